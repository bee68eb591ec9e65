using FoodChain.Engine;

namespace FoodChain.Bench;

/// <summary>
/// The late game's frames one by one, without the benchmark runner (<c>-- --late-frames [FRAMES]</c>): how many
/// allocated anything, the bytes of the steady frames (those in which no object was copied from a template: no guest
/// came, no cow was replaced) and the bytes of the others, so that what a steady late frame costs is stated apart
/// from what making a guest or a cow costs.
/// </summary>
public static class LateFrameProbe
{
    private const int WarmFrames = 600;

    public static void Run(int frames)
    {
        var bench = new LateGameBenchmark();
        bench.Setup();
        var host = GameHost.Current!;
        for (int i = 0; i < WarmFrames; i++)
        {
            bench.Step();
        }

        long allocating = 0, steady = 0, steadyAllocating = 0, steadyBytes = 0, copying = 0, copyBytes = 0, copies = 0;
        for (int i = 0; i < frames; i++)
        {
            long copiesBefore = host.Copies;
            long before = GC.GetAllocatedBytesForCurrentThread();
            bench.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            long copied = host.Copies - copiesBefore;
            if (bytes > 0)
            {
                allocating++;
            }

            if (copied == 0)
            {
                steady++;
                steadyBytes += bytes;
                steadyAllocating += bytes > 0 ? 1 : 0;
            }
            else
            {
                copying++;
                copyBytes += bytes;
                copies += copied;
            }
        }

        Console.WriteLine(FormattableString.Invariant($"{frames} late-game frames, {allocating} of them allocated"));
        Console.WriteLine(FormattableString.Invariant(
            $"steady frames (no template copied): {steady}, {steadyBytes} B in all, {steadyAllocating} of them allocated"));
        Console.WriteLine(FormattableString.Invariant(
            $"frames that copied a template: {copying} ({copies} copies), {copyBytes} B in all, {(copying > 0 ? copyBytes / copying : 0)} B each"));
        bench.Cleanup();
    }
}
