using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Scenes;

/// <summary>The world's root and the grass under every area; each area's world builder puts its area on it.</summary>
public static class WorldBuilder
{
    private static readonly Vector3 GroundCentre = new(75, -0.01f, 0);
    private static readonly Vector3 GroundSize = new(320, 1, 140);

    public static SceneObject Build()
    {
        var world = new SceneObject("World");
        var ground = new SceneObject("Ground", world);
        ground.Transform.LocalPosition = GroundCentre;
        ground.Transform.LocalScale = GroundSize;
        ground.AddComponent(new MeshRenderer { Shape = MeshShape.Plane, Color = Palette.Grass });
        return world;
    }
}
