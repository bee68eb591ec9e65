/*
 * Checks the built game world before play: that named places exist, queues and stalls are set out
 * rightly, the mesh count stays in bounds and the cameras frame their areas. The tests start a
 * fresh scene through GameSceneFixture and look objects up by name, so renaming a world object
 * breaks them. DrawnParts does the counting for the budget test, and the camera tests project
 * world points to screen pixels.
 */
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Tests.Scenes;

public sealed class WorldTests
{
    /// <summary>
    /// A slash separates a parent from its child: the first name is searched in the scene, the
    /// others below the object found before.
    /// </summary>
    public static TheoryData<string> Places => new()
    {
        "CashRegister1", "CashRegister2", "CashRegister3", "CashierSpot1", "QueueFront2", "QueueEntrance3", "QueueSpawn1",
        "CookerCounter1", "CookTable1", "CookTable2", "CookTable3", "Stove1", "Stove3", "ChefSpot2", "Fridge", "OwnerSpot",
        "MeatDisplay", "DeliberyZone/ScooterSpawnPoint", "DeliberyZone/ScooterDeliveryPoint", "DeliberyZone/ScooterDestinationPoint",
        "Stall1", "Stall6", "ExtraStall1", "ExtraStall2", "ExtraStallFences", "FeedTank", "FeedTank/FeedTankFill", "FeedTank/TankZone",
        "GarbageWaste", "BarnWorkerSpot", "CowEntry",
        "LandPlot1", "LandPlot9", "Forest1/Tree", "Forest3/EmptyArea", "TractorRoute4", "FeedPile3", "FeedBoxes", "BuildingSpot",
        "StaffDesk", "AdvertisingDesk", "BribeDesk", "CeoDesk",
        "RestaurantCamera", "BarnCamera", "FarmCamera", "OfficeCamera",
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_place_the_areas_need_is_named(string name)
    {
        using var host = GameSceneFixture.Start();
        var parts = name.Split('/');
        var found = host.Find(parts[0]);
        // The loop stops at the first missing step, so a broken path ends in the NotNull failure
        // and not in a null reference.
        for (int i = 1; i < parts.Length && found is not null; i++)
        {
            found = found.Find(parts[i]);
        }

        Assert.NotNull(found);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_queue_lines_up_in_front_of_its_register(int n)
    {
        using var host = GameSceneFixture.Start();
        var register = host.Get("CashRegister" + n).Transform.Position;
        var front = host.Get("QueueFront" + n).Transform.Position;
        var entrance = host.Get("QueueEntrance" + n).Transform.Position;
        var spawn = host.Get("QueueSpawn" + n).Transform.Position;

        // For a register at (2, 1, 10) the front is (2, 0, 9) and the entrance (2, 0, 4): the line
        // starts on the ground one unit before the register and runs five units toward -z.
        Assert.Equal(register + new Vector3(0, -1, -1), front);
        Assert.Equal(front + new Vector3(0, 0, -5), entrance);
        Assert.Equal(0f, front.Y);
        // Customers' spawn point must stay clear of the entrance, by more than a quarter unit.
        Assert.True(Vector3.Distance(spawn, entrance) > 0.25f);
    }

    [Fact]
    public void Stalls_start_free_and_the_extra_ones_hidden()
    {
        using var host = GameSceneFixture.Start();
        for (int i = 1; i <= 6; i++)
        {
            var stall = host.Get("Stall" + i);
            Assert.Empty(stall.Children);

            // Shown with the barn, once it is bought.
            Assert.True(stall.ActiveSelf);
        }

        Assert.False(host.Get("ExtraStall1").ActiveSelf);
        Assert.Empty(host.Get("ExtraStall2").Children);
    }

    [Fact]
    public void Only_the_first_cook_counter_is_shown_at_start()
    {
        using var host = GameSceneFixture.Start();
        Assert.True(host.Get("CookerCounter1").ActiveSelf);
        Assert.False(host.Get("CookerCounter2").ActiveSelf);
        Assert.False(host.Get("CookerCounter3").ActiveSelf);
    }

    [Fact]
    public void The_world_stays_within_its_mesh_budget()
    {
        using var host = GameSceneFixture.Start();
        var meshes = DrawnParts(host.Get("World"));

        // The areas with their standing figures (the barn worker included); cows are copies made in play.
        // An area's lot for sale and the area are never shown together; the lots are far smaller.
        int lots = 0;
        // The count for World takes in hidden objects, so lots and areas are both in it though
        // they are not shown together. The lots are counted here to be subtracted: 500 meshes
        // outside the farms less 60 for lots leaves 440, within the limit of 470.
        foreach (var lot in new[] { "BarnBuyPanel", "FarmBuyPanel", "OfficeBuyPanel" })
        {
            lots += DrawnParts(host.Get(lot)).Count;
        }

        Assert.InRange(lots, 1, 120);

        // A plot shows one of its two farms at most; each farm, and the tractor, has a budget of its own.
        static bool InFarm(SceneObject o) => o.Tag is "FarmObject" or "Tractor" || (o.Parent is { } p && InFarm(p));
        // InFarm climbs the parents, so a mesh deep inside a farm or tractor is left out of this
        // sum and falls under the separate budgets below. The lower bound catches a world that was
        // built empty.
        Assert.InRange(meshes.Count(m => !InFarm(m)) - lots, 150, 470);
        // One plot stands for the others here.
        var plot = host.Get("World").FindDeep("LandPlot1")!;
        foreach (var (farm, budget) in new[] { (plot.Find("CowFarm")!, 40), (plot.Find("FeedFarm")!, 40), (host.Get("World").FindDeep("Tractor")!, 25) })
        {
            Assert.InRange(DrawnParts(farm).Count, 5, budget);
        }
    }

    // The object of every mesh drawn under root: one per mesh renderer, one per part of a figure.
    private static List<SceneObject> DrawnParts(SceneObject root)
    {
        // A figure's object is repeated once per rig part, so that a figure weighs as many entries
        // as it has parts and InFarm can still test them one by one.
        var meshes = new List<MeshRenderer>();
        var figures = new List<FigureRenderer>();
        // Inactive objects are included because the budget covers what may be shown later, such as
        // a hidden farm.
        root.GetComponentsInChildren(meshes, includeInactive: true);
        root.GetComponentsInChildren(figures, includeInactive: true);
        return [.. meshes.Select(m => m.Object), .. figures.SelectMany(f => Enumerable.Repeat(f.Object, f.Rig.PartCount))];
    }

    [Theory]
    [InlineData("RestaurantCamera", "CashRegister2")]
    [InlineData("BarnCamera", "Stall3")]
    [InlineData("FarmCamera", "LandPlot5")]
    [InlineData("OfficeCamera", "CeoDesk")]
    public void Each_camera_sees_its_area_in_the_middle_of_the_screen(string camera, string place)
    {
        using var host = GameSceneFixture.Start();
        var view = host.Get<Camera>(camera);
        var p = view.WorldToScreen(host.Get(place).Transform.Position);

        // A positive Z means the place lies in front of the camera; without this check a point
        // behind it could still project into the ranges below.
        Assert.True(p.Z > 0);
        // On the 1920 by 1080 screen the place must land between 576 and 1344 across and between
        // 216 and 864 up.
        Assert.InRange(p.X, 1920 * 0.3f, 1920 * 0.7f);
        Assert.InRange(p.Y, 1080 * 0.2f, 1080 * 0.8f);
    }

    [Fact]
    public void The_farm_camera_looks_along_minus_z_so_drags_follow_the_finger()
    {
        using var host = GameSceneFixture.Start();
        // A finger moving right moves a building along +x, a finger moving down along +z.
        var farm = host.Get<Camera>("FarmCamera");
        var centre = host.Get("LandPlot5").Transform.Position;
        var p = farm.WorldToScreen(centre);
        var right = farm.WorldToScreen(centre + Vector3.UnitX);
        var away = farm.WorldToScreen(centre + Vector3.UnitZ);
        // One unit along +x must move the point more than 10 pixels right and less than 1 pixel up
        // or down, which also rules out a tilted camera.
        Assert.True(right.X - p.X > 10f && MathF.Abs(right.Y - p.Y) < 1f);
        // Screen Y grows upward, so a smaller Y for the point one unit along +z means that it
        // appears lower down.
        Assert.True(p.Y - away.Y > 10f && MathF.Abs(away.X - p.X) < 1f);
    }
}
