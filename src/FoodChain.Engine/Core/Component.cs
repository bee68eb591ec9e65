using System.Collections;

namespace FoodChain.Engine;

/// <summary>
/// A behaviour attached to a scene object. The host calls the lifecycle methods at fixed moments:
/// wake (once), enabled/disabled (each change of active-in-hierarchy), start (once, before the first frame),
/// frame, tapped, trigger contact and destroyed.
/// </summary>
public abstract class Component
{
    // The routines this component runs, oldest first, linked through the routines themselves: a component that starts
    // a routine needs no list of its own (a guest walks a few times in its life), and a component is no bigger.
    private Routine? firstRoutine;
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

        Link(routine);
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

        Link(routine);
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
        ForgetRoutine(routine);
    }

    public void StopAllRoutines()
    {
        var r = firstRoutine;
        firstRoutine = null;
        while (r is not null)
        {
            var next = r.NextOfOwner;
            r.Unlinked();
            r.Finish();
            r = next;
        }
    }

    // Chains are a few routines long: a walk along them costs less than a list would.
    internal void ForgetRoutine(Routine routine)
    {
        if (!routine.Linked)
        {
            return;
        }

        Routine? previous = null;
        for (var r = firstRoutine; r is not null; previous = r, r = r.NextOfOwner)
        {
            if (r != routine)
            {
                continue;
            }

            if (previous is null)
            {
                firstRoutine = r.NextOfOwner;
            }
            else
            {
                previous.NextOfOwner = r.NextOfOwner;
            }

            r.Unlinked();
            return;
        }
    }

    private void Link(Routine routine)
    {
        routine.Linked = true;
        if (firstRoutine is null)
        {
            firstRoutine = routine;
            return;
        }

        var last = firstRoutine;
        while (last.NextOfOwner is not null)
        {
            last = last.NextOfOwner;
        }

        last.NextOfOwner = routine;
    }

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
        copy.firstRoutine = null;
        copy.HasWoken = false;
        copy.HasStarted = false;
        copy.StartQueued = false;
        copy.IsEnabledInScene = false;
        return copy;
    }
}
