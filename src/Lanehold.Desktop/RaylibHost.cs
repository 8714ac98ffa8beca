using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Art;
using Lanehold.Game.State;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// The window: 1280×720, resizable, the 16:9 view letterboxed inside. The simulation runs in fixed
/// 1/60 s frames from its own clock (VSync off); the window draws once after each batch of frames
/// and idles otherwise. Losing focus or minimising pauses the battle and saves; closing quits,
/// saving. F11 switches borderless full screen.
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
    public static void BeginEarly()
    {
        _atlas ??= AtlasPreload.Start(ArtCacheFolder.Path()); // builds the catalogue first
        _font ??= RaylibFont.Prepare();
    }

    /// <summary>The sounds are made once the window is open: their many fresh buffers slow the window's opening.</summary>
    private static void BeginSounds() => _sounds ??= SoundBank.RenderAllInBackground();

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
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(1280, 720, "Lanehold");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("lanehold: no window could be opened (no display? try --headless)");
            return 1;
        }
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null); // Esc belongs to the game
        Rlgl.DisableBackfaceCulling();        // mirrored sprites wind the other way
        ShowSplash();
        return null;
    }

    /// <summary>The font (its glyphs made meanwhile on a worker) and one frame with the game's name.</summary>
    private static void ShowSplash()
    {
        if (_splashShown) return;
        _splashShown = true;
        Renderer.LoadFont(_font ?? RaylibFont.Prepare());
        StartupBench.Mark("font");
        Renderer.DrawSplash("Lanehold");
        StartupBench.Mark("splash");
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
            ShowSplash();
            _cacheWrites = _renderer.LoadAtlas(_atlas ?? AtlasPreload.Start(ArtCacheFolder.Path()));
            StartupBench.Mark("atlas");
            _audio = new RaylibAudio(MixTable.Rules());
            _app.World.Audio = _audio;
            StartupBench.Mark("sound");
            if (GameSettings.Current.Fullscreen) Raylib.ToggleBorderlessWindowed();
            _app.Start();
            StartupBench.Mark("scene");
            Loop();
            StartupBench.Report();
            return 0;
        }
        finally
        {
            _app.Quit();
            _renderer.Dispose();
            _audio?.Dispose();
            Raylib.CloseWindow();
        }
    }

    private void Loop()
    {
        double last = Raylib.GetTime(), acc = 0;
        var screenshot = _app.Options.Screenshot;
        while (true)
        {
            if (Raylib.WindowShouldClose()) return;
            WatchFocus();
            if (Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullscreen();

            double now = Raylib.GetTime();
            acc += Math.Min(now - last, MaxCatchUp);
            last = now;

            RaylibInput.Poll(_app.World, Letterbox.For(_app.World, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            int steps = 0;
            while (acc >= Step && steps < MaxStepsPerDraw && !_app.Done)
            {
                _app.Frame();
                acc -= Step;
                steps++;
            }
            if (steps == MaxStepsPerDraw) acc = Math.Min(acc, Step);

            // nothing is seen while minimised: keep stepping, skip the drawing
            bool visible = !Raylib.IsWindowMinimized();
            if (visible && (steps > 0 || Raylib.IsWindowResized()) || _app.Done)
            {
                Raylib.BeginDrawing();
                _renderer.Draw(_app.World);
                bool isLast = _app.Done;
                if (isLast && screenshot != null) TakeScreenshot(screenshot);
                Raylib.EndDrawing();
                if (!_drawnOnce)
                {
                    StartupBench.Mark("first_frame");
                    MemoryCompaction.After(_cacheWrites, _sounds ?? Task.CompletedTask);
                }
                _drawnOnce = true;
                if (isLast) return;
            }
            else
            {
                // nothing to step yet: give the time back instead of spinning
                Raylib.WaitTime(Math.Max(0.0005, Step - acc - 0.001));
                Raylib.PollInputEvents();
            }
        }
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

    private static void ToggleFullscreen()
    {
        Raylib.ToggleBorderlessWindowed();
        var settings = GameSettings.Current;
        settings.Fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        settings.SavePreferences();
    }

    private static void TakeScreenshot(string path)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"lanehold: cannot make the folder for {path} ({e.Message})");
        }
        var image = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Console.Error.WriteLine(ok ? $"lanehold: screenshot written to {path}" : $"lanehold: could not write the screenshot {path}");
    }
}
