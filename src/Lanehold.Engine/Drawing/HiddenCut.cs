namespace Lanehold.Engine;

/// <summary>
/// What of an upright quad still shows under rectangles that hide it (opaque middles drawn after it): the quad
/// is cut into parts that do not overlap, each hider that hides enough of it cutting every part it meets into
/// the strips around it (above, below, left, right). The parts and the hiders together cover the quad.
/// </summary>
public static class HiddenCut
{
    /// <summary>A hider cuts only where it hides at least a 64 × 64 tile's worth of the quad (in the view).</summary>
    public const double MinArea = 64.0 * 64.0;

    /// <summary>A quad is cut into this many parts at most (each part is one more quad to draw).</summary>
    public const int MaxParts = 32;

    /// <summary>
    /// Fills <paramref name="parts"/> with what of <paramref name="box"/> shows and returns the pixels of the view
    /// no longer drawn; 0 (and the box alone as its part) when no hider is worth a cut.
    /// </summary>
    public static double Cut(ScreenBox box, IReadOnlyList<ScreenBox> hiders, ScreenBox view, List<ScreenBox> parts)
    {
        parts.Clear();
        parts.Add(box);
        double saved = 0;
        for (int h = 0; h < hiders.Count && parts.Count < MaxParts; h++)
        {
            var hider = hiders[h];
            if (box.Meet(hider).Meet(view).Area < MinArea) continue;
            for (int k = parts.Count - 1; k >= 0; k--)
            {
                var r = parts[k];
                var m = r.Meet(hider);
                if (m.Empty) continue;
                parts.RemoveAt(k);
                Add(parts, new ScreenBox(r.X0, r.Y0, r.X1, m.Y0));
                Add(parts, new ScreenBox(r.X0, m.Y1, r.X1, r.Y1));
                Add(parts, new ScreenBox(r.X0, m.Y0, m.X0, m.Y1));
                Add(parts, new ScreenBox(m.X1, m.Y0, r.X1, m.Y1));
                saved += m.Meet(view).Area;
            }
        }
        return saved;
    }

    private static void Add(List<ScreenBox> parts, ScreenBox r)
    {
        if (!r.Empty) parts.Add(r);
    }
}
