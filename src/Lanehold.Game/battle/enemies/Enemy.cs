using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Enemies;

/// <summary>
/// One enemy of the lane: its statistics, hits, chill, healing, death with drops, and its melee strike.
/// What it does frame by frame is in Enemy.Behaviour.cs, what its attacks place is in Enemy.Attacks.cs.
/// </summary>
public sealed partial class Enemy : Component
{
    // set in the template
    public int TypeOfEnemy;
    public float DistanceAttack = 1.5f;
    public float Speed = 1f;
    /// <summary>
    /// Start of the forward look; when null, the enemy's own position is used.
    /// </summary>
    public Transform? AttackPoint;
    public SpriteRenderer? HealthBar;
    /// <summary>Templates of the floating numbers and of a dropped coin, loaded when used.</summary>
    public string DamageNumberTemplate = "UIGamePlay/TextBlood";
    public string CritNumberTemplate = "UIGamePlay/TextBloodCrit";
    public string CoinTemplate = "UIGamePlay/Coin";

    // set by code
    public SkeletonAnimation? SkeletonEnemy;
    /// <summary>Remaining health (the name is historical).</summary>
    public float Health;
    /// <summary>Full health.</summary>
    public float MaxHealth;
    public int DamageEnemy;
    /// <summary>
    /// Speed as set in the template, kept so that a chill can slow from it and return to it.
    /// </summary>
    public float BaseSpeed;
    /// <summary>
    /// Starts at 3, past the walker's 1.5 and the healer's 2, and the first Update lifts it over
    /// the boss's 3, so a fresh enemy need not wait before its first attack.
    /// </summary>
    public float TimeSinceAttack = 3f;
    /// <summary>
    /// 1 makes a boss use attack2 next, except kind 16; 0 means attack1.
    /// </summary>
    public int NextAttack;
    public bool IsDead, IsJump, IsAttacking, IsGhost;
    public Transform? Target;
    public RaycastHit2D Hit, RevealHit;
    public LayerMask TargetMask, HealMask, RevealMask;
    public GameObject? ColdEffect;
    public GameObject? Battle;
    public GameObject? Hero;
    public float Distance;
    public event EventHandler? EnemyKilled;

    private Routine? _chill;
    private BoxCollider2D? _collider;

    public bool IsFlyingKind => IsFlying(TypeOfEnemy);

    public override void Awake()
    {
        // set-up runs at creation, so a hit in the very frame of the spawn already meets full health
        Instantiate("EffShow", Transform.Position);

        SkeletonEnemy = GetComponentInChildren<SkeletonAnimation>(true);
        _collider = GetComponent<BoxCollider2D>();
        if (SkeletonEnemy != null)
        {
            SkeletonEnemy.Complete += OnAnimationComplete;
            SkeletonEnemy.Event += OnAnimationEvent;
            SkeletonEnemy.FlipX = true;
        }

        if (TypeOfEnemy == 3)
        {
            // The ghost spawns veiled, before its first sight check in Walker; while IsGhost is
            // set, hits take no health.
            SetSkeletonAlpha(0.7f);
            IsGhost = true;
        }

        (MaxHealth, DamageEnemy) = StatsFor(TypeOfEnemy, BattleState.Stage);
        Health = MaxHealth;
        BaseSpeed = Speed;

        _chill = null;

        TargetMask = LayerMask.AllExcept("Enemy", "Bullet", "EnemyFly", "MonsterHouse", "Platform", "Item");
        // Leaves out the player's side but not the enemy layers, so the healer's look finds fellow
        // enemies to walk up to.
        HealMask = LayerMask.AllExcept("Player", "Unit", "Bullet", "MyHouse", "UnitLight", "Platform", "Item", "MonsterHouse");
        // UnitLight is not excluded while Unit and Player are, so a light ahead unveils the ghost
        // and ordinary units do not.
        RevealMask = LayerMask.AllExcept("Player", "Unit", "EnemyFly", "Enemy", "Bullet", "MonsterHouse", "MyHouse", "Platform", "Item");

        if (IsBoss(TypeOfEnemy)) Battle = GameObject.FindWithTag("UIGamePlay");
        Hero = GameObject.FindWithTag("Player");
    }

