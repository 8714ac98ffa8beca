using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Motion pieces every enemy rig family shares: waves, hit flashes and the fade of a death.</summary>
public static class RigMotion
{
    /// <summary>Red flash of a hit on every part, back to each part's own tint.</summary>
    public static readonly Color HurtFlash = new(1f, 0.45f, 0.42f, 1f);

    /// <summary>A looping sine wave on a bone: rotation keys at quarter cycles.</summary>
    public static void Wave(SkeletonAnimationClip clip, string bone, float amp, float phase, int cycles = 1)
    {
        float len = clip.Duration;
        int n = 4 * cycles;
        var keys = new (float, float)[n + 1];
        for (int k = 0; k <= n; k++)
            keys[k] = (k * len / n, amp * MathF.Sin(2f * MathF.PI * (k / 4f + phase)));
        clip.Rotate(bone, keys);
    }

    /// <summary>A looping bob on a bone: up at the cycle's middle, rest at its ends.</summary>
    public static void Bob(SkeletonAnimationClip clip, string bone, float dy, float dx = 0f)
    {
        float len = clip.Duration;
        clip.Move(bone, (0f, 0f, 0f), (len * 0.5f, dx, dy), (len, 0f, 0f));
    }

    /// <summary>Every part flashes red at <paramref name="at"/> and recovers by the end.</summary>
    public static void Flash(SkeletonAnimationClip clip, float at)
    {
        foreach (var s in clip.Data.Slots)
            clip.Tint(s.Name, (0f, s.Color), (at, s.Color * HurtFlash), (clip.Duration, s.Color));
    }

    /// <summary>Every part holds its alpha until <paramref name="from"/>, then fades out by the end.</summary>
    public static void FadeOut(SkeletonAnimationClip clip, float from)
    {
        foreach (var s in clip.Data.Slots)
            clip.Alpha(s.Name, (0f, s.Color.A), (from, s.Color.A), (clip.Duration, 0f));
    }

    /// <summary>Alpha keys for one part scaled by its own alpha (effects fade their glows this way).</summary>
    public static void Fade(SkeletonAnimationClip clip, string slot, params (float t, float a)[] keys)
    {
        float own = clip.Data.Slots[clip.Data.SlotIndex(slot)].Color.A;
        var scaled = new (float, float)[keys.Length];
        for (int i = 0; i < keys.Length; i++) scaled[i] = (keys[i].t, keys[i].a * own);
        clip.Alpha(slot, scaled);
    }
}
