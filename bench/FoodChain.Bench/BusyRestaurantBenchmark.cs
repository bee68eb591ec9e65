using BenchmarkDotNet.Attributes;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;

namespace FoodChain.Bench;

/// <summary>
/// One headless frame of the game scene with the restaurant at full tilt: every register staffed, its queue
/// kept full by a fast stream of guests, a sale every few seconds at each one with its coins flying, and a
/// chef at each of the kitchen's three cook tables (the second and third bought) walking between the fridge
/// and the stove and cooking.
/// </summary>
[MemoryDiagnoser]
public class BusyRestaurantBenchmark
{
    private TestHost host = null!;
    private GameHost game = null!;
    private const int SalesPerRound = 3;
    private readonly SaleCounter sales = new();

    [GlobalSetup]
    public void Setup()
    {
        host = BenchScene.Start();
        host.RunSeconds(1);

        // A restaurant this busy makes money faster than any bill; the month's events would pause the game
        // behind a dialogue, which is not the frame this measures.
        var store = GameManager.Instance!;
        store.money = 1_000_000_000;
        store.burger = 1_000_000_000;
        store.meat = 1_000_000_000;
        EventManager.Instance?.Object.SetActive(false);
        AreaManager.Instance?.ChanceCamera("1");

        var queues = QueueManager.Instance!;
        queues.baseSpawnCustomerTime = 0.2f;
        game = host.Host;
        var registers = Every<CashRegister>();
        foreach (var register in registers)
        {
            register.HireButtonButtonClick();
        }

        var owner = game.FindFirst<PatronManager>()!;
        owner.BuyCounter();
        owner.BuyCounter();
        var tables = Every<CookTable>();
        foreach (var table in tables)
        {
            table.HireButtonClick(3);
        }

        // Every meat taken becomes a burger, so what meat and burgers lost together was sold.
        long stock = Stock();
        host.RunSeconds(30);
        Check(stock - Stock() >= 10, "hardly a burger sold");
        Check(registers.Count == 3, $"{registers.Count} registers");
        Check(tables.Count == 3, $"{tables.Count} cook tables");
        var chefs = Every<ChefBehavior>();
        Check(chefs.Count == 3 && chefs.TrueForAll(c => c.Object.ActiveInHierarchy && (c.isCooking || c.isWalking)), "the chefs are not at work");
        foreach (var handler in queues.queueHandlers)
        {
            Check(handler.waitingQueue!.customerAIList.Count >= 4, $"a queue of {handler.waitingQueue.customerAIList.Count}");
        }

        Check(!DialogueManager.IsActive && GameTime.Scale == 1f, "the game is paused");

        BenchScene.Quiet();
        AudioSource.Output = sales;
    }

    [Benchmark]
    public void Step() => game.Step(BenchScene.FrameLength);

    /// <summary>Sales counted by their till sound since the setup.</summary>
    public long Sales => sales.Sales;

    /// <summary>
    /// The frames up to and with the next round of sales, one at each register: the three sell on one beat, so a
    /// round is three sales in one frame, and the allocation per operation is that of one sale.
    /// </summary>
    [Benchmark(OperationsPerInvoke = SalesPerRound)]
    public void Sale()
    {
        long next = sales.Sales + SalesPerRound;
        while (sales.Sales < next)
        {
            game.Step(BenchScene.FrameLength);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    private static long Stock() => (long)GameManager.Instance!.meat + GameManager.Instance.burger;

    private List<T> Every<T>()
        where T : Component
    {
        var found = new List<T>();
        foreach (var root in game.Roots)
        {
            root.GetComponentsInChildren(found, includeInactive: true);
        }

        return found;
    }

    private static void Check(bool ok, string what) => BenchScene.Check(ok, "The busy restaurant did not get busy", what);
}
