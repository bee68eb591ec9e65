/*
 * Checks that stepping a settled scene of colliders, tickers and buttons leaves the thread's count
 * of allocated bytes unchanged.
 */
using System.Numerics;
using FoodChain.Engine.Testing;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class AllocationTests
{
    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var host = TestHost.ForScene(_ =>
        {
            Scenes.Camera();
            var world = new SceneObject("World");
            for (int i = 0; i < 20; i++)
            {
                var thing = new SceneObject("Thing" + i, world);
                thing.Transform.Position = new Vector3(i * 3, 0, 0);
                // Even indexes are triggers and odd ones solid, so both kinds are in the measured
                // frames.
                thing.AddComponent(new Collider { IsTrigger = i % 2 == 0 });
                thing.AddComponent<Ticker>();
            }

            var canvas = Scenes.Canvas();
            var panel = Scenes.Image(canvas, "Panel", new Vector2(10, 10), new Vector2(300, 300));
            for (int i = 0; i < 10; i++)
            {
                Scenes.Button(panel.Object, "Button" + i, new Vector2(0, i * 30), new Vector2(100, 25), () => { });
            }

            Scenes.Canvas("Top", sortingOrder: 5);
        });
        // Warm-up, so that one-time costs such as first calls and growing lists fall before the
        // first reading.
        host.RunFrames(120);

        // The counter covers this thread alone and only ever grows, so even one small allocation
        // in the 600 steps shows as a difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
        {
            host.Host.Step(1f / 60f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
