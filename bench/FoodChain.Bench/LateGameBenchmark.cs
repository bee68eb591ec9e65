using BenchmarkDotNet.Attributes;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Engine.Testing;
using FoodChain.Game.Barn;
using FoodChain.Game.Core;
using FoodChain.Game.Farms;
using FoodChain.Game.Office;
using FoodChain.Game.Research;
using FoodChain.Game.Shell;

namespace FoodChain.Bench;

/// <summary>
/// One headless frame of the late game, reached the way a player gets there: all sixteen research items bought
/// through their cards, the barn, the farm and the office bought from their lots, the nine plots built (five feed
/// farms, four cow farms), the barn's eight stalls full, the four bribes given and the four advert campaigns running.
/// The frame is the restaurant's, as the game starts it, with everything else living behind it.
/// </summary>
/// <remarks>
/// The event manager is off, as in the other frame benchmarks: an event opens a dialogue that pauses the game, and
/// a paused frame is not a steady late-game frame.
/// </remarks>
[MemoryDiagnoser]
public class LateGameBenchmark
{
    private static readonly string[] Trees = ["BarnTree", "FarmTree", "OfficeTree", "RestaurantTree"];

    private static readonly string[][] Items =
    [
        ["Barn", "GarbageWaste", "Veterinary", "Hormone"],
        ["Farm", "Fertilizer", "ModifiyGenetics", "RaisingCows"],
        ["Office", "SalaryAdjust", "Ads", "Bribe"],
        ["MoreStand", "Delivery", "Workers", "BurgerArge"],
    ];

    private TestHost host = null!;
    private GameHost game = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchScene.Start();
        Run(1);
        var store = GameManager.Instance!;
        store.money = 1_000_000_000;
        store.animalFeed = 1_000_000;
        EventManager.Instance?.Object.SetActive(false);
        game = host.Host;

        Research();
        foreach (var area in (string[])["Barn", "Farm", "Office"])
        {
            host.PressButton(area + "CameraButton");
            Run(1.5);
            host.TapUi("Buy" + area + "Button");
            Run(1);
            Check(host.Get(area + "Place").ActiveSelf, area + " was not bought");
        }

        BuildFarms();
        var barn = AnimalSpawnManager.Instance!;
        foreach (var extra in barn.extraSlotList)
        {
            extra.SetActive(true);
        }

        for (int i = 0; i < 6; i++)
        {
            barn.IncreaseCowProductionArea();
        }

        var bribes = game.FindFirst<BribeTable>()!;
        bribes.GiveThatBrideUnion();
        bribes.GiveThatBridePolitic();
        bribes.GiveThatBrideDoctor();
        bribes.GiveThatBrideEnvironmental();
        var adverts = game.FindFirst<AdvertTable>()!;
        adverts.BrochureADS();
        adverts.TvShowADS();
        adverts.TiktikADS();
        adverts.MyTubeADS();
        Check(adverts.BrochureOn && adverts.TvShowOn && adverts.TiktikOn && adverts.MyTubeOn, "the campaigns are not running");

        host.PressButton("RestaurantCameraButton");
        Run(60);
        Check(barn.cows.Count == barn.spawnPoints.Length, $"{barn.cows.Count} cows in {barn.spawnPoints.Length} stalls");
        Check(!DialogueManager.IsActive, "the game is paused");
        BenchScene.Quiet();
    }

    [Benchmark]
    public void Step() => game.Step(BenchScene.FrameLength);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>Buys every card as soon as it opens, until all sixteen are done.</summary>
    private void Research()
    {
        host.PressButton(ResearchPanelBuilder.HudButtonName);
        Run(0.5);
        var panel = host.Get(ResearchPanelBuilder.PanelName);
        for (int round = 0; round < 8; round++)
        {
            for (int t = 0; t < Trees.Length; t++)
            {
                foreach (var name in Items[t])
                {
                    var button = panel.Find(Trees[t] + "/" + name + "Item/Button")!.GetComponent<Button>()!;
                    if (button.Interactable)
                    {
                        button.Click();
                        Run(0.1);
                    }
                }
            }

            Run(ResearchTree.ResearchTime + 0.5);
        }

        for (int t = 0; t < Trees.Length; t++)
        {
            foreach (var name in Items[t])
            {
                var look = panel.Find(Trees[t] + "/" + name + "Item/Button")!.GetComponent<ResearchItemLook>()!;
                Check(look.Current == ResearchItemLook.State.Done, name + " was not researched");
            }
        }

        host.PressButton(ResearchPanelBuilder.HudButtonName);
        Run(0.5);
    }

    private void BuildFarms()
    {
        var plots = new List<EmptyFarm>();
        foreach (var root in game.Roots)
        {
            root.GetComponentsInChildren(plots, includeInactive: true);
        }

        Check(plots.Count == 9, $"{plots.Count} plots");
        for (int i = 0; i < plots.Count; i++)
        {
            plots[i].BuyPlace();
            if (i % 2 == 0)
            {
                plots[i].ActiveFeedFarm();
            }
            else
            {
                plots[i].ActiveCowFarm();
            }
        }

        Run(FarmModels.BuildSeconds + 1);
        Check(plots.All(p => p.FeedFarm!.ActiveSelf || p.CowFarm!.ActiveSelf), "the farms were not built");
    }

    /// <summary>Runs the game, closing each dialogue as it opens, as a player taps through them.</summary>
    private void Run(double seconds)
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

    private static void Check(bool ok, string what) => BenchScene.Check(ok, "The late game was not reached", what);
}
