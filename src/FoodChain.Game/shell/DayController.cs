using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>A placeholder component with no fields and no behaviour.</summary>
public sealed class DayController : Component
{
}
