namespace Lanehold.Engine;

/// <summary>
/// Periodic waves from a phase in 0..1. Saw and pulse are smoothed at their jumps (polyBLEP), which keeps
/// high notes from turning into aliased hiss without the cost of a wavetable.
/// </summary>
public static class Oscillator
{
    private const int TableSize = 4096;
    // one cycle plus a guard entry, so the interpolation never wraps
    private static readonly float[] SineTable = Enumerable.Range(0, TableSize + 1)
        .Select(i => (float)Math.Sin(2.0 * Math.PI * i / TableSize)).ToArray();

    /// <summary>sin(2π·phase) from a table: far cheaper than the library sine, and well below hearing in error.</summary>
    public static float Sine(double phase)
    {
        phase -= Math.Floor(phase);
        double x = phase * TableSize;
        int i = (int)x;
        float frac = (float)(x - i);
        return SineTable[i] + (SineTable[i + 1] - SineTable[i]) * frac;
    }

    /// <summary>phase in 0..1; step = frequency / sample rate (the phase advance per sample).</summary>
    public static float Wave(Waveform wave, double phase, double step, float duty) => wave switch
    {
        Waveform.Sine => Sine(phase),
        Waveform.Square => Pulse(phase, step, duty),
        Waveform.Saw => (float)(2.0 * phase - 1.0 - PolyBlep(phase, step)),
        Waveform.Triangle => (float)(4.0 * Math.Abs(phase - 0.5) - 1.0),
        _ => 0f,
    };

    private static float Pulse(double phase, double step, float duty)
    {
        double d = Math.Clamp(duty, 0.02, 0.98);
        double v = phase < d ? 1.0 : -1.0;
        v += PolyBlep(phase, step);
        double shifted = phase - d;
        if (shifted < 0.0) shifted += 1.0;
        v -= PolyBlep(shifted, step);
        // a narrow pulse sits off centre; take its average away so it does not thump
        return (float)(v - (2.0 * d - 1.0));
    }

    /// <summary>Correction of a unit jump at phase 0, spread over one sample each side.</summary>
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0.0) return 0.0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0.0;
    }
}
