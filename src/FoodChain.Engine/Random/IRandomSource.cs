using System.Numerics;

namespace FoodChain.Engine;

/// <summary>A source of game random numbers; tests seed one or script their own.</summary>
public interface IRandomSource
{
    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="maxExclusive"/>.</summary>
    int Range(int min, int maxExclusive);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    float Range(float min, float max);

    /// <summary>A point inside the unit circle.</summary>
    Vector2 InsideUnitCircle();
}
