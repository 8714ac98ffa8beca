namespace Lanehold.Engine;

public struct BoneKey
{
    public float time, x, y, rotation, scaleX, scaleY;
    public KeyCurve curve;
}
