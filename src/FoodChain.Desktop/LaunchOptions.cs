using System.Globalization;
using FoodChain.Game.Scenes;

namespace FoodChain.Desktop;

/// <summary>The command line: what to start in, and what to capture, for people and for automated checks.</summary>
public sealed class LaunchOptions
{
    public const string Usage =
        "usage: FoodChain [--scene N] [--area 1-4] [--seed N] [--speed X] [--screenshot FILE.png [--after SECONDS]]" +
        " [--bench-frames N [--bench-dump FILE]] [--report-startup] [--show NAME]... [--hide NAME]... [--tap NAME@SECONDS]... [--dialogue NAME] [--debug]";

    /// <summary>Build index of the scene to start in.</summary>
    public int Scene { get; private set; }

    /// <summary>Camera area to show once the game scene runs (1 restaurant, 2 barn, 3 farm, 4 office).</summary>
    public int? Area { get; private set; }

    public int? Seed { get; private set; }

    public float? Speed { get; private set; }

    /// <summary>Full path of the PNG to save, or null to play normally.</summary>
    public string? ScreenshotPath { get; private set; }

    /// <summary>Seconds of game time before the screenshot is taken.</summary>
    public float ScreenshotAfter { get; private set; }

    public bool ShowHelp { get; private set; }

    /// <summary>Frames to time with vsync off before printing the mean frame and exiting; null to play.</summary>
    public int? BenchFrames { get; private set; }

    /// <summary>Where the benchmark writes its last frame's meshes for the plain baseline program.</summary>
    public string? BenchDumpPath { get; private set; }

    /// <summary>Print the start-up times (see <see cref="StartupReport"/>); from the start screen, play the way in and end.</summary>
    public bool ReportStartup { get; private set; }

    /// <summary>Scene objects to show once the game scene runs, such as features research would reveal.</summary>
    public List<string> Show { get; } = [];

    /// <summary>Scene objects to hide once the game scene runs, after those shown.</summary>
    public List<string> Hide { get; } = [];

    /// <summary>Taps on named objects or buttons, each when the game clock of <see cref="ScreenshotAfter"/> reaches its time.</summary>
    public List<(string Name, float Seconds)> Taps { get; } = [];

    /// <summary>The developer's mode: debug log lines, debug visuals and the testing keys.</summary>
    public bool Debug { get; private set; }

    /// <summary>A dialogue to open once the game scene runs (for checks of the dialogue panel), or null.</summary>
    public string? Dialogue { get; private set; }

