/*
 * Checks sound playback by counting the objects it leaves in the current world. xUnit constructs
 * the class anew for every case, so each starts from default game state and a new world. Tests
 * then create a controller, play sounds or step frames, and count again.
 */
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Services;

public class AudioControllerTests
{
    public AudioControllerTests()
    {
        GameState.ResetToDefaults();
        GameSetup.NewWorld();
    }

    /// <summary>
    /// Destroyed objects are filtered out, so a finished sound does not count even if the world
    /// still lists it.
    /// </summary>
    private static int AudioObjects() => World.Current!.Objects.Count(o => o.IsAlive() && o.Name.StartsWith("Audio: "));

    [Fact]
    public void Each_sound_gets_its_own_object_that_lives_for_the_clip()
    {
        var a = AudioController.Create().GetComponent<AudioController>()!;
        for (int i = 0; i < 10; i++) a.SoundButtonClick();
        Assert.Equal(10, AudioObjects());
        Assert.Contains(World.Current!.Objects, o => o.Name == "Audio: buttonAll");
        // Rounds the clip up to whole frames at 60 a second, plus two spare: 0.5 s gives 30 + 2 =
        // 32.
        int frames = (int)MathF.Ceiling(a.ButtonAll!.Length * 60f) + 2;
        for (int i = 0; i < frames; i++) World.Current!.Step();
        Assert.Equal(0, AudioObjects());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Only_exactly_one_means_sound_on(int keySound)
    {
        Preferences.SoundOn = keySound;
        var a = AudioController.Create().GetComponent<AudioController>()!;
        a.SoundWin();
        a.SoundGun3();
        Assert.Equal(0, AudioObjects());
    }

    [Fact]
    public void A_second_controller_destroys_itself()
    {
        var first = AudioController.Create();
        var second = AudioController.Create();
        World.Current!.Step();
        Assert.True(first.IsAlive());
        Assert.False(second.IsAlive());
        Assert.Same(first.GetComponent<AudioController>(), AudioController.Instance);
    }
}
