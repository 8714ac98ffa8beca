using System.Numerics;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// Landmarks of a hero's torso, tasset or head sprite in pixels, so painters draw to the rig's joints
/// whatever the hero's build. Design coordinates are given for a skull of radius 22 px (heads) or as
/// fractions (torso).
/// </summary>
public readonly struct PartFrame
{
    public readonly float W, H;
    /// <summary>Torso: neck, shoulder, waist and hip heights.</summary>
    public readonly float NeckY, ShoulderY, WaistY, HipY;
    /// <summary>Head: the neck point, the skull's centre and radius.</summary>
    public readonly Vector2 Neck, Skull;
    public readonly float SkullRadius;

    private PartFrame(float w, float h, float neckY, float shoulderY, float waistY, float hipY, Vector2 neck, Vector2 skull, float r)
    {
        W = w; H = h; NeckY = neckY; ShoulderY = shoulderY; WaistY = waistY; HipY = hipY; Neck = neck; Skull = skull; SkullRadius = r;
    }

    public static PartFrame Torso(HeroLook k, float w, float h)
    {
        float waist = h - 8f;
        return new PartFrame(w, h, waist - k.TorsoLength * 100f, waist - k.ShoulderY * 100f, waist, waist + 2f, default, default, 0);
    }

    public static PartFrame Head(HeroLook k, float w, float h)
    {
        float size = k.HeadSize * 100f;
        var neck = new Vector2(w * 0.5f - 2f, h * 0.5f + size * 0.44f + k.HeadTop * 50f);
        var skull = neck + new Vector2(2f, -size * 0.47f);
        return new PartFrame(w, h, 0, 0, 0, 0, neck, skull, size * 0.36f);
    }

    /// <summary>A head point in design units (skull centre origin, radius 22).</summary>
    public Vector2 HeadPoint(float dx, float dy) => Skull + new Vector2(dx, dy) * (SkullRadius / 22f);

    public float HeadLength(float d) => d * SkullRadius / 22f;

    /// <summary>A torso point: x as a fraction of the width (0 back, 1 front), y in pixels.</summary>
    public Vector2 TorsoPoint(float fx, float y) => new(W * fx, y);
}
