using System.Globalization;

namespace FoodChain.Game.Tests.Soak;

/// <summary>Knobs for people: FOODCHAIN_SOAK_HOURS (game hours, default 1) and FOODCHAIN_SOAK_SEED.</summary>
public static class SoakSettings
{
    public const int DefaultSeed = 20260;

    public static double Hours => double.TryParse(Environment.GetEnvironmentVariable("FOODCHAIN_SOAK_HOURS"), NumberStyles.Float, CultureInfo.InvariantCulture, out var h) && h > 0 ? h : 1;

    public static int Seed => int.TryParse(Environment.GetEnvironmentVariable("FOODCHAIN_SOAK_SEED"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : DefaultSeed;
}