    /// <summary>Reads the arguments; on a bad one, returns null and says why in <paramref name="error"/>.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, int sceneCount, out string? error)
    {
        var options = new LaunchOptions();
        bool sceneGiven = false;
        bool afterGiven = false;
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            if (flag is "-h" or "--help")
            {
                options.ShowHelp = true;
                continue;
            }

            if (flag == "--report-startup")
            {
                options.ReportStartup = true;
                continue;
            }

            if (flag == "--debug")
            {
                options.Debug = true;
                continue;
            }

            if (!flag.StartsWith("--", StringComparison.Ordinal) || flag is not ("--scene" or "--area" or "--seed" or "--speed" or "--screenshot" or "--after" or "--bench-frames" or "--bench-dump"
                or "--show" or "--hide" or "--tap" or "--dialogue"))
            {
                error = $"unknown argument '{flag}'";
                return null;
            }

            if (i + 1 >= args.Count)
            {
                error = $"{flag} needs a value";
                return null;
            }

            string value = args[++i];
            switch (flag)
            {
                case "--scene":
                    if (!TryInt(value, out int scene) || scene < 0 || scene >= sceneCount)
                    {
                        error = $"--scene takes a build index from 0 to {sceneCount - 1}, not '{value}'";
                        return null;
                    }

                    options.Scene = scene;
                    sceneGiven = true;
                    break;
                case "--area":
                    if (!TryInt(value, out int area) || area is < 1 or > 4)
                    {
                        error = $"--area takes 1 (restaurant), 2 (barn), 3 (farm) or 4 (office), not '{value}'";
                        return null;
                    }

                    options.Area = area;
                    break;
                case "--seed":
                    if (!TryInt(value, out int seed))
                    {
                        error = $"--seed takes a whole number, not '{value}'";
                        return null;
                    }

                    options.Seed = seed;
                    break;
                case "--speed":
                    if (!TryFloat(value, out float speed) || speed < 0f || speed > 100f)
                    {
                        error = $"--speed takes a time scale from 0 to 100, not '{value}'";
                        return null;
                    }

                    options.Speed = speed;
                    break;
                case "--screenshot":
                    if (value.Length == 0 || value.StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--screenshot needs a file name";
                        return null;
                    }

                    if (OutputFile.Problem(value, ".png") is { } problem)
                    {
                        error = $"--screenshot cannot write '{value}': {problem}";
                        return null;
                    }

                    options.ScreenshotPath = Path.GetFullPath(value);
                    break;
                case "--dialogue":
                    if (value.Length == 0 || value.StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--dialogue needs a dialogue name";
                        return null;
                    }

                    options.Dialogue = value;
                    break;
                case "--after":
                    if (!TryFloat(value, out float after) || after < 0f || after > 3600f)
                    {
                        error = $"--after takes seconds from 0 to 3600, not '{value}'";
                        return null;
                    }

                    options.ScreenshotAfter = after;
                    afterGiven = true;
                    break;
                case "--bench-frames":
                    if (!TryInt(value, out int frames) || frames is < 1 or > 1_000_000)
                    {
                        error = $"--bench-frames takes a frame count from 1 to 1000000, not '{value}'";
                        return null;
                    }

                    options.BenchFrames = frames;
                    break;
                case "--bench-dump":
                    if (value.Length == 0 || value.StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--bench-dump needs a file name";
                        return null;
                    }

                    if (OutputFile.Problem(value, extension: null) is { } dumpProblem)
                    {
                        error = $"--bench-dump cannot write '{value}': {dumpProblem}";
                        return null;
                    }

                    options.BenchDumpPath = Path.GetFullPath(value);
                    break;
                case "--show":
                    if (value.Length == 0 || value.StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--show needs an object name";
                        return null;
                    }

                    options.Show.Add(value);
                    break;
                case "--hide":
                    if (value.Length == 0 || value.StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--hide needs an object name";
                        return null;
                    }

                    options.Hide.Add(value);
                    break;
                case "--tap":
                    int at = value.LastIndexOf('@');
                    if (at <= 0 || !TryFloat(value[(at + 1)..], out float when) || when < 0f || when > 3600f)
                    {
                        error = $"--tap takes NAME@SECONDS (seconds from 0 to 3600), not '{value}'";
                        return null;
                    }

                    options.Taps.Add((value[..at], when));
                    break;
            }
        }

        if (afterGiven && options.ScreenshotPath is null)
        {
            error = "--after needs --screenshot";
            return null;
        }

        if (options.BenchDumpPath is not null && options.BenchFrames is null)
        {
            error = "--bench-dump needs --bench-frames";
            return null;
        }

        if (options.BenchFrames is not null && options.ScreenshotPath is not null)
        {
            error = "--bench-frames and --screenshot cannot be combined";
            return null;
        }

        if ((options.Area is not null || options.Show.Count > 0 || options.Hide.Count > 0 || options.Taps.Count > 0) && sceneGiven && options.Scene != GameScenes.GameIndex)
        {
            error = $"--area, --show, --hide and --tap need the game scene (--scene {GameScenes.GameIndex})";
            return null;
        }

        if (options.Area is not null || options.Show.Count > 0 || options.Hide.Count > 0 || options.Taps.Count > 0)
        {
            // The areas and their objects exist only in the game scene.
            options.Scene = GameScenes.GameIndex;
        }

        if (options.Dialogue is not null)
        {
            if (sceneGiven && options.Scene != GameScenes.GameIndex)
            {
                error = $"--dialogue needs the game scene (--scene {GameScenes.GameIndex})";
                return null;
            }

            options.Scene = GameScenes.GameIndex;
        }

        return options;
    }

    private static bool TryInt(string s, out int value) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static bool TryFloat(string s, out float value) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
