using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Tests;

/// <summary>
/// A random source whose integer draws for chosen ranges come from a script; every other draw comes from a
/// seeded source, so the rest of the scene keeps running as usual.
/// </summary>
public sealed class ScriptedRandom : IRandomSource
{
    private readonly Dictionary<(int Min, int Max), Queue<int>> scripts = [];
    private readonly SeededRandom others = new(99);
    private readonly Queue<float> floats = new();

    /// <summary>Installs a new scripted source as the game's random source.</summary>
    public static ScriptedRandom Install()
    {
        var source = new ScriptedRandom();
        GameRandom.Source = source;
        return source;
    }

    /// <summary>Every integer range asked for, in order.</summary>
    public List<(int Min, int Max)> Calls { get; } = [];

    /// <summary>What a scripted range answers once its queue is empty; by default its top value, the unluckiest.</summary>
    public Func<int, int, int> WhenEmpty { get; set; } = static (_, max) => max - 1;

    public ScriptedRandom Script(int min, int maxExclusive, params int[] draws)
    {
        if (!scripts.TryGetValue((min, maxExclusive), out var queue))
        {
            scripts[(min, maxExclusive)] = queue = new Queue<int>();
        }

        foreach (var d in draws)
        {
            queue.Enqueue(d);
        }

        return this;
    }

    public int CallsOf(int min, int maxExclusive) => Calls.Count(c => c == (min, maxExclusive));

    public int Pending(int min, int maxExclusive) => scripts.TryGetValue((min, maxExclusive), out var q) ? q.Count : 0;

    public int Range(int min, int maxExclusive)
    {
        Calls.Add((min, maxExclusive));
        if (scripts.TryGetValue((min, maxExclusive), out var queue))
        {
            return queue.Count > 0 ? queue.Dequeue() : WhenEmpty(min, maxExclusive);
        }

        return others.Range(min, maxExclusive);
    }

    /// <summary>Float draws, answered in order before the seeded source takes over again.</summary>
    public ScriptedRandom ScriptFloats(params float[] draws)
    {
        foreach (var d in draws)
        {
            floats.Enqueue(d);
        }

        return this;
    }

    public float Range(float min, float max) => floats.Count > 0 ? floats.Dequeue() : others.Range(min, max);

    public Vector2 InsideUnitCircle() => others.InsideUnitCircle();
}
