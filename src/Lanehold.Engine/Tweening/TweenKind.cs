namespace Lanehold.Engine;

/// <summary>What a tween changes. The common kinds are plain data on the tween, so starting one makes no closures.</summary>
internal enum TweenKind
{
    /// <summary>Written through the tween's own start, measure and apply delegates.</summary>
    Custom,
    Move,
    LocalMove,
    Scale,
    MoveX,
    MoveY,
    LocalMoveY,
    Rotate,
    SpinY,
    Jump,
    Fade,
    Value,
}
