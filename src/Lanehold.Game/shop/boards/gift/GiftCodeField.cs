using Lanehold.Engine;

namespace Lanehold.Game.Shop.Boards.Gift;

/// <summary>
/// The gift-code entry field: takes the player's typing into <see cref="Code"/> while its board is the
/// topmost one. Only printable ASCII is taken, at most <see cref="MaxLength"/> characters; a code is
/// nothing but data, compared by the board and never shown anywhere else.
/// </summary>
public sealed class GiftCodeField : Component
{
    /// <summary>Room for a code and a few stray characters, so an over-long entry reads as wrong rather than cut.</summary>
    public const int MaxLength = 20;
    private const float RepeatDelay = 0.45f, RepeatStep = 0.05f, BlinkPeriod = 1.0f;

    public TextMesh? Code;
    /// <summary>Draws the same text plus a bar under <see cref="Code"/>, so only the bar shows; it blinks.</summary>
    public TextMesh? Caret;
    /// <summary>The hint shown while the field is empty.</summary>
    public GameObject? Placeholder;
    /// <summary>Room for the text inside the frame, and the text's size while it fits.</summary>
    public float Width = 6.8f, FontSize = 0.62f;
    // the widest letter is about this much of the font size across, so a line of them still fits
    private const float WidestLetter = 0.95f;
    private float _eraseHeld, _nextRepeat, _blink;

    public string Text => Code?.Text ?? "";

    public void Clear()
    {
        if (Code != null) Code.Text = "";
        Refresh();
    }

    /// <summary>Adds typed characters as far as they are allowed; returns how many were taken.</summary>
    public int Type(string typed)
    {
        if (Code == null) return 0;
        int taken = 0;
        var text = Code.Text;
        foreach (var ch in typed)
        {
            if (ch < 0x20 || ch > 0x7E || text.Length >= MaxLength) continue;
            text += ch;
            taken++;
        }
        Code.Text = text;
        Refresh();
        return taken;
    }

    public void EraseOne()
    {
        if (Code == null || Code.Text.Length == 0) return;
        Code.Text = Code.Text[..^1];
        Refresh();
    }

    public override void Start() => Refresh();

    public override void Update()
    {
        var input = GameObject.World.Input;
        _blink += Time.UnscaledDeltaTime;
        if (IsFocused())
        {
            if (input.TypedText.Length > 0) Type(input.TypedText);
            if (input.GetKeyDown(GiftBoardKeys.ClearField)) Clear();
            HoldErase(input.GetKeyDown(GiftBoardKeys.Erase), input.GetKey(GiftBoardKeys.Erase));
        }
        else _eraseHeld = 0f;
        if (Caret != null) Caret.Enabled = IsFocused() && _blink % BlinkPeriod < BlinkPeriod * 0.55f;
    }

    // a held Backspace keeps erasing, as in any text field
    private void HoldErase(bool pressed, bool held)
    {
        if (pressed)
        {
            EraseOne();
            _eraseHeld = 0f;
            _nextRepeat = RepeatDelay;
            _blink = 0f;
            return;
        }
        if (!held)
        {
            _eraseHeld = 0f;
            return;
        }
        _eraseHeld += Time.UnscaledDeltaTime;
        while (_eraseHeld >= _nextRepeat)
        {
            EraseOne();
            _nextRepeat += RepeatStep;
        }
    }

    /// <summary>Typing belongs to the field only while no other board lies above its own.</summary>
    private bool IsFocused()
    {
        var top = Modal.Topmost(GameObject.World);
        if (top == null) return true;
        for (var t = Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Modal>() == top) return true;
        return false;
    }

    private void Refresh()
    {
        var text = Text;
        float size = text.Length == 0 ? FontSize : Math.Min(FontSize, Width / (text.Length * WidestLetter));
        if (Code != null) Code.FontSize = size;
        if (Caret != null)
        {
            Caret.Text = text + "|";
            Caret.FontSize = size;
        }
        Placeholder?.SetActive(text.Length == 0);
        _blink = 0f;
    }
}
