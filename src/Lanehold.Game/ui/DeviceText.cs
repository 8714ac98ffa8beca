using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui;

/// <summary>A line of help that names keys: written again when the bindings or the device used last change.</summary>
public sealed class DeviceText : Component
{
    public TextMesh? Target;
    /// <summary>The text for the device used last (true: the pad).</summary>
    public Func<bool, string>? Text;
    private readonly BindingsWatch _watch = new();

    public static void On(TextMesh target, Func<bool, string> text)
    {
        var d = target.GameObject.AddComponent<DeviceText>();
        d.Target = target;
        d.Text = text;
        d.Write();
    }

    public override void Update()
    {
        if (_watch.Changed(Input.LastDevice)) Write();
    }

    private void Write()
    {
        _watch.Note(Input.LastDevice);
        if (Target != null && Text != null) Target.Text = Text(_watch.Device == InputDevice.Pad);
    }
}
