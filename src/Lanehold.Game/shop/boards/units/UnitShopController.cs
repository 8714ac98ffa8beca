using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Units;

/// <summary>
/// The unit board: the seven kinds with their levels, the selected kind's stats with the next level's
/// gain, buying (gems) and upgrading (coins to level 5, gems to 10), the limit rises of some levels, a
/// preview that attacks once per selection, and the unit lesson of the guided tour.
/// </summary>
public sealed class UnitShopController : Component
{
    public GameObject? UnitPreview;
    public Transform? Board;
    public GameObject? UpgradeButton;
    public GameObject? NextLevelArrow;
    public Transform? LevelLabel;
    public Transform? SelectionFrame;
    public GameObject[] LevelBadges = Array.Empty<GameObject>();
    public GameObject[] UnitButtons = Array.Empty<GameObject>();
    public Template? GainPopupTemplate;
    public GameObject[] NotOwnedMarks = Array.Empty<GameObject>();
    public GameObject? Hub;
    public GameObject? TutorialHand;
    public Transform? CloseButton, SoldierButton;
    public Transform? GainPopupPoint;
    public SpriteRenderer? PriceCurrencySprite;
    public SpriteRenderer[] StatBars = Array.Empty<SpriteRenderer>();
    public TextMesh[] StatValueTexts = Array.Empty<TextMesh>();
    public TextMesh[] StatGainTexts = Array.Empty<TextMesh>();
    public TextMesh[] LevelBadgeTexts = Array.Empty<TextMesh>();
    public TextMesh[] UnitButtonNames = Array.Empty<TextMesh>();
    public TextMesh? TextMeshLevel, TextMeshLevelNext, TextMeshPrice, TextMeshUpgrade;
    /// <summary>The selected kind's name over the preview, and the badge shown in place of the button at the top level.</summary>
    public TextMesh? TextMeshName;
    public GameObject? MaxBadge;
    public int ShownUnit;

    public const int MaxLevel = 10, LastCoinLevel = 4, Kinds = 7;
    public const string PreviewFolder = "Unit/";
    public const float LabelLine = 0.45f;

    /// <summary>By the current level 0 … 9: entry 0 buys (gems), 1 … 4 are coin upgrades, 5 … 9 gem upgrades.</summary>
    public static readonly int[][] LevelPrices =
    {
        new[] { 10, 3850, 6800, 11500, 17000, 45, 65, 90, 100, 135 },
        new[] { 20, 4400, 7150, 11000, 18000, 50, 75, 100, 125, 150 },
        new[] { 20, 4950, 7700, 11000, 16500, 50, 80, 100, 135, 160 },
        new[] { 100, 5500, 9350, 16500, 22000, 65, 95, 130, 160, 195 },
        new[] { 250, 6050, 9900, 16500, 22000, 65, 100, 135, 170, 205 },
        new[] { 500, 11000, 16500, 33000, 49500, 140, 200, 250, 350, 400 },
        new[] { 2500, 16500, 22000, 44000, 66000, 150, 250, 350, 450, 550 },
    };

    // The battle's own tables, so the board shows what a unit of that level brings to the lane.
    public static readonly int[][] BaseStats = Unit.BaseStats;
    public static readonly int[][][] StatGainByLevel = Unit.StatsPerLevel;

    /// <summary>Each stat at level 10: the full length of its bar.</summary>
    public static readonly int[][] MaxStats = BaseStats
        .Select((stats, k) => stats.Select((b, s) => b + StatGainByLevel[k][s][MaxLevel - 1]).ToArray()).ToArray();

    /// <summary>The levels whose upgrade lets one more unit of the kind stand on the lane at once.</summary>
    public static readonly int[][] LimitRises =
    {
        new[] { 3, 6, 10 }, new[] { 3, 6, 10 }, new[] { 3, 6, 10 }, new[] { 3, 6, 10 },
        new[] { 6 },
        new[] { 6, 10 }, new[] { 6, 10 },
    };


    public override void Start()
    {
        UpgradeBoardKit.Open(Board, SetTutorial);
        for (int k = 0; k < UnitButtonNames.Length && k < Roster.UnitNames.Length; k++)
            UnitButtonNames[k].Text = Roster.UnitNames[k];
        ShowUnitInfo();
    }

    /// <summary>Redraws the board for the selected kind.</summary>
    public void ShowUnitInfo()
    {
        int k = ShownUnit, l = Roster.UnitLevels[k];
        UpgradeBoardKit.LevelText(TextMeshLevel, l);
        if (TextMeshName != null) TextMeshName.Text = Roster.UnitNames[k];
        ShowLevelBadges();
        ShowNextLevel();
        UpgradeBoardKit.Select(SelectionFrame, UnitButtons, k);
        MaxBadge?.SetActive(l >= MaxLevel);
        for (int s = 0; s < 3; s++)
        {
            int top = MaxStats[k][s];
            var (current, gain) = UpgradeBoardKit.Growth(l, MaxLevel, BaseStats[k][s], top, StatGainByLevel[k][s]);
            UpgradeBoardKit.Stat(At(StatBars, s), At(StatValueTexts, s), At(StatGainTexts, s), current, top, gain);
        }
        UpgradeBoardKit.Offer(UpgradeButton, TextMeshUpgrade, TextMeshPrice, PriceCurrencySprite, l, MaxLevel, LevelPrices[k], 1, LastCoinLevel);
    }

