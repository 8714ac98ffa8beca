using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Allies;

/// <summary>
/// A fixed defence of the lane: no health, looks along the lane for the nearest target every frame and,
/// within range, attacks on a cooldown. Kinds 0 and 1 (Grenade and Flame Tower) are the player's and look
/// right; kind 2 stands with the enemy, looks left, and grows with the player's progress.
/// </summary>
public sealed class Tower : Component
{
    public RaycastHit2D Hit;
    /// <summary>Origin of the search (template).</summary>
    public Transform? SearchOrigin;
    /// <summary>Where attacks are launched (template).</summary>
    public Transform? LaunchPoint;
    public LayerMask EnemyMask, PlayerSideMask;
    /// <summary>Range (template).</summary>
    public float DistanceAttack;
    public float Distance;
    public float TimeSinceAttack;
    public int TypeOfTower;
    public int Damage;
    /// <summary>The progress index: (key_stage + 1) ÷ 40.</summary>
    public int DarkTowerLevel;
    public static readonly int[] GrenadeTowerDamagePerLevel = { 0, 220, 543, 1012, 1693, 2628, 3869, 5470, 7480, 9944 };
    public static readonly int[] FlameTowerDamagePerLevel = { 0, 261, 653, 1232, 2054, 3175, 4653, 6542, 8901, 11785 };

    public const float SearchLength = 50f;
    public static readonly Vector2 SearchBox = new(0.1f, 5f);
    /// <summary>Flying targets are aimed this much above their feet.</summary>
    public static readonly Vector3 FlyAim = new(0f, 2f, 0f);
    public const float GrenadePush = 700f;
    public const string Muzzle = "Unit/atkUnit2", Grenade = "Tower/bulletTower1";
    public const string Flame = "Tower/atkTower2", DarkFlame = "Tower/atkTower3";

    /// <summary>Per kind: base damage and the cooldown that must be passed.</summary>
    private static readonly (int baseDamage, float cooldown)[] Kinds = { (346, 1f), (550, 2f), (200, 2f) };

    public override void Awake()
    {
        EnemyMask = LayerMask.AllExcept("Unit", "Player", "Bullet", "UnitLight", "MyHouse", "Platform", "Item");
        PlayerSideMask = LayerMask.AllExcept("Enemy", "Bullet", "EnemyFly", "MonsterHouse", "Platform", "Item");
        DarkTowerLevel = (Progress.HighestUnlockedStage + 1) / 40;
        Damage = DamageFor(TypeOfTower, Roster.TowerLevels, DarkTowerLevel);
    }

    /// <summary>Damage of a tower kind for the owned tower levels and the progress index.</summary>
    public static int DamageFor(int kind, int[] levelTower, int progress) => kind switch
    {
        0 => Kinds[0].baseDamage + GrenadeTowerDamagePerLevel[Math.Clamp(levelTower[1], 1, 10) - 1],
        1 => Kinds[1].baseDamage + FlameTowerDamagePerLevel[Math.Clamp(levelTower[2], 1, 10) - 1],
        _ => Kinds[2].baseDamage + FlameTowerDamagePerLevel[Math.Clamp(progress, 0, FlameTowerDamagePerLevel.Length - 1)],
    };

    public override void Update()
    {
        TimeSinceAttack += Time.DeltaTime;
        if (BattleState.HasWon || BattleState.HasLost) return;
        var origin = SearchOrigin != null ? SearchOrigin.Position2 : Transform.Position2;
        bool enemySide = TypeOfTower == 2;
        Hit = Physics2D.BoxCast(origin, SearchBox, 0f, enemySide ? -Vector2.UnitX : Vector2.UnitX, SearchLength,
            enemySide ? PlayerSideMask : EnemyMask);
        if (!Hit) return;
        Distance = Vector3.Distance(Hit.Transform!.Position, Transform.Position);
        if (Distance < DistanceAttack) Attack();
    }

    private void Attack()
    {
        int kind = Math.Clamp(TypeOfTower, 0, 2);
        if (TimeSinceAttack <= Kinds[kind].cooldown) return;
        var target = Hit.Transform!;
        var from = LaunchPoint != null ? LaunchPoint.Position : Transform.Position;
        var aimAt = target.Position;
        if (kind != 2 && target.GameObject.Tag == "EnemyFly") aimAt += FlyAim;
        var aim = aimAt - from;
        float angle = MathF.Atan2(aim.Y, aim.X) * 57.29578f;
        switch (kind)
        {
            case 0:
                Instantiate(Muzzle, from, angle);
                var shell = Instantiate(Grenade, from, angle);
                var bullet = shell.GetComponent<Bullet>();
                if (bullet != null) bullet.DamageBl = Damage;
                shell.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(aim.X, aim.Y) * GrenadePush);
                break;
            case 1:
                var flame = Instantiate(Flame, from, angle).GetComponent<AllyAttackEffect>();
                if (flame != null) flame.Damage = Damage;
                break;
            default:
                var dark = Instantiate(DarkFlame, from, angle - 180f).GetComponent<EnemyAttackEffect>();
                if (dark != null) dark.Damage = Damage;
                break;
        }
        TimeSinceAttack = 0f;
    }
}
