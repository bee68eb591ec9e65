using System.Globalization;
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Tests.Soak;

public enum InputKind
{
    /// <summary>Press and release of the pointer at a screen point.</summary>
    Tap,

    /// <summary>A key pressed for one frame.</summary>
    Key,

    /// <summary>A direct click on the n-th clickable button of the scene, in scene order.</summary>
    Click,

    /// <summary>One frame of a finger held down and moved by the point's amount, in screen pixels.</summary>
    Drag,
}

/// <summary>One thing the random player did before a frame; a run's list of them replays the run.</summary>
public readonly record struct InputEvent(long Frame, InputKind Kind, Vector2 Point = default, Key Key = Key.None, int Index = 0)
{
    public string Format()
    {
        var inv = CultureInfo.InvariantCulture;
        return Kind switch
        {
            InputKind.Tap => string.Create(inv, $"{Frame} tap {Point.X:R} {Point.Y:R}"),
            InputKind.Key => string.Create(inv, $"{Frame} key {Key}"),
            InputKind.Drag => string.Create(inv, $"{Frame} drag {Point.X:R} {Point.Y:R}"),
            _ => string.Create(inv, $"{Frame} click {Index}"),
        };
    }

    /// <summary>The move a line of <see cref="Format"/> gives, or null for any other line.</summary>
    public static InputEvent? TryParse(string line)
    {
        var inv = CultureInfo.InvariantCulture;
        var parts = line.Split(' ');
        if (parts.Length < 3 || !long.TryParse(parts[0], NumberStyles.Integer, inv, out long frame))
        {
            return null;
        }

        return (parts[1], parts.Length) switch
        {
            ("tap", 4) when ReadPoint(parts, out var p) => new InputEvent(frame, InputKind.Tap, p),
            ("drag", 4) when ReadPoint(parts, out var p) => new InputEvent(frame, InputKind.Drag, p),
            ("key", 3) when Enum.TryParse<Key>(parts[2], out var key) && Enum.IsDefined(key) => new InputEvent(frame, InputKind.Key, Key: key),
            ("click", 3) when int.TryParse(parts[2], NumberStyles.Integer, inv, out int index) => new InputEvent(frame, InputKind.Click, Index: index),
            _ => null,
        };
    }

    private static bool ReadPoint(string[] parts, out Vector2 point)
    {
        var inv = CultureInfo.InvariantCulture;
        bool ok = float.TryParse(parts[2], NumberStyles.Float, inv, out float x) & float.TryParse(parts[3], NumberStyles.Float, inv, out float y);
        point = new Vector2(x, y);
        return ok;
    }

    public override string ToString() => Format();
}
