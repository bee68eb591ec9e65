/*
 * Checks the scaled and unscaled sides of the static GameTime after whole frames, after a change
 * of host and after a negative step.
 */
using FoodChain.Engine.Testing;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class GameTimeTests
{
    /// <summary>
    /// With 0.25 s frames, scale 0.1 gives a delta of 0.025 and a time of 0.1 after four frames,
    /// while unscaled time reaches 1. Negative and NaN scales act as zero, so scaled time stands
    /// still.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.25f)]
    [InlineData(0.1f, 0.025f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void The_scale_multiplies_the_scaled_delta_only(float scale, float expectedDelta)
    {
        using var host = Scenes.Empty(frameLength: 0.25f);
        GameTime.Scale = scale;
        host.RunFrames(4);

        Assert.Equal(expectedDelta, GameTime.Delta, 6);
        Assert.Equal(0.25f, GameTime.UnscaledDelta, 6);
        Assert.Equal(expectedDelta * 4, GameTime.Time, 6);
        Assert.Equal(1.0, GameTime.UnscaledTime, 6);
        Assert.Equal(4, GameTime.Frame);
    }

    [Fact]
    public void A_new_host_starts_a_fresh_clock_at_normal_speed()
    {
        // The first host is disposed with the scale still at 0, so the second must reset the
        // static clock itself.
        using (var first = Scenes.Empty())
        {
            GameTime.Scale = 0f;
            first.RunFrames(10);
        }

        using var second = TestHost.ForScene(_ => { });
        Assert.Equal(1f, GameTime.Scale);
        Assert.Equal(0, GameTime.Frame);
        Assert.Equal(0.0, GameTime.Time);
    }

    [Fact]
    public void A_negative_frame_length_never_runs_time_backwards()
    {
        using var host = Scenes.Empty();
        host.Host.Step(-1f);
        Assert.Equal(0.0, GameTime.Time);
        Assert.Equal(0f, GameTime.UnscaledDelta);
    }
}
