using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Farms;
using FoodChain.Game.Kit;
using FoodChain.Game.Shell;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Barn;

/// <summary>
/// The barn: its manager over the stalls with the cow template, the worker at his spot, the feed tank, the control
/// panel that the barn's context button opens, and the feed displays in the farm's shed.
/// </summary>
public static class BarnBuilder
{
    public const string ControlPanelName = "BarnControlPanel";

    /// <summary>The barn's number among the camera areas.</summary>
    public const int AreaNumber = 2;

    // Denim work clothes and a flat cap.
    private static readonly FigureStyle WorkerStyle = new(Color.FromBytes(196, 64, 52), Color.FromBytes(64, 96, 156), Color.FromBytes(236, 196, 160), Color.FromBytes(120, 84, 48))
    {
        Hat = FigureHat.Cap,
        Apron = Color.FromBytes(64, 96, 156),
    };

    /// <summary>
    /// The barn manager's object. Made right after the event manager: when it is enabled the calendar and the
    /// event manager are there, and its monthly cost is the first of the month's subscribers.
    /// </summary>
    public static AnimalSpawnManager BuildManager() => new SceneObject("AnimalSpawnManager").AddComponent<AnimalSpawnManager>();

    public static BarnParts Build(HudParts hud, BarnPlaces barn, FarmPlaces farm, AnimalSpawnManager manager)
    {
        manager.spawnPoints = [.. barn.Stalls, .. barn.ExtraStalls];
        manager.cow = CowTemplate.Build(barn.BarnDoor);
        manager.extraSlotList = [.. barn.ExtraStalls, barn.ExtraStallFences];

        // With the managers, not in the shed: the barn's waste heap follows it while the farm is still for sale.
        new SceneObject("FeedController", manager.Object).AddComponent(new FeedController { feeds = [.. farm.FeedPiles], GarbageWaste = barn.GarbageWaste });
        farm.FeedBoxes.AddComponent(new FeedTank { FeedTankObject = farm.FeedBoxes });
        barn.FeedTankFill.AddComponent(new FoodSpawnManager { TankZone = barn.TankZone });

        BuildWorker(barn.BarnWorkerSpot);
        var control = new SceneObject("BarnControl", barn.Place).AddComponent(new BarnControl { animalSpawnManager = manager.Object });
        var (panel, close, options, extraSlot) = BuildPanel(hud, manager, control);
        manager.BuyExtraSlotButton = extraSlot;
        return new BarnParts(panel, close, options[0], options[1], options[2], extraSlot);
    }

    private static BarnEmployee BuildWorker(SceneObject spot)
    {
        var root = new SceneObject("BarnWorker", spot);
        root.AddComponent<Animator>();
        var figure = FigureKit.Person(root, WorkerStyle);
        FigureKit.Pose(root, figure);

        var sign = Place(root, "WarningSign", BarnLayout.WarningSign);
        Mesh(sign, "Ball", MeshShape.Sphere, Vector3.Zero, new Vector3(0.6f, 0.6f, 0.6f), Palette.Penalty);
        sign.AddComponent(new WorldLabel { Text = "!", Color = Color.White, FontSize = 44f });
        sign.AddComponent(new Collider { Size = new Vector3(0.9f, 0.9f, 0.9f) });
        var worker = root.AddComponent(new BarnEmployee { canvasPanel = sign });
        sign.AddComponent(new BarnWarningSign { worker = worker });
        sign.SetActive(false);
        return worker;
    }

    private static (SceneObject Panel, Button Close, SceneObject[] Options, SceneObject ExtraSlot) BuildPanel(HudParts hud, AnimalSpawnManager manager, BarnControl control)
    {
        var back = Ui.InFront(Ui.Panel(hud.Hud, ControlPanelName, BarnLayout.Panel, Palette.PanelBack));
        back.Outline = Palette.ButtonEdge;
        var panel = back.Object;
        Ui.Label(panel, "Title", "Barn", BarnLayout.Title, 42f).Bold = true;
        var close = Ui.Button(panel, "CloseButton", "X", BarnLayout.CloseButton, static () => { }, Palette.Accent, 34f);
        Ui.Button(panel, "BuyCowButton", "Buy a Cow - 50$", BarnLayout.BuyCowButton, manager.MaunelSpawnCown, fontSize: 32f);
        var buyFeed = Ui.Button(panel, "BuyFeedButton", "Buy 10 Feed - 10$", BarnLayout.BuyFeedButton, control.BuyFeed, fontSize: 32f);

        // Bought feed flies from the button that bought it.
        hud.Flights.startFeedUI = Ui.Group(buyFeed.Object, "FeedIconStart", BarnLayout.IconStart);

        var garbage = Option(panel, "GarbageWastePanel", 0, "Garbage Waste", "Half feed for new cows", control.GarbageWasteChanger, out control.garbageWasteButton);
        var vet = Option(panel, "VeterinaryPanel", 1, "Veterinary", "Stops sickness spreading", control.VeterinaryChanger, out control.VeterinaryButton);
        var hormone = Option(panel, "HormonePanel", 2, "Hormone", "15 meat from every cow", control.HormoneChanger, out control.HormoneButton);
        var extra = Ui.Button(panel, "BuyExtraSlotButton", "2 More Stalls - Watch an Ad", BarnLayout.BuyExtraSlotButton, manager.ActiveExtraSlot, fontSize: 30f).Object;

        // Research reveals the options and the extra stalls.
        SceneObject[] options = [garbage, vet, hormone];
        foreach (var option in options)
        {
            option.SetActive(false);
        }

        extra.SetActive(false);
        panel.SetActive(false);
        return (panel, close, options, extra);
    }

    private static SceneObject Option(SceneObject panel, string name, int row, string title, string note, Action toggle, out Button? button)
    {
        var rowRect = BarnLayout.OptionRow.Moved(new Vector2(0, row * BarnLayout.OptionStep));
        var back = Ui.Panel(panel, name, rowRect, Palette.Paper, 0.3f);
        back.Outline = Palette.ButtonEdge;
        Ui.Label(back.Object, "Name", title, BarnLayout.OptionName, 34f, align: TextAlign.Left).Bold = true;
        Ui.Label(back.Object, "Note", note + " - 10$ a month", BarnLayout.OptionNote, 24f, align: TextAlign.Left);
        string buttonName = name.Replace("Panel", "Button", StringComparison.Ordinal);
        button = Ui.Button(back.Object, buttonName, "ON / OFF", BarnLayout.OptionButton, toggle, BarnControl.OffColor, 26f);
        return back.Object;
    }
}
