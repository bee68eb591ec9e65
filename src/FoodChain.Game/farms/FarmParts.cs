using FoodChain.Engine;

namespace FoodChain.Game.Farms;

/// <summary>What the farmland builder made that research shows.</summary>
/// <param name="GeneticsPanel">The genetics control of the farm panel ("ModifiyGeneticsPanel"), hidden until its research.</param>
/// <param name="FertilizerPanel">The fertilizer control of the farm panel ("FertilizerPanel"), hidden until its research.</param>
public sealed record FarmParts(SceneObject GeneticsPanel, SceneObject FertilizerPanel);
