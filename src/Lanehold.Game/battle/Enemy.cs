/*
 * Holds one enemy's stats and state flags as a component on its object, and lets other code learn
 * of a kill by subscribing to EnemyKilled, which is raised through RaiseKilled.
 */
using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the enemies developer fills this in (fields and members others rely on are fixed here).
public sealed class Enemy : Component
{
    public int typeOfEnemy;
    public float distanceAttack = 1.5f;
    public float speed = 1f;
    public Transform? attack;
    public float HealthMaxEnemy;
    public float currentHealthEnemy;
    public int damageEnemy;
    public bool isDeath, isJump, isAttacking, isGhost;
    public SkeletonAnimation? skeletonEnemy;
    public event EventHandler? EnemyKilled;

    public void get_hitPlayer(int damage, bool isBullet, bool isCold, bool LifeSteal) => throw new NotImplementedException();
    public void Cold(float _t) => throw new NotImplementedException();
    public void Buff(int HealthBuff) => throw new NotImplementedException();
    public void Kill(float distanceAttack, bool isCold) => throw new NotImplementedException();
    /// <summary>
    /// An event can be invoked only from inside its class, so other code in the assembly raises it
    /// here. Without subscribers it does nothing; each call notifies them again and leaves isDeath
    /// unchanged.
    /// </summary>
    internal void RaiseKilled() => EnemyKilled?.Invoke(this, EventArgs.Empty);
}
