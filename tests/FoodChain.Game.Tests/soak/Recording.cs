using System.Globalization;

namespace FoodChain.Game.Tests.Soak;

/// <summary>A seeded run's moves and length, as a text file another process can replay.</summary>
public sealed record Recording(int Seed, long Frames, IReadOnlyList<InputEvent> Moves)
{
    public void Save(string path)
    {
        using var writer = new StreamWriter(path);
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {Seed} frames {Frames}"));
        foreach (var m in Moves)
        {
            writer.WriteLine(m.Format());
        }
    }

    public static Recording Load(string path)
    {
        var lines = File.ReadAllLines(path);
        var head = lines[0].Split(' ');
        if (head.Length != 4 || head[0] != "seed" || head[2] != "frames")
        {
            throw new FormatException($"'{path}' is not a soak recording.");
        }

        var moves = lines.Skip(1).Where(l => l.Length > 0).Select(InputEvent.Parse).ToList();
        return new Recording(int.Parse(head[1], CultureInfo.InvariantCulture), long.Parse(head[3], CultureInfo.InvariantCulture), moves);
    }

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
