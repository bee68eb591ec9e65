namespace FoodChain.Engine;

/// <summary>Text drawn at the object's world position, facing the screen.</summary>
public sealed class WorldLabel : Component
{
    public string Text { get; set; } = string.Empty;

    public Color Color { get; set; } = Color.White;

    public float FontSize { get; set; } = 20f;
}
