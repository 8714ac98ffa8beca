using Lanehold.Engine;

namespace Lanehold.Game.State;

/// <summary>
/// What a key label last showed: the bindings' version and the device used last. Labels write themselves
/// again when either has moved on.
/// </summary>
public sealed class BindingsWatch
{
    private int _version = -1;

    /// <summary>The device the label was last written for.</summary>
    public InputDevice Device { get; private set; }

    public bool Changed(InputDevice device) => _version != Bindings.Version || Device != device;

    /// <summary>Remembers that the label is being written now, for this device.</summary>
    public void Note(InputDevice device)
    {
        _version = Bindings.Version;
        Device = device;
    }
}
