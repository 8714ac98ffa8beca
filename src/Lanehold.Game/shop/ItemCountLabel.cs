using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Shop;

/// <summary>Shows how many of one battle item the player holds, kept current while a board is open.</summary>
public sealed class ItemCountLabel : Component
{
    public int Item;
    public TextMesh? Text;
    private int _shown = -1;

    public override void Start() => Refresh();
    public override void Update() => Refresh();

    private void Refresh()
    {
        var items = Wallet.ItemCounts;
        int n = Item >= 0 && Item < items.Length ? items[Item] : 0;
        if (n == _shown || Text == null) return;
        _shown = n;
        Text.Text = Lang.Text("Owned: ", "Đang có: ") + n;
    }
}
