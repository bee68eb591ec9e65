using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// A perspective camera looking along its object's forward axis. The view is left-handed, as the transforms are:
/// looking along +Z, +X is on the right of the screen.
/// </summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 1000f;

    public Color Background { get; set; } = new(0.53f, 0.75f, 0.92f);

    /// <summary>The camera the frame is drawn and picked with: the one set live, else the first shown camera.</summary>
    public static Camera? Main
    {
        get
        {
            var host = GameHost.Current;
            if (host is null)
            {
                return null;
            }

            if (host.LiveCamera.IsAlive() && host.LiveCamera!.Object.ActiveInHierarchy)
            {
                return host.LiveCamera;
            }

            return host.FindFirst<Camera>();
        }
    }

    /// <summary>Makes this camera the live one.</summary>
    public void MakeLive()
    {
        if (Object.Host is { } host)
        {
            host.LiveCamera = this;
        }
    }

    /// <summary>Position, target and up of the view, for a renderer.</summary>
    public (Vector3 Position, Vector3 Target, Vector3 Up) View()
    {
        var pos = Transform.Position;
        return (pos, pos + Transform.Forward, Transform.Up);
    }

    public Matrix4x4 ViewMatrix
    {
        get
        {
            var (pos, target, up) = View();
            return Matrix4x4.CreateLookAtLeftHanded(pos, target, up);
        }
    }

    public Matrix4x4 ProjectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * MathUtil.Deg2Rad, Math.Max(1, Screen.Width) / (float)Math.Max(1, Screen.Height), Near, Far);

    /// <summary>Screen pixel position (origin top-left) and distance in front of the camera; z below 0 is behind.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewMatrix * ProjectionMatrix);
        if (MathF.Abs(clip.W) < 1e-6f)
        {
            return new Vector3(0, 0, -1);
        }

        float x = ((clip.X / clip.W) + 1f) * 0.5f * Screen.Width;
        float y = (1f - (clip.Y / clip.W)) * 0.5f * Screen.Height;
        return new Vector3(x, y, clip.W);
    }

    /// <summary>The ray from the camera through a screen pixel.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        float nx = (2f * screen.X / Math.Max(1, Screen.Width)) - 1f;
        float ny = 1f - (2f * screen.Y / Math.Max(1, Screen.Height));
        Matrix4x4.Invert(ViewMatrix * ProjectionMatrix, out var inv);
        var near = Vector4.Transform(new Vector4(nx, ny, 0f, 1f), inv);
        var far = Vector4.Transform(new Vector4(nx, ny, 1f, 1f), inv);
        var a = new Vector3(near.X, near.Y, near.Z) / near.W;
        var b = new Vector3(far.X, far.Y, far.Z) / far.W;
        return new Ray(a, Vector3.Normalize(b - a));
    }
}
