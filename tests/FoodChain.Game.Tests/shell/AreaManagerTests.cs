/*
 * Checks that AreaManager.ChanceCamera turns an area given as text into one consistent change
 * across the scene. It plays the animator state named "Camera" plus the text, then, if the text is
 * a number, raises an event carrying it; the context buttons, the money animation and the camera
 * rig are expected to end up on the same area. Nearly all tests run on the full game scene from
 * GameSceneFixture, where those parts are wired together, and one uses a bare scene without them.
 * Tests that compare positions let the camera blend run its course first.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Shell;

public sealed class AreaManagerTests
{
    /// <summary>
    /// The loops over these names check all four buttons, so a test fails if the right one is
    /// hidden or if another is left showing.
    /// </summary>
    private static readonly string[] ContextButtons = ["ChefButton", "BarnButton", "FarmButton", "ManagerButton"];

    [Theory]
    [InlineData("1", 1, "ChefButton", "RestaurantCamera")]
    [InlineData("2", 2, "BarnButton", "BarnCamera")]
    [InlineData("3", 3, "FarmButton", "FarmCamera")]
    [InlineData("4", 4, "ManagerButton", "OfficeCamera")]
    public void Switching_plays_the_area_state_and_shows_only_its_context_button(string area, int number, string button, string camera)
    {
        using var host = GameSceneFixture.Started();
        var raised = new List<(object? Sender, int Area)>();
        var manager = AreaManager.Instance!;
        manager.OnSelectedCounterChanged += (s, e) => raised.Add((s, e.CameraNO));
        var played = new List<string>();
        // Subscribing after the scene has started keeps whatever was played during start-up out of
        // the list.
        host.Get<Animator>("ControlButtons").StatePlayed += played.Add;

        manager.ChanceCamera(area);

        // No frame runs between the call and these checks, so the state, the event, the buttons
        // and the live camera must all have changed by the time ChanceCamera returns.
        Assert.Equal("Camera" + area, host.Get<Animator>("CameraRig").CurrentState);
        Assert.Equal([(manager, number)], raised);
        Assert.Equal(["ChangedButtonsAnimation"], played);
        foreach (var name in ContextButtons)
        {
            Assert.Equal(name == button, host.Get(name).ActiveSelf);
        }

        Assert.Equal(number, MoneyAnimation.Instance!.cameraNO);
        Assert.Equal(camera, host.Get<CameraRig>("CameraRig").LiveChildName);
    }

    [Theory]
    [InlineData("1", "ChefButton", "RestaurantCamera")]
    [InlineData("2", "BarnButton", "BarnCamera")]
    [InlineData("3", "FarmButton", "FarmCamera")]
    [InlineData("4", "ManagerButton", "OfficeCamera")]
    public void Opening_and_closing_the_graph_keeps_the_view_and_the_context_button_on_the_area(string area, string button, string camera)
    {
        using var host = GameSceneFixture.Started();
        AreaManager.Instance!.ChanceCamera(area);
        // The blend between areas takes about a second, so 1.5 seconds leaves the main camera at
        // rest on the area before the graph is touched.
        host.RunSeconds(1.5);
        var view = host.Get<Camera>(camera).Transform;

        // Open, close, open and close again: every press but the first replaces a drawing.
        for (int press = 1; press <= 4; press++)
        {
            host.TapUi("GraphButton");
            host.RunSeconds(1.5);

            // The button toggles the graph: presses 1 and 3 leave it open, 2 and 4 leave it
            // closed.
            Assert.Equal(press % 2 == 1, host.Get("MoneyGraph").ActiveSelf);
            Assert.Equal(AreaBuilder.MainCameraName, Camera.Main!.Object.Name);
            Assert.Equal(camera, host.Get<CameraRig>("CameraRig").LiveChildName);
            // The main camera is what the player sees, and the area's own camera marks where it
            // should stand. Comparing the two catches a graph that moves the view even though the
            // live camera's name stays right.
            Assert.True(Vector3.Distance(view.Position, Camera.Main.Transform.Position) < 1e-3f, $"press {press}: the view left the area");
            foreach (var name in ContextButtons)
            {
                Assert.Equal(name == button, host.Get(name).ActiveSelf);
            }
        }
    }

    [Fact]
    public void Repeating_an_area_raises_the_event_again_and_shows_the_same_button()
    {
        using var host = GameSceneFixture.Started();
        var raised = new List<int>();
        AreaManager.Instance!.OnSelectedCounterChanged += (_, e) => raised.Add(e.CameraNO);
        var played = new List<string>();
        host.Get<Animator>("ControlButtons").StatePlayed += played.Add;

        // Choosing the current area again is not skipped: the event and the button animation run
        // for both calls.
        AreaManager.Instance.ChanceCamera("2");
        host.Frame();
        AreaManager.Instance.ChanceCamera("2");

        Assert.Equal([2, 2], raised);
        Assert.Equal(["ChangedButtonsAnimation", "ChangedButtonsAnimation"], played);
        Assert.True(host.Get("BarnButton").ActiveSelf);
        Assert.False(host.Get("ChefButton").ActiveSelf);
    }

    [Theory]
    [InlineData("x")]
    [InlineData("")]
    [InlineData("2a")]
    public void A_text_that_is_no_number_requests_the_state_and_raises_nothing(string area)
    {
        using var host = GameSceneFixture.Started();
        int raised = 0;
        AreaManager.Instance!.OnSelectedCounterChanged += (_, _) => raised++;

        // The text goes into the state name before it is read as a number, so "2a" still asks for
        // the state "Camera2a", which the rig does not have. That request ends in a warning, and
        // everything else stays on area 1.
        AreaManager.Instance.ChanceCamera(area);
        host.Frame();

        Assert.Equal(0, raised);
        Assert.Contains(host.LogSink.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'Camera" + area + "'", StringComparison.Ordinal));
        Assert.Equal("Camera1", host.Get<Animator>("CameraRig").CurrentState);
        Assert.True(host.Get("ChefButton").ActiveSelf);
        Assert.Equal(1, MoneyAnimation.Instance!.cameraNO);
        Assert.Equal("RestaurantCamera", host.Get<CameraRig>("CameraRig").LiveChildName);
    }

    [Fact]
    public void Without_subscribers_the_state_still_plays()
    {
        // This scene has no buttons, rig or money display, so nothing listens to the event. A call
        // with a valid number must get through raising it without a subscriber.
        using var host = TestHost.ForScene(_ =>
        {
            var obj = new SceneObject("Cameras");
            obj.AddComponent<Animator>();
            obj.AddComponent<AreaManager>();
        });
        host.Frame();

        AreaManager.Instance!.ChanceCamera("3");
        AreaManager.Instance.ChanceCamera("x");

        // This bare Animator takes on the requested name, whereas the rig in the full scene keeps
        // "Camera1" when given a state it lacks.
        Assert.Equal("Camerax", host.Get<Animator>("Cameras").CurrentState);
    }

    [Fact]
    public void A_second_area_manager_destroys_its_own_object()
    {
        using var host = GameSceneFixture.Started();
        var first = AreaManager.Instance;
        // The copy sits on an object of its own, so its removal can be seen by name without
        // touching the first manager's object.
        var copy = new SceneObject("SecondRig");
        copy.AddComponent<AreaManager>();
        host.Frame();

        Assert.Same(first, AreaManager.Instance);
        Assert.Null(host.Find("SecondRig"));
    }

    [Fact]
    public void The_map_buttons_switch_areas_as_a_player_taps_them()
    {
        using var host = GameSceneFixture.Started();
        // The farm's map button is hidden at the start of the game, so it has to be revealed
        // before a tap can reach it.
        GameTutorialManager.Instance!.OpenMapButton(GameTutorialManager.MapType.farm);
        host.Frame();

        host.TapUi("FarmCameraButton");

        Assert.Equal("Camera3", host.Get<Animator>("CameraRig").CurrentState);
        Assert.True(host.Get("FarmButton").ActiveSelf);
        Assert.Equal("FarmCamera", host.Get<CameraRig>("CameraRig").LiveChildName);
    }

    [Fact]
    public void The_view_blends_to_the_new_area_in_about_a_second_even_while_paused()
    {
        using var host = GameSceneFixture.Started();
        var rig = host.Get<CameraRig>("CameraRig");
        var output = Camera.Main!;
        var farm = host.Get("FarmCamera").Transform;
        var start = output.Transform.Position;
        // With the time scale at zero the game is paused, so the camera can arrive only if the
        // blend runs on real time.
        GameTime.Scale = 0f;

        AreaManager.Instance!.ChanceCamera("3");
        host.RunSeconds(0.5);
        var middle = output.Transform.Position;
        host.RunSeconds(0.55);

        Assert.Equal("Main Camera", output.Object.Name);
        Assert.Same(output, Camera.Main);
        // Halfway through, the camera must be at least 5 units from both ends, which rules out a
        // jump as well as a view that has not set off. The waits add up to 1.05 seconds, by which
        // time the blend must be over.
        Assert.InRange(Vector3.Distance(middle, start), 5f, Vector3.Distance(farm.Position, start) - 5f);
        Assert.False(rig.IsBlending);
        Assert.True(Vector3.Distance(farm.Position, output.Transform.Position) < 1e-3f);
        Assert.True(MathUtil.Angle(farm.Rotation, output.Transform.Rotation) < 0.1f);
    }

    [Fact]
    public void The_restaurants_context_button_opens_and_closes_the_chef_panel()
    {
        using var host = GameSceneFixture.Started();
        var panel = host.Get("ChefPanel");

        host.TapUi("ChefButton");
        Assert.True(panel.ActiveSelf);
        host.TapUi("ChefButton");
        Assert.False(panel.ActiveSelf);
    }
}
