/*
 * Tests PageArrivals.Of, which yields pages already held in a queue and then pages read through a
 * callback, with a limit on how far reading may run ahead of the taker. The tests pass in their
 * own Read functions, which count calls or throw, and watch the sequence as it is consumed.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Drawing;

public sealed class PageArrivalsTests
{
    private static AtlasPage Page(int index) => AtlasBuilder.BlankSheet(index, 4, 4);

    private static Queue<AtlasPage> Ready(params int[] pages) => new(pages.Select(Page));

    [Theory]
    [InlineData(new int[0], new int[0], 1)]
    [InlineData(new[] { 3, 1 }, new int[0], 2)]
    [InlineData(new int[0], new[] { 0, 2, 5, 6 }, 1)]
    [InlineData(new[] { 4 }, new[] { 0, 2, 5, 6, 7, 8, 9 }, 3)]
    public void Pages_held_come_first_in_their_order_then_every_page_read_once(int[] held, int[] toRead, int ahead)
    {
        var ready = Ready(held);
        var got = PageArrivals.Of(ready, toRead, Page, ahead).Select(p => p.Index).ToList();

        Assert.Equal(held, got.Take(held.Length));
        // Both sides are sorted because pages read may arrive in any order; just the held ones
        // have a fixed place.
        Assert.Equal(toRead.Order(), got.Skip(held.Length).Order());
        Assert.Empty(ready);
    }

    [Fact]
    public void Reading_stays_within_its_lead_of_the_pages_taken()
    {
        const int Ahead = 2;
        int started = 0, taken = 0, worst = 0;
        AtlasPage Read(int i)
        {
            // Readers may run on other threads, so the count needs an atomic increment.
            Interlocked.Increment(ref started);
            return Page(i);
        }

        foreach (var _ in PageArrivals.Of(new Queue<AtlasPage>(), Enumerable.Range(0, 12).ToList(), Read, Ahead))
        {
            // the readers run on while this page is in use, as far as they may
            SpinWait.SpinUntil(() => Volatile.Read(ref started) >= Math.Min(taken + Ahead, 12), 1000);
            // Measured before taken goes up, so the page in hand counts towards the lead: at the
            // first page, at most 2 reads may have started.
            worst = Math.Max(worst, Volatile.Read(ref started) - taken);
            taken++;
        }

        Assert.Equal(12, taken);
        Assert.InRange(worst, 1, Ahead);
    }

    [Fact]
    public void A_page_that_cannot_be_read_fails_the_taking_once_the_others_are_in()
    {
        var taken = new List<int>();
        AtlasPage Read(int i) => i == 3 ? throw new InvalidDataException("page 3 is damaged") : Page(i);

        var error = Assert.Throws<InvalidDataException>(() =>
        {
            foreach (var page in PageArrivals.Of(Ready(9), new[] { 1, 2, 3, 4 }, Read, 1)) taken.Add(page.Index);
        });

        Assert.Equal("page 3 is damaged", error.Message);
        Assert.Equal(9, taken[0]);
        Assert.DoesNotContain(3, taken);
    }

    [Fact]
    public void Leaving_early_stops_the_reading()
    {
        int started = 0;
        AtlasPage Read(int i)
        {
            Interlocked.Increment(ref started);
            return Page(i);
        }

        // First disposes the enumerator after one page, which is what has to stop the remaining
        // reads.
        var first = PageArrivals.Of(new Queue<AtlasPage>(), Enumerable.Range(0, 50).ToList(), Read, 2).First();

        Assert.InRange(first.Index, 0, 49);
        Assert.InRange(Volatile.Read(ref started), 1, 2);
    }
}
