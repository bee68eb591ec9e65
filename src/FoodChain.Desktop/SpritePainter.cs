using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace FoodChain.Desktop;

/// <summary>
/// Draws shapes on a square canvas of unit size (0,0 top-left to 1,1 bottom-right) placed in a pixel
/// rectangle, every colour tinted by the image's colour.
/// </summary>
public readonly struct SpritePainter(Vector2 origin, float size, RlColor tint)
{
    public float Size => size;

    public Vector2 P(float u, float v) => origin + (new Vector2(u, v) * size);

    public RlColor C(byte r, byte g, byte b, byte a = 255) => Colors.Tint(new RlColor(r, g, b, a), tint);

    public void Circle(float u, float v, float r, RlColor c) => Raylib.DrawCircleV(P(u, v), r * size, c);

    public void Ellipse(float u, float v, float rx, float ry, RlColor c)
    {
        var p = P(u, v);
        Raylib.DrawEllipse((int)p.X, (int)p.Y, rx * size, ry * size, c);
    }

    public void Ring(float u, float v, float inner, float outer, RlColor c, float startDeg = 0f, float endDeg = 360f) =>
        Raylib.DrawRing(P(u, v), inner * size, outer * size, startDeg, endDeg, 36, c);

    /// <summary>A pie slice; angles in degrees, 0 pointing right, growing clockwise on screen.</summary>
    public void Sector(float u, float v, float r, float startDeg, float endDeg, RlColor c) =>
        Raylib.DrawCircleSector(P(u, v), r * size, startDeg, endDeg, 36, c);

    public void Rect(float u, float v, float w, float h, RlColor c) =>
        Raylib.DrawRectangleRec(new Rectangle(P(u, v), w * size, h * size), c);

    public void Round(float u, float v, float w, float h, float roundness, RlColor c) =>
        Raylib.DrawRectangleRounded(new Rectangle(P(u, v), w * size, h * size), roundness, 8, c);

    /// <summary>A triangle; points in any order.</summary>
    public void Tri(float u1, float v1, float u2, float v2, float u3, float v3, RlColor c)
    {
        Triangle(P(u1, v1), P(u2, v2), P(u3, v3), c);
    }

    /// <summary>A pixel triangle in any winding (raylib fills only one).</summary>
    public static void Triangle(Vector2 a, Vector2 b, Vector2 d, RlColor c)
    {
        float cross = ((b.X - a.X) * (d.Y - a.Y)) - ((b.Y - a.Y) * (d.X - a.X));
        if (cross > 0)
        {
            (b, d) = (d, b);
        }

        Raylib.DrawTriangle(a, b, d, c);
    }

    /// <summary>A four-cornered shape (trapezoids for cups and cartons), corners in order around it.</summary>
    public void Quad(float u1, float v1, float u2, float v2, float u3, float v3, float u4, float v4, RlColor c)
    {
        Tri(u1, v1, u2, v2, u3, v3, c);
        Tri(u1, v1, u3, v3, u4, v4, c);
    }

    public void Line(float u1, float v1, float u2, float v2, float thick, RlColor c) =>
        Raylib.DrawLineEx(P(u1, v1), P(u2, v2), MathF.Max(1f, thick * size), c);
}
