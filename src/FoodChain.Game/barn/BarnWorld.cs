/*
 * Builds the barn's scenery from simple shapes and returns the places that the rest of the barn
 * works with. Build makes a root at the barn's origin and an area under it, then has Shell,
 * StallRows and Tank fill that area. Shell leaves plain scenery, while the other two hand back
 * objects that are shown, moved or filled with cows during play. These go into a BarnPlaces
 * record, from which BarnBuilder gives the stalls to AnimalSpawnManager and the tank and waste
 * heap to the feed components.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Kit;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Barn;

/// <summary>
/// The barn: a red barn open to the camera, two columns of stalls (cows face -x, towards their troughs),
/// the extra stalls at the back, the feed tank in the corner and the worker's spot in the aisle.
/// </summary>
public static class BarnWorld
{
    public const int Stalls = 6;
    public const int ExtraStalls = 2;
    private const float StallDepth = BarnWorldLayout.StallDepth;
    private static readonly float[] Columns = BarnWorldLayout.StallColumns;

    public static BarnPlaces Build(SceneObject world)
    {
        var root = Place(world, "Barn", BarnWorldLayout.Origin);
        root.AddComponent<CullGroup>();
        // The building, stalls and tank hang under this object and the lot under the root beside
        // it, so hiding the area leaves the lot in place.
        var area = Place(root, "BarnPlace", Vector3.Zero);
        Shell(area);
        var (stalls, extraStalls, extraFences) = StallRows(area);
        var (_, fill, zone) = Tank(area);
        var workerSpot = Place(area, "BarnWorkerSpot", BarnWorldLayout.WorkerSpot, BarnWorldLayout.WorkerFacing);
        Place(area, "CowEntry", BarnWorldLayout.CowEntry);
        var door = Place(area, "BarnDoor", BarnWorldLayout.Door);

        var garbage = Place(area, "GarbageWaste", BarnWorldLayout.GarbageWaste);
        Block(garbage, "GarbageHeap", Vector3.Zero, new Vector3(1.6f, 0.5f, 1.4f), Palette.Garbage);
        Block(garbage, "GarbageBag", new Vector3(0.3f, 0.5f, 0.2f), new Vector3(0.7f, 0.5f, 0.6f), Palette.SteelDark, 20f);
        garbage.SetActive(false);
        var origin = BarnWorldLayout.Origin;
        // The camera offsets are relative to the barn, so the origin is added to both ends and the
        // view follows when the barn is moved.
        var view = new AreaView("BarnCamera", origin + BarnWorldLayout.CameraOffset, origin + BarnWorldLayout.CameraTarget, BarnWorldLayout.CameraFieldOfView);
        var lot = AreaForSale.Build(root, "Barn", BarnWorldLayout.Lot);
        // Most of these arguments share the type SceneObject, so two swapped by mistake would
        // still compile; keep them in the record's order.
        return new BarnPlaces(root, area, lot, stalls, extraStalls, extraFences, fill, zone, garbage, workerSpot, door, view);
    }

    private static void Shell(SceneObject area)
    {
        var shell = Place(area, "BarnBuilding", Vector3.Zero);
        // The floor's top lies at -0.08 + 0.1 = 0.02, the height at which the stalls' bedding
        // starts.
        Block(shell, "BarnFloor", new Vector3(0, -0.08f, 2.5f), new Vector3(17, 0.1f, 11), Palette.Sidewalk);
        Block(shell, "BackWall", new Vector3(0, 0, 8.2f), new Vector3(17.4f, 4.2f, 0.4f), Palette.BarnRed);
        // The gable: a square turned on its corner, its lower half hidden in the wall.
        Box(shell, "Gable", new Vector3(0, 4.2f, 8.2f), new Vector3(7.1f, 7.1f, 0.4f), Palette.BarnRed).Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        // The trims follow the gable's upper edges: half its diagonal is about 5.02, so each
        // edge's middle lies about 2.5 out and 2.5 above 4.2, near (±2.5, 6.7).
        Box(shell, "RoofEdgeA", new Vector3(2.5f, 6.7f, 7.95f), new Vector3(7.6f, 0.4f, 0.3f), Palette.Trim).Transform.LocalEulerAngles = new Vector3(0, 0, -45);
        Box(shell, "RoofEdgeB", new Vector3(-2.5f, 6.7f, 7.95f), new Vector3(7.6f, 0.4f, 0.3f), Palette.Trim).Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        Block(shell, "LeftWall", new Vector3(8.7f, 0, 2.5f), new Vector3(0.4f, 4.2f, 11.4f), Palette.BarnRed);
        Block(shell, "RightWall", new Vector3(-8.7f, 0, 2.5f), new Vector3(0.4f, 4.2f, 11.4f), Palette.BarnRed);
        Block(shell, "LeftTrim", new Vector3(8.7f, 4.2f, 2.5f), new Vector3(0.6f, 0.25f, 11.6f), Palette.Trim);
        Block(shell, "RightTrim", new Vector3(-8.7f, 4.2f, 2.5f), new Vector3(0.6f, 0.25f, 11.6f), Palette.Trim);
        Box(shell, "DoorCrossA", new Vector3(0, 2.1f, 7.95f), new Vector3(0.25f, 4.6f, 0.1f), Palette.Trim).Transform.LocalEulerAngles = new Vector3(0, 0, 35);
        Box(shell, "DoorCrossB", new Vector3(0, 2.1f, 7.95f), new Vector3(0.25f, 4.6f, 0.1f), Palette.Trim).Transform.LocalEulerAngles = new Vector3(0, 0, -35);
        Sign(shell, "BarnSign", "BARN", new Vector3(0, 5.4f, 7.8f), Palette.Trim, 56f);

        // The yard in front, fenced, with hay bales.
        Block(shell, "Yard", new Vector3(0, 0, -5), new Vector3(17, 0.06f, 4), Palette.Dirt);
        for (int i = 0; i < 5; i++)
        {
            // Five posts from 8.4 down to -8.4 in steps of 4.2, just inside the ends of the
            // 17-wide rails.
            float x = 8.4f - (i * 4.2f);
            Block(shell, "FencePost" + (i + 1), new Vector3(x, 0, -7.2f), new Vector3(0.2f, 1f, 0.2f), Palette.Wood);
        }

        Block(shell, "FenceRailTop", new Vector3(0, 0.8f, -7.2f), new Vector3(17, 0.12f, 0.1f), Palette.WoodLight);
        Block(shell, "FenceRailLow", new Vector3(0, 0.4f, -7.2f), new Vector3(17, 0.12f, 0.1f), Palette.WoodLight);
        var bale1 = Mesh(shell, "HayBale1", MeshShape.Cylinder, new Vector3(6.8f, 0.55f, -5.2f), new Vector3(1.1f, 1.2f, 1.1f), Palette.Hay);
        bale1.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var bale2 = Mesh(shell, "HayBale2", MeshShape.Cylinder, new Vector3(5.4f, 0.55f, -4.6f), new Vector3(1.1f, 1.2f, 1.1f), Palette.Hay);
        bale2.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
    }

    private static (SceneObject[] Stalls, SceneObject[] Extra, SceneObject ExtraFences) StallRows(SceneObject area)
    {
        // A stall is free while its object has no child, so the fences are not the stalls' children.
        var stalls = Place(area, "Stalls", Vector3.Zero);
        var fences = Place(area, "StallFences", Vector3.Zero);
        var extraFences = Place(area, "ExtraStallFences", Vector3.Zero);
        var all = new SceneObject[Stalls];
        var extraStalls = new SceneObject[ExtraStalls];
        // The last row alone is the extra one, so ExtraStalls must equal the number of columns and
        // Stalls must fill whole rows. With two columns, (6 + 2) / 2 gives four rows, three of
        // them ordinary; a count that doesn't divide evenly would be rounded down and leave empty
        // array entries.
        int rows = (Stalls + ExtraStalls) / Columns.Length;
        for (int row = 0; row < rows; row++)
        {
            bool extra = row == rows - 1;
            float z = BarnWorldLayout.FirstStallZ + (row * StallDepth);
            var fenceParent = extra ? extraFences : fences;
            for (int c = 0; c < Columns.Length; c++)
            {
                float x = Columns[c];
                // Numbers run across the columns before the next row: with two columns, row 1 and
                // column 1 give index 3, named Stall4. Cows are placed in the first free stall in
                // this order.
                int index = (row * Columns.Length) + c;
                // A height of 0.06 is the top of the bedding (0.02 + 0.04), and a new cow takes
                // over its stall's position.
                var stall = extra
                    ? Place(stalls, "ExtraStall" + (c + 1), new Vector3(x, 0.06f, z))
                    : Place(stalls, "Stall" + (index + 1), new Vector3(x, 0.06f, z));
                if (extra)
                {
                    extraStalls[c] = stall;
                    // Extra stalls share a parent with the ordinary ones, so each is hidden by
                    // itself; their fences go together through extraFences.
                    stall.SetActive(false);
                }
                else
                {
                    all[index] = stall;
                }

                string id = extra ? "Extra" + (c + 1) : (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                // The divider stands half a stall further along z, in the 0.2 gap that the
                // shortened beddings leave between rows.
                Block(fenceParent, "Divider" + id, new Vector3(x + 0.2f, 0, z + (StallDepth / 2f)), new Vector3(2.6f, 0.9f, 0.12f), Palette.Wood);
                Block(fenceParent, "Bedding" + id, new Vector3(x, 0.02f, z), new Vector3(2.8f, 0.04f, StallDepth - 0.2f), extra ? Palette.Hay : Palette.Straw);
            }

            // One trough per column runs along the row, in front of the cows' heads (-x).
            foreach (float x in Columns)
            {
                // The trough spans x - 2.0 to x - 1.4, so it touches the bedding's edge without
                // covering it. The invariant culture keeps the object's name the same on every
                // machine.
                Block(fenceParent, "Trough" + row + "_" + x.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(x - 1.7f, 0, z), new Vector3(0.6f, 0.5f, StallDepth - 0.2f), Palette.Wood);
            }
        }

        extraFences.SetActive(false);
        return (all, extraStalls, extraFences);
    }

    private static (SceneObject Tank, SceneObject Fill, SceneObject Zone) Tank(SceneObject area)
    {
        // The stock raises both by their local y: the grain in the tank (its foot hidden under the floor) up to
        // 1.4, and the marker on the level scale up to 0.6.
        var tank = Place(area, "FeedTank", BarnWorldLayout.FeedTank);
        Cylinder(tank, "TankBase", Vector3.Zero, 2.2f, 0.12f, Palette.SteelDark);
        for (int i = 0; i < 4; i++)
        {
            // Starting at 45 degrees puts the posts on the diagonals, the first at about (0.74,
            // 0.74).
            float a = (i * 90f + 45f) * MathUtil.Deg2Rad;
            Cylinder(tank, "TankPost" + (i + 1), new Vector3(MathF.Cos(a) * 1.05f, 0, MathF.Sin(a) * 1.05f), 0.15f, 2.1f, Palette.Steel);
        }

        Cylinder(tank, "TankRim", new Vector3(0, 1.95f, 0), 2.3f, 0.15f, Palette.Steel);
        var zone = Place(tank, "TankZone", Vector3.Zero);
        // At zero stock the grain ends at 0.05, below the top of the base at 0.12, so the tank
        // looks empty. Raised by 1.4, its foot reaches 0 and its top 1.45, with no gap beneath and
        // still under the rim at 1.95.
        Cylinder(zone, "Grain", new Vector3(0, -1.4f, 0), 1.9f, 1.45f, Palette.Feed);
        Cylinder(zone, "GrainTop", new Vector3(0, 0.03f, 0), 1.7f, 0.05f, Palette.Hay);

        // The scale stands on the tank's camera side.
        var scale = Place(tank, "LevelScale", new Vector3(0.55f, 0, -1.2f));
        Block(scale, "Board", Vector3.Zero, new Vector3(0.3f, 0.9f, 0.06f), Palette.Trim);
        var fill = Place(tank, "FeedTankFill", Vector3.Zero);
        // The fill is the scale's sibling, not its child, so that it can move alone; the scale's
        // position is therefore added here. The marker starts at 0.1 and, raised by 0.6, ends at
        // 0.8, still on the 0.9-high board.
        Block(fill, "Marker", scale.Transform.LocalPosition + new Vector3(0, 0.1f, -0.05f), new Vector3(0.4f, 0.1f, 0.06f), Palette.Accent);
        return (tank, fill, zone);
    }
}
