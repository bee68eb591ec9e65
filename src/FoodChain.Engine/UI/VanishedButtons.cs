using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// Remembers, for a short while, where buttons stood that have just been hidden. A screen shows what was true a
/// frame or two ago, and a hand needs longer than that to stop a click: a press on such a spot was meant for the
/// button, not for whatever stands behind it.
/// </summary>
internal sealed class VanishedButtons
{
    /// <summary>Real seconds during which a hidden button's spot still keeps presses from the world.</summary>
    public const double GraceSeconds = 0.5;

    private List<(Button Button, Vector2 Min, Vector2 Max)> shown = [];
    private List<(Button Button, Vector2 Min, Vector2 Max)> previous = [];
    private readonly List<(Vector2 Min, Vector2 Max, double Time)> gone = [];

    public void BeginFrame() => (previous, shown) = (shown, previous);

    /// <summary>A button shown this frame; measured in <see cref="EndFrame"/>, once the scene is no longer walked.</summary>
    public void Shown(Button button)
    {
        if (button.Interactable)
        {
            shown.Add((button, default, default));
        }
    }

    /// <summary>Buttons of the last frame that are no longer shown are remembered from <paramref name="now"/>.</summary>
    public void EndFrame(double now)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var button = shown[i].Button;
            if (button.HitImage is not { } image)
            {
                shown.RemoveAt(i);
                continue;
            }

            var (pos, size) = image.Rect.CanvasRect();
            shown[i] = (button, Vector2.Min(pos, pos + size), Vector2.Max(pos, pos + size));
        }

        foreach (var (button, min, max) in previous)
        {
            if (!button.Object.ActiveInHierarchy || button.Object.IsDestroyed)
            {
                gone.Add((min, max, now));
            }
        }

        previous.Clear();
        for (int i = gone.Count - 1; i >= 0; i--)
        {
            if (now - gone[i].Time > GraceSeconds)
            {
                gone.RemoveAt(i);
            }
        }
    }

    public bool Contains(Vector2 canvasPoint, double now)
    {
        foreach (var (min, max, time) in gone)
        {
            if (now - time <= GraceSeconds && canvasPoint.X >= min.X && canvasPoint.X <= max.X && canvasPoint.Y >= min.Y && canvasPoint.Y <= max.Y)
            {
                return true;
            }
        }

        return false;
    }

    public void Clear()
    {
        shown.Clear();
        previous.Clear();
        gone.Clear();
    }
}
