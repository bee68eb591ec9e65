/*
 * Checks the icons that fly across the canvas when stock is bought or money is earned, and the
 * separate coin burst. A purchase takes hidden icons from a fixed pool, and each one credits five
 * units when it lands and then returns to the pool; icons the pool cannot supply are credited
 * immediately. Coins use a pool as well, but they are only for show and leave the balance alone.
 * StartGame sets the pool size and runs the first frame, and the Stock helpers let the same test
 * body cover meat and feed. The tests then advance the host and compare stock, free icons and
 * positions.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Core;

public sealed class MoneyAnimationTests
{
    public enum Stock
    {
        Meat,
        Feed,
    }

    private static readonly Vector3 Seller = new(0, 1.5f, 1.3f);

    /// <summary>
    /// The pool size has to be set before the first frame, since the pools are filled from it then.
    /// The returned host belongs to the caller, which must dispose it.
    /// </summary>
    private static TestHost StartGame(int pool = 10)
    {
        var host = GameSceneFixture.Start();
        MoneyAnimation.Instance!.maxPrefabCount = pool;
        host.Frame();
        return host;
    }

    private static void Buy(Stock stock, int icons)
    {
        if (stock == Stock.Meat)
        {
            MoneyAnimation.Instance!.AddMeatAnimation(icons);
        }
        else
        {
            MoneyAnimation.Instance!.AddFeedAnimation(icons);
        }
    }

    /// <summary>
    /// Reads the store's live counter, so a test sees a credit in the frame where it is made.
    /// </summary>
    private static int Units(Stock stock) => stock == Stock.Meat ? GameManager.Instance!.meat : GameManager.Instance!.animalFeed;

    private static int FreeIcons(Stock stock) => stock == Stock.Meat ? MoneyAnimation.Instance!.FreeMeatIcons : MoneyAnimation.Instance!.FreeFeedIcons;

    [Fact]
    public void Pools_are_made_once_hidden_on_the_canvas()
    {
        using var host = StartGame();
        var flights = MoneyAnimation.Instance!;
        // Counted after the pools exist. The same total after three flights shows that icons are
        // reused, not created or destroyed.
        int objects = host.Host.CountObjects();

        Assert.Equal((10, 10, 10), (flights.FreeCoins, flights.FreeMeatIcons, flights.FreeFeedIcons));
        var canvas = host.Get("Canvas");
        Assert.Equal(10, canvas.Children.Count(c => c.Name == "AnimatedMoney" && !c.ActiveSelf));
        Assert.Equal(10, canvas.Children.Count(c => c.Name == "AnimatedMeat" && c.GetComponent<Canvas>()!.SortingOrder == 10));

        flights.AnimateMoney(Seller, 2);
        flights.AddMeatAnimation(2);
        flights.AddFeedAnimation(2);
        host.RunSeconds(1.5);

        Assert.Equal(objects, host.Host.CountObjects());
        Assert.Equal((10, 10, 10), (flights.FreeCoins, flights.FreeMeatIcons, flights.FreeFeedIcons));
    }

    [Theory]
    [InlineData(Stock.Meat)]
    [InlineData(Stock.Feed)]
    public void Each_icon_credits_five_when_it_lands(Stock stock)
    {
        using var host = StartGame();
        var seen = new List<int>();

        Buy(stock, 2);
        Assert.Equal(8, FreeIcons(stock));
        Assert.Equal(0, Units(stock));
        // The first icon lands at about 0.8 seconds, so nothing may be credited yet although two
        // icons have already left the pool.
        host.RunSeconds(0.75);
        Assert.Equal(0, Units(stock));
        for (int i = 0; i < 40; i++)
        {
            host.Frame();
            // Only changes are recorded, so the 40 frames shrink to the steps 0, 5, 10. If both
            // icons landed in one frame, the 5 would be missing.
            if (seen.Count == 0 || seen[^1] != Units(stock))
            {
                seen.Add(Units(stock));
            }
        }

        Assert.Equal([0, 5, 10], seen);
        Assert.Equal(10, FreeIcons(stock));
    }

    [Theory]
    [InlineData(Stock.Meat, 2f, 0.62)]
    [InlineData(Stock.Feed, 0.5f, 2.45)]
    public void Flights_follow_the_game_speed(Stock stock, float scale, double seconds)
    {
        using var host = StartGame();
        GameTime.Scale = scale;

        Buy(stock, 2);
        // The first landing, 0.8 seconds of game time, is divided by the scale: 0.4 real seconds
        // at double speed and 1.6 at half speed. The run stops 0.05 short of it.
        host.RunSeconds((0.8 / scale) - 0.05);
        Assert.Equal(0, Units(stock));
        // Brings the total run to exactly the given seconds, for example 0.35 + 0.27 = 0.62 at
        // scale 2, which is 1.24 seconds of game time and enough for both icons.
        host.RunSeconds(seconds - (0.8 / scale) + 0.05);

        Assert.Equal(10, Units(stock));
    }

    [Theory]
    [InlineData(Stock.Meat)]
    [InlineData(Stock.Feed)]
    public void Icons_stop_in_mid_air_while_time_is_frozen(Stock stock)
    {
        using var host = StartGame();
        Buy(stock, 2);
        host.RunSeconds(0.5);
        GameTime.Scale = 0f;
        host.RunSeconds(5);
        Assert.Equal(0, Units(stock));

        GameTime.Scale = 1f;
        // Together with the 0.5 seconds before the freeze this makes 1.25 seconds of game time.
        // The icons can only have landed by now if they kept their progress through the freeze.
        host.RunSeconds(0.75);

        Assert.Equal(10, Units(stock));
    }

    /// <summary>
    /// With a pool of 10 and 12 icons, two are missing, so 2 x 5 = 10 units come at once and the
    /// other 50 on landing. An empty pool credits the whole purchase immediately, so no stock is
    /// lost.
    /// </summary>
    [Theory]
    [InlineData(Stock.Meat, 10, 12, 10, 60)]
    [InlineData(Stock.Feed, 1, 2, 5, 10)]
    [InlineData(Stock.Meat, 0, 2, 10, 10)]
    [InlineData(Stock.Feed, 0, 2, 10, 10)]
    public void Icons_the_pool_lacks_are_credited_at_once(Stock stock, int pool, int icons, int atOnce, int total)
    {
        using var host = StartGame(pool);

        Buy(stock, icons);
        Assert.Equal(atOnce, Units(stock));
        host.RunSeconds(1.3);

        Assert.Equal(total, Units(stock));
        Assert.Equal(pool, FreeIcons(stock));
    }

    [Fact]
    public void A_second_purchase_while_the_pool_is_in_flight_loses_nothing()
    {
        using var host = StartGame(pool: 3);

        MoneyAnimation.Instance!.AddMeatAnimation(2);
        MoneyAnimation.Instance.AddMeatAnimation(2);

        // The first purchase holds two of the three icons, so the second finds one and has the
        // other credited at once. The final 20 is four icons at five units each.
        Assert.Equal(5, GameManager.Instance!.meat);
        host.RunSeconds(1.3);
        Assert.Equal(20, GameManager.Instance.meat);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    public void Coins_fly_only_in_the_restaurant(int area, int coinsOutside)
    {
        using var host = StartGame();
        var flights = MoneyAnimation.Instance!;
        int money = GameManager.Instance!.money;

        flights.AnimateMoney(Seller, 2);
        Assert.Equal(8, flights.FreeCoins);
        // Lets the two coins land and return, so the full pool of 10 seen next is due to AddMoney
        // launching nothing in the other area.
        host.RunSeconds(1.3);

        AreaManager.Instance!.ChanceCamera(area.ToString(System.Globalization.CultureInfo.InvariantCulture));
        flights.AddMoney(Seller, 2);
        Assert.Equal(10, flights.FreeCoins);

        AreaManager.Instance.ChanceCamera("1");
        // Despite its name, coinsOutside is the number launched after the return to area 1. A
        // count of 2 leaves 8 free, and the zero and negative counts that follow pass without
        // error.
        flights.AnimateMoney(Seller, coinsOutside);
        Assert.Equal(10 - coinsOutside, flights.FreeCoins);
        flights.AnimateMoney(Seller, 0);
        flights.AnimateMoney(Seller, -3);
        Assert.Equal(money, GameManager.Instance.money);
    }

    [Fact]
    public void A_coin_starts_at_the_sellers_screen_point_and_lands_on_the_money_icon()
    {
        using var host = StartGame(pool: 1);
        var coin = host.Get("Canvas").Children.First(c => c.Name == "AnimatedMoney").GetComponent<RectTransform>()!;
        var screen = Camera.Main!.WorldToScreen(Seller);

        // Five coins are asked for but the pool holds one, so only that one flies and the rest are
        // dropped.
        MoneyAnimation.Instance!.AnimateMoney(Seller, 5);

        Assert.True(coin.Object.ActiveSelf);
        Assert.True(Vector2.Distance(Canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y)), coin.Position) < 0.01f);
        Assert.Equal(0, MoneyAnimation.Instance.FreeCoins);
        var target = host.Get<RectTransform>("MoneyIcon").Position;
        host.RunSeconds(1.21);
        Assert.False(coin.Object.ActiveSelf);
        // Landing hides the coin but leaves its position at the target, so it can still be
        // compared afterwards.
        Assert.True(Vector2.Distance(target, coin.Position) < 0.01f);
    }

    [Fact]
    public void A_coin_starts_under_the_seller_in_a_smaller_window()
    {
        Screen.Width = 1280;
        Screen.Height = 720;
        using var host = new TestHost(FoodChain.Game.Scenes.GameScenes.Create());
        // The size is set again after the host is constructed and before the scene loads, so the
        // scene is built for a 1280 by 720 window.
        Screen.Width = 1280;
        Screen.Height = 720;
        host.LoadScene(FoodChain.Game.Scenes.GameScenes.GameIndex);
        host.Frame();
        var coin = host.Get("Canvas").Children.First(c => c.Name == "AnimatedMoney").GetComponent<RectTransform>()!;
        var screen = Camera.Main!.WorldToScreen(Seller);

        MoneyAnimation.Instance!.AnimateMoney(Seller, 1);

        Assert.True(Vector2.Distance(Canvas.CanvasToScreen(coin.Position), new Vector2(screen.X, screen.Y)) < 0.01f);
    }

    [Theory]
    [InlineData(50, 30)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void A_coin_burst_makes_at_most_thirty_coins_that_gather_and_vanish(int count, int coins)
    {
        using var host = StartGame();
        var burst = host.Get("CollectMoney");
        var end = burst.GetComponent<RectTransform>()!.Position;

        CollectMoney.Instance!.PlayAnim(count, Seller);

        Assert.Equal(coins, burst.Children.Count);
        host.RunSeconds(0.45);
        // At 0.45 seconds the coins are still away from the gathering point, and 0.1 seconds later
        // they are gone. For counts of 0 and below there are no children, and the check passes
        // trivially.
        Assert.All(burst.Children, c => Assert.True(Vector2.Distance(end, c.GetComponent<RectTransform>()!.Position) > 0.01f));
        host.RunSeconds(0.1);
        Assert.Empty(burst.Children);
    }
}
