using FoodChain.Engine;

namespace FoodChain.Game.Office;

/// <summary>What the office builder made: the staff panel's manager, the panel, and the HUD's office button.</summary>
public sealed record OfficeParts(OfficeControllerButton Office, SceneObject Panel, Button OfficeButton);
