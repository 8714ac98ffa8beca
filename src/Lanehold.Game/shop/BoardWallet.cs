using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Shop;

/// <summary>
/// The balances on a board. The board covers the hub's own counters, so these follow them, colour
/// included: when the hub flashes a balance that is short, the board's copy flashes with it.
/// </summary>
public sealed class BoardWallet : Component
{
    public GameObject? shopController;
    public TextMesh? textCoin, textGem;
    private int _coin = int.MinValue, _gem = int.MinValue;

    public override void Update()
    {
        var hub = shopController != null && shopController.IsAlive() ? shopController.GetComponent<ShopController>() : null;
        Follow(textCoin, GameManager.totalCoin, ref _coin, hub?.textMeshcoin);
        Follow(textGem, GameManager.totalGem, ref _gem, hub?.textMeshGem);
    }

    private static void Follow(TextMesh? text, int value, ref int shown, TextMesh? hubText)
    {
        if (text == null) return;
        // the text is rebuilt only when the balance changes
        if (value != shown)
        {
            shown = value;
            text.text = value.ToString();
        }
        text.color = hubText?.color ?? Color.White;
    }
}
