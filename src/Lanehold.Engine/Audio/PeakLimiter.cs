namespace Lanehold.Engine;

/// <summary>
/// Keeps the output under a ceiling: the gain drops at once to what the loudest sample allows and
/// recovers smoothly; a soft knee above the ceiling catches anything left, so nothing reaches full scale.
/// </summary>
public sealed class PeakLimiter
{
    private float _gain = 1f;
    private readonly float _ceiling;
    private readonly float _recover;

    public PeakLimiter(float ceiling, float releaseSeconds, int sampleRate)
    {
        _ceiling = Math.Clamp(ceiling, 0.1f, 0.99f);
        _recover = 1f - MathF.Exp(-1f / (Math.Max(releaseSeconds, 0.001f) * sampleRate));
    }

    /// <summary>The gain now applied (1 when nothing is being held down).</summary>
    public float Gain => _gain;

    public void Process(Span<float> buffer)
    {
        float ceiling = _ceiling, gain = _gain, recover = _recover;
        for (int i = 0; i < buffer.Length; i++)
        {
            float x = buffer[i];
            if (!float.IsFinite(x)) x = 0f;
            float a = MathF.Abs(x) * gain;
            if (a > ceiling) gain = ceiling / MathF.Abs(x);
            else gain += (1f - gain) * recover;
            buffer[i] = Knee(x * gain, ceiling);
        }
        _gain = gain;
    }

    /// <summary>Linear below the ceiling, then a tanh curve that approaches full scale and never reaches it.</summary>
    public static float Knee(float x, float ceiling)
    {
        float a = MathF.Abs(x);
        if (a <= ceiling) return x;
        float room = 1f - ceiling;
        float y = ceiling + room * MathF.Tanh((a - ceiling) / room);
        return MathF.CopySign(MathF.Min(y, 0.9999f), x);
    }
}
