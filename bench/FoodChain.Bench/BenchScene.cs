using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Scenes;

namespace FoodChain.Bench;

/// <summary>The game scene as the frame benchmarks run it.</summary>
internal static class BenchScene
{
    public const float FrameLength = 1f / 60f;

    /// <summary>Loads the game scene headless, errors logged rather than thrown, as the game runs it.</summary>
    public static TestHost Start()
    {
        var host = new TestHost(GameScenes.Create(), seed: 1234, frameLength: FrameLength, errors: ErrorPolicy.Log);
        host.LoadScene(GameScenes.GameIndex);
        return host;
    }

    /// <summary>Steady frames are measured, not the test host's records of them.</summary>
    public static void Quiet()
    {
        Log.Sink = new DroppingLogSink();
        AudioSource.Output = new SilentAudioOutput();
    }

    /// <summary>Stops a set-up that did not reach the state it measures, saying which and why.</summary>
    public static void Check(bool ok, string failure, string what)
    {
        if (!ok)
        {
            throw new InvalidOperationException($"{failure}: {what}.");
        }
    }
}
