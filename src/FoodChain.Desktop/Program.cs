/*
 * Turns the command line into an exit code: parsing comes first, then help, then the display
 * check, and only a run that passes them reaches DesktopHost.Run.
 */
using FoodChain.Game.Scenes;

namespace FoodChain.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // The scene count bounds --scene: with 5 scenes, 0 to 4 pass.
        var options = LaunchOptions.Parse(args, GameScenes.Create().Count, out string? error);
        if (options is null)
        {
            Console.Error.WriteLine($"FoodChain: {error}");
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }

        // Answered before the display check, so help also prints without a display.
        if (options.ShowHelp)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }

        // Opening a window with no display behind it would abort the process inside the window library.
        if (MissingDisplay() is { } why)
        {
            Console.Error.WriteLine($"FoodChain needs a graphical display; none was found ({why}).");
            return 2;
        }

        return DesktopHost.Run(options);
    }

    private static string? MissingDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }

        bool x11 = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        bool wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        // One non-empty variable is enough; an empty one counts as unset.
        return x11 || wayland ? null : "DISPLAY is not set";
    }
}
