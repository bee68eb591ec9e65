namespace FoodChain.Game.Core;

/// <summary>The balance graph as the calendar's graph button sees it.</summary>
public interface IBalanceGraph
{
    /// <summary>Takes the calendar's history (the list itself, oldest first) and draws it again.</summary>
    void AddData(IReadOnlyList<KeyValuePair<string, int>> balanceHistory);
}
