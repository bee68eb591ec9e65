namespace FoodChain.Engine;

/// <summary>
/// A scene loading in the background. Progress climbs to 0.9 while the scene is prepared and stays there
/// until activation is allowed; the scene then replaces the current one at the end of a frame.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(int index) => SceneIndex = index;

    public int SceneIndex { get; }

    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}
