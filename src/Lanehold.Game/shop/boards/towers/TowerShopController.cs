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
    public static readonly string[] nameSprite = { "actor_chengmen", "actor_jqt", "actor_pht" };
    public static readonly string[] nameTower = { "Barracks", "Grenade Tower", "Flame Tower" };
    public static readonly string[] nameatkAndH = { "Hp :", "Atk :", "Atk :" };
    public static readonly string[] nameStatIcon = { "icon_hp", "icon_atk", "icon_atk" };

    public Transform? board;
    public GameObject? btnUpgrade;
    public GameObject? Arrow;
    public Transform? textMeshLv;
    public Transform? ImageSelect;
    public Template? itemSuccess;
    public GameObject[] allCharacText = Array.Empty<GameObject>();
    public GameObject[] allbtn = Array.Empty<GameObject>();
    public GameObject[] iconBuy = Array.Empty<GameObject>();
    public GameObject? shopController;
    public Transform? pointInstanceItem;
    public SpriteRenderer? spriteTower, spriteCoin, spriteHeartAndATK;
    public SpriteRenderer? clipInfo;
    public TextMesh? textMeshInfoCurrent, textMeshInfoIncrease;
    public TextMesh[] textMeshallTower = Array.Empty<TextMesh>();
    public TextMesh[] textMeshnameAllTower = Array.Empty<TextMesh>();
    public TextMesh? textMeshLevel, textMeshLevelNext, textMeshPrice, textMeshHandAtk, textMeshUpgrade;
    /// <summary>The selected building's name over its picture, and the badge shown in place of the button at the top level.</summary>
    public TextMesh? textMeshName;
    public GameObject? maxBadge;
    public int idbtn;

    public const int MaxLevel = 10, LastCoinLevel = 4, Buildings = 3;
    /// <summary>The mission entry that follows the Barracks level.</summary>
    public const int BarracksMission = 18;

    /// <summary>By the current level 0 … 9: entry 0 buys (gems), 1 … 4 are coin upgrades, 5 … 9 gem upgrades.</summary>
    public static readonly int[][] price =
    {
        new[] { 0, 6050, 9900, 16500, 22000, 65, 100, 135, 170, 205 },
        new[] { 100, 3000, 6600, 12000, 17500, 50, 80, 140, 180, 270 },
        new[] { 400, 3300, 5500, 11000, 15000, 50, 70, 120, 150, 230 },
    };

    public static readonly int[] infoTower = { 2200, 346, 550 };
    public static readonly int[] maxInfoTower = { 22000, 10290, 12335 };

    /// <summary>The stat added at level L is entry L − 1; the towers' rows are the lane's own.</summary>
    public static readonly int[][] IncreaseTower =
    {
        new[] { 0, 2200, 4400, 6600, 8800, 11000, 13200, 15400, 17600, 19800 },
        Tower.IncreaseTower1,
        Tower.IncreaseTower2,
    };

    private bool _closing;

    public override void Start()
    {
        UpgradeBoardKit.Open(board);
        for (int i = 0; i < textMeshnameAllTower.Length && i < nameTower.Length; i++) textMeshnameAllTower[i].text = nameTower[i];
        ShowPicture();
        SetInfoTower();
    }

    private void ShowPicture()
    {
        if (spriteHeartAndATK != null) spriteHeartAndATK.sprite = nameStatIcon[idbtn];
        if (spriteTower != null) spriteTower.sprite = nameSprite[idbtn];
    }

    public void SetInfoTower()
    {
        int i = idbtn, L = GameManager.levelTower[i];
        UpgradeBoardKit.LevelText(textMeshLevel, L);
        if (textMeshName != null) textMeshName.text = nameTower[i];
        SetLevelTower();
        CheckArrow();
        UpgradeBoardKit.Select(ImageSelect, allbtn, i);
        if (textMeshHandAtk != null) textMeshHandAtk.text = nameatkAndH[i];
        maxBadge?.SetActive(L >= MaxLevel);
        var (current, gain) = UpgradeBoardKit.Growth(L, MaxLevel, infoTower[i], maxInfoTower[i], IncreaseTower[i]);
        UpgradeBoardKit.Stat(clipInfo, textMeshInfoCurrent, textMeshInfoIncrease, current, maxInfoTower[i], gain);
        UpgradeBoardKit.Offer(btnUpgrade, textMeshUpgrade, textMeshPrice, spriteCoin, L, MaxLevel, price[i], 1, LastCoinLevel);
    }

    public void SetLevelTower() => UpgradeBoardKit.Badges(GameManager.levelTower, allCharacText, iconBuy, textMeshallTower);

    public void CheckArrow() => UpgradeBoardKit.Arrow(GameManager.levelTower[idbtn], MaxLevel, Arrow, textMeshLv, textMeshLevelNext);

    public void OnclickBtnTower(GameObject uiitem)
    {
        UpgradeBoardKit.Click();
        int index = IndexController.Of(uiitem);
        if (index < 0 || index >= Buildings) return;
        idbtn = index;
        ShowPicture();
        SetInfoTower();
    }

    public void OnclickUgrade()
    {
        UpgradeBoardKit.Click();
        int i = idbtn;
        if (UpgradeBoardKit.LevelUp(GameManager.levelTower, i, MaxLevel, price[i], 1, LastCoinLevel, shopController))
        {
            SetInfoTower();
            if (GameManager.levelTower[i] > 1) EffSuccess();
        }
        GameManager.progressMision[BarracksMission] = GameManager.levelTower[0];
    }

    /// <summary>The success sound and one rising label with the stat just gained.</summary>
    public void EffSuccess()
    {
        UpgradeBoardKit.Audio?.SoundUpgradeSuccess();
        int i = idbtn, L = GameManager.levelTower[i];
        UpgradeBoardKit.PopGain(itemSuccess, pointInstanceItem, i == 0 ? 0 : 1, IncreaseTower[i][L - 1] - IncreaseTower[i][L - 2]);
    }

    public void OnclickClose()
    {
        UpgradeBoardKit.Click();
        if (_closing) return;
        _closing = true;
        UpgradeBoardKit.Shut(this, board);
    }

    public void Delete() => Destroy(gameObject);
}
