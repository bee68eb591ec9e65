using System.Numerics;

namespace FoodChain.Engine;

/// <summary>The frame's input snapshot, read by game code.</summary>
public static class Input
{
    internal static InputSnapshot Current { get; set; } = new();

    public static int TouchCount => Current.Touches.Count;

    public static Touch GetTouch(int index) => Current.Touches[index];

    public static IReadOnlyList<Touch> Touches => Current.Touches;

    public static Vector2 PointerPosition => Current.PointerPosition;

    public static bool GetPointerDown(int button) => button is >= 0 and < InputSnapshot.PointerButtons && Current.PointerPressed[button];

    public static bool GetPointerUp(int button) => button is >= 0 and < InputSnapshot.PointerButtons && Current.PointerReleased[button];

    public static bool GetPointer(int button) => button is >= 0 and < InputSnapshot.PointerButtons && Current.PointerHeld[button];

    public static bool GetKeyDown(Key key) => Current.KeysPressed.Contains(key);

    public static bool GetKey(Key key) => Current.KeysHeld.Contains(key);

    /// <summary>Any key or pointer button pressed this frame.</summary>
    public static bool AnyKeyDown => Current.AnyKeyPressed;

    public static float ScrollDelta => Current.ScrollDelta;

    /// <summary>The frame in which the pointer's last press began, or -1 once that press was cancelled.</summary>
    public static long PressBeganFrame => GameHost.Current?.Ui.PressFrame ?? -1;

    /// <summary>Real (unscaled) time at which the pointer's last press began.</summary>
    public static double PressBeganTime => GameHost.Current?.Ui.PressTime ?? 0;

    /// <summary>The press held now does nothing more: its release clicks no button.</summary>
    public static void CancelPress() => GameHost.Current?.Ui.CancelPress();

    /// <summary>Whether the pointer is over a UI element that takes pointer input.</summary>
    public static bool IsPointerOverUI() => GameHost.Current?.Ui.PointerOverUi ?? false;

    /// <summary>Whether the given screen point is over a UI element that takes pointer input.</summary>
    public static bool IsPointOverUI(Vector2 screenPoint) => GameHost.Current?.Ui.HitTest(screenPoint) is not null;
}
