using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle;

/// <summary>
/// The hit resolver of an attack effect of the hero, the units and the towers: at named moments of its
/// own animation it strikes the enemies in range (and the enemy base), chills them or heals allies,
/// and it goes away when its animation ends. The placer sets damage, facing and camera first.
/// </summary>
public sealed class AllyAttackEffect : Component
{
    public SkeletonAnimation? SkeletonAnim;
    public GameObject? EnemyBase;
    public GameObject? Hero;
    public FollowPlayer? FollowCamera;
    public bool Isright;
    public bool IsCold, IsLifeSteal;
    /// <summary>Damage per strike, or the heal of a healing effect.</summary>
    public int Damage;
    /// <summary>1 explodes at set-up; any non-zero value makes "effectes_penghuota" a tower strike.</summary>
    public int TypeOfFinish;
    /// <summary>Strikes made so far by a multi-strike effect.</summary>
    public int StrikeCount;

    public const string ShieldBubble = "Charac1Atk/effskill2_p1";
    public const float ShieldBubbleSeconds = 8f;
    public const float HealReach = 2.2f;

    /// <summary>The event table: event name → (camera shake first, the strike planned).</summary>
    private static readonly Dictionary<string, (bool shake, Action<AllyAttackEffect> plan)> Events = new()
    {
        ["kxcr_tx_attack1"] = (false, f => f.StrikeInFront(3f, f.Damage, false, f.IsCold, f.IsLifeSteal)),
        ["kxcr_tx_attack2"] = (false, f => f.StrikeInFront(3f, f.Damage, false, f.IsCold, false)),
        ["kxcr_tx_attack3"] = (true, f => f.StrikeInFront(3f, f.Damage, false, f.IsCold, false)),
        ["kxcr_tx_skill1"] = (true, f => f.StrikeInFront(5f, f.Damage, false, false, false)),
        ["effects_txcr_attack1"] = (false, f => f.StrikeInFront(3f, f.Damage, false, f.IsCold, f.IsLifeSteal)),
        ["effects_txcr_attack2"] = (false, f => f.StrikeInFront(3f, f.Damage, false, f.IsCold, false)),
        ["effects_txcr_attack3"] = (true, f => f.Rings()),
        ["effects_txcr_skill2"] = (true, f => f.IceStorm()),
        ["jllcr_tx_attack1"] = (false, f => f.StrikeInFront(3.2f, f.Damage, false, f.IsCold, f.IsLifeSteal)),
        ["jllcr_tx_attack2"] = (false, f => f.StrikeInFront(3.2f, f.Damage, false, f.IsCold, false)),
        ["jllcr_tx_attack3"] = (true, f => f.StrikeInFront(3.2f, f.Damage * 3 / 2, false, f.IsCold, false)),
        ["effectes_penghuota"] = (false, f => { if (f.TypeOfFinish != 0) f.TowerStrike(); else f.StrikeAhead(3.5f); }),
        ["effects_zhiliao"] = (false, f => f.HealAllies()),
        ["effects_hxcr_attack1"] = (false, f => f.Artillery()),
        ["effects_jiguangqian_qiangkou"] = (false, f => f.StrikeInFront(6f, f.Damage, true, false, false)),
        ["attack"] = (true, f => f.StrikeBothSides(3f)),
    };

    /// <summary>Every event name the table answers (the art checks walk it).</summary>
    public static IEnumerable<string> EventNames => Events.Keys;

    /// <summary>Animations whose end strikes: the spirit bats.</summary>
    private static readonly HashSet<string> BatAnimations = new() { "bat1", "bat2", "bat3", "bat4" };

    /// <summary>The strikes of the event being resolved; filled by the strike modes, then applied.</summary>
    // Shared by every effect (one thread, and a plan is made and applied in one go): an effect's own
    // lists would be grown afresh by every effect placed.
    private static readonly List<Strike> Planned = new();
    private static readonly List<Strike> Applying = new();
    private static bool _applyingShared;

    // made once: a reused effect subscribes again without new delegates (they stay bound to this effect)
    private Action<TrackEntry>? _onComplete;
    private Action<TrackEntry, AnimEvent>? _onEvent;

    protected override bool Reusable => true;

    protected override void ResetFrom(Component built)
    {
        var b = (AllyAttackEffect)built;
        SkeletonAnim = b.SkeletonAnim;
        EnemyBase = b.EnemyBase;
        Hero = b.Hero;
        FollowCamera = b.FollowCamera;
        Isright = b.Isright;
        IsCold = b.IsCold;
        IsLifeSteal = b.IsLifeSteal;
        Damage = b.Damage;
        TypeOfFinish = b.TypeOfFinish;
        StrikeCount = b.StrikeCount;
        _planOnly = b._planOnly;
    }

