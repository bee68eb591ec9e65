using System.Numerics;

namespace FoodChain.Engine;

/// <summary>The default random source: reproducible from its seed in any process.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    private const int FloatSteps = 1 << 24;
    private readonly System.Random random = new(seed);

    public int Seed { get; } = seed;

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public float Range(float min, float max)
    {
        // Whole steps from 0 to FloatSteps inclusive, so both ends can come up.
        float t = random.Next(0, FloatSteps + 1) / (float)FloatSteps;
        return min + ((max - min) * t);
    }

    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var p = new Vector2((float)((random.NextDouble() * 2.0) - 1.0), (float)((random.NextDouble() * 2.0) - 1.0));
            if (p.LengthSquared() <= 1f)
            {
                return p;
            }
        }
    }
}
