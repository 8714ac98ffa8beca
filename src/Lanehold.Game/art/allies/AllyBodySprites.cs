/*
 * Paints the canvases for the jointed parts of each unit look, as registered sprites that a
 * skeleton can hang on its bones. Register walks the looks and pairs each sprite name and size
 * with a painter; Add turns the size into pixels and hands both to the catalog. Each painter then
 * measures its canvas and draws inside the margin, back to front, so later shapes cover earlier
 * ones. Mech looks leave the shared path early in most painters, while the others share Limb and
 * differ by kind in colours and extras. No state is kept between calls beyond the constants.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Allies;

/// <summary>
/// Body parts of the seven unit kinds: torso, head, limbs and boots, each drawn with an outline and
/// top-lit shading. Sizes follow <see cref="AllyLook"/> at 100 pixels a unit, with a small margin.
/// </summary>
public sealed class AllyBodySprites
{
    /// <summary>
    /// Pixels per world unit, used both to size the canvas and to tell the catalog its scale, so a
    /// drawn part keeps its world size.
    /// </summary>
    public const float Ppu = 100f;
    /// <summary>
    /// Empty pixels on each side of a part. It has to stay wider than the outline, or strokes along
    /// the edge would be cut off by the canvas.
    /// </summary>
    public const int Pad = 4;
    /// <summary>
    /// Outline width in pixels for the main shapes; small details pass thinner widths of their own.
    /// </summary>
    public const float Ow = 2.6f;
    private static Color O => AllyLook.Outline;

    /// <summary>
    /// Sizes given here and the measures used inside the painters belong together: a painter finds
    /// its edges from the canvas, so changing a size here stretches or shrinks what it draws. Limbs
    /// add one limb thickness to the bone length, which leaves room for the round caps beyond both
    /// joints.
    /// </summary>
    public void Register()
    {
        foreach (var k in AllyLook.Kinds)
        {
            // The painters below capture this local, so each one draws the look of its own loop
            // pass.
            var look = k;
            Add(look.Sprite("torso"), look.TorsoW + 0.08f, look.TorsoH + 0.12f, c => Torso(c, look, c.Width, c.Height));
            Add(look.Sprite("head"), look.Head + 0.16f, look.Head + 0.2f, c => Head(c, look, c.Width, c.Height));
            Add(look.Sprite("arm"), look.Limb, look.UpperArm + look.Limb, c => Limb(c, look.Limb, look.UpperArm + look.Limb, ArmColor(look), null, look.IsMech));
            Add(look.Sprite("fore"), look.Limb * 0.95f, look.ForeArm + look.Limb, c => Fore(c, look));
            Add(look.Sprite("thigh"), look.Limb * 1.25f, look.Thigh + look.Limb, c => Limb(c, look.Limb * 1.25f, look.Thigh + look.Limb, look.Cloth, null, look.IsMech));
            Add(look.Sprite("shin"), look.Limb * 1.15f, look.Shin + look.Limb, c => Shin(c, look));
            Add(look.Sprite("foot"), look.IsMech ? 0.5f : 0.28f, look.IsMech ? 0.2f : 0.13f, c => Foot(c, look));
        }
    }

    /// <summary>Registers a sprite of a world size (plus the margin).</summary>
    internal static void Add(string name, float w, float h, Action<Canvas> paint) =>
        SpriteCatalog.Register(name, Px(w), Px(h), Ppu, paint);

    /// <summary>
    /// Rounds up so that a fraction of a pixel is never lost, then adds the margin on both sides.
    /// An ordinary foot of 0.28 by 0.13 units becomes 28 + 8 = 36 by 13 + 8 = 21 pixels.
    /// </summary>
    internal static int Px(float units) => (int)MathF.Ceiling(units * Ppu) + Pad * 2;

    /// <summary>
    /// Kind 4 gets sleeves a touch darker than its torso, which is painted in plain Main, so the
    /// arm still reads when it hangs in front of the body. Limb and Fore both take their colour
    /// from here, which keeps the upper arm and forearm alike.
    /// </summary>
    private static Color ArmColor(AllyLook k) => k.Kind is 4 ? k.Main.Shade(-0.05f) : k.Main;

    /// <summary>
    /// Light falls from above: the brighter tone sits at top, the plain colour between, the darker
    /// tone at bottom. Pass the shape's own upper and lower edge, or the shading will not span it.
    /// </summary>
    internal static Paint TopLit(float top, float bottom, Color c) =>
        Paint.Vertical(top, bottom, c.Shade(0.28f), c, c.Shade(-0.3f));

    /// <summary>
    /// Shades across the width with the brightest tone in the middle and the left edge darkest,
    /// which makes a flat strip look round. The y values are both 0, so the colour does not change
    /// along the length.
    /// </summary>
    internal static Paint SideLit(float left, float right, Color c) =>
        Paint.Linear(new Vector2(left, 0), new Vector2(right, 0), c.Shade(-0.25f), c.Shade(0.2f), c.Shade(-0.1f));

    // ----- limbs

    internal static void Limb(Canvas c, float wu, float hu, Color color, Color? end, bool mech)
    {
        // The radius comes from the world width and leaves out the margin, while the canvas width
        // includes it. A width of 0.2 units gives r = 10 on a canvas 28 pixels wide, which fills
        // it up to the margin.
        float w = c.Width, h = c.Height, r = wu * Ppu * 0.5f;
        // The capsule's end points sit one radius inside the margin, so its round caps just touch
        // it. For the upper arm that puts them one UpperArm length apart, apart from the rounding
        // up in Px, close to where the joints turn.
        var a = new Vector2(w / 2, Pad + r);
        var b = new Vector2(w / 2, h - Pad - r);
        if (mech)
        {
            // A mech limb is a boxy plate with a dark groove down its middle and a bolt over the
            // upper joint; the end colour plays no part in this branch.
            c.FillRoundRectOutlined(Pad, Pad, w - Pad * 2, h - Pad * 2, r * 0.5f, SideLit(Pad, w - Pad, color), O, Ow);
            c.FillRect(w / 2 - r * 0.35f, Pad + r, r * 0.7f, h - Pad * 2 - r * 2, color.Shade(-0.35f));
            c.FillCircleOutlined(w / 2, Pad + r * 0.9f, r * 0.55f, color.Shade(0.3f), O, 1.6f);
            return;
        }
        c.CapsuleOutlined(a, b, r * 2, SideLit(Pad, w - Pad, color), O, Ow);
        // Null means a bare limb. A colour adds a ball over the lower joint, slightly smaller than
        // the cap beneath it so it does not spill past the limb's sides; Fore uses this for the
        // glove.
        if (end is Color e) c.FillCircleOutlined(b.X, b.Y, r * 0.95f, TopLit(b.Y - r, b.Y + r, e), O, 2f);
    }

    private static void Fore(Canvas c, AllyLook k)
    {
        if (k.IsMech)
        {
            // the mech's forearm is a heavy fist-cannon
            float w = c.Width, h = c.Height;
            // The barrel stops 12 pixels short of the margin and the fist block starts 14 pixels
            // above that end, so the block must be drawn second to hide the barrel's lower
            // outline.
            c.FillRoundRectOutlined(Pad, Pad, w - Pad * 2, h - Pad * 2 - 12, 8, SideLit(Pad, w - Pad, k.Main), O, Ow);
            c.FillRect(Pad + 4, h * 0.35f, w - Pad * 2 - 8, 5, k.Trim);
            c.FillRoundRectOutlined(Pad - 1, h - Pad - 26, w - Pad * 2 + 2, 24, 6, TopLit(h - 30, h, k.Cloth.Shade(0.2f)), O, Ow);
            // Three dark slots step across the fist by a third of its inner width each, ending
            // level with the block's lower edge.
            for (int i = 0; i < 3; i++) c.FillRect(Pad + 5 + i * (w - Pad * 2 - 10) / 3f, h - Pad - 10, 4, 8, O);
            return;
        }
        // Only looks that are not mechs get this far. The glove colour is passed to Limb as its
        // end colour.
        Color glove = k.Kind switch { 0 => k.Main.Shade(0.15f), 3 => k.Trim, 4 => Color.Hex(0xdff2f0), _ => Color.Hex(0x3a3026) };
        Limb(c, k.Limb * 0.95f, k.ForeArm + k.Limb, ArmColor(k), glove, false);
        if (k.Kind == 0) c.FillRect(Pad + 1, c.Height * 0.42f, c.Width - Pad * 2 - 2, 4, k.Trim);
    }

    private static void Shin(Canvas c, AllyLook k)
    {
        float w = c.Width, h = c.Height;
        if (k.IsMech)
        {
            // The plate is 2 pixels narrower on each side at the top, so the leg widens toward the
            // foot.
            c.FillPolygonOutlined(new Vector2[] { new(Pad + 2, Pad), new(w - Pad - 2, Pad), new(w - Pad, h - Pad), new(Pad, h - Pad) },
                SideLit(Pad, w - Pad, k.Main.Shade(-0.1f)), O, Ow);
            c.FillRect(w / 2 - 4, Pad + 6, 8, h * 0.5f, k.Cloth);
            Stripes(c, Pad + 3, h - Pad - 18, w - Pad * 2 - 6, 12, k.Trim);
            return;
        }
        // Draw the trouser leg first: the boot shaft goes over its lower half and hides the round
        // ankle cap.
        Limb(c, k.Limb * 1.15f, k.Shin + k.Limb, k.Cloth, null, false);
        // the boot covers the lower half
        Color boot = k.Kind switch { 0 => k.Main.Shade(-0.1f), 4 => Color.Hex(0xf0f0ee), 3 => Color.Hex(0x3a3a40), _ => Color.Hex(0x3b2e22) };
        // The shaft runs from half the canvas height down to the margin, so it follows the shin
        // length of each look.
        float top = h * 0.5f;
        c.FillRoundRectOutlined(Pad, top, w - Pad * 2, h - top - Pad, 5, TopLit(top, h, boot), O, Ow);
        c.FillRect(Pad + 2, top + 4, w - Pad * 2 - 4, 2.5f, boot.Shade(0.35f));
    }

    private static void Foot(Canvas c, AllyLook k)
    {
        float w = c.Width, h = c.Height;
        // Kinds 0, 3 and 4 and the default repeat the boot colours in Shin. Change both together,
        // or the shaft and the foot of one boot will no longer match.
        Color boot = k.Kind switch { 0 => k.Main.Shade(-0.1f), 4 => Color.Hex(0xf0f0ee), 6 => k.Cloth, 3 => Color.Hex(0x3a3a40), _ => Color.Hex(0x3b2e22) };
        c.FillRoundRectOutlined(Pad, Pad, w - Pad * 2, h - Pad * 2, (h - Pad * 2) * 0.45f, TopLit(Pad, h - Pad, boot), O, Ow);
        // A dark strip just above the lower edge serves as the sole, set in by 2 pixels so the
        // outline stays visible around it.
        c.FillRect(Pad + 2, h - Pad - 5, w - Pad * 2 - 4, 3, boot.Shade(-0.45f));
        if (k.IsMech) Stripes(c, Pad + 6, Pad + 3, w * 0.5f, 6, k.Trim);
    }

    /// <summary>Yellow-and-black hazard stripes in a box.</summary>
    internal static void Stripes(Canvas c, float x, float y, float w, float h, Color yellow)
    {
        c.FillRect(x, y, w, h, yellow);
        // Stripes are 0.6 of the box height wide, repeat every 1.2 heights and lean right by 0.6
        // heights toward the top. The height is also the loop's step, so it must be above zero.
        // With h = 12 the first pass covers x - 12 to x - 4.8, lies outside and is skipped; the
        // next draws from x + 2.4 to x + 9.6.
        for (float sx = x - h; sx < x + w; sx += h * 1.2f)
        {
            // Clamping both ends, and the top corners below, keeps the slanted pieces inside the
            // box without a clip region.
            float l = Math.Max(x, sx), r = Math.Min(x + w, sx + h * 0.6f);
            if (r > l) c.FillPolygon(new Vector2[] { new(l, y + h), new(r, y + h), new(Math.Min(x + w, r + h * 0.6f), y), new(Math.Min(x + w, l + h * 0.6f), y) }, O);
        }
    }

    // ----- torso

    internal static void Torso(Canvas c, AllyLook k, float w, float h)
    {
        float l = Pad, r = w - Pad, t = Pad, b = h - Pad;
        // Corners run clockwise from the left shoulder, with cut shoulders and a narrower waist.
        // The array is kept because kind 2 strokes the same outline again.
        var shape = k.IsMech
            ? new Vector2[] { new(l, t + 8), new(l + 10, t), new(r - 10, t), new(r, t + 8), new(r - 8, b), new(l + 8, b) }
            : new Vector2[] { new(l, t + 10), new(l + 8, t), new(r - 8, t), new(r, t + 10), new(r - 5, b), new(l + 5, b) };
        c.FillPolygonOutlined(shape, SideLit(l, r, k.Main), O, Ow);
        switch (k.Kind)
        {
            case 0: // plate with a gold star and a blue tabard
                c.FillEllipse(w * 0.55f, h * 0.32f, w * 0.22f, h * 0.14f, Color.White.WithAlpha(0.35f));
                c.FillPolygonOutlined(new Vector2[] { new(w * 0.3f, h * 0.58f), new(w * 0.7f, h * 0.58f), new(w * 0.64f, b), new(w * 0.36f, b) }, k.Cloth, O, 2f);
                c.FillStarOutlined(w / 2, h * 0.4f, 9, 4, 5, k.Trim, O, 1.5f);
                break;
            case 1: // vest pockets and a strap
                c.Line(l + 6, t + 4, r - 8, b - 10, 5, k.Trim);
                c.FillRoundRectOutlined(w * 0.18f, h * 0.5f, w * 0.26f, h * 0.2f, 3, k.Main.Shade(-0.15f), O, 1.8f);
                c.FillRoundRectOutlined(w * 0.56f, h * 0.5f, w * 0.26f, h * 0.2f, 3, k.Main.Shade(-0.15f), O, 1.8f);
                c.FillCircle(w * 0.62f, h * 0.3f, 3, k.Accent);
                break;
            case 2: // forest camouflage with a cloak edge
                c.Noise(11, l, t, r - l, b - t, k.Trim, 0.55f, 7f);
                c.Speckle(5, 0.01f, k.Cloth, l + 3, t + 3, r - l - 6, b - t - 6, 5f);
                // The noise and speckles are given rectangles, not the torso shape, so the outline
                // is stroked again on top to keep the silhouette crisp.
                c.StrokePolyline(shape, Ow, O, true);
                break;
            case 3: // reflective bands and a hose clip
                c.FillRect(l + 4, h * 0.35f, r - l - 8, 6, Color.Hex(0xd8dde4));
                c.FillRect(l + 5, h * 0.62f, r - l - 10, 6, Color.Hex(0xd8dde4));
                c.FillCircleOutlined(w * 0.3f, h * 0.22f, 5, k.Trim, O, 1.5f);
                break;
            case 4: // teal collar, a red cross
                c.FillPolygon(new Vector2[] { new(w * 0.3f, t + 2), new(w * 0.5f, h * 0.3f), new(w * 0.7f, t + 2) }, k.Trim);
                // Upright and bar share a centre: 3 pixels either side of the middle for one, 8
                // for the other, and both are centred 8 pixels below h * 0.38. Move the two lines
                // together.
                c.FillRect(w * 0.5f - 3, h * 0.38f, 6, 16, k.Accent);
                c.FillRect(w * 0.5f - 8, h * 0.38f + 5, 16, 6, k.Accent);
                c.Line(w * 0.5f, h * 0.62f, w * 0.5f, b - 4, 2, k.Main.Shade(-0.25f));
                break;
            case 5: // a bandolier of brass shells
                for (int i = 0; i < 5; i++)
                {
                    // Shells sit at the middle of five equal steps, f = 0.1, 0.3, 0.5, 0.7 and
                    // 0.9, which runs them diagonally from the left shoulder to the right hip
                    // without touching either end.
                    float f = (i + 0.5f) / 5f;
                    float x = l + 6 + f * (r - l - 14), y = t + 6 + f * (b - t - 16);
                    c.FillRoundRectOutlined(x - 3, y - 6, 7, 12, 3, TopLit(y - 6, y + 6, k.Trim), O, 1.3f);
                }
                break;
            case 6: // chassis: plates, rivets, hazard stripes and a glowing core
                c.FillRoundRect(l + 8, t + 8, r - l - 16, (b - t) * 0.45f, 6, k.Main.Shade(0.15f));
                Stripes(c, l + 10, b - 20, r - l - 20, 12, k.Trim);
                // The glow goes down before the core, so the hard-edged disc stays sharp on top of
                // the haze.
                c.GlowCircle(w * 0.5f, h * 0.4f, 26, k.Skin.WithAlpha(0.9f));
                c.FillCircleOutlined(w * 0.5f, h * 0.4f, 11, Paint.Radial(new Vector2(w * 0.48f, h * 0.38f), 11, Color.White, k.Skin), O, 2f);
                foreach (var (x, y) in new[] { (0.18f, 0.16f), (0.82f, 0.16f), (0.2f, 0.62f), (0.8f, 0.62f) })
                    c.FillCircle(w * x, h * y, 2.5f, k.Cloth);
                break;
        }
        // the belt
        if (!k.IsMech) c.FillRoundRectOutlined(l + 3, b - 11, r - l - 6, 9, 2, k.Kind == 4 ? k.Trim : Color.Hex(0x3a2b20), O, 1.6f);
    }

    // ----- head (facing right: features on the right half)

    internal static void Head(Canvas c, AllyLook k, float w, float h)
    {
        // The centre lies left of and below the canvas middle, leaving room for the face in front
        // and headgear above. Features are given as multiples of r, so they scale with the head: a
        // Head of 0.5 units gives r = 25 pixels.
        float cx = w * 0.47f, cy = h * 0.55f, r = k.Head * Ppu * 0.5f;
        if (k.IsMech)
        {
            c.FillRoundRectOutlined(cx - r * 1.1f, cy - r * 0.75f, r * 2.3f, r * 1.5f, 10, SideLit(cx - r, cx + r, k.Main), O, Ow);
            // The dark slot is drawn first, then the glow, then a smaller bright strip inside the
            // slot, so the visor keeps a dark rim.
            c.FillRoundRect(cx - r * 0.1f, cy - r * 0.25f, r * 1.25f, r * 0.42f, 5, k.Cloth);
            c.GlowCircle(cx + r * 0.6f, cy - r * 0.05f, r * 0.7f, k.Skin.WithAlpha(0.8f));
            c.FillRoundRect(cx + r * 0.0f, cy - r * 0.16f, r * 1.05f, r * 0.24f, 4, k.Skin);
            c.Line(cx - r * 0.5f, cy - r * 0.75f, cx - r * 0.7f, cy - r * 1.3f, 3, O);
            c.FillCircle(cx - r * 0.7f, cy - r * 1.3f, 4, k.Accent);
            return;
        }
        var skin = Paint.Radial(new Vector2(cx + r * 0.3f, cy - r * 0.2f), r * 1.4f, k.Skin.Shade(0.15f), k.Skin, k.Skin.Shade(-0.2f));
        // hair or hood behind the head
        if (k.Kind == 4) c.FillEllipseOutlined(cx - r * 0.85f, cy + r * 0.25f, r * 0.4f, r * 0.7f, Color.Hex(0x6a3e24), O, 2f, -20);
        // The hood is larger than the skull and must be drawn before it, so that only a rim shows
        // around the face.
        if (k.Kind == 2) c.FillCircleOutlined(cx - r * 0.15f, cy - r * 0.05f, r * 1.18f, TopLit(cy - r, cy + r, k.Main), O, Ow);
        c.FillCircleOutlined(cx, cy, r, skin, O, Ow);
        // eye, brow and mouth look right
        c.FillEllipse(cx + r * 0.45f, cy - r * 0.05f, r * 0.12f, r * 0.17f, O);
        c.FillCircle(cx + r * 0.48f, cy - r * 0.1f, r * 0.05f, Color.White);
        c.Line(cx + r * 0.25f, cy - r * 0.32f, cx + r * 0.65f, cy - r * 0.3f, 2.2f, O);
        c.Line(cx + r * 0.45f, cy + r * 0.45f, cx + r * 0.75f, cy + r * 0.4f, 1.8f, k.Skin.Shade(-0.45f));
        // Headgear goes over the finished face. The helm of kind 0 and the mask of kind 3 are
        // circles larger than the skull and cover the eye, brow and mouth completely, so those two
        // draw their own slit or lens.
        switch (k.Kind)
        {
            case 0: // closed steel helm with a visor slit and a red plume
                // The plume comes before the helm, which hides its root.
                c.FillPolygonOutlined(new Vector2[] { new(cx - r * 0.6f, cy - r * 1.0f), new(cx - r * 1.6f, cy - r * 1.35f), new(cx - r * 1.2f, cy - r * 0.55f) }, k.Accent, O, 1.8f);
                c.FillCircleOutlined(cx, cy, r * 1.06f, SideLit(cx - r, cx + r, k.Main), O, Ow);
                c.FillRoundRect(cx + r * 0.05f, cy - r * 0.18f, r * 1.0f, r * 0.18f, 2, O);
                c.FillRect(cx - r * 0.05f, cy - r * 1.05f, r * 0.1f, r * 2.1f, k.Main.Shade(0.35f));
                break;
            case 1: // round combat helmet with a strap
                // FillPie leaves the dome without an outline, so the arc is stroked separately,
                // and the brim after it covers the flat lower edge.
                c.FillPie(cx, cy - r * 0.1f, r * 1.12f, 180, 180, TopLit(cy - r, cy, k.Trim));
                c.StrokeArc(cx, cy - r * 0.1f, r * 1.12f, 180, 180, Ow, O);
                c.FillRoundRectOutlined(cx - r * 1.22f, cy - r * 0.22f, r * 2.44f, r * 0.26f, 3, k.Trim.Shade(-0.1f), O, 1.8f);
                c.Line(cx - r * 0.3f, cy, cx + r * 0.05f, cy + r * 0.85f, 2, O);
                break;
            case 2: // hood peak and a scope monocle
                c.FillPie(cx - r * 0.1f, cy - r * 0.05f, r * 1.18f, 185, 140, TopLit(cy - r, cy, k.Main));
                // The monocle is centred almost on the eye and is wide enough to cover it.
                c.FillCircleOutlined(cx + r * 0.5f, cy - r * 0.07f, r * 0.28f, k.Accent, O, 2f);
                c.FillCircle(cx + r * 0.56f, cy - r * 0.15f, r * 0.08f, Color.White);
                break;
            case 3: // gas mask: hood, lens and filter
                c.FillCircleOutlined(cx, cy, r * 1.05f, TopLit(cy - r, cy + r, k.Main.Shade(-0.15f)), O, Ow);
                c.FillCircleOutlined(cx + r * 0.45f, cy - r * 0.1f, r * 0.3f, Paint.Radial(new Vector2(cx + r * 0.4f, cy - r * 0.2f), r * 0.3f, Color.Hex(0xfff3a0), Color.Hex(0xd89a2a)), O, 2f);
                c.FillRoundRectOutlined(cx + r * 0.5f, cy + r * 0.35f, r * 0.55f, r * 0.5f, 3, k.Trim, O, 2f);
                break;
            case 4: // nurse cap with a cross
                c.FillPie(cx, cy - r * 0.15f, r * 1.02f, 190, 160, Color.Hex(0x6a3e24));
                c.FillRoundRectOutlined(cx - r * 0.75f, cy - r * 1.25f, r * 1.4f, r * 0.5f, 4, Color.White, O, 1.8f);
                c.FillRect(cx - r * 0.09f, cy - r * 1.2f, r * 0.18f, r * 0.4f, k.Accent);
                c.FillRect(cx - r * 0.22f, cy - r * 1.07f, r * 0.44f, r * 0.15f, k.Accent);
                break;
            case 5: // leather cap, brass goggles and a moustache
                c.FillPie(cx, cy - r * 0.05f, r * 1.08f, 180, 180, TopLit(cy - r, cy, k.Main.Shade(-0.2f)));
                c.StrokeArc(cx, cy - r * 0.05f, r * 1.08f, 180, 180, Ow, O);
                c.FillCircleOutlined(cx + r * 0.2f, cy - r * 0.45f, r * 0.24f, k.Accent.Shade(0.4f), k.Trim, 3f);
                c.FillCircleOutlined(cx + r * 0.72f, cy - r * 0.45f, r * 0.2f, k.Accent.Shade(0.4f), k.Trim, 3f);
                c.FillEllipse(cx + r * 0.6f, cy + r * 0.3f, r * 0.32f, r * 0.1f, Color.Hex(0x4a2c18));
                break;
        }
    }
}
