using FoodChain.Engine;

namespace FoodChain.Game.Farms;

/// <summary>On a copy of the cow-farm build animation: at the animation's end, tells the plot that ordered it.</summary>
public sealed class BuildCowFarmAnimationPrefab : Component
{
    public EmptyFarm? EmptyfarmTemp;

    public void CowFarmAnimationEnd()
    {
        if (!EmptyfarmTemp.IsAlive())
        {
            Log.Debug("empyt farm null");
            return;
        }

        EmptyfarmTemp!.CowFarmAnimatonFinished();
    }
}
