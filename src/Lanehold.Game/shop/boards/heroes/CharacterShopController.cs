using System.Collections;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Heroes;

/// <summary>
/// The hero board: look at the three heroes, buy one, raise its level to 20, pick the one that goes into
/// battle. Levels and the choice are written to the game state at once.
/// </summary>
public sealed class CharacterShopController : Component
{
    public SpriteRenderer? spriteSkill1, spriteSkill2;
    public SpriteRenderer? spriteCoin;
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
    public GameObject? shopController;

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

    private int idBtn;
    private GameObject? tuto;

    public int IdBtn => idBtn;
    public GameObject? Pointer => tuto;

    /// <summary>A hero's stat at a level from 1 up.</summary>
    public static int StatAt(int hero, int stat, int level) =>
        infoPlayer[hero][stat] + IncreaseinfoPlayer[hero][stat] * (level - 1);

    public override void Start()
    {
        UpgradeBoardKit.Open(board, SetTutorial);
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
        tuto = UpgradeBoardKit.PlaceHand(this, TourStep.HeroLesson, btnUpgrade?.transform.position);
        TourHooks.Bind(tuto, TourBoard.HeroShop, gameObject);
        TourHooks.Bind(tuto, TourBoard.Shop, shopController);
    }

    public void OnclickbtnCharac(GameObject uiitem)
    {
        UpgradeBoardKit.Click();
        int index = IndexController.Of(uiitem);
        if (index < 0 || index > 2) return;
        idBtn = index;
        ShowHero();
    }

    public void OnclickUgrade()
    {
        UpgradeBoardKit.Click();
        if (UpgradeBoardKit.LevelUp(GameManager.levelCharacter, idBtn, MaxLevel, price[idBtn], FirstCoinLevel, LastCoinLevel, shopController))
        {
            SetInfoPlayer();
            if (GameManager.levelCharacter[idBtn] > 1) StartCoroutine(EffSuccess());
        }
        for (int i = 0; i < 3; i++) GameManager.progressMision[i] = GameManager.levelCharacter[i];
        if (TourProgress.HasJustDone(TourStep.HeroLesson)) UpgradeBoardKit.MoveHand(tuto, btnClose);
    }

    public void OnclickPickHero()
    {
        UpgradeBoardKit.Click();
        GameManager.idPlayer = idBtn;
        UpgradeBoardKit.Hub(shopController)?.LoadCharacterShop();
        SetBtnPick();
    }

    public void OnclickClose()
    {
        UpgradeBoardKit.Click();
        UpgradeBoardKit.Shut(this, board);
        UpgradeBoardKit.EndLesson(TourStep.HeroLesson, shopController, hub => hub.TutorialWeapon(), ref tuto);
    }

    public void Delete() => Destroy(gameObject);

    public void SetInfoPlayer()
    {
        int level = GameManager.levelCharacter[idBtn];
        if (spriteSkill1 != null) spriteSkill1.sprite = nameSpriteSkill1[idBtn];
        if (spriteSkill2 != null) spriteSkill2.sprite = nameSpriteSkill2[idBtn];
        if (textMeshName != null) textMeshName.text = GameManager.nameHero[idBtn];
        UpgradeBoardKit.LevelText(textMeshLevel, level);
        SetLevelCharacter();
        SetBtnPick();
        CheckArrow();
        UpgradeBoardKit.Select(ImageSelect, allbtn, idBtn);

        for (int i = 0; i < 3; i++)
        {
            int top = maxinfoPlayer[idBtn][i];
            int shown = level >= MaxLevel ? top : StatAt(idBtn, i, Math.Max(level, 1));
            int? gain = level >= 1 && level < MaxLevel ? IncreaseinfoPlayer[idBtn][i] : null;
            At(InfoIncrease, i)?.SetActive(gain != null);
            UpgradeBoardKit.Stat(At(clipInfo, i), At(textMeshInfoCurrent, i), At(textMeshInfoIncrease, i), shown, top, gain);
        }
        UpgradeBoardKit.Offer(btnUpgrade, textMeshUpgrade, textMeshPrice, spriteCoin, level, MaxLevel, price[idBtn], FirstCoinLevel, LastCoinLevel);
    }

    public void SetLevelCharacter() => UpgradeBoardKit.Badges(GameManager.levelCharacter, allCharacText, iconBuy, textMeshallCharac);

    public void SetBtnPick()
    {
        bool owned = GameManager.levelCharacter[idBtn] > 0;
        btnPick?.SetActive(owned && idBtn != GameManager.idPlayer);
        markInUse?.SetActive(owned && idBtn == GameManager.idPlayer);
    }

    public void CheckArrow() =>
        UpgradeBoardKit.Arrow(GameManager.levelCharacter[idBtn], MaxLevel, Arrow, textMeshLv, textMeshLevelNext);

    /// <summary>The three gains rising one after another over the preview.</summary>
    public IEnumerator EffSuccess() => UpgradeBoardKit.Gains(itemSuccess, pointInstanceItem, IncreaseinfoPlayer[idBtn]);

    private static T? At<T>(T[] items, int i) where T : class => i < items.Length ? items[i] : null;
}
