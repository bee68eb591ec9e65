/*
 * Turns a string with colour tags into pieces of plain text, each with the colour in force where
 * it stood. Spans does the scan: TryTag tests each '<', a stack holds the open colours, and Flush
 * emits the text gathered so far whenever a tag is met and at the end. Parse and Strip both build
 * on that scan, so they agree on what counts as a tag.
 */
using System.Text;

namespace FoodChain.Engine;

public readonly record struct TextRun(string Text, Color Color);

/// <summary>A piece of rich text with its tag's colour, or null where no tag colours it.</summary>
public readonly record struct TextSpan(string Text, Color? Color);

/// <summary>Reads the &lt;color&gt; tag (a #hex value or a colour name); other tags are kept as text.</summary>
public static class RichTextParser
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["magenta"] = Color.Magenta,
        ["orange"] = new Color(1f, 0.65f, 0f),
        ["grey"] = new Color(0.5f, 0.5f, 0.5f),
        ["gray"] = new Color(0.5f, 0.5f, 0.5f),
    };

    /// <summary>
    /// An untagged piece takes the base colour; empty text gives an empty list.
    /// </summary>
    public static List<TextRun> Parse(string text, Color baseColor)
    {
        var spans = Spans(text);
        var runs = new List<TextRun>(spans.Count);
        foreach (var span in spans)
        {
            runs.Add(new TextRun(span.Text, span.Color ?? baseColor));
        }

        return runs;
    }

    /// <summary>The text in pieces, tags removed; a piece outside every tag has no colour of its own.</summary>
    public static List<TextSpan> Spans(string text)
    {
        var runs = new List<TextSpan>();
        var colors = new Stack<Color?>();
        // The null at the bottom stands for text outside every tag and is never popped, so Peek
        // always has an entry.
        colors.Push(null);
        var sb = new StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out int end, out bool closing, out Color color))
            {
                // Text before the tag must go out under the old colour, before the stack changes:
                // "a<color=red>b</color>c" gives a (null), b (red), c (null).
                Flush(runs, sb, colors.Peek());
                if (closing)
                {
                    // A closing tag with nothing open is still removed from the text but changes
                    // no colour.
                    if (colors.Count > 1)
                    {
                        colors.Pop();
                    }
                }
                else
                {
                    colors.Push(color);
                }

                i = end;
                continue;
            }

            sb.Append(text[i]);
            i++;
        }

        Flush(runs, sb, colors.Peek());
        return runs;
    }

    public static string Strip(string text)
    {
        if (!text.Contains('<', StringComparison.Ordinal))
        {
            return text;
        }

        var sb = new StringBuilder();
        foreach (var run in Parse(text, Color.White))
        {
            sb.Append(run.Text);
        }

        return sb.ToString();
    }

    /// <summary>
    /// Adjacent tags leave the builder empty, and no empty piece is added for them.
    /// </summary>
    private static void Flush(List<TextSpan> runs, StringBuilder sb, Color? color)
    {
        if (sb.Length > 0)
        {
            runs.Add(new TextSpan(sb.ToString(), color));
            sb.Clear();
        }
    }

    /// <summary>
    /// On success end is the index just past '&gt;': for "&lt;color=red&gt;A" at 0 it is 11. On
    /// false the caller ignores the out values and keeps '&lt;' as text, as with an unclosed tag or
    /// unknown colour.
    /// </summary>
    private static bool TryTag(string text, int start, out int end, out bool closing, out Color color)
    {
        end = text.IndexOf('>', start);
        closing = false;
        color = Color.White;
        if (end < 0)
        {
            return false;
        }

        var tag = text.AsSpan(start + 1, end - start - 1).Trim();
        end++;
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            closing = true;
            return true;
        }

        if (!tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        var value = tag[6..].Trim().Trim('"').ToString();
        if (Color.TryParseHex(value, out color))
        {
            return true;
        }

        return Named.TryGetValue(value, out color);
    }
}
