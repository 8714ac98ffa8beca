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
public sealed partial class BattleController : Component
{
    // ----- set in the scene
    public GameObject? Skill1Icon, Skill2Icon;
    public GameObject? Player;
    public GameObject? Joystick;
    public GameObject? Pause;
    public Transform? AttackButton, GunButton, Skill1Button, Unit1Button;
    public SpriteRenderer? HeroIcon;
    public SpriteRenderer? SpriteSky;
    /// <summary>Stock of the three battle items, in the order of <c>numberItems</c>.</summary>
    public TextMesh?[] ItemCountTexts = new TextMesh?[3];
    public TextMesh? LevelText, CoinText, GemText;
    public Transform? ScreenMiddle;
    public Transform? BackgroundAnchor;
    public AudioSource? Music;
    public MusicTracks MusicClips = MusicTracks.None;

    // ----- set by code
    public GameObject? PlayerBase;
    /// <summary>
    /// Taken from the hero during Start, and null when no live hero is set. EndOfBattleQuiet hides
    /// it with the result.
    /// </summary>
    public GameObject? LowHealthMark;
    public GameObject? TutorialHand;
    /// <summary>
    /// Set once and not cleared in this class; together they make the result final.
    /// </summary>
    public bool HasWon, HasLost;
    public int BackgroundIndex;
    public int Stars;

    public static readonly string[] Skill1Sprites = { "icon_skill1_p1", "icon_skill1_p2", "icon_skill1_p3" };
    public static readonly string[] Skill2Sprites = { "icon_skill2_p1", "icon_skill2_p2", "icon_skill2_p3" };
    public static readonly string[] HeroIconSprites = { "icon_superman1", "icon_superman2", "icon_superman3" };
    public static readonly string[] BackgroundNames = { "Map1", "Map2", "Map3", "Map4", "Map5" };
    // The fifth background shares the fourth sky.
    public static readonly string[] SkyNames = { "sky1", "sky2", "sky3", "sky4", "sky4" };

    public const string BabyPath = CourierRig.Path;
    public static readonly Vector3 BabyOffset = new(-2f, 1f, 0f);

    private GameObject? _pauseBoard;
    /// <summary>
    /// Starts at a value no real coin count should have, so the first Update writes the text even
    /// when the player has 0 coins.
    /// </summary>
    private int _shownCoin = int.MinValue;

    // ----- creation: music and the rating callback
    public override void Awake()
    {
        if (Music != null)
        {
            if (Preferences.SoundOn == 1)
            {
                Music.Mute = false;
                int r = Rand.Range(0, 2);
                if (r < MusicClips.Count) Music.Clip = MusicClips[r];
                Music.Play();
            }
            else Music.Mute = true;
        }
        RatingPrompt.Current.UserAttemptedToRate += OnUserAttemptToRate;
    }

    public override void OnDestroy()
    {
        RatingPrompt.Current.UserAttemptedToRate -= OnUserAttemptToRate;
        // the shared lists outlive the scene: left full, they would keep the whole battle reachable in the hub
        BattleState.LiveEnemies.Clear();
        BattleState.AlliedUnits.Clear();
    }

    /// <summary>
    /// Any non-zero value here makes ShouldAskForRating refuse from then on.
    /// </summary>
    public void OnUserAttemptToRate() => Progress.HasRated = 1;

