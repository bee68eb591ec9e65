using FoodChain.Engine;

namespace FoodChain.Game.Barn;

/// <summary>What the barn builder made.</summary>
/// <param name="OptionPanels">The garbage-waste, veterinary and hormone rows, hidden until research shows them.</param>
/// <param name="BuyExtraSlotButton">The advert for the extra stalls, hidden until research shows it.</param>
public sealed record BarnParts(
    AnimalSpawnManager Manager, BarnEmployee Worker, BarnControl Control, SceneObject ControlPanel,
    FeedController Feed, SceneObject[] OptionPanels, SceneObject BuyExtraSlotButton);
