/*
 * Drives the dialogue runner through opening, tapping, choosing, overlapping and ending, and
 * checks the panel, the game clock, the sound and the handlers left on DialogueManager. Each test
 * gets its own game scene from the constructor, with the runner's database swapped for the test
 * dialogues. OpenFully starts a dialogue and waits until it accepts touches, and TapScreen waits
 * out the reading time before it taps, so tests use them in that order. Tests about the moments in
 * between call AssignAndBegin and step the time themselves.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Engine.Testing;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Shell;

/// <summary>The runner in the real game scene, playing the small test dialogues next to this file.</summary>
public sealed class UIManagerTests : IDisposable
{
    /// <summary>
    /// Loaded once and shared by the tests; the constructor checks that it loaded without errors,
    /// so a bad test file fails there and not as a puzzling dialogue fault.
    /// </summary>
    private static readonly DialogueDatabase TestDialogues =
        DialogueDatabase.Load(Path.Combine(AppContext.BaseDirectory, "shell", "dialogues"));

    // Away from the window and its buttons: a plain touch on the screen.
    private static readonly Vector2 Screen = new(120, 1000);

    private readonly TestHost host;
    private readonly UIManager runner;
    private readonly List<string> begun = [];

    /// <summary>
    /// xUnit makes a new instance for each test, so this runs before each one. The database has to
    /// be replaced before any test begins a dialogue by name.
    /// </summary>
    public UIManagerTests()
    {
        Assert.Empty(TestDialogues.Errors);
        host = GameSceneFixture.Start();
        runner = UIManager.Instance!;
        runner.GetComponent<DialogueSelector>()!.Database = TestDialogues;
        runner.DialogBegun += begun.Add;
        host.Frame();
    }

    private SceneObject Panel => runner.DialogPanel!;

    /// <summary>
    /// Counts since the scene started or since a test last cleared the list.
    /// </summary>
    private int OpenDialogPlays => host.Audio.Played.Count(n => n == "OpenDialog");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Pops_in_and_pauses_only_once_fully_open_and_taps_advance_only_then()
    {
        runner.AssignAndBegin("TwoLines");

        Assert.True(Panel.ActiveSelf);
        // No frame has run since the start, so this is the first pose of the pop-in: no size and a
        // tilt of 20 degrees. The text and picture are already set.
        Assert.Equal(Vector3.Zero, Panel.Transform.LocalScale);
        Assert.Equal(20f, Panel.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal("Line one", runner.text_NPC!.Text);
        Assert.True(runner.container_NPC!.ActiveSelf);
        Assert.False(runner.container_PLAYER!.ActiveSelf);
        Assert.Equal("accountant", runner.dialogImage!.Sprite);
        Assert.Equal(["TwoLines"], begun);
        Assert.Equal("TwoLines", runner.CurrentDialogName);

        // Samples the opening at 0.15, 0.25 and 0.35 seconds: about half size, still closed to
        // touch with the clock running, then fully open and paused. The tap in between must be
        // lost, not saved for later.
        host.RunSeconds(0.15);
        Assert.InRange(Panel.Transform.LocalScale.X, 0.4f, 0.6f);
        host.Tap(Screen);
        host.RunSeconds(0.1);
        Assert.Equal("Line one", runner.text_NPC.Text);
        Assert.Equal(1f, GameTime.Scale);
        Assert.False(runner.canTouch);

        host.RunSeconds(0.1);
        Assert.Equal(Vector3.One, Panel.Transform.LocalScale);
        // A dot product near 1 with the identity means the tilt is gone; the threshold allows for
        // rounding in the tween.
        Assert.True(Quaternion.Dot(Quaternion.Identity, Panel.Transform.LocalRotation) > 0.99999f);
        Assert.Equal(0f, GameTime.Scale);
        Assert.True(runner.canTouch);

        TapScreen();
        Assert.Equal("Line two", runner.text_NPC.Text);
        TapScreen();
        // The clock resumes as soon as the dialogue ends, while the panel is still popping out;
        // touch comes back only when the panel is hidden.
        Assert.Equal(1f, GameTime.Scale);
        Assert.False(runner.canTouch);
        Assert.False(runner.container_NPC.ActiveSelf);
        Assert.Null(runner.CurrentDialogName);
        Assert.True(host.RunUntil(() => !Panel.ActiveSelf, 0.5));
        Assert.True(runner.canTouch);
        Assert.Equal(1, OpenDialogPlays);
    }

    [Theory]
    [InlineData(0, "You said yes")]
    [InlineData(1, "You said no")]
    public void A_player_node_shows_one_button_per_choice_ignores_taps_and_follows_the_chosen_branch(int choice, string branch)
    {
        OpenFully("Choices");
        Assert.True(runner.isPlayer);
        Assert.True(runner.container_PLAYER!.ActiveSelf);
        Assert.False(runner.container_NPC!.ActiveSelf);
        // There are four choice buttons and this node has two choices, so the spare ones are
        // hidden through the label's parent.
        Assert.Equal([true, true, false, false], runner.text_Choices.Select(l => l.Object.Parent!.ActiveSelf));
        Assert.Equal(["Yes", "No"], runner.text_Choices.Take(2).Select(l => l.Text));
        Assert.Equal("worker", runner.dialogImage!.Sprite);

        // A tap beside the buttons must leave the node in place, because a player node moves on
        // only by a choice.
        TapScreen();
        Assert.Equal("c1", DialogueManager.CurrentNode!.Id);

        // A press made before the reading time is over would not count, so the wait comes first.
        host.RunSeconds(UIManager.ReadingSeconds + 0.05);
        host.TapUi("Choice" + choice);
        Assert.False(runner.isPlayer);
        Assert.Equal(branch, runner.text_NPC!.Text);
        Assert.True(runner.container_NPC.ActiveSelf);
    }

    [Fact]
    public void A_choice_clicked_without_a_release_this_frame_only_writes_the_index()
    {
        OpenFully("Choices");
        // Called directly, with no press released in this frame, so the choice is stored but the
        // dialogue does not advance.
        runner.SetPlayerChoice(1);
        Assert.Equal("c1", DialogueManager.CurrentNode!.Id);
        Assert.Equal(1, DialogueManager.CurrentNode.CurrentTextIndex);
    }

    [Fact]
    public void Three_starts_in_one_frame_show_the_last_and_one_end_removes_all_three_handler_pairs()
    {
        runner.AssignAndBegin("TwoLines");
        runner.AssignAndBegin("Choices");
        runner.AssignAndBegin("Other");

        Assert.Equal("Other line", runner.text_NPC!.Text);
        Assert.Equal(3, OpenDialogPlays);
        // Each start adds its own pair of handlers without removing the earlier one, so three
        // starts leave three pairs. The single end below has to take them all away.
        Assert.Equal(3, DialogueManager.NodeChangedHandlerCount);
        Assert.Equal(3, DialogueManager.EndedHandlerCount);

        Assert.True(host.RunUntil(() => runner.canTouch, 1));
        TapScreen();
        Assert.False(DialogueManager.IsActive);
        Assert.Equal(0, DialogueManager.NodeChangedHandlerCount);
        Assert.Equal(0, DialogueManager.EndedHandlerCount);
        Assert.Equal(1f, GameTime.Scale);
    }

    [Fact]
    public void A_second_dialogue_over_an_open_one_pops_in_again_although_the_game_is_paused()
    {
        OpenFully("TwoLines");
        Assert.Equal(0f, GameTime.Scale);

        runner.AssignAndBegin("Other");
        Assert.Equal("Other line", runner.text_NPC!.Text);
        // The second start puts the panel back to the beginning of its pop-in, even though it was
        // fully open.
        Assert.Equal(Vector3.Zero, Panel.Transform.LocalScale);
        Assert.False(runner.canTouch);
        Assert.Equal(2, OpenDialogPlays);

        // The node has no sprite: the picture stays as the first dialogue left it.
        Assert.Equal("accountant", runner.dialogImage!.Sprite);

        Assert.True(host.RunUntil(() => runner.canTouch, 0.5));
        Assert.Equal(Vector3.One, Panel.Transform.LocalScale);
        TapScreen();
        Assert.Equal(0, DialogueManager.NodeChangedHandlerCount);
        Assert.Equal(0, DialogueManager.EndedHandlerCount);
        Assert.Equal(1f, GameTime.Scale);
    }

    [Fact]
    public void After_many_dialogues_each_node_change_draws_once()
    {
        // Three full rounds come first: if an ending left its handler behind, the count below
        // would be 4 and not 1.
        for (int i = 0; i < 3; i++)
        {
            OpenFully("Other");
            TapScreen();
        }

        OpenFully("TwoLines");
        Assert.Equal(1, DialogueManager.NodeChangedHandlerCount);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(0.1f)]
    public void Ending_resumes_at_speed_one_whatever_the_speed_before(float speed)
    {
        // Neither 2 nor 0.1 is restored afterwards; code that relies on a chosen speed has to set
        // it again after a dialogue.
        GameTime.Scale = speed;
        OpenFully("Other");
        TapScreen();
        Assert.Equal(1f, GameTime.Scale);
    }

    [Fact]
    public void A_dialogue_opened_while_the_game_is_paused_still_opens()
    {
        GameTime.Scale = 0f;
        runner.AssignAndBegin("TwoLines");
        // The clock stands at 0 throughout, so the panel can reach full size only if its opening
        // does not run on scaled game time.
        Assert.True(host.RunUntil(() => runner.canTouch, 0.5));
        Assert.Equal(Vector3.One, Panel.Transform.LocalScale);
        TapScreen();
        Assert.Equal("Line two", runner.text_NPC!.Text);
    }

    [Fact]
    public void A_dialogue_that_ends_while_opening_leaves_the_game_running()
    {
        runner.AssignAndBegin("Leave");
        host.RunSeconds(0.1);

        // The package's own choice: a press would not count while the panel opens.
        DialogueManager.CurrentNode!.CurrentTextIndex = 0;
        DialogueManager.Advance();
        Assert.False(DialogueManager.IsActive);

        // Runs well past the moment when the pop-in would have finished, so a pause set late by
        // that pop-in would show up here.
        host.RunSeconds(0.5);
        Assert.Equal(1f, GameTime.Scale);
        Assert.False(Panel.ActiveSelf);
        Assert.True(runner.canTouch);
    }

    [Fact]
    public void A_dialogue_begun_while_the_last_one_pops_out_stays_open()
    {
        OpenFully("Other");
        TapScreen();
        // Still inside the pop-out. The half second further down goes past its end, so an old
        // pop-out that still hid the panel would be caught.
        host.RunSeconds(0.1);
        runner.AssignAndBegin("TwoLines");

        host.RunSeconds(0.5);
        Assert.True(Panel.ActiveSelf);
        Assert.Equal(Vector3.One, Panel.Transform.LocalScale);
        Assert.Equal(0f, GameTime.Scale);
        TapScreen();
        Assert.Equal("Line two", runner.text_NPC!.Text);
    }

    [Fact]
    public void The_pop_in_pauses_only_if_a_dialogue_is_still_active()
    {
        runner.AssignAndBegin("TwoLines");
        // Ends before a single frame of the pop-in has run, so the pop-in has to look for an
        // active dialogue when it finishes and not when it starts.
        DialogueManager.End();
        host.RunSeconds(0.5);
        Assert.Equal(1f, GameTime.Scale);
    }

    [Fact]
    public void The_French_locale_redraws_the_first_node_in_French_and_an_unknown_locale_keeps_the_language()
    {
        LocalizationSettings.SelectedLocale = LocalizationSettings.AvailableLocales[3];
        runner.AssignAndBegin("TwoLines");
        Assert.Contains("Selected French: fr-FR", host.LogSink.Messages);
        Assert.Equal("Ligne un", runner.text_NPC!.Text);
        Assert.True(host.RunUntil(() => runner.canTouch, 0.5));
        // Two taps for two lines: the dialogue must be over before the locale changes, so that the
        // next start is a fresh one.
        TapScreen();
        TapScreen();

        host.LogSink.Clear();
        LocalizationSettings.SelectedLocale = new Locale("de-DE", "German");
        runner.AssignAndBegin("TwoLines");
        // An unknown locale selects nothing, so no message is logged and the French chosen before
        // stays in force.
        Assert.DoesNotContain(host.LogSink.Messages, m => m.StartsWith("Selected ", StringComparison.Ordinal));
        Assert.Equal("Ligne un", runner.text_NPC.Text);
    }

    [Fact]
    public void An_unknown_name_is_logged_and_begins_nothing_not_even_the_previous_dialogue()
    {
        OpenFully("Other");
        TapScreen();
        host.RunSeconds(0.5);
        // Sounds and begun names of the first dialogue are cleared, so the empty checks below
        // speak only of the unknown name.
        host.Audio.Played.Clear();
        begun.Clear();

        runner.AssignAndBegin("NoSuchDialog");

        string folder = Path.Combine(AppContext.BaseDirectory, "shell", "dialogues");
        Assert.Equal(
            $"There is no dialogue named \"NoSuchDialog\": no file \"NoSuchDialog.json\" in {folder} was loaded.",
            Assert.Single(host.LogSink.Errors).Message);
        Assert.False(DialogueManager.IsActive);
        Assert.False(Panel.ActiveSelf);
        Assert.Empty(host.Audio.Played);
        Assert.Empty(begun);
        Assert.Equal(0, DialogueManager.NodeChangedHandlerCount);
        host.RunSeconds(0.5);
        Assert.Equal(1f, GameTime.Scale);
    }

    [Fact]
    public void Disabling_the_runner_ends_the_dialogue_and_resumes_the_game()
    {
        OpenFully("TwoLines");
        runner.Object.SetActive(false);
        Assert.Equal(1f, GameTime.Scale);
        Assert.False(DialogueManager.IsActive);
        Assert.Equal(0, DialogueManager.NodeChangedHandlerCount);
    }

    [Fact]
    public void A_second_runner_destroys_itself_and_leaves_the_open_dialogue_alone()
    {
        OpenFully("TwoLines");
        var copy = new SceneObject("UIManager (copy)");
        copy.AddComponent<DialogueSelector>();
        copy.AddComponent<UIManager>();
        // The frame lets the copy wake, find the runner already in place and be destroyed.
        host.Frame();

        Assert.False(copy.IsAlive());
        Assert.Same(runner, UIManager.Instance);
        Assert.True(DialogueManager.IsActive);
        // The clock must still stand: if the copy's removal ended the dialogue as disabling the
        // real runner does, the scale would be 1.
        Assert.Equal(0f, GameTime.Scale);
        TapScreen();
        Assert.Equal("Line two", runner.text_NPC!.Text);
    }

    [Fact]
    public void The_dialogue_canvas_is_drawn_above_the_hud()
    {
        OpenFully("TwoLines");
        host.Frame();
        var drawn = host.Host.Ui.DrawList;
        // Later entries are drawn on top, so the last graphic of the HUD canvas has to come before
        // the dialogue's text in the list.
        int hud = drawn.Select((g, i) => (g, i)).Last(p => p.g.Object.Root.Name == "Canvas").i;
        int line = drawn.Select((g, i) => (g, i)).First(p => p.g == runner.text_NPC).i;
        Assert.True(line > hud);
    }

    private void OpenFully(string name)
    {
        runner.AssignAndBegin(name);
        // Starting sets canTouch to false, so this waits for the new panel and cannot pass on the
        // state left by an earlier dialogue.
        Assert.True(host.RunUntil(() => runner.canTouch, 0.5));
    }

    // Waits until the node on screen takes presses, then taps it.
    private void TapScreen()
    {
        // The extra 0.05 seconds puts the tap clearly past the reading time and not on its edge.
        host.RunSeconds(UIManager.ReadingSeconds + 0.05);
        host.Tap(Screen);
        host.Frame();
    }
}
