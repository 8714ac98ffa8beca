using Lanehold.Engine;

namespace Lanehold.Game.Shop;

/// <summary>
/// The hub's button labels, key badges and the hero's caption: hidden while a board is open. The board holds
/// the keys then, so a badge peeking out beside the board's edge would name a key that does nothing, and half a
/// label read beside the board's own (the close button's "Esc" beside "Settings") reads as one word.
/// The balances stay: a board smaller than the hub shows them above it.
/// </summary>
public sealed class HubLabels : Component
{
    public readonly List<Renderer> Shown = new();
    private bool _hidden;

    public void Add(Renderer? r)
    {
        if (r != null) Shown.Add(r);
    }

    public override void Update()
    {
        bool boardOpen = Modal.Topmost(GameObject.World) != null;
        if (boardOpen == _hidden) return;
        _hidden = boardOpen;
        foreach (var r in Shown)
            if (r.IsAlive()) r.Enabled = !boardOpen;
    }
}
