using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Game.Ui;

/// <summary>
/// The gamepad's way round the buttons of a screen: the d-pad or the left stick moves a focus to the
/// nearest button that way (within the board in front, if one is open), a frame around it shows where it
/// is while the pad is in use, and the pad's confirm presses it. A list scrolls when the focus would leave
/// it at the top or bottom. The pad's back is a bound button like any other (board close buttons carry it).
/// </summary>
public sealed class PadFocus : Component
{
    /// <summary>Screens made of buttons (hub, map, menu) take the focus with no board open; the battle only on its boards.</summary>
    public bool WholeScreen = true;
    public Button? Focused { get; private set; }

    private const float StickPush = 0.5f;
    /// <summary>Held, the stick moves the focus again after this long, then at the faster pace.</summary>
    private const float FirstRepeat = 0.4f, Repeat = 0.15f;
    private const float Edge = 0.07f;
    private static readonly Color Ring = Color.Hex(0xffe14a);

    private Vector2 _held;
    private float _heldFor;
    private GameObject? _frame;
    private readonly SpriteRenderer[] _sides = new SpriteRenderer[4];
    private readonly List<Button> _scratch = new();

    public override void Update()
    {
        var world = GameObject.World;
        var input = world.Input;
        var top = Modal.Topmost(world);
        if (input.HoldHotkeys || top == null && !WholeScreen)
        {
            Focused = null;
            Show(null);
            return;
        }
        // the options board's first page moves its own focus with the pad
        if (top != null && top.GetComponent<OptionsBoard>() is { Page: 0 })
        {
            Focused = null;
            Show(null);
            return;
        }
        var scope = top?.Transform;
        if (Focused != null && !Usable(Focused, scope)) Focused = null;

        var dir = Direction(input, world.Time.UnscaledDeltaTime);
        if (dir != Vector2.Zero) Move(dir, scope);
        var confirm = Bindings.Pad(GameAction.Confirm);
        // a button that answers the pad's confirm itself (the tour's pointing hand) has it already
        if (input.GetKeyDown(confirm) && !Answered(confirm, scope))
        {
            // with nothing focused yet, the pad's confirm does what the keyboard's would
            var target = Focused ?? ConfirmButton(scope);
            if (target != null) input.Press(target.GameObject);
        }
        Show(input.LastDevice == InputDevice.Pad ? Focused : null);
    }

    /// <summary>A press of the d-pad, or the stick pushed past half way (repeating while held); zero otherwise.</summary>
    private Vector2 Direction(InputState input, float dt)
    {
        if (input.GetKeyDown(Key.PadUp)) return Vector2.UnitY;
        if (input.GetKeyDown(Key.PadDown)) return -Vector2.UnitY;
        if (input.GetKeyDown(Key.PadLeft)) return -Vector2.UnitX;
        if (input.GetKeyDown(Key.PadRight)) return Vector2.UnitX;
        var s = input.PadStick;
        var held = s.Length() < StickPush ? Vector2.Zero
            : MathF.Abs(s.X) > MathF.Abs(s.Y) ? new Vector2(MathF.Sign(s.X), 0) : new Vector2(0, MathF.Sign(s.Y));
        if (held != _held)
        {
            _held = held;
            _heldFor = 0;
            return held;
        }
        if (held == Vector2.Zero) return held;
        float before = _heldFor;
        _heldFor += dt;
        // first repeat after FirstRepeat, then every Repeat
        int Steps(float t) => t < FirstRepeat ? 0 : 1 + (int)((t - FirstRepeat) / Repeat);
        return Steps(_heldFor) > Steps(before) ? held : Vector2.Zero;
    }

    private void Move(Vector2 dir, Transform? scope)
    {
        if (Focused == null)
        {
            Focused = Marked(scope) ?? ConfirmButton(scope) ?? First(scope);
            return;
        }
        if (Scroll(dir)) return;
        var best = Nearest(Focused, dir, scope, cone: true) ?? Nearest(Focused, dir, scope, cone: false);
        if (best != null) Focused = best;
        // nothing that way: up and down scroll the board's list, for a list whose rows hold no button now
        else if (dir.Y != 0) ScrollAny(scope, dir.Y > 0 ? -1 : 1);
    }

    private void ScrollAny(Transform? scope, int step)
    {
        foreach (var list in GameObject.World.FindComponents<ScrollList>())
            if (list.IsActiveAndEnabled && (scope == null || IsUnder(list.Transform, scope)))
            {
                list.Show(list.First + step);
                return;
            }
    }

    /// <summary>
    /// The button the focus goes to from <paramref name="from"/>: the nearest line of buttons that way (within
    /// a 45° cone first, so a far button straight ahead does not beat a near one), and on that line the one
    /// closest across.
    /// </summary>
    private Button? Nearest(Button from, Vector2 dir, Transform? scope, bool cone)
    {
        var at = Centre(from);
        Button? best = null;
        float bestAlong = float.MaxValue, bestAcross = float.MaxValue;
        const float Line = 0.3f;
        foreach (var b in Candidates(scope))
        {
            if (b == from) continue;
            var d = Centre(b) - at;
            float along = Vector2.Dot(d, dir);
            float across = MathF.Abs(d.X * dir.Y - d.Y * dir.X);
            if (along <= 0.05f || cone && across > along) continue;
            bool nearerLine = along < bestAlong - Line;
            bool sameLine = MathF.Abs(along - bestAlong) <= Line;
            if (nearerLine || sameLine && across < bestAcross)
            {
                best = b;
                bestAlong = along;
                bestAcross = across;
            }
        }
        return best;
    }

