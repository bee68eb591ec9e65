namespace FoodChain.Engine.Tests.Fixtures;

/// <summary>Writes every lifecycle moment to a journal as "name:moment".</summary>
public sealed class Probe : Component
{
    public Journal Journal = new();
    public string Name = "probe";

    /// <summary>Runs in the component's frame, after the journal entry.</summary>
    public Action<Probe>? EachFrame;

    /// <summary>Runs in the component's start, after the journal entry.</summary>
    public Action<Probe>? WhenStarted;

    /// <summary>Runs when the object wakes, after the journal entry.</summary>
    public Action<Probe>? WhenWoken;

    public int Frames { get; private set; }

    public static Probe On(SceneObject obj, Journal journal, string? name = null) =>
        obj.AddComponent(new Probe { Journal = journal, Name = name ?? obj.Name });

    protected override void OnWake()
    {
        Journal.Add(Name + ":wake");
        WhenWoken?.Invoke(this);
    }

    protected override void OnEnabled() => Journal.Add(Name + ":enabled");

    protected override void OnStart()
    {
        Journal.Add(Name + ":start");
        WhenStarted?.Invoke(this);
    }

    protected override void OnFrame()
    {
        Frames++;
        Journal.Add(Name + ":frame");
        EachFrame?.Invoke(this);
    }

    protected override void OnDisabled() => Journal.Add(Name + ":disabled");

    protected override void OnDestroyed() => Journal.Add(Name + ":destroyed");

    protected override void OnTapped() => Journal.Add(Name + ":tapped");

    protected override void OnTriggerContact(Collider other) => Journal.Add(Name + ":contact:" + other.Object.Name);
}
