/*
 * Fills a holder with the controls page: column headings, a scrolling list with one row per entry
 * of ControlTable.Rows, a message line and two reset buttons. Build adds the ControlsPage
 * component before anything else, because the click handlers call into it and the row loop fills
 * its Rows. The key and pad cells start with empty captions; the references kept in each
 * ControlsPageRow give the page its way back to them.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Game.Ui.Controls;

/// <summary>Builds the controls page into its holder on the options board: a scrolling list of every action, the message line, the resets.</summary>
public static class ControlsPageBuilder
{
    /// <summary>
    /// Plates draw at this order, texts and buttons one above it, and the pad glyph four above, so
    /// the glyph lies over its button.
    /// </summary>
    private const int Order = OptionsBoard.ContentOrder;
    private const int Visible = 8;
    /// <summary>
    /// Eight rows 0.56 apart, starting at 2.15, put the last centre at -1.77, which clears the
    /// message and reset buttons at -2.5. The plates are 0.5 high, so 0.06 stays free between them.
    /// </summary>
    private const float TopY = 2.15f, Step = 0.56f;
    private static readonly Color Ink = Color.Hex(0xfff6dc), Dim = Color.Hex(0xb8c4dc);

    /// <summary>
    /// A screen without an arm of its own gets the hero and weapon boards caption, so a new
    /// ControlScreen value needs an arm here.
    /// </summary>
    private static string ScreenName(ControlScreen s) => s switch
    {
        ControlScreen.Battle => Lang.Text("Battle", "Trận đấu"),
        ControlScreen.Boards => Lang.Text("Every board", "Mọi bảng"),
        ControlScreen.Hub => Lang.Text("Shop", "Cửa hàng"),
        ControlScreen.Map => Lang.Text("Map", "Bản đồ"),
        ControlScreen.SquadBoard => Lang.Text("Squad board", "Bảng đội hình"),
        _ => Lang.Text("Hero, weapon boards", "Bảng anh hùng, vũ khí"),
    };

    public static void Build(OptionsBoard host, GameObject holder)
    {
        var page = holder.AddComponent<ControlsPage>();
        page.Host = host;
        BoardKit.Text(holder, "hAction", Lang.Text("Action", "Thao tác"), new Vector2(-7.1f, 2.72f), 0.28f, Dim, Order + 1, TextAnchor.Left);
        BoardKit.Text(holder, "hWhere", Lang.Text("Where", "Ở đâu"), new Vector2(-2.2f, 2.72f), 0.28f, Dim, Order + 1, TextAnchor.Left);
        BoardKit.Text(holder, "hKey", Lang.Text("Keyboard", "Bàn phím"), new Vector2(2.5f, 2.72f), 0.28f, Dim, Order + 1);
        BoardKit.Text(holder, "hPad", Lang.Text("Gamepad", "Tay cầm"), new Vector2(5.7f, 2.72f), 0.28f, Dim, Order + 1);

        var rows = holder.CreateChild("rows");
        var list = rows.AddComponent<ScrollList>();
        list.VisibleCount = Visible;
        list.TopY = TopY;
        list.RowStep = Step;
        foreach (var control in ControlTable.Rows)
        {
            var line = rows.CreateChild("row" + control.Action);
            BoardKit.Sprite(line, "plate", "hud_plate", new Vector2(-0.3f, 0), new Vector2(14.6f, 0.5f), Order);
            BoardKit.Text(line, "action", control.Label, new Vector2(-7.1f, 0), 0.26f, Ink, Order + 1, TextAnchor.Left);
            BoardKit.Text(line, "where", ScreenName(control.Screen), new Vector2(-2.2f, 0), 0.22f, Dim, Order + 1, TextAnchor.Left);
            var action = control.Action;
            // The flag given to Choose tells the two cells apart: false rebinds the keyboard, true
            // the pad.
            var keyCell = BoardKit.Button(line, "key", "", "ui_btn_blue", new Vector2(2.5f, 0), new Vector2(2.9f, 0.46f),
                () => page.Choose(action, false), Key.None, Order + 1);
            keyCell.Punch = false;
            var padCell = BoardKit.Button(line, "pad", "", "ui_btn_grey", new Vector2(5.7f, 0), new Vector2(2.5f, 0.46f),
                () => page.Choose(action, true), Key.None, Order + 1);
            padCell.Punch = false;
            // Rows is empty only on the first pass, since the row is added further down; moving
            // this test below that Add would leave no cell with FirstFocus.
            if (page.Rows.Count == 0) keyCell.GameObject.AddComponent<FirstFocus>();
            var glyph = BoardKit.Sprite(padCell.GameObject, "glyph", "", Vector2.Zero, new Vector2(0.42f, 0.42f), Order + 4).GetComponent<SpriteRenderer>()!;
            page.Rows.Add(new ControlsPageRow(action, keyCell, Label(keyCell), padCell, Label(padCell), glyph));
            list.Rows.Add(line.Transform);
        }

        page.Message = BoardKit.Text(holder, "message", Lang.Text("Choose a key or pad button to change it; ↑ ↓ or the wheel scroll.", "Chọn một phím hoặc nút để đổi; ↑ ↓ hoặc con lăn để cuộn."),
            new Vector2(-2.4f, -2.5f), 0.26f, Color.Hex(0xffe9a8), Order + 1);
        // both reset buttons end where the rows end, inside the board's panel
        BoardKit.Button(holder, "btnResetKeys", Lang.Text("Reset keys", "Đặt lại phím"), "ui_btn_gold", new Vector2(2.95f, -2.5f), new Vector2(2.6f, 0.62f),
            page.ResetKeys, Key.None, Order + 1);
        BoardKit.Button(holder, "btnResetPad", Lang.Text("Reset pad", "Đặt lại tay cầm"), "ui_btn_gold", new Vector2(5.65f, -2.5f), new Vector2(2.6f, 0.62f),
            page.ResetPad, Key.None, Order + 1);
    }

    /// <summary>
    /// Needs a child named "label" on the button and fails without one. It also sets the caption's
    /// size, so both cells of a row come out at 0.24.
    /// </summary>
    private static TextMesh Label(Button b)
    {
        var t = b.Transform.Find("label")!.GameObject.GetComponent<TextMesh>()!;
        t.FontSize = 0.24f;
        return t;
    }
}
