using System.Collections;

namespace FoodChain.Engine;

/// <summary>A running timed routine, owned by the component that started it.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsDone { get; private set; }

    internal WaitKind Kind { get; set; }

    internal double WaitBegin { get; set; }

    internal float WaitDuration { get; set; }

    internal long WaitFrame { get; set; }

    internal Routine? Child { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal void Finish()
    {
        IsDone = true;
        stack.Clear();
        Child = null;
        Condition = null;
    }

    /// <summary>Runs the body up to its next wait. Returns false when the routine has ended.</summary>
    internal bool Step(RoutineScheduler scheduler)
    {
        while (!IsDone && stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }

            if (IsDone)
            {
                return false;
            }

            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }

            scheduler.BeginWait(this, yielded);
            return true;
        }

        Finish();
        return false;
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
