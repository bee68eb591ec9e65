using System.Numerics;

namespace FoodChain.Engine.Tests.Fixtures;

/// <summary>A random source that gives fixed answers.</summary>
public sealed class ScriptedRandom : IRandomSource
{
    public int Range(int min, int maxExclusive) => min + 2;

    public float Range(float min, float max) => (min + max) / 2f;

    public Vector2 InsideUnitCircle() => Vector2.UnitX;
}
