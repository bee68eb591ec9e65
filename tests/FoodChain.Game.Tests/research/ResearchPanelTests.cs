/*
 * Checks the research panel's opening and closing, its timed fills, and the separate ButtonLoader.
 * Panel tests use ResearchFixture, while the fill tests run the coroutine on an empty Runner
 * component, so nothing else affects the timing. Times are chosen just before and just after an
 * expected end, which pins the duration without depending on one exact frame. Fills count game
 * time, so the tests change GameTime.Scale to hold them or speed them up.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Kit;
using FoodChain.Game.Research;

namespace FoodChain.Game.Tests.Research;

public sealed class ResearchPanelTests
{
    /// <summary>
    /// The end colour of a panel fill, a translucent green; ButtonLoader ends in the opaque
    /// Color.Green instead.
    /// </summary>
    private static readonly Color DoneGreen = new(0f, 1f, 0f, 0.3f);

    [Fact]
    public void Closed_from_the_start_turned_a_quarter_and_the_first_toggle_opens_it()
    {
        using var f = new ResearchFixture();
        var panel = f.Research.Panel;
        // The panel closes itself with an animation when it wakes, so the closed pose is read
        // after that has run out.
        f.Host.RunSeconds(0.6);
        Assert.Equal(Vector3.Zero, panel.Transform.LocalScale);
        Assert.Equal(-90f, Normalised(panel.Transform.LocalEulerAngles.Z), 1);
        Assert.False(panel.IsOpen);

        // Clears what was played during start-up, so that the list holds the sound of the press
        // alone.
        f.Host.Audio.Played.Clear();
        f.Host.PressButton(ResearchPanelBuilder.HudButtonName);
        // The flag changes with the press itself, while size and angle follow over the next third
        // of a second.
        Assert.True(panel.IsOpen);
        Assert.Equal(["OpenResearchPanel"], f.Host.Audio.Played);
        f.Host.RunSeconds(0.35);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
        Assert.Equal(0f, Normalised(panel.Transform.LocalEulerAngles.Z), 1);

        f.Host.PressButton("ResearchCloseButton");
        Assert.False(panel.IsOpen);
        // Closing plays the same sound as opening, so two presses give two plays.
        Assert.Equal(2, f.Host.Audio.Played.Count(n => n == "OpenResearchPanel"));
        f.Host.RunSeconds(0.45);
        Assert.Equal(Vector3.Zero, panel.Transform.LocalScale);
    }

    [Fact]
    public void Quick_taps_leave_the_panel_as_the_last_tap_asked()
    {
        using var f = new ResearchFixture();
        var panel = f.Research.Panel;
        var hud = f.Research.HudButton;

        // Three clicks ask for open, close, open. At three frames apart they interrupt animations
        // still running, and an older closing animation that kept going would shrink the panel
        // again.
        hud.Click();
        f.Host.RunFrames(3);
        hud.Click();
        f.Host.RunFrames(3);
        hud.Click();
        f.Host.RunSeconds(1);

        Assert.True(panel.IsOpen);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);

        // Opened right after the start, while the closing tweens of the wake still run.
        using var g = new ResearchFixture();
        g.Research.HudButton.Click();
        g.Host.RunSeconds(1);
        Assert.Equal(Vector3.One, g.Research.Panel.Transform.LocalScale);
        Assert.Equal(0f, Normalised(g.Research.Panel.Transform.LocalEulerAngles.Z), 1);
    }

    [Fact]
    public void A_closed_panel_takes_no_taps_and_leaves_the_world_behind_it_tappable()
    {
        using var f = new ResearchFixture();
        f.Host.RunSeconds(0.6);
        var (pos, size) = f.Research.Panel.Object.GetComponent<RectTransform>()!.CanvasRect();
        var centre = Canvas.CanvasToScreen(pos + (size / 2f));
        Assert.Null(f.Host.Host.Ui.HitTest(centre));

        // The barn item's card sits under the centre of nothing; tap where it would be once open.
        var card = f.Research.Barn.BarnButton!.Object.GetComponent<RectTransform>()!;
        var (cpos, csize) = card.CanvasRect();
        f.Host.Tap(Canvas.CanvasToScreen(cpos + (csize / 2f)));
        f.Host.Frame();
        // The item still being pressable and the money still 1000 show that the tap started no
        // research; the pointer check below shows that the tap was not taken by the interface
        // either.
        Assert.True(f.Research.Barn.BarnButton.Interactable);
        Assert.Equal(1000, f.Store.money);
        Assert.False(f.Host.Host.Ui.PointerOverUi);

        f.Research.HudButton.Click();
        f.Host.RunSeconds(0.4);
        // The same item as before, now with the panel open: the tap is aimed at the button's
        // parent card, and the price of 200 comes off at once.
        f.Host.TapUi(f.Research.Barn.BarnButton.Object.Parent!.Name);
        Assert.False(f.Research.Barn.BarnButton.Interactable);
        Assert.Equal(800, f.Store.money);
    }

    [Fact]
    public void A_fill_of_5_seconds_ends_after_5_seconds_of_game_time_and_a_dialogue_holds_it()
    {
        using var host = TestHost.ForScene(_ => new SceneObject("Runner").AddComponent<Runner>());
        host.Frame();
        var runner = host.Get<Runner>("Runner");
        var image = new Image();
        int completed = 0;
        runner.StartRoutine(Fill(image, 5f, () => completed++));
        // Nothing has run since StartRoutine, so the routine's first step, with its log line and
        // first bit of fill, happens inside that call.
        Assert.True(host.LogSink.Contains("Loading Started!"));
        Assert.True(image.FillAmount > 0f);

        host.RunSeconds(2.5);
        Assert.Equal(0.5f, image.FillAmount, 0.01f);

        // A dialogue stops game time; the fill waits with it.
        GameTime.Scale = 0f;
        // These 3 seconds pass with game time stopped, so they must add nothing to the fill.
        host.RunSeconds(3);
        Assert.Equal(0.5f, image.FillAmount, 0.01f);
        GameTime.Scale = 1f;

        // 2.5 + 2.4 = 4.9 seconds of game time, just short of the end; the 0.15 below brings it to
        // 5.05.
        host.RunSeconds(2.4);
        Assert.Equal(0, completed);
        Assert.False(host.LogSink.Contains("Loading Complete!"));
        host.RunSeconds(0.15);
        Assert.Equal(1, completed);
        Assert.True(host.LogSink.Contains("Loading Complete!"));
        Assert.Equal(1f, image.FillAmount);
        Assert.Equal(DoneGreen, image.Color);
    }

    [Fact]
    public void A_fill_twice_as_fast_at_speed_2_and_a_fill_of_0_seconds_ends_in_its_own_frame()
    {
        using var host = TestHost.ForScene(_ => new SceneObject("Runner").AddComponent<Runner>());
        host.Frame();
        var runner = host.Get<Runner>("Runner");

        var instant = new Image { FillAmount = 0f };
        bool done = false;
        runner.StartRoutine(Fill(instant, 0f, () => done = true));
        // No frame has run since the start, so a fill of 0 seconds completes within StartRoutine
        // and must not wait or divide its way past the end.
        Assert.True(done);
        Assert.Equal(1f, instant.FillAmount);
        Assert.Equal(DoneGreen, instant.Color);
        // Compares the whole log, so it has to come before the second fill adds its own messages.
        Assert.Equal(["Loading Started!", "Loading Complete!"], host.LogSink.Messages);

        GameTime.Scale = 2f;
        var fast = new Image();
        bool fastDone = false;
        runner.StartRoutine(Fill(fast, 5f, () => fastDone = true));
        // At speed 2 this is 4.9 seconds of game time, and the further 0.1 makes 5.1, so the end
        // falls between the two checks.
        host.RunSeconds(2.45);
        Assert.False(fastDone);
        host.RunSeconds(0.1);
        Assert.True(fastDone);
    }

    [Fact]
    public void The_button_loader_goes_from_red_to_green_and_only_then_lets_its_button_be_pressed()
    {
        Button? button = null;
        Image? image = null;
        ButtonLoader? loader = null;
        using var host = TestHost.ForScene(_ =>
        {
            var obj = new SceneObject("Loader");
            button = obj.AddComponent<Button>();
            // Starts from 0.7 so that the 0 found after the first frame proves that the loader
            // resets the image.
            image = obj.AddComponent(new Image { FillAmount = 0.7f });
            loader = obj.AddComponent(new ButtonLoader { myButton = button, loadingFillImage = image });
        });
        host.Frame();
        Assert.False(button!.Interactable);
        Assert.Equal(0f, image!.FillAmount);
        Assert.Equal(Color.Red, image.Color);

        int completions = 0;
        loader!.onLoadingComplete = () => completions++;
        loader.OnButtonClick();
        host.RunSeconds(5);
        // Half full after 5 seconds, so the loader takes 10; 5 + 5.1 = 10.1 then passes the end.
        Assert.Equal(0.5f, image.FillAmount, 0.01f);
        Assert.False(button.Interactable);
        host.RunSeconds(5.1);
        Assert.True(button.Interactable);
        Assert.Equal(Color.Green, image.Color);
        Assert.Equal(1, completions);
        // That message belongs to the panel's fill routine, so its absence shows that the loader
        // fills by a path of its own.
        Assert.DoesNotContain("Loading Started!", host.LogSink.Messages);

        // Resetting must take back all three signs of completion: the pressable button, the full
        // image and the green colour.
        loader.ResetButton();
        Assert.False(button.Interactable);
        Assert.Equal(0f, image.FillAmount);
        Assert.Equal(Color.Red, image.Color);
    }

    [Fact]
    public void The_free_research_status_is_drawn_as_the_panel_s_text_not_as_something_to_press()
    {
        using var host = GameSceneFixture.Started();
        var label = host.Get<Label>("Canvas/Hud/ResearchPanel/FreeResearch/rewardTextADS");
        Assert.Equal(Palette.Ink, label.Color);
        Assert.False(label.Bold);
        // Walks from the label up to the root, because a Button on any parent would make the text
        // part of something to press.
        for (var o = label.Object; o is not null; o = o.Parent)
        {
            Assert.Null(o.GetComponent<Button>());
        }
    }

    // The fill reads nothing of the panel, so a panel that is in no scene makes the same routine.
    private static System.Collections.IEnumerator Fill(Image image, float seconds, Action done) =>
        new ResearchScript().LoadButtonCoroutine(image, seconds, done);

    /// <summary>
    /// Brings an angle into the range from -180 up to but not including 180, so that a quarter turn
    /// reads the same however it is stored: 270 gives (270 + 540) % 360 - 180 = -90, and -90 gives
    /// -90 too.
    /// </summary>
    private static float Normalised(float degrees) => ((degrees + 540f) % 360f) - 180f;

    /// <summary>
    /// An empty component, there because a routine needs one in a scene to run on.
    /// </summary>
    private sealed class Runner : Component
    {
    }
}
