/*
 * Checks RunRoutine, which takes a reusable IEnumerator body and disposes it when its run ends,
 * beside StartRoutine, which returns a handle and leaves the body undisposed. The tests open an
 * empty scene, start bodies on an owner component, run frames, and then compare how often a body
 * was stepped and disposed with the host's RoutineCount. The counts rest on one rule: a routine
 * takes its first step inside the starting call and one more in each later frame until it ends.
 * Steps is the counting body that the tests share.
 */
using System.Collections;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class ReusedRoutineTests
{
    [Theory]
    [InlineData("runs out")]
    [InlineData("owner disabled")]
    [InlineData("owner destroyed")]
    [InlineData("owner inactive")]
    [InlineData("body throws")]
    public void A_run_routine_disposes_its_body_once_however_it_ends(string how)
    {
        using var host = Scenes.Empty();
        // The throwing case needs frames to go on after the exception, so that the counts below
        // can still be read.
        host.Host.Errors = ErrorPolicy.Log;
        var obj = new SceneObject("Owner");
        var owner = Probe.On(obj, new Journal());
        host.Frame();
        // With a count of 1000 the body cannot run out in the few frames here, so only the chosen
        // ending can stop it.
        var body = new Steps(how == "runs out" ? 3 : 1000) { Throws = how == "body throws" };
        if (how == "owner inactive")
        {
            obj.SetActive(false);
        }

        owner.RunRoutine(body);
        host.RunFrames(2);
        switch (how)
        {
            case "owner disabled":
                obj.SetActive(false);
                break;
            case "owner destroyed":
                SceneObject.Destroy(obj);
                break;
        }

        host.RunFrames(5);

        // Holds for the inactive owner too: its body is never stepped, yet it is still disposed
        // once.
        Assert.Equal(1, body.Disposed);
        Assert.Equal(0, host.Host.RoutineCount);
        // A destroyed owner goes at the end of the frame after, so its routine has one more step.
        Assert.Equal(how switch { "runs out" => 3, "owner inactive" => 0, "body throws" => 2, "owner destroyed" => 4, _ => 3 }, body.Moves);
    }

    [Fact]
    public void A_routine_reused_by_another_owner_is_not_ended_with_its_first_owner()
    {
        using var host = Scenes.Empty();
        var leaving = new SceneObject("Leaving").AddComponent<Quiet>();
        var staying = new SceneObject("Staying").AddComponent<Quiet>();
        host.Frame();

        // The first routine ends in the routine step of the next frame, and a completion later in that frame takes
        // the freed routine for another owner; the first owner then goes.
        var first = new Steps(2);
        var second = new Steps(1000);
        leaving.RunRoutine(first);
        // A tween of length 0 completes in the very next frame, which puts the second start after
        // the first routine has ended.
        Tween.Value(staying.Object, 0, 1, 0f, static _ => { }).OnComplete(() => staying.RunRoutine(second));
        host.Frame();
        Assert.Equal(1, first.Disposed);
        Assert.Equal(1, second.Moves);
        // Hiding and destroying both end an owner's routines, so a stale link from the first owner
        // to the reused routine would show up here as a disposed second body.
        leaving.Object.SetActive(false);
        SceneObject.Destroy(leaving.Object);
        host.RunFrames(5);

        Assert.Equal(0, second.Disposed);
        // One step inside RunRoutine, then one in each of the five frames.
        Assert.Equal(6, second.Moves);
        Assert.Equal(1, host.Host.RoutineCount);
    }

    [Fact]
    public void Run_routines_resume_in_start_order_with_started_ones_and_allocate_nothing_once_warm()
    {
        using var host = Scenes.Empty();
        var owner = new SceneObject("Owner").AddComponent<Quiet>();
        host.Frame();
        var log = new List<string>();
        owner.StartRoutine(Logged("started first", log));
        var run = new Steps(2) { Log = log, Name = "run" };
        owner.RunRoutine(run);
        owner.StartRoutine(Logged("started last", log));
        host.Frame();
        // The first three entries come from the starting calls and the last three from the frame,
        // both in start order, whichever way a routine was started.
        Assert.Equal(["started first", "run", "started last", "started first", "run", "started last"], log);

        var bodies = Enumerable.Range(0, 20).Select(_ => new Steps(3)).ToArray();
        void Round()
        {
            foreach (var b in bodies)
            {
                // Without this Moves would still be 3 from the last round, and the body would end
                // on its first step.
                b.Rewind();
                owner.RunRoutine(b);
            }

            // Steps(3) needs one move in RunRoutine and two here, so four steps leave no routine
            // running when the next round starts.
            for (int i = 0; i < 4; i++)
            {
                host.Host.Step(1f / 60f);
            }
        }

        // The warm-up round lets pools and lists grow before the byte count is read.
        Round();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Round();
        Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(bodies, b => Assert.Equal(3, b.Disposed));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_routine_that_leaves_its_owner_early_leaves_the_others_to_stop_with_the_owner(int leaver)
    {
        using var host = Scenes.Empty();
        var owner = new SceneObject("Owner").AddComponent<Quiet>();
        host.Frame();

        // Four at once, started and run alternately; the leaver is stopped by hand or runs out, first, inside or last.
        var bodies = Enumerable.Range(0, 4).Select(i => new Steps(i == leaver ? 2 : 1000)).ToArray();
        var handles = new Routine?[4];
        for (int i = 0; i < 4; i++)
        {
            if (i % 2 == 0)
            {
                handles[i] = owner.StartRoutine(bodies[i]);
            }
            else
            {
                owner.RunRoutine(bodies[i]);
            }
        }

        // Only even indexes have a handle. Leaver 0 is stopped here after its single step, while
        // leavers 1 and 3 go on to run out.
        if (handles[leaver] is { } byHand)
        {
            owner.StopRoutine(byHand);
        }

        host.RunFrames(3);

        // Hidden and shown again between two frames: only the owner's own record of its routines can stop them.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        var after = new Steps(1000);
        owner.RunRoutine(after);
        host.RunFrames(2);

        for (int i = 0; i < 4; i++)
        {
            // A body that stays takes one step at the start and three in the frames, 4 in all. The
            // leaver has 1 if stopped by hand and 2 if it ran out.
            Assert.Equal(i == leaver ? (i % 2 == 0 ? 1 : 2) : 4, bodies[i].Moves);
            // Odd bodies went through RunRoutine and are disposed however they ended. Even ones
            // went through StartRoutine and are not.
            Assert.Equal(i % 2 == 1 ? 1 : 0, bodies[i].Disposed);
        }

        Assert.Equal(3, after.Moves);
        Assert.Equal(1, host.Host.RoutineCount);
    }

    private static IEnumerator Logged(string name, List<string> log)
    {
        log.Add(name);
        yield return Wait.NextFrame;
        log.Add(name);
    }

    private sealed class Quiet : Component
    {
    }

    // A body kept for reuse, as a game's pooled walk is: counts its steps and its ends.
    private sealed class Steps(int count) : IEnumerator, IDisposable
    {
        public int Moves { get; private set; }

        /// <summary>
        /// Rewind leaves this alone, so it adds up over all the runs of one body.
        /// </summary>
        public int Disposed { get; private set; }

        public bool Throws { get; init; }

        public List<string>? Log { get; init; }

        public string Name { get; init; } = "steps";

        public object? Current => null;

        public bool MoveNext()
        {
            Log?.Add(Name);
            // Throws on the second step, which falls in a frame and not inside the starting call.
            // The step is counted first, so Moves reads 2 afterwards.
            if (Throws && Moves == 1)
            {
                Moves++;
                throw new InvalidOperationException("planted");
            }

            // The last step counts as well: Steps(3) gives true, true, false and ends with Moves
            // at 3.
            return ++Moves < count;
        }

        public void Rewind() => Moves = 0;

        public void Reset() => Rewind();

        public void Dispose() => Disposed++;
    }
}
