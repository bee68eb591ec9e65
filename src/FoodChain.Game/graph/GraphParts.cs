using FoodChain.Engine;

namespace FoodChain.Game.Graph;

/// <summary>What the graph builder made: the graph window, its manager and the HUD's graph button.</summary>
public sealed record GraphParts(SceneObject Window, LineGraphManager Manager, Button Button);
