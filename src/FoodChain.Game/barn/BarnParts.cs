using FoodChain.Engine;

namespace FoodChain.Game.Barn;

/// <summary>What the barn builder made.</summary>
/// <param name="ControlPanel">The control panel, opened and closed by name through the panel controller.</param>
/// <param name="CloseButton">The panel's X: with the barn's context button, the panel controller binds it to the panel.</param>
/// <param name="GarbageWastePanel">The garbage-waste row, hidden until research shows it, as are the next two.</param>
/// <param name="BuyExtraSlotButton">The advert for the extra stalls, hidden until research shows it.</param>
public sealed record BarnParts(
    SceneObject ControlPanel, Button CloseButton, SceneObject GarbageWastePanel, SceneObject VeterinaryPanel, SceneObject HormonePanel, SceneObject BuyExtraSlotButton);
