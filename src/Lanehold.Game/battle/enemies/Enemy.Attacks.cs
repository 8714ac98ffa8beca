using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Battle.Enemies;

// What each kind puts into the scene at the strike of its attack ("attack1_1").
public sealed partial class Enemy
{
    public const string HitEvent = "attack1_1";

    public enum Placing
    {
        /// <summary>An effect attached to the enemy that strikes by itself.</summary>
        Effect,
        /// <summary>A projectile pushed straight ahead.</summary>
        Pushed,
        /// <summary>A projectile given the target.</summary>
        Aimed,
        /// <summary>A projectile dropped on the target's spot, not attached.</summary>
        OnTarget,
        /// <summary>The enemy's own melee strike.</summary>
        Melee,
    }

    /// <summary>One thing placed at the strike. <c>atTargetX</c>: the x offset is the target's, not fixed.</summary>
    public readonly record struct Placement(Placing How, string Name, Vector3 Offset, float Force = 0f,
        bool AtTargetX = false, float Reach = 0f, bool Cold = false)
    {
        public bool NeedsTarget => AtTargetX || How == Placing.OnTarget;
        /// <summary>The template placed.</summary>
        public string Path { get; } = "Enemy/" + Name;
    }

    private static Placement Fx(string name, float x, float y) => new(Placing.Effect, name, new Vector3(x, y, 0f));
    private static Placement FxAtTarget(string name) => new(Placing.Effect, name, Vector3.Zero, AtTargetX: true);
    private static Placement Push(string name, float x, float y, float force) => new(Placing.Pushed, name, new Vector3(x, y, 0f), force);
    private static Placement Aim(string name, float x, float y) => new(Placing.Aimed, name, new Vector3(x, y, 0f));
    private static Placement Drop(string name) => new(Placing.OnTarget, name, Vector3.Zero);
    private static Placement Melee(float reach, bool cold) => new(Placing.Melee, "", Vector3.Zero, Reach: reach, Cold: cold);

    /// <summary>
    /// By kind: what the first attack places, and what a boss's second attack places (null: same as the first).
    /// </summary>
    public static readonly (Placement[] first, Placement[]? second)[] Attacks =
    {
        /* 0 */ (new[] { Fx("atkEnemy0", 0f, 0f) }, null),
        /* 1 */ (new[] { Fx("atkEnemy1", -1f, 0.5f), Push("blEnemy1", -1.8f, 0.6f, 200f) }, null),
        /* 2 */ (new[] { Fx("atkEnemy2", -0.6f, 2.1f), Aim("blEnemy2", -0.6f, 2.1f) }, null),
        /* 3 */ (new[] { Fx("atkEnemy3", 0f, 0f) }, null),
        /* 4 */ (new[] { Fx("atkEnemy4", 0f, 0f) }, null),
        /* 5 */ (new[] { Aim("blEnemy5", -1.8f, 2.1f) }, null),
        /* 6 */ (new[] { Fx("atkEnemy6", -1.5f, 0.4f), Melee(2f, true) }, null),
        /* 7 */ (new[] { Fx("atkEnemy7", -0.9f, 0.45f), Drop("atkEnemy7_2") }, null),
        /* 8 */ (new[] { Fx("atkEnemy8", 0f, 0.8f) }, null),
        /* 9 */ (new[] { Fx("atkEnemy9", -1f, 0.8f), Melee(1.8f, false) }, null),
        /* 10 */ (new[] { Fx("atkEnemy10", -1f, 0f) }, null),
        /* 11 */ (new[] { FxAtTarget("atkEnemy11") }, null),
        /* 12 */ (new[] { Fx("atkEnemy12_1", 0f, 0.8f) }, new[] { Fx("atkEnemy12_2", 0f, 0f) }),
        /* 13 */ (new[] { Fx("atkEnemy13_1", -0.5f, 0f) }, new[] { Fx("atkEnemy13_2", -0.8f, 0.5f) }),
        /* 14 */ (new[] { FxAtTarget("atkEnemy14_1") }, new[] { Fx("atkEnemy14_2", 0f, 0.3f) }),
        /* 15 */ (new[] { Fx("atkEnemy15_1", -1f, 0f) }, new[] { Fx("atkEnemy15_2", -1f, 1.4f) }),
        /* 16 */ (new[] { Fx("atkEnemy16_1", 0f, 0f) }, null),
        /* 17 */ (new[] { Fx("atkEnemy17", -4f, 0f) }, new[] { Fx("atkEnemy4", -1f, 0f) }),
    };

