using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Shop.Boards.Receipt;

namespace Lanehold.Tests.Shop;

public class RewardArtTests : BoardTest
{
    [Fact]
    public void Every_picture_the_receipts_and_mission_rows_name_is_painted()
    {
        var names = Enumerable.Range(0, 12).Select(k => RewardReceiptBoard.PictureOf(k)!)
            .Concat(new[] { "coin", "diamon", "mission_row_ready" })
            .Concat(Enum.GetValues<MissionTheme>().Select(RewardSprites.ThemeIcon));
        Assert.All(names, n => Assert.True(SpriteCatalog.Has(n), n));
    }
}
