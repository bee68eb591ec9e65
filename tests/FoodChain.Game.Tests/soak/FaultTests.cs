/*
 * Puts the game through two kinds of trouble, very long frames and damaged dialogue files, and
 * checks that it carries on. The first test steps the host by hand and watches a money change
 * arrive; the second plays a soak run on a dialogue folder that it has spoiled itself.
 */
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Game.Content;
using FoodChain.Game.Core;
using FoodChain.Game.Scenes;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Soak;

public sealed class FaultTests
{
    [Fact]
    public void A_five_second_stall_moves_the_game_by_a_third_of_a_second()
    {
        using var host = GameSceneFixture.Start();
        host.Host.MaxFrameDelta = GameHost.StallLimit;
        host.Frame();
        var store = GameManager.Instance!;
        store.money = 500;
        // The balance does not change at once: the 200 comes off when the penalty's flight lands,
        // so money still reads 500 until then.
        store.ChangeMoney(-200);
        double before = GameTime.Time;

        // The penalty's 0.8 s flight is not skipped by one long frame; it lands on the third.
        host.Host.Step(5f);
        host.Host.Step(5f);
        Assert.Equal(500, store.money);
        Assert.Equal(before + (2f * GameHost.StallLimit), GameTime.Time, 1e-5);
        // Two capped steps make about 0.67 seconds, short of the 0.8 the flight needs; the third
        // brings it to about 1 second, and 500 becomes 300.
        host.Host.Step(5f);
        Assert.Equal(300, store.money);
        Assert.Empty(host.LogSink.Errors);
    }

    [Fact]
    public void A_broken_and_a_missing_dialogue_file_are_named_and_the_game_plays_on()
    {
        const string broken = "ControlBankruptcyDialog";
        const string missing = "GameFailed";
        // The process id keeps test processes running side by side out of each other's folder.
        var folder = Path.Combine(Path.GetTempPath(), $"foodchain-dialogues-{Environment.ProcessId}");
        Directory.CreateDirectory(folder);
        try
        {
            foreach (var file in Directory.GetFiles(DialogueLibrary.Folder, "*.json"))
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
            }

            // The text stops after "start":, so the file exists but cannot be parsed.
            File.WriteAllText(Path.Combine(folder, broken + ".json"), "{ \"name\": \"" + broken + "\", \"start\": ");
            File.Delete(Path.Combine(folder, missing + ".json"));

            using var run = SoakRun.Play(5, keepGoing: true);
            var database = DialogueDatabase.Load(folder);
            // Only the broken file is reported on loading. A deleted one leaves nothing to refuse,
            // so it shows up only when its name is looked up.
            var refusal = Assert.Single(database.Errors);
            Assert.Contains($"\"{broken}.json\"", refusal, StringComparison.Ordinal);
            Assert.False(database.TryGet(missing, out _));
            Assert.True(database.Count > 10);

            // Swapped in after the run has started, so the faults come from dialogues asked for
            // from here on.
            run.Host.Host.FindFirst<DialogueSelector>()!.Database = database;
            UIManager.Instance!.AssignAndBegin(broken);
            UIManager.Instance!.AssignAndBegin(missing);
            Assert.Null(UIManager.Instance!.CurrentDialogName);

            // Two minutes of play: the only faults are the two named ones.
            run.RunUntilGameTime(120, maxFrames: 120 * 60 * 4);
            // The run also stops at its limit of 28,800 frames, so the time is checked to tell a
            // finished run from a stuck one.
            Assert.True(GameTime.Time >= 120, run.Describe());
            Assert.Equal(GameScenes.GameIndex, run.Host.Host.ActiveSceneIndex);
            // Needed because the check on all failures below would also pass on an empty list.
            Assert.NotEmpty(run.Failures);
            Assert.All(run.Failures, f => Assert.True(f.Contains(broken, StringComparison.Ordinal) || f.Contains(missing, StringComparison.Ordinal), f));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
