using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Settings;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

public class SettingBoardTests : BoardTest
{
    private SettingsController OpenFromHub(out ShopController hub)
    {
        hub = EnterHub();
        Press(ShopKeys.Settings, frames: 2); // then the board's set-up
        return World.FindComponents<SettingsController>().Single(s => s.IsAlive());
    }

    [Fact]
    public void The_board_pops_up_holding_the_hub_and_showing_the_switch()
    {
        var setting = OpenFromHub(out var hub);
        Assert.Same(hub.GameObject, setting.Hub);
        Assert.True(setting.Board!.LocalScale.X < 0.2f);
        Run(0.5f);
        Assert.Equal(1f, setting.Board.LocalScale.X, 3);
        Assert.Equal(("soundOn", "sound_on"), (setting.SoundIcon!.Sprite, setting.SoundButtonSprite!.Sprite));
    }

    [Theory]
    [InlineData(1, 0, "soundOff", "sound_off", 0f)]
    [InlineData(0, 1, "soundOn", "sound_on", 1f)]
    [InlineData(2, 1, "soundOn", "sound_on", 1f)]
    public void The_switch_flips_and_the_master_volume_follows_at_once(int before, int after, string icon, string face, float volume)
    {
        Preferences.SoundOn = before;
        var setting = OpenFromHub(out _);
        Assert.Equal(before == 1 ? "soundOn" : "soundOff", setting.SoundIcon!.Sprite);
        Press(ShopKeys.SettingSound);
        Assert.Equal(after, Preferences.SoundOn);
        Assert.Equal((icon, face), (setting.SoundIcon.Sprite, setting.SoundButtonSprite!.Sprite));
        Assert.Equal(volume, AudioListener.Volume);
    }

    [Fact]
    public void Keys_behind_the_open_board_do_nothing_and_escape_closes_it()
    {
        var setting = OpenFromHub(out _);
        Press(Key.H);
        Assert.Empty(Placed("Shop/0"));

        Press(ShopKeys.SettingClose);
        Assert.True(setting.IsAlive());
        Run(0.3f);
        Assert.False(setting.GameObject.IsAlive());
    }

    [Fact]
    public void Without_a_hub_behind_it_the_board_still_sets_the_volume()
    {
        var setting = Resources.Load(ShopController.SettingPath).Instantiate().GetComponent<SettingsController>()!;
        World.Step();
        setting.OnSoundClicked();
        Assert.Equal((0, 0f), (Preferences.SoundOn, AudioListener.Volume));
        setting.OnSoundClicked();
        Assert.Equal((1, 1f), (Preferences.SoundOn, AudioListener.Volume));
    }
}
