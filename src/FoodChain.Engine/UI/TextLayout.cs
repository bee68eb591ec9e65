namespace FoodChain.Engine;

/// <summary>The width of each glyph at one pixel size, as the font that draws it measures.</summary>
public interface IGlyphMetrics
{
    float Advance(int codepoint);
}

/// <summary>One glyph placed in its line: its colour span and its distance from the line's start.</summary>
public readonly record struct LaidGlyph(int Codepoint, int Span, float X);

/// <summary>A line of a layout: its glyphs (end excluded) and its width without trailing spaces.</summary>
public readonly record struct LaidLine(int Start, int End, float Width);

/// <summary>
/// A text broken into lines for one box and one size, made once and reused while text, box and size stay the
/// same, so a frame neither decodes nor re-wraps it. Nothing reaches outside the box: lines below its height
/// are left out and the last one shown ends in an ellipsis, as does a line too wide that may not wrap.
/// </summary>
public sealed class TextLayout
{
    public const int Ellipsis = 0x2026;

    private readonly List<LaidGlyph> glyphs = [];
    private readonly List<LaidLine> lines = [];
    private readonly List<Color?> spanColors = [];
    private readonly List<(int Codepoint, int Span)> raw = [];
    private readonly List<(int Start, int End)> rawLines = [];

    public IReadOnlyList<LaidGlyph> Glyphs => glyphs;

    public IReadOnlyList<LaidLine> Lines => lines;

    /// <summary>Each span's own colour, or null where the text takes its label's colour.</summary>
    public IReadOnlyList<Color?> SpanColors => spanColors;

    /// <summary>Whether part of the text was left out to fit the box.</summary>
    public bool Cut { get; private set; }

    /// <summary>How many times the layout was computed; a steady label keeps this still.</summary>
    public int Builds { get; private set; }

    public float PixelSize { get; private set; }

    public float LineStep { get; private set; }

    private object? text;
    private int textVersion;
    private bool rich;
    private bool wrap;
    private bool bold;
    private float width;
    private float height;
    private IGlyphMetrics? metrics;
    private int lineStart;
    private int lastSpace = -1;
    private float lineWidth;

    /// <summary>The height of the lines shown, from the top of the first to the bottom of the last.</summary>
    public float TextHeight => lines.Count == 0 ? 0f : PixelSize + ((lines.Count - 1) * LineStep);

    /// <summary>
    /// Makes the layout fit these inputs, computing it again only when one of them changed (the text by
    /// identity and version: a label given a new string, or new characters in its buffer, is laid out again).
    /// Returns whether it was computed.
    /// </summary>
    public bool Update(TextView value, bool richText, float boxWidth, float boxHeight, float pixelSize, float lineStep, bool wrapLines, bool boldFont, IGlyphMetrics glyphMetrics)
    {
        ArgumentNullException.ThrowIfNull(value.Identity);
        ArgumentNullException.ThrowIfNull(glyphMetrics);
        if (ReferenceEquals(text, value.Identity) && textVersion == value.Version && rich == richText && width == boxWidth && height == boxHeight
            && PixelSize == pixelSize && LineStep == lineStep && wrap == wrapLines && bold == boldFont && ReferenceEquals(metrics, glyphMetrics))
        {
            return false;
        }

        (text, textVersion, rich, width, height, PixelSize, LineStep, wrap, bold, metrics) =
            (value.Identity, value.Version, richText, boxWidth, boxHeight, pixelSize, lineStep, wrapLines, boldFont, glyphMetrics);
        Build(value);
        return true;
    }

