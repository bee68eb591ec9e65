using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace FoodChain.Desktop;

/// <summary>
/// The UI's icons and portraits painted once into one texture and then drawn as a single quad each: painting a
/// sprite from its shapes is hundreds of small triangles in several draw calls, every frame. Each sprite is kept per
/// name, whole-pixel size and tint, painted at twice its size (so its edges are smoothed as the window's
/// multisampling smooths them). The texture also holds a white patch that the UI's flat shapes draw with, so
/// panels and icons share one texture and one draw call. A sprite whose size changes from frame to frame (a
/// pop-in tween) is painted directly until it holds still.
/// </summary>
public sealed class SpriteCache : IDisposable
{
    private const int AtlasSize = 1024;
    private const int Supersample = 2;
    private const int Gap = 4;
    private const int WhitePatch = 4;

    // A sprite wider than this is painted directly rather than taking a large part of the texture.
    private const int MaxSide = 128;

    // GL blend factors and equation, for painting straight (not premultiplied) alpha into the texture.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private static readonly Vector2[] Spread =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];

    private readonly Dictionary<(string Name, int Size, uint Tint), Rectangle> slots = [];
    private readonly Dictionary<(string Name, int Size, uint Tint), int> seen = [];
    private readonly RenderTexture2D atlas;
    private int frame;
    private int lastReset = int.MinValue;
    private float shelfX;
    private float shelfY;
    private float shelfHeight;
    private Texture2D defaultShapes;
    private Rectangle defaultShapesRec;

    public SpriteCache()
    {
        atlas = Raylib.LoadRenderTexture(AtlasSize, AtlasSize);
        IsReady = atlas.Id != 0 && atlas.Texture.Id != 0;
        if (IsReady)
        {
            Raylib.SetTextureFilter(atlas.Texture, TextureFilter.Bilinear);
            Reset();
        }
    }

    /// <summary>False when the driver gave no render texture: every sprite is painted directly.</summary>
    public bool IsReady { get; }

    /// <summary>Starts a UI frame: flat shapes draw from the white patch of the sprite texture until <see cref="EndFrame"/>.</summary>
    public void BeginFrame()
    {
        frame++;
        if (seen.Count > 512)
        {
            seen.Clear();
        }

        Resume();
    }

    /// <summary>Goes on with the frame's UI after something else was drawn between (the world's floating windows).</summary>
    public void Resume()
    {
        if (!IsReady)
        {
            return;
        }

        defaultShapes = Raylib.GetShapesTexture();
        defaultShapesRec = Raylib.GetShapesTextureRectangle();
        UseAtlasForShapes();
    }

    /// <summary>Gives the flat shapes back their default texture (the world's labels and lines draw with it).</summary>
    public void EndFrame()
    {
        if (IsReady)
        {
            Raylib.SetShapesTexture(defaultShapes, defaultShapesRec);
        }
    }

    /// <summary>Draws the named sprite fitted in the pixel rectangle, from the texture when it is there; false for an unknown name.</summary>
    public bool Draw(string name, Rectangle rect, RlColor tint)
    {
        float size = MathF.Min(rect.Width, rect.Height);
        int side = (int)MathF.Round(size);
        if (!IsReady || tint.A != 255 || side < 1 || side > MaxSide || !SpriteRecipes.Has(name))
        {
            return SpriteRecipes.Draw(name, rect, tint);
        }

        var key = (name, side, Pack(tint));
        if (!slots.TryGetValue(key, out var slot))
        {
            // Only a sprite shown at the same size two frames running is worth painting into the texture.
            bool steady = seen.TryGetValue(key, out int last) && last == frame - 1;
            seen[key] = frame;
            if (!steady || !TryPaint(name, side, tint, out slot))
            {
                return SpriteRecipes.Draw(name, rect, tint);
            }

            slots[key] = slot;
        }

        var origin = SpriteRecipes.SquareOrigin(rect, size);
        int margin = Margin(side);
        var dest = new Rectangle(
            MathF.Round(origin.X + ((size - side) * 0.5f)) - margin,
            MathF.Round(origin.Y + ((size - side) * 0.5f)) - margin,
            side + (2 * margin),
            side + (2 * margin));

        // A render texture is stored bottom row first: read the slot upside down.
        var source = new Rectangle(slot.X, AtlasSize - slot.Y - slot.Height, slot.Width, -slot.Height);
        Raylib.DrawTexturePro(atlas.Texture, source, dest, Vector2.Zero, 0f, RlColor.White);
        return true;
    }

    public void Dispose()
    {
        if (IsReady)
        {
            Raylib.UnloadRenderTexture(atlas);
        }
    }

    // Some shapes reach past the sprite's square (a bust's shoulders): the slot keeps a border round it.
    private static int Margin(int side) => (side + 3) / 4;

    private static uint Pack(RlColor c) => (uint)(c.R | (c.G << 8) | (c.B << 16) | (c.A << 24));

    private void UseAtlasForShapes() =>
        Raylib.SetShapesTexture(atlas.Texture, new Rectangle(1, 1, WhitePatch - 2, WhitePatch - 2));

    private bool TryPaint(string name, int side, RlColor tint, out Rectangle slot)
    {
        int texels = side * Supersample;
        int margin = Margin(side) * Supersample;
        int box = texels + (2 * margin);
        bool placed = TryPlace(box, out slot);

        // Full: start again, but not every frame (a window being resized shows ever new sizes).
        if (!placed && frame - lastReset < 60)
        {
            return false;
        }

        // Painting into the texture must not read from it.
        Raylib.SetShapesTexture(defaultShapes, defaultShapesRec);
        if (!placed)
        {
            Reset();
            if (!TryPlace(box, out slot))
            {
                UseAtlasForShapes();
                return false;
            }
        }

        Raylib.BeginTextureMode(atlas);

        // First the sprite's colours spread one texel round its edge, colour only: the smoothing at the edge then
        // mixes in the edge's own colour rather than the empty texture's black.
        Rlgl.ColorMask(true, true, true, false);
        Rlgl.DisableColorBlend();
        foreach (var d in Spread)
        {
            SpriteRecipes.DrawSquare(name, slot.Position + new Vector2(margin) + d, texels, tint);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        SpriteRecipes.DrawSquare(name, slot.Position + new Vector2(margin), texels, tint);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        UseAtlasForShapes();
        return true;
    }

    // Shelves left to right, top to bottom, below the white patch.
    private bool TryPlace(int texels, out Rectangle slot)
    {
        slot = default;
        int needed = texels + Gap;
        if (shelfX + needed > AtlasSize)
        {
            shelfX = 0;
            shelfY += shelfHeight;
            shelfHeight = 0;
        }

        if (shelfY + needed > AtlasSize - WhitePatch)
        {
            return false;
        }

        slot = new Rectangle(shelfX + Gap, shelfY + Gap, texels, texels);
        shelfX += needed;
        shelfHeight = MathF.Max(shelfHeight, needed);
        return true;
    }

    private void Reset()
    {
        slots.Clear();
        lastReset = frame;
        shelfX = 0;
        shelfY = WhitePatch;
        shelfHeight = 0;
        Raylib.BeginTextureMode(atlas);
        Raylib.ClearBackground(new RlColor(0, 0, 0, 0));

        // White at both ends of the first rows, so the patch is white whichever way up the texture is read.
        Raylib.DrawRectangle(0, 0, WhitePatch, WhitePatch, RlColor.White);
        Raylib.DrawRectangle(0, AtlasSize - WhitePatch, WhitePatch, WhitePatch, RlColor.White);
        Raylib.EndTextureMode();
    }
}
