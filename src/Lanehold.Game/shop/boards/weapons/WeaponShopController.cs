/*
 * Runs the weapon shop: it shows one selected weapon, sells it or its next level, and equips it.
 * Swords and guns share one index, 0 to 5 for swords and 6 to 11 for guns, which runs through the
 * tables, Roster.WeaponLevels and the buttons. Clicks change _shownWeapon or the Roster, then
 * redraw from them through ShowWeaponInfo or UpdatePickButton, so the display holds no state of
 * its own. Start must run before the click handlers, since it picks the hero whose rigs they load.
 */
using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Weapons;

/// <summary>
/// The weapon board: six swords and six guns to buy, level to 10 and equip (one of each kind). Levels and the
/// equipped ids are written to the game state at once.
/// </summary>
public sealed class WeaponShopController : Component
{
    public GameObject[] TabPanels = Array.Empty<GameObject>();
    public GameObject[] TabsOn = Array.Empty<GameObject>();
    public GameObject[] TabsOff = Array.Empty<GameObject>();
    public GameObject? UpgradeButton, PickButton;
    public Transform? CloseButton;
    public HeroPreviewFigure? HeroPreview;
    public GameObject? NextLevelArrow;
    public Transform? LevelLabel;
    public Transform? SelectionFrame;
    public Transform? Board;
    public GameObject[] WeaponButtons = Array.Empty<GameObject>();
    public GameObject[] NotOwnedMarks = Array.Empty<GameObject>();
    public GameObject[] LevelBadges = Array.Empty<GameObject>();
    public Template? GainPopupTemplate;
    public Transform? GainPopupPoint;
    public SpriteRenderer? PriceCurrencySprite;
    public SpriteRenderer? AttackBar;
    public TextMesh? TextMeshLevel, TextMeshLevelNext, TextMeshPrice, TextMeshAttack, AttackGainText, TextMeshUpgrade;
    public TextMesh[] LevelBadgeTexts = Array.Empty<TextMesh>();
    public TextMesh[] WeaponButtonNames = Array.Empty<TextMesh>();
    /// <summary>The name of the weapon under view, and the mark that it is the one equipped.</summary>
    public TextMesh? TextMeshName;
    public GameObject? MarkInUse;
    public GameObject? Hub;

    public const int MaxLevel = 10;
    /// <summary>Levels whose next step is paid in coins; buying and the higher steps cost gems.</summary>
    public const int FirstCoinLevel = 1, LastCoinLevel = 4;
    public const int WeaponsPerKind = 6;

    /// <summary>
    /// The twelve entries follow the shared index, swords first. BaseAttack, AttackGainPerLevel,
    /// MaxAttack and LevelPrices use the same order, so a weapon must be moved in all of them at
    /// once.
    /// </summary>
    internal static readonly string[] WeaponNames =
    {
        "Stinger", "Frozen", "Firesoul", "Storm", "Convergence", "Godslayer",
        "Cosmos", "Shark", "Tremor", "Fury", "Tiger", "Peacekeeper",
    };
    internal static readonly int[] BaseAttack = { 55, 990, 1980, 3850, 7480, 11000, 49, 891, 1782, 3465, 6732, 8800 };
    internal static readonly int[] AttackGainPerLevel = { 132, 138, 220, 440, 550, 2200, 119, 138, 198, 396, 495, 1760 };
    /// <summary>
    /// The attack shown at level 10 and the full length of the bar. It is a table of its own, not
    /// computed from the two above, so a change to a base or a gain does not carry over to it.
    /// </summary>
    internal static readonly int[] MaxAttack = { 1243, 2376, 3960, 7810, 12430, 30800, 1118, 2138, 3564, 7029, 11187, 24640 };
    /// <summary>Entry L: the cost of level L to L + 1; entry 0 buys the weapon.</summary>
    internal static readonly int[][] LevelPrices =
    {
        new[] { 0, 3500, 5700, 10000, 14000, 36, 54, 78, 96, 110 },
        new[] { 220, 4100, 6800, 12000, 18000, 42, 66, 90, 110, 130 },
        new[] { 300, 7900, 16000, 24000, 36000, 84, 120, 160, 210, 250 },
        new[] { 500, 13000, 24000, 40000, 58000, 120, 210, 280, 360, 430 },
        new[] { 800, 15000, 26000, 50000, 70000, 180, 270, 360, 450, 540 },
        new[] { 1600, 19000, 32000, 58000, 85000, 180, 320, 430, 540, 640 },
        new[] { 0, 2900, 4800, 8400, 12000, 30, 45, 65, 80, 95 },
        new[] { 200, 4100, 6800, 11000, 16000, 42, 66, 90, 110, 130 },
        new[] { 280, 7900, 12000, 20000, 30000, 84, 120, 160, 210, 250 },
        new[] { 400, 13000, 20000, 36000, 52000, 120, 210, 280, 360, 430 },
        new[] { 750, 15000, 24000, 48000, 68000, 180, 270, 360, 450, 540 },
        new[] { 1500, 18000, 30000, 54000, 80000, 180, 320, 430, 540, 640 },
    };
    /// <summary>
    /// Indexed by hero, 0 to 2. The weapon number passed along with a folder counts within its
    /// kind, so guns start again at 0.
    /// </summary>
    private static readonly string[] SwordRigFolders = { "Charac1Sword/", "Charac2Sword/", "Charac3Sword/" };
    private static readonly string[] GunRigFolders = { "Charac1Gun/", "Charac2Gun/", "Charac3Gun/" };

