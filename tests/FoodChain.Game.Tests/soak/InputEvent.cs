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

    public static InputEvent Parse(string line)
    {
        var inv = CultureInfo.InvariantCulture;
        var parts = line.Split(' ');
        long frame = long.Parse(parts[0], inv);
        return parts[1] switch
        {
            "tap" => new InputEvent(frame, InputKind.Tap, new Vector2(float.Parse(parts[2], inv), float.Parse(parts[3], inv))),
            "key" => new InputEvent(frame, InputKind.Key, Key: Enum.Parse<Key>(parts[2])),
            "drag" => new InputEvent(frame, InputKind.Drag, new Vector2(float.Parse(parts[2], inv), float.Parse(parts[3], inv))),
            "click" => new InputEvent(frame, InputKind.Click, Index: int.Parse(parts[2], inv)),
            _ => throw new FormatException($"Unknown input line '{line}'."),
        };
    }

    public override string ToString() => Format();
}
