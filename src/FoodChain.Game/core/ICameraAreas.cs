namespace FoodChain.Game.Core;

/// <summary>The camera areas as the fly-to-counter icons see them: which area is shown.</summary>
public interface ICameraAreas
{
    /// <summary>From now on, tells <paramref name="handler"/> the number of each area shown (1 restaurant, 2 barn, 3 farm, 4 office).</summary>
    void FollowArea(Action<int> handler);
}
