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

    public List<Transform> rows = new();
    public int visibleCount = 5;
    public float topY;
    public float rowStep = 1.3f;
    /// <summary>Index of the first row in view.</summary>
    public int first;
    /// <summary>Per row: its button and the key label on it, given the key of the row's place in view.</summary>
    public List<(Button button, TextMesh keyLabel)> rowButtons = new();
    /// <summary>The keys of the places in view, top first; a place past the end has no key.</summary>
    public Key[] rowKeys = Array.Empty<Key>();
    public Transform? thumb;
    public float trackTop, trackBottom;

    public int MaxFirst => Math.Max(0, rows.Count - visibleCount);

    public override void Start() => Show(first);

    public override void Update()
    {
        int step = 0;
        float wheel = Input.WheelDelta;
        if (wheel > 0.01f) step -= Math.Max(1, (int)MathF.Round(wheel));
        else if (wheel < -0.01f) step += Math.Max(1, (int)MathF.Round(-wheel));
        if (Input.GetKeyDown(ScrollUp)) step--;
        if (Input.GetKeyDown(ScrollDown)) step++;
        if (Input.GetKeyDown(ScrollTop)) step = -rows.Count;
        if (Input.GetKeyDown(ScrollBottom)) step = rows.Count;
        if (step != 0) Show(first + step);
    }

    /// <summary>Scrolls so that row <paramref name="index"/> is the first in view (kept within the list).</summary>
    public void Show(int index)
    {
        first = Math.Clamp(index, 0, MaxFirst);
        for (int i = 0; i < rows.Count; i++)
        {
            int slot = i - first;
            bool inView = slot >= 0 && slot < visibleCount;
            if (inView)
            {
                var p = rows[i].localPosition;
                rows[i].localPosition = new Vector3(p.X, topY - slot * rowStep, p.Z);
                if (i < rowButtons.Count)
                {
                    var key = slot < rowKeys.Length ? rowKeys[slot] : Key.None;
                    rowButtons[i].button.hotkey = key;
                    rowButtons[i].keyLabel.text = key == Key.None ? "" : BoardKit.KeyName(key);
                }
            }
            if (rows[i].gameObject.activeSelf != inView) rows[i].gameObject.SetActive(inView);
        }
        if (thumb != null)
        {
            float t = MaxFirst == 0 ? 0f : (float)first / MaxFirst;
            var p = thumb.localPosition;
            thumb.localPosition = new Vector3(p.X, trackTop + (trackBottom - trackTop) * t, p.Z);
        }
    }
}
