using System.Collections;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Heroes;

/// <summary>
/// The hero board: look at the three heroes, buy one, raise its level to 20, pick the one that goes into
/// battle. Levels and the choice are written to the game state at once.
/// </summary>
public sealed class HeroShopController : Component
{
    public SpriteRenderer? SpriteSkill1, SpriteSkill2;
    public SpriteRenderer? PriceCurrencySprite;
    public SpriteRenderer[] StatBars = Array.Empty<SpriteRenderer>();
    public HeroPreviewFigure? HeroPreview;
    public GameObject? UpgradeButton, PickButton;
    public Transform? Board;
    public GameObject? NextLevelArrow;
    public Transform? LevelLabel;
    public Transform? SelectionFrame;
    public GameObject[] LevelBadges = Array.Empty<GameObject>();
    public GameObject[] HeroButtons = Array.Empty<GameObject>();
    public GameObject[] StatGainMarks = Array.Empty<GameObject>();
    public Template? GainPopupTemplate;
    public Transform? GainPopupPoint;
    public Transform? CloseButton;
    public TextMesh[] StatValueTexts = Array.Empty<TextMesh>();
    public TextMesh[] StatGainTexts = Array.Empty<TextMesh>();
    public TextMesh[] LevelBadgeTexts = Array.Empty<TextMesh>();
    public TextMesh? TextMeshLevel, TextMeshLevelNext, TextMeshPrice, TextMeshUpgrade;
    /// <summary>The shown hero's name, and the mark that it is the one going into battle.</summary>
    public TextMesh? TextMeshName;
    public GameObject? MarkInUse;
    /// <summary>The marks on the hero buttons of heroes not owned yet.</summary>
    public GameObject[] NotOwnedMarks = Array.Empty<GameObject>();
    public GameObject? Hub;

    public const int MaxLevel = 20;
    /// <summary>Levels whose next step is paid in coins; buying and the higher steps cost gems.</summary>
    public const int FirstCoinLevel = 1, LastCoinLevel = 9;

    /// <summary>Health, attack, armour at level 1.</summary>
    internal static readonly int[][] BaseStats =
    {
        new[] { 583, 247, 55 },
        new[] { 2310, 1485, 220 },
        new[] { 3465, 2475, 330 },
    };
    /// <summary>Added per level, same order.</summary>
    internal static readonly int[][] StatGainPerLevel =
    {
        new[] { 297, 127, 28 },
        new[] { 528, 202, 35 },
        new[] { 803, 432, 45 },
    };
    /// <summary>Full length of each bar, and the figure shown at the top level.</summary>
    internal static readonly int[][] MaxStats =
    {
        new[] { 6226, 2671, 577 },
        new[] { 12342, 5330, 888 },
        new[] { 18722, 10688, 1186 },
    };
    /// <summary>Entry L: the cost of level L to L + 1; entry 0 buys the hero.</summary>
    internal static readonly int[][] LevelPrices =
    {
        new[] { 0, 3700, 4500, 6050, 8250, 10500, 12000, 14000, 16500, 18500, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140 },
        new[] { 500, 7000, 8400, 11000, 15000, 19000, 23000, 27000, 32000, 35000, 90, 110, 130, 150, 170, 190, 210, 230, 250, 270 },
        new[] { 1000, 12000, 14000, 19500, 27500, 35000, 42500, 49500, 57000, 60500, 170, 200, 240, 270, 310, 340, 370, 410, 440, 480 },
    };

    private static readonly string[] Skill1Sprites = { "icon_skill1_p1", "icon_skill1_p2", "icon_skill1_p3" };
    private static readonly string[] Skill2Sprites = { "icon_skill2_p1", "icon_skill2_p2", "icon_skill2_p3" };
    internal static readonly string[] SwordRigFolders = { "Charac1Sword/", "Charac2Sword/", "Charac3Sword/" };

    private int _shownHero;
    private GameObject? _tutorialHand;

    public int ShownHero => _shownHero;
    public GameObject? Pointer => _tutorialHand;

    /// <summary>A hero's stat at a level from 1 up.</summary>
    public static int StatAt(int hero, int stat, int level) =>
        BaseStats[hero][stat] + StatGainPerLevel[hero][stat] * (level - 1);

    public override void Start()
    {
        UpgradeBoardKit.Open(Board, SetTutorial);
        _shownHero = Math.Clamp(Roster.SelectedHeroId, 0, 2);
        ShowHero();
    }

    /// <summary>The preview, then the whole display, for the hero now shown.</summary>
    private void ShowHero()
    {
        if (HeroPreview != null)
        {
            HeroPreview.HeroId = _shownHero;
            HeroPreview.LoadHero(SwordRigFolders[_shownHero]);
        }
        ShowHeroInfo();
    }

