/*
 * Drives the host with made-up pointer states and checks which UI graphic, button, scrollbar or
 * world object answers. A click is spelled out as Down, Held and Up steps, or done by host.Tap
 * with a frame after it. World objects carry a Probe that writes to a Journal, so a tap that got
 * through the UI is counted there, while button clicks are counted by local variables. Where a
 * test needs both, the box stands at the world origin and the camera projects that point to the
 * screen.
 */
using System.Numerics;
using FoodChain.Engine.Dialogue;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests.UI;

public sealed class PointerTests
{
    /// <summary>
    /// The middle of the square from (100, 100) to (200, 200) that many of these tests put their
    /// graphics on.
    /// </summary>
    private static readonly Vector2 Spot = new(150, 150);

    [Fact]
    public void The_canvas_with_the_higher_sorting_order_is_hit_first_whatever_the_scene_order()
    {
        using var host = Scenes.Empty();
        // The higher canvas is created first, so a result that followed scene order would put the
        // lower one on top and fail.
        var high = Scenes.Canvas("High", sortingOrder: 10);
        var low = Scenes.Canvas("Low", sortingOrder: 0);
        var onHigh = Scenes.Image(high, "OnHigh", new Vector2(100, 100), new Vector2(100, 100));
        var onLow = Scenes.Image(low, "OnLow", new Vector2(100, 100), new Vector2(100, 100));
        host.Frame();

        Assert.Same(onHigh, host.Host.Ui.HitTest(Spot));
        Assert.Equal([onLow, onHigh], host.Host.Ui.DrawList.Where(g => g is Image));

        high.GetComponent<Canvas>()!.SortingOrder = -1;
        host.Frame();
        Assert.Same(onLow, host.Host.Ui.HitTest(Spot));
    }

    [Fact]
    public void Within_a_canvas_the_later_object_is_on_top_and_only_pointer_catchers_count()
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        var back = Scenes.Image(canvas, "Back", new Vector2(100, 100), new Vector2(100, 100));
        var front = Scenes.Image(canvas, "Front", new Vector2(100, 100), new Vector2(100, 100));
        var glass = Scenes.Image(canvas, "Glass", new Vector2(100, 100), new Vector2(100, 100));
        // The glass and the label lie over the front image but catch no pointer, so the hit test
        // must look past both of them.
        glass.RaycastTarget = false;
        var label = new SceneObject("Label", canvas).AddComponent(new Label { Text = "over it all" });
        label.Rect.Anchor(Vector2.Zero);
        label.Rect.AnchoredPosition = new Vector2(100, 100);
        host.Frame();