    public override void Start()
    {
        SkeletonAnim = GetComponentInChildren<SkeletonAnimation>(true);
        if (SkeletonAnim != null)
        {
            SkeletonAnim.Complete += _onComplete ??= OnAnimationComplete;
            SkeletonAnim.Event += _onEvent ??= OnAnimationEvent;
        }
        EnemyBase = GameObject.FindWithTag("MonsterHouse");
        Hero = GameObject.FindWithTag("Player");
        if (TypeOfFinish == 1) ExplodeBomb(1.5f);
        // The equipped sword's gift rides on every effect, of units and towers too; never cleared.
        if (Roster.EquippedSwordId == 1) IsCold = true;
        if (Roster.EquippedSwordId > 1) IsLifeSteal = true;
    }

    // the shared list is static: left holding the last strike's enemies, it would keep a finished battle reachable
    public override void OnDestroy() => Enemies.Clear();

    public override void OnDisable()
    {
        if (SkeletonAnim == null) return;
        SkeletonAnim.Complete -= _onComplete;
        SkeletonAnim.Event -= _onEvent;
    }

    public void OnAnimationEvent(TrackEntry trackEntry, AnimEvent e)
    {
        if (!Events.TryGetValue(e.Name, out var row)) return;
        if (row.shake) FollowCamera?.ShakeCamera();
        row.plan(this);
    }

    /// <summary>The strikes an event would make now (it advances <see cref="StrikeCount"/> as the event does).</summary>
    internal IReadOnlyList<Strike> PlanEvent(string eventName) =>
        Events.TryGetValue(eventName, out var row) ? PlanOf(row.plan) : Array.Empty<Strike>();

    /// <summary>The strikes the given strike modes would make, without making them.</summary>
    internal IReadOnlyList<Strike> PlanOf(Action<AllyAttackEffect> strikes)
    {
        Planned.Clear();
        _planOnly = true;
        try { strikes(this); }
        finally { _planOnly = false; }
        var plan = Planned.ToArray();
        Planned.Clear();
        return plan;
    }

    public void OnAnimationComplete(TrackEntry trackEntry)
    {
        string name = trackEntry.Name;
        if (name == "kxcr_tx_skill2") PlaceShieldBubble();
        else if (BatAnimations.Contains(name))
        {
            FollowCamera?.ShakeCamera();
            StrikeInFront(6f, Damage, true, false, false);
        }
        Destroy(GameObject);
    }

    private void PlaceShieldBubble()
    {
        var bubble = Instantiate(ShieldBubble, Transform.Position);
        if (GameObject.Alive(Hero))
        {
            bubble.Transform.SetParent(Hero!.Transform, false);
            bubble.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
            HeroGun.SortOnLane(bubble, 0.5f);
        }
        Destroy(bubble, ShieldBubbleSeconds);
    }

    // ----- multi-strike events

    /// <summary>Hero 1's third swing: near enemies at 1.5 times, then a ring 3..5.5, then 5.5..7.5.</summary>
    private void Rings()
    {
        switch (StrikeCount)
        {
            case 0:
                StrikeInFront(3f, Damage * 3 / 2, false, IsCold, false);
                StrikeCount = 1;
                break;
            case 1:
                StrikeRing(3f, 5.5f);
                StrikeCount = 2;
                break;
            case 2:
                StrikeRing(5.5f, 7.5f);
                break;
        }
    }

    /// <summary>Hero 1's ice storm: half damage as projectile hits; it chills only at its first event.</summary>
    private void IceStorm()
    {
        StrikeInFront(6f, Damage / 2, true, false, false);
        StrikeCount++;
        if (StrikeCount == 1) ChillInFront(6f, 4f);
    }

    private void Artillery()
    {
        if (StrikeCount == 0)
        {
            StrikeCount = 1;
            StrikeAhead(3f);
        }
        else StrikeRing(3f, 6.5f);
    }

    // ----- strike modes

