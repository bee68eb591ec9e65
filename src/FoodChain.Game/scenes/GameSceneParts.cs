using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Scenes;

/// <summary>What one part of the game scene's builder hands to the others: the objects they wire together.</summary>
public sealed class GameSceneParts
{
    public SceneObject Managers = null!;
    public GameManager Store = null!;
    public TimeController Calendar = null!;
    public SceneObject World = null!;
    public Camera Camera = null!;
    public SceneObject Canvas = null!;
    public SceneObject Hud = null!;

    // Shell: dialogue runner, sound, language, adverts.
    public UIManager UIManager = null!;
    public AudioManager AudioManager = null!;
    public Localization Localization = null!;

    /// <summary>The dialogue panel's canvas, drawn above the HUD and every panel.</summary>
    public SceneObject DialogueCanvas = null!;

    // Areas: camera rig, area manager, map buttons, fly-to-counter icons.
    // The world's named places: each object's position is where a figure stands or a later part builds.
    public SceneObject RestaurantArea = null!;
    public SceneObject BarnArea = null!;
    public SceneObject FarmArea = null!;
    public SceneObject OfficeArea = null!;

    /// <summary>The register machines on the counter (index 0 is register 1), at counter height (y 1).</summary>
    public SceneObject[] CashRegisters = [];

    /// <summary>Where each register's cashier stands, behind the counter, facing the guests (-z).</summary>
    public SceneObject[] CashierSpots = [];

    /// <summary>Each queue's front place on the floor: register position + (0, -1, -1).</summary>
    public SceneObject[] QueueFronts = [];

    /// <summary>Each queue's entrance: its front place + (0, 0, -5).</summary>
    public SceneObject[] QueueEntrances = [];

    /// <summary>Each queue's spawn point for guests, on the pavement outside.</summary>
    public SceneObject[] QueueSpawns = [];

    /// <summary>The cook counters; counter 1 is shown, 2 and 3 hidden until bought.</summary>
    public SceneObject[] CookerCounters = [];

    /// <summary>The cook tables, one per counter (the tap target; a chef works at each).</summary>
    public SceneObject[] CookTables = [];

    /// <summary>Where each chef stands to cook, in front of its stove.</summary>
    public SceneObject[] Stoves = [];

    /// <summary>Where each chef waits while idle (beside its cook table).</summary>
    public SceneObject[] ChefSpots = [];

    /// <summary>Where chefs stand to take meat, in front of the fridge.</summary>
    public SceneObject Fridge = null!;
    public SceneObject OwnerSpot = null!;
    public SceneObject MeatDisplay = null!;
    public SceneObject ScooterStart = null!;
    public SceneObject ScooterEnd = null!;

    /// <summary>Barn stalls, empty objects (a stall is free while it has no child); cows face -x.</summary>
    public SceneObject[] Stalls = [];

    /// <summary>The extra stalls, hidden until the advert opens them, and their fences (also hidden).</summary>
    public SceneObject[] ExtraStalls = [];
    public SceneObject ExtraStallFences = null!;
    public SceneObject FeedTank = null!;
    public SceneObject FeedTankFill = null!;
    public SceneObject TankZone = null!;
    public SceneObject GarbageWaste = null!;
    public SceneObject BarnWorkerSpot = null!;
    public SceneObject CowEntry = null!;

    /// <summary>Farmland plots, 6 x 6 units each, in reading order from the farm camera.</summary>
    public SceneObject[] LandPlots = [];

    /// <summary>Forests; each holds "Tree" (shown) and "EmptyArea" (hidden until cleared).</summary>
    public SceneObject[] Forests = [];

    /// <summary>The corners of the tractor's loop road, in driving order.</summary>
    public SceneObject[] TractorRoute = [];
    public SceneObject[] FeedPiles = [];

    /// <summary>Parent of the feed boxes, one box per started 10 feed.</summary>
    public SceneObject FeedBoxes = null!;
    public SceneObject BuildingSpot = null!;
    public SceneObject StaffDesk = null!;
    public SceneObject AdvertisingDesk = null!;
    public SceneObject BribeDesk = null!;
    public SceneObject CeoDesk = null!;

    public Camera RestaurantCamera = null!;
    public Camera BarnCamera = null!;
    public Camera FarmCamera = null!;
    public Camera OfficeCamera = null!;
    public SceneObject CameraRigObject = null!;
    public CameraRig CameraRig = null!;
    public AreaManager AreaManager = null!;

    public SceneObject CameraPanel = null!;
    public Button RestaurantMapButton = null!;
    public Button BarnMapButton = null!;
    public Button FarmMapButton = null!;
    public Button OfficeMapButton = null!;
    public GameTutorialManager Tutorial = null!;
    public ControlButtonsManager ControlButtons = null!;
    public Button ChefButton = null!;
    public Button BarnButton = null!;
    public Button FarmButton = null!;
    public Button ManagerButton = null!;
    public MoneyAnimation MoneyAnimation = null!;

    /// <summary>Where bought meat and feed icons start; move them onto the buying buttons.</summary>
    public SceneObject MeatIconStart = null!;
    public SceneObject FeedIconStart = null!;

    // Office: staff panel. The panel toggles through Office.OpenCloseOfficeControllerPanel; OfficeButton
    // stands in the HUD until the office area's context button takes its place.
    public OfficeControllerButton Office = null!;
    public SceneObject OfficePanel = null!;
    public Button OfficeButton = null!;

    // Restaurant: cash registers, queues.
    public Restaurant.QueueManager QueueManager = null!;
    public Restaurant.CashRegister CashRegister1 = null!;
    public Restaurant.CashRegister CashRegister2 = null!;
    public Restaurant.CashRegister CashRegister3 = null!;

    // Kitchen: chefs, cook tables, owner panel.
    // The advert service (shell/AdsManager) is built with the kitchen.
    public AdsManager Ads = null!;

    /// <summary>The cook tables, one per cook counter; counter 1's is shown from the start, the others with the bought counters.</summary>
    public CookTable[] KitchenTables = [];

    public PatronManager Owner = null!;

    /// <summary>The owner panel (also the store's ChefPanel, toggled by GameManager.OpenCloseChefPanel).</summary>
    public SceneObject OwnerPanel = null!;

    /// <summary>The button that opens and closes the owner panel: the restaurant's context button.</summary>
    public Button OwnerPanelToggle = null!;

    /// <summary>The owner panel's buy-counter button, hidden until research reveals it.</summary>
    public SceneObject BuyCounterButton = null!;

    public Button SpeedUpTimeButton = null!;

    // Events: this scene's event manager, for wiring cash1..cash3 while building. From the second game on it is
    // a copy that hands its values to the surviving manager and goes; at run time use EventManager.Instance.
    public EventManager Events = null!;
}
