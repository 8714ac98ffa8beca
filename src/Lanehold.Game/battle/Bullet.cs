using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the hero developer fills this in.
public sealed class Bullet : Component
{
    public int typeOfbullet;
    public Transform? posP;
    public int damageBl;
}
