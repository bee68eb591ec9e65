/*
 * Pins down the monthly clock and the money it records by running the real scene frame by frame.
 * The first tick falls in the first frame, so tests that must hear it subscribe between
 * GameSceneFixture.Start and the first Frame, while those that want a later month run that frame
 * first. A default frame is a sixtieth of a second and a month is sixty seconds of game time,
 * which gives the frame counts used here. Calendar, store and time scale are reached through
 * static members, so each test starts its own host and disposes it.
 */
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
        // The date already points at the next month to come, while the label shows the one that
        // has just begun.
        Assert.Equal(new DateTime(2000, 2, 1), calendar.CurrentDate);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void Seventh_pass_keeps_February_to_July()
    {
        using var host = GameSceneFixture.Start();
        // Ticks fall at 0, 60, and so on up to 360 seconds, seven in all. The extra tenth gets
        // past the last one, and January drops out of the six entries kept.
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
        // The amount is still untouched after 0.75 seconds and is applied by 0.85. 130 - 200 gives
        // -70, so the balance may go below zero.
        host.RunSeconds(0.75);
        Assert.Equal(130, store.money);
        host.RunSeconds(0.1);
        Assert.Equal(-70, store.money);
        Assert.False(store.PenaltyText!.Object.ActiveSelf);
    }

    [Fact]
    public void A_handler_added_after_the_start_first_hears_the_second_month()
    {
        using var host = GameSceneFixture.Start();
        host.Frame();
        int ticks = 0;
        TimeController.Instance!.OnNewMonthEvent += () => ticks++;
        // Stops two frames short of the month: 3598 frames pass without a tick, and the next two
        // bring it.
        host.RunSeconds(60 - (2 / 60.0));
        Assert.Equal(0, ticks);
        host.RunSeconds(2 / 60.0);
        Assert.Equal(1, ticks);
        Assert.Equal("Feb 2000", TimeController.Instance.timeText!.Text);
    }

    [Fact]
    public void Each_month_records_the_balance_before_its_handlers_run()
    {
        using var host = GameSceneFixture.Start();
        var store = GameManager.Instance!;
        TimeController.Instance!.OnNewMonthEvent += () => store.money -= 100;
        host.Frame();

        // This handler's 100 and the scene's own monthly salaries.
        int perMonth = 1000 - store.money;
        Assert.True(perMonth >= 100);
        host.RunSeconds(3 * 60);
        Assert.Equal(
            [new("Jan 2000", 1000), new("Feb 2000", 1000 - perMonth), new("Mar 2000", 1000 - (2 * perMonth)), new KeyValuePair<string, int>("Apr 2000", 1000 - (3 * perMonth))],
            TimeController.Instance.BalanceHistory);
        // Four ticks have run but the last entry shows only three deductions, because April was
        // recorded before its handlers took their share.
        Assert.Equal(1000 - (4 * perMonth), store.money);
    }

    [Fact]
    public void The_history_is_one_list_that_keeps_the_last_six_months()
    {
        using var host = GameSceneFixture.Start();
        // Half-second frames need only 120 steps a month, which keeps a year-long run short.
        host.FrameLength = 0.5f;
        var calendar = TimeController.Instance!;
        // Fetched before the first tick, so the later identity check shows that old months are
        // removed from this same list.
        var history = calendar.BalanceHistory;
        host.Frame();
        // The first frame gave January 2000; twelve more ticks end at January 2001.
        for (int month = 2; month <= 13; month++)
        {
            host.RunSeconds(60);
            Assert.True(history.Count <= 6);
        }

        Assert.Same(history, calendar.BalanceHistory);
        Assert.Equal("Jan 2001", calendar.timeText!.Text);
        Assert.Equal(["Aug 2000", "Sep 2000", "Oct 2000", "Nov 2000", "Dec 2000", "Jan 2001"], history.Select(e => e.Key));
        Assert.Equal(new DateTime(2001, 2, 1), calendar.CurrentDate);
    }

    [Fact]
    public void Months_pass_with_no_handler_subscribed()
    {
        using var host = GameSceneFixture.Start();
        host.FrameLength = 0.5f;
        host.Frame();
        host.RunSeconds(120);
        Assert.Equal(["Jan 2000", "Feb 2000", "Mar 2000"], TimeController.Instance!.BalanceHistory.Select(e => e.Key));
    }

    [Theory]
    [InlineData("SlowTimeButton", 0.1f, 36000)]
    [InlineData("NormalTimeButton", 1f, 3600)]
    [InlineData("", 2f, 1800)]
    public void A_month_lasts_sixty_seconds_of_game_time_at_every_speed(string button, float scale, int frames)
    {
        using var host = GameSceneFixture.Start();
        host.Frame();
        if (button.Length > 0)
        {
            // A scale neither button sets, so the check below can pass only if the press took
            // effect.
            GameTime.Scale = 1.5f;
            host.PressButton(button);
        }
        else
        {
            GameTime.Scale = scale;
        }

        Assert.Equal(scale, GameTime.Scale);
        int ticks = 0;
        TimeController.Instance!.OnNewMonthEvent += () => ticks++;
        // Frames needed are 3600 divided by the scale: 36000 at 0.1 and 1800 at 2. One fewer must
        // not tick.
        host.RunFrames(frames - 1);
        Assert.Equal(0, ticks);
        host.Frame();
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void No_month_passes_at_time_scale_zero()
    {
        using var host = GameSceneFixture.Start();
        host.Frame();
        GameTime.Scale = 0f;
        host.FrameLength = 0.5f;
        host.RunSeconds(600);
        Assert.Single(TimeController.Instance!.BalanceHistory);
        // Stopped time adds nothing towards the next month, so a full sixty seconds are needed
        // after it resumes.
        GameTime.Scale = 1f;
        host.RunSeconds(60);
        Assert.Equal(2, TimeController.Instance.BalanceHistory.Count);
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_removing_it_once_leaves_one()
    {
        using var host = GameSceneFixture.Start();
        var calendar = TimeController.Instance!;
        int runs = 0;
        void Handler() => runs++;
        calendar.OnNewMonthEvent += Handler;
        calendar.OnNewMonthEvent += Handler;
        host.Frame();
        Assert.Equal(2, runs);

        calendar.OnNewMonthEvent -= Handler;
        host.RunSeconds(60);
        // Two runs from the first month plus one from the subscription that is left.
        Assert.Equal(3, runs);

        calendar.OnNewMonthEvent -= Handler;
        // The second removal finds nothing to remove and must do no harm.
        calendar.OnNewMonthEvent -= Handler;
        host.RunSeconds(60);
        Assert.Equal(3, runs);
    }

    [Fact]
    public void Handlers_run_in_subscription_order_and_changes_during_a_tick_count_from_the_next()
    {
        using var host = GameSceneFixture.Start();
        var calendar = TimeController.Instance!;
        var log = new List<string>();
        void Late() => log.Add("late");
        void Second() => log.Add("second");
        void First()
        {
            log.Add("first");
            // The tick in progress keeps the handlers it began with: Second still runs this time
            // and Late does not. In the next month First adds Late once more, yet it is logged
            // only once.
            calendar.OnNewMonthEvent += Late;
            calendar.OnNewMonthEvent -= Second;
        }

        calendar.OnNewMonthEvent += First;
        calendar.OnNewMonthEvent += Second;
        host.Frame();
        Assert.Equal(["first", "second"], log);
        host.RunSeconds(60);
        Assert.Equal(["first", "second", "first", "late"], log);
    }

    [Fact]
    public void A_second_calendar_destroys_its_own_object_and_never_ticks()
    {
        using var host = GameSceneFixture.Start();
        host.Frame();
        var first = TimeController.Instance!;
        // The running calendar keeps the static instance; the newcomer must be gone after one
        // frame, before it records a month.
        var copy = new SceneObject("SecondCalendar").AddComponent<TimeController>();
        int copyTicks = 0;
        copy.OnNewMonthEvent += () => copyTicks++;
        host.Frame();

        Assert.Same(first, TimeController.Instance);
        Assert.False(copy.Object.IsAlive());
        Assert.Empty(copy.BalanceHistory);
        Assert.Equal(0, copyTicks);
        host.RunSeconds(61);
        Assert.Equal(2, first.BalanceHistory.Count);
    }
}
