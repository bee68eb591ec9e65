using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>A cash register where a cashier is hired and fired.</summary>
/// <remarks>Placeholder with the operation the workers' failure calls; the restaurant work replaces its body.</remarks>
public sealed class CashRegister : Component
{
    public void FireButtonButtonClick()
    {
    }
}
