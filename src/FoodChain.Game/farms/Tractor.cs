using FoodChain.Engine;

namespace FoodChain.Game.Farms;

/// <summary>Marks the tractor; the plants know it by its object's tag, "Tractor".</summary>
public sealed class Tractor : Component;
