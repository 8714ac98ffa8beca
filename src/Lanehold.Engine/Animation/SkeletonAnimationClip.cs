namespace Lanehold.Engine;

/// <summary>
/// One named animation: its length in seconds, bone keys, part keys and events at fixed times.
/// The builder methods take keys as (time, values…) in order of time.
/// </summary>
public sealed class SkeletonAnimationClip
{
    public readonly SkeletonData Data;
    public readonly string Name;
    public readonly float Duration;
    public readonly List<BoneTimeline> BoneTimelines = new();
    public readonly List<SlotTimeline> SlotTimelines = new();
    public readonly List<AnimEventKey> Events = new();

    internal SkeletonAnimationClip(SkeletonData data, string name, float duration)
    {
        this.Data = data;
        this.Name = name;
        this.Duration = duration;
    }

    private BoneTimeline BoneLine(string bone)
    {
        int i = Data.BoneIndex(bone);
        foreach (var t in BoneTimelines) if (t.Bone == i) return t;
        var line = new BoneTimeline { Bone = i };
        BoneTimelines.Add(line);
        return line;
    }

    private SlotTimeline SlotLine(string slot)
    {
        int i = Data.SlotIndex(slot);
        foreach (var t in SlotTimelines) if (t.Slot == i) return t;
        var line = new SlotTimeline { Slot = i };
        SlotTimelines.Add(line);
        return line;
    }

    /// <summary>Full pose keys for a bone: (time, dx, dy, rotation, scaleX, scaleY).</summary>
    public SkeletonAnimationClip Pose(string bone, KeyCurve curve, params (float t, float x, float y, float rot, float sx, float sy)[] keys)
    {
        var line = BoneLine(bone);
        foreach (var k in keys)
            Insert(line.Keys, new BoneKey { Time = k.t, X = k.x, Y = k.y, Rotation = k.rot, ScaleX = k.sx, ScaleY = k.sy, Curve = curve });
        return this;
    }

    /// <summary>Rotation keys (degrees added to the set-up pose), smooth between keys.</summary>
    public SkeletonAnimationClip Rotate(string bone, params (float t, float deg)[] keys) => Rotate(bone, KeyCurve.Smooth, keys);

    public SkeletonAnimationClip Rotate(string bone, KeyCurve curve, params (float t, float deg)[] keys)
    {
        var line = BoneLine(bone);
        foreach (var k in keys) Merge(line, k.t, curve, (ref BoneKey b) => b.Rotation = k.deg);
        return this;
    }

    /// <summary>Translation keys (units added to the set-up pose).</summary>
    public SkeletonAnimationClip Move(string bone, params (float t, float x, float y)[] keys) => Move(bone, KeyCurve.Smooth, keys);

    public SkeletonAnimationClip Move(string bone, KeyCurve curve, params (float t, float x, float y)[] keys)
    {
        var line = BoneLine(bone);
        foreach (var k in keys) Merge(line, k.t, curve, (ref BoneKey b) => { b.X = k.x; b.Y = k.y; });
        return this;
    }

    /// <summary>Scale keys (factors of the set-up pose).</summary>
    public SkeletonAnimationClip Scale(string bone, params (float t, float sx, float sy)[] keys) => Scale(bone, KeyCurve.Smooth, keys);

    public SkeletonAnimationClip Scale(string bone, KeyCurve curve, params (float t, float sx, float sy)[] keys)
    {
        var line = BoneLine(bone);
        foreach (var k in keys) Merge(line, k.t, curve, (ref BoneKey b) => { b.ScaleX = k.sx; b.ScaleY = k.sy; });
        return this;
    }

    /// <summary>Alpha keys of a part (its tint keeps its colour).</summary>
    public SkeletonAnimationClip Alpha(string slot, params (float t, float a)[] keys)
    {
        var line = SlotLine(slot);
        var baseColor = Data.Slots[line.Slot].Color;
        foreach (var k in keys) InsertSlot(line, new SlotKey { Time = k.t, Color = baseColor.WithAlpha(k.a), Curve = KeyCurve.Linear });
        return this;
    }

    /// <summary>Tint keys of a part (colour with alpha).</summary>
    public SkeletonAnimationClip Tint(string slot, params (float t, Color c)[] keys)
    {
        var line = SlotLine(slot);
        foreach (var k in keys) InsertSlot(line, new SlotKey { Time = k.t, Color = k.c, Curve = KeyCurve.Linear });
        return this;
    }

