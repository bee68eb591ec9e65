using System.Numerics;
using FoodChain.Engine;
using Raylib_cs;
using EngineImage = FoodChain.Engine.Image;
using RlColor = Raylib_cs.Color;

namespace FoodChain.Desktop;

/// <summary>
/// Draws the UI draw list back to front, canvas units scaled to the window: images as rounded rectangles or
/// named sprites with outlines and fills, labels with their coloured runs; rotation and scale follow each
/// element's rectangle and its parents'.
/// </summary>
public sealed class UiRenderer(TextDrawer text, SpriteCache sprites)
{
    private static readonly RlColor CooldownShade = new(0, 0, 0, 110);

    private readonly List<RectTransform> rotated = [];
    private readonly List<(Label Label, Rectangle Rect, float Size, Rectangle Bounds, uint Atlas)> pendingLabels = [];
    private readonly Vector2[] fan = new Vector2[66];
    private Button? hoveredButton;
    private bool pointerHeld;

    /// <summary>The canvases that stand in the world, to be drawn before the world's windows that float over it.</summary>
    public void DrawWorldLayer(GameHost host)
    {
        FindHoveredButton(host);
        sprites.BeginFrame();
        DrawRange(host.Ui.DrawList, 0, host.Ui.WorldLayerCount);
    }

    /// <summary>Every other canvas, after <see cref="DrawWorldLayer"/> and the world's windows.</summary>
    public void Draw(GameHost host)
    {
        sprites.Resume();
        DrawRange(host.Ui.DrawList, Math.Min(host.Ui.WorldLayerCount, host.Ui.DrawList.Count), host.Ui.DrawList.Count);
    }

    // Between the sprite cache's start (or resume) of the frame and its end.
    private void DrawRange(IReadOnlyList<Graphic> list, int start, int end)
    {
        try
        {
            DrawList(list, start, end, Canvas.ScaleFactor);
        }
        finally
        {
            sprites.EndFrame();
        }
    }

    private void DrawList(IReadOnlyList<Graphic> list, int start, int end, float scale)
    {
        for (int i = start; i < end; i++)
        {
            var g = list[i];
            if (!g.Object.IsAlive() || !g.Object.ActiveInHierarchy)
            {
                continue;
            }

            var (pos, size) = g.Rect.CanvasRect();
            var rect = new Rectangle(pos * scale, size * scale);
            if (rect.Width < 0)
            {
                rect.X += rect.Width;
                rect.Width = -rect.Width;
            }

            if (rect.Height < 0)
            {
                rect.Y += rect.Height;
                rect.Height = -rect.Height;
            }

            bool transformed = FindRotation(g.Rect);
            if (transformed || (g is EngineImage image && CoversPendingText(image, rect, scale)))
            {
                DrawPendingLabels();
            }

            if (transformed)
            {
                PushRotation(scale);
            }

            switch (g)
            {
                case EngineImage shape:
                    DrawImage(shape, rect, scale, transformed);
                    break;
                case Label label when transformed:
                    DrawLabel(label, rect, scale);
                    break;
                case Label label:
                    DeferLabel(label, rect, scale);
                    break;
            }

            if (transformed)
            {
                Rlgl.PopMatrix();
            }
        }

        DrawPendingLabels();
    }

    // Texts wait until something is drawn over them: flat shapes and icons then go out in one draw call and the
    // texts in a few, instead of switching textures at each label. Only what does not overlap changes order.
    private void DeferLabel(Label label, Rectangle rect, float scale)
    {
        if (!ShownSize(label, scale, out float size))
        {
            return;
        }

        var bounds = text.Bounds(label, label.View, label.RichText, rect, size, label.Alignment, label.Bold, label.Wrap, out uint atlas);
        if (bounds.Width > 0f)
        {
            pendingLabels.Add((label, rect, size, bounds, atlas));
        }
    }

    private void DrawPendingLabels()
    {
        if (pendingLabels.Count == 0)
        {
            return;
        }

        if (!FontsOverlap())
        {
            // One font texture after the other: texts in different fonts do not touch, so their order does not show.
            for (int first = 0; first < pendingLabels.Count; first++)
            {
                uint atlas = pendingLabels[first].Atlas;
                if (atlas == 0)
                {
                    continue;
                }

                for (int i = first; i < pendingLabels.Count; i++)
                {
                    if (pendingLabels[i].Atlas == atlas)
                    {
                        DrawPending(i);
                        pendingLabels[i] = pendingLabels[i] with { Atlas = 0 };
                    }
                }
            }
        }
        else
        {
            for (int i = 0; i < pendingLabels.Count; i++)
            {
                DrawPending(i);
            }
        }

        pendingLabels.Clear();
    }

    private void DrawPending(int index)
    {
        var (label, rect, size, _, _) = pendingLabels[index];
        text.Draw(label, label.View, label.RichText, label.Color, rect, size, label.Alignment, label.Bold, label.Wrap);
    }

