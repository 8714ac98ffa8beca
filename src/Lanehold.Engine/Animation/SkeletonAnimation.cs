using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// Plays one animation of a rig on track 0, looping or once, and draws the posed parts.
/// Events fire when playback passes their time (again on each loop); a completion fires at the end of
/// each loop (once for a one-shot, which then holds its last pose). Both fire during the frame's
/// animation update. Playing the name that already plays restarts it: callers check the name first.
/// </summary>
public sealed class SkeletonAnimation : Renderer
{
    /// <summary>When set (tests), an unknown animation name throws; the game logs it once and keeps playing.</summary>
    public static bool Strict;
    public static Action<string>? Warn = msg => Console.Error.WriteLine(msg);
    private static readonly HashSet<string> Warned = new();

    public SkeletonData? SkeletonData;
    /// <summary>Played when the object is placed (effects start their own animation).</summary>
    public string? StartAnimation;
    public bool StartLoop;
    public float TimeScale = 1f;
    public Color Color = Color.White;
    public bool FlipX;

    private TrackEntry? _current;
    // the entry played before the current one, taken for the next play (skeletons change animation all the time);
    // never the entry a running handler was given, so that one holds whatever the handler plays
    private TrackEntry? _spare;
    private TrackEntry? _dispatched;
    // counts plays: a handler that starts a play (even of the same clip) ends the walk over the old one
    private int _plays;
    private Matrix3x2[] _boneWorld = Array.Empty<Matrix3x2>();

    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry, AnimEvent>? Event;

    public TrackEntry? Current => _current;
    /// <summary>Name of the animation on track 0, or null.</summary>
    public string? AnimationName => _current?.Animation.Name;

    public override void Awake()
    {
        if (!string.IsNullOrEmpty(StartAnimation) && SkeletonData != null) SetAnimation(StartAnimation!, StartLoop);
    }

    /// <summary>Starts over with the current (or swapped) data; registered callbacks are dropped.</summary>
    public void Initialize(bool overwrite = true)
    {
        _current = null;
        _plays++;
        Complete = null;
        Event = null;
        _boneWorld = Array.Empty<Matrix3x2>();
    }

    protected internal override void ResetFrom(Component built)
    {
        base.ResetFrom(built);
        var b = (SkeletonAnimation)built;
        SkeletonData = b.SkeletonData;
        StartAnimation = b.StartAnimation;
        StartLoop = b.StartLoop;
        TimeScale = b.TimeScale;
        Color = b.Color;
        FlipX = b.FlipX;
        // the last life's entries are kept for the next plays (nothing holds them once their object is gone)
        _spare ??= _current;
        _current = b._current;
        _plays = b._plays;
        Complete = b.Complete;
        Event = b.Event;
        // the pose buffer is rewritten whole before each use: kept when the rig is the same size
        if (SkeletonData == null || _boneWorld.Length != SkeletonData.Bones.Count) _boneWorld = b._boneWorld;
    }

    public TrackEntry? SetAnimation(string animName, bool loop) => SetAnimation(0, animName, loop);

    public TrackEntry? SetAnimation(int track, string animName, bool loop)
    {
        if (SkeletonData == null || !SkeletonData.Animations.TryGetValue(animName, out var clip))
        {
            var msg = $"rig \"{SkeletonData?.Name ?? "(none)"}\" has no animation \"{animName}\" (object \"{GameObject.Name}\")";
            if (Strict) throw new KeyNotFoundException(msg);
            if (Warned.Add(msg)) Warn?.Invoke(msg);
            return null;
        }
        var entry = _spare != _dispatched ? _spare : null;
        if (entry == null) entry = new TrackEntry(clip, loop, track);
        else entry.Begin(clip, loop, track);
        _spare = _current;
        _current = entry;
        _plays++;
        return entry;
    }

