using FoodChain.Engine;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Scenes;

/// <summary>The build list: 0 the start scene, 1 the loading screen, 2 the game.</summary>
public static class GameScenes
{
    public const int StartIndex = 0;
    public const int LoadingIndex = 1;
    public const int GameIndex = 2;

    /// <param name="gameBuilt">Called with what each game scene built, as its build ends (a new game builds a new one).</param>
    public static SceneBuildList Create(Action<GameSceneParts>? gameBuilt = null) => new SceneBuildList()
        .Add(StartScene.Name, StartScene.Build)
        .Add(LoadingScene.Name, LoadingScene.Build)
        .AddSteps(GameScene.Name, host => GameScene.BuildSteps(host, gameBuilt), GameScene.StepCount);

    /// <summary>Starts in build scene <paramref name="index"/>; the loading screen then loads the game, as it does after Play.</summary>
    public static void Open(GameHost host, int index)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (index == LoadingIndex)
        {
            LoadingScreen.nextScene = GameScene.Name;
        }

        host.LoadScene(index);
    }
}
