/*
 * Picks how Tween repeats: Yoyo runs odd loops backwards, and Incremental calls OnStart again
 * before each further loop.
 */
namespace Lanehold.Engine;

public enum LoopType { Restart, Yoyo, Incremental }