    /// <summary>
    /// Shared index from 0 to 11. The handlers check the button's number before storing it, because
    /// the tables are read with this value unchecked.
    /// </summary>
    private int _shownWeapon;
    private int _hero;
    private GameObject? _tutorialHand;

    public int ShownWeapon => _shownWeapon;
    public GameObject? Pointer => _tutorialHand;

    /// <summary>A weapon's attack at a level from 1 up.</summary>
    public static int AttackAt(int weapon, int level) => BaseAttack[weapon] + AttackGainPerLevel[weapon] * (level - 1);

    public override void Start()
    {
        UpgradeBoardKit.Open(Board, SetTutorial);
        // The board opens on the equipped sword. The clamp keeps an id outside 0 to 5 from
        // reaching the tables; an id of -1, for example, opens weapon 0.
        _shownWeapon = Math.Clamp(Roster.EquippedSwordId, 0, WeaponsPerKind - 1);
        // The limits match the three entries in each rig folder array.
        _hero = Math.Clamp(Roster.SelectedHeroId, 0, 2);
        for (int i = 0; i < WeaponButtonNames.Length && i < WeaponNames.Length; i++)
            WeaponButtonNames[i].Text = WeaponNames[i];
        if (HeroPreview != null)
        {
            HeroPreview.HeroId = _hero;
            HeroPreview.LoadHeroWithWeapon(SwordRigFolders[_hero], _shownWeapon);
        }
        ShowWeaponInfo();
    }

    public void SetTutorial()
    {
        _tutorialHand = UpgradeBoardKit.PlaceHand(this, TourStep.WeaponLesson, UpgradeBoardKit.HandSpotOnUpgrade(UpgradeButton));
        // the board's hand works the board only: the hub behind it is not the hand's to press
        TourHooks.Bind(_tutorialHand, TourBoard.WeaponShop, GameObject);
    }

    public void OnTabClicked(GameObject button)
    {
        UpgradeBoardKit.Click();
        int tab = ButtonIndex.Of(button);
        if (tab != 0 && tab != 1) return;
        // HoldsGun is set before the rig is loaded, here and in the two weapon handlers, so the
        // figure already has the right kind when LoadHeroWithWeapon runs.
        if (HeroPreview != null) HeroPreview.HoldsGun = tab == 1;
        HeroPreview?.LoadHeroWithWeapon(tab == 1 ? GunRigFolders[_hero] : SwordRigFolders[_hero], 0);
        // Changing tab selects the first weapon of that kind, not the equipped one: index 0 for
        // swords, 6 for guns. The rig loaded above is number 0 in both cases.
        _shownWeapon = tab == 1 ? WeaponsPerKind : 0;
        ShowWeaponInfo();
        for (int i = 0; i < 2; i++)
        {
            bool on = i == tab;
            At(TabPanels, i)?.SetActive(on);
            At(TabsOn, i)?.SetActive(on);
            At(TabsOff, i)?.SetActive(!on);
        }
    }

    public void OnSwordClicked(GameObject button)
    {
        UpgradeBoardKit.Click();
        int k = ButtonIndex.Of(button);
        if (k < 0 || k >= WeaponsPerKind) return;
        _shownWeapon = k;
        if (HeroPreview != null) HeroPreview.HoldsGun = false;
        HeroPreview?.LoadHeroWithWeapon(SwordRigFolders[_hero], k);
        ShowWeaponInfo();
    }

    public void OnGunClicked(GameObject button)
    {
        UpgradeBoardKit.Click();
        int k = ButtonIndex.Of(button);
        // Gun buttons carry the shared index, 6 to 11, so button 8 selects weapon 8 but loads gun
        // rig 2.
        if (k < WeaponsPerKind || k >= 2 * WeaponsPerKind) return;
        _shownWeapon = k;
        if (HeroPreview != null) HeroPreview.HoldsGun = true;
        HeroPreview?.LoadHeroWithWeapon(GunRigFolders[_hero], k - WeaponsPerKind);
        ShowWeaponInfo();
    }

