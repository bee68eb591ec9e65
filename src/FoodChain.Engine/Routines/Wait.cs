namespace FoodChain.Engine;

/// <summary>What a routine can yield. A yielded null also waits for the next frame.</summary>
public abstract class Wait
{
    private static readonly WaitSeconds[] Ring = CreateRing();
    private static int ringIndex;

    /// <summary>Resumes on the next frame, even at time scale 0.</summary>
    public static readonly Wait NextFrame = new WaitNextFrame();

    /// <summary>Waits <paramref name="seconds"/> of scaled game time; never completes at time scale 0.</summary>
    /// <remarks>The scheduler reads the value when the routine yields, so a small shared ring is enough.</remarks>
    public static Wait Seconds(float seconds)
    {
        var w = Ring[ringIndex];
        ringIndex = (ringIndex + 1) % Ring.Length;
        w.Duration = seconds;
        w.Unscaled = false;
        return w;
    }

    /// <summary>Waits <paramref name="seconds"/> of real (unscaled) time.</summary>
    public static Wait UnscaledSeconds(float seconds) => new WaitSeconds(seconds, unscaled: true);

    /// <summary>Resumes once <paramref name="condition"/> is true, tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    private static WaitSeconds[] CreateRing()
    {
        var ring = new WaitSeconds[32];
        for (int i = 0; i < ring.Length; i++)
        {
            ring[i] = new WaitSeconds(0f, unscaled: false);
        }

        return ring;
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
