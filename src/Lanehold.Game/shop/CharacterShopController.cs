/*
 * Runs the hero board on two pieces of state: idBtn, the hero being looked at, and GameManager,
 * which holds the levels, the hero picked for battle and the tutorial step. A level of 0 means not
 * owned, and 1 to 20 is an owned hero's level. Start takes the picked hero and draws it; after
 * that the tap handlers change idBtn or GameManager and redraw from there, so nothing shown is a
 * source of truth. Spending goes through ShopWallet, and the hub is told when the pick changes or
 * the tutorial moves on.
 */
using System.Collections;
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>
/// The hero board: look at the three heroes, buy one, raise its level to 20, pick the one that goes into
/// battle. Levels and the choice are written to the game state at once.
/// </summary>
public sealed class CharacterShopController : Component
{
    public SpriteRenderer? spriteSkill1, spriteSkill2;
    public SpriteRenderer? spriteCoin;
    /// <summary>
    /// One bar per stat, in the order of the stat tables: health, attack, armour. The current and
    /// increase texts use the same order.
    /// </summary>
    public SpriteRenderer[] clipInfo = Array.Empty<SpriteRenderer>();
    public CharacterAnimController? playerchild;
    public GameObject? btnUpgrade, btnPick;
    public Transform? board;
    public GameObject? Arrow;
    public Transform? textMeshLv;
    public Transform? ImageSelect;
    public GameObject[] allCharacText = Array.Empty<GameObject>();
    public GameObject[] allbtn = Array.Empty<GameObject>();
    public GameObject[] InfoIncrease = Array.Empty<GameObject>();
    public Template? itemSuccess;
    public Transform? pointInstanceItem;
    public Transform? btnClose;
    public TextMesh[] textMeshInfoCurrent = Array.Empty<TextMesh>();
    public TextMesh[] textMeshInfoIncrease = Array.Empty<TextMesh>();
    public TextMesh[] textMeshallCharac = Array.Empty<TextMesh>();
    public TextMesh? textMeshLevel, textMeshLevelNext, textMeshPrice, textMeshUpgrade;
    /// <summary>The shown hero's name, and the mark that it is the one going into battle.</summary>
    public TextMesh? textMeshName;
    public GameObject? markInUse;
    /// <summary>The marks on the hero buttons of heroes not owned yet.</summary>
    public GameObject[] iconBuy = Array.Empty<GameObject>();
    /// <summary>
    /// The hub object that opened the board. It may be unset or already destroyed, so its component
    /// is reached through Hub().
    /// </summary>
    public GameObject? shopController;

    /// <summary>
    /// Tied to the price rows: their last entry, 19, pays the step to 20, so a higher limit needs
    /// more entries in each row.
    /// </summary>
    public const int MaxLevel = 20;
    /// <summary>Levels whose next step is paid in coins; buying and the higher steps cost gems.</summary>
    public const int FirstCoinLevel = 1, LastCoinLevel = 9;

    /// <summary>Health, attack, armour at level 1.</summary>
    internal static readonly int[][] infoPlayer =
    {
        new[] { 583, 247, 55 },
        new[] { 2310, 1485, 220 },
        new[] { 3465, 2475, 330 },
    };
    /// <summary>Added per level, same order.</summary>
    internal static readonly int[][] IncreaseinfoPlayer =
    {
        new[] { 297, 127, 28 },
        new[] { 528, 202, 35 },
        new[] { 803, 432, 45 },
    };
    /// <summary>Full length of each bar, and the figure shown at the top level.</summary>
    internal static readonly int[][] maxinfoPlayer =
    {
        new[] { 6226, 2671, 577 },
        new[] { 12342, 5330, 888 },
        new[] { 18722, 10688, 1186 },
    };
    /// <summary>Entry L: the cost of level L to L + 1; entry 0 buys the hero.</summary>
    internal static readonly int[][] price =
    {
        new[] { 0, 3700, 4500, 6050, 8250, 10500, 12000, 14000, 16500, 18500, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140 },
        new[] { 500, 7000, 8400, 11000, 15000, 19000, 23000, 27000, 32000, 35000, 90, 110, 130, 150, 170, 190, 210, 230, 250, 270 },
        new[] { 1000, 12000, 14000, 19500, 27500, 35000, 42500, 49500, 57000, 60500, 170, 200, 240, 270, 310, 340, 370, 410, 440, 480 },
    };

