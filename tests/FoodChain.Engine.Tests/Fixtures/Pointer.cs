/*
 * Maps four pointer states to flag combinations of button 0 in a new snapshot, leaving the other
 * buttons untouched.
 */
using System.Numerics;

namespace FoodChain.Engine.Tests.Fixtures;

/// <summary>Builds the input of one frame by hand, for presses and releases on different frames.</summary>
public static class Pointer
{
    /// <summary>
    /// The frame of the press also counts as held, while the frame of the release in Up does not.
    /// </summary>
    public static InputSnapshot Down(Vector2 at) => Make(at, pressed: true, released: false, held: true);

    public static InputSnapshot Held(Vector2 at) => Make(at, pressed: false, released: false, held: true);

    public static InputSnapshot Up(Vector2 at) => Make(at, pressed: false, released: true, held: false);

    public static InputSnapshot Idle(Vector2 at) => Make(at, pressed: false, released: false, held: false);

    private static InputSnapshot Make(Vector2 at, bool pressed, bool released, bool held)
    {
        var s = new InputSnapshot { PointerPosition = at };
        s.PointerPressed[0] = pressed;
        s.PointerReleased[0] = released;
        s.PointerHeld[0] = held;
        return s;
    }
}
