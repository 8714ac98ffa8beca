using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>Shows its child while another object is shown (the low-health glow follows the hero's warning mark).</summary>
public sealed class MirrorActive : Component
{
    public GameObject? source;
    public GameObject? target;

    public override void Update()
    {
        if (target == null) return;
        bool on = GameObject.Alive(source) && source!.activeInHierarchy;
        if (target.activeSelf != on) target.SetActive(on);
    }
}
