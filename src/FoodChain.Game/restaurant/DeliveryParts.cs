using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>What the delivery builder made: the zone that research shows, with the scooter spawner inside it.</summary>
/// <param name="DeliberyZone">Hidden until the restaurant's delivery research shows it; the spawner starts then.</param>
public sealed record DeliveryParts(SceneObject DeliberyZone);
