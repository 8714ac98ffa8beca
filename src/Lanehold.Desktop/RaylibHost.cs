using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Art;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using Lanehold.Game.Ui.Options;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// The window: resizable, the 16:9 view letterboxed inside, opened at the size, place and mode it had
/// last. The simulation runs in fixed 1/60 s frames from its own clock; the window draws at the
/// display's rate (or the chosen cap), each drawing placed between the last two simulation frames, so
/// motion is smooth on any display while the simulation stays the same frame for frame. Losing focus
/// or minimising pauses the battle (and mutes, if chosen) and saves; closing quits, saving. F11
/// switches full screen.
/// </summary>
public sealed class RaylibHost
{
    private const double Step = 1.0 / 60.0;
    /// <summary>After a stall (a dragged window, a debugger) the clock catches up this much at most.</summary>
    private const double MaxCatchUp = 0.25;
    private const int MaxStepsPerDraw = 4;

    private readonly GameApp _app;
    // one renderer for the process: the window's opening already uses it for the splash
    private static readonly RaylibRenderer Renderer = new();
    private static bool _splashShown;
    private readonly RaylibRenderer _renderer = Renderer;
    private RaylibAudio? _audio;
    private bool _hadFocus;
    private bool _away;
    private bool _drawnOnce;

    public RaylibHost(GameApp app) => _app = app;

    // start-up work begun before the window opens, so it overlaps the catalogue and the window
    private static Task<RaylibFont.Prepared?>? _font;
    private static Task? _sounds;
    private static AtlasPreload? _atlas;
    private Task _cacheWrites = Task.CompletedTask;

    /// <summary>Starts the font's glyphs and the sound synthesis on workers (before the game is built).</summary>
    public static void BeginEarly(CommandLine options)
    {
        // builds the catalogue first, then reads the first scene's pages
        _atlas ??= AtlasPreload.Start(ArtCacheFolder.Path(), () => options.StartScene(SceneCatalog.Has));
        _font ??= RaylibFont.Prepare();
    }

    /// <summary>
    /// The sounds are made (or read from the cache beside the art's) once the window is open: their many fresh
    /// buffers slow the window's opening.
    /// </summary>
    private static void BeginSounds()
    {
        SoundBank.UseDiskCache(ArtCacheFolder.Path());
        _sounds ??= SoundBank.RenderAllInBackground();
    }

