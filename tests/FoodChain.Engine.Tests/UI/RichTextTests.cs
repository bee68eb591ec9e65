/*
 * Checks how text with colour tags is split into runs, each with its own text and colour. The
 * first test feeds the rows of Cases straight to RichTextParser.Parse; the second goes through a
 * Label, where RichText decides whether the tags are removed or shown. Neither needs a host or a
 * scene.
 */
namespace FoodChain.Engine.Tests.UI;

public sealed class RichTextTests
{
    private static readonly Color Base = new(0.1f, 0.2f, 0.3f);

    /// <summary>
    /// Each row is input, run texts and run colours, the last two paired by index. A closing tag
    /// returns to the enclosing colour, hence red, blue, red for the nested row. An unknown colour
    /// name leaves its opening tag as text, yet the closing tag still goes.
    /// </summary>
    public static TheoryData<string, string[], Color[]> Cases => new()
    {
        { "plain", ["plain"], [Base] },
        { "a<color=red>b</color>c", ["a", "b", "c"], [Base, Color.Red, Base] },
        { "<color=#00FF00>go</color>", ["go"], [Color.Green] },
        { "<color=#FF000080>half</color>", ["half"], [new Color(1, 0, 0, 128 / 255f)] },
        { "<color=\"blue\">q</color>", ["q"], [Color.Blue] },
        { "<COLOR=Yellow>y</COLOR>", ["y"], [Color.Yellow] },
        { "<color=red>r<color=blue>b</color>r</color>", ["r", "b", "r"], [Color.Red, Color.Blue, Color.Red] },
        { "<b>bold</b>", ["<b>bold</b>"], [Base] },
        { "x</color>y", ["x", "y"], [Base, Base] },
        { "<color=nothing>n</color>", ["<color=nothing>n"], [Base] },
        { "1 < 2 <color=red", ["1 < 2 <color=red"], [Base] },
        { "<color=red>open", ["open"], [Color.Red] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Colour_tags_split_the_text_into_coloured_runs(string text, string[] runs, Color[] colors)
    {
        var parsed = RichTextParser.Parse(text, Base);
        Assert.Equal(runs, parsed.Select(r => r.Text));
        Assert.Equal(colors, parsed.Select(r => r.Color));
    }

    [Theory]
    [InlineData("<color=red>-25</color>", true, "-25")]
    [InlineData("<color=red>-25</color>", false, "<color=red>-25</color>")]
    [InlineData("Jan 2000", true, "Jan 2000")]
    public void A_label_shows_its_plain_text_with_tags_removed_only_when_rich(string text, bool rich, string plain)
    {
        var label = new Label { Text = text, RichText = rich };
        Assert.Equal(plain, label.PlainText);
        Assert.Equal(plain, string.Concat(label.Runs().Select(r => r.Text)));
    }
}
