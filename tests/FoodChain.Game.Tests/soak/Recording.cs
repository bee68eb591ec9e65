using System.Globalization;

namespace FoodChain.Game.Tests.Soak;

/// <summary>A seeded run's moves and length, as a text file another process can replay.</summary>
public sealed record Recording(int Seed, long Frames, IReadOnlyList<InputEvent> Moves)
{
    private const string EndWord = "end";

    /// <summary>The header, one line per move, and an end line with the count of moves, which tells a whole file from a cut one.</summary>
    public void Save(string path)
    {
        using var writer = new StreamWriter(path);
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {Seed} frames {Frames}"));
        foreach (var m in Moves)
        {
            writer.WriteLine(m.Format());
        }

        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{EndWord} {Moves.Count}"));
    }

    /// <summary>Reads a saved recording; a file that is empty, cut short or not a recording throws a <see cref="FormatException"/> that says where.</summary>
    public static Recording Load(string path)
    {
        var lines = File.ReadAllLines(path);
        if (lines.Length == 0)
        {
            throw new FormatException($"'{path}' is empty, not a soak recording.");
        }

        var head = lines[0].Split(' ');
        if (head.Length != 4 || head[0] != "seed" || head[2] != "frames"
            || !int.TryParse(head[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed)
            || !long.TryParse(head[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out long frames))
        {
            throw new FormatException($"'{path}' is not a soak recording: its first line is not \"seed N frames N\".");
        }

        var moves = new List<InputEvent>(lines.Length);
        for (int i = 1; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.StartsWith(EndWord + " ", StringComparison.Ordinal))
            {
                if (!int.TryParse(line.AsSpan(EndWord.Length + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out int count) || count != moves.Count)
                {
                    throw new FormatException($"'{path}' line {i + 1}: the end line \"{line}\" does not count the {MoveCount(moves.Count)} before it.");
                }

                return new Recording(seed, frames, moves);
            }

            if (line.Length > 0)
            {
                moves.Add(InputEvent.TryParse(line) ?? throw new FormatException($"'{path}' line {i + 1}: \"{line}\" is not a recorded move."));
            }
        }

        throw new FormatException($"'{path}' is cut short: no end line after {MoveCount(moves.Count)}.");
    }

    private static string MoveCount(int count) => count == 1 ? "1 move" : string.Create(CultureInfo.InvariantCulture, $"{count} moves");

    /// <summary>Plays the recording through, with every frame's sync hash in the trace.</summary>
    public SyncTrace ReplayTrace(long fullFrom = -1, long fullTo = -1, long? frames = null, bool floats = true)
    {
        var trace = new SyncTrace(fullFrom, fullTo, floats: floats);
        using var run = SoakRun.Replay(Seed, Moves, trace);
        run.RunToFrame(frames ?? Frames);
        return trace;
    }

    /// <summary>Plays the recording up to the end of the given frame and lists its hashed values.</summary>
    public List<string> DescribeAt(long frame, bool floats = true)
    {
        using var run = SoakRun.Replay(Seed, Moves);
        run.RunToFrame(frame + 1);
        return StateHash.Describe(run.Host.Host, floats);
    }

    public static void SaveHashes(string path, IReadOnlyList<ulong> hashes)
    {
        using var writer = new BinaryWriter(File.Create(path));
        foreach (ulong h in hashes)
        {
            writer.Write(h);
        }
    }

    public static List<ulong> LoadHashes(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var hashes = new List<ulong>(bytes.Length / sizeof(ulong));
        for (int i = 0; i + sizeof(ulong) <= bytes.Length; i += sizeof(ulong))
        {
            hashes.Add(BitConverter.ToUInt64(bytes, i));
        }

        return hashes;
    }
}
