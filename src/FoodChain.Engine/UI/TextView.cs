namespace FoodChain.Engine;

/// <summary>
/// A text to lay out and draw, without making it a string: its characters, and what tells one version of it from
/// the next (a string by its reference; a label's own buffer by the buffer and a count bumped at each change).
/// </summary>
public readonly ref struct TextView
{
    public TextView(ReadOnlySpan<char> chars, object identity, int version)
    {
        ArgumentNullException.ThrowIfNull(identity);
        Chars = chars;
        Identity = identity;
        Version = version;
    }

    public TextView(string text)
        : this(text.AsSpan(), text, 0)
    {
    }

    public ReadOnlySpan<char> Chars { get; }

    /// <summary>The string or buffer the characters are read from.</summary>
    public object Identity { get; }

    /// <summary>Bumped each time the buffer's characters change; 0 for a string.</summary>
    public int Version { get; }

    public int Length => Chars.Length;

    public static implicit operator TextView(string text) => new(text);

    /// <summary>The characters as a string: the string itself, or a new one from a buffer.</summary>
    public string AsString() => Identity as string ?? new string(Chars);
}
