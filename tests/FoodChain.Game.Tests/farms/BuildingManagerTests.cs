/*
 * Checks how a building is ordered, paid for, dragged, snapped, turned, placed or cancelled on the
 * farm. The nested Fixture builds a small scene with a store, two camera views, the menu panels
 * and one BuildingManager, so no full game scene is needed. CreateBuilding charges 50 and leaves a
 * pending object; later calls act on that object until PlaceObject or CancelCreateBuilding ends
 * the order. Touches, keys and camera changes are picked up by the tool on the next frame, so
 * tests send the input, run a frame and then look at the result.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Farms;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Tests.Farms;

public sealed class BuildingManagerTests
{
    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// ForScene calls Build to fill the scene, so Tool and Cameras are set only once that has
        /// run. The balance is set after the first frame to give the tests a known 1000.
        /// </summary>
        public Fixture()
        {
            Host = TestHost.ForScene(_ => Build());
            Host.Frame();
            Store.money = 1000;
        }

        public TestHost Host { get; }

        public GameManager Store => GameManager.Instance!;

        public BuildingManager Tool { get; private set; } = null!;

        public Animator Cameras { get; private set; } = null!;

        /// <summary>
        /// Queues one moved touch with the given delta, which the tool reads in the next frame. The
        /// touch position is the same each time; the tests vary only the delta.
        /// </summary>
        public void Drag(float dx, float dy) => Host.Touch(new Touch(0, new Vector2(900, 500), TouchPhase.Moved, new Vector2(dx, dy)));

        public void Dispose() => Host.Dispose();

        private void Build()
        {
            new SceneObject("GameManager").AddComponent<GameManager>();
            var rigObj = new SceneObject("Cameras");
            Cameras = rigObj.AddComponent<Animator>();
            // With no blend time, a change of view takes effect without a transition, so one frame
            // is enough for the tool to notice it.
            var rig = rigObj.AddComponent(new CameraRig { Animator = Cameras, BlendTime = 0f });
            rig.AddView("Farm", new SceneObject("FarmCamera").AddComponent<Camera>());
            rig.AddView("Barn", new SceneObject("BarnCamera").AddComponent<Camera>());
            Cameras.Play("Farm");
            var canvas = Ui.Canvas("Canvas");
            // The button has an empty handler because the tests call the tool's methods directly.
            // Only its visibility and position matter here.
            var menuButton = Ui.Button(canvas, "OpenBuildMenuButton", "Build", Ui.Left, BuildingManager.IdleButtonPosition, new Vector2(200, 90), static () => { });
            var menu = Ui.Group(canvas, "BuildingMenu", Ui.Center, Vector2.Zero, new Vector2(600, 300));
            var controls = Ui.Group(canvas, "BuildControlButtons", Ui.Bottom, Vector2.Zero, new Vector2(600, 100));
            var cameraPanel = Ui.Group(canvas, "CameraPanel", Ui.BottomRight, Vector2.Zero, new Vector2(300, 200));
            var grid = Ui.Button(canvas, "Grid", "Grid", Ui.TopLeft, Vector2.Zero, new Vector2(100, 60), static () => { });
            menu.SetActive(false);
            controls.SetActive(false);
            var spot = new SceneObject("BuildingSpot");
            // The z of -13.6 lies between two grid cells on purpose, so a test can tell whether
            // snapping has touched it.
            spot.Transform.Position = new Vector3(0, 0, -13.6f);
            Tool = spot.AddComponent(new BuildingManager
            {
                buildingMenuButton = menuButton.Object,
                openBuildMenuButton = menuButton.Object.GetComponent<RectTransform>(),
                buildingMenu = menu,
                BuildControlButtons = controls,
                cameraPanel = cameraPanel,
                machine = rig,
                objects = FarmModels.Buildings(),
                materials = FarmModels.BuildingMaterials(),
                gridSize = 1f,
                gridToggle = grid.Object.AddComponent<Toggle>(),
                rotateAmount = 90f,
            });
            // Must follow the creation of Tool, whose toggle it subscribes to. Pressing the Grid
            // button then flips the toggle, and the event switches grid mode.
            Tool.gridToggle!.ValueChanged += _ => Tool.ToggleGrid();
        }
    }

    /// <summary>
    /// The results fit dropping the remainder and adding a cell when it is more than half: 1.7
    /// leaves 0.7 and becomes 2, while 0.5 stays at 0. A negative remainder is never over half, so
    /// -0.6 becomes 0 and -1.7 becomes -1.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.6f, 1f)]
    [InlineData(1.7f, 2f)]
    [InlineData(-0.4f, 0f)]
    [InlineData(-0.6f, 0f)]
    [InlineData(-1.7f, -1f)]
    [InlineData(3f, 3f)]
    public void Snapping_goes_to_the_nearest_cell_for_positive_values_and_toward_zero_for_negative_ones(float value, float snapped)
    {
        var tool = new BuildingManager { gridSize = 1f };
        Assert.Equal(snapped, tool.RoundToNearestGrid(value), 5);
    }

    [Fact]
    public void A_building_costs_fifty_out_of_more_than_fifty_and_cancelling_gives_nothing_back()
    {
        using var f = new Fixture();
        // Exactly 50 is refused and 51 is accepted, so a purchase cannot bring the balance to 0.
        f.Store.money = 50;
        f.Tool.CreateBuilding(0);
        Assert.Null(f.Tool.pendingObject);
        Assert.Equal(50, f.Store.money);

        f.Store.money = 51;
        f.Tool.OpenBuildingMenu();
        f.Tool.CreateBuilding(0);
        Assert.Equal(1, f.Store.money);
        var pending = f.Tool.pendingObject!;
        Assert.Equal("Silo", pending.Name);
        Assert.Same(f.Tool.Object, pending.Parent);
        Assert.Equal(f.Tool.Transform.Position, pending.Transform.Position);
        Assert.True(f.Tool.BuildControlButtons!.ActiveSelf);
        Assert.False(f.Tool.cameraPanel!.ActiveSelf || f.Tool.buildingMenu!.ActiveSelf);
        Assert.Equal(BuildingManager.AsideButtonPosition, f.Tool.openBuildMenuButton!.AnchoredPosition);
        // The pending material is checked only after a frame has run, unlike the panels and the
        // parent, which are right as soon as the call returns.
        f.Host.Frame();
        Assert.Equal("BuildingPending", pending.GetComponent<MeshRenderer>()!.Material!.Name);

        f.Tool.CancelCreateBuilding();
        // The frame lets the removal of the cancelled building take effect before IsAlive is read.
        // The 50 stays spent, so the balance is still 1.
        f.Host.Frame();
        Assert.False(pending.IsAlive());
        Assert.Equal(1, f.Store.money);
        Assert.True(f.Tool.cameraPanel.ActiveSelf);
        Assert.False(f.Tool.BuildControlButtons.ActiveSelf);
        Assert.Equal(BuildingManager.IdleButtonPosition, f.Tool.openBuildMenuButton.AnchoredPosition);
    }

    [Fact]
    public void A_second_order_while_a_building_is_pending_does_nothing_and_charges_nothing()
    {
        using var f = new Fixture();
        f.Tool.CreateBuilding(1);
        var first = f.Tool.pendingObject;
        f.Tool.CreateBuilding(2);
        Assert.Same(first, f.Tool.pendingObject);
        Assert.Equal(950, f.Store.money);
        // A single child shows that the refused order made no hidden second building either.
        Assert.Single(f.Tool.Object.Children);

        f.Tool.PlaceObject();
        // Placing clears the pending slot, so the same order now goes through and costs another
        // 50.
        f.Tool.CreateBuilding(2);
        Assert.Equal(900, f.Store.money);
        Assert.Equal("Windmill", f.Tool.pendingObject!.Name);
    }

    [Fact]
    public void Free_mode_moves_the_building_along_world_x_and_z_with_the_finger_and_placing_keeps_it_there()
    {
        using var f = new Fixture();
        f.Tool.CreateBuilding(0);
        var pending = f.Tool.pendingObject!;
        var start = pending.Transform.Position;
        f.Drag(100, 0);
        f.Host.Frame();
        // A drag of 100 moves the building 0.3 units, and z must stay put for a purely sideways
        // drag.
        Assert.Equal(0.3f, pending.Transform.Position.X - start.X, 4);
        Assert.Equal(start.Z, pending.Transform.Position.Z, 4);

        // Up the screen is away from the camera.
        f.Drag(0, -100);
        f.Host.Frame();
        // A negative screen y becomes a positive z at the same rate, so -100 gives +0.3.
        Assert.Equal(0.3f, pending.Transform.Position.Z - start.Z, 4);

        f.Tool.PlaceObject();
        f.Host.Frame();
        Assert.Null(f.Tool.pendingObject);
        Assert.False(f.Tool.placing);
        Assert.Equal("BuildingPlaced", pending.GetComponent<MeshRenderer>()!.Material!.Name);
        // The same drag is repeated after placing. X still being 0.3 from the start proves that
        // the tool has let go of the building.
        f.Drag(100, 0);
        f.Host.Frame();
        Assert.Equal(0.3f, pending.Transform.Position.X - start.X, 4);
        Assert.True(pending.IsAlive());
    }

    [Fact]
    public void Grid_mode_snaps_and_ignores_moves_of_half_a_cell_or_less()
    {
        using var f = new Fixture();
        f.Host.PressButton("Canvas/Grid");
        Assert.True(f.Tool.gridON);
        f.Tool.CreateBuilding(0);
        var pending = f.Tool.pendingObject!;
        // Without a touch the building is not snapped, even in grid mode, so it keeps the off-grid
        // -13.6.
        f.Host.Frame();
        Assert.Equal(-13.6f, pending.Transform.Position.Z, 4);

        // The first move snaps every axis, the height too; a negative value snaps toward zero.
        f.Host.LogSink.Clear();
        f.Drag(40, 0);
        f.Host.Frame();
        Assert.Equal(new Vector3(0, 0, -13), pending.Transform.Position);
        // The log shows the drag in grid units: 40 becomes 0.40. That is under half a cell, so x
        // stays at 0.
        Assert.Contains(new LogEntry(LogLevel.Debug, "(0.40, 0.00)delta"), f.Host.LogSink.Entries);
        // This drag is 0.60 of a cell, past the half, so x moves on to 1.
        f.Drag(60, 0);
        f.Host.Frame();
        Assert.Equal(1f, pending.Transform.Position.X, 4);
    }

    [Fact]
    public void Key_R_turns_a_pending_building_a_quarter_and_nothing_without_one()
    {
        using var f = new Fixture();
        // With nothing pending the key must be harmless, and the later 90 degrees show that this
        // press was not saved up for the next building.
        f.Host.PressKey(Key.R);
        f.Host.Frame();
        f.Tool.CreateBuilding(2);
        var pending = f.Tool.pendingObject!;
        f.Host.PressKey(Key.R);
        f.Host.Frame();
        Assert.Equal(90f, MathUtil.ToEulerDegrees(pending.Transform.Rotation).Y, 2);
        f.Tool.RotateObject();
        // A half turn can be read back as 180 or -180 degrees, so the sign is dropped.
        Assert.Equal(180f, MathF.Abs(MathUtil.ToEulerDegrees(pending.Transform.Rotation).Y), 2);
    }

    [Fact]
    public void The_menu_button_shows_only_from_the_farm_camera_and_a_pending_building_stays_pending()
    {
        using var f = new Fixture();
        f.Host.Frame();
        Assert.True(f.Tool.buildingMenuButton!.ActiveSelf);
        f.Tool.OpenBuildingMenu();
        f.Tool.CreateBuilding(0);
        // Leaving the farm view hides the button but must not end the order, which is already paid
        // for.
        f.Cameras.Play("Barn");
        f.Host.Frame();
        Assert.False(f.Tool.buildingMenuButton.ActiveSelf);
        Assert.False(f.Tool.buildingMenu!.ActiveSelf);
        Assert.NotNull(f.Tool.pendingObject);

        f.Cameras.Play("Farm");
        f.Host.Frame();
        Assert.True(f.Tool.buildingMenuButton.ActiveSelf);
        // Coming back restores the button only. The menu was closed by the order and must not open
        // again by itself.
        Assert.False(f.Tool.buildingMenu.ActiveSelf);
    }
}
