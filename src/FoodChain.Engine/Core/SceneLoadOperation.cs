using System.Collections;

namespace FoodChain.Engine;

/// <summary>
/// A scene loading in the background: the host runs one step of its build at the end of each frame, away
/// from the running scene. Progress climbs to 0.9 as the steps run and stays there until activation is
/// allowed; the built scene then replaces the current one at the end of a frame.
/// </summary>
public sealed class SceneLoadOperation
{
    /// <summary>Where a load waits for its activation.</summary>
    public const float HoldProgress = 0.9f;

    internal SceneLoadOperation(int index, int stepCount)
    {
        SceneIndex = index;
        StepCount = stepCount;
    }

    public int SceneIndex { get; }

    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>Every step of the build has run; the scene waits for activation.</summary>
    public bool IsBuilt { get; internal set; }

    internal int StepCount { get; }

    internal int StepsRun { get; set; }

    internal IEnumerator? Steps { get; set; }

    /// <summary>The roots made by the build so far: outside the running scene until activation.</summary>
    internal List<SceneObject> StagedRoots { get; } = [];
}
