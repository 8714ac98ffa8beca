using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Tests.Art;

/// <summary>Poses a rig at a moment of an animation the way the renderer does, for checks on what it shows.</summary>
public static class RigPose
{
    public static Matrix3x2[] Bones(SkeletonData data, SkeletonAnimationClip? clip, float t)
    {
        var world = new Matrix3x2[data.Bones.Count];
        for (int i = 0; i < data.Bones.Count; i++)
        {
            var b = data.Bones[i];
            float x = b.X, y = b.Y, rot = b.Rotation, sx = b.ScaleX, sy = b.ScaleY;
            var line = clip?.BoneTimelines.FirstOrDefault(l => l.Bone == i);
            if (line != null)
            {
                var k = SkeletonAnimationClip.Sample(line, t);
                x += k.X; y += k.Y; rot += k.Rotation; sx *= k.ScaleX; sy *= k.ScaleY;
            }
            var local = Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(rot * MathF.PI / 180f) * Matrix3x2.CreateTranslation(x, y);
            world[i] = b.Parent < 0 ? local : local * world[b.Parent];
        }
        return world;
    }

    /// <summary>The colour each part shows at time t (its tint and alpha after the animation's keys).</summary>
    public static Color PartColor(SkeletonData data, SkeletonAnimationClip? clip, int slot, float t)
    {
        var s = data.Slots[slot];
        var color = s.Color;
        var sprite = s.Sprite;
        var line = clip?.SlotTimelines.FirstOrDefault(l => l.Slot == slot);
        if (line != null) SkeletonAnimationClip.SampleSlot(line, t, ref color, ref sprite);
        return color;
    }

    /// <summary>World box of the parts shown at time t, leaving out the parts named in <paramref name="skip"/>.</summary>
    public static (Vector2 min, Vector2 max) Bounds(SkeletonData data, string anim, float t, params string[] skip)
    {
        var clip = data.Animations[anim];
        var bones = Bones(data, clip, t);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < data.Slots.Count; i++)
        {
            var s = data.Slots[i];
            if (skip.Contains(s.Name) || PartColor(data, clip, i, t).A < 0.05f) continue;
            var size = s.Width > 0 ? new Vector2(s.Width, s.Height) : SpriteCatalog.Get(s.Sprite).WorldSize;
            var m = Matrix3x2.CreateRotation(s.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(s.X, s.Y) * bones[s.Bone];
            foreach (var c in new[] { new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0.5f, 0.5f), new Vector2(-0.5f, 0.5f) })
            {
                var p = Vector2.Transform(c * size, m);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        return (min, max);
    }
}
