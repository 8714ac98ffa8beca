/*
 * Checks what surrounds a run: the lock on the save, the signals that end the game and the last
 * save after an error. Launch.LockSave hands back a lock to dispose, or null with an exit code
 * when another holder has the save. QuitSignals passes a signal on to GameApp.RequestQuit and
 * keeps the exit code for it. The save file is read back from disk to tell what was really
 * written.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.State;
using Lanehold.Tests.State;

namespace Lanehold.Tests.App;

/// <summary>A launch as the executable does it: one game per save, signals that save, errors as sentences.</summary>
public class LaunchTests : StateTestBase, IDisposable
{
    private readonly StringWriter _err = new();

    void IDisposable.Dispose()
    {
        Dispose();
        GameOptions.Reset();
    }

    private CommandLine Options(params string[] args)
    {
        var options = CommandLine.Parse(args.Concat(new[] { "--save", SavePath }).ToArray());
        Assert.True(options.Ok, options.Error);
        return options;
    }

    private int Coins() => JsonDocument.Parse(File.ReadAllText(SavePath)).RootElement.GetProperty("totalCoin").GetInt32();

    [Fact]
    public void A_second_copy_on_the_same_save_exits_with_3_and_touches_nothing()
    {
        File.WriteAllText(SavePath, "{\"totalCoin\": 5");  // even a damaged save is left for the running copy
        var link = Path.Combine(Dir, "link.json");
        // The first lock is taken through a link and the second through the real path, so the
        // refusal shows that both names lead to one lock.
        File.CreateSymbolicLink(link, SavePath);
        using var running = SaveLock.TryTake(link, out var held, out _);
        Assert.NotNull(running);
        Assert.False(held);
        // Listed after the first lock is taken, so that files the lock itself may create do not
        // count as a change.
        var before = Directory.GetFiles(Dir).Order(StringComparer.Ordinal).ToArray();
        var times = before.Select(File.GetLastWriteTimeUtc).ToArray();

        var options = Options("--headless", "--frames", "5");
        Assert.Null(Launch.LockSave(options, _err, out var code));

        Assert.Equal(Launch.AlreadyRunning, code);
        Assert.Contains("already running with the save", _err.ToString());
        Assert.Equal(before, Directory.GetFiles(Dir).Order(StringComparer.Ordinal));
        Assert.Equal(times, before.Select(File.GetLastWriteTimeUtc));
        Assert.Equal("{\"totalCoin\": 5", File.ReadAllText(SavePath));

        // Once the holder lets go, the same options get the lock, and the exit code is null.
        running!.Dispose();
        using (var mine = Launch.LockSave(options, _err, out code))
        {
            Assert.NotNull(mine);
            Assert.Null(code);
        }
        using var again = SaveLock.TryTake(SavePath, out held, out _);
        Assert.NotNull(again); // the lock goes with the run that held it
    }

    [Fact]
    public void A_signal_after_a_won_battle_saves_the_win_and_gives_the_signal_exit_code()
    {
        var app = GameApp.Create(CommandLine.Parse(new[] { "--headless", "--stage", "0", "--autoplay", "--seed", "1", "--save", SavePath }), out _)!;
        using var signals = QuitSignals.Listen(app.RequestQuit);
        // The limit of 36000 frames makes a battle that is never won fail the test instead of
        // hanging it.
        app.Start();
        while (!BattleState.HasWon && app.FramesRun < 36000) app.Frame();
        Assert.True(BattleState.HasWon);
        var coins = Wallet.Coins;
        Assert.True(coins > 10000);

        signals.Deliver(PosixSignal.SIGTERM);
        var frames = 0;
        while (!app.Done) { app.Frame(); frames++; }
        app.Quit();

        // The request alone sets Done, so the loop above must not run a single frame.
        Assert.Equal(0, frames);
        // The codes are 128 plus the signal's number: 15 for SIGTERM gives 143, 2 for SIGINT gives
        // 130 and 1 for SIGHUP gives 129.
        Assert.Equal(143, signals.ExitCode);
        Assert.Equal(coins, Coins());
        Assert.True(JsonDocument.Parse(File.ReadAllText(SavePath)).RootElement.GetProperty("star")[0].GetInt32() > 0);
        Assert.Equal((130, 129), (QuitSignals.ExitCodeOf(PosixSignal.SIGINT), QuitSignals.ExitCodeOf(PosixSignal.SIGHUP)));
    }

    [Fact]
    public void After_an_error_the_progress_is_saved_once_and_the_sentence_says_so()
    {
        var app = GameApp.Create(Options("--headless", "--scene", "Shop"), out _)!;
        // Without an app there is no progress to write, so the sentence speaks of the earlier
        // save.
        Assert.Equal("The last save is kept.", Launch.SaveAfterError(null));
        app.Start();
        Wallet.Coins = 4242;
        Assert.Equal("The progress made so far is saved.", Launch.SaveAfterError(app));
        Assert.Equal(4242, Coins());
        Wallet.Coins = 1;
        // A second call for the same app writes nothing: the coins are 1 in memory, but the file
        // keeps 4242.
        Assert.Equal("The last save is kept.", Launch.SaveAfterError(app));
        Assert.Equal(4242, Coins());
    }
}
