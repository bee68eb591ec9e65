using FoodChain.Engine;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Restaurant;

/// <summary>The restaurant's named places; each object's position is where a figure stands or a later builder puts its objects.</summary>
/// <param name="OwnerSpot">Where the owner stands, beside the kitchen, facing the counter.</param>
public sealed record RestaurantPlaces(
    SceneObject Area, RegisterPlace[] Registers, KitchenPlaces Kitchen, SceneObject OwnerSpot, AreaView View);

/// <summary>
/// One register's places: the machine on the counter at counter height (y 1); its cashier's spot behind the counter,
/// facing the guests (-z); its queue's front place (register + (0, -1, -1)) and the pavement spot where its guests
/// appear (the entrance between them, front + (0, 0, -5), is the queue's own to know).
/// </summary>
public sealed record RegisterPlace(SceneObject Register, SceneObject CashierSpot, SceneObject QueueFront, SceneObject QueueSpawn);

/// <summary>The kitchen's places; counter 1 is owned from the start, 2 and 3 are hidden until bought.</summary>
/// <param name="Fridge">Where chefs stand to take meat, in front of the fridge.</param>
public sealed record KitchenPlaces(SceneObject Root, CookCounterPlace[] Counters, SceneObject Fridge, SceneObject MeatDisplay);

/// <summary>
/// One cook counter: the counter (shown once owned), its cook table (the tap target), its stove (where the chef stands
/// to cook), the burner on the stove where the fire burns, and the spot beside the table where an idle chef waits.
/// </summary>
public sealed record CookCounterPlace(SceneObject Counter, SceneObject Table, SceneObject Stove, SceneObject Burner, SceneObject ChefSpot);