    // Enemies destroyed other than by their death animation (cleared fields, the bench's held crowd) leave too.
    public override void OnDestroy() => BattleState.Forget(BattleState.LiveEnemies, GameObject);

    public override void Update()
    {
        TimeSinceAttack += Time.DeltaTime;
        if (IsDead) return;
        if (TypeOfEnemy <= 10) Walker();
        else if (TypeOfEnemy == 11) Healer();
        else Boss();
    }

    // ----- hits

    /// <summary>A hit from the player's side.</summary>
    public void TakePlayerHit(int damage, bool isBullet, bool isCold, bool lifeSteal)
    {
        int r = Rand.Range(0, 100);
        if (!IsDead)
        {
            // A roll above 80 adds half in whole numbers: 15 becomes 22, while 1 stays 1 and so
            // shows as an ordinary number.
            int d = r > 80 ? damage * 3 / 2 : damage;
            if (IsFlyingKind)
            {
                // only shots reach a flyer; the rest of the hit is lost with it
                if (isBullet) ApplyDamage(d, damage, 2.5f);
            }
            else
            {
                // A veiled ghost loses no health, yet chill and life steal still take effect.
                if (!IsGhost) ApplyDamage(d, damage, 0.5f);
                if (isCold) Cold(1f);
                if (lifeSteal) Hero?.GetComponent<Player>()?.LifeStealEnemy();
            }
        }
        if (Health <= 0f && !IsDead) Die();
    }

    private void ApplyDamage(int d, int damage, float numberHeight)
    {
        Health -= d;
        if (HealthBar != null && MaxHealth > 0f)
        {
            var c = HealthBar.ClipRect;
            HealthBar.ClipRect = new Rect(c.X + d / MaxHealth, 0, 1, 1);
        }
        var at = Transform.Position + new Vector3(0f, numberHeight, 0f);
        bool crit = d > damage;
        DamageNumber.Show(GameObject, crit ? CritNumberTemplate : DamageNumberTemplate, at, d, crit);
        BattleFeedback.EnemyHit(GameObject, crit);
    }

    private void Die()
    {
        IsDead = true;
        Progress.CountUp(ref Progress.EnemiesKilled);
        if (!IsBoss(TypeOfEnemy))
        {
            int roll = Rand.Range(0, 100);
            if (roll < 46) DropItems();
            else if (roll < 80) StartCoroutine(DropCoins());
        }
        else
        {
            BattleState.HasWon = true;
            Battle?.GetComponent<BattleController>()?.WinStage();
        }
        if (_collider != null) _collider.Enabled = false;
        if (SkeletonEnemy != null)
        {
            SkeletonEnemy.TimeScale = 1f;
            SkeletonEnemy.SetAnimation(Dead1, false);
        }
        BattleFeedback.EnemyDied(GameObject, IsBoss(TypeOfEnemy));
        RaiseKilled();
    }

    internal void RaiseKilled() => EnemyKilled?.Invoke(this, EventArgs.Empty);

    private void DropItems()
    {
        var at = Transform.Position + new Vector3(0f, IsFlyingKind ? 2f : 0.4f, 0f);
        for (int i = 0; i < 3; i++)
        {
            var piece = Instantiate("itemDrop", at);
            var drop = piece.GetComponent<ItemDrop>();
            if (drop == null) continue;
            drop.EnemyKind = TypeOfEnemy;
            drop.PieceIndex = i;
        }
    }

    private IEnumerator DropCoins()
    {
        var at = Transform.Position + new Vector3(0f, IsFlyingKind ? 2.5f : 0.5f, 0f);
        for (int i = 0; i < 4; i++)
        {
            var c = Instantiate(CoinTemplate, at);
            var body = c.GetComponent<Rigidbody2D>();
            // Sideways force lies between -105 and 105 and upward force between 420 and 560, so
            // the four coins scatter from one spot.
            body?.AddForce(new Vector2(Rand.Range(-0.3f, 0.3f), Rand.Range(1.2f, 1.6f)) * 350f);
            yield return new WaitForSeconds(0.005f);
        }
    }

    // ----- chill and healing

    /// <summary>Slows the enemy to a tenth for <paramref name="seconds"/> seconds; a new chill replaces the running one.</summary>
    public void Cold(float seconds)
    {
        // Left running, the old chill would restore full speed in the middle of the new one.
        if (_chill is { IsRunning: true }) StopCoroutine(_chill);
        _chill = StartCoroutine(Chill(seconds));
    }

