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
    public GameObject? unit;
    public Transform? board;
    public GameObject? btnUpgrade;
    public GameObject? Arrow;
    public Transform? textMeshLv;
    public Transform? ImageSelect;
    public GameObject[] allCharacText = Array.Empty<GameObject>();
    public GameObject[] allbtn = Array.Empty<GameObject>();
    public Template? itemSuccess;
    public GameObject[] iconBuy = Array.Empty<GameObject>();
    public GameObject? shopController;
    public GameObject? tuto;
    public Transform? btnClose, btnUnit2;
    public Transform? pointInstanceItem;
    public SpriteRenderer? spriteCoin;
    public SpriteRenderer[] clipInfo = Array.Empty<SpriteRenderer>();
    public TextMesh[] textMeshInfoCurrent = Array.Empty<TextMesh>();
    public TextMesh[] textMeshInfoIncrease = Array.Empty<TextMesh>();
    public TextMesh[] textMeshallUnit = Array.Empty<TextMesh>();
    public TextMesh[] textmeshnameUnit = Array.Empty<TextMesh>();
    public TextMesh? textMeshLevel, textMeshLevelNext, textMeshPrice, textMeshUpgrade;
    /// <summary>The selected kind's name over the preview, and the badge shown in place of the button at the top level.</summary>
    public TextMesh? textMeshName;
    public GameObject? maxBadge;
    public int idBtn;

    public const int MaxLevel = 10, LastCoinLevel = 4, Kinds = 7;
    public const string PreviewFolder = "Unit/";
    public const float LabelLine = 0.45f;

    /// <summary>By the current level 0 … 9: entry 0 buys (gems), 1 … 4 are coin upgrades, 5 … 9 gem upgrades.</summary>
    public static readonly int[][] price =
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
    public static readonly int[][] infoUnit = Unit.baseInfoUnit;
    public static readonly int[][][] IncreaseinfoUnit = Unit.IncreaseinfoUnit;

    /// <summary>Each stat at level 10: the full length of its bar.</summary>
    public static readonly int[][] maxinfoUnit = infoUnit
        .Select((stats, k) => stats.Select((b, s) => b + IncreaseinfoUnit[k][s][MaxLevel - 1]).ToArray()).ToArray();

    /// <summary>The levels whose upgrade lets one more unit of the kind stand on the lane at once.</summary>
    public static readonly int[][] LimitRises =
    {
        new[] { 3, 6, 10 }, new[] { 3, 6, 10 }, new[] { 3, 6, 10 }, new[] { 3, 6, 10 },
        new[] { 6 },
        new[] { 6, 10 }, new[] { 6, 10 },
    };

    private bool _closing;

    public override void Start()
    {
        UpgradeBoardKit.Open(board, SetTutorial);
        for (int k = 0; k < textmeshnameUnit.Length && k < GameManager.nameUnit.Length; k++)
            textmeshnameUnit[k].text = GameManager.nameUnit[k];
        SetInfoUnit();
    }

    /// <summary>Redraws the board for the selected kind.</summary>
    public void SetInfoUnit()
    {
        int k = idBtn, L = GameManager.levelUnit[k];
        UpgradeBoardKit.LevelText(textMeshLevel, L);
        if (textMeshName != null) textMeshName.text = GameManager.nameUnit[k];
        SetLevelUnit();
        CheckArrow();
        UpgradeBoardKit.Select(ImageSelect, allbtn, k);
        maxBadge?.SetActive(L >= MaxLevel);
        for (int s = 0; s < 3; s++)
        {
            int top = maxinfoUnit[k][s];
            var (current, gain) = UpgradeBoardKit.Growth(L, MaxLevel, infoUnit[k][s], top, IncreaseinfoUnit[k][s]);
            UpgradeBoardKit.Stat(At(clipInfo, s), At(textMeshInfoCurrent, s), At(textMeshInfoIncrease, s), current, top, gain);
        }
        UpgradeBoardKit.Offer(btnUpgrade, textMeshUpgrade, textMeshPrice, spriteCoin, L, MaxLevel, price[k], 1, LastCoinLevel);
    }

    /// <summary>The level on each kind's button, or the padlock of a kind not owned yet.</summary>
    public void SetLevelUnit() => UpgradeBoardKit.Badges(GameManager.levelUnit, allCharacText, iconBuy, textMeshallUnit);

    public void CheckArrow() => UpgradeBoardKit.Arrow(GameManager.levelUnit[idBtn], MaxLevel, Arrow, textMeshLv, textMeshLevelNext);

    /// <summary>A kind's button: selects the kind and lets its preview attack once.</summary>
    public void OnclickbtnUnit(GameObject uiitem)
    {
        int index = IndexController.Of(uiitem);
        if (index < 0 || index >= Kinds) return;
        idBtn = index;
        unit?.GetComponent<UnitShopAnimController>()?.SetAnimationUnit(PreviewFolder, idBtn);
        SetInfoUnit();
    }

    public void OnclickUgrade()
    {
        UpgradeBoardKit.Click();
        int k = idBtn;
        if (UpgradeBoardKit.LevelUp(GameManager.levelUnit, k, MaxLevel, price[k], 1, LastCoinLevel, shopController))
        {
            SetInfoUnit();
            if (GameManager.levelUnit[k] > 1) StartCoroutine(EffSuccess());
            CheckMaxUnit();
        }
        if (TourProgress.HasJustDone(TourStep.UnitLesson)) UpgradeBoardKit.MoveHand(tuto, btnClose);
    }

    /// <summary>Raises the kind's lane limit when the level just reached is one of its rises.</summary>
    public void CheckMaxUnit()
    {
        int k = idBtn;
        if (Array.IndexOf(LimitRises[k], GameManager.levelUnit[k]) >= 0) GameManager.numberMaxUnit[k] += 1;
    }

    /// <summary>The success sound, then one rising gain label per stat.</summary>
    public IEnumerator EffSuccess()
    {
        // the selection may change while the labels come: they belong to the kind just upgraded
        int k = idBtn, L = GameManager.levelUnit[k];
        var gains = IncreaseinfoUnit[k].Select(inc => inc[L - 1] - inc[L - 2]).ToArray();
        return UpgradeBoardKit.Gains(itemSuccess, pointInstanceItem, gains, LineUp);
    }

    /// <summary>The three labels rise from one point a moment apart; each reads one line below the one before.</summary>
    private static void LineUp(InfoSuccess label, int line)
    {
        var down = new Vector3(0f, -LabelLine * line, 0f);
        if (label.spriteImage != null) label.spriteImage.transform.localPosition += down;
        if (label.textMesh != null) label.textMesh.transform.localPosition += down;
    }

    public void OnclickClose()
    {
        UpgradeBoardKit.Click();
        // a second press while the board shrinks would call the tour's next step twice
        if (_closing) return;
        _closing = true;
        UpgradeBoardKit.Shut(this, board);
        UpgradeBoardKit.EndLesson(TourStep.UnitLesson, shopController, hub => hub.TutorialAttack(), ref tuto);
    }

    public void Delete() => Destroy(gameObject);

    /// <summary>During the tour's unit lesson the hand first points at the Soldier.</summary>
    public void SetTutorial()
    {
        tuto = UpgradeBoardKit.PlaceHand(this, TourStep.UnitLesson, btnUnit2?.position);
        if (tuto == null) return;
        foreach (var r in tuto.GetComponentsInChildren<Renderer>(true)) r.sortingOrder += UpgradeBoardParts.HandOrder;
        // the hand answers Enter itself and performs the upgrade when its turn comes: one press, one purchase
        UpgradeBoardParts.ReleaseKeys(btnUpgrade);
        TourHooks.Bind(tuto, TourBoard.UnitShop, gameObject);
    }

    public void ShowInfoUnitTutorial(int id)
    {
        if (id < 0 || id >= Kinds) return;
        idBtn = id;
        unit?.GetComponent<UnitShopAnimController>()?.SetAnimationUnit(PreviewFolder, idBtn);
        SetInfoUnit();
        UpgradeBoardKit.MoveHand(tuto, btnUpgrade?.transform);
    }

    private static T? At<T>(T[] items, int i) where T : class => i < items.Length ? items[i] : null;
}
