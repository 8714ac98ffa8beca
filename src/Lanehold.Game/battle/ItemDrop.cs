using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the battle-scene developer fills this in (a dying enemy sets these two fields).
public sealed class ItemDrop : Component
{
    public int type;
    public int index;
}
