/*
 * Bone offsets at one time; identity needs both scales set to 1.
 */
namespace Lanehold.Engine;

public struct BoneKey
{
    public float Time, X, Y, Rotation, ScaleX, ScaleY;
    public KeyCurve Curve;
}
