/*
 * Checks how TextLayout breaks text into lines, cuts what the box can't hold and avoids repeated
 * work. Each test calls Update, which returns whether it built the layout again, and then reads
 * the lines, glyphs and span colours it left behind. The Monospace fake makes widths easy to work
 * out and counts how often a glyph is measured, and Lines turns glyph ranges back into strings for
 * comparison.
 */
namespace FoodChain.Engine.Tests.UI;

public sealed class TextLayoutTests
{
    private const float Size = 20f;
    /// <summary>
    /// Lines are this far apart, so two need 20 + 23 = 43 px and three need 66: a box 50 high shows
    /// two.
    /// </summary>
    private const float Step = 23f;

    [Fact]
    public void A_steady_text_is_laid_out_once_and_again_only_when_text_box_or_size_changes()
    {
        var metrics = new Monospace();
        var layout = new TextLayout();
        string text = "hello world";
        Assert.True(layout.Update(text, false, 200, 50, Size, Step, true, false, metrics));
        int measured = metrics.Calls;
        for (int frame = 0; frame < 100; frame++)
        {
            Assert.False(layout.Update(text, false, 200, 50, Size, Step, true, false, metrics));
        }

        // The count of measurements proves that the hundred repeats did no hidden work, which the
        // returned false alone would not.
        Assert.Equal(measured, metrics.Calls);
        Assert.True(layout.Update(text, false, 150, 50, Size, Step, true, false, metrics));
        Assert.True(layout.Update(text, false, 150, 50, 30f, Step, true, false, metrics));
        // Equal characters in a new string instance still cause a rebuild, so a caller that
        // creates its text anew each frame loses the benefit of the cache.
        Assert.True(layout.Update(new string(text.AsSpan()), false, 150, 50, 30f, Step, true, false, metrics));
        Assert.Equal(4, layout.Builds);
    }

    /// <summary>
    /// At 10 px a glyph, a box of 100 holds ten, the ellipsis included: "three four" would just
    /// fit, but gives up its last letter to make "three fou…".
    /// </summary>
    [Theory]
    [InlineData("short", 100f, 50f, false, new[] { "short" })]
    [InlineData("one two three four", 100f, 100f, true, new[] { "one two", "three four" })]
    [InlineData("one two three four five six", 100f, 50f, true, new[] { "one two", "three fou…" })]
    [InlineData("one two three four five six", 100f, 10f, true, new[] { "one two…" })]
    [InlineData("abcdefghijklmnop", 100f, 20f, false, new[] { "abcdefghi…" })]
    [InlineData("first\nsecond\nthird", 100f, 50f, false, new[] { "first", "second…" })]
    public void What_does_not_fit_the_box_is_left_out_and_ends_in_an_ellipsis(string text, float width, float height, bool wrap, string[] shown)
    {
        var layout = new TextLayout();
        layout.Update(text, false, width, height, Size, Step, wrap, false, new Monospace());
        Assert.Equal(shown, Lines(layout));
        Assert.Equal(shown[^1].EndsWith('…') || shown.Length < text.Split('\n').Length, layout.Cut);
        Assert.All(layout.Lines, l => Assert.True(l.Width <= width, $"a line of {l.Width} px in a box of {width}"));
        // The first line is shown even in a box too low for it, so a height of 10 still allows 20.
        Assert.True(layout.TextHeight <= MathF.Max(height, Size));
    }

    [Fact]
    public void A_huge_text_costs_only_the_lines_the_box_can_show()
    {
        var metrics = new Monospace();
        var layout = new TextLayout();
        layout.Update(new string('x', 5_000_000), false, 890, 290, 40f, 46f, true, false, metrics);
        Assert.True(layout.Cut);
        // Six lines take 40 + 5 × 46 = 270 of the 290 px; a seventh would need 316.
        Assert.Equal(6, layout.Lines.Count);
        Assert.InRange(metrics.Calls, 1, 20_000);
        Assert.EndsWith("…", Lines(layout)[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void Rich_text_keeps_its_tag_colours_and_leaves_the_rest_to_the_label()
    {
        var layout = new TextLayout();
        layout.Update("a <color=red>b</color> c", true, 500, 50, Size, Step, false, false, new Monospace());
        Assert.Equal(["a b c"], Lines(layout));
        // A null colour marks a span outside any tag, which leaves the choice of colour to the
        // label.
        Assert.Equal([null, Color.Red, null], layout.SpanColors);
        Assert.Equal(Color.Red, layout.SpanColors[layout.Glyphs[2].Span]);
    }

    /// <summary>
    /// End is exclusive, and glyphs hold code points, so each is converted to a string rather than
    /// cast to char.
    /// </summary>
    private static string[] Lines(TextLayout layout) =>
        [.. layout.Lines.Select(l => string.Concat(Enumerable.Range(l.Start, l.End - l.Start).Select(i => char.ConvertFromUtf32(layout.Glyphs[i].Codepoint))))];

    /// <summary>
    /// The advance ignores the font size, so a change of size in these tests affects only line
    /// heights.
    /// </summary>
    private sealed class Monospace : IGlyphMetrics
    {
        public int Calls { get; private set; }

        public float Advance(int codepoint)
        {
            Calls++;
            return 10f;
        }
    }
}
