/*
 * Runs EventManager's outcome methods without tapping choices, then checks the meter, the money
 * and the dialogue that follows. Event outcomes are called while their dialogue is open and the
 * game paused, so charges and delays move on only after it closes, and times are measured from
 * that moment. Lawyer, fine and tree cutting are called with no dialogue open, so their delays
 * count from the call. Random draws are scripted first, and money is compared with the amount held
 * at the start.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Restaurant;

namespace FoodChain.Game.Tests.Office;

public sealed class EventOutcomeTests
{
    /// <summary>
    /// A bribe takes 20 off the meter, or 30 for politicians and doctors, and then rolls with what
    /// is left. Workers at 31 keep 11: a draw of 10 succeeds and clears the meter, a draw of 11
    /// fails. With nothing left there is no draw and the bribe fails. The roll drops fractions, so
    /// 0.5 makes no draw and 15.5 fails on a 15. Refusals cost no money and do not roll, and only
    /// the customers' one moves its meter, by -30.
    /// </summary>
    public static TheoryData<string, string, string, float, int?, float, int, string, bool> Outcomes => new()
    {
        // event dialogue, outcome, meter, meter before, roll draw, meter at once, price, dialogue after 20 s, fails
        { "UnHappyWorkerEvent", "UnhappyWorkerEventBribeDialog", "union", 31, 10, 0, 100, "UnhappyWorkerEventSuccesfulDialog", false },
        { "UnHappyWorkerEvent", "UnhappyWorkerEventBribeDialog", "union", 31, 11, 11, 100, "UnhappyWorkerEventFailDialog", true },
        { "UnHappyWorkerEvent", "UnhappyWorkerEventBribeDialog", "union", 20, null, 0, 100, "UnhappyWorkerEventFailDialog", true },
        { "UnHappyCustomerEvent", "UnHappyCustomerEventBribeDialog", "customer", 40, 19, 0, 100, "UnhappyCustomerEventSuccessfulDialog", false },
        { "UnHappyCustomerEvent", "UnHappyCustomerEventBribeDialog", "customer", 15, null, -5, 100, "UnhappyCustomerEventFailDialog", true },
        { "UnHappyPoliticEvent", "UnHappyPoliticansEventBribeDialog", "politic", 60, 29, 0, 200, "UnhappyPoliticanEventSuccesfulDialog", false },
        { "UnHappyPoliticEvent", "UnHappyPoliticansEventBribeDialog", "politic", 30.5f, null, 0.5f, 200, "UnhappyPoliticanEventFailDialog", true },
        { "UnHappyDoctorEvent", "UnHappyDoctorsEventBribeDialog", "doctor", 45, 14, 0, 300, "UnhappyDoctorsEventSuccesfulDialog", false },
        { "UnHappyDoctorEvent", "UnHappyDoctorsEventBribeDialog", "doctor", 45, 15, 15, 300, "UnhappyDoctorsEventFailDialog", true },
        { "UnHappyEnvironmentalEvent", "UnhappyEnvironmentalEventBribeDialog", "environment", 50, 0, 0, 100, "UnhappyEnvironmentalEventSuccesfulDialog", false },
        { "UnHappyEnvironmentalEvent", "UnhappyEnvironmentalEventBribeDialog", "environment", 35.5f, 15, 15.5f, 100, "UnhappyEnvironmentalEventFailDialog", true },
        { "UnHappyCustomerEvent", "UnHappyCustomerEventNopeDialog", "customer", 10, null, -20, 0, "UnhappyCustomerEventFailDialog", true },
        { "UnHappyWorkerEvent", "UnhappyWorkerEventNope", "union", 31, null, 31, 0, "UnhappyWorkerEventFailDialog", true },
        { "UnHappyPoliticEvent", "UnHappyPoliticansEventNopeDialog", "politic", 30.5f, null, 30.5f, 0, "UnhappyPoliticanEventFailDialog", true },
        { "UnHappyDoctorEvent", "UnHappyDoctorsEventNopeDialog", "doctor", 31, null, 31, 0, "UnhappyDoctorsEventFailDialog", true },
        { "UnHappyEnvironmentalEvent", "UnhappyEnvironmentalEventNope", "environment", 40, null, 40, 0, "UnhappyEnvironmentalEventFailDialog", true },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Outcome_charges_then_brings_its_dialogue_20_s_after_the_event_closes(
        string eventDialog, string outcome, string meter, float before, int? draw, float atOnce, int price, string later, bool fails)
    {
        using var host = GameSceneFixture.Started();
        var events = EventManager.Instance!;
        var store = GameManager.Instance!;
        int start = store.money;
        using var dialogs = new DialogueDriver(host);
        // A null draw leaves the range without values; the counts below then confirm that none was
        // asked for.
        var random = ScriptedRandom.Install().Script(0, 110, draw is { } d ? [d] : []);
        EventMeters.Set(events, meter, before);

        // The outcome is found by name, as the table holds it, and runs under the open dialogue.
        dialogs.OpenAndRun(eventDialog, () => typeof(EventManager).GetMethod(outcome)!.Invoke(events, null));
        Assert.Equal(atOnce, EventMeters.Get(events, meter));
        Assert.Equal(draw is null ? 0 : 1, random.CallsOf(0, 110));
        Assert.Equal(0, random.Pending(0, 110));
        // The price is not taken while the game is paused.
        Assert.Equal(start, store.money);

        dialogs.Close();
        // Game time stands still during the pause, so the 20 s count from here.
        double closedAt = GameTime.Time;
        // The charge needs a moment to reach the money counter.
        host.RunSeconds(1);
        Assert.Equal(start - price, store.money);

        // Until then the meter keeps what the outcome left.
        host.RunSeconds(18.9);
        // 19.9 s have passed since closing, just short of the follow-up.
        Assert.Single(dialogs.Begun);
        Assert.Equal(atOnce, EventMeters.Get(events, meter));

        // The result is not checked here; if nothing opened, the comparison of names fails.
        host.RunUntil(() => dialogs.Begun.Count > 1, 1);
        Assert.Equal([eventDialog, later], dialogs.Names);
        Assert.Equal(20, dialogs.Begun[1].Time - closedAt, 0.02);
        // The follow-up clears the meter after success and failure alike, even from -20.
        Assert.Equal(0f, EventMeters.Get(events, meter));

        dialogs.Close();
        host.RunSeconds(1);
        // A failure adds a fine of 500 to the price already paid.
        Assert.Equal(start - price - (fails ? 500 : 0), store.money);
    }

    [Fact]
    public void Workers_failure_skips_empty_and_destroyed_registers()
    {
        using var host = GameSceneFixture.Started();
        int start = GameManager.Instance!.money;
        var events = EventManager.Instance!;
        // The variable still holds a reference after the object is destroyed, so this register
        // differs from the null one. The frame lets the destruction take effect before the manager
        // meets it.
        var gone = new SceneObject("GoneRegister").AddComponent<CashRegister>();
        SceneObject.Destroy(gone.Object);
        host.Frame();
        events.cash1 = null;
        events.cash2 = gone;
        events.cash3 = new SceneObject("Register3").AddComponent<CashRegister>();
        using var dialogs = new DialogueDriver(host);
        dialogs.OpenAndRun("UnHappyWorkerEvent", events.UnhappyWorkerEventNope);
        dialogs.Close();
        dialogs.RunClosingDialogues(21);
        // The cleared meter and the fine show that the failure ran to its end despite the two
        // unusable registers.
        Assert.Equal(0, events.unionHappy);
        Assert.Equal(start - 500, GameManager.Instance!.money);
    }

    /// <summary>
    /// The draw is 1 or 2, as the upper bound 3 is excluded: 1 loses and 2 wins.
    /// </summary>
    [Theory]
    [InlineData(1, "LawyerFailed")]
    [InlineData(2, "LawyerSuccessful")]
    public void Lawyer_tosses_for_the_verdict_two_seconds_on(int draw, string verdict)
    {
        using var host = GameSceneFixture.Started();
        int start = GameManager.Instance!.money;
        var events = EventManager.Instance!;
        using var dialogs = new DialogueDriver(host);
        ScriptedRandom.Install().Script(1, 3, draw);
        events.unionHappy = 40;
        double at = GameTime.Time;
        events.LawyerInCase();
        host.RunSeconds(2.1);
        Assert.Equal([verdict], dialogs.Names);
        Assert.Equal(2, dialogs.Begun[0].Time - at, 0.02);
        // Opening the verdict charges nothing, even a lost one, and going to court leaves the
        // meter alone.
        Assert.Equal(start, GameManager.Instance!.money);
        Assert.Equal(40, events.unionHappy);
    }

    /// <summary>
    /// Both ends of the range: 800 is excluded, so 799 is the largest fine.
    /// </summary>
    [Theory]
    [InlineData(300)]
    [InlineData(799)]
    public void Fine_charges_300_to_799(int draw)
    {
        using var host = GameSceneFixture.Started();
        int start = GameManager.Instance!.money;
        var random = ScriptedRandom.Install().Script(300, 800, draw);
        EventManager.Instance!.MoneyFine();
        host.RunSeconds(1);
        Assert.Equal(start - draw, GameManager.Instance!.money);
        Assert.Equal([(300, 800)], random.Calls);
    }

    /// <summary>
    /// Draws run from 1 to 4. The claim opens from 3 up, or only on 4 with lawyers, which halves
    /// the chance from two draws in four to one.
    /// </summary>
    [Theory]
    [InlineData(false, 2, false)]
    [InlineData(false, 3, true)]
    [InlineData(false, 4, true)]
    [InlineData(true, 3, false)]
    [InlineData(true, 4, true)]
    public void Tree_cutting_asks_for_compensation_on_a_high_draw(bool lawyers, int draw, bool opens)
    {
        using var host = GameSceneFixture.Started();
        var events = EventManager.Instance!;
        events.professionalLawyers = lawyers;
        using var dialogs = new DialogueDriver(host);
        ScriptedRandom.Install().Script(1, 5, draw);
        events.StartTreeCuttingEvent();
        // Looking at 1.9 s and again at 2.1 s brackets the two-second delay.
        host.RunSeconds(1.9);
        Assert.Empty(dialogs.Begun);
        host.RunSeconds(0.2);
        Assert.Equal(opens ? ["ForestCompensation"] : [], dialogs.Names);
    }
}
