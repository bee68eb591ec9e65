/*
 * Exercises the store's balance, stock counters, warning panels, burger sale, chef panel and
 * single-instance rule by running the game scene frame by frame in a test host. Tests take the
 * store from the static GameManager.Instance, set its fields or call its methods, advance the
 * host, then read labels, panel colors and the host's tween and routine counts. StartedStore
 * supplies a store that has already run one frame and holds 1000, while tests that need values in
 * place for the first frame use the instance directly. Timing matters throughout: a gain changes
 * the balance inside the call, but a penalty is taken only when its tween ends, 0.8 seconds of
 * game time later.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;

namespace FoodChain.Game.Tests.Core;

public sealed class GameManagerTests
{
    /// <summary>
    /// Runs one frame and then overwrites the balance, in that order, so a test can count from
    /// exactly 1000. It returns the scene's own instance; the caller still owns the host and
    /// disposes it.
    /// </summary>
    private static GameManager StartedStore(TestHost host)
    {
        host.Frame();

        // The first month's salaries, taken as the calendar starts, are not what these tests look at.
        var store = GameManager.Instance!;
        store.money = 1000;
        return store;
    }

    [Theory]
    [InlineData(0, 1000)]
    [InlineData(25, 1025)]
    [InlineData(1, 1001)]
    public void A_gain_counts_at_once_and_shows_the_new_balance(int amount, int expected)
    {
        using var host = GameSceneFixture.Start();
        var store = StartedStore(host);
        // The count is compared with a second reading after the call, so tweens already running in
        // the scene do not disturb the check that a gain starts none.
        int tweens = host.Host.TweenCount;
        // A gain of 0 leaves the balance at 1000, so only a label that was spoiled first can show
        // that the call rewrites it. No frame runs in between, which rules out the per-frame
        // refresh as the writer.
        store.MoneyUI!.Text = "stale";

        store.ChangeMoney(amount);

        Assert.Equal(expected, store.money);
        Assert.Equal(expected.ToString(Formatting.Culture), store.MoneyUI.Text);
        Assert.Equal(tweens, host.Host.TweenCount);
        Assert.False(store.PenaltyText!.Object.ActiveSelf);
    }

    [Fact]
    public void A_penalty_shows_red_text_and_the_old_balance_and_writes_two_log_lines()
    {
        using var host = GameSceneFixture.Start();
        var store = StartedStore(host);
        // Starting the scene may log too, so the sink is emptied to leave only what the penalty
        // writes.
        host.LogSink.Clear();

        store.ChangeMoney(-25);

        Assert.Equal(1000, store.money);
        Assert.Equal("-25", store.PenaltyText!.Text);
        Assert.Equal(Color.Red, store.PenaltyText.Color);
        Assert.True(store.PenaltyText.Object.ActiveInHierarchy);
        // The call writes the untouched balance with a "$: " prefix. That text lasts until the
        // next frame's refresh, which puts back the plain number checked at the end.
        Assert.Equal("$: 1000", store.MoneyUI!.Text);
        var lines = host.LogSink.Messages.ToArray();
        Assert.Equal(2, lines.Length);
        // Only the shape is fixed, three numbers with two decimals each, so moving the text in the
        // scene does not break this test.
        Assert.All(lines, l => Assert.Matches(@"^start pos money\(-?\d+\.\d\d, -?\d+\.\d\d, -?\d+\.\d\d\)$", l));

        host.Frame();
        Assert.Equal("1000", store.MoneyUI.Text);
    }

    [Fact]
    public void Two_overlapping_penalties_each_take_their_own_amount_when_their_own_tween_ends()
    {
        using var host = GameSceneFixture.Start();
        var store = StartedStore(host);
        var text = store.PenaltyText!;

        store.ChangeMoney(-10);
        Assert.Equal("-10", text.Text);
        host.RunSeconds(0.3);
        Assert.Equal(1000, store.money);
        store.ChangeMoney(-40);
        Assert.Equal("-40", text.Text);

        // The first penalty is now one frame short of its 0.8 seconds: 0.3 + 0.5 - 1/60. The extra
        // Frame call below ends it, which pins the landing to a single frame.
        host.RunSeconds(0.5 - (1 / 60.0));
        Assert.Equal(1000, store.money);
        Assert.True(text.Object.ActiveSelf);
        host.Frame();
        Assert.Equal(990, store.money);
        // The two penalties share one text object, so the end of the first hides it although the
        // second still has 0.3 seconds to go.
        Assert.False(text.Object.ActiveSelf);
        Assert.True(host.Host.TweenCount >= 1);

        // The second penalty began at 0.3 and so ends at 1.1, or 0.3 seconds after the first. The
        // balance goes 1000, 990, 950, with each tween taking its own 10 or 40 rather than the
        // latest amount.
        host.RunSeconds(0.3 - (1 / 60.0));
        Assert.Equal(990, store.money);
        host.Frame();
        Assert.Equal(950, store.money);
        host.RunSeconds(2);
        Assert.Equal(950, store.money);
    }

    [Fact]
    public void A_penalty_waits_while_the_game_is_paused()
    {
        using var host = GameSceneFixture.Start();
        var store = StartedStore(host);
        store.ChangeMoney(-30);
        host.RunSeconds(0.4);
        // Half of the 0.8 seconds has passed here. The 5 seconds run at scale 0 must add nothing,
        // so the remaining 0.4 seconds after the pause are just what the tween needs to finish.
        GameTime.Scale = 0f;
        host.RunSeconds(5);
        Assert.Equal(1000, store.money);
        GameTime.Scale = 1f;
        host.RunSeconds(0.4);
        Assert.Equal(970, store.money);
    }

    [Fact]
    public void A_penalty_asked_for_before_the_store_starts_still_waits_for_its_tween()
    {
        using var host = GameSceneFixture.Start();
        var store = GameManager.Instance!;
        store.ChangeMoney(-50);
        Assert.Equal(1000, store.money);
        host.Frame();
        // The first frame also takes the salaries, so the balance is read after it and the penalty
        // is measured from there, not from 1000.
        int afterSalaries = store.money;
        host.RunSeconds(1);
        Assert.Equal(afterSalaries - 50, store.money);
    }

    [Fact]
    public void Spending_past_zero_makes_the_money_panel_blink_at_the_next_check()
    {
        using var host = GameSceneFixture.Start();
        var store = StartedStore(host);
        // 130 is above the money threshold of 100, so the panel starts out calm, and 130 - 200
        // gives -70.
        store.money = 130;
        store.ChangeMoney(-200);
        host.RunSeconds(0.8);
        Assert.Equal(-70, store.money);
        // The balance is already negative at 0.8 seconds, but the panel changes only at the
        // once-a-second check. Another 0.25 seconds carries the run past the check at 1.0.
        Assert.Equal(store.normalColor, store.moneyPanel!.Color);
        host.RunSeconds(0.25);
        Assert.Equal(store.warningColor, store.moneyPanel.Color);
    }

    /// <summary>
    /// The pairs sit on both sides of the limits 10, 5, 3 and 100: a value equal to its limit is
    /// calm and one below it warns. The -5 row shows that a negative balance counts as low as well.
    /// </summary>
    [Theory]
    [InlineData("meat", 10, false)]
    [InlineData("meat", 9, true)]
    [InlineData("burger", 5, false)]
    [InlineData("burger", 4, true)]
    [InlineData("animalFeed", 3, false)]
    [InlineData("animalFeed", 2, true)]
    [InlineData("money", 100, false)]
    [InlineData("money", 99, true)]
    [InlineData("money", -5, true)]
    public void A_counter_warns_strictly_below_its_threshold(string counter, int value, bool warns)
    {
        using var host = GameSceneFixture.Start();
        var store = GameManager.Instance!;
        // Every counter is first lifted well above its limit, so the one changed in the switch is
        // the only one that can warn. This happens before the first frame, whose check then sees
        // the final values.
        store.meat = 100;
        store.burger = 100;
        store.animalFeed = 100;
        store.money = 1000;
        switch (counter)
        {
            case "meat": store.meat = value; break;
            case "burger": store.burger = value; break;
            case "animalFeed": store.animalFeed = value; break;
            default: store.money = value; break;
        }

        host.Frame();

        var panels = new Dictionary<string, Image>
        {
            ["meat"] = store.meatPanel!,
            ["burger"] = store.burgerPanel!,
            ["animalFeed"] = store.animalFeedPanel!,
            ["money"] = store.moneyPanel!,
        };
        foreach (var (name, panel) in panels)
        {
            // The three panels not under test must keep the normal color, which catches a counter
            // wired to the wrong panel.
            var expected = name == counter && warns ? store.warningColor : store.normalColor;
            Assert.Equal(expected, panel.Color);
        }
    }

    [Fact]
    public void A_low_counter_blinks_red_and_white_for_each_half_interval()
    {
        using var host = GameSceneFixture.Start();
        var store = GameManager.Instance!;
        var panel = store.meatPanel!;
        var seen = new List<bool>();
        host.Frame();
        // Meat is left at its starting count, which is already low, so the blink begins red on the
        // first frame. Each sample is taken before the half second is run, giving red at 0, white
        // at 0.5, red at 1.0 and so on.
        for (int i = 0; i < 8; i++)
        {
            seen.Add(panel.Color == store.warningColor);
            host.RunSeconds(0.5);
        }

        Assert.Equal([true, false, true, false, true, false, true, false], seen);
    }

    [Fact]
    public void A_counter_that_stays_low_keeps_one_blink_routine_through_the_checks()
    {
        using var host = GameSceneFixture.Start();
        var store = GameManager.Instance!;
        // An interval of 0.3 does not divide the one-second check evenly, so a blink restarted by
        // a check would be out of step with one left running.
        store.blinkInterval = 0.3f;
        store.burger = 100;
        store.animalFeed = 100;
        host.Frame();
        int routines = host.Host.RoutineCount;

        // Red 0-0.3, white 0.3-0.6, red 0.6-0.9, white 0.9-1.2: a check at 1.0 that restarted it would turn it red.
        host.RunSeconds(1.05);
        Assert.Equal(store.normalColor, store.meatPanel!.Color);
        // This reaches 1.35 seconds, inside the red phase from 1.2 to 1.5. A blink restarted at
        // 1.0 would be white by now.
        host.RunSeconds(0.3);
        Assert.Equal(store.warningColor, store.meatPanel.Color);
        // Several more checks pass while the counter is low, and an unchanged routine count shows
        // that they do not pile up extra blinks.
        host.RunSeconds(5);
        Assert.Equal(routines, host.Host.RoutineCount);
    }

    [Fact]
    public void A_counter_that_goes_low_blinks_within_a_second_and_turns_white_at_the_check_after_it_recovers()
    {
        using var host = GameSceneFixture.Start();
        var store = GameManager.Instance!;
        store.meat = 50;
        store.burger = 100;
        store.animalFeed = 100;
        host.Frame();
        int routines = host.Host.RoutineCount;
        var panel = store.meatPanel!;
        Assert.Equal(store.normalColor, panel.Color);

        // The drop comes between two checks, so the wait of up to one second has to include the
        // next one.
        host.RunSeconds(0.4);
        store.meat = 3;
        Assert.True(host.RunUntil(() => panel.Color == store.warningColor, 1.0));
        Assert.Equal(routines + 1, host.Host.RoutineCount);

        store.meat = 30;
        Assert.True(host.RunUntil(() => panel.Color == store.normalColor, 1.0));
        // A blink has white halves of its own, so one white reading does not prove that it
        // stopped. Staying white for 150 frames, 2.5 seconds, does, since a running blink would
        // turn red within that time.
        for (int i = 0; i < 150; i++)
        {
            host.Frame();
            Assert.Equal(store.normalColor, panel.Color);
        }

        Assert.Equal(routines, host.Host.RoutineCount);
    }

    [Fact]
    public void A_sale_takes_a_burger_adds_the_price_and_plays_the_sale_sound()
    {
        using var host = GameSceneFixture.Start();
        var store = StartedStore(host);
        store.burger = 3;
        store.burgerSalePrice = 10;

        store.SelledBurger();

        Assert.Equal(2, store.burger);
        // The price is a gain, so it is in the balance as soon as the call returns, without a
        // tween.
        Assert.Equal(1010, store.money);
        Assert.Equal(["SelledBurger"], host.Audio.Played);
        // The burger label is refreshed by the frame and not asserted before it.
        host.Frame();
        Assert.Equal("2", store.hamburgerCountUI!.Text);
        Assert.Equal("1010", store.MoneyUI!.Text);
    }

    [Fact]
    public void The_counters_show_plain_numbers_every_frame()
    {
        using var host = GameSceneFixture.Start();
        var store = StartedStore(host);
        store.meat = 12;
        // Negative and seven-digit values check that the labels use a plain minus sign and no
        // group separators.
        store.burger = -3;
        store.animalFeed = 1234567;
        store.money = -70;
        host.Frame();
        Assert.Equal(["12", "-3", "1234567", "-70"], new[] { store.meatCountUI!.Text, store.hamburgerCountUI!.Text, store.animalFeedUI!.Text, store.MoneyUI!.Text });
    }

    [Fact]
    public void The_chef_panel_button_shows_and_hides_the_panel_and_does_nothing_without_one()
    {
        using var host = GameSceneFixture.Start();
        var store = StartedStore(host);
        var panel = store.ChefPanel!;
        Assert.False(panel.ActiveSelf);
        store.OpenCloseChefPanel();
        Assert.True(panel.ActiveSelf);
        store.OpenCloseChefPanel();
        Assert.False(panel.ActiveSelf);

        // Without a panel the call must return quietly, and the panel it used to control must stay
        // as it was.
        store.ChefPanel = null;
        store.OpenCloseChefPanel();
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_second_store_destroys_its_own_object_and_the_first_stays_the_instance()
    {
        using var host = GameSceneFixture.Start();
        var first = StartedStore(host);
        int routines = host.Host.RoutineCount;

        var copy = new SceneObject("SecondStore").AddComponent<GameManager>();
        // The duplicate's object is gone after this frame. The unchanged routine count shows that
        // it left no check or blink of its own running.
        host.Frame();

        Assert.Same(first, GameManager.Instance);
        Assert.False(copy.Object.IsAlive());
        Assert.Equal(routines, host.Host.RoutineCount);
    }

    [Fact]
    public void A_store_in_a_new_game_scene_becomes_the_instance()
    {
        GameManager first;
        // The inner block disposes the first host before the second scene starts, so the static
        // instance must pass from a dead store to the new one.
        using (var host = GameSceneFixture.Start())
        {
            first = StartedStore(host);
        }

        using var again = GameSceneFixture.Start();
        Assert.NotSame(first, GameManager.Instance);
        Assert.True(GameManager.Instance.IsAlive());
        // No frame has run in the second scene, so the salaries are not yet taken and the starting
        // 1000 is intact.
        Assert.Equal(1000, GameManager.Instance!.money);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(42)]
    [InlineData(-12_345)]
    [InlineData(1_234_567)]
    [InlineData(int.MaxValue)]
    public void The_counters_show_each_count_as_the_game_writes_numbers(int value)
    {
        using var host = GameSceneFixture.Start();
        var store = StartedStore(host);
        (store.meat, store.burger, store.animalFeed, store.money) = (value, value, value, value);

        host.Frame();

        string expected = Formatting.Int(value);
        Assert.All([store.meatCountUI!, store.hamburgerCountUI!, store.animalFeedUI!, store.MoneyUI!], l => Assert.Equal(expected, l.Text));
    }

    [Fact]
    public void A_counter_that_changes_makes_no_new_text()
    {
        using var host = GameSceneFixture.Start();
        var store = StartedStore(host);
        // One call is made before measuring, so that one-time allocations of the first use are not
        // counted.
        store.ChangeMoney(1);

        // The counter covers the current thread only, and the difference is worked out before
        // Assert.Equal runs, so the assertion's own allocations stay out of it. Gains are used
        // because a penalty starts a tween.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            store.ChangeMoney(7);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The text is read only after the measurement. The balance is then 1000 + 1 + 7000 = 8001.
        Assert.Equal(Formatting.Int(store.money), store.MoneyUI!.Text);
    }
}
