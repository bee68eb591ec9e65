namespace FoodChain.Engine.Dialogue;

/// <summary>A node as written in a dialogue file.</summary>
public sealed class DialogueNodeDefinition
{
    public required string Id { get; init; }

    public required DialogueNodeType Type { get; init; }

    /// <summary>Name of a sprite recipe shown with the node, if any.</summary>
    public string? Sprite { get; init; }

    /// <summary>The lines of an NPC node.</summary>
    public IReadOnlyList<LocalizedText> Lines { get; init; } = [];

    /// <summary>The choices of a player node.</summary>
    public IReadOnlyList<DialogueChoice> Choices { get; init; } = [];

    /// <summary>The node after an NPC or action node; null ends the dialogue.</summary>
    public string? Next { get; init; }

    /// <summary>The scene object an action node calls.</summary>
    public string? Target { get; init; }

    /// <summary>The method an action node calls; it must be marked <see cref="DialogueActionAttribute"/>.</summary>
    public string? Method { get; init; }

    /// <summary>The node's texts in one language: the lines, or the choices.</summary>
    public string[] TextsIn(string language)
    {
        if (Type == DialogueNodeType.Player)
        {
            var choices = new string[Choices.Count];
            for (int i = 0; i < choices.Length; i++)
            {
                choices[i] = Choices[i].Text.Get(language);
            }

            return choices;
        }

        var lines = new string[Lines.Count];
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i] = Lines[i].Get(language);
        }

        return lines;
    }
}
