/*
 * Checks the bribe desk: what a bribe costs, how it lowers a group's meter, and how the bars and
 * faces show the meters. A meter counts anger, so a higher value means a fuller bar and a worse
 * face. Tests set the meters directly, then call a bribe, a monthly check or a face update, and
 * run the host while the bar fills over 3.5 seconds of game time. EventMeters and the fixture's
 * Bar and Face reach each group by name, so one test can serve all four.
 */
using FoodChain.Engine;

namespace FoodChain.Game.Tests.Office;

public sealed class BribeTableTests
{
    /// <summary>
    /// The politic and doctor rows at exactly 5 are refused, while 5.01 and 5.5 are accepted and
    /// may end below zero. The union pays at 3 and even at -20. The bar shows the meter over 100,
    /// kept within 0 and 1: 32 gives 0.32, -4.5 gives 0 and 150 gives 1.
    /// </summary>
    [Theory]
    [InlineData("politic", 5.0f, 5.0f, 0, 0f)]
    [InlineData("politic", 5.5f, -4.5f, 40, 0f)]
    [InlineData("doctor", 5.0f, 5.0f, 0, 0f)]
    [InlineData("doctor", 42f, 32f, 40, 0.32f)]
    [InlineData("environmental", 5.01f, -4.99f, 40, 0f)]
    [InlineData("union", 3f, -7f, 40, 0f)]
    [InlineData("union", -20f, -30f, 40, 0f)]
    [InlineData("union", 160f, 150f, 40, 1f)]
    public void A_small_bribe_takes_ten_points_for_forty_and_fills_the_bar_there(string group, float meter, float after, int charged, float bar)
    {
        using var office = DeskFixture.Started();
        EventMeters.Set(office.Events, group, meter);
        int money = office.Store.money;
        // Starting at half lets the test tell a bar that was emptied from one that was never
        // touched.
        office.Bar(group).FillAmount = 0.5f;

        Bribe(office, group);
        // Just longer than the 3.5 second fill, so the bar has arrived.
        office.Host.RunSeconds(3.6);

        Assert.Equal(after, EventMeters.Get(office.Events, group), 3);
        Assert.Equal(charged, money - office.Store.money);

        // A refused bribe shows nothing either: the bar stays where it stood.
        Assert.Equal(charged == 0 ? 0.5f : bar, office.Bar(group).FillAmount, 3);
    }

    [Theory]
    [InlineData(19.9f, "calm")]
    [InlineData(20f, "uneasy")]
    [InlineData(49.9f, "uneasy")]
    [InlineData(50f, "angry")]
    [InlineData(0f, "calm")]
    [InlineData(-0.5f, "uneasy")]
    public void Faces_turn_at_twenty_and_fifty_and_keep_their_mood_below_zero(float meter, string face)
    {
        using var office = DeskFixture.Started();
        foreach (var group in DeskFixture.Groups)
        {
            // Below zero the face keeps what it showed: start it uneasy.
            office.Face(group).Sprite = "uneasy";
            // The union's whole-number meter turns -0.5 into 0, which isn't below zero, so its
            // face does change to calm.
            EventMeters.Set(office.Events, group, meter);
        }

        office.Bribes.UpdateUnionHappySmiley();
        office.Bribes.UpdatePoliticHappySmiley();
        office.Bribes.UpdateDoctorHappySmiley();
        office.Bribes.UpdateEnvironmentalHappySmiley();
        foreach (var group in DeskFixture.Groups)
        {
            // The union's meter is an int: 19.9 and 49.9 read as 19 and 49, the same faces.
            Assert.Equal(group == "union" && meter is -0.5f ? "calm" : face, office.Face(group).Sprite);
        }
    }

