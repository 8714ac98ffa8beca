using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>What each of the six maps looks like: its ground, its trail and what grows or stands on it.</summary>
public sealed record MapTheme(uint groundTop, uint groundBottom, uint road, uint roadEdge, uint frame, MapDeco first, MapDeco second, uint accent);
