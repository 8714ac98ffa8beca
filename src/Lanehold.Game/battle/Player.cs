/*
 * Declares the hero's state and the entry points for hits, buffs, movement and button presses. The
 * fields are public, so other battle code can read and set them directly. The entry points throw
 * NotImplementedException when called, except LifeStealEnemy, which returns without doing
 * anything.
 */
using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the hero developer fills this in (split across partial files as the class grows).
public sealed partial class Player : Component
{
    public bool isright = true;
    public bool isDeath;
    /// <summary>
    /// Both start at 0 unless assigned, unlike isright, which starts true.
    /// </summary>
    public float healthMax, currentHealth;
    public int damagePlayerSword, damagePlayerGun;
    public FollowPlayer? _CMR;
    public UIGamePlay? _UIGamePlay;

    /// <summary>A hit from the enemy side; iscold 1 slows, isPs 1 poisons.</summary>
    public void get_hitEnemy(int damage, int iscold, int isPs) => throw new NotImplementedException();
    public void Buff(int HealthBuff) => throw new NotImplementedException();
    /// <summary>
    /// The empty body lets a caller run this without an exception and without any change to health.
    /// </summary>
    public void LifeStealEnemy() { }
    public void ShowUI() => throw new NotImplementedException();
    public void OnMoveJoy(System.Numerics.Vector2 v) => throw new NotImplementedException();
    public void OnStopPlayer() => throw new NotImplementedException();
    public void OnclickAttack() => throw new NotImplementedException();
    public void OnclickGun() => throw new NotImplementedException();
    public void OnclickSkill1() => throw new NotImplementedException();
    public void OnclickSkill2() => throw new NotImplementedException();
    public void OnclickSkillSpecial() => throw new NotImplementedException();
    public void OnclickHealth() => throw new NotImplementedException();
    public void OnclickMana() => throw new NotImplementedException();
}
