using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>What each of the six maps looks like: its ground, its trail and what grows or stands on it.</summary>
public sealed record MapTheme(uint GroundTop, uint GroundBottom, uint Road, uint RoadEdge, uint Frame, MapDecoration First, MapDecoration Second, uint Accent);
