using System.Collections;
using System.Globalization;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Services;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle;

/// <summary>
/// The battle's controller: sets the stage up (music, background, icons, bases and towers, counters), keeps
/// the coin text current, opens the pause board, and ends the battle exactly once through
/// <see cref="WinStage"/> or <see cref="LoseStage"/>, applying what the result earns.
/// </summary>
public sealed partial class UIGamePlay : Component
{
    // ----- set in the scene
    public GameObject? spriteSkill1, spriteSkill2;
    public GameObject? Player;
    public GameObject? _systemJoytick;
    public GameObject? Pause;
    public Transform? btnAtk, btnGun, btnSkill1, btnUnit1;
    public SpriteRenderer? spriteIconsuper;
    public SpriteRenderer? spriteSky;
    /// <summary>Stock of the three battle items, in the order of <c>numberItems</c>.</summary>
    public TextMesh?[] textMeshCount = new TextMesh?[3];
    public TextMesh? textMeshLevel, textMeshCoin, textMeshGem;
    public Transform? point;
    public Transform? posInstanceBG;
    public AudioSource? AudioSelectMap;
    public AudioClip?[] AudioclipALl = Array.Empty<AudioClip?>();

    // ----- set by code
    public GameObject? MyHouse;
    public GameObject? _Notired;
    public GameObject? tuto;
    public bool checkWin, checkLose;
    public int currentStage;
    public int numberBG;
    public int Stars;

    public static readonly string[] nameSpriteSkill1 = { "icon_skill1_p1", "icon_skill1_p2", "icon_skill1_p3" };
    public static readonly string[] nameSpriteSkill2 = { "icon_skill2_p1", "icon_skill2_p2", "icon_skill2_p3" };
    public static readonly string[] nameIcon = { "icon_superman1", "icon_superman2", "icon_superman3" };
    public static readonly string[] namebg = { "Map1", "Map2", "Map3", "Map4", "Map5" };
    // The fifth background shares the fourth sky.
    public static readonly string[] nameSky = { "sky1", "sky2", "sky3", "sky4", "sky4" };

    public const string BabyPath = CourierRig.Path;
    public static readonly Vector3 BabyOffset = new(-2f, 1f, 0f);

    private GameObject? _pauseBoard;
    private int _shownCoin = int.MinValue;

    // ----- creation: music and the rating callback
    public override void Awake()
    {
        if (AudioSelectMap != null)
        {
            if (GameManager.key_sound == 1)
            {
                AudioSelectMap.mute = false;
                int r = Rand.Range(0, 2);
                if (r < AudioclipALl.Length) AudioSelectMap.clip = AudioclipALl[r];
                AudioSelectMap.Play();
            }
            else AudioSelectMap.mute = true;
        }
        RatingPrompt.Current.UserAttemptedToRate += OnUserAttemptToRate;
    }

    public override void OnDestroy() => RatingPrompt.Current.UserAttemptedToRate -= OnUserAttemptToRate;

    public void OnUserAttemptToRate() => GameManager.rate = 1;

    // ----- set-up
    public override void Start()
    {
        Time.timeScale = 1f;
        GameManager.AllUnit.Clear();

        numberBG = Rand.Range(0, namebg.Length);
        if (posInstanceBG != null)
        {
            var bg = Place("UIGamePlay/" + namebg[numberBG], posInstanceBG.position, posInstanceBG);
            if (bg != null) bg.transform.localPosition = Vector3.Zero;
        }
        ShowSprite(spriteSky, SkyFor(numberBG));

        int hero = Math.Clamp(GameManager.idPlayer, 0, nameIcon.Length - 1);
        ShowSprite(spriteSkill1?.GetComponent<SpriteRenderer>(), nameSpriteSkill1[hero]);
        ShowSprite(spriteSkill2?.GetComponent<SpriteRenderer>(), nameSpriteSkill2[hero]);
        ShowSprite(spriteIconsuper, nameIcon[hero]);

        currentStage = GameManager.stage;
        PlaceBasesAndTowers();
        checktextSpecialItem();

        if (Player != null) GameManager.AllUnit.Add(Player);
        if (textMeshLevel != null) textMeshLevel.text = Num(GameManager.levelCharacter[hero]);
        if (textMeshGem != null) textMeshGem.text = Num(GameManager.totalGem);
        _Notired = HeroMark();

        if (TourProgress.Is(TourStep.FirstBattle)) StartTutorialHand();
        if (GameManager.key_stage > 3) StartCoroutine(BabyRoutine());
    }

    /// <summary>The sky that goes with a background.</summary>
    public static string SkyFor(int background) => nameSky[background];

    private void PlaceBasesAndTowers()
    {
        // The second stage comes with the first tower.
        if (currentStage == 1 && GameManager.levelTower[1] == 0) GameManager.levelTower[1] = 1;
        foreach (var p in BattlePlacements.For(currentStage))
        {
            var placed = Place(p.path, p.position, null);
            if (p.path == BattlePlacements.MyHousePath && placed != null)
            {
                MyHouse = placed;
                GameManager.AllUnit.Add(placed);
            }
        }
    }

