using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Services;
using Lanehold.Game.Shop.Boards.Daily;
using Lanehold.Game.Shop.Boards.Missions;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Game.Shop;

/// <summary>
/// The hub of the "Shop" scene: currencies, the chosen hero, the boards it opens, the way to the map.
/// The boards call into it (shortage flashes, the hero figure, the tour's pointer, the sound switch).
/// At set-up it also keeps the books the other screens rely on: the tour's shop step, the next daily
/// reward and the mission counters that are copies of other progress.
/// </summary>
public sealed class ShopController : Component
{
    public TextMesh? CoinText;
    public TextMesh? GemText;
    public SpriteRenderer? HeroPortrait;
    private readonly string[] _heroPortraitSprites = { "icon_hero1", "icon_hero2", "icon_hero3" };
    private readonly string[] _swordRigFolders = { "Charac1Sword/", "Charac2Sword/", "Charac3Sword/" };
    private int _starTotal;
    private SkeletonData? _figureData;
    private bool _hasDailyRewardsLeft;
    public GameObject? HeroFigure;
    public GameObject? MissionRedDot;
    private GameObject? _tutorialHand;
    public GameObject? GiftButton;
    public Transform? BattleButton;
    public Transform? HeroButton;
    public Transform? WeaponButton;
    public Transform? UnitButton;
    public AudioSource? MusicSource;
    public MusicTracks MusicClips = MusicTracks.None;

    public const string BoardPrefix = "Shop/";
    /// <summary>The hub's settings button opens the options board.</summary>
    public const string SettingPath = OptionsBoard.Path;
    public const string MissionPath = Missions.BoardPath;
    public const string GiftPath = "Shop/UIGift";
    public const string GiftCodePath = "Shop/systemGiftCode";
    public const string DailyRewardPath = DailyCalendar.BoardPath;
    /// <summary>The animation the hub's hero figure idles in.</summary>
    public const string FigureAnimation = "stand";

    /// <summary>The tour's pointer the hub placed and still holds, if any.</summary>
    public GameObject? TutorialHand => _tutorialHand != null && _tutorialHand.IsAlive() ? _tutorialHand : null;

    /// <summary>True while some daily reward is still locked or waiting to be claimed (as of the last set-up).</summary>
    public bool HasDailyRewardsLeft => _hasDailyRewardsLeft;

    public int StarTotal => _starTotal;

    // ----- creation, set-up, every frame

    public override void Awake()
    {
        SoundLevels.Apply();
        // the music always starts; with the sound off the master volume keeps it silent
        if (MusicSource != null && MusicClips.Count > 0)
        {
            MusicSource.Clip = MusicClips[Rand.Range(0, MusicClips.Count)];
            MusicSource.Play();
        }
    }

    public override void Start()
    {
        Time.TimeScale = 1f;
        ShowChosenHero();
        PlaceTourPointer();

        // the calendar opens itself on the first visit of a run and unlocks today's reward
        _hasDailyRewardsLeft = DailyCalendar.AnyLeft();
        DailyCalendar.RunAtHubSetUp();

        _starTotal = RefreshMissionCounters();
    }

