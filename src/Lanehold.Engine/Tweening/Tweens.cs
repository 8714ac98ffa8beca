using System.Numerics;

namespace Lanehold.Engine;

/// <summary>Starting tweens on transforms and values. The start value is read when the tween starts.</summary>
public static class Tweens
{
    /// <summary>
    /// Looked up on each call, so a world must be current before a tween is made.
    /// </summary>
    private static TweenSystem System => World.Current!.Tweens;

    // The common kinds carry their data on the tween itself: buttons, coins and effects start tweens all the
    // time, and a closure for each step would be a handful of objects a tween.
    private static Tween Of(TweenKind kind, Transform t, float duration, Vector3 to, Tween? reuse = null)
    {
        var tw = New(t.GameObject, duration, kind, reuse);
        tw.Subject = t;
        tw.To = to;
        return Enlist(tw);
    }

    /// <summary>
    /// A new tween, or <paramref name="reuse"/> started over: a stopped tween of the caller's own that nothing
    /// else holds (a button's press, the camera's shake). One the system has let go of is taken and listed
    /// again; one still listed (stopped this frame) is started over in its place, except while tweens step.
    /// </summary>
    private static Tween New(GameObject? target, float duration, TweenKind kind, Tween? reuse)
    {
        if (reuse == null || reuse.IsActive) return new Tween(target, duration, kind);
        if (!reuse.Listed || reuse.Holder == System && !System.Ticking) return reuse.Begin(target, duration, kind);
        return new Tween(target, duration, kind);
    }

    /// <summary>Hands a tween to the system, unless it is a reused one still in its lists.</summary>
    private static Tween Enlist(Tween tw) => tw.Listed ? tw : System.Add(tw);

    private static Tween Of(TweenKind kind, Transform t, float duration, float to) =>
        Of(kind, t, duration, new Vector3(to, 0f, 0f));

    /// <summary>Moves to a world position.</summary>
    public static Tween Move(Transform t, Vector3 to, float duration) => Of(TweenKind.Move, t, duration, to);

    public static Tween LocalMove(Transform t, Vector3 to, float duration) => Of(TweenKind.LocalMove, t, duration, to);

    public static Tween MoveX(Transform t, float x, float duration) => Of(TweenKind.MoveX, t, duration, x);

    public static Tween MoveY(Transform t, float y, float duration) => Of(TweenKind.MoveY, t, duration, y);

    public static Tween LocalMoveY(Transform t, float y, float duration) => Of(TweenKind.LocalMoveY, t, duration, y);

    /// <summary>Scales to <paramref name="to"/>; a finished tween of the caller's own may be given to start over (see <see cref="New"/>).</summary>
    public static Tween Scale(Transform t, Vector3 to, float duration, Tween? reuse = null) => Of(TweenKind.Scale, t, duration, to, reuse);

    public static Tween Scale(Transform t, float to, float duration) => Scale(t, new Vector3(to, to, to), duration);

    /// <summary>Rotates about z to an angle in degrees (beyond 360 turns the full way).</summary>
    public static Tween Rotate(Transform t, float toDegrees, float duration) => Of(TweenKind.Rotate, t, duration, toDegrees);

    /// <summary>Turns about the vertical axis (a coin's spin) to an angle in degrees.</summary>
    public static Tween SpinY(Transform t, float toDegrees, float duration) => Of(TweenKind.SpinY, t, duration, toDegrees);

    /// <summary>Jumps to a world position along arcs of the given height.</summary>
    public static Tween Jump(Transform t, Vector3 to, float jumpPower, int numJumps, float duration)
    {
        var tw = Of(TweenKind.Jump, t, duration, to);
        tw.Power = jumpPower;
        tw.Jumps = Math.Max(1, numJumps);
        return tw.SetEase(Ease.Linear);
    }

    /// <summary>
    /// Shakes the position around where it stands: <paramref name="vibrato"/> moves over the duration within
    /// <paramref name="strength"/>, each turning at most <paramref name="randomness"/> degrees from the last.
    /// </summary>
    public static Tween ShakePosition(Transform t, float duration, float strength, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true, Tween? reuse = null)
    {
        var tw = New(t.GameObject, duration, TweenKind.Shake, reuse);
        int steps = Math.Max(1, vibrato);
        tw.Subject = t;
        tw.Jumps = steps;
        tw.Strength = strength;
        tw.Randomness = randomness;
        tw.Snapping = snapping;
        tw.FadeOut = fadeOut;
        if (tw.Offsets == null || tw.Offsets.Length != steps + 1) tw.Offsets = new Vector2[steps + 1];
        tw.SetEase(Ease.Linear);
        return Enlist(tw);
    }

    /// <summary>Fades a sprite's alpha.</summary>
    public static Tween Fade(SpriteRenderer r, float toAlpha, float duration) =>
        System.Add(new Tween(r.GameObject, duration, TweenKind.Fade) { Sprite = r, To = new Vector3(toAlpha, 0f, 0f) });

    /// <summary>A plain value from → to, written through <paramref name="set"/>; dies with <paramref name="owner"/>.</summary>
    public static Tween Value(GameObject? owner, float from, float to, float duration, Action<float> set) =>
        System.Add(new Tween(owner, duration, TweenKind.Value)
        {
            Setter = set, From = new Vector3(from, 0f, 0f), To = new Vector3(to, 0f, 0f),
        });

    /// <summary>Stops every tween on the object.</summary>
    public static void Kill(GameObject obj) => System.KillAll(obj);
}
