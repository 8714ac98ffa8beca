/*
 * Builds the three violet and frost spell animations: ground rings, a bat swarm and an ice storm.
 * As in the knight's effects, each method fills an FxRig with named layers and keys timed from 0
 * to 1, then returns Done. Rings and IceStorm place their events at the moments their waves land,
 * so picture and event times must be changed together; Bats fires none and saves its burst for the
 * end. Loops spread the copies by index arithmetic instead of random numbers, so a call gives the
 * same layout each time.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Hero 1's magic: rings that roll out in waves, a swarm of spirit bats and an ice storm.</summary>
public static class MageSkillFx
{
    /// <summary>
    /// A glyph flares at the feet and four rings roll out across the ground, one per event: the first
    /// within 3, the next out to 5.5, the last two out to 7.5.
    /// </summary>
    public static SkeletonData Rings(string path)
    {
        var pal = FxPalette.Violet;
        var fx = new FxRig(path, "animation", 1.1f);
        fx.Layer("glyph", "hfx_glyph_violet", 0.4f, 0.06f, w: 2.4f, h: 0.8f)
          .Grow("glyph", KeyCurve.EaseOut, (0f, 0.2f, 0.2f), (0.15f, 1f, 1f), (1f, 1.15f, 1.15f))
          .Fade("glyph", (0f, 0f), (0.08f, 1f), (0.75f, 0.9f), (1f, 0f))
          .Layer("glyphGlow", "hfx_glow", 0.4f, 0.4f, tint: pal.Main.WithAlpha(0.6f), w: 2.2f, h: 1.4f)
          .Fade("glyphGlow", (0f, 0f), (0.1f, 1f), (0.8f, 0.6f), (1f, 0f));
        float[] reach = { 3f, 5.5f, 7.5f, 7.5f };
        // Each pass adds one ring, one crescent riding its front, and the event that goes with
        // them.
        for (int k = 0; k < 4; k++)
        {
            // Gives 0.2, 0.4, 0.6 and 0.8. A ring appears 0.12 before its event and is gone 0.14
            // after, so the first runs from 0.08 to 0.34 and overlaps the second, which starts at
            // 0.28.
            float at = 0.2f * (k + 1) * 1f;
            float r = reach[k];
            string ring = "ring" + k, front = "front" + k;
            float start = at - 0.12f, end = Math.Min(1f, at + 0.14f);
            // The ring sprite is 2 wide, so a scale of r * 0.5 makes it r wide at the event. For r
            // = 3 the width goes 1.4, 3, 3.6. The extra zero key at start keeps the layer hidden
            // until then; without it the fade would creep up from time 0.
            fx.Layer(ring, "hfx_ring", 0.3f, 0.1f, tint: (k % 2 == 0 ? pal.Main : pal.Spark), w: 2f, h: 0.6f)
              .Grow(ring, KeyCurve.EaseOut, (start, (r - 1.6f) * 0.5f, (r - 1.6f) * 0.5f), (at, r * 0.5f * 1.0f, r * 0.5f), (end, (r + 0.6f) * 0.5f, (r + 0.6f) * 0.5f))
              .Fade(ring, (0f, 0f), (start, 0f), (start + 0.04f, 1f), (at, 1f), (end, 0f), (1f, 0f))
              .Layer(front, pal.Sprite("wave"), r - 1.2f, 0.85f, tint: Color.White.WithAlpha(0.85f), w: 0.8f, h: 1.6f)
              .Slide(front, KeyCurve.EaseOut, (start, -0.9f, 0f), (at, 0.3f, 0f), (end, 0.8f, 0f))
              .Fade(front, (0f, 0f), (start, 0f), (start + 0.04f, 0.9f), (at + 0.04f, 0.9f), (end, 0f), (1f, 0f));
            fx.Event("effects_txcr_attack3", at);
        }
        for (int i = 0; i < 6; i++)
        {
            string n = "mote" + i;
            float x = 0.6f + 1.1f * i;
            // The last mote starts at 0.62 and ends at 0.97, so the rise always finishes inside
            // the animation.
            float t0 = 0.12f + 0.1f * i;
            fx.Layer(n, "hfx_spark", x, 0.2f, tint: i % 2 == 0 ? pal.Spark : pal.Main, w: 0.22f, h: 0.22f)
              .Slide(n, KeyCurve.EaseOut, (t0, 0f, 0f), (Math.Min(1f, t0 + 0.35f), 0.1f, 1.2f + 0.2f * (i % 3)))
              .Fade(n, (0f, 0f), (t0, 0f), (t0 + 0.04f, 1f), (Math.Min(1f, t0 + 0.35f), 0f), (1f, 0f));
        }
        return fx.Done();
    }

    /// <summary>
    /// Spirit bats stream in from behind and above, circle over the spot and dive on it; the strike
    /// comes when the animation ends, where they burst.
    /// </summary>
    public static SkeletonData Bats(string path)
    {
        var pal = FxPalette.Violet;
        var fx = new FxRig(path, "bat1", 1.3f);
        for (int i = 0; i < 12; i++)
        {
            string n = "bat" + i;
            float phase = i / 12f;
            // Later bats reach their first stop later, but the lag is halved at the second stop
            // and dropped for the dive, so the swarm strikes together. Slide keys stay in order
            // while lag is below 0.48; bat 11, at 0.363, has 0.713, 0.80 and 0.86.
            float lag = 0.033f * i;
            float h = 0.8f + 0.25f * (i % 4);
            var a = new Vector2(-4.4f + 0.3f * (i % 3), 2.8f + 0.35f * (i % 4));
            var b = new Vector2(-1.2f + 2.4f * phase, 2.4f - 0.3f * (i % 3));
            // Since 7 and 5 share no factor with 12, the remainders give each bat its own slot
            // both here and in the dive below, and neighbours in the loop land well apart.
            var c = new Vector2(0.2f + 3.2f * ((i * 7) % 12) / 12f, h + 0.6f);
            var d = new Vector2(0.6f + 3.8f * ((i * 5) % 12) / 12f, 0.35f);
            float s = 0.6f + 0.12f * (i % 3);
            // Slide values are offsets from where the layer was placed, so a is subtracted from
            // each stop.
            fx.Layer(n, "hfx_bat_a", a.X, a.Y, tint: Color.White, w: s * 1.6f, h: s)
              .Slide(n, KeyCurve.Smooth, (0f, 0f, 0f), (0.35f + lag, b.X - a.X, b.Y - a.Y), (0.62f + lag * 0.5f, c.X - a.X, c.Y - a.Y), (0.86f, d.X - a.X, d.Y - a.Y))
              .Turn(n, (0f, -8f), (0.35f + lag, 10f), (0.62f, -15f), (0.86f, -40f))
              .Fade(n, (0f, 0f), (0.06f + lag, 1f), (0.84f, 1f), (0.9f, 0f), (1f, 0f));
            var flaps = new List<(float, string)>();
            // Swaps the two wing frames about every 0.06. Adding phase shifts the count per bat so
            // they don't flap in unison: bat 1 begins at 0.083 / 0.06, which truncates to 1, and
            // so opens on the second frame.
            for (float t = 0f; t < 1f; t += 0.06f) flaps.Add((t, ((int)((t + phase) / 0.06f)) % 2 == 0 ? "hfx_bat_a" : "hfx_bat_b"));
            fx.Flip(n, flaps.ToArray());
        }
        // Close to the middle of the landing spots, which run from x = 0.6 to about 4.1. The glows
        // start growing at 0.8, before the bats fade between 0.84 and 0.9, and are still partly
        // lit at the end, when the strike comes.
        var burstAt = new Vector2(2.4f, 0.6f);
        fx.Layer("burst", "hfx_glow", burstAt.X, burstAt.Y, tint: pal.Deep.WithAlpha(0.95f), w: 4.2f, h: 2.6f)
          .Layer("burstCore", "hfx_glow", burstAt.X, burstAt.Y, tint: pal.Main.WithAlpha(0.9f), w: 2.4f, h: 1.5f)
          .Layer("burstRing", "hfx_ring", burstAt.X, 0.15f, tint: pal.Main, w: 3f, h: 0.9f)
          .Grow("burst", KeyCurve.EaseOut, (0.8f, 0.2f, 0.2f), (1f, 1.3f, 1.3f))
          .Fade("burst", (0f, 0f), (0.8f, 0f), (0.9f, 1f), (1f, 0.4f))
          .Grow("burstCore", KeyCurve.EaseOut, (0.82f, 0.2f, 0.2f), (1f, 1.2f, 1.2f))
          .Fade("burstCore", (0f, 0f), (0.82f, 0f), (0.9f, 1f), (1f, 0.2f))
          .Grow("burstRing", KeyCurve.EaseOut, (0.84f, 0.3f, 0.3f), (1f, 2f, 2f))
          .Fade("burstRing", (0f, 0f), (0.84f, 0f), (0.88f, 1f), (1f, 0f));
        return fx.Done();
    }

    /// <summary>An ice storm over the 6 units ahead: frost mist, shards slanting down and shattering, three waves of it.</summary>
    public static SkeletonData IceStorm(string path)
    {
        var pal = FxPalette.Frost;
        var fx = new FxRig(path, "animation", 1.3f);
        for (int i = 0; i < 3; i++)
        {
            string n = "mist" + i;
            // Centres 1.8 apart with clouds 3 wide overlap into one bank over the area.
            float x = 1.4f + 1.8f * i;
            fx.Layer(n, "hfx_mist", x, 0.55f + 0.12f * (i % 2), w: 3f, h: 1.5f)
              .Slide(n, (0f, -0.4f, 0f), (1f, 0.6f, 0.1f))
              .Grow(n, (0f, 0.6f, 0.5f), (0.4f, 1f, 1f), (1f, 1.15f, 1.1f))
              .Fade(n, (0f, 0f), (0.15f + 0.05f * i, 0.85f), (0.8f, 0.75f), (1f, 0f));
        }
        for (int i = 0; i < 3; i++)
        {
            string n = "frost" + i;
            // The flares peak at 0.25, 0.5 and 0.75, the same times as the three events fired at
            // the end of the method.
            float x = 1.2f + 2f * i, at = 0.25f * (i + 1);
            fx.Layer(n, "hfx_glow", x, 0.35f, tint: pal.Main.WithAlpha(0.85f), w: 2.4f, h: 1f)
              .Grow(n, KeyCurve.EaseOut, (at - 0.08f, 0.3f, 0.3f), (at + 0.05f, 1.2f, 1.2f), (Math.Min(1f, at + 0.25f), 1.4f, 1.3f))
              .Fade(n, (0f, 0f), (at - 0.08f, 0f), (at, 1f), (Math.Min(1f, at + 0.25f), 0f), (1f, 0f));
        }
        for (int i = 0; i < 15; i++)
        {
            string n = "shard" + i;
            // 7 and 15 share no factor, so the shards take 15 different, evenly spaced spots from
            // 0.5 to 5.8 in a scattered order.
            float x = 0.5f + 5.3f * ((i * 7) % 15) / 14f;
            float t0 = 0.04f + 0.055f * i;
            // The last shard starts at 0.81 and lands at 0.97, leaving 0.03 for its fade. The caps
            // at 1 further down matter for late shards, whose cracks would otherwise run past the
            // end.
            float t1 = Math.Min(0.97f, t0 + 0.16f);
            float s = 0.7f + 0.2f * (i % 3);
            // Starting 1.3 behind and 3.8 up, the slide ends at exactly (x, 0.25), where the crack
            // is placed. The fall's slope, 1.3 over 3.55, is about 20 degrees, matching the
            // sprite's rotation; change one and the shard flies askew.
            fx.Layer(n, "hfx_shard", x - 1.3f, 3.8f, rot: 20f, w: 0.28f * s, h: 0.7f * s)
              .Slide(n, KeyCurve.EaseIn, (t0, 0f, 0f), (t1, 1.3f, -3.55f))
              .Fade(n, (0f, 0f), (t0, 0f), (t0 + 0.02f, 1f), (t1, 1f), (Math.Min(1f, t1 + 0.03f), 0f), (1f, 0f));
            string c = "crack" + i;
            fx.Layer(c, "hfx_spark", x, 0.25f, tint: pal.Spark, w: 0.42f * s, h: 0.42f * s)
              .Grow(c, KeyCurve.EaseOut, (t1, 0.2f, 0.2f), (Math.Min(1f, t1 + 0.1f), 1.2f, 1.2f))
              .Fade(c, (0f, 0f), (t1 - 0.005f, 0f), (t1, 1f), (Math.Min(1f, t1 + 0.12f), 0f), (1f, 0f));
        }
        for (int i = 0; i < 8; i++)
        {
            string n = "flake" + i;
            float x = 0.4f + 0.75f * i;
            // The remainder steps through 0 to 3, so start heights cycle through 2.9, 2.45, 2 and
            // 1.55.
            fx.Layer(n, "hfx_snow", x + 0.3f * (i % 3), 2.9f - 0.45f * ((i * 5) % 4), w: 0.14f + 0.04f * (i % 2), h: 0.14f + 0.04f * (i % 2))
              .Slide(n, KeyCurve.Linear, (0f, 0f, 0f), (1f, 0.9f, -2.2f))
              .Turn(n, KeyCurve.Linear, (0f, 0f), (1f, 240f))
              .Fade(n, (0f, 0f), (0.1f, 1f), (0.85f, 1f), (1f, 0f));
        }
        return fx.Event("effects_txcr_skill2", 0.25f).Event("effects_txcr_skill2", 0.5f).Event("effects_txcr_skill2", 0.75f).Done();
    }
}
