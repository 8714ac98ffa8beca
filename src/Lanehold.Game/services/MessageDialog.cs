using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Services;

/// <summary>
/// The game's native-style message box: a title, a message and one "OK" button that closes it.
/// Drawn above everything; it answers the mouse, Enter and Esc, also while the game is paused.
/// </summary>
public sealed class MessageDialog : Component
{
    public static readonly List<(string title, string message)> Shown = new();
    public string Title = "";
    public string Message = "";

    public static MessageDialog Show(string title, string message)
    {
        Shown.Add((title, message));
        if (Shown.Count > 64) Shown.RemoveAt(0);
        var root = BoardKit.Root("MessageDialog", BoardKit.Anchor(), 500, "Overlay");
        var dialog = root.AddComponent<MessageDialog>();
        dialog.Title = title;
        dialog.Message = message;
        var panel = BoardKit.Panel(root, new Vector2(7.6f, 4.2f), 500, "Overlay");
        BoardKit.Sprite(panel, "ribbon", "ui_panel_title", new Vector2(0, 1.95f), new Vector2(5.2f, 1.1f), 503, "Overlay");
        BoardKit.Text(panel, "title", title, new Vector2(0, 2.02f), 0.46f, Color.White, 504, TextAnchor.Center, "Overlay");
        var body = BoardKit.Text(panel, "message", Wrap(message, 34), new Vector2(0, 0.45f), 0.34f, Color.Hex(0x3b2414), 504, TextAnchor.Center, "Overlay");
        body.OutlineWidth = 0f;
        BoardKit.Button(panel, "OK", "OK", "ui_btn_green", new Vector2(0, -1.2f), new Vector2(2.4f, 0.9f),
            () => { AudioController.Instance?.SoundButtonClick(); Destroy(root); }, new BoundKey(GameAction.Confirm), 505, "Overlay").AltHotkey = Bindings.Key(GameAction.Back);
        BoardKit.PopIn(panel.Transform, unscaled: true).SetEase(Ease.OutBack);
        return dialog;
    }

    /// <summary>Breaks a message into lines of about <paramref name="width"/> characters at spaces.</summary>
    public static string Wrap(string text, int width)
    {
        var words = text.Split(' ');
        var lines = new List<string>();
        var line = "";
        foreach (var w in words)
        {
            if (line.Length > 0 && line.Length + 1 + w.Length > width) { lines.Add(line); line = w; }
            else line = line.Length == 0 ? w : line + " " + w;
        }
        if (line.Length > 0) lines.Add(line);
        return string.Join("\n", lines);
    }
}
