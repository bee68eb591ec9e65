/*
 * Indexes a dialogue's nodes by id on construction and rejects duplicate ids; whether Start and
 * the links lead to real nodes is checked afterwards by DialogueFile, not here.
 */
namespace FoodChain.Engine.Dialogue;

/// <summary>One dialogue as loaded from its file: a start node and the nodes it links.</summary>
public sealed class DialogueDefinition
{
    private readonly Dictionary<string, DialogueNodeDefinition> byId;

    public DialogueDefinition(string name, string start, IReadOnlyList<DialogueNodeDefinition> nodes)
    {
        Name = name;
        Start = start;
        Nodes = nodes;
        byId = new Dictionary<string, DialogueNodeDefinition>(StringComparer.Ordinal);
        foreach (var node in nodes)
        {
            if (!byId.TryAdd(node.Id, node))
            {
                throw new ArgumentException($"Two nodes have the id '{node.Id}'.", nameof(nodes));
            }
        }
    }

    public string Name { get; }

    public string Start { get; }

    public IReadOnlyList<DialogueNodeDefinition> Nodes { get; }

    /// <summary>
    /// Matches ids by exact case and returns null for an unknown one, which CheckLinks relies on.
    /// </summary>
    public DialogueNodeDefinition? Node(string id) => byId.GetValueOrDefault(id);
}
