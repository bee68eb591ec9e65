using FoodChain.Engine;
using FoodChain.Game.Scenes;
using Raylib_cs;

namespace FoodChain.Desktop;

/// <summary>The window and its loop: real clock, input, one engine frame, then the world and the UI.</summary>
public static class DesktopHost
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const float MaxFrame = 1f / 3f;

    public static int Run(LaunchOptions options)
    {
        Log.Sink = new ConsoleLogSink();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        Raylib.InitWindow(StartWidth, StartHeight, "FoodChain");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("FoodChain could not open its window: the display gave no OpenGL 3.3 context.");
            return 2;
        }

        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);

        var audio = RaylibAudioOutput.Open();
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
        var ui = new UiRenderer(text);
        var input = new InputReader(MouseButtonEvents.TryInstall());

        if (options.Seed is { } seed)
        {
            GameRandom.Seed(seed);
        }

        FoodChain.Game.Shell.AdsManager.ProviderFactory = static () => new FoodChain.Game.Shell.OverlayRewardedAdProvider();
        using var host = new GameHost(GameScenes.Create()) { Errors = ErrorPolicy.Log };
        UpdateScreenSize();
        host.LoadScene(options.Scene);
        if (options.Speed is { } speed)
        {
            GameTime.Scale = speed;
        }

        bool areaPending = options.Area is not null;
        double shotClock = 0;
        while (!Raylib.WindowShouldClose())
        {
            float delta = Math.Clamp(Raylib.GetFrameTime(), 0f, MaxFrame);
            input.Read();
            UpdateScreenSize();
            host.Step(delta, input.Snapshot);
            if (areaPending && host.ActiveSceneIndex == GameScenes.GameIndex)
            {
                areaPending = false;
                ApplyStartArea(options.Area!.Value);
            }

            shotClock += delta;
            bool shoot = options.ScreenshotPath is not null && shotClock >= options.ScreenshotAfter;

            Raylib.BeginDrawing();
            if (!Raylib.IsWindowMinimized() || shoot)
            {
                DrawFrame(host, world, ui);
            }

            if (shoot)
            {
                return SaveScreenshot(options.ScreenshotPath!);
            }

            Raylib.EndDrawing();
        }

        return 0;
    }

    private static void DrawFrame(GameHost host, Renderer3D world, UiRenderer ui)
    {
        var camera = FoodChain.Engine.Camera.Main;
        Raylib.ClearBackground(camera?.Background.ToRaylib() ?? new Raylib_cs.Color(0, 0, 0, 255));
        if (camera is not null)
        {
            world.Draw(host, camera);
        }

        ui.Draw(host);
    }

    /// <summary>Shows the given camera area once the game scene runs.</summary>
    private static void ApplyStartArea(int area) =>
        FoodChain.Game.Shell.AreaManager.Instance?.ChanceCamera(area.ToString(System.Globalization.CultureInfo.InvariantCulture));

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

    private static int SaveScreenshot(string path)
    {
        // Finish the frame's pending shapes, then read the back buffer before it is swapped away.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            string? dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir))
            {
                Directory.CreateDirectory(dir);
            }

            if (!Raylib.ExportImage(image, path))
            {
                Console.Error.WriteLine($"FoodChain could not write the screenshot to {path}.");
                return 1;
            }

            Console.WriteLine($"Screenshot saved to {path}");
            return 0;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
