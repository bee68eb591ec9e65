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

    /// <summary>Plays the recording through and returns the state hash at its end.</summary>
    public string ReplayHash()
    {
        using var run = SoakRun.Replay(Seed, Moves);
        run.RunToFrame(Frames);
        return StateHash.Of(run.Host.Host);
    }
}
