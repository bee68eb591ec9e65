using FoodChain.Engine;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Barn;

/// <summary>The barn's named places.</summary>
/// <param name="Area">The barn's root: its place and its lot for sale.</param>
/// <param name="Place">What the barn holds, hidden until it is bought.</param>
/// <param name="Stalls">Empty objects in the barn's two columns; a stall is free while it has no child. Cows face -x.</param>
/// <param name="ExtraStalls">The two stalls at the back, hidden until the advert opens them.</param>
/// <param name="ExtraStallFences">The extra stalls' fences and bedding, hidden with them.</param>
/// <param name="FeedTankFill">The tank's fill and <paramref name="TankZone"/> its surface: both move up with the stock by their local y.</param>
/// <param name="GarbageWaste">The waste heap, hidden until there is waste.</param>
/// <param name="BarnDoor">The door in the back wall, at the end of the aisle: where kicked cows leave.</param>
public sealed record BarnPlaces(
    SceneObject Area, SceneObject Place, AreaLot Lot, SceneObject[] Stalls, SceneObject[] ExtraStalls, SceneObject ExtraStallFences,
    SceneObject FeedTankFill, SceneObject TankZone, SceneObject GarbageWaste,
    SceneObject BarnWorkerSpot, SceneObject BarnDoor, AreaView View);
