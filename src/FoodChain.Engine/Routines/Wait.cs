namespace FoodChain.Engine;

/// <summary>What a routine can yield. A yielded null also waits for the next frame.</summary>
public abstract class Wait
{
    // One shared, never-changed wait per length: yielding allocates nothing and a wait kept in a field stays right.
    private const int CacheLimit = 1024;
    private static readonly Dictionary<float, WaitSeconds> Scaled = [];
    private static readonly Dictionary<float, WaitSeconds> Unscaled = [];

    /// <summary>Resumes on the next frame, even at time scale 0.</summary>
    public static readonly Wait NextFrame = new WaitNextFrame();

    /// <summary>Waits <paramref name="seconds"/> of scaled game time; never completes at time scale 0.</summary>
    public static Wait Seconds(float seconds) => Shared(Scaled, seconds, unscaled: false);

    /// <summary>Waits <paramref name="seconds"/> of real (unscaled) time.</summary>
    public static Wait UnscaledSeconds(float seconds) => Shared(Unscaled, seconds, unscaled: true);

    /// <summary>Resumes once <paramref name="condition"/> is true, tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    private static WaitSeconds Shared(Dictionary<float, WaitSeconds> cache, float seconds, bool unscaled)
    {
        if (cache.TryGetValue(seconds, out var w))
        {
            return w;
        }

        // Lengths drawn at random would grow the cache without end; past the limit they are simply made fresh.
        w = new WaitSeconds(seconds, unscaled);
        if (cache.Count < CacheLimit)
        {
            cache[seconds] = w;
        }

        return w;
    }
}

internal sealed class WaitNextFrame : Wait
{
}

/// <summary>A wait of a fixed number of seconds; keep one in a field to reuse it.</summary>
public sealed class WaitSeconds(float seconds, bool unscaled = false) : Wait
{
    public float Duration { get; internal set; } = seconds;

    public bool Unscaled { get; internal set; } = unscaled;
}

internal sealed class WaitUntil(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}
