using System.Collections;

namespace FoodChain.Engine;

/// <summary>Resumes due routines once a frame, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    // Float steps summed over many frames (a month is thousands of them) drift by far less than this,
    // and no frame is this short.
    private const double Tolerance = 1e-4;
    private readonly List<Routine> routines = [];

    // Ended routines of RunRoutine, waiting for their next body.
    private readonly Stack<Routine> free = [];

    public int Count => routines.Count;

    /// <summary>A routine for a body that nobody will stop or wait for by hand, reused if one has ended.</summary>
    public Routine Rent(Component owner, IEnumerator body)
    {
        if (!free.TryPop(out var routine))
        {
            routine = new Routine(owner, body);
        }

        routine.Restart(owner, body);
        return routine;
    }

    /// <summary>Takes back a rented routine that never ran.</summary>
    public void Return(Routine routine)
    {
        routine.Finish();
        free.Push(routine);
    }

    public void Start(Routine routine)
    {
        routines.Add(routine);
        if (!routine.Step(this))
        {
            routine.Owner.ForgetRoutine(routine);
        }
    }

    public void BeginWait(Routine routine, object? yielded)
    {
        routine.WaitFrame = GameTime.Frame;
        routine.Child = null;
        routine.Condition = null;
        switch (yielded)
        {
            case WaitSeconds s:
                routine.Kind = s.Unscaled ? WaitKind.UnscaledSeconds : WaitKind.ScaledSeconds;
                routine.WaitDuration = s.Duration;
                routine.WaitBegin = s.Unscaled ? GameTime.UnscaledTime : GameTime.Time;
                break;
            case Routine child:
                routine.Kind = WaitKind.Child;
                routine.Child = child;
                break;
            case WaitUntil until:
                routine.Kind = WaitKind.Until;
                routine.Condition = until.Condition;
                break;
            default:
                routine.Kind = WaitKind.NextFrame;
                break;
        }
    }

    /// <summary>Resumes every routine whose wait is over. Routines started meanwhile wait for a later frame.</summary>
    public void ResumeDue(ErrorPolicy errors)
    {
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsDone || !IsDue(r))
            {
                continue;
            }

            if (!r.Owner.IsEnabledInScene || !r.Owner.Object.IsAlive())
            {
                r.Finish();
                continue;
            }

            if (!Resume(r, errors))
            {
                r.Owner.ForgetRoutine(r);
            }
        }

        RemoveEnded();
    }

    // A routine that throws ends there; the others still get their turn this frame.
    private bool Resume(Routine r, ErrorPolicy errors)
    {
        if (errors == ErrorPolicy.Rethrow)
        {
            return r.Step(this);
        }

        try
        {
            return r.Step(this);
        }
        catch (Exception ex)
        {
            r.Finish();
            GameHost.Report(ex);
            return false;
        }
    }

    // Keeps the order of those still running; a reused routine leaves its owner's list too, so that a later stop of
    // the owner's routines cannot end the routine's next use.
    private void RemoveEnded()
    {
        int kept = 0;
        for (int i = 0; i < routines.Count; i++)
        {
            var r = routines[i];
            if (!r.IsDone)
            {
                routines[kept++] = r;
                continue;
            }

            if (r.Reused)
            {
                r.Owner.ForgetRoutine(r);
                free.Push(r);
            }
        }

        routines.RemoveRange(kept, routines.Count - kept);
    }

    public void Clear()
    {
        foreach (var r in routines)
        {
            r.Finish();
        }

        routines.Clear();
    }

    private static bool IsDue(Routine r)
    {
        if (r.WaitFrame >= GameTime.Frame)
        {
            return false;
        }

        return r.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.ScaledSeconds => GameTime.Time - r.WaitBegin + Tolerance >= r.WaitDuration,
            WaitKind.UnscaledSeconds => GameTime.UnscaledTime - r.WaitBegin + Tolerance >= r.WaitDuration,
            WaitKind.Child => r.Child is null || r.Child.IsDone,
            WaitKind.Until => r.Condition is null || r.Condition(),
            _ => true,
        };
    }
}
