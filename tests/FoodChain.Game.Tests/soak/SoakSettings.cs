using System.Globalization;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// Knobs for people: FOODCHAIN_SOAK_HOURS (game hours, default 1), FOODCHAIN_SOAK_SEED, and
/// FOODCHAIN_SOAK_KEEP_GOING=1 to list every kind of fault of a run instead of stopping at the first.
/// </summary>
public static class SoakSettings
{
    public const int DefaultSeed = 20260;

    public static double Hours => double.TryParse(Environment.GetEnvironmentVariable("FOODCHAIN_SOAK_HOURS"), NumberStyles.Float, CultureInfo.InvariantCulture, out var h) && h > 0 ? h : 1;

    public static bool KeepGoing => Environment.GetEnvironmentVariable("FOODCHAIN_SOAK_KEEP_GOING") is "1" or "true";

    public static int Seed => int.TryParse(Environment.GetEnvironmentVariable("FOODCHAIN_SOAK_SEED"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : DefaultSeed;
}
