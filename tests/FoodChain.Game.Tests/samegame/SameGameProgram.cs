using System.Globalization;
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
                var recording = Recording.Load(recordingPath);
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

        new Recording(seed, run.Frame, [.. run.Recorded]).Save(recordingPath);
    }
}
