/*
 * Plays event dialogues through the real scene by tapping lines and choice buttons, then checks
 * money, meters, the dialogues that followed and the random draws. Each test starts the scene
 * first, since the singletons come from it, and attaches a DialogueDriver before a dialogue begins
 * so that the driver's list holds the event as well as its follow-up. Draws that decide a result
 * are scripted before the choice that uses them. Follow-ups arrive on game time, so the tests run
 * the clock on after choosing and close or read what opens.
 */
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Office;

/// <summary>The event dialogues played through the runner: each choice reaches its outcome.</summary>
public sealed class EventChoiceTests
{
    /// <summary>
    /// Crosses the five events with choices 0 to 2, giving 15 rows. Cut is what choice 0 takes off
    /// the meter, Price what it costs, and Fail the dialogue that ends choices 0 and 1.
    /// </summary>
    public static TheoryData<string, string, float, int, string, int> Choices()
    {
        var data = new TheoryData<string, string, float, int, string, int>();
        (string Event, string Meter, float Cut, int Price, string Fail)[] events =
        [
            ("UnHappyWorkerEvent", "union", 20, 100, "UnhappyWorkerEventFailDialog"),
            ("UnHappyCustomerEvent", "customer", 20, 100, "UnhappyCustomerEventFailDialog"),
            ("UnHappyPoliticEvent", "politic", 30, 200, "UnhappyPoliticanEventFailDialog"),
            ("UnHappyDoctorEvent", "doctor", 30, 300, "UnhappyDoctorsEventFailDialog"),
            ("UnHappyEnvironmentalEvent", "environment", 20, 100, "UnhappyEnvironmentalEventFailDialog"),
        ];
        foreach (var e in events)
        {
            for (int choice = 0; choice < 3; choice++)
            {
                data.Add(e.Event, e.Meter, e.Cut, e.Price, e.Fail, choice);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Choices))]
    public void Choice_runs_its_outcome_and_the_game_goes_on(string eventDialog, string meter, float cut, int price, string fail, int choice)
    {
        using var host = GameSceneFixture.Started();
        var events = EventManager.Instance!;
        var store = GameManager.Instance!;
        int start = store.money;
        using var dialogs = new DialogueDriver(host);
        // The meter roll gets no scripted value, only a count. The 2 wins the court case.
        var random = ScriptedRandom.Install().Script(0, 110).Script(1, 3, 2);
        // At 60 the meter stays above zero after a cut of 20 or 30, so the bribe still has to
        // roll; at zero or less it would not draw.
        EventMeters.Set(events, meter, 60);

        UIManager.Instance!.AssignAndBegin(eventDialog);
        dialogs.ReadLines();
        dialogs.Choose(choice);
        Assert.False(DialogueDriver.IsOpen);
        Assert.Equal(1f, GameTime.Scale);
        // Refusing lowers only the customer meter, by 30; the court choice moves none of them.
        float atOnce = choice switch
        {
            0 => 60 - cut,
            1 when meter == "customer" => 30,
            _ => 60,
        };
        Assert.Equal(atOnce, EventMeters.Get(events, meter));
        if (choice == 0)
        {
            // The bribe shows as the red penalty text and lands when it reaches the counter.
            Assert.True(store.PenaltyText!.Object.ActiveSelf);
            Assert.Equal("-" + price, store.PenaltyText.Text);
            Assert.Equal(Color.Red, store.PenaltyText.Color);
        }

        // The fail dialogue comes 20 s after the choice and the verdict after 2 s, so 21 s covers
        // both. Closing each dialogue keeps game time running.
        dialogs.RunClosingDialogues(21);

        switch (choice)
        {
            // A failed bribe costs its price and the 500 fine: 600 in all for the workers, 800 for
            // the doctors.
            case 0:
                Assert.Equal(start - price - 500, store.money);
                Assert.Equal([eventDialog, fail], dialogs.Names);
                break;
            case 1:
                Assert.Equal(start - 500, store.money);
                Assert.Equal([eventDialog, fail], dialogs.Names);
                break;
            default:
                Assert.Equal(start, store.money);
                Assert.Equal(60f, EventMeters.Get(events, meter));
                Assert.Equal([eventDialog, "LawyerSuccessful"], dialogs.Names);
                break;
        }

        // Only the bribe rolls against the meter, and only court draws the verdict. The zero
        // counts also show that no monthly check rolled meanwhile.
        Assert.Equal(choice == 0 ? 1 : 0, random.CallsOf(0, 110));
        Assert.Equal(choice == 2 ? 1 : 0, random.CallsOf(1, 3));
    }

    [Fact]
    public void Lost_case_reads_to_its_fine()
    {
        using var host = GameSceneFixture.Started();
        int start = GameManager.Instance!.money;
        using var dialogs = new DialogueDriver(host);
        // Draw 1 loses the case, and 450 is the fine.
        ScriptedRandom.Install().Script(1, 3, 1).Script(300, 800, 450);
        UIManager.Instance!.AssignAndBegin("UnHappyWorkerEvent");
        dialogs.ReadLines();
        dialogs.Choose(2);
        Assert.True(host.RunUntil(() => DialogueDriver.IsOpen, 2.1));
        Assert.Equal("LawyerFailed", dialogs.Begun[^1].Name);
        // The fine belongs to the dialogue's course and is not charged when it opens, so it must
        // be read to its end.
        dialogs.Finish();
        host.RunSeconds(1);
        Assert.Equal(start - 450, GameManager.Instance!.money);
    }

    [Theory]
    [InlineData(0, 450, null)]
    [InlineData(1, 0, "LawyerSuccessful")]
    public void Forest_compensation_is_paid_or_fought(int choice, int paid, string? verdict)
    {
        using var host = GameSceneFixture.Started();
        int start = GameManager.Instance!.money;
        using var dialogs = new DialogueDriver(host);
        // In order: a 4 makes the claim open, a 2 wins in court, and 450 is the compensation,
        // which is drawn only when the player pays.
        ScriptedRandom.Install().Script(1, 5, 4).Script(1, 3, 2).Script(300, 800, 450);
        EventManager.Instance!.StartTreeCuttingEvent();
        // The claim opens two seconds after the cutting starts.
        host.RunSeconds(2.1);
        dialogs.ReadLines();
        dialogs.Choose(choice);
        dialogs.RunClosingDialogues(3);
        Assert.Equal(start - paid, GameManager.Instance!.money);
        Assert.Equal(verdict is null ? ["ForestCompensation"] : ["ForestCompensation", verdict], dialogs.Names);
    }

    [Fact]
    public void Choices_show_in_the_selected_language_with_their_price()
    {
        using var host = GameSceneFixture.Started();
        host.PressButton("LanguageTR");
        using var dialogs = new DialogueDriver(host);
        UIManager.Instance!.AssignAndBegin("UnHappyDoctorEvent");
        dialogs.ReadLines();
        var labels = UIManager.Instance.text_Choices;
        Assert.Equal(
            ["300 $ öde", "Reddet (kötü basın: -500 $)", "Mahkemeye git (%50 ihtimalle 300-799 $ ceza)"],
            labels.Take(3).Select(l => l.Text));
        // The label's parent carries the visibility: the third choice is shown and the unused
        // fourth is hidden.
        Assert.True(labels[2].Object.Parent!.ActiveSelf);
        Assert.False(labels[3].Object.Parent!.ActiveSelf);
    }
}
