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

    public SkeletonData? skeletonData;
    /// <summary>Played when the object is placed (effects start their own animation).</summary>
    public string? startAnimation;
    public bool startLoop;
    public float timeScale = 1f;
    public Color color = Color.White;
    public bool FlipX;

    private TrackEntry? _current;
    private Matrix3x2[] _boneWorld = Array.Empty<Matrix3x2>();

    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry, AnimEvent>? Event;

    public TrackEntry? Current => _current;
    /// <summary>Name of the animation on track 0, or null.</summary>
    public string? AnimationName => _current?.animation.name;

    public override void Awake()
    {
        if (!string.IsNullOrEmpty(startAnimation) && skeletonData != null) SetAnimation(startAnimation!, startLoop);
    }

    /// <summary>Starts over with the current (or swapped) data; registered callbacks are dropped.</summary>
    public void Initialize(bool overwrite = true)
    {
        _current = null;
        Complete = null;
        Event = null;
        _boneWorld = Array.Empty<Matrix3x2>();
    }

    public TrackEntry? SetAnimation(string animName, bool loop) => SetAnimation(0, animName, loop);

    public TrackEntry? SetAnimation(int track, string animName, bool loop)
    {
        if (skeletonData == null || !skeletonData.animations.TryGetValue(animName, out var clip))
        {
            var msg = $"rig \"{skeletonData?.name ?? "(none)"}\" has no animation \"{animName}\" (object \"{gameObject.name}\")";
            if (Strict) throw new KeyNotFoundException(msg);
            if (Warned.Add(msg)) Warn?.Invoke(msg);
            return null;
        }
        _current = new TrackEntry(clip, loop, track);
        return _current;
    }

    internal void Advance(float dt)
    {
        var entry = _current;
        if (entry == null || entry.completed && !entry.loop) return;
        float remaining = dt * timeScale;
        if (remaining <= 0f) return;
        float dur = entry.animation.duration;
        entry.trackTime += remaining;
        while (true)
        {
            float from = entry.loopTime, to = from + remaining;
            bool atStart = entry.atLoopStart;
            entry.atLoopStart = false;
            if (to < dur)
            {
                entry.loopTime = to;
                FireEvents(entry, from, to, atStart);
                return;
            }
            entry.loopTime = dur;
            if (!FireEvents(entry, from, dur, atStart)) return;
            if (!entry.loop)
            {
                entry.completed = true;
                Complete?.Invoke(entry);
                return;
            }
            Complete?.Invoke(entry);
            if (_current != entry || _destroyed) return;
            remaining = to - dur;
            entry.loopTime = 0f;
            entry.atLoopStart = true;
            if (remaining <= 0f) return;
        }
    }

    /// <summary>Fires events with time in (from, to] (or [from, to] at the start); false when a handler changed animation.</summary>
    private bool FireEvents(TrackEntry entry, float from, float to, bool includeStart)
    {
        var events = entry.animation.events;
        for (int i = 0; i < events.Count; i++)
        {
            float t = events[i].time;
            bool inside = includeStart ? t >= from && t <= to : t > from && t <= to;
            if (!inside) continue;
            Event?.Invoke(entry, new AnimEvent(events[i].name, t));
            if (_current != entry || _destroyed) return false;
        }
        return true;
    }

    /// <summary>World matrix of a bone in the current pose (for attaching things to hands and muzzles).</summary>
    public Matrix3x2 BoneWorldMatrix(string bone)
    {
        Pose();
        return _boneWorld[skeletonData!.BoneIndex(bone)];
    }

    private void Pose()
    {
        var data = skeletonData!;
        if (_boneWorld.Length != data.bones.Count) _boneWorld = new Matrix3x2[data.bones.Count];
        var clip = _current?.animation;
        float t = _current?.AnimationTime ?? 0f;
        var root = transform.LocalToWorld();
        if (FlipX) root = Matrix3x2.CreateScale(-1f, 1f) * root;
        for (int i = 0; i < data.bones.Count; i++)
        {
            var b = data.bones[i];
            float x = b.x, y = b.y, rot = b.rotation, sx = b.scaleX, sy = b.scaleY;
            if (clip != null)
            {
                var lines = clip.boneTimelines;
                for (int k = 0; k < lines.Count; k++)
                {
                    if (lines[k].bone != i) continue;
                    var key = SkeletonAnimationClip.Sample(lines[k], t);
                    x += key.x; y += key.y; rot += key.rotation; sx *= key.scaleX; sy *= key.scaleY;
                    break;
                }
            }
            var local = Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(rot * MathF.PI / 180f) * Matrix3x2.CreateTranslation(x, y);
            _boneWorld[i] = b.parent < 0 ? local * root : local * _boneWorld[b.parent];
        }
    }

    public override void Collect(DrawList list)
    {
        var data = skeletonData;
        if (data == null || color.a <= 0.002f) return;
        Pose();
        var clip = _current?.animation;
        float t = _current?.AnimationTime ?? 0f;
        float z = transform.position.Z;
        for (int i = 0; i < data.slots.Count; i++)
        {
            var s = data.slots[i];
            if (!s.visible) continue;
            var partColor = s.color;
            var sprite = s.sprite;
            if (clip != null)
            {
                var lines = clip.slotTimelines;
                for (int k = 0; k < lines.Count; k++)
                    if (lines[k].slot == i) { SkeletonAnimationClip.SampleSlot(lines[k], t, ref partColor, ref sprite); break; }
            }
            if (partColor.a <= 0.002f || string.IsNullOrEmpty(sprite)) continue;
            var info = SpriteCatalog.Get(sprite);
            var size = s.width > 0f && s.height > 0f ? new Vector2(s.width, s.height) : info.WorldSize;
            var m = Matrix3x2.CreateRotation(s.rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(s.x, s.y) * _boneWorld[s.bone];
            AddQuad(list, _layerIndex, sortingOrder, z, info.Id, m, size, info.Pivot, Rect.Unit, false, partColor * color);
        }
    }
}
