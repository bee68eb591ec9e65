using FoodChain.Engine;

namespace FoodChain.Game.Farms;

/// <summary>On a copy of the feed-farm build animation: at the animation's end, tells the plot that ordered it.</summary>
public sealed class BuildFeedFarmAnimation : Component
{
    public EmptyFarm? EmptyfarmTemp;

    public void FeedFarmAnimationEnd()
    {
        if (!EmptyfarmTemp.IsAlive())
        {
            Log.Debug("empyt farm null");
            return;
        }

        EmptyfarmTemp!.FeedFarmAnimatonFinished();
    }
}
