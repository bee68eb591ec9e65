/*
 * Turns the bytes or text of a dialogue file into a checked DialogueDefinition. Bytes are decoded
 * to a string, the string is parsed as JSON, and Read walks the tree from the root through nodes
 * to lines, choices and texts. Links are checked last, once every node is known, because a node
 * may link to one written after it. The first fault found stops the reading with a
 * DialogueFormatException, and the "where" text handed down from method to method tells its place.
 * No state is kept between calls.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace FoodChain.Engine.Dialogue;

/// <summary>
/// Reads one dialogue file. The reader is strict: an unknown field, a missing text or a link to a node that
/// does not exist refuses the whole file, with a message that says where, so a typo never plays half a dialogue.
/// </summary>
public static class DialogueFile
{
    /// <summary>
    /// CheckFields compares against these lists by exact case, so a new field must be added here as
    /// well as read below, or files that use it are refused.
    /// </summary>
    private static readonly string[] TopFields = ["name", "start", "nodes"];
    private static readonly string[] NpcFields = ["id", "type", "sprite", "lines", "next"];
    /// <summary>
    /// A player node takes no "next" of its own, since each of its choices carries one.
    /// </summary>
    private static readonly string[] PlayerFields = ["id", "type", "sprite", "choices"];
    private static readonly string[] ActionFields = ["id", "type", "target", "method", "next"];
    private static readonly string[] ChoiceFields = ["text", "next"];

    /// <summary>The longest text of one line or choice: more than the dialogue panel can show, and far more than any line needs.</summary>
    public const int MaxTextLength = 1000;

    /// <summary>Reads a file's bytes: strict UTF-8 (an optional byte order mark first), then as <see cref="Parse(string, string)"/>.</summary>
    /// <exception cref="DialogueFormatException">The file is not a usable dialogue.</exception>
    public static DialogueDefinition Parse(byte[] utf8, string fileName)
    {
        ArgumentNullException.ThrowIfNull(utf8);
        ReadOnlySpan<byte> bytes = utf8;
        // The mark is skipped because it would otherwise reach the JSON parser as a character and
        // be refused. Its length is kept so that the positions reported below count from the start
        // of the file.
        int offset = bytes.StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        bytes = bytes[offset..];
        // One char per byte is always enough: one to three UTF-8 bytes give one char, and four
        // bytes give two.
        var chars = new char[bytes.Length];
        // With isFinalBlock false, a character cut off at the end gives NeedMoreData instead of
        // InvalidData, which lets the two messages below differ. Invalid bytes are reported, not
        // replaced, so damaged text is never shown.
        var status = Utf8.ToUtf16(bytes, chars, out int read, out int written, replaceInvalidSequences: false, isFinalBlock: false);
        if (status != OperationStatus.Done)
        {
            // The offset, not the bytes: a broken sequence printed would only break the terminal too.
            throw Fault(status == OperationStatus.NeedMoreData
                ? $"not valid UTF-8: the file ends inside a character at byte {offset + read}"
                : $"not valid UTF-8 at byte {offset + read}");
        }

        // Only the first "written" chars are filled; the rest of the array would add null
        // characters after the JSON.
        return Parse(new string(chars, 0, written), fileName);
    }

    /// <summary>Reads the dialogue in <paramref name="json"/>; its name must be the file's name without ".json".</summary>
    /// <exception cref="DialogueFormatException">The file is not a usable dialogue.</exception>
    public static DialogueDefinition Parse(string json, string fileName)
    {
        ArgumentNullException.ThrowIfNull(json);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException ex)
        {
            throw new DialogueFormatException($"not valid JSON (line {(ex.LineNumber ?? 0) + 1}): {FirstSentence(ex.Message)}", ex);
        }

        // The elements are unusable once the document is disposed, so Read must copy out all it
        // needs as strings and leave no JsonElement in the result.
        using (document)
        {
            return Read(document.RootElement, Path.GetFileNameWithoutExtension(fileName));
        }
    }

    private static DialogueDefinition Read(JsonElement root, string expectedName)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw Fault("the file must hold one JSON object");
        }

        // Runs before the fields are read, so a misspelt "strat" is reported as an unexpected
        // field and not as a missing "start".
        CheckFields(root, TopFields, "the dialogue");
        var name = RequiredString(root, "name", "the dialogue");
        // Exact case counts: "Intro" in intro.json is refused. DialogueDatabase keys dialogues by
        // this name, and its message for a missing one derives the file name from it.
        if (!string.Equals(name, expectedName, StringComparison.Ordinal))
        {
            throw Fault($"the name \"{name}\" differs from the file name \"{expectedName}\"");
        }

        var start = RequiredString(root, "start", "the dialogue");
        // The kind is tested before the length because GetArrayLength throws on anything but an
        // array.
        if (!root.TryGetProperty("nodes", out var nodesElement) || nodesElement.ValueKind != JsonValueKind.Array || nodesElement.GetArrayLength() == 0)
        {
            throw Fault("\"nodes\" must be a non-empty array");
        }

        var nodes = new List<DialogueNodeDefinition>();
        var ids = new HashSet<string>(StringComparer.Ordinal);
        int index = 0;
        foreach (var element in nodesElement.EnumerateArray())
        {
            var node = ReadNode(element, index++);
            // Caught here, before the DialogueDefinition constructor would throw an
            // ArgumentException for the same duplicate, so the caller gets a format fault.
            if (!ids.Add(node.Id))
            {
                throw Fault($"two nodes have the id \"{node.Id}\"");
            }

            nodes.Add(node);
        }

        var definition = new DialogueDefinition(name, start, nodes);
        CheckLinks(definition);
        return definition;
    }

    private static DialogueNodeDefinition ReadNode(JsonElement element, int index)
    {
        // Until the id is known, the zero-based position in the array has to identify the node;
        // from then on messages use the id.
        string where = $"node {index}";
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw Fault($"{where} must be an object");
        }

        var id = RequiredString(element, "id", where);
        where = $"node \"{id}\"";
        // The type is read before CheckFields because it decides which fields are allowed.
        var typeName = RequiredString(element, "type", where);
        switch (typeName)
        {
            case "npc":
                CheckFields(element, NpcFields, where);
                return new DialogueNodeDefinition
                {
                    Id = id,
                    Type = DialogueNodeType.Npc,
                    Sprite = OptionalString(element, "sprite", where),
                    Lines = ReadLines(element, where),
                    Next = OptionalString(element, "next", where),
                };
            case "player":
                CheckFields(element, PlayerFields, where);
                return new DialogueNodeDefinition
                {
                    Id = id,
                    Type = DialogueNodeType.Player,
                    Sprite = OptionalString(element, "sprite", where),
                    Choices = ReadChoices(element, where),
                };
            case "action":
                CheckFields(element, ActionFields, where);
                return new DialogueNodeDefinition
                {
                    Id = id,
                    Type = DialogueNodeType.Action,
                    Target = RequiredString(element, "target", where),
                    Method = RequiredString(element, "method", where),
                    Next = OptionalString(element, "next", where),
                };
            default:
                throw Fault($"{where} has the unknown type \"{typeName}\" (npc, player or action)");
        }
    }

    private static List<LocalizedText> ReadLines(JsonElement node, string where)
    {
        if (!node.TryGetProperty("lines", out var lines) || lines.ValueKind != JsonValueKind.Array || lines.GetArrayLength() == 0)
        {
            throw Fault($"{where} needs a non-empty \"lines\" array");
        }

        var result = new List<LocalizedText>();
        int i = 0;
        foreach (var line in lines.EnumerateArray())
        {
            result.Add(ReadText(line, $"{where}, line {i++}"));
        }

        return result;
    }

    private static List<DialogueChoice> ReadChoices(JsonElement node, string where)
    {
        if (!node.TryGetProperty("choices", out var choices) || choices.ValueKind != JsonValueKind.Array || choices.GetArrayLength() == 0)
        {
            throw Fault($"{where} needs a non-empty \"choices\" array");
        }

        var result = new List<DialogueChoice>();
        int i = 0;
        foreach (var choice in choices.EnumerateArray())
        {
            string at = $"{where}, choice {i++}";
            if (choice.ValueKind != JsonValueKind.Object)
            {
                throw Fault($"{at} must be an object");
            }

            CheckFields(choice, ChoiceFields, at);
            // Only presence is tested here; ReadText refuses a value of the wrong kind.
            if (!choice.TryGetProperty("text", out var text))
            {
                throw Fault($"{at} has no \"text\"");
            }

            result.Add(new DialogueChoice(ReadText(text, at), OptionalString(choice, "next", at)));
        }

        return result;
    }

    private static LocalizedText ReadText(JsonElement element, string where)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw Fault($"{where} must be an object of languages");
        }

        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
        {
            if (!DialogueLanguages.IsKnown(property.Name))
            {
                throw Fault($"{where} has the unknown language \"{property.Name}\" ({string.Join(", ", DialogueLanguages.All)})");
            }

            if (property.Value.ValueKind != JsonValueKind.String)
            {
                throw Fault($"{where}: the {property.Name} text must be a string");
            }

            string text;
            try
            {
                text = property.Value.GetString()!;
            }
            catch (InvalidOperationException)
            {
                throw Fault($"{where}: the {property.Name} text holds half a character (an unpaired \\u escape)");
            }

            // Length counts UTF-16 units, so an emoji outside the basic plane counts as two.
            // Exactly 1000 passes, 1001 is refused.
            if (text.Length > MaxTextLength)
            {
                throw Fault($"{where}: the {property.Name} text is {text.Length} characters long, over the limit of {MaxTextLength}");
            }

            // A language given twice keeps its last text, though each one has to pass the checks
            // above.
            texts[property.Name] = text;
        }

        // One language is enough; the others may be absent.
        if (texts.Count == 0)
        {
            throw Fault($"{where} has no text in any language");
        }

        return new LocalizedText(texts);
    }

    private static void CheckLinks(DialogueDefinition dialogue)
    {
        // Checked first because DialogueManager looks up the start node and counts on finding it.
        if (dialogue.Node(dialogue.Start) is null)
        {
            throw Fault($"the start node \"{dialogue.Start}\" does not exist");
        }

        foreach (var node in dialogue.Nodes)
        {
            // Both checks suit each node type: a player node has a null Next and the other types
            // have no choices, so the part that does not apply passes.
            CheckLink(dialogue, node.Next, $"node \"{node.Id}\"");
            for (int i = 0; i < node.Choices.Count; i++)
            {
                CheckLink(dialogue, node.Choices[i].Next, $"node \"{node.Id}\", choice {i}");
            }
        }

        // Action nodes are passed through without waiting for the player; a ring of them would never return.
        foreach (var node in dialogue.Nodes)
        {
            var seen = new HashSet<string>(StringComparer.Ordinal);
            // Follows action nodes from each node until the chain ends or reaches a line or a
            // choice. With actions a to b to a, seen holds a and b when a comes up again, and the
            // file is refused; a ring through an NPC node passes, since play waits there.
            for (var n = node; n is { Type: DialogueNodeType.Action }; n = n.Next is null ? null : dialogue.Node(n.Next))
            {
                if (!seen.Add(n.Id))
                {
                    throw Fault($"action node \"{n.Id}\" leads back to itself without a line or a choice");
                }
            }
        }
    }

    private static void CheckLink(DialogueDefinition dialogue, string? next, string where)
    {
        // Null is a valid link: it ends the dialogue.
        if (next is not null && dialogue.Node(next) is null)
        {
            throw Fault($"{where} links to \"{next}\", which does not exist");
        }
    }

    private static void CheckFields(JsonElement element, string[] allowed, string where)
    {
        // The element must already be known to be an object, as EnumerateObject throws on other
        // kinds.
        foreach (var property in element.EnumerateObject())
        {
            if (Array.IndexOf(allowed, property.Name) < 0)
            {
                throw Fault($"{where} has the unexpected field \"{property.Name}\"");
            }
        }
    }

    private static string RequiredString(JsonElement element, string field, string where)
    {
        // A missing field, null, a number and "" all give the same fault; a string of spaces
        // passes.
        if (!element.TryGetProperty(field, out var value) || value.ValueKind != JsonValueKind.String || value.GetString()!.Length == 0)
        {
            throw Fault($"{where} needs a non-empty string \"{field}\"");
        }

        return value.GetString()!;
    }

    private static string? OptionalString(JsonElement element, string field, string where)
    {
        // An absent field and an explicit null mean the same. An empty string is refused below, so
        // it cannot pass for "no link".
        if (!element.TryGetProperty(field, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        if (value.ValueKind != JsonValueKind.String || value.GetString()!.Length == 0)
        {
            throw Fault($"{where}: \"{field}\" must be a non-empty string or null");
        }

        return value.GetString();
    }

    private static string FirstSentence(string message)
    {
        // The parser's message ends with its own zero-based line number, which would contradict
        // the one already printed, so it is cut off. The final full stop goes too, because
        // DialogueDatabase adds one.
        int cut = message.IndexOf(" LineNumber", StringComparison.Ordinal);
        return (cut > 0 ? message[..cut] : message).TrimEnd(' ', '.');
    }

    /// <summary>
    /// Returns the exception and leaves the throw to the caller, so the compiler sees that the path
    /// ends there.
    /// </summary>
    private static DialogueFormatException Fault(string message) => new(message);
}
