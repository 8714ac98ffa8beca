using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Tests.Fixtures;

/// <summary>
/// A fresh game state and a seeded world for each test, stepped frame by frame, with input scripted by frame
/// and the live objects read back. The game state is put back to its defaults afterwards.
/// </summary>
public abstract class GameTest : IDisposable
{
    private readonly SortedDictionary<int, List<Action>> _script = new();

    protected World World { get; private set; }

    /// <summary>Frames stepped since the world was built.</summary>
    protected int Frames { get; private set; }

    private readonly Action _saveBindings = Bindings.Save;
    // a random player can switch the language on the options board: the next test must not inherit it
    private readonly IDeviceInfo _device = Platform.Device;

    protected GameTest(int seed = 1, bool strictAnimations = false)
    {
        GameState.ResetToDefaults();
        // bindings changed by a test stay in memory: the player's settings file is never written
        Bindings.UseDefaults();
        Bindings.Save = () => { };
        World = GameSetup.NewWorld(seed);
        SkeletonAnimation.Strict = strictAnimations;
        // no test reads or writes the player's own settings file, nor inherits another test's choices
        GameSettings.Current = new GameSettings();
        OptionsHooks.Reset();
        QuitRequest.Clear();
        SoundLevels.FocusMuted = false;
        AudioListener.MusicVolume = AudioListener.EffectsVolume = 1f;
    }

    /// <summary>A new world for the same test (the state is left as it is); the script starts again.</summary>
    protected void NewWorld(int seed)
    {
        World = GameSetup.NewWorld(seed);
        Frames = 0;
        _script.Clear();
    }

    public virtual void Dispose()
    {
        SkeletonAnimation.Strict = false;
        GameState.ResetToDefaults();
        Bindings.UseDefaults();
        Bindings.Save = _saveBindings;
        Platform.Device = _device;
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs an action (an input, a change of state) just before the given frame is stepped.</summary>
    protected void At(int frame, Action act)
    {
        if (frame < Frames) throw new ArgumentOutOfRangeException(nameof(frame), $"frame {frame} has passed ({Frames} stepped)");
        if (!_script.TryGetValue(frame, out var acts)) _script[frame] = acts = new();
        acts.Add(act);
    }

    /// <summary>A key tapped on the given frame.</summary>
    protected void PressAt(int frame, Key key) => At(frame, () => World.Input.TapKey(key));

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (_script.Remove(Frames, out var acts)) foreach (var act in acts) act();
            World.Step();
            Frames++;
        }
    }

    /// <summary>
    /// A fresh game at the given tour step with the first 20 stages open, in a new world showing the scene:
    /// where the tests that let a random player loose begin.
    /// </summary>
    protected void StartScene(string scene, int seed, int tutorialStep)
    {
        Catalogue.Restore();
        GameState.ResetToDefaults();
        Progress.TutorialStep = tutorialStep;
        Progress.HighestUnlockedStage = 20;
        NewWorld(seed);
        World.Scenes.LoadNow(World, scene);
    }

    private static readonly Key[] EveryKey = Enum.GetValues<Key>();

    /// <summary>One frame of a player mashing: by <paramref name="chance"/> a random key, and by as much a click anywhere in view.</summary>
    protected void Mash(Random rng, double chance)
    {
        if (rng.NextDouble() < chance) World.Input.TapKey(EveryKey[rng.Next(EveryKey.Length)]);
        if (rng.NextDouble() < chance)
        {
            var at = Camera.Main?.Transform.Position ?? Vector3.Zero;
            World.Input.Tap(new Vector2(at.X + (float)(rng.NextDouble() * 17.6 - 8.8), at.Y + (float)(rng.NextDouble() * 10 - 5)));
        }
    }

    /// <summary>Steps at least that much game time (whole frames at 60 a second).</summary>
    protected void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    /// <summary>
    /// Steps until the condition holds, checking before each frame; fails the test when it still does not
    /// after <paramref name="maxFrames"/> frames.
    /// </summary>
    protected void StepUntil(Func<bool> condition, int maxFrames = 600, string? what = null)
    {
        if (!TryStepUntil(condition, maxFrames))
            Assert.Fail($"{what ?? "condition"} not reached in {maxFrames} frames");
    }

    /// <summary>Steps until the condition holds (at most <paramref name="maxFrames"/> frames); false when it never did.</summary>
    protected bool TryStepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Steps frame by frame, calling back after each frame.</summary>
    protected void StepWatching(int frames, Action eachFrame)
    {
        for (int i = 0; i < frames; i++)
        {
            Step();
            eachFrame();
        }
    }

    /// <summary>Taps a key and steps the frame that reads it.</summary>
    protected void Press(Key key)
    {
        World.Input.TapKey(key);
        Step();
    }

    /// <summary>Taps a point of the screen and steps the frame that reads it.</summary>
    protected void Tap(Vector3 at)
    {
        World.Input.Tap(new Vector2(at.X, at.Y));
        Step();
    }

    protected IEnumerable<GameObject> Live(string name) => World.Objects.Where(o => o.IsAlive() && o.Name == name);

    protected int Count(string name) => Live(name).Count();

    /// <summary>The live components of a kind.</summary>
    protected List<T> All<T>() where T : class => World.FindComponents<T>().Where(c => c is not Component k || k.IsAlive()).ToList();

    protected T One<T>() where T : Component => World.FindComponents<T>().Single(c => c.IsAlive());
}
