using Lanehold.Engine;
using Lanehold.Game;
using Xunit;

namespace Lanehold.Tests.Shop;

/// <summary>A board fixture with the sound controller, counting the sounds and the rising gains a board makes.</summary>
public abstract class ShopBoardFixture : BoardFixture
{
    protected ShopBoardFixture() => AudioController.Create();

    protected void Run(float seconds) => Step((int)MathF.Ceiling(seconds * 60f));

    protected int Sounds(string clip) => LiveNamed("Audio: " + clip).Count;

    protected List<InfoSuccess> Popups() => Live<InfoSuccess>();

    /// <summary>
    /// Sets thing <paramref name="i"/>'s level and the balances, lets <paramref name="upgrade"/> open the board and
    /// press its upgrade once, then checks the level and balances; a refused step sounds the error once.
    /// </summary>
    protected void AssertStep(int[] levels, int i, int level, int coins, int gems, Action upgrade, int levelAfter, int coinsAfter, int gemsAfter)
    {
        levels[i] = level;
        (GameManager.totalCoin, GameManager.totalGem) = (coins, gems);
        upgrade();
        Assert.Equal((levelAfter, coinsAfter, gemsAfter), (levels[i], GameManager.totalCoin, GameManager.totalGem));
        Assert.Equal(levelAfter == level ? 1 : 0, Sounds("error"));
    }

    /// <summary>
    /// The lesson's hand stands on the upgrade button; once the tour moves on to <paramref name="next"/> the
    /// upgrade sends it gliding to the close button, and closing takes it away with the board.
    /// </summary>
    protected void AssertHandLeadsToClose(Component shop, GameObject pointer, GameObject upgradeButton, Transform closeButton,
        int next, Action upgrade, Action close)
    {
        Assert.Equal(upgradeButton.transform.position, pointer.transform.position);
        GameManager.Tutorial = next;
        upgrade();
        Run(0.3f);
        Assert.Equal(closeButton.position, pointer.transform.position);
        close();
        Run(0.3f);
        Assert.False(pointer.IsAlive());
        Assert.False(shop.IsAlive());
    }

    protected static float BarFraction(SpriteRenderer bar) => bar.clipRect.xMax;
}
