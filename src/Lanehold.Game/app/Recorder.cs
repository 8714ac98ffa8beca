using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.State;

namespace Lanehold.Game.App;

/// <summary>
/// Records a run for --record: how it started, then before every frame's step the input that step will read
/// (only what changed since the frame before), the bot's presses and pushes as it makes them, and the window's
/// focus changes; the file is written when the run quits.
/// </summary>
public sealed class Recorder : INetworkStatus
{
    public readonly Recording Recording = new();
    private readonly string _path;
    private readonly InputFrame _carry = new();
    private readonly InputFrame _now = new();
    private int _frame;
    private INetworkStatus _network = new Platform.Offline();
    private bool _online;

    public Recorder(string path) => _path = path;

    /// <summary>Takes the start of the run: called once the save has loaded and before the first scene is built.</summary>
    public void Begin(GameApp app)
    {
        var r = Recording;
        r.Seed = app.Options.Seed;
        r.Stage = GameOptions.Stage;
        r.Scene = app.StartScene;
        r.AutoPlay = GameOptions.AutoPlay;
        r.Lang = Platform.Device.Language == "vi" ? "vi" : "en";
        var now = Platform.Device.LocalNow;
        r.Clock = new DateTime(now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second);
        var settings = GameSettings.Current;
        r.PauseOnFocusLoss = settings.PauseOnFocusLoss;
        // the bindings in force (those the settings file holds, less any it could not use)
        r.KeyBindings = Bindings.ToStored();
        var store = new MemorySaveStore();
        SaveGame.SaveAllGame(store);
        r.TakeSave(store);
        // the game asks the network now and then (the rating board needs it): each new answer is kept
        _network = Platform.Network;
        Platform.Network = this;
        BotControls.Heard = action => r.Inputs.Add(new RecordedInput(_frame, RecordedKind.Bot, Bot: action));
    }

    /// <summary>The live network's answer, kept whenever it differs from the one before (a run starts offline).</summary>
    public bool IsOnline
    {
        get
        {
            bool online = _network.IsOnline;
            if (online != _online) Recording.Inputs.Add(new RecordedInput(_frame, RecordedKind.Online, Text: online ? "yes" : "no"));
            _online = online;
            return online;
        }
    }

    /// <summary>Keeps what changed in the input the coming frame reads.</summary>
    public void BeforeFrame(InputState input, int frame)
    {
        _frame = frame;
        input.CopyTo(_now);
        RecordedInput.Diff(frame, _carry, _now, Recording.Inputs);
        _carry.CopyFrom(_now);
        _carry.EndFrame();
    }

    /// <summary>The window lost (or got back) focus before the coming frame.</summary>
    public void Focus(bool lost, int frame) =>
        Recording.Inputs.Add(new RecordedInput(frame, lost ? RecordedKind.FocusLost : RecordedKind.FocusBack));

    /// <summary>Writes the file; the reason when it could not be written.</summary>
    public bool Finished { get; private set; }

    public string? Finish(int framesRun)
    {
        Finished = true;
        BotControls.Heard = null;
        if (Platform.Network == this) Platform.Network = _network;
        Recording.End = framesRun;
        return Recording.WriteFile(_path);
    }
}