    private static readonly string[] nameSpriteSkill1 = { "icon_skill1_p1", "icon_skill1_p2", "icon_skill1_p3" };
    private static readonly string[] nameSpriteSkill2 = { "icon_skill2_p1", "icon_skill2_p2", "icon_skill2_p3" };
    internal static readonly string[] namefolderSword = { "Charac1Sword/", "Charac2Sword/", "Charac3Sword/" };

    /// <summary>
    /// The hero on display, 0 to 2, used as an index into each hero table. It differs from
    /// GameManager.idPlayer until the player picks this hero.
    /// </summary>
    private int idBtn;
    /// <summary>
    /// The tutorial hand, created only at tutorial step 1. It can be gone before the board closes,
    /// so uses of it check GameObject.Alive first.
    /// </summary>
    private GameObject? tuto;

    public int IdBtn => idBtn;
    public GameObject? Pointer => tuto;

    /// <summary>A hero's stat at a level from 1 up.</summary>
    public static int StatAt(int hero, int stat, int level) =>
        infoPlayer[hero][stat] + IncreaseinfoPlayer[hero][stat] * (level - 1);

    public override void Start()
    {
        // SetTutorial copies the upgrade button's position, so it waits until the pop-in has
        // brought the board to its final size.
        if (board != null) BoardKit.PopIn(board).OnComplete(SetTutorial);
        else SetTutorial();
        // Keeps a stored choice outside 0 to 2 from indexing past the three-hero tables.
        idBtn = Math.Clamp(GameManager.idPlayer, 0, 2);
        ShowHero();
    }

    /// <summary>The preview, then the whole display, for the hero now shown.</summary>
    private void ShowHero()
    {
        if (playerchild != null)
        {
            playerchild.idPlayer = idBtn;
            playerchild.LoadCharacter(namefolderSword[idBtn]);
        }
        SetInfoPlayer();
    }

    public void SetTutorial()
    {
        // Only read here: the board reacts to steps 1 and 2 but does not advance the tutorial
        // itself.
        if (GameManager.Tutorial != 1 || btnUpgrade == null || !Resources.Has(Tutorial.TemplatePath)) return;
        // under the board, so the hand's key reaches it while the board holds the input
        tuto = Instantiate(Tutorial.TemplatePath, btnUpgrade.transform.position, 0f, transform);
        var hand = tuto.GetComponent<Tutorial>();
        if (hand != null)
        {
            hand.CharacterController = gameObject;
            hand.ShopController = shopController;
        }
    }

    public void OnclickbtnCharac(GameObject uiitem)
    {
        Click();
        int index = IndexController.Of(uiitem);
        // The index goes straight into the hero tables, so a button without a usable one is
        // ignored.
        if (index < 0 || index > 2) return;
        idBtn = index;
        ShowHero();
    }

    public void OnclickUgrade()
    {
        Click();
        int level = GameManager.levelCharacter[idBtn];
        // Stops at 19, the last level with a price entry. Level 0 passes too, since buying a hero
        // is the step from 0 to 1: hero 1 costs 500 gems there, 7000 coins at level 1 and 90 gems
        // at level 10.
        if (level <= MaxLevel - 1)
        {
            var (cost, gems) = ShopWallet.StepCost(price[idBtn], level, FirstCoinLevel, LastCoinLevel);
            // The level rises only when the payment went through; otherwise the display stays as
            // it was.
            if (ShopWallet.TrySpend(cost, gems, shopController))
            {
                GameManager.levelCharacter[idBtn]++;
                SetInfoPlayer();
                // The level has already risen here, so a purchase (0 to 1) skips the effect and an
                // upgrade plays it.
                if (GameManager.levelCharacter[idBtn] > 1) StartCoroutine(EffSuccess());
            }
        }
        // Copies all three levels into the first three mission counters on each tap, whether or
        // not anything was bought.
        for (int i = 0; i < 3; i++) GameManager.progressMision[i] = GameManager.levelCharacter[i];
        // With the upgrade step done, the hand glides to the close button, the next thing to tap.
        if (GameManager.Tutorial == 2 && GameObject.Alive(tuto) && btnClose != null)
            Tweens.Move(tuto!.transform, btnClose.position, 0.25f).SetEase(Ease.Linear);
    }

