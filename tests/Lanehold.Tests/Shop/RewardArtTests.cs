using Lanehold.Engine;
using Lanehold.Game;

namespace Lanehold.Tests.Shop;

public class RewardArtTests : RewardBoardFixture
{
    [Fact]
    public void Every_picture_the_receipts_and_mission_rows_name_is_painted()
    {
        var names = Enumerable.Range(0, 12).Select(k => ReceiveRewardController.PictureOf(k)!)
            .Concat(new[] { "coin", "diamon", "mission_row_ready" })
            .Concat(Enum.GetValues<Missions.Theme>().Select(RewardSprites.ThemeIcon));
        Assert.All(names, n => Assert.True(SpriteCatalog.Has(n), n));
    }

    [Fact]
    public void A_shared_picture_painted_by_another_board_is_kept()
    {
        var before = SpriteCatalog.Snapshot();
        try
        {
            SpriteCatalog.Restore(before.Where(s => s.Name != "coin").ToList());
            SpriteCatalog.Register("coin", 8, 8, 100f, _ => { });
            new SharedRewardSprites().Register();
            Assert.Equal(8, SpriteCatalog.Get("coin").WidthPx);
        }
        finally
        {
            SpriteCatalog.Restore(before);
        }
    }
}
