using Lanehold.Engine;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.State;

namespace Lanehold.Game.Shop.Boards.Towers;

/// <summary>
/// The tower board: the player's base (the Barracks, its level sets the base's health) and the two
/// attacking towers, each with one stat, bought with gems and upgraded with coins to level 5, gems to 10.
/// </summary>
public sealed class TowerShopController : Component
{
    public static readonly string[] BuildingSprites = { "actor_chengmen", "actor_jqt", "actor_pht" };
    public static string[] BuildingNames => new[]
    {
        Lang.Text("Barracks", "Doanh trại"), Lang.Text("Grenade Tower", "Tháp lựu đạn"), Lang.Text("Flame Tower", "Tháp lửa"),
    };
    /// <summary>What the stat shown for each building is: the Barracks' health, the towers' attack.</summary>
    public static string StatLabel(int building) => building == 0 ? Lang.Text("HP:", "Máu:") : Lang.Text("Attack:", "Công:");
    public static readonly string[] StatIcons = { "icon_hp", "icon_atk", "icon_atk" };

    public Transform? Board;
    public GameObject? UpgradeButton;
    public GameObject? NextLevelArrow;
    public Transform? LevelLabel;
    public Transform? SelectionFrame;
    public Template? GainPopupTemplate;
    public GameObject[] LevelBadges = Array.Empty<GameObject>();
    public GameObject[] BuildingButtons = Array.Empty<GameObject>();
    public GameObject[] NotOwnedMarks = Array.Empty<GameObject>();
    public GameObject? Hub;
    public Transform? GainPopupPoint;
    public SpriteRenderer? BuildingPicture, PriceCurrencySprite, StatIcon;
    public SpriteRenderer? StatBar;
    public TextMesh? StatValueText, StatGainText;
    public TextMesh[] LevelBadgeTexts = Array.Empty<TextMesh>();
    public TextMesh[] BuildingButtonNames = Array.Empty<TextMesh>();
    public TextMesh? TextMeshLevel, TextMeshLevelNext, TextMeshPrice, StatLabelText, TextMeshUpgrade;
    /// <summary>The selected building's name over its picture, and the badge shown in place of the button at the top level.</summary>
    public TextMesh? TextMeshName;
    public GameObject? MaxBadge;
    public int ShownBuilding;

    public const int MaxLevel = 10, LastCoinLevel = 4, Buildings = 3;
    /// <summary>The mission entry that follows the Barracks level.</summary>
    public const int BarracksMission = 18;

    /// <summary>By the current level 0 … 9: entry 0 buys (gems), 1 … 4 are coin upgrades, 5 … 9 gem upgrades.</summary>
    public static readonly int[][] LevelPrices =
    {
        new[] { 0, 6050, 9900, 16500, 22000, 65, 100, 135, 170, 205 },
        new[] { 100, 3000, 6600, 12000, 17500, 50, 80, 140, 180, 270 },
        new[] { 400, 3300, 5500, 11000, 15000, 50, 70, 120, 150, 230 },
    };

    public static readonly int[] BaseStats = { 2200, 346, 550 };
    public static readonly int[] MaxStats = { 22000, 10290, 12335 };

    /// <summary>The stat added at level L is entry L − 1; the towers' rows are the lane's own.</summary>
    public static readonly int[][] StatGainByLevel =
    {
        new[] { 0, 2200, 4400, 6600, 8800, 11000, 13200, 15400, 17600, 19800 },
        Tower.GrenadeTowerDamagePerLevel,
        Tower.FlameTowerDamagePerLevel,
    };


    public override void Start()
    {
        UpgradeBoardKit.Open(Board);
        for (int i = 0; i < BuildingButtonNames.Length && i < BuildingNames.Length; i++) BuildingButtonNames[i].Text = BuildingNames[i];
        ShowBuildingPicture();
        ShowBuildingInfo();
    }

    private void ShowBuildingPicture()
    {
        if (StatIcon != null) StatIcon.Sprite = StatIcons[ShownBuilding];
        if (BuildingPicture != null) BuildingPicture.Sprite = BuildingSprites[ShownBuilding];
    }

    public void ShowBuildingInfo()
    {
        int i = ShownBuilding, l = Roster.TowerLevels[i];
        UpgradeBoardKit.LevelText(TextMeshLevel, l);
        if (TextMeshName != null) TextMeshName.Text = BuildingNames[i];
        ShowLevelBadges();
        ShowNextLevel();
        UpgradeBoardKit.Select(SelectionFrame, BuildingButtons, i);
        if (StatLabelText != null) StatLabelText.Text = StatLabel(i);
        MaxBadge?.SetActive(l >= MaxLevel);
        var (current, gain) = UpgradeBoardKit.Growth(l, MaxLevel, BaseStats[i], MaxStats[i], StatGainByLevel[i]);
        UpgradeBoardKit.Stat(StatBar, StatValueText, StatGainText, current, MaxStats[i], gain);
        UpgradeBoardKit.Offer(UpgradeButton, TextMeshUpgrade, TextMeshPrice, PriceCurrencySprite, l, MaxLevel, LevelPrices[i], 1, LastCoinLevel);
    }

    public void ShowLevelBadges() => UpgradeBoardKit.Badges(Roster.TowerLevels, LevelBadges, NotOwnedMarks, LevelBadgeTexts);

    public void ShowNextLevel() => UpgradeBoardKit.Arrow(Roster.TowerLevels[ShownBuilding], MaxLevel, NextLevelArrow, LevelLabel, TextMeshLevelNext);

    public void OnBuildingButtonClicked(GameObject button)
    {
        UpgradeBoardKit.Click();
        int index = ButtonIndex.Of(button);
        if (index < 0 || index >= Buildings) return;
        ShownBuilding = index;
        ShowBuildingPicture();
        ShowBuildingInfo();
    }

    public void OnUpgradeClicked()
    {
        UpgradeBoardKit.Click();
        int i = ShownBuilding;
        if (UpgradeBoardKit.LevelUp(Roster.TowerLevels, i, MaxLevel, LevelPrices[i], 1, LastCoinLevel, Hub))
        {
            ShowBuildingInfo();
            if (Roster.TowerLevels[i] > 1) PlayGainPopup();
        }
        Progress.MissionProgress[BarracksMission] = Roster.TowerLevels[0];
    }

    /// <summary>The success sound and one rising label with the stat just gained.</summary>
    public void PlayGainPopup()
    {
        UpgradeBoardKit.Audio?.SoundUpgradeSuccess();
        int i = ShownBuilding, l = Roster.TowerLevels[i];
        UpgradeBoardKit.PopGain(GainPopupTemplate, GainPopupPoint, i == 0 ? 0 : 1, StatGainByLevel[i][l - 1] - StatGainByLevel[i][l - 2]);
    }

    public void OnclickClose()
    {
        UpgradeBoardKit.Click();
        UpgradeBoardKit.Shut(this, Board);
    }

    public void Delete() => Destroy(GameObject);
}
