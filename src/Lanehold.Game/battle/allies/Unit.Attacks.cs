using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Allies;

/// <summary>The strike event of a unit and what it spawns, read from <see cref="UnitAttackTable"/>.</summary>
public sealed partial class Unit
{
    private static readonly WaitForSeconds BurstWait = new(UnitAttackTable.BurstGap);

    public void OnAnimationEvent(TrackEntry trackEntry, AnimEvent e)
    {
        if (e.Name != UnitAttackTable.StrikeEvent) return;
        var a = UnitAttackTable.Of(TypeOfUnit);
        UnitAttackTable.PlaySound(a.Sound);
        switch (a.Strike)
        {
            case UnitStrike.Melee: Melee(a); break;
            case UnitStrike.Burst:
            case UnitStrike.Shot: Shoot(a, trackEntry.Name == Attack1); break;
            case UnitStrike.Effect: PlaceEffect(a.Spawn, a.At); break;
            case UnitStrike.EffectAtTarget:
                // the remembered target may be gone: then there is nothing to aim at
                if (Target == null || !Target.GameObject.IsAlive()) return;
                PlaceEffect(a.Spawn, new Vector3(Target.Position.X - Transform.Position.X, 0f, 0f));
                break;
        }
    }

    private void Melee(UnitAttack a)
    {
        PlaceEffect(a.Spawn, a.At);
        var target = Hit.Collider;
        if (target == null || !target.IsAlive()) return;
        var go = target.GameObject;
        if (go.Tag == "Enemy") StrikeInReach(UnitAttackTable.MeleeReach);
        else go.GetComponent<EnemyBase>()?.TakeHit(DamageUnit);
    }

    private void Shoot(UnitAttack a, bool straight)
    {
        bool burst = a.Strike == UnitStrike.Burst;
        if (straight)
        {
            PlaceMuzzleFlash(a.Spawn, a.At, 0f);
            Fire(burst, a.ShotAt, a.Force, 0f, Vector2.UnitX);
            return;
        }
        var target = Hit.Collider;
        if (target == null || !target.IsAlive()) return;
        var aim = target.Transform.Position + UnitAttackTable.FlyAim - Transform.Position;
        float angle = MathF.Atan2(aim.Y, aim.X) * 57.29578f;
        PlaceMuzzleFlash(a.Spawn, a.MuzzleUp, UnitAttackTable.MuzzleUpAngle);
        Fire(burst, a.ShotUp, a.Force, angle, new Vector2(aim.X, aim.Y));
    }

    private void Fire(bool burst, Vector3 at, float force, float angle, Vector2 dir)
    {
        if (burst) StartCoroutine(FireBurst(at, angle, dir));
        else FireBullet(UnitAttackTable.BulletName, at, force, angle, dir);
    }

    /// <summary>Strikes every live enemy nearer than the reach and not behind the unit.</summary>
    private void StrikeInReach(float reach)
    {
        var list = BattleState.LiveEnemies;
        var me = Transform.Position;
        for (int i = 0; i < list.Count; i++)
        {
            var enemy = list[i];
            if (!GameObject.Alive(enemy)) continue;
            var p = enemy.Transform.Position;
            Distance = Vector3.Distance(p, me);
            if (Distance < reach && p.X >= me.X)
                enemy.GetComponent<Enemy>()?.TakePlayerHit(DamageUnit, false, false, false);
        }
    }

    private void PlaceEffect(string name, Vector3 pos)
    {
        var effect = Instantiate(UnitAttackTable.PathOf(name), Transform.Position + pos);
        var hitter = effect.GetComponent<AllyAttackEffect>();
        if (hitter == null) return;
        hitter.Isright = true;
        hitter.Damage = DamageUnit;
    }

    private void PlaceMuzzleFlash(string name, Vector3 pos, float angle) =>
        Instantiate(UnitAttackTable.PathOf(name), Transform.Position + pos, angle);

    private void FireBullet(string name, Vector3 pos, float force, float angle, Vector2 dir)
    {
        var bullet = Instantiate(UnitAttackTable.BulletPathOf(name), Transform.Position + pos, angle);
        bullet.GetComponent<Rigidbody2D>()?.AddForce(dir * force);
        var b = bullet.GetComponent<Bullet>();
        if (b != null) b.DamageBl = DamageUnit;
        Destroy(bullet, UnitAttackTable.BulletLife);
    }

    private IEnumerator FireBurst(Vector3 pos, float angle, Vector2 dir)
    {
        for (int i = 0; i < UnitAttackTable.BurstCount; i++)
        {
            FireBullet(UnitAttackTable.BulletName, pos, UnitAttackTable.BurstForce, angle, dir);
            yield return BurstWait;
        }
    }
}
