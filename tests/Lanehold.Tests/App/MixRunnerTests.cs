/*
 * Runs the mix command in-process and checks the sound statistics and the WAV file it leaves. Run
 * parses the arguments, expects exit code 0 and hands back the whole output with its last line as
 * JSON, so one battle can be compared mixed two ways. The runner may replace static platform
 * services and options, so these are noted when the test instance is built and put back when it is
 * disposed.
 */
using System.Buffers.Binary;
using System.Text.Json;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.State;
using Lanehold.Tests.State;

namespace Lanehold.Tests.App;

public class MixRunnerTests : StateTestBase, IDisposable
{
    private readonly IDeviceInfo _device = Platform.Device;
    private readonly ILinkOpener _links = Platform.Links;

    /// <summary>
    /// Naming IDisposable again on the class makes this the method the test runner reaches through
    /// the interface. The plain Dispose() call inside runs the inherited clean-up, not this method
    /// again.
    /// </summary>
    void IDisposable.Dispose()
    {
        Dispose();
        Platform.Device = _device;
        Platform.Links = _links;
        GameOptions.Reset();
    }

    private static (string Output, JsonElement Mix) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        Assert.Equal(0, new MixRunner(CommandLine.Parse(args)).Run(output, errors));
        // The JSON must be the last line written; battle lines may come before it.
        var last = output.ToString().TrimEnd().Split('\n')[^1];
        Assert.StartsWith("mix: {", last);
        return (output.ToString(), JsonDocument.Parse(last["mix: ".Length..]).RootElement.Clone());
    }

    [Fact]
    public void A_short_heavy_battle_clips_as_a_plain_sum_and_never_in_the_game_mix()
    {
        string wav = Path.Combine(Dir, "mix.wav");
        var (plainOut, plain) = Run("mix", "--stage", "43", "--frames", "600", "--plain");
        var (gameOut, game) = Run("mix", "--stage", "43", "--frames", "600", "--out", wav);

        // the fixture is loud enough to show the fault
        Assert.True(plain.GetProperty("clipped_samples").GetInt64() > 0);
        Assert.True(plain.GetProperty("peak_dbfs").GetDouble() > 0);
        Assert.Equal(0, game.GetProperty("clipped_samples").GetInt64());
        Assert.True(game.GetProperty("peak_dbfs").GetDouble() < 0);
        // the same battle either way: the mix is only sound
        string Battle(string s) => s.Split('\n').First(l => l.StartsWith("battle: ", StringComparison.Ordinal));
        Assert.Equal(Battle(plainOut), Battle(gameOut));

        var bytes = File.ReadAllBytes(wav);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        int data = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40));
        Assert.Equal(bytes.Length - 44, data);
        // 600 frames at 60 a second, each rate/60 samples long, at 2 bytes a sample.
        Assert.Equal(600 * (SoundMixer.DefaultRate / 60) * 2, data);
    }

    [Fact]
    public void An_unwritable_wav_is_refused_with_a_message()
    {
        var errors = new StringWriter();
        var o = CommandLine.Parse(new[] { "mix", "--frames", "10", "--out", Path.Combine(Dir, "no", "such", "dir", "a.wav") });
        Assert.Equal(2, new MixRunner(o).Run(new StringWriter(), errors));
        Assert.Contains("cannot write", errors.ToString());
    }
}
