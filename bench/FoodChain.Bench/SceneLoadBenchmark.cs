using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Scenes;

namespace FoodChain.Bench;

/// <summary>
/// The frames of a trip into the game scene, each measured alone: the one frame that builds and wakes the whole
/// scene when it loads at once (Quick Start); after the loading screen's background load, the frame that swaps
/// the built scene in and wakes it, and the game scene's first frame, which starts it.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 15)]
public class SceneLoadBenchmark
{
    private TestHost host = null!;
    private SceneLoadOperation load = null!;

    [IterationSetup(Target = nameof(LoadAtOnceFrame))]
    public void LoadRequested()
    {
        Start();
        SceneManager.LoadScene(GameScenes.GameIndex);
    }

    [Benchmark]
    public void LoadAtOnceFrame() => host.Frame();

    [IterationSetup(Target = nameof(ActivationFrame))]
    public void Built()
    {
        Start();
        load = SceneManager.LoadSceneAsync(GameScene.Name)!;
        load.AllowSceneActivation = false;
        host.RunFrames(GameScene.StepCount + 1);
        load.AllowSceneActivation = true;
    }

    [Benchmark]
    public void ActivationFrame() => host.Frame();

    [IterationSetup(Target = nameof(FirstGameFrame))]
    public void Activated()
    {
        Built();
        host.Frame();
    }

    [Benchmark]
    public void FirstGameFrame() => host.Frame();

    [IterationCleanup]
    public void Cleanup() => host.Dispose();

    internal static TestHost AtStartScreen()
    {
        var host = new TestHost(GameScenes.Create(), seed: 1234, frameLength: BenchScene.FrameLength, errors: ErrorPolicy.Log);
        host.LoadScene(GameScenes.StartIndex);
        host.Frame();
        BenchScene.Quiet();
        return host;
    }

    private void Start() => host = AtStartScreen();
}
