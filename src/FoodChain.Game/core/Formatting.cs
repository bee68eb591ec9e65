using System.Globalization;
using System.Numerics;

namespace FoodChain.Game.Core;

/// <summary>The game's number texts: invariant culture everywhere, so "4.95" and "Jan 2000" on every machine.</summary>
public static class Formatting
{
    public static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>"(x.xx, y.yy, z.zz)", as vectors are written to the debug log.</summary>
    public static string Vector(Vector3 v) =>
        string.Create(Culture, $"({F2(v.X)}, {F2(v.Y)}, {F2(v.Z)})");

    /// <summary>
    /// Two decimals, rounding half away from zero on the float's own 7 significant digits,
    /// so 4.945f (stored as 4.94499...) reads 4.95 as a player expects.
    /// </summary>
    public static string F2(float value)
    {
        if (float.IsNaN(value) || float.IsInfinity(value) || MathF.Abs(value) > 1e20f)
        {
            return value.ToString(Culture);
        }

        var shortest = decimal.Parse(value.ToString("G7", Culture), NumberStyles.Float, Culture);
        return Math.Round(shortest, 2, MidpointRounding.AwayFromZero).ToString("F2", Culture);
    }

    public static string Int(int value) => value.ToString(Culture);

    /// <summary>"Level 3", as a level label reads.</summary>
    public static string Level(int level) => "Level " + Int(level);

    /// <summary>A level-up button's text with its price.</summary>
    public static string LevelUp(int price) => "Level UP!\n " + Int(price) + " $";

    public static string Speed(float speed) => "Speed x" + F2(speed);

    public static string Salary(float salary) => "Salary: $" + F2(salary);

    /// <summary>A month label such as "Jan 2000".</summary>
    public static string Month(DateTime date) => date.ToString("MMM yyyy", Culture);
}
