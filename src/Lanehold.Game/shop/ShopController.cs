using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.Shop.Boards.Daily;
using Lanehold.Game.Shop.Boards.Missions;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop;

/// <summary>
/// The hub of the "Shop" scene: currencies, the chosen hero, the boards it opens, the way to the map.
/// The boards call into it (shortage flashes, the hero figure, the tour's pointer, the sound switch).
/// At set-up it also keeps the books the other screens rely on: the tour's shop step, the next daily
/// reward and the mission counters that are copies of other progress.
/// </summary>
public sealed class ShopController : Component
{
    public TextMesh? textMeshcoin;
    public TextMesh? textMeshGem;
    public SpriteRenderer? spriteIcon;
    private readonly string[] nameIcon = { "icon_hero1", "icon_hero2", "icon_hero3" };
    private readonly string[] namefolderSword = { "Charac1Sword/", "Charac2Sword/", "Charac3Sword/" };
    private int countStars;
    private SkeletonData? SDAWeapon;
    private bool isGetAll;
    public GameObject? playerchild;
    public GameObject? pointRed;
    private GameObject? tuto;
    public GameObject? _Gift;
    public Transform? btnAttack;
    public Transform? btnChar;
    public Transform? btnWeapon;
    public Transform? btnUnit;
    public AudioSource? AudioShop;
    public List<AudioClip> audioMenu = new();

    public const string BoardPrefix = "Shop/";
    public const string SettingPath = "Shop/systemSetting";
    public const string MissionPath = Missions.BoardPath;
    public const string GiftPath = "Shop/UIGift";
    public const string GiftCodePath = "Shop/systemGiftCode";
    public const string DailyRewardPath = DailyCalendar.BoardPath;
    /// <summary>The animation the hub's hero figure idles in.</summary>
    public const string FigureAnimation = "stand";

    /// <summary>The tour's pointer the hub placed and still holds, if any.</summary>
    public GameObject? TutorialPointer => tuto != null && tuto.IsAlive() ? tuto : null;

    /// <summary>True while some daily reward is still locked or waiting to be claimed (as of the last set-up).</summary>
    public bool IsGetAll => isGetAll;

    public int CountStars => countStars;

    // ----- creation, set-up, every frame

    public override void Awake()
    {
        AudioListener.volume = GameManager.key_sound == 1 ? 1f : 0f;
        // the music always starts; with the sound off the master volume keeps it silent
        if (AudioShop != null && audioMenu.Count > 0)
        {
            AudioShop.clip = audioMenu[Rand.Range(0, audioMenu.Count)];
            AudioShop.Play();
        }
    }

    public override void Start()
    {
        Time.timeScale = 1f;
        LoadCharacterShop();
        PlaceTourPointer();

        // the calendar opens itself on the first visit of a run and unlocks today's reward
        isGetAll = DailyCalendar.AnyLeft();
        DailyCalendar.RunAtHubSetUp();

        countStars = RefreshMissionCounters();
    }

    /// <summary>The tour's pointer for the current step; with the Sniper lent it instead ends the tour and frees the lent squad slot.</summary>
    private void PlaceTourPointer()
    {
        switch (TourProgress.Step)
        {
            case TourStep.FirstBattle: PointAt(btnAttack); break;
            case TourStep.HeroLesson: PointAt(btnChar); break;
            case TourStep.WeaponLesson: PointAt(btnWeapon); break;
            case TourStep.UnitLesson: PointAt(btnUnit); break;
            case TourStep.ToBattle: PointAt(btnAttack); break;
            case TourStep.SniperLent:
                TourProgress.Step = TourStep.Done;
                if (GameManager.unitListBattle.Length > 3) GameManager.unitListBattle[3] = -1;
                break;
        }
    }

    /// <summary>Copies the progress some missions count (hero levels, stages, the Barracks, stars); returns the star total.</summary>
    public static int RefreshMissionCounters()
    {
        Missions.RefreshDerivedCounters();
        return Missions.TotalStars();
    }

    /// <summary>The first mission that has reached its goal and is not claimed yet, or -1.</summary>
    public static int FirstReadyMission() => Missions.FirstReady();

    public override void Update()
    {
        ShowNumber(textMeshcoin, GameManager.totalCoin, ref _shownCoin);
        ShowNumber(textMeshGem, GameManager.totalGem, ref _shownGem);
        pointRed?.SetActive(FirstReadyMission() >= 0);
    }

    // the number is formatted again only when it or the text changed, so a quiet frame makes no new string
    private (int value, string text) _shownCoin = (0, ""), _shownGem = (0, "");

