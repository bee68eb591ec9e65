/*
 * Checks tweens: the values they apply, when they end, which clock they follow, when completions
 * run and how handles behave once a tween is over. A test starts tweens in an empty scene with a
 * chosen frame length, runs frames and compares the target's state with hand-worked numbers, using
 * linear easing where values part of the way matter. Ended tweens leave their state to be reused
 * by new ones, so a Tween is a value handle that must notice when its own tween has gone.
 * Host.TweenCount shows whether anything is still playing.
 */
using System.Numerics;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class TweenTests
{
    [Fact]
    public void Move_goes_from_the_start_to_the_target_over_its_duration()
    {
        using var host = Scenes.Empty(frameLength: 0.25f);
        var obj = new SceneObject("Obj");
        obj.Transform.Position = new Vector3(0, 0, 0);
        // With linear easing a quarter of the time is a quarter of the way, so the first 0.25 s
        // frame gives (1, 0, 2).
        Tween.Move(obj.Transform, new Vector3(4, 0, 8), 1f).SetEase(Ease.Linear);

        host.Frame();
        Assert.Equal(new Vector3(1, 0, 2), obj.Transform.Position);
        host.Frame();
        Assert.Equal(new Vector3(2, 0, 4), obj.Transform.Position);
        // Runs three frames past the end, so overshooting the target would show.
        host.RunFrames(5);
        Assert.Equal(new Vector3(4, 0, 8), obj.Transform.Position);
        Assert.Equal(0, host.Host.TweenCount);
    }

    [Fact]
    public void Move_works_in_world_space_under_a_moved_parent()
    {
        using var host = Scenes.Empty(frameLength: 0.5f);
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var obj = new SceneObject("Obj", parent);
        Tween.Move(obj.Transform, new Vector3(12, 0, 0), 1f).SetEase(Ease.Linear);
        host.RunFrames(2);
        Assert.Equal(new Vector3(12, 0, 0), obj.Transform.Position);
        // The target is given in world space: 12 less the parent's 10 leaves 2 as the local
        // position.
        Assert.Equal(new Vector3(2, 0, 0), obj.Transform.LocalPosition);
    }

    [Fact]
    public void Anchored_position_and_scale_tweens_reach_their_targets()
    {
        using var host = Scenes.Empty(frameLength: 0.5f);
        var canvas = Scenes.Canvas();
        var image = Scenes.Image(canvas, "Image", new Vector2(100, 100), new Vector2(50, 50));
        Tween.AnchoredPosition(image.Rect, new Vector2(300, -100), 1f).SetEase(Ease.Linear);
        Tween.Scale(image.Transform, new Vector3(3, 3, 1), 1f).SetEase(Ease.Linear);

        host.Frame();
        // Half way from (100, 100) to (300, -100), just as the scale below is half way from 1 to
        // 3.
        Assert.Equal(new Vector2(200, 0), image.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(2, 2, 1), image.Transform.LocalScale);
        host.Frame();
        Assert.Equal(new Vector2(300, -100), image.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(3, 3, 1), image.Transform.LocalScale);
    }

    /// <summary>
    /// From 350 to 10 the short way is 20 degrees through 0, while plain interpolation of the
    /// numbers would pass 180. From 170 to -170 it goes through 180 instead of 0.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0f)]
    [InlineData(10f, 350f, 0f)]
    [InlineData(170f, -170f, 180f)]
    [InlineData(0f, 90f, 45f)]
    public void Rotate_turns_the_shortest_way(float fromYaw, float toYaw, float halfWayYaw)
    {
        using var host = Scenes.Empty(frameLength: 0.5f);
        var obj = new SceneObject("Obj");
        obj.Transform.LocalEulerAngles = new Vector3(0, fromYaw, 0);
        Tween.Rotate(obj.Transform, new Vector3(0, toYaw, 0), 1f).SetEase(Ease.Linear);

        host.Frame();
        // Rotations are compared by the angle between them, because one rotation can be written as
        // several sets of Euler angles.
        float angle = MathUtil.Angle(obj.Transform.LocalRotation, MathUtil.FromEulerDegrees(new Vector3(0, halfWayYaw, 0)));
        Assert.True(angle < 0.5f, $"half way it is {angle} degrees off {halfWayYaw}");
        host.Frame();
        Assert.True(MathUtil.Angle(obj.Transform.LocalRotation, MathUtil.FromEulerDegrees(new Vector3(0, toYaw, 0))) < 0.1f);
    }

    [Fact]
    public void The_completion_runs_once_when_the_tween_ends()
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        var obj = new SceneObject("Obj");
        int completed = 0;
        float valueAtCompletion = 0;
        float value = 0;
        Tween.Value(obj, 0, 10, 0.5f, v => value = v).OnComplete(() =>
        {
            completed++;
            valueAtCompletion = value;
        });

        host.RunFrames(4);
        Assert.Equal(0, completed);
        host.Frame();
        Assert.Equal(1, completed);
        // The final value is applied before the completion runs, so the callback already sees 10.
        Assert.Equal(10f, valueAtCompletion);
        host.RunFrames(10);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_completion_with_state_gets_its_state_once_after_the_plain_one()
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        var obj = new SceneObject("Obj");
        var order = new List<string>();
        Tween.MoveLocal(obj.Transform, Vector3.One, 0.3f)
            .OnComplete(() => order.Add("plain"))
            .OnComplete(static o => o.Add("with state"), order);

        host.RunFrames(10);

        Assert.Equal(["plain", "with state"], order);
        Assert.Equal(Vector3.One, obj.Transform.LocalPosition);
    }

    [Fact]
    public void A_tween_with_a_static_completion_allocates_the_tween_alone()
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        var obj = new SceneObject("Obj");
        void Start(int n)
        {
            for (int i = 0; i < n; i++)
            {
                Tween.MoveLocal(obj.Transform, new Vector3(i, 0, 0), 0.2f).SetEase(Ease.Linear).OnComplete(static o => o.SetActive(true), obj);
            }
        }

        // The first round grows the manager's list to its size.
        Start(100);
        // Each tween lasts two frames, so after five all hundred have ended and their states are
        // free for the second round.
        host.RunFrames(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Start(100);
        host.RunFrames(5);
        // This is whole-number division, so the result is zero for any total below 100 bytes.
        long perTween = (GC.GetAllocatedBytesForCurrentThread() - before) / 100;

        // The second round plays in the first one's ended tweens.
        Assert.Equal(0, perTween);
    }

    /// <summary>
    /// A scaled tween of 1 s takes 1 / (0.1 * scale) frames, 5 at scale 2. An unscaled one takes 10
    /// at any scale, even 0.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 10)]
    [InlineData(2f, false, 5)]
    [InlineData(0.5f, false, 20)]
    [InlineData(0f, true, 10)]
    [InlineData(2f, true, 10)]
    public void Scaled_tweens_follow_the_time_scale_and_unscaled_ones_do_not(float scale, bool unscaled, int frames)
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        GameTime.Scale = scale;
        var obj = new SceneObject("Obj");
        bool done = false;
        Tween.Value(obj, 0, 1, 1f, _ => { }).SetUnscaled(unscaled).OnComplete(() => done = true);

        host.RunFrames(frames - 1);
        Assert.False(done);
        host.Frame();
        Assert.True(done);
    }

    [Fact]
    public void A_scaled_tween_stands_still_at_time_scale_zero()
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        var obj = new SceneObject("Obj");
        Tween.MoveLocal(obj.Transform, new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear);
        host.RunFrames(5);
        GameTime.Scale = 0f;
        host.RunFrames(100);
        // Half of the 1 s had passed before the scale went to 0, and the hundred frames since must
        // add nothing.
        Assert.Equal(5f, obj.Transform.LocalPosition.X, 4);
        GameTime.Scale = 1f;
        // The tween goes on from where it stood: the other five frames bring it to 10.
        host.RunFrames(5);
        Assert.Equal(10f, obj.Transform.LocalPosition.X, 4);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("killed")]
    public void A_tween_whose_target_is_destroyed_or_that_is_killed_ends_without_its_completion(string how)
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        var obj = new SceneObject("Obj");
        bool completed = false;
        int applied = 0;
        var tween = Tween.Value(obj, 0, 1, 0.5f, _ => applied++).OnComplete(() => completed = true);
        host.RunFrames(2);

        if (how == "destroyed")
        {
            SceneObject.Destroy(obj);
        }
        else
        {
            tween.Kill();
        }

        // The count is taken after this frame, so the test does not care whether a destroyed
        // target gets one last value.
        host.Frame();
        int appliedWhenStopped = applied;
        host.RunFrames(10);

        Assert.False(completed);
        // A tween cut short counts as done, although its completion never ran.
        Assert.True(tween.IsDone);
        Assert.Equal(appliedWhenStopped, applied);
        Assert.Equal(0, host.Host.TweenCount);
    }

    [Fact]
    public void A_tween_is_not_advanced_in_the_frame_that_created_it()
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        var journal = new Journal();
        var obj = new SceneObject("Obj");
        var probe = Probe.On(obj, journal);
        Tween? tween = null;
        probe.EachFrame = p =>
        {
            // Creates the tween in the middle of frame 2, so advancing it in that same frame would
            // make Elapsed 0.1 at the check below.
            if (p.Frames == 2)
            {
                tween = Tween.MoveLocal(obj.Transform, new Vector3(1, 0, 0), 0.2f).SetEase(Ease.Linear);
            }
        };

        host.RunFrames(2);
        Assert.Equal(0f, tween!.Value.Elapsed);
        Assert.Equal(Vector3.Zero, obj.Transform.LocalPosition);
        host.Frame();
        // One frame of 0.1 s out of 0.2 s is half way. The end value is then compared exactly, as
        // it has to be the target itself.
        Assert.Equal(0.5f, obj.Transform.LocalPosition.X, 4);
        host.Frame();
        Assert.Equal(1f, obj.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_tween_made_by_a_completion_starts_on_the_next_frame()
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        var obj = new SceneObject("Obj");
        Tween? second = null;
        Tween.Value(obj, 0, 1, 0.1f, _ => { }).OnComplete(() => second = Tween.Value(obj, 0, 1, 0.2f, _ => { }));
        host.Frame();
        // The second tween is made while the first frame's tweens are being advanced, and must not
        // be picked up by that same pass.
        Assert.Equal(0f, second!.Value.Elapsed);
        host.Frame();
        Assert.Equal(0.1f, second.Value.Elapsed, 5);
    }

    [Fact]
    public void Tweens_advance_in_creation_order()
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        var obj = new SceneObject("Obj");
        var log = new List<string>();
        Tween.Value(obj, 0, 1, 0.1f, _ => { }).OnComplete(() => log.Add("first"));
        Tween.Value(obj, 0, 1, 0.1f, _ => { }).OnComplete(() => log.Add("second"));
        Tween.Value(obj, 0, 1, 0.1f, _ => { }).OnComplete(() => log.Add("third"));
        // All three last exactly one frame, so they end in the same pass and the log shows the
        // order within it.
        host.Frame();
        Assert.Equal(["first", "second", "third"], log);
    }

    /// <summary>
    /// The frame count is duration / frame, so 0.8 s at 1/60 s is 48. Neither number is exact as a
    /// float, and a running sum may stop a hair short of the duration, which must not cost a 49th
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 0.8f, 48)]
    [InlineData(1f / 60f, 0.3f, 18)]
    [InlineData(1f / 30f, 1f, 30)]
    [InlineData(0.1f, 0.8f, 8)]
    public void A_tween_ends_on_the_frame_its_time_is_reached_despite_rounding(float frame, float duration, int frames)
    {
        using var host = Scenes.Empty(frameLength: frame);
        var obj = new SceneObject("Obj");
        bool done = false;
        Tween.Value(obj, 0, 1, duration, _ => { }).OnComplete(() => done = true);
        // One frame early it must still be running, so any allowance for rounding has to stay well
        // below a frame.
        host.RunFrames(frames - 1);
        Assert.False(done);
        host.Frame();
        Assert.True(done);
    }

    [Fact]
    public void A_handle_kept_past_its_tweens_end_cannot_touch_the_tween_that_reuses_its_state()
    {
        using var host = Scenes.Empty(frameLength: 0.1f);
        var obj = new SceneObject("Obj");
        var log = new List<string>();
        var old = Tween.Value(obj, 0, 1, 0.2f, _ => { }).OnComplete(() => log.Add("old done"));
        // The tween ends in the second frame; the third makes sure that its state is free.
        host.RunFrames(3);
        Assert.True(old.IsDone);

        // The only ended state there is: the new tween plays in it.
        float value = 0;
        var fresh = Tween.Value(obj, 0, 10, 0.5f, v => value = v).SetEase(Ease.Linear).OnComplete(() => log.Add("new done"));
        // Each call on the old handle must do nothing. If one got through, the new tween would be
        // killed, change its easing or gain a second completion.
        old.Kill();
        old.SetEase(Ease.InBounce).SetUnscaled().OnComplete(() => log.Add("old again"));
        old.OnComplete(static l => l.Add("old with state"), log);

        Assert.True(old.IsDone);
        // A finished handle gives up its target and does not show that of the tween now using the
        // state.
        Assert.Null(old.Target);
        Assert.False(fresh.IsDone);
        Assert.Same(obj, fresh.Target);
        host.RunFrames(2);
        // Two frames of 0.1 s out of 0.5 s are 40 percent, and 40 percent of 10 is 4. That holds
        // only if the easing is still linear.
        Assert.Equal(4f, value, 4);
        host.RunFrames(3);
        // "old again" and "old with state" are missing because completions added to a finished
        // handle are dropped, not run at once.
        Assert.Equal(["old done", "new done"], log);
        Assert.Equal(10f, value);

        // A handle never given a tween is a done one.
        default(Tween).Kill();
        Assert.True(default(Tween).IsDone);
        Assert.Equal(0, host.Host.TweenCount);
    }
}
