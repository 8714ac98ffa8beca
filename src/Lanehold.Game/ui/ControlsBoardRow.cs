using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui;

/// <summary>One action's line on the controls board: its key cell and its pad cell, each a button that starts a rebinding.</summary>
public sealed record ControlsBoardRow(GameAction Action, Button KeyCell, TextMesh KeyText, Button PadCell, TextMesh PadText, SpriteRenderer PadGlyph);
