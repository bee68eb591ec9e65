/*
 * Builds the farmland once in Setup, checks that it really produces, and then times single game
 * steps on it. Setup has to run first, because it assigns the host and game fields that Step and
 * Cleanup use. A failed check throws, so a half-built farm stops the run instead of yielding a
 * time for the wrong scene.
 */
using BenchmarkDotNet.Attributes;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Farms;
using FoodChain.Game.Office;
using FoodChain.Game.Research;
using FoodChain.Game.Shell;

namespace FoodChain.Bench;

/// <summary>
/// One headless frame of the game scene with the farmland full: all nine plots built, five feed farms (two with
/// genetics, two with fertilizer) harvested by the tractor on its loop and four cow farms with their cows wandering,
/// seen through the farm camera.
/// </summary>
[MemoryDiagnoser]
public class FullFarmBenchmark
{
    private TestHost host = null!;
    private GameHost game = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchScene.Start();
        host.RunSeconds(1);
        var store = GameManager.Instance!;
        store.money = 1_000_000_000;
        store.canRaisingCows = true;
        EventManager.Instance?.Object.SetActive(false);
        game = host.Host;
        game.Find("FarmPlace")!.SetActive(true);
        game.Find("FarmBuyPanel")?.SetActive(false);
        AreaManager.Instance?.ChanceCamera("3");

        // Without a BuildingManager the list stays empty, and the next check stops with "0 plots".
        var plots = game.FindFirst<BuildingManager>() is not null ? Plots() : [];
        Check(plots.Count == 9, $"{plots.Count} plots");
        for (int i = 0; i < plots.Count; i++)
        {
            plots[i].BuyPlace();
            // Indexes 0, 2, 4, 6 and 8 become feed farms, 1, 3, 5 and 7 cow farms: the five and
            // four checked after the build time.
            if (i % 2 == 0)
            {
                plots[i].ActiveFeedFarm();
            }
            else
            {
                plots[i].ActiveCowFarm();
            }
        }

        host.RunSeconds(FarmModels.BuildSeconds + 1);
        var fields = plots.Where(p => p.FeedFarm!.ActiveSelf).Select(p => p.FeedFarm!.GetComponent<FarmArea>()!).ToList();
        // This check also guards the indexing below; the fifth field stays without either upgrade.
        Check(fields.Count == 5 && plots.Count(p => p.CowFarm!.ActiveSelf) == 4, "the farms were not built");
        fields[0].ModifyGenetics = true;
        fields[1].ModifyGenetics = true;
        fields[2].Fertilizer = true;
        fields[3].Fertilizer = true;

        // Read after the upgrades are set, so the minute's gain comes from the farms as measured.
        int feed = store.animalFeed;
        host.RunSeconds(60);
        Check(store.animalFeed - feed > 100, $"only {store.animalFeed - feed} feed harvested in a minute");

        BenchScene.Quiet();
    }

    [Benchmark]
    public void Step() => game.Step(BenchScene.FrameLength);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    private List<EmptyFarm> Plots()
    {
        var found = new List<EmptyFarm>();
        foreach (var root in game.Roots)
        {
            root.GetComponentsInChildren(found, includeInactive: true);
        }

        return found;
    }

    private static void Check(bool ok, string what) => BenchScene.Check(ok, "The farmland did not fill", what);
}
