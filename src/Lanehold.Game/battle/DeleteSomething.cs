using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>Removes its object 1.5 s after it appears.</summary>
public sealed class DeleteSomething : Component
{
    public override void Start() => Destroy(GameObject, 1.5f);
}
