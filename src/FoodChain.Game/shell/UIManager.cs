using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>The dialogue runner: plays a named dialogue with the game paused while it is open.</summary>
/// <remarks>Placeholder with the runner's public surface; the dialogue work replaces its body.</remarks>
public sealed class UIManager : Component
{
    public static UIManager? Instance;

    /// <summary>Raised with the dialogue's name each time a dialogue begins.</summary>
    public event Action<string>? DialogBegun;

    /// <summary>The name of the dialogue begun last, while one is open; otherwise null.</summary>
    public string? CurrentDialogName { get; private set; }

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    public void AssignAndBegin(string DialogName)
    {
        CurrentDialogName = DialogName;
        DialogBegun?.Invoke(DialogName);
    }
}
