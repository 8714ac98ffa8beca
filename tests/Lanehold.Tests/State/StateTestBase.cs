using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Tests.State;

/// <summary>
/// Fresh game state and world, built-in settings, a scratch folder and captured log lines for each
/// test, so that nothing depends on the machine's own save or settings files.
/// </summary>
public abstract class StateTestBase : GameTest
{
    protected readonly string Dir = Path.Combine(Path.GetTempPath(), "lanehold-test-" + Guid.NewGuid().ToString("N"));
    protected readonly List<string> Logged = new();
    private readonly Action<string> _storeLog = JsonSaveStore.Log, _saveLog = SaveGame.Log, _settingsLog = GameSettings.Log;

    protected StateTestBase()
    {
        Directory.CreateDirectory(Dir);
        JsonSaveStore.Log = SaveGame.Log = GameSettings.Log = Logged.Add;
        GameSettings.Current = new GameSettings();
        GameState.ResetToDefaults(); // again: the defaults take the gift codes from the settings just put back
    }

    protected string SavePath => Path.Combine(Dir, "save.json");

    public override void Dispose()
    {
        JsonSaveStore.Log = _storeLog;
        SaveGame.Log = _saveLog;
        GameSettings.Log = _settingsLog;
        SaveGameController.Instance = null;
        SaveGameController.Store = null;
        try { Directory.Delete(Dir, recursive: true); } catch (IOException) { }
        base.Dispose();
    }
}
