using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the hero developer fills this in.
public sealed class FinishAnim : Component
{
    public SkeletonAnimation? skeletonAnim;
    public FollowPlayer? _CMR;
    public bool isright;
    public bool _isCold, _isLifeSteal;
    public int damage;
    public int typeOfFinish;
    public int count;
}
