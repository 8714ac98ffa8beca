using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>Shows its child while another object is shown (the low-health glow follows the hero's warning mark).</summary>
public sealed class MirrorActive : Component
{
    public GameObject? Source;
    public GameObject? Target;

    public override void Update()
    {
        if (Target == null) return;
        bool on = GameObject.Alive(Source) && Source!.ActiveInHierarchy;
        if (Target.ActiveSelf != on) Target.SetActive(on);
    }
}
