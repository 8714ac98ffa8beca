namespace Lanehold.Game.State;

/// <summary>Where an action's key works. Two actions may share a key only when their screens never take keys at the same time.</summary>
public enum ControlScreen
{
    Battle,
    /// <summary>Confirm and back: on every board, and on the hub, the map and the start menu.</summary>
    Boards,
    Hub,
    Map,
    SquadBoard,
    ItemBoard,
}
