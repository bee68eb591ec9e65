/*
 * Checks what components read from the static Input during a frame, and how a snapshot is cleared
 * for the next one. Most tests queue a tap or key press on the host, run frames and record the
 * values through a Probe's EachFrame, since the input of a frame is gone by the following one. One
 * test works on an InputSnapshot directly.
 */
using System.Numerics;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_press_and_release_in_one_frame_are_both_seen_in_that_frame_only()
    {
        using var host = Scenes.Empty();
        var seen = new List<string>();
        var probe = Probe.On(new SceneObject("Reader"), new Journal());
        probe.EachFrame = _ => seen.Add(
            $"{Input.GetPointerDown(0)} {Input.GetPointerUp(0)} {Input.GetPointer(0)} {Input.TouchCount} {Input.PointerPosition}");

        host.Tap(new Vector2(30, 40));
        host.Frame();
        host.Frame();

        // A tap sets down and up together but leaves the button not held, and counts as two
        // touches, one beginning and one ending. In the second frame the events are gone and the
        // position stays.
        Assert.Equal(["True True False 2 <30, 40>", "False False False 0 <30, 40>"], seen);
    }

    [Fact]
    public void A_tap_reports_the_touch_beginning_and_ending()
    {
        using var host = Scenes.Empty();
        Touch[] touches = [];
        var probe = Probe.On(new SceneObject("Reader"), new Journal());
        // Copies the touches into a new array, so the assertion does not depend on what later
        // happens to the input's own collection.
        probe.EachFrame = _ => touches = [.. Input.Touches];
        host.Tap(new Vector2(5, 6));
        host.Frame();
        Assert.Equal([new Touch(0, new Vector2(5, 6), TouchPhase.Began), new Touch(0, new Vector2(5, 6), TouchPhase.Ended)], touches);
    }

    [Fact]
    public void A_key_press_is_seen_for_one_frame()
    {
        using var host = Scenes.Empty();
        var seen = new List<(bool Down, bool Any)>();
        var probe = Probe.On(new SceneObject("Reader"), new Journal());
        probe.EachFrame = _ => seen.Add((Input.GetKeyDown(Key.Space), Input.AnyKeyDown));
        host.PressKey(Key.Space);
        host.Frame();
        host.Frame();
        // The second frame must read false for both the named key and the any-key check.
        Assert.Equal([(true, true), (false, false)], seen);
    }

    /// <summary>
    /// Presses, releases, touches and scroll belong to one frame and are cleared, while held
    /// buttons, held keys and the position carry over. Different button indexes are used, so a
    /// mix-up between the three arrays would show.
    /// </summary>
    [Fact]
    public void A_new_frame_clears_what_happened_but_keeps_what_is_held()
    {
        var snapshot = new InputSnapshot { PointerPosition = new Vector2(1, 2), ScrollDelta = 3 };
        snapshot.PointerPressed[1] = true;
        snapshot.PointerReleased[2] = true;
        snapshot.PointerHeld[1] = true;
        snapshot.KeysPressed.Add(Key.A);
        snapshot.KeysHeld.Add(Key.A);
        snapshot.Touches.Add(new Touch(0, Vector2.Zero, TouchPhase.Began));

        snapshot.BeginFrame();

        Assert.Equal([false, false, false], snapshot.PointerPressed);
        Assert.Equal([false, false, false], snapshot.PointerReleased);
        Assert.Equal([false, true, false], snapshot.PointerHeld);
        Assert.Empty(snapshot.KeysPressed);
        Assert.Contains(Key.A, snapshot.KeysHeld);
        Assert.Empty(snapshot.Touches);
        Assert.Equal(0f, snapshot.ScrollDelta);
        Assert.Equal(new Vector2(1, 2), snapshot.PointerPosition);
    }

    /// <summary>
    /// The snapshot has buttons 0 to 2, so these values sit just outside both ends; they must read
    /// as false and not throw.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void Unknown_pointer_buttons_read_as_up(int button)
    {
        using var host = Scenes.Empty();
        host.Tap(Vector2.Zero);
        host.Frame();
        Assert.False(Input.GetPointerDown(button));
        Assert.False(Input.GetPointer(button));
        Assert.False(Input.GetPointerUp(button));
    }
}
