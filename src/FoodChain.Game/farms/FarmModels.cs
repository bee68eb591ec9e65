/*
 * Assembles the farmland's objects from primitive shapes and attaches the components that drive
 * them. FeedFarm and CowFarm build a finished farm onto a plot and leave it inactive, so a caller
 * has to switch it on. FarmCow, BuildAnimation and the buildings return templates instead. The
 * methods are tied together by shared constants and by positions repeated as literals, so the
 * build animation and the finished farm have to be edited in step. In these numbers a Block or
 * Cylinder position is the middle of its underside, a Mesh position its centre.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Kit;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Farms;

/// <summary>
/// The farmland's objects, in a plot's local units (a plot is 6 x 6, its soil 0.14 high): the two farms, the build
/// animations, the wheat plants, the small cows, the tractor and the buildable farm buildings.
/// </summary>
public static class FarmModels
{
    /// <summary>
    /// Has to equal the 0.14 thickness of the Soil block in FarmWorld.Plots: a smaller value sinks
    /// the fields into the soil, a larger one leaves them floating.
    /// </summary>
    public const float SoilTop = 0.14f;
    /// <summary>
    /// Six plants one unit apart fill x from -2.5 to 2.5. That start is a literal in FeedFarm, so
    /// another count needs another start to stay centred.
    /// </summary>
    public const int WheatPerRow = 6;
    /// <summary>
    /// Distance of both rows from the plot's middle. They stand near the edges so that a tractor
    /// passing beside the plot can reach them; moving them inward can put them out of its reach.
    /// </summary>
    public const float WheatRowZ = 2.1f;
    public const float WheatGrowSeconds = 8f;
    public const float BuildSeconds = 4f;
    /// <summary>
    /// Shrinks a spawn point and everything under it, the cow's steps included: 10 units of walking
    /// cover 2.2 units of the plot. From x = 0.6 a cow gets to 2.8, just inside the fence at 2.85.
    /// </summary>
    public const float CowSpawnScale = 0.22f;
    /// <summary>
    /// Makes up for the two small scales above the figure: with a cow scale of 0.2, 0.22 * 0.2 * 22
    /// gives about 0.97. A change to CowSpawnScale calls for the opposite change here.
    /// </summary>
    public const float CowModelScale = 22f;

    private static readonly Color Pasture = Color.FromBytes(140, 196, 92);
    private static readonly Color Furrow = Color.FromBytes(96, 64, 42);
    private static readonly Color Scaffold = Color.FromBytes(226, 186, 120);
    private static readonly Color TractorRed = Color.FromBytes(206, 52, 40);
    private static readonly Color Tyre = Color.FromBytes(40, 40, 44);
    private static readonly Color Glass = Color.FromBytes(170, 214, 236, 200);
    private static readonly Color HeaderYellow = Color.FromBytes(246, 196, 48);
    private static readonly Color Chaff = Color.FromBytes(246, 214, 110);
    private static readonly Color Dust = Color.FromBytes(214, 190, 150);

    /// <summary>The wheat's ear without genetics: golden.</summary>
    public static Material RipeWheat() => new("WheatRipe", Color.FromBytes(236, 190, 62));

    /// <summary>The wheat's ear with genetics: a deep amber, heavier look.</summary>
    public static Material GeneticWheat() => new("WheatGenetic", Color.FromBytes(214, 110, 40));

    /// <summary>The finished feed farm, hidden: rows of wheat on tilled soil, with its upgrades.</summary>
    public static FarmArea FeedFarm(SceneObject plot, Material ripe, Material genetic)
    {
        var farm = Place(plot, SelectionManager.FeedFarmName, Vector3.Zero);
        farm.Tag = SelectionManager.FarmTag;
        farm.AddComponent(new Collider { Center = new Vector3(0, 0.8f, 0), Size = new Vector3(6f, 1.6f, 6f) });
        var area = farm.AddComponent(new FarmArea { defaultMaterial = ripe, modifiedMaterial = genetic });
        // The tilled field is one piece under the furrows, so the farm's outline is its whole plot.
        Block(farm, "Field", new Vector3(0, SoilTop, 0), new Vector3(5.8f, 0.03f, 5.8f), Palette.Soil);
        // Five strips 1.2 apart, from z = -2.4 to 2.4. BuildAnimation lays the same strips, so
        // edit both loops together or the field jumps when the finished farm appears.
        for (int r = 0; r < 5; r++)
        {
            Block(farm, "Furrow" + (r + 1), new Vector3(0, SoilTop, -2.4f + (r * 1.2f)), new Vector3(5.6f, 0.05f, 0.5f), Furrow);
        }

        int n = 1;
        foreach (float z in (float[])[WheatRowZ, -WheatRowZ])
        {
            for (int i = 0; i < WheatPerRow; i++)
            {
                float x = -2.5f + i;
                var wheat = WheatPlant(farm, "Wheat" + n++, new Vector3(x, SoilTop, z), ripe);
                // Both lists grow together, so one index means the same plant in each. The lookup
                // below relies on WheatPlant having added the Animator.
                area.wheatScripts.Add(wheat);
                area.wheatAnimators.Add(wheat.GetComponent<Animator>()!);
            }
        }

        farm.SetActive(false);
        return area;
    }

    /// <summary>One wheat plant: a sheaf of stalks with its ear, a collider the tractor meets and its grow clip.</summary>
    public static Wheat WheatPlant(SceneObject parent, string name, Vector3 floor, Material ripe)
    {
        // The collider and the harvest effect hang on this outer object and the visible parts on
        // the Plant child, so moving or scaling Plant leaves what the tractor meets unchanged.
        var obj = Place(parent, name, floor);
        obj.AddComponent(new Collider { Center = new Vector3(0, 0.6f, 0), Size = new Vector3(0.8f, 1.2f, 0.8f) });
        obj.AddComponent(new Animator { DefaultState = Wheat.GrowState });
        var plant = Place(obj, "Plant", Vector3.Zero);
        var stalk = Mesh(plant, "Stalks", MeshShape.Cylinder, new Vector3(0, 0.45f, 0), new Vector3(0.34f, 0.9f, 0.34f), Palette.Grass);
        var ear = Mesh(plant, "Ear", MeshShape.Sphere, new Vector3(0, 1.05f, 0), new Vector3(0.5f, 0.55f, 0.5f), ripe.Color);
        var earRenderer = ear.GetComponent<MeshRenderer>()!;
        earRenderer.Material = ripe;
        var effect = Place(obj, "HarvestEffect", new Vector3(0, 1.2f, 0));
        effect.Transform.LocalScale = new Vector3(0.35f);
        var sparkle = effect.AddComponent(new ParticleEffect { Color = Chaff, Count = 3 });
        var wheat = obj.AddComponent(new Wheat { harvestEffect = sparkle, wheatRenderer = earRenderer });
        obj.AddComponent(new WheatGrowAnimation { length = WheatGrowSeconds, plant = plant, stalk = stalk.GetComponent<MeshRenderer>() });
        return wheat;
    }

    /// <summary>The finished cow farm, hidden: a pasture with a fence, a shed and a trough, and where its cows start.</summary>
    public static CowProductionArea CowFarm(SceneObject plot, SceneObject cowTemplate)
    {
        var farm = Place(plot, SelectionManager.CowFarmName, Vector3.Zero);
        farm.Tag = SelectionManager.FarmTag;
        farm.AddComponent(new Collider { Center = new Vector3(0, 1f, 0), Size = new Vector3(6f, 2f, 6f) });
        Block(farm, "Pasture", new Vector3(0, SoilTop, 0), new Vector3(5.8f, 0.04f, 5.8f), Pasture);
        Fence(farm, 2.85f);
        // The walls fill z from 1.6 to 2.7. A cow from the spot at z = -0.4 gets no further than
        // -0.4 + 6 * 0.22 = 0.92, which keeps it out of the shed.
        var shed = Place(farm, "Shed", new Vector3(-1.4f, SoilTop, 2.15f));
        Block(shed, "Walls", Vector3.Zero, new Vector3(2.4f, 1.1f, 1.1f), Palette.BarnRed);
        Block(shed, "Roof", new Vector3(0, 1.1f, 0), new Vector3(2.7f, 0.16f, 1.4f), Palette.Trim);
        Block(shed, "Door", new Vector3(0, 0, -0.56f), new Vector3(0.6f, 0.8f, 0.04f), Palette.Trim);
        Block(farm, "Trough", new Vector3(1.5f, SoilTop, 2.2f), new Vector3(1.3f, 0.35f, 0.5f), Palette.Wood);
        // Starts 0.3 up and is 0.06 thick, so the water's surface lies 0.01 above the trough's
        // 0.35 rim and is not hidden inside it.
        Block(farm, "Water", new Vector3(1.5f, SoilTop + 0.3f, 2.2f), new Vector3(1.1f, 0.06f, 0.34f), Palette.Window);
        Block(farm, "HayBale", new Vector3(2.1f, SoilTop, -2.1f), new Vector3(0.8f, 0.5f, 0.6f), Palette.Hay);

        var area = farm.AddComponent(new CowProductionArea { cowInFarm = cowTemplate });
        foreach (var spot in (Vector3[])[new(-0.6f, SoilTop, -0.4f), new(0.6f, SoilTop, -0.6f)])
        {
            var point = Place(farm, "CowSpawn" + (area.spawnPoints.Count + 1), spot);
            point.Transform.LocalScale = new Vector3(CowSpawnScale);
            area.spawnPoints.Add(point);
        }

        farm.SetActive(false);
        return area;
    }

    /// <summary>The decorative cow: a template that walks inside its spawn point's space, legs swinging.</summary>
    public static SceneObject FarmCow()
    {
        var cow = SceneObject.CreateTemplate("CowInFarm");

        // The farm's cows walk within 10 units of their spawn point in x, 6 in z: its small scale makes that the pasture.
        cow.AddComponent(new CowInFarm { boundaryZ = 6f });
        cow.AddComponent<Animator>();
        // Drawn at a large size: the farm's tiny spot scale and the cow's own 0.15 to 0.25 bring it to a small cow.
        var animal = FigureKit.Cow(cow, AnimalStyle.Holstein with { Scale = CowModelScale });
        FigureKit.Pose(cow, animal);
        return cow;
    }

    /// <summary>A build animation's template: scaffold poles rise round the plot, the farm's outline grows up inside.</summary>
    public static SceneObject BuildAnimation(bool cowFarm)
    {
        // The flag decides the name, the script component, the outline and the trigger. Another
        // kind of farm would need its own case at each of these.
        var root = SceneObject.CreateTemplate(cowFarm ? "BuildCowFarmAnimation" : "BuildFeedFarmAnimation");
        root.AddComponent<Animator>();
        if (cowFarm)
        {
            root.AddComponent<BuildCowFarmAnimationPrefab>();
        }
        else
        {
            root.AddComponent<BuildFeedFarmAnimation>();
        }

        var scaffold = Place(root, "Scaffold", new Vector3(0, SoilTop, 0));
        // i % 2 picks the x side and i < 2 the z side: i = 0 gives (-2.7, -2.7), i = 1 (2.7,
        // -2.7), i = 2 (-2.7, 2.7) and i = 3 (2.7, 2.7).
        for (int i = 0; i < 4; i++)
        {
            float x = i % 2 == 0 ? -2.7f : 2.7f;
            float z = i < 2 ? -2.7f : 2.7f;
            Block(scaffold, "Pole" + (i + 1), new Vector3(x, 0, z), new Vector3(0.18f, 2.6f, 0.18f), Scaffold);
        }

        Block(scaffold, "PlankNear", new Vector3(0, 2.2f, -2.7f), new Vector3(5.6f, 0.14f, 0.3f), Scaffold);
        Block(scaffold, "PlankFar", new Vector3(0, 2.2f, 2.7f), new Vector3(5.6f, 0.14f, 0.3f), Scaffold);
        Block(scaffold, "PlankLeft", new Vector3(-2.7f, 1.3f, 0), new Vector3(0.3f, 0.14f, 5.6f), Scaffold);
        Block(scaffold, "PlankRight", new Vector3(2.7f, 1.3f, 0), new Vector3(0.3f, 0.14f, 5.6f), Scaffold);

        // Has its own parent so that FarmBuildAnimation can change it apart from the scaffold. The
        // origin lies on the soil, so scaling it in height grows it from the ground.
        var building = Place(root, "Building", new Vector3(0, SoilTop, 0));
        if (cowFarm)
        {
            Block(building, "Pasture", Vector3.Zero, new Vector3(5.6f, 0.04f, 5.6f), Pasture);
            // Same place and size as the Walls block in CowFarm, so the finished shed appears
            // where its frame stood.
            Block(building, "ShedFrame", new Vector3(-1.4f, 0, 2.15f), new Vector3(2.4f, 1.1f, 1.1f), Palette.WoodLight);
        }
        else
        {
            for (int r = 0; r < 5; r++)
            {
                Block(building, "Furrow" + (r + 1), new Vector3(0, 0, -2.4f + (r * 1.2f)), new Vector3(5.6f, 0.05f, 0.5f), Furrow);
            }
        }

        var dust = Place(root, "Dust", new Vector3(0, 0.3f, 0));
        dust.Transform.LocalScale = new Vector3(2.5f);
        var effect = dust.AddComponent(new ParticleEffect { Color = Dust });
        root.AddComponent(new FarmBuildAnimation
        {
            trigger = cowFarm ? EmptyFarm.CowFarmTrigger : EmptyFarm.FeedFarmTrigger,
            length = BuildSeconds,
            scaffold = scaffold,
            building = building,
            dust = effect,
        });
        return root;
    }

    /// <summary>The tractor with its wide harvester header, which reaches the plant rows on both sides of its lane.</summary>
    public static TractorDriver Tractor(SceneObject parent, List<SceneObject> route, float speed)
    {
        // Starts at the first corner, or at the parent's origin when the route is empty. The
        // corner's position is local to its own parent, so the tractor's parent must share that
        // space or the tractor starts off the road.
        var tractor = Place(parent, "Tractor", route.Count > 0 ? route[0].Transform.LocalPosition : Vector3.Zero);
        tractor.Tag = Wheat.TractorTag;
        // Spans x from -2.3 to 2.3, 0.2 beyond the yellow header on each side. Plants meet this
        // box and not the visible bar, so resize the two together.
        tractor.AddComponent(new Collider { IsTrigger = true, Center = new Vector3(0, 0.9f, 0.2f), Size = new Vector3(4.6f, 1.8f, 2.6f) });
        tractor.AddComponent<Tractor>();
        Block(tractor, "Chassis", new Vector3(0, 0.45f, 0), new Vector3(1.1f, 0.45f, 2.1f), TractorRed);
        Block(tractor, "Hood", new Vector3(0, 0.9f, 0.45f), new Vector3(0.9f, 0.5f, 1.1f), TractorRed);
        Block(tractor, "Grille", new Vector3(0, 0.7f, 1.02f), new Vector3(0.7f, 0.5f, 0.06f), Palette.SteelDark);
        Block(tractor, "Cabin", new Vector3(0, 0.9f, -0.55f), new Vector3(1.05f, 1.05f, 0.95f), Glass);
        Block(tractor, "CabinRoof", new Vector3(0, 1.95f, -0.55f), new Vector3(1.2f, 0.12f, 1.1f), TractorRed);
        Cylinder(tractor, "Exhaust", new Vector3(0.3f, 1.4f, 0.7f), 0.1f, 0.6f, Palette.SteelDark);
        Block(tractor, "HeaderArm", new Vector3(0, 0.35f, 1.2f), new Vector3(0.3f, 0.18f, 0.6f), Palette.SteelDark);
        Block(tractor, "Header", new Vector3(0, 0.2f, 1.55f), new Vector3(4.2f, 0.35f, 0.4f), HeaderYellow);
        var wheels = new List<SceneObject>();
        // Each entry is x, z and diameter, the large rear wheels first. The hub sits at half the
        // diameter, 0.55 or 0.325, so both sizes touch the ground.
        foreach (var (x, z, d) in ((float, float, float)[])[(-0.62f, -0.55f, 1.1f), (0.62f, -0.55f, 1.1f), (-0.55f, 0.65f, 0.65f), (0.55f, 0.65f, 0.65f)])
        {
            var hub = Place(tractor, "Wheel" + (wheels.Count + 1), new Vector3(x, d / 2f, z));
            var tyre = Mesh(hub, "Tyre", MeshShape.Cylinder, Vector3.Zero, new Vector3(d, 0.3f, d), Tyre);
            // A quarter turn about z lays the cylinder's axis along x, the axle. It is made on the
            // tyre and not on the hub, which leaves the hub's own rotation free for rolling.
            tyre.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            Mesh(hub, "Rim", MeshShape.Cube, Vector3.Zero, new Vector3(0.32f, d * 0.5f, d * 0.15f), HeaderYellow);
            wheels.Add(hub);
        }

        // The radius is half the rear wheels' 1.1 diameter and has to follow a change to their
        // size.
        return tractor.AddComponent(new TractorDriver { route = route, speed = speed, wheels = wheels, wheelRadius = 0.55f });
    }

    /// <summary>The buildable farm buildings: a silo, a water tower and a windmill, each on a pad that shows its state.</summary>
    public static List<SceneObject> Buildings() => [Silo(), WaterTower(), Windmill()];

    /// <summary>Looks of a building's pad: 0 pending, 1 blocked (not used: anywhere is allowed), 2 placed.</summary>
    public static List<Material> BuildingMaterials() =>
    [
        new("BuildingPending", Color.FromBytes(90, 220, 120, 170)),
        new("BuildingBlocked", Color.FromBytes(230, 80, 70, 170)),
        new("BuildingPlaced", Color.FromBytes(176, 170, 160)),
    ];

    /// <summary>
    /// The pad is the top object's own mesh, so changing that one material shows the building's
    /// state. The cube is centred on the origin: at the callers' height of 0.12 its top lies at
    /// 0.06, where the building parts begin.
    /// </summary>
    private static SceneObject Pad(string name)
    {
        var root = SceneObject.CreateTemplate(name);
        root.Transform.LocalScale = Vector3.One;
        root.AddComponent(new MeshRenderer { Shape = MeshShape.Cube, Color = Palette.Sidewalk });
        return root;
    }

    // The pad is the top object's own mesh; the building stands on it as children, unscaled by it.
    private static SceneObject Silo()
    {
        var root = Pad("Silo");
        root.Transform.LocalScale = new Vector3(2.4f, 0.12f, 2.4f);
        var body = Place(root, "Body", Vector3.Zero);
        // Undoes the pad's scale, as 2.4 * (1 / 2.4) = 1, so the sizes below are plain units. The
        // divisors repeat the pad's size; changing only one of the two stretches the silo.
        body.Transform.LocalScale = new Vector3(1f / 2.4f, 1f / 0.12f, 1f / 2.4f);
        Cylinder(body, "Tank", new Vector3(0, 0.06f, 0), 1.8f, 3.6f, Palette.Steel);
        for (int i = 0; i < 3; i++)
        {
            Cylinder(body, "Band" + (i + 1), new Vector3(0, 0.8f + (i * 1.1f), 0), 1.86f, 0.08f, Palette.SteelDark);
        }

        // Centred on the tank's top, 0.06 + 3.6 = 3.66, and as wide as the tank: the lower half
        // disappears inside it and the upper half forms the roof.
        Mesh(body, "Dome", MeshShape.Sphere, new Vector3(0, 3.66f, 0), new Vector3(1.8f, 1.1f, 1.8f), Palette.BarnRed);
        Block(body, "Ladder", new Vector3(0, 0.06f, -0.95f), new Vector3(0.3f, 3.4f, 0.06f), Palette.SteelDark);
        return root;
    }

    private static SceneObject WaterTower()
    {
        var root = Pad("WaterTower");
        root.Transform.LocalScale = new Vector3(2.4f, 0.12f, 2.4f);
        var body = Place(root, "Body", Vector3.Zero);
        body.Transform.LocalScale = new Vector3(1f / 2.4f, 1f / 0.12f, 1f / 2.4f);
        for (int i = 0; i < 4; i++)
        {
            float x = i % 2 == 0 ? -0.8f : 0.8f;
            float z = i < 2 ? -0.8f : 0.8f;
            // The legs end at 2.66 and the tank begins at 2.6, so they run slightly into it and no
            // gap shows.
            Block(body, "Leg" + (i + 1), new Vector3(x, 0.06f, z), new Vector3(0.16f, 2.6f, 0.16f), Palette.Wood);
        }

        Block(body, "Brace", new Vector3(0, 1.2f, -0.8f), new Vector3(1.7f, 0.1f, 0.1f), Palette.Wood);
        Block(body, "Brace2", new Vector3(0, 1.2f, 0.8f), new Vector3(1.7f, 0.1f, 0.1f), Palette.Wood);
        Cylinder(body, "Tank", new Vector3(0, 2.6f, 0), 2f, 1.4f, Palette.Window);
        Mesh(body, "Roof", MeshShape.Cone, new Vector3(0, 4.35f, 0), new Vector3(2.3f, 0.9f, 2.3f), Palette.SteelDark);
        return root;
    }

    private static SceneObject Windmill()
    {
        var root = Pad("Windmill");
        root.Transform.LocalScale = new Vector3(2.4f, 0.12f, 2.4f);
        var body = Place(root, "Body", Vector3.Zero);
        body.Transform.LocalScale = new Vector3(1f / 2.4f, 1f / 0.12f, 1f / 2.4f);
        Cylinder(body, "Tower", new Vector3(0, 0.06f, 0), 1.4f, 3.2f, Palette.WallCream);
        Mesh(body, "Cap", MeshShape.Cone, new Vector3(0, 3.7f, 0), new Vector3(1.6f, 1f, 1.6f), Palette.BarnRed);
        Block(body, "Door", new Vector3(0, 0.06f, -0.68f), new Vector3(0.45f, 0.8f, 0.08f), Palette.Wood);
        // The tower's radius is 0.7, so at -0.85 the sails stand about 0.15 in front of its wall.
        // Their shared parent lets one turn about z carry them together.
        var hub = Place(body, "Sails", new Vector3(0, 2.9f, -0.85f));
        Mesh(hub, "Hub", MeshShape.Sphere, Vector3.Zero, new Vector3(0.3f), Palette.SteelDark);
        for (int i = 0; i < 4; i++)
        {
            var sail = Place(hub, "Sail" + (i + 1), Vector3.Zero);
            // Gives 20, 110, 200 and 290 degrees. A blade ends 1.7 from the hub, so the one at 200
            // degrees comes down to a height of about 1.3, clear of the door's top at 0.86.
            sail.Transform.LocalEulerAngles = new Vector3(0, 0, (i * 90) + 20);
            Block(sail, "Blade", new Vector3(0, 0.1f, 0), new Vector3(0.36f, 1.6f, 0.05f), Palette.WoodLight);
        }

        return root;
    }

    /// <summary>
    /// half is the distance from the middle to a rail, so 2.85 gives rails 5.7 long. Their centres
    /// lie 0.45 above the soil, 0.59 above the plot's ground, which is below the tops of its 0.7
    /// high corner posts.
    /// </summary>
    private static void Fence(SceneObject parent, float half)
    {
        var fence = Place(parent, "Fence", new Vector3(0, SoilTop, 0));
        foreach (var (name, pos, size) in ((string, Vector3, Vector3)[])[
            ("RailNear", new(0, 0.45f, -half), new(2 * half, 0.1f, 0.08f)),
            ("RailFar", new(0, 0.45f, half), new(2 * half, 0.1f, 0.08f)),
            ("RailLeft", new(-half, 0.45f, 0), new(0.08f, 0.1f, 2 * half)),
            ("RailRight", new(half, 0.45f, 0), new(0.08f, 0.1f, 2 * half))])
        {
            Mesh(fence, name, MeshShape.Cube, pos, size, Palette.WoodLight);
        }
    }
}
