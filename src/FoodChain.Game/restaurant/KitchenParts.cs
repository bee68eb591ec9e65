using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>What the kitchen builder made that later steps use: the cook tables (index 0 at counter 1) and the owner panel's buy-counter button (hidden until research reveals it).</summary>
public sealed record KitchenParts(CookTable[] Tables, SceneObject BuyCounterButton);
