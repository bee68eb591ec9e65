/*
 * Checks the three displays of the feed stock: the tank level, the piles in the shed and the boxes
 * on the shelf. The tank and the boxes follow the stock in the next frame, while the piles are
 * redrawn every ten seconds of game time. The tests therefore set the store's stock directly and
 * then run either one frame or up to a refresh. Rows sit on both sides of each limit, with
 * negative and very large stocks among them. The last test covers a duplicate feed controller.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Barn;
using static FoodChain.Game.Tests.Barn.BarnFixture;

namespace FoodChain.Game.Tests.Barn;

public sealed class FeedDisplayTests
{
    /// <summary>
    /// A step is reached when the stock is above 150, 100, 50 or 20, not equal to it: 151 gives 1.4
    /// and 150 gives 1.0. The zone and the fill move by different amounts.
    /// </summary>
    [Theory]
    [InlineData(1000, 1.4f, 0.6f)]
    [InlineData(151, 1.4f, 0.6f)]
    [InlineData(150, 1.0f, 0.3f)]
    [InlineData(101, 1.0f, 0.3f)]
    [InlineData(100, 0.5f, 0.2f)]
    [InlineData(51, 0.5f, 0.2f)]
    [InlineData(50, 0.2f, 0.1f)]
    [InlineData(21, 0.2f, 0.1f)]
    [InlineData(20, 0f, 0f)]
    [InlineData(0, 0f, 0f)]
    [InlineData(-1, 0f, 0f)]
    public void The_feed_tank_rises_in_steps_with_the_stock(int feed, float zone, float own)
    {
        using var host = Started();
        var tank = new SceneObject("FeedTank");
        var fill = new SceneObject("FeedTankFill", tank);
        var surface = new SceneObject("TankZone", tank);
        fill.AddComponent(new FoodSpawnManager { TankZone = surface });
        // Lets the manager start before the stock changes, so the second frame shows its reaction
        // to the new stock.
        host.Frame();
        Store.animalFeed = feed;
        host.Frame();
        Assert.Equal(new Vector3(0, zone, 0), surface.Transform.LocalPosition);
        Assert.Equal(new Vector3(0, own, 0), fill.Transform.LocalPosition);
    }

    /// <summary>
    /// The stock is divided by 100 and rounded down: 199 gives one pile and 250 gives two. At 1000
    /// three are shown, and a negative stock shows none.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(199, 1)]
    [InlineData(250, 2)]
    [InlineData(1000, 3)]
    [InlineData(-5, 0)]
    public void One_pile_shows_for_every_full_hundred_at_the_next_refresh(int feed, int piles)
    {
        using var host = Started();
        Store.animalFeed = feed;
        host.RunSeconds(9.9);
        Assert.All(Piles(host), p => Assert.False(p.ActiveSelf));
        host.RunSeconds(0.2);
        Assert.Equal(piles, Piles(host).Count(p => p.ActiveSelf));
        // Piles fill from the first child on, so the shown ones have no gaps between them.
        Assert.True(Piles(host).Take(piles).All(p => p.ActiveSelf));
    }

    [Fact]
    public void A_drop_of_the_stock_hides_the_piles_at_the_next_refresh_not_before_and_a_pause_holds_the_picture()
    {
        using var host = Started(new BarnOptions { Feed = 300 });
        // A barn that starts with 300 feed shows its three piles at once, without waiting for the
        // first ten seconds.
        Assert.Equal(3, Piles(host).Count(p => p.ActiveSelf));
        host.RunSeconds(1);
        Store.animalFeed = 50;
        // At 9.8 s the old picture still stands. The pause adds 5 s that must not count, and the
        // last 0.3 s reach 10.1 s and bring the refresh.
        host.RunSeconds(8.8);
        Assert.Equal(3, Piles(host).Count(p => p.ActiveSelf));
        GameTime.Scale = 0f;
        host.RunSeconds(5);
        Assert.Equal(3, Piles(host).Count(p => p.ActiveSelf));
        GameTime.Scale = 1f;
        host.RunSeconds(0.3);
        Assert.Equal(0, Piles(host).Count(p => p.ActiveSelf));
    }

    /// <summary>
    /// The stock is divided by 10 and rounded up, so 11 feed already need a second box. The shelf
    /// built here has five boxes, which caps 500 at five, and negative stock shows none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(40, 4)]
    [InlineData(41, 5)]
    [InlineData(500, 5)]
    public void One_box_shows_for_every_started_ten_feed(int feed, int boxes)
    {
        using var host = Started();
        var shelf = new SceneObject("FeedBoxes");
        for (int i = 0; i < 5; i++)
        {
            new SceneObject("FeedBox" + (i + 1), shelf);
        }

        new SceneObject("Boxes").AddComponent(new FeedTank { FeedTankObject = shelf });
        host.Frame();
        Store.animalFeed = feed;
        host.Frame();
        Assert.Equal(boxes, shelf.Children.Count(b => b.ActiveSelf));
        Assert.True(shelf.Children.Take(boxes).All(b => b.ActiveSelf));
    }

    [Fact]
    public void A_second_feed_controller_goes_and_the_first_keeps_the_garbage_heap()
    {
        using var host = Started();
        var first = FeedController.Instance;
        var copy = new SceneObject("SecondFeed");
        // The duplicate's whole object is gone after one frame, not just its component, and the
        // instance still points to the first.
        copy.AddComponent<FeedController>();
        host.Frame();
        Assert.Same(first, FeedController.Instance);
        Assert.False(copy.IsAlive());
    }

    /// <summary>
    /// Looks the shed up again on each call and keeps the order of its children, which the check
    /// for the first piles relies on.
    /// </summary>
    private static List<SceneObject> Piles(Engine.Testing.TestHost host) => [.. host.Get("FeedShed").Children];
}