    private static void ShowNumber(TextMesh? mesh, int value, ref (int value, string text) shown)
    {
        if (mesh == null) return;
        if (shown.value != value || !ReferenceEquals(mesh.text, shown.text))
            shown = (value, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        mesh.text = shown.text;
    }

    // ----- boards

    public void OnclickbtnUpgrade(GameObject uiitem)
    {
        Click();
        int index = IndexController.Of(uiitem);
        if (index < 0) return;
        ShowUI(index);
    }

    public void ShowUI(int id)
    {
        var board = Place(BoardPrefix + id.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector3.Zero);
        if (board == null) return;
        if (id is >= 0 and <= 4) HandOver(board, gameObject);
        if (TourProgress.IsBefore(TourStep.ToBattle) && tuto != null)
        {
            Destroy(tuto);
            tuto = null;
        }
    }

    public void OnclickSetting()
    {
        Click();
        var board = Place(SettingPath, Vector3.Zero);
        if (board != null) HandOver(board, gameObject);
    }

    public void OnclickMission()
    {
        Click();
        Place(MissionPath, Vector3.Zero);
    }

    public void OnclickGift()
    {
        Click();
        _Gift?.SetActive(false);
        Place(GiftPath, Vector3.Zero);
    }

    public void OnclickGiftCode()
    {
        Click();
        Place(GiftCodePath, Vector3.Zero);
    }

    public void OnClickRank() => LeaderboardController.ShowLeaderboard();

    public void OnclickAttack()
    {
        Click();
        SceneFlow.Go("SelectMap");
    }

    public void OpenRate()
    {
        if (Platform.Network.IsOnline && !RatingPrompt.Current.IsBusy) RatingPrompt.Current.Prompt();
        GameManager.rate = 1;
    }

    /// <summary>Places a board or pointer template; a template this build lacks is logged and skipped.</summary>
    private static GameObject? Place(string path, Vector3 at)
    {
        if (!Resources.Has(path))
        {
            Platform.Log?.Invoke($"shop: no template \"{path}\"");
            return null;
        }
        return Instantiate(path, at);
    }

    /// <summary>
    /// Gives a board the hub: every component with a public field named
    /// "shopController" (any capitals), on the board or under it, gets the hub's object, or the hub itself
    /// when the field holds one.
    /// </summary>
    public static void HandOver(GameObject board, GameObject hub)
    {
        foreach (var c in board.GetComponentsInChildren<Component>(true))
        {
            foreach (var f in c.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
            {
                if (!string.Equals(f.Name, "shopController", StringComparison.OrdinalIgnoreCase)) continue;
                if (f.FieldType == typeof(GameObject)) f.SetValue(c, hub);
                else if (f.FieldType == typeof(ShopController)) f.SetValue(c, hub.GetComponent<ShopController>());
            }
        }
    }

    // ----- the hero

    public void LoadCharacterShop()
    {
        int hero = GameManager.idPlayer;
        if (hero < 0 || hero >= nameIcon.Length) return;
        if (spriteIcon != null && SpriteCatalog.Has(nameIcon[hero])) spriteIcon.sprite = nameIcon[hero];
        string rig = namefolderSword[hero] + GameManager.idSword.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!SkeletonLibrary.Has(rig))
        {
            Platform.Log?.Invoke($"shop: no rig \"{rig}\"");
            return;
        }
        SDAWeapon = SkeletonLibrary.Load(rig);
        var anim = playerchild?.GetComponentInChildren<SkeletonAnimation>(true);
        if (anim == null) return;
        anim.skeletonData = SDAWeapon;
        anim.Initialize(true);
        anim.SetAnimation(FigureAnimation, true);
    }

    /// <summary>The rig the hero figure shows now.</summary>
    public SkeletonData? FigureData => SDAWeapon;

    // ----- shortage flashes

    public void ChangeColortextCoin()
    {
        AudioController.Instance?.SoundError();
        StartCoroutine(ChangeCoin());
    }

    public void ChangeColortextGem()
    {
        AudioController.Instance?.SoundError();
        StartCoroutine(ChangeGem());
    }

    public IEnumerator ChangeCoin() => Flash(textMeshcoin);

    public IEnumerator ChangeGem() => Flash(textMeshGem);

    private static IEnumerator Flash(TextMesh? text)
    {
        if (text != null) text.color = new Color(1f, 0f, 0f, 1f);
        yield return new WaitForSeconds(0.25f);
        if (text != null) text.color = new Color(1f, 1f, 1f, 1f);
    }

    // ----- the tour

    public void TutorialWeapon() => PointAt(btnWeapon);
    public void TutorialUnit() => PointAt(btnUnit);
    public void TutorialAttack() => PointAt(btnAttack);

    private void PointAt(Transform? button)
    {
        if (button == null) return;
        var pointer = Place(TourHooks.HandPath, button.position);
        if (pointer == null) return;
        tuto = pointer;
        TourHooks.Bind(pointer, TourBoard.Shop, gameObject);
    }

    // ----- sound

    /// <summary>The switch has already been flipped; the master volume follows it (the argument is not read).</summary>
    public void CheckSound(int keySoud) => AudioListener.volume = GameManager.key_sound == 1 ? 1f : 0f;

    private static void Click() => AudioController.Instance?.SoundbuttonAll();
}
