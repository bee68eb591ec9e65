using FoodChain.Engine;

namespace FoodChain.Game.Core;

/// <summary>Writes a number into a label, into the label's own characters: a changing count makes no new string.</summary>
public sealed class CounterText
{
    public void Show(Label? label, int value)
    {
        // Someone else may have written the label (the penalty's "$: " text); showing the number puts it back.
        label?.SetNumber(value);
    }
}
