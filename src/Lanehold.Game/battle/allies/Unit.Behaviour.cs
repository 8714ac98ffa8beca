using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Allies;

/// <summary>The unit's frame step: search ahead, run in, approach with a drift, stand, attack; and animation ends.</summary>
public sealed partial class Unit
{
    public const float SearchLength = 50f;
    public static readonly Vector2 SearchBox = new(0.1f, 5f);
    public const float RunInSpeed = 5f;
    /// <summary>Targets this close in height count as level with the unit.</summary>
    public const float LevelTolerance = 0.2f;
    public const float AttackWait = 1.5f, HealWait = 2f;
    /// <summary>Drift bounds of the lane: units drift up only below the top, down only above the bottom.</summary>
    public const float LaneTop = -1f, LaneBottom = -2.5f;

    /// <summary>The playing animation's name, or null.</summary>
    public string? Playing => skeletonUnit?.AnimationName;

    public override void Update()
    {
        float dt = Time.deltaTime;
        current_time += dt;
        if (GameManager.isWin || GameManager.isLose)
        {
            PlayIfNot(Stand, true);
            return;
        }
        if (isDeath) return;

        var origin = attack != null ? attack.position2 : transform.position2;
        hit = Physics2D.BoxCast(origin, SearchBox, 0f, Vector2.UnitX, SearchLength, SearchMask());
        if (!hit)
        {
            PlayIfNot(Walk, true);
            Move(new Vector3(speed * dt, 0f, 0f));
            return;
        }

        var me = transform.position;
        var target = hit.transform!.position;
        distance = Vector3.Distance(target, me);
        bool level = MathF.Abs(me.Y - target.Y) <= LevelTolerance;
        if (typeOfUnit == 4) Heal(level);
        else Fight(level, dt);
    }

    private LayerMask SearchMask() => UnitAttackTable.Of(typeOfUnit).mask switch
    {
        2 => LayerMask2,
        3 => LayerMask3,
        _ => LayerMask1,
    };

    private void Fight(bool level, float dt)
    {
        if (!isAnimFly && distance < distanceAttack + 1f)
        {
            PlayIfNot(Appear2, false);
            isAnimFly = true;
            isAttacking = true;
        }
        if (distance < distanceAttack && level)
        {
            if (isRun) return;
            if (current_time > AttackWait)
            {
                isAttacking = true;
                string anim = typeOfUnit is 1 or 2 && hit.gameObject!.tag == "EnemyFly" ? Attack45 : Attack1;
                if (Playing != anim)
                {
                    posBuff = hit.transform;
                    skeletonUnit?.SetAnimation(anim, false);
                }
            }
            else if (current_time < AttackWait) PlayIfNot(Stand, true);
            return;
        }
        if (isAttacking) return;
        if (!isRun)
        {
            PlayIfNot(Walk, true);
            checkUpdown();
        }
        else
        {
            PlayIfNot(Appear1, true);
            Move(new Vector3(RunInSpeed * dt, 0f, 0f));
        }
    }

    private void Heal(bool level)
    {
        if (distance < distanceAttack && level)
        {
            if (current_time > HealWait)
            {
                if (Playing != Attack1)
                {
                    posBuff = hit.transform;
                    skeletonUnit?.SetAnimation(Attack1, false);
                    isAttacking = true;
                }
            }
            else if (current_time < HealWait && Playing != Stand)
            {
                skeletonUnit?.SetAnimation(Stand, true);
                isAttacking = true;
            }
            return;
        }
        if (isAttacking) return;
        PlayIfNot(Walk, true);
        checkUpdown();
    }

    /// <summary>Walks toward the target with a drift up or down the lane, within the lane's bounds.</summary>
    private void checkUpdown()
    {
        float step = speed * Time.deltaTime;
        float y = transform.position.Y;
        float ty = hit.transform != null ? hit.transform.position.Y : y;
        if (y < ty && y < LaneTop) Move(new Vector3(1f, 0.5f, 0f) * step);
        else if (y > ty && y > LaneBottom) Move(new Vector3(1f, y - ty <= LevelTolerance ? -0.2f : -0.5f, 0f) * step);
        else Move(new Vector3(step, 0f, 0f));
    }

    private void Move(Vector3 by) => transform.position += by;

    private void PlayIfNot(string anim, bool loop)
    {
        if (skeletonUnit == null || skeletonUnit.AnimationName == anim) return;
        // An arrival cut short (its target gone) still ends the run-in, or the unit would never fight.
        if (isRun && skeletonUnit.AnimationName == Appear2) isRun = false;
        skeletonUnit.SetAnimation(anim, loop);
    }

    public void OnAnimationComplete(TrackEntry trackEntry)
    {
        string anim = trackEntry.Name;
        if (anim is Attack1 or Attack45) current_time = 0f;
        else if (anim == Appear2) isRun = false;
        if (anim == Dead1) Destroy(gameObject);
        isAttacking = false;
    }
}
