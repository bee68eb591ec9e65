using FoodChain.Engine;

namespace FoodChain.Game.Core;

/// <summary>What the core builder made: the managers' parent, the store and the calendar.</summary>
public sealed record CoreParts(SceneObject Managers, GameManager Store, TimeController Calendar);
