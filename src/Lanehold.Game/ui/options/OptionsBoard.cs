using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui.Options;

/// <summary>
/// The options board: tabs of pages, the first one the sound levels, display, language, focus and
/// comfort choices, each a row that shows its value. Mouse: a row steps to its next value, its arrows
/// step either way. Keys: ↑ ↓ pick a row, ← → step it, Enter steps on, Tab the next page, Esc closes.
/// Pad: the stick or the d-pad picks and steps, A steps on, the bumpers turn pages, B closes. Every change is kept
/// in settings.json at once.
/// </summary>
public sealed class OptionsBoard : Component
{
    public const string Path = "UI/options";
    public const Key Up = Key.Up, Down = Key.Down, Less = Key.Left, More = Key.Right;
    public const Key NextPageKey = Key.Tab, PadNextPage = Key.PadRightBumper, PadPreviousPage = Key.PadLeftBumper;
    // confirm and back are the player's bindings, as on every board
    public static Key Activate => Bindings.Key(GameAction.Confirm);
    public static Key CloseKey => Bindings.Key(GameAction.Back);
    public static Key PadActivate => Bindings.Pad(GameAction.Confirm);
    public static Key PadClose => Bindings.Pad(GameAction.Back);
    /// <summary>The area a page may fill, centred on its holder.</summary>
    public static readonly Vector2 ContentSize = new(15.6f, 6.4f);
    /// <summary>The sorting order a page's parts draw at (above the panel, below a confirmation).</summary>
    public const int ContentOrder = 605;
    public static readonly Color FocusColor = new(1f, 0.85f, 0.3f, 0.35f);
    public static readonly Color TabOn = Color.White, TabOff = new(0.62f, 0.62f, 0.7f, 1f);
    private const float StickEdge = 0.6f;

    public Transform? Board;
    public TextMesh? Title;
    public TextMesh? Hint;
    /// <summary>One entry per row of <see cref="OptionRows.All"/>, in the same order.</summary>
    public readonly List<(Button Button, TextMesh Label, TextMesh Value)> Rows = new();
    /// <summary>The bottom buttons' labels, rebuilt with the language.</summary>
    public readonly List<(TextMesh Label, Func<string> Text)> Captions = new();
    /// <summary>The tabs in page order: the first page's, then one per <see cref="OptionsPages.Extra"/>.</summary>
    public readonly List<(SpriteRenderer Face, TextMesh Label, Func<string> Text)> Tabs = new();
    /// <summary>Each page's holder; an added page's is made the first time it is shown.</summary>
    public readonly List<GameObject?> PageHolders = new();
    public readonly List<OptionsPage?> PageList = new();
    public GameObject? Content;
    public SpriteRenderer? Highlight;
    /// <summary>Esc and B close the board through it; a page that listens for a key may switch it off meanwhile.</summary>
    public Button? CloseButton;
    /// <summary>Told after the sound switch or a level changed (the hub keeps its master volume in step).</summary>
    public Action? SoundChanged;
    /// <summary>Told when the board has closed.</summary>
    public Action? Closed;

    public int Focus { get; private set; }
    public int Page { get; private set; }
    public string PageId => (uint)Page < (uint)PageList.Count ? PageList[Page]?.Id ?? OptionsPages.General : OptionsPages.General;
    private Modal? _modal;
    private bool _closing;
    private Vector2 _lastStick;
    private InputDevice _device;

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
        ShowPage(0);
    }

    public override void OnDestroy() => Lang.Changed -= Refresh;

    /// <summary>True while this board is the front board and shows the page <paramref name="id"/>: its keys are the page's.</summary>
    public bool TakesKeysFor(string id) =>
        !_closing && _modal != null && Modal.Topmost(GameObject.World) == _modal && PageId == id;

    public override void Update()
    {
        if (_closing || _modal == null || Modal.Topmost(GameObject.World) != _modal) return;
        // the help line names the pad's buttons or the keys, whichever was touched last
        if (_device != Input.LastDevice) { _device = Input.LastDevice; Refresh(); }
        // a page waiting for the key to bind takes every key, the page turners too
        if (GameObject.World.Input.HoldHotkeys) return;
        if (Input.GetKeyDown(NextPageKey) || Input.GetKeyDown(PadNextPage)) ShowPage(Page + 1);
        else if (Input.GetKeyDown(PadPreviousPage)) ShowPage(Page - 1);
        if (Input.GetKeyDown(PadClose) && CloseButton is { Enabled: true }) { OnclickClose(); return; }
        if (Page != 0) return;
        var stick = World.Current!.Input.PadStick;
        if (Input.GetKeyDown(Up) || Input.GetKeyDown(Key.PadUp) || Edge(stick.Y, _lastStick.Y) > 0) MoveFocus(-1);
        if (Input.GetKeyDown(Down) || Input.GetKeyDown(Key.PadDown) || Edge(stick.Y, _lastStick.Y) < 0) MoveFocus(1);
        if (Input.GetKeyDown(Less) || Input.GetKeyDown(Key.PadLeft) || Edge(stick.X, _lastStick.X) < 0) Step(Focus, -1);
        if (Input.GetKeyDown(More) || Input.GetKeyDown(Key.PadRight) || Edge(stick.X, _lastStick.X) > 0) Step(Focus, 1);
        if (Input.GetKeyDown(Activate) || Input.GetKeyDown(PadActivate)) Step(Focus, 1);
        _lastStick = stick;
    }

    // +1 or -1 when the stick has just been pushed past the edge that way, else 0
    private static int Edge(float now, float before) =>
        now >= StickEdge && before < StickEdge ? 1 : now <= -StickEdge && before > -StickEdge ? -1 : 0;

    public void MoveFocus(int d)
    {
        if (Rows.Count == 0) return;
        Focus = ((Focus + d) % Rows.Count + Rows.Count) % Rows.Count;
        ShowFocus();
    }

    /// <summary>Shows one page (wrapping round the tabs), building an added page the first time.</summary>
    public void ShowPage(int page)
    {
        if (PageHolders.Count == 0) return;
        page = ((page % PageHolders.Count) + PageHolders.Count) % PageHolders.Count;
        if (page != Page) AudioController.Instance?.SoundButtonClick();
        Page = page;
        if (PageHolders[page] == null && PageList[page] is { } added && Content != null)
        {
            var holder = Content.CreateChild("page_" + added.Id);
            PageHolders[page] = holder;
            added.Build(this, holder);
        }
        for (int i = 0; i < PageHolders.Count; i++) PageHolders[i]?.SetActive(i == page);
        Refresh();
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
        if (Hint != null) Hint.Text = Page == 0 ? OptionsTexts.Hint : OptionsTexts.PageHint;
        for (int i = 0; i < Rows.Count && i < OptionRows.All.Length; i++)
        {
            var row = OptionRows.All[i].Row;
            Rows[i].Label.Text = row.Label();
            Rows[i].Value.Text = row.Value();
        }
        foreach (var (label, text) in Captions) label.Text = text();
        for (int i = 0; i < Tabs.Count; i++)
        {
            Tabs[i].Label.Text = Tabs[i].Text();
            Tabs[i].Face.Color = i == Page ? TabOn : TabOff;
        }
        ShowFocus();
    }

    private void ShowFocus()
    {
        if (Highlight == null || (uint)Focus >= (uint)Rows.Count) return;
        var at = Rows[Focus].Button.Transform.LocalPosition;
        Highlight.Transform.LocalPosition = new Vector3(at.X, at.Y, at.Z + 0.01f);
    }
}
