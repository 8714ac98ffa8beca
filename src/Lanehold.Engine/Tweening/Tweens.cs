/*
 * Builds tweens out of closures and adds them to the current world's TweenSystem. After any delay,
 * the first Tick calls OnStart to capture the start value, then Measure if the tween is
 * speed-based, then Apply, which repeats on later ticks. Apply gets the eased fraction and the raw
 * one. Jump, ShakePosition and Fade set no Measure, so their duration stays in seconds even after
 * SetSpeedBased.
 */
using System.Numerics;

namespace Lanehold.Engine;

/// <summary>Starting tweens on transforms and values. The start value is read when the tween starts.</summary>
public static class Tweens
{
    /// <summary>
    /// Looked up on each call, so a world must be current before a tween is made.
    /// </summary>
    private static TweenSystem System => World.Current!.Tweens;

    /// <summary>
    /// The shared path for whole-vector tweens; Vector3.Lerp does not clamp, so curves that
    /// overshoot carry the value past the target and back.
    /// </summary>
    private static Tween Vector(Transform t, float duration, Func<Vector3> get, Action<Vector3> set, Vector3 to)
    {
        var tw = new Tween(t.GameObject, duration);
        Vector3 from = default;
        tw.OnStart = () => from = get();
        // Tween divides this by the speed: 10 units at a duration argument of 4 take 2.5 s.
        tw.Measure = () => Vector3.Distance(get(), to);
        tw.Apply = (e, _) => set(Vector3.Lerp(from, to, e));
        return System.Add(tw);
    }

    /// <summary>Moves to a world position.</summary>
    public static Tween Move(Transform t, Vector3 to, float duration) =>
        Vector(t, duration, () => t.Position, v => t.Position = v, to);

    public static Tween LocalMove(Transform t, Vector3 to, float duration) =>
        Vector(t, duration, () => t.LocalPosition, v => t.LocalPosition = v, to);

    public static Tween MoveX(Transform t, float x, float duration)
    {
        var tw = new Tween(t.GameObject, duration);
        float from = 0;
        tw.OnStart = () => from = t.Position.X;
        tw.Measure = () => MathF.Abs(t.Position.X - x);
        // Y and Z are read afresh at each step and written back, so a MoveY can run on the same
        // transform at the same time. From 2 to 10, e = 0.25 gives X = 4.
        tw.Apply = (e, _) => { var p = t.Position; t.Position = new Vector3(from + (x - from) * e, p.Y, p.Z); };
        return System.Add(tw);
    }

    public static Tween MoveY(Transform t, float y, float duration)
    {
        var tw = new Tween(t.GameObject, duration);
        float from = 0;
        tw.OnStart = () => from = t.Position.Y;
        tw.Measure = () => MathF.Abs(t.Position.Y - y);
        tw.Apply = (e, _) => { var p = t.Position; t.Position = new Vector3(p.X, from + (y - from) * e, p.Z); };
        return System.Add(tw);
    }

    public static Tween LocalMoveY(Transform t, float y, float duration)
    {
        var tw = new Tween(t.GameObject, duration);
        float from = 0;
        tw.OnStart = () => from = t.LocalPosition.Y;
        tw.Measure = () => MathF.Abs(t.LocalPosition.Y - y);
        tw.Apply = (e, _) => { var p = t.LocalPosition; t.LocalPosition = new Vector3(p.X, from + (y - from) * e, p.Z); };
        return System.Add(tw);
    }

    public static Tween Scale(Transform t, Vector3 to, float duration) =>
        Vector(t, duration, () => t.LocalScale, v => t.LocalScale = v, to);

    public static Tween Scale(Transform t, float to, float duration) => Scale(t, new Vector3(to, to, to), duration);

    /// <summary>Rotates about z to an angle in degrees (beyond 360 turns the full way).</summary>
    public static Tween Rotate(Transform t, float toDegrees, float duration)
    {
        var tw = new Tween(t.GameObject, duration);
        float from = 0;
        tw.OnStart = () => from = t.LocalRotation;
        tw.Measure = () => MathF.Abs(toDegrees - t.LocalRotation);
        // Plain interpolation with no shortest-way choice: from 350 to 10 turns back through 340
        // degrees, while 370 goes on by 20.
        tw.Apply = (e, _) => t.LocalRotation = from + (toDegrees - from) * e;
        return System.Add(tw);
    }

