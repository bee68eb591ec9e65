using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Tests.Soak;

public sealed class FaultTests
{
    [Fact]
    public void A_five_second_stall_moves_the_game_by_a_third_of_a_second()
    {
        using var host = GameSceneFixture.Start();
        host.Host.MaxFrameDelta = GameHost.StallLimit;
        host.Frame();
        var store = GameManager.Instance!;
        store.money = 500;
        store.ChangeMoney(-200);
        double before = GameTime.Time;

        // The penalty's 0.8 s flight is not skipped by one long frame; it lands on the third.
        host.Host.Step(5f);
        host.Host.Step(5f);
        Assert.Equal(500, store.money);
        Assert.Equal(before + (2f * GameHost.StallLimit), GameTime.Time, 1e-5);
        host.Host.Step(5f);
        Assert.Equal(300, store.money);
        Assert.Empty(host.LogSink.Errors);
    }
}
