using System.Diagnostics;
using System.Globalization;
using FoodChain.Engine;
using FoodChain.Game.Scenes;
using Raylib_cs;

namespace FoodChain.Desktop;

/// <summary>The window and its loop: real clock, input, one engine frame, then the world and the UI.</summary>
public static class DesktopHost
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const int TargetFps = 60;

    public static int Run(LaunchOptions options)
    {
        DebugMode.Enabled = options.Debug;
        Log.Sink = new ConsoleLogSink();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // The benchmark times frames as fast as they come: no vsync and no frame cap.
        bool bench = options.BenchFrames is not null;
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(bench ? flags : flags | ConfigFlags.VSyncHint);
        Raylib.InitWindow(StartWidth, StartHeight, "FoodChain");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("FoodChain could not open its window: the display gave no OpenGL 3.3 context.");
            return 2;
        }

        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(bench ? 0 : TargetFps);

        var audio = RaylibAudioOutput.Open();
        if (audio is null)
        {
            Log.Info("No sound device was found; the game runs silent.");
        }

        AudioSource.Output = audio is not null ? audio : new SilentAudioOutput();

        try
        {
            return Loop(options);
        }
        finally
        {
            AudioSource.Output = new SilentAudioOutput();
            audio?.Dispose();
            RaylibAudioOutput.Close();

            Raylib.CloseWindow();
        }
    }

    private static int Loop(LaunchOptions options)
    {
        using var fonts = new FontLoader();
        using var shaders = new Shaders();
        var text = new TextDrawer(fonts);
        using var world = new Renderer3D(shaders, text);
        using var sprites = new SpriteCache();
        var ui = new UiRenderer(text, sprites);
        var input = new InputReader(MouseButtonEvents.TryInstall());
        var pointer = new PointerShape();

        if (options.Seed is { } seed)
        {
            GameRandom.Seed(seed);
        }

        FoodChain.Game.Shell.AdsManager.ProviderFactory = static () => new FoodChain.Game.Shell.OverlayRewardedAdProvider();

        // The start-up options act on the first game scene, through what its build hands out; only the latest is kept.
        GameSceneParts? game = null;

        // A stall (a minimised window, a busy machine, a debugger) moves the game by a third of a second at most.
        using var host = new GameHost(GameScenes.Create(built => game = built))
        {
            Errors = ErrorPolicy.Log,
            MaxFrameDelta = GameHost.StallLimit,
            FirstFrameDelta = 1f / TargetFps,
        };
        UpdateScreenSize();
        GameScenes.Open(host, options.Scene);
        if (options.Speed is { } speed)
        {
            GameTime.Scale = speed;
        }

        bool areaPending = options.Area is not null;
        bool dialoguePending = options.Dialogue is not null;
        var script = new ScriptedTaps(options.Show, options.Taps, options.Hide);
        var startup = options.ReportStartup ? new StartupReport(options.Scene == GameScenes.StartIndex) : null;
        var bench = options.BenchFrames is { } frames ? new FrameBench(frames, options.Area, options.BenchDumpPath) : null;
        double shotClock = 0;
        long realStart = Stopwatch.GetTimestamp();
        long lastStart = realStart;
        while (!Raylib.WindowShouldClose())
        {
            // The real time between frame starts; raylib's own frame time counts from the window's opening.
            long frameStart = Stopwatch.GetTimestamp();
            float realDelta = (float)Stopwatch.GetElapsedTime(lastStart, frameStart).TotalSeconds;
            lastStart = frameStart;
            input.Read();
            UpdateScreenSize();
            if (host.ActiveSceneIndex == GameScenes.GameIndex)
            {
                script.Apply(host, shotClock, input.Snapshot);
            }

            startup?.BeforeStep(host, input.Snapshot);

            host.Step(realDelta, input.Snapshot);
            pointer.Show(host.PointerOverTappable());
            bool inGame = host.ActiveSceneIndex == GameScenes.GameIndex;
            if (areaPending && inGame && game is not null)
            {
                areaPending = false;
                ApplyStartArea(game, options.Area!.Value);
            }

            if (dialoguePending && inGame && game is not null)
            {
                dialoguePending = false;
                game.OpenDialogue(options.Dialogue!);
            }

            if (inGame)
            {
                script.Show(host);
            }

            shotClock += GameTime.UnscaledDelta;
            bool shoot = options.ScreenshotPath is not null && shotClock >= options.ScreenshotAfter;
            long stepped = Stopwatch.GetTimestamp();

            world.Recording = bench is { RecordThisFrame: true } ? new DrawRecording() : null;
            Raylib.BeginDrawing();
            long drawn = stepped;
            if (!Raylib.IsWindowMinimized() || shoot)
            {
                drawn = DrawWorld(host, world);
                ui.DrawWorldLayer(host);
                world.DrawOverlays();
                ui.Draw(host);
            }

            if (shoot)
            {
                Console.WriteLine(string.Create(
                    CultureInfo.InvariantCulture,
                    $"Game clock {shotClock:F2} s after {Stopwatch.GetElapsedTime(realStart).TotalSeconds:F2} s of real time"));
                return SaveScreenshot(options.ScreenshotPath!);
            }

            long uiDone = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            if (startup is not null)
            {
                startup.AfterDraw(host);
                if (startup.Done && options.Scene == GameScenes.StartIndex && bench is null)
                {
                    return 0;
                }
            }

            if (bench is not null && inGame && !areaPending)
            {
                bench.Frame(frameStart, stepped, drawn, uiDone, Stopwatch.GetTimestamp(), world);
                if (bench.Done)
                {
                    return bench.ExitCode;
                }
            }
        }

        return 0;
    }

    /// <summary>Clears to the camera's background and draws the world; returns the time it finished.</summary>
    private static long DrawWorld(GameHost host, Renderer3D world)
    {
        var camera = FoodChain.Engine.Camera.Main;
        var background = camera?.Background.ToRaylib() ?? new Raylib_cs.Color(0, 0, 0, 255);
        Raylib.ClearBackground(background);
        if (world.Recording is { } recording)
        {
            recording.Background = background;
        }

        if (camera is not null)
        {
            world.Draw(host, camera);
        }

        // raylib batches shapes; flushing here charges their drawing to the world, not to the UI.
        Rlgl.DrawRenderBatchActive();
        return Stopwatch.GetTimestamp();
    }

    /// <summary>Shows the given camera area once the game scene runs, the barn and the farmland as a player who bought them sees them.</summary>
    private static void ApplyStartArea(GameSceneParts game, int area)
    {
        game.ShowArea(area);
        if (area is FoodChain.Game.Barn.BarnBuilder.AreaNumber or FoodChain.Game.Farms.FarmBuilder.AreaNumber)
        {
            game.ShowAreaAsBought(area);
        }
    }

    private static void UpdateScreenSize()
    {
        // A minimised window reports a zero size; keep the last layout until it comes back.
        int w = Raylib.GetRenderWidth();
        int h = Raylib.GetRenderHeight();
        if (w > 0 && h > 0)
        {
            Screen.Width = w;
            Screen.Height = h;
        }
    }

    private static unsafe int SaveScreenshot(string path)
    {
        // Finish the frame's pending shapes, then read the back buffer before it is swapped away.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        byte* png = null;
        try
        {
            int size = 0;
            fixed (byte* type = ".png\0"u8)
            {
                png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            }

            string? problem = png is null || size <= 0 ? "the picture could not be encoded as PNG" : OutputFile.Write(path, new ReadOnlySpan<byte>(png, size));
            if (problem is not null)
            {
                Console.Error.WriteLine($"FoodChain could not write the screenshot to {path}: {problem}");
                return 1;
            }

            Console.WriteLine($"Screenshot saved to {path}");
            return 0;
        }
        finally
        {
            if (png is not null)
            {
                Raylib.MemFree(png);
            }

            Raylib.UnloadImage(image);
        }
    }
}
