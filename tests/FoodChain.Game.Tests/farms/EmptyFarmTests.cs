/*
 * Puts one plot of land through the player's orders and checks the money, the panels, the log and
 * the build animation that result. Each test starts its own FarmFixture, whose plot begins for
 * sale, and calls the plot's methods directly rather than pressing buttons. The plot is bought
 * before anything is built on it, and the build orders are given from the state that the purchase
 * leaves. An accepted build order puts a copy of an animation template on the plot, and the
 * finished farm shows only once that copy has played to its end.
 */
using FoodChain.Engine;
using FoodChain.Game.Farms;

namespace FoodChain.Game.Tests.Farms;

public sealed class EmptyFarmTests
{
    public enum Order
    {
        Plot,
        CowFarm,
        FeedFarm,
    }

    /// <summary>
    /// The rows come in pairs around each price. A cow farm at 50 is refused and keeps the 50,
    /// while 51 is accepted and leaves 1, so the price is 50 and holding exactly the price is not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(Order.Plot, 100, false, 100, "Para yokkk")]
    [InlineData(Order.Plot, 101, true, 1, null)]
    [InlineData(Order.CowFarm, 50, false, 50, "paran yok notification")]
    [InlineData(Order.CowFarm, 51, true, 1, null)]
    [InlineData(Order.FeedFarm, 60, false, 60, "Paranız yetersiz")]
    [InlineData(Order.FeedFarm, 61, true, 1, null)]
    public void Farm_orders_need_money_strictly_above_the_price(Order order, int money, bool done, int moneyAfter, string? refusal)
    {
        using var farm = FarmFixture.Start();
        var plot = farm.Plot();
        // The research is granted for all rows, so only the money check can refuse the cow farm
        // here.
        farm.Store.canRaisingCows = true;
        if (order != Order.Plot)
        {
            plot.BuyPlace();
        }

        // Set after the purchase above, which has already taken its own price. The log is cleared
        // for the same reason: only the tested order may add to it.
        farm.Store.money = money;
        farm.Host.LogSink.Clear();
        switch (order)
        {
            case Order.Plot:
                plot.BuyPlace();
                break;
            case Order.CowFarm:
                plot.ActiveCowFarm();
                break;
            default:
                plot.ActiveFeedFarm();
                break;
        }

        Assert.Equal(moneyAfter, farm.Store.money);
        Assert.True(moneyAfter >= 0);
        if (refusal is not null)
        {
            Assert.Equal([new LogEntry(LogLevel.Debug, refusal)], farm.Host.LogSink.Entries);
        }

        // A successful purchase shows the build panel, but a successful build order hides it.
        // Reading the panel the opposite way for builds lets both cases be compared with done.
        bool panelShown = order == Order.Plot ? plot.BuildPanel!.ActiveSelf : !plot.BuildPanel!.ActiveSelf;
        Assert.Equal(done, panelShown);
        // No copy exists after a refused order or a plain purchase, so the field can be null here
        // and IsAlive has to answer false for that.
        Assert.Equal(done && order != Order.Plot, plot.templateBuildPanelAnimationPrefab.IsAlive());
    }

