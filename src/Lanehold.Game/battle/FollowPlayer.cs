using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the battle-scene developer fills this in.
public sealed class FollowPlayer : Component
{
    public GameObject? Player;
    public System.Numerics.Vector3 offset;
    public bool isShake;
    public void ShakeCamera() { }
}