    internal void Advance(float dt)
    {
        var entry = _current;
        if (entry == null || entry.Completed && !entry.Loop) return;
        int plays = _plays;
        float remaining = dt * TimeScale;
        if (remaining <= 0f) return;
        float dur = entry.Animation.Duration;
        entry.TrackTime += remaining;
        while (true)
        {
            float from = entry.LoopTime, to = from + remaining;
            bool atStart = entry.AtLoopStart;
            entry.AtLoopStart = false;
            if (to < dur)
            {
                entry.LoopTime = to;
                FireEvents(entry, from, to, atStart, plays);
                return;
            }
            entry.LoopTime = dur;
            if (!FireEvents(entry, from, dur, atStart, plays)) return;
            if (!entry.Loop)
            {
                entry.Completed = true;
                Completed(entry);
                return;
            }
            Completed(entry);
            if (_plays != plays || Destroyed) return;
            remaining = to - dur;
            entry.LoopTime = 0f;
            entry.AtLoopStart = true;
            if (remaining <= 0f) return;
        }
    }

    private void Completed(TrackEntry entry)
    {
        var outer = _dispatched;
        _dispatched = entry;
        try { Complete?.Invoke(entry); }
        finally { _dispatched = outer; }
    }

    /// <summary>Fires events with time in (from, to] (or [from, to] at the start); false when a handler changed animation.</summary>
    private bool FireEvents(TrackEntry entry, float from, float to, bool includeStart, int plays)
    {
        var events = entry.Animation.Events;
        for (int i = 0; i < events.Count; i++)
        {
            float t = events[i].Time;
            bool inside = includeStart ? t >= from && t <= to : t > from && t <= to;
            if (!inside) continue;
            var outer = _dispatched;
            _dispatched = entry;
            try { Event?.Invoke(entry, new AnimEvent(events[i].Name, t)); }
            finally { _dispatched = outer; }
            if (_plays != plays || Destroyed) return false;
        }
        return true;
    }

    /// <summary>World matrix of a bone in the current pose (for attaching things to hands and muzzles).</summary>
    public Matrix3x2 BoneWorldMatrix(string bone)
    {
        Pose();
        return _boneWorld[SkeletonData!.BoneIndex(bone)];
    }

    private void Pose()
    {
        var data = SkeletonData!;
        if (_boneWorld.Length != data.Bones.Count) _boneWorld = new Matrix3x2[data.Bones.Count];
        var clip = _current?.Animation;
        float t = _current?.AnimationTime ?? 0f;
        var root = Transform.LocalToWorld();
        if (FlipX) root = Matrix3x2.CreateScale(-1f, 1f) * root;
        for (int i = 0; i < data.Bones.Count; i++)
        {
            var b = data.Bones[i];
            float x = b.X, y = b.Y, rot = b.Rotation, sx = b.ScaleX, sy = b.ScaleY;
            if (clip != null)
            {
                var lines = clip.BoneTimelines;
                for (int k = 0; k < lines.Count; k++)
                {
                    if (lines[k].Bone != i) continue;
                    var key = SkeletonAnimationClip.Sample(lines[k], t);
                    x += key.X; y += key.Y; rot += key.Rotation; sx *= key.ScaleX; sy *= key.ScaleY;
                    break;
                }
            }
            var local = Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(rot * MathF.PI / 180f) * Matrix3x2.CreateTranslation(x, y);
            _boneWorld[i] = b.Parent < 0 ? local * root : local * _boneWorld[b.Parent];
        }
    }

    public override void Collect(DrawList list)
    {
        var data = SkeletonData;
        if (data == null || Color.A <= 0.002f) return;
        Pose();
        var clip = _current?.Animation;
        float t = _current?.AnimationTime ?? 0f;
        float z = Transform.Position.Z;
        for (int i = 0; i < data.Slots.Count; i++)
        {
            var s = data.Slots[i];
            if (!s.Visible) continue;
            var partColor = s.Color;
            var sprite = s.Sprite;
            if (clip != null)
            {
                var lines = clip.SlotTimelines;
                for (int k = 0; k < lines.Count; k++)
                    if (lines[k].Slot == i) { SkeletonAnimationClip.SampleSlot(lines[k], t, ref partColor, ref sprite); break; }
            }
            if (partColor.A <= 0.002f || string.IsNullOrEmpty(sprite)) continue;
            var info = SpriteCatalog.Get(sprite);
            var size = s.Width > 0f && s.Height > 0f ? new Vector2(s.Width, s.Height) : info.WorldSize;
            var m = Matrix3x2.CreateRotation(s.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(s.X, s.Y) * _boneWorld[s.Bone];
            AddQuad(list, LayerIndex, SortingOrder, z, info.Id, m, size, info.Pivot, Rect.Unit, false, partColor * Color, Glow, DrawOffset);
        }
    }
}
