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

    private Vector2 AttackOrigin => attack != null ? attack.position2 : transform.position2;

    /// <summary>The battle is over for everyone: fall on a win, stand still on a loss.</summary>
    private bool BattleOver()
    {
        if (GameManager.isWin) { PlayIfNot(Dead1, false); return true; }
        if (GameManager.isLose) { PlayIfNot(Stand, true); return true; }
        return false;
    }

    private void Walker()
    {
        if (BattleOver()) return;
        hit = Physics2D.BoxCast(AttackOrigin, LookBox, 0f, Left, LookDistance, LayerMask1);
        if (typeOfEnemy == 3) GhostSightCheck();
        if (!hit) { WalkOn(); return; }

        var target = hit.transform!;
        if (InReach(target))
        {
            if (current_time > WalkerPause)
            {
                if (typeOfEnemy == 8)
                {
                    if (!isJump)
                    {
                        posPlayer = target;
                        isJump = true;
                        JumpAt(target);
                    }
                }
                else
                {
                    isAttacking = true;
                    if (!IsPlaying(Attack1))
                    {
                        posPlayer = target;
                        skeletonEnemy?.SetAnimation(Attack1, false);
                    }
                }
            }
            else if (current_time < WalkerPause)
            {
                isAttacking = true;
                PlayIfNot(Stand, true);
            }
        }
        else ApproachOutOfReach(target);
    }

    private void Healer()
    {
        if (BattleOver()) return;
        hit = Physics2D.BoxCast(AttackOrigin, HealerLookBox, 0f, Left, LookDistance, LayerMask2);
        if (!hit) { WalkOn(); return; }

        var target = hit.transform!;
        if (InReach(target))
        {
            if (current_time > HealerPause)
            {
                if (!IsPlaying(Attack1))
                {
                    posPlayer = target;
                    skeletonEnemy?.SetAnimation(Attack1, false);
                    isAttacking = true;
                }
            }
            else if (current_time < HealerPause)
            {
                if (!IsPlaying(Stand))
                {
                    skeletonEnemy?.SetAnimation(Stand, true);
                    isAttacking = true;
                }
            }
        }
        else ApproachOutOfReach(target);
    }

    private void Boss()
    {
        if (BattleOver()) return;
        hit = Physics2D.BoxCast(AttackOrigin, LookBox, 0f, Left, LookDistance, LayerMask1);
        if (!hit) { WalkOn(); return; }

        var target = hit.transform!;
        if (InReach(target))
        {
            if (current_time > BossPause)
            {
                isAttacking = true;
                // the earth shaker has one move and repeats it
                string move = countAttack == 1 && typeOfEnemy != 16 ? Attack2 : Attack1;
                if (!IsPlaying(move))
                {
                    posPlayer = target;
                    skeletonEnemy?.SetAnimation(move, false);
                }
            }
            else if (current_time < BossPause)
            {
                isAttacking = true;
                PlayIfNot(Stand, true);
            }
        }
        else ApproachOutOfReach(target);
    }

    /// <summary>In reach: close enough, and on the same line of the lane (within 0.2 in height).</summary>
    public bool InReach(Transform target)
    {
        var me = transform.position2;
        var p = target.position2;
        return Vector2.Distance(p, me) < distanceAttack && MathF.Abs(p.Y - me.Y) <= 0.2f;
    }

    private void WalkOn()
    {
        PlayIfNot(Walk, true);
        transform.Translate(-speed * Time.deltaTime, 0f);
    }

    private void ApproachOutOfReach(Transform target)
    {
        // an attack under way plays to its end first
        if (isAttacking) return;
        PlayIfNot(Walk, true);
        checkUpdown(target);
    }

    /// <summary>Steps left and toward the target's line, never out of the lane.</summary>
    public void checkUpdown(Transform target)
    {
        float y = transform.position.Y, ty = target.position.Y;
        float v = MathF.Abs(y - ty) <= 0.2f ? 0.2f : 0.5f;
        Vector2 step;
        if (y < ty && y < LaneTop) step = new Vector2(-1f, v);
        else if (y > ty && y > LaneBottom) step = new Vector2(-1f, -v);
        else step = new Vector2(-1f, 0f);
        float k = speed * Time.deltaTime;
        transform.Translate(step.X * k, step.Y * k);
    }

    // ----- the ghost

    private void GhostSightCheck()
    {
        if (transform.position.X > GhostAlwaysSeenX)
        {
            hit2 = Physics2D.BoxCast(AttackOrigin, LookBox, 0f, Left, GhostSight, LayerMask3);
            if (hit2) returnNormal(); else returnGhost();
        }
        else returnNormal();
    }

    public void returnNormal()
    {
        isGhost = false;
        if (_collider != null) _collider.enabled = true;
        SetSkeletonAlpha(1f);
    }

    public void returnGhost()
    {
        isGhost = true;
        if (_collider != null) _collider.enabled = false;
        SetSkeletonAlpha(0.7f);
    }

    // ----- the bomb

    private void JumpAt(Transform target)
    {
        var to = target.position;
        Tweens.Jump(transform, new Vector3(to.X, to.Y, transform.position.Z), 3f, 1, 0.4f)
            .SetEase(Ease.Linear)
            .OnComplete(Explode);
    }

    public void Explode()
    {
        if (isDeath) return;
        if (!IsPlaying(Attack1))
        {
            skeletonEnemy?.SetAnimation(Attack1, false);
            isAttacking = true;
        }
    }
}
