/*
 * Pins how CommandLine.Parse turns an argument array into fields, along with the exact wording of
 * its refusals, without starting a game. Bad input does not throw in these cases: the result comes
 * back with Ok false and the message in Error. StartScene then picks the first scene from the
 * parsed fields and a predicate that tells whether a scene exists, which lets the tests pass a
 * lambda in place of the real catalogue. Theory rows hold a whole command line as one string,
 * split at single spaces.
 */
using Lanehold.Game.App;

namespace Lanehold.Tests.App;

public class CommandLineTests
{
    [Fact]
    public void A_full_command_line_sets_every_field()
    {
        var c = CommandLine.Parse(new[]
        {
            "--headless", "--scene", "Shop", "--stage", "89", "--frames", "600", "--seed", "-3",
            "--save", "/tmp/x.json", "--lang", "VI", "--autoplay",
        });
        Assert.True(c.Ok, c.Error);
        Assert.True(c.Headless);
        Assert.True(c.AutoPlay);
        Assert.Equal("Shop", c.Scene);
        Assert.Equal(89, c.Stage);
        Assert.Equal(600, c.Frames);
        // The value starts with a dash and is still taken as the seed, whereas "--frames
        // --headless" is refused as lacking a value, so the parser has to tell a negative number
        // from an option.
        Assert.Equal(-3, c.Seed);
        Assert.Equal("/tmp/x.json", c.SavePath);
        // The language was typed as VI and comes back in lower case.
        Assert.Equal("vi", c.Lang);
        Assert.False(c.Bench);
    }

    [Fact]
    public void Defaults_and_the_bench_verb()
    {
        var none = CommandLine.Parse(Array.Empty<string>());
        Assert.True(none.Ok);
        // Neither -1 for the stage nor 0 for the frames can be typed, as both are out of range, so
        // they mark an option that was not given. The seed's default of 1 can also be typed.
        Assert.Equal((-1, 0, 1, false, false), (none.Stage, none.Frames, none.Seed, none.Headless, none.Bench));

        // The joined form --frames=2000 and the separate form --crowd 300 are mixed on purpose:
        // both must work in one line.
        var bench = CommandLine.Parse(new[] { "bench", "--frames=2000", "--crowd", "300" });
        Assert.True(bench.Ok, bench.Error);
        Assert.True(bench.Bench);
        Assert.Equal(2000, bench.Frames);
        Assert.Equal(300, bench.Crowd);
        // The predicate accepts every name, Menu included, so it is the verb that leads to
        // GamePlay.
        Assert.Equal("GamePlay", bench.StartScene(_ => true));
        // the windowed bench can show what it drew
        var shot = CommandLine.Parse(new[] { "bench", "--window", "--screenshot", "b.png" });
        Assert.True(shot.Ok, shot.Error);
        Assert.Equal("b.png", shot.Screenshot);

        var mix = CommandLine.Parse(new[] { "mix", "--stage", "43", "--out", "/tmp/a.wav", "--plain" });
        Assert.True(mix.Ok, mix.Error);
        Assert.Equal((true, false, 43, "/tmp/a.wav", true), (mix.Mix, mix.Bench, mix.Stage, mix.MixOut, mix.MixPlain));
        Assert.Equal("GamePlay", mix.StartScene(_ => true));

        var fuzz = CommandLine.Parse(new[] { "fuzz-save", "--cases", "500", "--seed", "7" });
        Assert.True(fuzz.Ok, fuzz.Error);
        Assert.Equal((true, false, 500, 7), (fuzz.FuzzSave, fuzz.Bench, fuzz.Cases, fuzz.Seed));
    }

