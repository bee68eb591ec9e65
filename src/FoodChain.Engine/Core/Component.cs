using System.Collections;

namespace FoodChain.Engine;

/// <summary>
/// A behaviour attached to a scene object. The host calls the lifecycle methods at fixed moments:
/// wake (once), enabled/disabled (each change of active-in-hierarchy), start (once, before the first frame),
/// frame, tapped, trigger contact and destroyed.
/// </summary>
public abstract class Component
{
    private List<Routine>? routines;
    private bool waking;

    /// <summary>The scene object this component is attached to.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool IsEnabledInScene { get; private set; }

    internal bool HasWoken { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool StartQueued { get; set; }

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnTapped()
    {
    }

    protected virtual void OnTriggerContact(Collider other)
    {
    }

    /// <summary>Starts a routine owned by this component; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var host = Object.Host ?? throw new InvalidOperationException("No game host is running.");
        var routine = new Routine(this, body);
        if (!CanRunRoutines)
        {
            // An inactive component cannot run routines; the routine is born finished.
            routine.Finish();
            return routine;
        }

        (routines ??= []).Add(routine);
        host.Routines.Start(routine);
        return routine;
    }

    /// <summary>
    /// Starts a routine as <see cref="StartRoutine"/> does, for a body that nobody stops or waits for by hand: it ends
    /// with its body or with this component, and the engine reuses its routine afterwards, so starting one allocates
    /// nothing of the engine's. A body that is <see cref="IDisposable"/> is disposed once the routine ends, however it
    /// ends (also when it cannot start), so a body kept for reuse knows when it is free again.
    /// </summary>
    public void RunRoutine(IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var host = Object.Host ?? throw new InvalidOperationException("No game host is running.");
        var routine = host.Routines.Rent(this, body);
        if (!CanRunRoutines)
        {
            host.Routines.Return(routine);
            return;
        }

        (routines ??= []).Add(routine);
        host.Routines.Start(routine);
    }

    private bool CanRunRoutines => (IsEnabledInScene || waking) && Object.IsAlive();

    public void StopRoutine(Routine? routine)
    {
        if (routine is null)
        {
            return;
        }

        routine.Finish();
        routines?.Remove(routine);
    }

    public void StopAllRoutines()
    {
        if (routines is null)
        {
            return;
        }

        foreach (var r in routines)
        {
            r.Finish();
        }

        routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => routines?.Remove(routine);

    internal void EnterActive()
    {
        if (IsEnabledInScene)
        {
            return;
        }

        if (!HasWoken)
        {
            HasWoken = true;
            // The object is shown while it wakes, so routines may start there.
            waking = true;
            try
            {
                OnWake();
            }
            finally
            {
                waking = false;
            }

            if (!Object.ActiveInHierarchy || Object.IsDestroyed)
            {
                StopAllRoutines();
                return;
            }
        }

        IsEnabledInScene = true;
        OnEnabled();
        if (!HasStarted && !StartQueued && Object.Host is { } host)
        {
            StartQueued = true;
            host.QueueStart(this);
        }
    }

    internal void ExitActive()
    {
        if (!IsEnabledInScene)
        {
            return;
        }

        IsEnabledInScene = false;
        StopAllRoutines();
        OnDisabled();
    }

    internal void RunFrame() => OnFrame();

    internal void RunTapped() => OnTapped();

    internal void RunTriggerContact(Collider other) => OnTriggerContact(other);

    internal void RunStart()
    {
        HasStarted = true;
        OnStart();
    }

    internal void Destroyed()
    {
        StopAllRoutines();
        if (HasWoken)
        {
            OnDestroyed();
        }
    }

    /// <summary>Field-by-field copy used by instantiation; runtime state is reset.</summary>
    internal Component CloneForInstantiate()
    {
        var copy = (Component)MemberwiseClone();
        copy.Object = null!;
        copy.routines = null;
        copy.HasWoken = false;
        copy.HasStarted = false;
        copy.StartQueued = false;
        copy.IsEnabledInScene = false;
        return copy;
    }
}
