using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Battle.Hero;

/// <summary>Walking along the lane by the joystick: the lane clamp, the walking velocity, facing, and the end-of-action reset.</summary>
public sealed class HeroMovement
{
    public const float LaneMinX = -5f, LaneMaxX = 26.5f, LaneMinY = -2.5f, LaneMaxY = -1f;

    /// <summary>Direction code by <see cref="Player.MoveDirection"/>: 0 left → 1, 1 right → 0, 2 vertical → 2.</summary>
    private static readonly int[] MoveCode = { 1, 0, 2 };

    private readonly Player _p;

    public HeroMovement(Player p) { _p = p; }

    /// <summary>The frame's walking step: kept on the lane, standing or walking by <see cref="Player.MoveDirection"/>.</summary>
    public void Step()
    {
        var p = _p;
        var at = p.Transform.Position;
        p.Transform.Position = new Vector3(Math.Clamp(at.X, LaneMinX, LaneMaxX), Math.Clamp(at.Y, LaneMinY, LaneMaxY), 0f);

        bool skill = p.IsSkill1 || p.IsSkill2;
        if (p.MoveDirection == -1)
        {
            if (!p.IsAttack && !skill)
            {
                p.SetAnim("stand", true);
                p.SetVelocity(Vector2.Zero);
            }
        }
        else if (!skill && !(p.IsAttack && !p.IsGun))
        {
            if (!p.IsAttack)
            {
                p.ShootsLeft = p.MoveDirection == 0;
                if (p.SkeletonPlayer != null) p.SkeletonPlayer.FlipX = p.ShootsLeft;
                p.SetAnim("walk", true);
            }
            WalkVelocity(MoveCode[p.MoveDirection]);
            p.IsMove = true;
        }
    }

    /// <summary>
    /// Walking velocity for a direction code (0 right, 1 left, 2 vertical) and <see cref="Player.VerticalDirection"/>:
    /// diagonals within the lane band, straight otherwise; a vertical move past the band's inner edges
    /// leaves the velocity as it was.
    /// </summary>
    public void WalkVelocity(int a)
    {
        var p = _p;
        float y = p.Transform.Position.Y;
        float speed = p.Speed;
        if (a == 2)
        {
            if (p.VerticalDirection == 1 && y < -1.4f) p.SetVelocity(new Vector2(0f, speed * 2f / 3f));
            else if (p.VerticalDirection == -1 && y > -2.2f) p.SetVelocity(new Vector2(0f, -speed * 2f / 3f));
            return;
        }
        float sx = a == 0 ? 1f : -1f;
        if (p.VerticalDirection == 1 && y < LaneMaxY) p.SetVelocity(new Vector2(sx, 0.4f) * speed);
        else if (p.VerticalDirection == -1 && y > LaneMinY) p.SetVelocity(new Vector2(sx, -0.4f) * speed);
        else p.SetVelocity(new Vector2(sx * speed, 0f));
    }

    public void OnMoveJoy(Vector2 v)
    {
        var p = _p;
        if (p.IsSkill1 || p.IsSkill2) return;
        int upDown = v.Y > 0 ? 1 : v.Y < 0 ? -1 : 0;
        bool keepFacing = p.IsGun && p.IsAttack;
        if (v.X < 0)
        {
            p.MoveDirection = 0;
            p.VerticalDirection = upDown;
            if (!keepFacing) p.Isright = false;
        }
        else if (v.X > 0)
        {
            p.MoveDirection = 1;
            p.VerticalDirection = upDown;
            if (!keepFacing) p.Isright = true;
        }
        else if (v.X == 0)
        {
            p.MoveDirection = 2;
            p.VerticalDirection = upDown;
        }
    }

    public void OnStop()
    {
        var p = _p;
        p.MoveDirection = -1;
        p.VerticalDirection = 0;
        p.IsMove = false;
        Player.Show(p.Bodies[2], false);
        p.SetVelocity(Vector2.Zero);
    }

    /// <summary>The end-of-action reset: back to rest, standing.</summary>
    public void CheckFinish()
    {
        var p = _p;
        p.IsAttack = false;
        p.ComboIndex = 0;
        p.SwingChosen = true;
        p.PastChainPoint = false;
        p.IsSkill1 = p.IsSkill2 = false;
        p.IsMove = false;
        Player.Show(p.Bodies[2], false);
        p.SetAnim("stand", true);
        p.SetVelocity(Vector2.Zero);
    }

    /// <summary>
    /// Completion of the shown body's animation: every action but standing (and, with the sword, walking)
    /// ends in the reset. A fallen hero stays down.
    /// </summary>
    public void OnAnimationComplete(TrackEntry entry)
    {
        if (_p.IsDead) return;
        string n = entry.Name;
        if (n == "stand" || !_p.IsGun && n == "walk") return;
        CheckFinish();
    }
}
