using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the boards developer fills this in (the battle controller sets these two before set-up).
public sealed class SystemWin : Component
{
    public int sts;
    public int crrStage;
}
