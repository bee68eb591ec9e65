/*
 * Runs a probe when the first argument names one, and otherwise passes the arguments on to
 * BenchmarkDotNet's switcher, which selects among this assembly's benchmarks.
 */
using BenchmarkDotNet.Running;

namespace FoodChain.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        if (args is ["--sale-bytes", ..])
        {
            // Without a second argument 200 sales are run; text that is no integer makes int.Parse
            // throw.
            SaleProbe.Run(args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 200);
            return;
        }

        if (args is ["--late-frames", ..])
        {
            LateFrameProbe.Run(args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 6000);
            return;
        }

        if (args is ["--late-memory", ..])
        {
            LateMemoryProbe.Run(args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 30);
            return;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
