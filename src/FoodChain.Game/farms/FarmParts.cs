using FoodChain.Engine;

namespace FoodChain.Game.Farms;

/// <summary>What the farmland builder made.</summary>
/// <param name="Controls">The farmland's screen controls, shown with its land: the plots' panels, the forests' controls, the farm panel and the build tool.</param>
/// <param name="GeneticsPanel">The genetics control of the farm panel ("ModifiyGeneticsPanel"), hidden until its research.</param>
/// <param name="FertilizerPanel">The fertilizer control of the farm panel ("FertilizerPanel"), hidden until its research.</param>
public sealed record FarmParts(
    SceneObject Controls, EmptyFarm[] Plots, SelectionManager Selection, BuildingManager Buildings, TractorDriver Tractor,
    Forest[] Forests, SceneObject GeneticsPanel, SceneObject FertilizerPanel);
