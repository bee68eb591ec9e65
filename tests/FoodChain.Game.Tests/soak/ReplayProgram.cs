namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// The test assembly's own entry point, so a replay can run in a fresh process:
/// <c>dotnet FoodChain.Game.Tests.dll --replay-hash RECORDING</c> prints the state hash at the recording's end.
/// </summary>
public static class ReplayProgram
{
    public const string ReplayHashFlag = "--replay-hash";

    public static int Main(string[] args)
    {
        if (args.Length != 2 || args[0] != ReplayHashFlag)
        {
            Console.Error.WriteLine($"usage: dotnet FoodChain.Game.Tests.dll {ReplayHashFlag} RECORDING");
            return 2;
        }

        try
        {
            Console.Out.WriteLine("hash " + Recording.Load(args[1]).ReplayHash());
            return 0;
        }
        catch (Exception ex) when (ex is IOException or FormatException or SoakFailedException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(ex.Message);
            return 1;
        }
    }
}
