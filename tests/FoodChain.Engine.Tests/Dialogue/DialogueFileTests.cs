/*
 * Checks the reading of dialogue files, from the text of one file up to a folder of them.
 * DialogueFile.Parse either returns a dialogue or throws a DialogueFormatException that names the
 * fault. DialogueDatabase.Load reads a folder, turns each fault into one logged error that starts
 * with the file's name, and still loads the other files. The folder tests put a good Talk.json
 * beside the bad entry, replace the shared Log.Sink before loading, and delete their temporary
 * folder at the end.
 */
using FoodChain.Engine.Dialogue;
using FoodChain.Engine.Testing;

namespace FoodChain.Engine.Tests.Dialogue;

public sealed class DialogueFileTests
{
    /// <summary>
    /// Holds one node of each type and three gaps that are allowed: a line without Turkish, a
    /// choice without "next" and an action whose "next" is null. The folder tests save it as
    /// Talk.json because the name inside must match the file name.
    /// </summary>
    private const string Good = """
        {
          "name": "Talk",
          "start": "n1",
          "nodes": [
            { "id": "n1", "type": "npc", "sprite": "boss",
              "lines": [ { "English": "Hello", "Turkish": "Merhaba" }, { "English": "Well?" } ], "next": "c1" },
            { "id": "c1", "type": "player",
              "choices": [ { "text": { "English": "Pay" }, "next": "a1" }, { "text": { "English": "Leave" } } ] },
            { "id": "a1", "type": "action", "target": "Desk", "method": "Pay", "next": null }
          ]
        }
        """;

    [Fact]
    public void Reads_nodes_texts_links_and_sprites()
    {
        var d = DialogueFile.Parse(Good, "Talk.json");
        Assert.Equal("Talk", d.Name);
        Assert.Equal("n1", d.Start);
        Assert.Equal(["n1", "c1", "a1"], d.Nodes.Select(n => n.Id));
        var n1 = d.Node("n1")!;
        Assert.Equal(DialogueNodeType.Npc, n1.Type);
        Assert.Equal("boss", n1.Sprite);
        // The second line has no Turkish text, so the English one is returned in its place rather
        // than the line being dropped.
        Assert.Equal(["Merhaba", "Well?"], n1.TextsIn(DialogueLanguages.Turkish));
        var c1 = d.Node("c1")!;
        // A choice without "next" reads as a null link, just like the action's written null below.
        Assert.Equal(["a1", null], c1.Choices.Select(c => c.Next));
        var a1 = d.Node("a1")!;
        Assert.Equal(("Desk", "Pay", (string?)null), (a1.Target, a1.Method, a1.Next));
    }

