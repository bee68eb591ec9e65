namespace FoodChain.Engine;

/// <summary>The primitive shapes the renderer can draw, each of unit size centred on the origin.</summary>
public enum MeshShape
{
    Cube,
    Sphere,
    Cylinder,
    Cone,
    Plane,
}

/// <summary>Draws one primitive shape with the object's world transform.</summary>
public sealed class MeshRenderer : Component
{
    public MeshShape Shape { get; set; } = MeshShape.Cube;

    private Material? material;

    public Color Color { get; set; } = Color.White;

    /// <summary>The shared look last given; setting one (not null) takes its colour.</summary>
    public Material? Material
    {
        get => material;
        set
        {
            material = value;
            if (value is not null)
            {
                Color = value.Color;
            }
        }
    }

    public bool Visible { get; set; } = true;
}
