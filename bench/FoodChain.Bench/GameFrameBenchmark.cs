using BenchmarkDotNet.Attributes;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Scenes;

namespace FoodChain.Bench;

/// <summary>One headless frame of the game scene, once it has settled past its first month.</summary>
[MemoryDiagnoser]
public class GameFrameBenchmark
{
    private const float FrameLength = 1f / 60f;
    private TestHost host = null!;
    private GameHost game = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost(GameScenes.Create(), seed: 1234, frameLength: FrameLength, errors: ErrorPolicy.Log);
        host.LoadScene(GameScenes.GameIndex);
        host.RunSeconds(61);
        game = host.Host;

        // Steady frames are measured, not the test host's records of them.
        Log.Sink = new DroppingLogSink();
        AudioSource.Output = new SilentAudioOutput();
    }

    [Benchmark]
    public void Step() => game.Step(FrameLength);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
