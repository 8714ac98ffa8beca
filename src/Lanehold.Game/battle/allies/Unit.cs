using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Allies;

/// <summary>
/// An allied soldier summoned by a card: walks right from the player's base, stops for a target in reach
/// at its own height and attacks on a cooldown; the attack animation's event spawns the hit (see
/// Unit.Attacks.cs). This file holds the stats, taking hits, poison and healing; Unit.Behaviour.cs the frame step.
/// </summary>
public sealed partial class Unit : Component
{
    public SkeletonAnimation? SkeletonUnit;
    public readonly string[] AnimationNames = { Walk, Stand, Attack1, Dead1, Attack45 };
    /// <summary>Origin of the target search (template).</summary>
    public Transform? SearchOrigin;
    public LayerMask GroundEnemyMask, AllyMask, AnyEnemyMask;
    public RaycastHit2D Hit;
    /// <summary>The health bar (template).</summary>
    public SpriteRenderer? HealthBar;
    /// <summary>The target remembered when an attack animation starts.</summary>
    public Transform? Target;
    /// <summary>Floating damage number (template).</summary>
    public Template? DamageNumberTemplate;
    /// <summary>Shown while poisoned (template).</summary>
    public GameObject? PoisonEffect;
    /// <summary>Remaining health (the name is historical).</summary>
    public float Health;
    /// <summary>Full health, fixed at set-up.</summary>
    public float MaxHealth;
    public float TimeSinceAttack = 3f;
    public float Speed = 1f;
    public float Distance;
    public float DistanceAttack;
    public bool IsDead, IsRunningIn, HasAppeared, IsAttacking, IsPoison;
    public int TypeOfUnit;
    public int DamageUnit, ArmorUnit;
    /// <summary>The least damage any hit deals: full health ÷ 100.</summary>
    public int MinDamage;

    public const string Walk = "walk", Stand = "stand", Attack1 = "attack1", Dead1 = "dead1", Attack45 = "attack_45";
    public const string Appear1 = "appear1", Appear2 = "appear2";
    public const int KindCount = 7;
    public const float PoisonTick = 0.5f;
    public const int PoisonTicks = 8;
    public static readonly Vector3 NumberAt = new(0f, 0.5f, 0f);

    /// <summary>Per kind: {health, damage, armour} at level 1.</summary>
    public static readonly int[][] BaseStats =
    {
        new[] { 990, 88, 132 },
        new[] { 473, 207, 51 },
        new[] { 387, 118, 41 },
        new[] { 440, 449, 55 },
        new[] { 550, 633, 66 },
        new[] { 1650, 11385, 50 },
        new[] { 15345, 19305, 880 },
    };

    /// <summary>Per kind, per stat (health, damage, armour): the amount added at each level, by level − 1.</summary>
    public static readonly int[][][] StatsPerLevel =
    {
        new[]
        {
            new[] { 0, 99, 297, 594, 990, 1485, 2079, 2772, 3564, 4455 },
            new[] { 0, 62, 155, 290, 484, 751, 1107, 1565, 2142, 2852 },
            new[] { 0, 9, 33, 67, 112, 167, 231, 303, 385, 473 },
        },
        new[]
        {
            new[] { 0, 56, 163, 324, 541, 816, 1151, 1551, 2017, 2552 },
            new[] { 0, 192, 466, 896, 1476, 2278, 3348, 4734, 6483, 8640 },
            new[] { 0, 6, 16, 32, 54, 82, 115, 154, 199, 251 },
        },
        new[]
        {
            new[] { 0, 45, 131, 259, 433, 653, 922, 1239, 1609, 2033 },
            new[] { 0, 95, 232, 436, 726, 1127, 1661, 2351, 3221, 4291 },
            new[] { 0, 6, 18, 34, 58, 87, 124, 169, 223, 285 },
        },
        new[]
        {
            new[] { 0, 63, 179, 352, 586, 888, 1265, 1719, 2258, 2887 },
            new[] { 0, 218, 545, 1028, 1713, 2648, 3882, 5460, 7431, 9841 },
            new[] { 0, 6, 18, 38, 63, 96, 137, 185, 242, 308 },
        },
        new[]
        {
            new[] { 0, 68, 195, 388, 646, 976, 1381, 1864, 2428, 3080 },
            new[] { 0, 120, 325, 628, 1047, 1597, 2294, 3152, 4188, 5417 },
            new[] { 0, 7, 22, 45, 74, 113, 160, 216, 281, 357 },
        },
        new[]
        {
            new[] { 0, 242, 484, 726, 968, 1210, 1452, 1694, 1936, 2178 },
            new[] { 0, 1705, 3410, 5115, 6820, 8525, 10230, 11935, 13640, 15345 },
            new[] { 0, 7, 13, 20, 26, 33, 40, 46, 53, 60 },
        },
        new[]
        {
            new[] { 0, 1760, 3520, 5280, 7040, 8800, 10560, 12320, 14080, 15840 },
            new[] { 0, 2310, 4620, 6930, 9240, 11550, 13860, 16170, 18480, 20790 },
            new[] { 0, 85, 171, 257, 343, 429, 514, 600, 686, 772 },
        },
    };

