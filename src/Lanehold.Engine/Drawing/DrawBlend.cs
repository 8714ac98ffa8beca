using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// Drawing between two simulation frames: every item of the newer frame is placed part of the way from
/// where the same item was one frame before. Items new in this frame, or that jumped further than
/// <see cref="MaxJump"/> (a teleport, a reused object), are drawn where they are. Only the drawing is
/// blended; the simulation never sees it.
/// </summary>
public sealed class DrawBlend
{
    /// <summary>World units an item may move in one frame and still be smoothed.</summary>
    public const float MaxJump = 2f;

    private readonly Dictionary<long, int> _before = new();

    /// <summary>
    /// Fills <paramref name="into"/> with <paramref name="now"/>, each item moved back towards its place in
    /// <paramref name="before"/> by 1 - <paramref name="t"/> (t = 1 draws <paramref name="now"/> as it is).
    /// </summary>
    public void Blend(DrawList before, DrawList now, float t, DrawList into)
    {
        into.CopyFrom(now);
        t = Math.Clamp(t, 0f, 1f);
        if (t >= 1f || before.Count == 0) return;
        _before.Clear();
        for (int i = 0; i < before.Count; i++)
        {
            ref var b = ref before[i];
            _before[Id(b.Owner, b.Part)] = i;
        }
        for (int i = 0; i < into.Count; i++)
        {
            ref var it = ref into[i];
            if (!_before.TryGetValue(Id(it.Owner, it.Part), out var j)) continue;
            ref var b = ref before[j];
            if (b.Kind != it.Kind || Vector2.DistanceSquared(b.P0, it.P0) > MaxJump * MaxJump) continue;
            it.P0 = Vector2.Lerp(b.P0, it.P0, t);
            it.P1 = Vector2.Lerp(b.P1, it.P1, t);
            it.P2 = Vector2.Lerp(b.P2, it.P2, t);
            it.P3 = Vector2.Lerp(b.P3, it.P3, t);
        }
    }

    /// <summary>A camera's place between two frames, with the same jump rule.</summary>
    public static Vector2 Between(Vector2 before, Vector2 now, float t) =>
        Vector2.DistanceSquared(before, now) > MaxJump * MaxJump ? now : Vector2.Lerp(before, now, Math.Clamp(t, 0f, 1f));

    private static long Id(int owner, int part) => ((long)owner << 24) | (uint)(part & 0xFFFFFF);
}
