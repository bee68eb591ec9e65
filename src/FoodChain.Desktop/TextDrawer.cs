using System.Numerics;
using FoodChain.Engine;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace FoodChain.Desktop;

/// <summary>
/// Lays out and draws text in pixels: coloured runs, line breaks, wrapping at a width, the nine alignments
/// and bold. Glyphs are drawn one by one from the font atlas, so a frame builds no strings.
/// </summary>
public sealed class TextDrawer(FontLoader fonts)
{
    private const float LineAdvance = 1.15f;

    private readonly List<(int Codepoint, int Run)> glyphs = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<RlColor> runColors = [];

    /// <summary>Draws the runs inside a pixel rectangle.</summary>
    public void Draw(IReadOnlyList<TextRun> runs, Rectangle rect, float pixelSize, TextAlign align, bool bold, bool wrap, float alpha = 1f)
    {
        if (pixelSize < 1f)
        {
            return;
        }

        glyphs.Clear();
        runColors.Clear();
        for (int r = 0; r < runs.Count; r++)
        {
            runColors.Add(runs[r].Color.ToRaylib(alpha));
            Decode(runs[r].Text, r);
        }

        if (glyphs.Count == 0)
        {
            return;
        }

        var font = fonts.Pick(pixelSize, bold);
        float scale = pixelSize / font.BaseSize;
        float spacing = fonts.FakeBold && font.Texture.Id == Raylib.GetFontDefault().Texture.Id ? pixelSize / 10f : 0f;
        BreakLines(font, scale, spacing, wrap ? rect.Width : float.PositiveInfinity);

        float lineStep = pixelSize * LineAdvance;
        float total = pixelSize + ((lines.Count - 1) * lineStep);
        float y = Row(align) switch
        {
            0 => rect.Y,
            1 => rect.Y + ((rect.Height - total) * 0.5f),
            _ => rect.Y + rect.Height - total,
        };

        bool doubleDraw = bold && fonts.FakeBold;
        float boldOffset = MathF.Max(1f, pixelSize / 28f);
        foreach (var (start, end, width) in lines)
        {
            float x = Column(align) switch
            {
                0 => rect.X,
                1 => rect.X + ((rect.Width - width) * 0.5f),
                _ => rect.X + rect.Width - width,
            };
            x = MathF.Round(x);
            float yy = MathF.Round(y);
            for (int i = start; i < end; i++)
            {
                var (cp, run) = glyphs[i];
                if (cp is not (' ' or '\t' or 0xA0))
                {
                    var color = runColors[run];
                    Raylib.DrawTextCodepoint(font, cp, new Vector2(x, yy), pixelSize, color);
                    if (doubleDraw)
                    {
                        Raylib.DrawTextCodepoint(font, cp, new Vector2(x + boldOffset, yy), pixelSize, color);
                    }
                }

                x += Advance(font, cp, scale) + spacing;
            }

            y += lineStep;
        }
    }

    /// <summary>Draws one plain line centred on a point (labels floating in the world).</summary>
    public void DrawCentered(string text, Vector2 center, float pixelSize, global::FoodChain.Engine.Color color)
    {
        singleRun[0] = new TextRun(text, color);
        var rect = new Rectangle(center.X - 2000f, center.Y - (pixelSize * 0.5f), 4000f, pixelSize);
        Draw(singleRun, rect, pixelSize, TextAlign.Center, bold: true, wrap: false);
    }

    private readonly TextRun[] singleRun = new TextRun[1];

    private void Decode(string text, int run)
    {
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            else if (cp == '\r')
            {
                continue;
            }

            glyphs.Add((cp, run));
        }
    }

    private void BreakLines(Font font, float scale, float spacing, float maxWidth)
    {
        lines.Clear();
        int start = 0;
        int lastSpace = -1;
        float width = 0f;
        for (int i = 0; i < glyphs.Count; i++)
        {
            int cp = glyphs[i].Codepoint;
            if (cp == '\n')
            {
                AddLine(font, scale, spacing, start, i);
                start = i + 1;
                lastSpace = -1;
                width = 0f;
                continue;
            }

            float adv = Advance(font, cp, scale) + spacing;
            if (cp == ' ')
            {
                lastSpace = i;
            }
            else if (width + adv > maxWidth && i > start)
            {
                // Break at the last space of the line, or inside a word longer than the whole line.
                int breakAt = lastSpace > start ? lastSpace : i;
                AddLine(font, scale, spacing, start, breakAt);
                start = lastSpace > start ? lastSpace + 1 : i;
                lastSpace = -1;
                width = 0f;
                for (int k = start; k < i; k++)
                {
                    width += Advance(font, glyphs[k].Codepoint, scale) + spacing;
                }
            }

            width += adv;
        }

        AddLine(font, scale, spacing, start, glyphs.Count);
    }

    private void AddLine(Font font, float scale, float spacing, int start, int end)
    {
        // Trailing spaces do not count for alignment.
        int visibleEnd = end;
        while (visibleEnd > start && glyphs[visibleEnd - 1].Codepoint == ' ')
        {
            visibleEnd--;
        }

        float width = 0f;
        for (int i = start; i < visibleEnd; i++)
        {
            width += Advance(font, glyphs[i].Codepoint, scale) + spacing;
        }

        lines.Add((start, end, width));
    }

    private static unsafe float Advance(Font font, int codepoint, float scale)
    {
        int index = Raylib.GetGlyphIndex(font, codepoint);
        float adv = font.Glyphs[index].AdvanceX;
        return (adv != 0 ? adv : font.Recs[index].Width) * scale;
    }

    private static int Row(TextAlign a) => (int)a / 3;

    private static int Column(TextAlign a) => (int)a % 3;
}
