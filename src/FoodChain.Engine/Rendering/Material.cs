namespace FoodChain.Engine;

/// <summary>A named look that mesh renderers share: setting it on a renderer gives the renderer its colour.</summary>
public sealed class Material(string name, Color color)
{
    public string Name { get; } = name;

    public Color Color { get; set; } = color;

    public override string ToString() => Name;
}
