using FoodChain.Engine;

namespace FoodChain.Game.Office;

/// <summary>What the office builder made: the staff panel's manager, the panel, and its salary controls (research shows them).</summary>
public sealed record OfficeParts(OfficeControllerButton Office, SceneObject Panel, SceneObject SalaryAdjustPanel);
