/*
 * Turns raylib's polled input into one reused InputSnapshot. Read runs once per frame, before the
 * engine step that takes the snapshot: it fills in the pointer and buttons, derives touch 0 from
 * the left button, then adds the wheel and the keys. The last pointer position and whether a touch
 * is open carry over between frames, so that a touch can move and end properly.
 */
using System.Numerics;
using FoodChain.Engine;
using Raylib_cs;

namespace FoodChain.Desktop;

/// <summary>
/// Fills the engine's input snapshot from raylib each frame: the mouse (also as touch 0, as a phone
/// simulator does), the keys the game knows, and the wheel.
/// </summary>
public sealed class InputReader
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private static readonly (KeyboardKey Raylib, Key Engine)[] KeyMap = BuildKeyMap();

    /// <summary>
    /// ToDictionary throws on a repeated key, so a raylib key may stand in the map only once;
    /// several may share one engine key, as Enter and KpEnter do.
    /// </summary>
    private readonly Dictionary<KeyboardKey, Key> byRaylibKey = KeyMap.ToDictionary(k => k.Raylib, k => k.Engine);
    private readonly MouseButtonEvents? events;
    private Vector2 lastPosition;
    private bool touchDown;

    public InputReader(MouseButtonEvents? events) => this.events = events;

    public InputSnapshot Snapshot { get; } = new();

    public void Read()
    {
        var s = Snapshot;
        s.BeginFrame();

        // Window pixels, scaled to the drawing area where the two differ (high-density screens).
        var mouse = Raylib.GetMousePosition();
        int sw = Raylib.GetScreenWidth();
        int sh = Raylib.GetScreenHeight();
        // A zero window size would divide by zero below; the position then stays unscaled.
        if (sw > 0 && sh > 0)
        {
            // With a window 1280 wide and a drawing area of 2560, x = 100 becomes 200.
            mouse *= new Vector2(Raylib.GetRenderWidth() / (float)sw, Raylib.GetRenderHeight() / (float)sh);
        }

        s.PointerPosition = mouse;
        for (int b = 0; b < Buttons.Length; b++)
        {
            bool pressed = Raylib.IsMouseButtonPressed(Buttons[b]);
            bool released = Raylib.IsMouseButtonReleased(Buttons[b]);
            if (events is not null)
            {
                // A click faster than a frame shows up only in the event stream.
                var (down, up) = events.Take(b);
                // Either source is enough, and a quick click can set both pressed and released in
                // the same frame.
                pressed |= down;
                released |= up;
            }

            s.PointerPressed[b] = pressed;
            s.PointerReleased[b] = released;
            s.PointerHeld[b] = Raylib.IsMouseButtonDown(Buttons[b]);
        }

        // Needs the button states filled in above and the previous frame's lastPosition, which is
        // replaced only at the end.
        ReportTouch(s, mouse);
        s.ScrollDelta = Raylib.GetMouseWheelMove();

        s.KeysHeld.Clear();
        foreach (var (rl, key) in KeyMap)
        {
            if (Raylib.IsKeyDown(rl))
            {
                s.KeysHeld.Add(key);
            }
        }

        // The queue keeps a key pressed and released within one frame.
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            // A key outside the map still counts as a press, as Key.Other.
            s.KeysPressed.Add(byRaylibKey.TryGetValue((KeyboardKey)k, out var key) ? key : Key.Other);
        }

        lastPosition = mouse;
    }

    private void ReportTouch(InputSnapshot s, Vector2 mouse)
    {
        bool pressed = s.PointerPressed[0];
        bool released = s.PointerReleased[0];
        // Began comes before the release check, so a click within one frame gives Began and then
        // Ended.
        if (pressed)
        {
            s.Touches.Add(new Touch(0, mouse, TouchPhase.Began));
            touchDown = true;
        }

        // A release with no open touch reports nothing, so an Ended always follows a Began.
        if (released && touchDown)
        {
            s.Touches.Add(new Touch(0, mouse, TouchPhase.Ended));
            touchDown = false;
        }
        else if (!pressed && touchDown)
        {
            if (!s.PointerHeld[0])
            {
                // The button went up without a release we saw (focus lost): end the touch.
                s.Touches.Add(new Touch(0, mouse, TouchPhase.Ended));
                touchDown = false;
            }
            else
            {
                // The delta is measured from the last frame: from (100, 50) to (104, 50) it is (4,
                // 0) and the phase is Moved.
                s.Touches.Add(new Touch(0, mouse, mouse != lastPosition ? TouchPhase.Moved : TouchPhase.Stationary, mouse - lastPosition));
            }
        }
    }

    private static (KeyboardKey, Key)[] BuildKeyMap()
    {
        var map = new List<(KeyboardKey, Key)>();
        for (int i = 0; i < 26; i++)
        {
            // Adding i relies on both enums listing the letters in unbroken order: i = 3 pairs D
            // with D.
            map.Add((KeyboardKey.A + i, Key.A + i));
        }

        for (int i = 0; i < 10; i++)
        {
            map.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
            // The keypad digits give the same engine keys as the top row.
            map.Add((KeyboardKey.Kp0 + i, Key.Digit0 + i));
        }

        for (int i = 0; i < 12; i++)
        {
            map.Add((KeyboardKey.F1 + i, Key.F1 + i));
        }

        map.Add((KeyboardKey.Space, Key.Space));
        map.Add((KeyboardKey.Enter, Key.Enter));
        map.Add((KeyboardKey.KpEnter, Key.Enter));
        map.Add((KeyboardKey.Escape, Key.Escape));
        map.Add((KeyboardKey.Tab, Key.Tab));
        map.Add((KeyboardKey.Backspace, Key.Backspace));
        map.Add((KeyboardKey.Left, Key.Left));
        map.Add((KeyboardKey.Right, Key.Right));
        map.Add((KeyboardKey.Up, Key.Up));
        map.Add((KeyboardKey.Down, Key.Down));
        return [.. map];
    }
}
