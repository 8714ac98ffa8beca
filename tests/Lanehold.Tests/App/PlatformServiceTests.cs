using System.Diagnostics;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Services;

namespace Lanehold.Tests.App;

public class PlatformServiceTests
{
    [Theory]
    [InlineData("vi", null, "en_US.UTF-8", "vi")]
    [InlineData("en", "vi", "vi_VN.UTF-8", "en")]
    [InlineData(null, "vi", "en_US.UTF-8", "vi")]
    [InlineData(null, "", "vi_VN.UTF-8", "vi")]
    [InlineData(null, null, "de_DE.UTF-8", "en")]
    [InlineData(null, null, null, "en")]
    public void The_language_comes_from_the_command_line_then_the_setting_then_the_locale(
        string? commandLine, string? setting, string? lang, string expected)
    {
        var env = new Dictionary<string, string?> { ["LANG"] = lang };
        Assert.Equal(expected, DesktopDevice.ChooseLanguage(commandLine, setting, n => env.GetValueOrDefault(n)));
    }

    [Fact]
    public void LC_ALL_wins_over_LC_MESSAGES_which_wins_over_LANG()
    {
        var env = new Dictionary<string, string?> { ["LANG"] = "en_GB.UTF-8", ["LC_MESSAGES"] = "vi_VN", ["LC_ALL"] = "" };
        Assert.Equal("vi", DesktopDevice.ChooseLanguage(null, null, n => env.GetValueOrDefault(n)));
        env["LC_ALL"] = "C.UTF-8";
        Assert.Equal("en", DesktopDevice.ChooseLanguage(null, null, n => env.GetValueOrDefault(n)));
    }

    [Fact]
    public void Links_go_to_the_system_opener_as_one_argument_and_only_for_http()
    {
        var opener = new SystemLinkOpener();
        var started = new List<ProcessStartInfo>();
        using var done = new ManualResetEventSlim();
        opener.Starter = info => { lock (started) started.Add(info); done.Set(); };

        Assert.False(opener.Open("file:///etc/passwd"));
        Assert.False(opener.Open("javascript:alert(1)"));
        Assert.False(opener.Open("not a link; rm -rf ~"));
        const string Url = "https://lanehold.example/maker?q=a b&x=\"1\"";
        Assert.True(opener.Open(Url));
        Assert.True(done.Wait(TimeSpan.FromSeconds(10)));

        var info = Assert.Single(started);
        Assert.Equal(SystemLinkOpener.OpenerProgram, info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal(new[] { Url }, info.ArgumentList);
    }

    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 720, 320, 0, 1280, 720)]
    [InlineData(1280, 1024, 0, 152, 1280, 720)]
    public void The_view_is_letterboxed_to_16_by_9(int w, int h, float x, float y, float vw, float vh)
    {
        var box = new Letterbox(w, h, Vector2.Zero);
        Assert.Equal((x, y, vw, vh), (box.X, box.Y, box.Width, box.Height));
        Assert.Equal(vh / 10f, box.PixelsPerUnit, 3);
    }

    [Fact]
    public void Pointer_and_drawing_agree_through_the_camera_and_the_bars()
    {
        var box = new Letterbox(1920, 720, new Vector2(12f, 0.5f));
        Assert.Equal(new Vector2(960, 360), box.WorldToScreen(new Vector2(12f, 0.5f)));
        // the top-left corner of the view is the camera's top-left in the world
        var corner = box.ScreenToWorld(new Vector2(320, 0));
        Assert.Equal(12f - 5f * 16f / 9f, corner.X, 3);
        Assert.Equal(5.5f, corner.Y, 3);
        var p = new Vector2(3.25f, -2.1f);
        var back = box.ScreenToWorld(box.WorldToScreen(p));
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);
    }
}
