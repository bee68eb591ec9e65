/*
 * Checks how the real time passed to Step becomes game time. The tests set the limits on the host,
 * step it with chosen lengths and read the static GameTime, which the running host advances.
 * Waiter adds a routine, to show that waits follow the limited clock too.
 */
using System.Collections;
using FoodChain.Engine;
using FoodChain.Engine.Testing;

namespace FoodChain.Engine.Tests;

public sealed class FrameClockTests
{
    /// <summary>
    /// The limit acts on real time before the scale: 5 s is cut to 1/3 s, and scale 2 then gives
    /// 2/3. Dividing by the scale recovers the unscaled delta. Negative and NaN lengths count as
    /// zero, while infinity counts as the limit.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 1f / 3f)]
    [InlineData(5f, 2f, 2f / 3f)]
    [InlineData(0.25f, 1f, 0.25f)]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(float.NaN, 1f, 0f)]
    [InlineData(float.PositiveInfinity, 1f, 1f / 3f)]
    public void A_stall_moves_the_clock_by_at_most_the_limit(float realDelta, float scale, float expectedDelta)
    {
        using var host = TestHost.ForScene(_ => new SceneObject("Empty"));
        host.Host.MaxFrameDelta = GameHost.StallLimit;
        GameTime.Scale = scale;
        host.Host.Step(realDelta);
        Assert.Equal(expectedDelta, GameTime.Delta, 1e-6f);
        Assert.Equal(expectedDelta / scale, GameTime.UnscaledDelta, 1e-6f);
        Assert.Equal(expectedDelta, GameTime.Time, 1e-6);
    }

    [Fact]
    public void The_first_frame_after_a_load_counts_one_frame_not_the_loading_time()
    {
        using var host = new TestHost(new SceneBuildList().Add("A", _ => new SceneObject("A")).Add("B", _ => new SceneObject("B")));
        host.Host.FirstFrameDelta = 1f / 60f;
        host.Host.MaxFrameDelta = GameHost.StallLimit;
        host.LoadScene(0);
        // The 0.25 s passed here is replaced by 1/60; the same length counts in full on the second
        // step.
        host.Host.Step(0.25f);
        Assert.Equal(1f / 60f, GameTime.UnscaledDelta, 1e-6f);
        host.Host.Step(0.25f);
        Assert.Equal(0.25f, GameTime.UnscaledDelta, 1e-6f);

        // A load asked for during a frame happens at its end; the next frame is the new scene's first.
        host.Host.RequestSceneLoad(1);
        host.Host.Step(0.1f);
        Assert.Equal("B", host.Host.ActiveSceneName);
        host.Host.Step(0.3f);
        Assert.Equal(1f / 60f, GameTime.UnscaledDelta, 1e-6f);
    }

    [Fact]
    public void Without_a_limit_a_long_frame_counts_in_full()
    {
        using var host = TestHost.ForScene(_ => new SceneObject("Empty"));
        host.Host.Step(5f);
        Assert.Equal(5f, GameTime.Delta);
    }

    /// <summary>
    /// Each 5 s stall adds 1/3 s, so two give about 2/3 and the wait is still open. Four give 4/3,
    /// which clears one second without depending on how three thirds round.
    /// </summary>
    [Fact]
    public void A_wait_spans_several_stalled_frames()
    {
        bool done = false;
        using var host = TestHost.ForScene(_ => new SceneObject("Waiter").AddComponent(new Waiter(() => done = true)));
        host.Host.MaxFrameDelta = GameHost.StallLimit;
        host.Frame();
        host.Host.Step(5f);
        host.Host.Step(5f);
        Assert.False(done);
        host.Host.Step(5f);
        host.Host.Step(5f);
        Assert.True(done);
    }

    private sealed class Waiter(Action done) : Component
    {
        protected override void OnStart() => StartRoutine(WaitOneSecond());

        private IEnumerator WaitOneSecond()
        {
            yield return Wait.Seconds(1f);
            done();
        }
    }
}
