namespace Lanehold.Engine;

/// <summary>
/// Attack, decay, sustain, release. The note is held until its length minus the release, then fades out,
/// so every layer ends at silence by itself. Decay and release fall along (1 − x)^curve, which sounds
/// like a natural die-away rather than a ramp.
/// </summary>
public sealed record Envelope(float Attack, float Decay, float Sustain, float Release, float Curve = 2f)
{
    /// <summary>Held at full level with short ramps at both ends.</summary>
    public static readonly Envelope Flat = new(0.003f, 0f, 1f, 0.01f);

    /// <summary>A struck sound: a quick rise and a die-away over the decay.</summary>
    public static Envelope Hit(float decay, float attack = 0.002f, float curve = 2f) => new(attack, decay, 0f, 0f, curve);

    /// <summary>A swelling sound: slow in, held, slow out.</summary>
    public static Envelope Swell(float attack, float release, float sustain = 1f) => new(attack, 0f, sustain, release);

    /// <summary>The level (0..1) at time t of a note lasting duration seconds in all.</summary>
    public float Level(float t, float duration)
    {
        if (t < 0f || t >= duration) return 0f;
        float gateEnd = Math.Max(0f, duration - Release);
        if (t < gateEnd || Release <= 0f) return Held(t);
        float x = (t - gateEnd) / Release;
        return Held(gateEnd) * Fall(x);
    }

    private float Held(float t)
    {
        if (t < Attack) return t / Attack;
        t -= Attack;
        if (t < Decay) return Sustain + (1f - Sustain) * Fall(t / Decay);
        return Sustain;
    }

    private float Fall(float x)
    {
        if (x >= 1f) return 0f;
        float y = 1f - x;
        // the common curves without a power call: this runs for every sample of every layer
        return Curve switch
        {
            2f => y * y,
            3f => y * y * y,
            1f => y,
            _ => MathF.Pow(y, Curve),
        };
    }
}
