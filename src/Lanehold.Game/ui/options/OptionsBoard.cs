using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui.Options;

/// <summary>
/// The options board: sound levels, display, language, focus and comfort choices, each a row that
/// shows its value. Mouse: a row steps to its next value, its arrows step either way. Keys: ↑ ↓ pick
/// a row, ← → step it, Enter steps on, Esc closes. Every change is kept in settings.json at once.
/// </summary>
public sealed class OptionsBoard : Component
{
    public const string Path = "UI/options";
    public const Key Up = Key.Up, Down = Key.Down, Less = Key.Left, More = Key.Right, Activate = Key.Enter, CloseKey = Key.Escape;
    public static readonly Color FocusColor = new(1f, 0.85f, 0.3f, 0.35f);

    public Transform? Board;
    public TextMesh? Title;
    public TextMesh? Hint;
    /// <summary>One entry per row of <see cref="OptionRows.All"/>, in the same order.</summary>
    public readonly List<(Button Button, TextMesh Label, TextMesh Value)> Rows = new();
    /// <summary>The bottom buttons' labels (controls, reset, close), rebuilt with the language.</summary>
    public readonly List<(TextMesh Label, Func<string> Text)> Captions = new();
    public SpriteRenderer? Highlight;
    public Button? ControlsButton;
    /// <summary>Told after the sound switch or a level changed (the hub keeps its master volume in step).</summary>
    public Action? SoundChanged;
    /// <summary>Told when the board has closed.</summary>
    public Action? Closed;

    public int Focus { get; private set; }
    private Modal? _modal;
    private bool _closing;

    /// <summary>Opens the board in front of the view.</summary>
    public static OptionsBoard? Open(Action? closed = null)
    {
        if (!Resources.Has(Path)) return null;
        var go = Instantiate(Path, Vector3.Zero, 0f, BoardKit.Anchor());
        go.Transform.LocalPosition = new Vector3(0, 0, -2);
        var board = go.GetComponent<OptionsBoard>()!;
        board.Closed = closed;
        return board;
    }

    public override void Awake() => _modal = GetComponent<Modal>();

    public override void Start()
    {
        // it opens over the paused battle too, whose clock stands still
        if (Board != null) BoardKit.PopIn(Board, unscaled: true);
        Lang.Changed += Refresh;
        Refresh();
    }

    public override void OnDestroy() => Lang.Changed -= Refresh;

    public override void Update()
    {
        if (_closing || _modal == null || Modal.Topmost(GameObject.World) != _modal) return;
        if (Input.GetKeyDown(Up)) MoveFocus(-1);
        if (Input.GetKeyDown(Down)) MoveFocus(1);
        if (Input.GetKeyDown(Less)) Step(Focus, -1);
        if (Input.GetKeyDown(More)) Step(Focus, 1);
        if (Input.GetKeyDown(Activate)) Step(Focus, 1);
    }

    public void MoveFocus(int d)
    {
        if (Rows.Count == 0) return;
        Focus = ((Focus + d) % Rows.Count + Rows.Count) % Rows.Count;
        ShowFocus();
    }

    /// <summary>The row's button was clicked: it takes the focus and steps on.</summary>
    public void OnRowClicked(int row, int d)
    {
        Focus = row;
        Step(row, d);
    }

    /// <summary>Steps one row's value and applies what it touches.</summary>
    public void Step(int row, int d)
    {
        if ((uint)row >= (uint)OptionRows.All.Length) return;
        AudioController.Instance?.SoundButtonClick();
        var (option, effect) = OptionRows.All[row];
        option.Step(d);
        Apply(effect);
        OptionsHooks.Save?.Invoke();
        Refresh();
    }

    private void Apply(OptionRows.Effect effect)
    {
        switch (effect)
        {
            case OptionRows.Effect.Sound:
                SoundLevels.Apply();
                SoundChanged?.Invoke();
                break;
            case OptionRows.Effect.Display:
                OptionsHooks.DisplayChanged?.Invoke();
                break;
            case OptionRows.Effect.Language:
                LanguageSwitch.Apply(GameSettings.Current.Language);
                break;
        }
    }

    public void OnControlsClicked()
    {
        AudioController.Instance?.SoundButtonClick();
        OptionsHooks.OpenControls?.Invoke();
    }

    public void OnResetClicked()
    {
        AudioController.Instance?.SoundButtonClick();
        ConfirmBoard.Ask(OptionsTexts.ResetQuestion, OptionsTexts.Yes, OptionsTexts.No, ResetAll);
    }

    /// <summary>Every option to its default (the save's sound switch too), applied and kept.</summary>
    public void ResetAll()
    {
        var language = GameSettings.Current.Language;
        GameSettings.Current.ResetOptions();
        Preferences.SoundOn = 1;
        SoundLevels.Apply();
        SoundChanged?.Invoke();
        OptionsHooks.DisplayChanged?.Invoke();
        if (GameSettings.Current.Language != language) LanguageSwitch.Apply(GameSettings.Current.Language);
        OptionsHooks.Save?.Invoke();
        Refresh();
    }

    public void OnclickClose()
    {
        if (_closing) return;
        _closing = true;
        AudioController.Instance?.SoundButtonClick();
        if (Board == null) Finish();
        else BoardKit.Shrink(Board, unscaled: true).OnComplete(Finish);
    }

    private void Finish()
    {
        Destroy(GameObject);
        Closed?.Invoke();
    }

    /// <summary>Every label and value from the settings, in the current language.</summary>
    public void Refresh()
    {
        if (Title != null) Title.Text = OptionsTexts.Title;
        if (Hint != null) Hint.Text = OptionsTexts.Hint;
        for (int i = 0; i < Rows.Count && i < OptionRows.All.Length; i++)
        {
            var row = OptionRows.All[i].Row;
            Rows[i].Label.Text = row.Label();
            Rows[i].Value.Text = row.Value();
        }
        foreach (var (label, text) in Captions) label.Text = text();
        if (ControlsButton != null) ControlsButton.GameObject.SetActive(OptionsHooks.OpenControls != null);
        ShowFocus();
    }

    private void ShowFocus()
    {
        if (Highlight == null || (uint)Focus >= (uint)Rows.Count) return;
        var at = Rows[Focus].Button.Transform.LocalPosition;
        Highlight.Transform.LocalPosition = new Vector3(at.X, at.Y, at.Z + 0.01f);
    }
}
