using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Farms;
using FoodChain.Game.Research;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// Plays the game's long road on purpose, as a player does from a fresh game: opens the research panel, starts
/// items as they open, buys the areas from their lots, and closes each dialogue that comes up. Every purchase
/// is checked against the money it takes, once its charge has landed, and written to the ledger.
/// </summary>
public sealed class ScriptedPlayer(TestHost host)
{
    /// <summary>One research item: its tree's row, its card, its price.</summary>
    public sealed record Item(string Tree, string Name, int Price);

    /// <summary>The sixteen items, tree by tree, in each tree's order.</summary>
    public static readonly Item[] Items =
    [
        new("BarnTree", "Barn", 200), new("BarnTree", "GarbageWaste", 400), new("BarnTree", "Veterinary", 600), new("BarnTree", "Hormone", 1000),
        new("FarmTree", "Farm", 200), new("FarmTree", "Fertilizer", 400), new("FarmTree", "ModifiyGenetics", 600), new("FarmTree", "RaisingCows", 1000),
        new("OfficeTree", "Office", 200), new("OfficeTree", "SalaryAdjust", 400), new("OfficeTree", "Ads", 600), new("OfficeTree", "Bribe", 1000),
        new("RestaurantTree", "MoreStand", 200), new("RestaurantTree", "Delivery", 400), new("RestaurantTree", "Workers", 600), new("RestaurantTree", "BurgerArge", 1000),
    ];

    /// <summary>What the restaurant would have earned by the time a player has come this far.</summary>
    public const int LateGameTakings = 10000;

    // The farm is researched after the barn.
    private static readonly string[] FarmWay = ["Barn", "Farm"];

    /// <summary>How long a spending's penalty text flies before the money goes.</summary>
    private const double ChargeLands = 0.9;

    public GameManager Store => Singleton.Live(GameManager.Instance) ?? throw new InvalidOperationException("No store.");

    /// <summary>Each purchase with the money before and after it.</summary>
    public List<string> Ledger { get; } = [];

    public static Item Find(string name) => Items.Single(i => i.Name == name);

    public Button ItemButton(Item item) =>
        host.Get(ResearchPanelBuilder.PanelName).Find(item.Tree + "/" + item.Name + "Item/Button")!.GetComponent<Button>()!;

    public bool IsDone(Item item) => ItemButton(item).GetComponent<ResearchItemLook>()!.Current == ResearchItemLook.State.Done;

    public void OpenResearch()
    {
        if (ResearchScript.Instance!.IsOpen)
        {
            return;
        }

        host.PressButton(ResearchPanelBuilder.HudButtonName);
        Run(0.4);
    }

    public void CloseResearch()
    {
        if (ResearchScript.Instance!.IsOpen)
        {
            host.PressButton(ResearchPanelBuilder.HudButtonName);
            Run(0.5);
        }
    }

    /// <summary>Researches the named items (all sixteen when none is named), each as soon as it opens, and waits until all are done.</summary>
    public void Research(params string[] names)
    {
        var wanted = (names.Length == 0 ? Items : names.Select(Find)).ToList();
        OpenResearch();
        var guard = 0;
        while (wanted.Any(i => !IsDone(i)))
        {
            Assert.True(guard++ < 40, "research does not move on: " + string.Join(", ", wanted.Where(i => !IsDone(i)).Select(i => i.Name)));
            foreach (var item in wanted.Where(i => ItemButton(i).Interactable))
            {
                var button = ItemButton(item);
                Spend(item.Name, item.Price, () => Tap(button));
                Assert.False(button.Interactable, item.Name + " runs once");
            }

            Run(ResearchTree.ResearchTime - ChargeLands + 0.2);
        }

        CloseResearch();
    }

