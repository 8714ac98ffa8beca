/*
 * Tests the regrouping of draw pieces by state, which cuts the number of runs without changing how
 * overlapping pieces cover each other. Pieces go in through Add in drawing order, Order computes
 * the new sequence, and Result and Runs are read after it. Hand-made cases pin down single rules,
 * and a random crowded frame checks the overlap rule at scale.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Drawing;

public sealed class BatchOrderTests
{
    // pieces as (state, x0, y0, x1, y1) in drawing order -> the order they are drawn in after regrouping
    public static TheoryData<string, (long s, float x0, float y0, float x1, float y1)[], int[], int> Cases => new()
    {
        { "apart: the later A joins the first A", new[] { (1L, 0f, 0f, 10f, 10f), (2L, 20f, 0f, 30f, 10f), (1L, 40f, 0f, 50f, 10f) }, new[] { 0, 2, 1 }, 2 },
        { "over the B between: keeps its place", new[] { (1L, 0f, 0f, 10f, 10f), (2L, 20f, 0f, 30f, 10f), (1L, 25f, 5f, 50f, 10f) }, new[] { 0, 1, 2 }, 3 },
        { "nearly touching edges count as overlapping", new[] { (1L, 0f, 0f, 10f, 10f), (2L, 20f, 0f, 30.01f, 10f), (1L, 30.02f, 0f, 40f, 10f) }, new[] { 0, 1, 2 }, 3 },
        { "an edge shared exactly parts them", new[] { (1L, 0f, 0f, 10f, 10f), (2L, 20f, 0f, 30f, 10f), (1L, 30f, 0f, 40f, 10f) }, new[] { 0, 2, 1 }, 2 },
        { "over an A only: joins it", new[] { (1L, 0f, 0f, 10f, 10f), (2L, 20f, 0f, 30f, 10f), (1L, 5f, 5f, 15f, 15f) }, new[] { 0, 2, 1 }, 2 },
        { "moves past several runs", new[] { (1L, 0f, 0f, 10f, 10f), (2L, 20f, 0f, 30f, 10f), (3L, 40f, 0f, 50f, 10f), (1L, 60f, 0f, 70f, 10f) }, new[] { 0, 3, 1, 2 }, 3 },
        { "stops at the first overlap", new[] { (1L, 0f, 0f, 10f, 10f), (2L, 60f, 0f, 70f, 10f), (3L, 40f, 0f, 50f, 10f), (1L, 60f, 0f, 70f, 10f) }, new[] { 0, 1, 2, 3 }, 4 },
        { "joins the newest run of its state", new[] { (1L, 0f, 0f, 10f, 10f), (2L, 0f, 0f, 10f, 10f), (1L, 0f, 0f, 10f, 10f), (2L, 20f, 0f, 30f, 10f), (1L, 40f, 0f, 50f, 10f) },
            new[] { 0, 1, 3, 2, 4 }, 3 },
        { "a moved piece blocks what overlaps it", new[] { (1L, 0f, 0f, 10f, 10f), (2L, 20f, 0f, 30f, 10f), (1L, 40f, 0f, 50f, 10f), (2L, 45f, 0f, 55f, 10f) },
            new[] { 0, 2, 1, 3 }, 2 },
    };

    /// <summary>
    /// Result lists indices into the added pieces. In the "nearly touching" case the boxes are 0.01
    /// apart, yet 30.01 and 30.02 both fall in pixel column 30, so piece 2 may not pass piece 1.
    /// With the edge at exactly 30 the two share no column, and the order becomes 0, 2, 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Regroups_only_pieces_that_share_no_pixel(string name, (long s, float x0, float y0, float x1, float y1)[] pieces, int[] drawn, int runs)
    {
        var order = new BatchOrder();
        foreach (var p in pieces) order.Add(p.s, p.x0, p.y0, p.x1, p.y1);
        order.Order();
        Assert.True(drawn.SequenceEqual(order.Result.ToArray()), name + ": " + string.Join(",", order.Result.ToArray()));
        Assert.Equal(runs, order.Runs);
    }

    [Fact]
    public void Every_overlapping_pair_keeps_its_order_in_a_crowded_frame()
    {
        // The fixed seed gives the same boxes on repeated runs, so a failing pair can be
        // reproduced.
        var rng = new Random(5);
        var order = new BatchOrder();
        var boxes = new List<(long s, float x0, float y0, float x1, float y1)>();
        for (int i = 0; i < 600; i++)
        {
            float x = rng.Next(0, 1200), y = rng.Next(0, 700);
            var p = ((long)rng.Next(0, 4), x, y, x + rng.Next(5, 120), y + rng.Next(5, 120));
            boxes.Add(p);
            order.Add(p.Item1, p.x, p.y, p.Item4, p.Item5);
        }
        order.Order();
        // Inverts the result: at[i] is the place in the drawing order of the piece added as number
        // i.
        var at = new int[boxes.Count];
        var result = order.Result;
        Assert.Equal(boxes.Count, result.Length);
        for (int k = 0; k < result.Length; k++) at[result[k]] = k;
        Assert.Equal(boxes.Count, at.Distinct().Count());
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                // Strict comparisons let boxes that share an edge count as apart. The coordinates
                // are whole numbers, so this agrees with the pixel rule in the cases above.
                bool overlap = a.x0 < b.x1 && b.x0 < a.x1 && a.y0 < b.y1 && b.y0 < a.y1;
                if (overlap && a.s != b.s) Assert.True(at[i] < at[j], $"{i} and {j} swapped");
            }
        // Returning the pieces unsorted would pass the pair check, so this demands real grouping:
        // 600 random pieces in four states start with about 450 runs, and fewer than 300 must
        // remain.
        Assert.True(order.Runs < boxes.Count / 2, $"{order.Runs} runs");
    }
}
