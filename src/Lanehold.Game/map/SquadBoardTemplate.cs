/*
 * Assembles the squad board and wires it to a SquadBoardController, which does the work once the
 * board is up. The controller is added to the root first, since the helper methods bind clicks to
 * it and store in its fields the objects it later switches on and off. The stage number, goal and
 * unit levels are read during the build, so the stage must be selected beforehand. Locks, ticks,
 * slot icons, counts and gems get only starting values here, and the controller's Start brings
 * them in line with the game state.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Shop;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>
/// The squad board "SelectMap/SelectUnit": two tabs (the seven unit boxes with the slot row, and the stage's
/// enemies), the buy-a-slot question, start and close.
/// </summary>
public sealed class SquadBoardTemplate
{
    /// <summary>Below the tour's hand, which must stay on top of the board.</summary>
    public const int Order = 40;
    /// <summary>
    /// Positions on the panel are measured from its centre, so its top edge lies at 8.4 / 2 = 4.2.
    /// </summary>
    public static readonly Vector2 PanelSize = new(13.6f, 8.4f);
    public static readonly Vector2 BoxSize = new(1.45f, 1.8f);
    /// <summary>
    /// The step leaves a gap of 1.62 - 1.45 = 0.17 between neighbouring boxes.
    /// </summary>
    public const float BoxStep = 1.62f, BoxY = 0.75f, SlotRowY = -1.55f;
    /// <summary>
    /// Only the height and depth last: ShowStageEnemies replaces X to centre the row. The cards
    /// hang below this point, at 1.4 - 0.9 * 1.35 = 0.185.
    /// </summary>
    public static readonly Vector3 EnemyPoint = new(0f, 1.4f, 0f);
    /// <summary>The enemy cards are shown larger than their spacing alone would allow.</summary>
    public const float EnemyScale = 1.35f;

    private static readonly Color Ink = Color.Hex(0x4a2a12);
    private static readonly Color Gold = Color.Hex(0xffe14a);

    public void Register() => Resources.Register(SelectMapController.BoardTemplate, Build);

    private static GameObject Build()
    {
        var root = BoardKit.Root("SelectUnit", null, Order);
        var panel = BoardKit.Panel(root, PanelSize, Order);
        var c = root.AddComponent<SquadBoardController>();
        // The panel, not the root, is what the controller pops in and closes. The question hangs
        // on the root and so stands outside the panel.
        c.Board = panel.Transform;
        float top = PanelSize.Y / 2f;

        BoardKit.Sprite(panel, "ribbon", "ui_panel_title", new Vector2(0, top - 0.05f), new Vector2(6.4f, 1.4f), Order + 3);
        BoardKit.Text(panel, "title", MapTexts.Squad + " · " + MapTexts.StageNumber(BattleState.SelectedStage), new Vector2(0, top + 0.02f), 0.5f, Color.White, Order + 4);
        var close = BoardKit.Button(panel, "btnClose", "", "ui_close", new Vector2(PanelSize.X / 2f - 0.45f, top - 0.45f), new Vector2(0.9f, 0.9f),
            c.OnclickClose, MapKeys.Close, Order + 6);
        close.Transform.Find("key")!.LocalPosition = new Vector3(0.05f, -0.62f, 0f);

        BoardKit.Sprite(panel, "gemIcon", "ui_gem_icon", new Vector2(-5.45f, top - 0.85f), new Vector2(0.55f, 0.55f), Order + 4);
        // ShowSquad overwrites the "0" with the gems in the wallet.
        c.TextMeshGem = BoardKit.Text(panel, "gems", "0", new Vector2(-5.05f, top - 0.85f), 0.4f, Color.Hex(0x8fe8ff), Order + 5, TextAnchor.Left);

        Tabs(panel, c);
        // The order must match the tab indexes, units 0 and enemies 1, because OnTabClicked uses
        // one index for TabsOn, TabsOff and TabPanels alike.
        c.TabPanels = new[] { UnitPanel(panel, c), EnemyPanel(panel, c) };
        // Matches tab 0 starting as the lit one. The enemy row can still be filled while hidden,
        // as the controller holds a reference to it.
        c.TabPanels[1].SetActive(false);

        var start = BoardKit.Button(panel, "btnstart", MapTexts.Start, "ui_btn_green", new Vector2(0, -top + 0.95f), new Vector2(3.6f, 1f),
            c.OnStartClicked, MapKeys.Start, Order + 6);
        start.AltHotkey = MapKeys.StartAlt;
        c.StartButton = start.GameObject;

        Question(root, c);
        return root;
    }

    private static void Tabs(GameObject panel, SquadBoardController c)
    {
        string[] labels = { MapTexts.Units, MapTexts.Enemies };
        BoundKey[] keys = { MapKeys.UnitsTab, MapKeys.EnemiesTab };
        c.TabsOn = new GameObject[2];
        c.TabsOff = new GameObject[2];
        var size = new Vector2(3.4f, 0.9f);
        for (int i = 0; i < 2; i++)
        {
            // The tab object carries the collider and the button, while its two looks are
            // children. Switching a look off therefore leaves the tab itself clickable.
            var tab = panel.CreateChild("tab" + i, new Vector3(i == 0 ? -1.85f : 1.85f, 2.75f, 0f));
            tab.Layer = Layers.UI;
            tab.AddComponent<BoxCollider2D>().Size = size;
            tab.AddComponent<ButtonIndex>().Index = i;
            var b = tab.AddComponent<Button>();
            b.Hotkey = keys[i];
            // The variable tab is new on each pass, so every handler keeps its own tab. Capturing
            // i instead would give 2 in both handlers by the time of a click.
            b.OnClick = () => c.OnTabClicked(tab);
            c.TabsOn[i] = BoardKit.Sprite(tab, "on", "ui_btn_gold", Vector2.Zero, size, Order + 4);
            c.TabsOff[i] = BoardKit.Sprite(tab, "off", "ui_btn_grey", Vector2.Zero, size * 0.94f, Order + 4);
            c.TabsOn[i].SetActive(i == 0);
            c.TabsOff[i].SetActive(i != 0);
            BoardKit.Text(tab, "label", labels[i], new Vector2(0, 0.02f), 0.38f, Color.White, Order + 6);
            var key = BoardKit.Text(tab, "key", MapKeys.Label(keys[i]), new Vector2(size.X / 2f - 0.2f, -0.27f), 0.2f, new Color(1, 0.95f, 0.7f), Order + 7, TextAnchor.Right);
            BoundButton.Attach(b, keys[i].Action, key, null, new Vector2(size.X / 2f - 0.25f, -0.2f), 0.34f, BoardKit.Layer, Order + 7);
        }
    }

    private static GameObject UnitPanel(GameObject panel, SquadBoardController c)
    {
        var units = panel.CreateChild("units");
        // The icon list decides how many boxes there are. MapKeys.Unit and Roster.UnitNames are
        // indexed without a check, so they need at least as many entries; only UnitLevels may be
        // shorter.
        int n = UnitCard.IconSprites.Length;
        c.UnitBoxes = new GameObject[n];
        c.UnitLocks = new GameObject[n];
        c.UnitTicks = new GameObject[n];
        // Drawn one order below the boxes and 0.3 larger, so it shows as a rim of 0.15 on each
        // side. It shares the boxes' parent, which lets TogglePick place it by copying a box's
        // local position.
        var highlight = BoardKit.Sprite(units, "imageSelectUnit", "squad_highlight", new Vector2(-3 * BoxStep, BoxY), BoxSize + new Vector2(0.3f, 0.3f), Order + 3);
        highlight.SetActive(false);
        c.SelectionFrame = highlight.Transform;
        for (int k = 0; k < n; k++)
        {
            // Subtracting 3 centres a row of seven: box 0 sits at -4.86, box 3 at 0 and box 6 at
            // 4.86. Another number of kinds would need another offset.
            var box = BoardKit.Sprite(units, "box" + k, "squad_box", new Vector2((k - 3) * BoxStep, BoxY), BoxSize, Order + 4);
            box.Layer = Layers.UI;
            box.AddComponent<BoxCollider2D>().Size = BoxSize;
            // The index is the unit kind itself, which OnUnitBoxClicked reads back and passes to
            // TogglePick.
            box.AddComponent<ButtonIndex>().Index = k;
            var b = box.AddComponent<Button>();
            b.Hotkey = MapKeys.Unit[k];
            b.OnClick = () => c.OnUnitBoxClicked(box);
            BoardKit.Sprite(box, "icon", UnitCard.IconSprites[k], new Vector2(0, 0.22f), new Vector2(1.05f, 1.05f), Order + 5);
            BoardKit.Text(box, "name", Roster.UnitNames[k], new Vector2(0, -0.6f), 0.24f, Color.White, Order + 6);
            // A kind beyond the end of the level list counts as level 0, the same as not owned,
            // and gets no level text.
            int level = k < Roster.UnitLevels.Length ? Roster.UnitLevels[k] : 0;
            if (level > 0)
                BoardKit.Text(box, "level", Lang.Text("Lv ", "Cấp ") + level, new Vector2(0.58f, -0.3f), 0.2f, Gold, Order + 6, TextAnchor.Right);
            // The child must be called "key", because Guide looks for that name to hide the label
            // during the tour.
            var digit = BoardKit.Text(box, "key", MapKeys.Label(MapKeys.Unit[k]), new Vector2(-0.55f, 0.72f), 0.22f, new Color(1, 0.95f, 0.7f), Order + 9);
            KeyboardLabel.On(digit.GameObject, digit);
            // Left visible until ShowOwnedUnits hides it for owned kinds. Its order puts it over
            // the icon, name and level but under the tick and the key label.
            c.UnitLocks[k] = BoardKit.Sprite(box, "lock", "squad_lock", Vector2.Zero, BoxSize, Order + 7);
            c.UnitTicks[k] = BoardKit.Sprite(box, "tick", "squad_tick", new Vector2(0.5f, 0.7f), new Vector2(0.55f, 0.55f), Order + 8);
            // Ticks have to start hidden, since ShowSquad only ever turns them on; TogglePick is
            // what turns one off.
            c.UnitTicks[k].SetActive(false);
            c.UnitBoxes[k] = box;
        }

        BoardKit.Text(units, "slotsLabel", MapTexts.Slots, new Vector2(-6.05f, SlotRowY), 0.36f, Ink, Order + 5, TextAnchor.Left).OutlineWidth = 0f;
        // The two texts meet at the same X with opposite anchors, so 1 and /2 read as 1/2 however
        // wide either number gets.
        c.PickedCountText = BoardKit.Text(units, "pick", "0", new Vector2(-3.2f, SlotRowY), 0.56f, Gold, Order + 5, TextAnchor.Right);
        c.SlotCountText = BoardKit.Text(units, "max", "/2", new Vector2(-3.2f, SlotRowY), 0.56f, Color.White, Order + 5, TextAnchor.Left);
        // One frame for each slot the game state can hold, bought or not. ShowSquad then shows the
        // lock on those from OpenSquadSlots upwards.
        int slots = Roster.SquadUnitKinds.Length;
        c.SlotIcons = new SpriteRenderer[slots];
        c.SlotLocks = new GameObject[slots];
        for (int s = 0; s < slots; s++)
        {
            var frame = BoardKit.Sprite(units, "slot" + s, "squad_slot", new Vector2(-1.75f + s * 1.15f, SlotRowY), new Vector2(1.02f, 1.02f), Order + 4);
            // The first unit's icon is just a starting picture; ShowSquad hides it on an empty
            // slot or swaps in the picked kind.
            c.SlotIcons[s] = BoardKit.Sprite(frame, "icon", UnitCard.IconSprites[0], Vector2.Zero, new Vector2(0.8f, 0.8f), Order + 5).GetComponent<SpriteRenderer>()!;
            c.SlotLocks[s] = BoardKit.Sprite(frame, "locked", "squad_slot_locked", Vector2.Zero, new Vector2(1.02f, 1.02f), Order + 6);
        }

        var add = BoardKit.Button(units, "btnAdd", MapTexts.BuySlot, "ui_btn_gold", new Vector2(4.55f, SlotRowY), new Vector2(3.2f, 0.9f),
            c.OnBuySlotClicked, MapKeys.BuySlot, Order + 5);
        // Moved left of centre to make room for the gem and the price on the same button.
        add.Transform.Find("label")!.LocalPosition = new Vector3(-0.55f, 0.02f, 0f);
        BoardKit.Sprite(add.GameObject, "gem", "ui_gem_icon", new Vector2(0.55f, 0.02f), new Vector2(0.46f, 0.46f), Order + 7);
        // Taken from the constant that OnBuySlotConfirmed charges, so the price shown and the
        // price paid can't drift apart.
        BoardKit.Text(add.GameObject, "price", SquadBoardController.SlotPrice.ToString(), new Vector2(0.82f, 0.02f), 0.34f, Color.White, Order + 7, TextAnchor.Left);
        c.BuySlotButton = add.GameObject;
        return units;
    }

    private static GameObject EnemyPanel(GameObject panel, SquadBoardController c)
    {
        var enemies = panel.CreateChild("enemies");
        var goal = BoardKit.Text(enemies, "goal", MapTexts.Goal(BattleState.SelectedStage), new Vector2(0, 2.05f), 0.4f, Ink, Order + 5);
        goal.OutlineWidth = 0f;
        // Empty at this point; ShowStageEnemies adds the cards after the board has popped in.
        c.EnemyRow = enemies.CreateChild("pointInstanceEnemyStage", EnemyPoint).Transform;
        // ShowStageEnemies multiplies its centring shift by this X scale. With three enemies the
        // shift is 1.5 * 1.35 = 2.025, which puts the outer cards at -2.025 and 2.025.
        c.EnemyRow.LocalScale = new Vector3(EnemyScale, EnemyScale, 1f);
        return enemies;
    }

    private static void Question(GameObject root, SquadBoardController c)
    {
        // Starts at 55, above the highest order the board's parts are given here, Order + 9 = 49.
        const int Q = Order + 15;
        var box = root.CreateChild("UIQuestion", new Vector3(0, 0, -0.5f));
        box.AddComponent<Modal>();
        // At 40 by 24 the dim reaches well past the 13.6 by 8.4 panel, and its collider has the
        // same size, so it lies over the board's controls while the question is open.
        var dim = BoardKit.Sprite(box, "dim", "ui_dim", Vector2.Zero, new Vector2(40, 24), Q);
        dim.Layer = Layers.UI;
        dim.AddComponent<BoxCollider2D>().Size = new Vector2(40, 24);
        var panel = BoardKit.Sprite(box, "board", "ui_panel", Vector2.Zero, new Vector2(10f, 4.6f), Q + 1);
        var text = BoardKit.Text(panel, "question", MapTexts.Question, new Vector2(0, 0.75f), 0.3f, Ink, Q + 3);
        text.OutlineWidth = 0f;
        c.QuestionText = text;
        var yes = BoardKit.Button(panel, "btnOK", MapTexts.Yes, "ui_btn_green", new Vector2(-2f, -0.95f), new Vector2(2.8f, 0.95f), c.OnBuySlotConfirmed, MapKeys.Yes, Q + 4);
        yes.AltHotkey = MapKeys.YesAlt;
        var no = BoardKit.Button(panel, "btnNo", MapTexts.No, "ui_btn_red", new Vector2(2f, -0.95f), new Vector2(2.8f, 0.95f), c.OnBuySlotDeclined, MapKeys.No, Q + 4);
        no.AltHotkey = MapKeys.NoAlt;
        // Hidden until OnBuySlotClicked opens it; both answers hide it again, whether or not a
        // slot was bought.
        box.SetActive(false);
        c.BuySlotQuestion = box;
    }
}
