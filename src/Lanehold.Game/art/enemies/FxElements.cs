/*
 * Paints the shared sprites for dust, fire, ice, rock and missiles. Register binds each name
 * constant to a canvas size and a painter through FxShapes.RegisterShape, and rigs then refer to
 * the sprite by that constant, choosing size and tint when they place it. Except for Cloud, the
 * painters use fixed pixel coordinates, with y growing downward, so a canvas size and its painter
 * must change together. Within a painter, later calls cover earlier ones: glows come first, bodies
 * next, highlights last. The two painters with scattered shapes use fixed seeds, so they draw the
 * same picture each time.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Effect pieces of matter: dust, smoke, flame, blasts, ice, rock, and the enemies' missiles.</summary>
public static class FxElements
{
    /// <summary>
    /// These strings are the link between Register and the rigs' Part calls, so use the constants
    /// and keep the values distinct.
    /// </summary>
    public const string Dust = "fx_dust", Smoke = "fx_smoke", Flame = "fx_flame", Fireball = "fx_fireball", Shard = "fx_shard",
        Flake = "fx_flake", Crystals = "fx_crystals", Rock = "fx_rock", Spike = "fx_spike", Crack = "fx_crack", Meteor = "fx_meteor",
        Trail = "fx_trail", Orb = "fx_orb", Dart = "fx_dart", Ball = "fx_ball", FireBolt = "fx_firebolt";

    /// <summary>
    /// Reads the palette's ink, so a change there carries over to the rocks, dart and ball painted
    /// here.
    /// </summary>
    private static Color Outline => EnemyPalette.Outline;
    private static readonly Color Fire = Color.Hex(0xff7a1a), Hot = Color.Hex(0xffd24a), Ice = Color.Hex(0x9feaff);

    public static void Register()
    {
        // Dust and smoke share a painter and differ in canvas, colours and seed. Smoke is nearly
        // white, which lets rigs tint it: violet for the wraith's wisps, dark grey for the bomb.
        FxShapes.RegisterShape(Dust, 160, 120, k => Cloud(k, Color.Hex(0xcbb89a), Color.Hex(0x8a7a62), 5));
        FxShapes.RegisterShape(Smoke, 128, 128, k => Cloud(k, Color.Hex(0xf0f0f0), Color.Hex(0xa0a0a8), 9));
        FxShapes.RegisterShape(Flame, 96, 160, PaintFlame);
        FxShapes.RegisterShape(Fireball, 192, 192, PaintFireball);
        FxShapes.RegisterShape(Shard, 64, 160, PaintShard);
        FxShapes.RegisterShape(Flake, 48, 48, PaintFlake);
        FxShapes.RegisterShape(Crystals, 180, 150, PaintCrystals);
        FxShapes.RegisterShape(Rock, 64, 64, PaintRock);
        FxShapes.RegisterShape(Spike, 120, 200, PaintSpike);
        // PaintCrack places 17 points 32 apart, from 0 to 512, so this width must stay at 16 * 32.
        FxShapes.RegisterShape(Crack, 512, 80, PaintCrack);
        FxShapes.RegisterShape(Meteor, 160, 160, PaintMeteor);
        FxShapes.RegisterShape(Trail, 256, 80, PaintTrail);
        FxShapes.RegisterShape(Orb, 96, 96, PaintOrb);
        FxShapes.RegisterShape(Dart, 120, 40, PaintDart);
        FxShapes.RegisterShape(Ball, 48, 48, PaintBall);
        FxShapes.RegisterShape(FireBolt, 110, 260, PaintFireBolt);
    }

    /// <summary>A billow of overlapping puffs, lit on top.</summary>
    private static void Cloud(Canvas k, Color light, Color dark, int seed)
    {
        float w = k.Width, h = k.Height;
        uint s = (uint)seed;
        for (int i = 0; i < 7; i++)
        {
            // One generator step per puff; the uint is meant to wrap, so this relies on unchecked
            // arithmetic, the C# default. A different seed gives a different billow.
            s = s * 1664525u + 1013904223u;
            // Separate bits of the same state give position and radius, kept to a band round the
            // middle. On the 160 by 120 dust canvas x runs from about 35 to 124, y from 48 to 77
            // and r from 24 to 35, so no puff is cut off at the edge.
            float x = w * (0.22f + 0.56f * ((s >> 9) % 100) / 100f);
            float y = h * (0.4f + 0.24f * ((s >> 17) % 100) / 100f);
            float r = MathF.Min(w, h) * (0.2f + 0.1f * ((s >> 3) % 10) / 10f);
            // The light's centre sits up and to the right of the puff's own, and the gradient is
            // wider than the circle, so the lower left falls into the dark colour.
            k.FillCircle(x, y, r, Paint.Radial(new Vector2(x + r * 0.3f, y - r * 0.4f), r * 1.4f, (0f, light), (0.6f, light.Lerp(dark, 0.5f)), (1f, dark)));
        }
    }

    private static Vector2[] Tongue(float cx, float top, float bottom, float halfW)
    {
        // Nine points run from the tip down the right side and back up the left. The sides differ
        // on purpose: the left one pulls in close to the centre line near the top, so the flame
        // seems to lick sideways. It is widest at 66% of its height.
        float h = bottom - top;
        return new[]
        {
            new Vector2(cx, top), new Vector2(cx + halfW * 0.5f, top + h * 0.35f), new Vector2(cx + halfW, top + h * 0.66f),
            new Vector2(cx + halfW * 0.7f, top + h * 0.92f), new Vector2(cx, bottom), new Vector2(cx - halfW * 0.7f, top + h * 0.92f),
            new Vector2(cx - halfW, top + h * 0.66f), new Vector2(cx - halfW * 0.3f, top + h * 0.45f), new Vector2(cx - halfW * 0.1f, top + h * 0.2f),
        };
    }

    private static void PaintFlame(Canvas k)
    {
        k.GlowCircle(48, 110, 48, Fire.WithAlpha(0.5f));
        // With these arguments the tongue spans x from 6 to 90, inside the 96 canvas. The second,
        // smaller tongue lies within it and leaves a red and orange border.
        k.FillPolygon(Tongue(48, 4, 156, 42), Paint.Vertical(4, 156, Color.Hex(0xff4a1a), Fire, Hot));
        k.FillPolygon(Tongue(50, 50, 150, 26), Paint.Vertical(50, 150, Hot, Color.Hex(0xfff0b0)));
        k.FillEllipse(50, 128, 12, 18, Color.White.WithAlpha(0.85f));
    }

    private static void PaintFireball(Canvas k)
    {
        var c = new Vector2(96, 96);
        k.GlowCircle(96, 96, 95, Fire.WithAlpha(0.6f));
        // The two stars have 11 and 9 points and different turns, so their spikes don't line up
        // and the edge looks ragged. The white-hot disc then hides their middles.
        k.FillStar(96, 96, 90, 58, 11, Color.Hex(0xe0401a), 8f);
        k.FillStar(96, 96, 74, 50, 9, Fire, 24f);
        k.FillCircle(96, 96, 52, Paint.Radial(c, 52, (0f, Color.White), (0.4f, Color.Hex(0xfff0a0)), (1f, Hot)));
    }

    private static void PaintShard(Canvas k)
    {
        // Drawn with the point up and a flat base, so the rotation given to the part turns it from
        // upright.
        var pts = new[] { new Vector2(32, 2), new Vector2(56, 70), new Vector2(46, 158), new Vector2(18, 158), new Vector2(8, 70) };
        k.FillPolygonOutlined(pts, Paint.Linear(new Vector2(56, 0), new Vector2(8, 160), Color.White, Ice, Color.Hex(0x3a8ad0)), Color.Hex(0x1a3a6a), 2.5f);
        k.FillPolygon(new[] { new Vector2(32, 6), new Vector2(50, 70), new Vector2(34, 150) }, Color.White.WithAlpha(0.55f));
    }

    private static void PaintFlake(Canvas k)
    {
        k.GlowCircle(24, 24, 23, Ice.WithAlpha(0.6f));
        // Each line crosses the whole flake and carries barbs at both ends, so three turns of 60
        // degrees make six arms. The pop has to match the push, or the turns would add up to 0, 60
        // and 180.
        for (int i = 0; i < 3; i++)
        {
            k.PushRotation(i * 60f, 24, 24);
            k.Line(24, 4, 24, 44, 3, Color.White);
            k.Line(24, 12, 18, 6, 2, Color.White);
            k.Line(24, 12, 30, 6, 2, Color.White);
            k.Line(24, 36, 18, 42, 2, Color.White);
            k.Line(24, 36, 30, 42, 2, Color.White);
            k.PopTransform();
        }
    }

    /// <summary>Ice grown up round a trapped enemy's feet: a cluster of shards on a frosted base.</summary>
    private static void PaintCrystals(Canvas k)
    {
        // One gradient covers the full 180 by 150 canvas and is shared by the shards, so they are
        // lit as a single block of ice and not one by one.
        var ice = Paint.Linear(new Vector2(180, 0), new Vector2(0, 150), Color.White.WithAlpha(0.95f), Ice.WithAlpha(0.85f), Color.Hex(0x4a9ae0).WithAlpha(0.8f));
        var edge = Color.Hex(0x1a4a7a);
        (float x, float top, float hw, float lean)[] shards = { (36, 40, 20, -14), (150, 34, 18, 14), (70, 6, 26, -5), (116, 14, 24, 8), (94, 50, 22, 0) };
        // Array order is painting order: the outer shards go down first, then the tall ones, and
        // the short middle shard stands in front.
        foreach (var (x, top, hw, lean) in shards)
        {
            // Lean moves just the tip; the shoulders sit 40 below it and the foot narrows to 70%
            // of the half width. The first shard has its tip at x = 22, shoulders at 16 and 56 and
            // a foot from 22 to 50.
            var p = new[] { new Vector2(x + lean, top), new Vector2(x + hw, top + 40), new Vector2(x + hw * 0.7f, 140), new Vector2(x - hw * 0.7f, 140), new Vector2(x - hw, top + 40) };
            k.FillPolygonOutlined(p, ice, edge, 2.5f);
            k.FillPolygon(new[] { p[0], p[1], new Vector2(x + hw * 0.2f, 138) }, Color.White.WithAlpha(0.45f));
        }
        // Comes last because it covers the shards' flat feet at y = 140.
        k.FillEllipseOutlined(90, 138, 86, 12, Paint.Vertical(126, 150, Color.White, Ice), edge, 2.5f);
    }

    private static void PaintRock(Canvas k)
    {
        var stone = Color.Hex(0x8a7a66);
        var p = new[] { new Vector2(8, 28), new Vector2(24, 6), new Vector2(50, 10), new Vector2(58, 36), new Vector2(40, 58), new Vector2(14, 52) };
        k.FillPolygonOutlined(p, Ink.Lit(stone, p), Outline, 2.5f);
        k.Line(22, 30, 40, 38, 2, Outline.WithAlpha(0.6f));
    }

    private static void PaintSpike(Canvas k)
    {
        k.GlowCircle(60, 190, 56, Fire.WithAlpha(0.6f));
        var stone = Color.Hex(0x8a7a66);
        var p = new[] { new Vector2(58, 4), new Vector2(84, 80), new Vector2(106, 196), new Vector2(14, 196), new Vector2(36, 90) };
        k.FillPolygonOutlined(p, Ink.Lit(stone, p), Outline, 3f);
        // The grain goes on before the molten seam, which would otherwise be speckled too.
        k.Noise(3, 0, 0, 120, 200, stone.Shade(-0.4f), 0.35f, 8f);
        // A broad orange stroke under a thin yellow one gives the seam a hot centre. Both lists
        // must hold the same points or the centre slips off its glow.
        k.StrokePolyline(new[] { new Vector2(56, 40), new Vector2(62, 100), new Vector2(54, 160), new Vector2(60, 196) }, 4, Fire);
        k.StrokePolyline(new[] { new Vector2(56, 40), new Vector2(62, 100), new Vector2(54, 160), new Vector2(60, 196) }, 1.6f, Hot);
    }

    /// <summary>A jagged split in the ground running right, molten light welling up from it.</summary>
    private static void PaintCrack(Canvas k)
    {
        var top = new List<Vector2>();
        var bottom = new List<Vector2>();
        uint s = 77;
        for (int i = 0; i <= 16; i++)
        {
            s = s * 1664525u + 1013904223u;
            // The half width narrows from 17 at the left end to about 3.8 at the right. Dividing
            // by 17 while i stops at 16, plus the constant 3, keeps it from closing to nothing.
            float x = i * 32f, j = ((s >> 10) % 14) - 7, half = 14 * (1 - i / 17f) + 3;
            top.Add(new Vector2(x, 40 + j - half));
            // The lower edge gets 60% of the upper one's depth, so the split looks seen at a slant
            // from above.
            bottom.Add(new Vector2(x, 40 + j + half * 0.6f));
        }
        // Turned round in place so that the upper edge read rightward and the lower read leftward
        // form one closed outline. Without this the polygon would cross itself.
        bottom.Reverse();
        var shape = top.Concat(bottom).ToArray();
        // Zip pairs points by index, so the lower edge has to be turned back to left-to-right
        // order. AsEnumerable selects LINQ's Reverse, which returns a sequence; the list's own
        // Reverse returns nothing and would change the list.
        var mid = top.Zip(bottom.AsEnumerable().Reverse(), (a, b) => (a + b) * 0.5f).ToArray();
        // The two wide, faint strokes go under the dark split as spilled light; the two narrow
        // ones after it become the molten line inside.
        k.StrokePolyline(mid, 40, Fire.WithAlpha(0.25f));
        k.StrokePolyline(mid, 22, Fire.WithAlpha(0.45f));
        k.FillPolygonOutlined(shape, Paint.Vertical(20, 60, Color.Hex(0x2a160e), Color.Hex(0x5a2a12)), Color.Hex(0x1a0e08), 3f);
        k.StrokePolyline(mid, 6, Fire);
        k.StrokePolyline(mid, 2.5f, Hot);
    }

    private static void PaintMeteor(Canvas k)
    {
        k.GlowCircle(80, 80, 78, Fire.WithAlpha(0.65f));
        k.FillStar(80, 80, 66, 46, 9, Color.Hex(0xff5a1a).WithAlpha(0.9f), 10f);
        var stone = Color.Hex(0x5a4034);
        var p = new[] { new Vector2(46, 60), new Vector2(70, 36), new Vector2(108, 44), new Vector2(122, 82), new Vector2(100, 118), new Vector2(58, 114), new Vector2(40, 88) };
        // The stone's corners lie within 46 of the centre, the star's inner radius, so the spikes
        // behind it show all round as flame.
        k.FillPolygonOutlined(p, Ink.Lit(stone, p, 0.2f, 0.5f), Outline, 3f);
        k.StrokePolyline(new[] { new Vector2(60, 70), new Vector2(82, 84), new Vector2(104, 74) }, 4, Hot);
        k.StrokePolyline(new[] { new Vector2(80, 84), new Vector2(76, 106) }, 3, Fire);
    }

    /// <summary>A trail tapering to the left behind whatever flies at its right end (tint gives fire or smoke).</summary>
    private static void PaintTrail(Canvas k)
    {
        var pts = new[] { new Vector2(0, 40), new Vector2(120, 14), new Vector2(220, 6), new Vector2(255, 40), new Vector2(220, 74), new Vector2(120, 66) };
        // Painted in white with alpha rising from 0 at the tail to full at the right, so the rig's
        // tint decides the colour and the tail melts away.
        k.FillPolygon(pts, Paint.Linear(new Vector2(0, 0), new Vector2(256, 0), (0f, Color.White.WithAlpha(0f)), (0.7f, Color.White.WithAlpha(0.7f)), (1f, Color.White)));
        k.FillPolygon(new[] { new Vector2(90, 40), new Vector2(200, 24), new Vector2(250, 40), new Vector2(200, 56) },
            Paint.Linear(new Vector2(90, 0), new Vector2(256, 0), (0f, Color.White.WithAlpha(0f)), (1f, Color.White)));
    }

    private static void PaintOrb(Canvas k)
    {
        // Same value as the Venom tint used for this orb's trail and drips in EnemyMissiles; keep
        // them equal.
        var venom = Color.Hex(0x8dff4a);
        k.GlowCircle(48, 48, 47, venom.WithAlpha(0.6f));
        k.FillCircleOutlined(48, 48, 26, Paint.Radial(new Vector2(56, 40), 32, Color.Hex(0xeaffc0), venom, Color.Hex(0x2a8a1a)), Color.Hex(0x1a4a0e), 3f);
        k.FillCircle(40, 56, 6, Color.Hex(0xc8ff8a).WithAlpha(0.8f));
        k.FillCircle(58, 58, 4, Color.Hex(0xc8ff8a).WithAlpha(0.8f));
        k.FillEllipse(56, 38, 8, 5, Color.White.WithAlpha(0.8f), -30f);
    }

    private static void PaintDart(Canvas k)
    {
        var glow = Color.Hex(0xffb04a);
        k.GlowCircle(100, 20, 20, glow.WithAlpha(0.7f));
        // The dart points right. Flights, shaft and head are painted in that order and overlap, by
        // 8 pixels at the back and 4 at the front, so no gap shows at the joints.
        k.FillPolygonOutlined(new[] { new Vector2(6, 12), new Vector2(28, 20), new Vector2(6, 28), new Vector2(14, 20) }, Color.Hex(0xe84a4a), Outline, 2f);
        k.FillRoundRectOutlined(20, 17, 70, 6, 2, Color.Hex(0x6a4a3a), Outline, 2f);
        k.FillPolygonOutlined(new[] { new Vector2(86, 13), new Vector2(116, 20), new Vector2(86, 27) }, Paint.Vertical(13, 27, Color.White, Color.Hex(0xa9b2bd)), Outline, 2f);
    }

    private static void PaintBall(Canvas k)
    {
        k.GlowCircle(24, 24, 23, Color.Hex(0xffd08a).WithAlpha(0.5f));
        // The solid ball is 20 of the canvas's 48 pixels across and the rest is halo, so it
        // appears much smaller than the size a rig gives the part.
        k.FillCircleOutlined(24, 24, 10, Paint.Radial(new Vector2(28, 20), 12, Color.White, Color.Hex(0x9aa0aa), Color.Hex(0x3a3e48)), Outline, 2.5f);
    }

    /// <summary>A bolt of fire falling straight down, its head at the bottom.</summary>
    private static void PaintFireBolt(Canvas k)
    {
        // FireBolt drops this sprite without turning it, so the head has to be at the bottom. Both
        // polygons below start transparent at the top, which leaves the tail without a hard end.
        k.GlowCircle(55, 210, 50, Fire.WithAlpha(0.7f));
        k.FillPolygon(new[] { new Vector2(55, 0), new Vector2(78, 150), new Vector2(92, 210), new Vector2(55, 258), new Vector2(18, 210), new Vector2(32, 150) },
            Paint.Vertical(0, 258, Fire.WithAlpha(0f), Fire, Color.Hex(0xff4a1a)));
        k.FillPolygon(new[] { new Vector2(55, 60), new Vector2(68, 170), new Vector2(72, 212), new Vector2(55, 246), new Vector2(38, 212), new Vector2(42, 170) },
            Paint.Vertical(60, 246, Hot.WithAlpha(0f), Hot, Color.White));
        k.FillCircle(55, 218, 16, Color.White);
    }
}
