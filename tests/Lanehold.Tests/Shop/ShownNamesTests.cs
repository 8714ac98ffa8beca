/*
 * Opens the hub's boards in turn and compares the texts on them with those on the hub, in English
 * and in Vietnamese. The language is set before the hub or leaderboard is built, and the texts are
 * then read from the placed objects.
 */
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.Shop;

namespace Lanehold.Tests.Shop;

/// <summary>What the player reads: one name per board on its tile and its title, and numbers written one way.</summary>
public sealed class ShownNamesTests : BoardTest
{
    /// <summary>
    /// The order is the board index: entry i must be the tile of the board that OpenBoard(i)
    /// places.
    /// </summary>
    private static readonly string[] Tiles = { "btnChar", "btnWeapon", "btnUnit", "btnTower", "btnExchange" };

    private string TitleOf(GameObject board) =>
        board.GetComponentsInChildren<TextMesh>().First(t => t.GameObject.Name == "title").Text;

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void Each_board_is_titled_with_the_name_on_its_tile(string language)
    {
        Device.Language = language;
        var hub = EnterHub();
        for (int i = 0; i < Tiles.Length; i++)
        {
            var tile = World.FindByName(Tiles[i])!;
            string label = tile.GetComponentsInChildren<TextMesh>().First(t => t.GameObject.Name == "label").Text;
            hub.OpenBoard(i);
            Step();
            var board = Placed(ShopController.BoardPrefix + i).Single();
            // Both sides are upper-cased, so tile and title may differ in case but not in wording.
            Assert.Equal(label.ToUpperInvariant(), TitleOf(board).ToUpperInvariant());
            if (language == "vi")
            {
                // the words that stayed English on a Vietnamese board (shown or waiting hidden)
                var english = board.GetComponentsInChildren<TextMesh>(true).Select(t => t.Text)
                    .Where(t => t.StartsWith("Lv", StringComparison.Ordinal) || t is "MAX" or "Hp :" or "Atk :" || t.Contains("Barracks", StringComparison.Ordinal)).ToList();
                Assert.Empty(english);
            }
            // The board is removed and a step run before the next one opens, so that boards do not
            // pile up over the hub.
            Component.Destroy(board);
            Step();
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void The_leaderboard_and_the_exchange_write_numbers_the_same_way(string language)
    {
        Device.Language = language;
        new LocalGameService("me").ShowLeaderboard("id", _ => { });
        Step();
        var scores = All<TextMesh>().Where(t => t.GameObject.Name.StartsWith("score", StringComparison.Ordinal)).Select(t => t.Text).ToList();
        Assert.Contains("52000", scores);
        // Neither number has a group separator: 52000 and 10000, not 52,000 or 10.000.
        Assert.Equal("10000", BoardTexts.Amount(10000));
    }
}
