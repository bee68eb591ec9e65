using BenchmarkDotNet.Attributes;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Engine.Testing;
using FoodChain.Game.Barn;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Research;
using FoodChain.Game.Shell;

namespace FoodChain.Bench;

/// <summary>
/// One headless frame of the game scene with a full barn on screen: every stall (the two extra ones opened) holds a
/// cow that eats, grows, turns to its kick sign and is checked for sickness, sick ones paling and bucking, while the
/// worker, the feed tank and the shed's feed displays follow the stock.
/// </summary>
/// <remarks>
/// Game time runs at a hundredth, so that the measured frames are the barn's steady life: cows arriving and leaving
/// are events (a new cow is a copy of the template), and at full speed a benchmark run would see dozens of them.
/// </remarks>
[MemoryDiagnoser]
public class FullBarnBenchmark
{
    private const float SlowTime = 0.01f;

    private TestHost host = null!;
    private GameHost game = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchScene.Start();
        host.RunSeconds(1);
        var store = GameManager.Instance!;
        store.money = 1_000_000_000;
        store.animalFeed = 1_000_000_000;
        EventManager.Instance?.Object.SetActive(false);
        game = host.Host;

        // The barn as bought, which research and its lot do in play; its cows wait unstarted while it is hidden.
        game.Find("BarnPlace")!.SetActive(true);
        game.Find("BarnBuyPanel")?.SetActive(false);
        AreaManager.Instance?.ChanceCamera("2");

        var barn = AnimalSpawnManager.Instance!;
        foreach (var extra in barn.extraSlotList)
        {
            extra.SetActive(true);
        }

        for (int i = 0; i < 6; i++)
        {
            barn.IncreaseCowProductionArea();
        }

        // The first infection checks come 15 s in; a kick sign stands shown over two cows.
        host.RunSeconds(20);
        Check(barn.cows.Count == barn.spawnPoints.Length, $"{barn.cows.Count} cows in {barn.spawnPoints.Length} stalls");
        Check(barn.cows.TrueForAll(c => c.Object.ActiveInHierarchy), "a cow is not in the barn");
        barn.cows[0].killButton!.SetActive(true);
        barn.cows[3].killButton!.SetActive(true);
        Check(BarnEmployee.Instance!.cowCount == barn.cows.Count, "the worker has not counted the cows");
        Check(!DialogueManager.IsActive, "the game is paused");

        GameTime.Scale = SlowTime;
        BenchScene.Quiet();
    }

    [Benchmark]
    public void Step() => game.Step(BenchScene.FrameLength);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    private static void Check(bool ok, string what) => BenchScene.Check(ok, "The barn did not fill", what);
}