    /// <summary>
    /// The road to the late game: all sixteen items, the three areas, the restaurant's takings paid in, then a
    /// cow farm and two feed farms on the first three plots. Each purchase is checked as it is made.
    /// </summary>
    public void PlayToLateGame()
    {
        Research();
        Buy("Barn");
        Buy("Farm");
        Buy("Office");
        Earn(LateGameTakings);
        BuildFarm(1, cows: true);
        BuildFarm(2, cows: false);
        BuildFarm(3, cows: false);
    }

    /// <summary>Researches what the areas need and buys them, in the order given ("Barn", "Farm", "Office").</summary>
    public void Open(params string[] areas)
    {
        Research([.. areas.SelectMany(static a => a == "Farm" ? FarmWay : [a]).Distinct()]);
        foreach (var area in areas)
        {
            Buy(area);
        }
    }

    /// <summary>Goes to the area through its map button and buys it from its lot.</summary>
    public void Buy(string area)
    {
        host.PressButton(area + "CameraButton");
        Run(1.5);
        Assert.True(host.Get(area + "BuyPanel").ActiveInHierarchy, area + " is for sale");
        Spend("the " + area.ToLowerInvariant(), Kit.AreaForSale.Price, () => host.TapUi("Buy" + area + "Button"));
        Assert.True(host.Get(area + "Place").ActiveSelf, area + " shown once bought");
        Assert.False(host.Get(area + "BuyPanel").ActiveSelf, area + "'s lot gone once bought");
    }

    /// <summary>
    /// Money the player brings in by running the restaurant for the months this road would take, paid in at once
    /// and written to the ledger, so that the farms' purchases (which need money in hand) can follow.
    /// </summary>
    public void Earn(int amount)
    {
        int before = Store.money;
        Store.ChangeMoney(amount);
        Assert.Equal(before + amount, Store.money);
        Ledger.Add($"takings: {before} + {amount} = {Store.money}");
    }

    /// <summary>Buys a plot of the farmland and builds a cow or a feed farm on it, through the plot's buttons, in the farm's view.</summary>
    public void BuildFarm(int plot, bool cows)
    {
        string n = plot.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!host.Get("BuyPanel" + n).ActiveInHierarchy)
        {
            // The plots' buttons stand over the farmland, shown while the farm is in view.
            host.PressButton("FarmCameraButton");
            Run(1.5);
        }

        Spend("plot " + n, EmptyFarm.PlotPrice, () => Assert.True(Button(host.Get("BuyPanel" + n), "BuyButton").Click(), "plot " + n + " can be bought"));
        var build = host.Get("BuildPanel" + n);
        Spend((cows ? "cow" : "feed") + " farm " + n, cows ? EmptyFarm.CowFarmPrice : EmptyFarm.FeedFarmPrice,
            () => Assert.True(Button(build, cows ? "CowFarmButton" : "FeedFarmButton").Click(), "a farm can be built on plot " + n));
    }

    private static Button Button(SceneObject parent, string name) =>
        parent.Find(name)?.GetComponent<Button>() ?? throw new InvalidOperationException($"No button {name} in {parent.Name}.");

    /// <summary>Runs the game, closing every dialogue as soon as it opens, so that time goes on.</summary>
    public void Run(double seconds)
    {
        int frames = (int)Math.Round(seconds / host.FrameLength);
        for (int i = 0; i < frames; i++)
        {
            host.Frame();
            if (DialogueManager.IsActive)
            {
                Singleton.Live(UIManager.Instance)?.End(null);
            }
        }
    }

    /// <summary>A tap at the button's centre, through the screen's hit-testing, as a finger would.</summary>
    private void Tap(Button button)
    {
        var (pos, size) = button.GetComponent<RectTransform>()!.CanvasRect();
        host.Tap(Canvas.CanvasToScreen(pos + (size / 2f)));
        host.Frame();
    }

    private void Spend(string what, int price, Action buy)
    {
        int before = Store.money;
        buy();
        Run(ChargeLands);
        Assert.True(before - price == Store.money, $"{what} should cost {price}: {before} -> {Store.money}");
        Ledger.Add($"{what}: {before} - {price} = {Store.money}");
    }
}
