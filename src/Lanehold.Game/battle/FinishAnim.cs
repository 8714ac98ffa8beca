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
public sealed class FinishAnim : Component
{
    public SkeletonAnimation? skeletonAnim;
    public GameObject? _MonsterHouse;
    public GameObject? _Player;
    public FollowPlayer? _CMR;
    public bool isright;
    public bool _isCold, _isLifeSteal;
    /// <summary>Damage per strike, or the heal of a healing effect.</summary>
    public int damage;
    /// <summary>1 explodes at set-up; any non-zero value makes "effectes_penghuota" a tower strike.</summary>
    public int typeOfFinish;
    /// <summary>Strikes made so far by a multi-strike effect.</summary>
    public int count;

    public const string ShieldBubble = "Charac1Atk/effskill2_p1";
    public const float ShieldBubbleSeconds = 8f;
    public const float HealReach = 2.2f;

    /// <summary>The event table: event name → (camera shake first, the strike planned).</summary>
    private static readonly Dictionary<string, (bool shake, Action<FinishAnim> plan)> Events = new()
    {
        ["kxcr_tx_attack1"] = (false, f => f.PlayerKillEnemy(3f, f.damage, false, f._isCold, f._isLifeSteal)),
        ["kxcr_tx_attack2"] = (false, f => f.PlayerKillEnemy(3f, f.damage, false, f._isCold, false)),
        ["kxcr_tx_attack3"] = (true, f => f.PlayerKillEnemy(3f, f.damage, false, f._isCold, false)),
        ["kxcr_tx_skill1"] = (true, f => f.PlayerKillEnemy(5f, f.damage, false, false, false)),
        ["effects_txcr_attack1"] = (false, f => f.PlayerKillEnemy(3f, f.damage, false, f._isCold, f._isLifeSteal)),
        ["effects_txcr_attack2"] = (false, f => f.PlayerKillEnemy(3f, f.damage, false, f._isCold, false)),
        ["effects_txcr_attack3"] = (true, f => f.Rings()),
        ["effects_txcr_skill2"] = (true, f => f.IceStorm()),
        ["jllcr_tx_attack1"] = (false, f => f.PlayerKillEnemy(3.2f, f.damage, false, f._isCold, f._isLifeSteal)),
        ["jllcr_tx_attack2"] = (false, f => f.PlayerKillEnemy(3.2f, f.damage, false, f._isCold, false)),
        ["jllcr_tx_attack3"] = (true, f => f.PlayerKillEnemy(3.2f, f.damage * 3 / 2, false, f._isCold, false)),
        ["effectes_penghuota"] = (false, f => { if (f.typeOfFinish != 0) f.TowerKillEnemy(); else f.UnitKillEnemy(3.5f); }),
        ["effects_zhiliao"] = (false, f => f.BuffHealth()),
        ["effects_hxcr_attack1"] = (false, f => f.Artillery()),
        ["effects_jiguangqian_qiangkou"] = (false, f => f.PlayerKillEnemy(6f, f.damage, true, false, false)),
        ["attack"] = (true, f => f.PlayerKillEnemy2Phia(3f)),
    };

    /// <summary>Every event name the table answers (the art checks walk it).</summary>
    public static IEnumerable<string> EventNames => Events.Keys;

    /// <summary>Animations whose end strikes: the spirit bats.</summary>
    private static readonly HashSet<string> BatAnimations = new() { "bat1", "bat2", "bat3", "bat4" };

    /// <summary>The strikes of the event being resolved; filled by the strike modes, then applied.</summary>
    // Shared by every effect (one thread, and a plan is made and applied in one go): an effect's own
    // lists would be grown afresh by every effect placed.
    private static readonly List<Strike> _planned = new();
    private static readonly List<Strike> Applying = new();
    private static bool _applyingShared;

    public override void Start()
    {
        skeletonAnim = GetComponentInChildren<SkeletonAnimation>(true);
        if (skeletonAnim != null)
        {
            skeletonAnim.Complete += OnAnimationComplete;
            skeletonAnim.Event += OnActiveSkill;
        }
        _MonsterHouse = GameObject.FindWithTag("MonsterHouse");
        _Player = GameObject.FindWithTag("Player");
        if (typeOfFinish == 1) ExplodeBomb(1.5f);
        // The equipped sword's gift rides on every effect, of units and towers too; never cleared.
        if (GameManager.idSword == 1) _isCold = true;
        if (GameManager.idSword > 1) _isLifeSteal = true;
    }