        Assert.Same(front, host.Host.Ui.HitTest(Spot));
        front.Object.SetActive(false);
        host.Frame();
        Assert.Same(back, host.Host.Ui.HitTest(Spot));
        Assert.Null(host.Host.Ui.HitTest(new Vector2(500, 500)));
    }

    [Theory]
    [InlineData(150f, 150f, true)]
    [InlineData(199f, 199f, true)]
    [InlineData(250f, 150f, false)]
    [InlineData(150f, 260f, false)]
    public void The_pointer_is_over_the_ui_only_over_a_pointer_catching_graphic(float x, float y, bool over)
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        Scenes.Image(canvas, "Panel", new Vector2(100, 100), new Vector2(100, 100));
        var text = new SceneObject("Text", canvas).AddComponent(new Label { Text = "text" });
        text.Rect.Anchor(Vector2.Zero);
        text.Rect.AnchoredPosition = new Vector2(100, 250);
        text.Rect.SizeDelta = new Vector2(100, 20);
        bool seen = false;
        // The reader asks from inside its own frame callback, so the answer must already be right
        // while the step is running and not just after it.
        Probe.On(new SceneObject("Reader"), new Journal()).EachFrame = _ => seen = Input.IsPointerOverUI();

        host.Host.Step(1f / 60f, Pointer.Idle(new Vector2(x, y)));
        Assert.Equal(over, seen);
        Assert.Equal(over, Input.IsPointOverUI(new Vector2(x, y)));
    }

    [Fact]
    public void Hit_testing_follows_the_canvas_scale_on_a_smaller_window()
    {
        using var host = Scenes.Empty();
        // A 960 by 540 window is half the 1920 by 1080 reference, so the panel covers 50 to 100 on
        // screen. The point (75, 75) is canvas (150, 150), inside it, while (150, 150) is canvas
        // (300, 300), outside.
        Screen.Width = 960;
        Screen.Height = 540;
        var canvas = Scenes.Canvas();
        var image = Scenes.Image(canvas, "Panel", new Vector2(100, 100), new Vector2(100, 100));
        host.Frame();

        Assert.Same(image, host.Host.Ui.HitTest(new Vector2(75, 75)));
        Assert.Null(host.Host.Ui.HitTest(new Vector2(150, 150)));
    }

    /// <summary>
    /// Each row gives where the press starts, where it ends, whether the button is interactable and
    /// how many clicks it must get. The names are keys into the test's table of points.
    /// </summary>
    public static TheoryData<string, string, bool, int> Presses => new()
    {
        { "button", "button", true, 1 },
        { "button", "away", true, 0 },
        { "away", "button", true, 0 },
        { "button", "other", true, 0 },
        { "child", "button", true, 1 },
        { "button", "button", false, 0 },
        { "tap", "tap", true, 1 },
        { "tap", "tap", false, 0 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_button_clicks_only_when_pressed_and_released_over_it(string downAt, string upAt, bool interactable, int clicks)
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        int clicked = 0, otherClicked = 0;
        var button = Scenes.Button(canvas, "Button", new Vector2(100, 100), new Vector2(100, 100), () => clicked++);
        button.Interactable = interactable;
        // The child image covers (110, 110) to (130, 130) on top of the button, so a press at
        // (120, 120) lands on the child and must still count for the button.
        Scenes.Image(button.Object, "Child", new Vector2(10, 10), new Vector2(20, 20));
        Scenes.Button(canvas, "Other", new Vector2(300, 100), new Vector2(100, 100), () => otherClicked++);
        var points = new Dictionary<string, Vector2>
        {
            ["button"] = new(150, 150),
            ["child"] = new(120, 120),
            ["other"] = new(350, 150),
            ["away"] = new(700, 700),
            ["tap"] = new(150, 150),
        };

        if (downAt == "tap")
        {
            host.Tap(points["tap"]);
            host.Frame();
        }
        else
        {
            host.Host.Step(1f / 60f, Pointer.Down(points[downAt]));
            host.Host.Step(1f / 60f, Pointer.Held(points[upAt]));
            host.Host.Step(1f / 60f, Pointer.Up(points[upAt]));
        }

        // One more idle step gives a click that came late, or came twice, the chance to show
        // before counting.
        host.Host.Step(1f / 60f, Pointer.Idle(points[upAt]));
        Assert.Equal(clicks, clicked);
        Assert.Equal(0, otherClicked);
    }

    [Fact]
    public void A_button_hidden_between_press_and_release_does_not_click()
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        int clicked = 0;
        var button = Scenes.Button(canvas, "Button", new Vector2(100, 100), new Vector2(100, 100), () => clicked++);
        host.Host.Step(1f / 60f, Pointer.Down(Spot));
        // The release comes at the same point, so only the hiding can stop the click; a direct
        // Click on the hidden button is refused as well and returns false.
        button.Object.SetActive(false);
        host.Host.Step(1f / 60f, Pointer.Up(Spot));
        Assert.Equal(0, clicked);
        Assert.False(button.Click());
    }

    [Fact]
    public void Dragging_a_scrollbar_sets_its_value_along_the_track()
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        var track = Scenes.Image(canvas, "Track", new Vector2(100, 500), new Vector2(400, 40));
        var bar = track.Object.AddComponent<Scrollbar>();
        var values = new List<float>();
        bar.ValueChanged += values.Add;

        // The track runs from x = 100 to 500, so the value is (x - 100) / 400: 200 gives 0.25 and
        // 400 gives 0.75. At 800 the result would be 1.75 and is held at 1.
        host.Host.Step(1f / 60f, Pointer.Down(new Vector2(200, 520)));
        Assert.Equal(0.25f, bar.Value, 4);
        // The pointer is far off the track in y here; once a drag has begun, only the position
        // along the track matters.
        host.Host.Step(1f / 60f, Pointer.Held(new Vector2(400, 900)));
        Assert.Equal(0.75f, bar.Value, 4);
        host.Host.Step(1f / 60f, Pointer.Held(new Vector2(800, 520)));
        Assert.Equal(1f, bar.Value);
        // Holding still must not notify again, and neither the release at x = 0 nor the hold after
        // it may move the value. That is why the list of values has three entries.
        host.Host.Step(1f / 60f, Pointer.Held(new Vector2(800, 520)));
        host.Host.Step(1f / 60f, Pointer.Up(new Vector2(0, 520)));
        host.Host.Step(1f / 60f, Pointer.Held(new Vector2(0, 520)));

        Assert.Equal(1f, bar.Value);
        Assert.Equal([0.25f, 0.75f, 1f], values.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void A_press_beside_a_scrollbar_or_on_one_that_is_not_interactable_moves_nothing()
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        var track = Scenes.Image(canvas, "Track", new Vector2(100, 500), new Vector2(400, 40));
        var bar = track.Object.AddComponent<Scrollbar>();
        bar.SetValueWithoutNotify(0.5f);

        // The press is at y = 600, outside the track's 500 to 540, and sliding onto the track
        // afterwards does not start a drag. A drag at x = 200 would have set 0.25, so an unchanged
        // 0.5 proves the point.
        host.Host.Step(1f / 60f, Pointer.Down(new Vector2(200, 600)));
        host.Host.Step(1f / 60f, Pointer.Held(new Vector2(200, 520)));
        Assert.Equal(0.5f, bar.Value);

        bar.Interactable = false;
        host.Host.Step(1f / 60f, Pointer.Down(new Vector2(200, 520)));
        Assert.Equal(0.5f, bar.Value);
    }

    /// <summary>
    /// The rows are a canvas with nothing catching the pointer, one that catches it without
    /// blocking, and one that does both. Only the last keeps the tap from the box.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    public void A_tap_reaches_the_world_through_the_ui_unless_the_canvas_under_the_pointer_blocks_it(bool covered, bool blocks, int taps)
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        var camera = Scenes.Camera();
        var box = new SceneObject("Box");
        box.AddComponent<Collider>();
        Probe.On(box, journal);
        var canvas = Scenes.Canvas(sortingOrder: 5);
        canvas.GetComponent<Canvas>()!.BlocksWorldTaps = blocks;
        var screen = new SceneObject("Screen", canvas);
        screen.AddComponent<RectTransform>().Stretch();
        screen.AddComponent<Image>().RaycastTarget = covered;

        // A blocking canvas with nothing under the pointer lets taps through.
        Scenes.Canvas("Other", sortingOrder: 1).GetComponent<Canvas>()!.BlocksWorldTaps = true;
        host.Frame();

        // The box stands at the world origin, so its projection is a screen point where a tap can
        // reach it.
        var p = camera.WorldToScreen(Vector3.Zero);
        host.Tap(new Vector2(p.X, p.Y));
        host.Frame();
        Assert.Equal(taps, journal.EndingWith(":tapped").Length);
        Assert.Equal(covered && blocks, host.Host.Ui.PointerBlocksWorld);
    }

    /// <summary>
    /// A press 0.1 seconds after the button is gone is still withheld from the world, and one after
    /// 0.6 seconds counts. The two rows bracket the waiting time without fixing its exact length.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0)]
    [InlineData(0.6, 1)]
    public void A_press_where_a_button_has_just_vanished_is_no_tap_on_the_world_behind(double after, int taps)
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        var camera = Scenes.Camera();
        var box = new SceneObject("Box");
        box.AddComponent<Collider>();
        Probe.On(box, journal);
        var cover = new SceneObject("Cover", Scenes.Canvas());
        cover.AddComponent<RectTransform>().Stretch();
        cover.AddComponent<Image>();
        cover.AddComponent<Button>();
        // The cover has to be live for a frame before it is hidden, so that there is a button on
        // screen to vanish.
        host.Frame();

        cover.SetActive(false);
        host.RunSeconds(after);
        var p = camera.WorldToScreen(Vector3.Zero);
        host.Tap(new Vector2(p.X, p.Y));
        host.Frame();
        Assert.Equal(taps, journal.EndingWith(":tapped").Length);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_press_cancelled_while_held_clicks_nothing_when_let_go(bool cancel, int clicks)
    {
        using var host = Scenes.Empty();
        int clicked = 0;
        Scenes.Button(Scenes.Canvas(), "Button", new Vector2(100, 100), new Vector2(100, 100), () => clicked++);
        host.Frame();

        host.Host.Step(1f / 60f, Pointer.Down(Spot));
        // The press is stamped with the current frame number, and cancelling sets the stamp to -1,
        // meaning no press.
        Assert.Equal(GameTime.Frame, Input.PressBeganFrame);
        if (cancel)
        {
            Input.CancelPress();
            Assert.Equal(-1, Input.PressBeganFrame);
        }

        // Both rows go through the same hold and release over the button, so the cancel is the one
        // difference between a click and none.
        host.Host.Step(1f / 60f, Pointer.Held(Spot));
        host.Host.Step(1f / 60f, Pointer.Up(Spot));
        Assert.Equal(clicks, clicked);
    }

    /// <summary>
    /// Each row gives what lies over the box, the taps the box gets, the clicks the button gets,
    /// and whether PointerOverTappable reports true. A disabled button still swallows the press:
    /// neither it nor the box responds.
    /// </summary>
    [Theory]
    [InlineData("label", 1, 0, true)]
    [InlineData("button", 0, 1, true)]
    [InlineData("disabled button", 0, 0, false)]
    [InlineData("open dialogue", 0, 0, false)]
    [InlineData("tap that ends the dialogue", 0, 0, false)]
    public void One_press_does_one_thing(string over, int taps, int clicks, bool hand)
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        var camera = Scenes.Camera();
        var box = new SceneObject("Box");
        box.AddComponent<Collider>();
        Probe.On(box, journal);
        var canvas = Scenes.Canvas(sortingOrder: 5);
        var cover = new SceneObject("Cover", canvas);
        cover.AddComponent<RectTransform>().Stretch();
        int clicked = 0;
        switch (over)
        {
            case "label":
                cover.AddComponent(new Label { Text = "over the box" });
                break;
            case "button" or "disabled button":
                cover.AddComponent<Image>();
                cover.AddComponent<Button>().Clicked += () => clicked++;
                cover.GetComponent<Button>()!.Interactable = over == "button";
                break;
            default:
                // The dialogue has one node with a single line, so one Advance is enough to run
                // past its end.
                var talk = DialogueFile.Parse(
                    """{ "name": "Talk", "start": "n1", "nodes": [ { "id": "n1", "type": "npc", "lines": [ { "English": "Hello" } ] } ] }""", "Talk.json");
                DialogueManager.Begin(talk);
                if (over == "tap that ends the dialogue")
                {
                    // As the dialogue panel does: the press goes on to the next line, here past the last.
                    Probe.On(new SceneObject("Panel"), new Journal()).EachFrame = _ =>
                    {
                        // Advancing on the press ends the dialogue before the tap is finished, yet
                        // that same tap must not go on to the box.
                        if (Input.GetPointerDown(0))
                        {
                            DialogueManager.Advance();
                        }
                    };
                }

                break;
        }

        host.Frame();
        var p = camera.WorldToScreen(Vector3.Zero);
        // An idle step first brings the pointer over the spot, so the tappable check is made
        // before any press has changed the scene.
        host.Host.Step(1f / 60f, Pointer.Idle(new Vector2(p.X, p.Y)));
        Assert.Equal(hand, host.Host.PointerOverTappable());
        host.Tap(new Vector2(p.X, p.Y));
        host.Frame();
        Assert.Equal(taps, journal.EndingWith(":tapped").Length);
        Assert.Equal(clicks, clicked);
    }
}
