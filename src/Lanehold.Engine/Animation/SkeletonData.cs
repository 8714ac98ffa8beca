using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// A rig made in code: bones, parts in drawing order (first drawn first, so behind), and named animations.
/// </summary>
public sealed class SkeletonData
{
    public readonly string Name;
    public readonly List<Bone> Bones = new();
    public readonly List<Slot> Slots = new();
    public readonly Dictionary<string, SkeletonAnimationClip> Animations = new();

    public SkeletonData(string name)
    {
        this.Name = name;
        Bones.Add(new Bone { Name = "root" });
    }

    public int BoneIndex(string bone)
    {
        for (int i = 0; i < Bones.Count; i++) if (Bones[i].Name == bone) return i;
        throw new KeyNotFoundException($"rig \"{Name}\" has no bone \"{bone}\"");
    }

    public int SlotIndex(string slot)
    {
        for (int i = 0; i < Slots.Count; i++) if (Slots[i].Name == slot) return i;
        throw new KeyNotFoundException($"rig \"{Name}\" has no part \"{slot}\"");
    }

    /// <summary>Adds a bone under <paramref name="parent"/> ("root" for the top) at a local pose.</summary>
    public SkeletonData Bone(string bone, string parent, float x, float y, float rotation = 0f, float scaleX = 1f, float scaleY = 1f)
    {
        if (Bones.Exists(b => b.Name == bone)) throw new InvalidOperationException($"rig \"{Name}\" has bone \"{bone}\" twice");
        Bones.Add(new Bone { Name = bone, Parent = BoneIndex(parent), X = x, Y = y, Rotation = rotation, ScaleX = scaleX, ScaleY = scaleY });
        return this;
    }

    /// <summary>Adds a part (drawn above the parts added before it).</summary>
    public SkeletonData Part(string slot, string bone, string sprite, float x = 0f, float y = 0f, float rotation = 0f,
        float width = 0f, float height = 0f, Color? color = null, bool visible = true)
    {
        if (Slots.Exists(s => s.Name == slot)) throw new InvalidOperationException($"rig \"{Name}\" has part \"{slot}\" twice");
        Slots.Add(new Slot
        {
            Name = slot, Bone = BoneIndex(bone), Sprite = sprite, X = x, Y = y, Rotation = rotation,
            Width = width, Height = height, Color = color ?? Color.White, Visible = visible,
        });
        return this;
    }

    /// <summary>Adds a named animation of the given length; fill it with its key and event methods.</summary>
    public SkeletonAnimationClip Animation(string animName, float duration)
    {
        if (duration <= 0f) throw new ArgumentOutOfRangeException(nameof(duration), $"animation \"{animName}\" of rig \"{Name}\"");
        var clip = new SkeletonAnimationClip(this, animName, duration);
        Animations[animName] = clip;
        return clip;
    }

    public bool HasAnimation(string animName) => Animations.ContainsKey(animName);

    /// <summary>Every sprite name the rig draws (its parts and frame swaps), for the art checks.</summary>
    public IEnumerable<string> SpriteNames()
    {
        foreach (var s in Slots) yield return s.Sprite;
        foreach (var a in Animations.Values)
            foreach (var f in a.SlotTimelines)
                foreach (var k in f.Keys)
                    if (k.Sprite != null) yield return k.Sprite;
    }
}
