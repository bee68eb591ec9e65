/*
 * Drives the game with seeded random play for a set span of game time, then fails if faults were
 * recorded, too little was played or expected panels never showed. A test gets its run from
 * SoakRun.Play, optionally with a setup that brings a new game to a later state, and advances it
 * frame by frame through Step. Soak holds the shared loop, report and checks; the office and
 * research tests keep shorter loops of their own because they watch for particular panels. Clock,
 * scene and game singletons are reached through static members, so they are read only after Play
 * has returned or inside its setup.
 */
using System.Diagnostics;
using FoodChain.Engine;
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
        // A fresh game, from the start screen through the loading screen.
        int seed = SoakSettings.Seed;
        double gameSeconds = SoakSettings.Hours * 3600;
        output.WriteLine($"soak seed {seed} (FOODCHAIN_SOAK_SEED), {SoakSettings.Hours} game hours (FOODCHAIN_SOAK_HOURS)");
        using var run = SoakRun.Play(seed, SoakSettings.KeepGoing);
        Soak(run, gameSeconds);
        // A run in which little happened would also record no faults, so these minimums prove that
        // play really took place.
        Assert.True(run.Recorded.Count > 1000, run.Describe());
        Assert.True(run.CowsArrived > 10 && run.CowsLeft > 10, "the barn saw too few cows come and go: " + run.Describe());
    }

    [Theory]
    [InlineData("mid")]
    [InlineData("late")]
    public void Random_play_from_a_state_the_scripted_player_reached_keeps_the_game_sound(string state)
    {
        // The offset gives mid and late different play from the fresh game: with the default 20260
        // they use 20261 and 20262. The printed seed already includes it, so to replay a run set
        // the variable to the printed seed minus the offset.
        int seed = SoakSettings.Seed + (state == "mid" ? 1 : 2);
        double gameSeconds = SoakSettings.Hours * 3600;
        output.WriteLine($"{state} game soak seed {seed} (FOODCHAIN_SOAK_SEED, plus {(state == "mid" ? 1 : 2)}), {SoakSettings.Hours} game hours (FOODCHAIN_SOAK_HOURS)");
        // Named returns null only for "fresh" and throws on an unknown name, so the result is not
        // null for the two states used here.
        var reach = StartingState.Named(state)!;
        var handoffs = new List<string>();
        using var run = SoakRun.Play(seed, SoakSettings.KeepGoing, setup: r =>
        {
            // The state must be reached before HandOff reads it. The setup runs again for a later
            // new game, hence a list of hand-offs rather than one.
            reach(r);
            handoffs.Add(HandOff(r));
        });
        Soak(run, gameSeconds);
        output.WriteLine("first hand-off: " + handoffs[0]);
        // The counts match only if each setup the run counted also got to the end of the callback
        // above.
        Assert.True(run.Setups >= 1 && run.Setups == handoffs.Count, run.Describe());
        Assert.True(run.Recorded.Count > 1000, run.Describe());
    }

    /// <summary>
    /// What the window prints without --debug over an hour of the late game: nothing on standard output, and on
    /// standard error only the warnings the game means to give a player.
    /// </summary>
    [Fact]
    public void An_hour_of_the_late_game_prints_only_the_warnings_the_game_means()
    {
        int seed = SoakSettings.Seed + 3;
        output.WriteLine($"quiet late game soak seed {seed} (FOODCHAIN_SOAK_SEED, plus 3)");
        using var stdout = new StringWriter();
        using var stderr = new StringWriter();
        using var run = SoakRun.Play(seed, SoakSettings.KeepGoing, setup: StartingState.Late, echo: new ConsoleLogSink(stdout, stderr));
        // The length is fixed at one game hour, so FOODCHAIN_SOAK_HOURS does not change this test.
        Soak(run, 3600);

        string[] printed = Lines(stdout);
        Assert.True(printed.Length == 0, $"{printed.Length} lines on standard output; the most frequent:\n" + MostFrequent(printed));
        // The whole line must match, prefix included; a meant warning with any text added counts
        // as unmeant.
        string[] unmeant = [.. Lines(stderr).Where(l => !MeantWarnings.Contains(l))];
        Assert.True(unmeant.Length == 0, $"{unmeant.Length} lines on standard error that the game does not mean to give; the most frequent:\n" + MostFrequent(unmeant));

        // Dropping empty entries makes an untouched writer give zero lines instead of one empty
        // string, which the length checks rely on.
        static string[] Lines(StringWriter writer) => writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Groups equal lines so that a warning repeated each frame takes one row: 300 equal lines
        // become "   300 x text". At most twelve rows are shown.
        static string MostFrequent(string[] lines) =>
            string.Join("\n", lines.GroupBy(l => l).OrderByDescending(g => g.Count()).Take(12).Select(g => $"{g.Count(),6} x {g.Key}"));
    }

    // A farm panel's button pressed with no farm selected, as the farm selection has it warn.
    private static readonly string[] MeantWarnings = ["[Warning] No object selected."];

    // What the random player is handed: the research done, the areas, the barn, the campaigns, the money.
    private static string HandOff(SoakRun run)
    {
        var host = run.Host.Host;
        var barn = FoodChain.Game.Barn.AnimalSpawnManager.Instance!;
        var looks = new List<FoodChain.Game.Research.ResearchItemLook>();
        FoodChain.Game.Research.ResearchScript.Instance!.Object.GetComponentsInChildren(looks);
        int done = looks.Count(l => l.Current == FoodChain.Game.Research.ResearchItemLook.State.Done);
        string[] areas = ["BarnPlace", "FarmPlace", "OfficePlace"];
        // An area object that is missing or switched off counts as not bought.
        int bought = areas.Count(a => host.Find(a) is { ActiveSelf: true });
        int stalls = barn.spawnPoints.Count(p => p.ActiveInHierarchy);
        int cows = barn.cows.Count(c => c.Object.ActiveInHierarchy);
        int farms = 0;
        for (int plot = 1; plot <= 9; plot++)
        {
            var farm = host.Find("World/Farm/FarmPlace/LandPlots/LandPlot" + plot.ToString(System.Globalization.CultureInfo.InvariantCulture))?.GetComponent<FoodChain.Game.Farms.EmptyFarm>();
            // A plot without an EmptyFarm gives null, which matches neither pattern and adds 0; a
            // plot with either kind of farm showing adds 1.
            farms += farm is { CowFarm.ActiveSelf: true } or { FeedFarm.ActiveSelf: true } ? 1 : 0;
        }

        return FormattableString.Invariant(
            $"{done} research items done, {bought} areas bought, {farms} farms built, {cows} cows in {stalls} shown stalls, options {barn.garbageWaste}/{barn.veterinary}/{barn.hormone}, money {FoodChain.Game.Core.GameManager.Instance!.money}, at {FoodChain.Engine.GameTime.Time:F0} s");
    }

    /// <summary>
    /// Steps until the game clock reaches gameSeconds or the frame cap is hit. For one hour the cap
    /// is 3600 * 60 * 4 = 864,000 frames, against 216,000 at normal speed.
    /// </summary>
    private PanelWatch Soak(SoakRun run, double gameSeconds)
    {
        var panels = new PanelWatch();
        var clock = Stopwatch.StartNew();
        int[] collections = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        // This counter belongs to the current thread, so the loop must stay on it; the collection
        // counts cover the whole process.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            // Slow speed and open dialogues stretch the hour; four hours of frames is more than random play needs.
            for (long frame = 0; frame < gameSeconds * 60 * 4 && FoodChain.Engine.GameTime.Time < gameSeconds; frame++)
            {
                run.Step();
                // Looks at the panels every 30th frame, about twice per second of play, and only
                // while the game scene is active.
                if (run.Frame % 30 == 0 && FoodChain.Engine.SceneManager.ActiveSceneIndex == FoodChain.Game.Scenes.GameScenes.GameIndex)
                {
                    panels.Look(run.Host.Host);
                }
            }
        }
        finally
        {
            // Reporting in the finally block keeps the seed's story in the output even when a step
            // throws.
            output.WriteLine(run.Describe());
            output.WriteLine("panels: " + panels.Describe());
            output.WriteLine($"{clock.Elapsed.TotalSeconds:F1} s wall time");
            // The soak's own moves and records allocate too, so these are an upper bound on the game's.
            output.WriteLine(FormattableString.Invariant(
                $"garbage collections during the soak: gen 0 {GC.CollectionCount(0) - collections[0]}, gen 1 {GC.CollectionCount(1) - collections[1]}, gen 2 {GC.CollectionCount(2) - collections[2]}; {(GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)run.Frame:F0} B allocated per frame"));
        }

        // Faults are checked first, since they explain more than a short clock or an unopened
        // panel would.
        Assert.True(run.Failures.Count == 0, $"seed {run.Seed}:\n" + string.Join("\n", run.Failures));
        // Without this check, a run that stopped at the frame cap could pass after too little game
        // time.
        Assert.True(FoodChain.Engine.GameTime.Time >= gameSeconds, $"only {FoodChain.Engine.GameTime.Time:F0} of {gameSeconds} s of game time were played: {run.Describe()}");
        Assert.True(panels.Panels.Count >= 10 && !panels.NotOpenedAndClosed.Any(), "panels not opened and closed again: " + panels.Describe());
        return panels;
    }

    [Fact]
    public void Random_play_in_the_office_opens_the_desks_and_the_graph()
    {
        int seed = SoakSettings.Seed;
        output.WriteLine($"office soak seed {seed} (FOODCHAIN_SOAK_SEED)");
        using var run = SoakRun.Play(seed, SoakSettings.KeepGoing);

        // What research and the area purchases would open: every map button and the desks' zones, the office in view.
        // Each game after a game over starts without them again, so each game gets them.
        void Reveal()
        {
            foreach (var type in Enum.GetValues<FoodChain.Game.Shell.GameTutorialManager.MapType>())
            {
                FoodChain.Game.Shell.GameTutorialManager.Instance!.OpenMapButton(type);
            }

            foreach (var zone in new[] { "AdsZone", "BribeZone", "OfficePlace" })
            {
                run.Host.Find(zone)?.SetActive(true);
            }

            FoodChain.Game.Shell.AreaManager.Instance!.ChanceCamera("4");
        }

        Reveal();
        // Remembers which game has been revealed; a different live AreaManager later means a new
        // game has begun.
        var game = FoodChain.Game.Shell.AreaManager.Instance;
        var seen = new HashSet<string>();
        string[] panels = ["BribeControlPanel", "AdvertPanel", "CeoPanel", "MoneyGraph"];
        try
        {
            // The end is counted from the present clock, giving twenty more minutes whatever time
            // has already passed.
            double end = FoodChain.Engine.GameTime.Time + (20 * 60);
            for (long frame = 0; frame < 20 * 60 * 60 * 4 && FoodChain.Engine.GameTime.Time < end; frame++)
            {
                run.Step();
                if (FoodChain.Engine.SceneManager.ActiveSceneIndex == FoodChain.Game.Scenes.GameScenes.GameIndex
                    && FoodChain.Engine.Singleton.Live(FoodChain.Game.Shell.AreaManager.Instance) is { } areas && areas != game)
                {
                    // Storing the new manager makes the next frame's comparison equal, so Reveal
                    // runs once per game and not on every frame.
                    game = areas;
                    Reveal();
                }

                foreach (var panel in panels)
                {
                    if (run.Host.Find(panel) is { ActiveInHierarchy: true })
                    {
                        seen.Add(panel);
                    }
                }
            }
        }
        finally
        {
            output.WriteLine(run.Describe());
        }

        Assert.True(run.Failures.Count == 0, $"seed {seed}:\n" + string.Join("\n", run.Failures));
        // Both sides are sorted because a set has no fixed order. Only names from panels enter
        // seen, so equality means all four were shown.
        Assert.Equal(panels.Order(), seen.Order());
    }

    [Fact]
    public void Random_play_opens_the_research_panel_and_finishes_research()
    {
        int seed = SoakSettings.Seed;
        output.WriteLine($"research soak seed {seed} (FOODCHAIN_SOAK_SEED)");
        using var run = SoakRun.Play(seed, SoakSettings.KeepGoing);
        bool opened = false;
        int mostDone = 0;
        try
        {
            double end = FoodChain.Engine.GameTime.Time + (10 * 60);
            for (long frame = 0; frame < 10 * 60 * 60 * 4 && FoodChain.Engine.GameTime.Time < end; frame++)
            {
                run.Step();
                // Between scenes there may be no live research script; such frames are skipped, as
                // are 29 of every 30.
                if (frame % 30 != 0 || FoodChain.Engine.Singleton.Live(FoodChain.Game.Research.ResearchScript.Instance) is not { } panel)
                {
                    continue;
                }

                opened |= panel.IsOpen;
                var looks = new List<FoodChain.Game.Research.ResearchItemLook>();
                panel.Object.GetComponentsInChildren(looks);
                // Keeps the highest count, because a new game starts over: 4 done followed by 0
                // still leaves 4.
                mostDone = Math.Max(mostDone, looks.Count(l => l.Current == FoodChain.Game.Research.ResearchItemLook.State.Done));
            }
        }
        finally
        {
            output.WriteLine(run.Describe());
            output.WriteLine($"research items done at most: {mostDone}");
        }

        Assert.True(run.Failures.Count == 0, $"seed {seed}:\n" + string.Join("\n", run.Failures));
        Assert.True(opened, "the research panel was never opened");
        Assert.True(mostDone >= 3, $"only {mostDone} research items were finished");
    }
}
