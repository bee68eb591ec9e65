/*
 * Runs the started restaurant for five game minutes and checks sales totals, pace and money for
 * three staffed registers. HireAll opens the queues, then Run steps the host frame by frame and
 * gathers a RunResult, which the tests compare with figures worked out from the spawn and sale
 * periods. One test lets guests arrive slowly, so that the arrivals limit the sales; the other
 * floods the queues, so that the seller's speed does.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Restaurant;
using static FoodChain.Game.Tests.Restaurant.RestaurantFixture;

namespace FoodChain.Game.Tests.Restaurant;

/// <summary>The whole restaurant run headless for five game minutes with three staffed registers.</summary>
public sealed class RestaurantRunTests
{
    private const double Minutes5 = 300;

    /// <summary>
    /// The arrays hold one entry per queue, in the order the queues were passed. Waits and gaps are
    /// in frames, not seconds.
    /// </summary>
    private sealed record RunResult(int[] Sales, int[] Spawned, int[] LongestFrontWait, int[] LongestGap, int MoneyMismatches);

    private static RunResult Run(TestHost host, QueueHandler[] queues, double seconds)
    {
        // A sale is recognised by the seller's SellBurger trigger, whose count only has to be
        // compared with the frame before.
        var sellers = queues.Select(q => q.SellerPerson!.GetComponent<Animator>()!).ToArray();
        int n = queues.Length;
        // Sales made before the measured time are taken off through this baseline.
        var startSales = sellers.Select(s => s.TriggerCount("SellBurger")).ToArray();
        var counted = (int[])startSales.Clone();
        var lastSaleFrame = new long[n];
        var longestGap = new int[n];
        var frontWait = new int[n];
        var longestWait = new int[n];
        var spawned = new int[n];
        var seen = new HashSet<SceneObject>();
        bool ticked = false;
        TimeController.Instance!.OnNewMonthEvent += () => ticked = true;
        int mismatches = 0;
        int previousSales = startSales.Sum();
        int previousMoney = Store.money;
        for (int f = 0; f < Frames(seconds); f++)
        {
            // Cleared before every frame, so it tells whether a new month began within this one.
            // Money may then change for other reasons than sales, and the check below skips that
            // frame.
            ticked = false;
            host.Frame();
            for (int q = 0; q < n; q++)
            {
                foreach (var child in queues[q].spawnCustomerPoint!.Children)
                {
                    if (seen.Add(child))
                    {
                        spawned[q]++;
                    }
                }

                int sales = sellers[q].TriggerCount("SellBurger");
                if (sales != counted[q])
                {
                    counted[q] = sales;
                    // Zero means no sale seen yet, so the time up to the first one is not counted
                    // as a gap.
                    if (lastSaleFrame[q] > 0)
                    {
                        longestGap[q] = Math.Max(longestGap[q], (int)(GameTime.Frame - lastSaleFrame[q]));
                    }

                    lastSaleFrame[q] = GameTime.Frame;
                    frontWait[q] = 0;
                }

                // After a sale the next guest may already be at the front, so the flag never turns
                // false; the reset above is what starts that guest's count, here at 1.
                frontWait[q] = queues[q].ThereIsCustomerFrontOfQueue ? frontWait[q] + 1 : 0;
                longestWait[q] = Math.Max(longestWait[q], frontWait[q]);
            }

            int totalSales = sellers.Sum(s => s.TriggerCount("SellBurger"));
            if (!ticked && Store.money - previousMoney != (totalSales - previousSales) * Store.burgerSalePrice)
            {
                mismatches++;
            }

            previousSales = totalSales;
            previousMoney = Store.money;
        }

        var sold = sellers.Select((s, q) => s.TriggerCount("SellBurger") - startSales[q]).ToArray();
        return new RunResult(sold, spawned, longestWait, longestGap, mismatches);
    }

    private static QueueHandler[] HireAll(TestHost host)
    {
        var registers = Enumerable.Range(1, 3).Select(n => Register(host, n)).ToArray();
        foreach (var register in registers)
        {
            register.HireButtonButtonClick();
        }

        // The queues start in this frame, and looking them up without it would throw.
        host.Frame();
        return [.. registers.Select(Queue)];
    }

    [Fact]
    public void Three_registers_sell_every_guest_the_restaurant_receives_and_never_stall()
    {
        using var host = Start();
        Store.burger = 200;
        int money = Store.money;
        var queues = HireAll(host);
        var result = Run(host, queues, Minutes5);

        int period = Frames(3);
        // Over 300 seconds a queue receives up to 25 guests: the first queue's 25th comes at 4 +
        // 24 × 12 = 292 seconds, the third's at 12 + 24 × 12 = 300, right at the end. Its last
        // guest may therefore still be unsold.
        for (int q = 0; q < 3; q++)
        {
            // Guests arrive one per 12 s at each queue, far slower than the seller serves them.
            Assert.InRange(result.Spawned[q], 24, 25);
            Assert.InRange(result.Sales[q], result.Spawned[q] - 1, result.Spawned[q]);
            Assert.InRange(result.LongestFrontWait[q], 1, period + 1);
        }

        Assert.Equal(0, result.MoneyMismatches);
        Assert.Equal(200 - result.Sales.Sum(), Store.burger);
        Assert.True(Store.money > money);
    }

    [Theory]
    [InlineData(1.0f)]
    [InlineData(3.5178763f)] // the highest seller level: 1.15 to the ninth power
    public void With_guests_always_waiting_each_register_sells_at_the_seller_pace(float sellerSpeed)
    {
        using var host = Start();
        var office = OfficeControllerButton.Instance.IsAlive() ? OfficeControllerButton.Instance! : new SceneObject("Office").AddComponent<OfficeControllerButton>();
        // Speed and spawn time must both be in place before HireAll, as the queues take them up
        // when they start.
        office.sellerSpeed = sellerSpeed;
        // Three open queues make this 0.6 seconds per queue, shorter than the fastest sale period
        // of about 0.85, so the lines stay full.
        QueueManager.Instance!.baseSpawnCustomerTime = 0.2f;
        Store.burger = 2000;
        var queues = HireAll(host);
        // Lets the lines fill, so that the measurement begins with guests already at the front.
        host.RunSeconds(10);
        var result = Run(host, queues, Minutes5);

        // A wait ends on the first frame at which its time has passed, so a pass lasts whole frames.
        int periodFrames = (int)Math.Ceiling((3f / sellerSpeed * 60) - 1e-3);
        int expected = Frames(Minutes5) / periodFrames;
        for (int q = 0; q < 3; q++)
        {
            Assert.InRange(result.Sales[q], expected - 1, expected + 1);
            Assert.InRange(result.LongestGap[q], periodFrames - 1, periodFrames + 1);
            Assert.InRange(result.LongestFrontWait[q], 1, periodFrames + 1);
        }

        Assert.Equal(0, result.MoneyMismatches);
    }
}
