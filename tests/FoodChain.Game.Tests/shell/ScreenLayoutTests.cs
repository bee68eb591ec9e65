/*
 * Measures rectangles in the running game to make sure that important things do not cover one
 * another. All measurements are in canvas units: Rect reads a UI element, while Project and
 * ScreenBounds bring world positions and meshes into the same space through the live camera.
 * Overlap can therefore compare a building with a button as easily as two panels. Each test first
 * puts the game into the state in question, then lets time or frames pass, and only then measures.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Barn;
using FoodChain.Game.Core;
using FoodChain.Game.Farms;
using FoodChain.Game.Research;
using FoodChain.Game.Tests.Soak;

namespace FoodChain.Game.Tests.Shell;

/// <summary>What must stay in sight on the canvas: nothing the player needs lies under another element.</summary>
public sealed class ScreenLayoutTests
{
    private const string AreaControls = "Canvas/Hud/FarmControls/FarmAreaControls/";
    private const string WorldControls = "Canvas/Hud/FarmControls/FarmWorldControls/";

    [Fact]
    public void The_building_being_placed_is_not_behind_its_controls()
    {
        using var host = GameSceneFixture.StartedInFarmland();
        host.PressButton(AreaControls + "OpenBuildMenuButton");
        host.PressButton(AreaControls + "BuildingMenu/SiloEntry");
        host.RunSeconds(0.5);
        var building = BuildingManager.Instance!.pendingObject!;
        var seen = ScreenBounds(building);
        // Makes sure there is something to compare. An object without meshes would give a negative
        // size and fail here, instead of passing the overlap checks by having no area.
        Assert.True(seen.Width > 20f && seen.Height > 20f);
        foreach (var button in host.Get(AreaControls + "BuildControlButtons").Children)
        {
            Assert.False(Overlap(seen, Rect(button)), button.Name);
        }
    }

    [Fact]
    public void The_selected_farm_s_panel_covers_no_forest_s_button()
    {
        using var host = GameSceneFixture.StartedInFarmland();
        // Enough money for both the plot and the farm, so that neither purchase is turned down.
        GameManager.Instance!.money = 10_000;
        host.PressButton(WorldControls + "BuyPanel5/BuyButton");
        host.PressButton(WorldControls + "BuildPanel5/FeedFarmButton");
        host.RunSeconds(13);
        host.TapObject("World/Farm/FarmPlace/LandPlots/LandPlot5/FeedFarm");
        host.Frame();
        var panel = host.Get(WorldControls + "FarmPanel");
        Assert.True(panel.ActiveSelf);
        foreach (int forest in new[] { 1, 2, 3 })
        {
            var button = host.Get(WorldControls + "ForestCanvas" + Formatting.Int(forest) + "/CutTreesButton");
            Assert.False(Overlap(Rect(panel), Rect(button)), button.Name + forest);
        }
    }

    /// <summary>
    /// The number is the least distance from the right edge of the first element to the left edge
    /// of the second. With 12, an element ending at 100 needs its neighbour to start at 112 or
    /// later; with 0 they may touch.
    /// </summary>
    [Theory]
    [InlineData(AreaControls + "BuildingMenu/Title", AreaControls + "BuildingMenu/CloseButton", 0f)]
    [InlineData("Canvas/Hud/ResearchPanel/FarmTree/Icon", "Canvas/Hud/ResearchPanel/FarmTree/Heading", 12f)]
    [InlineData("Canvas/Hud/ResearchPanel/BarnTree/Icon", "Canvas/Hud/ResearchPanel/BarnTree/Heading", 12f)]
    public void A_heading_keeps_clear_of_what_stands_beside_it(string first, string second, float gap)
    {
        using var host = GameSceneFixture.Started();
        host.PressButton(ResearchPanelBuilder.HudButtonName);
        host.RunSeconds(1);
        var a = Rect(host.Get(first));
        var b = Rect(host.Get(second));
        Assert.True(b.X - (a.X + a.Width) >= gap, $"{a} and {b}");
    }

    [Fact]
    public void The_kick_out_sign_stands_over_its_own_cow_and_not_the_one_behind()
    {
        using var host = GameSceneFixture.Started();
        new ScriptedPlayer(host).Open("Barn");
        // Points the camera at the barn, since the positions below are projected through the live
        // camera.
        FoodChain.Game.Shell.AreaManager.Instance!.ChanceCamera(Formatting.Int(BarnBuilder.AreaNumber));
        GameManager.Instance!.money = 10_000;
        for (int i = 0; i < 6; i++)
        {
            AnimalSpawnManager.Instance!.MaunelSpawnCown();
        }

        host.RunSeconds(2);
        var cows = AnimalSpawnManager.Instance!.cows;
        // Comparing neighbours needs several cows, so four are enough even if not all six calls
        // produce one.
        Assert.True(cows.Count >= 4);
        var camera = Camera.Main!;
        foreach (var cow in cows)
        {
            // The signs are shown one at a time and hidden again after measuring. The cow whose
            // body centre is nearest to the sign on the canvas must be the sign's owner.
            cow.killButton!.SetActive(true);
            host.Frame();
            var sign = Project(camera, cow.killButton.Transform.Position);
            var nearest = cows.MinBy(c => Vector2.Distance(Project(camera, BodyCentre(c)), sign));
            Assert.Same(cow, nearest);
            cow.killButton.SetActive(false);
        }
    }

    private static Vector3 BodyCentre(CowInBarn cow)
    {
        // Uses the middle of the collider's world bounds, so the distance is taken from the body
        // and not from the object's own position.
        var box = cow.GetComponent<Collider>()!.WorldBounds();
        return (box.Min + box.Max) / 2f;
    }

    private static Vector2 Project(Camera camera, Vector3 world)
    {
        // Only X and Y are carried over; depth plays no part in the comparison.
        var p = camera.WorldToScreen(world);
        return Canvas.ScreenToCanvas(new Vector2(p.X, p.Y));
    }

    // The canvas rectangle that the meshes of an object and its children cover as the live camera sees them.
    private static (float X, float Y, float Width, float Height) ScreenBounds(SceneObject root)
    {
        var camera = Camera.Main!;
        // Starting from the opposite extremes lets the first projected corner replace both values.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var meshes = new List<MeshRenderer>();
        root.GetComponentsInChildren(meshes);
        foreach (var mesh in meshes)
        {
            var world = mesh.Transform.WorldMatrix;
            for (int corner = 0; corner < 8; corner++)
            {
                // The three bits of the corner number pick -0.5 or 0.5 on each axis, so 0 to 7
                // visit every corner of a unit cube around the mesh's origin. Corner 5, binary
                // 101, gives (0.5, -0.5, 0.5). The world matrix then applies the object's size,
                // turn and place.
                var local = new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f);
                var p = Project(camera, Vector3.Transform(local, world));
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }

        return (min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static (float X, float Y, float Width, float Height) Rect(SceneObject obj)
    {
        var (pos, size) = obj.GetComponent<RectTransform>()!.CanvasRect();
        return (pos.X, pos.Y, size.X, size.Y);
    }

    /// <summary>
    /// Two rectangles overlap only if they do so on both axes. The comparisons are strict, so
    /// shared edges do not count: one ending at 10 and another starting at 10 are apart.
    /// </summary>
    private static bool Overlap((float X, float Y, float Width, float Height) a, (float X, float Y, float Width, float Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
