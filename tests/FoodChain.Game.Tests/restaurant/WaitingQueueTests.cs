/*
 * Checks the waiting line by itself, in an empty scene without registers or spawning. NewQueue
 * gives a host and a queue over five fixed places, and Guest puts a customer at a chosen distance
 * behind the entrance. Since all guests walk the same straight way, that distance decides who
 * arrives first. The host only has to run frames for them to walk; joining and serving change the
 * queue's list at once.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Restaurant;

namespace FoodChain.Game.Tests.Restaurant;

public sealed class WaitingQueueTests
{
    // Places at z 0, -1 .. -4; the entrance at z -5. Guests start further along -z and walk straight up.
    private static readonly Vector3[] Places = [.. Enumerable.Range(0, 5).Select(i => new Vector3(0, 0, -i))];

    /// <summary>
    /// The caller takes over the host and disposes it, which the tests do through the discarded
    /// using variable.
    /// </summary>
    private static (TestHost Host, WaitingQueue Queue) NewQueue()
    {
        var host = TestHost.ForScene(_ => { });
        host.Frame();
        return (host, new WaitingQueue(Places));
    }

    /// <summary>
    /// A distance of 2 puts the guest at z -7, two units short of the entrance at -5.
    /// </summary>
    private static Customer Guest(string name, float distanceBeyondEntrance)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(0, 0, -5 - distanceBeyondEntrance);
        return obj.AddComponent<Customer>();
    }

    /// <summary>
    /// Joins the guests' names from the front backwards, so "BA" means B stands first.
    /// </summary>
    private static string Order(WaitingQueue queue) => string.Concat(queue.customerAIList.Select(e => e.GetCustomer().Object.Name));

    /// <summary>
    /// Guests are named A, B, C in the order they are added. With distances 3, 1, 2 they start at z
    /// -8, -6 and -7, so B arrives first, then C, then A, giving "BCA" although A was added first.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2f, 1f }, "BA")]
    [InlineData(new[] { 3f, 2f, 1f }, "CBA")]
    [InlineData(new[] { 3f, 1f, 2f }, "BCA")]
    [InlineData(new[] { 1f, 2f, 3f }, "ABC")]
    public void Guests_take_places_in_the_order_they_reach_the_entrance(float[] distances, string expected)
    {
        var (host, queue) = NewQueue();
        using var _ = host;
        var guests = distances.Select((d, i) => Guest(((char)('A' + i)).ToString(), d)).ToArray();
        foreach (var guest in guests)
        {
            queue.AddCustomerToQueue(guest);
        }

        host.RunSeconds(2);
        Assert.Equal(expected, Order(queue));
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(Places[i], host.Get<Customer>(expected[i].ToString()).Transform.Position);
            Assert.True(queue.customerAIList[i].IsWaitingInMiddleOfQueue());
        }
    }

    [Fact]
    public void Only_the_front_guest_reaching_a_place_signals_the_front()
    {
        var (host, queue) = NewQueue();
        using var _ = host;
        int signals = 0;
        queue.OnCustomerArrivedAtFrontOfQueue += (sender, _) =>
        {
            Assert.Same(queue, sender);
            signals++;
        };
        // All three reach a place of their own, but only A's is the first one.
        queue.AddCustomerToQueue(Guest("A", 1));
        queue.AddCustomerToQueue(Guest("B", 2));
        queue.AddCustomerToQueue(Guest("C", 3));
        host.RunSeconds(2);
        Assert.Equal(1, signals);
    }

    [Fact]
    public void Serving_walks_the_front_guest_out_and_moves_the_standing_ones_up()
    {
        var (host, queue) = NewQueue();
        using var _ = host;
        var x = Guest("X", 1);
        var y = Guest("Y", 2);
        queue.AddCustomerToQueue(x);
        queue.AddCustomerToQueue(y);
        host.RunSeconds(1.5);
        // Far enough out to be still on its way to the entrance when X is served, so only Y is
        // standing and can move up.
        var z = Guest("Z", 6);
        queue.AddCustomerToQueue(z);
        host.Frame();

        // Kept before serving, because X starts to walk away and the exit path is measured from
        // here.
        var standing = x.Transform.Position;
        Assert.Same(x, queue.GetFirstInQueue());
        Assert.Equal("YZ", Order(queue));
        Assert.Equal(WaitingQueue_GuestAI.State.GointToEntrancePosition, queue.customerAIList[1].CurrentState);

        // First leg (-1, 0, -1) from where X stood, then 10 units along -z, and X is gone.
        Assert.True(host.RunUntil(() => x.Transform.Position.Z < standing.Z - 2, 1));
        Assert.Equal(standing.X - 1, x.Transform.Position.X, 5);
        Assert.True(host.RunUntil(() => !x.IsAlive(), 3));
        // Both legs together: (-1, 0, -1) and (0, 0, -10) add up to (-1, 0, -11).
        Assert.Equal(standing + new Vector3(-1, 0, -11), x.Transform.Position);
        Assert.Equal(Places[0], y.Transform.Position);
        host.RunSeconds(1.5);
        Assert.Equal(Places[1], z.Transform.Position);
    }

    [Fact]
    public void A_queue_holds_five_and_takes_one_more_after_a_sale()
    {
        var (host, queue) = NewQueue();
        using var _ = host;
        for (int i = 0; i < 5; i++)
        {
            Assert.True(queue.CanAddCustomer());
            queue.AddCustomerToQueue(Guest("G" + i, 1 + i));
        }

        // No frame has run yet, so the five are all still walking; guests on their way already
        // count against the capacity.
        Assert.False(queue.CanAddCustomer());
        host.RunSeconds(2);
        Assert.Equal(Places, queue.customerAIList.Select(e => e.GetCustomer().Transform.Position));
        queue.GetFirstInQueue();
        // The place is free as soon as the front guest is taken out, before anyone has moved up.
        Assert.True(queue.CanAddCustomer());
    }

    [Fact]
    public void Serving_an_empty_queue_changes_nothing()
    {
        var (host, queue) = NewQueue();
        using var _ = host;
        Assert.Null(queue.GetFirstInQueue());
        Assert.Empty(queue.customerAIList);
        Assert.True(queue.CanAddCustomer());
    }

    [Fact]
    public void The_entrance_lies_behind_the_last_place_and_the_queue_leaves_nothing_in_the_scene()
    {
        var (host, queue) = NewQueue();
        using var _ = host;
        // The places go down by 1 in z, and the entrance follows one such step behind the last: -4
        // - 1 = -5.
        Assert.Equal(new Vector3(0, 0, -5), queue.entrancePosition);
        Assert.NotNull(new WaitingQueue(Places));
        Assert.DoesNotContain(host.Host.Roots, r => r.Name == DebugOverlay.MarkerName);
    }

    [Fact]
    public void A_guest_that_reaches_the_entrance_in_its_first_step_still_gets_its_place()
    {
        var (host, queue) = NewQueue();
        using var _ = host;
        int signals = 0;
        queue.OnCustomerArrivedAtFrontOfQueue += (_, _) => signals++;
        var guest = Guest("A", 0.1f);
        queue.AddCustomerToQueue(guest);
        // No frame has run since the guest was added, so it reached the entrance inside
        // AddCustomerToQueue itself. The queue must already know the guest by then, or the arrival
        // would find nobody to give a place to.
        Assert.True(queue.customerAIList[0].IsWaitingInMiddleOfQueue());
        host.RunSeconds(1.5);
        Assert.Equal(Places[0], guest.Transform.Position);
        Assert.Equal(1, signals);
    }
}
