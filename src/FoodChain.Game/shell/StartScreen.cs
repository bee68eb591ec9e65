using FoodChain.Engine;
using FoodChain.Game.Scenes;

namespace FoodChain.Game.Shell;

/// <summary>The start scene's two ways on: a scene by build index, or a scene through the loading screen.</summary>
public sealed class StartScreen : Component
{
    public void ChangeSceneByIndex(int sceneIndex) => SceneManager.LoadScene(sceneIndex);

    public void ChangeSceneWithLoadingScreen(string sceneName)
    {
        LoadingScreen.nextScene = sceneName;
        SceneManager.LoadScene(LoadingScene.Name);
    }
}
