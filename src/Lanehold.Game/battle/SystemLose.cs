using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the boards developer fills this in (the battle controller sets the stage before set-up).
public sealed class SystemLose : Component
{
    public int CrrStage;
}
