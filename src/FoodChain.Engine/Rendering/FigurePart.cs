using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// One shape of a figure: a unit primitive scaled to <paramref name="Size"/>, centred at <paramref name="Offset"/>
/// from the pivot it hangs from (-1: the figure's own origin), painted in the figure's colour slot <paramref name="Slot"/>.
/// </summary>
public readonly record struct FigurePart(string Name, MeshShape Shape, int Pivot, Vector3 Offset, Vector3 Size, int Slot);
