using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the enemies developer fills this in.
public sealed class CompleteAnimEnemy : Component
{
    public SkeletonAnimation? skeletonAnim;
    public int damage = 1;
    public float distance;
}
