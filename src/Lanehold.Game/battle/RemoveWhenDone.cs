using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>A look-only effect (a muzzle flash): it goes away when its animation has played once.</summary>
public sealed class RemoveWhenDone : Component
{
    private SkeletonAnimation? _anim;
    // made once: a reused flash subscribes again without a new delegate
    private Action<TrackEntry>? _done;

    protected override bool Reusable => true;

    protected override void ResetFrom(Component built) => _anim = ((RemoveWhenDone)built)._anim;

    public override void Awake()
    {
        _anim = GetComponentInChildren<SkeletonAnimation>(true);
        if (_anim != null) _anim.Complete += _done ??= Done;
        else Destroy(GameObject);
    }

    private void Done(TrackEntry entry) => Destroy(GameObject);
}
