using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// The heroes' sword slashes: crescents swept forward (+x) from about chest height, bright at the hit
/// event and fading after it. A plain slash reaches 3 units ahead of the effect's origin.
/// </summary>
public static class SwordArcFx
{
    /// <summary>The crescent sprite's size and the circle its outer edge follows (sprite-local units).</summary>
    public const float ArcW = 1.9f, ArcH = 2.2f;
    private static readonly Vector2 OuterCentre = new(-0.1618f, 0f);
    private const float OuterR = 1.1118f;
    /// <summary>How far ahead of its pivot the crescent's chord sits.</summary>
    private const float ChordAhead = 0.75f;

    public const float HitAt = 0.35f;

    /// <summary>A one-crescent slash turning from <paramref name="from"/> to <paramref name="to"/> degrees about a chest-high pivot.</summary>
    public static SkeletonData Slash(string path, string evt, FxPalette pal, float from, float to, float size = 1f, float length = 0.5f)
    {
        var fx = new FxRig(path, "animation", length);
        Arc(fx, "a", pal, new Vector2(0.3f, 1.1f), from, to, size, 0f);
        Sparks(fx, "a", pal, size, 5);
        return fx.Event(evt, HitAt).Done();
    }

    /// <summary>Two crescents crossing, then a burst where they meet (the heavy third hit).</summary>
    public static SkeletonData Cross(string path, string evt, FxPalette pal, float size = 1f, float length = 0.55f)
    {
        var fx = new FxRig(path, "animation", length);
        Arc(fx, "a", pal, new Vector2(0.3f, 1.1f), 38f, -8f, size, 0f);
        Arc(fx, "b", pal, new Vector2(0.3f, 1.0f), -38f, 8f, size, 0.08f);
        Sparks(fx, "a", pal, size, 4);
        Burst(fx, pal, new Vector2(1.9f * size, 1.05f), size);
        return fx.Event(evt, HitAt).Done();
    }

    /// <summary>A lunge: a long piercing streak with a crescent shock at its head.</summary>
    public static SkeletonData Thrust(string path, string evt, FxPalette pal, float size = 1f, float length = 0.5f)
    {
        var fx = new FxRig(path, "animation", length);
        float y = 1.12f;
        fx.Layer("streakGlow", "hfx_glow", 0.2f, y, tint: pal.Main.WithAlpha(0.55f), w: 3.2f * size, h: 0.9f, partX: 1.5f * size)
          .Layer("streak", pal.Sprite("thrust"), 0.2f, y, w: 3f * size, h: 0.5f, partX: 1.5f * size)
          .Grow("streakGlow", KeyCurve.EaseOut, (0f, 0.1f, 0.6f), (HitAt, 1f, 1f), (1f, 1.05f, 0.5f))
          .Grow("streak", KeyCurve.EaseOut, (0f, 0.1f, 0.8f), (HitAt, 1f, 1f), (1f, 1.05f, 0.3f))
          .Fade("streakGlow", (0f, 0f), (0.1f, 1f), (0.55f, 0.8f), (1f, 0f))
          .Fade("streak", (0f, 0f), (0.08f, 1f), (0.5f, 1f), (1f, 0f));
        Arc(fx, "a", pal, new Vector2(1.2f * size, y), 0f, 0f, size * 0.62f, 0.1f);
        Burst(fx, pal, new Vector2(2.8f * size, y), size * 0.8f);
        return fx.Event(evt, HitAt).Done();
    }

