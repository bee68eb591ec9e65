using System.Globalization;
using System.Numerics;
using FoodChain.Engine.Testing;
using FoodChain.Game.Scenes;
using FoodChain.Game.Tests.Soak;

namespace FoodChain.Game.Tests.SameGame;

/// <summary>
/// Shows that two builds are the same game (scripts/same_game.sh runs it on both):
/// <c>--scene-dump OUT</c> writes the game scene after its first frame (<see cref="SceneDump"/>);
/// <c>--play SEED STATE FRAMES RECORDING FACTS</c> plays a seeded soak game from a starting state (fresh, mid, late)
/// for that many frames, saving its moves and every frame's <see cref="GameFacts"/>;
/// <c>--replay RECORDING FACTS</c> replays a fresh game's moves and writes its facts.
/// </summary>
public static class SameGameProgram
{
    public static bool Handles(string[] args) => args.Length > 0 && args[0] is "--scene-dump" or "--play" or "--replay";

    public static int Run(string[] args)
    {
        switch (args)
        {
            case ["--scene-dump", var output]:
                using (var host = GameSceneFixture.Started())
                {
                    File.WriteAllLines(output, SceneDump.Of(host.Host));
                }

                return 0;
            case ["--play", var seed, var state, var frames, var recordingPath, var factsPath]:
                Play(int.Parse(seed, CultureInfo.InvariantCulture), state, long.Parse(frames, CultureInfo.InvariantCulture), recordingPath, factsPath);
                return 0;
            case ["--replay", var recordingPath, var factsPath]:
                var recording = Load(recordingPath);
                using (var run = SoakRun.Replay(recording.Seed, recording.Moves))
                using (var facts = new StreamWriter(factsPath))
                {
                    while (run.Frame < recording.Frames)
                    {
                        run.Step();
                        facts.WriteLine(GameFacts.Of(run.Frame - 1, run.Host.Host));
                    }
                }

                return 0;
            default:
                Console.Error.WriteLine("usage: --scene-dump OUT | --play SEED STATE FRAMES RECORDING FACTS | --replay RECORDING FACTS");
                return 2;
        }
    }

    private static void Play(int seed, string state, long frames, string recordingPath, string factsPath)
    {
        using var run = SoakRun.Play(seed, keepGoing: true, setup: StartingState.Named(state));
        using (var facts = new StreamWriter(factsPath))
        {
            while (run.Frame < frames)
            {
                run.Step();
                facts.WriteLine(GameFacts.Of(run.Frame - 1, run.Host.Host));
            }
        }

        Save(new Recording(seed, run.Frame, [.. run.Recorded]), recordingPath);
    }

    // The tool's own file form, read and written alike by whichever build it is copied into.
    private static void Save(Recording recording, string path)
    {
        using var writer = new StreamWriter(path);
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {recording.Seed} frames {recording.Frames}"));
        foreach (var m in recording.Moves)
        {
            writer.WriteLine(m.Format());
        }

        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"end {recording.Moves.Count}"));
    }

    private static Recording Load(string path)
    {
        var lines = File.ReadAllLines(path);
        var head = lines[0].Split(' ');
        var moves = lines.Skip(1).TakeWhile(l => !l.StartsWith("end ", StringComparison.Ordinal)).Select(Parse).ToList();
        if (lines[^1] != string.Create(CultureInfo.InvariantCulture, $"end {moves.Count}"))
        {
            throw new FormatException($"'{path}' is cut short.");
        }

        return new Recording(int.Parse(head[1], CultureInfo.InvariantCulture), long.Parse(head[3], CultureInfo.InvariantCulture), moves);
    }

    private static InputEvent Parse(string line)
    {
        var inv = CultureInfo.InvariantCulture;
        var parts = line.Split(' ');
        long frame = long.Parse(parts[0], inv);
        return parts[1] switch
        {
            "tap" => new InputEvent(frame, InputKind.Tap, new Vector2(float.Parse(parts[2], inv), float.Parse(parts[3], inv))),
            "drag" => new InputEvent(frame, InputKind.Drag, new Vector2(float.Parse(parts[2], inv), float.Parse(parts[3], inv))),
            "key" => new InputEvent(frame, InputKind.Key, Key: Enum.Parse<Engine.Key>(parts[2])),
            "click" => new InputEvent(frame, InputKind.Click, Index: int.Parse(parts[2], inv)),
            _ => throw new FormatException($"'{line}' is not a recorded move."),
        };
    }
}
