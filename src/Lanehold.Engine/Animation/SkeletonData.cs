using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// A rig made in code: bones, parts in drawing order (first drawn first, so behind), and named animations.
/// </summary>
public sealed class SkeletonData
{
    public readonly string name;
    public readonly List<Bone> bones = new();
    public readonly List<Slot> slots = new();
    public readonly Dictionary<string, SkeletonAnimationClip> animations = new();

    public SkeletonData(string name)
    {
        this.name = name;
        bones.Add(new Bone { name = "root" });
    }

    public int BoneIndex(string bone)
    {
        for (int i = 0; i < bones.Count; i++) if (bones[i].name == bone) return i;
        throw new KeyNotFoundException($"rig \"{name}\" has no bone \"{bone}\"");
    }

    public int SlotIndex(string slot)
    {
        for (int i = 0; i < slots.Count; i++) if (slots[i].name == slot) return i;
        throw new KeyNotFoundException($"rig \"{name}\" has no part \"{slot}\"");
    }

    /// <summary>Adds a bone under <paramref name="parent"/> ("root" for the top) at a local pose.</summary>
    public SkeletonData Bone(string bone, string parent, float x, float y, float rotation = 0f, float scaleX = 1f, float scaleY = 1f)
    {
        if (bones.Exists(b => b.name == bone)) throw new InvalidOperationException($"rig \"{name}\" has bone \"{bone}\" twice");
        bones.Add(new Bone { name = bone, parent = BoneIndex(parent), x = x, y = y, rotation = rotation, scaleX = scaleX, scaleY = scaleY });
        return this;
    }

    /// <summary>Adds a part (drawn above the parts added before it).</summary>
    public SkeletonData Part(string slot, string bone, string sprite, float x = 0f, float y = 0f, float rotation = 0f,
        float width = 0f, float height = 0f, Color? color = null, bool visible = true)
    {
        if (slots.Exists(s => s.name == slot)) throw new InvalidOperationException($"rig \"{name}\" has part \"{slot}\" twice");
        slots.Add(new Slot
        {
            name = slot, bone = BoneIndex(bone), sprite = sprite, x = x, y = y, rotation = rotation,
            width = width, height = height, color = color ?? Color.White, visible = visible,
        });
        return this;
    }

    /// <summary>Adds a named animation of the given length; fill it with its key and event methods.</summary>
    public SkeletonAnimationClip Animation(string animName, float duration)
    {
        if (duration <= 0f) throw new ArgumentOutOfRangeException(nameof(duration), $"animation \"{animName}\" of rig \"{name}\"");
        var clip = new SkeletonAnimationClip(this, animName, duration);
        animations[animName] = clip;
        return clip;
    }

    public bool HasAnimation(string animName) => animations.ContainsKey(animName);

    /// <summary>Every sprite name the rig draws (its parts and frame swaps), for the art checks.</summary>
    public IEnumerable<string> SpriteNames()
    {
        foreach (var s in slots) yield return s.sprite;
        foreach (var a in animations.Values)
            foreach (var f in a.slotTimelines)
                foreach (var k in f.keys)
                    if (k.sprite != null) yield return k.sprite;
    }
}
