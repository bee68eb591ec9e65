using System.Collections;

namespace FoodChain.Engine;

/// <summary>
/// The scenes the game can load, by build index and by name. A builder creates the scene's objects, either at
/// once or in steps: each <c>yield return</c> of a step builder ends one step, so a background load can spread
/// the build over several frames, in the same order as a load at once.
/// </summary>
public sealed class SceneBuildList
{
    private readonly List<(string Name, Func<GameHost, IEnumerable> Steps, int StepCount)> scenes = [];

    public int Count => scenes.Count;

    public SceneBuildList Add(string name, Action<GameHost> build) =>
        AddSteps(name, host => OneStep(host, build), 1);

    /// <summary>Adds a scene built in <paramref name="stepCount"/> steps, the count that its progress is measured by.</summary>
    public SceneBuildList AddSteps(string name, Func<GameHost, IEnumerable> steps, int stepCount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(stepCount, 1);
        scenes.Add((name, steps, stepCount));
        return this;
    }

    public string NameOf(int index) => scenes[index].Name;

    public Func<GameHost, IEnumerable> StepsOf(int index) => scenes[index].Steps;

    public int StepCountOf(int index) => scenes[index].StepCount;

    public int IndexOf(string? name) => name is null ? -1 : scenes.FindIndex(s => s.Name == name);

    private static IEnumerable OneStep(GameHost host, Action<GameHost> build)
    {
        build(host);
        yield break;
    }
}