    public override void OnDisable()
    {
        if (skeletonAnim == null) return;
        skeletonAnim.Complete -= OnAnimationComplete;
        skeletonAnim.Event -= OnActiveSkill;
    }

    public void OnActiveSkill(TrackEntry trackEntry, AnimEvent e)
    {
        if (!Events.TryGetValue(e.Name, out var row)) return;
        if (row.shake) _CMR?.ShakeCamera();
        row.plan(this);
    }

    /// <summary>The strikes an event would make now (it advances <see cref="count"/> as the event does).</summary>
    internal IReadOnlyList<Strike> PlanEvent(string eventName) =>
        Events.TryGetValue(eventName, out var row) ? PlanOf(row.plan) : Array.Empty<Strike>();

    /// <summary>The strikes the given strike modes would make, without making them.</summary>
    internal IReadOnlyList<Strike> PlanOf(Action<FinishAnim> strikes)
    {
        _planned.Clear();
        _planOnly = true;
        try { strikes(this); }
        finally { _planOnly = false; }
        var plan = _planned.ToArray();
        _planned.Clear();
        return plan;
    }

    public void OnAnimationComplete(TrackEntry trackEntry)
    {
        string name = trackEntry.Name;
        if (name == "kxcr_tx_skill2") PlaceShieldBubble();
        else if (BatAnimations.Contains(name))
        {
            _CMR?.ShakeCamera();
            PlayerKillEnemy(6f, damage, true, false, false);
        }
        Destroy(gameObject);
    }

    private void PlaceShieldBubble()
    {
        var bubble = Instantiate(ShieldBubble, transform.position);
        if (GameObject.Alive(_Player))
        {
            bubble.transform.SetParent(_Player!.transform, false);
            bubble.transform.localPosition = new Vector3(0f, 0.5f, 0f);
            HeroGun.SortOnLane(bubble, 0.5f);
        }
        Destroy(bubble, ShieldBubbleSeconds);
    }

    // ----- multi-strike events

    /// <summary>Hero 1's third swing: near enemies at 1.5 times, then a ring 3..5.5, then 5.5..7.5.</summary>
    private void Rings()
    {
        switch (count)
        {
            case 0:
                PlayerKillEnemy(3f, damage * 3 / 2, false, _isCold, false);
                count = 1;
                break;
            case 1:
                UnitKillEnemy2(3f, 5.5f);
                count = 2;
                break;
            case 2:
                UnitKillEnemy2(5.5f, 7.5f);
                break;
        }
    }

    /// <summary>Hero 1's ice storm: half damage as projectile hits; it chills only at its first event.</summary>
    private void IceStorm()
    {
        PlayerKillEnemy(6f, damage / 2, true, false, false);
        count++;
        if (count == 1) ColdEnemy(6f, 4f);
    }

    private void Artillery()
    {
        if (count == 0)
        {
            count = 1;
            UnitKillEnemy(3f);
        }
        else UnitKillEnemy2(3f, 6.5f);
    }

    // ----- strike modes

