using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Restaurant;

namespace FoodChain.Bench;

/// <summary>
/// A quick look at the busy restaurant's bytes without the benchmark runner (<c>-- --sale-bytes [SALES]</c>): bytes
/// per sale over many sales, and bytes per copy of the guest template, the floor of a sale while guests are made
/// when they come and destroyed when they leave; and bytes per copy of the barn's cow template, what each cow bought
/// or replaced costs.
/// </summary>
public static class SaleProbe
{
    public static void Run(int sales)
    {
        var bench = new BusyRestaurantBenchmark();
        bench.Setup();
        for (int i = 0; i < 20; i++)
        {
            bench.Sale();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        int gen2 = GC.CollectionCount(2);
        long first = bench.Sales;
        while (bench.Sales - first < sales)
        {
            bench.Sale();
        }

        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        long sold = bench.Sales - first;
        Console.WriteLine(FormattableString.Invariant($"{sold} sales: {bytes / sold} B per sale, {GC.CollectionCount(2) - gen2} gen-2 collections"));

        var handler = QueueManager.Instance!.queueHandlers[0];
        var template = handler.customerPrefab!;
        const int copies = 100;
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < copies; i++)
        {
            SceneObject.Destroy(SceneObject.Instantiate(template, handler.spawnCustomerPoint));
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine(FormattableString.Invariant($"guest template ({Count(template)} objects): {bytes / copies} B per copy"));

        // A barn cow is copied in the same way each time one is bought or replaced.
        var barn = AnimalSpawnManager.Instance!;
        var cow = barn.cow!;
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < copies; i++)
        {
            SceneObject.Destroy(SceneObject.Instantiate(cow, barn.spawnPoints[0]));
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine(FormattableString.Invariant($"barn cow template ({Count(cow)} objects): {bytes / copies} B per copy"));
        bench.Cleanup();
    }

    private static int Count(SceneObject obj) => 1 + obj.Children.Sum(Count);
}
