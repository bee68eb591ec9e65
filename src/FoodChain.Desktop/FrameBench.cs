using System.Diagnostics;
using System.Globalization;

namespace FoodChain.Desktop;

/// <summary>
/// The render benchmark: once the shown scene has settled, times a number of frames with vsync off and prints
/// the mean of each part of the frame, the meshes drawn and the bytes the game thread allocated over the
/// timed frames, on one line of key=value pairs.
/// </summary>
public sealed class FrameBench(int frames, int? area, string? dumpPath)
{
    // The area's camera move and the first sounds and sprites settle in this time, however fast the frames come.
    private const int WarmUpFrames = 120;
    private const double WarmUpSeconds = 2.0;

    private int warmedUp;
    private long firstEnd;
    private int measured;
    private long lastEnd;
    private long frameTicks;
    private long stepTicks;
    private long worldTicks;
    private long uiTicks;
    private long presentTicks;
    private long allocatedAtStart;
    private long allocated;

    /// <summary>True once the frames are timed and the line printed (and the last frame recorded).</summary>
    public bool Done { get; private set; }

    /// <summary>The process's exit code once done: 1 when the dump could not be written.</summary>
    public int ExitCode { get; private set; }

    /// <summary>True for the one frame after the timed ones: its meshes are recorded for the baseline.</summary>
    public bool RecordThisFrame => measured == frames && dumpPath is not null;

    /// <summary>Adds one frame's timestamps: its start, after the engine step, the world, the UI and the present.</summary>
    public void Frame(long start, long stepped, long world, long ui, long presented, Renderer3D renderer)
    {
        if (warmedUp == 0)
        {
            firstEnd = presented;
        }

        if (warmedUp < WarmUpFrames || Stopwatch.GetElapsedTime(firstEnd, presented).TotalSeconds < WarmUpSeconds)
        {
            warmedUp++;
            lastEnd = presented;
            return;
        }

        if (measured == 0)
        {
            allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        }

        if (measured < frames)
        {
            measured++;
            if (measured == frames)
            {
                allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
            }

            frameTicks += presented - lastEnd;
            stepTicks += stepped - start;
            worldTicks += world - stepped;
            uiTicks += ui - world;
            presentTicks += presented - ui;
            lastEnd = presented;
            if (measured == frames && dumpPath is null)
            {
                Finish(renderer);
            }

            return;
        }

        Finish(renderer);
    }

    private void Finish(Renderer3D renderer)
    {
        var counts = renderer.ShapeCounts;
        int total = 0;
        for (int i = 0; i < counts.Count; i++)
        {
            total += counts[i];
        }

        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench area={area?.ToString(CultureInfo.InvariantCulture) ?? "-"} frames={frames} frame_ms={Ms(frameTicks):F3} " +
            $"step_ms={Ms(stepTicks):F3} world_ms={Ms(worldTicks):F3} ui_ms={Ms(uiTicks):F3} present_ms={Ms(presentTicks):F3} " +
            $"meshes={total} cube={counts[0]} sphere={counts[1]} cylinder={counts[2]} cone={counts[3]} plane={counts[4]} " +
            $"alloc_bytes={allocated} alloc_per_frame={allocated / (double)frames:F1}"));
        if (dumpPath is not null && renderer.Recording is { } recording && recording.Save(dumpPath) is { } problem)
        {
            Console.Error.WriteLine($"FoodChain could not write the bench dump to {dumpPath}: {problem}");
            ExitCode = 1;
        }

        Done = true;
    }

    private double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency / frames;
}
