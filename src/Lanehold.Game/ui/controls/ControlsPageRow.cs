using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui.Controls;

/// <summary>One action's line on the controls page: its key cell and its pad cell, each a button that starts a rebinding.</summary>
public sealed record ControlsPageRow(GameAction Action, Button KeyCell, TextMesh KeyText, Button PadCell, TextMesh PadText, SpriteRenderer PadGlyph);
