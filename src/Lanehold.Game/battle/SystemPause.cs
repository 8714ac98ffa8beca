using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the boards developer fills this in (the battle controller hands itself over when placing it).
public sealed class SystemPause : Component
{
    public GameObject? uiGamePlay;
}
