using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui;

/// <summary>
/// Keeps a button on the key and pad button bound to its action, and its key label on the one the player
/// would press: the key after a key press or click, the pad's glyph after the pad was touched. A binding
/// changed on the controls board reaches buttons already on screen at once.
/// </summary>
public sealed class BoundButton : Component
{
    public GameAction Action;
    public Button? Button;
    /// <summary>The key's name; emptied while a glyph stands in for it.</summary>
    public TextMesh? Label;
    /// <summary>The small tag behind the key's name, hidden while a glyph shows.</summary>
    public GameObject? Badge;
    public SpriteRenderer? Glyph;
    /// <summary>A fixed second key shown after the bound one ("B / Space").</summary>
    public Key AltKey;
    /// <summary>Told the new key name, so a badge can fit its width to it.</summary>
    public Action<string>? LabelChanged;
    private readonly BindingsWatch _watch = new();

    /// <summary>Puts the label and glyph on a button, at the given corner, and binds it.</summary>
    public static BoundButton Attach(Button button, GameAction action, TextMesh? label, GameObject? badge, Vector2 corner, float glyphSize,
        string layer, int order)
    {
        // no sprite until the pad is touched
        var glyph = BoardKit.Sprite(button.GameObject, "padGlyph", "", corner, new Vector2(glyphSize, glyphSize), order, layer)
            .GetComponent<SpriteRenderer>()!;
        var bound = button.GameObject.AddComponent<BoundButton>();
        bound.Action = action;
        bound.Button = button;
        bound.Label = label;
        bound.Badge = badge;
        bound.Glyph = glyph;
        return bound;
    }

    public override void Start() => Refresh();

    public override void Update()
    {
        if (_watch.Changed(Input.LastDevice)) Refresh();
    }

    public void Refresh()
    {
        _watch.Note(Input.LastDevice);
        var key = Bindings.Key(Action);
        var pad = Bindings.Pad(Action);
        if (Button != null)
        {
            Button.Hotkey = key;
            // the pad's confirm presses the focused button (or this one when nothing is focused), never both
            Button.PadHotkey = Action == GameAction.Confirm ? Key.None : pad;
        }
        // on the pad a button without a pad button of its own shows nothing: the focus reaches it
        bool onPad = _watch.Device == InputDevice.Pad;
        if (Glyph != null) Glyph.Sprite = onPad && pad != Key.None ? PadGlyphSprites.Name(pad) : "";
        var text = onPad ? "" : AltKey == Key.None ? KeyNames.Short(key) : KeyNames.Short(key) + " / " + KeyNames.Short(AltKey);
        if (Label != null) Label.Text = text;
        LabelChanged?.Invoke(text);
        Badge?.SetActive(!onPad);
    }
}
