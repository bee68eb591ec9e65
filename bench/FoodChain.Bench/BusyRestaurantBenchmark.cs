using BenchmarkDotNet.Attributes;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Scenes;
using FoodChain.Game.Shell;

namespace FoodChain.Bench;

/// <summary>
/// One headless frame of the game scene with the restaurant at full tilt: every register staffed, its queue
/// kept full by a fast stream of guests, a sale every few seconds at each one with its coins flying.
/// </summary>
[MemoryDiagnoser]
public class BusyRestaurantBenchmark
{
    private const float FrameLength = 1f / 60f;
    private TestHost host = null!;
    private GameHost game = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost(GameScenes.Create(), seed: 1234, frameLength: FrameLength, errors: ErrorPolicy.Log);
        host.LoadScene(GameScenes.GameIndex);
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
        var registers = new List<CashRegister>();
        Fill(registers);
        foreach (var register in registers)
        {
            register.HireButtonButtonClick();
        }

        host.RunSeconds(30);
        Check(registers.Count == 3, $"{registers.Count} registers");
        foreach (var handler in queues.queueHandlers)
        {
            Check(handler.waitingQueue!.customerAIList.Count >= 4, $"a queue of {handler.waitingQueue.customerAIList.Count}");
        }

        Check(!DialogueManager.IsActive && GameTime.Scale == 1f, "the game is paused");

        // Steady frames are measured, not the test host's records of them.
        Log.Sink = new DroppingLogSink();
        AudioSource.Output = new SilentAudioOutput();
    }

    [Benchmark]
    public void Step() => game.Step(FrameLength);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    private void Fill(List<CashRegister> registers)
    {
        foreach (var root in game.Roots)
        {
            root.GetComponentsInChildren(registers, includeInactive: true);
        }
    }

    private static void Check(bool ok, string what)
    {
        if (!ok)
        {
            throw new InvalidOperationException($"The busy restaurant did not get busy: {what}.");
        }
    }
}
