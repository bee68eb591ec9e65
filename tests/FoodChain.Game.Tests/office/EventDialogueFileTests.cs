/*
 * Checks the dialogue JSON files in the output folder without starting the game. Both theories
 * load a file by name and walk its nodes: one checks text, start node and action methods for each
 * listed dialogue, the other follows the three choices of an event to their actions. The files
 * name EventManager methods only as strings, so the compiler cannot notice a renamed method; the
 * reflection lookup here does.
 */
using System.Reflection;
using System.Text.Json;
using FoodChain.Engine.Dialogue;
using FoodChain.Game.Office;

namespace FoodChain.Game.Tests.Office;

/// <summary>The dialogue files that the events open: present, in all four languages, wired to real outcomes.</summary>
public sealed class EventDialogueFileTests
{
    /// <summary>
    /// These are the property names inside each text object. Adding one makes it required in every
    /// line and choice of the listed dialogues.
    /// </summary>
    private static readonly string[] Languages = ["English", "Turkish", "Spanish", "French"];

    /// <summary>
    /// Columns are the dialogue, the methods of its first and second choice, and the price in the
    /// English text. The third choice is LawyerInCase for each event and needs no column. Method
    /// names are not formed alike (one refusal ends in Nope, another in NopeDialog), so copy them
    /// exactly.
    /// </summary>
    public static TheoryData<string, string, string, string> EventDialogues => new()
    {
        { "UnHappyWorkerEvent", "UnhappyWorkerEventBribeDialog", "UnhappyWorkerEventNope", "$100" },
        { "UnHappyCustomerEvent", "UnHappyCustomerEventBribeDialog", "UnHappyCustomerEventNopeDialog", "$100" },
        { "UnHappyPoliticEvent", "UnHappyPoliticansEventBribeDialog", "UnHappyPoliticansEventNopeDialog", "$200" },
        { "UnHappyDoctorEvent", "UnHappyDoctorsEventBribeDialog", "UnHappyDoctorsEventNopeDialog", "$300" },
        { "UnHappyEnvironmentalEvent", "UnhappyEnvironmentalEventBribeDialog", "UnhappyEnvironmentalEventNope", "$100" },
    };

    /// <summary>
    /// Each entry is both the file name and the name stored inside the file, so its spelling must
    /// match exactly.
    /// </summary>
    public static TheoryData<string> OpenedDialogues => new(
    [
        "UnHappyWorkerEvent", "UnHappyCustomerEvent", "UnHappyPoliticEvent", "UnHappyDoctorEvent", "UnHappyEnvironmentalEvent",
        "UnhappyCustomerEventSuccessfulDialog", "UnhappyWorkerEventSuccesfulDialog", "UnhappyPoliticanEventSuccesfulDialog",
        "UnhappyDoctorsEventSuccesfulDialog", "UnhappyEnvironmentalEventSuccesfulDialog",
        "UnhappyCustomerEventFailDialog", "UnhappyWorkerEventFailDialog", "UnhappyPoliticanEventFailDialog",
        "UnhappyDoctorsEventFailDialog", "UnhappyEnvironmentalEventFailDialog",
        "LawyerSuccessful", "LawyerFailed", "ForestCompensation", "GameFailed", "ControlBankruptcyDialog",
    ]);

    [Theory]
    [MemberData(nameof(OpenedDialogues))]
    public void Dialogue_exists_in_every_language_and_calls_only_marked_outcomes(string name)
    {
        using var doc = Load(name);
        var root = doc.RootElement;
        Assert.Equal(name, root.GetProperty("name").GetString());
        var nodes = root.GetProperty("nodes").EnumerateArray().ToList();
        Assert.Contains(nodes, n => n.GetProperty("id").GetString() == root.GetProperty("start").GetString());
        foreach (var node in nodes)
        {
            // Any type other than npc and player is held to the rules of an action node.
            switch (node.GetProperty("type").GetString())
            {
                case "npc":
                    foreach (var line in node.GetProperty("lines").EnumerateArray())
                    {
                        AssertLocalized(line);
                    }

                    break;
                case "player":
                    foreach (var choice in node.GetProperty("choices").EnumerateArray())
                    {
                        AssertLocalized(choice.GetProperty("text"));
                    }

                    break;
                default:
                    Assert.Equal("EventManager", node.GetProperty("target").GetString());
                    // GetMethod finds public methods only, so a misspelled or non-public name
                    // gives null and fails below.
                    var method = typeof(EventManager).GetMethod(node.GetProperty("method").GetString()!);
                    Assert.NotNull(method);
                    Assert.NotNull(method.GetCustomAttribute<DialogueActionAttribute>());
                    break;
            }
        }
    }

    [Theory]
    [MemberData(nameof(EventDialogues))]
    public void Event_offers_bribe_refusal_and_court_each_with_one_outcome(string name, string bribe, string refusal, string price)
    {
        using var doc = Load(name);
        // ToDictionary throws on a repeated id, so this also requires node ids to be unique.
        var nodes = doc.RootElement.GetProperty("nodes").EnumerateArray().ToDictionary(n => n.GetProperty("id").GetString()!);
        // Exactly one player node may exist, which makes its choices the only ones to follow.
        var choices = Assert.Single(nodes.Values, n => n.GetProperty("type").GetString() == "player").GetProperty("choices").EnumerateArray().ToList();
        // The query is lazy: the assertions inside it run when the outcomes are compared below.
        var outcomes = choices.Select(c =>
        {
            var action = nodes[c.GetProperty("next").GetString()!];
            Assert.Equal("action", action.GetProperty("type").GetString());
            // An action must end the dialogue, with next absent or null, so no second outcome can
            // follow it.
            Assert.True(!action.TryGetProperty("next", out var next) || next.ValueKind == JsonValueKind.Null);
            return action.GetProperty("method").GetString();
        });
        // Order counts, because the tests that play these dialogues tap the choices by index.
        Assert.Equal([bribe, refusal, "LawyerInCase"], outcomes);
        Assert.Contains(price, choices[0].GetProperty("text").GetProperty("English").GetString(), StringComparison.Ordinal);
        // Turkish puts the currency sign after the number, so "$300" is searched for as "300".
        Assert.Contains(price[1..], choices[0].GetProperty("text").GetProperty("Turkish").GetString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The caller must dispose the document, and its elements are usable only until then.
    /// </summary>
    private static JsonDocument Load(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "dialogues", name + ".json");
        Assert.True(File.Exists(path), $"no dialogue file for \"{name}\"");
        return JsonDocument.Parse(File.ReadAllText(path));
    }

    private static void AssertLocalized(JsonElement text)
    {
        foreach (var language in Languages)
        {
            // A missing language makes GetProperty throw; the assertion catches text that is null
            // or blank.
            Assert.False(string.IsNullOrWhiteSpace(text.GetProperty(language).GetString()), $"missing {language} text");
        }
    }
}