    [Fact]
    public void The_monthly_checks_fill_every_bar_linearly_over_three_and_a_half_seconds()
    {
        using var office = DeskFixture.Started();
        var events = office.Events;
        // Each check raises its meter before showing it: 48 becomes 50, 19.5 becomes 20, 149
        // becomes 150 and 59 becomes 60. That brings the union and the politicians exactly to a
        // face's limit.
        events.unionHappy = 48;
        events.politicHappy = 19.5f;
        events.doctorHappy = 149f;
        events.environmentalHappy = 59f;
        events.UnhappyWorkerEventCheck();
        events.PoliticansEventCheck();
        events.DoctorsEventCheck();
        events.EnvironmentalEventCheck();

        office.Host.RunSeconds(1.75);
        Assert.Equal(0.25f, office.Bar("union").FillAmount, 2);
        Assert.Equal(0.10f, office.Bar("politic").FillAmount, 2);
        // The target is cut to 1 before the fill starts; filling towards 1.5 would stand at 0.75
        // by now.
        Assert.Equal(0.50f, office.Bar("doctor").FillAmount, 2);
        Assert.Equal(0.30f, office.Bar("environmental").FillAmount, 2);
        // Faces already show the new mood while the bars are only halfway.
        Assert.Equal(["angry", "uneasy", "angry", "angry"], DeskFixture.Groups.Select(g => office.Face(g).Sprite));

        office.Host.RunSeconds(1.8);
        Assert.Equal([0.5f, 0.2f, 1f, 0.6f], DeskFixture.Groups.Select(g => office.Bar(g).FillAmount));

        // The fill follows game time: at scale 0 it stands still.
        events.politicHappy = 79f;
        events.PoliticansEventCheck();
        // One second leaves the fill unfinished, so a bar that kept moving at scale 0 would be
        // noticed.
        office.Host.RunSeconds(1);
        float reached = office.Bar("politic").FillAmount;
        GameTime.Scale = 0f;
        office.Host.RunSeconds(2);
        Assert.Equal(reached, office.Bar("politic").FillAmount);
    }

    [Fact]
    public void A_second_change_restarts_the_fill_from_where_the_bar_stands_for_a_full_fill_time()
    {
        using var office = DeskFixture.Started();
        var events = office.Events;
        // The check makes this 80, so the bar heads for 0.8 and stands at 0.4 after half the time.
        events.doctorHappy = 79f;
        events.DoctorsEventCheck();
        office.Host.RunSeconds(1.75);
        float halfway = office.Bar("doctor").FillAmount;
        Assert.Equal(0.4f, halfway, 2);

        events.doctorHappy = 19f;
        events.DoctorsEventCheck();
        office.Host.RunSeconds(1.75);
        // The new fill runs from 0.4 to 0.2 and is at 0.3 halfway. An earlier fill still running
        // would pull the bar up.
        Assert.Equal((halfway + 0.2f) / 2f, office.Bar("doctor").FillAmount, 2);
        office.Host.RunSeconds(1.7);
        // At 3.45 seconds the bar is still about 0.003 short of its target; the next 0.1 seconds
        // take it past 3.5 and home.
        Assert.NotEqual(0.2f, office.Bar("doctor").FillAmount, 3);
        office.Host.RunSeconds(0.1);
        Assert.Equal(0.2f, office.Bar("doctor").FillAmount, 3);
    }

    [Fact]
    public void Taps_over_the_ui_leave_the_panel_and_open_panels_show_the_present_meters()
    {
        using var office = DeskFixture.Started();
        office.Host.TapObject("BribeDesk");
        Assert.True(office.BribePanel.ActiveSelf);

        // The outcomes change meters without a word; the panel reads them afresh when it opens.
        office.Bribes.ClosePanel();
        office.Events.unionHappy = 60;
        office.Events.environmentalHappy = 25f;
        office.Overlay.SetActive(true);
        office.Host.Frame();
        office.Host.TapObject("BribeDesk");
        Assert.False(office.BribePanel.ActiveSelf);

        office.Overlay.SetActive(false);
        office.Host.Frame();
        office.Host.TapObject("BribeDesk");
        Assert.True(office.BribePanel.ActiveSelf);
        // No time has run since the tap: opening sets the bars at once instead of filling them
        // slowly.
        Assert.Equal(0.6f, office.Bar("union").FillAmount, 3);
        Assert.Equal("angry", office.Face("union").Sprite);
        Assert.Equal(0.25f, office.Bar("environmental").FillAmount, 3);
        Assert.Equal("uneasy", office.Face("environmental").Sprite);

        // OpenPanel switches either way; a tap on the desk closes it again.
        office.Bribes.OpenPanel();
        Assert.False(office.BribePanel.ActiveSelf);
        office.Bribes.OpenPanel();
        office.Host.TapObject("BribeDesk");
        Assert.False(office.BribePanel.ActiveSelf);
    }

    private static void Bribe(DeskFixture office, string group)
    {
        var desk = office.Bribes;
        switch (group)
        {
            case "union": desk.GiveThatBrideUnion(); break;
            case "politic": desk.GiveThatBridePolitic(); break;
            case "doctor": desk.GiveThatBrideDoctor(); break;
            // Any other name bribes the environmental group, so a new group needs its own case.
            default: desk.GiveThatBrideEnvironmental(); break;
        }
    }
}
