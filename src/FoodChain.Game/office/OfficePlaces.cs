using FoodChain.Engine;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Office;

/// <summary>The office's named places: each desk's object is its tap target.</summary>
public sealed record OfficePlaces(SceneObject Area, SceneObject StaffDesk, SceneObject AdvertisingDesk, SceneObject BribeDesk, SceneObject CeoDesk, AreaView View);
