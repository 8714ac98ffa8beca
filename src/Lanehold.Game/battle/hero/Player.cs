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
    public readonly HeroHealth Life;
    public readonly HeroItems Items;
    public readonly HeroTrial Trial;

    public Player()
    {
        Stats = new HeroStats(this);
        Movement = new HeroMovement(this);
        Sword = new HeroSword(this);
        Gun = new HeroGun(this);
        Life = new HeroHealth(this);
        Items = new HeroItems(this);
        Trial = new HeroTrial(this);
    }

    public SkeletonAnimation? SkeletonPlayer;
    /// <summary>Looks of the bodies: [0] sword body, [1] gun body, [2] gun legs.</summary>
    public SkeletonData?[] BodyLooks = new SkeletonData?[3];
    /// <summary>Body children: [0] sword body, [1] gun body, [2] legs shown while shooting on the move.</summary>
    public GameObject?[] Bodies = new GameObject?[3];
    public GameObject?[] MagazinePips = new GameObject?[10];
    public GameObject? ColdEffect;
    public GameObject? PoisonEffect;
    public GameObject? MagazinePanel;
    public GameObject? JoystickPanel;
    public Template? SystemBlood;
    public GameObject? Skill1, Skill2;
    public GameObject? Skill1CooldownOverlay, Skill2CooldownOverlay;
    public GameObject? LowHealthMark;
    public GameObject? TrialQuestionPanel;
    public RaycastHit2D Hit;
    public LayerMask LayerMask1;
    public FollowPlayer? FollowCamera;
    public Transform? Muzzle;
    public SpriteRenderer? HealthBar;
    public TextMesh? MagazineSizeText, BulletsLeftText;
    public BattleController? Battle;
    public Transform? ScreenMiddle;

    /// <summary>The running health (falls with damage).</summary>
    public float Health;
    /// <summary>The full health computed at set-up; bars and thresholds divide by it.</summary>
    public float MaxHealth;
    public float Speed = 3f;
    public float BaseSpeed;
    public int IdGun, IdSword;
    public int ComboIndex;
    /// <summary>-1 stopped, 0 moving left, 1 moving right, 2 moving straight up or down.</summary>
    public int MoveDirection = -1;
    /// <summary>1 up, -1 down, 0 none.</summary>
    public int VerticalDirection;
    public int TypeOfPlayer;
    public int ArmorPlayer;
    public int DamagePlayer;
    public int DamagePlayerGun, DamagePlayerSword;
    public int CountBullet;
    /// <summary>The least damage any hit deals.</summary>
    public int MinDamage;

    public bool IsAttack;
    public bool IsSkill1, IsSkill2;
    /// <summary>The gun body is shown (false: the sword body).</summary>
    public bool IsGun;
    public bool IsDead;
    public bool SwingChosen;
    /// <summary>The sword animation has passed its chaining point.</summary>
    public bool PastChainPoint;
    public bool IsMove;
    public bool Isright = true;
    /// <summary>Faces left for shooting (follows the walking direction).</summary>
    public bool ShootsLeft;
    public bool IsShield;
    public bool IsPower;
    public bool IsPoison;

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
        IdGun = Roster.EquippedGunId;
        IdSword = Roster.EquippedSwordId;
        TypeOfPlayer = Roster.SelectedHeroId;
        Life.Reset();
        LoadBodyLooks();
        BindShownBody();
        ComputeStats();
        LayerMask1 = LayerMask.AllExcept("Unit", "Player", "Bullet", "Platform", "Item");
        Gun.StartMagazine();
        if (Battle != null)
        {
            if (Battle.Joystick != null) JoystickPanel = Battle.Joystick;
            if (Battle.ScreenMiddle != null) ScreenMiddle = Battle.ScreenMiddle;
        }
        BindJoystick();
    }

    /// <summary>The joystick's move and release events drive the hero.</summary>
    private void BindJoystick()
    {
        var joy = JoystickPanel?.GetComponentInChildren<Joystick>(true);
        if (joy == null) return;
        joy.OnMove = OnJoystickMove;
        joy.OnRelease = OnJoystickRelease;
    }

    public void ComputeStats() => Stats.Apply();

    // ----- the frame step

    public override void Update()
    {
        Gun.ShowBulletsLeft();
        if (IsDead || BattleState.HasWon || BattleState.HasLost)
        {
            // The step stops here; a body left with its last velocity would slide off the lane.
            SetVelocity(Vector2.Zero);
            return;
        }

        // read before the step, as the step's own choice reads it
        bool skill = IsSkill1 || IsSkill2;
        Movement.Step();
        if (IsAttack && !skill)
        {
            if (IsGun) Gun.ChooseAnimation();
            else Sword.ChooseAnimation();
        }
        if (IsSkill1 && !IsSkill2 && !IsAttack) SetAnim("skill1", false);
        if (IsSkill2 && !IsSkill1 && !IsAttack) SetAnim("skill2", false);
    }

    // ----- what the buttons, the joystick, hits and the other pieces of the battle call

    public void OnclickAttack() => Sword.Press();
    public void OnclickGun() => Gun.Press();
    public void OnclickSkill1() => Sword.PressSkill1();
    public void OnclickSkill2() => Sword.PressSkill2();
    public void OnclickSkillSpecial() => Items.UseSpecial();
    public void OnclickHealth() => Items.UseHealth();
    public void OnclickPower() => Items.UsePower();
    public void OnJoystickMove(Vector2 v) => Movement.OnMoveJoy(v);
    public void OnJoystickRelease() => Movement.OnStop();
    public void WalkInDirection(int direction) => Movement.WalkVelocity(direction);

    /// <summary>A hit from the enemy side; iscold 1 slows, isPs 1 poisons.</summary>
    public void TakeEnemyHit(int damage, int cold, int poison) => Life.TakeHit(damage, cold, poison);

    /// <summary>The life-steal flag of an enemy hit: nothing happens to the hero.</summary>
    public void LifeStealEnemy() { }

    public void Buff(int amount) => Life.Buff(amount);

    public void ShowTrialOffer() => Trial.ShowOffer();
    public void OnTrialNoClicked() => Trial.Decline();
    public void OnTrialYesClicked() => Trial.Accept();
    internal void OnAdsFinished(int result) => Trial.OnAdsFinished(result);

    /// <summary>The slow magazine refill, scheduled under this name.</summary>
    public void RefillOneBullet() => Gun.Refill();
    public void ShowMagazinePips() => Gun.ShowPips();

    /// <summary>Completion of the shown body's animation.</summary>
    public void OnAnimationComplete(TrackEntry entry) => Movement.OnAnimationComplete(entry);

    /// <summary>Named moments of the shown body's animation: shots with the gun, hit effects with the sword.</summary>
    public void OnAnimationEvent(TrackEntry trackEntry, AnimEvent e)
    {
        if (IsGun)
        {
            if (e.Name == "attack1_1") Gun.OnShotEvent(trackEntry.Name);
            return;
        }
        Sword.OnEvent(e.Name, trackEntry.Name);
    }

    // ----- looks

    public void LoadBodyLooks()
    {
        if (TypeOfPlayer is < 0 or > 2) return;
        BodyLooks[0] = SkeletonLibrary.Load(SwordFolders[TypeOfPlayer] + IdSword);
        BodyLooks[1] = SkeletonLibrary.Load(GunFolders[TypeOfPlayer] + IdGun);
        BodyLooks[2] = BodyLooks[1];
        for (int i = 0; i < 3; i++) ApplyLook(i);
    }

    /// <summary>Puts slot <paramref name="i"/>'s data on body <paramref name="i"/> and starts it over.</summary>
    private void ApplyLook(int i)
    {
        var anim = Body(i);
        if (anim == null) return;
        anim.SkeletonData = BodyLooks[i];
        anim.Initialize(true);
    }

    public void LoadSword(string folder)
    {
        BodyLooks[0] = SkeletonLibrary.Load(folder + IdSword);
        ReloadBody(0);
    }

    public void LoadGun(string folder)
    {
        BodyLooks[1] = SkeletonLibrary.Load(folder + IdGun);
        BodyLooks[2] = BodyLooks[1];
        ReloadBody(1);
        ReloadBody(2);
    }

    private void ReloadBody(int i)
    {
        ApplyLook(i);
        var anim = Body(i);
        if (anim?.SkeletonData != null) anim.SetAnimation("attack1", false);
        // Starting over drops the callbacks; bind the shown body again at once so its swings and shots
        // keep ending and firing.
        if (anim != null && anim == SkeletonPlayer) { UnbindShownBody(); BindShownBody(); }
    }

    /// <summary>1 reloads the gun look, anything else the sword look.</summary>
    public void ReloadWeaponLook(int weaponKind)
    {
        int t = Math.Clamp(TypeOfPlayer, 0, 2);
        if (weaponKind == 1) LoadGun(GunFolders[t]); else LoadSword(SwordFolders[t]);
    }

    internal SkeletonAnimation? Body(int i) =>
        i < Bodies.Length ? Bodies[i]?.GetComponentInChildren<SkeletonAnimation>(true) : null;

    // ----- binding the shown body

    /// <summary>Binds the first shown body's animation and listens to its completions and events.</summary>
    public void BindShownBody()
    {
        SkeletonPlayer = null;
        foreach (var child in Bodies)
        {
            if (child == null || !child.ActiveSelf) continue;
            SkeletonPlayer = child.GetComponentInChildren<SkeletonAnimation>();
            if (SkeletonPlayer != null) break;
        }
        if (SkeletonPlayer == null) return;
        SkeletonPlayer.Complete += OnAnimationComplete;
        SkeletonPlayer.Event += OnAnimationEvent;
    }

    public void UnbindShownBody()
    {
        if (SkeletonPlayer == null) return;
        SkeletonPlayer.Complete -= OnAnimationComplete;
        SkeletonPlayer.Event -= OnAnimationEvent;
    }

    /// <summary>Shows the sword or the gun body by <see cref="IsGun"/> and binds it.</summary>
    public void ShowWeaponBody()
    {
        Show(Bodies[0], !IsGun);
        Show(Bodies[1], IsGun);
        if (!IsGun) Show(Bodies[2], false);
        UnbindShownBody();
        BindShownBody();
        FlipPlayer();
        SkeletonPlayer?.SetAnimation("attack1", true);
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
        if (SkeletonPlayer != null && SkeletonPlayer.AnimationName != nameAnim) SkeletonPlayer.SetAnimation(nameAnim, loop);
    }

    /// <summary>The same on the legs.</summary>
    public void SetLegsAnim(string nameAnim, bool loop)
    {
        var legs = Body(2);
        if (legs != null && legs.AnimationName != nameAnim) legs.SetAnimation(nameAnim, loop);
    }

    /// <summary>Faces by <see cref="Isright"/>, except while shooting (then the facing stays).</summary>
    public void FlipPlayer()
    {
        if (IsGun && IsAttack) return;
        if (SkeletonPlayer != null) SkeletonPlayer.FlipX = !Isright;
    }

    internal void SetVelocity(Vector2 v)
    {
        if (_body != null) _body.Velocity = v;
    }

    /// <summary>A fallen hero is no longer hit.</summary>
    internal void TurnOffCollider()
    {
        if (_collider != null) _collider.Enabled = false;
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
        ["SoundPlayer1"] = a => a.SoundHero1Attack(),
        ["SoundPlayer1_1"] = a => a.SoundHero1AttackAlt(),
        ["SoundPlayer2"] = a => a.SoundHero2Attack(),
        ["SoundPlayer3"] = a => a.SoundHero3Attack(),
    };

    /// <summary>Every sound the hero plays, by its name (tests listen here).</summary>
    internal Action<string>? SoundPlayed;

    internal void PlaySound(string name)
    {
        SoundPlayed?.Invoke(name);
        var audio = AudioController.Instance;
        if (audio != null && audio.IsAlive()) Sounds[name](audio);
    }
}
