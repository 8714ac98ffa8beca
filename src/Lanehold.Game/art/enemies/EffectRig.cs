using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>
/// Builds an effect rig: parts each on their own bone under the root, and one animation named "animation"
/// whose keys are written as fractions of its length (so events and looks line up however long it runs).
/// </summary>
public sealed class EffectRig
{
    public const string AnimName = "animation";
    public readonly SkeletonData Data;
    public readonly SkeletonAnimationClip Clip;

    public EffectRig(string path, float length)
    {
        Data = new SkeletonData(path);
        Clip = Data.Animation(AnimName, length);
    }

    private float TimeAt(float f) => f * Clip.Duration;

    /// <summary>A part on a new bone at (x, y); (px, py) shifts the sprite off its bone (to grow from one end).</summary>
    public EffectRig Part(string name, string sprite, float x, float y, float rot = 0f, float w = 0f, float h = 0f,
        Color? tint = null, string parent = "root", float px = 0f, float py = 0f)
    {
        Data.Bone(name, parent, x, y, rot);
        Data.Part(name, name, sprite, px, py, 0f, w, h, tint);
        return this;
    }

    /// <summary>
    /// A round part lying in a plane seen at a slant (squashed by <paramref name="squash"/> in height), so that
    /// spinning it turns it within that plane; its bone is named after it, under a flattened parent.
    /// </summary>
    public EffectRig Tilted(string name, string sprite, float x, float y, float size, float squash, Color? tint = null)
    {
        Data.Bone(name + "Plane", "root", x, y, 0f, 1f, squash);
        return Part(name, sprite, 0f, 0f, 0f, size, size, tint, name + "Plane");
    }

    /// <summary>The part appears at t0, grows from s0 to s1 by t1 (x and y factors) and fades out between f0 and f1.</summary>
    public EffectRig Burst(string name, float t0, float t1, (float x, float y) s0, (float x, float y) s1, float f0, float f1,
        KeyCurve grow = KeyCurve.EaseOut)
    {
        Clip.Scale(name, grow, (0f, s0.x, s0.y), (TimeAt(t0), s0.x, s0.y), (TimeAt(t1), s1.x, s1.y), (TimeAt(1f), s1.x, s1.y));
        Show(name, t0, f0, f1);
        return this;
    }

    public EffectRig Burst(string name, float t0, float t1, float s0, float s1, float f0, float f1) =>
        Burst(name, t0, t1, (s0, s0), (s1, s1), f0, f1);

    /// <summary>Hidden until t0, fully shown until f0, gone by f1.</summary>
    public EffectRig Show(string name, float t0, float f0, float f1)
    {
        var keys = new List<(float, float)> { (0f, t0 <= 0f ? 1f : 0f) };
        if (t0 > 0.02f) keys.Add((TimeAt(t0) - 0.01f, 0f));
        if (t0 > 0f) keys.Add((TimeAt(t0), 1f));
        keys.Add((TimeAt(f0), 1f));
        keys.Add((TimeAt(f1), 0f));
        if (f1 < 1f) keys.Add((TimeAt(1f), 0f));
        RigMotion.Fade(Clip, name, keys.ToArray());
        return this;
    }

    /// <summary>Turns the part by <paramref name="deg"/> over the whole animation at an even speed.</summary>
    public EffectRig Spin(string name, float deg, float from = 0f, float to = 1f)
    {
        Clip.Rotate(name, KeyCurve.Linear, (0f, 0f), (TimeAt(from), 0f), (TimeAt(to), deg), (TimeAt(1f), deg));
        return this;
    }

    /// <summary>Moves the part through offsets at fractions of the length.</summary>
    public EffectRig Path(string name, KeyCurve curve, params (float f, float x, float y)[] keys)
    {
        var k = new (float, float, float)[keys.Length];
        for (int i = 0; i < keys.Length; i++) k[i] = (TimeAt(keys[i].f), keys[i].x, keys[i].y);
        Clip.Move(name, curve, k);
        return this;
    }

    /// <summary>Swaps the part between sprites every <paramref name="step"/> of the length (crackling light).</summary>
    public EffectRig Flicker(string name, float step, params string[] sprites)
    {
        int n = (int)(1f / step);
        var keys = new (float, string)[n];
        for (int i = 0; i < n; i++) keys[i] = (TimeAt(i * step), sprites[i % sprites.Length]);
        Clip.Frames(name, keys);
        return this;
    }

    public EffectRig Event(string eventName, float f)
    {
        Clip.Event(eventName, TimeAt(f));
        return this;
    }
}
