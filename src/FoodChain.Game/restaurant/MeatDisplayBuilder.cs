using System.Numerics;
using FoodChain.Engine;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Restaurant;

/// <summary>The kitchen's meat display: crates of meat stacked on the shelf by the fridge, one for every started 10 meat.</summary>
public static class MeatDisplayBuilder
{
    private const int Across = 3;
    private const int Deep = 1;
    private const int Layers = 2;
    private const float Crate = 0.46f;
    private const float ShelfTop = 1f;

    private static readonly Color CrateColor = Color.FromBytes(176, 52, 44);

    public static void Build(KitchenPlaces kitchen)
    {
        var boxes = Place(kitchen.MeatDisplay, "MeatBoxes", new Vector3(0, ShelfTop, 0));

        // Bottom layer first, front row first: the display fills from the bottom up.
        for (int i = 0; i < Across * Deep * Layers; i++)
        {
            int x = i % Across;
            int z = (i / Across) % Deep;
            int y = i / (Across * Deep);
            var floor = new Vector3((x - ((Across - 1) / 2f)) * (Crate + 0.04f), y * (Crate + 0.02f), (z - ((Deep - 1) / 2f)) * (Crate + 0.04f));
            var box = Block(boxes, "MeatBox" + (i + 1), floor, new Vector3(Crate, Crate * 0.9f, Crate), CrateColor);
            box.SetActive(false);
        }

        new SceneObject("MeatTank", kitchen.MeatDisplay).AddComponent(new MeatTank { TankObject = boxes });
    }
}
