/*
 * Builds the animations of two skills by stacking named sprite layers in an FxRig and keying their
 * scale, fade, slide and turn. Pillar also carries the events that AllyAttackEffect turns into
 * strikes, whereas FallingSword is only a picture. Key times run from 0 to 1, and a layer's keys
 * find it by name, so the names must match.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Hero 2's skills: pillars of light rising one after another, and swords of light falling from the sky.</summary>
public static class WarlordSkillFx
{
    /// <summary>The k-th of five pillars (placed 0.1 s apart at the hero), each standing further ahead.</summary>
    public static float PillarX(int k) => 1.0f + 1.2f * k;

    public static SkeletonData Pillar(string path, int k)
    {
        var pal = FxPalette.Gold;
        var fx = new FxRig(path, "animation", 0.9f);
        // For k from 0 to 4 this gives 1, 2.2, 3.4, 4.6 and 5.8.
        float x = PillarX(k);
        // The pillar's partY is half its height, so it stands on the ground and grows upwards. It
        // reaches full size at 0.3 and swells again at 0.6, in step with the two events below; the
        // ring pulses twice.
        fx.Layer("base", "hfx_glow", x, 0.1f, tint: pal.Main.WithAlpha(0.85f), w: 2f, h: 0.7f)
          .Layer("ring", "hfx_ring", x, 0.08f, tint: pal.Main, w: 1.4f, h: 0.45f)
          .Layer("halo", "hfx_glow", x, 1.9f, tint: pal.Deep.WithAlpha(0.5f), w: 1.8f, h: 4.4f)
          .Layer("pillar", "hfx_pillar_gold", x, 0f, w: 0.95f, h: 4.4f, partY: 2.2f)
          .Grow("base", KeyCurve.EaseOut, (0f, 0.3f, 0.3f), (0.3f, 1.1f, 1.1f), (0.6f, 1.25f, 1.25f), (1f, 0.8f, 0.8f))
          .Fade("base", (0f, 0f), (0.1f, 1f), (0.75f, 0.9f), (1f, 0f))
          .Grow("ring", KeyCurve.EaseOut, (0.25f, 0.4f, 0.4f), (0.45f, 1.6f, 1.6f), (0.55f, 0.5f, 0.5f), (0.8f, 2f, 2f))
          .Fade("ring", (0f, 0f), (0.25f, 0f), (0.28f, 1f), (0.45f, 0f), (0.55f, 1f), (0.8f, 0f), (1f, 0f))
          .Grow("pillar", KeyCurve.EaseOut, (0f, 0.15f, 0.05f), (0.3f, 1f, 1f), (0.45f, 0.7f, 1f), (0.6f, 1.25f, 1.02f), (1f, 0.1f, 1.05f))
          .Fade("pillar", (0f, 0f), (0.05f, 1f), (0.75f, 1f), (1f, 0f))
          .Fade("halo", (0f, 0f), (0.25f, 1f), (0.65f, 0.9f), (1f, 0f));
        for (int i = 0; i < 4; i++)
        {
            string n = "mote" + i;
            float dx = -0.3f + 0.2f * i;
            // Motes start at 0.2, 0.3, 0.4 and 0.5. The last one ends at exactly 1, together with
            // the closing fade key, and both hold 0.
            float t0 = 0.2f + 0.1f * i;
            fx.Layer(n, "hfx_spark", x + dx, 0.3f, tint: i % 2 == 0 ? pal.Spark : pal.Core, w: 0.2f, h: 0.2f)
              .Slide(n, KeyCurve.EaseOut, (t0, 0f, 0f), (Math.Min(1f, t0 + 0.5f), 0.1f * (i - 1.5f), 2.2f + 0.3f * i))
              .Fade(n, (0f, 0f), (t0, 0f), (t0 + 0.05f, 1f), (Math.Min(1f, t0 + 0.5f), 0f), (1f, 0f));
        }
        // The name must stay a key of AllyAttackEffect's event table, or nothing is struck. There
        // the first event strikes enemies within 3 and the second a ring from 3 to 6.5, measured
        // from the effect and not from PillarX.
        return fx.Event("effects_hxcr_attack1", 0.3f).Event("effects_hxcr_attack1", 0.6f).Done();
    }

    /// <summary>A sword of light falling point-first (its point at the origin), trailing light from the sky.</summary>
    public static SkeletonData FallingSword(string path)
    {
        var pal = FxPalette.Gold;
        var fx = new FxRig(path, "animation", 0.3f);
        // Scale and fade keys end on their starting values, so a repeat shows no jump. No key
        // moves the sword down: the fall must come from whatever moves the placed object.
        fx.Layer("trail", "hfx_trail", 0f, 0.9f, tint: pal.Main.WithAlpha(0.75f), w: 0.55f, h: 3.2f, partY: 1.6f)
          .Layer("glow", "hfx_glow", 0f, 0.8f, tint: pal.Main.WithAlpha(0.7f), w: 1.1f, h: 2.1f)
          .Layer("sword", "hfx_lightsword", 0f, 0f, w: 0.5f, h: 1.7f, partY: 0.85f)
          .Layer("tip", "hfx_spark", 0f, 0.05f, tint: pal.Core, w: 0.5f, h: 0.5f)
          .Grow("glow", (0f, 1f, 1f), (0.5f, 1.12f, 1.06f), (1f, 1f, 1f))
          .Fade("trail", (0f, 0.85f), (0.5f, 1f), (1f, 0.85f))
          .Turn("tip", KeyCurve.Linear, (0f, 0f), (1f, 90f))
          .Grow("tip", (0f, 0.8f, 0.8f), (0.5f, 1.2f, 1.2f), (1f, 0.8f, 0.8f));
        return fx.Done();
    }
}
