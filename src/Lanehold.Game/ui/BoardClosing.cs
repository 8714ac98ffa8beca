using Lanehold.Engine;

namespace Lanehold.Game.Ui;

/// <summary>Marks a board that has begun to close, so a second close press within its shrink does nothing.</summary>
public sealed class BoardClosing : Component
{
}
