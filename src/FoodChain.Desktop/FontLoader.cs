using Raylib_cs;

namespace FoodChain.Desktop;

/// <summary>
/// The UI fonts: DejaVu Sans, regular and bold, each rasterised at a few pixel sizes so that both small
/// counters and big titles stay sharp. Falls back to raylib's built-in font when no TTF is found.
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
        if (regularPath is null)
        {
            string where = string.IsNullOrEmpty(folder) ? "install fonts-dejavu-core" : $"looked in {folder}";
            global::FoodChain.Engine.Log.Warning($"DejaVu Sans was not found ({where}); texts use the built-in font.");
            var builtIn = Raylib.GetFontDefault();
            regular = [builtIn];
            bold = [builtIn];
            FakeBold = true;
            return;
        }

        int[] codepoints = Codepoints();
        regular = LoadSizes(regularPath, codepoints);
        string boldPath = regularPath.Replace("DejaVuSans.ttf", "DejaVuSans-Bold.ttf", StringComparison.Ordinal);
        if (File.Exists(boldPath))
        {
            bold = LoadSizes(boldPath, codepoints);
        }
        else
        {
            bold = regular;
            FakeBold = true;
        }

        owned = true;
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

    private static Font[] LoadSizes(string path, int[] codepoints)
    {
        var fonts = new Font[AtlasSizes.Length];
        for (int i = 0; i < AtlasSizes.Length; i++)
        {
            var font = Raylib.LoadFontEx(path, AtlasSizes[i], codepoints, codepoints.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            fonts[i] = font;
        }

        return fonts;
    }
}
