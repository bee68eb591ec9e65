using System.Diagnostics;
using Xunit.Abstractions;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// An hour of the real game under seeded random play at 60 frames per second. For people:
/// FOODCHAIN_SOAK_HOURS=10 for a long run, FOODCHAIN_SOAK_SEED=N to replay a failure's seed,
/// FOODCHAIN_SOAK_KEEP_GOING=1 to list every kind of fault of a run instead of stopping at the first.
/// </summary>
public sealed class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void Random_play_keeps_the_game_sound()
    {
        int seed = SoakSettings.Seed;
        double gameSeconds = SoakSettings.Hours * 3600;
        output.WriteLine($"soak seed {seed} (FOODCHAIN_SOAK_SEED), {SoakSettings.Hours} game hours (FOODCHAIN_SOAK_HOURS)");
        var clock = Stopwatch.StartNew();
        using var run = SoakRun.Play(seed, SoakSettings.KeepGoing);
        try
        {
            // Slow speed and open dialogues stretch the hour; four hours of frames is more than random play needs.
            run.RunUntilGameTime(gameSeconds, maxFrames: (long)(gameSeconds * 60 * 4));
        }
        finally
        {
            output.WriteLine(run.Describe());
            output.WriteLine($"{clock.Elapsed.TotalSeconds:F1} s wall time");
        }

        Assert.True(run.Failures.Count == 0, $"seed {seed}:\n" + string.Join("\n", run.Failures));
        Assert.True(FoodChain.Engine.GameTime.Time >= gameSeconds, $"only {FoodChain.Engine.GameTime.Time:F0} of {gameSeconds} s of game time were played: {run.Describe()}");
        Assert.True(run.Recorded.Count > 1000, run.Describe());
        Assert.True(run.CowsArrived > 10 && run.CowsLeft > 10, "the barn saw too few cows come and go: " + run.Describe());
    }
}
