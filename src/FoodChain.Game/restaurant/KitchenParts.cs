using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>What the kitchen builder made: the cook tables (index 0 at counter 1), the owner, the owner panel and its buy-counter button (hidden until research reveals it).</summary>
public sealed record KitchenParts(CookTable[] Tables, PatronManager Owner, SceneObject OwnerPanel, SceneObject BuyCounterButton);
