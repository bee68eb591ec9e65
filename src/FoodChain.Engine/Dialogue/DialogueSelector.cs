namespace FoodChain.Engine.Dialogue;

/// <summary>
/// Picks a dialogue of the database by name and begins it. Every action node of the database is checked
/// against the scene before the first dialogue plays: a dialogue whose action cannot run is refused whole,
/// with an error naming its file, and is treated from then on like an unknown name.
/// </summary>
public sealed class DialogueSelector : Component
{
    private readonly Dictionary<string, string> refused = new(StringComparer.Ordinal);
    private DialogueDatabase? checkedDatabase;
    private int checkedVersion = -1;

    public DialogueDatabase Database { get; set; } = new();

    /// <summary>The dialogue that <see cref="Begin"/> plays, or null.</summary>
    public DialogueDefinition? Selected { get; private set; }

    /// <summary>The dialogues refused for an action that cannot run in this scene, with the reason.</summary>
    public IReadOnlyDictionary<string, string> Refused
    {
        get
        {
            CheckActions();
            return refused;
        }
    }

    /// <summary>
    /// Selects the dialogue of that name. An unknown or refused name is logged and clears the selection, so
    /// that a mistyped name begins nothing rather than replaying the previous dialogue.
    /// </summary>
    public bool Select(string name)
    {
        CheckActions();
        if (name is not null && refused.TryGetValue(name, out var why))
        {
            Selected = null;
            Log.Error($"The dialogue \"{name}\" cannot be played: {why}");
            return false;
        }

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

    // Every object of the scene has woken by now: the check sees what the actions will find.
    protected override void OnStart() => CheckActions();

    private void CheckActions()
    {
        if (ReferenceEquals(checkedDatabase, Database) && checkedVersion == Database.Version)
        {
            return;
        }

        checkedDatabase = Database;
        checkedVersion = Database.Version;
        refused.Clear();
        foreach (var dialogue in Database.Dialogues)
        {
            foreach (var node in dialogue.Nodes)
            {
                if (node.Type == DialogueNodeType.Action && DialogueActions.Fault(node) is { } fault)
                {
                    string message = $"Dialogue file \"{dialogue.Name}.json\" refused: action node \"{node.Id}\": {fault}.";
                    refused[dialogue.Name] = message;
                    Log.Error(message);
                    break;
                }
            }
        }
    }
}
