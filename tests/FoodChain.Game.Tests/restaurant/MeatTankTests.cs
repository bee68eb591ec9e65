/*
 * Checks that the number of visible meat boxes follows the store's meat. The first test sets the
 * meat directly in a small scene and tries the limits, while the second buys meat in the full game
 * and compares after every frame. The display may trail the store by a frame, so the order of
 * reading and stepping matters.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Restaurant;

namespace FoodChain.Game.Tests.Restaurant;

public sealed class MeatTankTests
{
    /// <summary>
    /// The count is meat / 10 rounded up, held between 0 and the six boxes: 11 gives 2, -5 gives 0,
    /// and 500 would give 50 but stops at 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(30, 3)]
    [InlineData(31, 4)]
    [InlineData(500, 6)]
    public void One_box_shows_for_every_started_ten_meat_up_to_the_boxes_there_are(int meat, int shown)
    {
        using var host = TestHost.ForScene(_ =>
        {
            new SceneObject("GameManager").AddComponent<GameManager>();
            var tank = new SceneObject("MeatBoxes");
            for (int i = 0; i < 6; i++)
            {
                new SceneObject("Box" + i, tank);
            }

            new SceneObject("MeatTank").AddComponent(new MeatTank { TankObject = tank });
        });
        host.Frame();
        GameManager.Instance!.meat = meat;
        host.Frame();
        var boxes = host.Get("MeatBoxes").Children;
        Assert.Equal(shown, boxes.Count(b => b.ActiveSelf));
        // The shown boxes must be the first children in order, with no gaps.
        Assert.All(boxes.Take(shown), b => Assert.True(b.ActiveSelf));
    }

    [Fact]
    public void The_kitchen_boxes_follow_each_bought_meat_icon_within_a_frame()
    {
        using var host = GameSceneFixture.Started();
        var store = GameManager.Instance!;
        var display = host.Get<MeatTank>("MeatTank");
        var boxes = display.TankObject!.Children;
        Assert.Same(store, display.Manager);
        Assert.True(boxes.Count >= 3);

        // Two purchases of 10 arrive as icons of 5; after every frame the boxes show the meat the frame began with.
        host.Get<PatronManager>("Owner").BuyMeatButton();
        host.Get<PatronManager>("Owner").BuyMeatButton();
        var seen = new HashSet<int>();
        for (int i = 0; i < 60 * 3; i++)
        {
            // Read before stepping, because meat that arrives during the frame may not show until
            // the next.
            int before = store.meat;
            host.Frame();
            seen.Add(before);
            // Adding 9 before the whole-number division rounds up: 5 gives 1, 10 gives 1 and 15
            // gives 2.
            Assert.Equal(Math.Min(boxes.Count, Math.Max(0, (before + 9) / 10)), boxes.Count(b => b.ActiveSelf));
        }

        // Four icons of 5 give up to five different amounts, so this proves the loop didn't just
        // compare an unchanging store.
        Assert.True(seen.Count >= 4, "the meat should change with each icon");
    }
}
