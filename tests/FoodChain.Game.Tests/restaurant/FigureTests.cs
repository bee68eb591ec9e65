/*
 * Checks that figures show what guests and cashiers are doing: legs swing on a walk, shirts
 * differ, and the cashier's arm goes up at a sale. Each test hires a cashier at a register from
 * RestaurantFixture, lets the queue run until the wanted moment, then reads pivot rotations or
 * colours from the figure. The moments matter, as poses last only for part of the road.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Kit;
using FoodChain.Game.Restaurant;
using static FoodChain.Game.Tests.Restaurant.RestaurantFixture;

namespace FoodChain.Game.Tests.Restaurant;

public sealed class FigureTests
{
    [Fact]
    public void Guests_swing_their_legs_while_walking_and_stand_straight_in_line()
    {
        using var host = Start();
        var register = Register(host, 2);
        Hire(host, register);
        var queue = Queue(register);
        Assert.True(host.RunUntil(() => queue.CustomerInQueue!.Children.Count == 1, 5));
        var gait = queue.CustomerInQueue!.Children[0].GetComponentInChildren<FigurePose>()!;
        // A few frames into the walk the leg must be away from its upright rest pose, by more than
        // 5 degrees.
        host.RunFrames(8);
        Assert.True(gait.GetComponent<Animator>()!.GetBool("Walking"));
        Assert.True(MathUtil.Angle(gait.figure!.GetPivotRotation(gait.leftLeg), Quaternion.Identity) > 5f);

        Assert.True(host.RunUntil(() => queue.ThereIsCustomerFrontOfQueue, 3));
        // Gives the legs time to settle; the check below then wants the exact rest rotation, not
        // one close to it.
        host.RunSeconds(0.5);
        Assert.False(gait.GetComponent<Animator>()!.GetBool("Walking"));
        Assert.Equal(Quaternion.Identity, gait.figure.GetPivotRotation(gait.leftLeg));
    }

    [Fact]
    public void Guests_come_in_different_colours()
    {
        using var host = Start();
        var register = Register(host, 1);
        Hire(host, register);
        var queue = Queue(register);
        host.RunSeconds(21);
        var shirts = queue.CustomerInQueue!.Children
            .Select(c => c.GetComponentInChildren<CustomerLook>()!.figure!.GetColor(Figure.Shirt))
            .ToHashSet();
        Assert.True(shirts.Count >= 2);
    }

    [Fact]
    public void The_cashier_raises_a_hand_for_a_moment_at_each_sale()
    {
        using var host = Start();
        var register = Register(host, 3);
        Hire(host, register);
        var queue = Queue(register);
        var pose = register.SellerPerson!.GetComponent<FigurePose>()!;
        Assert.True(host.RunUntil(() => queue.ThereIsCustomerFrontOfQueue, 10));
        // The burger is supplied only once a guest stands in front, so the next sale, at most one
        // period of 3 s away, is the one observed.
        Store.burger = 1;
        Assert.True(host.RunUntil(() => Store.burger == 0, 3.05));
        host.Frame();
        Assert.True(pose.IsSelling);
        // At rest the arm's up axis has Y = 1; below -0.5 it has turned more than 120 degrees away
        // from upright.
        Assert.True(Vector3.Transform(Vector3.UnitY, pose.figure!.PivotWorldRotation(pose.rightArm)).Y < -0.5f);
        host.RunSeconds(0.45);
        Assert.False(pose.IsSelling);
        Assert.Equal(Quaternion.Identity, pose.figure.GetPivotRotation(pose.rightArm));
    }
}
