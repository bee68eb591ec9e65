namespace FoodChain.Engine;

/// <summary>
/// Marks a subtree that is drawn after the world, its labels and the UI that stands in the world (canvases marked
/// <see cref="Canvas.InWorld"/>), over all three, in scene order: for a window that floats in front of the view,
/// which nothing of the world behind it may show through. Its colliders take the presses over that UI.
/// </summary>
public sealed class DrawnOnTop : Component
{
}