    /// <summary>Frame swaps of a part: from each key's time on, it shows that sprite.</summary>
    public SkeletonAnimationClip Frames(string slot, params (float t, string sprite)[] keys)
    {
        var line = SlotLine(slot);
        var baseColor = Data.Slots[line.Slot].Color;
        foreach (var k in keys)
        {
            // a frame key keeps the colour the part has at that time
            var color = baseColor;
            foreach (var e in line.Keys) if (e.Time <= k.t) color = e.Color;
            InsertSlot(line, new SlotKey { Time = k.t, Color = color, Sprite = k.sprite, Curve = KeyCurve.Stepped });
        }
        return this;
    }

    /// <summary>A named event at a time within the animation.</summary>
    public SkeletonAnimationClip Event(string eventName, float time)
    {
        Events.Add(new AnimEventKey(eventName, Math.Clamp(time, 0f, Duration)));
        Events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    private delegate void Setter(ref BoneKey key);

    private static void Merge(BoneTimeline line, float t, KeyCurve curve, Setter set)
    {
        for (int i = 0; i < line.Keys.Count; i++)
        {
            if (MathF.Abs(line.Keys[i].Time - t) < 1e-5f)
            {
                var k = line.Keys[i];
                set(ref k);
                k.Curve = curve;
                line.Keys[i] = k;
                return;
            }
        }
        // a new key starts from the pose the timeline has at that moment, so separate channels combine
        var fresh = Sample(line, t);
        fresh.Time = t;
        fresh.Curve = curve;
        set(ref fresh);
        Insert(line.Keys, fresh);
    }

    private static void Insert(List<BoneKey> keys, BoneKey k)
    {
        int i = keys.FindIndex(e => e.Time > k.Time);
        if (i < 0) keys.Add(k); else keys.Insert(i, k);
    }

    private static void InsertSlot(SlotTimeline line, SlotKey k)
    {
        line.Keys.RemoveAll(e => MathF.Abs(e.Time - k.Time) < 1e-5f && (e.Sprite == null) == (k.Sprite == null));
        int i = line.Keys.FindIndex(e => e.Time > k.Time);
        if (i < 0) line.Keys.Add(k); else line.Keys.Insert(i, k);
    }

    internal static float Shape(KeyCurve curve, float u) => curve switch
    {
        KeyCurve.Linear => u,
        KeyCurve.Smooth => u * u * (3f - 2f * u),
        KeyCurve.EaseIn => u * u,
        KeyCurve.EaseOut => 1f - (1f - u) * (1f - u),
        KeyCurve.Stepped => 0f,
        _ => u,
    };

    /// <summary>The bone offsets at time t (identity offsets with no keys).</summary>
    public static BoneKey Sample(BoneTimeline line, float t)
    {
        var keys = line.Keys;
        if (keys.Count == 0) return new BoneKey { ScaleX = 1f, ScaleY = 1f };
        if (t <= keys[0].Time) return keys[0];
        for (int i = 0; i < keys.Count - 1; i++)
        {
            var a = keys[i];
            var b = keys[i + 1];
            if (t < b.Time)
            {
                float u = Shape(a.Curve, (t - a.Time) / Math.Max(1e-6f, b.Time - a.Time));
                return new BoneKey
                {
                    Time = t,
                    X = a.X + (b.X - a.X) * u,
                    Y = a.Y + (b.Y - a.Y) * u,
                    Rotation = a.Rotation + (b.Rotation - a.Rotation) * u,
                    ScaleX = a.ScaleX + (b.ScaleX - a.ScaleX) * u,
                    ScaleY = a.ScaleY + (b.ScaleY - a.ScaleY) * u,
                };
            }
        }
        return keys[^1];
    }

    /// <summary>The part's colour and sprite at time t.</summary>
    public static void SampleSlot(SlotTimeline line, float t, ref Color color, ref string sprite)
    {
        var keys = line.Keys;
        if (keys.Count == 0) return;
        // frame swaps: the last sprite key at or before t
        for (int i = keys.Count - 1; i >= 0; i--)
            if (keys[i].Sprite != null && keys[i].Time <= t + 1e-6f) { sprite = keys[i].Sprite!; break; }
        // colour: interpolate between colour keys
        if (t <= keys[0].Time) { color = keys[0].Color; return; }
        for (int i = 0; i < keys.Count - 1; i++)
        {
            var a = keys[i];
            var b = keys[i + 1];
            if (t < b.Time)
            {
                float u = b.Sprite != null && a.Color == b.Color ? 0f : (t - a.Time) / Math.Max(1e-6f, b.Time - a.Time);
                color = a.Color.Lerp(b.Color, u);
                return;
            }
        }
        color = keys[^1].Color;
    }
}
