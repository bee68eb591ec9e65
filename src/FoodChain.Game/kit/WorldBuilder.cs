using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Kit;

/// <summary>The world's root and the grass under every area; each area's world builder puts its area on it.</summary>
public static class WorldBuilder
{
    private static readonly Vector3 GroundCentre = new(75, -0.01f, 0);
    private static readonly Vector3 GroundSize = new(320, 1, 140);

    public static SceneObject Build()
    {
        var world = new SceneObject("World");
        Shapes.Mesh(world, "Ground", MeshShape.Plane, GroundCentre, GroundSize, Palette.Grass);
        return world;
    }
}
