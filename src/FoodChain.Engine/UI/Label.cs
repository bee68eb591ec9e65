namespace FoodChain.Engine;

public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>A text label. With rich text on, &lt;color=...&gt; tags colour parts of the text.</summary>
public sealed class Label : Graphic
{
    public Label()
    {
        RaycastTarget = false;
    }

    private string? text = string.Empty;
    private char[] chars = [];
    private int charCount = -1;
    private int charsVersion;

    /// <summary>
    /// The text shown. After <see cref="SetChars"/> or <see cref="SetNumber"/> it is made as a string only when
    /// read here; the window draws from the label's own characters.
    /// </summary>
    public string Text
    {
        get => text ??= new string(chars, 0, charCount);
        set
        {
            text = value ?? string.Empty;
            charCount = -1;
        }
    }

    /// <summary>The text shown, as the window lays it out: the characters and what tells their versions apart.</summary>
    public TextView View => charCount >= 0 ? new TextView(chars.AsSpan(0, charCount), chars, charsVersion) : new TextView(text!);

    /// <summary>The number of characters shown.</summary>
    public int Length => charCount >= 0 ? charCount : text!.Length;

    public float FontSize { get; set; } = 36f;

    public TextAlign Alignment { get; set; } = TextAlign.Center;

    public bool RichText { get; set; } = true;

    public bool Bold { get; set; }

    /// <summary>Wraps lines at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>
    /// Shows these characters, copied into the label's own buffer: a number that changes every frame then costs
    /// no new string. Showing the characters already shown changes nothing.
    /// </summary>
    public void SetChars(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(View.Chars))
        {
            return;
        }

        if (chars.Length < value.Length)
        {
            chars = new char[Math.Max(16, value.Length * 2)];
        }

        value.CopyTo(chars);
        charCount = value.Length;
        charsVersion++;
        text = null;
    }

    /// <summary>Shows a whole number as the game writes it (invariant culture: "-1250", no separators).</summary>
    public void SetNumber(int value)
    {
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out int written, default, System.Globalization.CultureInfo.InvariantCulture);
        SetChars(digits[..written]);
    }

    /// <summary>The text as coloured runs, tags removed.</summary>
    public IReadOnlyList<TextRun> Runs() => RichText ? RichTextParser.Parse(Text, Color) : [new TextRun(Text, Color)];

    /// <summary>The text with any rich-text tags removed.</summary>
    public string PlainText => RichText ? RichTextParser.Strip(Text) : Text;
}
