using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>A key that opens one dialogue, so that a dialogue can be tried in the window without waiting for its cause.</summary>
public sealed class DialogueTryKey : Component
{
    public Key key = Key.F2;
    public string dialogName = "ControlBankruptcyDialog";

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(key))
        {
            Singleton.Live(UIManager.Instance)?.AssignAndBegin(dialogName);
        }
    }
}
