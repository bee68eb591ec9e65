namespace FoodChain.Desktop;

/// <summary>
/// The files the program writes on request (a screenshot, a benchmark's dump): checked before the window opens,
/// so that a long run does not end in a file it cannot write, and written whole or reported as failed.
/// </summary>
public static class OutputFile
{
    /// <summary>Why a file could not be written at <paramref name="value"/>, or null if it can.</summary>
    public static string? Problem(string value, string? extension)
    {
        string path;
        try
        {
            path = Path.GetFullPath(value);
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return ex.Message;
        }

        if (extension is not null && !path.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
        {
            return $"the file name must end in {extension}";
        }

        if (Directory.Exists(path))
        {
            return "it is a folder";
        }

        string folder = Path.GetDirectoryName(path)!;
        if (!Directory.Exists(folder))
        {
            return $"the folder {folder} does not exist";
        }

        // Only trying tells: permissions, read-only mounts and pseudo file systems all refuse in their own way.
        string probe = Path.Combine(folder, $".foodchain-{Environment.ProcessId}.probe");
        try
        {
            using (File.Create(probe, 1, FileOptions.DeleteOnClose))
            {
            }

            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"the folder {folder} is not writable ({ex.Message})";
        }
    }

    /// <summary>
    /// Writes <paramref name="bytes"/> to <paramref name="path"/> and reads back the size written; null when the
    /// whole file is there, else the reason (a full disk, a link to a device that takes nothing).
    /// </summary>
    public static string? Write(string path, ReadOnlySpan<byte> bytes)
    {
        string? problem = TryWrite(path, bytes);
        if (problem is not null)
        {
            RemovePart(path);
        }

        return problem;
    }

    private static string? TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 1);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);

            // The size of what the path leads to, not of a link on the way.
            long written = RandomAccess.GetLength(stream.SafeFileHandle);
            return written == bytes.Length ? null : $"only {written} of its {bytes.Length} bytes reached the file";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return ex.Message;
        }
    }

    /// <summary>A cut file would pass for the whole one; a link the player made stays.</summary>
    private static void RemovePart(string path)
    {
        try
        {
            var file = new FileInfo(path);
            if (file.Exists && file.LinkTarget is null)
            {
                file.Delete();
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The reason already given is the one that matters.
        }
    }
}
