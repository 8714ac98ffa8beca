using Lanehold.Engine;

namespace Lanehold.Game.Shop.Boards.Gift;

/// <summary>
/// The gift-code entry field: takes the player's typing into <see cref="code"/> while its board is the
/// topmost one. Only printable ASCII is taken, at most <see cref="MaxLength"/> characters; a code is
/// nothing but data, compared by the board and never shown anywhere else.
/// </summary>
public sealed class GiftCodeField : Component
{
    /// <summary>Room for a code and a few stray characters, so an over-long entry reads as wrong rather than cut.</summary>
    public const int MaxLength = 20;
    private const float RepeatDelay = 0.45f, RepeatStep = 0.05f, BlinkPeriod = 1.0f;

    public TextMesh? code;
    /// <summary>Draws the same text plus a bar under <see cref="code"/>, so only the bar shows; it blinks.</summary>
    public TextMesh? caret;
    /// <summary>The hint shown while the field is empty.</summary>
    public GameObject? placeholder;
    /// <summary>Room for the text inside the frame, and the text's size while it fits.</summary>
    public float width = 6.8f, fontSize = 0.62f;
    // the widest letter is about this much of the font size across, so a line of them still fits
    private const float WidestLetter = 0.95f;
    private float _eraseHeld, _nextRepeat, _blink;

    public string Text => code?.text ?? "";

    public void Clear()
    {
        if (code != null) code.text = "";
        Refresh();
    }

    /// <summary>Adds typed characters as far as they are allowed; returns how many were taken.</summary>
    public int Type(string typed)
    {
        if (code == null) return 0;
        int taken = 0;
        var text = code.text;
        foreach (var ch in typed)
        {
            if (ch < 0x20 || ch > 0x7E || text.Length >= MaxLength) continue;
            text += ch;
            taken++;
        }
        code.text = text;
        Refresh();
        return taken;
    }

    public void EraseOne()
    {
        if (code == null || code.text.Length == 0) return;
        code.text = code.text[..^1];
        Refresh();
    }

    public override void Start() => Refresh();

    public override void Update()
    {
        var input = gameObject.world.Input;
        _blink += Time.unscaledDeltaTime;
        if (IsFocused())
        {
            if (input.TypedText.Length > 0) Type(input.TypedText);
            if (input.GetKeyDown(GiftBoardKeys.ClearField)) Clear();
            HoldErase(input.GetKeyDown(GiftBoardKeys.Erase), input.GetKey(GiftBoardKeys.Erase));
        }
        else _eraseHeld = 0f;
        if (caret != null) caret.enabled = IsFocused() && _blink % BlinkPeriod < BlinkPeriod * 0.55f;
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
        _eraseHeld += Time.unscaledDeltaTime;
        while (_eraseHeld >= _nextRepeat)
        {
            EraseOne();
            _nextRepeat += RepeatStep;
        }
    }

    /// <summary>Typing belongs to the field only while no other board lies above its own.</summary>
    private bool IsFocused()
    {
        var top = Modal.Topmost(gameObject.world);
        if (top == null) return true;
        for (var t = transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Modal>() == top) return true;
        return false;
    }

    private void Refresh()
    {
        var text = Text;
        float size = text.Length == 0 ? fontSize : Math.Min(fontSize, width / (text.Length * WidestLetter));
        if (code != null) code.fontSize = size;
        if (caret != null)
        {
            caret.text = text + "|";
            caret.fontSize = size;
        }
        placeholder?.SetActive(text.Length == 0);
        _blink = 0f;
    }
}
