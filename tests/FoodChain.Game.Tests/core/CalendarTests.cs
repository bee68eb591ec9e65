using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Tests.Core;

public sealed class CalendarTests
{
    [Fact]
    public void First_tick_happens_when_the_calendar_starts()
    {
        using var host = GameSceneFixture.Start();
        int ticks = 0;
        TimeController.Instance!.OnNewMonthEvent += () => ticks++;
        host.Frame();
        var calendar = TimeController.Instance!;
        Assert.Equal("Jan 2000", calendar.timeText!.Text);
        Assert.Equal([new KeyValuePair<string, int>("Jan 2000", 1000)], calendar.BalanceHistory);
        Assert.Equal(new DateTime(2000, 2, 1), calendar.CurrentDate);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void Seventh_pass_keeps_February_to_July()
    {
        using var host = GameSceneFixture.Start();
        host.RunSeconds(6 * 60 + 0.1);
        var labels = TimeController.Instance!.BalanceHistory.Select(e => e.Key).ToArray();
        Assert.Equal(["Feb 2000", "Mar 2000", "Apr 2000", "May 2000", "Jun 2000", "Jul 2000"], labels);
    }

    [Fact]
    public void Penalty_takes_money_when_its_tween_ends()
    {
        using var host = GameSceneFixture.Start();
        host.Frame();
        var store = GameManager.Instance!;
        store.money = 130;
        store.ChangeMoney(-200);
        host.RunSeconds(0.75);
        Assert.Equal(130, store.money);
        host.RunSeconds(0.1);
        Assert.Equal(-70, store.money);
        Assert.False(store.PenaltyText!.Object.ActiveSelf);
    }
}
