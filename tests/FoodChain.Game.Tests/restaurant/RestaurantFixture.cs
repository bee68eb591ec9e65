using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Restaurant;

namespace FoodChain.Game.Tests.Restaurant;

/// <summary>The real game scene, started, with handles on its registers and their queues.</summary>
internal static class RestaurantFixture
{
    public static TestHost Start(int seed = 1234)
    {
        var host = GameSceneFixture.Start(seed);
        host.Frame();
        return host;
    }

    public static GameManager Store => GameManager.Instance!;

    public static CashRegister Register(TestHost host, int number) => host.Get<CashRegister>("CashRegister" + number);

    public static QueueHandler Queue(CashRegister register) =>
        register.queueManager?.GetComponent<QueueHandler>() ?? throw new InvalidOperationException("The register has no open queue.");

    /// <summary>Hires at the register and runs the frame in which its queue starts; returns that frame.</summary>
    public static long Hire(TestHost host, CashRegister register)
    {
        register.HireButtonButtonClick();
        host.Frame();
        return GameTime.Frame;
    }

    /// <summary>Every customer that belongs to the queue, waiting or queued.</summary>
    public static int CustomerCount(QueueHandler queue) =>
        queue.spawnCustomerPoint!.Children.Count + queue.CustomerInQueue!.Children.Count;

    public static int Frames(double seconds, float scale = 1f) => (int)Math.Round(seconds * 60 / scale);
}
