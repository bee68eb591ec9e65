namespace FoodChain.Game.Restaurant;

/// <summary>An empty type with no use in the game.</summary>
public sealed class BuyingBurger
{
}
