/*
 * Checks how a register's queue spawns customers, fills up, sells at the seller's pace and follows
 * the office's seller speed. The tests run the real scene through RestaurantFixture: hiring at a
 * register opens its queue, and the queue exists as a component only once a frame has run. From
 * then on they drive everything by game time and by the store's burger stock, because a guest at
 * the front is served only when a burger is there. The time limits follow from a spawn rate of one
 * guest per four seconds and a sale pass every three.
 */
using System.Reflection;
using FoodChain.Engine;
using FoodChain.Game.Office;
using FoodChain.Game.Restaurant;
using static FoodChain.Game.Tests.Restaurant.RestaurantFixture;

namespace FoodChain.Game.Tests.Restaurant;

public sealed class QueueHandlerTests
{
    /// <summary>Runs <paramref name="seconds"/> and returns, per queue, the frames in which a new customer appeared.</summary>
    private static List<long>[] SpawnFrames(Engine.Testing.TestHost host, QueueHandler[] queues, double seconds)
    {
        // Shared by all queues, so a guest counts once even though it stays under the spawn point
        // for many frames. It starts empty, which means guests already there are reported in the
        // first frame.
        var seen = new HashSet<SceneObject>();
        var frames = queues.Select(_ => new List<long>()).ToArray();
        for (int f = 0; f < Frames(seconds); f++)
        {
            host.Frame();
            for (int q = 0; q < queues.Length; q++)
            {
                foreach (var child in queues[q].spawnCustomerPoint!.Children)
                {
                    if (seen.Add(child))
                    {
                        frames[q].Add(GameTime.Frame);
                    }
                }
            }
        }

        return frames;
    }

    /// <summary>
    /// Each open queue waits four seconds times the number of open queues, and the queues start
    /// staggered, so the whole restaurant keeps one guest per four seconds. With three open, the
    /// first spawns at 4, 16, 28, the second at 8, 20, 32 and the third at 12, 24, 36.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_restaurant_spawns_one_customer_per_four_seconds_over_its_open_queues(int open)
    {
        using var host = Start();
        // Enough burgers to keep the lines moving; a queue that fills up stops spawning and would
        // stretch the gaps.
        Store.burger = 200;
        var registers = Enumerable.Range(1, open).Select(n => Register(host, n)).ToArray();
        foreach (var register in registers)
        {
            register.HireButtonButtonClick();
        }

        host.Frame();
        long start = GameTime.Frame;
        var queues = registers.Select(Queue).ToArray();
        Assert.All(queues, q => Assert.Equal(4f * open, q.spawnCustomerTimeBaseTime));
        var frames = SpawnFrames(host, queues, 50);
        for (int q = 0; q < open; q++)
        {
            // The first wait began before the later queues opened, so it keeps the length it had then.
            Assert.Equal(start + Frames(4 * (q + 1)), frames[q][0]);
            Assert.All(frames[q].Zip(frames[q].Skip(1), (a, b) => b - a), gap => Assert.Equal(Frames(4 * open), gap));
        }
    }

    /// <summary>
    /// A running wait keeps the length it began with. The first queue spawns at about 4 and 12
    /// seconds, the second closes at 13, and the next guest still comes at 20; only then do the
    /// gaps shrink to four seconds, at 24, 28 and 32.
    /// </summary>
    [Fact]
    public void Closing_a_queue_gives_the_other_back_its_four_seconds_from_its_next_wait()
    {
        using var host = Start();
        Store.burger = 200;
        var first = Register(host, 1);
        var second = Register(host, 3);
        first.HireButtonButtonClick();
        second.HireButtonButtonClick();
        host.RunSeconds(13);
        second.FireButtonButtonClick();
        host.Frame();
        var queue = Queue(first);
        Assert.Equal(4f, queue.spawnCustomerTimeBaseTime);
        var frames = SpawnFrames(host, [queue], 20)[0];
        // The first entry is left out because it may be a guest who was already standing there, or
        // the end of the old eight-second wait.
        Assert.All(frames.Skip(1).Zip(frames.Skip(2), (a, b) => b - a), gap => Assert.Equal(Frames(4), gap));
    }