    /// <summary>
    /// Some rows pin less obvious rules. "--frames 99999999999" does not fit an int and gets the
    /// same message as "ten" instead of wrapping round. "--frames -5" is read as a value and then
    /// fails the range check. "--record r --replay ./r" is refused although the two texts differ,
    /// so the paths are compared by the file they lead to. The bench and mix verbs refuse
    /// --screenshot even without --headless, since they have no window unless one is asked for.
    /// </summary>
    [Theory]
    [InlineData("--frames 0", "--frames must be at least 1, not 0")]
    [InlineData("--frames -5", "--frames must be at least 1, not -5")]
    [InlineData("--frames ten", "--frames needs a whole number, not \"ten\"")]
    [InlineData("--frames 99999999999", "--frames needs a whole number, not \"99999999999\"")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames --headless", "--frames needs a value")]
    [InlineData("--stage 90", "--stage must be from 0 to 89, not 90")]
    [InlineData("--stage -1", "--stage must be from 0 to 89, not -1")]
    [InlineData("--seed 1.5", "--seed needs a whole number, not \"1.5\"")]
    [InlineData("--lang fr", "--lang must be en or vi, not \"fr\"")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--bogus", "unknown option --bogus")]
    [InlineData("Gallery", "unexpected argument \"Gallery\"")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--crowd 10", "--crowd is for lanehold bench only")]
    [InlineData("bench --crowd 5000", "--crowd must be from 0 to 2000, not 5000")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs a window: drop --headless")]
    [InlineData("--out a.wav", "--out and --plain are for lanehold mix only")]
    [InlineData("bench --plain", "--out and --plain are for lanehold mix only")]
    [InlineData("mix --screenshot a.png", "--screenshot needs a window: drop --headless")]
    [InlineData("bench --screenshot a.png", "--screenshot needs a window: drop --headless")]
    [InlineData("--cases 5", "--cases is for lanehold fuzz-save only")]
    [InlineData("fuzz-save --cases 0", "--cases must be from 1 to 10000000, not 0")]
    [InlineData("fuzz-save --stage 3", "lanehold fuzz-save takes only --cases and --seed")]
    [InlineData("--replay r --stage 3", "--replay plays the recorded stage, seed and settings: drop --stage")]
    [InlineData("--seed 2 --replay r", "--replay plays the recorded stage, seed and settings: drop --seed")]
    [InlineData("--replay r --autoplay", "--replay plays the recorded stage, seed and settings: drop --autoplay")]
    [InlineData("--replay r --frames 9", "--replay plays the recorded stage, seed and settings: drop --frames")]
    [InlineData("bench --record r", "--record and --replay are not for lanehold bench or mix")]
    [InlineData("--record r --replay ./r", "--record would overwrite the file --replay reads")]
    [InlineData("--record", "--record needs a value")]
    [InlineData("bench --scenes 10", "--cap, --board and --scenes are for lanehold bench --window only")]
    [InlineData("bench --window --scenes 0", "--scenes must be from 1 to 100000, not 0")]
    [InlineData("bench --window --scenes 5 --board 1", "--scenes changes scene itself: drop --board")]
    public void Bad_values_are_refused_with_a_message(string line, string message)
    {
        var c = CommandLine.Parse(line.Split(' '));
        Assert.False(c.Ok);
        // The whole message is compared, so any rewording in the parser has to be repeated in the
        // rows above.
        Assert.Equal(message, c.Error);
    }

    [Fact]
    public void Empty_paths_are_refused()
    {
        // A path of one space cannot be written in a row that is split at spaces, so these arrays
        // are built by hand.
        Assert.Equal("--save needs a file path", CommandLine.Parse(new[] { "--save", " " }).Error);
        Assert.Equal("--screenshot needs a file path", CommandLine.Parse(new[] { "--screenshot", "" }).Error);
    }

    /// <summary>
    /// The rows give the order of precedence: a named scene beats a stage, a stage beats the menu,
    /// and Gallery is the fallback when there is no menu. With "--stage 4 --scene Shop" the answer
    /// is Shop, although the predicate accepts only Menu.
    /// </summary>
    [Theory]
    [InlineData("", true, "Menu")]
    [InlineData("", false, "Gallery")]
    [InlineData("--stage 4", true, "GamePlay")]
    [InlineData("--stage 4 --scene Shop", true, "Shop")]
    public void The_first_scene(string line, bool menuExists, string scene)
    {
        // Splitting an empty line gives one blank argument, not none, so the case without
        // arguments needs its own array.
        var c = CommandLine.Parse(line.Length == 0 ? Array.Empty<string>() : line.Split(' '));
        Assert.Equal(scene, c.StartScene(name => menuExists && name == "Menu"));
    }

    /// <summary>
    /// Each row holds a mistake that is refused when it stands alone, such as --crowd without the
    /// bench verb; asking for help or the version must still leave Ok true.
    /// </summary>
    [Theory]
    [InlineData("--crowd 3 --help")]
    [InlineData("--headless --screenshot a.png -h")]
    [InlineData("--crowd 3 --version")]
    public void Help_and_version_win_over_other_problems(string line)
    {
        var c = CommandLine.Parse(line.Split(' '));
        Assert.True(c.Ok, c.Error);
        Assert.True(c.Help || c.Version);
    }

    [Fact]
    public void The_usage_has_a_line_for_every_option_the_parser_takes()
    {
        var lines = CommandLine.Usage.Split('\n');
        // An option may open its usage line, followed by a space or a comma, or come second after
        // a comma. The character after the name matters: without it a line for --scenes would also
        // pass for --scene.
        foreach (var name in CommandLine.OptionNames)
            Assert.Contains(lines, l => l.StartsWith("  " + name + " ", StringComparison.Ordinal) || l.Contains(", " + name + " ", StringComparison.Ordinal)
                || l.StartsWith("  " + name + ",", StringComparison.Ordinal));
        // A value joined to --version is an error even though --version itself wins over other
        // mistakes.
        Assert.Equal("--version takes no value", CommandLine.Parse(["--version=2"]).Error);
    }
}
