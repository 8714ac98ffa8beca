using System.Runtime.CompilerServices;

namespace Lanehold.Engine;

/// <summary>Whole-buffer processing shared by the effect synth and the music composer.</summary>
public static class AudioEffects
{
    public static void LowPass(float[] buffer, float cutoff, int sampleRate)
    {
        if (cutoff <= 0f) return;
        var f = new OnePole();
        f.SetCutoff(cutoff, sampleRate);
        for (int i = 0; i < buffer.Length; i++) buffer[i] = f.LowPass(buffer[i]);
    }

    public static void HighPass(float[] buffer, float cutoff, int sampleRate)
    {
        if (cutoff <= 0f) return;
        var f = new OnePole();
        f.SetCutoff(cutoff, sampleRate);
        for (int i = 0; i < buffer.Length; i++) buffer[i] = f.HighPass(buffer[i]);
    }

    /// <summary>tanh saturation scaled so a full-scale input stays full scale.</summary>
    public static float SoftClip(float x, float drive) => drive <= 0f ? x : MathF.Tanh(x * drive) / MathF.Tanh(drive);

    public static void SoftClip(float[] buffer, float drive)
    {
        if (drive <= 0f) return;
        // relative to the loudest sample, so the amount of fuzz does not depend on how loud the mix came out
        float peak = Peak(buffer);
        if (peak <= 1e-9f) return;
        float scale = peak / MathF.Tanh(drive), into = drive / peak;
        for (int i = 0; i < buffer.Length; i++) buffer[i] = MathF.Tanh(buffer[i] * into) * scale;
    }

    /// <summary>Fewer levels and a held sample rate: the grit of old consoles.</summary>
    public static void BitCrush(float[] buffer, int bits, int hold)
    {
        if (bits <= 0 && hold <= 1) return;
        float peak = Peak(buffer);
        if (peak <= 1e-9f) return;
        float levels = bits > 0 ? (1 << Math.Clamp(bits, 1, 16)) * 0.5f : 0f;
        hold = Math.Max(1, hold);
        float held = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            if (i % hold == 0)
            {
                float x = buffer[i] / peak;
                held = levels > 0f ? MathF.Round(x * levels) / levels : x;
            }
            buffer[i] = held * peak;
        }
    }

    /// <summary>Feedback echo; the buffer must already hold room for the tail.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Echo(float[] buffer, int delay, float feedback, float mix)
    {
        if (delay <= 0 || mix <= 0f) return;
        var wet = new float[buffer.Length];
        for (int i = delay; i < buffer.Length; i++) wet[i] = buffer[i - delay] + feedback * wet[i - delay];
        for (int i = 0; i < buffer.Length; i++) buffer[i] += mix * wet[i];
    }

    /// <summary>Echo of a looping buffer: the repeats wrap round, so the loop point stays seamless.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void EchoLooped(float[] buffer, int delay, float feedback, float mix, int repeats = 6)
    {
        if (delay <= 0 || mix <= 0f || buffer.Length == 0) return;
        int n = buffer.Length;
        var dry = (float[])buffer.Clone();
        float g = mix;
        for (int k = 1; k <= repeats; k++, g *= feedback)
        {
            int shift = (int)((long)k * delay % n);
            // two straight runs instead of a wrap test per sample
            for (int i = shift; i < n; i++) buffer[i] += g * dry[i - shift];
            for (int i = 0; i < shift; i++) buffer[i] += g * dry[i - shift + n];
        }
    }

    /// <summary>Linear ramps at both ends, so a clip never starts or stops on a jump.</summary>
    public static void Fade(float[] buffer, int fadeIn, int fadeOut)
    {
        int n = buffer.Length;
        fadeIn = Math.Min(fadeIn, n);
        for (int i = 0; i < fadeIn; i++) buffer[i] *= i / (float)fadeIn;
        fadeOut = Math.Min(fadeOut, n);
        for (int i = 0; i < fadeOut; i++) buffer[n - 1 - i] *= i / (float)fadeOut;
    }

    public static float Peak(float[] buffer)
    {
        float peak = 0f;
        foreach (float s in buffer)
        {
            float a = MathF.Abs(s);
            if (a > peak) peak = a;
        }
        return peak;
    }

    public static void Normalize(float[] buffer, float peak)
    {
        if (peak <= 0f) return;
        float current = Peak(buffer);
        if (current <= 1e-9f) return;
        float scale = peak / current;
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= scale;
    }

    /// <summary>Adds source × gain into target from offset; with wrap, what runs past the end continues at the start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void MixInto(float[] target, float[] source, int offset, float gain, bool wrap = false)
    {
        int n = target.Length;
        if (n == 0 || source.Length == 0) return;
        if (wrap) offset = ((offset % n) + n) % n;
        int i = 0;
        if (offset < 0) i = -offset;
        while (i < source.Length)
        {
            int j = offset + i;
            if (j >= n)
            {
                if (!wrap) return;
                j %= n;
            }
            int run = Math.Min(source.Length - i, n - j);
            for (int k = 0; k < run; k++) target[j + k] += gain * source[i + k];
            i += run;
        }
    }
}
