using FoodChain.Engine.Testing;
using FoodChain.Game.Scenes;

namespace FoodChain.Game.Tests;

/// <summary>Starts the real game scene headless.</summary>
public static class GameSceneFixture
{
    public static TestHost Start(int seed = 1234)
    {
        var host = new TestHost(GameScenes.Create(), seed);
        host.LoadScene(GameScenes.GameIndex);
        return host;
    }

    /// <summary>The game scene after its first frame, when every object of it has started.</summary>
    public static TestHost Started(int seed = 1234)
    {
        var host = Start(seed);
        host.Frame();
        return host;
    }
}
