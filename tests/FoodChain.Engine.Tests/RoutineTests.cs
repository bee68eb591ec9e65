/*
 * Pins down when routines run, wait, resume and stop. A test opens an empty scene, often with a
 * frame length of 0.1 s so that waits come out as whole frames, starts local iterator bodies on a
 * Probe component and runs frames. The bodies report through captured locals such as a log list or
 * a flag. Many tests run up to one frame before the expected moment, check that nothing has
 * happened, then run the last frame, so a routine that resumes early fails as surely as a late
 * one.
 */
using System.Collections;
using FoodChain.Engine.Testing;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class RoutineTests
{
    /// <summary>
    /// These names are turned into waits by the switch in the test that uses them, where "null"
    /// falls to the default arm and yields a plain null.
    /// </summary>
    public static TheoryData<string> ShortWaits => ["Seconds(0)", "NextFrame", "null"];

    [Fact]
    public void Starting_a_routine_runs_it_inside_the_call_up_to_its_first_wait()
    {
        using var host = Scenes.Empty();
        var owner = new SceneObject("Owner").AddComponent<Probe>();
        owner.Journal = new Journal();
        var log = new List<string>();

        owner.StartRoutine(Body());
        // No frame has run yet, so "before" can only have come from inside StartRoutine.
        Assert.Equal(["before"], log);
        host.Frame();
        Assert.Equal(["before", "after"], log);

        IEnumerator Body()
        {
            log.Add("before");
            yield return Wait.NextFrame;
            log.Add("after");
        }
    }

    [Theory]
    [MemberData(nameof(ShortWaits))]
    public void Short_waits_resume_on_the_next_frame_never_in_the_frame_that_started_them(string wait)
    {
        using var host = Scenes.Empty();
        var log = new List<long>();
        var probe = Probe.On(new SceneObject("Owner"), new Journal());
        probe.EachFrame = p =>
        {
            // Starts the body from within frame 2 itself, so a wait that is over at once would
            // have its chance to resume in that same frame.
            if (p.Frames == 2)
            {
                p.StartRoutine(Body());
            }
        };

        host.RunFrames(2);
        // A second 2 here would mean the wait had ended in the frame that started it.
        Assert.Equal([2L], log);
        host.Frame();
        Assert.Equal([2L, 3L], log);

        IEnumerator Body()
        {
            log.Add(GameTime.Frame);
            yield return wait switch
            {
                "Seconds(0)" => Wait.Seconds(0),
                "NextFrame" => Wait.NextFrame,
                _ => null,
            };
            log.Add(GameTime.Frame);
        }
    }

    /// <summary>
    /// The frame count is seconds / (0.1 * scale): 1 s at scale 0.5 gains 0.05 s a frame and takes
    /// 20 frames. The last row adds up 600 steps of 0.01 s, where rounding that builds up could
    /// move the end by a frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 10)]
    [InlineData(0.5f, 1f, 20)]
    [InlineData(2f, 1f, 5)]
    [InlineData(1f, 0.3f, 3)]
    [InlineData(0.1f, 6f, 600)]
    public void A_scaled_wait_ends_once_scaled_time_reaches_its_length(float scale, float seconds, int frames)
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        GameTime.Scale = scale;
        var owner = new SceneObject("Owner").AddComponent<Probe>();
        owner.Journal = new Journal();
        bool done = false;
        owner.StartRoutine(Body());

        // One frame short of the length the body must still be waiting.
        host.RunFrames(frames - 1);
        Assert.False(done);
        host.Frame();
        Assert.True(done);

        IEnumerator Body()
        {
            yield return Wait.Seconds(seconds);
            done = true;
        }
    }

    [Fact]
    public void At_time_scale_zero_a_scaled_wait_never_ends_but_next_frame_and_unscaled_waits_do()
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        GameTime.Scale = 0f;
        var owner = Probe.On(new SceneObject("Owner"), new Journal());
        bool scaledDone = false, unscaledDone = false;
        int nextFrames = 0;
        owner.StartRoutine(Scaled());
        owner.StartRoutine(Unscaled());
        owner.StartRoutine(EveryFrame());

        // A hundred frames are 10 s of unscaled time, far beyond the 0.5 s that both timed waits
        // ask for.
        host.RunFrames(100);
        Assert.False(scaledDone);
        Assert.True(unscaledDone);
        // The body reaches its first wait inside StartRoutine, so the first count falls in frame 1
        // and the hundredth in frame 100.
        Assert.Equal(100, nextFrames);

        GameTime.Scale = 1f;
        // No scaled time passed at scale 0, so the whole 0.5 s is still to come: five frames of
        // 0.1 s.
        host.RunFrames(5);
        Assert.True(scaledDone);

        IEnumerator Scaled()
        {
            yield return Wait.Seconds(0.5f);
            scaledDone = true;
        }

        IEnumerator Unscaled()
        {
            yield return Wait.UnscaledSeconds(0.5f);
            unscaledDone = true;
        }

        IEnumerator EveryFrame()
        {
            while (true)
            {
                yield return Wait.NextFrame;
                nextFrames++;
            }
        }
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("parent hidden")]
    [InlineData("destroyed")]
    [InlineData("stopped")]
    public void A_routine_stops_for_good_when_its_owner_is_hidden_or_destroyed(string how)
    {
        using var host = Scenes.Empty();
        var parent = new SceneObject("Parent");
        var owner = Probe.On(new SceneObject("Owner", parent), new Journal());
        int ticks = 0;
        var routine = owner.StartRoutine(Count());
        host.RunFrames(3);
        Assert.Equal(3, ticks);

        switch (how)
        {
            case "hidden":
                owner.Object.SetActive(false);
                break;
            // The owner's own active flag is not touched here; being hidden through its parent has
            // to be enough.
            case "parent hidden":
                parent.SetActive(false);
                break;
            case "destroyed":
                SceneObject.Destroy(owner.Object);
                break;
            default:
                owner.StopRoutine(routine);
                break;
        }

        // A destroyed owner may let its routine tick once more, so the count is read only after
        // this frame.
        host.Frame();
        int frozen = ticks;
        // Showing the owner and its parent again must not bring the routine back to life.
        owner.Object.SetActive(true);
        parent.SetActive(true);
        host.RunFrames(5);

        // Three ticks from the first frames, plus at most one from the frame after the owner was
        // stopped.
        Assert.True(frozen <= 4);
        Assert.Equal(frozen, ticks);
        Assert.True(routine.IsDone);
        Assert.Equal(0, host.Host.RoutineCount);

        IEnumerator Count()
        {
            while (true)
            {
                yield return Wait.NextFrame;
                ticks++;
            }
        }
    }

    [Fact]
    public void A_routine_started_on_a_hidden_component_is_born_finished()
    {
        using var host = Scenes.Empty();
        var owner = Probe.On(new SceneObject("Owner"), new Journal());
        owner.Object.SetActive(false);
        bool ran = false;
        var routine = owner.StartRoutine(Body());
        Assert.False(ran);
        // The handle is still a real object, so a caller can read IsDone without a null check,
        // although the body was never entered.
        Assert.True(routine.IsDone);

        IEnumerator Body()
        {
            ran = true;
            yield break;
        }
    }

    [Fact]
    public void A_routine_started_when_the_object_wakes_runs()
    {
        using var host = Scenes.Empty();
        var log = new List<string>();
        var obj = new SceneObject("Owner");
        var probe = new Probe { Journal = new Journal() };
        // Must be set before AddComponent, because the probe wakes inside that call and the log is
        // checked straight after it.
        probe.WhenWoken = p => p.StartRoutine(Body());
        obj.AddComponent(probe);
        Assert.Equal(["first"], log);
        host.Frame();
        Assert.Equal(["first", "second"], log);

        IEnumerator Body()
        {
            log.Add("first");
            yield return Wait.NextFrame;
            log.Add("second");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_can_wait_on_a_child_routine(bool asRoutine)
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        var owner = Probe.On(new SceneObject("Owner"), new Journal());
        var log = new List<string>();
        owner.StartRoutine(Parent());
        Assert.Equal(["parent", "child"], log);

        // The child's 0.5 s take five frames, so after four both bodies are still waiting.
        host.RunFrames(4);
        Assert.Equal(["parent", "child"], log);
        // Two frames are run together, so the test fixes the order of the two endings but not
        // whether the parent resumes in the child's last frame or in the one after.
        host.RunFrames(2);
        Assert.Equal(["parent", "child", "child done", "parent done"], log);

        IEnumerator Parent()
        {
            log.Add("parent");
            // Yields either the handle of a routine already started or the bare iterator, and the
            // parent must wait for both alike. The child has logged by the time the parent's
            // StartRoutine returns.
            yield return asRoutine ? owner.StartRoutine(Child()) : Child();
            log.Add("parent done");
        }

        IEnumerator Child()
        {
            log.Add("child");
            yield return Wait.Seconds(0.5f);
            log.Add("child done");
        }
    }

    [Fact]
    public void Routines_due_in_the_same_frame_resume_in_the_order_they_were_started()
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        var journal = new Journal();
        var first = Probe.On(new SceneObject("First"), journal);
        var second = Probe.On(new SceneObject("Second"), journal);
        var log = new List<string>();

        // The starts alternate between the owners, so grouping by owner would give another order
        // than c, a, b.
        second.StartRoutine(Body("c", 0.3f));
        first.StartRoutine(Body("a", 0.3f));
        second.StartRoutine(Body("b", 0.3f));
        first.StartRoutine(Body("d", 0.2f));
        host.RunFrames(3);

        // "d" was started last but waits only 0.2 s, so it comes in frame 2. The other three fall
        // due together in frame 3.
        Assert.Equal(["d", "c", "a", "b"], log);

        IEnumerator Body(string name, float seconds)
        {
            yield return Wait.Seconds(seconds);
            log.Add(name);
        }
    }

    [Fact]
    public void Wait_until_resumes_once_the_condition_holds()
    {
        using var host = Scenes.Empty();
        var owner = Probe.On(new SceneObject("Owner"), new Journal());
        bool open = false, passed = false;
        owner.StartRoutine(Body());
        host.RunFrames(3);
        Assert.False(passed);
        // Flipping the flag resumes nothing by itself; the condition is looked at again during the
        // next frame.
        open = true;
        host.Frame();
        Assert.True(passed);

        IEnumerator Body()
        {
            yield return Wait.Until(() => open);
            passed = true;
        }
    }

    [Fact]
    public void Many_routines_waiting_at_once_keep_their_own_lengths()
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        var owner = Probe.On(new SceneObject("Owner"), new Journal());
        var finished = new List<int>();
        for (int i = 1; i <= 40; i++)
        {
            owner.StartRoutine(Body(i));
        }

        host.RunFrames(40);
        // Body(7) waits 0.7 s and ends in frame 7, so the numbers arrive in rising order and the
        // last one in frame 40.
        Assert.Equal(Enumerable.Range(1, 40), finished);

        IEnumerator Body(int tenths)
        {
            yield return Wait.Seconds(tenths / 10f);
            finished.Add(tenths);
        }
    }

    [Fact]
    public void A_wait_kept_in_a_field_keeps_its_length_however_many_waits_come_after()
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        var owner = Probe.On(new SceneObject("Owner"), new Journal());
        // Made once and yielded only after 200 other waits have been created. If waits shared
        // storage that later ones overwrite, this one would take on another length.
        var oneSecond = Wait.Seconds(1f);
        for (int i = 0; i < 100; i++)
        {
            _ = Wait.Seconds(i / 1000f);
            _ = Wait.UnscaledSeconds(i / 10f);
        }

        bool done = false;
        owner.StartRoutine(Body());
        // One second is ten frames of 0.1 s, so nine are not enough.
        host.RunFrames(9);
        Assert.False(done);
        host.Frame();
        Assert.True(done);

        IEnumerator Body()
        {
            yield return oneSecond;
            done = true;
        }
    }
}
