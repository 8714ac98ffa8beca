using Lanehold.Engine;

namespace Lanehold.Game.Ui;

/// <summary>
/// A label naming a fixed key (a numbered choice, Space): shown while the keyboard was used last, hidden
/// while the pad is, whose focus reaches the button instead.
/// </summary>
public sealed class KeyboardLabel : Component
{
    public TextMesh? Text;

    public override void Update()
    {
        if (Text != null) Text.Enabled = Input.LastDevice != InputDevice.Pad;
    }
}
