/*
 * Tests how drawings are placed between two frames, and some display rules beside it. Blend pairs
 * the items of two draw lists by owner and part, so the collector must tag what each renderer adds
 * with that renderer's id. Small lists made by List stand in for frames, and Xs reads the
 * positions back. The last tests cover whether a remembered window position is usable and how long
 * to wait between drawings.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Tests.Drawing;

public class DrawBlendTests
{
    /// <summary>
    /// Part p of an owner lies at x + 10p, with all four corners on one point, so P0.X alone tells
    /// where an item was placed. BeginOwner comes before the parts because Add takes no owner.
    /// </summary>
    private static DrawList List(params (int Owner, int Parts, float X)[] items)
    {
        var list = new DrawList();
        foreach (var (owner, parts, x) in items)
        {
            list.BeginOwner(owner);
            for (int p = 0; p < parts; p++)
            {
                ref var it = ref list.Add(0, 0, 0f);
                it.Kind = DrawKind.Sprite;
                it.P0 = it.P1 = it.P2 = it.P3 = new Vector2(x + p * 10f, 0f);
            }
        }
        return list;
    }

    private static float[] Xs(DrawList list) => Enumerable.Range(0, list.Count).Select(i => list[i].P0.X).ToArray();

    [Fact]
    public void Items_are_placed_between_their_two_frames_matched_by_owner_and_part()
    {
        // owner 2 is new this frame, owner 3 jumped (a reused object): both are drawn where they are now
        var before = List((1, 2, 0f), (3, 1, 0f));
        var now = List((2, 1, 5f), (1, 2, 1f), (3, 1, 9f));
        var shown = new DrawList();
        // A quarter of the way, owner 1's parts go from 0 to 0.25 and from 10 to 10.25, while
        // owner 3's step of 9 is too long to smooth. The result follows the order of the newer
        // list, although the older one has other neighbours.
        new DrawBlend().Blend(before, now, 0.25f, shown);
        Assert.Equal(new[] { 5f, 0.25f, 10.25f, 9f }, Xs(shown));
        Assert.Equal(new[] { 5f, 1f, 11f, 9f }, Xs(now));

        // The target list still holds four items from the first call, so Blend has to replace its
        // contents and not append.
        new DrawBlend().Blend(before, now, 1f, shown);
        Assert.Equal(Xs(now), Xs(shown));
    }

    [Fact]
    public void The_camera_is_smoothed_unless_it_jumped()
    {
        // A step of one unit is halved; a step of 30 counts as a jump and lands on the new
        // position at once.
        Assert.Equal(new Vector2(0.5f, 0f), DrawBlend.Between(Vector2.Zero, Vector2.UnitX, 0.5f));
        Assert.Equal(new Vector2(30f, 0f), DrawBlend.Between(Vector2.Zero, new Vector2(30f, 0f), 0.5f));
    }

    [Fact]
    public void The_collector_marks_each_renderers_items_so_frames_can_be_matched()
    {
        var world = Lanehold.Game.App.GameSetup.NewWorld();
        // The objects below are created without naming a world, so the one handed to Collect must
        // be made current first.
        world.MakeCurrent();
        var a = new GameObject("a").AddComponent<SpriteRenderer>();
        a.Sprite = "ui_white";
        var b = new GameObject("b").AddComponent<SpriteRenderer>();
        b.Sprite = "ui_white";
        var list = new DrawList();
        RenderCollector.Collect(world, list);
        var owners = Enumerable.Range(0, list.Count).Select(i => list[i].Owner).ToHashSet();
        Assert.Equal(new HashSet<int> { a.DrawId, b.DrawId }, owners);
        Assert.NotEqual(a.DrawId, b.DrawId);
    }

    [Theory]
    [InlineData(100, 50, true)]        // on the first screen
    [InlineData(2000, 100, true)]      // on the second, right of the first
    [InlineData(-1500, 100, false)]    // left of every screen
    [InlineData(1900, 100, true)]      // straddling the two screens
    [InlineData(1870, 100, true)]      // the last grabbable piece of the first screen
    [InlineData(100, 1075, false)]     // below the first, too little of the title bar left
    [InlineData(100, -20, false)]      // its top strip above the screen
    public void A_remembered_window_place_counts_only_when_its_title_bar_can_be_grabbed(int x, int y, bool on)
    {
        // The window is 1280 wide: at x = -1500 its right edge is at -220, still left of the first
        // screen. At y = 1075 just 5 rows remain above the bottom edge at 1080.
        var screens = new[] { (0, 0, 1920, 1080), (1920, 0, 2560, 1440) };
        Assert.Equal(on, WindowPlacement.IsOnScreen(x, y, 1280, screens));
    }

    [Theory]
    [InlineData(GameSettings.CapDisplayRate, 144, 1.0 / 144)]
    [InlineData(GameSettings.CapDisplayRate, 0, 1.0 / 60)]
    [InlineData(120, 60, 1.0 / 120)]
    [InlineData(GameSettings.CapNone, 144, 0.0)]
    public void The_frame_cap_sets_the_time_between_drawings(int cap, int display, double seconds)
    {
        // An unknown display rate of 0 falls back to 60 a second, a numeric cap ignores the
        // display, and no cap gives an interval of 0.
        Assert.Equal(seconds, WindowPlacement.DrawInterval(cap, display), 9);
    }
}
