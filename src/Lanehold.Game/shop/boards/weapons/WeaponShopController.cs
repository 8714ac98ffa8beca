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
    public GameObject[] SwordAndGun = Array.Empty<GameObject>();
    public GameObject[] btnOn = Array.Empty<GameObject>();
    public GameObject[] btnOFF = Array.Empty<GameObject>();
    public GameObject? btnUpgrade, btnPick;
    public Transform? btnClose;
    public CharacterAnimController? playerchild;
    public GameObject? Arrow;
    public Transform? textMeshLv;
    public Transform? ImageSelect;
    public Transform? board;
    public GameObject[] allbtn = Array.Empty<GameObject>();
    public GameObject[] iconBuy = Array.Empty<GameObject>();
    public GameObject[] allCharacText = Array.Empty<GameObject>();
    public Template? itemSuccess;
    public Transform? pointInstance;
    public SpriteRenderer? spriteCoinAndGem;
    public SpriteRenderer? clipInfoWeapon;
    public TextMesh? textMeshLevel, textMeshLevelNext, textMeshPrice, textMeshAttack, textMeshInfoIncrease, textMeshUpgrade;
    public TextMesh[] textMeshallWeapon = Array.Empty<TextMesh>();
    public TextMesh[] textMeshNameallWeapon = Array.Empty<TextMesh>();
    /// <summary>The name of the weapon under view, and the mark that it is the one equipped.</summary>
    public TextMesh? textMeshName;
    public GameObject? markInUse;
    public GameObject? shopController;

    public const int MaxLevel = 10;
    /// <summary>Levels whose next step is paid in coins; buying and the higher steps cost gems.</summary>
    public const int FirstCoinLevel = 1, LastCoinLevel = 4;
    public const int Guns = 6;

    internal static readonly string[] nameAllWeapon =
    {
        "Stinger", "Frozen", "Firesoul", "Storm", "Convergence", "Godslayer",
        "Cosmos", "Shark", "Tremor", "Fury", "Tiger", "Peacekeeper",
    };
    internal static readonly int[] attackWeapon = { 55, 990, 1980, 3850, 7480, 11000, 49, 891, 1782, 3465, 6732, 8800 };
    internal static readonly int[] IncreaseWeapon = { 132, 138, 220, 440, 550, 2200, 119, 138, 198, 396, 495, 1760 };
    internal static readonly int[] maxAttackWeapon = { 1243, 2376, 3960, 7810, 12430, 30800, 1118, 2138, 3564, 7029, 11187, 24640 };
    /// <summary>Entry L: the cost of level L to L + 1; entry 0 buys the weapon.</summary>
    internal static readonly int[][] price =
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
    private static readonly string[] namefolderSword = { "Charac1Sword/", "Charac2Sword/", "Charac3Sword/" };
    private static readonly string[] namefolderGun = { "Charac1Gun/", "Charac2Gun/", "Charac3Gun/" };

    private int idbtnWeapon;
    private int idPlayer;
    private GameObject? tuto;

    public int IdbtnWeapon => idbtnWeapon;
    public GameObject? Pointer => tuto;

    /// <summary>A weapon's attack at a level from 1 up.</summary>
    public static int AttackAt(int weapon, int level) => attackWeapon[weapon] + IncreaseWeapon[weapon] * (level - 1);

    public override void Start()
    {
        UpgradeBoardKit.Open(board, SetTutorial);
        idbtnWeapon = Math.Clamp(GameManager.idSword, 0, Guns - 1);
        idPlayer = Math.Clamp(GameManager.idPlayer, 0, 2);
        for (int i = 0; i < textMeshNameallWeapon.Length && i < nameAllWeapon.Length; i++)
            textMeshNameallWeapon[i].text = nameAllWeapon[i];
        if (playerchild != null)
        {
            playerchild.idPlayer = idPlayer;
            playerchild.LoadCharacterWeapon(namefolderSword[idPlayer], idbtnWeapon);
        }
        SetInfoWeapon();
    }

    public void SetTutorial()
    {
        tuto = UpgradeBoardKit.PlaceHand(this, TourStep.WeaponLesson, btnUpgrade?.transform.position);
        TourHooks.Bind(tuto, TourBoard.WeaponShop, gameObject);
        TourHooks.Bind(tuto, TourBoard.Shop, shopController);
    }

    public void OnclickBtnOff(GameObject uiitem)
    {
        UpgradeBoardKit.Click();
        int tab = IndexController.Of(uiitem);
        if (tab != 0 && tab != 1) return;
        if (playerchild != null) playerchild.isGun = tab == 1;
        playerchild?.LoadCharacterWeapon(tab == 1 ? namefolderGun[idPlayer] : namefolderSword[idPlayer], 0);
        idbtnWeapon = tab == 1 ? Guns : 0;
        SetInfoWeapon();
        for (int i = 0; i < 2; i++)
        {
            bool on = i == tab;
            At(SwordAndGun, i)?.SetActive(on);
            At(btnOn, i)?.SetActive(on);
            At(btnOFF, i)?.SetActive(!on);
        }
    }

    public void OnclickWeaponSword(GameObject uiitem)
    {
        UpgradeBoardKit.Click();
        int k = IndexController.Of(uiitem);
        if (k < 0 || k >= Guns) return;
        idbtnWeapon = k;
        if (playerchild != null) playerchild.isGun = false;
        playerchild?.LoadCharacterWeapon(namefolderSword[idPlayer], k);
        SetInfoWeapon();
    }

    public void OnclickWeaponGun(GameObject uiitem)
    {
        UpgradeBoardKit.Click();
        int k = IndexController.Of(uiitem);
        if (k < Guns || k >= 2 * Guns) return;
        idbtnWeapon = k;
        if (playerchild != null) playerchild.isGun = true;
        playerchild?.LoadCharacterWeapon(namefolderGun[idPlayer], k - Guns);
        SetInfoWeapon();
    }

    public void OnclickUpgradeWeapon()
    {
        UpgradeBoardKit.Click();
        int w = idbtnWeapon;
        if (UpgradeBoardKit.LevelUp(GameManager.levelWeapon, w, MaxLevel, price[w], FirstCoinLevel, LastCoinLevel, shopController))
        {
            SetInfoWeapon();
            if (GameManager.levelWeapon[w] > 1) EffSuccess();
        }
        if (TourProgress.HasJustDone(TourStep.WeaponLesson)) UpgradeBoardKit.MoveHand(tuto, btnClose);
    }

    public void OnclickPick()
    {
        UpgradeBoardKit.Click();
        int w = idbtnWeapon;
        if (w >= Guns) GameManager.idGun = w - Guns;
        else
        {
            GameManager.idSword = w;
            UpgradeBoardKit.Hub(shopController)?.LoadCharacterShop();
        }
        SetBtnPick();
    }

    public void OnclickClose()
    {
        UpgradeBoardKit.Click();
        UpgradeBoardKit.Shut(this, board);
        UpgradeBoardKit.EndLesson(TourStep.WeaponLesson, shopController, hub => hub.TutorialUnit(), ref tuto);
    }

    public void Delete() => Destroy(gameObject);

    public void SetInfoWeapon()
    {
        int w = idbtnWeapon, level = GameManager.levelWeapon[w];
        if (textMeshName != null) textMeshName.text = nameAllWeapon[w];
        UpgradeBoardKit.LevelText(textMeshLevel, level);
        SetLevelWeapon();
        SetBtnPick();
        CheckArrow();
        UpgradeBoardKit.Select(ImageSelect, allbtn, w);

        bool top = level >= MaxLevel;
        UpgradeBoardKit.Stat(clipInfoWeapon, textMeshAttack, textMeshInfoIncrease,
            top ? maxAttackWeapon[w] : AttackAt(w, Math.Max(level, 1)), maxAttackWeapon[w], level >= 1 && !top ? IncreaseWeapon[w] : null);
        UpgradeBoardKit.Offer(btnUpgrade, textMeshUpgrade, textMeshPrice, spriteCoinAndGem, level, MaxLevel, price[w], FirstCoinLevel, LastCoinLevel);
    }

    public void SetLevelWeapon() => UpgradeBoardKit.Badges(GameManager.levelWeapon, allCharacText, iconBuy, textMeshallWeapon);

    public void SetBtnPick()
    {
        int w = idbtnWeapon;
        bool owned = GameManager.levelWeapon[w] >= 1;
        bool equipped = w < Guns ? w == GameManager.idSword : w - Guns == GameManager.idGun;
        btnPick?.SetActive(owned && !equipped);
        markInUse?.SetActive(owned && equipped);
    }

    public void CheckArrow() =>
        UpgradeBoardKit.Arrow(GameManager.levelWeapon[idbtnWeapon], MaxLevel, Arrow, textMeshLv, textMeshLevelNext);

    public void EffSuccess()
    {
        UpgradeBoardKit.Audio?.SoundUpgradeSuccess();
        UpgradeBoardKit.PopGain(itemSuccess, pointInstance, 1, IncreaseWeapon[idbtnWeapon]);
    }

    private static T? At<T>(T[] items, int i) where T : class => i < items.Length ? items[i] : null;
}
