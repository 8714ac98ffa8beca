/*
 * Names the scenery that a MapTheme picks and MapPagePainter.PaintDecoration draws; a value
 * without a case there paints nothing.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art;

public enum MapDecoration { Tree, Bush, Cactus, Dune, Pine, SnowRock, Pool, Reed, Rock, Lava, DeadTree, Crystal }
