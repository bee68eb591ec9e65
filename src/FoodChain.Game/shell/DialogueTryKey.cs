using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>
/// A developer's key that opens one dialogue, so that a dialogue can be tried in the window without waiting
/// for its cause. It works only in debug mode: players have no such key.
/// </summary>
public sealed class DialogueTryKey : Component
{
    public Key key = Key.F2;
    public string dialogName = "ControlBankruptcyDialog";

    protected override void OnFrame()
    {
        if (DebugMode.Enabled && Input.GetKeyDown(key))
        {
            Singleton.Live(UIManager.Instance)?.AssignAndBegin(dialogName);
        }
    }
}
