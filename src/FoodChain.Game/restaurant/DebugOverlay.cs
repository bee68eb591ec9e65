using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// The queue's debug drawing: flat markers on the floor and short-lived floating texts, kept small and
/// faint so that they never hide the game.
/// </summary>
public static class DebugOverlay
{
    public const string MarkerName = "DebugMarker";
    public const string TextName = "DebugText";

    private static readonly Vector3 MarkerLift = new(0, 0.07f, 0);
    private static readonly Vector3 MarkerSize = new(0.22f, 1f, 0.22f);
    private static readonly Color TextColor = new(1f, 1f, 1f, 0.7f);

    /// <summary>A marker at the scene's top level, just above floor mats: it outlives whatever drew it.</summary>
    public static SceneObject Marker(Vector3 position, Color color)
    {
        var marker = new SceneObject(MarkerName);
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
