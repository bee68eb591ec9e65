using System.Globalization;

namespace FoodChain.Game.Tests.Soak;

/// <summary>One side of a comparison: how to rerun it with full hashes over a window, and list its values at a frame.</summary>
public sealed record SyncSide(string Name, Func<long, long, SyncTrace> Rerun, Func<long, List<string>> Describe);

/// <summary>Where two runs that should be the same first part: the frame, and the first value that differs there.</summary>
public static class DesyncReport
{
    /// <summary>Null when every frame agrees; otherwise the first frame whose state differs and its first different value.</summary>
    public static string? Find(SyncTrace a, SyncTrace b, SyncSide sideA, SyncSide sideB)
    {
        if (SyncTrace.FirstDifference(a.Frames, b.Frames) is not { } seen)
        {
            return null;
        }

        // The full hashes agreed up to the window's start; hashing its every frame in full finds the first that differs.
        long frame = FirstDifferingFrame(seen, sideA, sideB);
        var values = StateHash.FirstDifference(sideA.Describe(frame), sideB.Describe(frame))
            ?? "every listed value agrees; the objects differ in their order or number";
        return string.Create(CultureInfo.InvariantCulture, $"{sideA.Name} and {sideB.Name} differ first at frame {frame} (hashes first differ at frame {seen}):\n{values}");
    }

    public static long FirstDifferingFrame(long seen, SyncSide sideA, SyncSide sideB)
    {
        var (from, to) = SyncTrace.Window(seen);
        return SyncTrace.FirstDifference(sideA.Rerun(from, to).Frames, sideB.Rerun(from, to).Frames) ?? seen;
    }
}
