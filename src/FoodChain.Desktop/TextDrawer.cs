using System.Numerics;
using System.Runtime.CompilerServices;
using FoodChain.Engine;
using Raylib_cs;
using EngineColor = FoodChain.Engine.Color;

namespace FoodChain.Desktop;

/// <summary>
/// Draws text in pixels from a layout kept per owner (a label, a world label): the text is decoded and
/// broken into lines once for its box and size, and each frame only places the glyphs, from the font atlas.
/// Nothing is drawn outside the box; what does not fit ends in an ellipsis.
/// </summary>
public sealed class TextDrawer(FontLoader fonts)
{
    private const float LineAdvance = 1.15f;

    // World labels float free: a wide box that never cuts their single line.
    private const float FreeWidth = 4000f;

    private readonly ConditionalWeakTable<object, TextLayout> layouts = [];
    private readonly AtlasMetrics metrics = new();

    /// <summary>Draws <paramref name="owner"/>'s text inside a pixel rectangle, laid out again only when text, box or size changed.</summary>
    public void Draw(object owner, TextView text, bool richText, EngineColor color, Rectangle rect, float pixelSize, TextAlign align, bool bold, bool wrap, float alpha = 1f)
    {
        if (pixelSize < 1f || text.Length == 0)
        {
            return;
        }

        var layout = Layout(owner, text, richText, rect, pixelSize, bold, wrap, out var font);
        if (layout.Lines.Count == 0)
        {
            return;
        }

        float y = Top(layout, rect, align);

        bool doubleDraw = bold && fonts.FakeBold;
        float boldOffset = MathF.Max(1f, pixelSize / 28f);
        var glyphs = layout.Glyphs;
        var spans = layout.SpanColors;
        var lines = layout.Lines;
        for (int l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            float x = LineLeft(rect, align, line.Width);
            float yy = MathF.Round(y);
            for (int i = line.Start; i < line.End; i++)
            {
                var g = glyphs[i];
                if (g.Codepoint is ' ' or '\t' or 0xA0)
                {
                    continue;
                }

                var c = (spans[g.Span] ?? color).ToRaylib(alpha);
                var at = new Vector2(x + g.X, yy);
                Raylib.DrawTextCodepoint(font, g.Codepoint, at, pixelSize, c);
                if (doubleDraw)
                {
                    Raylib.DrawTextCodepoint(font, g.Codepoint, at with { X = at.X + boldOffset }, pixelSize, c);
                }
            }

            y += layout.LineStep;
        }
    }

    /// <summary>
    /// The pixel rectangle that <see cref="Draw"/> would cover with the same arguments (with a margin for the
    /// glyphs' own overhang), or an empty one when it would draw nothing; and the font texture it would draw from.
    /// </summary>
    public Rectangle Bounds(object owner, TextView text, bool richText, Rectangle rect, float pixelSize, TextAlign align, bool bold, bool wrap, out uint atlas)
    {
        atlas = 0;
        if (pixelSize < 1f || text.Length == 0)
        {
            return default;
        }

        var layout = Layout(owner, text, richText, rect, pixelSize, bold, wrap, out var font);
        atlas = font.Texture.Id;
        var lines = layout.Lines;
        if (lines.Count == 0)
        {
            return default;
        }

        float left = float.MaxValue;
        float right = float.MinValue;
        for (int l = 0; l < lines.Count; l++)
        {
            float x = LineLeft(rect, align, lines[l].Width);
            left = MathF.Min(left, x);
            right = MathF.Max(right, x + lines[l].Width);
        }

        float pad = (pixelSize * 0.25f) + 2f + (bold && fonts.FakeBold ? MathF.Max(1f, pixelSize / 28f) : 0f);
        float top = MathF.Round(Top(layout, rect, align));
        return new Rectangle(left - pad, top - pad, right - left + (2f * pad), layout.TextHeight + (2f * pad));
    }

    /// <summary>Draws one plain line centred on a point (labels floating in the world).</summary>
    public void DrawCentered(object owner, string text, Vector2 center, float pixelSize, EngineColor color)
    {
        var rect = new Rectangle(center.X - (FreeWidth * 0.5f), center.Y - (pixelSize * 0.5f), FreeWidth, pixelSize);
        Draw(owner, text, richText: false, color, rect, pixelSize, TextAlign.Center, bold: true, wrap: false);
    }

    private TextLayout Layout(object owner, TextView text, bool richText, Rectangle rect, float pixelSize, bool bold, bool wrap, out Font font)
    {
        font = fonts.Pick(pixelSize, bold);
        float spacing = fonts.FakeBold && font.Texture.Id == Raylib.GetFontDefault().Texture.Id ? pixelSize / 10f : 0f;
        metrics.Use(font, pixelSize / font.BaseSize, spacing);
        var layout = layouts.GetOrCreateValue(owner);
        layout.Update(text, richText, rect.Width, rect.Height, pixelSize, pixelSize * LineAdvance, wrap, bold, metrics);
        return layout;
    }

    private static float Top(TextLayout layout, Rectangle rect, TextAlign align) => Row(align) switch
    {
        0 => rect.Y,
        1 => rect.Y + ((rect.Height - layout.TextHeight) * 0.5f),
        _ => rect.Y + rect.Height - layout.TextHeight,
    };

    private static float LineLeft(Rectangle rect, TextAlign align, float width) => MathF.Round(Column(align) switch
    {
        0 => rect.X,
        1 => rect.X + ((rect.Width - width) * 0.5f),
        _ => rect.X + rect.Width - width,
    });

    private static int Row(TextAlign a) => (int)a / 3;

    private static int Column(TextAlign a) => (int)a % 3;

    /// <summary>Glyph widths of the atlas in use, at the size being drawn.</summary>
    private sealed class AtlasMetrics : IGlyphMetrics
    {
        private Font font;
        private float scale;
        private float spacing;

        public void Use(Font atlas, float atlasScale, float extraSpacing) => (font, scale, spacing) = (atlas, atlasScale, extraSpacing);

        public unsafe float Advance(int codepoint)
        {
            int index = Raylib.GetGlyphIndex(font, codepoint);
            float adv = font.Glyphs[index].AdvanceX;
            return ((adv != 0 ? adv : font.Recs[index].Width) * scale) + spacing;
        }
    }
}
