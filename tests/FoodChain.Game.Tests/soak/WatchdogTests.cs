using FoodChain.Engine;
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
        for (int i = 0; i < 90 * 60 && run.Failures.Count == 0; i++)
        {
            bool barSet = run.ObjectBaseline is not null;
            switch (fault)
            {
                case "error" when i == 100: Log.Error("boom"); break;
                case "pause": GameTime.Scale = 0f; break;
                case "dialogue" when i == 100: UIManager.Instance!.AssignAndBegin("UnHappyWorkerEvent"); break;
                case "leak" when barSet: Plant(() => _ = new SceneObject("Leak")); break;
                case "routines" when barSet: Plant(() => run.Host.Host.FindFirst<Camera>()!.StartRoutine(Forever())); break;
            }

            run.Step();
        }

        Assert.Contains(run.Failures, f => f.StartsWith(expected, StringComparison.Ordinal));
    }

    private static void Plant(Action grow)
    {
        for (int k = 0; k < 20; k++)
        {
            grow();
        }
    }

    private static System.Collections.IEnumerator Forever()
    {
        while (true)
        {
            yield return Wait.NextFrame;
        }
    }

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
