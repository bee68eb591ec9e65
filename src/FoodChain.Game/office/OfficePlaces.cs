using FoodChain.Engine;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Office;

/// <summary>The office's named places: each desk's object is its tap target.</summary>
/// <param name="Area">The office's root: its place and its lot for sale.</param>
/// <param name="Place">What the office holds, hidden until it is bought.</param>
/// <param name="AdsZone">Holds the advertising desk, hidden until its research.</param>
/// <param name="BribeZone">Holds the bribe desk, hidden until its research.</param>
public sealed record OfficePlaces(
    SceneObject Area, SceneObject Place, AreaLot Lot, SceneObject AdsZone, SceneObject AdvertisingDesk,
    SceneObject BribeZone, SceneObject BribeDesk, SceneObject CeoDesk, AreaView View);
