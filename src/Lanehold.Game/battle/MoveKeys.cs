using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle;

/// <summary>
/// Gives the on-screen stick the player's four move keys (the arrows always work beside them) and writes
/// them under it; while the pad is in use the caption names the pad's stick instead.
/// </summary>
public sealed class MoveKeys : Component
{
    public Joystick? Stick;
    public TextMesh? Caption;
    private readonly BindingsWatch _watch = new();

    public override void Start() => Refresh();

    public override void Update()
    {
        if (_watch.Changed(Input.LastDevice)) Refresh();
    }

    private void Refresh()
    {
        _watch.Note(Input.LastDevice);
        if (Stick != null)
        {
            Stick.LeftKeys = Keys(GameAction.MoveLeft);
            Stick.RightKeys = Keys(GameAction.MoveRight);
            Stick.UpKeys = Keys(GameAction.MoveUp);
            Stick.DownKeys = Keys(GameAction.MoveDown);
        }
        if (Caption != null)
            Caption.Text = _watch.Device == InputDevice.Pad ? Lang.Text("Left stick", "Cần trái")
                : string.Concat(new[] { GameAction.MoveUp, GameAction.MoveLeft, GameAction.MoveDown, GameAction.MoveRight }.Select(a => KeyNames.Short(Bindings.Key(a))));
    }

    private static Key[] Keys(GameAction action) => new[] { Bindings.Key(action), Bindings.Fixed(action) };
}
