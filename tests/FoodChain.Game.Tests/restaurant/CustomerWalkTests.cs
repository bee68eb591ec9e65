/*
 * Tests Customer.MoveTo on a lone guest with no queue or store around it. NewGuest supplies the
 * host, the guest and its animator; a test then starts one or more walks, steps frames and looks
 * at the position, the arrival callbacks and elapsedTime. That time adds up over a guest's walks
 * and decides when it stops walking and jumps instead, so tests that send a guest on several walks
 * depend on it.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Restaurant;

namespace FoodChain.Game.Tests.Restaurant;

public sealed class CustomerWalkTests
{
    /// <summary>
    /// Steps one frame before reading m_Animator, which the scene setup leaves unset. The caller
    /// takes over the host and must dispose it.
    /// </summary>
    private static (TestHost Host, Customer Guest, Animator Animator) NewGuest()
    {
        var host = TestHost.ForScene(_ =>
        {
            var obj = new SceneObject("Guest");
            var model = new SceneObject("Model", obj);
            model.AddComponent<Animator>();
            obj.AddComponent(new Customer { CustomerPrefab = model });
        });
        host.Frame();
        var guest = host.Get<Customer>("Guest");
        return (host, guest, guest.m_Animator!);
    }

    [Fact]
    public void A_near_target_is_reached_inside_the_call()
    {
        var (host, guest, animator) = NewGuest();
        using var _ = host;
        bool reached = false;
        // The target is about 0.22 units away, inside the 0.25 stopping distance, so the guest
        // snaps there and the callback runs before MoveTo returns.
        guest.MoveTo(new Vector3(0.2f, 0, 0.1f), () => reached = true);
        Assert.True(reached);
        Assert.Equal(new Vector3(0.2f, 0, 0.1f), guest.Transform.Position);
        Assert.False(animator.GetBool("Walking"));
    }

    [Fact]
    public void A_ten_unit_walk_takes_about_ten_over_six_point_eight_seconds_and_faces_its_way()
    {
        var (host, guest, animator) = NewGuest();
        using var _ = host;
        bool reached = false;
        guest.MoveTo(new Vector3(10, 0, 0), () => reached = true);
        host.Frame();
        Assert.True(animator.GetBool("Walking"));
        Assert.True(host.RunUntil(() => reached, 2));
        // The full distance would take 1.47 s, but the last quarter unit is skipped, which saves
        // up to about 0.04 s. That is why the range lies below the full time.
        Assert.InRange(guest.elapsedTime, 10f / 6.8f - 0.05f, 10f / 6.8f);
        Assert.Equal(new Vector3(10, 0, 0), guest.Transform.Position);
        Assert.False(animator.GetBool("Walking"));
        // A dot product above 0.99 means the guest faces within about 8 degrees of its direction
        // of travel.
        Assert.True(Vector3.Dot(guest.Transform.Forward, Vector3.UnitX) > 0.99f);
    }

    [Fact]
    public void A_guest_out_of_walking_time_jumps_to_every_target()
    {
        var (host, guest, _) = NewGuest();
        using var _h = host;
        guest.MoveTo(new Vector3(0, 0, 40));
        // Walking 40 units takes nearly 5.9 s, which uses up the guest's walking time. MoveTo
        // doesn't reset it, so the next walk ends inside its own call.
        host.RunSeconds(6);
        Assert.Equal(new Vector3(0, 0, 40), guest.Transform.Position);
        Assert.True(guest.elapsedTime >= guest.timeout);
        bool reached = false;
        guest.MoveTo(new Vector3(-30, 0, 0), () => reached = true);
        Assert.True(reached);
        Assert.Equal(new Vector3(-30, 0, 0), guest.Transform.Position);
    }

    [Fact]
    public void At_time_scale_zero_a_walk_stands_still_and_uses_no_time()
    {
        var (host, guest, _) = NewGuest();
        using var _h = host;
        guest.MoveTo(new Vector3(0, 0, 10));
        host.RunFrames(5);
        GameTime.Scale = 0f;
        var at = guest.Transform.Position;
        float used = guest.elapsedTime;
        host.RunFrames(100);
        Assert.Equal(at, guest.Transform.Position);
        Assert.Equal(used, guest.elapsedTime);
    }

    [Fact]
    public void Two_walks_run_side_by_side_and_both_report_the_nearer_first()
    {
        var (host, guest, _) = NewGuest();
        using var _h = host;
        var reports = new List<string>();
        guest.MoveTo(new Vector3(0, 0, 4), () => reports.Add("near"));
        guest.MoveTo(new Vector3(0, 0, 8), () => reports.Add("far"));
        host.RunFrames(10);
        // Both walks move the same guest, so it covers twice the distance per frame. Ten frames
        // account for ten steps and the start of the walk for one more: 2 * 11 * 0.113 is about
        // 2.49.
        Assert.InRange(guest.Transform.Position.Z, 2 * 11 * 6.8f / 60f - 0.01f, 2 * 11 * 6.8f / 60f + 0.01f);
        Assert.True(host.RunUntil(() => reports.Count == 2, 3));
        Assert.Equal(["near", "far"], reports);
    }

    [Fact]
    public void Walks_with_state_allocate_nothing_once_warm_even_after_a_guest_leaves_mid_walk()
    {
        var (host, guest, _) = NewGuest();
        using var _h = host;
        // Room for 64 entries keeps the list from growing, which would count as an allocation in
        // the measured rounds.
        var arrivals = new List<Vector3>(64);
        // Walking time is set back to zero, or after enough rounds the guest would jump instead of
        // walk. The static lambdas get the list as state and so need no closure. Two units take
        // about 16 frames, so both walks end within the 30.
        void Round()
        {
            // Two walks at once, as a queue sends them, each reporting where it ended.
            guest.elapsedTime = 0;
            guest.MoveTo(new Vector3(0, 0, 2), static a => a.Add(Vector3.UnitZ), arrivals);
            guest.MoveTo(Vector3.Zero, static a => a.Add(Vector3.Zero), arrivals);
            for (int i = 0; i < 30; i++)
            {
                host.Host.Step(1f / 60f);
            }
        }

        // The first round lets one-time allocations happen before measuring starts.
        Round();
        var leaver = SceneObject.Instantiate(guest.Object).GetComponent<Customer>()!;
        // At 50 units this walk can't finish before the guest is destroyed, so Vector3.One in the
        // list would mean that a dead guest's callback ran.
        leaver.MoveTo(new Vector3(0, 0, 50), static a => a.Add(Vector3.One), arrivals);
        host.Frame();
        SceneObject.Destroy(leaver.Object);

        // It goes at the end of this frame, and its routine is free for reuse in the next.
        host.RunFrames(2);
        arrivals.Clear();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            Round();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Ten rounds of two walks, each reporting once.
        Assert.Equal(20, arrivals.Count);
        Assert.DoesNotContain(Vector3.One, arrivals);
    }
}
