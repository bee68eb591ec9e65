using System.Numerics;

namespace FoodChain.Engine;

/// <summary>The one seedable source of game random numbers.</summary>
public static class GameRandom
{
    public static IRandomSource Source { get; set; } = new SeededRandom(Environment.TickCount);

    public static void Seed(int seed) => Source = new SeededRandom(seed);

    /// <inheritdoc cref="IRandomSource.Range(int, int)"/>
    public static int Range(int min, int maxExclusive) => Source.Range(min, maxExclusive);

    /// <inheritdoc cref="IRandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Source.Range(min, max);

    public static Vector2 InsideUnitCircle() => Source.InsideUnitCircle();
}