    /// <summary>The level on each kind's button, or the padlock of a kind not owned yet.</summary>
    public void ShowLevelBadges() => UpgradeBoardKit.Badges(Roster.UnitLevels, LevelBadges, NotOwnedMarks, LevelBadgeTexts);

    public void ShowNextLevel() => UpgradeBoardKit.Arrow(Roster.UnitLevels[ShownUnit], MaxLevel, NextLevelArrow, LevelLabel, TextMeshLevelNext);

    /// <summary>A kind's button: selects the kind and lets its preview attack once.</summary>
    public void OnUnitButtonClicked(GameObject button)
    {
        int index = ButtonIndex.Of(button);
        if (index < 0 || index >= Kinds) return;
        ShownUnit = index;
        UnitPreview?.GetComponent<UnitPreviewFigure>()?.ShowUnit(PreviewFolder, ShownUnit);
        ShowUnitInfo();
    }

    public void OnUpgradeClicked()
    {
        UpgradeBoardKit.Click();
        int k = ShownUnit;
        if (UpgradeBoardKit.LevelUp(Roster.UnitLevels, k, MaxLevel, LevelPrices[k], 1, LastCoinLevel, Hub))
        {
            ShowUnitInfo();
            if (Roster.UnitLevels[k] > 1) StartCoroutine(PlayGainPopups());
            RaiseLaneLimit();
        }
        if (TourProgress.HasJustDone(TourStep.UnitLesson)) UpgradeBoardKit.MoveHand(TutorialHand, CloseButton);
    }

    /// <summary>Raises the kind's lane limit when the level just reached is one of its rises.</summary>
    public void RaiseLaneLimit()
    {
        int k = ShownUnit;
        if (Array.IndexOf(LimitRises[k], Roster.UnitLevels[k]) >= 0) Roster.UnitLimits[k] += 1;
    }

    /// <summary>The success sound, then one rising gain label per stat.</summary>
    public IEnumerator PlayGainPopups()
    {
        // the selection may change while the labels come: they belong to the kind just upgraded
        int k = ShownUnit, l = Roster.UnitLevels[k];
        var gains = StatGainByLevel[k].Select(inc => inc[l - 1] - inc[l - 2]).ToArray();
        return UpgradeBoardKit.Gains(GainPopupTemplate, GainPopupPoint, gains, LineUp);
    }

    /// <summary>The three labels rise from one point a moment apart; each reads one line below the one before.</summary>
    private static void LineUp(GainPopup label, int line)
    {
        var down = new Vector3(0f, -LabelLine * line, 0f);
        if (label.Icon != null) label.Icon.Transform.LocalPosition += down;
        if (label.Label != null) label.Label.Transform.LocalPosition += down;
    }

    public void OnclickClose()
    {
        UpgradeBoardKit.Click();
        if (!UpgradeBoardKit.Shut(this, Board)) return;
        UpgradeBoardKit.EndLesson(TourStep.UnitLesson, Hub, hub => hub.PointAtBattleButton(), hub => hub.PointAtUnitButton(), ref TutorialHand);
    }

    public void Delete() => Destroy(GameObject);

    /// <summary>During the tour's unit lesson the hand first points at the Soldier.</summary>
    public void SetTutorial()
    {
        TutorialHand = UpgradeBoardKit.PlaceHand(this, TourStep.UnitLesson, SoldierButton?.Position);
        if (TutorialHand == null) return;
        foreach (var r in TutorialHand.GetComponentsInChildren<Renderer>(true)) r.SortingOrder += UpgradeBoardParts.HandOrder;
        // the hand answers Enter itself and performs the upgrade when its turn comes: one press, one purchase
        UpgradeBoardParts.ReleaseKeys(UpgradeButton);
        TourHooks.Bind(TutorialHand, TourBoard.UnitShop, GameObject);
    }

    public void ShowUnitForTutorial(int id)
    {
        if (id < 0 || id >= Kinds) return;
        ShownUnit = id;
        UnitPreview?.GetComponent<UnitPreviewFigure>()?.ShowUnit(PreviewFolder, ShownUnit);
        ShowUnitInfo();
        UpgradeBoardKit.MoveHandToUpgrade(TutorialHand, UpgradeButton);
    }

    private static T? At<T>(T[] items, int i) where T : class => i < items.Length ? items[i] : null;
}
