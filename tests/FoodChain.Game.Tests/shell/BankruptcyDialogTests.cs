/*
 * Follows the bankruptcy warning from the F2 key to its last line in the full game scene, and
 * checks that the key does nothing unless debug mode is on. The last test starts the same dialogue
 * through a DialogEvent, which bypasses the UIManager's panel and pause.
 */
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Shell;

/// <summary>The shipped bankruptcy warning, played as the player meets it.</summary>
public sealed class BankruptcyDialogTests
{
    [Fact]
    public void In_the_shipped_game_F2_opens_nothing()
    {
        using var host = GameSceneFixture.Started();
        host.PressKey(Key.F2);
        host.RunFrames(2);
        Assert.Null(UIManager.Instance!.CurrentDialogName);
        Assert.False(DialogueManager.IsActive);
    }

    [Fact]
    public void In_debug_mode_F2_opens_the_warning_which_pauses_the_game_takes_two_taps_and_resumes()
    {
        using var host = GameSceneFixture.Started();
        DebugMode.Enabled = true;
        var runner = UIManager.Instance!;
        host.PressKey(Key.F2);
        host.Frame();

        Assert.Equal("ControlBankruptcyDialog", runner.CurrentDialogName);
        Assert.StartsWith("Boss, things are not looking good: the company is in debt.", runner.text_NPC!.Text, StringComparison.Ordinal);
        Assert.Equal("accountant", runner.dialogImage!.Sprite);
        Assert.Equal("Tap to continue", host.Get<Label>("TapToContinue").Text);
        // The pause is not immediate; it has to arrive within half a second of the dialogue
        // opening.
        Assert.True(host.RunUntil(() => GameTime.Scale == 0f, 0.5));

        // A tap made before ReadingSeconds have passed is ignored. The wait starts again with each
        // line, so it is repeated before the second tap.
        host.RunSeconds(UIManager.ReadingSeconds + 0.05);
        host.Tap(new(960, 540));
        host.Frame();
        Assert.StartsWith("If we stay in debt month after month, we will go bankrupt.", runner.text_NPC.Text, StringComparison.Ordinal);
        host.RunSeconds(UIManager.ReadingSeconds + 0.05);
        host.Tap(new(960, 540));
        host.Frame();
        Assert.Null(runner.CurrentDialogName);
        Assert.Equal(1f, GameTime.Scale);
        Assert.Empty(host.LogSink.Errors);
    }

    [Fact]
    public void A_dialog_event_plays_its_dialogue_without_the_panel_or_the_pause()
    {
        using var host = GameSceneFixture.Started();
        new DialogEvent { dialogName = "ControlBankruptcyDialog" }.StartDialog();
        Assert.True(DialogueManager.IsActive);
        Assert.False(UIManager.Instance!.DialogPanel!.ActiveSelf);
        // Half a second is as long as the panel's own pause may take in the test above, so a late
        // pause would show here.
        host.RunSeconds(0.5);
        Assert.Equal(1f, GameTime.Scale);
    }
}