    public void OnUpgradeClicked()
    {
        UpgradeBoardKit.Click();
        // LevelPrices[w] is read by current level. For weapon 0, going from level 1 to 2 costs
        // 3500 coins, and from 5 to 6 costs 36 gems.
        int w = _shownWeapon;
        if (UpgradeBoardKit.LevelUp(Roster.WeaponLevels, w, MaxLevel, LevelPrices[w], FirstCoinLevel, LastCoinLevel, Hub))
        {
            ShowWeaponInfo();
            // The level has already risen here. A first purchase brings it to 1 and gets no gain
            // label, since there is no earlier level to compare with.
            if (Roster.WeaponLevels[w] > 1) PlayGainPopup();
            UpgradeBoardKit.LessonUpgradeMade(TourStep.WeaponLesson);
        }
        // Checked after LessonUpgradeMade, so an upgrade that completes the lesson sends the hand
        // to the close button within the same click.
        if (TourProgress.HasJustDone(TourStep.WeaponLesson)) UpgradeBoardKit.MoveHand(_tutorialHand, CloseButton);
    }

    public void OnPickClicked()
    {
        UpgradeBoardKit.Click();
        int w = _shownWeapon;
        // The Roster stores guns by their number within the kind, so weapon 8 is saved as gun 2.
        // Only the sword branch asks the hub to redraw its hero.
        if (w >= WeaponsPerKind) Roster.EquippedGunId = w - WeaponsPerKind;
        else
        {
            Roster.EquippedSwordId = w;
            UpgradeBoardKit.Hub(Hub)?.ShowChosenHero();
        }
        UpdatePickButton();
    }

    public void OnclickClose()
    {
        UpgradeBoardKit.Click();
        // When Shut returns false the method ends here, and the lesson's closing step is not run.
        if (!UpgradeBoardKit.Shut(this, Board)) return;
        UpgradeBoardKit.EndLesson(TourStep.WeaponLesson, Hub, hub => hub.PointAtUnitButton(), hub => hub.PointAtWeaponButton(), ref _tutorialHand);
    }

    public void Delete() => Destroy(GameObject);

    public void ShowWeaponInfo()
    {
        int w = _shownWeapon, level = Roster.WeaponLevels[w];
        if (TextMeshName != null) TextMeshName.Text = WeaponNames[w];
        UpgradeBoardKit.LevelText(TextMeshLevel, level);
        ShowLevelBadges();
        UpdatePickButton();
        ShowNextLevel();
        UpgradeBoardKit.Select(SelectionFrame, WeaponButtons, w);

        // Weapon 0 shows 55 and no gain while unowned, 55 + 132 * 2 = 319 with a gain of 132 at
        // level 3, and 1243 with no gain at level 10. Level 0 is raised to 1 for AttackAt, which
        // would otherwise fall below the base attack.
        bool top = level >= MaxLevel;
        UpgradeBoardKit.Stat(AttackBar, TextMeshAttack, AttackGainText,
            top ? MaxAttack[w] : AttackAt(w, Math.Max(level, 1)), MaxAttack[w], level >= 1 && !top ? AttackGainPerLevel[w] : null);
        UpgradeBoardKit.Offer(UpgradeButton, TextMeshUpgrade, TextMeshPrice, PriceCurrencySprite, level, MaxLevel, LevelPrices[w], FirstCoinLevel, LastCoinLevel);
    }

    public void ShowLevelBadges() => UpgradeBoardKit.Badges(Roster.WeaponLevels, LevelBadges, NotOwnedMarks, LevelBadgeTexts);

    public void UpdatePickButton()
    {
        int w = _shownWeapon;
        bool owned = Roster.WeaponLevels[w] >= 1;
        // Brings a gun's shared index down to its number within the kind before comparing. The
        // button and the mark are never both on, and an unowned weapon shows neither, even if its
        // id is the equipped one.
        bool equipped = w < WeaponsPerKind ? w == Roster.EquippedSwordId : w - WeaponsPerKind == Roster.EquippedGunId;
        PickButton?.SetActive(owned && !equipped);
        MarkInUse?.SetActive(owned && equipped);
    }

    public void ShowNextLevel() =>
        UpgradeBoardKit.Arrow(Roster.WeaponLevels[_shownWeapon], MaxLevel, NextLevelArrow, LevelLabel, TextMeshLevelNext);

    /// <summary>
    /// Reads _shownWeapon, so it must be called while the upgraded weapon is still selected.
    /// </summary>
    public void PlayGainPopup()
    {
        UpgradeBoardKit.Audio?.SoundUpgradeSuccess();
        UpgradeBoardKit.PopGain(GainPopupTemplate, GainPopupPoint, 1, AttackGainPerLevel[_shownWeapon]);
    }

    /// <summary>
    /// Gives null past the end of the array, so a board with fewer tab objects wired skips them
    /// instead of throwing.
    /// </summary>
    private static T? At<T>(T[] items, int i) where T : class => i < items.Length ? items[i] : null;
}
