/*
 * Checks the restaurant owner in the started game scene: panic over missing stock, item level-ups,
 * the burger's price, and the buying of meat and cooker counters. Each test gets its host from
 * Restaurant, which also hands out the live store and owner. It then sets store fields or works
 * the owner's controls, runs frames where the effect needs time, and reads back labels, flags and
 * store numbers. Tests about dialogues subscribe through RecordDialogues before the step that
 * opens them, since earlier dialogues are not recorded.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Restaurant;

public sealed class PatronTests
{
    private const string PanelPath = RestaurantPaths.OwnerPanel + "/";

    /// <summary>
    /// Columns are meat, burgers, registers, whether the owner panics, and the dialogues expected
    /// in order. One item at zero is enough to panic, and the amount above zero does not matter: 1,
    /// 1, 3 is as calm as 10, 5, 1. The dialogue order is fixed as meat, burger, cash machine.
    /// </summary>
    public static TheoryData<int, int, int, bool, string[]> PanicStates => new()
    {
        { 0, 0, 0, true, ["ThereIsNoMeat", "ThereIsNoBurger", "ThereIsNoCashMachine"] },
        { 10, 0, 1, true, ["ThereIsNoBurger"] },
        { 0, 5, 1, true, ["ThereIsNoMeat"] },
        { 10, 5, 0, true, ["ThereIsNoCashMachine"] },
        { 0, 0, 2, true, ["ThereIsNoMeat", "ThereIsNoBurger"] },
        { 10, 5, 1, false, [] },
        { 1, 1, 3, false, [] },
    };

    [Theory]
    [MemberData(nameof(PanicStates))]
    public void Owner_panics_while_anything_is_missing_and_the_warning_opens_what_is_missing(int meat, int burger, int registers, bool panics, string[] dialogues)
    {
        using var host = Restaurant(out var store, out var owner);
        var begun = RecordDialogues();
        store.meat = meat;
        store.burger = burger;
        store.cashMachine = registers;
        // The owner compares the stock with its state as frames run, so the new counters show only
        // after this one.
        host.Frame();

        Assert.Equal(panics ? PatronManager.PatronState.Panicking : PatronManager.PatronState.Idle, owner.currentState);
        Assert.Equal(panics, owner.GetComponent<Animator>()!.GetBool("isPanicking"));
        Assert.Equal(panics, owner.warningPanel!.ActiveSelf);

        // The button is pressed in the calm rows too, where it must open nothing.
        owner.WarningButton();
        Assert.Equal(dialogues, begun);
    }

    [Fact]
    public void Owner_panics_from_the_first_frame_and_calms_down_within_a_frame_once_everything_is_there()
    {
        using var host = Restaurant(out var store, out var owner);
        var begun = RecordDialogues();
        Assert.True(owner.warningPanel!.ActiveSelf);
        host.TapObject(RestaurantPaths.WarningSign);
        // Stock is untouched here, so all three dialogues prove that the scene starts with none of
        // the items. They begin in one tap, and the last one begun is the one left as current.
        Assert.Equal(["ThereIsNoMeat", "ThereIsNoBurger", "ThereIsNoCashMachine"], begun);
        Assert.Equal("ThereIsNoCashMachine", UIManager.Instance!.CurrentDialogName);

        store.meat = 3;
        store.burger = 2;
        store.cashMachine = 1;
        host.Frame();
        Assert.Equal(PatronManager.PatronState.Idle, owner.currentState);
        Assert.False(owner.GetComponent<Animator>()!.GetBool("isPanicking"));
        Assert.False(owner.warningPanel.ActiveSelf);
    }

    [Theory]
    [InlineData("Burger")]
    [InlineData("Chips")]
    [InlineData("Drink")]
    public void Each_level_up_charges_ten_times_the_new_level_and_raises_the_cost_a_tenth(string item)
    {
        using var host = Restaurant(out var store, out _);
        host.PressButton("ChefButton");
        int[] charges = [20, 30, 40];
        // The new levels are 2, 3 and 4, which at ten times the level gives 20, 30 and 40.
        for (int i = 0; i < charges.Length; i++)
        {
            int before = store.money;
            host.PressButton(PanelPath + item + "LevelUpButton");
            // Pressing alone takes no money; the charge falls within the following second, so the
            // time must run before the balance is read.
            Assert.Equal(before, store.money);
            host.RunSeconds(1);
            Assert.Equal(before - charges[i], store.money);
            // After a purchase the button shows the price just paid: at level 2 it reads 20 $,
            // while the next press takes 30.
            Assert.Equal("Level UP!\n " + charges[i] + " $", Text(host, item + "LevelUpButton/Text"));
            Assert.Equal("Level " + (i + 2), Text(host, item + "LevelText"));
        }

        // Whichever item was raised, the same burger cost moves. Levels 4, 1 and 1 add up to 6,
        // and 3 + 6 × 0.1 is 3.6.
        Assert.Equal("Cost $3.6", Text(host, "BurgerCostText"));
    }

    /// <summary>
    /// The cost is 3 plus a tenth of the three levels' sum, and the factor on it is 0.9 + 0.6 ×
    /// scroll. For sum 3 and scroll 0.25 that is 3.3 × 1.05 = 3.465, shown as 3.47. The store keeps
    /// whole money with the fraction dropped, so 3.96 sells for 3 and 4.95 for 4.
    /// </summary>
    [Theory]
    [InlineData(3, 0f, "Cost $3.3", "Sale Price: $2.97", 2)]
    [InlineData(3, 0.25f, "Cost $3.3", "Sale Price: $3.47", 3)]
    [InlineData(3, 0.5f, "Cost $3.3", "Sale Price: $3.96", 3)]
    [InlineData(3, 1f, "Cost $3.3", "Sale Price: $4.95", 4)]
    [InlineData(10, 0f, "Cost $4", "Sale Price: $3.60", 3)]
    [InlineData(10, 0.5f, "Cost $4", "Sale Price: $4.80", 4)]
    [InlineData(10, 1f, "Cost $4", "Sale Price: $6.00", 6)]
    [InlineData(21, 0f, "Cost $5.1", "Sale Price: $4.59", 4)]
    public void Sale_price_runs_from_nine_tenths_to_one_and_a_half_times_the_cost(int levelSum, float scroll, string cost, string sale, int salePrice)
    {
        using var host = Restaurant(out var store, out var owner);
        // The other two items stay at level 1, which makes up the 2 taken off here.
        owner.burgerLevel = levelSum - 2;
        owner.priceScrollbar!.Value = scroll;
        owner.UpdateBurgerPrice();
        Assert.Equal(cost, owner.burgerCostText!.Text);
        Assert.Equal(sale, owner.salePriceText!.Text);
        Assert.Equal(salePrice, store.burgerSalePrice);
    }

    [Fact]
    public void Scrollbar_moves_only_the_sale_price_and_the_store_price_is_set_at_start()
    {
        using var host = Restaurant(out var store, out var owner);
        Assert.Equal("Cost $3.3", owner.burgerCostText!.Text);
        // The scene starts with the scrollbar at its middle: 3.3 × 1.2 = 3.96.
        Assert.Equal("Sale Price: $3.96", owner.salePriceText!.Text);
        Assert.Equal(3, store.burgerSalePrice);

        owner.priceScrollbar!.Value = 1f;
        Assert.Equal("Sale Price: $4.95", owner.salePriceText.Text);
        Assert.Equal(4, store.burgerSalePrice);
        Assert.Equal("Cost $3.3", owner.burgerCostText.Text);

        // At scroll 0 a cost of 3.3 would sell for 2 (2.97 cut down). The 3 asserted below comes
        // from 3.4 × 0.9 = 3.06, so it proves that a level-up also recalculates the store's price.
        owner.priceScrollbar.Value = 0f;
        owner.LevelUpBurger();
        Assert.Equal("Cost $3.4", owner.burgerCostText.Text);
        Assert.Equal(3, store.burgerSalePrice);
    }

    [Fact]
    public void Ten_meat_for_ten_money_arrive_as_the_icons_land()
    {
        using var host = Restaurant(out var store, out _);
        host.PressButton("ChefButton");
        int before = store.money;
        host.PressButton(PanelPath + "BuyMeatButton");
        host.RunSeconds(2);
        Assert.Equal(10, store.meat);
        Assert.Equal(before - 10, store.money);
    }

    [Fact]
    public void Second_and_third_counters_cost_200_and_500_and_bring_their_tables()
    {
        using var host = Restaurant(out var store, out var owner);
        var counter2 = owner.CookerCounter2!;
        var counter3 = owner.CookerCounter3!;
        Assert.False(counter2.ActiveSelf);
        Assert.False(counter3.ActiveSelf);
        // The button is inactive at the start, so the test calls BuyCounter on the owner directly.
        Assert.False(host.Get(PanelPath + "BuyCounterButton").ActiveSelf);

        int before = store.money;
        owner.BuyCounter();
        host.RunSeconds(1);
        Assert.Equal(before - 200, store.money);
        Assert.True(counter2.ActiveSelf);
        Assert.Equal("1 Counter 500$", owner.counterPrice!.Text);

        owner.BuyCounter();
        host.RunSeconds(1);
        Assert.Equal(before - 700, store.money);
        Assert.True(counter3.ActiveSelf);
        Assert.Equal("FULL", owner.counterPrice.Text);
        Assert.False(owner.BuyCounterButton!.Interactable);

        // With three counters standing, a further call must leave both money and count as they are
        // and only write the log message.
        owner.BuyCounter();
        host.RunSeconds(1);
        Assert.Equal(before - 700, store.money);
        Assert.Equal(3, owner.cookerCounterCount);
        Assert.True(host.LogSink.Contains("Başka cookerConterKalmadı"));

        var table3 = host.Get<CookTable>(RestaurantPaths.CookTable(3));
        // A hire at the third table shows that the table came with its counter: the worker is
        // active only if its parents are as well.
        table3.HireButtonClick(2);
        Assert.True(table3.worker!.ActiveInHierarchy);
    }

    [Fact]
    public void Materials_count_only_in_a_live_store()
    {
        using var host = Restaurant(out var store, out var owner);
        store.meat = 3;
        store.burger = 2;
        Assert.True(owner.AreMaterialsAvailable());

        SceneObject.Destroy(store.Object);
        // The local reference still holds 3 meat and 2 burgers after the destruction, so a false
        // answer can only come from the store no longer being alive.
        host.Frame();
        Assert.False(owner.AreMaterialsAvailable());
    }

    /// <summary>
    /// The scene has to be started before the instance is read, because the store comes from it.
    /// The caller owns the host and disposes it.
    /// </summary>
    private static TestHost Restaurant(out GameManager store, out PatronManager owner)
    {
        var host = GameSceneFixture.Started();
        store = GameManager.Instance!;
        owner = host.Get<PatronManager>(RestaurantPaths.Owner);
        return host;
    }

    /// <summary>
    /// The returned list keeps growing as dialogues begin, so callers take it first and compare it
    /// after acting.
    /// </summary>
    private static List<string> RecordDialogues()
    {
        var begun = new List<string>();
        UIManager.Instance!.DialogBegun += begun.Add;
        return begun;
    }

    private static string Text(TestHost host, string path) => host.Get<Label>(PanelPath + path).Text;
}