    /// <summary>
    /// With 0 money, a price check made first would log its own refusal. Both amounts must give the
    /// research line, which fixes the order of the two checks.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1_000_000)]
    public void Without_the_cow_research_a_cow_farm_is_refused_before_money_is_looked_at(int money)
    {
        using var farm = FarmFixture.Start();
        var plot = farm.Plot();
        plot.BuyPlace();
        farm.Store.money = money;
        farm.Host.LogSink.Clear();

        plot.ActiveCowFarm();

        Assert.Equal([new LogEntry(LogLevel.Debug, "Araştırma yapılmadı notification")], farm.Host.LogSink.Entries);
        Assert.Equal(money, farm.Store.money);
        Assert.True(plot.BuildPanel!.ActiveSelf);
        Assert.Null(plot.templateBuildPanelAnimationPrefab);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_plot_goes_from_for_sale_through_building_to_its_farm_and_back_to_bought_on_removal(bool cowFarm)
    {
        using var farm = FarmFixture.Start();
        var plot = farm.Plot();
        farm.Store.canRaisingCows = true;
        var built = cowFarm ? plot.CowFarm! : plot.FeedFarm!;
        var other = cowFarm ? plot.FeedFarm! : plot.CowFarm!;
        Assert.True(plot.BuyPanel!.ActiveSelf);
        Assert.False(plot.BuildPanel!.ActiveSelf || built.ActiveSelf || other.ActiveSelf);

        plot.BuyPlace();
        Assert.False(plot.BuyPanel.ActiveSelf);
        Assert.True(plot.BuildPanel.ActiveSelf);

        if (cowFarm)
        {
            plot.ActiveCowFarm();
        }
        else
        {
            plot.ActiveFeedFarm();
        }

        // Building: only the copy of the animation shows, as a child of the plot, at its place, unturned.
        var copy = plot.templateBuildPanelAnimationPrefab!;
        Assert.Same(plot.Object, copy.Parent);
        Assert.Equal(plot.Transform.Position, copy.Transform.Position);
        Assert.False(plot.BuildPanel.ActiveSelf || built.ActiveSelf);
        var animator = copy.GetComponent<Animator>()!;
        // The trigger that matches the ordered farm must have been set exactly once.
        Assert.Equal(1, animator.TriggerCount(cowFarm ? EmptyFarm.CowFarmTrigger : EmptyFarm.FeedFarmTrigger));

        // The build is seen: the scaffold rises and the farm grows inside it.
        farm.Host.RunSeconds(FarmModels.BuildSeconds / 2);
        Assert.Equal(FarmBuildAnimation.BuildState, animator.CurrentState);
        Assert.True(copy.Find("Scaffold")!.ActiveSelf);
        Assert.InRange(copy.Find("Building")!.Transform.LocalScale.Y, 0.1f, 0.9f);
        Assert.False(built.ActiveSelf);

        // The second half plus a tenth of a second brings the total just past BuildSeconds, so the
        // end of the animation has been reached.
        farm.Host.RunSeconds((FarmModels.BuildSeconds / 2) + 0.1);
        Assert.True(built.ActiveSelf);
        Assert.False(other.ActiveSelf);
        Assert.False(copy.IsAlive());

        // FarmFixture has no selection manager, so a bare one is added, with no panel or buttons,
        // and the farm is selected by a direct call instead of a tap.
        var selection = new SceneObject("Selection").AddComponent<SelectionManager>();
        farm.Host.Frame();
        selection.Select(built);
        // Noted just before removal to show that removing a farm gives no money back. The plot
        // also stays bought: its build panel returns, not its buy panel.
        int money = farm.Store.money;
        selection.RemoveFunction();
        Assert.False(built.ActiveSelf);
        Assert.True(plot.BuildPanel.ActiveSelf);
        Assert.Equal(money, farm.Store.money);
    }

    [Fact]
    public void A_build_animation_without_its_plot_only_logs()
    {
        using var farm = FarmFixture.Start();
        // Copied without a parent, so the animation finds no plot when it ends. The trigger is set
        // by hand because no plot does it here.
        var copy = SceneObject.Instantiate(farm.Plot().BuildFeedFarmAnimationPrefab!);
        farm.Host.LogSink.Clear();
        copy.GetComponent<Animator>()!.SetTrigger(EmptyFarm.FeedFarmTrigger);
        farm.Host.RunSeconds(FarmModels.BuildSeconds + 0.1);

        Assert.Contains(new LogEntry(LogLevel.Debug, "empyt farm null"), farm.Host.LogSink.Entries);
        // In a normal build the copy is gone by this time. Without a plot it stays, and no farm is
        // shown.
        Assert.True(copy.IsAlive());
        Assert.False(farm.Plot().FeedFarm!.ActiveSelf);
    }
}
