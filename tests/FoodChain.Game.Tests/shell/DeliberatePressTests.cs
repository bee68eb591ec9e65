using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Engine.Testing;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Shell;

/// <summary>A dialogue takes only the presses meant for it: begun after its line or choices were shown, and not too soon.</summary>
public sealed class DeliberatePressTests : IDisposable
{
    private static readonly DialogueDatabase TestDialogues =
        DialogueDatabase.Load(Path.Combine(AppContext.BaseDirectory, "shell", "dialogues"));

    // Away from the window and its buttons.
    private static readonly Vector2 Screen = new(120, 1000);

    private readonly TestHost host;
    private readonly UIManager runner;

    public DeliberatePressTests()
    {
        host = GameSceneFixture.Start();
        runner = UIManager.Instance!;
        runner.GetComponent<DialogueSelector>()!.Database = TestDialogues;
        host.Frame();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.3, false)]
    [InlineData(0.6, true)]
    public void A_tap_advances_a_line_only_once_it_has_stood_open_long_enough(double after, bool advances)
    {
        OpenFully("TwoLines");
        host.RunSeconds(after);
        host.Tap(Screen);
        host.Frame();
        Assert.Equal(advances ? "Line two" : "Line one", runner.text_NPC!.Text);
    }

    [Fact]
    public void The_wait_is_real_time_and_starts_again_for_each_line()
    {
        OpenFully("TwoLines");
        Assert.Equal(0f, GameTime.Scale);
        host.RunSeconds(0.6);
        host.Tap(Screen);
        host.Frame();
        Assert.Equal("Line two", runner.text_NPC!.Text);

        host.RunSeconds(0.1);
        host.Tap(Screen);
        host.Frame();
        Assert.Equal("Line two", runner.text_NPC.Text);
        Assert.True(DialogueManager.IsActive);
    }

    [Fact]
    public void A_press_held_from_before_the_dialogue_opened_advances_nothing_and_clicks_no_button()
    {
        var chefButton = host.Get("ChefButton");
        var chefPanel = FoodChain.Game.Core.GameManager.Instance!.ChefPanel!;
        Assert.False(chefPanel.ActiveSelf);

        // The press begins on a button the frame before a delayed dialogue opens, and is let go while it pops in.
        host.Press(Centre(chefButton));
        host.Frame();
        runner.AssignAndBegin("TwoLines");
        host.RunSeconds(0.1);
        host.Release();
        host.Frame();
        Assert.False(chefPanel.ActiveSelf, "the held press clicked the button behind the opening dialogue");

        // Held on until the panel stands open and past the reading time: still not a tap on the line.
        host.Press(Screen);
        host.Frame();
        runner.AssignAndBegin("TwoLines");
        Assert.True(host.RunUntil(() => runner.canTouch, 1));
        host.RunSeconds(0.6);
        host.Release();
        host.Frame();
        Assert.Equal("Line one", runner.text_NPC!.Text);
        Assert.False(chefPanel.ActiveSelf);
    }

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.6, true)]
    public void A_choice_counts_only_once_it_has_been_shown_long_enough(double after, bool chooses)
    {
        OpenFully("Choices");
        host.RunSeconds(after);
        host.TapUi("Choice1");
        Assert.Equal(chooses ? "no" : "c1", DialogueManager.CurrentNode!.Id);
    }

    [Fact]
    public void A_choice_pressed_before_it_was_shown_does_nothing()
    {
        // The press begins while the panel is still opening and is let go over the choice well after.
        runner.AssignAndBegin("Choices");
        host.Press(Centre(host.Get("Choice0")));
        host.Frame();
        Assert.True(host.RunUntil(() => runner.canTouch, 1));
        host.RunSeconds(0.6);
        host.Release();
        host.Frame();
        Assert.Equal("c1", DialogueManager.CurrentNode!.Id);
    }

    private void OpenFully(string name)
    {
        runner.AssignAndBegin(name);
        Assert.True(host.RunUntil(() => runner.canTouch, 1), "the dialogue did not open");
    }

    private static Vector2 Centre(SceneObject ui)
    {
        var (pos, size) = ui.GetComponent<RectTransform>()!.CanvasRect();
        return Canvas.CanvasToScreen(pos + (size / 2f));
    }
}
