using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Core;
using FoodChain.Game.Graph;
using FoodChain.Game.Office;
using FoodChain.Game.Shell;

using FoodChain.Game.Tests.Soak;

namespace FoodChain.Game.Tests.Office;

/// <summary>The desks and the graph as the game scene builds them, played through taps and presses.</summary>
public sealed class DesksSceneTests
{
    [Fact]
    public void In_the_office_each_desk_opens_its_panel_and_the_panels_close_again()
    {
        using var host = GameSceneFixture.Started();
        var player = new ScriptedPlayer(host);
        player.Research("Office", "SalaryAdjust", "Ads", "Bribe");
        player.Buy("Office");
        var events = EventManager.Instance!;
        events.doctorHappy = 55f;

        // Each desk in view, one at a time, as a player would.
        foreach (var (desk, panel) in new[] { ("BribeDesk", "BribeControlPanel"), ("AdvertisingDesk", "AdvertPanel"), ("CeoDesk", "CeoPanel") })
        {
            host.TapObject(desk);
            Assert.True(host.Get(panel).ActiveSelf, panel);
            host.PressButton("Canvas/Hud/" + panel + "/CloseButton");
            Assert.False(host.Get(panel).ActiveSelf, panel);
        }

        // The bribe panel showed the doctors' present anger when it opened.
        Assert.Equal(0.55f, host.Get<Image>("DoctorHappyBar").FillAmount, 3);
        Assert.Equal(Sprites.FaceAngry, host.Get<Image>("DoctorHappyImage").Sprite);

        host.TapObject("AdvertisingDesk");
        host.PressButton("TvShowButton");
        Assert.Equal(Sprites.CampaignOn, host.Get<Image>("TvShowButton").Sprite);
        Assert.Equal(2.5f, GameManager.Instance!.advertisingCoefficient);
    }

    // The desk's rows are one table for the panel and the desk: a row that reached another group's meter, bar or
    // bribe would show here.
    [Theory]
    [InlineData("Union")]
    [InlineData("Politic")]
    [InlineData("Doctor")]
    [InlineData("Environmental")]
    public void Each_bribe_button_calms_its_own_group_and_fills_its_own_bar(string group)
    {
        using var host = GameSceneFixture.Started();
        var player = new ScriptedPlayer(host);
        player.Research("Office", "SalaryAdjust", "Ads", "Bribe");
        player.Buy("Office");
        var events = EventManager.Instance!;
        string[] groups = ["Union", "Politic", "Doctor", "Environmental"];
        float[] Meters() => [events.unionHappy, events.politicHappy, events.doctorHappy, events.environmentalHappy];
        (events.unionHappy, events.politicHappy, events.doctorHappy, events.environmentalHappy) = (60, 60f, 60f, 60f);

        host.TapObject("BribeDesk");
        host.PressButton(group + "BribeButton");
        host.RunSeconds(4);

        float[] expected = [.. groups.Select(g => g == group ? 50f : 60f)];
        Assert.Equal(expected, Meters());
        Assert.Equal(expected.Select(m => m / 100f), groups.Select(g => MathF.Round(host.Get<Image>(g + "HappyBar").FillAmount, 3)));
    }

    [Fact]
    public void Campaign_fees_leave_the_balance_straight_at_the_tick()
    {
        using var host = GameSceneFixture.Started();

        // Research shows the advertising desk's zone, when there is one.
        host.Find("AdsZone")?.SetActive(true);
        host.Find("OfficePlace")?.SetActive(true);
        host.Frame();
        var desk = host.Get<AdvertTable>("AdvertisingDesk");
        var store = GameManager.Instance!;

        // What a tick takes at once without campaigns (the kitchen's wages), then with the brochure and the TV show.
        int without = TickCost(host, store);
        desk.BrochureADS();
        desk.TvShowADS();
        Assert.Equal(without + 70, TickCost(host, store));
    }

    // The balance just before the next tick, less the balance when the tick's last handler runs.
    private static int TickCost(Engine.Testing.TestHost host, GameManager store)
    {
        int? atTick = null;
        void Seen() => atTick ??= store.money;
        var calendar = TimeController.Instance!;
        calendar.OnNewMonthEvent += Seen;
        int last = store.money;
        for (int i = 0; i < 61 * 60 && atTick is null; i++)
        {
            last = store.money;
            host.Frame();
        }

        calendar.OnNewMonthEvent -= Seen;
        return last - atTick!.Value;
    }

    [Fact]
    public void The_ceo_panel_sums_up_the_company()
    {
        using var host = GameSceneFixture.Started();
        var store = GameManager.Instance!;
        store.money = 1234;
        store.meat = 7;
        host.Get<CEO>("CeoDesk").CeoPanel!.SetActive(true);
        host.Frame();
        Assert.Equal("1234", host.Get<Label>("Canvas/Hud/CeoPanel/BalanceRow/Value").Text);
        Assert.Equal("Jan 2000", host.Get<Label>("Canvas/Hud/CeoPanel/MonthRow/Value").Text);
        Assert.Equal("7", host.Get<Label>("Canvas/Hud/CeoPanel/MeatRow/Value").Text);
        Assert.Equal("0", host.Get<Label>("Canvas/Hud/CeoPanel/RegistersopenRow/Value").Text);
        store.meat = 3;
        host.Frame();
        Assert.Equal("3", host.Get<Label>("Canvas/Hud/CeoPanel/MeatRow/Value").Text);
    }

    [Fact]
    public void The_graph_button_opens_the_window_in_any_area_and_the_drawing_lies_inside_it()
    {
        using var host = GameSceneFixture.Started();
        host.RunSeconds(120.1);
        var window = host.Get("MoneyGraph");
        host.TapUi("GraphButton");
        Assert.True(window.ActiveInHierarchy);
        host.RunSeconds(5);
        var holder = LineGraphManager.Instance!.holder!;
        Assert.Same(window, holder.Parent);
        Assert.Equal(3, holder.Children.Count(c => c.Name.StartsWith("GraphMarker", StringComparison.Ordinal)));

        // The window takes the taps over it: the world behind is not tapped through.
        Assert.Same(window, Physics.Raycast(Camera.Main!.ScreenPointToRay(new System.Numerics.Vector2(960, 540)), out var hit) ? hit.Collider.Object.Parent : null);

        host.TapUi("GraphButton");
        host.RunSeconds(5);
        Assert.False(window.ActiveInHierarchy);
        Assert.False(LineGraphManager.Instance.holder!.ActiveInHierarchy);
    }
}
