/*
 * Plays a game to its loss and then starts another in the same host, to check what crosses from
 * one to the other. The event manager is the object that survives the scene change, while the
 * store is replaced, so the tests look for values, pending calls and listeners that could leak
 * through the survivor. One test calls the failure by hand with work still waiting; the other lets
 * three bankruptcy checks bring it about. Both then script the random source and expect a single
 * roll in the new game.
 */
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Scenes;

namespace FoodChain.Game.Tests.Office;

public sealed class GameOverTests
{
    [Fact]
    public void Game_over_drops_what_was_pending_and_the_next_game_starts_fresh()
    {
        // Both managers are kept in locals because the static instances will point at the second
        // game's objects later. The listener count is not reset, so the zero at the end covers the
        // whole test, including the direct writes to unionHappy below.
        using var host = GameSceneFixture.Started();
        var events = EventManager.Instance!;
        var oldStore = GameManager.Instance!;
        int oldDeskCalls = 0;
        events.UnionHappyChanged += () => oldDeskCalls++;
        using var oldDialogs = new DialogueDriver(host);

        // A refusal's penalty and a bankruptcy warning are still waiting when the game ends.
        events.unionHappy = 50;
        // The values 50, true and a possibility of 1 all differ from the 5, false and 0 expected
        // of a fresh game, so a missed reset shows.
        events.isHormone = true;
        events.UnhappyWorkerEventNope();
        oldStore.money = -1;
        events.ControlBankruptcy();
        Assert.Equal(1, events.bankruptcyPossibility);
        events.GameFailed();
        Assert.Equal(GameScenes.GameIndex, SceneManager.ActiveSceneIndex);
        // GameFailed leaves the scene index as it was; the change to the start scene happens in
        // the next frame.
        host.Frame();
        Assert.Equal(GameScenes.StartIndex, SceneManager.ActiveSceneIndex);
        Assert.Same(events, EventManager.Instance);
        Assert.True(events.IsAlive());

        host.RunSeconds(3);
        GameSceneFixture.PlayFromStartScreen(host);
        host.RunFrames(2);
        int fresh = GameManager.Instance!.money;

        // One event manager, the survivor, with this game's values.
        Assert.Same(events, EventManager.Instance);
        // Counting the roots matters as well as the instance check: a second manager brought in by
        // the reloaded scene would not show through the static instance.
        Assert.Single(host.Host.Roots, r => r.GetComponent<EventManager>() is not null);
        Assert.Equal((5, 5f, 0, false), (events.unionHappy, events.politicHappy, events.bankruptcyPossibility, events.isHormone));
        using var dialogs = new DialogueDriver(host);

        // The first game's penalty and warning come neither to this game's store nor to its runner.
        host.RunSeconds(25);
        Assert.Empty(oldDialogs.Begun);
        Assert.Empty(dialogs.Begun);
        Assert.Equal(fresh, GameManager.Instance!.money);
        // The old store can still be read through its local, so a late penalty that reached it
        // would move the money away from -1.
        Assert.Equal(-1, oldStore.money);

        // This game's calendar drives the checks; the first game's listeners hear nothing.
        var random = ScriptedRandom.Install().Script(0, 110, 0);
        // With the roll scripted to 0, a value of 40 brings the worker event. The 25 seconds
        // already run and these 37.1 make 62.1, the span the other test also allows for a new
        // game's first check.
        events.unionHappy = 40;
        host.RunSeconds(37.1);
        Assert.Equal(42, events.unionHappy);
        Assert.Equal(0, oldDeskCalls);
        Assert.Equal(["UnHappyWorkerEvent"], dialogs.Names);
        Assert.Equal(1, random.CallsOf(0, 110));
    }

    [Fact]
    public void Three_months_deep_in_debt_at_speed_2_end_in_the_start_scene_and_the_next_game_rolls_again()
    {
        using var host = GameSceneFixture.Started();
        GameTime.Scale = 2f;
        GameManager.Instance!.money = -1000;
        var dialogs = new DialogueDriver(host);

        // The player reads each warning and sets the game back to speed 2.
        while (SceneManager.ActiveSceneIndex == GameScenes.GameIndex)
        {
            // The count is taken before waiting, so the wait ends on a new dialogue and not on one
            // already answered.
            int seen = dialogs.Begun.Count;
            Assert.True(host.RunUntil(() => dialogs.Begun.Count > seen, 200), "no dialogue came");
            dialogs.Finish();
            host.Frame();
            // The last dialogue leads to the start scene. Setting the speed there too would spoil
            // the check below that the lost game leaves the time scale at 1.
            if (SceneManager.ActiveSceneIndex == GameScenes.GameIndex)
            {
                GameTime.Scale = 2f;
            }
        }

        Assert.Equal(1f, GameTime.Scale);

        Assert.Equal(["ControlBankruptcyDialog", "ControlBankruptcyDialog", "GameFailed"], dialogs.Names);
        Assert.Equal(GameScenes.StartIndex, SceneManager.ActiveSceneIndex);
        Assert.Equal(181, dialogs.Begun[2].Time, 0.1);
        // Disposed by hand, before the second game gets a driver of its own, so the two do not
        // answer the same dialogues.
        dialogs.Dispose();

        host.RunSeconds(5);
        GameSceneFixture.PlayFromStartScreen(host);
        host.Frame();
        using var next = new DialogueDriver(host);
        var random = ScriptedRandom.Install().Script(0, 110, 0);
        // This time the environment value is the low one, so the same scripted roll of 0 brings
        // the environmental event.
        EventManager.Instance!.environmentalHappy = 35f;
        host.RunSeconds(62.1);
        Assert.Equal(["UnHappyEnvironmentalEvent"], next.Names);
        Assert.Equal(1, random.CallsOf(0, 110));
    }
}
