using FoodChain.Engine;
using Raylib_cs;

namespace FoodChain.Desktop;

/// <summary>
/// The UI fonts: DejaVu Sans, regular and bold, each rasterised at a few pixel sizes so that both small
/// counters and big titles stay sharp. Falls back to raylib's built-in font, with one warning, when no TTF is
/// found or the one found is not a whole font.
/// </summary>
public sealed class FontLoader : IDisposable
{
    private static readonly int[] AtlasSizes = [24, 48, 96];

    private static readonly string[] RegularCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
        "/Library/Fonts/DejaVuSans.ttf",
        "C:\\Windows\\Fonts\\DejaVuSans.ttf",
    ];

    private readonly Font[] regular;
    private readonly Font[] bold;
    private readonly bool owned;

    /// <summary>Names a folder to take DejaVuSans.ttf from instead of the system's font folders.</summary>
    public const string FolderVariable = "FOODCHAIN_FONT_DIR";

    public FontLoader()
    {
        string? folder = Environment.GetEnvironmentVariable(FolderVariable);
        string[] candidates = string.IsNullOrEmpty(folder) ? RegularCandidates : [Path.Combine(folder, "DejaVuSans.ttf")];
        string? regularPath = Array.Find(candidates, File.Exists);
        int[] codepoints = Codepoints();
        string? problem = null;
        var loaded = regularPath is null ? null : LoadSizes(regularPath, codepoints, out problem);
        if (loaded is null)
        {
            string where = string.IsNullOrEmpty(folder) ? "install fonts-dejavu-core" : $"looked in {folder}";
            Log.Warning(regularPath is null
                ? $"DejaVu Sans was not found ({where}); texts use the built-in font."
                : $"DejaVu Sans at {regularPath} cannot be used: {problem}; texts use the built-in font.");
            var builtIn = Raylib.GetFontDefault();
            regular = [builtIn];
            bold = [builtIn];
            FakeBold = true;
            return;
        }

        regular = loaded;
        owned = true;
        string boldPath = regularPath!.Replace("DejaVuSans.ttf", "DejaVuSans-Bold.ttf", StringComparison.Ordinal);
        var boldLoaded = File.Exists(boldPath) ? LoadSizes(boldPath, codepoints, out problem) : null;
        if (boldLoaded is null && problem is not null)
        {
            Log.Warning($"DejaVu Sans Bold at {boldPath} cannot be used: {problem}; bold texts are drawn from the regular face.");
        }

        bold = boldLoaded ?? regular;
        FakeBold = boldLoaded is null;
    }

    /// <summary>True when there is no bold face: bold text is drawn twice, a little apart.</summary>
    public bool FakeBold { get; }

    /// <summary>The atlas to draw text of this pixel size from: the smallest one at least that big.</summary>
    public Font Pick(float pixelSize, bool isBold)
    {
        var set = isBold ? bold : regular;
        for (int i = 0; i < set.Length; i++)
        {
            if (set[i].BaseSize >= pixelSize * 0.9f)
            {
                return set[i];
            }
        }

        return set[^1];
    }

    /// <summary>Every character the game's texts use, in English, Turkish, Spanish and French.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 0x20; c <= 0x7E; c++)
        {
            list.Add(c);
        }

        for (int c = 0xA0; c <= 0xFF; c++)
        {
            list.Add(c);
        }

        // Turkish, French ligatures, dashes, quotes, ellipsis, bullet and currency signs.
        const string extra = "ğĞıİşŞœŒŸ…—–•‘’“”€₺";
        foreach (char ch in extra)
        {
            list.Add(ch);
        }

        return [.. list.Distinct()];
    }

    public void Dispose()
    {
        if (!owned)
        {
            return;
        }

        foreach (var f in regular)
        {
            Raylib.UnloadFont(f);
        }

        if (!ReferenceEquals(bold, regular))
        {
            foreach (var f in bold)
            {
                Raylib.UnloadFont(f);
            }
        }
    }

    /// <summary>
    /// The font at <paramref name="path"/> at each atlas size, or null with the reason. The file is read and checked
    /// here first: the font library would read a cut or garbled file wherever its offsets point.
    /// </summary>
    private static Font[]? LoadSizes(string path, int[] codepoints, out string? problem)
    {
        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAll(path, FontFile.MaxBytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = ex.Message;
            return null;
        }

        problem = FontFile.Problem(bytes);
        if (problem is not null)
        {
            return null;
        }

        string type = bytes.AsSpan(0, 4).SequenceEqual("OTTO"u8) ? ".otf" : ".ttf";
        var fonts = new Font[AtlasSizes.Length];
        for (int i = 0; i < AtlasSizes.Length; i++)
        {
            var font = Raylib.LoadFontFromMemory(type, bytes, AtlasSizes[i], codepoints, codepoints.Length);
            problem = Unusable(font);
            if (problem is not null)
            {
                // Unloading leaves the built-in font alone, if that is what came back.
                for (int k = 0; k <= i; k++)
                {
                    Raylib.UnloadFont(k < i ? fonts[k] : font);
                }

                return null;
            }

            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            fonts[i] = font;
        }

        return fonts;
    }

    /// <summary>Why a loaded font cannot draw the game's texts, or null when it can.</summary>
    private static unsafe string? Unusable(Font font)
    {
        if (font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            return "the font library could not read it";
        }

        if (font.GlyphCount <= 0 || font.Glyphs is null || font.Recs is null || !Raylib.IsTextureValid(font.Texture))
        {
            return "it loaded without glyphs";
        }

        if (font.Recs[Raylib.GetGlyphIndex(font, 'A')].Width <= 0 || Raylib.MeasureTextEx(font, "FoodChain", font.BaseSize, 0).X <= 0)
        {
            return "its letters have no width";
        }

        return null;
    }
}
