/*
 * Drives the static DialogueManager through small JSON dialogues and checks the events it raises,
 * the errors it logs and the calls its action nodes make on a scene object. xUnit builds a new
 * instance of the class for each test, so the constructor supplies a fresh host, a Desk and two
 * recording handlers, and Dispose ends the host. A test parses a dialogue, calls Begin, moves on
 * with Advance and reads the recorded lists. The manager's state is shared by the tests and is
 * reset when a host is made, so the host must come before handlers and dialogues.
 */
using FoodChain.Engine.Dialogue;
using FoodChain.Engine.Testing;

namespace FoodChain.Engine.Tests.Dialogue;

public sealed class DialogueManagerTests : IDisposable
{
    // n1 (two lines) -> c1: "Pay" runs Desk.Pay then n2, "Refuse" goes to n3, "Leave" ends.
    private const string Talk = """
        {
          "name": "Talk",
          "start": "n1",
          "nodes": [
            { "id": "n1", "type": "npc", "sprite": "boss",
              "lines": [ { "English": "Hello", "French": "Bonjour" }, { "English": "Well?", "French": "Alors ?" } ], "next": "c1" },
            { "id": "c1", "type": "player",
              "choices": [ { "text": { "English": "Pay" }, "next": "a1" }, { "text": { "English": "Refuse" }, "next": "n3" }, { "text": { "English": "Leave" } } ] },
            { "id": "a1", "type": "action", "target": "Desk", "method": "Pay", "next": "n2" },
            { "id": "n2", "type": "npc", "lines": [ { "English": "Paid" } ] },
            { "id": "n3", "type": "npc", "lines": [ { "English": "Refused" } ] }
          ]
        }
        """;

    private readonly TestHost host;
    private readonly Desk desk;
    /// <summary>
    /// One "id:text" entry for each NodeChanged. The text is read while the event is raised, so
    /// later moves do not alter earlier entries.
    /// </summary>
    private readonly List<string> changes = [];
    private readonly List<string> ends = [];

