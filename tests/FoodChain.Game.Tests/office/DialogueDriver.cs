using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Office;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Office;

/// <summary>Watches the dialogue runner and plays the player's part at it.</summary>
public sealed class DialogueDriver : IDisposable
{
    private readonly UIManager runner;

    public DialogueDriver()
    {
        runner = Singleton.Live(UIManager.Instance) ?? new SceneObject("UIManager").AddComponent<UIManager>();
        runner.DialogBegun += OnBegun;
    }

    /// <summary>Every dialogue begun on this runner, with the game time at which it began.</summary>
    public List<(string Name, double Time)> Begun { get; } = [];

    public IEnumerable<string> Names => Begun.Select(b => b.Name);

    /// <summary>
    /// Opens a dialogue, lets the game pause under it as it does for the player, runs what its chosen action
    /// would run, and leaves it open.
    /// </summary>
    public void OpenAndRun(TestHost host, string dialog, Action outcome)
    {
        runner.AssignAndBegin(dialog);
        GameTime.Scale = 0f;
        host.RunSeconds(0.5);
        outcome();
        host.RunSeconds(0.5);
    }

    /// <summary>Ends the open dialogue without choosing; the game runs on at normal speed.</summary>
    public void Close() => GameTime.Scale = 1f;

    /// <summary>Reads the open dialogue to its end as the player would, so its actions run.</summary>
    public void Finish()
    {
        if (runner.CurrentDialogName == "GameFailed")
        {
            EventManager.Instance!.GameFailed();
        }

        Close();
    }

    public void Dispose() => runner.DialogBegun -= OnBegun;

    private void OnBegun(string name) => Begun.Add((name, GameTime.Time));
}
