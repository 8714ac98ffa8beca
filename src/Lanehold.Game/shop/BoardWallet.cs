using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Shop;

/// <summary>
/// The balances on a board. The board covers the hub's own counters, so these follow them, colour
/// included: when the hub flashes a balance that is short, the board's copy flashes with it.
/// </summary>
public sealed class BoardWallet : Component
{
    public GameObject? Hub;
    public TextMesh? TextCoin, TextGem;
    private int _coin = int.MinValue, _gem = int.MinValue;

    public override void Update()
    {
        var hub = Hub != null && Hub.IsAlive() ? Hub.GetComponent<ShopController>() : null;
        Follow(TextCoin, Wallet.Coins, ref _coin, hub?.CoinText);
        Follow(TextGem, Wallet.Gems, ref _gem, hub?.GemText);
    }

    private static void Follow(TextMesh? text, int value, ref int shown, TextMesh? hubText)
    {
        if (text == null) return;
        // the text is rebuilt only when the balance changes
        if (value != shown)
        {
            shown = value;
            text.Text = value.ToString();
        }
        text.Color = hubText?.Color ?? Color.White;
    }
}
