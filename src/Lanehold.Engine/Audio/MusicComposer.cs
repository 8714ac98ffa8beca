namespace Lanehold.Engine;

/// <summary>
/// Renders a music recipe to one pass of a loop. Every note and hit is mixed modulo the loop length, so
/// tails that ring past the end come back in at the start exactly as they would sound when the clip
/// repeats: the loop point is seamless without any fade. Notes are rendered once per pitch and length
/// and then copied, which keeps a whole track to a few hundred thousand synthesised samples.
/// </summary>
public static class MusicComposer
{
    private static readonly Dictionary<(SoundRecipe, int), float[]> HitCache = new();

    public static AudioClip Render(MusicRecipe r, string name = "")
    {
        var mix = new float[Frames(r)];
        var cache = new Dictionary<(Instrument, int, int), float[]>();

        foreach (var e in NotePattern.Read(r.Bass, 1, r.TotalSteps))
            PlayChordNote(r, mix, cache, r.BassSound, e, r.BassOctave, r.BassGain);
        foreach (var e in NotePattern.Read(r.Arp, 1, r.TotalSteps))
            PlayChordNote(r, mix, cache, r.ArpSound, e, r.ArpOctave, r.ArpGain);
        foreach (var e in NotePattern.Read(r.Pad, 1, r.TotalSteps))
            PlayPad(r, mix, cache, e);

        var leadBus = new float[mix.Length];
        foreach (var e in NotePattern.Read(r.Lead, r.LeadStep, r.TotalSteps))
        {
            int steps = NotePattern.ScaleSteps(e.Symbol);
            if (steps < 0) continue;
            int midi = Scale.Note(r.ScaleSteps, r.Key + 12 * r.LeadOctave, steps);
            Place(r, leadBus, NoteSamples(r, cache, r.LeadSound, midi, e.Length), e.Step, r.LeadGain);
        }
        if (r.Lead.Length > 0) AudioEffects.EchoLooped(leadBus, (int)MathF.Round(r.LeadEchoSteps * r.SamplesPerStep), r.LeadEchoFeedback, r.LeadEchoMix);
        for (int i = 0; i < mix.Length; i++) mix[i] += leadBus[i];

        PlayDrums(r, mix);
        // soft clip is sample by sample (no state), so it cannot open a seam at the loop point
        AudioEffects.SoftClip(mix, 1.2f);
        AudioEffects.Normalize(mix, r.Peak);
        return new AudioClip(name, mix, r.SampleRate);
    }

    /// <summary>How many samples the track renders to (known without rendering it).</summary>
    public static int Frames(MusicRecipe r) => Math.Max(1, r.LoopSamples);

    private static void PlayChordNote(MusicRecipe r, float[] mix, Dictionary<(Instrument, int, int), float[]> cache,
        Instrument sound, PatternEvent e, int octave, float gain)
    {
        int steps = NotePattern.ScaleSteps(e.Symbol);
        if (steps < 0) return;
        int midi = Scale.Note(r.ScaleSteps, r.Key + 12 * octave, ChordIndex(r, e.Step) + steps);
        Place(r, mix, NoteSamples(r, cache, sound, midi, e.Length), e.Step, gain);
    }

    private static void PlayPad(MusicRecipe r, float[] mix, Dictionary<(Instrument, int, int), float[]> cache, PatternEvent e)
    {
        if (e.Symbol is not ('x' or '7')) return;
        int root = ChordIndex(r, e.Step);
        int centre = r.Key + 12 * r.PadOctave;
        int tones = e.Symbol == '7' ? 4 : 3;
        for (int k = 0; k < tones; k++)
        {
            int midi = Scale.Note(r.ScaleSteps, r.Key + 12 * r.PadOctave, root + 2 * k);
            // keep the chord in one octave around the pad's centre, so changes move by small steps
            while (midi >= centre + 7) midi -= 12;
            while (midi < centre - 5) midi += 12;
            Place(r, mix, NoteSamples(r, cache, r.PadSound, midi, e.Length), e.Step, r.PadGain / tones * 1.7f);
        }
    }

