using System.Numerics;

namespace Lanehold.Engine;

/// <summary>Starting tweens on transforms and values. The start value is read when the tween starts.</summary>
public static class Tweens
{
    private static TweenSystem System => World.Current!.Tweens;

    private static Tween Vector(Transform t, float duration, Func<Vector3> get, Action<Vector3> set, Vector3 to)
    {
        var tw = new Tween(t.gameObject, duration);
        Vector3 from = default;
        tw.onStart = () => from = get();
        tw.measure = () => Vector3.Distance(get(), to);
        tw.apply = (e, _) => set(Vector3.Lerp(from, to, e));
        return System.Add(tw);
    }

    /// <summary>Moves to a world position.</summary>
    public static Tween Move(Transform t, Vector3 to, float duration) =>
        Vector(t, duration, () => t.position, v => t.position = v, to);

    public static Tween LocalMove(Transform t, Vector3 to, float duration) =>
        Vector(t, duration, () => t.localPosition, v => t.localPosition = v, to);

    public static Tween MoveX(Transform t, float x, float duration)
    {
        var tw = new Tween(t.gameObject, duration);
        float from = 0;
        tw.onStart = () => from = t.position.X;
        tw.measure = () => MathF.Abs(t.position.X - x);
        tw.apply = (e, _) => { var p = t.position; t.position = new Vector3(from + (x - from) * e, p.Y, p.Z); };
        return System.Add(tw);
    }

    public static Tween MoveY(Transform t, float y, float duration)
    {
        var tw = new Tween(t.gameObject, duration);
        float from = 0;
        tw.onStart = () => from = t.position.Y;
        tw.measure = () => MathF.Abs(t.position.Y - y);
        tw.apply = (e, _) => { var p = t.position; t.position = new Vector3(p.X, from + (y - from) * e, p.Z); };
        return System.Add(tw);
    }

    public static Tween LocalMoveY(Transform t, float y, float duration)
    {
        var tw = new Tween(t.gameObject, duration);
        float from = 0;
        tw.onStart = () => from = t.localPosition.Y;
        tw.measure = () => MathF.Abs(t.localPosition.Y - y);
        tw.apply = (e, _) => { var p = t.localPosition; t.localPosition = new Vector3(p.X, from + (y - from) * e, p.Z); };
        return System.Add(tw);
    }

    public static Tween Scale(Transform t, Vector3 to, float duration) =>
        Vector(t, duration, () => t.localScale, v => t.localScale = v, to);

    public static Tween Scale(Transform t, float to, float duration) => Scale(t, new Vector3(to, to, to), duration);

    /// <summary>Rotates about z to an angle in degrees (beyond 360 turns the full way).</summary>
    public static Tween Rotate(Transform t, float toDegrees, float duration)
    {
        var tw = new Tween(t.gameObject, duration);
        float from = 0;
        tw.onStart = () => from = t.localRotation;
        tw.measure = () => MathF.Abs(toDegrees - t.localRotation);
        tw.apply = (e, _) => t.localRotation = from + (toDegrees - from) * e;
        return System.Add(tw);
    }

    /// <summary>Turns about the vertical axis (a coin's spin) to an angle in degrees.</summary>
    public static Tween SpinY(Transform t, float toDegrees, float duration)
    {
        var tw = new Tween(t.gameObject, duration);
        float from = 0;
        tw.onStart = () => from = t.localSpinY;
        tw.measure = () => MathF.Abs(toDegrees - t.localSpinY);
        tw.apply = (e, _) => t.localSpinY = from + (toDegrees - from) * e;
        return System.Add(tw);
    }

    /// <summary>Jumps to a world position along arcs of the given height.</summary>
    public static Tween Jump(Transform t, Vector3 to, float jumpPower, int numJumps, float duration)
    {
        var tw = new Tween(t.gameObject, duration);
        Vector3 from = default;
        int jumps = Math.Max(1, numJumps);
        tw.onStart = () => from = t.position;
        tw.apply = (e, raw) =>
        {
            var p = Vector3.Lerp(from, to, e);
            float u = raw * jumps % 1f;
            if (raw >= 1f) u = 0f;
            t.position = new Vector3(p.X, p.Y + jumpPower * 4f * u * (1f - u), p.Z);
        };
        tw.SetEase(Ease.Linear);
        return System.Add(tw);
    }

    /// <summary>
    /// Shakes the position around where it stands: <paramref name="vibrato"/> moves over the duration within
    /// <paramref name="strength"/>, each turning at most <paramref name="randomness"/> degrees from the last.
    /// </summary>
    public static Tween ShakePosition(Transform t, float duration, float strength, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true)
    {
        var tw = new Tween(t.gameObject, duration);
        Vector3 origin = default;
        int steps = Math.Max(1, vibrato);
        var offsets = new Vector2[steps + 1];
        tw.onStart = () =>
        {
            origin = t.position;
            float angle = Rand.Range(0f, 360f);
            for (int i = 0; i < steps; i++)
            {
                float s = fadeOut ? strength * (1f - (float)i / steps) : strength;
                angle += 180f + Rand.Range(-randomness, randomness);
                float rad = angle * MathF.PI / 180f;
                offsets[i] = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * s;
            }
            offsets[steps] = Vector2.Zero;
        };
        tw.apply = (e, raw) =>
        {
            if (raw >= 1f) { t.position = origin; return; }
            float f = e * steps;
            int i = Math.Min(steps - 1, (int)f);
            var o = Vector2.Lerp(offsets[i], offsets[i + 1], f - i);
            if (snapping) o = new Vector2(MathF.Round(o.X), MathF.Round(o.Y));
            t.position = new Vector3(origin.X + o.X, origin.Y + o.Y, origin.Z);
        };
        tw.SetEase(Ease.Linear);
        return System.Add(tw);
    }

    /// <summary>Fades a sprite's alpha.</summary>
    public static Tween Fade(SpriteRenderer r, float toAlpha, float duration)
    {
        var tw = new Tween(r.gameObject, duration);
        float from = 0;
        tw.onStart = () => from = r.color.a;
        tw.apply = (e, _) => r.color = r.color.WithAlpha(from + (toAlpha - from) * e);
        return System.Add(tw);
    }

    /// <summary>A plain value from → to, written through <paramref name="set"/>; dies with <paramref name="owner"/>.</summary>
    public static Tween Value(GameObject? owner, float from, float to, float duration, Action<float> set)
    {
        var tw = new Tween(owner, duration);
        tw.measure = () => MathF.Abs(to - from);
        tw.apply = (e, _) => set(from + (to - from) * e);
        return System.Add(tw);
    }

    /// <summary>Stops every tween on the object.</summary>
    public static void Kill(GameObject obj) => System.KillAll(obj);
}