    private bool FontsOverlap()
    {
        for (int i = 0; i < pendingLabels.Count; i++)
        {
            for (int j = i + 1; j < pendingLabels.Count; j++)
            {
                if (pendingLabels[i].Atlas != pendingLabels[j].Atlas && Raylib.CheckCollisionRecs(pendingLabels[i].Bounds, pendingLabels[j].Bounds))
                {
                    return true;
                }
            }
        }

        return false;
    }

    // Whether the image may paint over a text still to be drawn: its rectangle, widened for outlines and for the
    // shapes of an icon that reach past its square.
    private bool CoversPendingText(EngineImage image, Rectangle rect, float scale)
    {
        if (pendingLabels.Count == 0)
        {
            return false;
        }

        float grow = MathF.Max(4f * scale, 0.3f * MathF.Max(rect.Width, rect.Height)) + 2f;
        var area = new Rectangle(rect.X - grow, rect.Y - grow, rect.Width + (2f * grow), rect.Height + (2f * grow));
        foreach (var pending in pendingLabels)
        {
            if (Raylib.CheckCollisionRecs(area, pending.Bounds))
            {
                return true;
            }
        }

        return false;
    }

    private void FindHoveredButton(GameHost host)
    {
        hoveredButton = null;
        pointerHeld = Input.GetPointer(0);
        for (var o = host.Ui.HitTest(Input.PointerPosition)?.Object; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Button>() is { } b)
            {
                hoveredButton = b;
                return;
            }
        }
    }

    // The rotated rectangles from this one up to the canvas; false when none is.
    private bool FindRotation(RectTransform rect)
    {
        rotated.Clear();
        for (var r = rect; r is not null; r = r.ParentRect)
        {
            if (r.Transform.LocalRotation != Quaternion.Identity)
            {
                rotated.Add(r);
            }
        }

        return rotated.Count > 0;
    }

    // Rotates about each rotated rectangle's pivot, outermost parent first.
    private void PushRotation(float scale)
    {
        Rlgl.PushMatrix();
        for (int i = rotated.Count - 1; i >= 0; i--)
        {
            var r = rotated[i];
            var (pos, size) = r.CanvasRect();
            var pivot = (pos + (r.Pivot * size)) * scale;

            // The engine's angles turn counter-clockwise as seen; the screen's y axis points down.
            Rlgl.Translatef(pivot.X, pivot.Y, 0f);
            Rlgl.Rotatef(-r.Transform.LocalEulerAngles.Z, 0f, 0f, 1f);
            Rlgl.Translatef(-pivot.X, -pivot.Y, 0f);
        }
    }

    private void DrawImage(EngineImage image, Rectangle rect, float scale, bool transformed)
    {
        if (rect.Width < 0.5f || rect.Height < 0.5f)
        {
            return;
        }

        var color = ButtonTint(image, image.Color.ToRaylib());
        if (color.A == 0 && image.Outline.A <= 0f)
        {
            // An invisible hit area.
            return;
        }

        bool partial = image.Fill != FillMethod.None && image.FillAmount < 1f;
        if (partial && image.FillAmount <= 0f)
        {
            return;
        }

        bool isSprite = image.Sprite is { } name && SpriteRecipes.Has(name);
        if (partial && image.Fill == FillMethod.Radial)
        {
            if (isSprite)
            {
                // A sprite fills like a cooldown clock: the part still to come is shaded.
                if (transformed)
                {
                    SpriteRecipes.Draw(image.Sprite!, rect, color);
                }
                else
                {
                    sprites.Draw(image.Sprite!, rect, color);
                }

                Radial(rect, image.FillAmount, 1f, ellipse: true, CooldownShade);
            }
            else
            {
                Radial(rect, 0f, image.FillAmount, ellipse: image.Roundness >= 0.5f, color);
            }

            DrawOutline(image, rect, scale);
            return;
        }

        bool clipped = partial && !transformed;
        if (clipped)
        {
            var clip = image.Fill == FillMethod.Horizontal
                ? rect with { Width = rect.Width * image.FillAmount }
                : rect with { Y = rect.Y + (rect.Height * (1f - image.FillAmount)), Height = rect.Height * image.FillAmount };
            Raylib.BeginScissorMode((int)MathF.Floor(clip.X), (int)MathF.Floor(clip.Y), (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));
        }

        var body = rect;
        if (partial && transformed)
        {
            // A scissor cannot follow a rotation: shrink the shape instead.
            body = image.Fill == FillMethod.Horizontal
                ? rect with { Width = rect.Width * image.FillAmount }
                : rect with { Y = rect.Y + (rect.Height * (1f - image.FillAmount)), Height = rect.Height * image.FillAmount };
        }

        if (isSprite && (transformed || clipped))
        {
            // Nothing is painted into the sprite texture under a rotation or a scissor.
            SpriteRecipes.Draw(image.Sprite!, rect, color);
        }
        else if (isSprite)
        {
            sprites.Draw(image.Sprite!, rect, color);
        }
        else
        {
            Rounded(body, image.Roundness, color);
            DrawScrollHandle(image, body, color);
        }

        if (clipped)
        {
            Raylib.EndScissorMode();
        }

        if (!isSprite)
        {
            DrawOutline(image, rect, scale);
        }
    }

    private static void Rounded(Rectangle rect, float roundness, RlColor color)
    {
        if (roundness <= 0f)
        {
            Raylib.DrawRectangleRec(rect, color);
        }
        else
        {
            Raylib.DrawRectangleRounded(rect, Math.Clamp(roundness, 0f, 1f), Segments(rect), color);
        }
    }

    private static void DrawOutline(EngineImage image, Rectangle rect, float scale)
    {
        if (image.Outline.A <= 0f)
        {
            return;
        }

        float thick = MathF.Max(1f, 3f * scale);
        var c = image.Outline.ToRaylib();
        if (image.Roundness <= 0f)
        {
            Raylib.DrawRectangleLinesEx(rect, thick, c);
        }
        else
        {
            Raylib.DrawRectangleRoundedLinesEx(rect, Math.Clamp(image.Roundness, 0f, 1f), Segments(rect), thick, c);
        }
    }

    private static void DrawScrollHandle(EngineImage image, Rectangle track, RlColor color)
    {
        if (image.Object.GetComponent<Scrollbar>() is not { } bar)
        {
            return;
        }

        float w = Math.Clamp(bar.HandleSize, 0.02f, 1f) * track.Width;
        var handle = new Rectangle(track.X + ((track.Width - w) * bar.Value), track.Y, w, track.Height);
        Rounded(handle, MathF.Max(image.Roundness, 0.5f), Colors.Shade(color, -0.35f) with { A = 255 });
    }

    // Unity-like button states: dimmed when not interactable, lighter under the pointer, darker while held.
    private RlColor ButtonTint(EngineImage image, RlColor color)
    {
        if (image.Object.GetComponent<Button>() is not { } button || button.HitImage != image)
        {
            return color;
        }

        if (!button.Interactable)
        {
            return Colors.Tint(color, new RlColor(200, 200, 200, 128));
        }

        if (button == hoveredButton)
        {
            return pointerHeld ? Colors.Shade(color, -0.2f) : Colors.Shade(color, 0.12f);
        }

        return color;
    }

    // A pie from the bottom, clockwise, of the rectangle (or the ellipse inside it) between two fractions.
    private void Radial(Rectangle rect, float from, float to, bool ellipse, RlColor color)
    {
        var center = new Vector2(rect.X + (rect.Width * 0.5f), rect.Y + (rect.Height * 0.5f));
        float hw = rect.Width * 0.5f;
        float hh = rect.Height * 0.5f;
        int steps = Math.Max(2, (int)MathF.Ceiling((to - from) * 64f));
        int n = 0;
        fan[n++] = center;
        for (int i = 0; i <= steps && n < fan.Length; i++)
        {
            // Screen angles grow clockwise (y points down); the bottom is +90 degrees.
            float a = MathF.PI * (0.5f + (2f * (from + ((to - from) * i / steps))));
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            float t = ellipse
                ? 1f
                : MathF.Min(MathF.Abs(dir.X) < 1e-5f ? float.MaxValue : 1f / MathF.Abs(dir.X), MathF.Abs(dir.Y) < 1e-5f ? float.MaxValue : 1f / MathF.Abs(dir.Y));
            fan[n++] = center + (dir * t * new Vector2(hw, hh));
        }

        for (int i = 1; i < n - 1; i++)
        {
            SpritePainter.Triangle(center, fan[i], fan[i + 1], color);
        }
    }

    // The size a label is drawn at, or false when there is nothing to see.
    private bool ShownSize(Label label, float scale, out float size)
    {
        size = label.FontSize * scale * TextScale(label.Rect);
        return label.Length > 0 && label.Color.A > 0f && size >= 1f;
    }

    private void DrawLabel(Label label, Rectangle rect, float scale)
    {
        if (!ShownSize(label, scale, out float size))
        {
            return;
        }

        text.Draw(label, label.View, label.RichText, label.Color, rect, size, label.Alignment, label.Bold, label.Wrap);
    }

    // Scaling a panel (a pop-in tween) scales its texts too.
    private static float TextScale(RectTransform rect)
    {
        float k = 1f;
        for (var r = rect; r is not null; r = r.ParentRect)
        {
            k *= MathF.Abs(r.Transform.LocalScale.Y);
        }

        return k;
    }

    private static int Segments(Rectangle rect) => Math.Clamp((int)(MathF.Min(rect.Width, rect.Height) / 6f), 4, 16);

}
