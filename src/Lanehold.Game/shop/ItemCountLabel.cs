using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Shop;

/// <summary>Shows how many of one battle item the player holds, kept current while a board is open.</summary>
public sealed class ItemCountLabel : Component
{
    public int item;
    public TextMesh? text;
    private int _shown = -1;

    public override void Start() => Refresh();
    public override void Update() => Refresh();

    private void Refresh()
    {
        var items = GameManager.numberItems;
        int n = item >= 0 && item < items.Length ? items[item] : 0;
        if (n == _shown || text == null) return;
        _shown = n;
        text.text = Lang.T("Owned: ", "Đang có: ") + n;
    }
}
