using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// The space a camera sees, as six planes facing inwards, for a renderer to skip what lies wholly outside.
/// Tests are by bounding sphere, so they are generous at the corners and never drop what shows.
/// </summary>
public readonly struct ViewFrustum
{
    private readonly Vector4 left;
    private readonly Vector4 right;
    private readonly Vector4 bottom;
    private readonly Vector4 top;
    private readonly Vector4 near;
    private readonly Vector4 far;

    private ViewFrustum(Matrix4x4 m)
    {
        // Row vectors times the matrix: clip x is the first column, w the fourth; inside is -w <= x, y <= w and 0 <= z <= w.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Normalized(w + x);
        right = Normalized(w - x);
        bottom = Normalized(w + y);
        top = Normalized(w - y);
        near = Normalized(z);
        far = Normalized(w - z);
    }

    public static ViewFrustum Of(Camera camera) => new(camera.ViewMatrix * camera.ProjectionMatrix);

    /// <summary>The radius of the sphere round each unit primitive, centred on its object's origin.</summary>
    public static float BoundingRadius(MeshShape shape) => shape switch
    {
        MeshShape.Cube => 0.8660254f,
        MeshShape.Sphere => 0.5f,
        _ => 0.70710677f,
    };

    public bool Intersects(Vector3 center, float radius) =>
        Distance(left, center) >= -radius && Distance(right, center) >= -radius &&
        Distance(bottom, center) >= -radius && Distance(top, center) >= -radius &&
        Distance(near, center) >= -radius && Distance(far, center) >= -radius;

    /// <summary>The sphere round a unit primitive drawn with this world matrix, stretched by its longest axis.</summary>
    public static (Vector3 Center, float Radius) BoundingSphere(MeshShape shape, in Matrix4x4 world)
    {
        float scale = MathF.Max(
            new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared()));
        return (world.Translation, BoundingRadius(shape) * MathF.Sqrt(scale));
    }

    /// <summary>Whether a unit primitive drawn with this world matrix (the mesh renderer's own) may show.</summary>
    public bool Intersects(MeshShape shape, in Matrix4x4 world)
    {
        var (center, radius) = BoundingSphere(shape, world);
        return Intersects(center, radius);
    }

    /// <summary>Whether a box, given by its corners, may reach into the view (an empty box, min above max, never does).</summary>
    public bool Intersects(Vector3 min, Vector3 max) =>
        Reaches(left, min, max) && Reaches(right, min, max) && Reaches(bottom, min, max) &&
        Reaches(top, min, max) && Reaches(near, min, max) && Reaches(far, min, max);

    // The box's corner furthest along the plane's normal is on its inner side.
    private static bool Reaches(Vector4 plane, Vector3 min, Vector3 max) =>
        Distance(plane, new Vector3(plane.X >= 0f ? max.X : min.X, plane.Y >= 0f ? max.Y : min.Y, plane.Z >= 0f ? max.Z : min.Z)) >= 0f;

    private static float Distance(Vector4 plane, Vector3 p) => (plane.X * p.X) + (plane.Y * p.Y) + (plane.Z * p.Z) + plane.W;

    private static Vector4 Normalized(Vector4 plane)
    {
        float length = new Vector3(plane.X, plane.Y, plane.Z).Length();
        return length > 0f ? plane / length : plane;
    }
}
