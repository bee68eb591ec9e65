using System.Collections;

namespace FoodChain.Engine;

/// <summary>A running timed routine, owned by the component that started it.</summary>
public sealed class Routine
{
    // The body, and the routines it waits inside, innermost on top; most routines never nest, so the stack is made
    // only when one does.
    private IEnumerator? body;
    private Stack<IEnumerator>? nested;

    // A reused routine's body that wants to know when the routine is over, however it ends.
    private IDisposable? ending;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        this.body = body;
    }

    public Component Owner { get; private set; }

    public bool IsDone { get; private set; }

    internal WaitKind Kind { get; set; }

    internal double WaitBegin { get; set; }

    internal float WaitDuration { get; set; }

    internal long WaitFrame { get; set; }

    internal Routine? Child { get; set; }

    internal Func<bool>? Condition { get; set; }

    /// <summary>True while in its owner's chain of running routines.</summary>
    internal bool Linked { get; set; }

    internal Routine? NextOfOwner { get; set; }

    internal void Unlinked()
    {
        Linked = false;
        NextOfOwner = null;
    }

    /// <summary>True for a routine the scheduler reuses once it ends: nobody outside the engine holds it.</summary>
    internal bool Reused { get; private set; }

    /// <summary>Readies a reused routine for a new body, as if it were new.</summary>
    internal void Restart(Component owner, IEnumerator body)
    {
        Owner = owner;
        this.body = body;
        ending = body as IDisposable;
        Reused = true;
        IsDone = false;
        Kind = WaitKind.NextFrame;
        WaitBegin = 0;
        WaitDuration = 0;
        WaitFrame = 0;
    }

    internal void Finish()
    {
        IsDone = true;
        body = null;
        nested?.Clear();
        Child = null;
        Condition = null;
        if (ending is { } end)
        {
            ending = null;
            end.Dispose();
        }
    }

    /// <summary>Runs the body up to its next wait. Returns false when the routine has ended.</summary>
    internal bool Step(RoutineScheduler scheduler)
    {
        while (!IsDone && Top() is { } top)
        {
            if (!top.MoveNext())
            {
                Pop();
                continue;
            }

            if (IsDone)
            {
                return false;
            }

            var yielded = top.Current;
            if (yielded is IEnumerator inner)
            {
                (nested ??= new()).Push(inner);
                continue;
            }

            scheduler.BeginWait(this, yielded);
            return true;
        }

        Finish();
        return false;
    }

    private IEnumerator? Top() => nested is { Count: > 0 } ? nested.Peek() : body;

    private void Pop()
    {
        if (nested is { Count: > 0 })
        {
            nested.Pop();
        }
        else
        {
            body = null;
        }
    }
}

internal enum WaitKind
{
    NextFrame,
    ScaledSeconds,
    UnscaledSeconds,
    Child,
    Until,
}
