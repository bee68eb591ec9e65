namespace FoodChain.Engine.Dialogue;

/// <summary>
/// Plays one dialogue at a time: begin, advance, end, the node-change and end events and the current language.
/// Everything runs synchronously: a handler has drawn the node, or the dialogue has ended, before the call
/// that caused it returns. The state belongs to the running game host, so a new host starts clean.
/// </summary>
public static class DialogueManager
{
    private static Session state = new(null);

    /// <summary>Raised with the node that became current, and again with the same node for its next line or a reload.</summary>
    public static event Action<DialogueNode>? NodeChanged
    {
        add => State.NodeChanged += value;
        remove => State.NodeChanged -= value;
    }

    /// <summary>Raised with the last node when the dialogue runs out of nodes.</summary>
    public static event Action<DialogueNode>? Ended
    {
        add => State.Ended += value;
        remove => State.Ended -= value;
    }

    public static bool IsActive => State.Active;

    /// <summary>The node on screen, or null when no dialogue is active.</summary>
    public static DialogueNode? CurrentNode => State.Current;

    /// <summary>The dialogue being played, or null.</summary>
    public static DialogueDefinition? ActiveDialogue => State.Active ? State.Dialogue : null;

    /// <summary>The language texts are shown in; English until set.</summary>
    public static string Language => State.Language;

    /// <summary>Whether setting the language reloads the node on screen.</summary>
    public static bool LocalizationEnabled
    {
        get => State.LocalizationEnabled;
        set => State.LocalizationEnabled = value;
    }

    public static int NodeChangedHandlerCount => State.NodeChanged?.GetInvocationList().Length ?? 0;

    public static int EndedHandlerCount => State.Ended?.GetInvocationList().Length ?? 0;

    private static Session State
    {
        get
        {
            var host = GameHost.Current;
            if (state.Host != host)
            {
                state = new Session(host);
            }

            return state;
        }
    }

    /// <summary>Makes <paramref name="dialogue"/> the active one (replacing any other) and shows its first node.</summary>
    public static void Begin(DialogueDefinition dialogue)
    {
        ArgumentNullException.ThrowIfNull(dialogue);
        var s = State;
        s.Run++;
        s.Active = true;
        s.Dialogue = dialogue;
        s.Current = null;
        MoveTo(s, dialogue.Start, null);
    }

    /// <summary>
    /// The next line of an NPC node, otherwise the next node (for a player node, the one after the choice whose
    /// index stands in the current text index). Past the last node the end event is raised.
    /// </summary>
    public static void Advance()
    {
        var s = State;
        if (!s.Active || s.Current is not { } node || s.Dialogue is not { } dialogue)
        {
            return;
        }

        if (!node.IsPlayer)
        {
            if (node.CurrentTextIndex + 1 < node.Texts.Count)
            {
                node.CurrentTextIndex++;
                s.NodeChanged?.Invoke(node);
                return;
            }

            MoveTo(s, node.Definition.Next, node);
            return;
        }

        var choices = node.Definition.Choices;
        if ((uint)node.CurrentTextIndex >= (uint)choices.Count)
        {
            Log.Error($"Dialogue \"{dialogue.Name}\": node \"{node.Id}\" has no choice {node.CurrentTextIndex}.");
            return;
        }

        MoveTo(s, choices[node.CurrentTextIndex].Next, node);
    }

    /// <summary>Clears the current node; no dialogue is active afterwards. Does not raise the end event.</summary>
    public static void End() => Clear(State);

    /// <summary>
    /// Sets the language by name ("English", "Turkish", "Spanish", "French"). With localization enabled and a
    /// dialogue active, the node on screen is reloaded in it and raised again.
    /// </summary>
    public static void SetLanguage(string language)
    {
        if (!DialogueLanguages.IsKnown(language))
        {
            Log.Error($"There is no dialogue language \"{language}\" ({string.Join(", ", DialogueLanguages.All)}).");
            return;
        }

        var s = State;
        s.Language = language;
        if (s.LocalizationEnabled && s.Active && s.Current is { } node)
        {
            node.Reload(language);
            s.NodeChanged?.Invoke(node);
        }
    }

    private static void MoveTo(Session s, string? nextId, DialogueNode? last)
    {
        var dialogue = s.Dialogue!;
        int run = s.Run;
        while (nextId is not null && dialogue.Node(nextId) is { } definition)
        {
            var node = new DialogueNode(dialogue, definition, s.Language);
            if (definition.Type != DialogueNodeType.Action)
            {
                s.Current = node;
                s.NodeChanged?.Invoke(node);
                return;
            }

            last = node;
            DialogueActions.Run(dialogue.Name, definition);
            if (s.Run != run || !s.Active)
            {
                // The action began another dialogue or ended this one; it is no longer ours to go on with.
                return;
            }

            nextId = definition.Next;
        }

        s.Ended?.Invoke(last ?? new DialogueNode(dialogue, dialogue.Node(dialogue.Start)!, s.Language));
        if (s.Run == run && s.Active)
        {
            // Nobody ended it in the handler: the dialogue is over all the same.
            Clear(s);
        }
    }

    private static void Clear(Session s)
    {
        s.Active = false;
        s.Current = null;
        s.Dialogue = null;
    }

    private sealed class Session(GameHost? host)
    {
        public GameHost? Host { get; } = host;

        public Action<DialogueNode>? NodeChanged { get; set; }

        public Action<DialogueNode>? Ended { get; set; }

        public bool Active { get; set; }

        public int Run { get; set; }

        public DialogueDefinition? Dialogue { get; set; }

        public DialogueNode? Current { get; set; }

        public string Language { get; set; } = DialogueLanguages.English;

        public bool LocalizationEnabled { get; set; } = true;
    }
}
