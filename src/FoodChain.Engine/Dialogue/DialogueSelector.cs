namespace FoodChain.Engine.Dialogue;

/// <summary>Picks a dialogue of the database by name and begins it.</summary>
public sealed class DialogueSelector : Component
{
    public DialogueDatabase Database { get; set; } = new();

    /// <summary>The dialogue that <see cref="Begin"/> plays, or null.</summary>
    public DialogueDefinition? Selected { get; private set; }

    /// <summary>
    /// Selects the dialogue of that name. An unknown name is logged and clears the selection, so that a
    /// mistyped name begins nothing rather than replaying the previous dialogue.
    /// </summary>
    public bool Select(string name)
    {
        if (name is not null && Database.TryGet(name, out var dialogue))
        {
            Selected = dialogue;
            return true;
        }

        Selected = null;
        Log.Error(Database.DescribeMissing(name));
        return false;
    }

    /// <summary>Begins the selected dialogue; with none selected, nothing begins.</summary>
    public void Begin()
    {
        if (Selected is null)
        {
            Log.Error("No dialogue is selected; nothing begins.");
            return;
        }

        DialogueManager.Begin(Selected);
    }
}