    /// <summary>Turns about the vertical axis (a coin's spin) to an angle in degrees.</summary>
    public static Tween SpinY(Transform t, float toDegrees, float duration)
    {
        var tw = new Tween(t.GameObject, duration);
        float from = 0;
        tw.OnStart = () => from = t.LocalSpinY;
        tw.Measure = () => MathF.Abs(toDegrees - t.LocalSpinY);
        tw.Apply = (e, _) => t.LocalSpinY = from + (toDegrees - from) * e;
        return System.Add(tw);
    }

    /// <summary>Jumps to a world position along arcs of the given height.</summary>
    public static Tween Jump(Transform t, Vector3 to, float jumpPower, int numJumps, float duration)
    {
        var tw = new Tween(t.GameObject, duration);
        Vector3 from = default;
        // Zero or negative counts become one jump, so there is still an arc.
        int jumps = Math.Max(1, numJumps);
        tw.OnStart = () => from = t.Position;
        // The path follows the eased fraction but the arcs follow the raw one, so another ease
        // changes the travel and not the rhythm of the hops.
        tw.Apply = (e, raw) =>
        {
            var p = Vector3.Lerp(from, to, e);
            // The fraction within the current hop: with 2 jumps, raw = 0.25 gives u = 0.5, where
            // 4u(1 - u) = 1 and the height is the full jumpPower.
            float u = raw * jumps % 1f;
            if (raw >= 1f) u = 0f;
            t.Position = new Vector3(p.X, p.Y + jumpPower * 4f * u * (1f - u), p.Z);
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
        var tw = new Tween(t.GameObject, duration);
        Vector3 origin = default;
        int steps = Math.Max(1, vibrato);
        // The extra slot is a closing zero offset, which also gives the last step a neighbour to
        // blend towards.
        var offsets = new Vector2[steps + 1];
        tw.OnStart = () =>
        {
            origin = t.Position;
            float angle = Rand.Range(0f, 360f);
            for (int i = 0; i < steps; i++)
            {
                // With 10 steps and strength 2, step 0 reaches 2, step 5 reaches 1 and step 9
                // reaches 0.2.
                float s = fadeOut ? strength * (1f - (float)i / steps) : strength;
                // The half turn sends each offset to the far side of the last one, and randomness
                // spreads it around that: 90 gives turns of 90 to 270 degrees.
                angle += 180f + Rand.Range(-randomness, randomness);
                float rad = angle * MathF.PI / 180f;
                offsets[i] = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * s;
            }
            offsets[steps] = Vector2.Zero;
        };
        tw.Apply = (e, raw) =>
        {
            // Restores the exact start position, whatever the ease or rounding would give.
            if (raw >= 1f) { t.Position = origin; return; }
            float f = e * steps;
            // With 10 steps, e = 0.37 gives f = 3.7, so the offset lies 0.7 of the way from entry
            // 3 to entry 4. The cap keeps i + 1 inside the array when an ease reaches 1 or more.
            int i = Math.Min(steps - 1, (int)f);
            var o = Vector2.Lerp(offsets[i], offsets[i + 1], f - i);
            // Rounds the offset and not the position, so offsets under half a unit vanish.
            if (snapping) o = new Vector2(MathF.Round(o.X), MathF.Round(o.Y));
            t.Position = new Vector3(origin.X + o.X, origin.Y + o.Y, origin.Z);
        };
        tw.SetEase(Ease.Linear);
        return System.Add(tw);
    }

    /// <summary>Fades a sprite's alpha.</summary>
    public static Tween Fade(SpriteRenderer r, float toAlpha, float duration)
    {
        var tw = new Tween(r.GameObject, duration);
        float from = 0;
        tw.OnStart = () => from = r.Color.A;
        // Starts from the sprite's present colour at each step instead of a saved one, so a tint
        // set while fading is not undone.
        tw.Apply = (e, _) => r.Color = r.Color.WithAlpha(from + (toAlpha - from) * e);
        return System.Add(tw);
    }

    /// <summary>A plain value from → to, written through <paramref name="set"/>; dies with <paramref name="owner"/>.</summary>
    public static Tween Value(GameObject? owner, float from, float to, float duration, Action<float> set)
    {
        // With a null owner no object's death or Kill ends the tween; it runs until it finishes or
        // is killed directly. It needs no OnStart because from is given.
        var tw = new Tween(owner, duration);
        tw.Measure = () => MathF.Abs(to - from);
        tw.Apply = (e, _) => set(from + (to - from) * e);
        return System.Add(tw);
    }

    /// <summary>Stops every tween on the object.</summary>
    public static void Kill(GameObject obj) => System.KillAll(obj);
}
