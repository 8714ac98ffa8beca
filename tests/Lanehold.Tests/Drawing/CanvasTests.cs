/*
 * Draws small shapes on a Canvas and compares single pixels, or the summed alpha, with values
 * worked out from geometry. Coordinates are in pixels with y growing downwards, and pixel (x, y)
 * covers the square from (x, y) to (x + 1, y + 1), so its centre lies half a pixel further on.
 * Colours are read back with straight alpha, which means a half-covered red pixel is still pure
 * red. Each test makes its own canvases, so no drawing state passes between them.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Tests.Drawing;

public class CanvasTests
{
    private static readonly Color Red = Color.Hex(0xFF0000);

    /// <summary>
    /// With opaque paint a pixel's alpha is the fraction of it that is covered, so the sum is the
    /// drawn area in pixels. A sum of 0 means nothing was drawn.
    /// </summary>
    private static float TotalAlpha(Canvas c)
    {
        float sum = 0;
        for (int y = 0; y < c.Height; y++)
        for (int x = 0; x < c.Width; x++) sum += c.GetPixel(x, y).A;
        return sum;
    }

    /// <summary>
    /// Compares channel by channel. A NaN channel fails too, because every comparison with NaN is
    /// false.
    /// </summary>
    private static void AssertColor(Color expected, Color actual, float tol = 0.01f)
    {
        Assert.True(MathF.Abs(expected.R - actual.R) <= tol && MathF.Abs(expected.G - actual.G) <= tol
                    && MathF.Abs(expected.B - actual.B) <= tol && MathF.Abs(expected.A - actual.A) <= tol,
            $"expected {expected}, got {actual}");
    }

    [Fact]
    public void Circle_is_solid_inside_empty_outside_and_soft_on_the_edge()
    {
        var c = new Canvas(64, 64);
        c.FillCircle(32.5f, 32.5f, 20, Red);
        AssertColor(Red, c.GetPixel(32, 32), 0);
        Assert.Equal(0, c.GetPixel(2, 2).A);
        // the edge runs through the middle of pixel 52
        float edge = c.GetPixel(52, 32).A;
        Assert.InRange(edge, 0.3f, 0.7f);
        // Only alpha may drop at the edge; a colour already multiplied by its coverage would fail
        // here.
        AssertColor(Red.WithAlpha(edge), c.GetPixel(52, 32));
    }

    /// <summary>
    /// Expected areas in pixels. Four rounded corners of radius 6 together lose (4 - π) · 36, about
    /// 31, from the 40 × 30 box. The capsule is a 40 × 8 bar plus two half discs of radius 4, about
    /// 370 in all.
    /// </summary>
    public static TheoryData<string, float> Areas => new()
    {
        { "circle", MathF.PI * 20 * 20 },
        { "circle squashed by transform", MathF.PI * 20 * 10 },
        { "ellipse rotated", MathF.PI * 24 * 9 },
        { "ring", MathF.PI * (20 * 20 - 12 * 12) },
        { "rect rotated", 30 * 14 },
        { "round rect", 40 * 30 - (4 - MathF.PI) * 36 },
        { "pie quarter", MathF.PI * 20 * 20 / 4 },
        { "capsule", 40 * 8 + MathF.PI * 16 },
        { "rect fractional", 10.5f * 7.25f },
    };

    // anti-aliased coverage adds up to the true area, so edges are neither fat nor thin
    [Theory, MemberData(nameof(Areas))]
    public void Coverage_adds_up_to_the_shape_area(string shape, float area)
    {
        var c = new Canvas(100, 100);
        var white = Color.White;
        switch (shape)
        {
            case "circle": c.FillCircle(50.3f, 49.6f, 20, white); break;
            case "circle squashed by transform":
                // The left matrix applies first: the circle is squashed about the origin and then
                // moved to (50, 50). The other order would halve the offset as well and centre it
                // at (50, 25).
                c.PushTransform(Matrix3x2.CreateScale(1, 0.5f) * Matrix3x2.CreateTranslation(50, 50));
                c.FillCircle(0, 0, 20, white);
                c.PopTransform();
                break;
            case "ellipse rotated": c.FillEllipse(50, 50, 24, 9, white, 33); break;
            case "ring": c.FillRing(50, 50, 20, 12, white); break;
            case "rect rotated":
                c.PushRotation(27, 50, 50);
                c.FillRect(35, 43, 30, 14, white);
                c.PopTransform();
                break;
            case "round rect": c.FillRoundRect(30, 35, 40, 30, 6, white); break;
            // The angles are a start and a sweep, so this runs from 10° to 100°, a quarter turn.
            case "pie quarter": c.FillPie(50, 50, 20, 10, 90, white); break;
            case "capsule": c.Line(30, 40, 70, 40, 8, white); break;
            case "rect fractional": c.FillRect(20.25f, 30.5f, 10.5f, 7.25f, white); break;
        }
        Assert.InRange(TotalAlpha(c), area * 0.99f, area * 1.01f);
    }

    [Fact]
    public void Concave_polygon_leaves_its_notch_empty()
    {
        var c = new Canvas(60, 60);
        // a U: two arms joined at the bottom
        Vector2[] u = [new(10, 10), new(25, 10), new(25, 35), new(35, 35), new(35, 10), new(50, 10), new(50, 50), new(10, 50)];
        c.FillPolygon(u, Red);
        Assert.Equal(1, c.GetPixel(15, 20).A);
        Assert.Equal(1, c.GetPixel(45, 20).A);
        Assert.Equal(1, c.GetPixel(30, 45).A);
        Assert.Equal(0, c.GetPixel(30, 20).A);
        // Row 34 is the last row of the notch, whose floor is at y = 35.
        Assert.Equal(0, c.GetPixel(30, 34).A);
        // The 40 × 40 box less the 10 × 25 notch is 1350.
        Assert.InRange(TotalAlpha(c), 40 * 40 - 10 * 25 - 1, 40 * 40 - 10 * 25 + 1);
    }

    [Theory]
    [InlineData(FillRule.NonZero, 1f)]
    [InlineData(FillRule.EvenOdd, 0f)]
    public void Pentagram_centre_follows_the_fill_rule(FillRule rule, float centreAlpha)
    {
        var c = new Canvas(80, 80);
        var pts = new Vector2[5];
        for (int i = 0; i < 5; i++)
        {
            // Each step is 144°, which skips a corner every time, so the edges cross and wind
            // twice around the centre. Non-zero fills a count of 2, even-odd does not; the points
            // have a count of 1 and are filled under both rules.
            float t = -MathF.PI / 2 + i * 4 * MathF.PI / 5;
            pts[i] = new Vector2(40 + 35 * MathF.Cos(t), 40 + 35 * MathF.Sin(t));
        }
        c.FillPolygon(pts, Red, rule);
        Assert.Equal(centreAlpha, c.GetPixel(40, 40).A);
        Assert.Equal(1, c.GetPixel(40, 10).A); // inside the top point either way
    }

    [Fact]
    public void Pie_angles_run_clockwise_from_the_right()
    {
        // With y pointing down, the sweep from 0° to 90° covers the lower-right quadrant.
        var c = new Canvas(40, 40);
        c.FillPie(20, 20, 15, 0, 90, Red);
        Assert.Equal(1, c.GetPixel(26, 26).A);   // below-right
        Assert.Equal(0, c.GetPixel(13, 26).A);   // below-left
        Assert.Equal(0, c.GetPixel(26, 13).A);   // above-right
    }

    [Fact]
    public void Gradients_hit_their_end_colours_and_fade_without_darkening()
    {
        var blue = Color.Hex(0x0000FF);
        var lin = Paint.Linear(new Vector2(10, 0), new Vector2(110, 0), Red, blue);
        AssertColor(Red, lin.At(10, 5));
        AssertColor(blue, lin.At(110, 5));
        // Before the start point the gradient holds its first colour.
        AssertColor(Red, lin.At(-50, 0));
        // Only the distance along the axis counts: x = 60 is halfway from 10 to 110, and y = 99
        // has no effect.
        AssertColor(new Color(0.5f, 0, 0.5f), lin.At(60, 99));

        var rad = Paint.Radial(new Vector2(50, 50), 20, (0f, Red), (0.5f, Color.White), (1f, blue));
        AssertColor(Red, rad.At(50, 50));
        AssertColor(Color.White, rad.At(60, 50));
        // Distance 40 is twice the radius, so the last stop's colour holds.
        AssertColor(blue, rad.At(50, 90));

        // fading to transparent keeps the hue instead of passing through grey
        var fade = Paint.Linear(Vector2.Zero, new Vector2(10, 0), Red, Red.WithAlpha(0));
        AssertColor(Red.WithAlpha(0.5f), fade.At(5, 0));

        // a small fill samples the paint per pixel, a large one goes through a table
        foreach (int height in new[] { 10, 80 })
        {
            var c = new Canvas(120, height);
            c.FillRect(0, 0, 120, height, lin);
            AssertColor(Red, c.GetPixel(5, 5));
            AssertColor(blue, c.GetPixel(115, 5));
            // The paint is sampled at the pixel centre: (35.5 - 10) / 100 = 0.255 of the way to
            // blue.
            AssertColor(new Color(0.745f, 0, 0.255f), c.GetPixel(35, height - 1));
        }
        var big = new Canvas(100, 100);
        big.FillRect(0, 0, 100, 100, rad);
        // The tolerance is wide because pixel centres miss the stops: this one lies 0.7 from the
        // middle, about 0.035 along the gradient, which already adds 0.07 of green and blue.
        AssertColor(Red, big.GetPixel(50, 50), 0.1f);
        AssertColor(Color.White, big.GetPixel(59, 50), 0.1f);
        AssertColor(blue, big.GetPixel(95, 95));
    }

    [Fact]
    public void Gradient_follows_the_transform_with_its_shape()
    {
        var c = new Canvas(100, 20);
        var paint = Paint.Linear(new Vector2(0, 0), new Vector2(20, 0), Red, Color.Hex(0x0000FF));
        c.PushTransform(Matrix3x2.CreateTranslation(70, 0));
        c.FillRect(0, 0, 20, 20, paint);
        c.PopTransform();
        // The gradient moves with the rectangle and starts at x = 70. Left in canvas space it
        // would have ended at x = 20, and this pixel would be blue.
        Assert.True(c.GetPixel(70, 10).R > 0.9f);
        Assert.True(c.GetPixel(89, 10).B > 0.9f);
    }

    /// <summary>
    /// Columns are under, over and expected. In the third row alpha is 0.5 + 0.5 · 0.5 = 0.75; red
    /// supplies 0.25 of it and blue 0.5, and dividing by 0.75 gives 1/3 and 2/3.
    /// </summary>
    public static TheoryData<Color, Color, Color> Blends => new()
    {
        { Color.Black, Color.White.WithAlpha(0.5f), new Color(0.5f, 0.5f, 0.5f, 1f) },
        { Color.Clear, Color.Hex(0xFF0000, 0.5f), Color.Hex(0xFF0000, 0.5f) },
        { Color.Hex(0xFF0000, 0.5f), Color.Hex(0x0000FF, 0.5f), new Color(1f / 3, 0, 2f / 3, 0.75f) },
        { Color.Hex(0x00FF00), Color.Hex(0xFF0000, 0f), Color.Hex(0x00FF00) },
    };

    [Theory, MemberData(nameof(Blends))]
    public void Source_over_blending(Color under, Color over, Color expected)
    {
        var c = new Canvas(4, 4);
        c.Clear(under);
        c.FillRect(0, 0, 4, 4, over);
        AssertColor(expected, c.GetPixel(1, 1));
        var px = c.Pixels;
        // Four bytes per pixel, row by row, with alpha last; the colour bytes are not multiplied
        // by alpha.
        Assert.Equal((byte)MathF.Round(expected.A * 255), px[(1 * 4 + 1) * 4 + 3]);
        Assert.Equal((byte)MathF.Round(expected.R * 255), px[(1 * 4 + 1) * 4]);
    }

    [Fact]
    public void Overlapping_stroke_segments_do_not_double_their_alpha()
    {
        var c = new Canvas(40, 40);
        Vector2[] path = [new(5, 20), new(20, 20), new(20, 5), new(10, 12)];
        c.StrokePolyline(path, 4, Red.WithAlpha(0.5f));
        // Blending the segments one after the other would give 0.75 here.
        Assert.Equal(0.5f, c.GetPixel(20, 20).A, 3);  // the corner, covered by two segments
        Assert.Equal(0.5f, c.GetPixel(12, 20).A, 3);
        Assert.Equal(0f, c.GetPixel(30, 30).A);

        // where two segments meet in a straight line, the soft edge stays as soft as elsewhere
        var d = new Canvas(40, 40);
        d.StrokePolyline([new(5, 20), new(20, 20), new(35, 20)], 3, Red);
        // The stroke spans y = 18.5 to 21.5 and so covers half of row 18. Pixels 19 and 20 lie on
        // either side of the join at x = 20.
        Assert.Equal(0.5f, d.GetPixel(10, 18).A, 2);
        Assert.Equal(0.5f, d.GetPixel(19, 18).A, 2);
        Assert.Equal(0.5f, d.GetPixel(20, 18).A, 2);
    }

    // the edge y = 10 - (x - 0.5)/5 crosses several pixels per row, off the pixel corners;
    // mirrored about the diagonal it becomes steep, one pixel per row, the rasteriser's other path
    [Theory]
    [InlineData(5, 8, 0.025f)]
    [InlineData(7, 8, 0.4f)]
    [InlineData(10, 7, 0.025f)]
    [InlineData(5, 9, 0.975f)]
    [InlineData(5, 7, 0f)]
    public void Edge_pixels_get_their_exact_covered_area(int x, int y, float expected)
    {
        // In pixel (5, 8) the edge falls from y = 9.1 to 8.9 and meets the pixel's bottom at x =
        // 5.5, leaving a triangle of 0.5 × 0.1 / 2 = 0.025. Pixel (5, 9) below it loses that same
        // triangle's size and keeps 0.975.
        Vector2[] wedge = [new(0.5f, 10), new(25.5f, 5), new(25.5f, 10)];
        var shallow = new Canvas(30, 12);
        shallow.FillPolygon(wedge, Color.White);
        var steep = new Canvas(12, 30);
        steep.PushTransform(new Matrix3x2(0, 1, 1, 0, 0, 0));   // swaps x and y
        steep.FillPolygon(wedge, Color.White);
        steep.PopTransform();
        Assert.Equal(expected, shallow.GetPixel(x, y).A, 3);
        Assert.Equal(expected, steep.GetPixel(y, x).A, 3);
    }

    [Fact]
    public void Transforms_stack_and_pop_back()
    {
        var c = new Canvas(100, 100);
        c.PushTransform(Matrix3x2.CreateTranslation(50, 0));
        // The transform pushed last applies first: (5, 10) doubles to (10, 20) and then shifts to
        // (60, 20). The other way round it would land at x = 110, off the canvas.
        c.PushTransform(Matrix3x2.CreateScale(2));
        c.FillCircle(5, 10, 4, Red);             // at (60, 20), radius 8
        c.PopTransform();
        c.FillCircle(0, 50, 3, Red);             // at (50, 50)
        c.PopTransform();
        c.FillCircle(10, 90, 3, Red);            // untransformed
        Assert.Equal(1, c.GetPixel(60, 20).A);
        // 6.5 from the centre, so it is filled only if the radius was doubled too.
        Assert.Equal(1, c.GetPixel(66, 20).A);
        Assert.Equal(0, c.GetPixel(5, 10).A);
        Assert.Equal(1, c.GetPixel(50, 50).A);
        Assert.Equal(1, c.GetPixel(10, 90).A);
        Assert.Equal(Matrix3x2.Identity, c.Transform);
        // Each push has been popped by now, and one pop more has to throw.
        Assert.Throws<InvalidOperationException>(c.PopTransform);
    }

    [Fact]
    public void Rotation_turns_a_bar_about_its_pivot()
    {
        var c = new Canvas(60, 60);
        c.PushRotation(90, 30, 30);
        // The bar spans x 10–50, y 28–32, and after a quarter turn x 28–32, y 10–50. Pixel (15,
        // 29) lies inside the unturned bar only.
        c.FillRect(10, 28, 40, 4, Red);
        c.PopTransform();
        Assert.Equal(1, c.GetPixel(29, 15).A, 3);
        Assert.Equal(0, c.GetPixel(15, 29).A, 3);
    }

    /// <summary>
    /// Each name selects the case with the same text in the switch below, so the two must change
    /// together.
    /// </summary>
    public static TheoryData<string> Degenerate => new()
    {
        "far outside", "NaN centre", "infinite radius", "negative size", "NaN polygon", "empty polygon",
        "huge polygon", "NaN transform", "zero scale", "huge circle", "star with one point",
    };

    [Theory, MemberData(nameof(Degenerate))]
    public void Bad_or_offscreen_input_draws_nothing_and_never_throws(string input)
    {
        var c = new Canvas(32, 32);
        // Opaque along its whole length, so any stray pixel shows up in the alpha total.
        var p = Paint.Linear(Vector2.Zero, new Vector2(32, 0), Red, Color.White);
        switch (input)
        {
            case "far outside":
                c.FillCircle(-500, 10, 20, p); c.FillRect(40, 0, 10, 10, p); c.Line(-10, -10, -50, 40, 3, p);
                c.FillPolygon([new(100, 100), new(120, 100), new(110, 130)], p); c.GlowCircle(10, 90, 20, Red);
                break;
            case "NaN centre": c.FillCircle(float.NaN, 5, 5, p); c.FillEllipse(5, float.NaN, 3, 3, p); break;
            case "infinite radius": c.FillRing(5, 5, float.PositiveInfinity, 2, p); c.StrokeArc(5, 5, float.NaN, 0, 90, 2, p); break;
            case "negative size": c.FillRect(5, 5, -4, 4, p); c.FillRoundRect(5, 5, 4, -4, 2, p); c.FillCircle(5, 5, -1, p); break;
            case "NaN polygon": c.FillPolygon([new(1, 1), new(float.NaN, 10), new(10, 10)], p); break;
            case "empty polygon": c.FillPolygon([], p); c.FillPolygon([new(3, 3), new(9, 9)], p); c.StrokePolyline([], 2, p); break;
            case "huge polygon":
                // The canvas lies deep inside this triangle, so it must be filled despite the size
                // of the coordinates. This case and the huge circle return early to skip the check
                // for an empty canvas.
                c.FillPolygon([new(-1e30f, -1e30f), new(1e30f, -1e30f), new(0, 1e30f)], Red);
                Assert.Equal(1, c.GetPixel(16, 16).A, 2);
                return;
            case "NaN transform":
                // The transform is left pushed, which does no harm as the canvas is dropped after
                // this case.
                c.PushTransform(new Matrix3x2(float.NaN, 0, 0, 1, 0, 0)); c.FillCircle(5, 5, 5, p); c.FillRect(0, 0, 9, 9, p);
                break;
            case "zero scale":
                c.PushTransform(Matrix3x2.CreateScale(0)); c.FillCircle(5, 5, 5, p); c.FillEllipse(5, 5, 3, 2, p); c.Noise(1, 0, 0, 9, 9, Red, 1);
                break;
            case "huge circle":
                c.FillCircle(16, 16, 1e7f, Red);
                Assert.Equal(1, c.GetPixel(0, 0).A); Assert.Equal(1, c.GetPixel(31, 31).A);
                return;
            case "star with one point": c.FillStar(16, 16, 10, 5, 1, p); break;
        }
        Assert.Equal(0, TotalAlpha(c));
    }

    [Fact]
    public void Shape_crossing_the_border_is_clipped_but_correct_inside()
    {
        var c = new Canvas(20, 20);
        c.FillCircle(0, 10, 8, Red);
        // Wider than the canvas on both sides and ending at y = 3, so rows 0 to 2 fill completely
        // and row 3 stays empty.
        c.FillPolygon([new(-30, -5), new(25, -5), new(25, 3), new(-30, 3)], Red);
        // an arrowhead poking in from the left: its slanted edges cross the border
        var arrow = new Canvas(20, 20);
        arrow.FillPolygon([new(-20, 0), new(10, 10), new(-20, 20)], Red);
        // The upper edge enters the canvas at y = 6.67 and reaches 8.33 at x = 5. That leaves (0,
        // 5) and (5, 6) above it and (0, 8) and (5, 10) inside.
        Assert.Equal(0, arrow.GetPixel(0, 5).A);
        Assert.Equal(1, arrow.GetPixel(0, 8).A);
        Assert.Equal(1, arrow.GetPixel(5, 10).A);
        Assert.Equal(0, arrow.GetPixel(5, 6).A);
        Assert.Equal(1, c.GetPixel(0, 10).A);
        Assert.Equal(1, c.GetPixel(5, 10).A);
        Assert.Equal(0, c.GetPixel(9, 10).A);
        Assert.Equal(1, c.GetPixel(0, 0).A);
        Assert.Equal(1, c.GetPixel(19, 2).A);
        Assert.Equal(0, c.GetPixel(19, 3).A);
    }

    [Fact]
    public void Outlined_circle_has_its_outline_centred_on_the_edge()
    {
        var c = new Canvas(60, 60);
        // A 4 px outline centred on radius 20 covers distances 18 to 22.
        c.FillCircleOutlined(30, 30, 20, Color.White, Color.Black, 4);
        AssertColor(Color.White, c.GetPixel(30, 30));
        AssertColor(Color.Black, c.GetPixel(49, 30));    // 19.5 from the centre: on the band
        AssertColor(Color.Black, c.GetPixel(10, 30));
        Assert.Equal(0, c.GetPixel(53, 30).A);           // past r + 2
    }

    [Fact]
    public void Textures_are_seeded_and_stay_on_painted_pixels()
    {
        // Both textures get the whole canvas as their area, but only the disc of radius 20 has
        // paint for them to change.
        Canvas Paint(int seed)
        {
            var c = new Canvas(64, 64);
            c.FillCircle(32, 32, 20, Color.White);
            c.Speckle(seed, 0.2f, Color.Black, 0, 0, 64, 64);
            c.Noise(seed, 0, 0, 64, 64, Red, 0.8f);
            return c;
        }
        var a = Paint(7);
        Assert.Equal(a.Pixels, Paint(7).Pixels);
        Assert.NotEqual(a.Pixels, Paint(8).Pixels);
        Assert.Equal(0, a.GetPixel(3, 3).A);
        // Texture changes the colour of a painted pixel and leaves it opaque.
        Assert.Equal(1, a.GetPixel(32, 32).A);
        Assert.NotEqual(Color.White, a.GetPixel(32, 32)); // textured, not plain white
    }

    [Fact]
    public void Transparent_pixels_beside_paint_take_its_colour_for_filtering()
    {
        var c = new Canvas(8, 1);
        c.FillRect(0, 0, 4, 1, Color.Hex(0x3366CC));
        var px = c.Pixels;
        // Pixel 4 is the first one past the paint. It takes the neighbour's colour at alpha 0, so
        // bilinear filtering across the edge does not blend in black.
        Assert.Equal(new byte[] { 0x33, 0x66, 0xCC, 0 }, px[16..20]);
        // Pixel 6, two further on, has no painted neighbour and stays zero.
        Assert.Equal(new byte[] { 0, 0, 0, 0 }, px[24..28]);
    }
}
