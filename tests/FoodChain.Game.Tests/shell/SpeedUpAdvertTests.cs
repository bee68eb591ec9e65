using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Shell;

/// <summary>The calendar's 2x button in the game scene, with the scene's own simulated adverts.</summary>
public sealed class SpeedUpAdvertTests
{
    [Fact]
    public void Speed_up_doubles_time_and_shows_one_advert_the_first_time_one_is_ready()
    {
        using var host = GameSceneFixture.Start();
        host.Frame();
        var store = GameManager.Instance!;
        var hint = TimeController.Instance!.rewardText!;
        Assert.True(hint.ActiveInHierarchy);

        // Nothing loaded yet: double speed, the hint stays, no advert.
        host.PressButton("SpeedUpTimeButton");
        Assert.Equal(2f, GameTime.Scale);
        Assert.True(hint.ActiveSelf);

        GameTime.Scale = 1f;
        Assert.True(host.RunUntil(() => AdsManager.Instance!.IsReady, 5));
        int money = store.money;
        host.PressButton("SpeedUpTimeButton");
        Assert.Equal(2f, GameTime.Scale);
        Assert.False(hint.ActiveSelf);
        host.RunFrames(2);
        Assert.Equal(money + 100, store.money);

        // Later presses only change the speed, even with the next advert ready.
        Assert.True(host.RunUntil(() => AdsManager.Instance!.IsReady, 5));
        GameTime.Scale = 1f;
        host.PressButton("SpeedUpTimeButton");
        Assert.Equal(2f, GameTime.Scale);
        host.RunFrames(2);
        Assert.Equal(money + 100, store.money);
        Assert.True(AdsManager.Instance!.IsReady);
    }
}
