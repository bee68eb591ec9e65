using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Scenes;

namespace FoodChain.Bench;

/// <summary>Each frame of the loading screen's background load of the game scene, which runs one build step.</summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 15)]
public class BuildStepBenchmark
{
    private TestHost host = null!;

    /// <summary>The build step run in the measured frame, 1 to the game scene's step count.</summary>
    [ParamsSource(nameof(Steps))]
    public int Step { get; set; }

    public static IEnumerable<int> Steps() => Enumerable.Range(1, GameScene.StepCount);

    [IterationSetup]
    public void BeforeStep()
    {
        host = SceneLoadBenchmark.AtStartScreen();
        SceneManager.LoadSceneAsync(GameScene.Name)!.AllowSceneActivation = false;
        host.RunFrames(Step - 1);
    }

    [Benchmark]
    public void BuildStepFrame() => host.Frame();

    [IterationCleanup]
    public void Cleanup() => host.Dispose();
}
