/*
 * Checks how the player's sound settings reach the audio device. A recording backend takes the
 * device's place, and SoundLevels.Apply carries each changed setting to it. Music and effects
 * levels show up in the volumes of voices, while the master level, the sound switch and the focus
 * mute show up in MasterVolume.
 */
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Audio;

public class SoundLevelsTests : GameTest
{
    /// <summary>Remembers the volume each voice was last told.</summary>
    private sealed class Heard : IAudioBackend
    {
        public readonly Dictionary<int, float> Voices = new();
        public readonly List<float> OneShots = new();
        private int _next;
        public float MasterVolume { get; set; } = 1f;

        public int Play(AudioClip clip, float volume, bool loop)
        {
            // One-shots get 0, and looping voices count from 1 because of the pre-increment, so 0
            // never names a voice.
            if (!loop) { OneShots.Add(volume); return 0; }
            Voices[++_next] = volume;
            return _next;
        }

        public void Stop(int voice) => Voices.Remove(voice);
        /// <summary>
        /// Without the check, a volume change for a stopped voice would add it back to the
        /// dictionary.
        /// </summary>
        public void SetVolume(int voice, float volume) { if (Voices.ContainsKey(voice)) Voices[voice] = volume; }
        public bool IsPlaying(int voice) => Voices.ContainsKey(voice);
        public void Update() { }
    }

    private readonly Heard _audio = new();
    private readonly AudioClip _clip = new("tone", new float[64], 44100);

    public SoundLevelsTests() => World.Audio = _audio;

    [Fact]
    public void Music_and_effects_play_under_their_own_levels_and_a_change_reaches_what_plays()
    {
        var go = new GameObject("music");
        var music = go.AddComponent<AudioSource>();
        music.Clip = _clip;
        music.Loop = true;
        music.Volume = 0.6f;
        GameSettings.Current.MusicVolume = 50;
        GameSettings.Current.EffectsVolume = 20;
        SoundLevels.Apply();
        music.Play();
        music.PlayOneShot(_clip);
        // The looping voice takes the music level, 0.6 * 50% = 0.3, and the one-shot from the same
        // source takes the effects level, 0.6 * 20% = 0.12.
        Assert.Equal(0.3f, _audio.Voices.Values.Single(), 3);
        Assert.Equal(0.12f, _audio.OneShots.Single(), 3);

        GameSettings.Current.MusicVolume = 0;
        SoundLevels.Apply();
        Assert.Equal(0f, _audio.Voices.Values.Single());
        music.Mute = true;
        // Unmuted, this would bring the voice to 0.6; the source's mute has to win over the new
        // level.
        GameSettings.Current.MusicVolume = 100;
        SoundLevels.Apply();
        Assert.Equal(0f, _audio.Voices.Values.Single());
    }

    [Theory]
    [InlineData(1, 80, false, 0.8f)]
    [InlineData(0, 80, false, 0f)]
    [InlineData(1, 80, true, 0f)]
    [InlineData(1, 0, false, 0f)]
    public void The_master_volume_is_the_switch_the_level_and_the_focus_mute(int soundOn, int master, bool away, float heard)
    {
        // The first row gives 80 / 100 = 0.8. Each other row changes one factor, and that alone is
        // enough for silence.
        Preferences.SoundOn = soundOn;
        GameSettings.Current.MasterVolume = master;
        SoundLevels.FocusMuted = away;
        SoundLevels.Apply();
        Assert.Equal(heard, _audio.MasterVolume, 3);
    }
}
