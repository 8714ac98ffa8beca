using Lanehold.Engine;

namespace Lanehold.Game.Ui;

/// <summary>
/// A label naming a fixed key (a numbered choice, a stage key, Space): drawn while the keyboard was used
/// last, hidden while the pad is, whose focus reaches the button instead.
/// </summary>
public sealed class KeyboardLabel : Component
{
    /// <summary>What is drawn for the key: its text, and a keycap behind it if there is one.</summary>
    public Renderer[] Parts = Array.Empty<Renderer>();

    /// <summary>Hides the parts on the pad; the component goes on an object that stays active.</summary>
    public static void On(GameObject holder, params Renderer[] parts) => holder.AddComponent<KeyboardLabel>().Parts = parts;

    public override void Update()
    {
        bool show = Input.LastDevice != InputDevice.Pad;
        foreach (var r in Parts) r.Enabled = show;
    }
}
