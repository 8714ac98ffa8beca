namespace Lanehold.Engine;

public struct BoneKey
{
    public float time, X, Y, Rotation, ScaleX, ScaleY;
    public KeyCurve Curve;
}
