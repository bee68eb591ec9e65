using System.Globalization;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// The test assembly's own entry point, so a replay can run in a fresh process:
/// <c>dotnet FoodChain.Game.Tests.dll --replay-hash RECORDING [FRAME_HASHES [FULL_FROM FULL_TO]]</c> prints the
/// rolling sync hash of the whole recording and writes every frame's hash to FRAME_HASHES (full hashes on every frame
/// from FULL_FROM to FULL_TO and up to there only); <c>--replay-describe RECORDING FRAME</c> prints every hashed value
/// at the end of that frame, one a line. With <c>--no-floats</c> anywhere, both leave the floating-point values
/// out, for a replay on another instruction set (see <see cref="SyncHasher"/>).
/// </summary>
public static class ReplayProgram
{
    public const string ReplayHashFlag = "--replay-hash";
    public const string ReplayDescribeFlag = "--replay-describe";
    public const string NoFloatsFlag = "--no-floats";

    public static int Main(string[] args)
    {
        if (SameGame.SameGameProgram.Handles(args))
        {
            return SameGame.SameGameProgram.Run(args);
        }

        bool floats = !args.Contains(NoFloatsFlag);
        args = [.. args.Where(a => a != NoFloatsFlag)];
        bool hash = args.Length is 2 or 3 or 5 && args[0] == ReplayHashFlag;
        bool describe = args.Length == 3 && args[0] == ReplayDescribeFlag;
        if (!hash && !describe)
        {
            Console.Error.WriteLine($"usage: dotnet FoodChain.Game.Tests.dll {ReplayHashFlag} RECORDING [FRAME_HASHES [FULL_FROM FULL_TO]] [{NoFloatsFlag}]");
            Console.Error.WriteLine($"       dotnet FoodChain.Game.Tests.dll {ReplayDescribeFlag} RECORDING FRAME [{NoFloatsFlag}]");
            return 2;
        }

        try
        {
            var recording = Recording.Load(args[1]);
            if (describe)
            {
                foreach (var line in recording.DescribeAt(Frame(args[2]), floats))
                {
                    Console.Out.WriteLine(line);
                }

                return 0;
            }

            var trace = args.Length == 5
                ? recording.ReplayTrace(Frame(args[3]), Frame(args[4]), frames: Frame(args[4]) + 1, floats: floats)
                : recording.ReplayTrace(floats: floats);
            if (args.Length >= 3)
            {
                Recording.SaveHashes(args[2], trace.Frames);
            }

            Console.Out.WriteLine("hash " + trace.RollingText);
            return 0;
        }
        catch (Exception ex) when (ex is IOException or FormatException or SoakFailedException or UnauthorizedAccessException or OverflowException)
        {
            Console.Error.WriteLine(ex.Message);
            return 1;
        }
    }

    private static long Frame(string text) => long.Parse(text, CultureInfo.InvariantCulture);
}