    /// <summary>What an attack of this kind places, by the animation that struck.</summary>
    public static Placement[] PlacementsFor(int kind, string animation)
    {
        var (first, second) = Attacks[kind];
        return IsBoss(kind) && animation != Attack1 && second != null ? second : first;
    }

    /// <summary>The skeleton's event callback: the strike places this kind's attack.</summary>
    public void OnAnimationEvent(TrackEntry trackEntry, AnimEvent e)
    {
        if (e.Name != HitEvent || IsDead) return;
        var placements = PlacementsFor(TypeOfEnemy, trackEntry.Name);
        // the target may have died since the attack began
        var target = Target != null && GameObject.Alive(Target.GameObject) ? Target : null;
        foreach (var p in placements)
        {
            if (p.NeedsTarget && target == null) continue;
            Place(p, target);
        }
    }

    private void Place(Placement p, Transform? target)
    {
        var me = Transform.Position;
        switch (p.How)
        {
            case Placing.Effect:
            {
                var offset = p.AtTargetX ? new Vector3(target!.Position.X - me.X, 0f, 0f) : p.Offset;
                var fx = Instantiate(p.Path, me + offset);
                fx.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
                fx.Transform.SetParent(Transform, true);
                var anim = fx.GetComponent<EnemyAttackEffect>();
                if (anim != null) anim.Damage = DamageEnemy;
                break;
            }
            case Placing.Pushed:
            {
                var shot = Instantiate(p.Path, me + p.Offset);
                Mirror(shot);
                shot.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(-p.Force, 0f));
                var bullet = shot.GetComponent<Bullet>();
                if (bullet != null) bullet.DamageBl = DamageEnemy;
                break;
            }
            case Placing.Aimed:
            {
                var shot = Instantiate(p.Path, me + p.Offset);
                Mirror(shot);
                var bullet = shot.GetComponent<Bullet>();
                if (bullet != null)
                {
                    bullet.PosP = target;
                    bullet.DamageBl = DamageEnemy;
                }
                Launch(shot, p.Name, target);
                break;
            }
            case Placing.OnTarget:
            {
                var t = target!.Position;
                var bolt = Instantiate(p.Path, new Vector3(t.X, t.Y, 0f));
                var bullet = bolt.GetComponent<Bullet>();
                if (bullet != null) bullet.DamageBl = DamageEnemy;
                break;
            }
            case Placing.Melee:
                StrikeInReach(p.Reach, p.Cold);
                break;
        }
    }

    private static void Mirror(GameObject shot)
    {
        var skeleton = shot.GetComponentInChildren<SkeletonAnimation>(true);
        if (skeleton != null) skeleton.FlipX = true;
    }

    /// <summary>An aimed shot is thrown at the target's chest; with no target left it flies straight on.</summary>
    private static void Launch(GameObject shot, string name, Transform? target)
    {
        if (!EnemyTuning.Projectiles.TryGetValue(name, out var kind) || kind.LaunchSpeed <= 0f) return;
        var body = shot.GetComponent<Rigidbody2D>();
        if (body == null) return;
        var from = shot.Transform.Position2;
        var dir = target != null ? target.Position2 + new Vector2(0f, EnemyTuning.AimHeight) - from : new Vector2(-1f, 0f);
        if (dir.LengthSquared() < 1e-6f) dir = new Vector2(-1f, 0f);
        body.Velocity = Vector2.Normalize(dir) * kind.LaunchSpeed;
    }
}