    public void OnclickPickHero()
    {
        Click();
        // No ownership check is made here; SetBtnPick shows this button only for an owned hero
        // that is not already picked.
        GameManager.idPlayer = idBtn;
        Hub()?.LoadCharacterShop();
        SetBtnPick();
    }

    public void OnclickClose()
    {
        Click();
        if (board != null) Tweens.Scale(board, 0.1f, 0.25f).SetEase(Ease.Linear).OnComplete(Delete);
        else Delete();
        // Runs at once, while the board is still shrinking: the hub takes over with the weapon
        // step and this board's hand goes.
        if (GameManager.Tutorial == 2)
        {
            Hub()?.TutorialWeapon();
            if (GameObject.Alive(tuto)) Destroy(tuto);
            tuto = null;
        }
    }

    public void Delete() => Destroy(gameObject);

    /// <summary>
    /// Redraws the whole board from the current level; call it after any change to idBtn or to that
    /// hero's level.
    /// </summary>
    public void SetInfoPlayer()
    {
        int level = GameManager.levelCharacter[idBtn];
        if (spriteSkill1 != null) spriteSkill1.sprite = nameSpriteSkill1[idBtn];
        if (spriteSkill2 != null) spriteSkill2.sprite = nameSpriteSkill2[idBtn];
        if (textMeshName != null) textMeshName.text = GameManager.nameHero[idBtn];
        if (textMeshLevel != null) textMeshLevel.text = "Lv." + level;
        SetLevelCharacter();
        SetBtnPick();
        CheckArrow();
        if (ImageSelect != null && idBtn < allbtn.Length)
        {
            // The selection mark becomes a child of the shown hero's button, and its local
            // position and scale are reset so it sits centred there.
            ImageSelect.SetParent(allbtn[idBtn].transform, false);
            ImageSelect.localPosition = Vector3.Zero;
            ImageSelect.localScale = Vector3.One;
        }
        for (int i = 0; i < allbtn.Length; i++)
        {
            var col = allbtn[i].GetComponent<BoxCollider2D>();
            // The shown hero's button stops taking taps, so the same preview is not loaded again.
            if (col != null) col.enabled = i != idBtn;
        }

        for (int i = 0; i < 3; i++)
        {
            int shown;
            if (level >= MaxLevel)
            {
                // The top figure is read from the table, not worked out by StatAt, so changing a
                // per-level gain does not move it.
                shown = maxinfoPlayer[idBtn][i];
                Show(At(InfoIncrease, i), false);
                Bar(i, 1f);
            }
            else
            {
                // A hero not yet owned is shown with its level 1 stats; level 0 would subtract one
                // gain, giving hero 0 a health of 286 instead of 583.
                shown = StatAt(idBtn, i, Math.Max(level, 1));
                if (level >= 1)
                {
                    Show(At(InfoIncrease, i), true);
                    // shown again after a hero not yet owned had hidden it
                    Show(At(textMeshInfoIncrease, i)?.gameObject, true);
                    if (At(textMeshInfoIncrease, i) is { } inc) inc.text = "+ " + IncreaseinfoPlayer[idBtn][i];
                }
                else Show(At(textMeshInfoIncrease, i)?.gameObject, false);
                // Hero 0 at level 10 has 583 + 297 * 9 = 3256 health, and 3256 / 6226 fills about
                // 52% of the bar.
                Bar(i, (float)shown / maxinfoPlayer[idBtn][i]);
            }
            if (At(textMeshInfoCurrent, i) is { } cur) cur.text = shown.ToString();
        }

        // Must come before the price lookup: the price rows have no entry 20.
        if (level >= MaxLevel)
        {
            Show(btnUpgrade, false);
            return;
        }
        Show(btnUpgrade, true);
        var (cost, gems) = ShopWallet.StepCost(price[idBtn], level, FirstCoinLevel, LastCoinLevel);
        // Replaces the "Lv.0" written above, to match the level 1 stats on show.
        if (level == 0 && textMeshLevel != null) textMeshLevel.text = "Lv.1";
        if (textMeshUpgrade != null) textMeshUpgrade.text = level == 0 ? "BUY" : "Upgrade";
        if (spriteCoin != null) spriteCoin.sprite = ShopWallet.Icon(gems);
        if (textMeshPrice != null) textMeshPrice.text = cost.ToString();
    }

