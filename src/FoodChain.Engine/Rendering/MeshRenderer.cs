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

    public Color Color { get; set; } = Color.White;

    public bool Visible { get; set; } = true;
}
