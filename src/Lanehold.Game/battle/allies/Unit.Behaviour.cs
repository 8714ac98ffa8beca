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
    public string? Playing => SkeletonUnit?.AnimationName;

    public override void Update()
    {
        float dt = Time.DeltaTime;
        TimeSinceAttack += dt;
        if (BattleState.HasWon || BattleState.HasLost)
        {
            PlayIfNot(Stand, true);
            return;
        }
        if (IsDead) return;

        var origin = SearchOrigin != null ? SearchOrigin.Position2 : Transform.Position2;
        Hit = Physics2D.BoxCast(origin, SearchBox, 0f, Vector2.UnitX, SearchLength, SearchMask());
        if (!Hit)
        {
            PlayIfNot(Walk, true);
            Move(new Vector3(Speed * dt, 0f, 0f));
            return;
        }

        var me = Transform.Position;
        var target = Hit.Transform!.Position;
        Distance = Vector3.Distance(target, me);
        bool level = MathF.Abs(me.Y - target.Y) <= LevelTolerance;
        if (TypeOfUnit == 4) Heal(level);
        else Fight(level, dt);
    }

    private LayerMask SearchMask() => UnitAttackTable.Of(TypeOfUnit).Mask switch
    {
        2 => AllyMask,
        3 => AnyEnemyMask,
        _ => GroundEnemyMask,
    };

    private void Fight(bool level, float dt)
    {
        if (!HasAppeared && Distance < DistanceAttack + 1f)
        {
            PlayIfNot(Appear2, false);
            HasAppeared = true;
            IsAttacking = true;
        }
        if (Distance < DistanceAttack && level)
        {
            if (IsRunningIn) return;
            if (TimeSinceAttack > AttackWait)
            {
                IsAttacking = true;
                string anim = TypeOfUnit is 1 or 2 && Hit.GameObject!.Tag == "EnemyFly" ? Attack45 : Attack1;
                if (Playing != anim)
                {
                    Target = Hit.Transform;
                    SkeletonUnit?.SetAnimation(anim, false);
                }
            }
            else if (TimeSinceAttack < AttackWait) PlayIfNot(Stand, true);
            return;
        }
        if (IsAttacking) return;
        if (!IsRunningIn)
        {
            PlayIfNot(Walk, true);
            WalkTowardTarget();
        }
        else
        {
            PlayIfNot(Appear1, true);
            Move(new Vector3(RunInSpeed * dt, 0f, 0f));
        }
    }

    private void Heal(bool level)
    {
        if (Distance < DistanceAttack && level)
        {
            if (TimeSinceAttack > HealWait)
            {
                if (Playing != Attack1)
                {
                    Target = Hit.Transform;
                    SkeletonUnit?.SetAnimation(Attack1, false);
                    IsAttacking = true;
                }
            }
            else if (TimeSinceAttack < HealWait && Playing != Stand)
            {
                SkeletonUnit?.SetAnimation(Stand, true);
                IsAttacking = true;
            }
            return;
        }
        if (IsAttacking) return;
        PlayIfNot(Walk, true);
        WalkTowardTarget();
    }

    /// <summary>Walks toward the target with a drift up or down the lane, within the lane's bounds.</summary>
    private void WalkTowardTarget()
    {
        float step = Speed * Time.DeltaTime;
        float y = Transform.Position.Y;
        float ty = Hit.Transform != null ? Hit.Transform.Position.Y : y;
        if (y < ty && y < LaneTop) Move(new Vector3(1f, 0.5f, 0f) * step);
        else if (y > ty && y > LaneBottom) Move(new Vector3(1f, y - ty <= LevelTolerance ? -0.2f : -0.5f, 0f) * step);
        else Move(new Vector3(step, 0f, 0f));
    }

    private void Move(Vector3 by) => Transform.Position += by;

    private void PlayIfNot(string anim, bool loop)
    {
        if (SkeletonUnit == null || SkeletonUnit.AnimationName == anim) return;
        // An arrival cut short (its target gone) still ends the run-in, or the unit would never fight.
        if (IsRunningIn && SkeletonUnit.AnimationName == Appear2) IsRunningIn = false;
        SkeletonUnit.SetAnimation(anim, loop);
    }

    public void OnAnimationComplete(TrackEntry trackEntry)
    {
        string anim = trackEntry.Name;
        if (anim is Attack1 or Attack45) TimeSinceAttack = 0f;
        else if (anim == Appear2) IsRunningIn = false;
        if (anim == Dead1) Destroy(GameObject);
        IsAttacking = false;
    }
}
