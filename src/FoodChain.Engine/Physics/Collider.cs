/*
 * Tests a box, set in its object's local space, against rays and computes its world-space bounds.
 * Intersect carries the ray into local space, where the box is axis-aligned, and narrows the
 * stretch of ray inside it axis by axis. It returns a world distance, or null for a miss.
 */
using System.Numerics;

namespace FoodChain.Engine;

/// <summary>A box in the object's local space that taps and trigger contacts can reach.</summary>
public sealed class Collider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>A trigger reports contacts with other colliders instead of blocking.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Distance along the ray to this box, if the ray hits it.</summary>
    public float? Intersect(Ray ray)
    {
        // A matrix with no inverse, such as one with a zero scale, makes the box impossible to
        // hit.
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out var inv))
        {
            return null;
        }

        var o = Vector3.Transform(ray.Origin, inv);
        // Not normalised again, so one t marks the same point in local and world space.
        var d = Vector3.TransformNormal(ray.Direction, inv);
        var min = Center - (Size / 2f);
        var max = Center + (Size / 2f);
        float tMin = float.NegativeInfinity;
        float tMax = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = axis == 0 ? o.X : axis == 1 ? o.Y : o.Z;
            float da = axis == 0 ? d.X : axis == 1 ? d.Y : d.Z;
            float mn = axis == 0 ? min.X : axis == 1 ? min.Y : min.Z;
            float mx = axis == 0 ? max.X : axis == 1 ? max.Y : max.Z;
            // Parallel to these two faces: no division by a near-zero number, just a miss unless
            // the origin lies between them.
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < mn || oa > mx)
                {
                    return null;
                }

                continue;
            }

            // With faces at -0.5 and 0.5, origin -3 and direction 1, the ray enters at 2.5 and
            // leaves at 3.5.
            float t1 = (mn - oa) / da;
            float t2 = (mx - oa) / da;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
            {
                return null;
            }
        }

        if (tMax < 0)
        {
            return null;
        }

        // An origin inside the box gives a negative tMin; clamping it to 0 makes the distance 0.
        var local = o + (d * MathF.Max(tMin, 0f));
        return Vector3.Distance(ray.Origin, Vector3.Transform(local, Transform.WorldMatrix));
    }

    /// <summary>The world-space box that holds this collider (axis-aligned).</summary>
    public (Vector3 Min, Vector3 Max) WorldBounds()
    {
        var m = Transform.WorldMatrix;
        var half = Size / 2f;
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        for (int i = 0; i < 8; i++)
        {
            // The bits of i pick the corner: 5 (binary 101) is +X, -Y, +Z.
            var corner = Center + new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            var w = Vector3.Transform(corner, m);
            min = Vector3.Min(min, w);
            max = Vector3.Max(max, w);
        }

        return (min, max);
    }
}
