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

    public void OnActiveSkill(TrackEntry trackEntry, AnimEvent e)
    {
        if (e.Name != UnitAttackTable.StrikeEvent) return;
        var a = UnitAttackTable.Of(typeOfUnit);
        UnitAttackTable.PlaySound(a.sound);
        switch (a.strike)
        {
            case UnitStrike.Melee: Melee(a); break;
            case UnitStrike.Burst:
            case UnitStrike.Shot: Shoot(a, trackEntry.Name == Attack1); break;
            case UnitStrike.Effect: LoadResourceEffect(a.spawn, a.at); break;
            case UnitStrike.EffectAtTarget:
                // the remembered target may be gone: then there is nothing to aim at
                if (posBuff == null || !posBuff.gameObject.IsAlive()) return;
                LoadResourceEffect(a.spawn, new Vector3(posBuff.position.X - transform.position.X, 0f, 0f));
                break;
        }
    }

    private void Melee(UnitAttack a)
    {
        LoadResourceEffect(a.spawn, a.at);
        var target = hit.collider;
        if (target == null || !target.IsAlive()) return;
        var go = target.gameObject;
        if (go.tag == "Enemy") KillEnemy(UnitAttackTable.MeleeReach);
        else go.GetComponent<MonsterHouse>()?.get_hit(damageUnit);
    }

    private void Shoot(UnitAttack a, bool straight)
    {
        bool burst = a.strike == UnitStrike.Burst;
        if (straight)
        {
            LoadResourceBulletEffect(a.spawn, a.at, 0f);
            Fire(burst, a.shotAt, a.force, 0f, Vector2.UnitX);
            return;
        }
        var target = hit.collider;
        if (target == null || !target.IsAlive()) return;
        var aim = target.transform.position + UnitAttackTable.FlyAim - transform.position;
        float angle = MathF.Atan2(aim.Y, aim.X) * 57.29578f;
        LoadResourceBulletEffect(a.spawn, a.muzzleUp, UnitAttackTable.MuzzleUpAngle);
        Fire(burst, a.shotUp, a.force, angle, new Vector2(aim.X, aim.Y));
    }

    private void Fire(bool burst, Vector3 at, float force, float angle, Vector2 dir)
    {
        if (burst) StartCoroutine(bulletofUnit1(at, angle, dir));
        else LoadBullet(UnitAttackTable.BulletName, at, force, angle, dir);
    }

    /// <summary>Strikes every live enemy nearer than the reach and not behind the unit.</summary>
    private void KillEnemy(float distanceAttack)
    {
        var list = GameManager.Enemy;
        var me = transform.position;
        for (int i = 0; i < list.Count; i++)
        {
            var enemy = list[i];
            if (!GameObject.Alive(enemy)) continue;
            var p = enemy.transform.position;
            distance = Vector3.Distance(p, me);
            if (distance < distanceAttack && p.X >= me.X)
                enemy.GetComponent<Enemy>()?.get_hitPlayer(damageUnit, false, false, false);
        }
    }

    private void LoadResourceEffect(string name, Vector3 pos)
    {
        var effect = Instantiate(UnitAttackTable.PathOf(name), transform.position + pos);
        var hitter = effect.GetComponent<FinishAnim>();
        if (hitter == null) return;
        hitter.isright = true;
        hitter.damage = damageUnit;
    }

    private void LoadResourceBulletEffect(string name, Vector3 pos, float angle) =>
        Instantiate(UnitAttackTable.PathOf(name), transform.position + pos, angle);

    private void LoadBullet(string name, Vector3 Pos, float force, float angle, Vector2 dir)
    {
        var bullet = Instantiate(UnitAttackTable.BulletPathOf(name), transform.position + Pos, angle);
        bullet.GetComponent<Rigidbody2D>()?.AddForce(dir * force);
        var b = bullet.GetComponent<Bullet>();
        if (b != null) b.damageBl = damageUnit;
        Destroy(bullet, UnitAttackTable.BulletLife);
    }

    private IEnumerator bulletofUnit1(Vector3 pos, float angle1, Vector2 dir1)
    {
        for (int i = 0; i < UnitAttackTable.BurstCount; i++)
        {
            LoadBullet(UnitAttackTable.BulletName, pos, UnitAttackTable.BurstForce, angle1, dir1);
            yield return BurstWait;
        }
    }
}
