using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle.Hero;

/// <summary>
/// The hero the player steers: three animated bodies (sword, gun, gun legs), stats from the hero and
/// weapon levels, movement along the lane, damage, the attacks and skills, items and the weapon trial.
/// The hero holds the state its parts share, the set-up, the looks and the frame step; each part
/// (<see cref="HeroStats"/>, <see cref="HeroMovement"/>, <see cref="HeroSword"/>, <see cref="HeroGun"/>,
/// <see cref="HeroHealth"/>, <see cref="HeroItems"/>, <see cref="HeroTrial"/>) keeps its own, and the
/// hero hands the buttons, hits and animation callbacks to them.
/// </summary>
public sealed class Player : Component
{
    public const string EffectFolder = "Charac1Atk/";
    public const string BulletFolder = "Bullet/";

    public readonly HeroStats Stats;
    public readonly HeroMovement Movement;
    public readonly HeroSword Sword;
    public readonly HeroGun Gun;
    public readonly HeroHealth Health;
    public readonly HeroItems Items;
    public readonly HeroTrial Trial;

    public Player()
    {
        Stats = new HeroStats(this);
        Movement = new HeroMovement(this);
        Sword = new HeroSword(this);
        Gun = new HeroGun(this);
        Health = new HeroHealth(this);
        Items = new HeroItems(this);
        Trial = new HeroTrial(this);
    }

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
        Health.Reset();
        SetskeletonData();
        OnPlayer();
        SetDataPlayer();
        LayerMask1 = LayerMask.AllExcept("Unit", "Player", "Bullet", "Platform", "Item");
        Gun.StartMagazine();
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

    public void SetDataPlayer() => Stats.Apply();

    // ----- the frame step

    public override void Update()
    {
        Gun.ShowBulletsLeft();
        if (isDeath || GameManager.isWin || GameManager.isLose)
        {
            // The step stops here; a body left with its last velocity would slide off the lane.
            SetVelocity(Vector2.Zero);
            return;
        }

        // read before the step, as the step's own choice reads it
        bool skill = isSkill1 || isSkill2;
        Movement.Step();
        if (isAttack && !skill)
        {
            if (isGun) Gun.ChooseAnimation();
            else Sword.ChooseAnimation();
        }
        if (isSkill1 && !isSkill2 && !isAttack) SetAnim("skill1", false);
        if (isSkill2 && !isSkill1 && !isAttack) SetAnim("skill2", false);
    }

    // ----- what the buttons, the joystick, hits and the other pieces of the battle call

    public void OnclickAttack() => Sword.Press();
    public void OnclickGun() => Gun.Press();
    public void OnclickSkill1() => Sword.PressSkill1();
    public void OnclickSkill2() => Sword.PressSkill2();
    public void OnclickSkillSpecial() => Items.UseSpecial();
    public void OnclickHealth() => Items.UseHealth();
    public void OnclickMana() => Items.UsePower();
    public void OnMoveJoy(Vector2 v) => Movement.OnMoveJoy(v);
    public void OnStopPlayer() => Movement.OnStop();
    public void checkUpdown(int a) => Movement.WalkVelocity(a);

    /// <summary>A hit from the enemy side; iscold 1 slows, isPs 1 poisons.</summary>
    public void get_hitEnemy(int damage, int iscold, int isPs) => Health.TakeHit(damage, iscold, isPs);

    /// <summary>The life-steal flag of an enemy hit: nothing happens to the hero.</summary>
    public void LifeStealEnemy() { }

    public void Buff(int HealthBuff) => Health.Buff(HealthBuff);

    public void ShowUI() => Trial.ShowOffer();
    public void OnclickNo() => Trial.Decline();
    public void OnclickOK() => Trial.Accept();
    internal void OnAdsFinished(int result) => Trial.OnAdsFinished(result);

    /// <summary>The slow magazine refill, scheduled under this name.</summary>
    public void TinhBullet() => Gun.Refill();
    public void Checkbangdan() => Gun.ShowPips();

    /// <summary>Completion of the shown body's animation.</summary>
    public void OnAnimationComplete(TrackEntry entry) => Movement.OnAnimationComplete(entry);

    /// <summary>Named moments of the shown body's animation: shots with the gun, hit effects with the sword.</summary>
    public void OnActiveSkill(TrackEntry trackEntry, AnimEvent e)
    {
        if (isGun)
        {
            if (e.Name == "attack1_1") Gun.OnShotEvent(trackEntry.Name);
            return;
        }
        Sword.OnEvent(e.Name, trackEntry.Name);
    }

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

    internal SkeletonAnimation? Body(int i) =>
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

    internal static void Show(GameObject? obj, bool on) => obj?.SetActive(on);

    internal static void FlipEffect(GameObject effect, bool flip)
    {
        var anim = effect.GetComponentInChildren<SkeletonAnimation>(true);
        if (anim != null) anim.FlipX = flip;
    }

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

    internal void SetVelocity(Vector2 v)
    {
        if (_body != null) _body.velocity = v;
    }

    /// <summary>A fallen hero is no longer hit.</summary>
    internal void TurnOffCollider()
    {
        if (_collider != null) _collider.enabled = false;
    }

    // ----- sounds

    private static readonly Dictionary<string, Action<AudioController>> Sounds = new()
    {
        ["SoundEndBullet"] = a => a.SoundEndBullet(),
        ["SoundGun1"] = a => a.SoundGun1(),
        ["SoundGun2"] = a => a.SoundGun2(),
        ["SoundGun3"] = a => a.SoundGun3(),
        ["SoundGun4"] = a => a.SoundGun4(),
        ["SoundGun5"] = a => a.SoundGun5(),
        ["SoundGun6"] = a => a.SoundGun6(),
        ["SoundPlayer1"] = a => a.SoundPlayer1(),
        ["SoundPlayer1_1"] = a => a.SoundPlayer1_1(),
        ["SoundPlayer2"] = a => a.SoundPlayer2(),
        ["SoundPlayer3"] = a => a.SoundPlayer3(),
    };

    /// <summary>Every sound the hero plays, by its name (tests listen here).</summary>
    internal Action<string>? soundPlayed;

    internal void PlaySound(string name)
    {
        soundPlayed?.Invoke(name);
        var audio = AudioController.Instance;
        if (audio != null && audio.IsAlive()) Sounds[name](audio);
    }
}
