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
        var mix = new float[Math.Max(1, r.loopSamples)];
        var cache = new Dictionary<(Instrument, int, int), float[]>();

        foreach (var e in NotePattern.Read(r.bass, 1, r.totalSteps))
            PlayChordNote(r, mix, cache, r.bassSound, e, r.bassOctave, r.bassGain);
        foreach (var e in NotePattern.Read(r.arp, 1, r.totalSteps))
            PlayChordNote(r, mix, cache, r.arpSound, e, r.arpOctave, r.arpGain);
        foreach (var e in NotePattern.Read(r.pad, 1, r.totalSteps))
            PlayPad(r, mix, cache, e);

        var leadBus = new float[mix.Length];
        foreach (var e in NotePattern.Read(r.lead, r.leadStep, r.totalSteps))
        {
            int steps = NotePattern.ScaleSteps(e.symbol);
            if (steps < 0) continue;
            int midi = Scale.Note(r.scale, r.key + 12 * r.leadOctave, steps);
            Place(r, leadBus, NoteSamples(r, cache, r.leadSound, midi, e.length), e.step, r.leadGain);
        }
        if (r.lead.Length > 0) AudioEffects.EchoLooped(leadBus, (int)MathF.Round(r.leadEchoSteps * r.samplesPerStep), r.leadEchoFeedback, r.leadEchoMix);
        for (int i = 0; i < mix.Length; i++) mix[i] += leadBus[i];

        PlayDrums(r, mix);
        // soft clip is sample by sample (no state), so it cannot open a seam at the loop point
        AudioEffects.SoftClip(mix, 1.2f);
        AudioEffects.Normalize(mix, r.peak);
        return new AudioClip(name, mix, r.sampleRate);
    }

    private static void PlayChordNote(MusicRecipe r, float[] mix, Dictionary<(Instrument, int, int), float[]> cache,
        Instrument sound, PatternEvent e, int octave, float gain)
    {
        int steps = NotePattern.ScaleSteps(e.symbol);
        if (steps < 0) return;
        int midi = Scale.Note(r.scale, r.key + 12 * octave, ChordIndex(r, e.step) + steps);
        Place(r, mix, NoteSamples(r, cache, sound, midi, e.length), e.step, gain);
    }

    private static void PlayPad(MusicRecipe r, float[] mix, Dictionary<(Instrument, int, int), float[]> cache, PatternEvent e)
    {
        if (e.symbol is not ('x' or '7')) return;
        int root = ChordIndex(r, e.step);
        int centre = r.key + 12 * r.padOctave;
        int tones = e.symbol == '7' ? 4 : 3;
        for (int k = 0; k < tones; k++)
        {
            int midi = Scale.Note(r.scale, r.key + 12 * r.padOctave, root + 2 * k);
            // keep the chord in one octave around the pad's centre, so changes move by small steps
            while (midi >= centre + 7) midi -= 12;
            while (midi < centre - 5) midi += 12;
            Place(r, mix, NoteSamples(r, cache, r.padSound, midi, e.length), e.step, r.padGain / tones * 1.7f);
        }
    }

    private static void PlayDrums(MusicRecipe r, float[] mix)
    {
        var kit = r.kit;
        var kick = Hit(kit.kick, r.sampleRate);
        var snare = Hit(kit.snare, r.sampleRate);
        var hat = Hit(kit.hat, r.sampleRate);
        var openHat = Hit(kit.openHat, r.sampleRate);
        foreach (var e in NotePattern.Read(r.kick, 1, r.totalSteps))
            Place(r, mix, kick, e.step, r.drumGain * (e.symbol == 'o' ? 0.4f : 0.7f));
        foreach (var e in NotePattern.Read(r.snare, 1, r.totalSteps))
            Place(r, mix, snare, e.step, r.drumGain * (e.symbol == 'o' ? 0.7f : 1.6f));
        foreach (var e in NotePattern.Read(r.hat, 1, r.totalSteps))
        {
            // off-beat sixteenths a little softer: the hats breathe instead of ticking like a clock
            float accent = e.step % 2 == 0 ? 1f : 0.65f;
            Place(r, mix, e.symbol == 'o' ? openHat : hat, e.step, r.drumGain * 1.2f * accent);
        }
        if (r.crashBars.Length == 0) return;
        var crash = Hit(kit.crash, r.sampleRate);
        foreach (int bar in r.crashBars)
            if (bar >= 0 && bar < r.bars) Place(r, mix, crash, bar * 16, r.drumGain * 0.7f);
    }

    /// <summary>A drum hit at the track's sample rate, rendered once for all tracks that share the kit.</summary>
    private static float[] Hit(SoundRecipe recipe, int sampleRate)
    {
        lock (HitCache)
        {
            if (HitCache.TryGetValue((recipe, sampleRate), out var cached)) return cached;
        }
        var samples = Synth.Render(recipe with { sampleRate = sampleRate }).samples;
        lock (HitCache)
        {
            HitCache[(recipe, sampleRate)] = samples;
        }
        return samples;
    }

    /// <summary>0-based scale index of the chord root sounding at a step.</summary>
    private static int ChordIndex(MusicRecipe r, int step)
    {
        if (r.chords.Length == 0) return 0;
        int slot = step / Math.Max(1, r.chordSteps);
        return r.chords[slot % r.chords.Length] - 1;
    }

    private static float[] NoteSamples(MusicRecipe r, Dictionary<(Instrument, int, int), float[]> cache,
        Instrument sound, int midi, int lengthSteps)
    {
        int heldSamples = (int)MathF.Round(lengthSteps * r.samplesPerStep);
        var key = (sound, midi, heldSamples);
        if (cache.TryGetValue(key, out var samples)) return samples;
        float held = heldSamples / (float)r.sampleRate;
        float freq = Scale.Frequency(midi);
        samples = Synth.RenderLayer(sound.Note(freq, held), r.sampleRate, midi);
        if (sound.detune != 0f)
        {
            var twin = Synth.RenderLayer(sound.Note(freq * MathF.Pow(2f, sound.detune / 1200f), held), r.sampleRate, midi + 1);
            for (int i = 0; i < samples.Length; i++) samples[i] = 0.6f * (samples[i] + twin[i]);
        }
        if (sound.gain != 1f)
            for (int i = 0; i < samples.Length; i++) samples[i] *= sound.gain;
        cache[key] = samples;
        return samples;
    }

    private static void Place(MusicRecipe r, float[] bus, float[] samples, int step, float gain)
    {
        float at = step * r.samplesPerStep;
        if (step % 2 == 1) at += r.swing * r.samplesPerStep;
        AudioEffects.MixInto(bus, samples, (int)MathF.Round(at), gain, wrap: true);
    }
}
