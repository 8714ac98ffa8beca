using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// A small builder for effect rigs: each layer is a bone with one part of the same name, so its
/// motion, size and fade are keyed on the layer's name. One animation, events at fractions of it.
/// </summary>
public sealed class FxRig
{
    public readonly SkeletonData Data;
    public readonly SkeletonAnimationClip Clip;
    public float Length => Clip.Duration;

    public FxRig(string path, string animation, float length)
    {
        Data = new SkeletonData(path);
        Clip = Data.Animation(animation, length);
    }

    /// <summary>Adds a layer drawn above the earlier ones; <paramref name="w"/>/<paramref name="h"/> stretch the sprite (0 keeps its size).</summary>
    public FxRig Layer(string name, string sprite, float x, float y, float rot = 0f, Color? tint = null,
        float w = 0f, float h = 0f, string parent = "root", float partX = 0f, float partY = 0f)
    {
        Data.Bone(name, parent, x, y, rot);
        Data.Part(name, name, sprite, partX, partY, width: w, height: h, color: tint);
        return this;
    }

    /// <summary>A bone with no part, to swing or carry other layers.</summary>
    public FxRig Pivot(string name, float x, float y, float rot = 0f, string parent = "root")
    {
        Data.Bone(name, parent, x, y, rot);
        return this;
    }

    public FxRig Event(string name, float fraction)
    {
        Clip.Event(name, fraction * Length);
        return this;
    }

    /// <summary>Keys at fractions of the length, so the same recipe fits any length.</summary>
    public FxRig Fade(string layer, params (float at, float a)[] keys)
    {
        Clip.Alpha(layer, keys.Select(k => (k.at * Length, k.a)).ToArray());
        return this;
    }

    public FxRig Grow(string layer, params (float at, float sx, float sy)[] keys) => Grow(layer, KeyCurve.Smooth, keys);

    public FxRig Grow(string layer, KeyCurve curve, params (float at, float sx, float sy)[] keys)
    {
        Clip.Scale(layer, curve, keys.Select(k => (k.at * Length, k.sx, k.sy)).ToArray());
        return this;
    }

    public FxRig Turn(string layer, params (float at, float deg)[] keys) => Turn(layer, KeyCurve.Smooth, keys);

    public FxRig Turn(string layer, KeyCurve curve, params (float at, float deg)[] keys)
    {
        Clip.Rotate(layer, curve, keys.Select(k => (k.at * Length, k.deg)).ToArray());
        return this;
    }

    public FxRig Slide(string layer, params (float at, float x, float y)[] keys) => Slide(layer, KeyCurve.Smooth, keys);

    public FxRig Slide(string layer, KeyCurve curve, params (float at, float x, float y)[] keys)
    {
        Clip.Move(layer, curve, keys.Select(k => (k.at * Length, k.x, k.y)).ToArray());
        return this;
    }

    public FxRig Flip(string layer, params (float at, string sprite)[] keys)
    {
        Clip.Frames(layer, keys.Select(k => (k.at * Length, k.sprite)).ToArray());
        return this;
    }

    public SkeletonData Done() => Data;
}
