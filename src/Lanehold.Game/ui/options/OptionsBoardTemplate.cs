/*
 * Builds the options board's object tree in code and registers it under OptionsBoard.Path;
 * Register must run before OptionsBoard.Open, which returns null when that path is unknown. Build
 * hands the pieces to the OptionsBoard component, which then works by index: Tabs, PageHolders and
 * PageList share the page order, and Rows follows OptionRows.All. Pages from OptionsPages.Extra
 * get a tab at once but a null holder, which ShowPage fills when the page is first shown.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui.Options;

/// <summary>"UI/options": the options board, its page tabs, the first page's rows in two columns, and the reset and close buttons.</summary>
public sealed class OptionsBoardTemplate
{
    /// <summary>
    /// Offsets from this base stack the parts: focus highlight +2, row plates +3, row texts +5,
    /// arrows +6 and their glyphs +7.
    /// </summary>
    private const int Order = 600;
    /// <summary>
    /// Two columns of seven hold fourteen rows. Index 14 would land on the place of index 7, so a
    /// longer table needs a larger number here.
    /// </summary>
    private const int RowsPerColumn = 7;
    private static readonly Vector2 PanelSize = new(16.2f, 9.2f);
    private static readonly Vector2 RowSize = new(6.9f, 0.74f);
    private static readonly Vector2 TabSize = new(2.6f, 0.62f);
    /// <summary>
    /// Columns centred at ±3.6 with rows 6.9 wide leave 0.3 between them; a gap of 0.8 leaves 0.06
    /// between rows 0.74 high.
    /// </summary>
    private const float ColumnX = 3.6f, TopRowY = 2.45f, RowGap = 0.8f, TabY = 3.28f, ContentY = 0.1f;
    private static readonly Color Ink = Color.Hex(0xfff4d6), ValueInk = Color.Hex(0xffe27a);

    public void Register() => Resources.Register(OptionsBoard.Path, Build);

    private static GameObject Build()
    {
        var root = BoardKit.Root("options", null, Order);
        var panel = BoardKit.Panel(root, PanelSize, Order);
        var board = root.AddComponent<OptionsBoard>();
        board.Board = panel.Transform;

        BoardKit.Sprite(panel, "ribbon", "ui_panel_title", new Vector2(0, PanelSize.Y / 2f - 0.1f), new Vector2(5.6f, 1.3f), Order + 3);
        board.Title = BoardKit.Text(panel, "title", OptionsTexts.Title, new Vector2(0, PanelSize.Y / 2f - 0.02f), 0.54f, Color.White, Order + 4);

        BuildTabs(panel, board);

        // pages sit in one holder centred on the area under the tabs
        var content = panel.CreateChild("content");
        content.Transform.LocalPosition = new Vector3(0f, ContentY, 0f);
        board.Content = content;
        // The first page hangs on the panel itself and not on the content holder, so its row
        // positions are not shifted by ContentY.
        var general = BuildGeneralPage(panel, board);
        board.PageHolders.Add(general);
        // Null marks the built-in page: it has no OptionsPage to build, and PageId falls back to
        // OptionsPages.General for it.
        board.PageList.Add(null);
        foreach (var page in OptionsPages.Extra)
        {
            // Both lists must grow together, in the order BuildTabs uses, because a tab's number
            // indexes them both.
            board.PageHolders.Add(null);
            board.PageList.Add(page);
        }

        float bottom = -PanelSize.Y / 2f + 0.72f;
        Caption(board, BoardKit.Button(panel, "btnReset", OptionsTexts.Reset, "ui_btn_gold",
            new Vector2(-2.2f, bottom), new Vector2(3.4f, 0.85f), board.OnResetClicked, Key.Backspace, Order + 5), () => OptionsTexts.Reset);
        // Kept on the board because its Update lets the pad's close button work only while this
        // button is enabled.
        board.CloseButton = Caption(board, BoardKit.Button(panel, "btnClose", OptionsTexts.Close, "ui_btn_red",
            new Vector2(2.2f, bottom), new Vector2(3.4f, 0.85f), board.OnclickClose, new BoundKey(GameAction.Back), Order + 5), () => OptionsTexts.Close);
        board.Hint = BoardKit.Text(panel, "hint", OptionsTexts.Hint, new Vector2(0, bottom + 0.68f), 0.24f, Ink, Order + 4);
        return root;
    }

    private static void BuildTabs(GameObject panel, OptionsBoard board)
    {
        var titles = new List<Func<string>> { () => OptionsTexts.General };
        titles.AddRange(OptionsPages.Extra.Select(p => p.Title));
        // The last tab has no gap after it, so one gap is taken off. Three tabs give 8.2, with
        // centres at -2.8, 0 and 2.8.
        float width = titles.Count * (TabSize.X + 0.2f) - 0.2f;
        for (int i = 0; i < titles.Count; i++)
        {
            // A for loop has one shared variable, so without this copy each tab would ask for the
            // page number i holds after the loop.
            int page = i;
            var at = new Vector2(-width / 2f + TabSize.X / 2f + i * (TabSize.X + 0.2f), TabY);
            var tab = BoardKit.Button(panel, "tab" + i, titles[i](), "ui_btn_blue", at, TabSize, () => board.ShowPage(page), Key.None, Order + 5);
            var label = tab.Transform.Find("label")?.GameObject.GetComponent<TextMesh>()!;
            board.Tabs.Add((tab.GameObject.GetComponent<SpriteRenderer>()!, label, titles[i]));
        }
    }

    private static GameObject BuildGeneralPage(GameObject panel, OptionsBoard board)
    {
        var page = panel.CreateChild("page_" + OptionsPages.General);
        // Larger than a row by 0.12 and 0.1, so it reaches past the plate by 0.06 at the sides and
        // 0.05 above and below.
        var highlight = BoardKit.Sprite(page, "focus", "ui_white", Vector2.Zero, RowSize + new Vector2(0.12f, 0.1f), Order + 2);
        board.Highlight = highlight.GetComponent<SpriteRenderer>()!;
        board.Highlight.Color = OptionsBoard.FocusColor;
        for (int i = 0; i < OptionRows.All.Length; i++)
        {
            float x = i < RowsPerColumn ? -ColumnX : ColumnX;
            // Index 9 goes to the right column, third from the top: 9 % 7 is 2, so y is 2.45 - 1.6
            // = 0.85.
            float y = TopRowY - (i % RowsPerColumn) * RowGap;
            board.Rows.Add(BuildRow(page, board, i, new Vector2(x, y)));
        }
        return page;
    }

    /// <summary>
    /// Stores the label with its text function, so Refresh can rewrite it after a language change.
    /// A button without a "label" child is returned all the same, just not recorded.
    /// </summary>
    private static Button Caption(OptionsBoard board, Button button, Func<string> text)
    {
        var label = button.Transform.Find("label")?.GameObject.GetComponent<TextMesh>();
        if (label != null) board.Captions.Add((label, text));
        return button;
    }

    /// <summary>A row: its plate is the focusable button (a click steps on), with < > buttons beside the value.</summary>
    private static (Button, TextMesh, TextMesh) BuildRow(GameObject page, OptionsBoard board, int index, Vector2 at)
    {
        var (option, _) = OptionRows.All[index];
        var plate = BoardKit.Sprite(page, "row_" + option.Id, "hud_plate", at, RowSize, Order + 3);
        plate.Layer = Layers.UI;
        plate.AddComponent<BoxCollider2D>().Size = RowSize;
        var button = plate.AddComponent<Button>();
        button.Punch = false;
        button.OnClick = () => board.OnRowClicked(index, 1);
        var label = BoardKit.Text(plate, "label", option.Label(), new Vector2(-RowSize.X / 2f + 0.25f, 0f), 0.28f, Ink, Order + 5, TextAnchor.Left);
        var value = BoardKit.Text(plate, "value", option.Value(), new Vector2(1.5f, 0f), 0.28f, ValueInk, Order + 5);
        // Both arrows go through OnRowClicked like the plate, so using one also moves the focus to
        // this row; only "less" steps backwards.
        Arrow(plate, "less", "<", new Vector2(-0.05f, 0f), () => board.OnRowClicked(index, -1));
        Arrow(plate, "more", ">", new Vector2(3.05f, 0f), () => board.OnRowClicked(index, 1));
        return (button, label, value);
    }

    private static void Arrow(GameObject plate, string name, string glyph, Vector2 at, Action click)
    {
        var size = new Vector2(0.56f, 0.56f);
        var g = BoardKit.Sprite(plate, name, "ui_btn_grey", at, size, Order + 6);
        g.Layer = Layers.UI;
        // The collider takes the sprite's size, so the clickable area matches what is drawn.
        g.AddComponent<BoxCollider2D>().Size = size;
        g.AddComponent<Button>().OnClick = click;
        BoardKit.Text(g, "glyph", glyph, new Vector2(0f, 0.01f), 0.28f, Color.White, Order + 7);
    }
}