    /// <summary>
    /// Opens the window (before the game is built, so the two overlap); null when it is open, else the exit
    /// code, with the reason printed.
    /// </summary>
    public static int? OpenWindow()
    {
        // without a display raylib's window library fails hard: say so and stop cleanly instead
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("lanehold: no display to open a window on (DISPLAY is not set); use --headless, or run under xvfb-run");
            return 1;
        }
        RaylibLog.Install(TraceLogLevel.Warning);
        var (flags, width, height) = WindowDisplay.OpeningFlags();
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Lanehold");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("lanehold: no window could be opened (no display? try --headless)");
            return 1;
        }
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null); // Esc belongs to the game
        Rlgl.DisableBackfaceCulling();        // mirrored sprites wind the other way
        WindowDisplay.AfterOpening();
        // something to see at once; the name follows as soon as the font is ready
        SplashScreen.Draw(null, null);
        StartupBench.Mark("splash");
        ShowSplash();
        return null;
    }

    /// <summary>The font (its glyphs made meanwhile on a worker) and the splash again, with the game's name.</summary>
    private static void ShowSplash()
    {
        if (_splashShown) return;
        _splashShown = true;
        Renderer.LoadFont(_font ?? RaylibFont.Prepare());
        StartupBench.Mark("font");
        Renderer.DrawSplash("Lanehold");
        StartupBench.Mark("name");
    }

    /// <summary>Closes a window that <see cref="OpenWindow"/> opened when no game could be built after all.</summary>
    public static void CloseWindow()
    {
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }

    /// <summary>Runs the game in the window <see cref="OpenWindow"/> opened (opening it first if it is not open).</summary>
    public int Run()
    {
        if (!Raylib.IsWindowReady() && OpenWindow() is int failed)
        {
            _app.Quit();
            return failed;
        }
        try
        {
            BeginSounds();
            SoundBank.Follow(_app.World.Scenes);
            ShowSplash();
            _cacheWrites = _renderer.LoadAtlas(_atlas ?? AtlasPreload.Start(ArtCacheFolder.Path(), () => _app.Options.StartScene(SceneCatalog.Has)));
            StartupBench.Mark("atlas");
            _audio = new RaylibAudio(MixTable.Rules(), SoundBank.PlaySilently);
            _app.World.Audio = _audio;
            StartupBench.Mark("sound");
            OptionsHooks.DisplayChanged = WindowDisplay.Apply;
            OptionsHooks.WindowSize = WindowDisplay.Size;
            _app.Start();
            StartupBench.Mark("scene");
            Loop();
            StartupBench.Report();
            return 0;
        }
        finally
        {
            _app.Quit();
            OptionsHooks.DisplayChanged = null;
            OptionsHooks.WindowSize = null;
            // a replay's options are the recording's: the player's file keeps their own
            if (Raylib.IsWindowReady()) WindowDisplay.Remember(save: _app.Options.ReplayPath == null);
            _renderer.Dispose();
            _audio?.Dispose();
            // a quit right after a first start lets the art cache finish writing (a moment; never for long)
            try { _cacheWrites.Wait(TimeSpan.FromSeconds(3)); } catch (AggregateException) { }
            Raylib.CloseWindow();
        }
    }

    private void Loop()
    {
        double last = Raylib.GetTime(), acc = 0, nextDraw = last, started = last;
        int drawn = 0;
        // the scene as built, so the first drawing before any step shows it
        Collect(_now, ref _cameraNow);
        var screenshot = _app.Options.Screenshot;
        var world = _app.World;
        while (true)
        {
            if (Raylib.WindowShouldClose()) { ShowDrawn(); return; }
            WatchFocus();
            if (Raylib.IsKeyPressed(KeyboardKey.F11))
            {
                ShowDrawn();
                WindowDisplay.ToggleFullscreen(save: _app.Options.ReplayPath == null);
            }

            double now = Raylib.GetTime();
            acc += Math.Min(now - last, MaxCatchUp);
            last = now;

            // read every pass: a press between two simulation frames is kept for the next one
            RaylibInput.Poll(world, Letterbox.For(world, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            // these steps run while the rasteriser still paints the frame drawn last (shown below, before the next)
            int steps = 0;
            while (acc >= Step && steps < MaxStepsPerDraw && !_app.Done)
            {
                // the frame before the batch's last is the one the drawing starts from
                if (acc - Step < Step || steps == MaxStepsPerDraw - 1) KeepBefore(steps == 0);
                _app.Frame();
                acc -= Step;
                steps++;
            }
            if (steps == MaxStepsPerDraw) acc = Math.Min(acc, Step);
            if (steps > 0) Collect(_now, ref _cameraNow);

            bool isLast = _app.Done;
            double interval = WindowDisplay.DrawInterval();
            now = Raylib.GetTime();
            // nothing is seen while minimised: keep stepping, skip the drawing
            bool due = now >= nextDraw && !Raylib.IsWindowMinimized();
            if (due || isLast)
            {
                // on the beat; after a long stall start the beat again rather than draw a burst
                nextDraw += interval;
                if (now - nextDraw > interval) nextDraw = now;
                // the last frame is drawn as it is, so a screenshot shows the simulation's own frame
                float t = isLast ? 1f : (float)Math.Clamp(acc / Step, 0.0, 1.0);
                _blend.Blend(_before, _now, t, _shown);
                _renderer.Prepare(world, _shown, DrawBlend.Between(_cameraBefore, _cameraNow, t));
                ShowDrawn();
                Raylib.BeginDrawing();
                _renderer.Submit();
                _drawing = true;
                drawn++;
                // the first frame is shown at once: start-up is timed to it. With vsync the swap waits for the
                // display anyway: a frame held back for the next pass would reach the screen one refresh late
                if (!_drawnOnce || GameSettings.Current.VSync) ShowDrawn();
                if (isLast)
                {
                    if (screenshot != null) ScreenshotFile.Write(screenshot);
                    ShowDrawn();
                    ReportRate(drawn, Raylib.GetTime() - started);
                    return;
                }
            }
            else
            {
                ShowDrawn();
                // give the time back until the next drawing or simulation frame is due
                double wait = Math.Min(Step - acc, nextDraw - now);
                if (Raylib.IsWindowMinimized()) wait = Step - acc;
                Raylib.WaitTime(Math.Max(0.0005, wait - 0.0005));
                Raylib.PollInputEvents();
            }
        }
    }

    // a frame handed to the rasteriser and not yet shown
    private bool _drawing;

    /// <summary>Shows the frame drawn last, if it is not shown yet (the swap waits for its painting to end).</summary>
    private void ShowDrawn()
    {
        if (!_drawing) return;
        _drawing = false;
        Raylib.EndDrawing();
        if (_drawnOnce) return;
        _drawnOnce = true;
        StartupBench.Mark("first_frame");
        MemoryCompaction.After(_cacheWrites, _sounds ?? Task.CompletedTask);
    }

    /// <summary>One line at the end of a run: how often the window drew against the simulation's 60 a second.</summary>
    private void ReportRate(int drawn, double seconds)
    {
        if (seconds <= 0) return;
        Console.Error.WriteLine($"lanehold: drew {drawn} frames in {seconds:0.0} s ({drawn / seconds:0} a second) over {_app.FramesRun} simulation frames");
    }

    // the drawing's two frames: the one before the newest and the newest, as draw lists and camera places
    private DrawList _before = new(), _now = new();
    private readonly DrawList _shown = new();
    private readonly DrawBlend _blend = new();
    private Vector2 _cameraBefore, _cameraNow;
    private bool _haveNow;

    /// <summary>Keeps the world as it is now as the frame the drawing starts from.</summary>
    private void KeepBefore(bool unchangedSinceNewest)
    {
        if (unchangedSinceNewest && _haveNow)
        {
            (_before, _now) = (_now, _before);
            _cameraBefore = _cameraNow;
        }
        else Collect(_before, ref _cameraBefore);
    }

    private void Collect(DrawList list, ref Vector2 camera)
    {
        RenderCollector.Collect(_app.World, list);
        camera = Letterbox.For(_app.World, 1, 1).CameraPos;
        if (list == _now) _haveNow = true;
    }

    private void WatchFocus()
    {
        bool here = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        // some window systems (a bare X server) never give focus: only a real loss counts
        if (here) _hadFocus = true;
        if (!_hadFocus) return;
        if (!here && !_away)
        {
            _away = true;
            _app.FocusLost();
        }
        else if (here && _away)
        {
            _away = false;
            _app.Resume();
        }
    }
}
