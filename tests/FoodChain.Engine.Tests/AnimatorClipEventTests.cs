/*
 * Checks when events attached to an animator state fire, using simulated time from a test host.
 * Each test takes a fresh animator from Start, adds its events, plays a state, runs some seconds
 * and then looks at what the handlers recorded.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;

namespace FoodChain.Engine.Tests;

public sealed class AnimatorClipEventTests
{
    /// <summary>
    /// The frame run here brings the scene up, so the builder has assigned the animator before it
    /// is returned. The caller owns the host and must dispose it.
    /// </summary>
    private static (TestHost Host, Animator Animator) Start()
    {
        Animator? animator = null;
        var host = TestHost.ForScene(_ => animator = new SceneObject("Cow").AddComponent<Animator>());
        host.Frame();
        return (host, animator!);
    }

    [Fact]
    public void An_event_fires_once_when_its_state_passes_its_time()
    {
        var (host, animator) = Start();
        using var _ = host;
        var fired = new List<double>();
        animator.AddEvent("Kick", 1f, () => fired.Add(animator.StateTime));
        // Belongs to a state that is not played; if it fired, its -1 would break the check for a
        // single entry.
        animator.AddEvent("Other", 0.5f, () => fired.Add(-1));

        animator.Play("Kick");
        host.RunSeconds(0.95);
        Assert.Empty(fired);
        host.RunSeconds(2);

        var time = Assert.Single(fired);
        // Events are noticed on frame steps, so the handler may see a time up to one sixtieth of a
        // second past 1, plus a little rounding.
        Assert.InRange(time, 1.0, 1.0 + (1 / 60.0) + 1e-4);
    }

    [Fact]
    public void Playing_the_state_again_rearms_its_events()
    {
        var (host, animator) = Start();
        using var _ = host;
        int fired = 0;
        animator.AddEvent("Grow", 0.5f, () => fired++);

        animator.Play("Grow");
        host.RunSeconds(0.6);
        animator.Play("Grow");
        // Each run passes 0.5 once; without rearming, the count would stay at 1.
        host.RunSeconds(0.6);

        Assert.Equal(2, fired);
    }

    /// <summary>
    /// The event is due at 1, and the clock reaches seconds × speed × scale: 0.95 falls short, 0.55
    /// × 2 = 1.1 passes it, and a scale of 0 keeps it at 0 however long the run.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.95, false)]
    [InlineData(2f, 1f, 0.55, true)]
    [InlineData(1f, 0f, 5.0, false)]
    public void Speed_and_the_time_scale_drive_the_clock(float speed, float timeScale, double seconds, bool expected)
    {
        var (host, animator) = Start();
        using var _ = host;
        bool fired = false;
        animator.Speed = speed;
        animator.AddEvent("Grow", 1f, () => fired = true);
        GameTime.Scale = timeScale;

        animator.Play("Grow");
        host.RunSeconds(seconds);

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void A_handler_that_plays_another_state_ends_the_old_states_events()
    {
        var (host, animator) = Start();
        using var _ = host;
        var fired = new List<string>();
        animator.AddEvent("Cut", 0.1f, () =>
        {
            fired.Add("cut");
            animator.Play("Dead");
        });
        // Due at the same moment as the first event but added after it, so it must be dropped once
        // the first handler has left "Cut".
        animator.AddEvent("Cut", 0.1f, () => fired.Add("second"));

        animator.Play("Cut");
        host.RunSeconds(0.5);

        Assert.Equal(["cut"], fired);
        Assert.Equal("Dead", animator.CurrentState);
    }
}
