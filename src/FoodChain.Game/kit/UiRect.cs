using System.Numerics;

namespace FoodChain.Game.Kit;

/// <summary>Where a UI element stands on the 1920x1080 canvas: the parent's point it hangs from, its offset and size.</summary>
public readonly record struct UiRect(Vector2 Anchor, Vector2 Position, Vector2 Size)
{
    /// <summary>The same rectangle moved by <paramref name="offset"/>.</summary>
    public UiRect Moved(Vector2 offset) => this with { Position = Position + offset };
}