    [Fact]
    public void Five_queued_and_five_waiting_stop_the_queue_until_a_sale_makes_room()
    {
        using var host = Start();
        var register = Register(host, 2);
        Hire(host, register);
        var queue = Queue(register);
        // One guest per four seconds makes ten after 40 seconds; the rest is walking time. Without
        // burgers nobody leaves in between.
        host.RunSeconds(45);
        Assert.Equal(5, queue.CustomerInQueue!.Children.Count);
        Assert.Equal(5, queue.spawnCustomerPoint!.Children.Count);
        Assert.Equal(queue.waitingQueue!.positionList, queue.waitingQueue.customerAIList.Select(e => e.GetCustomer().Transform.Position));
        // Two more spawn waits pass here, and the count must stay at ten.
        host.RunSeconds(8);
        Assert.Equal(10, CustomerCount(queue));

        Store.burger = 1;
        // A sale pass comes every three seconds, so the burger is gone after at most one of them,
        // with a little slack for whole frames.
        Assert.True(host.RunUntil(() => Store.burger == 0, 3.1));
        host.RunSeconds(0.55);
        // One of the waiting guests has already taken the free place in line, which is why the gap
        // shows among the waiting ones. The next spawn fills it within four seconds.
        Assert.Equal(5, queue.waitingQueue.customerAIList.Count);
        Assert.Equal(4, queue.spawnCustomerPoint.Children.Count);
        host.RunSeconds(4);
        Assert.Equal(5, queue.spawnCustomerPoint.Children.Count);
    }

    [Fact]
    public void Without_a_burger_the_front_guest_waits_and_the_next_pass_after_a_burger_sells()
    {
        using var host = Start();
        var register = Register(host, 1);
        Hire(host, register);
        var queue = Queue(register);
        Assert.True(host.RunUntil(() => queue.ThereIsCustomerFrontOfQueue, 10));
        var front = queue.waitingQueue!.customerAIList[0];
        int money = Store.money;
        // Four sale passes go by without a burger, and none of them may release the guest or
        // change the money.
        host.RunSeconds(12);
        Assert.Same(front, queue.waitingQueue.customerAIList[0]);
        Assert.Equal(money, Store.money);

        Store.burger = 1;
        Assert.True(host.RunUntil(() => Store.burger == 0, 3.05));
        Assert.Equal(money + Store.burgerSalePrice, Store.money);
        Assert.NotSame(front, queue.waitingQueue.customerAIList.FirstOrDefault());
        // A count of one shows that the passes without a burger did not play the selling
        // animation.
        Assert.Equal(1, register.SellerPerson!.GetComponent<Animator>()!.TriggerCount("SellBurger"));
    }

    /// <summary>
    /// The next guest arrives at the front while the previous one is still being released. If the
    /// release cleared the front flag after that arrival, the second guest would stand there
    /// unserved, so the flag is checked between the two sales.
    /// </summary>
    [Fact]
    public void A_guest_who_reaches_the_front_inside_a_sale_is_served_at_the_next_pass()
    {
        using var host = Start();
        var register = Register(host, 2);
        Hire(host, register);
        var queue = Queue(register);
        var line = queue.waitingQueue!;
        // Waits until the second guest stands exactly on its place, so that its next move is the
        // step up to the front.
        Assert.True(host.RunUntil(() => line.customerAIList.Count == 2 && line.customerAIList[1].GetCustomer().Transform.Position == line.positionList[1], 20));
        Assert.True(queue.ThereIsCustomerFrontOfQueue);

        // Out of walking time, the second guest's move up ends inside the release of the first.
        var second = line.customerAIList[1].GetCustomer();
        second.elapsedTime = second.timeout;
        Store.burger = 2;
        Assert.True(host.RunUntil(() => Store.burger == 1, 3.05));
        Assert.Equal(line.positionList[0], second.Transform.Position);
        Assert.True(queue.ThereIsCustomerFrontOfQueue);
        Assert.True(host.RunUntil(() => Store.burger == 0, 3.05));
        Assert.DoesNotContain(line.customerAIList, e => e.GetCustomer() == second);
    }

