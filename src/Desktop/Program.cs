/*
 * Runs the desktop game from the command line to a process exit code. Main does the checks that
 * need no window (arguments, script, display, log file), then hands over to Run, which opens the
 * window, makes the host, registers its services and loads the first scene. RunFrames then steps
 * the engine, draws, presents and waits until the script, the game, the window or the frame limit
 * ends the loop. The host must exist before services are set or the log is attached, and GPU and
 * sound resources are released before the window closes.
 */
using System.Diagnostics;
using System.Text;
using Raylib_cs;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;

namespace RoboIslands.Desktop;

public static class Program
{
    // After a minimised window the frame time holds the whole pause.
    private const float MaxFrameSeconds = 0.25f;
    /// <summary>
    /// Reaches the pacer only in a run on the real clock; with a fixed step the pacer is given 0
    /// instead.
    /// </summary>
    private const int FramesPerSecond = 60;

    /// <summary>
    /// The log file comes last of the checks because opening it empties it: a mistyped argument or
    /// a broken script leaves the log of the previous run intact.
    /// </summary>
    public static int Main(string[] args)
    {
        Console.OutputEncoding = new UTF8Encoding(false);
        ProgramOptions? options = CommandLine.Parse(args, out string error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return ExitCodes.BadArguments;
        }
        if (options.ShowHelp)
        {
            // Help that was asked for is a success and goes to stdout; the same text after bad
            // arguments goes to stderr.
            Console.Out.WriteLine(CommandLine.Usage);
            return ExitCodes.Ok;
        }
        List<ScriptCommand>? script = null;
        // The whole script is parsed before a window opens, so a syntax error ends the run early.
        // The list stays null without --script, which Run takes as the sign to read the real mouse
        // and keys.
        if (options.Script != null && !TryReadScript(options.Script, out script, out error))
        {
            Console.Error.WriteLine(error);
            return ExitCodes.BadArguments;
        }
        if (!HasDisplay())
        {
            // Opening a window without a display crashes inside the native library.
            Console.Error.WriteLine("There is no display to open the window on: set DISPLAY, or run under xvfb-run.");
            return ExitCodes.NoDisplay;
        }

        LogMirror mirror;
        try
        {
            // A null path is fine here: the mirror then writes to the console alone.
            mirror = new LogMirror(options.LogFile);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"--log '{options.LogFile}' cannot be written: {ex.Message}");
            return ExitCodes.BadArguments;
        }
        using (mirror)
        {
            // Caught inside the using, so the mirror is still open for the error. Run's finally
            // has finished by then, so the window is already closed when the line is written.
            try
            {
                return Run(options, script, mirror);
            }
            catch (Exception ex)
            {
                mirror.Write(LogMirror.Format(ex.GetType().Name + ": " + ex.Message, ex.ToString(), LogKind.Exception));
                Console.Error.WriteLine("The game stopped on an error: " + ex.Message);
                return ExitCodes.Crash;
            }
        }
    }

    private static int Run(ProgramOptions options, List<ScriptCommand>? script, LogMirror mirror)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // A run with a fixed step is not tied to the clock: it neither waits for the display nor for the cap.
        ConfigFlags vsync = options.FixedDeltaTime == null ? ConfigFlags.VSyncHint : 0;
        // Raylib reads these flags when the window is created, so they must be set before
        // InitWindow. AlwaysRunWindow keeps frames coming while the window is minimised.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | vsync | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(GameView.Width, GameView.Height, "Robo Islands");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened.");
            return ExitCodes.NoDisplay;
        }
        // Declared outside the try and null until made, so the finally releases only what start-up
        // reached.
        IAudioBackend? audio = null;
        GameView? view = null;
        IFrameDrawer? loadedDrawer = null;
        try
        {
            Raylib.SetWindowMinSize(GameView.Width / 2, GameView.Height / 2);
            // Escape is the game's back key; it must never close the window by itself.
            Raylib.SetExitKey(KeyboardKey.Null);
            // The loop keeps its own cap, so that the wait is measured apart from drawing and presenting.
            Raylib.SetTargetFPS(0);
            view = new GameView();

            // A scripted run ignores the real mouse and keys, so it repeats exactly.
            ScriptRunner? runner = script == null ? null : new ScriptRunner(script, () => SceneManager.ActiveScene.Name, mirror.Write);
            // With a script, the runner takes both roles: it is the device the engine reads and
            // the stepper RunFrames advances each frame. The live reader gets the fit as a
            // function, so it asks for it anew at each read.
            IDeviceReader device = runner != null ? runner : new RaylibDeviceReader(() => GameView.Fit);
            var host = new Host(new HostOptions
            {
                Seed = null,
                CaptureLog = false,
                ScreenWidth = GameView.Width,
                ScreenHeight = GameView.Height,
            });
            Host.SetService<IInputSource>(new DeviceInputSource(device));
            mirror.Attach();
            // Subscribed before LoadScene, so the first scene is logged too.
            SceneManager.SceneLoaded += (scene, _) => mirror.Write("Scene loaded: " + scene.Name);
            mirror.Write($"Robo Islands: {options.Launch.Edition}, {options.Launch.Build} build, assets from {options.Launch.Assets}");
            Host.SetService(options.Launch);
            DesktopPlatform.Install(options.Launch);
            mirror.Write($"Device language: {DeviceLanguage.EnglishName} (from '{DeviceLanguage.CultureName}')");
            Host.SetService<IWindow>(new RaylibWindow());
            audio = RaylibAudioBackend.Open();
            Host.SetService(audio);

            // Pictures and clips that the build step made come from its pack; without one they are made at load.
            if (!RoboIslands.Content.BakedContent.Use(Folders.StreamingDataPath))
            {
                mirror.Write("No up-to-date content pack in " + Folders.StreamingDataPath + ": pictures and sounds are made at load");
            }
            RoboIslands.Content.GameContent.RegisterAll();
            string first = options.Scene ?? RoboIslands.Content.GameContent.FirstScene;
            // Can only be checked once RegisterAll has run, which is why a wrong --scene is
            // reported with the window already open. The return still passes through the finally.
            if (!SceneManager.IsRegistered(first))
            {
                Console.Error.WriteLine($"--scene '{first}' names no scene of the game; its scenes are: {string.Join(", ", SceneNames())}.");
                return ExitCodes.BadArguments;
            }
            if (options.Scene != null)
            {
                // The splash would have started the foundation before handing over; the scene's loaded hooks need it.
                _ = RoboIslands.Game.Foundation.App.Instance;
            }
            SceneManager.LoadScene(first);
            IFrameDrawer drawer = new RaylibFrameDrawer();
            // Needs the host, because Load registers the texture services there and looks up the
            // web service. The drawer counts as loaded only after Load returns, so a failed Load
            // is not followed by Unload.
            drawer.Load();
            loadedDrawer = drawer;
            FrameStats? stats = options.Stats == null ? null : new FrameStats();
            int exit = RunFrames(host, view, drawer, runner, options, mirror, stats);
            // Reached only when the loop ends normally. An exception skips the quit, the platform
            // shutdown and the statistics, and goes straight to the finally.
            host.Quit();
            DesktopPlatform.Shutdown();
            if (stats != null && options.Stats != null)
            {
                stats.Write(options.Stats);
                mirror.Write($"Frame statistics written to {options.Stats}");
            }
            return exit;
        }
        finally
        {
            // CloseWindow comes last since it takes the graphics context with it, which textures
            // and shaders need while they are being freed.
            loadedDrawer?.Unload();
            view?.Dispose();
            (audio as IDisposable)?.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// A quit request does not leave the loop at once: the same frame is still drawn and presented,
    /// so --screenshot has a last picture to save. With a limit of 1, one step makes frames 1, quit
    /// turns true, and that frame is drawn before the loop ends.
    /// </summary>
    private static int RunFrames(Host host, GameView view, IFrameDrawer drawer, ScriptRunner? runner, ProgramOptions options, LogMirror mirror, FrameStats? stats)
    {
        int exit = ExitCodes.Ok;
        long frames = 0;
        bool quit = false;
        var pacer = new FramePacer(options.FixedDeltaTime == null ? FramesPerSecond : 0);
        while (!quit)
        {
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            // The pacer starts every frame, also with a fixed step, so the frame time in the stats is real.
            float measured = pacer.BeginFrame();
            // Only measured time is capped: a pause of 5 s advances the game by 0.25 s, while a
            // fixed step is used as given.
            float dt = options.FixedDeltaTime ?? Math.Min(measured, MaxFrameSeconds);
            if (Raylib.IsKeyPressed(KeyboardKey.F11))
            {
                Raylib.ToggleBorderlessWindowed();
            }
            long updateStart = Stopwatch.GetTimestamp();
            host.Step(dt);
            double updateMs = Stopwatch.GetElapsedTime(updateStart).TotalMilliseconds;
            frames++;

            // Without a runner the default value has no failure, no quit and no screenshot, so the
            // checks below need no special case.
            ScriptFrame step = runner?.Advance(dt) ?? default;
            if (step.Failure != null)
            {
                mirror.Write("Error: " + step.Failure);
                Console.Error.WriteLine(step.Failure);
                exit = step.ExitCode;
            }
            // The close button asks the game to quit like the script's quit: quit callbacks run.
            quit = step.Quit || host.QuitRequested || Raylib.WindowShouldClose() || (options.Frames is int limit && frames >= limit);

            long drawStart = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            view.Draw(drawer);
            double drawMs = Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds;
            // Saving falls between the draw and present timings, so its cost is in neither. A
            // failure sets quit here, in time for the check below to save the final screenshot
            // from this same frame.
            if (step.Screenshot != null && !SaveScreenshot(step.Screenshot, mirror))
            {
                exit = ExitCodes.ScriptFailed;
                quit = true;
            }
            // The exit test stands last on purpose: the picture is saved even after a script
            // failure, but a failed save does not replace the earlier exit code.
            if (quit && options.Screenshot != null && !SaveScreenshot(options.Screenshot, mirror) && exit == ExitCodes.Ok)
            {
                exit = ExitCodes.ScriptFailed;
            }
            // Presenting is where a software GL driver draws the frame's batches.
            long presentStart = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            double presentMs = Stopwatch.GetElapsedTime(presentStart).TotalMilliseconds;
            double waitMs = pacer.WaitForNextFrame();
            // Presenting is counted within the draw figure and also given on its own. The
            // allocation figure covers this thread from the top of the loop, script and
            // screenshots included.
            stats?.Add(new FrameSample(updateMs, drawMs + presentMs, presentMs, waitMs, pacer.FrameMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore), SceneManager.ActiveScene.Name);
        }
        return exit;
    }

    private static bool SaveScreenshot(string path, LogMirror mirror)
    {
        bool saved = Screenshots.Save(path, out string summary);
        mirror.Write(saved ? summary : "Error: " + summary);
        return saved;
    }

    /// <summary>
    /// False means commands is null and error holds the message, whether the file could not be read
    /// or the parser refused its text.
    /// </summary>
    private static bool TryReadScript(string path, out List<ScriptCommand>? commands, out string error)
    {
        commands = null;
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            error = $"--script '{path}' cannot be read: {ex.Message}";
            return false;
        }
        commands = ScriptParser.Parse(text, out error);
        return commands != null;
    }

    private static IEnumerable<string> SceneNames()
    {
        // Indices without a name are skipped, so the list in the error message has no blank
        // entries.
        for (int i = 0; i < SceneManager.SceneCount; i++)
        {
            if (SceneManager.NameOfIndex(i) is { } name)
            {
                yield return name;
            }
        }
    }

    /// <summary>
    /// Looks only at the environment, and only on Linux, where either variable is enough. A set
    /// variable does not prove that the display works, so Run still checks IsWindowReady.
    /// </summary>
    private static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
