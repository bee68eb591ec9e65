/*
 * Tests the checks EventManager makes each month: how fast the meters move, from which value they
 * roll for an event, the order of the checks, and the bankruptcy counter and its dialogues. Tests
 * of single meters build a scene holding just an EventManager and call a check directly, so one
 * call stands for one month. Tests that need the calendar, money or dialogues use the full game
 * scene. ScriptedRandom records the draws, so a roll shows up as a call for the range 0 to 110.
 * Subscribe, Run and Meter translate a Group into the matching event, check and field.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Office;

namespace FoodChain.Game.Tests.Office;

public sealed class EventMeterTests
{
    /// <summary>
    /// The meters that share a threshold. Customers have none and are tested separately. The enum
    /// is public because a public test method takes it as a parameter.
    /// </summary>
    public enum Group
    {
        Workers,
        Politicians,
        Doctors,
        Environmentalists,
    }

    /// <summary>
    /// Meters start at 5 and roll once above 30. Workers gain 2 a check, so 5 + 13 × 2 = 31 at
    /// check 13; with lawyers they gain 1 and need 26. Doctors and environmentalists gain 1, or 0.5
    /// with lawyers: 5 + 51 × 0.5 = 30.5. Politicians gain 0.5, or 1 with hormones.
    /// </summary>
    [Theory]
    [InlineData(Group.Workers, false, false, 13, 31f)]
    [InlineData(Group.Workers, false, true, 26, 31f)]
    [InlineData(Group.Doctors, false, false, 26, 31f)]
    [InlineData(Group.Doctors, false, true, 51, 30.5f)]
    [InlineData(Group.Environmentalists, false, false, 26, 31f)]
    [InlineData(Group.Environmentalists, false, true, 51, 30.5f)]
    [InlineData(Group.Politicians, false, false, 51, 30.5f)]
    [InlineData(Group.Politicians, true, false, 26, 31f)]
    public void Meter_first_rolls_at_its_check_and_every_check_after(Group group, bool hormone, bool lawyers, int firstRoll, float meterThen)
    {
        using var host = TestHost.ForScene(_ => new SceneObject("EventManager").AddComponent<EventManager>());
        host.Frame();
        var events = EventManager.Instance!;
        events.isHormone = hormone;
        events.professionalLawyers = lawyers;
        var random = ScriptedRandom.Install().Script(0, 110);
        int changes = 0;
        Subscribe(events, group, () => changes++);

        // Two checks past the first roll show that rolling goes on each month: with a first roll
        // at 13 the counts are 0 up to check 12, then 1, 2 and 3.
        for (int check = 1; check <= firstRoll + 2; check++)
        {
            Run(events, group);
            // Each check raises the change event exactly once, whether or not it rolls.
            Assert.Equal(check, changes);
            Assert.Equal(check >= firstRoll ? check - firstRoll + 1 : 0, random.CallsOf(0, 110));
            if (check == firstRoll)
            {
                Assert.Equal(meterThen, Meter(events, group));
            }
        }
    }

    /// <summary>
    /// The monthly change is the number of barn options, less one with lawyers. With no options and
    /// lawyers the meter goes below zero, to -5 after five checks.
    /// </summary>
    [Theory]
    [InlineData(0, true, -1)]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 0)]
    [InlineData(2, false, 2)]
    public void Customers_follow_the_barn_options_and_the_lawyers(int barnOptions, bool lawyers, int risePerMonth)
    {
        using var host = TestHost.ForScene(_ => new SceneObject("EventManager").AddComponent<EventManager>());
        host.Frame();
        var events = EventManager.Instance!;
        events.activeBarnPropertyCount = barnOptions;
        events.professionalLawyers = lawyers;
        var random = ScriptedRandom.Install().Script(0, 110);
        for (int check = 1; check <= 5; check++)
        {
            events.UnHappyCustomerEventCheck();
            Assert.Equal(check * risePerMonth, events.customerHappiness);
        }

        // No threshold: any meter of 1 or more is rolled, every month.
        Assert.Equal(risePerMonth > 0 ? 5 : 0, random.CallsOf(0, 110));
    }

    /// <summary>
    /// A null draw means the random source must not be asked, as for zero or less. Otherwise the
    /// roll succeeds when the draw is below the value: 30 passes for 31, but 31 does not. The
    /// highest draw is 109, so from 110 up the roll cannot fail.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, null, false)]
    [InlineData(0, null, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(31, 30, true)]
    [InlineData(31, 31, false)]
    [InlineData(109, 109, false)]
    [InlineData(110, 109, true)]
    [InlineData(5000, 109, true)]
    public void Roll_draws_below_the_value_from_110(int possibility, int? draw, bool expected)
    {
        using var host = TestHost.ForScene(_ => new SceneObject("EventManager").AddComponent<EventManager>());
        host.Frame();
        var random = ScriptedRandom.Install();
        if (draw is { } d)
        {
            random.Script(0, 110, d);
        }

        Assert.Equal(expected, EventManager.Instance!.PossibilityOfLawsuit(possibility));
        Assert.Equal(draw is null ? [] : [(0, 110)], random.Calls);
        // The message tells whether a lawsuit was opened, and is logged only when a draw was made.
        string[] logged = draw is null ? [] : [expected ? "Dava açıldı." : "Dava açılmadı."];
        Assert.Equal(logged, host.LogSink.Messages.Where(m => m.StartsWith("Dava", StringComparison.Ordinal)));
    }

    [Fact]
    public void Thresholds_are_above_thirty()
    {
        using var host = TestHost.ForScene(_ => new SceneObject("EventManager").AddComponent<EventManager>());
        host.Frame();
        var events = EventManager.Instance!;
        var random = ScriptedRandom.Install().Script(0, 110);

        // The first check brings the meter to exactly 30, which does not roll; the second brings
        // it to 32, which does.
        events.unionHappy = 28;
        events.UnhappyWorkerEventCheck();
        Assert.Equal(0, random.CallsOf(0, 110));
        events.UnhappyWorkerEventCheck();
        Assert.Equal(1, random.CallsOf(0, 110));

        // Steps of 0.5 give 30 and then 30.5. The count starts at 1 from the workers' roll above.
        events.politicHappy = 29.5f;
        events.PoliticansEventCheck();
        Assert.Equal(1, random.CallsOf(0, 110));
        events.PoliticansEventCheck();
        Assert.Equal(2, random.CallsOf(0, 110));
    }

    [Fact]
    public void Checks_run_in_order_after_earlier_subscribers_and_miss_the_first_tick()
    {
        // The scene's first frame has not run yet, so the handler below gets in ahead of the
        // manager's own subscription.
        using var host = GameSceneFixture.Start();
        var seen = new List<string>();
        var calendar = TimeController.Instance!;
        calendar.OnNewMonthEvent += () => seen.Add("before");
        host.Frame();

        var events = EventManager.Instance!;
        // The first tick reached this handler while the manager's workers meter stayed at its
        // starting 5.
        Assert.Equal(["before"], seen);
        Assert.Equal(5, events.unionHappy);

        // The manager is subscribed by now, so this handler runs behind its checks.
        calendar.OnNewMonthEvent += () => seen.Add("after");
        // One barn option and a debt make the customer and bankruptcy checks leave a visible
        // change.
        events.activeBarnPropertyCount = 1;
        GameManager.Instance!.money = -1;
        // The handlers note values that other checks change, which reveals the order of checks
        // that have no handler here. Customers and bankruptcy go from 0 to 1 between the workers'
        // and the politicians' entries, so both run there.
        events.UnionHappyChanged += () => seen.Add($"union c={events.customerHappiness} b={events.bankruptcyPossibility} p={events.politicHappy}");
        events.PoliticHappyChanged += () => seen.Add($"politic c={events.customerHappiness} b={events.bankruptcyPossibility} d={events.doctorHappy}");
        events.DoctorHappyChanged += () => seen.Add($"doctor e={events.environmentalHappy}");
        events.EnvironmentalHappyChanged += () => seen.Add("environment");
        seen.Clear();

        // Sixty seconds bring exactly one more monthly tick.
        host.RunSeconds(60);
        Assert.Equal(["before", "union c=0 b=0 p=5", "politic c=1 b=1 d=5", "doctor e=5", "environment", "after"], seen);
        Assert.Equal(7, events.unionHappy);
    }

    /// <summary>
    /// The counter rises with each month in debt, stops at 2 and returns to 0 once money is zero or
    /// more. The game fails only if the counter already stood at 2 and money is below -300: -301
    /// fails, -300 only warns.
    /// </summary>
    [Fact]
    public void Bankruptcy_warns_each_month_in_debt_and_fails_from_the_third_below_minus_300()
    {
        using var host = GameSceneFixture.Started();
        var events = EventManager.Instance!;
        var store = GameManager.Instance!;
        using var dialogs = new DialogueDriver(host);
        (int Money, int Counter, bool Warns, bool Fails)[] months =
        [
            (-1, 1, true, false),
            (0, 0, false, false),
            (-1, 1, true, false),
            (-1, 2, true, false),
            (-301, 2, true, true),
            (-301, 2, true, true),
            (-300, 2, true, false),
            (5, 0, false, false),
        ];

        foreach (var month in months)
        {
            store.money = month.Money;
            // Names and times are compared month by month, so earlier dialogues must go.
            dialogs.Begun.Clear();
            double checkedAt = GameTime.Time;
            events.ControlBankruptcy();
            Assert.Equal(month.Counter, events.bankruptcyPossibility);
            // Covers both delays of 1 s and 2 s. Each dialogue is closed at once, because a pause
            // under the failure dialogue would hold back the warning.
            dialogs.RunClosingDialogues(2.5);

            var expected = new List<(string, double)>();
            if (month.Fails)
            {
                expected.Add(("GameFailed", 1));
            }

            if (month.Warns)
            {
                expected.Add(("ControlBankruptcyDialog", 2));
            }

            Assert.Equal(expected.Select(e => e.Item1), dialogs.Names);
            for (int i = 0; i < expected.Count; i++)
            {
                Assert.Equal(expected[i].Item2, dialogs.Begun[i].Time - checkedAt, 0.02);
            }
        }
    }

    [Fact]
    public void Delayed_dialog_of_zero_opens_on_a_later_frame_on_the_starting_component()
    {
        using var host = GameSceneFixture.Started();
        using var dialogs = new DialogueDriver(host);
        var starter = TimeController.Instance!;
        // The routine is started on the calendar, not on the manager it comes from, to show that
        // any component can run it. Even a zero delay waits for a frame, so nothing has opened
        // yet.
        starter.StartRoutine(EventManager.Instance!.DelayedDialog(0f, "LawyerSuccessful"));
        Assert.Empty(dialogs.Begun);
        host.Frame();
        Assert.Equal(["LawyerSuccessful"], dialogs.Names);
    }

    /// <summary>
    /// The default branch stands for Environmentalists here and in the two helpers below; a new
    /// Group member needs its own case in all three.
    /// </summary>
    private static void Subscribe(EventManager events, Group group, Action handler)
    {
        switch (group)
        {
            case Group.Workers: events.UnionHappyChanged += handler; break;
            case Group.Politicians: events.PoliticHappyChanged += handler; break;
            case Group.Doctors: events.DoctorHappyChanged += handler; break;
            default: events.EnvironmentalHappyChanged += handler; break;
        }
    }

    private static void Run(EventManager events, Group group)
    {
        switch (group)
        {
            case Group.Workers: events.UnhappyWorkerEventCheck(); break;
            case Group.Politicians: events.PoliticansEventCheck(); break;
            case Group.Doctors: events.DoctorsEventCheck(); break;
            default: events.EnvironmentalEventCheck(); break;
        }
    }

    private static float Meter(EventManager events, Group group) => group switch
    {
        Group.Workers => events.unionHappy,
        Group.Politicians => events.politicHappy,
        Group.Doctors => events.doctorHappy,
        _ => events.environmentalHappy,
    };
}
