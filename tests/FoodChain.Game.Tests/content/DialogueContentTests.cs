/*
 * Checks the shipped dialogue files against the loader, the four languages, the links between
 * nodes and the game scene. The database is loaded once and shared, while the theories take their
 * names from the folder itself, so a file the loader left out still gets its own case and fails at
 * the lookup. Only the action test builds a scene, because an action names its object and method
 * as plain strings.
 */
using System.Reflection;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Game.Content;

namespace FoodChain.Game.Tests.Content;

/// <summary>Checks every dialogue file the game ships, including ones added later.</summary>
public sealed class DialogueContentTests
{
    private static readonly DialogueDatabase Shipped = LoadShipped();

    /// <summary>
    /// Ordinal sorting keeps the order of the cases the same on every machine, whatever order the
    /// file system lists them in.
    /// </summary>
    public static TheoryData<string> DialogueNames() => [.. Directory.GetFiles(DialogueLibrary.Folder, "*.json").Select(f => Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal)];

    [Fact]
    public void Every_dialogue_file_loads()
    {
        Assert.Empty(Shipped.Errors);
        // The count also catches a file that went missing from the database without an error being
        // recorded.
        Assert.Equal(Directory.GetFiles(DialogueLibrary.Folder, "*.json").Length, Shipped.Count);
        Assert.True(Shipped.TryGet("ControlBankruptcyDialog", out _));
    }

    [Theory]
    [MemberData(nameof(DialogueNames))]
    public void Every_text_is_written_in_all_four_languages(string name)
    {
        Assert.True(Shipped.TryGet(name, out var dialogue));
        foreach (var node in dialogue.Nodes)
        {
            var texts = node.Lines.Concat(node.Choices.Select(c => c.Text));
            foreach (var text in texts)
            {
                foreach (var language in DialogueLanguages.All)
                {
                    Assert.True(text.ByLanguage.TryGetValue(language, out var value) && !string.IsNullOrWhiteSpace(value),
                        $"{name}, node \"{node.Id}\": no {language} text for \"{text.Get(DialogueLanguages.English)}\"");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(DialogueNames))]
    public void Every_link_resolves_and_every_node_can_be_reached(string name)
    {
        Assert.True(Shipped.TryGet(name, out var dialogue));
        // A null next ends the conversation and is dropped by OfType. The start node is added
        // because no other node has to link to it. A node counts as reached when any link names
        // it.
        var links = dialogue.Nodes.SelectMany(n => n.Choices.Select(c => c.Next).Append(n.Next)).OfType<string>().Append(dialogue.Start).ToHashSet();
        Assert.All(links, id => Assert.NotNull(dialogue.Node(id)));
        Assert.All(dialogue.Nodes, n => Assert.True(links.Contains(n.Id), $"{name}: node \"{n.Id}\" is never reached"));
    }

    [Fact]
    public void Every_action_names_a_marked_method_of_an_object_in_the_game_scene()
    {
        using var host = GameSceneFixture.Started();
        var actions = Shipped.Names.Select(n => { Shipped.TryGet(n, out var d); return d; })
            .SelectMany(d => d.Nodes.Where(n => n.Type == DialogueNodeType.Action).Select(n => (Dialogue: d.Name, Node: n)));
        foreach (var (dialogue, node) in actions)
        {
            var target = host.Find(node.Target!);
            Assert.True(target is not null, $"{dialogue}, node \"{node.Id}\": no scene object \"{node.Target}\"");
            // Non-public methods count too, but the method must take no parameters.
            bool marked = target.Components.Any(c => c.GetType()
                .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Any(m => m.Name == node.Method && m.GetParameters().Length == 0 && m.IsDefined(typeof(DialogueActionAttribute))));
            Assert.True(marked, $"{dialogue}, node \"{node.Id}\": \"{node.Target}\" has no [DialogueAction] method \"{node.Method}\"");
        }
    }

    private static DialogueDatabase LoadShipped()
    {
        // The log sink is global, so it is put back even when loading throws.
        var sink = Log.Sink;
        Log.Sink = new MemoryLogSink();
        try
        {
            return DialogueDatabase.Load(DialogueLibrary.Folder);
        }
        finally
        {
            Log.Sink = sink;
        }
    }
}
