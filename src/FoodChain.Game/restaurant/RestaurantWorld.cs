/*
 * Builds the restaurant's scenery and the empty places that later builders fill. Build creates the
 * area object, then hands it to four helpers that hang their parts under it: Building and Dining
 * only add scenery, while Counter and Kitchen also return the places they made. Those places, the
 * owner's spot and the camera view leave together as one RestaurantPlaces, which RestaurantBuilder
 * takes to set up the registers. Functional positions come from RestaurantLayout, but most scenery
 * uses literal numbers, so a changed layout value can leave doorways, carpets or walls behind.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Kit;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// The restaurant: the street and pavement in front (-z), three queue lanes through three doorways to the
/// counter with its registers (z 0), and the kitchen behind (+z) with cook tables, stoves and the fridge.
/// </summary>
public static class RestaurantWorld
{
    /// <summary>
    /// RestaurantBuilder reads registers 0, 1 and 2 by index, so a lower count would throw there.
    /// The three doorways are literal numbers too, and RegisterX centres the row on index 1, giving
    /// x -4, 0 and 4.
    /// </summary>
    public const int Registers = 3;
    public const int CookCounters = 3;

    public static RestaurantPlaces Build(SceneObject world)
    {
        // The names of the area, kitchen, cook counters and cook tables form the lookup paths in
        // RestaurantPaths, so renaming one here means changing it there as well.
        var area = Place(world, "Restaurant", RestaurantLayout.Origin);
        area.AddComponent<CullGroup>();
        Building(area);
        var registers = Counter(area);
        var kitchen = Kitchen(area);
        Dining(area);
        var ownerSpot = Place(area, "OwnerSpot", RestaurantLayout.OwnerSpot, RestaurantLayout.OwnerFacing);
        var origin = RestaurantLayout.Origin;
        // The layout gives the camera's position and target relative to the area, so the origin is
        // added to both; moving the restaurant then moves its view along with it.
        var view = new AreaView("RestaurantCamera", origin + RestaurantLayout.CameraOffset, origin + RestaurantLayout.CameraTarget, RestaurantLayout.CameraFieldOfView);
        return new RestaurantPlaces(area, registers, kitchen, ownerSpot, view);
    }

    private static void Building(SceneObject area)
    {
        var shell = Place(area, "Building", Vector3.Zero);
        // The two floors meet at z 2.5: this one runs from -6.1 to 2.5 and the kitchen's from 2.5
        // to 7.7.
        Block(shell, "Floor", new Vector3(0, -0.08f, -1.8f), new Vector3(18, 0.1f, 8.6f), Palette.TileLight);
        Block(shell, "KitchenFloor", new Vector3(0, -0.08f, 5.1f), new Vector3(18, 0.11f, 5.2f), Palette.KitchenTile);
        Block(shell, "BackWall", new Vector3(0, 0, 8.8f), new Vector3(18.6f, 3.4f, 0.3f), Palette.WallCream);
        Block(shell, "BackWallTrim", new Vector3(0, 3.4f, 8.8f), new Vector3(18.8f, 0.3f, 0.4f), Palette.Restaurant);
        // A depth of 15.4 centred on z 1.1 reaches from the front wall's line at -6.6 to the back
        // wall's at 8.8. For the walls and pillars Left means +x, whereas the lamps and hedges
        // below use Left for -x.
        Block(shell, "LeftWall", new Vector3(9.15f, 0, 1.1f), new Vector3(0.3f, 3.4f, 15.4f), Palette.WallCream);
        Block(shell, "RightWall", new Vector3(-9.15f, 0, 1.1f), new Vector3(0.3f, 3.4f, 15.4f), Palette.WallCream);

        // The front is open above a low wall, with one doorway per queue lane: the guests' entrance
        // and, one unit to the lane's side, their way out.
        float[] segments = [9.3f, 4.6f, 2.4f, 0.6f, -1.6f, -3.4f, -5.6f, -9.3f];
        // The array holds pairs of wall ends from high x to low, and the gaps between pairs are
        // the doorways. The first pair, 9.3 and 4.6, gives a wall 4.7 wide centred on 6.95; the
        // gap from 4.6 to 2.4 then serves the lane at x 4. Keep the count even and each pair
        // descending, or the index overruns or a width turns negative.
        for (int i = 0; i < segments.Length; i += 2)
        {
            float a = segments[i];
            float b = segments[i + 1];
            Block(shell, "FrontWall" + ((i / 2) + 1), new Vector3((a + b) / 2f, 0, -6.6f), new Vector3(a - b, 1.1f, 0.3f), Palette.Restaurant);
        }

        Block(shell, "PillarLeft", new Vector3(9.15f, 0, -6.6f), new Vector3(0.5f, 3.6f, 0.5f), Palette.Restaurant);
        Block(shell, "PillarRight", new Vector3(-9.15f, 0, -6.6f), new Vector3(0.5f, 3.6f, 0.5f), Palette.Restaurant);

        // The shop's sign hangs on the back wall, where the camera sees it over the kitchen.
        Block(shell, "SignBoard", new Vector3(0, 1.9f, 8.6f), new Vector3(5.6f, 1.2f, 0.2f), Palette.ButtonFace);
        Sign(shell, "SignText", "BURGERS", new Vector3(0, 2.5f, 8.4f), Palette.ButtonText, 52f);
        for (int i = 0; i < 4; i++)
        {
            // Two tiles go on each side of the sign, at x -7.6, -5.6, 5.6 and 7.6, clear of the
            // board, which ends at 2.8 either way.
            float x = i < 2 ? -7.6f + (i * 2f) : 5.6f + ((i - 2) * 2f);
            Block(shell, "Tile" + (i + 1), new Vector3(x, 1.6f, 8.62f), new Vector3(1.5f, 1.5f, 0.06f), Palette.Awning);
        }

        // The street in front, with the pavement the guests arrive on.
        Block(shell, "Pavement", new Vector3(15, -0.06f, -9.3f), new Vector3(90, 0.08f, 5), Palette.Sidewalk);
        // Pavement and street share an edge at z -11.8, and both run from x -30 to 60, far past
        // this building on the +x side.
        Block(shell, "Street", new Vector3(15, 0, -14.8f), new Vector3(90, 0.05f, 6), Palette.Asphalt);
        // Lamps and hedges on the pavement, clear of the guests' ways in and out.
        foreach (float x in new[] { -8.2f, 8.2f })
        {
            string side = x < 0 ? "Left" : "Right";
            Cylinder(shell, "LampPost" + side, new Vector3(x, 0, -8.4f), 0.16f, 3.2f, Palette.SteelDark);
            Mesh(shell, "Lamp" + side, MeshShape.Sphere, new Vector3(x, 3.3f, -8.4f), new Vector3(0.5f, 0.5f, 0.5f), Palette.ButtonFace);
            // The factor 1.34 pushes the hedge out to about x 11, beyond the side walls at 9.15,
            // while the lamp stays at 8.2.
            Block(shell, "Hedge" + side, new Vector3(x * 1.34f, 0, -5.5f), new Vector3(1.6f, 0.9f, 3f), Palette.Plant);
        }

        for (int i = 0; i < 8; i++)
        {
            // Stripes 3 long start every 7 units, leaving gaps of 4; their centres run from x -24
            // to 25.
            Block(shell, "StreetLine" + (i + 1), new Vector3(-24 + (i * 7), 0.05f, -14.8f), new Vector3(3, 0.02f, 0.25f), Palette.RoadLine);
        }
    }

    private static RegisterPlace[] Counter(SceneObject area)
    {
        var counter = Place(area, "Counter", Vector3.Zero);
        // At 13.5 wide the counter reaches 6.75 each way, leaving 2.75 beyond the outer registers'
        // centres at x -4 and 4.
        Block(counter, "CounterBody", new Vector3(0, 0, 0.2f), new Vector3(13.5f, 0.95f, 1f), Palette.Restaurant);
        Block(counter, "CounterTop", new Vector3(0, 0.95f, 0.2f), new Vector3(13.8f, 0.08f, 1.2f), Palette.WoodLight);

        var places = new RegisterPlace[Registers];
        for (int i = 0; i < Registers; i++)
        {
            int n = i + 1;
            float x = RestaurantLayout.RegisterX(i);

            // The register's own position is at counter height; its queue opens one unit lower and one in front.
            var register = Place(area, "CashRegister" + n, new Vector3(x, RestaurantLayout.CounterTop, 0));
            // The counter top's upper face is at 0.95 + 0.08 = 1.03 while the register's place is
            // at 1, so the 0.03 rests the machine on the slab.
            Block(register, "Body", new Vector3(0, 0.03f, 0), new Vector3(0.8f, 0.35f, 0.6f), Palette.SteelDark);
            Box(register, "Screen", new Vector3(0, 0.55f, 0.15f), new Vector3(0.6f, 0.35f, 0.06f), Palette.Screen);
            Box(register, "Keys", new Vector3(0, 0.4f, -0.2f), new Vector3(0.6f, 0.06f, 0.3f), Palette.Steel);

            var cashierSpot = Place(area, "CashierSpot" + n, new Vector3(x, 0, RestaurantLayout.CashierZ), RestaurantLayout.CashierFacing);
            var queueFront = Place(area, "QueueFront" + n, new Vector3(x, 0, RestaurantLayout.QueueFrontZ));
            // Created as a named object only: RegisterPlace has no member for it, so callers get
            // just the front and spawn places.
            Place(area, "QueueEntrance" + n, new Vector3(x, 0, RestaurantLayout.QueueEntranceZ));
            // RestaurantBuilder measures the offset from front to spawn on register 1 alone, here
            // (0.5, 0, -8.2), and uses it for the queue template shared by the registers. Keep
            // that offset equal in every lane.
            var queueSpawn = Place(area, "QueueSpawn" + n, new Vector3(x + RestaurantLayout.QueueSpawnSide, 0, RestaurantLayout.QueueSpawnZ));
            places[i] = new RegisterPlace(register, cashierSpot, queueFront, queueSpawn);

            // The lane carpet under the five places, and the mat at the entrance.
            Block(area, "QueueLane" + n, new Vector3(x, 0.02f, -3), new Vector3(1.1f, 0.02f, 4.8f), Palette.QueueLane);
            // The mat is shifted by 0.5 and is 2.2 wide to match the doorway: for x 4 it covers
            // 2.4 to 4.6, exactly the gap in the front wall.
            Block(area, "QueueMat" + n, new Vector3(x - 0.5f, 0.02f, -6.6f), new Vector3(2.2f, 0.03f, 0.9f), Palette.Doormat);
            // On the counter beside the register: the hired cashier stands behind it and the guests queue in front.
            Sign(area, "QueueNumber" + n, n.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(x - 1.05f, 1.1f, -0.1f), Palette.Ink, 30f);
        }

        return places;
    }

    private static KitchenPlaces Kitchen(SceneObject area)
    {
        var kitchen = Place(area, "Kitchen", Vector3.Zero);
        var counters = new CookCounterPlace[CookCounters];
        for (int i = 0; i < CookCounters; i++)
        {
            int n = i + 1;
            float x = RestaurantLayout.CookX(i);
            // Placed at zero so that its children can use the kitchen's coordinates directly, and
            // so that one switch on this parent shows or hides table, stove, burner and chef spot
            // together.
            var cookCounter = Place(kitchen, "CookerCounter" + n, Vector3.Zero);

            // The cook table stands in the middle row; its visuals are children of the tap target.
            var table = Place(cookCounter, "CookTable" + n, new Vector3(x, 0, RestaurantLayout.CookTableZ));
            Block(table, "Top", new Vector3(0, 0.85f, 0), new Vector3(2.2f, 0.1f, 1f), Palette.Steel);
            Block(table, "Base", Vector3.Zero, new Vector3(2f, 0.85f, 0.8f), Palette.SteelDark);
            Block(table, "Board", new Vector3(0.3f, 0.9f, 0), new Vector3(0.8f, 0.05f, 0.5f), Palette.WoodLight);

            // The stove's place is where the chef stands; the stove itself is against the back wall.
            var stove = Place(cookCounter, "Stove" + n, new Vector3(x, 0, RestaurantLayout.StoveZ));
            Block(stove, "StoveBody", new Vector3(0, 0, 1.2f), new Vector3(1.8f, 0.95f, 1f), Palette.SteelDark);
            Box(stove, "Grill", new Vector3(0, 0.98f, 1.2f), new Vector3(1.5f, 0.04f, 0.75f), Palette.Ink);
            Box(stove, "Hood", new Vector3(0, 2.6f, 1.35f), new Vector3(1.9f, 0.5f, 0.8f), Palette.Steel);
            // A child of the stove's place, so its offset starts where the chef stands: 1.2 back
            // to the stove's centre and 1.05 up, just over the grill.
            var burner = Place(stove, "Burner", RestaurantLayout.StoveBurner);

            // Tables are 2.2 wide and 3.5 apart, so 1.6 from the centre falls in the free gap
            // between 1.1 and 2.4 before the next table.
            var chefSpot = Place(cookCounter, "ChefSpot" + n, new Vector3(x + RestaurantLayout.ChefSpotBeside, 0, RestaurantLayout.CookTableZ));
            // Only counter 1 starts active. The hidden ones are still fully built and returned, so
            // their places can be used before they are shown.
            cookCounter.SetActive(i == 0);
            counters[i] = new CookCounterPlace(cookCounter, table, stove, burner, chefSpot);
        }

        var fridge = Place(kitchen, "Fridge", RestaurantLayout.Fridge);
        // The fridge's place is the floor spot for chefs, so the body is set 1.3 behind it. Its
        // front face is then at 0.75, which is why the handle and seam sit near that depth.
        Block(fridge, "FridgeBody", new Vector3(0, 0, 1.3f), new Vector3(1.6f, 2.6f, 1.1f), Palette.Fridge);
        Box(fridge, "FridgeHandle", new Vector3(0.55f, 1.5f, 0.72f), new Vector3(0.08f, 0.8f, 0.08f), Palette.Steel);
        Box(fridge, "FridgeSeam", new Vector3(0, 1.8f, 0.74f), new Vector3(1.6f, 0.04f, 0.02f), Palette.Steel);

        Block(kitchen, "Sink", new Vector3(7.6f, 0, 7.9f), new Vector3(2f, 0.95f, 1f), Palette.Steel);
        Block(kitchen, "SinkBasin", new Vector3(7.6f, 0.95f, 7.9f), new Vector3(1.2f, 0.05f, 0.6f), Palette.Window);
        Block(kitchen, "Shelf", new Vector3(7.6f, 2f, 8.5f), new Vector3(2f, 0.1f, 0.5f), Palette.Wood);

        // Unlike the fridge, this place is the shelf's own position, so anyone sent straight to it
        // would stand inside the shelf.
        var meatDisplay = Place(kitchen, "MeatDisplay", RestaurantLayout.MeatDisplay);
        Block(meatDisplay, "MeatShelf", Vector3.Zero, new Vector3(1.6f, 1f, 1f), Palette.Wood);
        return new KitchenPlaces(kitchen, counters, fridge, meatDisplay);
    }

    private static void Dining(SceneObject area)
    {
        var dining = Place(area, "Dining", Vector3.Zero);
        // One table on each side at x 7.4, outside the outer lanes, whose carpets end at 4.55. The
        // chairs stand 1.1 in front of and behind each table.
        Vector3[] tables = [new(7.4f, 0, -3.6f), new(-7.4f, 0, -3.6f)];
        for (int i = 0; i < tables.Length; i++)
        {
            var t = tables[i];
            int n = i + 1;
            Cylinder(dining, "TableLeg" + n, t, 0.2f, 0.75f, Palette.SteelDark);
            Cylinder(dining, "TableTop" + n, t + new Vector3(0, 0.75f, 0), 1.4f, 0.08f, Palette.Trim);
            Block(dining, "ChairA" + n, t + new Vector3(0, 0, 1.1f), new Vector3(0.6f, 0.5f, 0.6f), Palette.Awning);
            Block(dining, "ChairB" + n, t + new Vector3(0, 0, -1.1f), new Vector3(0.6f, 0.5f, 0.6f), Palette.Awning);
        }

        // The plant fills the front corner on the -x side, just inside both the side wall and the
        // low front wall.
        Cylinder(dining, "PlantPot", new Vector3(-8.4f, 0, -5.8f), 0.6f, 0.6f, Palette.Pot);
        Mesh(dining, "Plant", MeshShape.Sphere, new Vector3(-8.4f, 1f, -5.8f), new Vector3(0.9f, 0.9f, 0.9f), Palette.Plant);
    }
}
