using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.State;

namespace Lanehold.Game.App;

/// <summary>
/// Plays a recording back for --replay: before every frame's step it makes the input read exactly what the
/// recorded step read (whatever the keyboard, mouse or pad do now), replays the window's focus changes, and
/// has the bot do again what it did in that frame instead of deciding. A press the run can no longer make
/// means it went another way than when recorded; the first such frame is kept for the report.
/// </summary>
public sealed class Replayer : INetworkStatus
{
    public readonly Recording Recording;
    private readonly InputFrame _carry = new();
    private readonly List<BotAction> _bot = new();
    private int _next;
    private int _frame;
    private INetworkStatus? _network;

    /// <summary>What the network check answered at this point of the recorded run.</summary>
    public bool IsOnline { get; private set; }

    /// <summary>The first frame where the bot could not do what it did when recorded; -1 while the run follows the recording.</summary>
    public int StrayFrame { get; private set; } = -1;

    public Replayer(Recording recording) => Recording = recording;

    public void Begin()
    {
        BotControls.Script = PlayBot;
        _network = Platform.Network;
        Platform.Network = this;
        // what the recorded clicks change on the settings board holds for the replay only
        GameSettings.KeepInMemory = true;
    }

    /// <summary>Feeds the coming frame's input; <paramref name="focus"/> hears a recorded focus change (true: lost).</summary>
    public void BeforeFrame(InputState input, int frame, Action<bool> focus)
    {
        _bot.Clear();
        var inputs = Recording.Inputs;
        for (; _next < inputs.Count && inputs[_next].Frame <= frame; _next++)
        {
            var i = inputs[_next];
            switch (i.Kind)
            {
                case RecordedKind.Bot: _bot.Add(i.Bot); break;
                case RecordedKind.FocusLost: focus(true); break;
                case RecordedKind.FocusBack: focus(false); break;
                case RecordedKind.Online: IsOnline = i.Text == "yes"; break;
                default: i.ApplyTo(_carry); break;
            }
        }
        input.Load(_carry);
        _carry.EndFrame();
        _frame = frame;
    }

    private void PlayBot(BattleHud hud)
    {
        foreach (var action in _bot)
            if (!BotControls.Replay(hud, action) && StrayFrame < 0) StrayFrame = _frame;
        // one frame's actions are done once, even if a second bot asked
        _bot.Clear();
    }

    public bool Finished { get; private set; }

    public void Finish()
    {
        Finished = true;
        BotControls.Script = null;
        if (Platform.Network == this && _network != null) Platform.Network = _network;
        GameSettings.KeepInMemory = false;
    }
}
