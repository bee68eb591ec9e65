/*
 * Builds the farmland as one tree of objects and returns the handles to it in a FarmPlaces record.
 * Build sets a root at the farm's origin, hangs the contents under one child, and calls Plots,
 * Road, Forests and Shed, which place their parts relative to that child. Parts that belong to a
 * later state, such as cleared ground, feed heaps and feed boxes, are created here too but
 * switched off.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Kit;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Farms;

/// <summary>
/// The farmland, seen from -z like the other areas: a 3 x 3 grid of land plots inside the tractor's loop road, forests on
/// three sides, and the feed shed with its piles and boxes by the road.
/// </summary>
public static class FarmWorld
{
    public const int PlotColumns = FarmWorldLayout.PlotColumns;
    public const int PlotRows = FarmWorldLayout.PlotRows;
    public const float PlotSize = FarmWorldLayout.PlotSize;
    public const float PlotSpacing = FarmWorldLayout.PlotSpacing;
    private const float RoadHalf = FarmWorldLayout.RoadHalf;

    public static FarmPlaces Build(SceneObject world)
    {
        var root = Place(world, "Farm", FarmWorldLayout.Origin);
        root.AddComponent<CullGroup>();
        // What the land holds gets its own child, while the lot for sale is built on root: area
        // can then be hidden before the purchase without hiding the lot.
        var area = Place(root, "FarmPlace", Vector3.Zero);
        Block(area, "Farmland", new Vector3(0, 0, 0), new Vector3(2 * RoadHalf + 2, 0.04f, 2 * RoadHalf + 2), Palette.GrassDark);
        var plots = Plots(area);
        var route = Road(area);
        var forests = Forests(area);
        var (piles, boxes) = Shed(area);
        var buildingSpot = Place(area, "BuildingSpot", FarmWorldLayout.BuildingSpot);
        var origin = FarmWorldLayout.Origin;
        // The view's points are not placed under root, so the farm's origin has to be added to
        // them here.
        var view = new AreaView("FarmCamera", origin + FarmWorldLayout.CameraOffset, origin + FarmWorldLayout.CameraTarget, FarmWorldLayout.CameraFieldOfView);
        var lot = AreaForSale.Build(root, "Farm", FarmWorldLayout.Lot);
        return new FarmPlaces(root, area, lot, plots, forests, route, piles, boxes, buildingSpot, view);
    }

    private static SceneObject[] Plots(SceneObject area)
    {
        var plots = Place(area, "LandPlots", Vector3.Zero);
        var landPlots = new SceneObject[PlotColumns * PlotRows];
        for (int row = 0; row < PlotRows; row++)
        {
            for (int col = 0; col < PlotColumns; col++)
            {
                // Reading order from the farm camera, which looks along +z: the first row is the far one.
                int n = (row * PlotColumns) + col + 1;
                // Names count from 1 and the array from 0: with three columns, row 1 and column 2
                // give LandPlot6 at index 5.
                var plot = Place(plots, "LandPlot" + n, FarmWorldLayout.Plot(col, row));
                // The thickness 0.14 is repeated as FarmModels.SoilTop, the height at which farms
                // are built; change both together.
                Block(plot, "Soil", Vector3.Zero, new Vector3(PlotSize, 0.14f, PlotSize), Palette.Soil);
                for (int f = 0; f < 4; f++)
                {
                    float fx = f % 2 == 0 ? -1 : 1;
                    float fz = f < 2 ? -1 : 1;
                    Block(plot, "Post" + (f + 1), new Vector3(fx * PlotSize / 2f, 0, fz * PlotSize / 2f), new Vector3(0.2f, 0.7f, 0.2f), Palette.WoodLight);
                }

                landPlots[n - 1] = plot;
            }
        }

        return landPlots;
    }

    private static SceneObject[] Road(SceneObject area)
    {
        var road = Place(area, "TractorRoad", Vector3.Zero);
        const float width = FarmWorldLayout.RoadWidth;
        // One road width more than the distance between the centre lines, so the strips reach each
        // other's outer edges and the corners are filled.
        float length = (2 * RoadHalf) + width;
        Block(road, "RoadNear", new Vector3(0, 0.04f, RoadHalf), new Vector3(length, 0.03f, width), Palette.Dirt);
        Block(road, "RoadFar", new Vector3(0, 0.04f, -RoadHalf), new Vector3(length, 0.03f, width), Palette.Dirt);
        Block(road, "RoadLeft", new Vector3(RoadHalf, 0.04f, 0), new Vector3(width, 0.03f, length), Palette.Dirt);
        Block(road, "RoadRight", new Vector3(-RoadHalf, 0.04f, 0), new Vector3(width, 0.03f, length), Palette.Dirt);

        // Lanes between the plot rows, for the tractor's passes through the fields.
        for (int i = 0; i < PlotRows - 1; i++)
        {
            // For three rows, i = 0 and 1 give minus and plus half a PlotSpacing, the middles of
            // the two gaps; another row count needs another offset. Lanes are 0.005 thinner than
            // the road, so the road's surface stays on top where they meet.
            float z = (i - 0.5f) * PlotSpacing;
            Block(road, "Lane" + (i + 1), new Vector3(0, 0.04f, z), new Vector3(2 * RoadHalf, 0.025f, 1.2f), Palette.Dirt);
        }

        // Neighbours in this order share one coordinate, so each leg follows a road strip, as does
        // the way from the last corner back to the first. Swapping two entries would lead the
        // tractor across the plots.
        return
        [
            Place(road, "TractorRoute1", new Vector3(RoadHalf, 0, RoadHalf)),
            Place(road, "TractorRoute2", new Vector3(-RoadHalf, 0, RoadHalf)),
            Place(road, "TractorRoute3", new Vector3(-RoadHalf, 0, -RoadHalf)),
            Place(road, "TractorRoute4", new Vector3(RoadHalf, 0, -RoadHalf)),
        ];
    }

    private static SceneObject[] Forests(SceneObject area)
    {
        var centres = FarmWorldLayout.ForestCentres;
        var forests = new SceneObject[centres.Length];
        var layout = FarmWorldLayout.ForestTrees;
        for (int i = 0; i < centres.Length; i++)
        {
            var forest = Place(area, "Forest" + (i + 1), centres[i]);
            var trees = Place(forest, "Tree", Vector3.Zero);
            for (int t = 0; t < layout.Length; t++)
            {
                // The second forest reuses the layout with x and z exchanged, one stretched by
                // 2.2, the other squeezed by 0.8: a tree at (2, 0, 1) would go to (2.2, 0, 1.6).
                var p = i == 1 ? new Vector3(layout[t].Z * 2.2f, 0, layout[t].X * 0.8f) : layout[t];
                // Sizes cycle through 0.9, 1.02 and 1.14; adding i shifts the cycle from one
                // forest to the next, so they look less alike.
                Tree(trees, "Tree" + (t + 1), p, 0.9f + (0.12f * ((t + i) % 3)), t % 2 == 0 ? Palette.Leaves : Palette.LeavesLight);
            }

            var cleared = Place(forest, "EmptyArea", Vector3.Zero);
            Block(cleared, "ClearedGround", Vector3.Zero, new Vector3(FarmWorldLayout.ForestSize, 0.06f, FarmWorldLayout.ForestSize), Palette.Grass);
            Cylinder(cleared, "Stump1", new Vector3(1, 0, 0.5f), 0.4f, 0.3f, Palette.TreeTrunk);
            Cylinder(cleared, "Stump2", new Vector3(-1.2f, 0, -0.8f), 0.4f, 0.3f, Palette.TreeTrunk);
            cleared.SetActive(false);
            forests[i] = forest;
        }

        return forests;
    }

    private static (SceneObject[] Piles, SceneObject Boxes) Shed(SceneObject area)
    {
        // Turned to face the camera, which looks along +z.
        var shed = Place(area, "FeedShed", FarmWorldLayout.Shed, FarmWorldLayout.ShedFacing);
        Block(shed, "ShedFloor", Vector3.Zero, new Vector3(6, 0.1f, 4), Palette.WoodLight);
        Block(shed, "ShedBack", new Vector3(0, 0, -1.9f), new Vector3(6, 2.4f, 0.2f), Palette.Wood);
        Block(shed, "ShedPostLeft", new Vector3(2.9f, 0, 0.7f), new Vector3(0.2f, 2.4f, 0.2f), Palette.Wood);
        Block(shed, "ShedPostRight", new Vector3(-2.9f, 0, 0.7f), new Vector3(0.2f, 2.4f, 0.2f), Palette.Wood);
        Block(shed, "ShedRoof", new Vector3(0, 2.4f, -0.6f), new Vector3(6.4f, 0.15f, 3), Palette.BarnRed);
        Sign(shed, "ShedSign", "FEED", new Vector3(0, 3.1f, -1.6f), Palette.Paper, 40f);

        var piles = new SceneObject[FarmWorldLayout.FeedPiles];
        for (int i = 0; i < piles.Length; i++)
        {
            var pile = Place(shed, "FeedPile" + (i + 1), new Vector3(2 - (i * 2f), 0, -0.6f));
            Mesh(pile, "Heap", MeshShape.Cone, new Vector3(0, 0.55f, 0), new Vector3(1.7f, 1.1f, 1.7f), Palette.Feed);
            pile.SetActive(false);
            piles[i] = pile;
        }

        // One box per started 10 feed, in rows of five in front of the piles; the shed is turned, so x runs backwards.
        var boxes = Place(shed, "FeedBoxes", new Vector3(0, 0, 1.1f));
        for (int i = 0; i < 10; i++)
        {
            // i % 5 is the place in the row and i / 5, a whole-number division, the layer: i = 7
            // gives x = 0 and y = 0.67. The 0.62 step leaves 0.02 between boxes 0.6 tall.
            float x = 2f - (i % 5);
            float y = 0.05f + ((i / 5) * 0.62f);
            var box = Block(boxes, "FeedBox" + (i + 1), new Vector3(x, y, 0), new Vector3(0.8f, 0.6f, 0.8f), Palette.WoodLight);
            // Hidden box by box while the parent stays active, so a box appears as soon as it is
            // switched on itself.
            box.SetActive(false);
        }

        return (piles, boxes);
    }
}
