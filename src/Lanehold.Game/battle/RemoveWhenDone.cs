using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>A look-only effect (a muzzle flash): it goes away when its animation has played once.</summary>
public sealed class RemoveWhenDone : Component
{
    private SkeletonAnimation? _anim;

    public override void Awake()
    {
        _anim = GetComponentInChildren<SkeletonAnimation>(true);
        if (_anim != null) _anim.Complete += Done;
        else Destroy(GameObject);
    }

    private void Done(TrackEntry entry) => Destroy(GameObject);
}
