using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Shop.Boards.Exchange;

/// <summary>Turns a gem-price button grey while the player has too few gems; it still answers, as the board decides.</summary>
public sealed class GemPriceTag : Component
{
    public const string Affordable = "ui_btn_green", TooDear = "ui_btn_grey";

    public int Price;
    public SpriteRenderer? Face;
    private int _shown = -1;

    public override void Start() => Refresh();
    public override void Update() => Refresh();

    private void Refresh()
    {
        int state = Wallet.Gems >= Price ? 1 : 0;
        if (state == _shown || Face == null) return;
        _shown = state;
        Face.Sprite = state == 1 ? Affordable : TooDear;
    }
}
