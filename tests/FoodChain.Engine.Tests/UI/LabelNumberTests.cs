/*
 * Checks that a Label given an int through SetNumber reads exactly as the same number written as
 * an invariant string. It also checks that TextLayout.Update, fed with label.View, rebuilds when
 * the shown text is written anew and reports false when nothing was. Strings and numbers share one
 * label, so the tests switch between them in both directions. The last test measures that changing
 * numbers and laying them out costs no managed allocation once warm.
 */
using System.Globalization;

namespace FoodChain.Engine.Tests.UI;

public sealed class LabelNumberTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    [InlineData(996)]
    [InlineData(-250)]
    [InlineData(1_000_000)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_number_shows_the_text_its_string_would(int value)
    {
        // The label starts with nine characters, so leftovers would show after a shorter number
        // such as 0, while int.MinValue needs eleven with its sign.
        var label = new Label { Text = "Level UP!" };
        label.SetNumber(value);

        string expected = value.ToString(CultureInfo.InvariantCulture);
        Assert.Equal(expected, label.View.Chars.ToString());
        Assert.Equal(expected.Length, label.Length);
        Assert.Equal(expected, label.Text);
        Assert.Equal(expected, label.PlainText);
    }

    [Fact]
    public void Texts_and_numbers_take_turns_and_each_shows_what_was_written_last()
    {
        var label = new Label();
        Assert.Equal(string.Empty, label.Text);
        Assert.Equal(0, label.Length);

        label.SetNumber(12);
        label.Text = "$: ";
        Assert.Equal("$: ", label.View.Chars.ToString());
        // After a string is written, the view's identity is that very string object, not an equal
        // copy.
        Assert.Same(label.Text, label.View.Identity);

        label.SetNumber(12);
        Assert.Equal("12", label.Text);
        // At 41 characters this is far longer than any int, and the short -3 after it must not
        // keep a tail of it.
        label.SetChars("a longer text than the first buffer holds");
        Assert.Equal("a longer text than the first buffer holds", label.Text);
        label.SetNumber(-3);
        Assert.Equal("-3", label.Text);
    }

    [Fact]
    public void A_layout_follows_the_number_and_stays_put_while_it_holds()
    {
        var label = new Label();
        var layout = new TextLayout();
        var metrics = new Fixed();
        label.SetNumber(5);
        Assert.True(layout.Update(label.View, false, 200, 50, 20, 23, false, false, metrics));

        // The same number again changes nothing, the label's buffer being the same and not written.
        label.SetNumber(5);
        Assert.False(layout.Update(label.View, false, 200, 50, 20, 23, false, false, metrics));

        label.SetNumber(50);
        Assert.True(layout.Update(label.View, false, 200, 50, 20, 23, false, false, metrics));
        Assert.Equal(2, layout.Glyphs.Count);
        Assert.Equal('0', layout.Glyphs[1].Codepoint);

        // A string written over the number is a new text; the same number after it leaves the string be.
        label.Text = "50";
        Assert.True(layout.Update(label.View, false, 200, 50, 20, 23, false, false, metrics));
        label.SetNumber(50);
        Assert.False(layout.Update(label.View, false, 200, 50, 20, 23, false, false, metrics));
        label.SetNumber(51);
        Assert.True(layout.Update(label.View, false, 200, 50, 20, 23, false, false, metrics));
        // The four builds are 5, 50, the string "50" and 51; the two updates that returned false
        // add none.
        Assert.Equal(4, layout.Builds);
    }

    [Fact]
    public void Changing_the_number_allocates_nothing_nor_does_laying_it_out_again()
    {
        var label = new Label();
        var layout = new TextLayout();
        var metrics = new Fixed();
        // The warm-up lets buffers grow before measuring: its first value, -1000000, has eight
        // characters, while the measured ones stop at 9999 * 37 = 369963, six characters.
        for (int i = 0; i < 100; i++)
        {
            label.SetNumber(-1_000_000 + i);
            layout.Update(label.View, true, 200, 50, 20, 23, false, true, metrics);
        }

        int builds = layout.Builds;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10_000; i++)
        {
            label.SetNumber(i * 37);
            layout.Update(label.View, true, 200, 50, 20, 23, false, true, metrics);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Successive values differ by 37, so each of the 10,000 updates must rebuild; the zero
        // allocation above is therefore not won by skipping work.
        Assert.Equal(builds + 10_000, layout.Builds);
    }

    private sealed class Fixed : IGlyphMetrics
    {
        /// <summary>
        /// Equal advances for every code point keep the layout independent of a real font.
        /// </summary>
        public float Advance(int codepoint) => 10f;
    }
}
