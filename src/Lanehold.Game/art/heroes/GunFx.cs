/*
 * Builds the short one-shot effect skeletons for gunfire through FxRig, whose layer names double
 * as the keys for their motion. Both methods stack layers from the bottom up, key them at
 * fractions of the rig's length, and hand back the finished data under the animation name
 * "animation". Muzzle scales one shared recipe by a row of the flash table, while Laser uses fixed
 * sizes and the laser palette. Renaming a layer means renaming it in its Grow, Fade, Turn and
 * Slide calls too.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Muzzle flashes per gun (drawn at their origin, pointing +x) and the laser gun's beam.</summary>
public static class GunFx
{
    /// <summary>Flash colour, size and length per gun 0..4.</summary>
    private static readonly (Color hot, Color main, float size, float length, bool ring)[] Flashes =
    {
        (Color.Hex(0xfff6c0), Color.Hex(0xffc23a), 0.5f, 0.14f, false),
        (Color.Hex(0xfff2b0), Color.Hex(0xff9a2a), 0.75f, 0.16f, false),
        (Color.Hex(0xe0fff8), Color.Hex(0x2ff0d0), 0.8f, 0.2f, true),
        (Color.Hex(0xf8e6ff), Color.Hex(0xc066ff), 0.9f, 0.22f, true),
        (Color.Hex(0xfff0c0), Color.Hex(0xff7a1a), 1.3f, 0.32f, true),
    };

    public static SkeletonData Muzzle(string path, int gun)
    {
        // The gun number is used directly as a row index, so 0 to 4 are accepted and 5 throws; the
        // laser gun has its own effect below.
        var (hot, main, size, length, ring) = Flashes[gun];
        var fx = new FxRig(path, "animation", length);
        // The cone's sprite is pushed forward by nearly half its width, so growing its bone
        // stretches it away from the muzzle rather than both ways. For gun 0 (size 0.5) it is
        // 0.225 wide at half scale and 0.45 at full, with its centre 0.21 ahead at full scale.
        fx.Layer("glow", "hfx_glow", 0.1f * size, 0f, tint: main.WithAlpha(0.8f), w: 1.2f * size, h: 0.9f * size)
          .Layer("cone", "hfx_flash_cone", 0f, 0f, tint: hot.Lerp(main, 0.35f), w: 0.9f * size, h: 0.45f * size, partX: 0.42f * size)
          .Layer("star", "hfx_flash_star", 0.08f * size, 0f, tint: Color.White, w: 0.6f * size, h: 0.6f * size)
          .Grow("cone", KeyCurve.EaseOut, (0f, 0.4f, 0.6f), (0.25f, 1.1f, 1f), (1f, 0.7f, 0.4f))
          .Fade("cone", (0f, 1f), (0.5f, 0.9f), (1f, 0f))
          .Grow("star", KeyCurve.EaseOut, (0f, 0.5f, 0.5f), (0.3f, 1.15f, 1.15f), (1f, 0.3f, 0.3f))
          .Turn("star", (0f, 0f), (1f, 25f))
          .Fade("star", (0f, 1f), (0.6f, 0.7f), (1f, 0f))
          .Fade("glow", (0f, 1f), (1f, 0f));
        if (ring)
        {
            fx.Layer("ring", "hfx_ring", 0.15f * size, 0f, tint: main, w: 0.35f * size, h: 0.7f * size)
              .Grow("ring", KeyCurve.EaseOut, (0f, 0.4f, 0.4f), (1f, 1.8f, 1.8f))
              .Fade("ring", (0f, 1f), (1f, 0f));
        }
        // Gun 4 gets three puffs and the others one. Each later puff starts 0.1 further out,
        // drifts further and swells more, which keeps the three from overlapping exactly.
        for (int i = 0; i < (gun >= 4 ? 3 : 1); i++)
        {
            string n = "smoke" + i;
            fx.Layer(n, "hfx_smoke", 0.2f * size + 0.1f * i, 0.02f, tint: new Color(1f, 1f, 1f, 0.7f), w: 0.4f * size, h: 0.4f * size)
              .Slide(n, KeyCurve.EaseOut, (0f, 0f, 0f), (1f, 0.25f * size + 0.12f * i, 0.12f * size + 0.05f * i))
              .Grow(n, KeyCurve.EaseOut, (0f, 0.4f, 0.4f), (1f, 1.3f + 0.2f * i, 1.3f + 0.2f * i))
              .Fade(n, (0f, 0f), (0.2f, 0.8f), (1f, 0f));
        }
        return fx.Done();
    }

    /// <summary>The laser gun's beam: it snaps out 6 units, burns at full width over the hit, and narrows away.</summary>
    public static SkeletonData Laser(string path)
    {
        var pal = FxPalette.Laser;
        const float Reach = 6.2f;
        var fx = new FxRig(path, "animation", 0.5f);
        // Shifting the beam sprites by half of Reach puts their near end on the bone, so scaling x
        // makes them shoot out from the muzzle. They start at 0.05 of 6.2, about 0.31 long, which
        // is why "end" starts its slide 5.9 back, at 0.3; it and the glow both arrive at fraction
        // 0.16, or 0.08 s.
        fx.Layer("glow", "hfx_beam_laser", 0f, 0f, tint: Color.White.WithAlpha(0.8f), w: Reach, h: 0.75f, partX: Reach * 0.5f)
          .Layer("core", "hfx_beamcore", 0f, 0f, w: Reach, h: 0.22f, partX: Reach * 0.5f)
          .Layer("muzzle", "hfx_glow", 0.05f, 0f, tint: pal.Main.WithAlpha(0.95f), w: 0.9f, h: 0.9f)
          .Layer("muzzleStar", "hfx_flash_star", 0.05f, 0f, tint: pal.Core, w: 0.6f, h: 0.6f)
          .Layer("end", "hfx_glow", Reach, 0f, tint: pal.Main.WithAlpha(0.9f), w: 0.8f, h: 0.8f)
          .Grow("glow", KeyCurve.EaseOut, (0f, 0.05f, 0.4f), (0.16f, 1f, 1.1f), (0.5f, 1f, 0.9f), (1f, 1f, 0.05f))
          .Grow("core", KeyCurve.EaseOut, (0f, 0.05f, 0.5f), (0.14f, 1f, 1.2f), (0.5f, 1f, 1f), (1f, 1f, 0.1f))
          .Fade("glow", (0f, 0.6f), (0.1f, 1f), (0.8f, 0.8f), (1f, 0f))
          .Fade("core", (0f, 1f), (0.85f, 1f), (1f, 0f))
          .Turn("muzzleStar", KeyCurve.Linear, (0f, 0f), (1f, 120f))
          .Grow("muzzle", (0f, 0.6f, 0.6f), (0.2f, 1.2f, 1.2f), (1f, 0.4f, 0.4f))
          .Fade("muzzle", (0f, 1f), (1f, 0f))
          .Fade("muzzleStar", (0f, 1f), (1f, 0f))
          .Slide("end", KeyCurve.EaseOut, (0f, -Reach + 0.3f, 0f), (0.16f, 0f, 0f))
          .Grow("end", (0.16f, 1f, 1f), (0.3f, 1.4f, 1.4f), (0.5f, 1f, 1f), (0.7f, 1.3f, 1.3f), (1f, 0.3f, 0.3f))
          .Fade("end", (0f, 0f), (0.12f, 1f), (0.85f, 1f), (1f, 0f));
        // Fraction 0.3 of 0.5 s raises the event at 0.15 s, after the beam has reached full length
        // and before it starts to thin out.
        return fx.Event("effects_jiguangqian_qiangkou", 0.3f).Done();
    }
}
