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
    public RaycastHit2D hit;
    /// <summary>Origin of the search (template).</summary>
    public Transform? pointRay;
    /// <summary>Where attacks are launched (template).</summary>
    public Transform? pointAttack;
    public LayerMask LayerMask1, LayerMask2;
    /// <summary>Range (template).</summary>
    public float distanceAttack;
    public float distance;
    public float current_time;
    public int typeOfTower;
    public int damageTower;
    /// <summary>The progress index: (key_stage + 1) ÷ 40.</summary>
    public int IncreaseTower3;
    public static readonly int[] IncreaseTower1 = { 0, 220, 543, 1012, 1693, 2628, 3869, 5470, 7480, 9944 };
    public static readonly int[] IncreaseTower2 = { 0, 261, 653, 1232, 2054, 3175, 4653, 6542, 8901, 11785 };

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
        LayerMask1 = LayerMask.AllExcept("Unit", "Player", "Bullet", "UnitLight", "MyHouse", "Platform", "Item");
        LayerMask2 = LayerMask.AllExcept("Enemy", "Bullet", "EnemyFly", "MonsterHouse", "Platform", "Item");
        IncreaseTower3 = (GameManager.key_stage + 1) / 40;
        damageTower = DamageFor(typeOfTower, GameManager.levelTower, IncreaseTower3);
    }

    /// <summary>Damage of a tower kind for the owned tower levels and the progress index.</summary>
    public static int DamageFor(int kind, int[] levelTower, int progress) => kind switch
    {
        0 => Kinds[0].baseDamage + IncreaseTower1[Math.Clamp(levelTower[1], 1, 10) - 1],
        1 => Kinds[1].baseDamage + IncreaseTower2[Math.Clamp(levelTower[2], 1, 10) - 1],
        _ => Kinds[2].baseDamage + IncreaseTower2[Math.Clamp(progress, 0, IncreaseTower2.Length - 1)],
    };

    public override void Update()
    {
        current_time += Time.deltaTime;
        if (GameManager.isWin || GameManager.isLose) return;
        var origin = pointRay != null ? pointRay.position2 : transform.position2;
        bool enemySide = typeOfTower == 2;
        hit = Physics2D.BoxCast(origin, SearchBox, 0f, enemySide ? -Vector2.UnitX : Vector2.UnitX, SearchLength,
            enemySide ? LayerMask2 : LayerMask1);
        if (!hit) return;
        distance = Vector3.Distance(hit.transform!.position, transform.position);
        if (distance < distanceAttack) attack();
    }

    private void attack()
    {
        int kind = Math.Clamp(typeOfTower, 0, 2);
        if (current_time <= Kinds[kind].cooldown) return;
        var target = hit.transform!;
        var from = pointAttack != null ? pointAttack.position : transform.position;
        var aimAt = target.position;
        if (kind != 2 && target.gameObject.tag == "EnemyFly") aimAt += FlyAim;
        var aim = aimAt - from;
        float angle = MathF.Atan2(aim.Y, aim.X) * 57.29578f;
        switch (kind)
        {
            case 0:
                Instantiate(Muzzle, from, angle);
                var shell = Instantiate(Grenade, from, angle);
                var bullet = shell.GetComponent<Bullet>();
                if (bullet != null) bullet.damageBl = damageTower;
                shell.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(aim.X, aim.Y) * GrenadePush);
                break;
            case 1:
                var flame = Instantiate(Flame, from, angle).GetComponent<FinishAnim>();
                if (flame != null) flame.damage = damageTower;
                break;
            default:
                var dark = Instantiate(DarkFlame, from, angle - 180f).GetComponent<CompleteAnimEnemy>();
                if (dark != null) dark.damage = damageTower;
                break;
        }
        current_time = 0f;
    }
}