    /// <summary>
    /// The period is three seconds divided by the speed: 3 / 1.15 = 2.6087, compared to three
    /// decimals.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 3.0f)]
    [InlineData(1.15f, 2.6087f)]
    public void The_sale_period_follows_the_seller_speed(float speed, float period)
    {
        using var host = Start();
        var office = OfficeControllerButton.Instance.IsAlive() ? OfficeControllerButton.Instance! : new SceneObject("Office").AddComponent<OfficeControllerButton>();
        // Set before hiring, because the queue takes the speed when it starts and afterwards only
        // on the office's event.
        office.sellerSpeed = speed;
        var register = Register(host, 1);
        Hire(host, register);
        Assert.Equal(period, Queue(register).GetFirstInQueueTimeRate, 3);
    }

    [Fact]
    public void An_office_that_opens_later_is_subscribed_within_three_seconds_and_sets_the_period_at_its_next_change()
    {
        using var host = Start();
        // The queue must start with no office alive, otherwise it would subscribe at once.
        if (OfficeControllerButton.Instance.IsAlive())
        {
            SceneObject.Destroy(OfficeControllerButton.Instance!.Object);
            host.Frame();
        }

        var register = Register(host, 1);
        Hire(host, register);
        var queue = Queue(register);
        var office = new SceneObject("Office").AddComponent<OfficeControllerButton>();
        office.sellerSpeed = 2f;
        // The queue looks for an office every three seconds: at 2.9 it has not yet looked again,
        // at 3.1 it has.
        host.RunSeconds(2.9);
        Assert.DoesNotContain(SellerSalaryHandlers(office), d => d.Target == queue);
        host.RunSeconds(0.2);
        Assert.Contains(SellerSalaryHandlers(office), d => d.Target == queue);
        // Subscribing alone does not read the speed, so the period is still 3 although the office
        // already has speed 2.
        Assert.Equal(3f, queue.GetFirstInQueueTimeRate);

        host.LogSink.Clear();
        // An event can be raised only by its own class, so the handlers are called one by one.
        // They bring the period to 3 / 2 = 1.5.
        foreach (var handler in SellerSalaryHandlers(office))
        {
            handler.DynamicInvoke();
        }

        Assert.Equal(1.5f, queue.GetFirstInQueueTimeRate);
        Assert.Contains("test001", host.LogSink.Messages);

        // A destroyed queue must take its handler off the office, or the event would keep calling
        // into it.
        SceneObject.Destroy(Queue(register).Object);
        host.Frame();
        Assert.DoesNotContain(SellerSalaryHandlers(office), d => d.Target == queue);
    }

    [Fact]
    public void A_seller_without_an_animator_still_sells_but_plays_nothing()
    {
        using var host = Start();
        var register = Register(host, 3);
        Hire(host, register);
        var seller = register.SellerPerson!.GetComponent<Seller>()!;
        seller.animator = null;
        var queue = Queue(register);
        Assert.True(host.RunUntil(() => queue.ThereIsCustomerFrontOfQueue, 10));
        int money = Store.money;
        Store.burger = 1;
        Assert.True(host.RunUntil(() => Store.burger == 0, 3.05));
        Assert.Equal(money + Store.burgerSalePrice, Store.money);
        Assert.Contains("Seller için animator yok", host.LogSink.Messages);
        // The component is still on the seller, only the field was emptied, so its trigger count
        // can be read and must be zero.
        Assert.Equal(0, register.SellerPerson.GetComponent<Animator>()!.TriggerCount("SellBurger"));
    }

    // The office raises its event from its own level-ups; the test reads who listens.
    private static Delegate[] SellerSalaryHandlers(OfficeControllerButton office) =>
        (typeof(OfficeControllerButton).GetField(nameof(OfficeControllerButton.OnSellerSalaryUpdated), BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(office) as Delegate)?.GetInvocationList() ?? [];
}
