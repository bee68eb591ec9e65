namespace FoodChain.Engine.Dialogue;

/// <summary>The node being played, with its texts in the current language and which of them is current.</summary>
public sealed class DialogueNode
{
    internal DialogueNode(DialogueDefinition dialogue, DialogueNodeDefinition definition, string language)
    {
        Dialogue = dialogue;
        Definition = definition;
        Texts = definition.TextsIn(language);
    }

    public DialogueDefinition Dialogue { get; }

    public DialogueNodeDefinition Definition { get; }

    public string Id => Definition.Id;

    public DialogueNodeType Type => Definition.Type;

    /// <summary>True for a node of choices, false for a node of lines.</summary>
    public bool IsPlayer => Definition.Type == DialogueNodeType.Player;

    /// <summary>An NPC node's lines, or a player node's choices, in the current language.</summary>
    public IReadOnlyList<string> Texts { get; private set; }

    /// <summary>The current line of an NPC node; for a player node, the index of the choice taken.</summary>
    public int CurrentTextIndex { get; set; }

    public string? Sprite => Definition.Sprite;

    /// <summary>The current text, or an empty string when the index points past the texts.</summary>
    public string CurrentText => (uint)CurrentTextIndex < (uint)Texts.Count ? Texts[CurrentTextIndex] : string.Empty;

    internal void Reload(string language) => Texts = Definition.TextsIn(language);
}
