namespace Lanehold.Game.Ui.Options;

/// <summary>One row of the options board: its name, the value it shows, and a step to the next or previous value.</summary>
public sealed record OptionRow(string Id, Func<string> Label, Func<string> Value, Action<int> Step);
