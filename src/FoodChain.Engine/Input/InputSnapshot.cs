using System.Numerics;

namespace FoodChain.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>
/// One finger (or the mouse, reported as finger 0) in screen pixels, origin top-left; the delta is its movement
/// since the frame before.
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase, Vector2 DeltaPosition = default);

/// <summary>Everything the player did during one frame, filled by the host before the frame runs.</summary>
public sealed class InputSnapshot
{
    public const int PointerButtons = 3;

    public List<Touch> Touches { get; } = [];

    public Vector2 PointerPosition { get; set; }

    public bool[] PointerPressed { get; } = new bool[PointerButtons];

    public bool[] PointerReleased { get; } = new bool[PointerButtons];

    public bool[] PointerHeld { get; } = new bool[PointerButtons];

    public HashSet<Key> KeysPressed { get; } = [];

    public HashSet<Key> KeysHeld { get; } = [];

    public float ScrollDelta { get; set; }

    public bool AnyKeyPressed => KeysPressed.Count > 0 || Array.IndexOf(PointerPressed, true) >= 0;

    /// <summary>Clears what happened this frame; held buttons and the pointer position carry over.</summary>
    public void BeginFrame()
    {
        Touches.Clear();
        Array.Clear(PointerPressed);
        Array.Clear(PointerReleased);
        KeysPressed.Clear();
        ScrollDelta = 0f;
    }
}
