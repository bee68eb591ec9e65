using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>A panel component kept for the scene's layout; it has no behaviour of its own.</summary>
public sealed class BuyBuildPanel : Component
{
    protected override void OnStart()
    {
    }

    protected override void OnFrame()
    {
    }
}
