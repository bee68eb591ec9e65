using System.Numerics;

namespace FoodChain.Engine;

/// <summary>Where one pivot of a figure stands now, from its parent, and how it is turned.</summary>
public record struct FigureJoint(Vector3 Position, Quaternion Rotation);