    public void PlayerKillEnemy(float distanceAttack, int dmg, bool isBullet, bool isCold, bool isLS)
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (Near(enemy, distanceAttack) && InFront(enemy))
                Plan(new Strike(enemy, StrikeKind.Enemy, dmg, isBullet, isCold, isLS));
        if (isright && BaseNear(distanceAttack) && BaseAhead()) PlanBase();
        End();
    }

    public void UnitKillEnemy(float distanceAttack)
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (Near(enemy, distanceAttack) && Ahead(enemy))
                Plan(new Strike(enemy, StrikeKind.Enemy, damage, false, _isCold));
        if (BaseNear(distanceAttack) && BaseAhead()) PlanBase();
        End();
    }

    public void UnitKillEnemy2(float distanceAttackmin, float distanceAttackmax)
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (Between(enemy, distanceAttackmin, distanceAttackmax) && Ahead(enemy))
                Plan(new Strike(enemy, StrikeKind.Enemy, damage * 3 / 2, false, _isCold));
        if (GameObject.Alive(_MonsterHouse) && Between(_MonsterHouse!, distanceAttackmin, distanceAttackmax) && BaseAhead()) PlanBase();
        End();
    }

    public void TowerKillEnemy()
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (MathF.Abs(enemy.transform.position.X - transform.position.X) < 3.8f)
                Plan(new Strike(enemy, StrikeKind.Enemy, damage, true));
        End();
    }

    public void ColdEnemy(float distanceAttack, float _time)
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (Near(enemy, distanceAttack) && InFront(enemy))
                Plan(new Strike(enemy, StrikeKind.Cold, 0, time: _time));
        End();
    }

    public void BuffHealth()
    {
        Begin();
        foreach (var ally in GameManager.AllUnit)
            if (GameObject.Alive(ally) && Near(ally, HealReach) && ally.tag is "Unit" or "Player")
                Plan(new Strike(ally, StrikeKind.Heal, damage));
        End();
    }

    public void PlayerKillEnemy2Phia(float distanceAttack)
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (Near(enemy, distanceAttack))
                Plan(new Strike(enemy, StrikeKind.Enemy, damage * 3, true));
        if (BaseNear(distanceAttack)) PlanBase();
        End();
    }

    public void ExplodeBomb(float distanceAttack)
    {
        Begin();
        foreach (var enemy in LiveEnemies())
            if (MathF.Abs(enemy.transform.position.X - transform.position.X) < distanceAttack)
                Plan(new Strike(enemy, StrikeKind.Enemy, damage));
        if (BaseNear(distanceAttack) && BaseAhead()) PlanBase();
        End();
    }

    // ----- planning and applying

    /// <summary>Set while a test asks for the plan of an event: strikes are collected, not applied.</summary>
    private bool _planOnly;

    private void Begin()
    {
        if (!_planOnly) _planned.Clear();
    }

    private void Plan(Strike s) => _planned.Add(s);

    private void PlanBase() => Plan(new Strike(_MonsterHouse!, StrikeKind.Base, damage));

    private void End()
    {
        if (_planOnly) return;
        // applied from a copy (a strike may end in a death that reaches back here); the copy is kept for reuse
        bool shared = !_applyingShared;
        var strikes = shared ? Applying : new List<Strike>();
        _applyingShared = true;
        strikes.AddRange(_planned);
        _planned.Clear();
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
        if (!GameObject.Alive(s.target)) return;
        switch (s.kind)
        {
            case StrikeKind.Enemy:
                s.target.GetComponent<Enemy>()?.get_hitPlayer(s.damage, s.isBullet, s.isCold, s.lifeSteal);
                break;
            case StrikeKind.Base:
                s.target.GetComponent<MonsterHouse>()?.get_hit(s.damage);
                break;
            case StrikeKind.Cold:
                s.target.GetComponent<Enemy>()?.Cold(s.time);
                break;
            case StrikeKind.Heal:
                if (s.target.tag == "Unit") s.target.GetComponent<Unit>()?.Buff(s.damage);
                else s.target.GetComponent<Player>()?.Buff(s.damage);
                break;
        }
    }

    // ----- tests on positions

    /// <summary>Live entries of the enemy list, in list order (a copy: strikes may change the list).</summary>
    private List<GameObject> LiveEnemies()
    {
        _enemies.Clear();
        foreach (var e in GameManager.Enemy)
            if (GameObject.Alive(e)) _enemies.Add(e);
        return _enemies;
    }

    /// <summary>Shared like the plan: strikes are only planned while it is walked, never applied.</summary>
    private static readonly List<GameObject> _enemies = new();

    private float DistanceTo(GameObject other) => Vector2.Distance(other.transform.position2, transform.position2);

    private bool Near(GameObject other, float reach) => DistanceTo(other) < reach;

    private bool Between(GameObject other, float min, float max)
    {
        float d = DistanceTo(other);
        return d > min && d < max;
    }

    /// <summary>In front: at or right of the effect when it faces right, strictly left when it faces left.</summary>
    private bool InFront(GameObject other)
    {
        float ex = other.transform.position.X, x = transform.position.X;
        return isright ? ex >= x : ex < x;
    }

    /// <summary>At or right of the effect, whatever its facing.</summary>
    private bool Ahead(GameObject other) => other.transform.position.X >= transform.position.X;

    private bool BaseNear(float reach) => GameObject.Alive(_MonsterHouse) && Near(_MonsterHouse!, reach);

    private bool BaseAhead() => GameObject.Alive(_MonsterHouse) && Ahead(_MonsterHouse!);
}
