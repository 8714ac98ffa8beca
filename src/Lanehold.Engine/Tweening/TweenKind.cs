namespace Lanehold.Engine;

/// <summary>What a tween changes: plain data on the tween, so starting one makes no closures.</summary>
internal enum TweenKind
{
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
    Shake,
}
