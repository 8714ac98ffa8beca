/*
 * Turns one HumanoidShape into named sprites in SpriteCatalog, built from the shape's Id, an
 * underscore and a part name. Register picks a painter, size and fallback colour for each part,
 * and Part converts world units to pixels. Fist and Boot build painters that serve as defaults
 * here and that shapes can also use directly.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Registers the painted parts of a two-legged enemy at the sizes its shape gives.</summary>
public static class HumanoidSprites
{
    public const float PixelsPerUnit = 100f;

    /// <summary>A part sprite of w × h world units (plus the outline margin).</summary>
    public static void Part(string name, float w, float h, Action<Canvas> paint) =>
        SpriteCatalog.Register(name, SpriteSizePx(w), SpriteSizePx(h), PixelsPerUnit, paint);

    /// <summary>
    /// Rounds up before adding the margin, so a fraction of a pixel is not cut off: 0.125 units
    /// gives 12.5, hence 13 pixels plus the pad on both sides.
    /// </summary>
    public static int SpriteSizePx(float units) => (int)MathF.Ceiling(units * PixelsPerUnit) + (int)(2 * PartBox.Pad);

    public static void Register(HumanoidShape s)
    {
        string p = s.Id + "_";
        // The mask keeps the seed within 0 to 65535, so adding up to 3 for the other limb parts
        // cannot overflow.
        int seed = s.Id.GetHashCode(StringComparison.Ordinal) & 0xffff;
        Part(p + "head", s.HeadW, s.HeadH, s.Head);
        if (s.HeadOpen != null) Part(p + "head_open", s.HeadW, s.HeadH, s.HeadOpen);
        Part(p + "torso", s.TorsoW, s.SpriteTorsoH, s.Body);
        // The extra ArmW leaves half a width beyond each joint for the rounded ends, so
        // LimbPainter's joints end up UpperArm apart.
        Part(p + "arm", s.ArmW, s.UpperArm + s.ArmW, LimbPainter.For(s.ArmLook, s.ArmColor ?? s.Palette.Skin, seed));
        Part(p + "fore", s.ArmW * 0.9f, s.Forearm + s.ArmW * 0.9f, LimbPainter.For(s.ForeLook ?? s.ArmLook, s.ForearmColor ?? s.ArmColor ?? s.Palette.Skin, seed + 1));
        Part(p + "thigh", s.LegW, s.Thigh + s.LegW, LimbPainter.For(s.LegLook, s.ThighColor ?? s.Palette.Skin, seed + 2));
        // Unset looks and colours follow the thigh, then the skin, so a coloured thigh also
        // colours the shin.
        Part(p + "shin", s.LegW * 0.9f, s.Shin + s.LegW * 0.9f, LimbPainter.For(s.ShinLook ?? s.LegLook, s.ShinColor ?? s.ThighColor ?? s.Palette.Skin, seed + 3));
        Part(p + "hand", s.HandW, s.HandH, s.Hand ?? Fist(s.ForearmColor ?? s.ArmColor ?? s.Palette.Skin));
        Part(p + "foot", s.FootLength, s.FootH, s.Foot ?? Boot(s.Palette.ClothDark));
        if (s.Weapon != null) Part(p + "weapon", s.Weapon.W, s.Weapon.H, s.Weapon.Paint);
        if (s.Robe != null) Part(p + "robe", s.RobeW, s.RobeH, s.Robe);
        // Extras share the prefix with the body parts, so an extra named "arm" would claim the
        // limb's sprite name.
        foreach (var e in s.Extras) Part(p + e.Name, e.W, e.H, e.Paint);
    }

    /// <summary>A plain clenched fist with a knuckle line.</summary>
    public static Action<Canvas> Fist(Color c) => k =>
    {
        var f = new PartBox(k);
        Ink.Ellipse(k, f.X(0.5f), f.Y(0.5f), f.OfWidth(0.48f), f.OfHeight(0.48f), c);
        Ink.Crease(k, 1.5f, f.Point(0.62f, 0.35f), f.Point(0.7f, 0.6f));
        Ink.Shine(k, f.X(0.62f), f.Y(0.32f), f.OfWidth(0.14f), f.OfHeight(0.1f));
    };

    /// <summary>A boot pointing forward, sole at the bottom.</summary>
    public static Action<Canvas> Boot(Color c) => k =>
    {
        var f = new PartBox(k);
        // The numbers are x, y pairs as fractions of the box; the toe is at the right, where the
        // figure faces.
        var pts = f.Points(0.05f, 0.1f, 0.45f, 0.05f, 0.62f, 0.4f, 0.95f, 0.55f, 1f, 0.85f, 0.95f, 1f, 0.05f, 1f, 0f, 0.6f);
        Ink.Poly(k, c, pts);
        k.FillRect(f.X(0.03f), f.Y(0.82f), f.OfWidth(0.95f), f.OfHeight(0.16f), c.Shade(-0.45f));
        Ink.Shine(k, f.X(0.72f), f.Y(0.55f), f.OfWidth(0.12f), f.OfHeight(0.1f), 0.3f);
    };
}
