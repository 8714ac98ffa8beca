using System.Numerics;

namespace Lanehold.Game.Battle;

/// <summary>
/// The damage numbers in the air, kept in order along the lane, so a new number looks only at those within
/// reach of its spot. A strike on a stack of hundreds places hundreds of numbers in one frame, and a walk
/// over every number for each of them took longer than the frame. A number keeps its place along the lane
/// for its whole life (it only rises), so the order holds until it leaves.
/// </summary>
public sealed class NumberSpacing
{
    // each number with its place along the lane when it was listed, in order of that place
    private readonly List<(float X, DamageNumber Number)> _byX = new();

    public int Count => _byX.Count;

    public void Add(DamageNumber number)
    {
        float x = number.Transform.Position.X;
        _byX.Insert(FirstAtOrAfter(x), (x, number));
    }

    public void Remove(DamageNumber number)
    {
        float x = number.Transform.Position.X;
        for (int i = FirstAtOrAfter(x); i < _byX.Count && _byX[i].X <= x; i++)
            if (ReferenceEquals(_byX[i].Number, number)) { _byX.RemoveAt(i); return; }
        // it was moved along the lane after it was listed: look everywhere
        for (int i = 0; i < _byX.Count; i++)
            if (ReferenceEquals(_byX[i].Number, number)) { _byX.RemoveAt(i); return; }
    }

    /// <summary>Whether a number in the air lies closer to the spot than <paramref name="reachX"/> along and <paramref name="reachY"/> up.</summary>
    public bool Taken(Vector3 at, float reachX, float reachY)
    {
        for (int i = FirstAtOrAfter(at.X - reachX); i < _byX.Count && _byX[i].X - at.X < reachX;)
        {
            var n = _byX[i].Number;
            // a number of a world already gone (a scene or test dropped whole) is let go here
            if (!n.IsAlive()) { _byX.RemoveAt(i); continue; }
            var p = n.Transform.Position;
            if (MathF.Abs(p.X - at.X) < reachX && MathF.Abs(p.Y - at.Y) < reachY) return true;
            i++;
        }
        return false;
    }

    private int FirstAtOrAfter(float x)
    {
        int lo = 0, hi = _byX.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (_byX[mid].X >= x) hi = mid;
            else lo = mid + 1;
        }
        return lo;
    }
}