    /// <summary>Moving up from a list's top row in view, or down from its bottom one, scrolls it a row when it can.</summary>
    private bool Scroll(Vector2 dir)
    {
        if (dir.X != 0 || Focused == null) return false;
        var list = ListOf(Focused);
        if (list == null) return false;
        int row = list.Rows.FindIndex(r => IsUnder(Focused.Transform, r));
        if (row < 0) return false;
        bool up = dir.Y > 0;
        int slot = row - list.First;
        bool leaves = up ? slot == 0 && list.First > 0 : slot == list.VisibleCount - 1 && list.First < list.MaxFirst;
        if (!leaves) return false;
        float x = Centre(Focused).X;
        list.Show(list.First + (up ? -1 : 1));
        // the same column of the row that came into view
        Button? best = null;
        foreach (var b in list.Rows[row + (up ? -1 : 1)].GameObject.GetComponentsInChildren<Button>())
            if (Usable(b, null) && (best == null || MathF.Abs(Centre(b).X - x) < MathF.Abs(Centre(best).X - x))) best = b;
        if (best != null) Focused = best;
        return true;
    }

    private static ScrollList? ListOf(Button b)
    {
        for (var p = b.Transform.Parent; p != null; p = p.Parent)
            if (p.GameObject.GetComponent<ScrollList>() is { } list) return list;
        return null;
    }

    private IEnumerable<Button> Candidates(Transform? scope)
    {
        _scratch.Clear();
        foreach (var b in GameObject.World.FindComponents<Button>())
            if (Usable(b, scope)) _scratch.Add(b);
        return _scratch;
    }

    private static bool Usable(Button b, Transform? scope)
    {
        if (!b.IsActiveAndEnabled) return false;
        var col = b.GetComponent<BoxCollider2D>();
        if (col == null || !col.IsUsable) return false;
        return scope == null || IsUnder(b.Transform, scope);
    }

    private Button? Marked(Transform? scope)
    {
        foreach (var b in Candidates(scope))
            if (b.GetComponent<FirstFocus>() != null) return b;
        return null;
    }

    private bool Answered(Key pad, Transform? scope)
    {
        foreach (var b in Candidates(scope))
            if (b.PadHotkey == pad) return true;
        return false;
    }

    private Button? ConfirmButton(Transform? scope)
    {
        var key = Bindings.Key(GameAction.Confirm);
        foreach (var b in Candidates(scope))
            if (b.Hotkey == key || b.AltHotkey == key) return b;
        return null;
    }

    /// <summary>The top-left button, where reading starts.</summary>
    private Button? First(Transform? scope)
    {
        Button? best = null;
        foreach (var b in Candidates(scope))
        {
            var c = Centre(b);
            if (best == null) { best = b; continue; }
            var bc = Centre(best);
            if (c.Y > bc.Y + 0.3f || MathF.Abs(c.Y - bc.Y) <= 0.3f && c.X < bc.X) best = b;
        }
        return best;
    }

    private static Vector2 Centre(Button b)
    {
        var p = b.Transform.Position;
        var col = b.GetComponent<BoxCollider2D>();
        return new Vector2(p.X, p.Y) + (col?.Offset ?? Vector2.Zero);
    }

    private static bool IsUnder(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.Parent) if (p == root) return true;
        return false;
    }

    /// <summary>The frame: four bright bars just outside the button's touch area, drawn above the button.</summary>
    private void Show(Button? b)
    {
        if (b == null)
        {
            _frame?.SetActive(false);
            return;
        }
        if (_frame == null || !_frame.IsAlive())
        {
            _frame = new GameObject("padFocus");
            var frame = _frame;
            for (int i = 0; i < 4; i++)
            {
                var side = frame.CreateChild("side" + i).AddComponent<SpriteRenderer>();
                side.Sprite = "ui_white";
                side.Color = Ring;
                _sides[i] = side;
            }
        }
        _frame.SetActive(true);
        var col = b.GetComponent<BoxCollider2D>()!;
        var scale = b.Transform.LossyScale;
        var size = new Vector2(col.Size.X * MathF.Abs(scale.X), col.Size.Y * MathF.Abs(scale.Y)) + new Vector2(Edge * 3, Edge * 3);
        var c = Centre(b);
        _frame.Transform.Position = new Vector3(c.X, c.Y, b.Transform.Position.Z - 0.01f);
        var (layer, order) = Topmost(b);
        var bars = new (Vector2 at, Vector2 size)[]
        {
            (new(0, size.Y / 2), new(size.X + Edge, Edge)), (new(0, -size.Y / 2), new(size.X + Edge, Edge)),
            (new(-size.X / 2, 0), new(Edge, size.Y + Edge)), (new(size.X / 2, 0), new(Edge, size.Y + Edge)),
        };
        for (int i = 0; i < 4; i++)
        {
            _sides[i].Transform.LocalPosition = new Vector3(bars[i].at.X, bars[i].at.Y, 0);
            _sides[i].Size = bars[i].size;
            _sides[i].SortingLayerName = layer;
            _sides[i].SortingOrder = order + 1;
        }
    }

    /// <summary>The sorting layer and highest order drawn by the button and its parts, so the frame goes above them.</summary>
    private static (string layer, int order) Topmost(Button b)
    {
        string layer = "Default";
        int order = int.MinValue;
        foreach (var r in b.GameObject.GetComponentsInChildren<SpriteRenderer>())
            if (r.SortingOrder > order) { order = r.SortingOrder; layer = r.SortingLayerName; }
        return (layer, order == int.MinValue ? 0 : order);
    }
}
