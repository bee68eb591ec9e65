/*
 * Checks what advertising campaigns cost and bring, using the desk that DeskFixture builds.
 * Pressing a campaign's button switches it on or off and changes the store's advertising
 * coefficient, while the fee leaves the balance only at the monthly tick. The tests press buttons,
 * run the host past a tick and compare the balance before and after. One-second frames keep those
 * long runs short.
 */
using FoodChain.Engine;

namespace FoodChain.Game.Tests.Office;

public sealed class AdvertTableTests
{
    /// <summary>
    /// Each row holds the presses, the monthly fee and the coefficient. Fees add up (20, 50, 30 and
    /// 30), and so do the gains on a base of 1 (0.5, 1.5, 0.75 and 0.75). A second press undoes the
    /// first, so MyTube, Tiktik, MyTube leaves Tiktik alone: 30 and 1.75.
    /// </summary>
    public static TheoryData<string[], int, float> Campaigns => new()
    {
        { [], 0, 1f },
        { ["Brochure"], 20, 1.5f },
        { ["Brochure", "TvShow"], 70, 3f },
        { ["Tiktik", "MyTube"], 60, 2.5f },
        { ["Brochure", "TvShow", "Tiktik", "MyTube"], 130, 4.5f },
        { ["TvShow", "TvShow"], 0, 1f },
        { ["MyTube", "Tiktik", "MyTube"], 30, 1.75f },
    };

    [Theory]
    [MemberData(nameof(Campaigns))]
    public void Each_month_charges_the_campaigns_that_are_on_straight_from_the_balance(string[] presses, int fee, float coefficient)
    {
        // One frame a second: a month is sixty frames.
        using var office = DeskFixture.Started(frame: 1f);
        var desk = office.Adverts;
        foreach (var press in presses)
        {
            Switch(desk, press);
        }

        Assert.Equal(coefficient, office.Store.advertisingCoefficient, 4);
        int before = office.Store.money;
        office.Host.RunSeconds(60);
        Assert.Equal(before - fee, office.Store.money);
        // A second month shows that the fee is taken again at the same size, not once only.
        office.Host.RunSeconds(60);
        Assert.Equal(before - (2 * fee), office.Store.money);
    }

    [Fact]
    public void Buttons_show_the_on_picture_while_on_and_switching_costs_nothing()
    {
        using var office = DeskFixture.Started(frame: 1f);
        var desk = office.Adverts;
        int before = office.Store.money;
        // Half a month passes first, so all the presses fall between two ticks and the later
        // thirty seconds reach the next one.
        office.Host.RunSeconds(30);
        desk.BrochureADS();
        desk.TvShowADS();
        Assert.Equal("on", desk.BrochureButton!.HitImage!.Sprite);
        Assert.Equal("on", desk.TvShowButton!.HitImage!.Sprite);
        Assert.Equal("off", desk.TiktikButton!.HitImage!.Sprite);
        desk.BrochureADS();
        Assert.Equal("off", desk.BrochureButton.HitImage.Sprite);
        desk.BrochureADS();
        desk.BrochureADS();
        Assert.Equal(before, office.Store.money);

        // On and off again between two ticks: only the TV show is paid for.
        office.Host.RunSeconds(30);
        Assert.Equal(before - 50, office.Store.money);
    }

    [Fact]
    public void A_hidden_desk_charges_nothing_and_pays_once_again_when_shown()
    {
        using var office = DeskFixture.Started(frame: 1f);
        var desk = office.Adverts;
        desk.TvShowADS();
        desk.Object.SetActive(false);
        int before = office.Store.money;
        // Two ticks pass while the desk is hidden. The campaign stays on but isn't charged.
        office.Host.RunSeconds(120);
        Assert.Equal(before, office.Store.money);
        Assert.True(desk.TvShowOn);

        desk.Object.SetActive(true);
        // One fee of 50 is due: the hidden months aren't made up, and showing the desk again
        // doesn't make it pay twice per tick.
        office.Host.RunSeconds(60);
        Assert.Equal(before - 50, office.Store.money);
    }

    [Fact]
    public void The_advertising_desk_ignores_taps_through_the_ui_and_the_ceo_desk_takes_them()
    {
        using var office = DeskFixture.Started();
        office.Host.TapObject("AdsDesk");
        office.Host.TapObject("CeoDesk");
        Assert.True(office.AdvertPanel.ActiveSelf);
        Assert.True(office.CeoPanel.ActiveSelf);

        office.Overlay.SetActive(true);
        office.Host.Frame();
        office.Host.TapObject("AdsDesk");
        office.Host.TapObject("CeoDesk");
        // Both panels were open: the ignored tap leaves the advertising panel so, and the tap that
        // gets through closes the CEO panel.
        Assert.True(office.AdvertPanel.ActiveSelf);
        Assert.False(office.CeoPanel.ActiveSelf);
    }

    private static void Switch(Game.Office.AdvertTable desk, string campaign)
    {
        switch (campaign)
        {
            case "Brochure": desk.BrochureADS(); break;
            case "TvShow": desk.TvShowADS(); break;
            case "Tiktik": desk.TiktikADS(); break;
            // Any name but the three above presses MyTube, so a new campaign needs its own case.
            default: desk.MyTubeADS(); break;
        }
    }
}
