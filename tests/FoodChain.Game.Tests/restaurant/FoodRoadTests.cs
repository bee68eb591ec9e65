using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;
using static FoodChain.Game.Tests.Restaurant.RestaurantFixture;

namespace FoodChain.Game.Tests.Restaurant;

/// <summary>The restaurant's whole food road, played headless for ten game minutes.</summary>
public sealed class FoodRoadTests
{
    private const string Kitchen = RestaurantPaths.Kitchen + "/";

    [Fact]
    public void Ten_game_minutes_of_buying_cooking_and_selling_end_richer_with_every_counter_accounted_for()
    {
        using var host = Start();
        var store = Store;
        var begun = new List<string>();
        UIManager.Instance!.DialogBegun += begun.Add;
        int startMoney = store.money;
        var owner = host.Get<PatronManager>(Kitchen + "Owner");
        owner.priceScrollbar!.Value = 1f;
        int price = store.burgerSalePrice;

        // A cashier at register 1, a second counter bought, and a fast chef at each table.
        var register = Register(host, 1);
        Hire(host, register);
        var seller = Queue(register).SellerPerson!.GetComponent<Animator>()!;
        owner.BuyCounter();
        CookTable[] tables = [host.Get<CookTable>(Kitchen + "CookerCounter1/CookTable1"), host.Get<CookTable>(Kitchen + "CookerCounter2/CookTable2")];
        foreach (var table in tables)
        {
            table.HireButtonClick(3);
        }

        int bought = 0;
        int purchases = 0;
        int ticks = 0;
        TimeController.Instance!.OnNewMonthEvent += () => ticks++;
        double end = GameTime.Time + (10 * 60);
        while (GameTime.Time < end)
        {
            // The player keeps the fridge stocked, as the owner's warning asks.
            if (store.meat == 0 && GameTime.Frame % 60 == 0)
            {
                owner.BuyMeatButton();
                bought += 10;
                purchases++;
            }

            host.Frame();
        }

        host.RunSeconds(2);
        Assert.Empty(begun);
        int sold = seller.TriggerCount("SellBurger");
        Assert.True(sold > 100, $"sold {sold}");
        Assert.True(store.money > startMoney, $"money {store.money}");

        // Each meat bought is in the fridge, in a chef's hands, or became a burger that waits or was sold.
        Assert.True(store.meat >= 0 && store.burger >= 0);
        int cooked = store.burger + sold;
        Assert.InRange(bought - store.meat - cooked, 0, tables.Length);

        var office = Singleton.Live(OfficeControllerButton.Instance);
        int cookerPay = office is null ? CookTable.DefaultCookerSalary : (int)office.cookerSallary;
        int sellerPay = office is null ? 4 : (int)office.sellerSalary;
        int monthly = (tables.Length * cookerPay) + sellerPay;
        Assert.Equal(startMoney + (sold * price) - PatronManager.SecondCounterPrice - (purchases * PatronManager.MeatPrice) - (ticks * monthly), store.money);
    }
}
