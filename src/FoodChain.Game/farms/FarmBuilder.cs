/*
 * Assembles the farmland once from places that already exist, and wires each control to the
 * component it drives. Build makes the control groups first, because the helpers hang their panels
 * on them, then calls Plots, TractorRoute, Forests, Selection and Buildings in turn. Controls that
 * follow a point in the world go through Anchored. Of all that is made, only the two upgrade
 * panels are handed back to the caller.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Farms;

/// <summary>
/// The farmland's objects and controls: each plot's farms and panels, the tractor on its loop and lanes, the farm
/// selection and its panel, the build tool with its menu, and the forests' clearing. The controls sit in one group
/// that shows while the land is shown, which research does once the area is bought.
/// </summary>
public static class FarmBuilder
{
    public const int AreaNumber = 3;
    public const string ControlsName = "FarmControls";
    public const float TractorSpeed = 4.5f;
    public const float GridSize = 1f;
    /// <summary>
    /// Replaces the build tool's default of 90, so eight presses make a full turn.
    /// </summary>
    public const float RotateAmount = 45f;

    private static readonly Color Cream = Palette.PanelBack;

    public static FarmParts Build(SceneObject managers, HudParts hud, AreaParts areas, FarmPlaces places)
    {
        // This group and the two inside it are made with zero size and then stretched, so that
        // they span their parent.
        var controls = Ui.Group(hud.Hud, ControlsName, Ui.TopLeft, Vector2.Zero, Vector2.Zero);
        controls.GetComponent<RectTransform>()!.Stretch();
        // The build tool's controls come second, so they are drawn over the panels that follow the plots.
        var worldControls = Ui.InWorld(Ui.Group(controls, "FarmWorldControls", Ui.TopLeft, Vector2.Zero, Vector2.Zero));
        worldControls.GetComponent<RectTransform>()!.Stretch();
        var place = Ui.Group(controls, "FarmAreaControls", Ui.TopLeft, Vector2.Zero, Vector2.Zero);
        place.GetComponent<RectTransform>()!.Stretch();

        // The plots stand for the land: hidden with it until the farmland is bought.
        controls.AddComponent(new ShownWithCamera { machine = areas.CameraRig, land = places.LandPlots[0].Parent, areaContent = place, content = worldControls });

        Plots(places, worldControls);
        FarmModels.Tractor(places.Place, TractorRoute(places), TractorSpeed);
        Forests(places, worldControls);
        // The selection component is dropped here, since its buttons already hold it through their
        // handlers.
        var (_, genetics, fertilizer) = Selection(managers, worldControls);
        Buildings(places, place, hud, areas);
        return new FarmParts(genetics, fertilizer);
    }

    private static EmptyFarm[] Plots(FarmPlaces places, SceneObject controls)
    {
        // These models are made once, outside the loop, and shared by the plots. Each EmptyFarm
        // instantiates its own copy of a build animation, so one template of each kind is enough.
        var cow = FarmModels.FarmCow();
        var cowBuild = FarmModels.BuildAnimation(cowFarm: true);
        var feedBuild = FarmModels.BuildAnimation(cowFarm: false);
        var ripe = FarmModels.RipeWheat();
        var genetic = FarmModels.GeneticWheat();
        var plots = new EmptyFarm[places.LandPlots.Length];
        for (int i = 0; i < plots.Length; i++)
        {
            var obj = places.LandPlots[i];
            var cowFarm = FarmModels.CowFarm(obj, cow).Object;
            var feedFarm = FarmModels.FeedFarm(obj, ripe, genetic).Object;
            // The component is added before its panels exist because their buttons need its
            // methods as handlers. BuyPanel and BuildPanel are filled in at the end of the pass.
            var plot = obj.AddComponent(new EmptyFarm
            {
                CowFarm = cowFarm,
                FeedFarm = feedFarm,
                BuildCowFarmAnimationPrefab = cowBuild,
                BuildFeedFarmAnimationPrefab = feedBuild,
            });
            string n = Formatting.Int(i + 1);
            var buy = Anchored(controls, "BuyPanel" + n, obj, FarmLayout.PlotPanelOffset, FarmLayout.BuyPanelSize);
            // The label is built from the same constant that BuyPlace charges, so a changed price
            // shows on the button by itself.
            Ui.Button(buy, "BuyButton", "Buy  $" + Formatting.Int(EmptyFarm.PlotPrice), new UiRect(Ui.Center, Vector2.Zero, FarmLayout.BuyPanelSize), plot.BuyPlace, fontSize: 28f);
            var build = Anchored(controls, "BuildPanel" + n, obj, FarmLayout.PlotPanelOffset, FarmLayout.BuildPanelSize);
            var back = build.AddComponent(new Image { Color = Palette.PanelShade, Roundness = 0.3f });
            // The backing is only decoration, so it is kept from catching presses itself.
            back.RaycastTarget = false;
            Ui.Button(build, "CowFarmButton", "Cow farm  $" + Formatting.Int(EmptyFarm.CowFarmPrice), FarmLayout.BuildCowButton, plot.ActiveCowFarm, Palette.Trim, 24f);
            Ui.Button(build, "FeedFarmButton", "Feed farm  $" + Formatting.Int(EmptyFarm.FeedFarmPrice), FarmLayout.BuildFeedButton, plot.ActiveFeedFarm, Palette.Hay, 24f);
            // A new plot starts with only the buy panel offered; BuyPlace shows this one after
            // payment.
            build.SetActive(false);
            plot.BuyPanel = buy;
            plot.BuildPanel = build;
            plots[i] = plot;
        }

        return plots;
    }

    // The loop road, with a pass along each lane between the plot rows: every plot's two rows of wheat lie along one.
    private static List<SceneObject> TractorRoute(FarmPlaces places)
    {
        var corners = places.TractorRoute;
        // Takes the first corner's local x as half the road's width and mirrors it for the far
        // side. Lane points are placed under the corners' parent, so both use the same local
        // space.
        float half = corners[0].Transform.LocalPosition.X;
        var road = corners[0].Parent!;
        float lane = FarmWorld.PlotSpacing / 2f;
        SceneObject Lane(int n, float x, float z) => Place(road, "TractorLane" + Formatting.Int(n), new Vector3(x, 0, z));
        // The order is the driving order. With a half width of 12 and a plot spacing of 8, the
        // tractor leaves the second corner for (-12, 4), crosses to (12, 4), drops to (12, -4) and
        // crosses back to (-12, -4) before the last two corners. Swapping points would send it
        // across the plots.
        return
        [
            corners[0], corners[1],
            Lane(1, -half, lane), Lane(2, half, lane),
            Lane(3, half, -lane), Lane(4, -half, -lane),
            corners[2], corners[3],
        ];
    }

    private static Forest[] Forests(FarmPlaces places, SceneObject controls)
    {
        var forests = new Forest[places.Forests.Length];
        for (int i = 0; i < forests.Length; i++)
        {
            var obj = places.Forests[i];
            // Declared inside the loop so that each button's handler keeps its own number. Using i
            // there would give all handlers its final value.
            int number = i + 1;
            var canvas = Anchored(controls, "ForestCanvas" + Formatting.Int(number), obj, FarmLayout.ForestControlOffset, FarmLayout.ForestControlSize);
            obj.AddComponent<Animator>();
            var forest = obj.AddComponent(new Forest
            {
                Tree = obj.Find("Tree"),
                EmptyArea = obj.Find("EmptyArea"),
                Canvas = canvas,
            });
            Ui.Button(canvas, "CutTreesButton", "Clear forest", new UiRect(Ui.Center, Vector2.Zero, FarmLayout.ForestControlSize), () => forest.StartDialog(number), Palette.Trim, 28f);
            // A separate list of the tree group's children, empty when the forest has no such
            // group.
            var trees = new List<SceneObject>(forest.Tree?.Children ?? []);
            // The logs are children of the empty area, so they are shown and hidden together with
            // it.
            if (forest.EmptyArea is { } cleared)
            {
                LogPile(cleared);
            }

            obj.AddComponent(new TreeFallAnimation { trees = trees });
            forests[i] = forest;
        }

        return forests;
    }

    // The farm panel goes with the farm camera's other controls; the selection stays while another area is shown.
    private static (SelectionManager Selection, SceneObject Genetics, SceneObject Fertilizer) Selection(SceneObject managers, SceneObject controls)
    {
        // Made before the panel, since the buttons below take its methods as their click handlers.
        var selection = new SceneObject("SelectionManager", managers).AddComponent<SelectionManager>();
        var panel = Ui.InFront(Ui.Panel(controls, "FarmPanel", FarmLayout.FarmPanel, Cream, 0.12f));
        panel.Outline = Palette.ButtonEdge;
        selection.ObjUi = panel.Object;
        selection.objNameText = Ui.Label(panel.Object, "FarmName", string.Empty, FarmLayout.FarmPanelTitle, 44f);
        selection.objNameText.Bold = true;
        Ui.Button(panel.Object, "CloseButton", "X", FarmLayout.FarmPanelClose, selection.Deselect, Palette.Trim, 34f);

        var feed = Ui.Group(panel.Object, "FeedFarmButtons", FarmLayout.FarmButtons);
        Ui.Label(feed, "FeedFarmNote", "The tractor harvests\nthe ripe wheat into feed.", FarmLayout.FeedFarmNote, 28f);
        // Each upgrade button sits in a panel of its own so that the two can be shown separately.
        // Both start hidden and are returned, which lets Build pass them on in FarmParts.
        var genetics = Ui.Group(feed, "ModifiyGeneticsPanel", FarmLayout.GeneticsPanel);
        selection.modifyGeneticsButton = Ui.Button(genetics, "ModifyGeneticsButton", "Genetics: x2 feed", FarmLayout.UpgradeButton, selection.ModifyGeneticsButton, SelectionManager.OffColor, 32f);
        var fertilizer = Ui.Group(feed, "FertilizerPanel", FarmLayout.FertilizerPanel);
        selection.fertizilerButton = Ui.Button(fertilizer, "FertilizerButton", "Fertilizer: x2 growth", FarmLayout.UpgradeButton, selection.FertizilerButton, SelectionManager.OffColor, 32f);
        genetics.SetActive(false);
        fertilizer.SetActive(false);
        // The feed and cow groups use the same FarmButtons rectangle, so showing both at once
        // would draw one over the other.
        selection.FeedFarmButtons = feed;

        var cow = Ui.Group(panel.Object, "CowFarmButtons", FarmLayout.FarmButtons);
        Ui.Label(cow, "CowFarmNote", "Each cow farm sends\ncows to the barn faster.", FarmLayout.CowFarmNote, 32f);
        selection.CowFarmButtons = cow;
        Ui.Button(panel.Object, "RemoveButton", "Remove farm", FarmLayout.RemoveButton, selection.RemoveFunction, Palette.Accent, 32f);
        // Hidden only once its content is complete; the selection reaches it through ObjUi.
        panel.Object.SetActive(false);
        return (selection, genetics, fertilizer);
    }

    private static BuildingManager Buildings(FarmPlaces places, SceneObject place, HudParts hud, AreaParts areas)
    {
        // The tool sits on the building spot because it uses its own object as the parent and
        // starting pose of new buildings.
        var tool = places.BuildingSpot.AddComponent(new BuildingManager
        {
            machine = areas.CameraRig,
            cameraPanel = hud.MapPanel,
            objects = FarmModels.Buildings(),
            materials = FarmModels.BuildingMaterials(),
            gridSize = GridSize,
            rotateAmount = RotateAmount,
        });

        var open = Ui.Button(place, "OpenBuildMenuButton", "Build", FarmLayout.OpenBuildMenuButton, tool.OpenBuildingMenu, fontSize: 34f);
        // The pivot is the point that the tool's idle and aside button positions place, so
        // changing it shifts the button in both.
        open.Object.GetComponent<RectTransform>()!.Pivot = Vector2.Zero;
        tool.buildingMenuButton = open.Object;
        tool.openBuildMenuButton = open.Object.GetComponent<RectTransform>();

        var menu = Ui.InFront(Ui.Panel(place, "BuildingMenu", FarmLayout.BuildingMenu, Cream, 0.12f));
        menu.Outline = Palette.ButtonEdge;
        menu.Rect.Pivot = new Vector2(0f, 0.5f);
        Ui.Label(menu.Object, "Title", "Farm buildings", FarmLayout.BuildingMenuTitle, 40f).Bold = true;
        Ui.Button(menu.Object, "CloseButton", "X", FarmLayout.BuildingMenuClose, tool.CloseBuildingMenu, Palette.Trim, 34f);
        string price = "  $" + Formatting.Int(BuildingManager.BuildingPrice);
        // Matched by position to the list from FarmModels.Buildings. A building added there needs
        // a name here at the same index, or the loop below runs past the end of this array.
        string[] names = ["Silo", "Water tower", "Windmill"];
        for (int i = 0; i < tool.objects.Count; i++)
        {
            // A copy for each pass, so that every entry orders its own building and not the loop's
            // final index.
            int index = i;
            var rect = FarmLayout.FirstBuildingEntry.Moved(new Vector2(0, i * FarmLayout.BuildingEntryStep));
            Ui.Button(menu.Object, tool.objects[i].Name + "Entry", names[i] + price, rect, () => tool.CreateBuilding(index), Palette.Trim, 32f);
        }

        menu.Object.SetActive(false);
        tool.buildingMenu = menu.Object;

        var controls = Ui.Group(place, "BuildControlButtons", FarmLayout.BuildControls);
        Ui.Button(controls, "PlaceButton", "Place", FarmLayout.PlaceButton, tool.PlaceObject, Palette.Money, 34f);
        Ui.Button(controls, "RotateButton", "Rotate (R)", FarmLayout.RotateButton, tool.RotateObject, Palette.Trim, 30f);
        // The click action is empty because the Toggle added to the same object handles the
        // switching.
        var grid = Ui.Button(controls, "GridToggle", "Grid: off", FarmLayout.GridToggle, static () => { }, Palette.Trim, 30f);
        var toggle = grid.Object.AddComponent<Toggle>();
        var gridLabel = grid.Object.GetComponentInChildren<Label>()!;
        // ToggleGrid reads the state from tool.gridToggle, not from the event's argument. That
        // field must be set before the first press, or the grid would stay off while the label
        // says on.
        toggle.ValueChanged += on =>
        {
            tool.ToggleGrid();
            gridLabel.Text = on ? "Grid: on" : "Grid: off";
        };
        tool.gridToggle = toggle;
        Ui.Button(controls, "CancelButton", "Cancel", FarmLayout.CancelButton, tool.CancelCreateBuilding, Palette.Accent, 34f);
        // Shown by CreateBuilding and hidden again when the building is placed or cancelled.
        controls.SetActive(false);
        tool.BuildControlButtons = controls;
        return tool;
    }

    // The felled trunks, stacked where the forest stood, so the cleared place reads as cleared.
    private static void LogPile(SceneObject cleared)
    {
        var pile = Place(cleared, "LogPile", new Vector3(0.2f, 0.06f, 0.4f));
        Vector3[] logs = [new(-0.45f, 0.2f, 0), new(0.45f, 0.2f, 0), new(0, 0.55f, 0)];
        for (int i = 0; i < logs.Length; i++)
        {
            var log = Mesh(pile, "Log" + Formatting.Int(i + 1), MeshShape.Cylinder, logs[i], new Vector3(0.42f, 2.2f, 0.42f), Palette.TreeTrunk);
            // A quarter turn about z lays the cylinder's long y axis along x, so the log lies on
            // its side.
            log.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            // A thinner but slightly longer cylinder in the same place: 0.36 against 0.42 across
            // and 2.24 against 2.2 long. Only its pale ends stick out of the trunk, and they read
            // as cut wood.
            Mesh(pile, "LogEnd" + Formatting.Int(i + 1), MeshShape.Cylinder, logs[i] + new Vector3(0, 0, 0), new Vector3(0.36f, 2.24f, 0.36f), Palette.WoodLight)
                .Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        }
    }

    /// <summary>A control group that follows a world point as the live camera sees it.</summary>
    private static SceneObject Anchored(SceneObject parent, string name, SceneObject target, Vector3 offset, Vector2 size)
    {
        // The zero position is only a start, as WorldAnchoredRect places the group from the target
        // and the world offset.
        var group = Ui.Group(parent, name, Ui.TopLeft, Vector2.Zero, size);
        group.AddComponent(new WorldAnchoredRect { target = target, worldOffset = offset });
        return group;
    }
}
