using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Game.Content;

namespace FoodChain.Game.Shell;

/// <summary>One dialogue described as data; starting it plays it directly, without the runner's panel, pause or sound.</summary>
public sealed class DialogEvent
{
    public string dialogName = string.Empty;
    public string dialogDescription = string.Empty;

    /// <summary>Name of the dialogue's sprite recipe.</summary>
    public string? dialogImage;
    public DialogueNode? dialogData;

    public void StartDialog()
    {
        // The scene's selector knows which dialogues its actions refused.
        if (Singleton.Live(UIManager.Instance)?.DialogAssigner is { } selector && selector.IsAlive())
        {
            if (selector.Select(dialogName))
            {
                selector.Begin();
            }

            return;
        }

        var database = DialogueLibrary.Database;
        if (database.TryGet(dialogName, out var dialogue))
        {
            DialogueManager.Begin(dialogue);
        }
        else
        {
            Log.Error(database.DescribeMissing(dialogName));
        }
    }
}
