using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// The queue's debug drawing: flat markers on the floor and short-lived floating texts, kept small and
/// faint so that they never hide the game. Only made in debug mode; players never see them.
/// </summary>
public static class DebugOverlay
{
    public const string MarkerName = "DebugMarker";
    public const string TextName = "DebugText";

    private static readonly Vector3 MarkerLift = new(0, 0.07f, 0);
    private static readonly Vector3 MarkerSize = new(0.22f, 1f, 0.22f);
    private static readonly Color TextColor = new(1f, 1f, 1f, 0.7f);
    private static readonly Color PlaceMarker = new(0, 1, 0, 1);
    private static readonly Color EntranceMarker = new(1, 0, 1, 1);

    /// <summary>In debug mode, marks each place of the queue and its entrance, under <paramref name="owner"/> so that they go with it.</summary>
    public static void MarkQueue(WaitingQueue queue, SceneObject owner)
    {
        if (!DebugMode.Enabled)
        {
            return;
        }

        foreach (var place in queue.positionList)
        {
            Marker(place, PlaceMarker, owner);
        }

        Marker(queue.entrancePosition, EntranceMarker, owner);
    }

    /// <summary>In debug mode, a floating text (see <see cref="FloatingText"/>); otherwise nothing.</summary>
    public static void Say(string text, Vector3 position, float seconds)
    {
        if (DebugMode.Enabled)
        {
            FloatingText(text, position, seconds);
        }
    }

    /// <summary>A marker just above floor mats, a child of <paramref name="owner"/> at a world position.</summary>
    public static SceneObject Marker(Vector3 position, Color color, SceneObject owner)
    {
        var marker = new SceneObject(MarkerName, owner);
        marker.Transform.Position = position + MarkerLift;
        marker.Transform.LocalScale = MarkerSize;
        marker.AddComponent(new MeshRenderer { Shape = MeshShape.Plane, Color = color.WithAlpha(0.6f) });
        return marker;
    }

    /// <summary>A text that drifts up from <paramref name="position"/> and goes after <paramref name="seconds"/> of game time.</summary>
    public static SceneObject FloatingText(string text, Vector3 position, float seconds)
    {
        var popup = new SceneObject(TextName);
        popup.Transform.Position = position;
        popup.AddComponent(new WorldLabel { Text = text, Color = TextColor, FontSize = 12f });
        popup.AddComponent(new DebugText { lifetime = seconds });
        return popup;
    }
}
