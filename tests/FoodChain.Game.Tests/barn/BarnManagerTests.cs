/*
 * Checks the barn manager's rules: when cows arrive and in which stalls, what purchases and
 * monthly options cost, how extra stalls open, and how the veterinary option and sickness move the
 * infection odds. Tests start the fixture's scene, act on the manager directly, let simulated time
 * run and read the herd, the store or the scene objects. Timing matters throughout: new cows need
 * a frame to start, payments need their tween to end, and a month takes 60 simulated seconds.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Shell;
using static FoodChain.Game.Tests.Barn.BarnFixture;

namespace FoodChain.Game.Tests.Barn;

public sealed class BarnManagerTests
{
    [Fact]
    public void Without_a_cow_farm_no_cow_arrives_and_the_timer_stands_at_three()
    {
        using var host = Started();
        host.RunSeconds(30);
        Assert.Empty(BarnManager.cows);
        Assert.Equal(3f, BarnManager.spawnTimeCow);
    }

    /// <summary>
    /// The first wait is 3 divided by the areas in whole numbers, so two areas give 1 and not 1.5.
    /// The period is 6 less the areas: 5, 4 and 3.
    /// </summary>
    [Theory]
    [InlineData(1, 3.0, 5.0)]
    [InlineData(2, 1.0, 4.0)]
    [InlineData(3, 1.0, 3.0)]
    public void Cows_arrive_first_after_three_over_the_areas_then_every_six_less_the_areas(int areas, double first, double period)
    {
        using var host = Started(new BarnOptions { Stalls = 4, Feed = 1000 });
        for (int i = 0; i < areas; i++)
        {
            BarnManager.IncreaseCowProductionArea();
        }

        double start = GameTime.Time;
        var arrivals = new List<double>();
        int seen = 0;
        // Long enough for the first cow and three more, with half a second to spare: one area
        // gives arrivals near 3, 8, 13 and 18 s within 18.5 s.
        for (int f = 0; f < Frames(first + (3 * period) + 0.5); f++)
        {
            host.Frame();
            if (BarnManager.cows.Count > seen)
            {
                seen = BarnManager.cows.Count;
                arrivals.Add(GameTime.Time);
            }
        }

        Assert.Equal(4, arrivals.Count);
        for (int i = 0; i < arrivals.Count; i++)
        {
            // Each expiry drops what the last frame overshot: up to a frame per period.
            Assert.InRange(arrivals[i] - start - (first + (i * period)), -0.001, (i + 1.5) / 60.0);
        }
    }

    [Fact]
    public void From_six_areas_a_cow_arrives_every_frame_until_the_stalls_are_full_and_a_freed_stall_fills_again()
    {
        // Feed is plentiful so that only the timer and the number of stalls limit the herd.
        using var host = Started(new BarnOptions { Stalls = 5, Feed = 1000 });
        for (int i = 0; i < 6; i++)
        {
            BarnManager.IncreaseCowProductionArea();
        }

        host.Frame();
        Assert.Single(BarnManager.cows);
        // With six areas the period is 6 - 6 = 0, so four more frames bring four more cows and
        // fill the five stalls.
        host.RunFrames(4);
        Assert.Equal(5, BarnManager.cows.Count);
        host.RunFrames(10);
        Assert.Equal(5, BarnManager.cows.Count);

        BarnManager.cows[2].KickCownEnd();
        host.RunFrames(2);
        Assert.Equal(5, BarnManager.cows.Count);
        // One cow to a stall shows that the newcomer took the freed place instead of doubling up
        // elsewhere.
        Assert.All(Stalls(host), stall => Assert.Single(stall.Children));
    }

    [Fact]
    public void A_lost_cow_farm_slows_arrivals_at_the_next_expiry_and_the_last_one_stops_them()
    {
        using var host = Started(new BarnOptions { Stalls = 6, Feed = 1000 });
        BarnManager.IncreaseCowProductionArea();
        BarnManager.IncreaseCowProductionArea();
        host.RunSeconds(1.1);
        Assert.Single(BarnManager.cows);
        // Two areas: the first cow came at 1 s and the timer was set to 6 - 2 = 4, of which about
        // 0.1 s has run.
        Assert.InRange(BarnManager.spawnTimeCow, 3.8f, 4f);

        BarnManager.cowProductionArea = 0;
        // Well beyond the 4 s still on the timer, so it surely runs out with no area left and must
        // bring no cow.
        host.RunSeconds(20);
        Assert.Single(BarnManager.cows);
    }

    [Fact]
    public void Cows_face_the_trough_carry_the_garbage_option_of_their_arrival_and_wait_unstarted_in_hidden_stalls()
    {
        using var host = Started(new BarnOptions { Stalls = 1, HiddenStalls = 1, Feed = 1000 });
        BarnManager.IncreaseCowProductionArea();
        BarnManager.IncreaseCowProductionArea();
        BarnManager.IncreaseCowProductionArea();
        BarnManager.IncreaseCowProductionArea();
        // With four areas the first wait is 3 / 4 = 0 in whole numbers and the next 6 - 4 = 2 s,
        // so the option is switched on between the two arrivals.
        host.RunSeconds(0.5);
        BarnManager.GarBageWaste = true;
        host.RunSeconds(5);

        var (first, hidden) = (BarnManager.cows[0], BarnManager.cows[1]);
        Assert.False(first.EatsGarbageWaste);
        Assert.True(hidden.EatsGarbageWaste);
        Assert.Equal(-1f, first.Transform.Forward.X, 3);

        // The hidden stall's cow is listed but neither counted nor eating.
        Assert.Equal(1, Worker.cowCount);
        // The full meal time, untouched because a cow in an inactive stall has not started; it
        // begins to fall once the stall is shown.
        Assert.Equal(14.0, hidden.EatFoodTime);
        host.Get("Stall2").SetActive(true);
        host.RunSeconds(1);
        Assert.Equal(2, Worker.cowCount);
        Assert.True(hidden.EatFoodTime < 14.0);
    }

    [Fact]
    public void Existing_cows_keep_two_feed_a_meal_after_garbage_waste_is_switched_on_and_new_ones_take_one()
    {
        using var host = Started(new BarnOptions { Stalls = 2, Feed = 1000 });
        BuyCows(1);
        host.RunSeconds(1);
        BarnManager.GarBageWaste = true;
        BuyCows(1);
        // Meals come 14 s after a cow starts, so by 15.5 s each has eaten once: the older cow at
        // about 14 s for 2 feed, the newer at about 15 s for 1.
        host.RunSeconds(14.5);
        Assert.Equal(1000 - 3, Store.animalFeed);
    }

    /// <summary>
    /// A taken above zero selects the single purchase: 30 - 50 = -20, so a lack of money does not
    /// stop it. Zero selects the full barn, where two cows bring 1000 down to 900.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 1000)]
    [InlineData(30, 30, -20)]
    public void A_bought_cow_arrives_at_once_in_the_first_free_shown_stall_and_is_paid_when_the_penalty_ends(int taken, int money, int after)
    {
        using var host = Started(new BarnOptions { Stalls = 2, HiddenStalls = 1, Money = money });
        if (taken > 0)
        {
            BarnManager.MaunelSpawnCown();
            Assert.Single(host.Get("Stall1").Children);
            host.RunSeconds(1);
            Assert.Equal(after, Store.money);
            return;
        }

        // Both shown stalls taken: a free hidden stall does not sell.
        BuyCows(2);
        // Gives the payment tweens time to end; read earlier, the balance would not yet hold both
        // purchases.
        host.RunSeconds(1);
        int paid = Store.money;
        BarnManager.MaunelSpawnCown();
        host.RunSeconds(1);
        Assert.Equal(2, BarnManager.cows.Count);
        Assert.Empty(host.Get("Stall3").Children);
        Assert.Equal(paid, Store.money);
        Assert.Equal(after - 100, paid);
        Assert.Equal(3f, BarnManager.spawnTimeCow);
    }

    [Fact]
    public void The_extra_stalls_open_when_the_advert_starts_and_stay_shut_when_none_can_be_shown()
    {
        using var host = Started(new BarnOptions { Stalls = 1, HiddenStalls = 2, Adverts = true });
        var button = host.Get("BuyExtraSlotButton");
        // After a single frame no advert is ready, so this call only logs its message and leaves
        // the stalls and the button as they were.
        BarnManager.ActiveExtraSlot();
        Assert.Contains("Reklam izlerken hata oluştu", host.LogSink.Messages);
        Assert.False(host.Get("Stall2").ActiveSelf);
        Assert.True(button.ActiveSelf);

        Assert.True(host.RunUntil(() => AdsManager.Instance!.IsReady, 10));
        BarnManager.ActiveExtraSlot();
        // Checked straight after the call with no frame run, so the stalls do not wait for the
        // advert to finish.
        Assert.True(host.Get("Stall2").ActiveSelf);
        Assert.True(host.Get("Stall3").ActiveSelf);
        Assert.False(button.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false, false, 0)]
    [InlineData(true, false, false, 10)]
    [InlineData(false, true, true, 20)]
    [InlineData(true, true, true, 30)]
    public void Each_option_that_is_on_costs_ten_a_month_taken_straight_off(bool garbage, bool hormone, bool veterinary, int cost)
    {
        using var host = Started();
        BarnManager.GarBageWaste = garbage;
        BarnManager.Hormone = hormone;
        BarnManager.Veterinary = veterinary;
        int before = Store.money;

        // Called by hand for one payment; the 60 s that follow bring the month tick and a second
        // one. With all three options on, 1000 falls to 970 and then 940.
        BarnManager.BarnSalary();
        Assert.Equal(before - cost, Store.money);
        host.RunSeconds(60);
        Assert.Equal(before - (2 * cost), Store.money);
        // A missing penalty text counts as hidden, since this payment must not show one.
        Assert.False(Store.PenaltyText?.Object.ActiveSelf ?? false);
    }

    [Fact]
    public void Without_a_calendar_the_barn_says_so_and_never_pays_for_its_options()
    {
        using var host = Started(new BarnOptions { Calendar = false });
        Assert.Contains("Time controller has not been detected", host.LogSink.Messages);
        BarnManager.Hormone = true;
        // Two months' worth of time, in which a calendar would have charged the hormone option
        // twice.
        host.RunSeconds(120);
        Assert.Equal(1000, Store.money);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_barn_pays_before_the_months_checks_unless_it_was_enabled_again_later(bool reenabled, int bankruptcyWarnings)
    {
        using var host = Started(new BarnOptions { Money = 5 });
        BarnManager.Hormone = true;
        if (reenabled)
        {
            // Going off and on puts the barn's payment behind the bankruptcy check, which then
            // still sees 5 and gives no warning. The balance ends at 5 - 10 = -5 either way.
            BarnManager.Object.SetActive(false);
            BarnManager.Object.SetActive(true);
        }

        // The bankruptcy check sees the balance after the barn's 10 only when the barn paid first.
        host.RunSeconds(60.1);
        Assert.Equal(-5, Store.money);
        Assert.Equal(bankruptcyWarnings, EventManager.Instance!.bankruptcyPossibility);
    }

    [Fact]
    public void Veterinary_zeroes_the_odds_of_the_cows_present_and_later_sickness_and_resets_count_for_every_cow()
    {
        using var host = Started(new BarnOptions { Stalls = 5 });
        // Each cow uses one draw when it starts: the four of 0.9 keep the first four healthy and
        // the 0 makes the fifth sick. The script must be installed before any cow is bought, and
        // each purchase needs its frame before the next check.
        ScriptedRandom.Install().ScriptFloats(0.9f, 0.9f, 0.9f, 0.9f, 0f);
        var first = BuyCows(3);
        host.Frame();
        BarnManager.Veterinary = true;
        Assert.All(first, c => Assert.Equal(0f, c.infectionProbability));

        var newcomer = BuyCows(1)[3];
        host.Frame();
        // The option zeroes odds only at the moment it is set, so a cow that comes later starts at
        // the usual 0.01.
        Assert.Equal(0.01f, newcomer.infectionProbability);

        var sick = BuyCows(1)[4];
        host.Frame();
        Assert.True(sick.isSick);
        // One sickness adds 0.01 to the whole herd, the sick cow included: 0 becomes 0.01 and 0.01
        // becomes 0.02.
        Assert.All(first, c => Assert.Equal(0.01f, c.infectionProbability, 4));
        Assert.Equal(0.02f, newcomer.infectionProbability, 4);
        Assert.Equal(0.02f, sick.infectionProbability, 4);

        // Switched off, nothing changes; the last sick cow leaving sets everyone back to 0.01, vet or not.
        BarnManager.Veterinary = false;
        Assert.Equal(0.02f, newcomer.infectionProbability, 4);
        BarnManager.Veterinary = true;
        // Buys nothing and just takes a snapshot of the five cows.
        var again = BuyCows(0);
        Assert.All(again, c => Assert.Equal(0f, c.infectionProbability));
        sick.KickCownEnd();
        host.Frame();
        Assert.Equal(0, BarnManager.sickCowNumber);
        Assert.All(BarnManager.cows, c => Assert.Equal(0.01f, c.infectionProbability));
    }

    [Fact]
    public void Each_switch_raises_the_barn_event_before_its_effect_and_garbage_waste_shows_the_heap_at_once()
    {
        using var host = Started();
        var heap = host.Get("GarbageWaste");
        var seen = new List<bool>();
        BarnManager.OnChangeBarnProperty += () => seen.Add(heap.ActiveSelf);

        BarnManager.GarBageWaste = true;
        Assert.True(heap.ActiveSelf);
        BarnManager.GarBageWaste = true;
        BarnManager.GarBageWaste = false;
        Assert.False(heap.ActiveSelf);
        BarnManager.Hormone = false;
        BarnManager.Veterinary = false;
        BarnManager.HormoneChanged(true);
        // Each value is the heap's state as the event fires. Switching on still sees it hidden,
        // setting the same value again raises the event and sees it shown, and switching off still
        // sees it shown; the last three come with the heap hidden.
        Assert.Equal([false, true, true, false, false, false], seen);
    }

    [Fact]
    public void A_second_barn_manager_goes_and_the_first_stays_the_instance()
    {
        using var host = Started();
        var first = BarnManager;
        var copy = new SceneObject("SecondBarn");
        copy.AddComponent<AnimalSpawnManager>();
        // The surplus manager's whole object is removed, and the check on it waits until a frame
        // has passed.
        host.Frame();
        Assert.Same(first, AnimalSpawnManager.Instance);
        Assert.False(copy.IsAlive());
        Assert.Equal(Vector3.Zero, first.Transform.Position);
    }
}