    /// <summary>
    /// Covers all three hero buttons, not just the shown one: an owned hero has its level, the
    /// others the buy mark.
    /// </summary>
    public void SetLevelCharacter()
    {
        for (int i = 0; i < allCharacText.Length && i < 3; i++)
        {
            int level = GameManager.levelCharacter[i];
            allCharacText[i].SetActive(level >= 1);
            At(iconBuy, i)?.SetActive(level < 1);
            if (level >= 1 && At(textMeshallCharac, i) is { } t) t.text = level.ToString();
        }
    }

    /// <summary>
    /// The pick button and the in-use mark are never on together, and a hero not owned gets
    /// neither.
    /// </summary>
    public void SetBtnPick()
    {
        bool owned = GameManager.levelCharacter[idBtn] > 0;
        Show(btnPick, owned && idBtn != GameManager.idPlayer);
        Show(markInUse, owned && idBtn == GameManager.idPlayer);
    }

    /// <summary>
    /// Between levels 1 and 19 the label moves left to make room for the arrow and the next level,
    /// so level 7 points to 8. At 0 and 20 there is no such step and the label is centred.
    /// </summary>
    public void CheckArrow()
    {
        int level = GameManager.levelCharacter[idBtn];
        bool rising = level >= 1 && level < MaxLevel;
        Show(Arrow, rising);
        if (textMeshLv != null) textMeshLv.localPosition = rising ? new Vector3(-0.55f, 0f, 0f) : Vector3.Zero;
        if (rising && textMeshLevelNext != null) textMeshLevelNext.text = (level + 1).ToString();
        Show(textMeshLevelNext?.gameObject, rising);
    }

    /// <summary>The three gains rising one after another over the preview.</summary>
    public IEnumerator EffSuccess()
    {
        AudioController.Instance?.SoundUpgradeSuccess();
        for (int i = 0; i < 3; i++)
        {
            yield return new WaitForSeconds(0.1f);
            // Without a template or a spawn point the sound still plays and only the figures are
            // left out.
            if (itemSuccess == null || pointInstanceItem == null) continue;
            var pop = Instantiate(itemSuccess, pointInstanceItem.position + new Vector3(0f, 0.5f, 0f));
            var info = pop.GetComponent<InfoSuccess>();
            if (info == null) continue;
            // The stat index, in the order health, attack, armour, goes with the gain of the hero
            // shown at that moment.
            info.type = i;
            info.increase = IncreaseinfoPlayer[idBtn][i];
        }
    }

    private void Bar(int stat, float fraction)
    {
        // Slides a window of width 1 to the left instead of scaling the bar: a fraction of 0.25
        // puts it from -0.75 to 0.25, leaving the left quarter visible, and 1 shows the full bar.
        if (At(clipInfo, stat) is { } bar) bar.clipRect = new Rect(fraction - 1f, 0f, 1f, 1f);
    }

    /// <summary>
    /// Looked up on each call, since the hub can be destroyed while the board is open; callers skip
    /// their step on null.
    /// </summary>
    private ShopController? Hub() => GameObject.Alive(shopController) ? shopController!.GetComponent<ShopController>() : null;

    private static void Click() => AudioController.Instance?.SoundbuttonAll();

    /// <summary>
    /// Gives null past the end, so arrays left short or empty only lose their part of the display.
    /// The index must not be negative.
    /// </summary>
    private static T? At<T>(T[] items, int i) where T : class => i < items.Length ? items[i] : null;

    private static void Show(GameObject? obj, bool on) => obj?.SetActive(on);
}
