namespace FoodChain.Engine;

/// <summary>
/// Marks a subtree that is drawn after the world and its labels, over both, in scene order: for a window that
/// floats in front of the view, which the world's labels behind it must not show through.
/// </summary>
public sealed class DrawnOnTop : Component
{
}