    private BoxCollider2D? _collider;
    private static readonly WaitForSeconds PoisonWait = new(PoisonTick);

    /// <summary>A stat of a kind at a level (0 health, 1 damage, 2 armour); a level outside 1..10 is clamped.</summary>
    public static int StatAt(int kind, int stat, int level) =>
        BaseStats[kind][stat] + StatsPerLevel[kind][stat][Math.Clamp(level, 1, 10) - 1];

    public override void OnEnable()
    {
        BattleState.AlliedUnits?.Add(GameObject);
    }

    public override void OnDestroy() => BattleState.Forget(BattleState.AlliedUnits, GameObject);

    // Set-up runs at creation: a summoned unit can be struck in the very frame it is placed.
    public override void Awake()
    {
        SkeletonUnit = GetComponentInChildren<SkeletonAnimation>(true);
        if (SkeletonUnit != null)
        {
            SkeletonUnit.Complete += OnAnimationComplete;
            SkeletonUnit.Event += OnAnimationEvent;
        }
        _collider = GetComponent<BoxCollider2D>();
        GroundEnemyMask = LayerMask.AllExcept("Player", "Unit", "EnemyFly", "Bullet", "UnitLight", "MyHouse", "Platform", "Item");
        AllyMask = LayerMask.AllExcept("Enemy", "Bullet", "MyHouse", "MonsterHouse", "Platform", "Item");
        AnyEnemyMask = LayerMask.AllExcept("Player", "Unit", "Bullet", "UnitLight", "MyHouse", "Platform", "Item");
        bool runIn = UnitAttackTable.Of(TypeOfUnit).RunIn;
        IsRunningIn = runIn;
        HasAppeared = !runIn;
        ComputeStats();
    }

    private void ComputeStats()
    {
        int level = Roster.UnitLevels[TypeOfUnit];
        Health = MaxHealth = StatAt(TypeOfUnit, 0, level);
        DamageUnit = StatAt(TypeOfUnit, 1, level);
        ArmorUnit = StatAt(TypeOfUnit, 2, level);
        MinDamage = (int)(MaxHealth / 100f);
    }

    public void TakeHit(int damage, bool poison)
    {
        int dealt = damage - ArmorUnit;
        if (dealt < MinDamage) dealt = MinDamage;
        Health -= dealt;
        if (!IsPoison && poison)
        {
            IsPoison = true;
            StartCoroutine(Poison(dealt));
        }
        ShowHealth();
        ShowNumber(dealt);
        BattleFeedback.AllyHit(GameObject);
        if (Health <= 0f && !IsDead)
        {
            IsDead = true;
            BattleFeedback.AllyDied(GameObject);
            if (_collider != null) _collider.Enabled = false;
            SkeletonUnit?.SetAnimation(Dead1, false);
            BattleState.UnitsAliveByKind[TypeOfUnit] -= 1;
        }
    }

    private IEnumerator Poison(int damage)
    {
        int tick = damage / 4;
        PoisonEffect?.SetActive(true);
        for (int i = 0; i < PoisonTicks; i++)
        {
            yield return PoisonWait;
            // poison wears health down but never starts the death: the next hit does
            if (Health > 0f)
            {
                Health -= tick;
                ShowHealth();
                ShowNumber(tick);
            }
        }
        IsPoison = false;
        PoisonEffect?.SetActive(false);
    }

    public void Buff(int amount)
    {
        Health += amount;
        if (Health >= MaxHealth) Health = MaxHealth;
        ShowHealth();
    }

    /// <summary>The bar shows remaining ÷ full health.</summary>
    private void ShowHealth()
    {
        if (HealthBar == null || MaxHealth <= 0f) return;
        HealthBar.ClipRect = new Rect(Health / MaxHealth - 1f, 0f, 1f, 1f);
    }

    private void ShowNumber(int value)
    {
        DamageNumber.Show(GameObject, DamageNumberTemplate, Transform.Position + NumberAt, value, false);
    }
}