    /// <summary>The tour's pointer for the current step; with the Sniper lent it instead ends the tour and frees the lent squad slot.</summary>
    private void PlaceTourPointer()
    {
        // the hub is where every step of the shop's part starts, whatever was left half done elsewhere
        if (!TourProgress.ShopPartOver) Progress.TutorialSubStep = TourSubSteps.OnHub;
        switch (TourProgress.Step)
        {
            case TourStep.FirstBattle: PointAt(BattleButton); break;
            case TourStep.HeroLesson: PointAt(HeroButton); break;
            case TourStep.WeaponLesson: PointAt(WeaponButton); break;
            case TourStep.UnitLesson: PointAt(UnitButton); break;
            case TourStep.ToBattle: PointAt(BattleButton); break;
            case TourStep.SniperLent:
                TourProgress.Step = TourStep.Done;
                if (Roster.SquadUnitKinds.Length > 3) Roster.SquadUnitKinds[3] = -1;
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
        ShowNumber(CoinText, Wallet.Coins, ref _shownCoin);
        ShowNumber(GemText, Wallet.Gems, ref _shownGem);
        MissionRedDot?.SetActive(FirstReadyMission() >= 0);
        if (!TourProgress.ShopPartOver) KeepTourPointer();
    }

    /// <summary>
    /// During the shop's lessons the hub's hand stands on the button of the step whenever no board is open,
    /// however the player got there (a board closed by its key, a board other than the lesson's); behind an
    /// open board it hides, so it neither shows over the board nor takes its clicks.
    /// </summary>
    private void KeepTourPointer()
    {
        bool boardOpen = Modal.Topmost(GameObject.World) != null;
        if (TutorialHand is { } hand)
        {
            if (hand.ActiveSelf == boardOpen) hand.SetActive(!boardOpen);
            return;
        }
        if (boardOpen || AnyTourHand()) return;
        Progress.TutorialSubStep = TourSubSteps.OnHub;
        PlaceTourPointer();
    }

    private bool AnyTourHand()
    {
        foreach (var o in GameObject.World.Objects)
            if (o.IsAlive() && o.TemplatePath == TourHooks.HandPath) return true;
        return false;
    }

    // the number is formatted again only when it or the text changed, so a quiet frame makes no new string
    private (int value, string text) _shownCoin = (0, ""), _shownGem = (0, "");

    private static void ShowNumber(TextMesh? mesh, int value, ref (int value, string text) shown)
    {
        if (mesh == null) return;
        if (shown.value != value || !ReferenceEquals(mesh.Text, shown.text))
            shown = (value, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        mesh.Text = shown.text;
    }

    // ----- boards

    public void OnBoardButtonClicked(GameObject button)
    {
        Click();
        int index = ButtonIndex.Of(button);
        if (index < 0) return;
        OpenBoard(index);
    }

    public void OpenBoard(int id)
    {
        var board = Place(BoardPrefix + id.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector3.Zero);
        if (board == null) return;
        if (id is >= 0 and <= 4) GiveHubToBoard(board, GameObject);
        // the board places its own hand in its lesson; the hub's comes back when the board is gone
        if (!TourProgress.ShopPartOver) DropTourPointer();
    }

    public void OnSettingsClicked()
    {
        Click();
        var board = OptionsBoard.Open();
        if (board != null) board.SoundChanged = () => ApplySoundSwitch(Preferences.SoundOn);
    }

    public void OnMissionsClicked()
    {
        Click();
        Place(MissionPath, Vector3.Zero);
    }

    public void OnGiftClicked()
    {
        Click();
        GiftButton?.SetActive(false);
        Place(GiftPath, Vector3.Zero);
    }

    /// <summary>The daily calendar's button: the board again, whenever the player wants to see it.</summary>
    public void OnDailyClicked()
    {
        Click();
        if (Resources.Has(DailyRewardPath)) DailyCalendar.OpenBoard();
    }

    public void OnGiftCodeClicked()
    {
        Click();
        Place(GiftCodePath, Vector3.Zero);
    }

    public void OnLeaderboardClicked() => LeaderboardController.ShowLeaderboard();

    public void OnBattleClicked()
    {
        Click();
        // going to battle at the steps that ask for it is the step, by the hand or by the button's own key
        if (TourProgress.Is(TourStep.FirstBattle)) Progress.TutorialSubStep = TourSubSteps.OnMap;
        else if (TourProgress.Is(TourStep.ToBattle)) TourProgress.Step = TourStep.SniperLesson;
        SceneFlow.Go("SelectMap");
    }

    public void OnRateClicked()
    {
        if (Platform.Network.IsOnline && !RatingPrompt.Current.IsBusy) RatingPrompt.Current.Prompt();
        Progress.HasRated = 1;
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
    /// Gives a board the hub: every component on the board or under it with a public field named
    /// <see cref="HubFields"/> gets the hub's object, or the hub itself when the field holds one.
    /// </summary>
    /// <summary>The boards' own "Hub" fields, and the tour hand's "ShopController" when a hand sits on a board.</summary>
    public static readonly string[] HubFields = { "Hub", "ShopController" };

    public static void GiveHubToBoard(GameObject board, GameObject hub)
    {
        foreach (var c in board.GetComponentsInChildren<Component>(true))
        {
            foreach (var f in c.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
            {
                if (!HubFields.Contains(f.Name)) continue;
                if (f.FieldType == typeof(GameObject)) f.SetValue(c, hub);
                else if (f.FieldType == typeof(ShopController)) f.SetValue(c, hub.GetComponent<ShopController>());
            }
        }
    }

    // ----- the hero

    public void ShowChosenHero()
    {
        int hero = Roster.SelectedHeroId;
        if (hero < 0 || hero >= _heroPortraitSprites.Length) return;
        if (HeroPortrait != null && SpriteCatalog.Has(_heroPortraitSprites[hero])) HeroPortrait.Sprite = _heroPortraitSprites[hero];
        string rig = _swordRigFolders[hero] + Roster.EquippedSwordId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!SkeletonLibrary.Has(rig))
        {
            Platform.Log?.Invoke($"shop: no rig \"{rig}\"");
            return;
        }
        _figureData = SkeletonLibrary.Load(rig);
        var anim = HeroFigure?.GetComponentInChildren<SkeletonAnimation>(true);
        if (anim == null) return;
        anim.SkeletonData = _figureData;
        anim.Initialize(true);
        anim.SetAnimation(FigureAnimation, true);
    }

    /// <summary>The rig the hero figure shows now.</summary>
    public SkeletonData? FigureData => _figureData;

    // ----- shortage flashes

    public void FlashCoinShortage()
    {
        AudioController.Instance?.SoundError();
        StartCoroutine(FlashCoinText());
    }

    public void FlashGemShortage()
    {
        AudioController.Instance?.SoundError();
        StartCoroutine(FlashGemText());
    }

    public IEnumerator FlashCoinText() => Flash(CoinText);

    public IEnumerator FlashGemText() => Flash(GemText);

    private static IEnumerator Flash(TextMesh? text)
    {
        if (text != null) text.Color = new Color(1f, 0f, 0f, 1f);
        yield return new WaitForSeconds(0.25f);
        if (text != null) text.Color = new Color(1f, 1f, 1f, 1f);
    }

    // ----- the tour

    public void PointAtHeroButton() => PointAt(HeroButton);
    public void PointAtWeaponButton() => PointAt(WeaponButton);
    public void PointAtUnitButton() => PointAt(UnitButton);
    public void PointAtBattleButton() => PointAt(BattleButton);

    private void PointAt(Transform? button)
    {
        if (button == null) return;
        DropTourPointer(); // one hand on the hub
        var pointer = Place(TourHooks.HandPath, HandSpot(button));
        if (pointer == null) return;
        _tutorialHand = pointer;
        TourHooks.Bind(pointer, TourBoard.Shop, GameObject);
    }

    /// <summary>
    /// Where the hub's hand points on a button of the bottom row: a little above its middle, so the hand
    /// stays in view; on the battle button, left of the word, on the crossed swords.
    /// </summary>
    public Vector3 HandSpot(Transform button) =>
        button.Position + (button == BattleButton ? new Vector3(-1.1f, 0.35f, 0f) : new Vector3(0f, 0.4f, 0f));

    private void DropTourPointer()
    {
        if (_tutorialHand != null && _tutorialHand.IsAlive()) Destroy(_tutorialHand);
        _tutorialHand = null;
    }

    // ----- sound

    /// <summary>The switch or a level has already changed; the volumes follow it (the argument is not read).</summary>
    public void ApplySoundSwitch(int unused) => SoundLevels.Apply();

    private static void Click() => AudioController.Instance?.SoundButtonClick();
}
