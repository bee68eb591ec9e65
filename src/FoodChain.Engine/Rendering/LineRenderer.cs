using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// A line through a list of points, drawn in one colour with a width that runs from start to end.
/// Points are in world space, or in the object's own space when <see cref="UseWorldSpace"/> is off.
/// </summary>
public sealed class LineRenderer : Component
{
    private Vector3[] points = [];

    public Color Color { get; set; } = Color.White;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public bool UseWorldSpace { get; set; } = true;

    /// <summary>The number of points; growing keeps the old ones and adds points at the origin.</summary>
    public int PositionCount
    {
        get => points.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value != points.Length)
            {
                Array.Resize(ref points, value);
            }
        }
    }

    public Vector3 GetPosition(int index) => points[index];

    public void SetPosition(int index, Vector3 position) => points[index] = position;

    /// <summary>The point in world space, whatever space the line keeps it in.</summary>
    public Vector3 GetWorldPosition(int index) =>
        UseWorldSpace ? points[index] : Vector3.Transform(points[index], Transform.WorldMatrix);
}
