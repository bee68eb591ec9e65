namespace FoodChain.Engine;

/// <summary>
/// Holds an animation state machine's visible inputs: the state last played, bools, floats and triggers.
/// Figures read them each frame to pose themselves; tests read them to see what the game asked for.
/// Each table is made when first written, so a copy of a template (a guest, a cow) pays only for what it uses.
/// </summary>
public sealed class Animator : Component
{
    private Dictionary<string, bool>? bools;
    private Dictionary<string, float>? floats;
    private Dictionary<string, int>? triggerCounts;
    private HashSet<string>? pendingTriggers;
    private List<ClipEvent>? events;
    private HashSet<string>? states;

    /// <summary>States this animator knows; an empty set accepts any state name.</summary>
    public HashSet<string> States => states ??= [];

    /// <summary>The state last played, or null.</summary>
    public string? CurrentState { get; private set; }

    /// <summary>Scaled seconds since the current state began.</summary>
    public float StateTime { get; private set; }

    /// <summary>How fast state time runs; 2 plays every state twice as fast.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>A state played from its beginning each time the object is shown, as a state machine's entry state.</summary>
    public string? DefaultState { get; set; }

    public event Action<string>? StatePlayed;

    public event Action<string>? TriggerSet;

    public void Play(string state)
    {
        if (states is { Count: > 0 } && !states.Contains(state))
        {
            Log.Warning($"Animator on '{Object.Name}' has no state '{state}'.");
            return;
        }

        CurrentState = state;
        StateTime = 0f;
        StatePlayed?.Invoke(state);
    }

    public void SetBool(string name, bool value) => (bools ??= [])[name] = value;

    public bool GetBool(string name) => bools is not null && bools.TryGetValue(name, out bool v) && v;

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    public float GetFloat(string name) => floats is not null && floats.TryGetValue(name, out float v) ? v : 0f;

    public void SetTrigger(string name)
    {
        (pendingTriggers ??= []).Add(name);
        (triggerCounts ??= [])[name] = TriggerCount(name) + 1;
        TriggerSet?.Invoke(name);
    }

    public void ResetTrigger(string name) => pendingTriggers?.Remove(name);

    /// <summary>Takes a pending trigger, as a transition that fires on it would.</summary>
    public bool ConsumeTrigger(string name) => pendingTriggers is not null && pendingTriggers.Remove(name);

    /// <summary>How many times the trigger has been set since the animator was made.</summary>
    public int TriggerCount(string name) => triggerCounts is not null && triggerCounts.TryGetValue(name, out int n) ? n : 0;

    /// <summary>
    /// Calls <paramref name="handler"/> once each time the state's clock passes <paramref name="time"/>
    /// (scaled seconds times <see cref="Speed"/>), as an animation event placed on the clip would.
    /// </summary>
    public void AddEvent(string state, float time, Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        (events ??= []).Add(new ClipEvent(state, time, handler));
    }

    protected override void OnEnabled()
    {
        if (DefaultState is { } state)
        {
            Play(state);
        }
    }

    protected override void OnFrame()
    {
        float before = StateTime;
        StateTime += GameTime.Delta * Speed;
        if (events is null || events.Count == 0 || CurrentState is not { } state || StateTime <= before)
        {
            return;
        }

        // A handler may play another state; events of the state that was running stop there.
        for (int i = 0; i < events.Count && CurrentState == state; i++)
        {
            var e = events[i];
            if (e.State == state && e.Time > before && e.Time <= StateTime)
            {
                e.Handler();
            }
        }
    }

    private readonly record struct ClipEvent(string State, float Time, Action Handler);
}
