using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui;

/// <summary>A small board asking yes or no before something that cannot be undone (a reset, quitting).</summary>
public sealed class ConfirmBoard : Component
{
    // yes and no are the player's confirm and back; Y and N always answer too
    public static readonly BoundKey YesKey = new(GameAction.Confirm), NoKey = new(GameAction.Back);
    public const Key YesAltKey = Key.Y, NoAltKey = Key.N;
    private const int Order = 700;

    public Transform? Board;
    public Action? OnYes;
    public Action? OnNo;
    private bool _answered;

    /// <summary>Places the question over whatever is open; it works with the battle's clock stopped.</summary>
    public static ConfirmBoard Ask(string question, string yes, string no, Action onYes, Action? onNo = null)
    {
        var root = BoardKit.Root("confirm", BoardKit.Anchor(), Order);
        root.Transform.LocalPosition = new Vector3(0, 0, -3);
        var size = new Vector2(8.4f, 3.6f);
        var panel = BoardKit.Panel(root, size, Order);
        var board = root.AddComponent<ConfirmBoard>();
        board.Board = panel.Transform;
        board.OnYes = onYes;
        board.OnNo = onNo;
        var text = BoardKit.Text(panel, "question", question, new Vector2(0, 0.6f), 0.4f, Color.White, Order + 4);
        text.OutlineColor = Color.Hex(0x1a1008);
        var y = BoardKit.Button(panel, "btnYes", yes, "ui_btn_green", new Vector2(-1.8f, -0.8f), new Vector2(2.8f, 0.9f), board.Yes, YesKey, Order + 5);
        y.AltHotkey = YesAltKey;
        var n = BoardKit.Button(panel, "btnNo", no, "ui_btn_red", new Vector2(1.8f, -0.8f), new Vector2(2.8f, 0.9f), board.No, NoKey, Order + 5);
        n.AltHotkey = NoAltKey;
        BoardKit.PopIn(panel.Transform, unscaled: true);
        return board;
    }

    public void Yes() => Answer(OnYes);

    public void No() => Answer(OnNo);

    private void Answer(Action? then)
    {
        if (_answered) return;
        _answered = true;
        AudioController.Instance?.SoundButtonClick();
        // the board goes at once: the answer may change the scene or close what it sat on
        Destroy(GameObject);
        then?.Invoke();
    }
}
