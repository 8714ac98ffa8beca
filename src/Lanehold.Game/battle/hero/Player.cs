using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Hero;

/// <summary>
/// The hero the player steers: three animated bodies (sword, gun, gun legs), stats from the hero and
/// weapon levels, movement along the lane, damage, the attacks and skills, items and the weapon trial.
/// This file holds the fields, the balance tables, the set-up and the looks; the rest is split by concern.
/// </summary>
public sealed partial class Player : Component
{
    public SkeletonAnimation? skeletonPlayer;
    /// <summary>Looks of the bodies: [0] sword body, [1] gun body, [2] gun legs.</summary>
    public SkeletonData?[] SDAWeapon = new SkeletonData?[3];
    /// <summary>Body children: [0] sword body, [1] gun body, [2] legs shown while shooting on the move.</summary>
    public GameObject?[] playerchild = new GameObject?[3];
    public GameObject?[] bulletGunAll = new GameObject?[10];
    public GameObject? EffCold;
    public GameObject? Effpoison;
    public GameObject? systemBullet;
    public GameObject? _systemJt;
    public Template? SystemBlood;
    public GameObject? skill1, skill2;
    public GameObject? layermaskblack1, layermaskblack2;
    public GameObject? NotiRed;
    public GameObject? UiQuestionAdsvideo;
    public RaycastHit2D hit;
    public LayerMask LayerMask1;
    public FollowPlayer? _CMR;
    public Transform? point;
    private Routine? _coldRoutine;
    public SpriteRenderer? clipHealth;
    public TextMesh? textMeshmaxBullet, textMeshCountBullet;
    public UIGamePlay? _UIGamePlay;
    public Transform? PointMiddle;

    /// <summary>The running health (falls with damage).</summary>
    public float healthMax;
    /// <summary>The full health computed at set-up; bars and thresholds divide by it.</summary>
    public float currentHealth;
    public float speed = 3f;
    public float currenSpeed;
    public int idGun, idSword;
    public int countAttack;
    /// <summary>-1 stopped, 0 moving left, 1 moving right, 2 moving straight up or down.</summary>
    public int Run = -1;
    /// <summary>1 up, -1 down, 0 none.</summary>
    public int UpandDown;
    public int typeOfPlayer;
    public int armorPlayer;
    public int damagePlayer;
    public int damagePlayerGun, damagePlayerSword;
    public int countBullet;
    /// <summary>The least damage any hit deals.</summary>
    public int damageRate;

    public float[] maxBulletGun = { 60, 70, 80, 100, 120, 150 };
    /// <summary>Base health, damage, armour per hero.</summary>
    public int[][] infoPlayer =
    {
        new[] { 583, 247, 55 },
        new[] { 2310, 1485, 220 },
        new[] { 3465, 2475, 330 },
    };
    /// <summary>Base damage per weapon: 0..5 swords, 6..11 guns.</summary>
    public int[] attackWeapon = { 55, 990, 1980, 3850, 7480, 11000, 49, 891, 1782, 3465, 6732, 8800 };
    /// <summary>Damage added per weapon level, same order.</summary>
    public int[] IncreaseWeapon = { 132, 138, 220, 440, 550, 2200, 119, 138, 198, 396, 495, 1760 };
    /// <summary>Health, damage, armour added per hero level.</summary>
    public int[][] IncreaseinfoPlayer =
    {
        new[] { 297, 127, 28 },
        new[] { 528, 202, 35 },
        new[] { 803, 432, 45 },
    };

    public bool isAttack;
    public bool isSkill1, isSkill2;
    /// <summary>The gun body is shown (false: the sword body).</summary>
    public bool isGun;
    public bool isDeath;
    public bool isComplete;
    /// <summary>The sword animation has passed its chaining point.</summary>
    public bool chuyen;
    public bool isMove;
    public bool isright = true;
    /// <summary>Faces left for shooting (follows the walking direction).</summary>
    public bool isMoveAttack;
    public bool isShield;
    public bool isPower;
    public bool isPoison;

    /// <summary>Body folders per hero: the weapon id is appended ("Charac2Gun/" + "3").</summary>
    public static readonly string[] SwordFolders = { "Charac1Sword/", "Charac2Sword/", "Charac3Sword/" };
    public static readonly string[] GunFolders = { "Charac1Gun/", "Charac2Gun/", "Charac3Gun/" };

    private Rigidbody2D? _body;
    private BoxCollider2D? _collider;

    public override void Awake()
    {
        _body = GetComponent<Rigidbody2D>();
        _collider = GetComponent<BoxCollider2D>();
    }

    public override void Start()
    {
        idGun = GameManager.idGun;
        idSword = GameManager.idSword;
        typeOfPlayer = GameManager.idPlayer;
        _coldRoutine = null;
        SetskeletonData();
        OnPlayer();
        SetDataPlayer();
        LayerMask1 = LayerMask.AllExcept("Unit", "Player", "Bullet", "Platform", "Item");
        StartMagazine();
        if (_UIGamePlay != null)
        {
            if (_UIGamePlay._systemJoytick != null) _systemJt = _UIGamePlay._systemJoytick;
            if (_UIGamePlay.point != null) PointMiddle = _UIGamePlay.point;
        }
        BindJoystick();
    }

    /// <summary>The joystick's move and release events drive the hero.</summary>
    private void BindJoystick()
    {
        var joy = _systemJt?.GetComponentInChildren<Joystick>(true);
        if (joy == null) return;
        joy.onMove = OnMoveJoy;
        joy.onRelease = OnStopPlayer;
    }

