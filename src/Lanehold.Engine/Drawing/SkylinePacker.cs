namespace Lanehold.Engine;

/// <summary>
/// Places rectangles on one page, each as low as it will go (then as far left): the page's skyline is the
/// top edge of what is placed so far, column by column, kept as runs of one height. Fills the gaps beside
/// tall rectangles that rows of shelves leave empty.
/// </summary>
public sealed class SkylinePacker
{
    private readonly int _width, _height;
    // runs of the skyline, left to right: start, height, width
    private readonly List<(int x, int y, int w)> _line = new();

    public SkylinePacker(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        _width = width;
        _height = height;
        _line.Add((0, 0, width));
    }

    /// <summary>The right-most and lowest edges of what is placed.</summary>
    public int UsedWidth { get; private set; }
    public int UsedHeight { get; private set; }

    /// <summary>Finds the lowest place for a w×h rectangle and takes it; false when it fits nowhere on the page.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        int best = -1, bestTop = int.MaxValue, bestY = 0;
        for (int i = 0; i < _line.Count; i++)
        {
            int left = _line[i].x;
            if (left + w > _width) break;
            int top = 0;
            for (int j = i; j < _line.Count && _line[j].x < left + w; j++) top = Math.Max(top, _line[j].y);
            if (top + h > _height || top + h >= bestTop) continue;
            best = i;
            bestTop = top + h;
            bestY = top;
        }
        if (best < 0)
        {
            x = y = 0;
            return false;
        }
        x = _line[best].x;
        y = bestY;
        Raise(best, x, w, y + h);
        UsedWidth = Math.Max(UsedWidth, x + w);
        UsedHeight = Math.Max(UsedHeight, y + h);
        return true;
    }

    /// <summary>The skyline from <paramref name="x"/> for <paramref name="w"/> columns now stands at <paramref name="top"/>.</summary>
    private void Raise(int at, int x, int w, int top)
    {
        int end = x + w;
        int j = at;
        while (j < _line.Count && _line[j].x < end)
        {
            var run = _line[j];
            int runEnd = run.x + run.w;
            if (runEnd <= end)
            {
                _line.RemoveAt(j);
                continue;
            }
            _line[j] = (end, run.y, runEnd - end);
            break;
        }
        _line.Insert(at, (x, top, w));
        // runs of one height side by side become one
        for (int k = Math.Max(0, at - 1); k + 1 < _line.Count && k <= at + 1;)
        {
            if (_line[k].y == _line[k + 1].y)
            {
                _line[k] = (_line[k].x, _line[k].y, _line[k].w + _line[k + 1].w);
                _line.RemoveAt(k + 1);
            }
            else k++;
        }
    }
}
