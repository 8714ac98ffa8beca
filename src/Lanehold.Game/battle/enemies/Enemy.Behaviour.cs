using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Enemies;

// Frame by frame: look ahead, walk or change lane, attack and wait; the ghost's veil and the bomb's leap.
public sealed partial class Enemy
{
    public const float WalkerPause = 1.5f, HealerPause = 2f, BossPause = 3f;
    private static readonly Vector2 LookBox = new(0.1f, 5f), HealerLookBox = new(0.1f, 3f), Left = new(-1f, 0f);
    private const float LookDistance = 50f, GhostSight = 4f, GhostAlwaysSeenX = 3f;
    private const float LaneTop = -1f, LaneBottom = -2.5f;

    private Vector2 AttackOrigin => AttackPoint != null ? AttackPoint.Position2 : Transform.Position2;

    /// <summary>The battle is over for everyone: fall on a win, stand still on a loss.</summary>
    private bool BattleOver()
    {
        if (BattleState.HasWon) { PlayIfNot(Dead1, false); return true; }
        if (BattleState.HasLost) { PlayIfNot(Stand, true); return true; }
        return false;
    }

    private void Walker()
    {
        if (BattleOver()) return;
        Hit = Physics2D.BoxCast(AttackOrigin, LookBox, 0f, Left, LookDistance, TargetMask);
        if (TypeOfEnemy == 3) GhostSightCheck();
        if (!Hit) { WalkOn(); return; }

        var target = Hit.Transform!;
        if (InReach(target))
        {
            if (TimeSinceAttack > WalkerPause)
            {
                if (TypeOfEnemy == 8)
                {
                    if (!IsJump)
                    {
                        Target = target;
                        IsJump = true;
                        JumpAt(target);
                    }
                }
                else
                {
                    IsAttacking = true;
                    if (!IsPlaying(Attack1))
                    {
                        Target = target;
                        SkeletonEnemy?.SetAnimation(Attack1, false);
                    }
                }
            }
            else if (TimeSinceAttack < WalkerPause)
            {
                IsAttacking = true;
                PlayIfNot(Stand, true);
            }
        }
        else ApproachOutOfReach(target);
    }

    private void Healer()
    {
        if (BattleOver()) return;
        Hit = Physics2D.BoxCast(AttackOrigin, HealerLookBox, 0f, Left, LookDistance, HealMask);
        if (!Hit) { WalkOn(); return; }

        var target = Hit.Transform!;
        if (InReach(target))
        {
            if (TimeSinceAttack > HealerPause)
            {
                if (!IsPlaying(Attack1))
                {
                    Target = target;
                    SkeletonEnemy?.SetAnimation(Attack1, false);
                    IsAttacking = true;
                }
            }
            else if (TimeSinceAttack < HealerPause)
            {
                if (!IsPlaying(Stand))
                {
                    SkeletonEnemy?.SetAnimation(Stand, true);
                    IsAttacking = true;
                }
            }
        }
        else ApproachOutOfReach(target);
    }

    private void Boss()
    {
        if (BattleOver()) return;
        Hit = Physics2D.BoxCast(AttackOrigin, LookBox, 0f, Left, LookDistance, TargetMask);
        if (!Hit) { WalkOn(); return; }

        var target = Hit.Transform!;
        if (InReach(target))
        {
            if (TimeSinceAttack > BossPause)
            {
                IsAttacking = true;
                // the earth shaker has one move and repeats it
                string move = NextAttack == 1 && TypeOfEnemy != 16 ? Attack2 : Attack1;
                if (!IsPlaying(move))
                {
                    Target = target;
                    SkeletonEnemy?.SetAnimation(move, false);
                }
            }
            else if (TimeSinceAttack < BossPause)
            {
                IsAttacking = true;
                PlayIfNot(Stand, true);
            }
        }
        else ApproachOutOfReach(target);
    }

    /// <summary>In reach: close enough, and on the same line of the lane (within 0.2 in height).</summary>
    public bool InReach(Transform target)
    {
        var me = Transform.Position2;
        var p = target.Position2;
        return Vector2.Distance(p, me) < DistanceAttack && MathF.Abs(p.Y - me.Y) <= 0.2f;
    }

    private void WalkOn()
    {
        PlayIfNot(Walk, true);
        Transform.Translate(-Speed * Time.DeltaTime, 0f);
    }

    private void ApproachOutOfReach(Transform target)
    {
        // an attack under way plays to its end first
        if (IsAttacking) return;
        PlayIfNot(Walk, true);
        StepTowardTarget(target);
    }

    /// <summary>Steps left and toward the target's line, never out of the lane.</summary>
    public void StepTowardTarget(Transform target)
    {
        float y = Transform.Position.Y, ty = target.Position.Y;
        float v = MathF.Abs(y - ty) <= 0.2f ? 0.2f : 0.5f;
        Vector2 step;
        if (y < ty && y < LaneTop) step = new Vector2(-1f, v);
        else if (y > ty && y > LaneBottom) step = new Vector2(-1f, -v);
        else step = new Vector2(-1f, 0f);
        float k = Speed * Time.DeltaTime;
        Transform.Translate(step.X * k, step.Y * k);
    }

    // ----- the ghost

    private void GhostSightCheck()
    {
        if (Transform.Position.X > GhostAlwaysSeenX)
        {
            RevealHit = Physics2D.BoxCast(AttackOrigin, LookBox, 0f, Left, GhostSight, RevealMask);
            if (RevealHit) BecomeVisible(); else BecomeGhost();
        }
        else BecomeVisible();
    }

    public void BecomeVisible()
    {
        IsGhost = false;
        if (_collider != null) _collider.Enabled = true;
        SetSkeletonAlpha(1f);
    }

    public void BecomeGhost()
    {
        IsGhost = true;
        if (_collider != null) _collider.Enabled = false;
        SetSkeletonAlpha(0.7f);
    }

    // ----- the bomb

    private void JumpAt(Transform target)
    {
        var to = target.Position;
        Tweens.Jump(Transform, new Vector3(to.X, to.Y, Transform.Position.Z), 3f, 1, 0.4f)
            .SetEase(Ease.Linear)
            .OnComplete(Explode);
    }

    public void Explode()
    {
        if (IsDead) return;
        if (!IsPlaying(Attack1))
        {
            SkeletonEnemy?.SetAnimation(Attack1, false);
            IsAttacking = true;
        }
    }
}