    public void SetTutorial()
    {
        _tutorialHand = UpgradeBoardKit.PlaceHand(this, TourStep.HeroLesson, UpgradeBoardKit.HandSpotOnUpgrade(UpgradeButton));
        // the board's hand works the board only: the hub behind it is not the hand's to press
        TourHooks.Bind(_tutorialHand, TourBoard.HeroShop, GameObject);
    }

    public void OnHeroButtonClicked(GameObject button)
    {
        UpgradeBoardKit.Click();
        int index = ButtonIndex.Of(button);
        if (index < 0 || index > 2) return;
        _shownHero = index;
        ShowHero();
    }

    public void OnUpgradeClicked()
    {
        UpgradeBoardKit.Click();
        if (UpgradeBoardKit.LevelUp(Roster.HeroLevels, _shownHero, MaxLevel, LevelPrices[_shownHero], FirstCoinLevel, LastCoinLevel, Hub))
        {
            ShowHeroInfo();
            if (Roster.HeroLevels[_shownHero] > 1) StartCoroutine(PlayGainPopups());
            UpgradeBoardKit.LessonUpgradeMade(TourStep.HeroLesson);
        }
        for (int i = 0; i < 3; i++) Progress.MissionProgress[i] = Roster.HeroLevels[i];
        if (TourProgress.HasJustDone(TourStep.HeroLesson)) UpgradeBoardKit.MoveHand(_tutorialHand, CloseButton);
    }

    public void OnPickHeroClicked()
    {
        UpgradeBoardKit.Click();
        Roster.SelectedHeroId = _shownHero;
        UpgradeBoardKit.Hub(Hub)?.ShowChosenHero();
        UpdatePickButton();
    }

    public void OnclickClose()
    {
        UpgradeBoardKit.Click();
        if (!UpgradeBoardKit.Shut(this, Board)) return;
        UpgradeBoardKit.EndLesson(TourStep.HeroLesson, Hub, hub => hub.PointAtWeaponButton(), hub => hub.PointAtHeroButton(), ref _tutorialHand);
    }

    public void Delete() => Destroy(GameObject);

    public void ShowHeroInfo()
    {
        int level = Roster.HeroLevels[_shownHero];
        if (SpriteSkill1 != null) SpriteSkill1.Sprite = Skill1Sprites[_shownHero];
        if (SpriteSkill2 != null) SpriteSkill2.Sprite = Skill2Sprites[_shownHero];
        if (TextMeshName != null) TextMeshName.Text = Roster.HeroNames[_shownHero];
        UpgradeBoardKit.LevelText(TextMeshLevel, level);
        ShowLevelBadges();
        UpdatePickButton();
        ShowNextLevel();
        UpgradeBoardKit.Select(SelectionFrame, HeroButtons, _shownHero);

        for (int i = 0; i < 3; i++)
        {
            int top = MaxStats[_shownHero][i];
            int shown = level >= MaxLevel ? top : StatAt(_shownHero, i, Math.Max(level, 1));
            int? gain = level >= 1 && level < MaxLevel ? StatGainPerLevel[_shownHero][i] : null;
            At(StatGainMarks, i)?.SetActive(gain != null);
            UpgradeBoardKit.Stat(At(StatBars, i), At(StatValueTexts, i), At(StatGainTexts, i), shown, top, gain);
        }
        UpgradeBoardKit.Offer(UpgradeButton, TextMeshUpgrade, TextMeshPrice, PriceCurrencySprite, level, MaxLevel, LevelPrices[_shownHero], FirstCoinLevel, LastCoinLevel);
    }

    public void ShowLevelBadges() => UpgradeBoardKit.Badges(Roster.HeroLevels, LevelBadges, NotOwnedMarks, LevelBadgeTexts);

    public void UpdatePickButton()
    {
        bool owned = Roster.HeroLevels[_shownHero] > 0;
        PickButton?.SetActive(owned && _shownHero != Roster.SelectedHeroId);
        MarkInUse?.SetActive(owned && _shownHero == Roster.SelectedHeroId);
    }

    public void ShowNextLevel() =>
        UpgradeBoardKit.Arrow(Roster.HeroLevels[_shownHero], MaxLevel, NextLevelArrow, LevelLabel, TextMeshLevelNext);

    /// <summary>The three gains rising one after another over the preview.</summary>
    public IEnumerator PlayGainPopups() => UpgradeBoardKit.Gains(GainPopupTemplate, GainPopupPoint, StatGainPerLevel[_shownHero]);

    private static T? At<T>(T[] items, int i) where T : class => i < items.Length ? items[i] : null;
}
