using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Farms;
using FoodChain.Game.Research;
using FoodChain.Game.Scenes;
using FoodChain.Game.Shell;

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

    /// <summary>The started game scene with the farmland bought, as research and its lot do, seen through the farm camera.</summary>
    public static TestHost StartedInFarmland(int seed = 1234)
    {
        var host = Started(seed);
        host.Get<ResearchFarmScript>("FarmTree").ShowAreaAsBought();
        AreaManager.Instance!.ChanceCamera(FarmBuilder.AreaNumber.ToString(System.Globalization.CultureInfo.InvariantCulture));
        host.RunSeconds(1.5);
        return host;
    }

    /// <summary>
    /// From the start screen, plays as the player does: the play button, the loading screen until its prompt, a tap.
    /// Returns with the game scene just activated, before its first frame.
    /// </summary>
    public static void PlayFromStartScreen(TestHost host)
    {
        Assert.Equal(GameScenes.StartIndex, SceneManager.ActiveSceneIndex);
        host.PressButton(StartScene.PlayButton);
        host.Frame();
        Assert.Equal(GameScenes.LoadingIndex, SceneManager.ActiveSceneIndex);
        Assert.True(
            host.RunUntil(() => host.Get<Label>(LoadingScene.LoadingText).Text == LoadingScreen.PromptText, 5),
            "the loading screen never showed its prompt");
        host.Tap(new System.Numerics.Vector2(100, 100));
        host.Frame();
        Assert.Equal(GameScenes.GameIndex, SceneManager.ActiveSceneIndex);
    }
}