    /// <summary>
    /// Each row pairs a faulty file with a piece of the expected message. Most rows differ from a
    /// valid file in one place, so that the named fault is the only one to find. In the last row
    /// two actions lead only to each other, with no npc or player node at which the talk could
    /// pause.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "Talk", "start": "n1", "nodes": [ """, "not valid JSON")]
    [InlineData("""[]""", "one JSON object")]
    [InlineData("""{ "name": "Other", "start": "n1", "nodes": [ { "id": "n1", "type": "npc", "lines": [ { "English": "a" } ] } ] }""", "differs from the file name \"Talk\"")]
    [InlineData("""{ "name": "Talk", "nodes": [ { "id": "n1", "type": "npc", "lines": [ { "English": "a" } ] } ] }""", "non-empty string \"start\"")]
    [InlineData("""{ "name": "Talk", "start": "n1", "nodes": [] }""", "\"nodes\" must be a non-empty array")]
    [InlineData("""{ "name": "Talk", "start": "n9", "nodes": [ { "id": "n1", "type": "npc", "lines": [ { "English": "a" } ] } ] }""", "start node \"n9\" does not exist")]
    [InlineData("""{ "name": "Talk", "start": "n1", "nodes": [ { "id": "n1", "type": "npc", "lines": [ { "English": "a" } ], "next": "x" } ] }""", "node \"n1\" links to \"x\", which does not exist")]
    [InlineData("""{ "name": "Talk", "start": "n1", "nodes": [ { "id": "n1", "type": "player", "choices": [ { "text": { "English": "a" }, "next": "zz" } ] } ] }""", "node \"n1\", choice 0 links to \"zz\"")]
    [InlineData("""{ "name": "Talk", "start": "n1", "nodes": [ { "id": "n1", "type": "npc", "lines": [ { "English": "a" } ], "nxet": "n1" } ] }""", "unexpected field \"nxet\"")]
    [InlineData("""{ "name": "Talk", "start": "n1", "nodes": [ { "id": "n1", "type": "speech", "lines": [ { "English": "a" } ] } ] }""", "unknown type \"speech\"")]
    [InlineData("""{ "name": "Talk", "start": "n1", "nodes": [ { "id": "n1", "type": "npc", "lines": [ { "Turksh": "a" } ] } ] }""", "node \"n1\", line 0 has the unknown language \"Turksh\"")]
    [InlineData("""{ "name": "Talk", "start": "n1", "nodes": [ { "id": "n1", "type": "npc", "lines": [ {} ] } ] }""", "no text in any language")]
    [InlineData("""{ "name": "Talk", "start": "n1", "nodes": [ { "id": "n1", "type": "npc", "lines": [] } ] }""", "non-empty \"lines\" array")]
    [InlineData("""{ "name": "Talk", "start": "n1", "nodes": [ { "id": "n1", "type": "player", "choices": [ { "next": null } ] } ] }""", "choice 0 has no \"text\"")]
    [InlineData("""{ "name": "Talk", "start": "n1", "nodes": [ { "id": "n1", "type": "action", "target": "Desk", "next": null } ] }""", "non-empty string \"method\"")]
    [InlineData("""{ "name": "Talk", "start": "n1", "nodes": [ { "id": "n1", "type": "npc", "lines": [ { "English": "a" } ] }, { "id": "n1", "type": "npc", "lines": [ { "English": "b" } ] } ] }""", "two nodes have the id \"n1\"")]
    [InlineData("""{ "name": "Talk", "start": "a1", "nodes": [ { "id": "a1", "type": "action", "target": "D", "method": "M", "next": "a2" }, { "id": "a2", "type": "action", "target": "D", "method": "M", "next": "a1" } ] }""", "leads back to itself")]
    public void Refuses_a_malformed_file_naming_the_fault(string json, string fault)
    {
        // Assert.Throws accepts this exact type only, so a JSON library's own exception must not
        // come through, not even for the first row.
        var ex = Assert.Throws<DialogueFormatException>(() => DialogueFile.Parse(json, "Talk.json"));
        Assert.Contains(fault, ex.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_malformed_file_is_refused_at_load_and_the_others_still_load()
    {
        var folder = Directory.CreateTempSubdirectory("dialogues").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "Talk.json"), Good);
            File.WriteAllText(Path.Combine(folder, "Broken.json"), """{ "name": "Broken", "start": "n1", "nodes": [ { "id": "n1", "type": "npc", "lines": [ { "English": "a" } ], "next": "gone" } ] }""");
            var log = new MemoryLogSink();
            // The sink is shared state and must be set before Load, or the errors would go to
            // whichever sink was there before.
            Log.Sink = log;

            var database = DialogueDatabase.Load(folder);

            Assert.Equal(["Talk"], database.Names);
            Assert.False(database.TryGet("Broken", out _));
            var error = Assert.Single(log.Errors).Message;
            // The whole sentence is compared, as it must give the file, the node and the missing
            // target. The database keeps the same text in Errors.
            Assert.Equal("Dialogue file \"Broken.json\" refused: node \"n1\" links to \"gone\", which does not exist.", error);
            Assert.Equal([error], database.Errors);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static TheoryData<string, byte[], string> BadFiles()
    {
        static byte[] Utf8(string s) => System.Text.Encoding.UTF8.GetBytes(s);
        // The bad bytes are spliced in as bytes, because encoding a C# string as UTF-8 cannot
        // produce them.
        static byte[] With(string before, byte[] bad, string after) => [.. Utf8(before), .. bad, .. Utf8(after)];
        // Head stops inside a text, just after "ok", and Tail closes the string and the brackets,
        // so whatever a row puts between them becomes part of that text.
        const string Head = """{ "name": "Bad", "start": "n1", "nodes": [ { "id": "n1", "type": "npc", "lines": [ { "English": "ok""";
        const string Tail = "\" } ] } ] }";
        // The expected position counts bytes from zero, so it equals the length of Head: the first
        // bad byte comes right after it.
        int at = Utf8(Head).Length;
        // In the field name row, the five bytes before the bad one give position 5. The escape row
        // is valid UTF-8 and shows its half character only once the escape is decoded. The long
        // line is two characters over the limit, since "ok" counts as well. The last row breaks
        // the text limit too, but the size of the file must be what is reported.
        return new()
        {
            { "bytes that are no UTF-8 in a text", With(Head, [0xff, 0xfe, 0xc0, 0xaf, 0x80, 0xed, 0xa0, 0x80], Tail), $"not valid UTF-8 at byte {at}" },
            { "a lone continuation byte", With(Head, [0x80], Tail), $"not valid UTF-8 at byte {at}" },
            { "a sequence cut short by the end of the file", With(Head, [0xe2, 0x82], string.Empty), $"the file ends inside a character at byte {at}" },
            { "a bad byte in a field name", With("{ \"na", [0xc3], "me\": \"Bad\" }"), "not valid UTF-8 at byte 5" },
            { "a half character written as an escape", Utf8(Head + "\\ud800" + Tail), "half a character" },
            { "a line longer than the panel can show", Utf8(Head + new string('a', DialogueFile.MaxTextLength) + Tail), $"over the limit of {DialogueFile.MaxTextLength}" },
            { "a file over the size limit", Utf8(Head + new string(' ', DialogueDatabase.MaxFileBytes) + Tail), $"over the limit of {DialogueDatabase.MaxFileBytes} bytes" },
        };
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_file_that_breaks_a_limit_is_refused_whole_by_name_with_a_clean_message(string what, byte[] content, string fault)
    {
        var folder = Directory.CreateTempSubdirectory("dialogues").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "Talk.json"), Good);
            // Written as raw bytes, since writing it as text would encode it again and repair the
            // very fault under test.
            File.WriteAllBytes(Path.Combine(folder, "Bad.json"), content);
            var log = new MemoryLogSink();
            Log.Sink = log;

            var database = DialogueDatabase.Load(folder);

            Assert.Equal(["Talk"], database.Names);
            var error = Assert.Single(log.Errors).Message;
            Assert.StartsWith("Dialogue file \"Bad.json\" refused: ", error, StringComparison.Ordinal);
            Assert.True(error.Contains(fault, StringComparison.Ordinal), $"{what}: {error}");
            // U+FFFD is what a decoder puts in place of bytes it cannot read, so finding it would
            // mean that the message quotes the broken text.
            Assert.DoesNotContain('\uFFFD', error);
            // Two of the rows hold very long content, and this bound keeps it from being copied
            // into the log.
            Assert.True(error.Length < 300, $"{what}: the message should name the fault, not repeat the file");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // What a player's machine can hold under a dialogue's name besides a file; each is refused by name.
    public static TheoryData<string, string> NotFiles => new()
    {
        { "a named pipe", "it is a named pipe, not a file" },
        { "a folder", "it is a folder, not a file" },
        { "a link to an endless device", "it leads to a character device (/dev/zero), not a file" },
        { "a link to an empty device", "it leads to a character device (/dev/null), not a file" },
        { "a link to nothing", "it does not exist" },
    };

    /// <summary>
    /// Reading such an entry like a file might never end: opening a pipe waits for a writer, and
    /// /dev/zero has no end. The entry must therefore be refused for what it is. The rows need a
    /// Unix-like system with mkfifo and /dev.
    /// </summary>
    [Theory]
    [MemberData(nameof(NotFiles))]
    public async Task An_entry_that_is_not_a_regular_file_is_refused_by_name_without_waiting(string what, string reason)
    {
        var folder = Directory.CreateTempSubdirectory("dialogues").FullName;
        string entry = Path.Combine(folder, "Odd.json");
        Task<DialogueDatabase>? load = null;
        try
        {
            File.WriteAllText(Path.Combine(folder, "Talk.json"), Good);
            // A link to a regular file is read as the file.
            Directory.CreateDirectory(Path.Combine(folder, "kept"));
            // The target lies in a subfolder without a .json name, which must neither be loaded
            // from nor be reported. Its dialogue is renamed to match the name of the link,
            // Linked.json.
            File.WriteAllText(Path.Combine(folder, "kept", "Linked.json"), Good.Replace("\"Talk\"", "\"Linked\"", StringComparison.Ordinal));
            File.CreateSymbolicLink(Path.Combine(folder, "Linked.json"), Path.Combine(folder, "kept", "Linked.json"));
            switch (what)
            {
                case "a named pipe":
                    using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", entry))
                    {
                        // The pipe exists only once mkfifo has finished, so loading earlier might
                        // not find it.
                        await mkfifo.WaitForExitAsync();
                    }

                    break;
                case "a folder":
                    Directory.CreateDirectory(entry);
                    break;
                case "a link to nothing":
                    File.CreateSymbolicLink(entry, Path.Combine(folder, "gone"));
                    break;
                default:
                    // Both device rows come here, and the end of the description picks the device.
                    File.CreateSymbolicLink(entry, what.EndsWith("endless device", StringComparison.Ordinal) ? "/dev/zero" : "/dev/null");
                    break;
            }

            var log = new MemoryLogSink();
            Log.Sink = log;
            // Load blocks its thread, so it runs on another one and the test can give up after 20
            // seconds. WaitAsync stops only the waiting and not the load, which is why the
            // clean-up below looks at the task again.
            load = Task.Run(() => DialogueDatabase.Load(folder));
            var database = await load.WaitAsync(TimeSpan.FromSeconds(20));

            // The names are sorted because the order of loading is not part of the check.
            Assert.Equal(["Linked", "Talk"], database.Names.Order(StringComparer.Ordinal));
            Assert.Equal(
                ["Dialogue file \"Odd.json\" refused: " + reason + "."],
                log.Errors.Select(e => e.Message).Where(m => m.Contains("Odd.json", StringComparison.Ordinal)));
            // One error in all, so neither the link to a regular file nor the subfolder has caused
            // one.
            Assert.Single(log.Errors);
        }
        finally
        {
            // The task is null if the set-up failed before the load began, and the pattern then
            // does not match.
            if (load is { IsCompleted: false })
            {
                // The old way waited for a writer: be one, so that the load can end.
                using (new FileStream(entry, FileMode.Open, FileAccess.Write))
                {
                }
            }

            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_byte_order_mark_and_every_script_the_game_uses_read_as_written()
    {
        const string Json = """{ "name": "Talk", "start": "n1", "nodes": [ { "id": "n1", "type": "npc", "lines": [ { "English": "ok", "Turkish": "İşçiler ğüşıöç", "Spanish": "¿Señor?", "French": "Ça coûte 5 €" } ] } ] }""";
        // The three leading bytes are the UTF-8 byte order mark, which is not part of the JSON and
        // must be skipped by Parse.
        byte[] bytes = [0xef, 0xbb, 0xbf, .. System.Text.Encoding.UTF8.GetBytes(Json)];
        var d = DialogueFile.Parse(bytes, "Talk.json");
        Assert.Equal(["İşçiler ğüşıöç"], d.Node("n1")!.TextsIn(DialogueLanguages.Turkish));
        Assert.Equal(["Ça coûte 5 €"], d.Node("n1")!.TextsIn(DialogueLanguages.French));
    }

    [Fact]
    public void A_missing_folder_loads_nothing_and_says_so()
    {
        var log = new MemoryLogSink();
        Log.Sink = log;
        // The new Guid makes it practically certain that no such folder exists.
        var database = DialogueDatabase.Load(Path.Combine(Path.GetTempPath(), "no-such-dialogues-" + Guid.NewGuid()));
        // Load must return an empty database here and not throw; the one logged error is what
        // tells this apart from an empty folder.
        Assert.Equal(0, database.Count);
        Assert.Contains("does not exist", Assert.Single(log.Errors).Message, StringComparison.Ordinal);
    }
}
