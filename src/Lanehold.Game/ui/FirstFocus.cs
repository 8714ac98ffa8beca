using Lanehold.Engine;

namespace Lanehold.Game.Ui;

/// <summary>Marks the button the pad's focus starts on when its board or page has no confirm button (the first cell of a list).</summary>
public sealed class FirstFocus : Component
{
}