    // ----- set-up
    public override void Start()
    {
        Time.TimeScale = 1f;
        BattleState.AlliedUnits.Clear();

        BackgroundIndex = Rand.Range(0, BackgroundNames.Length);
        // the field and sky just picked: their pages are made ready before they are drawn
        GameObject.World.Scenes.Art.Use(ArtGroup.Background(BackgroundNames[BackgroundIndex]));
        GameObject.World.Scenes.Art.Use(ArtGroup.Sky(SkyFor(BackgroundIndex)));
        if (BackgroundAnchor != null)
        {
            var bg = Place("UIGamePlay/" + BackgroundNames[BackgroundIndex], BackgroundAnchor.Position, BackgroundAnchor);
            if (bg != null) bg.Transform.LocalPosition = Vector3.Zero;
        }
        ShowSprite(SpriteSky, SkyFor(BackgroundIndex));

        int hero = Math.Clamp(Roster.SelectedHeroId, 0, HeroIconSprites.Length - 1);
        ShowSprite(Skill1Icon?.GetComponent<SpriteRenderer>(), Skill1Sprites[hero]);
        ShowSprite(Skill2Icon?.GetComponent<SpriteRenderer>(), Skill2Sprites[hero]);
        ShowSprite(HeroIcon, HeroIconSprites[hero]);

        PlaceBasesAndTowers();
        ShowItemCounts();

        if (Player != null) BattleState.AlliedUnits.Add(Player);
        if (LevelText != null) LevelText.Text = ToText(Roster.HeroLevels[hero]);
        if (GemText != null) GemText.Text = ToText(Wallet.Gems);
        LowHealthMark = HeroMark();

        if (TourProgress.Is(TourStep.FirstBattle))
        {
            Progress.TutorialSubStep = TourSubSteps.InBattle; // a replayed first battle starts its lessons over
            StartTutorialHand();
        }
        if (Progress.HighestUnlockedStage > 3) StartCoroutine(BabyRoutine());
    }

    /// <summary>The sky that goes with a background.</summary>
    public static string SkyFor(int background) => SkyNames[background];

    private void PlaceBasesAndTowers()
    {
        // The second stage comes with the first tower.
        if (BattleState.Stage == 1 && Roster.TowerLevels[1] == 0) Roster.TowerLevels[1] = 1;
        foreach (var p in BattlePlacements.For(BattleState.Stage))
        {
            var placed = Place(p.Path, p.Position, null);
            if (p.Path == BattlePlacements.MyHousePath && placed != null)
            {
                // Remembered so that WinStage can ask the base for the stars.
                PlayerBase = placed;
                BattleState.AlliedUnits.Add(placed);
            }
        }
    }

    private void StartTutorialHand()
    {
        if (Pause != null) Pause.SetActive(false);
        if (AttackButton == null) return;
        // The hand starts on the attack button; the tutorial handlers then move it to the gun, the
        // first skill and the first unit card, where it is destroyed.
        TutorialHand = Place(TourHooks.HandPath, AttackButton.Position, AttackButton);
        if (TutorialHand == null) return;
        TutorialHand.Transform.LocalPosition = Vector3.Zero;
        TourHooks.Bind(TutorialHand, TourBoard.Battle, GameObject);
    }

    private IEnumerator BabyRoutine()
    {
        yield return new WaitForSeconds(Rand.Range(15, 60));
        // The anchor is checked and read after the wait, since it may have changed meanwhile. With
        // the anchor at (10, 0, 0) the object appears at (8, 1, 0), with no parent to carry it
        // along.
        if (BackgroundAnchor != null) Place(BabyPath, BackgroundAnchor.Position + BabyOffset, null);
    }

    public override void Update()
    {
        if (CoinText != null && _shownCoin != Wallet.Coins)
        {
            _shownCoin = Wallet.Coins;
            CoinText.Text = ToText(_shownCoin);
        }
    }

    public void ShowItemCounts()
    {
        // Stops at the shorter of the two arrays, so either may grow without an index error.
        for (int i = 0; i < ItemCountTexts.Length && i < Wallet.ItemCounts.Length; i++)
            if (ItemCountTexts[i] != null) ItemCountTexts[i]!.Text = ToText(Wallet.ItemCounts[i]);
    }

    // ----- pause
    public void OnclickPause()
    {
        // One pause board at a time, none once the battle is decided, and none behind a board that holds
        // the battle already (the weapon-trial offer, a message): its own buttons let the battle go.
        if (GameObject.Alive(_pauseBoard) || HasWon || HasLost || Modal.Topmost(GameObject.World) != null) return;
        AudioController.Instance?.SoundPause();
        _pauseBoard = PlaceBoard("UIGamePlay/systemPause");
        var board = _pauseBoard?.GetComponent<PauseBoard>();
        if (board != null) board.Battle = GameObject;
        if (Joystick != null) Joystick.SetActive(false);
        Time.TimeScale = 0f;
    }