    public DialogueManagerTests()
    {
        // The callback has to run inside ForScene, because made is read as soon as that returns.
        // The object's name is what "target" in the JSON refers to.
        Desk? made = null;
        host = TestHost.ForScene(_ => made = new SceneObject("Desk").AddComponent<Desk>());
        desk = made!;
        host.Frame();
        // Added after the host is made: a new host starts with no handlers, so ones added earlier
        // would be lost.
        DialogueManager.NodeChanged += n => changes.Add($"{n.Id}:{n.CurrentText}");
        DialogueManager.Ended += n => ends.Add(n.Id);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Lines_advance_then_the_next_node_is_raised()
    {
        DialogueManager.Begin(Parse(Talk));
        Assert.True(DialogueManager.IsActive);
        Assert.Equal("boss", DialogueManager.CurrentNode!.Sprite);
        DialogueManager.Advance();
        DialogueManager.Advance();

        // Begin raises the first line, the first Advance the second line of the same node, and the
        // second Advance the choices, where index 0 is current.
        Assert.Equal(["n1:Hello", "n1:Well?", "c1:Pay"], changes);
        var node = DialogueManager.CurrentNode!;
        Assert.True(node.IsPlayer);
        Assert.Equal(["Pay", "Refuse", "Leave"], node.Texts);
    }

    /// <summary>
    /// Choice 0 passes through the action node: one Advance runs Desk.Pay and goes on to n2. Choice
    /// 1 goes straight to n3, so nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(0, "n2:Paid", 1)]
    [InlineData(1, "n3:Refused", 0)]
    public void A_choice_leads_to_its_branch(int choice, string shown, int paid)
    {
        BeginAtChoices();
        DialogueManager.CurrentNode!.CurrentTextIndex = choice;
        DialogueManager.Advance();

        Assert.Equal(shown, changes[^1]);
        Assert.Equal(paid, desk.Paid);
        Assert.Empty(ends);
    }

    [Fact]
    public void The_end_is_raised_once_with_the_last_node_and_leaves_nothing_active()
    {
        BeginAtChoices();
        // The third choice has no "next", so Advance ends the dialogue and c1 is the node handed
        // to Ended.
        DialogueManager.CurrentNode!.CurrentTextIndex = 2;
        DialogueManager.Advance();

        Assert.Equal(["c1"], ends);
        Assert.False(DialogueManager.IsActive);
        Assert.Null(DialogueManager.CurrentNode);
        // With no dialogue active, Advance changes nothing and does not raise Ended again.
        DialogueManager.Advance();
        Assert.Equal(["c1"], ends);
    }

    [Fact]
    public void End_clears_the_dialogue_without_raising_the_end_event()
    {
        DialogueManager.Begin(Parse(Talk));
        DialogueManager.End();
        Assert.False(DialogueManager.IsActive);
        Assert.Null(DialogueManager.CurrentNode);
        Assert.Empty(ends);
    }

    [Fact]
    public void A_choice_index_that_does_not_exist_is_logged_and_stays_put()
    {
        BeginAtChoices();
        // The choices are 0 to 2. The index is checked when Advance uses it, which logs one error
        // and keeps c1 current, so the player can still choose.
        DialogueManager.CurrentNode!.CurrentTextIndex = 7;
        DialogueManager.Advance();
        Assert.Equal("c1", DialogueManager.CurrentNode!.Id);
        Assert.Contains("has no choice 7", Assert.Single(host.LogSink.Errors).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Beginning_another_dialogue_replaces_the_active_one()
    {
        BeginAtChoices();
        DialogueManager.Begin(Parse(Talk));
        Assert.Equal("n1:Hello", changes[^1]);
        Assert.Equal("Talk", DialogueManager.ActiveDialogue!.Name);
        // Being replaced does not count as an end: the first dialogue was still at c1, and Ended
        // stays silent for it.
        Assert.Empty(ends);
    }

    [Fact]
    public void Handlers_run_in_order_and_a_handler_added_twice_runs_twice()
    {
        var calls = new List<string>();
        void First(DialogueNode n) => calls.Add("first");
        DialogueManager.NodeChanged += First;
        DialogueManager.NodeChanged += n => calls.Add("second");
        DialogueManager.NodeChanged += First;
        DialogueManager.Begin(Parse(Talk));
        Assert.Equal(["first", "second", "first"], calls);

        // Removal takes the last occurrence, so first, second, first becomes first, second.
        // Removing the earliest one would leave second, first.
        DialogueManager.NodeChanged -= First;
        calls.Clear();
        DialogueManager.Advance();
        Assert.Equal(["first", "second"], calls);
    }

    [Fact]
    public void Setting_the_language_reloads_the_node_on_screen_at_its_line()
    {
        DialogueManager.Begin(Parse(Talk));
        DialogueManager.Advance();
        DialogueManager.SetLanguage(DialogueLanguages.French);

        Assert.Equal("n1:Alors ?", changes[^1]);
        Assert.Equal(3, changes.Count);

        // Languages a text lacks fall back to English.
        DialogueManager.Advance();
        Assert.Equal("c1:Pay", changes[^1]);
    }

    [Fact]
    public void Setting_the_language_with_no_dialogue_or_localization_off_raises_nothing()
    {
        // Nothing is on screen to reload, so no event is raised, but the language is kept and the
        // next Begin shows French.
        DialogueManager.SetLanguage(DialogueLanguages.French);
        Assert.Empty(changes);

        DialogueManager.Begin(Parse(Talk));
        Assert.Equal("n1:Bonjour", changes[^1]);
        // With localization off the new language is still stored, but the node is not raised
        // again, so the count stays at one.
        DialogueManager.LocalizationEnabled = false;
        DialogueManager.SetLanguage(DialogueLanguages.English);
        Assert.Single(changes);
        Assert.Equal(DialogueLanguages.English, DialogueManager.Language);
    }

    [Fact]
    public void An_unknown_language_is_logged_and_ignored()
    {
        DialogueManager.SetLanguage("German");
        Assert.Equal(DialogueLanguages.English, DialogueManager.Language);
        Assert.Single(host.LogSink.Errors);
    }

    /// <summary>
    /// Each error is matched as a part of the logged message. WithArgument carries the attribute
    /// but takes a parameter, and OnWake is not declared by Desk, so the lookup also sees inherited
    /// methods and reports them as unmarked.
    /// </summary>
    [Theory]
    [InlineData("Desk", "Unmarked", "has a method \"Unmarked\", but it is not marked [DialogueAction]")]
    [InlineData("Desk", "WithArgument", "has a method \"WithArgument\", but it is not marked [DialogueAction] or takes parameters")]
    [InlineData("Desk", "OnWake", "has a method \"OnWake\", but it is not marked")]
    [InlineData("Desk", "Nothing", "\"Desk\" has no method \"Nothing\"")]
    [InlineData("Nobody", "Pay", "there is no scene object \"Nobody\"")]
    public void An_action_that_cannot_be_called_is_logged_and_skipped(string target, string method, string error)
    {
        DialogueManager.Begin(Parse(ActionThenLine(target, method)));

        // The failed action does not stop the dialogue: Begin goes on to n2, and the action node
        // itself raises no NodeChanged.
        Assert.Equal(["n2:After"], changes);
        Assert.Equal(0, desk.Paid + desk.UnmarkedCalls);
        Assert.Contains(error, Assert.Single(host.LogSink.Errors).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_failing_action_is_logged_under_the_log_policy_and_the_dialogue_goes_on()
    {
        // Set before Begin, because Begin runs the action at once and the exception is handled
        // under the policy in force then.
        host.Host.Errors = ErrorPolicy.Log;
        DialogueManager.Begin(Parse(ActionThenLine("Desk", "Fail")));
        Assert.Equal(["n2:After"], changes);
        Assert.Contains("Fail failed: InvalidOperationException: broken desk", Assert.Single(host.LogSink.Errors).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_action_that_begins_another_dialogue_hands_over_to_it()
    {
        // Switch calls Begin while the outer Begin is still running its action node. The outer one
        // must then stop: going on to its own n2 would add "n2:After" to the list.
        desk.Next = Parse(Talk);
        DialogueManager.Begin(Parse(ActionThenLine("Desk", "Switch")));
        Assert.Equal(["n1:Hello"], changes);
        Assert.Equal("Talk", DialogueManager.ActiveDialogue!.Name);
    }

    [Fact]
    public void A_dialogue_of_actions_alone_runs_them_and_ends()
    {
        var json = """
            { "name": "Quick", "start": "a1", "nodes": [ { "id": "a1", "type": "action", "target": "Desk", "method": "Pay" } ] }
            """;
        // No node here waits for Advance, so Begin runs the action, raises Ended with a1 and
        // returns with nothing active.
        DialogueManager.Begin(DialogueFile.Parse(json, "Quick.json"));
        Assert.Equal(1, desk.Paid);
        Assert.Equal(["a1"], ends);
        Assert.False(DialogueManager.IsActive);
    }

    [Fact]
    public void An_unknown_name_clears_the_selection_and_begins_nothing()
    {
        var selector = desk.Object.AddComponent<DialogueSelector>();
        selector.Database.Add(Parse(Talk));
        Assert.True(selector.Select("Talk"));
        // Names are compared with case, so "talk" does not match "Talk". The failed call also
        // drops the earlier selection, which is why Begin logs a second error and does not play
        // "Talk".
        Assert.False(selector.Select("talk"));
        selector.Begin();

        Assert.False(DialogueManager.IsActive);
        Assert.Empty(changes);
        Assert.Equal(["There is no dialogue named \"talk\".", "No dialogue is selected; nothing begins."], host.LogSink.Errors.Select(e => e.Message));
    }

    [Theory]
    [InlineData("Gone", "Pay", "there is no scene object \"Gone\"")]
    [InlineData("Desk", "Unmarked", "\"Desk\" has a method \"Unmarked\", but it is not marked [DialogueAction] or takes parameters")]
    [InlineData("Desk", "WithArgument", "\"Desk\" has a method \"WithArgument\", but it is not marked [DialogueAction] or takes parameters")]
    [InlineData("Desk", "Nothing", "\"Desk\" has no method \"Nothing\"")]
    public void A_dialogue_whose_action_cannot_run_is_refused_before_it_plays_and_the_others_still_play(string target, string method, string fault)
    {
        var selector = desk.Object.AddComponent<DialogueSelector>();
        // A copy of Talk that differs in its name and in the call made by a1. Parse derives the
        // file name from the name, hence "Bad.json" in the refusal.
        var bad = Talk.Replace("\"name\": \"Talk\"", "\"name\": \"Bad\"", StringComparison.Ordinal)
            .Replace("\"target\": \"Desk\", \"method\": \"Pay\"", $"\"target\": \"{target}\", \"method\": \"{method}\"", StringComparison.Ordinal);
        selector.Database.Add(Parse(Talk));
        selector.Database.Add(Parse(bad));
        host.Frame();

        string refusal = $"Dialogue file \"Bad.json\" refused: action node \"a1\": {fault}.";
        // Exactly one error, so the sound dialogue beside it was accepted without complaint.
        Assert.Equal([refusal], host.LogSink.Errors.Select(e => e.Message));
        Assert.Equal(["Bad"], selector.Refused.Keys);
        Assert.False(selector.Select("Bad"));
        selector.Begin();
        Assert.False(DialogueManager.IsActive);
        // Index 0 is the refusal logged earlier. Asking for the refused dialogue logs this second
        // message, which repeats the reason.
        Assert.Equal($"The dialogue \"Bad\" cannot be played: {refusal}", host.LogSink.Errors.ElementAt(1).Message);

        Assert.True(selector.Select("Talk"));
        selector.Begin();
        Assert.True(DialogueManager.IsActive);
    }

    [Fact]
    public void A_new_host_starts_with_no_dialogue_and_no_handlers()
    {
        DialogueManager.Begin(Parse(Talk));
        // The constructor's host is still alive here and its two handlers are attached, so the
        // zero counts show that making a host does the reset, not disposing the old one.
        using var next = TestHost.ForScene(_ => { });
        Assert.False(DialogueManager.IsActive);
        Assert.Equal(0, DialogueManager.NodeChangedHandlerCount);
        Assert.Equal(0, DialogueManager.EndedHandlerCount);
    }

    /// <summary>
    /// Names the file after the dialogue, so "Talk" becomes "Talk.json". The JSON must have a
    /// "name" property, or GetProperty throws.
    /// </summary>
    private static DialogueDefinition Parse(string json) =>
        DialogueFile.Parse(json, System.Text.Json.JsonDocument.Parse(json).RootElement.GetProperty("name").GetString() + ".json");

    /// <summary>
    /// An action node followed by one line, so a test can see whether the dialogue got past the
    /// action. With two dollar signs, single braces are literal JSON and double braces insert. The
    /// arguments go in unescaped, so they must not contain quotes or backslashes.
    /// </summary>
    private static string ActionThenLine(string target, string method) => $$"""
        { "name": "Act", "start": "a1", "nodes": [
            { "id": "a1", "type": "action", "target": "{{target}}", "method": "{{method}}", "next": "n2" },
            { "id": "n2", "type": "npc", "lines": [ { "English": "After" } ] } ] }
        """;

    /// <summary>
    /// Two Advances are needed because n1 has two lines. This leaves three entries in changes, so
    /// callers look at the last one.
    /// </summary>
    private void BeginAtChoices()
    {
        DialogueManager.Begin(Parse(Talk));
        DialogueManager.Advance();
        DialogueManager.Advance();
        Assert.Equal("c1", DialogueManager.CurrentNode!.Id);
    }

    /// <summary>
    /// The target of the action nodes, with one method for each way a call can go: run, be refused,
    /// throw, or begin another dialogue.
    /// </summary>
    private sealed class Desk : Component
    {
        public int Paid;
        public int UnmarkedCalls;
        /// <summary>
        /// Must be set before Switch runs.
        /// </summary>
        public DialogueDefinition? Next;

        [DialogueAction]
        public void Pay() => Paid++;

        public void Unmarked() => UnmarkedCalls++;

        [DialogueAction]
        public void WithArgument(int amount) => Paid += amount;

        [DialogueAction]
        public void Fail() => throw new InvalidOperationException("broken desk");

        [DialogueAction]
        public void Switch() => DialogueManager.Begin(Next!);
    }
}
