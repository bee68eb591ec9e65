/*
 * Lays out the game's ground, its four areas and the cameras that look at them. BuildWorld gives
 * each area's builder its origin, then aims one camera per area from that same origin, so moving
 * an origin moves the area and its view together. The main camera is made last because it copies
 * the restaurant camera's pose.
 */
using System.Numerics;
using FoodChain.Engine;
using static FoodChain.Game.Scenes.Shapes;

namespace FoodChain.Game.Scenes;

public static partial class GameScene
{
    /// <summary>Where each area stands; they sit side by side along x, the street in front of them (-z).</summary>
    public static readonly Vector3 RestaurantOrigin = new(0, 0, 0);
    public static readonly Vector3 BarnOrigin = new(50, 0, 0);
    public static readonly Vector3 FarmOrigin = new(100, 0, 0);
    public static readonly Vector3 OfficeOrigin = new(150, 0, 0);

    private static void BuildWorld(GameSceneParts parts)
    {
        parts.World = new SceneObject("World");
        var ground = new SceneObject("Ground", parts.World);
        // The x of 75 is midway between the first origin at 0 and the last at 150. Lying slightly
        // below 0 keeps the grass from flickering through floors at height 0.
        ground.Transform.LocalPosition = new Vector3(75, -0.01f, 0);
        ground.Transform.LocalScale = new Vector3(320, 1, 140);
        ground.AddComponent(new MeshRenderer { Shape = MeshShape.Plane, Color = Palette.Grass });

        RestaurantWorld.Build(parts, RestaurantOrigin);
        BarnWorld.Build(parts, BarnOrigin);
        FarmWorld.Build(parts, FarmOrigin);
        OfficeWorld.Build(parts, OfficeOrigin);

        // One camera per area, children of the rig; the rig's own camera draws the frame and blends between them.
        var rig = new SceneObject("CameraRig");
        parts.CameraRigObject = rig;
        parts.RestaurantCamera = AreaCamera(rig, "RestaurantCamera", RestaurantOrigin + new Vector3(0, 16f, -15f), RestaurantOrigin + new Vector3(0, 0, -0.6f), 50f);
        parts.BarnCamera = AreaCamera(rig, "BarnCamera", BarnOrigin + new Vector3(0, 14f, -12.5f), BarnOrigin + new Vector3(0, 0, 3f), 50f);
        parts.FarmCamera = AreaCamera(rig, "FarmCamera", FarmOrigin + new Vector3(0, 25f, -25f), FarmOrigin + new Vector3(0, 0, 1.5f), 50f);
        parts.OfficeCamera = AreaCamera(rig, "OfficeCamera", OfficeOrigin + new Vector3(0, 11.5f, -10.5f), OfficeOrigin + new Vector3(0, 0, 2.2f), 50f);

        var main = new SceneObject("Main Camera", rig);
        // A world position is used as a local one, which matches only while the rig stays unmoved
        // and unturned at the origin.
        main.Transform.LocalPosition = parts.RestaurantCamera.Transform.Position;
        main.Transform.Rotation = parts.RestaurantCamera.Transform.Rotation;
        // The same field of view as the area cameras, so the starting picture equals the
        // restaurant view.
        parts.Camera = main.AddComponent(new Camera { FieldOfView = 50f });
    }

    /// <summary>
    /// The position must be set before LookAt, which works out the direction from where the object
    /// stands.
    /// </summary>
    private static Camera AreaCamera(SceneObject rig, string name, Vector3 position, Vector3 target, float fieldOfView)
    {
        var obj = Place(rig, name, position);
        obj.Transform.LookAt(target);
        return obj.AddComponent(new Camera { FieldOfView = fieldOfView });
    }
}
