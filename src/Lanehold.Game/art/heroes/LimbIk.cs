using System.Numerics;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// Two-bone reach for limbs that hang along their bone's -y: a limb angle of 0 points straight down
/// and positive angles swing it forward (+x). Used to plant feet on the ground and put hands on grips.
/// </summary>
public static class LimbIk
{
    /// <summary>
    /// Angles (degrees) of the upper bone in its parent's frame and of the lower bone relative to it that
    /// put the end of the lower bone at <paramref name="target"/> (both points in the parent's frame).
    /// Knees bend forward; elbows (<paramref name="bendForward"/> false) bend back.
    /// </summary>
    public static (float upper, float lower) Solve(Vector2 joint, Vector2 target, float upperLen, float lowerLen, bool bendForward)
    {
        var d = target - joint;
        float reach = upperLen + lowerLen;
        float dist = Math.Clamp(d.Length(), Math.Abs(upperLen - lowerLen) + 1e-4f, reach * 0.9995f);
        float dir = MathF.Atan2(d.X, -d.Y);
        float atJoint = MathF.Acos(Math.Clamp((upperLen * upperLen + dist * dist - lowerLen * lowerLen) / (2f * upperLen * dist), -1f, 1f));
        float atMiddle = MathF.Acos(Math.Clamp((upperLen * upperLen + lowerLen * lowerLen - dist * dist) / (2f * upperLen * lowerLen), -1f, 1f));
        float bend = MathF.PI - atMiddle;
        float upper = bendForward ? dir + atJoint : dir - atJoint;
        float lower = bendForward ? -bend : bend;
        return (upper * Deg, lower * Deg);
    }

    /// <summary>Where the end of a two-bone limb lands for the given angles (the inverse of <see cref="Solve"/>).</summary>
    public static Vector2 Reach(Vector2 joint, float upperDeg, float lowerDeg, float upperLen, float lowerLen)
    {
        float a = upperDeg / Deg, b = (upperDeg + lowerDeg) / Deg;
        return joint + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * upperLen + new Vector2(MathF.Sin(b), -MathF.Cos(b)) * lowerLen;
    }

    private const float Deg = 180f / MathF.PI;
}
