using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Battle.Hero;

/// <summary>Walking along the lane by the joystick: the lane clamp, the walking velocity, facing, and the end-of-action reset.</summary>
public sealed class HeroMovement
{
    public const float LaneMinX = -5f, LaneMaxX = 26.5f, LaneMinY = -2.5f, LaneMaxY = -1f;

    /// <summary>Direction code by <see cref="Player.Run"/>: 0 left → 1, 1 right → 0, 2 vertical → 2.</summary>
    private static readonly int[] MoveCode = { 1, 0, 2 };

    private readonly Player _p;

    public HeroMovement(Player p) { _p = p; }

    /// <summary>The frame's walking step: kept on the lane, standing or walking by <see cref="Player.Run"/>.</summary>
    public void Step()
    {
        var p = _p;
        var at = p.transform.position;
        p.transform.position = new Vector3(Math.Clamp(at.X, LaneMinX, LaneMaxX), Math.Clamp(at.Y, LaneMinY, LaneMaxY), 0f);

        bool skill = p.isSkill1 || p.isSkill2;
        if (p.Run == -1)
        {
            if (!p.isAttack && !skill)
            {
                p.SetAnim("stand", true);
                p.SetVelocity(Vector2.Zero);
            }
        }
        else if (!skill && !(p.isAttack && !p.isGun))
        {
            if (!p.isAttack)
            {
                p.isMoveAttack = p.Run == 0;
                if (p.skeletonPlayer != null) p.skeletonPlayer.FlipX = p.isMoveAttack;
                p.SetAnim("walk", true);
            }
            WalkVelocity(MoveCode[p.Run]);
            p.isMove = true;
        }
    }

    /// <summary>
    /// Walking velocity for a direction code (0 right, 1 left, 2 vertical) and <see cref="Player.UpandDown"/>:
    /// diagonals within the lane band, straight otherwise; a vertical move past the band's inner edges
    /// leaves the velocity as it was.
    /// </summary>
    public void WalkVelocity(int a)
    {
        var p = _p;
        float y = p.transform.position.Y;
        float speed = p.speed;
        if (a == 2)
        {
            if (p.UpandDown == 1 && y < -1.4f) p.SetVelocity(new Vector2(0f, speed * 2f / 3f));
            else if (p.UpandDown == -1 && y > -2.2f) p.SetVelocity(new Vector2(0f, -speed * 2f / 3f));
            return;
        }
        float sx = a == 0 ? 1f : -1f;
        if (p.UpandDown == 1 && y < LaneMaxY) p.SetVelocity(new Vector2(sx, 0.4f) * speed);
        else if (p.UpandDown == -1 && y > LaneMinY) p.SetVelocity(new Vector2(sx, -0.4f) * speed);
        else p.SetVelocity(new Vector2(sx * speed, 0f));
    }

    public void OnMoveJoy(Vector2 v)
    {
        var p = _p;
        if (p.isSkill1 || p.isSkill2) return;
        int upDown = v.Y > 0 ? 1 : v.Y < 0 ? -1 : 0;
        bool keepFacing = p.isGun && p.isAttack;
        if (v.X < 0)
        {
            p.Run = 0;
            p.UpandDown = upDown;
            if (!keepFacing) p.isright = false;
        }
        else if (v.X > 0)
        {
            p.Run = 1;
            p.UpandDown = upDown;
            if (!keepFacing) p.isright = true;
        }
        else if (v.X == 0)
        {
            p.Run = 2;
            p.UpandDown = upDown;
        }
    }

    public void OnStop()
    {
        var p = _p;
        p.Run = -1;
        p.UpandDown = 0;
        p.isMove = false;
        Player.Show(p.playerchild[2], false);
        p.SetVelocity(Vector2.Zero);
    }

    /// <summary>The end-of-action reset: back to rest, standing.</summary>
    public void CheckFinish()
    {
        var p = _p;
        p.isAttack = false;
        p.countAttack = 0;
        p.isComplete = true;
        p.chuyen = false;
        p.isSkill1 = p.isSkill2 = false;
        p.isMove = false;
        Player.Show(p.playerchild[2], false);
        p.SetAnim("stand", true);
        p.SetVelocity(Vector2.Zero);
    }

    /// <summary>
    /// Completion of the shown body's animation: every action but standing (and, with the sword, walking)
    /// ends in the reset. A fallen hero stays down.
    /// </summary>
    public void OnAnimationComplete(TrackEntry entry)
    {
        if (_p.isDeath) return;
        string n = entry.Name;
        if (n == "stand" || !_p.isGun && n == "walk") return;
        CheckFinish();
    }
}
