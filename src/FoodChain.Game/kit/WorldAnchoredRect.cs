using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Kit;

/// <summary>Keeps an on-screen element over a point of the world, as the live camera sees it.</summary>
public sealed class WorldAnchoredRect : Component
{
    public SceneObject? target;
    public Vector3 worldOffset;
    private RectTransform? rect;

    protected override void OnWake() => rect = GetComponent<RectTransform>();

    // Placed when shown too, so that the first frame drawn already stands in the right spot.
    protected override void OnEnabled() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        if (rect is null || target is null || Camera.Main is not { } camera)
        {
            return;
        }

        var screen = camera.WorldToScreen(target.Transform.Position + worldOffset);
        rect.Position = Canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
    }
}
