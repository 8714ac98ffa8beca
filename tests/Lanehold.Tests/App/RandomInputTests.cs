using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.State;

namespace Lanehold.Tests.App;

/// <summary>
/// A careless player: random keys, clicks anywhere in view and stray typing in every scene, for a minute of
/// play each. Nothing may throw, and the progress left behind must be one the save takes back unrepaired.
/// </summary>
public sealed class RandomInputTests : GameTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so both loggers are captured before any
    /// set-up there.
    /// </summary>
    private readonly Action<string>? _log = Platform.Log;
    private readonly Action<string> _saveLog = SaveGame.Log;

    [Theory]
    [InlineData("Menu", 1, 7)]
    [InlineData("Shop", 2, 0)]
    [InlineData("Shop", 3, 7)]
    [InlineData("SelectMap", 4, 7)]
    [InlineData("GamePlay", 5, 7)]
    [InlineData("GamePlay", 6, 0)]
    [InlineData("Gallery", 7, 7)]
    public void Random_keys_and_clicks_never_break_a_scene_or_the_save(string scene, int seed, int tutorial)
    {
        Platform.Log = _ => { };
        StartScene(scene, seed, tutorial);
        var rng = new Random(seed);
        for (int frame = 0; frame < 3600; frame++)
        {
            Mash(rng, 0.2);
            if (rng.NextDouble() < 0.01) World.Input.Type(((char)rng.Next(32, 127)).ToString());
            Step();
        }

        Assert.True(Wallet.Coins >= 0 && Wallet.Gems >= 0, $"coins {Wallet.Coins}, gems {Wallet.Gems}");
        var store = new MemorySaveStore();
        SaveGame.SaveAllGame(store);
        var repairs = new List<string>();
        SaveGame.Log = repairs.Add;
        SaveGame.LoadGame(store);
        Assert.Empty(repairs);
    }

    public override void Dispose()
    {
        Platform.Log = _log;
        SaveGame.Log = _saveLog;
        GameOptions.Reset();
        base.Dispose();
    }
}
