using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.State;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Game.Ui.Controls;

/// <summary>
/// The controls page of the options board: every bindable action with its key and pad button. Choosing a cell waits for the
/// next key (or pad button) and binds it; a key another action of the same screen has makes the two swap,
/// a key kept for something fixed is refused, and the message line says which. Esc cancels the wait, and
/// so does waiting too long (a player on the pad alone has no Esc). Each device resets on its own.
/// </summary>
public sealed class ControlsPage : Component
{
    /// <summary>How long a wait for a key lasts, in seconds of real time.</summary>
    public const float WaitSeconds = 5f;
    public const Key CancelKey = Key.Escape;
    public const string Id = "controls";
    private static readonly Color Changed = Color.Hex(0xffd24a), Usual = Color.White;

    public readonly List<ControlsPageRow> Rows = new();
    public TextMesh? Message;
    /// <summary>The options board showing the page; its close button stands aside while a key is awaited.</summary>
    public OptionsBoard? Host;
    /// <summary>The action and device a key is awaited for; None when no wait is on.</summary>
    public GameAction Waiting { get; private set; }
    public bool WaitingForPad { get; private set; }
    private float _waited;
    private bool _armed;
    private int _version = -1;

    /// <summary>Adds the page to the options board's tabs (once, at start-up).</summary>
    public static void Register() =>
        OptionsPages.Add(new OptionsPage(Id, () => Lang.Text("Controls", "Điều khiển"), ControlsPageBuilder.Build));

    public override void Start() => Show();

    // a page turned away from, or a board closed, stops the wait
    public override void OnDisable() => StopWaiting();

    public override void Update()
    {
        if (_version != Bindings.Version) Show();
        if (Waiting == GameAction.None) return;
        if (Host != null && !Host.TakesKeysFor(Id)) { StopWaiting(); return; }
        var input = GameObject.World.Input;
        // the press that chose the cell is not the key to bind
        if (!_armed) { _armed = true; return; }
        _waited += GameObject.World.Time.UnscaledDeltaTime;
        if (input.GetKeyDown(CancelKey) || _waited > WaitSeconds)
        {
            Say(Lang.Text("Nothing changed.", "Không có gì thay đổi."));
            StopWaiting();
            return;
        }
        foreach (var key in input.PressedKeys)
        {
            if (key.IsPad() != WaitingForPad) continue;
            Take(key);
            return;
        }
        // a key of the other device says which to press, and the wait goes on
        if (input.AnyKeyDown)
            Say(WaitingForPad ? Lang.Text("Press a pad button (Esc cancels).", "Hãy bấm một nút tay cầm (Esc để hủy).")
                : Lang.Text("Press a key (Esc cancels).", "Hãy bấm một phím (Esc để hủy)."));
    }

    /// <summary>Starts waiting for the key (or pad button) of the row's action.</summary>
    public void Choose(GameAction action, bool pad)
    {
        AudioController.Instance?.SoundButtonClick();
        var row = ControlTable.Row(action);
        if (pad && (row.PadIsStick || row.Pad == Key.None))
        {
            Say(row.PadIsStick ? Lang.Text("Moving is the pad's left stick.", "Di chuyển bằng cần trái của tay cầm.")
                : Lang.Text($"\"{row.Label}\" has no pad button: the focus reaches it.", $"\"{row.Label}\" không có nút tay cầm."));
            return;
        }
        Waiting = action;
        WaitingForPad = pad;
        _waited = 0;
        _armed = false;
        GameObject.World.Input.HoldHotkeys = true;
        if (Host?.CloseButton != null) Host.CloseButton.Enabled = false;
        Say(pad ? Lang.Text($"Press a pad button for \"{row.Label}\" (Esc cancels).", $"Bấm nút tay cầm cho \"{row.Label}\" (Esc để hủy).")
            : Lang.Text($"Press a key for \"{row.Label}\" (Esc cancels).", $"Bấm phím cho \"{row.Label}\" (Esc để hủy)."));
        Show();
    }

    private void Take(Key key)
    {
        var action = Waiting;
        var result = Bindings.Bind(action, WaitingForPad, key);
        StopWaiting();
        if (result.Done)
        {
            Bindings.Save();
            var label = ControlTable.Row(action).Label;
            Say(result.Message.Length > 0 ? $"\"{label}\": {KeyNames.Short(key)}. {result.Message}" : $"\"{label}\": {KeyNames.Short(key)}.");
        }
        else Say(result.Message);
        Show();
    }

    public void ResetKeys() => Reset(false);
    public void ResetPad() => Reset(true);

    private void Reset(bool pad)
    {
        AudioController.Instance?.SoundButtonClick();
        StopWaiting();
        Bindings.Reset(pad);
        Bindings.Save();
        Say(pad ? Lang.Text("Pad buttons are back to their defaults.", "Nút tay cầm đã về mặc định.")
            : Lang.Text("Keys are back to their defaults.", "Phím đã về mặc định."));
        Show();
    }

    private void StopWaiting()
    {
        if (Waiting == GameAction.None) return;
        GameObject.World.Input.HoldHotkeys = false;
        if (Host?.CloseButton != null) Host.CloseButton.Enabled = true;
        Waiting = GameAction.None;
        Show();
    }

    private void Say(string text)
    {
        if (Message != null) Message.Text = text;
    }

    /// <summary>Writes every row's key and pad button; a binding away from its default shows in gold, the cell awaited as "…".</summary>
    private void Show()
    {
        _version = Bindings.Version;
        foreach (var row in Rows)
        {
            var key = Bindings.Key(row.Action);
            var pad = Bindings.Pad(row.Action);
            var fixedKey = Bindings.Fixed(row.Action);
            bool waitKey = Waiting == row.Action && !WaitingForPad, waitPad = Waiting == row.Action && WaitingForPad;
            row.KeyText.Text = waitKey ? "…" : fixedKey == Key.None ? KeyNames.Short(key) : KeyNames.Short(key) + " / " + KeyNames.Short(fixedKey);
            row.KeyText.Color = Bindings.IsDefault(row.Action, false) ? Usual : Changed;
            var control = ControlTable.Row(row.Action);
            row.PadText.Text = waitPad ? "…" : control.PadIsStick ? Lang.Text("Left stick", "Cần trái") : pad == Key.None ? "—" : "";
            row.PadText.Color = Bindings.IsDefault(row.Action, true) ? Usual : Changed;
            row.PadGlyph.Sprite = !waitPad && pad != Key.None ? PadGlyphSprites.Name(pad) : "";
        }
    }
}
