using Lanehold.Engine;
using Lanehold.Game.Map;
using Lanehold.Game.State;

namespace Lanehold.Tests.Map;

public class MenuAndLoadingTests : MapFixture
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    public void The_menu_music_follows_the_sound_switch(int keySound, bool muted)
    {
        Preferences.SoundOn = keySound;
        World.Time.TimeScale = 0f;
        Load("Menu");
        var menu = One<MenuController>();
        Assert.Equal(muted, menu.MenuMusic!.Mute);
        Assert.Equal(1f, World.Time.TimeScale);
        Assert.Null(Platform.Log);
    }

    [Fact]
    public void Start_leads_through_the_loading_bar_to_the_shop()
    {
        Load("Menu");
        Press(MapKeys.MenuStart);
        Step(1);
        Assert.Equal("LoadingShop", World.Scenes.ActiveScene);
        var loading = One<LoadingController>();
        Assert.Equal((1.64f, 0), (loading.StepGrowth, loading.NextSceneKind));
        Assert.Equal(-1f, loading.ProgressBar!.ClipRect.X);

        float seconds = 0f;
        while (World.Scenes.ActiveScene == "LoadingShop" && seconds < 10f)
        {
            float x = loading.ProgressBar.ClipRect.X;
            World.Step();
            seconds += 1f / 60f;
            if (loading.IsAlive()) Assert.True(loading.ProgressBar.ClipRect.X >= x, "the bar never shrinks");
        }
        Assert.Equal("Shop", World.Scenes.ActiveScene);
        // 61 steps of 0.02 s after a first 0.02 s, the last one waiting 0.5 s: about 1.7 s in all
        Assert.InRange(seconds, 1.6f, 2.8f);
    }

    [Fact]
    public void The_bar_fills_in_61_steps_of_0_0164()
    {
        Load("LoadingShop", 1);
        var loading = One<LoadingController>();
        var bar = loading.ProgressBar!;
        float last = -1f;
        int steps = 0;
        for (int i = 0; i < 200 && World.Scenes.ActiveScene == "LoadingShop"; i++)
        {
            World.Step();
            if (!loading.IsAlive()) break;
            if (bar.ClipRect.X > last + 1e-6f)
            {
                Assert.Equal(0.0164f, bar.ClipRect.X - last, 4);
                last = bar.ClipRect.X;
                steps++;
            }
        }
        Assert.Equal(61, steps);
        Assert.Equal(0.0004f, last, 3);
        Assert.Equal("100%", loading.PercentText!.Text);
    }
}
