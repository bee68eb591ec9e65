/*
 * Builds small scenes with the Scenes helpers, runs frames through the host and reads the outcome
 * from the UI's DrawList and HitTest. DrawList runs from back to front, while HitTest answers with
 * the frontmost graphic that catches the pointer, so the two are checked against each other. Scene
 * changes are followed by a frame or a click before the results are read.
 */
using System.Numerics;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests.UI;

/// <summary>
/// The layers of the picture: the UI that stands in the world, the windows that float over the world, the HUD and
/// its panels, in the order they are drawn and hit.
/// </summary>
public sealed class LayerTests
{
    /// <summary>
    /// The middle of a 1920 by 1080 screen, which the overlapping graphics in these tests are
    /// placed to contain.
    /// </summary>
    private static readonly Vector2 Centre = new(960, 540);

    [Fact]
    public void Canvases_in_the_world_come_first_whatever_their_order_and_are_counted()
    {
        using var host = Scenes.Empty();
        // The sorting orders are set against the expected result: by number alone the HUD at -5
        // would be drawn before the world canvas at 3.
        var hud = Scenes.Canvas("Hud", sortingOrder: -5);
        var world = Scenes.Canvas("World", sortingOrder: 3);
        world.GetComponent<Canvas>()!.InWorld = true;
        var onHud = Scenes.Image(hud, "OnHud", new Vector2(900, 500), new Vector2(100, 100));
        var onWorld = Scenes.Image(world, "OnWorld", new Vector2(900, 500), new Vector2(100, 100));

        // A canvas nested in another keeps its place in the hierarchy and still stands in the world.
        var nested = new SceneObject("Nested", hud);
        nested.AddComponent<RectTransform>().Stretch();
        nested.AddComponent(new Canvas { InWorld = true });
        var onNested = Scenes.Image(nested, "OnNested", new Vector2(900, 500), new Vector2(100, 100));
        host.Frame();

        // The HUD graphic comes last and is the one hit, although all three images cover the same
        // square from (900, 500) to (1000, 600).
        Assert.Equal([onNested, onWorld, onHud], host.Host.Ui.DrawList);
        Assert.Equal(2, host.Host.Ui.WorldLayerCount);
        Assert.Same(onHud, host.Host.Ui.HitTest(Centre));
    }

    [Fact]
    public void A_window_floating_over_the_world_takes_the_presses_of_the_world_buttons_it_covers_and_no_more()
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        Scenes.Camera();
        var window = new SceneObject("Window");
        window.AddComponent<DrawnOnTop>();
        var board = new SceneObject("Board", window);
        board.AddComponent(new Collider { Size = new Vector3(2, 2, 0.1f) });
        Probe.On(board, journal);

        var world = Scenes.Canvas("World");
        world.GetComponent<Canvas>()!.InWorld = true;
        int covered = 0, aside = 0, hudClicks = 0;
        // Under spans (910, 515) to (1010, 565) and the HUD button (960, 550) to (1000, 590). The
        // third click, at (980, 570), is thus on the HUD button and below Under.
        var under = Scenes.Button(world, "Under", Centre - new Vector2(50, 25), new Vector2(100, 50), () => covered++);
        Scenes.Button(world, "Aside", new Vector2(20, 20), new Vector2(100, 50), () => aside++);
        var hud = Scenes.Canvas("Hud");
        var hudButton = Scenes.Button(hud, "HudButton", Centre + new Vector2(0, 10), new Vector2(40, 40), () => hudClicks++);

        void Click(Vector2 at)
        {
            host.Host.Step(host.FrameLength, Pointer.Down(at));
            host.Host.Step(host.FrameLength, Pointer.Up(at));
        }

        host.Frame();
        Click(Centre);
        Click(new Vector2(40, 40));
        Click(Centre + new Vector2(20, 30));
        // The window is a world object and no UI graphic, so the hit test gives null here instead
        // of the button it covers.
        Assert.Null(host.Host.Ui.HitTest(Centre));
        Assert.Same(hudButton.HitImage, host.Host.Ui.HitTest(Centre + new Vector2(20, 30)));
        Assert.Equal((0, 1, 1), (covered, aside, hudClicks));
        Assert.Equal(["Board:tapped"], journal.EndingWith(":tapped"));

        // With the window hidden the same point reaches the button, which shows that the window
        // alone was holding the press back.
        window.SetActive(false);
        Click(Centre);
        Assert.Same(under.HitImage, host.Host.Ui.HitTest(Centre));
        Assert.Equal(1, covered);
    }

    [Fact]
    public void The_panel_opened_last_is_drawn_over_and_hit_before_the_panels_already_open()
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        var first = FrontPanel(canvas, "First");
        var second = FrontPanel(canvas, "Second");
        var after = Scenes.Image(canvas, "LaterInScene", new Vector2(1500, 0), new Vector2(50, 50));
        // Both panels start hidden so that opening them is an event of its own, done below in the
        // reverse of their scene order.
        first.Object.SetActive(false);
        second.Object.SetActive(false);
        host.Frame();

        second.Object.SetActive(true);
        host.Frame();
        first.Object.SetActive(true);
        host.Frame();
        Assert.Same(first, host.Host.Ui.HitTest(Centre));
        // The filter drops each panel's text child, which catches no pointer. The ordinary image
        // stays behind both panels although it was added to the scene after them.
        Assert.Equal([after, second, first], host.Host.Ui.DrawList.Where(g => g.RaycastTarget));

        // A panel that opens by its scale, never hidden, is raised by hand.
        second.Object.GetComponent<ShownInFront>()!.Raise();
        host.Frame();
        Assert.Same(second, host.Host.Ui.HitTest(Centre));
        Assert.Equal([after, first, second], host.Host.Ui.DrawList.Where(g => g.RaycastTarget));
    }

    /// <summary>
    /// Makes a 300 by 300 panel at the same place on each call, so that a hit at the centre tells
    /// which panel is in front. The child gives the panel something to carry along when it is
    /// raised.
    /// </summary>
    private static Image FrontPanel(SceneObject canvas, string name)
    {
        var panel = Scenes.Image(canvas, name, new Vector2(800, 400), new Vector2(300, 300));
        panel.Object.AddComponent<ShownInFront>();
        var child = Scenes.Image(panel.Object, name + "Text", new Vector2(10, 10), new Vector2(10, 10));
        child.RaycastTarget = false;
        return panel;
    }
}
