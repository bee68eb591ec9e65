/*
 * Plants one fault at a time in a running game and checks that the soak run reports it with the
 * expected text. The two theories replay a run with an empty move list, step it frame by frame and
 * plant the fault named by the inline data, stopping at the first failure. The last two tests use
 * seeded play instead, to check how a run stops on a fault and how it goes on after a return to
 * the start scene. Faults go in before a Step, because the checks show their result through that
 * call.
 */
using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Core;
using FoodChain.Game.Scenes;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Soak;

/// <summary>The soak's watchdog notices each kind of fault it promises to catch.</summary>
public sealed class WatchdogTests
{
    [Theory]
    [InlineData("error", "error logged: boom")]
    [InlineData("pause", "time scale left at 0")]
    [InlineData("leak", "scene objects grew")]
    [InlineData("routines", "routines and tweens grew")]
    [InlineData("dialogue", "dialogue 'UnHappyWorkerEvent' stayed open")]
    public void Watchdog_reports_a_planted_fault(string fault, string expected)
    {
        // No moves: nothing but the planted fault changes the game. Growth is planted once the bar is set.
        using var run = SoakRun.Replay(1, []);
        // At 60 frames a game second this allows 90 seconds, enough for faults that must last a
        // while before they count.
        for (int i = 0; i < 90 * 60 && run.Failures.Count == 0; i++)
        {
            // Read before the step: anything grown before the baseline exists would be counted
            // into it and would not show as growth.
            bool barSet = run.ObjectBaseline is not null;
            switch (fault)
            {
                case "error" when i == 100: Log.Error("boom"); break;
                // Set again on each pass, so the scale is back at 0 before each step even if the
                // game changes it.
                case "pause": GameTime.Scale = 0f; break;
                case "dialogue" when i == 100: UIManager.Instance!.AssignAndBegin("UnHappyWorkerEvent"); break;
                case "leak" when barSet: Plant(() => _ = new SceneObject("Leak")); break;
                case "routines" when barSet: Plant(() => run.Host.Host.FindFirst<Camera>()!.StartRoutine(Forever())); break;
            }

            run.Step();
        }

        Assert.Contains(run.Failures, f => f.StartsWith(expected, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("meat", "meat below 0")]
    [InlineData("burgers", "burgers below 0")]
    [InlineData("feed", "feed below -1")]
    [InlineData("debt", "money below -20000")]
    [InlineData("runaway", "money above 10000000")]
    [InlineData("cow kept", "cow 'Cow' destroyed but still on the barn's list")]
    [InlineData("cow dropped", "cow 'Cow' taken off the barn's list while still in its stall")]
    [InlineData("cow back", "cow 'Cow' back on the barn's list after it left")]
    [InlineData("cow twice", "cow 'Cow' on the barn's list twice")]
    [InlineData("sick", "the barn counts")]
    [InlineData("stalls", "more cows than stalls: 3 for 2")]
    [InlineData("routine", "routine of Idle still running on destroyed 'Doomed'")]
    [InlineData("tween", "tweens still running on destroyed 'Doomed' a second after it went")]
    [InlineData("objects", "scene objects above 20000")]
    public void Watchdog_reports_a_planted_fault_in_the_games_books(string fault, string expected)
    {
        // The barn fills from its cow farm in the first seconds; the fault goes in once three healthy cows are there.
        using var run = SoakRun.Replay(1, []);
        var barn = AnimalSpawnManager.Instance!;
        var store = GameManager.Instance!;
        // Gives up after 3600 frames, so a barn that doesn't fill can't hang the test.
        while (barn.cows.Count(c => !c.isSick) < 3 && run.Frame < 60 * 60)
        {
            run.Step();
        }

        // A failure from the filling phase would end the loop below before its fault is planted.
        Assert.Empty(run.Failures);
        var cow = barn.cows.First(c => !c.isSick);
        SceneObject? doomed = null;
        for (int i = 0; i < 5 * 60 && run.Failures.Count == 0; i++)
        {
            switch (fault)
            {
                case "meat" when i == 10: store.meat = -1; break;
                case "burgers" when i == 10: store.burger = -1; break;
                // One below the lowest value allowed: the expected message puts the limit at -1,
                // so -1 itself passes.
                case "feed" when i == 10: store.animalFeed = -2; break;
                case "debt" when i == 10: store.money = GameChecks.MoneyFloor - 1; break;
                case "runaway" when i == 10: store.money = GameChecks.CounterCeiling + 1; break;
                case "cow kept" when i == 10: SceneObject.Destroy(cow.Object); break;
                case "cow dropped" when i == 10: barn.cows.Remove(cow); break;
                case "cow back" when i == 10: cow.KickCownEnd(); break;
                // Two passes after the cow left, so steps 10 and 11 run with it off the list;
                // added back at once, its absence could go unseen.
                case "cow back" when i == 12: barn.cows.Add(cow); break;
                case "cow twice" when i == 10: barn.cows.Add(cow); break;
                case "sick" when i == 10: barn.sickCowNumber++; break;
                // Keeps one stall fewer than there are cows: three cows leave two stalls, which
                // gives the expected "3 for 2".
                case "stalls" when i == 10: barn.spawnPoints = barn.spawnPoints[..(barn.cows.Count - 1)]; break;
                case "routine" when i == 10:
                    doomed = new SceneObject("Doomed");
                    var idle = doomed.AddComponent<Idle>();
                    idle.StartRoutine(Sleep());
                    // As if the component lost track of its routine: its end no longer stops it.
                    typeof(Component).GetField("firstRoutine", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.SetValue(idle, null);
                    SceneObject.Destroy(doomed);
                    break;
                case "tween" when i == 10:
                    doomed = new SceneObject("Doomed");
                    SceneObject.Destroy(doomed);
                    // The looping tween lives on a second, living object, so destroying the doomed
                    // one doesn't end the loop that keeps starting tweens on it.
                    Poke(new SceneObject("Looping"), doomed);
                    break;
                // Plants the whole limit in one go; with the objects already in the scene the
                // total passes 20000.
                case "objects" when i == 10: Plant(() => _ = new SceneObject("Leak"), GameChecks.MaxSceneObjects); break;
            }

            run.Step();
        }

        Assert.Contains(run.Failures, f => f.StartsWith(expected, StringComparison.Ordinal));
    }

    private sealed class Idle : Component
    {
    }

    /// <summary>
    /// Waits a million seconds, far beyond the 300 frames of the test, so the routine can't end by
    /// itself before the check.
    /// </summary>
    private static System.Collections.IEnumerator Sleep()
    {
        yield return Wait.Seconds(1e6f);
    }

    // A looping animation that, each time round, also starts one on an object long gone.
    private static void Poke(SceneObject live, SceneObject gone) =>
        Tween.Value(live, 0f, 1f, 0f, static _ => { }).OnComplete(() =>
        {
            _ = Tween.Value(gone, 0f, 1f, 1f, static _ => { });
            Poke(live, gone);
        });

    private static void Plant(Action grow, int times = 20)
    {
        for (int k = 0; k < times; k++)
        {
            grow();
        }
    }

    /// <summary>
    /// Started on the camera, which stays alive, each copy adds one running routine for good; 20
    /// more a frame make the count climb.
    /// </summary>
    private static System.Collections.IEnumerator Forever()
    {
        while (true)
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The first step passes with no fault; the error logged after it surfaces as an exception from
    /// the second, whose message must name both the seed and the error.
    /// </summary>
    [Fact]
    public void Without_keep_going_the_first_fault_stops_the_run_with_its_seed()
    {
        using var run = SoakRun.Play(99);
        run.Step();
        Log.Error("boom");
        var failure = Assert.Throws<SoakFailedException>(run.Step);
        Assert.Contains("seed 99", failure.Message, StringComparison.Ordinal);
        Assert.Contains("boom", failure.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Loading the start scene stands in for a game over. Five frames later the run is still there;
    /// within 120 more it must have entered the game scene again and counted one game over, and 600
    /// further frames must pass without failures.
    /// </summary>
    [Fact]
    public void After_game_over_the_player_starts_a_new_game()
    {
        using var run = SoakRun.Play(7);
        run.RunFrames(60);
        SceneManager.LoadScene(GameScenes.StartIndex);
        run.RunFrames(5);
        Assert.Equal(GameScenes.StartIndex, run.Host.Host.ActiveSceneIndex);
        run.RunFrames(120);
        Assert.Equal(GameScenes.GameIndex, run.Host.Host.ActiveSceneIndex);
        Assert.Equal(1, run.GamesOver);
        run.RunFrames(600);
        Assert.Empty(run.Failures);
    }
}
