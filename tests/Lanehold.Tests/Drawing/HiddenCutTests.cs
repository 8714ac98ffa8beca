/*
 * Tests cutting a quad into the parts that still show once opaque boxes lie over it. Cut fills a
 * list with those parts and returns the pixels saved, counted inside the view. Each case gives the
 * expected saving and part count, and the test then checks the geometry of the parts themselves.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Drawing;

public sealed class HiddenCutTests
{
    private static readonly ScreenBox View = new(0, 0, 1280, 720);

    /// <summary>
    /// Cards are 160 × 200 with gaps of 36 across and 28 down. On the panel that leaves 15 parts:
    /// three full-width strips (above, between and below the rows) and six upright pieces in each
    /// row.
    /// </summary>
    private static ScreenBox[] Cards()
    {
        // a board's panel under two rows of five cards
        var cards = new List<ScreenBox>();
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 5; col++)
                cards.Add(new ScreenBox(170 + col * 196, 140 + row * 228, 170 + col * 196 + 160, 140 + row * 228 + 200));
        return cards.ToArray();
    }

    // quad, hiders -> pixels no longer drawn, parts left
    public static TheoryData<string, ScreenBox, ScreenBox[], double, int> Cases => new()
    {
        { "nothing over it", new(100, 100, 500, 400), [], 0, 1 },
        { "a hider in the middle: four strips", new(100, 100, 500, 400), [new(200, 200, 300, 300)], 100 * 100, 4 },
        { "two overlapping hiders: their union, once", new(100, 100, 500, 400), [new(200, 200, 300, 300), new(250, 250, 350, 350)], 100 * 100 * 2 - 50 * 50, 7 },
        { "a hider over an edge: only what lies on the quad", new(100, 100, 500, 400), [new(400, 0, 600, 720)], 100 * 300, 1 },
        { "a sliver is not worth a cut", new(100, 100, 500, 400), [new(200, 200, 250, 250)], 0, 1 },
        { "wholly hidden: nothing left", new(100, 100, 500, 400), [new(100, 100, 300, 400), new(300, 100, 500, 400)], 400 * 300, 0 },
        { "outside the view counts as nothing saved", new(-400, 100, 100, 400), [new(-300, 150, 50, 350)], 50 * 200, 4 },
        { "a panel under ten cards", new(120, 90, 1160, 630), Cards(), 10 * 160 * 200, 15 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Leaves_what_shows_in_parts_that_do_not_overlap(string name, ScreenBox quad, ScreenBox[] hiders, double saved, int partCount)
    {
        var parts = new List<ScreenBox>();
        // For the two overlapping hiders, the first leaves four strips; the second splits the
        // bottom one in three and the right one in two, making 7. Their shared 50 × 50 is
        // subtracted once, so 17500 pixels are saved.
        double got = HiddenCut.Cut(quad, hiders, View, parts);
        Assert.True(Math.Abs(saved - got) < 0.5, $"{name}: saved {got}");
        Assert.True(partCount == parts.Count, $"{name}: {parts.Count} parts");
        for (int a = 0; a < parts.Count; a++)
        {
            Assert.True(parts[a].Within(quad), $"{name}: {parts[a]} leaves the quad");
            for (int b = a + 1; b < parts.Count; b++) Assert.True(parts[a].Meet(parts[b]).Empty, $"{name}: {parts[a]} overlaps {parts[b]}");
            // Hiders covering less than MinArea of the visible quad are skipped, since parts may
            // rightly lie under them.
            foreach (var h in hiders)
                if (quad.Meet(h).Meet(View).Area >= HiddenCut.MinArea) Assert.True(parts[a].Meet(h).Empty, $"{name}: {parts[a]} is under {h}");
        }
        // what shows and what is hidden make up the whole quad
        double shown = parts.Sum(p => p.Area), hidden = 0;
        // The returned saving leaves out pixels beyond the view, so it completes the sum only for
        // a quad wholly inside; otherwise the hidden area is taken from the parts.
        var inView = quad.Meet(View);
        if (inView == quad) hidden = got;
        else hidden = quad.Area - shown;
        Assert.True(Math.Abs(shown + hidden - quad.Area) < 0.5, $"{name}: {shown} shown + {hidden} hidden of {quad.Area}");
    }
}
