namespace FoodChain.Engine;

/// <summary>Scene loading as game code sees it. A load takes effect at the end of the current frame.</summary>
public static class SceneManager
{
    public static int ActiveSceneIndex => GameHost.Current?.ActiveSceneIndex ?? -1;

    public static string ActiveSceneName => GameHost.Current?.ActiveSceneName ?? string.Empty;

    public static void LoadScene(int index) => Host.RequestSceneLoad(index);

    public static void LoadScene(string name)
    {
        int index = Host.BuildList.IndexOf(name);
        if (index < 0)
        {
            Log.Error($"Scene '{name}' is not in the build list.");
            return;
        }

        Host.RequestSceneLoad(index);
    }

    /// <summary>Starts building the named scene in the background; null, with the error logged, for an unknown name.</summary>
    public static SceneLoadOperation? LoadSceneAsync(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("No scene was named to load.");
            return null;
        }

        int index = Host.BuildList.IndexOf(name);
        if (index < 0)
        {
            Log.Error($"Scene '{name}' is not in the build list.");
            return null;
        }

        return Host.BeginAsyncLoad(index);
    }

    private static GameHost Host => GameHost.Current ?? throw new InvalidOperationException("No game host is running.");
}