    // ----- stats

    public void SetDataPlayer()
    {
        int t = Math.Clamp(typeOfPlayer, 0, 2);
        int level = GameManager.levelCharacter[t];
        int health = infoPlayer[t][0] + IncreaseinfoPlayer[t][0] * (level - 1);
        healthMax = health;
        currentHealth = health;
        damagePlayer = infoPlayer[t][1] + IncreaseinfoPlayer[t][1] * (level - 1);
        armorPlayer = infoPlayer[t][2] + IncreaseinfoPlayer[t][2] * (level - 1);
        damagePlayerSword = WeaponDamage(idSword);
        damagePlayerGun = WeaponDamage(idGun + 6);
        currenSpeed = speed;
        damageRate = health / 100;
    }

    /// <summary>A hit's damage with the weapon at entry <paramref name="entry"/> of the weapon tables (guns at +6).</summary>
    private int WeaponDamage(int entry) =>
        damagePlayer + attackWeapon[entry] + (GameManager.levelWeapon[entry] - 1) * IncreaseWeapon[entry];

    // ----- looks

    public void SetskeletonData()
    {
        if (typeOfPlayer is < 0 or > 2) return;
        SDAWeapon[0] = SkeletonLibrary.Load(SwordFolders[typeOfPlayer] + idSword);
        SDAWeapon[1] = SkeletonLibrary.Load(GunFolders[typeOfPlayer] + idGun);
        SDAWeapon[2] = SDAWeapon[1];
        for (int i = 0; i < 3; i++) ApplyLook(i);
    }

    /// <summary>Puts slot <paramref name="i"/>'s data on body <paramref name="i"/> and starts it over.</summary>
    private void ApplyLook(int i)
    {
        var anim = Body(i);
        if (anim == null) return;
        anim.skeletonData = SDAWeapon[i];
        anim.Initialize(true);
    }

    public void LoadSword(string folder)
    {
        SDAWeapon[0] = SkeletonLibrary.Load(folder + idSword);
        ReloadBody(0);
    }

    public void LoadGun(string folder)
    {
        SDAWeapon[1] = SkeletonLibrary.Load(folder + idGun);
        SDAWeapon[2] = SDAWeapon[1];
        ReloadBody(1);
        ReloadBody(2);
    }

    private void ReloadBody(int i)
    {
        ApplyLook(i);
        var anim = Body(i);
        if (anim?.skeletonData != null) anim.SetAnimation("attack1", false);
        // Starting over drops the callbacks; bind the shown body again at once so its swings and shots
        // keep ending and firing.
        if (anim != null && anim == skeletonPlayer) { DisPlayer(); OnPlayer(); }
    }

    /// <summary>1 reloads the gun look, anything else the sword look.</summary>
    public void CheckLoadGunandSword(int typeWPGS)
    {
        int t = Math.Clamp(typeOfPlayer, 0, 2);
        if (typeWPGS == 1) LoadGun(GunFolders[t]); else LoadSword(SwordFolders[t]);
    }

    private SkeletonAnimation? Body(int i) =>
        i < playerchild.Length ? playerchild[i]?.GetComponentInChildren<SkeletonAnimation>(true) : null;

    // ----- binding the shown body

    /// <summary>Binds the first shown body's animation and listens to its completions and events.</summary>
    public void OnPlayer()
    {
        skeletonPlayer = null;
        foreach (var child in playerchild)
        {
            if (child == null || !child.activeSelf) continue;
            skeletonPlayer = child.GetComponentInChildren<SkeletonAnimation>();
            if (skeletonPlayer != null) break;
        }
        if (skeletonPlayer == null) return;
        skeletonPlayer.Complete += OnAnimationComplete;
        skeletonPlayer.Event += OnActiveSkill;
    }

    public void DisPlayer()
    {
        if (skeletonPlayer == null) return;
        skeletonPlayer.Complete -= OnAnimationComplete;
        skeletonPlayer.Event -= OnActiveSkill;
    }

    /// <summary>Shows the sword or the gun body by <see cref="isGun"/> and binds it.</summary>
    public void ChangeSDA()
    {
        Show(playerchild[0], !isGun);
        Show(playerchild[1], isGun);
        if (!isGun) Show(playerchild[2], false);
        DisPlayer();
        OnPlayer();
        FlipPlayer();
        skeletonPlayer?.SetAnimation("attack1", true);
    }

    private static void Show(GameObject? obj, bool on) => obj?.SetActive(on);

    // ----- animation operations

    /// <summary>Plays a name on the shown body unless it already plays (so repeated calls never restart it).</summary>
    public void SetAnim(string nameAnim, bool loop)
    {
        if (skeletonPlayer != null && skeletonPlayer.AnimationName != nameAnim) skeletonPlayer.SetAnimation(nameAnim, loop);
    }

    /// <summary>The same on the legs.</summary>
    public void SetAnimPlayer2(string nameAnim, bool loop)
    {
        var legs = Body(2);
        if (legs != null && legs.AnimationName != nameAnim) legs.SetAnimation(nameAnim, loop);
    }

    /// <summary>Faces by <see cref="isright"/>, except while shooting (then the facing stays).</summary>
    public void FlipPlayer()
    {
        if (isGun && isAttack) return;
        if (skeletonPlayer != null) skeletonPlayer.FlipX = !isright;
    }

    private void SetVelocity(Vector2 v)
    {
        if (_body != null) _body.velocity = v;
    }
}
