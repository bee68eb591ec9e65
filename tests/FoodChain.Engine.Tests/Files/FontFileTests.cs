/*
 * Feeds FontFile.Problem whole, cut, damaged and foreign byte arrays and checks its answer: null
 * for a usable font, otherwise a text naming the fault. The cases are made from an installed font,
 * so the tests fail where that file is missing.
 */
namespace FoodChain.Engine.Tests.Files;

public sealed class FontFileTests
{
    // setup.sh installs it (fonts-dejavu-core); the game's own font.
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    private static byte[] Real() => File.ReadAllBytes(DejaVu);

    /// <summary>
    /// XOR with a nonzero value is sure to change the byte. Real reads the file anew, so the other
    /// cases keep their intact bytes.
    /// </summary>
    private static byte[] Flipped(int at)
    {
        var bytes = Real();
        bytes[at] ^= 0x55;
        return bytes;
    }

    // Each as a player's disk, a download cut short or a wrong file leaves it; the real font and its bold face pass.
    public static TheoryData<string, byte[], string?> Files()
    {
        // The fixed seed gives the same bytes on each run.
        var random = new byte[200_000];
        new System.Random(7).NextBytes(random);
        var real = Real();
        return new()
        {
            { "the real font", real, null },
            { "the real bold face", File.ReadAllBytes(DejaVu.Replace("DejaVuSans.ttf", "DejaVuSans-Bold.ttf", StringComparison.Ordinal)), null },
            { "an empty file", [], "the file is empty" },
            { "the first 4 kB of the real font", real[..4096], "the file is cut short: its table" },
            { "all but the last byte", real[..^1], "the file is cut short: its table" },
            { "the font header alone", real[..12], "the file is cut short: its table directory" },
            { "random bytes", random, "it is not a TrueType or OpenType font" },
            { "a PNG under a font's name", [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'], "it is not a TrueType or OpenType font" },
            { "one byte changed in the middle", Flipped(real.Length / 2), "is damaged (wrong checksum)" },
        };
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Only_a_whole_font_passes_and_anything_else_says_why(string what, byte[] bytes, string? problem)
    {
        // A null problem means the font must pass. Otherwise the expected text need only occur in
        // the answer, which may also name the table at fault.
        string? found = FontFile.Problem(bytes);
        if (problem is null)
        {
            Assert.True(found is null, $"{what}: {found}");
        }
        else
        {
            Assert.True(found is not null && found.Contains(problem, StringComparison.Ordinal), $"{what}: {found ?? "passed"}");
        }
    }
}
