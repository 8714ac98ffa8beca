using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Hero;

// The per-frame step: lane clamp, walking by the joystick, facing, and the end-of-action reset.
public sealed partial class Player
{
    public const float LaneMinX = -5f, LaneMaxX = 26.5f, LaneMinY = -2.5f, LaneMaxY = -1f;

    private int _shownCount = int.MinValue;

    public override void Update()
    {
        ShowBulletsLeft();
        if (isDeath || GameManager.isWin || GameManager.isLose)
        {
            // The step stops here; a body left with its last velocity would slide off the lane.
            SetVelocity(Vector2.Zero);
            return;
        }

        var p = transform.position;
        transform.position = new Vector3(Math.Clamp(p.X, LaneMinX, LaneMaxX), Math.Clamp(p.Y, LaneMinY, LaneMaxY), 0f);

        bool skill = isSkill1 || isSkill2;
        if (Run == -1)
        {
            if (!isAttack && !skill)
            {
                SetAnim("stand", true);
                SetVelocity(Vector2.Zero);
            }
        }
        else if (!skill && !(isAttack && !isGun))
        {
            if (!isAttack)
            {
                isMoveAttack = Run == 0;
                if (skeletonPlayer != null) skeletonPlayer.FlipX = isMoveAttack;
                SetAnim("walk", true);
            }
            checkUpdown(MoveCode[Run]);
            isMove = true;
        }

        if (isAttack && !skill) ChooseAttackAnimation();
        if (isSkill1 && !isSkill2 && !isAttack) SetAnim("skill1", false);
        if (isSkill2 && !isSkill1 && !isAttack) SetAnim("skill2", false);
    }

    /// <summary>The bullets-left text; written only when the count changes, which reads the same.</summary>
    private void ShowBulletsLeft()
    {
        if (textMeshCountBullet == null || _shownCount == countBullet) return;
        _shownCount = countBullet;
        textMeshCountBullet.text = countBullet.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Direction code by <see cref="Run"/>: 0 left → 1, 1 right → 0, 2 vertical → 2.</summary>
    private static readonly int[] MoveCode = { 1, 0, 2 };

    /// <summary>
    /// Walking velocity for a direction code (0 right, 1 left, 2 vertical) and <see cref="UpandDown"/>:
    /// diagonals within the lane band, straight otherwise; a vertical move past the band's inner edges
    /// leaves the velocity as it was.
    /// </summary>
    public void checkUpdown(int a)
    {
        float y = transform.position.Y;
        if (a == 2)
        {
            if (UpandDown == 1 && y < -1.4f) SetVelocity(new Vector2(0f, speed * 2f / 3f));
            else if (UpandDown == -1 && y > -2.2f) SetVelocity(new Vector2(0f, -speed * 2f / 3f));
            return;
        }
        float sx = a == 0 ? 1f : -1f;
        if (UpandDown == 1 && y < LaneMaxY) SetVelocity(new Vector2(sx, 0.4f) * speed);
        else if (UpandDown == -1 && y > LaneMinY) SetVelocity(new Vector2(sx, -0.4f) * speed);
        else SetVelocity(new Vector2(sx * speed, 0f));
    }

    public void OnMoveJoy(Vector2 v)
    {
        if (isSkill1 || isSkill2) return;
        int upDown = v.Y > 0 ? 1 : v.Y < 0 ? -1 : 0;
        bool keepFacing = isGun && isAttack;
        if (v.X < 0)
        {
            Run = 0;
            UpandDown = upDown;
            if (!keepFacing) isright = false;
        }
        else if (v.X > 0)
        {
            Run = 1;
            UpandDown = upDown;
            if (!keepFacing) isright = true;
        }
        else if (v.X == 0)
        {
            Run = 2;
            UpandDown = upDown;
        }
    }

    public void OnStopPlayer()
    {
        Run = -1;
        UpandDown = 0;
        isMove = false;
        Show(playerchild[2], false);
        SetVelocity(Vector2.Zero);
    }

    /// <summary>The end-of-action reset: back to rest, standing.</summary>
    public void CheckFinish()
    {
        isAttack = false;
        countAttack = 0;
        isComplete = true;
        chuyen = false;
        isSkill1 = isSkill2 = false;
        isMove = false;
        Show(playerchild[2], false);
        SetAnim("stand", true);
        SetVelocity(Vector2.Zero);
    }

    /// <summary>
    /// Completion of the shown body's animation: every action but standing (and, with the sword, walking)
    /// ends in the reset. A fallen hero stays down.
    /// </summary>
    public void OnAnimationComplete(TrackEntry entry)
    {
        if (isDeath) return;
        string n = entry.Name;
        if (n == "stand" || !isGun && n == "walk") return;
        CheckFinish();
    }
}