    /// <summary>
    /// A crescent layer set (glow, colour, white core) on a pivot that turns by (to − from) while the
    /// crescent grows out; <paramref name="delay"/> (a fraction) starts it later.
    /// </summary>
    public static void Arc(FxRig fx, string tag, FxPalette pal, Vector2 pivot, float from, float to, float size, float delay)
    {
        float x = ChordAhead + ArcW * 0.5f;
        fx.Pivot(tag, pivot.X, pivot.Y, from)
          .Layer(tag + "Glow", "hfx_glow", 0f, 0f, tint: pal.Main.WithAlpha(0.45f), w: 2.8f * size, h: 3.2f * size, parent: tag, partX: (x + 0.3f) * size)
          .Layer(tag + "Arc", pal.Sprite("slash"), 0f, 0f, w: ArcW * size, h: ArcH * size, parent: tag, partX: x * size)
          .Layer(tag + "Core", "hfx_slashcore", 0f, 0f, w: ArcW * size, h: ArcH * size, parent: tag, partX: (x + 0.06f) * size);
        float hit = HitAt + delay * 0.5f;
        float turn = to - from;
        fx.Turn(tag, KeyCurve.EaseOut, (delay, 0f), (hit, turn * 0.9f), (1f, turn * 1.12f))
          .Grow(tag, KeyCurve.EaseOut, (delay, 0.5f, 0.8f), (hit, 1f, 1f), (1f, 1.06f, 1.03f))
          .Fade(tag + "Glow", (0f, 0f), (delay + 0.08f, 0f), (hit, 1f), (1f, 0f))
          .Fade(tag + "Arc", (0f, 0f), (delay + 0.02f, 0f), (delay + 0.12f, 1f), (hit + 0.15f, 1f), (1f, 0f))
          .Fade(tag + "Core", (0f, 0f), (delay + 0.05f, 0f), (hit, 1f), (hit + 0.25f, 0f), (1f, 0f));
    }

    /// <summary>Sparks thrown off the crescent's outer edge at the hit.</summary>
    public static void Sparks(FxRig fx, string tag, FxPalette pal, float size, int count)
    {
        float x = ChordAhead + ArcW * 0.5f;
        for (int i = 0; i < count; i++)
        {
            float ang = (-55f + 110f * i / Math.Max(1, count - 1)) * MathF.PI / 180f;
            var onEdge = OuterCentre + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * OuterR;
            var at = new Vector2(x + onEdge.X, onEdge.Y) * size;
            var outward = new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * (0.35f + 0.1f * (i % 2));
            string name = $"{tag}Spark{i}";
            float s = 0.16f + 0.06f * (i % 3);
            fx.Layer(name, "hfx_spark", at.X, at.Y, rot: 20f * i, tint: i % 2 == 0 ? pal.Spark : pal.Core, w: s, h: s, parent: tag)
              .Slide(name, KeyCurve.EaseOut, (HitAt - 0.02f, 0f, 0f), (1f, outward.X, outward.Y))
              .Grow(name, (HitAt - 0.02f, 0.3f, 0.3f), (HitAt + 0.1f, 1.3f, 1.3f), (1f, 0.2f, 0.2f))
              .Fade(name, (0f, 0f), (HitAt - 0.03f, 0f), (HitAt + 0.02f, 1f), (0.85f, 0.6f), (1f, 0f));
        }
    }

    /// <summary>A flash of light with a ring thrown out from it.</summary>
    public static void Burst(FxRig fx, FxPalette pal, Vector2 at, float size)
    {
        fx.Layer("burst", "hfx_glow", at.X, at.Y, tint: pal.Core.WithAlpha(0.9f), w: 1.6f * size, h: 1.6f * size)
          .Layer("burstRing", "hfx_ring", at.X, at.Y, tint: pal.Main, w: 1.4f * size, h: 1.4f * size)
          .Layer("burstStar", "hfx_spark", at.X, at.Y, tint: pal.Core, w: 1.1f * size, h: 1.1f * size)
          .Grow("burst", KeyCurve.EaseOut, (HitAt - 0.05f, 0.2f, 0.2f), (HitAt + 0.1f, 1.2f, 1.2f), (1f, 1.5f, 1.5f))
          .Grow("burstRing", KeyCurve.EaseOut, (HitAt - 0.02f, 0.2f, 0.2f), (1f, 1.9f, 1.9f))
          .Grow("burstStar", KeyCurve.EaseOut, (HitAt - 0.04f, 0.2f, 0.2f), (HitAt + 0.06f, 1.2f, 1.2f), (0.7f, 0.3f, 0.3f))
          .Turn("burstStar", (HitAt - 0.04f, 0f), (1f, 70f))
          .Fade("burst", (0f, 0f), (HitAt - 0.05f, 0f), (HitAt + 0.02f, 1f), (1f, 0f))
          .Fade("burstRing", (0f, 0f), (HitAt - 0.02f, 0f), (HitAt + 0.04f, 1f), (1f, 0f))
          .Fade("burstStar", (0f, 0f), (HitAt - 0.04f, 0f), (HitAt, 1f), (0.7f, 0f));
    }
}
