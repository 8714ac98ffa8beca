/*
 * Assembles the controls board from BoardKit pieces and hands the finished ControlsBoard to the
 * caller. Open lays out the title and column headings, then one row for each entry of
 * ControlTable, then the message line and the bottom buttons. The builder only places things:
 * clicks go to methods of the board, which receives the cells, texts and glyphs through its Rows
 * and Message. Key and pad cells start blank, as no binding is read here.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui;

/// <summary>Builds the controls board in front of the camera: a scrolling list of every action, the message line, the resets.</summary>
public static class ControlsBoardBuilder
{
    /// <summary>
    /// Other pieces are layered by small offsets from this. It stays below ConfirmBoard's 700 on
    /// the same sorting layer, so a question draws over this board.
    /// </summary>
    public const int Order = 170;
    private const int Visible = 9;
    /// <summary>
    /// Nine rows stepped down from 2.45 by 0.62 end at 2.45 - 8 × 0.62 = -2.51, between the
    /// headings at 3.15 and the message at -3.2. Changing the count, top or step means checking
    /// that span again.
    /// </summary>
    private const float TopY = 2.45f, Step = 0.62f;
    private static readonly Color Ink = Color.Hex(0xfff6dc), Dim = Color.Hex(0xb8c4dc);

    /// <summary>
    /// Any screen without an arm of its own falls through to "Settings", so a new ControlScreen
    /// value needs its own arm to be named correctly.
    /// </summary>
    private static string ScreenName(ControlScreen s) => s switch
    {
        ControlScreen.Battle => Lang.Text("Battle", "Trận đấu"),
        ControlScreen.Boards => Lang.Text("Every board", "Mọi bảng"),
        ControlScreen.Hub => Lang.Text("Camp", "Trại"),
        ControlScreen.Map => Lang.Text("Map", "Bản đồ"),
        ControlScreen.SquadBoard => Lang.Text("Squad board", "Bảng đội hình"),
        ControlScreen.ItemBoard => Lang.Text("Hero, weapon boards", "Bảng anh hùng, vũ khí"),
        _ => Lang.Text("Settings", "Cài đặt"),
    };

    public static ControlsBoard Open()
    {
        var root = BoardKit.Root("controls", BoardKit.Anchor(), Order);
        var size = new Vector2(15.4f, 9.4f);
        var panel = BoardKit.Panel(root, size, Order);
        var board = root.AddComponent<ControlsBoard>();
        board.Board = panel.Transform;
        BoardKit.Sprite(panel, "ribbon", "ui_panel_title", new Vector2(0, size.Y / 2f - 0.1f), new Vector2(6f, 1.3f), Order + 3);
        BoardKit.Text(panel, "title", Lang.Text("CONTROLS", "ĐIỀU KHIỂN"), new Vector2(0, size.Y / 2f - 0.02f), 0.54f, Color.White, Order + 4);
        BoardKit.Text(panel, "hAction", Lang.Text("Action", "Thao tác"), new Vector2(-6.9f, 3.15f), 0.3f, Dim, Order + 4, TextAnchor.Left);
        BoardKit.Text(panel, "hWhere", Lang.Text("Where", "Ở đâu"), new Vector2(-1.9f, 3.15f), 0.3f, Dim, Order + 4, TextAnchor.Left);
        BoardKit.Text(panel, "hKey", Lang.Text("Keyboard", "Bàn phím"), new Vector2(2.3f, 3.15f), 0.3f, Dim, Order + 4);
        BoardKit.Text(panel, "hPad", Lang.Text("Gamepad", "Tay cầm"), new Vector2(5.4f, 3.15f), 0.3f, Dim, Order + 4);

        var rows = panel.CreateChild("rows");
        // The rows hang under their own object, apart from the headings, message and bottom
        // buttons, so the list has only the action lines to move.
        var list = rows.AddComponent<ScrollList>();
        list.VisibleCount = Visible;
        list.TopY = TopY;
        list.RowStep = Step;
        foreach (var control in ControlTable.Rows)
        {
            var line = rows.CreateChild("row" + control.Action);
            BoardKit.Sprite(line, "plate", "hud_plate", new Vector2(-0.5f, 0), new Vector2(13.6f, 0.56f), Order + 2);
            BoardKit.Text(line, "action", control.Label, new Vector2(-6.9f, 0), 0.27f, Ink, Order + 4, TextAnchor.Left);
            BoardKit.Text(line, "where", ScreenName(control.Screen), new Vector2(-1.9f, 0), 0.22f, Dim, Order + 4, TextAnchor.Left);
            // Both click handlers capture this row's action; the flag they pass to Choose tells
            // the key cell (false) from the pad cell (true).
            var action = control.Action;
            // Key.None gives the cell no hotkey, and BoardKit then draws no key name in its
            // corner.
            var keyCell = BoardKit.Button(line, "key", "", "ui_btn_blue", new Vector2(2.3f, 0), new Vector2(2.8f, 0.5f),
                () => board.Choose(action, false), Key.None, Order + 3);
            keyCell.Punch = false;
            var padCell = BoardKit.Button(line, "pad", "", "ui_btn_grey", new Vector2(5.4f, 0), new Vector2(2.4f, 0.5f),
                () => board.Choose(action, true), Key.None, Order + 3);
            padCell.Punch = false;
            // Drawn at Order + 6, above the cell's face at Order + 3 and its label at Order + 5;
            // the empty sprite name is a placeholder until a glyph is set.
            var glyph = BoardKit.Sprite(padCell.GameObject, "glyph", "", Vector2.Zero, new Vector2(0.46f, 0.46f), Order + 6).GetComponent<SpriteRenderer>()!;
            // Each line is registered twice: the board gets its cells and texts, the scroll list
            // its transform.
            board.Rows.Add(new ControlsBoardRow(action, keyCell, Label(keyCell), padCell, Label(padCell), glyph));
            list.Rows.Add(line.Transform);
        }

        board.Message = BoardKit.Text(panel, "message", Lang.Text("Choose a key or pad button to change it.", "Chọn một phím hoặc nút để đổi."),
            new Vector2(0, -3.2f), 0.3f, Color.Hex(0xffe9a8), Order + 4);
        BoardKit.Button(panel, "btnResetKeys", Lang.Text("Reset keys", "Đặt lại phím"), "ui_btn_gold", new Vector2(-4.6f, -3.95f), new Vector2(3.4f, 0.8f),
            board.ResetKeys, Key.None, Order + 5);
        BoardKit.Button(panel, "btnResetPad", Lang.Text("Reset pad", "Đặt lại tay cầm"), "ui_btn_gold", new Vector2(-0.8f, -3.95f), new Vector2(3.4f, 0.8f),
            board.ResetPad, Key.None, Order + 5);
        // The BoundKey overload keeps this button's key, pad button and corner label in step with
        // the Back binding, even when that binding is changed on this very board.
        BoardKit.Button(panel, "btnClose", Lang.Text("Close", "Đóng"), "ui_btn_red", new Vector2(4.6f, -3.95f), new Vector2(3f, 0.8f),
            board.OnclickClose, new BoundKey(GameAction.Back), Order + 5);
        return board;
    }

    /// <summary>
    /// Relies on BoardKit naming every button's text child "label". The size is set here because
    /// BoardKit derives it from the button's height, which for these 0.5-high cells gives only
    /// 0.21.
    /// </summary>
    private static TextMesh Label(Button b)
    {
        var t = b.Transform.Find("label")!.GameObject.GetComponent<TextMesh>()!;
        t.FontSize = 0.26f;
        return t;
    }
}
