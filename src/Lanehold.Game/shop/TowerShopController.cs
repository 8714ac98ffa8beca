/*
 * Runs the board on which the three buildings are bought and upgraded. The selected index idbtn
 * picks the row in the tables here and the entry in GameManager.levelTower, where level 0 means
 * not yet bought. A click on a slot changes idbtn, a click on upgrade pays and raises the level,
 * and both then call SetInfoTower, which redraws the board from those two values.
 * TowerShopTemplate fills the public fields, and closing shrinks the board before destroying it.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>
/// The tower board: the player's base (the Barracks, its level sets the base's health) and the two
/// attacking towers, each with one stat, bought with gems and upgraded with coins to level 5, gems to 10.
/// </summary>
public sealed class TowerShopController : Component
{
    /// <summary>
    /// These four tables run in building order, 0 to 2, the same order as the rows of price and
    /// IncreaseTower; a building moved in one must move in all of them.
    /// </summary>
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
    /// <summary>
    /// Indexes the tables without a check, so it must stay within 0 to Buildings − 1;
    /// OnclickBtnTower tests the range before it writes.
    /// </summary>
    public int idbtn;

    /// <summary>
    /// LastCoinLevel is the level a step starts from, not the one it reaches: going from 4 to 5
    /// still costs coins, and from 5 to 6 costs gems.
    /// </summary>
    public const int MaxLevel = 10, LastCoinLevel = 4, Buildings = 3;
    /// <summary>The mission entry that follows the Barracks level.</summary>
    public const int BarracksMission = 18;
    public static readonly Vector3 ItemOffset = new(0f, 0.5f, 0f);

    /// <summary>By the current level 0 … 9: entry 0 buys (gems), 1 … 4 are coin upgrades, 5 … 9 gem upgrades.</summary>
    public static readonly int[][] price =
    {
        new[] { 0, 6050, 9900, 16500, 22000, 65, 100, 135, 170, 205 },
        new[] { 100, 3000, 6600, 12000, 17500, 50, 80, 140, 180, 270 },
        new[] { 400, 3300, 5500, 11000, 15000, 50, 70, 120, 150, 230 },
    };

    /// <summary>
    /// The stat at level 1, before any entry of IncreaseTower is added. The maximum below is shown
    /// at level 10 and is also the full length of the stat bar; for the Barracks it is 2200 + 19800
    /// = 22000.
    /// </summary>
    public static readonly int[] infoTower = { 2200, 346, 550 };
    public static readonly int[] maxInfoTower = { 22000, 10290, 12335 };

    /// <summary>The stat added at level L is entry L − 1; the towers' rows are the lane's own.</summary>
    public static readonly int[][] IncreaseTower =
    {
        new[] { 0, 2200, 4400, 6600, 8800, 11000, 13200, 15400, 17600, 19800 },
        Tower.IncreaseTower1,
        Tower.IncreaseTower2,
    };

    /// <summary>
    /// Set by the first close click and never cleared, since the board is destroyed afterwards; it
    /// keeps further clicks from starting a second shrink.
    /// </summary>
    private bool _closing;

    private ShopController? Hub => shopController != null && shopController.IsAlive() ? shopController.GetComponent<ShopController>() : null;
    private static AudioController? Audio => AudioController.Instance != null && AudioController.Instance.IsAlive() ? AudioController.Instance : null;

    public override void Start()
    {
        if (board != null)
        {
            // The small scale has to be set before the tween starts, so that the board grows from
            // a tenth to full size.
            board.localScale = new Vector3(0.1f, 0.1f, 0.1f);
            Tweens.Scale(board, Vector3.One, 0.5f).SetEase(Ease.Linear);
        }
        for (int i = 0; i < textMeshnameAllTower.Length && i < nameTower.Length; i++) textMeshnameAllTower[i].text = nameTower[i];
        ShowPicture();
        SetInfoTower();
    }

    private void ShowPicture()
    {
        if (spriteHeartAndATK != null) spriteHeartAndATK.sprite = nameStatIcon[idbtn];
        if (spriteTower != null) spriteTower.sprite = nameSprite[idbtn];
    }

    /// <summary>
    /// Redraws all that depends on the selection or its level, in one of three states: top level,
    /// owned, or not yet bought. Call it after every change of either value.
    /// </summary>
    public void SetInfoTower()
    {
        int i = idbtn, L = GameManager.levelTower[i];
        var inc = IncreaseTower[i];
        if (textMeshLevel != null) textMeshLevel.text = "Lv." + L;
        if (textMeshName != null) textMeshName.text = nameTower[i];
        SetLevelTower();
        CheckArrow();
        if (ImageSelect != null && i < allbtn.Length)
        {
            // The highlight moves under the selected slot, and the resets below centre it there at
            // normal scale.
            ImageSelect.SetParent(allbtn[i].transform, false);
            ImageSelect.localPosition = Vector3.Zero;
            ImageSelect.localScale = Vector3.One;
        }
        if (textMeshHandAtk != null) textMeshHandAtk.text = nameatkAndH[i];
        for (int b = 0; b < allbtn.Length; b++)
        {
            var touch = allbtn[b].GetComponent<BoxCollider2D>();
            // The selected slot stops taking touches, and the one selected before takes them
            // again.
            if (touch != null) touch.enabled = b != i;
        }
        maxBadge?.SetActive(L >= MaxLevel);
        // Must return before the code below, because at level 10 both inc[L] and price[i][L] would
        // read past their ten entries.
        if (L >= MaxLevel)
        {
            ShowStat(maxInfoTower[i], null);
            btnUpgrade?.SetActive(false);
            return;
        }
        if (L >= 1)
        {
            if (textMeshUpgrade != null) textMeshUpgrade.text = "Upgrade";
            // For the Barracks at level 3 this shows 2200 + 4400 = 6600 with a gain of 6600 − 4400
            // = 2200, and the next step costs 16500 coins.
            ShowStat(infoTower[i] + inc[L - 1], inc[L] - inc[L - 1]);
            ShowPrice(price[i][L], L > LastCoinLevel);
            return;
        }
        // A building not yet bought has level 0 but is presented as the level 1 it would become,
        // replacing the "Lv.0" written above.
        if (textMeshLevel != null) textMeshLevel.text = "Lv.1";
        if (textMeshUpgrade != null) textMeshUpgrade.text = "BUY";
        ShowStat(infoTower[i], null);
        ShowPrice(price[i][0], true);
    }

    /// <summary>
    /// A null gain hides the increase label, as there is no upgrade to preview at the top level or
    /// before the purchase.
    /// </summary>
    private void ShowStat(int current, int? gain)
    {
        if (textMeshInfoCurrent != null) textMeshInfoCurrent.text = current.ToString();
        if (textMeshInfoIncrease != null)
        {
            textMeshInfoIncrease.gameObject.SetActive(gain != null);
            if (gain != null) textMeshInfoIncrease.text = "+ " + gain;
        }
        // The cast keeps the division from dropping the fraction. With 6600 of 22000 the fraction
        // is 0.3 and the clip rectangle starts at −0.7; a full bar starts at 0.
        float fraction = Math.Clamp((float)current / maxInfoTower[idbtn], 0f, 1f);
        if (clipInfo != null) clipInfo.clipRect = new Rect(fraction - 1f, 0f, 1f, 1f);
    }

    private void ShowPrice(int cost, bool gems)
    {
        // Shows the button again after a building at the top level had hidden it.
        btnUpgrade?.SetActive(true);
        if (textMeshPrice != null) textMeshPrice.text = cost.ToString();
        if (spriteCoin != null) spriteCoin.sprite = gems ? "diamon" : "coin";
    }

    /// <summary>
    /// Refreshes every slot, not just the selected one: an owned building shows its level, the
    /// others their buy icon.
    /// </summary>
    public void SetLevelTower()
    {
        for (int i = 0; i < allCharacText.Length && i < GameManager.levelTower.Length; i++)
        {
            bool owned = GameManager.levelTower[i] >= 1;
            allCharacText[i].SetActive(owned);
            if (i < iconBuy.Length) iconBuy[i].SetActive(!owned);
            if (owned && i < textMeshallTower.Length) textMeshallTower[i].text = GameManager.levelTower[i].ToString();
        }
    }

    /// <summary>
    /// The next level is previewed for levels 1 to 9; the current level then shifts left to make
    /// room for the arrow, and otherwise returns to the centre.
    /// </summary>
    public void CheckArrow()
    {
        int L = GameManager.levelTower[idbtn];
        bool next = L >= 1 && L <= MaxLevel - 1;
        Arrow?.SetActive(next);
        if (textMeshLv != null) textMeshLv.localPosition = next ? new Vector3(-0.55f, 0f, 0f) : Vector3.Zero;
        if (next && textMeshLevelNext != null) textMeshLevelNext.text = (L + 1).ToString();
        textMeshLevelNext?.gameObject.SetActive(next);
    }

    public void OnclickBtnTower(GameObject uiitem)
    {
        Audio?.SoundbuttonAll();
        int index = IndexController.Of(uiitem);
        if (index < 0 || index >= Buildings) return;
        idbtn = index;
        ShowPicture();
        SetInfoTower();
    }

    public void OnclickUgrade()
    {
        Audio?.SoundbuttonAll();
        int i = idbtn, L = GameManager.levelTower[i];
        // The level test comes first, so a click at the top level neither looks up a price nor
        // spends anything. The level rises only after TrySpend has taken the cost.
        if (L >= 0 && L < MaxLevel && ShopWallet.TrySpend(ShopWallet.StepCost(price[i], L, 1, LastCoinLevel), Hub?.gameObject))
        {
            GameManager.levelTower[i] += 1;
            SetInfoTower();
            // A first purchase ends at level 1 and gets no label, since EffSuccess would read
            // entry L − 2 = −1.
            if (GameManager.levelTower[i] > 1) EffSuccess();
        }
        // Copies the Barracks level whichever building is selected; it is an assignment, not a
        // count, so repeating it changes nothing.
        GameManager.progressMision[BarracksMission] = GameManager.levelTower[0];
    }

    /// <summary>The success sound and one rising label with the stat just gained.</summary>
    public void EffSuccess()
    {
        Audio?.SoundUpgradeSuccess();
        if (itemSuccess == null || pointInstanceItem == null) return;
        int i = idbtn, L = GameManager.levelTower[i];
        var label = Instantiate(itemSuccess, pointInstanceItem.position + ItemOffset).GetComponent<InfoSuccess>();
        if (label == null) return;
        label.type = i == 0 ? 0 : 1;
        // SetInfoTower has already shown the new level, so the gain is looked up one step back:
        // for the Barracks just raised to 4 it is 6600 − 4400 = 2200.
        label.increase = IncreaseTower[i][L - 1] - IncreaseTower[i][L - 2];
    }

    public void OnclickClose()
    {
        Audio?.SoundbuttonAll();
        if (_closing) return;
        _closing = true;
        // Destruction waits for the shrink to finish; without a board to animate it happens at
        // once.
        if (board != null) Tweens.Scale(board, new Vector3(0.1f, 0.1f, 0.1f), 0.25f).SetEase(Ease.Linear).OnComplete(Delete);
        else Delete();
    }

    public void Delete() => Destroy(gameObject);
}
