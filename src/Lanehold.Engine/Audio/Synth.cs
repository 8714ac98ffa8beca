using System.Runtime.CompilerServices;

namespace Lanehold.Engine;

/// <summary>
/// Renders sound recipes to clips. Pure arithmetic on seeded noise: the same recipe always gives the
/// same samples, so sounds can be made at start-up instead of shipped as files.
/// </summary>
public static class Synth
{
    public static AudioClip Render(SoundRecipe recipe, string name = "") => new(name, RenderSamples(recipe), recipe.SampleRate);

    /// <summary>How many samples the recipe renders to (known without rendering it).</summary>
    public static int Frames(SoundRecipe recipe) => Math.Max(1, (int)MathF.Ceiling(recipe.Duration * recipe.SampleRate));

    /// <summary>The recipe's samples as floats, before they are stored (for mixing them into something larger).</summary>
    public static float[] RenderSamples(SoundRecipe recipe)
    {
        int sr = recipe.SampleRate;
        var mix = new float[Frames(recipe)];
        for (int i = 0; i < recipe.Layers.Count; i++)
        {
            var layer = recipe.Layers[i];
            int seed = layer.Seed != 0 ? layer.Seed : recipe.Seed * 7919 + i + 1;
            AudioEffects.MixInto(mix, RenderLayer(layer, sr, seed), (int)MathF.Round(layer.Start * sr), layer.Gain);
        }
        AudioEffects.HighPass(mix, recipe.HighPass, sr);
        AudioEffects.LowPass(mix, recipe.LowPass, sr);
        AudioEffects.SoftClip(mix, recipe.Drive);
        AudioEffects.BitCrush(mix, recipe.CrushBits, recipe.CrushHold);
        AudioEffects.Echo(mix, (int)MathF.Round(recipe.EchoDelay * sr), Math.Clamp(recipe.EchoFeedback, 0f, 0.95f), recipe.EchoMix);
        AudioEffects.Fade(mix, (int)(recipe.FadeIn * sr), (int)(recipe.FadeOut * sr));
        AudioEffects.Normalize(mix, recipe.Peak);
        return mix;
    }

    /// <summary>One layer on its own, from its own time 0, at unit gain (start and gain are the mixer's business).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] RenderLayer(SoundLayer layer, int sampleRate, int seed)
    {
        int n = Math.Max(0, (int)MathF.Ceiling(layer.Duration * sampleRate));
        var output = new float[n];
        if (n == 0) return output;

        float dt = 1f / sampleRate;
        bool noise = layer.Wave is Waveform.Noise or Waveform.PinkNoise;
        bool fm = !noise && (layer.FmDepth > 0f || layer.FmDepthEnd > 0f);
        var source = new NoiseSource(seed);

        // exponential glides advance by a fixed factor per sample instead of a power call each time
        float sweepSamples = (layer.SweepTime > 0f ? layer.SweepTime : layer.Duration) * sampleRate;
        bool sweeps = layer.FrequencyEnd > 0f && layer.Frequency > 0f;
        double sweepStep = sweeps ? Math.Pow(layer.FrequencyEnd / (double)layer.Frequency, 1.0 / Math.Max(1f, sweepSamples)) : 1.0;
        double baseFreq = layer.Frequency;

        var lowPass = new OnePole();
        var highPass = new OnePole();
        var band = new BandPass();
        double lowCut = layer.LowPass, bandCut = layer.BandPass;
        double lowStep = layer.LowPass > 0f && layer.LowPassEnd > 0f ? Math.Pow(layer.LowPassEnd / (double)layer.LowPass, 1.0 / n) : 1.0;
        double bandStep = layer.BandPass > 0f && layer.BandPassEnd > 0f ? Math.Pow(layer.BandPassEnd / (double)layer.BandPass, 1.0 / n) : 1.0;
        if (layer.HighPass > 0f) highPass.SetCutoff(layer.HighPass, sampleRate);

        double phase = 0.0, modPhase = 0.0;
        float held = 0f;
        double wobble = 1.0;
        float tremolo = 1f;
        float driveScale = layer.Drive > 0f ? 1f / MathF.Tanh(layer.Drive) : 1f;
        for (int i = 0; i < n; i++)
        {
            float t = i * dt;
            double freq = baseFreq;
            if (sweeps && i < sweepSamples) baseFreq *= sweepStep;
            // the wobbles are slow: computing them every eighth sample is plenty
            if ((i & 7) == 0)
            {
                if (layer.VibratoDepth != 0f)
                    wobble = Math.Exp(layer.VibratoDepth / 12.0 * Math.Log(2.0) * Oscillator.Sine(layer.VibratoRate * t));
                if (layer.TremoloDepth > 0f)
                    tremolo = 1f - layer.TremoloDepth * 0.5f * (1f - Oscillator.Sine(layer.TremoloRate * t + 0.25));
            }
            freq *= wobble;

            double step = freq / sampleRate;
            float v;
            if (noise)
            {
                // a pitched noise holds each value for one cycle; unpitched noise draws a value every sample
                bool draw = freq <= 0.0 || phase + step >= 1.0 || i == 0;
                if (draw) held = layer.Wave == Waveform.PinkNoise ? source.Pink() : source.White();
                v = held;
            }
            else
            {
                double p = phase;
                if (fm)
                {
                    float index = layer.FmDepth + (layer.FmDepthEnd - layer.FmDepth) * (i / (float)n);
                    p += index * Oscillator.Sine(modPhase) / (2.0 * Math.PI);
                    modPhase += step * layer.FmRatio;
                    modPhase -= Math.Floor(modPhase);
                    p -= Math.Floor(p);
                }
                v = Oscillator.Wave(layer.Wave, p, step, layer.Duty);
            }
            if (freq > 0.0)
            {
                phase += step;
                phase -= Math.Floor(phase);
            }

            if (layer.HighPass > 0f) v = highPass.HighPass(v);
            if (layer.LowPass > 0f)
            {
                // filter coefficients cost an exp or a sine: refresh them every few samples, well below hearing
                if ((i & 7) == 0) lowPass.SetCutoff((float)lowCut, sampleRate);
                lowCut *= lowStep;
                v = lowPass.LowPass(v);
            }
            if (layer.BandPass > 0f)
            {
                if ((i & 7) == 0) band.Set((float)bandCut, layer.Q, sampleRate);
                bandCut *= bandStep;
                v = band.Process(v);
            }

            v *= layer.Envelope.Level(t, layer.Duration) * tremolo;
            if (layer.Drive > 0f) v = MathF.Tanh(v * layer.Drive) * driveScale;
            output[i] = v;
        }
        // a layer cut before its envelope has died away would click: close the last moment smoothly
        int ramp = Math.Min(n, sampleRate / 600);
        for (int i = 0; i < ramp; i++) output[n - 1 - i] *= i / (float)ramp;
        return output;
    }
}
