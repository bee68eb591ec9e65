using System.Numerics;

namespace FoodChain.Engine;

/// <summary>A joint of a figure: where it rests from its parent pivot (-1: the figure's own origin).</summary>
public readonly record struct FigurePivot(string Name, int Parent, Vector3 Rest);
