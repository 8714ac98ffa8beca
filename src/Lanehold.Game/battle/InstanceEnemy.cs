/*
 * Exposes references, a counter and two callbacks for the enemy side; both callbacks throw
 * NotImplementedException, and OnDeath has the standard event-handler shape.
 */
using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the enemies developer fills this in.
public sealed class InstanceEnemy : Component
{
    public GameObject? Player;
    public UIGamePlay? _UIGamePlay;
    public TextMesh? textMeshCount;
    public int countEnemyDie;
    public void OnDeath(object? sender, EventArgs args) => throw new NotImplementedException();
    public void AfterMonterHouseExplode() => throw new NotImplementedException();
}