    public void StrikeInFront(float reach, int damage, bool isBullet, bool isCold, bool lifeSteal)
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (Near(enemy, reach) && InFront(enemy))
                Plan(new Strike(enemy, StrikeKind.Enemy, damage, isBullet, isCold, lifeSteal));
        if (Isright && BaseNear(reach) && BaseAhead()) PlanBase();
        End();
    }

    public void StrikeAhead(float reach)
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (Near(enemy, reach) && Ahead(enemy))
                Plan(new Strike(enemy, StrikeKind.Enemy, Damage, false, IsCold));
        if (BaseNear(reach) && BaseAhead()) PlanBase();
        End();
    }

    public void StrikeRing(float minReach, float maxReach)
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (Between(enemy, minReach, maxReach) && Ahead(enemy))
                Plan(new Strike(enemy, StrikeKind.Enemy, Damage * 3 / 2, false, IsCold));
        if (GameObject.Alive(EnemyBase) && Between(EnemyBase!, minReach, maxReach) && BaseAhead()) PlanBase();
        End();
    }

    public void TowerStrike()
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (MathF.Abs(enemy.Transform.Position.X - Transform.Position.X) < 3.8f)
                Plan(new Strike(enemy, StrikeKind.Enemy, Damage, true));
        End();
    }

    public void ChillInFront(float reach, float seconds)
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (Near(enemy, reach) && InFront(enemy))
                Plan(new Strike(enemy, StrikeKind.Cold, 0, Time: seconds));
        End();
    }

    public void HealAllies()
    {
        Begin();
        foreach (var ally in BattleState.AlliedUnits)
            if (GameObject.Alive(ally) && Near(ally, HealReach) && ally.Tag is "Unit" or "Player")
                Plan(new Strike(ally, StrikeKind.Heal, Damage));
        End();
    }

    public void StrikeBothSides(float reach)
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (Near(enemy, reach))
                Plan(new Strike(enemy, StrikeKind.Enemy, Damage * 3, true));
        if (BaseNear(reach)) PlanBase();
        End();
    }

    public void ExplodeBomb(float reach)
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (MathF.Abs(enemy.Transform.Position.X - Transform.Position.X) < reach)
                Plan(new Strike(enemy, StrikeKind.Enemy, Damage));
        if (BaseNear(reach) && BaseAhead()) PlanBase();
        End();
    }

    // ----- planning and applying

    /// <summary>Set while a test asks for the plan of an event: strikes are collected, not applied.</summary>
    private bool _planOnly;

    private void Begin()
    {
        if (!_planOnly) Planned.Clear();
    }

    private void Plan(Strike s) => Planned.Add(s);

    private void PlanBase() => Plan(new Strike(EnemyBase!, StrikeKind.Base, Damage));

    private void End()
    {
        if (_planOnly) return;
        // applied from a copy (a strike may end in a death that reaches back here); the copy is kept for reuse
        bool shared = !_applyingShared;
        var strikes = shared ? Applying : new List<Strike>();
        _applyingShared = true;
        strikes.AddRange(Planned);
        Planned.Clear();
        try
        {
            foreach (var s in strikes) Apply(s);
        }
        finally
        {
            strikes.Clear();
            if (shared) _applyingShared = false;
        }
    }

    private static void Apply(Strike s)
    {
        if (!GameObject.Alive(s.Target)) return;
        switch (s.Kind)
        {
            case StrikeKind.Enemy:
                s.Target.GetComponent<Enemy>()?.TakePlayerHit(s.Damage, s.IsBullet, s.IsCold, s.LifeSteal);
                break;
            case StrikeKind.Base:
                s.Target.GetComponent<EnemyBase>()?.TakeHit(s.Damage);
                break;
            case StrikeKind.Cold:
                s.Target.GetComponent<Enemy>()?.Cold(s.Time);
                break;
            case StrikeKind.Heal:
                if (s.Target.Tag == "Unit") s.Target.GetComponent<Unit>()?.Buff(s.Damage);
                else s.Target.GetComponent<Player>()?.Buff(s.Damage);
                break;
        }
    }

    // ----- tests on positions

    /// <summary>Live entries of the enemy list, in list order (a copy: strikes may change the list).</summary>
    private List<GameObject> LiveEnemies()
    {
        Enemies.Clear();
        foreach (var e in BattleState.LiveEnemies)
            if (GameObject.Alive(e)) Enemies.Add(e);
        return Enemies;
    }

    /// <summary>Shared like the plan: strikes are only planned while it is walked, never applied.</summary>
    private static readonly List<GameObject> Enemies = new();

    private float DistanceTo(GameObject other) => Vector2.Distance(other.Transform.Position2, Transform.Position2);

    private bool Near(GameObject other, float reach) => DistanceTo(other) < reach;

    private bool Between(GameObject other, float min, float max)
    {
        float d = DistanceTo(other);
        return d > min && d < max;
    }

    /// <summary>In front: at or right of the effect when it faces right, strictly left when it faces left.</summary>
    private bool InFront(GameObject other)
    {
        float ex = other.Transform.Position.X, x = Transform.Position.X;
        return Isright ? ex >= x : ex < x;
    }

    /// <summary>At or right of the effect, whatever its facing.</summary>
    private bool Ahead(GameObject other) => other.Transform.Position.X >= Transform.Position.X;

    private bool BaseNear(float reach) => GameObject.Alive(EnemyBase) && Near(EnemyBase!, reach);

    private bool BaseAhead() => GameObject.Alive(EnemyBase) && Ahead(EnemyBase!);
}
