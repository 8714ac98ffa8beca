using Lanehold.Engine;

namespace Lanehold.Game.State;

/// <summary>
/// Keeps the saved game-state fields in the save store: loads them once when the first
/// scene creates it, and writes them back when the application is paused or quits. One
/// copy lives across scene changes; a copy placed later (revisiting the first scene)
/// removes itself without loading again.
/// </summary>
public sealed class SaveGameController : Component
{
    /// <summary>The live controller, or null.</summary>
    public static SaveGameController? Instance;

    /// <summary>The store to use; the host sets it (for --save or tests), else the default file.</summary>
    public static ISaveStore? Store;

    private ISaveStore _store = null!;

    public override void Awake()
    {
        if (!KeepSingle(ref Instance)) return;
        _store = Store ??= new JsonSaveStore(JsonSaveStore.DefaultPath());
        LoadGame();
    }

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public override void OnApplicationPause(bool paused)
    {
        if (paused) SaveAllGame();
    }

    public override void OnApplicationQuit() => SaveAllGame();

    /// <summary>Saves now, for callers that want progress kept at other moments (a scene change).</summary>
    public void Save() => SaveAllGame();

    public void SaveInt(int value, string key) => SaveGame.SaveInt(_store, value, key);
    public void SaveArrayInt(int[] value, string key) => SaveGame.SaveArrayInt(_store, value, key);
    public int GetInt(int value, string key) => SaveGame.GetInt(_store, value, key);
    public int[] GetArrayInt(int[] value, string key) => SaveGame.GetArrayInt(_store, value, key);
    public void LoadGame() => SaveGame.LoadGame(_store);
    public void SaveAllGame() => SaveGame.SaveAllGame(_store);
}
