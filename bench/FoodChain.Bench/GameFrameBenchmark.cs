using BenchmarkDotNet.Attributes;
using FoodChain.Engine;
using FoodChain.Engine.Testing;

namespace FoodChain.Bench;

/// <summary>One headless frame of the game scene, once it has settled past its first month.</summary>
[MemoryDiagnoser]
public class GameFrameBenchmark
{
    private TestHost host = null!;
    private GameHost game = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchScene.Start();
        host.RunSeconds(61);
        game = host.Host;

        BenchScene.Quiet();
    }

    [Benchmark]
    public void Step() => game.Step(BenchScene.FrameLength);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