    private void Build(TextView value)
    {
        Builds++;
        glyphs.Clear();
        lines.Clear();
        spanColors.Clear();
        raw.Clear();
        rawLines.Clear();
        Cut = false;

        // Lines past the box are never drawn, so the decoding stops after the first one that cannot show.
        int maxLines = height >= PixelSize && LineStep > 0f ? 1 + (int)MathF.Floor(((height - PixelSize) / LineStep) + 1e-3f) : 1;
        if (rich && value.Chars.Contains('<'))
        {
            var runs = RichTextParser.Spans(value.AsString());
            for (int s = 0; s < runs.Count && rawLines.Count <= maxLines; s++)
            {
                spanColors.Add(runs[s].Color);
                Decode(runs[s].Text, s, maxLines);
            }
        }
        else
        {
            spanColors.Add(null);
            Decode(value.Chars, 0, maxLines);
        }

        CloseLine(raw.Count);
        if (rawLines.Count > maxLines)
        {
            rawLines.RemoveRange(maxLines, rawLines.Count - maxLines);
            Cut = true;
        }

        for (int i = 0; i < rawLines.Count; i++)
        {
            bool last = i == rawLines.Count - 1;
            Place(rawLines[i].Start, rawLines[i].End, ellipsis: last && Cut);
        }
    }

    // Breaks at the last space of a line, or inside a word longer than the whole line.
    private void Decode(ReadOnlySpan<char> value, int span, int maxLines)
    {
        if (span == 0)
        {
            lineStart = 0;
            lastSpace = -1;
            lineWidth = 0f;
        }

        float limit = wrap ? width : float.PositiveInfinity;
        for (int i = 0; i < value.Length; i++)
        {
            if (rawLines.Count > maxLines)
            {
                return;
            }

            int cp = value[i];
            if (char.IsHighSurrogate(value[i]) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]))
            {
                cp = char.ConvertToUtf32(value[i], value[i + 1]);
                i++;
            }
            else if (cp == '\r')
            {
                continue;
            }

            if (cp == '\n')
            {
                CloseLine(raw.Count);
                lineStart = raw.Count;
                lastSpace = -1;
                lineWidth = 0f;
                continue;
            }

            float adv = metrics!.Advance(cp);
            int index = raw.Count;
            if (cp == ' ')
            {
                lastSpace = index;
            }
            else if (lineWidth + adv > limit && index > lineStart)
            {
                int breakAt = lastSpace > lineStart ? lastSpace : index;
                CloseLine(breakAt);
                lineStart = lastSpace > lineStart ? lastSpace + 1 : index;
                lastSpace = -1;
                lineWidth = 0f;
                for (int k = lineStart; k < index; k++)
                {
                    lineWidth += metrics.Advance(raw[k].Codepoint);
                }
            }

            lineWidth += adv;
            raw.Add((cp, span));
        }
    }

    private void CloseLine(int end) => rawLines.Add((lineStart, end));

    private void Place(int start, int end, bool ellipsis)
    {
        // Trailing spaces do not count for alignment.
        while (end > start && raw[end - 1].Codepoint == ' ' && !ellipsis)
        {
            end--;
        }

        float total = 0f;
        for (int i = start; i < end; i++)
        {
            total += metrics!.Advance(raw[i].Codepoint);
        }

        if (total > width + 0.01f)
        {
            // Only a line that may not wrap gets here: it is cut where it leaves the box.
            ellipsis = true;
            Cut = true;
        }

        float dots = ellipsis ? metrics!.Advance(Ellipsis) : 0f;
        if (ellipsis)
        {
            while (end > start && (total + dots > width || raw[end - 1].Codepoint == ' '))
            {
                end--;
                total -= metrics!.Advance(raw[end].Codepoint);
            }
        }

        int first = glyphs.Count;
        float x = 0f;
        int lastSpan = 0;
        for (int i = start; i < end; i++)
        {
            var (cp, span) = raw[i];
            glyphs.Add(new LaidGlyph(cp, span, x));
            x += metrics!.Advance(cp);
            lastSpan = span;
        }

        if (ellipsis)
        {
            glyphs.Add(new LaidGlyph(Ellipsis, end > start ? lastSpan : raw.Count > 0 ? raw[Math.Min(start, raw.Count - 1)].Span : 0, x));
            x += dots;
        }

        lines.Add(new LaidLine(first, glyphs.Count, MathF.Max(0f, x)));
    }
}
