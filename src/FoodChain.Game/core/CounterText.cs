using FoodChain.Engine;

namespace FoodChain.Game.Core;

/// <summary>Writes a number into a label, building the string only when the number or the text changed.</summary>
public sealed class CounterText
{
    private int shown;
    private string? text;

    public void Show(Label? label, int value)
    {
        if (label is null)
        {
            return;
        }

        if (text is null || value != shown)
        {
            shown = value;
            text = Formatting.Int(value);
        }

        // Someone else may have written the label (the penalty's "$: " text); the redraw puts the number back.
        if (!ReferenceEquals(label.Text, text))
        {
            label.Text = text;
        }
    }
}
