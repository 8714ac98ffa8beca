using System.Runtime.CompilerServices;

namespace Lanehold.Engine;

/// <summary>
/// Renders sound recipes to clips. Pure arithmetic on seeded noise: the same recipe always gives the
/// same samples, so sounds can be made at start-up instead of shipped as files.
/// </summary>
public static class Synth
{
    public static AudioClip Render(SoundRecipe recipe, string name = "")
    {
        int sr = recipe.sampleRate;
        var mix = new float[Math.Max(1, (int)MathF.Ceiling(recipe.duration * sr))];
        for (int i = 0; i < recipe.layers.Count; i++)
        {
            var layer = recipe.layers[i];
            int seed = layer.seed != 0 ? layer.seed : recipe.seed * 7919 + i + 1;
            AudioEffects.MixInto(mix, RenderLayer(layer, sr, seed), (int)MathF.Round(layer.start * sr), layer.gain);
        }
        AudioEffects.HighPass(mix, recipe.highPass, sr);
        AudioEffects.LowPass(mix, recipe.lowPass, sr);
        AudioEffects.SoftClip(mix, recipe.drive);
        AudioEffects.BitCrush(mix, recipe.crushBits, recipe.crushHold);
        AudioEffects.Echo(mix, (int)MathF.Round(recipe.echoDelay * sr), Math.Clamp(recipe.echoFeedback, 0f, 0.95f), recipe.echoMix);
        AudioEffects.Fade(mix, (int)(recipe.fadeIn * sr), (int)(recipe.fadeOut * sr));
        AudioEffects.Normalize(mix, recipe.peak);
        return new AudioClip(name, mix, sr);
    }

    /// <summary>One layer on its own, from its own time 0, at unit gain (start and gain are the mixer's business).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] RenderLayer(SoundLayer layer, int sampleRate, int seed)
    {
        int n = Math.Max(0, (int)MathF.Ceiling(layer.duration * sampleRate));
        var output = new float[n];
        if (n == 0) return output;

        float dt = 1f / sampleRate;
        bool noise = layer.wave is Waveform.Noise or Waveform.PinkNoise;
        bool fm = !noise && (layer.fmDepth > 0f || layer.fmDepthEnd > 0f);
        var source = new NoiseSource(seed);

        // exponential glides advance by a fixed factor per sample instead of a power call each time
        float sweepSamples = (layer.sweepTime > 0f ? layer.sweepTime : layer.duration) * sampleRate;
        bool sweeps = layer.frequencyEnd > 0f && layer.frequency > 0f;
        double sweepStep = sweeps ? Math.Pow(layer.frequencyEnd / (double)layer.frequency, 1.0 / Math.Max(1f, sweepSamples)) : 1.0;
        double baseFreq = layer.frequency;

        var lowPass = new OnePole();
        var highPass = new OnePole();
        var band = new BandPass();
        double lowCut = layer.lowPass, bandCut = layer.bandPass;
        double lowStep = layer.lowPass > 0f && layer.lowPassEnd > 0f ? Math.Pow(layer.lowPassEnd / (double)layer.lowPass, 1.0 / n) : 1.0;
        double bandStep = layer.bandPass > 0f && layer.bandPassEnd > 0f ? Math.Pow(layer.bandPassEnd / (double)layer.bandPass, 1.0 / n) : 1.0;
        if (layer.highPass > 0f) highPass.SetCutoff(layer.highPass, sampleRate);

        double phase = 0.0, modPhase = 0.0;
        float held = 0f;
        double wobble = 1.0;
        float tremolo = 1f;
        float driveScale = layer.drive > 0f ? 1f / MathF.Tanh(layer.drive) : 1f;
        for (int i = 0; i < n; i++)
        {
            float t = i * dt;
            double freq = baseFreq;
            if (sweeps && i < sweepSamples) baseFreq *= sweepStep;
            // the wobbles are slow: computing them every eighth sample is plenty
            if ((i & 7) == 0)
            {
                if (layer.vibratoDepth != 0f)
                    wobble = Math.Exp(layer.vibratoDepth / 12.0 * Math.Log(2.0) * Oscillator.Sine(layer.vibratoRate * t));
                if (layer.tremoloDepth > 0f)
                    tremolo = 1f - layer.tremoloDepth * 0.5f * (1f - Oscillator.Sine(layer.tremoloRate * t + 0.25));
            }
            freq *= wobble;

            double step = freq / sampleRate;
            float v;
            if (noise)
            {
                // a pitched noise holds each value for one cycle; unpitched noise draws a value every sample
                bool draw = freq <= 0.0 || phase + step >= 1.0 || i == 0;
                if (draw) held = layer.wave == Waveform.PinkNoise ? source.Pink() : source.White();
                v = held;
            }
            else
            {
                double p = phase;
                if (fm)
                {
                    float index = layer.fmDepth + (layer.fmDepthEnd - layer.fmDepth) * (i / (float)n);
                    p += index * Oscillator.Sine(modPhase) / (2.0 * Math.PI);
                    modPhase += step * layer.fmRatio;
                    modPhase -= Math.Floor(modPhase);
                    p -= Math.Floor(p);
                }
                v = Oscillator.Wave(layer.wave, p, step, layer.duty);
            }
            if (freq > 0.0)
            {
                phase += step;
                phase -= Math.Floor(phase);
            }

            if (layer.highPass > 0f) v = highPass.HighPass(v);
            if (layer.lowPass > 0f)
            {
                // filter coefficients cost an exp or a sine: refresh them every few samples, well below hearing
                if ((i & 7) == 0) lowPass.SetCutoff((float)lowCut, sampleRate);
                lowCut *= lowStep;
                v = lowPass.LowPass(v);
            }
            if (layer.bandPass > 0f)
            {
                if ((i & 7) == 0) band.Set((float)bandCut, layer.q, sampleRate);
                bandCut *= bandStep;
                v = band.Process(v);
            }

            v *= layer.envelope.Level(t, layer.duration) * tremolo;
            if (layer.drive > 0f) v = MathF.Tanh(v * layer.drive) * driveScale;
            output[i] = v;
        }
        // a layer cut before its envelope has died away would click: close the last moment smoothly
        int ramp = Math.Min(n, sampleRate / 600);
        for (int i = 0; i < ramp; i++) output[n - 1 - i] *= i / (float)ramp;
        return output;
    }
}
