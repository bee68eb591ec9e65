/*
 * Checks the static GameRandom: the limits of its int and float ranges, the spread of its unit
 * circle points, its seeding and its replaceable source. Sampling tests seed it first and then
 * draw many values, so a run repeats exactly and the loose bounds cannot fail by chance from run
 * to run. The generator is shared static state, so the order of draws after a seed matters, and
 * the test that swaps the source puts the old one back.
 */
using System.Numerics;
using FoodChain.Engine.Testing;

namespace FoodChain.Engine.Tests;

public sealed class RandomTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-3, 0)]
    [InlineData(0, 110)]
    [InlineData(5, 6)]
    public void An_int_range_excludes_its_top(int min, int maxExclusive)
    {
        GameRandom.Seed(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 20_000; i++)
        {
            int v = GameRandom.Range(min, maxExclusive);
            Assert.InRange(v, min, maxExclusive - 1);
            seen.Add(v);
        }

        // The set holds distinct values, so together with the range check this proves that each
        // value came up. For (-3, 0) that means -3, -2 and -1, a count of 3.
        Assert.Equal(maxExclusive - min, seen.Count);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void An_empty_int_range_gives_its_bottom(int min, int maxExclusive)
    {
        GameRandom.Seed(7);
        Assert.Equal(min, GameRandom.Range(min, maxExclusive));
    }

    [Fact]
    public void A_float_range_can_give_both_of_its_ends()
    {
        GameRandom.Seed(11);
        bool low = false, high = false;
        // Hitting 0f and 1f exactly is rare, hence the huge cap. The loop stops as soon as both
        // have been seen.
        for (long i = 0; i < 400_000_000 && !(low && high); i++)
        {
            float v = GameRandom.Range(0f, 1f);
            low |= v == 0f;
            high |= v == 1f;
        }

        Assert.True(low && high);
    }

    [Theory]
    [InlineData(-2f, 3f)]
    [InlineData(0.5f, 0.75f)]
    [InlineData(4f, 4f)]
    public void A_float_range_stays_between_its_ends(float min, float max)
    {
        GameRandom.Seed(3);
        float lo = float.MaxValue, hi = float.MinValue;
        for (int i = 0; i < 50_000; i++)
        {
            float v = GameRandom.Range(min, max);
            Assert.InRange(v, min, max);
            lo = MathF.Min(lo, v);
            hi = MathF.Max(hi, v);
        }

        // One percent of the width is allowed at either end. For (4, 4) the width is 0, so the
        // lowest and highest draws must both be exactly 4.
        Assert.True(lo - min <= (max - min) * 0.01f);
        Assert.True(max - hi <= (max - min) * 0.01f);
    }

    [Fact]
    public void Points_inside_the_unit_circle_fill_the_whole_circle()
    {
        GameRandom.Seed(5);
        var quadrants = new int[4];
        float farthest = 0f;
        for (int i = 0; i < 10_000; i++)
        {
            var p = GameRandom.InsideUnitCircle();
            Assert.True(p.LengthSquared() <= 1f);
            farthest = MathF.Max(farthest, p.Length());
            // X picks the low bit and Y the high one: a point with both negative lands in slot 3.
            quadrants[(p.X >= 0 ? 0 : 1) + (p.Y >= 0 ? 0 : 2)]++;
        }

        Assert.True(farthest > 0.99f);
        // 10,000 points over four quarters average 2,500 each, give or take 300.
        Assert.All(quadrants, q => Assert.InRange(q, 2200, 2800));
    }

    [Fact]
    public void The_same_seed_gives_the_same_numbers_and_the_test_host_seeds_it()
    {
        static (int, float, Vector2) Draw() => (GameRandom.Range(0, 1000), GameRandom.Range(0f, 1f), GameRandom.InsideUnitCircle());

        (int, float, Vector2) first, second, other;
        using (TestHost.ForScene(_ => { }, seed: 99))
        {
            first = Draw();
        }

        using (TestHost.ForScene(_ => { }, seed: 99))
        {
            second = Draw();
        }

        using (TestHost.ForScene(_ => { }, seed: 100))
        {
            other = Draw();
        }

        Assert.Equal(first, second);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void Tests_can_script_the_source()
    {
        var saved = GameRandom.Source;
        try
        {
            GameRandom.Source = new Fixtures.ScriptedRandom();
            Assert.Equal(2, GameRandom.Range(0, 10));
            Assert.Equal(0.5f, GameRandom.Range(0f, 1f));
            Assert.Equal(Vector2.UnitX, GameRandom.InsideUnitCircle());
        }
        finally
        {
            // Restored even when an assert throws, or later draws would come from the scripted
            // source.
            GameRandom.Source = saved;
        }
    }
}