    // ----- results
    public void WinStage()
    {
        if (HasLost || HasWon) return;
        HasWon = true;
        EndOfBattleQuiet();
        AudioController.Instance?.SoundWin();

        var win = PlaceBoard("UIGamePlay/systemWin")?.GetComponent<WinBoard>();
        if (win != null) win.Stage = BattleState.Stage;

        PlayerBase?.GetComponent<PlayerBase>()?.ComputeStars();

        for (int m = 8; m <= 10; m++) Progress.CountUp(ref Progress.MissionProgress[m]);
        if (BattleState.SelectedStage < Progress.StageCount) BattleState.SelectedStage++;
        if (Progress.HighestUnlockedStage < BattleState.SelectedStage) Progress.HighestUnlockedStage = BattleState.SelectedStage;

        if (win != null) win.Stars = Stars;
        if (Progress.StageStars[BattleState.Stage] < Stars)
            Progress.StageStars[BattleState.Stage] = Stars;

        if (ShouldAskForRating(Progress.BattlesFinished, BattleState.SelectedStage, Progress.HasRated) && !RatingPrompt.Current.IsBusy)
            RatingPrompt.Current.Prompt();
        Progress.CountUp(ref Progress.BattlesFinished);
    }

    /// <summary>Every fifth finished battle after the second stage, until the player has rated.</summary>
    public static bool ShouldAskForRating(int countAdsBefore, int stageAfterWin, int rate) =>
        countAdsBefore % 5 == 0 && stageAfterWin >= 2 && rate == 0;

    public void LoseStage(LossCause cause = LossCause.Unknown)
    {
        if (HasWon || HasLost) return;
        HasLost = true;
        EndOfBattleQuiet();
        AudioController.Instance?.SoundLose();
        var lose = PlaceBoard("UIGamePlay/systemLose")?.GetComponent<LoseBoard>();
        if (lose != null)
        {
            lose.Stage = BattleState.Stage;
            lose.ShowCause(cause);
        }
        Progress.CountUp(ref Progress.BattlesFinished);
    }

    private void EndOfBattleQuiet()
    {
        if (LowHealthMark != null) LowHealthMark.SetActive(false);
        if (Music != null) Music.Mute = true;
        if (Joystick != null) Joystick.SetActive(false);
        // the battle's lessons end with the battle: a hand left on the controls would show over the result
        // board, with a key that board's own button uses
        if (GameObject.Alive(TutorialHand)) Destroy(TutorialHand!);
        TutorialHand = null;
    }

    private GameObject? PlaceBoard(string path)
    {
        if (ScreenMiddle == null) return null;
        var board = Place(path, ScreenMiddle.Position, ScreenMiddle);
        if (board != null) board.Transform.LocalPosition = Vector3.Zero;
        return board;
    }

    // ----- helpers
    /// <summary>Places a template; a template the catalogue lacks is logged and skipped.</summary>
    internal static GameObject? Place(string path, Vector3 position, Transform? parent)
    {
        // Checked first so that a missing template gives null instead of reaching Instantiate.
        if (!Resources.Has(path))
        {
            Platform.Log?.Invoke($"battle: no template \"{path}\"");
            return null;
        }
        return Instantiate(path, position, 0f, parent);
    }

    /// <summary>
    /// An unknown name leaves the renderer showing whatever sprite it had.
    /// </summary>
    internal static void ShowSprite(SpriteRenderer? r, string name)
    {
        if (r == null) return;
        if (SpriteCatalog.Has(name)) r.Sprite = name;
        else Platform.Log?.Invoke($"battle: no sprite \"{name}\"");
    }

    private static string ToText(int v) => v.ToString(CultureInfo.InvariantCulture);
}
