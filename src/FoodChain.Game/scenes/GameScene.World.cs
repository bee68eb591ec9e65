using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Scenes;

public static partial class GameScene
{
    private static void BuildWorld(GameSceneParts parts)
    {
        parts.World = new SceneObject("World");
        var ground = new SceneObject("Ground", parts.World);
        ground.Transform.LocalScale = new Vector3(200, 1, 80);
        ground.AddComponent(new MeshRenderer { Shape = MeshShape.Plane, Color = Palette.Ground });

        Area(parts.World, "Restaurant", new Vector3(0, 0, 0), Palette.Restaurant);
        Area(parts.World, "Barn", new Vector3(40, 0, 0), Palette.Barn);
        Area(parts.World, "Farm", new Vector3(80, 0, 0), Palette.Farm);
        Area(parts.World, "Office", new Vector3(120, 0, 0), Palette.Office);

        var camera = new SceneObject("Main Camera", parts.World);
        camera.Transform.LocalPosition = new Vector3(0, 18, -22);
        camera.Transform.LookAt(new Vector3(0, 0, 2));
        parts.Camera = camera.AddComponent(new Camera { FieldOfView = 50f });
    }

    private static void Area(SceneObject world, string name, Vector3 center, Color color)
    {
        var area = new SceneObject(name, world);
        area.Transform.LocalPosition = center;
        var floor = new SceneObject("Floor", area);
        floor.Transform.LocalPosition = new Vector3(0, 0.05f, 0);
        floor.Transform.LocalScale = new Vector3(30, 0.1f, 24);
        floor.AddComponent(new MeshRenderer { Shape = MeshShape.Cube, Color = color });
        var building = new SceneObject("Building", area);
        building.Transform.LocalPosition = new Vector3(0, 3, 6);
        building.Transform.LocalScale = new Vector3(16, 6, 8);
        building.AddComponent(new MeshRenderer { Shape = MeshShape.Cube, Color = Color.Lerp(color, Color.White, 0.45f) });
    }
}
