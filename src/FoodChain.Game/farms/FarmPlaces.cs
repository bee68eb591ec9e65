using FoodChain.Engine;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Farms;

/// <summary>The farmland's named places.</summary>
/// <param name="Area">The farmland's root: its place and its lot for sale.</param>
/// <param name="Place">What the farmland holds, hidden until it is bought.</param>
/// <param name="LandPlots">6 x 6 unit plots, in reading order from the farm camera (the far row first).</param>
/// <param name="Forests">Each holds "Tree" (shown) and "EmptyArea" (hidden until cleared).</param>
/// <param name="TractorRoute">The corners of the tractor's loop road, in driving order.</param>
/// <param name="FeedPiles">The shed's feed heaps, hidden while empty.</param>
/// <param name="FeedBoxes">Parent of the feed boxes, one box per started 10 feed, all hidden at first.</param>
/// <param name="BuildingSpot">Where a newly bought building first stands, by the road.</param>
public sealed record FarmPlaces(
    SceneObject Area, SceneObject Place, AreaLot Lot, SceneObject[] LandPlots, SceneObject[] Forests, SceneObject[] TractorRoute,
    SceneObject[] FeedPiles, SceneObject FeedBoxes, SceneObject BuildingSpot, AreaView View);
