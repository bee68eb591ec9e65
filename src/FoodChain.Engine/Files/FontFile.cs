using System.Buffers.Binary;

namespace FoodChain.Engine;

/// <summary>
/// Checks the bytes of a TrueType or OpenType font before a font rasteriser sees them: the rasterisers trust the
/// file's offsets and read wherever they point, so a cut or garbled file can crash the process instead of failing.
/// The header, the table directory, every table inside the file and every table's checksum must hold.
/// </summary>
public static class FontFile
{
    /// <summary>The largest font file read; DejaVu Sans is under 1 MB.</summary>
    public const int MaxBytes = 32 * 1024 * 1024;

    private const int HeaderBytes = 12;
    private const int EntryBytes = 16;
    private const uint HeadMagic = 0x5F0F3CF5;

    private static readonly string[] Required = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>Why <paramref name="bytes"/> is not a font to load, or null when it is a whole one.</summary>
    public static string? Problem(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length == 0)
        {
            return "the file is empty";
        }

        if (bytes.Length < HeaderBytes)
        {
            return $"the file is {bytes.Length} bytes long, too short for a font";
        }

        uint version = BinaryPrimitives.ReadUInt32BigEndian(bytes);
        bool outlines = version is 0x00010000 or 0x74727565; // TrueType outlines: 1.0 or "true"
        if (!outlines && version != 0x4F54544F)
        {
            return "it is not a TrueType or OpenType font (no font header)";
        }

        int tables = BinaryPrimitives.ReadUInt16BigEndian(bytes[4..]);
        if (tables == 0 || HeaderBytes + (tables * EntryBytes) > bytes.Length)
        {
            return $"the file is cut short: its table directory of {tables} tables does not fit in {bytes.Length} bytes";
        }

        var found = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < tables; i++)
        {
            var entry = bytes.Slice(HeaderBytes + (i * EntryBytes), EntryBytes);
            string tag = System.Text.Encoding.ASCII.GetString(entry[..4]);
            uint checksum = BinaryPrimitives.ReadUInt32BigEndian(entry[4..]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (offset + length > bytes.Length)
            {
                return $"the file is cut short: its table '{tag}' ends at byte {offset + length} of {bytes.Length}";
            }

            var table = bytes.Slice((int)offset, (int)length);
            if (tag == "head" && (length < 54 || BinaryPrimitives.ReadUInt32BigEndian(table[12..]) != HeadMagic))
            {
                return "its 'head' table is damaged";
            }

            if (Checksum(table, skipAdjustment: tag == "head") != checksum)
            {
                return $"its table '{tag}' is damaged (wrong checksum)";
            }

            found.Add(tag);
        }

        foreach (string tag in Required)
        {
            if (!found.Contains(tag))
            {
                return $"it has no '{tag}' table";
            }
        }

        if (outlines ? !found.Contains("glyf") || !found.Contains("loca") : !found.Contains("CFF "))
        {
            return "it has no glyph outlines";
        }

        return null;
    }

    /// <summary>The sum of the table as big-endian 32-bit words, zero-padded; the head table without its whole-file adjustment.</summary>
    private static uint Checksum(ReadOnlySpan<byte> table, bool skipAdjustment)
    {
        uint sum = 0;
        int whole = table.Length & ~3;
        for (int i = 0; i < whole; i += 4)
        {
            if (!(skipAdjustment && i == 8))
            {
                sum += BinaryPrimitives.ReadUInt32BigEndian(table[i..]);
            }
        }

        if (whole < table.Length)
        {
            Span<byte> last = stackalloc byte[4];
            last.Clear();
            table[whole..].CopyTo(last);
            sum += BinaryPrimitives.ReadUInt32BigEndian(last);
        }

        return sum;
    }
}
