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

    public string Text { get; set; } = string.Empty;

    public float FontSize { get; set; } = 36f;

    public TextAlign Alignment { get; set; } = TextAlign.Center;

    public bool RichText { get; set; } = true;

    public bool Bold { get; set; }

    /// <summary>Wraps lines at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>The text as coloured runs, tags removed.</summary>
    public IReadOnlyList<TextRun> Runs() => RichText ? RichTextParser.Parse(Text, Color) : [new TextRun(Text, Color)];

    /// <summary>The text with any rich-text tags removed.</summary>
    public string PlainText => RichText ? RichTextParser.Strip(Text) : Text;
}