    private void StartTutorialHand()
    {
        if (Pause != null) Pause.SetActive(false);
        if (btnAtk == null) return;
        tuto = Place(TourHooks.HandPath, btnAtk.position, btnAtk);
        if (tuto == null) return;
        tuto.transform.localPosition = Vector3.Zero;
        TourHooks.Bind(tuto, TourBoard.Battle, gameObject);
    }

    private IEnumerator BabyRoutine()
    {
        yield return new WaitForSeconds(Rand.Range(15, 60));
        if (posInstanceBG != null) Place(BabyPath, posInstanceBG.position + BabyOffset, null);
    }

    public override void Update()
    {
        if (textMeshCoin != null && _shownCoin != GameManager.totalCoin)
        {
            _shownCoin = GameManager.totalCoin;
            textMeshCoin.text = Num(_shownCoin);
        }
    }

    public void checktextSpecialItem()
    {
        for (int i = 0; i < textMeshCount.Length && i < GameManager.numberItems.Length; i++)
            if (textMeshCount[i] != null) textMeshCount[i]!.text = Num(GameManager.numberItems[i]);
    }

    // ----- pause
    public void OnclickPause()
    {
        // One pause board at a time, and none once the battle is decided.
        if (GameObject.Alive(_pauseBoard) || checkWin || checkLose) return;
        AudioController.Instance?.SoundbuttonAll();
        _pauseBoard = PlaceBoard("UIGamePlay/systemPause");
        var board = _pauseBoard?.GetComponent<SystemPause>();
        if (board != null) board.uiGamePlay = gameObject;
        if (_systemJoytick != null) _systemJoytick.SetActive(false);
        Time.timeScale = 0f;
    }

    // ----- results
    public void WinStage()
    {
        if (checkLose || checkWin) return;
        checkWin = true;
        EndOfBattleQuiet();
        AudioController.Instance?.SoundWin();

        var win = PlaceBoard("UIGamePlay/systemWin")?.GetComponent<SystemWin>();
        if (win != null) win.crrStage = currentStage;

        MyHouse?.GetComponent<MyHouse>()?.check();

        for (int m = 8; m <= 10; m++) GameManager.progressMision[m]++;
        if (GameManager.stage < GameManager.StageCount) GameManager.stage++;
        if (GameManager.key_stage < GameManager.stage) GameManager.key_stage = GameManager.stage;

        if (win != null) win.sts = Stars;
        if (currentStage >= 0 && currentStage < GameManager.star.Length && GameManager.star[currentStage] < Stars)
            GameManager.star[currentStage] = Stars;

        if (ShouldAskForRating(GameManager.countAds, GameManager.stage, GameManager.rate) && !RatingPrompt.Current.IsBusy)
            RatingPrompt.Current.Prompt();
        GameManager.countAds++;
    }

    /// <summary>Every fifth finished battle after the second stage, until the player has rated.</summary>
    public static bool ShouldAskForRating(int countAdsBefore, int stageAfterWin, int rate) =>
        countAdsBefore % 5 == 0 && stageAfterWin >= 2 && rate == 0;

    public void LoseStage()
    {
        if (checkWin || checkLose) return;
        checkLose = true;
        EndOfBattleQuiet();
        AudioController.Instance?.SoundLose();
        var lose = PlaceBoard("UIGamePlay/systemLose")?.GetComponent<SystemLose>();
        if (lose != null) lose.CrrStage = currentStage;
        GameManager.countAds++;
    }

    private void EndOfBattleQuiet()
    {
        if (_Notired != null) _Notired.SetActive(false);
        if (AudioSelectMap != null) AudioSelectMap.mute = true;
        if (_systemJoytick != null) _systemJoytick.SetActive(false);
    }

    private GameObject? PlaceBoard(string path)
    {
        if (point == null) return null;
        var board = Place(path, point.position, point);
        if (board != null) board.transform.localPosition = Vector3.Zero;
        return board;
    }

    // ----- helpers
    /// <summary>Places a template; a template the catalogue lacks is logged and skipped.</summary>
    internal static GameObject? Place(string path, Vector3 position, Transform? parent)
    {
        if (!Resources.Has(path))
        {
            Platform.Log?.Invoke($"battle: no template \"{path}\"");
            return null;
        }
        return Instantiate(path, position, 0f, parent);
    }

    internal static void ShowSprite(SpriteRenderer? r, string name)
    {
        if (r == null) return;
        if (SpriteCatalog.Has(name)) r.sprite = name;
        else Platform.Log?.Invoke($"battle: no sprite \"{name}\"");
    }

    private static string Num(int v) => v.ToString(CultureInfo.InvariantCulture);
}