    private static void PlayDrums(MusicRecipe r, float[] mix)
    {
        var kit = r.Kit;
        var kick = Hit(kit.Kick, r.SampleRate);
        var snare = Hit(kit.Snare, r.SampleRate);
        var hat = Hit(kit.Hat, r.SampleRate);
        var openHat = Hit(kit.OpenHat, r.SampleRate);
        foreach (var e in NotePattern.Read(r.Kick, 1, r.TotalSteps))
            Place(r, mix, kick, e.Step, r.DrumGain * (e.Symbol == 'o' ? 0.4f : 0.7f));
        foreach (var e in NotePattern.Read(r.Snare, 1, r.TotalSteps))
            Place(r, mix, snare, e.Step, r.DrumGain * (e.Symbol == 'o' ? 0.7f : 1.6f));
        foreach (var e in NotePattern.Read(r.Hat, 1, r.TotalSteps))
        {
            // off-beat sixteenths a little softer: the hats breathe instead of ticking like a clock
            float accent = e.Step % 2 == 0 ? 1f : 0.65f;
            Place(r, mix, e.Symbol == 'o' ? openHat : hat, e.Step, r.DrumGain * 1.2f * accent);
        }
        if (r.CrashBars.Length == 0) return;
        var crash = Hit(kit.Crash, r.SampleRate);
        foreach (int bar in r.CrashBars)
            if (bar >= 0 && bar < r.Bars) Place(r, mix, crash, bar * 16, r.DrumGain * 0.7f);
    }

    /// <summary>A drum hit at the track's sample rate, rendered once for all tracks that share the kit.</summary>
    private static float[] Hit(SoundRecipe recipe, int sampleRate)
    {
        lock (HitCache)
        {
            if (HitCache.TryGetValue((recipe, sampleRate), out var cached)) return cached;
        }
        var samples = Synth.RenderSamples(recipe with { SampleRate = sampleRate });
        lock (HitCache)
        {
            HitCache[(recipe, sampleRate)] = samples;
        }
        return samples;
    }

    /// <summary>0-based scale index of the chord root sounding at a step.</summary>
    private static int ChordIndex(MusicRecipe r, int step)
    {
        if (r.Chords.Length == 0) return 0;
        int slot = step / Math.Max(1, r.ChordSteps);
        return r.Chords[slot % r.Chords.Length] - 1;
    }

    private static float[] NoteSamples(MusicRecipe r, Dictionary<(Instrument, int, int), float[]> cache,
        Instrument sound, int midi, int lengthSteps)
    {
        int heldSamples = (int)MathF.Round(lengthSteps * r.SamplesPerStep);
        var key = (sound, midi, heldSamples);
        if (cache.TryGetValue(key, out var samples)) return samples;
        float held = heldSamples / (float)r.SampleRate;
        float freq = Scale.Frequency(midi);
        samples = Synth.RenderLayer(sound.Note(freq, held), r.SampleRate, midi);
        if (sound.Detune != 0f)
        {
            var twin = Synth.RenderLayer(sound.Note(freq * MathF.Pow(2f, sound.Detune / 1200f), held), r.SampleRate, midi + 1);
            for (int i = 0; i < samples.Length; i++) samples[i] = 0.6f * (samples[i] + twin[i]);
        }
        if (sound.Gain != 1f)
            for (int i = 0; i < samples.Length; i++) samples[i] *= sound.Gain;
        cache[key] = samples;
        return samples;
    }

    private static void Place(MusicRecipe r, float[] bus, float[] samples, int step, float gain)
    {
        float at = step * r.SamplesPerStep;
        if (step % 2 == 1) at += r.Swing * r.SamplesPerStep;
        AudioEffects.MixInto(bus, samples, (int)MathF.Round(at), gain, wrap: true);
    }
}