    private IEnumerator Chill(float t)
    {
        Speed = BaseSpeed * 0.1f;
        if (ColdEffect == null) BattleFeedback.EnemyChilled(GameObject);
        if (ColdEffect != null) Destroy(ColdEffect);
        ColdEffect = Instantiate("EffCold", Transform.Position);
        ColdEffect.Transform.SetParent(Transform, false);
        ColdEffect.Transform.LocalPosition = new Vector3(0f, 0.4f, 0f);
        if (SkeletonEnemy != null) SkeletonEnemy.TimeScale = 0.1f;
        yield return new WaitForSeconds(t);
        if (ColdEffect != null) { Destroy(ColdEffect); ColdEffect = null; }
        if (SkeletonEnemy != null) SkeletonEnemy.TimeScale = 1f;
        Speed = BaseSpeed;
    }

    /// <summary>Heals, never above full health.</summary>
    public void Buff(int amount)
    {
        // a falling body keeps its empty bar
        if (IsDead) return;
        if (Health < MaxHealth) BattleFeedback.EnemyHealed();
        Health += amount;
        if (Health < MaxHealth)
        {
            if (HealthBar != null)
            {
                var c = HealthBar.ClipRect;
                HealthBar.ClipRect = new Rect(c.X - amount / MaxHealth, 0, 1, 1);
            }
        }
        else
        {
            Health = MaxHealth;
            if (HealthBar != null) HealthBar.ClipRect = new Rect(0, 0, 1, 1);
        }
    }

    // ----- melee

    /// <summary>Strikes everything of the player's side closer than the reach and ahead of the enemy (to its left).</summary>
    public void StrikeInReach(float reach, bool isCold)
    {
        var list = BattleState.AlliedUnits;
        var me = Transform.Position2;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            // Entries may already be destroyed, so this comes before their transform is read.
            if (!GameObject.Alive(entry)) continue;
            var p = entry.Transform.Position2;
            Distance = Vector2.Distance(p, me);
            // With reach 2 and the enemy at x 5, a target level with it at 3.5 is hit, but one at
            // 5.5 is not, though nearer.
            if (Distance < reach && p.X < me.X) StrikePlayerSide(entry, DamageEnemy, isCold);
        }
    }

    /// <summary>A hit of the enemy side on the hero, a unit or the player's base.</summary>
    internal static void StrikePlayerSide(GameObject target, int damage, bool isCold)
    {
        // The tag picks the receiver, and other tags take nothing; only the hero is passed the
        // cold flag.
        switch (target.Tag)
        {
            case "Player": target.GetComponent<Player>()?.TakeEnemyHit(damage, isCold ? 1 : 0, 0); break;
            case "Unit": target.GetComponent<Unit>()?.TakeHit(damage, false); break;
            case "MyHouse": target.GetComponent<PlayerBase>()?.TakeEnemyHit(damage); break;
        }
    }

    // ----- animation ends

    public void OnAnimationComplete(TrackEntry trackEntry)
    {
        var anim = trackEntry.Name;
        // Restarted when the attack ends, not when it begins, so the full pause follows the
        // animation.
        if (anim is Attack1 or Attack2) TimeSinceAttack = 0f;
        if (anim == Dead1)
        {
            BattleState.LiveEnemies?.Remove(GameObject);
            Destroy(GameObject);
        }
        // Until this clears, a target stepping out of reach does not make the enemy walk; see
        // ApproachOutOfReach.
        IsAttacking = false;
        NextAttack = Rand.Range(0, 3) == 2 ? 1 : 0;
    }

    private void SetSkeletonAlpha(float a)
    {
        if (SkeletonEnemy != null) SkeletonEnemy.Color = SkeletonEnemy.Color.WithAlpha(a);
    }

    private void PlayIfNot(string anim, bool loop)
    {
        // Called every frame, so the name check keeps a running animation from being set again.
        if (SkeletonEnemy != null && SkeletonEnemy.AnimationName != anim) SkeletonEnemy.SetAnimation(anim, loop);
    }

    private bool IsPlaying(string anim) => SkeletonEnemy?.AnimationName == anim;
}
