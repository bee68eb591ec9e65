/*
 * Checks cow farms built on plots: how they are counted on the barn, how many small cows they make
 * and how those cows wander. FarmFixture builds the farm, and Build puts a cow farm on a plot.
 * Showing or hiding that object changes the barn's count, while the cows are made only once, so
 * the tests switch it off and on to tell the two apart.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Farms;

namespace FoodChain.Game.Tests.Farms;

public sealed class CowFarmTests
{
    [Fact]
    public void A_cow_farm_counts_on_the_barn_while_shown_and_never_below_zero()
    {
        using var farm = FarmFixture.Start(plots: 2);
        farm.Build(farm.Plot(1), cowFarm: true);
        Assert.Equal(1, farm.Barn.cowProductionArea);
        Assert.Equal(3f, farm.Barn.spawnTimeCow);

        farm.Build(farm.Plot(2), cowFarm: true);
        Assert.Equal(2, farm.Barn.cowProductionArea);

        var first = farm.Plot(1).CowFarm!;
        first.SetActive(false);
        Assert.Equal(1, farm.Barn.cowProductionArea);
        first.SetActive(true);
        Assert.Equal(2, farm.Barn.cowProductionArea);

        // Hidden with the count already at 0: it stays at 0.
        farm.Barn.cowProductionArea = 0;
        first.SetActive(false);
        Assert.Equal(0, farm.Barn.cowProductionArea);
    }

    /// <summary>
    /// A roll above 50 gives two cows and 50 or less gives three, so 51 and 50 mark the edge. The
    /// first cow has yaw 0 and each later one 15 degrees more.
    /// </summary>
    [Theory]
    [InlineData(51, new[] { 0.2f, 0.15f }, new[] { 0f, 15f })]
    [InlineData(100, new[] { 0.2f, 0.15f }, new[] { 0f, 15f })]
    [InlineData(50, new[] { 0.15f, 0.2f, 0.25f }, new[] { 0f, 15f, 30f })]
    [InlineData(0, new[] { 0.15f, 0.2f, 0.25f }, new[] { 0f, 15f, 30f })]
    public void A_cow_farm_makes_two_or_three_small_cows_once_in_its_life(int roll, float[] scales, float[] yaws)
    {
        using var farm = FarmFixture.Start();
        // Installed before the farm is built, so the roll between 0 and 101 that decides the
        // number of cows returns the scripted value.
        ScriptedRandom.Install().Script(0, 101, roll);
        var plot = farm.Plot();
        farm.Build(plot, cowFarm: true);
        // Time is frozen so that the cows are still as they were made, not already turned by
        // walking, when scale and yaw are read.
        GameTime.Scale = 0f;
        farm.Host.Frame();
        var area = plot.CowFarm!.GetComponent<CowProductionArea>()!;

        var cows = new List<CowInFarm>();
        plot.CowFarm.GetComponentsInChildren(cows);
        Assert.Equal(scales.Length, cows.Count);
        for (int i = 0; i < cows.Count; i++)
        {
            // The first cow stands at the first spawn point and the others share the second.
            var spot = area.spawnPoints[i == 0 ? 0 : 1];
            Assert.Same(spot, cows[i].Object.Parent);
            Assert.Equal(new Vector3(scales[i]), cows[i].Transform.LocalScale);
            Assert.Equal(yaws[i], MathUtil.ToEulerDegrees(cows[i].Transform.Rotation).Y, 0);
        }

        // Shown again after a removal: counted again, but no more cows.
        GameTime.Scale = 1f;
        plot.CowFarm.SetActive(false);
        plot.CowFarm.SetActive(true);
        farm.Host.RunSeconds(1);
        cows.Clear();
        plot.CowFarm.GetComponentsInChildren(cows);
        Assert.Equal(scales.Length, cows.Count);
        Assert.Equal(1, farm.Barn.cowProductionArea);
    }

    [Fact]
    public void Farm_cows_wander_inside_their_area_and_turn_back_at_once_when_pushed_out()
    {
        using var farm = FarmFixture.Start();
        var plot = farm.Plot();
        farm.Build(plot, cowFarm: true);
        farm.Host.Frame();
        var cows = new List<CowInFarm>();
        plot.CowFarm!.GetComponentsInChildren(cows);
        var cow = cows[0];
        bool walked = false;
        bool stood = false;
        // Runs 2400 frames, 40 seconds, which gives the cow time to both walk and stand. The
        // bounds are checked every frame, with 0.2 allowed for a slight overshoot.
        for (int i = 0; i < 60 * 40; i++)
        {
            farm.Host.Frame();
            var p = cow.Transform.LocalPosition;
            Assert.InRange(p.X, -cow.boundaryX - 0.2f, cow.boundaryX + 0.2f);
            Assert.InRange(p.Z, -cow.boundaryZ - 0.2f, cow.boundaryZ + 0.2f);
            walked |= cow.isMoving;
            stood |= !cow.isMoving;
        }

        Assert.True(walked && stood);

        cow.isMoving = false;
        // The cow is standing and its timer is far from running out, so being one unit outside the
        // boundary is what must set it moving in the very next frame, toward a point back inside.
        cow.changeDestinationTimer = 100;
        cow.Transform.LocalPosition = new Vector3(cow.boundaryX + 1, cow.Transform.LocalPosition.Y, 0);
        farm.Host.Frame();
        Assert.True(cow.isMoving);
        Assert.InRange(cow.localDestination.X, -cow.boundaryX, cow.boundaryX);
    }
}
