using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// A UI rectangle in canvas units (the canvas's reference size, origin top-left, y down).
/// Anchors and pivot are fractions of the parent's rectangle.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public RectTransform? ParentRect => Object.Parent?.GetComponent<RectTransform>();

    /// <summary>Sets a fixed anchor point (both anchors) and pivot at once.</summary>
    public RectTransform Anchor(Vector2 anchor, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        return this;
    }

    /// <summary>Stretches over the whole parent.</summary>
    public RectTransform Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>The rectangle laid out in the parent's unscaled layout space (position of its top-left corner, size).</summary>
    public (Vector2 Position, Vector2 Size) LocalRect()
    {
        var (pPos, pSize) = ParentRect?.LocalRect() ?? (Vector2.Zero, CanvasSize());
        var aMin = pPos + (AnchorMin * pSize);
        var aMax = pPos + (AnchorMax * pSize);
        var size = aMax - aMin + SizeDelta;
        var pivotPos = Vector2.Lerp(aMin, aMax, Pivot) + AnchoredPosition;
        return (pivotPos - (Pivot * size), size);
    }

    /// <summary>The pivot point in canvas units, with every scale applied.</summary>
    public Vector2 Position
    {
        get
        {
            var (pos, size) = CanvasRect();
            return pos + (Pivot * size);
        }

        set
        {
            var (_, k) = ParentMapping();
            var delta = value - Position;
            AnchoredPosition += new Vector2(k.X == 0 ? 0 : delta.X / k.X, k.Y == 0 ? 0 : delta.Y / k.Y);
        }
    }

    /// <summary>The drawn rectangle in canvas units: layout, then each level's scale about its pivot.</summary>
    public (Vector2 Position, Vector2 Size) CanvasRect()
    {
        var (pos, size) = LocalRect();
        var (o, k) = ChildMapping();
        return (o + (pos * k), size * k);
    }

    /// <summary>Rotation about the pivot in degrees, summed over the parents.</summary>
    public float CanvasRotation
    {
        get
        {
            float own = Transform.LocalEulerAngles.Z;
            return ParentRect is { } p ? own + p.CanvasRotation : own;
        }
    }

    /// <summary>Whether the drawn rectangle holds the point; a rectangle shrunk to nothing holds none.</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        var (pos, size) = CanvasRect();
        if (size.X == 0f || size.Y == 0f)
        {
            return false;
        }

        var min = Vector2.Min(pos, pos + size);
        var max = Vector2.Max(pos, pos + size);
        return canvasPoint.X >= min.X && canvasPoint.Y >= min.Y && canvasPoint.X <= max.X && canvasPoint.Y <= max.Y;
    }

    // Maps a point of the unscaled layout space to the canvas: offset + point * factor.
    private (Vector2 Offset, Vector2 Factor) ParentMapping() => ParentRect?.ChildMapping() ?? (Vector2.Zero, Vector2.One);

    private (Vector2 Offset, Vector2 Factor) ChildMapping()
    {
        var (po, pk) = ParentMapping();
        var (pos, size) = LocalRect();
        var pivot = pos + (Pivot * size);
        var s = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        return (po + (pivot * (Vector2.One - s) * pk), s * pk);
    }

    private Vector2 CanvasSize()
    {
        var canvas = Object.GetComponent<Canvas>();
        return canvas?.CanvasSize ?? new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight);
    }
}
