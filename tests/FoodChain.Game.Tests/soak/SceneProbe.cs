using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Soak;

/// <summary>What the random player can reach in the scene right now, found through the engine only.</summary>
public sealed class SceneProbe(GameHost host)
{
    private static readonly Dictionary<Type, bool> TappableTypes = [];
    private readonly HashSet<Button> seen = [];

    /// <summary>Shown, interactable buttons that own a drawn graphic, in drawing order.</summary>
    public List<Button> Buttons { get; } = [];

    /// <summary>Screen points of shown colliders whose object reacts to taps.</summary>
    public List<Vector2> TapTargets { get; } = [];

    // Towards each side of a collider's box, inside it.
    private static readonly Vector3[] Sides = [new(-0.4f, 0, 0), new(0.4f, 0, 0), new(0, -0.4f, 0), new(0, 0, -0.4f), new(0, 0, 0.4f)];

    public static string? OpenDialogue => UIManager.Instance.IsAlive() ? UIManager.Instance!.CurrentDialogName : null;

    public void CollectButtons()
    {
        Buttons.Clear();
        seen.Clear();
        foreach (var g in host.Ui.DrawList)
        {
            // A press goes to the nearest button at or above the graphic it lands on.
            for (var o = g.Object; o is not null; o = o.Parent)
            {
                if (o.GetComponent<Button>() is { } b)
                {
                    if (b.Interactable && o.ActiveInHierarchy && o.IsAlive() && seen.Add(b))
                    {
                        Buttons.Add(b);
                    }

                    break;
                }
            }
        }
    }

    public void CollectTapTargets()
    {
        TapTargets.Clear();
        if (Camera.Main is null)
        {
            return;
        }

        foreach (var c in host.Colliders)
        {
            if (!c.Object.IsAlive() || !c.IsEnabledInScene || !ReactsToTaps(c.Object))
            {
                continue;
            }

            if (Uncovered(c) is { } p)
            {
                TapTargets.Add(p);
            }
        }
    }

    /// <summary>Where a collider's centre is on screen, if the live camera sees it there.</summary>
    public static Vector2? OnScreen(Collider c)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var p = camera.WorldToScreen(Vector3.Transform(c.Center, c.Transform.WorldMatrix));
        return p.Z > 0 && p.X >= 0 && p.Y >= 0 && p.X < Screen.Width && p.Y < Screen.Height ? new Vector2(p.X, p.Y) : null;
    }

    /// <summary>
    /// Where a finger would tap the collider: its centre, or where on-screen elements cover that, a point nearer
    /// one of its sides that they leave free.
    /// </summary>
    private Vector2? Uncovered(Collider c)
    {
        if (OnScreen(c) is not { } centre)
        {
            return null;
        }

        if (host.Ui.HitTest(centre) is null)
        {
            return centre;
        }

        foreach (var side in Sides)
        {
            var p = Camera.Main!.WorldToScreen(Vector3.Transform(c.Center + (c.Size * side), c.Transform.WorldMatrix));
            var point = new Vector2(p.X, p.Y);
            if (p.Z > 0 && host.Ui.HitTest(point) is null)
            {
                return point;
            }
        }

        return centre;
    }

    /// <summary>The centre of a UI object on screen, where a tap reaches it through hit-testing.</summary>
    public static Vector2 ScreenCentre(Button button)
    {
        var rect = button.HitImage?.Rect ?? button.GetComponent<RectTransform>();
        if (rect is null)
        {
            return Vector2.Zero;
        }

        var (pos, size) = rect.CanvasRect();
        return Canvas.CanvasToScreen(pos + (size / 2f));
    }

    public static bool ReactsToTaps(SceneObject obj)
    {
        foreach (var c in obj.Components)
        {
            var type = c.GetType();
            if (!TappableTypes.TryGetValue(type, out bool tappable))
            {
                var method = type.GetMethod("OnTapped", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic);
                tappable = method is not null && method.DeclaringType != typeof(Component);
                TappableTypes[type] = tappable;
            }

            if (tappable)
            {
                return true;
            }
        }

        return false;
    }
}
