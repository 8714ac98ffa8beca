using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Ui;

/// <summary>
/// A list that shows a window of its rows, one row step apart from the top; the rest are hidden, so each
/// row refreshes when it comes into view. The mouse wheel and the arrow keys scroll it a row at a time,
/// Home and End to either end. Each visible row's button takes the key of its place in the window.
/// </summary>
public sealed class ScrollList : Component
{
    /// <summary>Scrolling one row, or to either end.</summary>
    public const Key ScrollUp = Key.Up, ScrollDown = Key.Down, ScrollTop = Key.Home, ScrollBottom = Key.End;

    public List<Transform> Rows = new();
    public int VisibleCount = 5;
    public float TopY;
    public float RowStep = 1.3f;
    /// <summary>Index of the first row in view.</summary>
    public int First;
    /// <summary>Per row: its button and the key label on it, given the key of the row's place in view.</summary>
    public List<(Button button, TextMesh keyLabel)> RowButtons = new();
    /// <summary>The keys of the places in view, top first; a place past the end has no key.</summary>
    public Key[] RowKeys = Array.Empty<Key>();
    public Transform? Thumb;
    public float TrackTop, TrackBottom;

    public int MaxFirst => Math.Max(0, Rows.Count - VisibleCount);

    public override void Start() => Show(First);

    public override void Update()
    {
        int step = 0;
        float wheel = Input.WheelDelta;
        if (wheel > 0.01f) step -= Math.Max(1, (int)MathF.Round(wheel));
        else if (wheel < -0.01f) step += Math.Max(1, (int)MathF.Round(-wheel));
        if (Input.GetKeyDown(ScrollUp)) step--;
        if (Input.GetKeyDown(ScrollDown)) step++;
        if (Input.GetKeyDown(ScrollTop)) step = -Rows.Count;
        if (Input.GetKeyDown(ScrollBottom)) step = Rows.Count;
        if (step != 0) Show(First + step);
    }

    /// <summary>Scrolls so that row <paramref name="index"/> is the first in view (kept within the list).</summary>
    public void Show(int index)
    {
        First = Math.Clamp(index, 0, MaxFirst);
        for (int i = 0; i < Rows.Count; i++)
        {
            int slot = i - First;
            bool inView = slot >= 0 && slot < VisibleCount;
            if (inView)
            {
                var p = Rows[i].LocalPosition;
                Rows[i].LocalPosition = new Vector3(p.X, TopY - slot * RowStep, p.Z);
                if (i < RowButtons.Count)
                {
                    var key = slot < RowKeys.Length ? RowKeys[slot] : Key.None;
                    RowButtons[i].button.Hotkey = key;
                    RowButtons[i].keyLabel.Text = key == Key.None ? "" : BoardKit.KeyName(key);
                }
            }
            if (Rows[i].GameObject.ActiveSelf != inView) Rows[i].GameObject.SetActive(inView);
        }
        if (Thumb != null)
        {
            float t = MaxFirst == 0 ? 0f : (float)First / MaxFirst;
            var p = Thumb.LocalPosition;
            Thumb.LocalPosition = new Vector3(p.X, TrackTop + (TrackBottom - TrackTop) * t, p.Z);
        }
    }
}
