using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Kit;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Research;

/// <summary>
/// The looks of two scene objects that research shows and no code reads: the barn's feed store and the
/// restaurant's burger-research board.
/// </summary>
public static class ResearchProps
{
    /// <summary>Feed sacks stacked on a pallet: where the barn's feed is kept.</summary>
    public static SceneObject FeedResource(SceneObject parent, Vector3 position, float yaw = 0f)
    {
        var store = Place(parent, "FeedResource", position, yaw);
        Block(store, "Pallet", Vector3.Zero, new Vector3(2.2f, 0.2f, 1.6f), Palette.Wood);
        for (int layer = 0; layer < 3; layer++)
        {
            int sacks = 3 - layer;
            for (int i = 0; i < sacks; i++)
            {
                float x = (i - ((sacks - 1) / 2f)) * 0.68f;
                Block(store, "Sack" + (layer + 1) + (i + 1), new Vector3(x, 0.2f + (layer * 0.42f), 0), new Vector3(0.62f, 0.42f, 1.2f),
                    layer % 2 == 0 ? Palette.Straw : Palette.Hay, (i - 1) * 6f);
            }
        }

        return store;
    }

    /// <summary>A chalkboard easel with a new burger drawn on it and a sample burger on a stand.</summary>
    public static SceneObject BurgerArgePanel(SceneObject parent, Vector3 position, float yaw = 0f)
    {
        var board = Place(parent, "BurgerArgePanel", position, yaw);
        Box(board, "LegLeft", new Vector3(-0.6f, 0.9f, 0.15f), new Vector3(0.08f, 1.9f, 0.08f), Palette.Wood).Transform.LocalEulerAngles = new Vector3(-8, 0, 0);
        Box(board, "LegRight", new Vector3(0.6f, 0.9f, 0.15f), new Vector3(0.08f, 1.9f, 0.08f), Palette.Wood).Transform.LocalEulerAngles = new Vector3(-8, 0, 0);
        Box(board, "Slate", new Vector3(0, 1.25f, 0), new Vector3(1.4f, 1.1f, 0.06f), Palette.SteelDark).Transform.LocalEulerAngles = new Vector3(-8, 0, 0);
        Box(board, "BunTop", new Vector3(0, 1.45f, -0.08f), new Vector3(0.7f, 0.18f, 0.02f), Palette.WoodLight);
        Box(board, "Patty", new Vector3(0, 1.28f, -0.08f), new Vector3(0.76f, 0.1f, 0.02f), Palette.TreeTrunk);
        Sign(board, "BoardText", "NEW BURGER", new Vector3(0, 2.15f, 0), Palette.Gold, 30f);

        var stand = Place(board, "SampleStand", new Vector3(1.2f, 0, -0.2f));
        Cylinder(stand, "Pillar", Vector3.Zero, 0.3f, 0.9f, Palette.Steel);
        Cylinder(stand, "Meat", new Vector3(0, 1.04f, 0), 0.52f, 0.1f, Palette.TreeTrunk);
        Mesh(stand, "Crown", MeshShape.Sphere, new Vector3(0, 1.26f, 0), new Vector3(0.5f, 0.22f, 0.5f), Palette.WoodLight);
        return board;
    }
}
