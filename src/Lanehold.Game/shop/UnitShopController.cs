using System.Collections;
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game;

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
    public const float HandMove = 0.25f;
    public static readonly Vector3 ItemOffset = new(0f, 0.5f, 0f);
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

    private ShopController? Hub => shopController != null && shopController.IsAlive() ? shopController.GetComponent<ShopController>() : null;
    private static AudioController? Audio => AudioController.Instance != null && AudioController.Instance.IsAlive() ? AudioController.Instance : null;

    public override void Start()
    {
        if (board != null)
        {
            board.localScale = new Vector3(0.1f, 0.1f, 0.1f);
            Tweens.Scale(board, Vector3.One, 0.5f).SetEase(Ease.Linear).OnComplete(SetTutorial);
        }
        else SetTutorial();
        for (int k = 0; k < textmeshnameUnit.Length && k < GameManager.nameUnit.Length; k++)
            textmeshnameUnit[k].text = GameManager.nameUnit[k];
        SetInfoUnit();
    }

    /// <summary>Redraws the board for the selected kind.</summary>
    public void SetInfoUnit()
    {
        int k = idBtn, L = GameManager.levelUnit[k];
        if (textMeshLevel != null) textMeshLevel.text = "Lv." + L;
        if (textMeshName != null) textMeshName.text = GameManager.nameUnit[k];
        SetLevelUnit();
        CheckArrow();
        if (ImageSelect != null && k < allbtn.Length)
        {
            ImageSelect.SetParent(allbtn[k].transform, false);
            ImageSelect.localPosition = Vector3.Zero;
            ImageSelect.localScale = Vector3.One;
        }
        for (int i = 0; i < allbtn.Length; i++)
        {
            var touch = allbtn[i].GetComponent<BoxCollider2D>();
            if (touch != null) touch.enabled = i != k;
        }
        maxBadge?.SetActive(L >= MaxLevel);
        if (L >= MaxLevel)
        {
            for (int s = 0; s < 3; s++) ShowStat(s, maxinfoUnit[k][s], null, 1f);
            btnUpgrade?.SetActive(false);
            return;
        }
        if (L >= 1)
        {
            if (textMeshUpgrade != null) textMeshUpgrade.text = "Upgrade";
            for (int s = 0; s < 3; s++)
            {
                var inc = IncreaseinfoUnit[k][s];
                int current = infoUnit[k][s] + inc[L - 1];
                ShowStat(s, current, inc[L] - inc[L - 1], (float)current / maxinfoUnit[k][s]);
            }
            ShowPrice(price[k][L], L > LastCoinLevel);
            return;
        }
        if (textMeshLevel != null) textMeshLevel.text = "Lv.1";
        if (textMeshUpgrade != null) textMeshUpgrade.text = "BUY";
        for (int s = 0; s < 3; s++) ShowStat(s, infoUnit[k][s], null, (float)infoUnit[k][s] / maxinfoUnit[k][s]);
        ShowPrice(price[k][0], true);
    }

    private void ShowStat(int s, int current, int? gain, float fraction)
    {
        if (s < textMeshInfoCurrent.Length) textMeshInfoCurrent[s].text = current.ToString();
        if (s < textMeshInfoIncrease.Length)
        {
            textMeshInfoIncrease[s].gameObject.SetActive(gain != null);
            if (gain != null) textMeshInfoIncrease[s].text = "+ " + gain;
        }
        if (s < clipInfo.Length) clipInfo[s].clipRect = new Rect(Math.Clamp(fraction, 0f, 1f) - 1f, 0f, 1f, 1f);
    }

    private void ShowPrice(int cost, bool gems)
    {
        btnUpgrade?.SetActive(true);
        if (textMeshPrice != null) textMeshPrice.text = cost.ToString();
        if (spriteCoin != null) spriteCoin.sprite = gems ? "diamon" : "coin";
    }

    /// <summary>The level on each kind's button, or the padlock of a kind not owned yet.</summary>
    public void SetLevelUnit()
    {
        for (int k = 0; k < allCharacText.Length && k < GameManager.levelUnit.Length; k++)
        {
            bool owned = GameManager.levelUnit[k] >= 1;
            allCharacText[k].SetActive(owned);
            if (k < iconBuy.Length) iconBuy[k].SetActive(!owned);
            if (owned && k < textMeshallUnit.Length) textMeshallUnit[k].text = GameManager.levelUnit[k].ToString();
        }
    }

    public void CheckArrow()
    {
        int L = GameManager.levelUnit[idBtn];
        bool next = L >= 1 && L <= MaxLevel - 1;
        Arrow?.SetActive(next);
        if (textMeshLv != null) textMeshLv.localPosition = next ? new Vector3(-0.55f, 0f, 0f) : Vector3.Zero;
        if (next && textMeshLevelNext != null) textMeshLevelNext.text = (L + 1).ToString();
        textMeshLevelNext?.gameObject.SetActive(next);
    }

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
        Audio?.SoundbuttonAll();
        int k = idBtn, L = GameManager.levelUnit[k];
        if (L >= 0 && L < MaxLevel && ShopWallet.TrySpend(ShopWallet.StepCost(price[k], L, 1, LastCoinLevel), Hub?.gameObject))
        {
            GameManager.levelUnit[k] += 1;
            SetInfoUnit();
            if (GameManager.levelUnit[k] > 1) StartCoroutine(EffSuccess());
            CheckMaxUnit();
        }
        if (GameManager.Tutorial == 4) MoveHand(btnClose);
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
        Audio?.SoundUpgradeSuccess();
        for (int i = 0; i < 3; i++)
        {
            yield return new WaitForSeconds(0.1f);
            if (itemSuccess == null || pointInstanceItem == null) continue;
            var label = Instantiate(itemSuccess, pointInstanceItem.position + ItemOffset).GetComponent<InfoSuccess>();
            if (label == null) continue;
            label.type = i;
            label.increase = IncreaseinfoUnit[k][i][L - 1] - IncreaseinfoUnit[k][i][L - 2];
            LineUp(label, i);
        }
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
        Audio?.SoundbuttonAll();
        // a second press while the board shrinks would call the tour's next step twice
        if (_closing) return;
        _closing = true;
        if (board != null) Tweens.Scale(board, new Vector3(0.1f, 0.1f, 0.1f), 0.25f).SetEase(Ease.Linear).OnComplete(Delete);
        else Delete();
        if (GameManager.Tutorial == 4)
        {
            Hub?.TutorialAttack();
            if (tuto != null) Destroy(tuto);
            tuto = null;
        }
    }

    public void Delete() => Destroy(gameObject);

    /// <summary>During the tour's unit lesson the hand first points at the Soldier.</summary>
    public void SetTutorial()
    {
        if (GameManager.Tutorial != 3 || btnUnit2 == null || !Resources.Has(Tutorial.TemplatePath)) return;
        // under the board, so its key reaches it while the board holds the input
        tuto = Instantiate(Tutorial.TemplatePath, btnUnit2.position, 0f, transform);
        foreach (var r in tuto.GetComponentsInChildren<Renderer>(true)) r.sortingOrder += UpgradeBoardParts.HandOrder;
        // the hand answers Enter itself and performs the upgrade when its turn comes: one press, one purchase
        UpgradeBoardParts.ReleaseKeys(btnUpgrade);
        var hand = tuto.GetComponent<Tutorial>();
        if (hand != null) hand.UnitController = gameObject;
    }

    public void ShowInfoUnitTutorial(int id)
    {
        if (id < 0 || id >= Kinds) return;
        idBtn = id;
        unit?.GetComponent<UnitShopAnimController>()?.SetAnimationUnit(PreviewFolder, idBtn);
        SetInfoUnit();
        MoveHand(btnUpgrade?.transform);
    }

    private void MoveHand(Transform? target)
    {
        if (tuto == null || !tuto.IsAlive() || target == null) return;
        Tweens.Move(tuto.transform, target.position, HandMove).SetEase(Ease.Linear);
    }
}
