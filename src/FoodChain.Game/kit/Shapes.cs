/*
 * Builds scene objects under a given parent, with positions local to that parent. Solid pieces
 * pass through Mesh, which sets the transform and adds the renderer; Box, Block and Cylinder work
 * out its arguments. Place makes an object without a renderer, on which Sign hangs a label and
 * Tree groups its trunk and crown. No state is kept between calls.
 */
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Kit;

/// <summary>Builds the world's low-poly pieces from the renderer's unit primitives.</summary>
internal static class Shapes
{
    /// <summary>
    /// Position is the shape's own origin, not its floor point; Block and Cylinder convert from the
    /// floor before calling this.
    /// </summary>
    public static SceneObject Mesh(SceneObject parent, string name, MeshShape shape, Vector3 position, Vector3 scale, Color color, float yaw = 0f)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        if (yaw != 0f)
        {
            obj.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        }

        obj.AddComponent(new MeshRenderer { Shape = shape, Color = color });
        return obj;
    }

    public static SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 scale, Color color, float yaw = 0f) =>
        Mesh(parent, name, MeshShape.Cube, position, scale, color, yaw);

    /// <summary>A box given by its floor centre, so that it stands on the floor.</summary>
    public static SceneObject Block(SceneObject parent, string name, Vector3 floor, Vector3 size, Color color, float yaw = 0f) =>
        Mesh(parent, name, MeshShape.Cube, floor + new Vector3(0, size.Y / 2f, 0), size, color, yaw);

    /// <summary>
    /// Raises the centre by half the height so the base rests on the floor point: with floor height
    /// 0 and height 3, the centre stands at 1.5. The diameter serves as both X and Z scale, which
    /// keeps the section round.
    /// </summary>
    public static SceneObject Cylinder(SceneObject parent, string name, Vector3 floor, float diameter, float height, Color color) =>
        Mesh(parent, name, MeshShape.Cylinder, floor + new Vector3(0, height / 2f, 0), new Vector3(diameter, height, diameter), color);

    /// <summary>An empty named place: where figures stand or later parts put their objects.</summary>
    public static SceneObject Place(SceneObject parent, string name, Vector3 position, float yaw = 0f)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        if (yaw != 0f)
        {
            obj.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        }

        return obj;
    }

    public static SceneObject Sign(SceneObject parent, string name, string text, Vector3 position, Color color, float fontSize = 40f)
    {
        var obj = Place(parent, name, position);
        obj.AddComponent(new WorldLabel { Text = text, Color = color, FontSize = fontSize });
        return obj;
    }

    public static SceneObject Tree(SceneObject parent, string name, Vector3 floor, float size, Color leaves)
    {
        var tree = Place(parent, name, floor);
        // Trunk and crown are placed relative to the tree object, so the trunk starts at zero and
        // moving the tree moves both.
        Cylinder(tree, "Trunk", Vector3.Zero, 0.35f * size, 1.2f * size, Palette.TreeTrunk);
        // For size 1 the trunk ends at 1.2, while a crown centred at 2.2 and 2.4 tall begins at
        // 1.0. The overlap of 0.2 hides the joint, and it scales with size like the rest.
        Mesh(tree, "Crown", MeshShape.Cone, new Vector3(0, 2.2f * size, 0), new Vector3(1.8f * size, 2.4f * size, 1.8f * size), leaves);
        return tree;
    }
}
