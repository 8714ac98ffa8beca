/*
 * Supplies the painters for arm and leg sprites, one style per LimbLook value. For returns a
 * delegate that, when run, works out the two joint positions from the canvas size and hands them
 * to the style found in the Looks table. Styles draw from joint a at the top down to joint b,
 * scaling most details by the limb width w. They keep no state, so one limb's result does not
 * depend on another's.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>
/// Paints an upper or lower limb standing upright in its sprite: the joint at the top, the next joint
/// at the bottom, each end rounded so bent limbs overlap without gaps.
/// </summary>
public static class LimbPainter
{
    /// <summary>
    /// One signature lets the table hold all styles; only Rock makes use of the seed.
    /// </summary>
    private delegate void Look(Canvas k, Vector2 a, Vector2 b, float w, Color c, int seed);

    /// <summary>
    /// Needs an entry for every LimbLook value: a missing one throws KeyNotFoundException, and only
    /// when the sprite is painted, not when For is called.
    /// </summary>
    private static readonly Dictionary<LimbLook, Look> Looks = new()
    {
        [LimbLook.Flesh] = Flesh,
        [LimbLook.Bone] = Bone,
        [LimbLook.Fur] = Fur,
        [LimbLook.Armor] = Armor,
        [LimbLook.Scale] = Scale,
        [LimbLook.Rock] = Rock,
        [LimbLook.Sleeve] = Sleeve,
        [LimbLook.Wrapped] = Wrapped,
    };

    public static Action<Canvas> For(LimbLook look, Color c, int seed) => k =>
    {
        float w = k.Width - 2 * PartBox.Pad;
        // Joints sit half a width in from the padded ends. With 10 by 30 pixels inside the pads,
        // they lie 5 and 25 below the top pad, 20 apart, which is why the sprite's height must be
        // bone length plus width.
        var a = new Vector2(k.Width * 0.5f, PartBox.Pad + w * 0.5f);
        var b = new Vector2(k.Width * 0.5f, k.Height - PartBox.Pad - w * 0.5f);
        Looks[look](k, a, b, w, c, seed);
    };

    private static void Flesh(Canvas k, Vector2 a, Vector2 b, float w, Color c, int seed)
    {
        // Narrows from the full width at the upper joint to 0.8 of it at the lower one.
        Ink.Taper(k, a, b, w * 0.5f, w * 0.4f, c);
        // a muscle swell on the front and a lit edge
        k.FillEllipse(a.X + w * 0.12f, a.Y + (b.Y - a.Y) * 0.4f, w * 0.22f, (b.Y - a.Y) * 0.3f, c.Shade(0.18f).WithAlpha(0.6f));
        Ink.Shine(k, a.X + w * 0.2f, (a.Y + b.Y) * 0.5f, w * 0.08f, (b.Y - a.Y) * 0.3f, 0.28f);
    }

    private static void Bone(Canvas k, Vector2 a, Vector2 b, float w, Color c, int seed)
    {
        Ink.Limb(k, a, b, w * 0.42f, c);
        // Two knobs side by side form the upper joint and one the lower; drawn after the shaft,
        // they hide its ends. The upper pair reaches 0.4 of w to either side, staying inside the
        // limb's width.
        Ink.Circle(k, a.X - w * 0.14f, a.Y, w * 0.26f, c);
        Ink.Circle(k, a.X + w * 0.14f, a.Y, w * 0.26f, c);
        Ink.Circle(k, b.X, b.Y, w * 0.3f, c);
        k.Line(a.X, a.Y + w * 0.3f, b.X, b.Y - w * 0.3f, w * 0.08f, c.Shade(-0.3f).WithAlpha(0.6f));
    }

    private static void Fur(Canvas k, Vector2 a, Vector2 b, float w, Color c, int seed)
    {
        // shaggy edge: a zigzag hull around the bar, drawn before the smooth core
        int n = 7;
        // Holds n + 1 points for each side, 16 in all. The right side fills 0 to 7 downwards and
        // the left 15 to 8, so reading the array in order walks once around the hull without
        // crossing.
        var pts = new Vector2[2 * n + 2];
        float len = b.Y - a.Y;
        for (int i = 0; i <= n; i++)
        {
            float y = a.Y + len * i / n;
            float jag = (i & 1) == 0 ? 0.62f : 0.5f;
            pts[i] = new Vector2(a.X + w * jag, y);
            // Left points sit half a step lower than the right ones, so the tufts do not mirror
            // each other.
            pts[2 * n + 1 - i] = new Vector2(a.X - w * jag, y + len / (2 * n));
        }
        Ink.Poly(k, c, pts);
        // At 0.9 of w, the core's sides reach 0.45 w, inside the hull's shallowest 0.5 w, so the
        // jagged edge stays visible. Outline width 0 avoids a second rim, and the caps round off
        // the joints.
        Ink.Limb(k, a, b, w * 0.9f, c, 0f);
        for (int i = 1; i < n; i++)
        {
            float y = a.Y + len * i / n;
            Ink.Stroke(k, c.Shade(-0.25f), 1.6f, new Vector2(a.X - w * 0.2f, y), new Vector2(a.X - w * 0.05f, y + len / n * 0.6f));
            Ink.Stroke(k, c.Shade(0.3f), 1.4f, new Vector2(a.X + w * 0.15f, y - 2), new Vector2(a.X + w * 0.25f, y + len / n * 0.5f));
        }
    }

    private static void Armor(Canvas k, Vector2 a, Vector2 b, float w, Color c, int seed)
    {
        // Places the brightest stop at three quarters of the width and darkens again at the edge,
        // which reads as polished metal. Only x matters, since both ends share the same y.
        var metal = Paint.Linear(new Vector2(a.X - w / 2, 0), new Vector2(a.X + w / 2, 0),
            (0f, c.Shade(-0.45f)), (0.55f, c), (0.75f, c.Shade(0.55f)), (1f, c.Shade(-0.1f)));
        k.CapsuleOutlined(a, b, w, metal, Ink.Outline, Ink.OutlineWidth);
        float len = b.Y - a.Y;
        for (int i = 1; i <= 2; i++)
        {
            // Seams fall at one and two thirds of the length, each with a rivet 4 pixels above it.
            float y = a.Y + len * i / 3f;
            Ink.Crease(k, 2f, new Vector2(a.X - w * 0.45f, y), new Vector2(a.X + w * 0.45f, y + 2));
            k.FillCircle(a.X + w * 0.25f, y - 4, 1.6f, c.Shade(0.7f));
        }
    }

    private static void Scale(Canvas k, Vector2 a, Vector2 b, float w, Color c, int seed)
    {
        Ink.Taper(k, a, b, w * 0.5f, w * 0.42f, c);
        float len = b.Y - a.Y, r = w * 0.16f;
        // Rows advance by 1.6 r, or 0.256 w: a width of 50 gives r = 8 and a step of 12.8. The
        // width must be positive, since a zero step would never reach b.Y.
        for (float y = a.Y; y < b.Y; y += r * 1.6f)
            for (float x = -0.3f; x <= 0.31f; x += 0.3f)
            {
                // Odd rows shift by 0.15, half the column spacing of 0.3, so the scales interlock
                // like bricks.
                float xo = ((int)((y - a.Y) / (r * 1.6f)) & 1) == 0 ? 0 : 0.15f;
                k.StrokeArc(a.X + (x + xo) * w, y, r, 20f, 140f, 1.4f, c.Shade(-0.35f).WithAlpha(0.7f));
            }
        k.FillRoundRect(a.X - w * 0.12f, a.Y, w * 0.3f, len, w * 0.15f, Color.Hex(0xf0e0a0).WithAlpha(0.22f));
    }

    private static void Rock(Canvas k, Vector2 a, Vector2 b, float w, Color c, int seed)
    {
        float len = b.Y - a.Y, hw = w * 0.5f;
        // The hull runs about half a width past both joints, filling the space that rounded ends
        // take in other styles.
        var pts = new[]
        {
            new Vector2(a.X - hw * 0.7f, a.Y - hw * 0.9f), new Vector2(a.X + hw * 0.6f, a.Y - hw),
            new Vector2(a.X + hw * 1.02f, a.Y + len * 0.3f), new Vector2(a.X + hw * 0.9f, b.Y + hw * 0.5f),
            new Vector2(a.X + hw * 0.2f, b.Y + hw * 0.98f), new Vector2(a.X - hw * 0.85f, b.Y + hw * 0.6f),
            new Vector2(a.X - hw * 1.02f, a.Y + len * 0.55f), new Vector2(a.X - hw * 0.95f, a.Y),
        };
        Ink.Poly(k, c, pts, Ink.OutlineWidth + 1);
        k.Noise(seed, 0, 0, k.Width, k.Height, c.Shade(-0.4f), 0.35f, 7f);
        Ink.Crease(k, 2.2f, new Vector2(a.X - hw * 0.5f, a.Y + len * 0.3f), new Vector2(a.X, a.Y + len * 0.45f),
            new Vector2(a.X + hw * 0.3f, a.Y + len * 0.7f));
        Ink.Shine(k, a.X + hw * 0.45f, a.Y + len * 0.2f, hw * 0.25f, len * 0.15f, 0.25f);
    }

    private static void Sleeve(Canvas k, Vector2 a, Vector2 b, float w, Color c, int seed)
    {
        Ink.Limb(k, a, b, w, c);
        float len = b.Y - a.Y;
        Ink.Crease(k, 1.8f, new Vector2(a.X - w * 0.3f, a.Y + len * 0.35f), new Vector2(a.X + w * 0.05f, a.Y + len * 0.5f));
        Ink.Crease(k, 1.8f, new Vector2(a.X - w * 0.25f, a.Y + len * 0.7f), new Vector2(a.X + w * 0.1f, a.Y + len * 0.8f));
        Ink.Shine(k, a.X + w * 0.22f, a.Y + len * 0.4f, w * 0.08f, len * 0.28f, 0.22f);
    }

    /// <summary>Bare flesh bound with leather straps at its lower half.</summary>
    private static void Wrapped(Canvas k, Vector2 a, Vector2 b, float w, Color c, int seed)
    {
        // Flesh goes first so that the straps lie on top of it.
        Flesh(k, a, b, w, c, seed);
        float len = b.Y - a.Y;
        var strap = Color.Hex(0x6e4b2c);
        for (int i = 0; i < 3; i++)
        {
            // Straps start at 0.45, 0.61 and 0.77 of the length, their right ends higher than the
            // left for a wound look.
            float y = a.Y + len * (0.45f + i * 0.16f);
            var p = new[]
            {
                new Vector2(a.X - w * 0.5f, y), new Vector2(a.X + w * 0.5f, y - w * 0.12f),
                new Vector2(a.X + w * 0.5f, y + w * 0.08f), new Vector2(a.X - w * 0.5f, y + w * 0.2f),
            };
            k.FillPolygonOutlined(p, Ink.Lit(strap, p), Ink.Outline, 1.5f);
        }
    }
}
