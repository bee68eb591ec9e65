using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Desktop;

/// <summary>
/// The window checks' player: shows (then hides) named objects once the game runs and taps named objects or buttons at
/// set times, through the same input a mouse gives, so a screenshot shows what a player's taps would.
/// </summary>
public sealed class ScriptedTaps(IReadOnlyList<string> show, IReadOnlyList<(string Name, float Seconds)> taps, IReadOnlyList<string>? hide = null)
{
    private readonly List<(string Name, float Seconds)> pending = [.. taps.OrderBy(t => t.Seconds)];
    private readonly IReadOnlyList<string> hide = hide ?? [];
    private bool shown = show.Count == 0 && (hide?.Count ?? 0) == 0;

    /// <summary>Shows the named objects on the game scene's first frame.</summary>
    public void Show(GameHost host)
    {
        if (shown)
        {
            return;
        }

        shown = true;
        Set(host, show, true, "--show");
        Set(host, hide, false, "--hide");
    }

    private static void Set(GameHost host, IReadOnlyList<string> names, bool active, string option)
    {
        foreach (var name in names)
        {
            if (host.Find(name) is { } obj)
            {
                obj.SetActive(active);
            }
            else
            {
                Console.Error.WriteLine($"{option}: no object named '{name}'.");
            }
        }
    }

    /// <summary>Puts the next due tap into the frame's input; one tap a frame, as a player's hand would.</summary>
    public void Apply(GameHost host, double clock, InputSnapshot input)
    {
        if (pending.Count == 0 || pending[0].Seconds > clock)
        {
            return;
        }

        var (name, _) = pending[0];
        pending.RemoveAt(0);
        if (ScreenPoint(host, name) is not { } point)
        {
            Console.Error.WriteLine($"--tap: '{name}' is not on screen.");
            return;
        }

        Press(input, point);
    }

    /// <summary>A press and release at the point within the frame, as a mouse click gives.</summary>
    public static void Press(InputSnapshot input, Vector2 point)
    {
        input.PointerPosition = point;
        input.PointerPressed[0] = true;
        input.PointerReleased[0] = true;
        input.Touches.Add(new Touch(0, point, TouchPhase.Began));
        input.Touches.Add(new Touch(0, point, TouchPhase.Ended));
    }

    /// <summary>Where the named object shows on screen, or null when it is not shown.</summary>
    public static Vector2? ScreenPoint(GameHost host, string name)
    {
        var obj = host.Find(name);
        if (obj is null || !obj.ActiveInHierarchy)
        {
            return null;
        }

        if (obj.GetComponent<RectTransform>() is { } rect)
        {
            var (pos, size) = rect.CanvasRect();
            return Canvas.CanvasToScreen(pos + (size / 2f));
        }

        var at = obj.GetComponent<Collider>() is { } collider
            ? Vector3.Transform(collider.Center, collider.Transform.WorldMatrix)
            : obj.Transform.Position;
        var p = Camera.Main?.WorldToScreen(at);
        return p is { Z: > 0 } s ? new Vector2(s.X, s.Y) : null;
    }
}
