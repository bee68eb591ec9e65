namespace FoodChain.Engine;

/// <summary>The game clock: one global time scale, scaled and unscaled frame deltas and totals.</summary>
public static class GameTime
{
    private static float scale = 1f;

    /// <summary>The one global factor applied to waits, tweens and per-frame movement.</summary>
    public static float Scale
    {
        get => scale;
        set => scale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the host started.</summary>
    public static double Time { get; private set; }

    public static double UnscaledTime { get; private set; }

    public static long Frame { get; private set; }

    internal static void Reset()
    {
        scale = 1f;
        Delta = 0f;
        UnscaledDelta = 0f;
        Time = 0;
        UnscaledTime = 0;
        Frame = 0;
    }

    internal static void Advance(float unscaledDelta)
    {
        Frame++;
        UnscaledDelta = unscaledDelta;
        Delta = unscaledDelta * scale;
        UnscaledTime += unscaledDelta;
        Time += Delta;
    }
}
