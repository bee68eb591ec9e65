namespace FoodChain.Engine;

/// <summary>The scenes the game can load, by build index and by name. A builder creates the scene's objects.</summary>
public sealed class SceneBuildList
{
    private readonly List<(string Name, Action<GameHost> Build)> scenes = [];

    public int Count => scenes.Count;

    public SceneBuildList Add(string name, Action<GameHost> build)
    {
        scenes.Add((name, build));
        return this;
    }

    public string NameOf(int index) => scenes[index].Name;

    public Action<GameHost> BuilderOf(int index) => scenes[index].Build;

    public int IndexOf(string name) => scenes.FindIndex(s => s.Name == name);
}
