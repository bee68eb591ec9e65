using System.Globalization;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Shell;

namespace FoodChain.Bench;

/// <summary>
/// The late game's memory over a long play (<c>-- --late-memory [MINUTES]</c>): the late-game bench scene with its
/// monthly events back on, each dialogue tapped through as it opens, played for so many game minutes; once a game
/// minute it prints the process's resident memory, the managed heap after a full collection, the live objects and
/// the collections the game has caused so far (the probe's own forced ones left out). Flat figures from the first
/// minutes on mean nothing piles up.
/// </summary>
public static class LateMemoryProbe
{
    public static void Run(int minutes)
    {
        var bench = new LateGameBenchmark();
        bench.Setup();
        var game = GameHost.Current!;
        EventManager.Instance?.Object.SetActive(true);
        int framesPerMinute = (int)Math.Round(60f / BenchScene.FrameLength);
        int dialogues = 0;
        Console.WriteLine("minute resident_MB heap_MB objects gen0 gen1 gen2 dialogues");
        Print(0, game, dialogues);
        for (int minute = 1; minute <= minutes; minute++)
        {
            for (int f = 0; f < framesPerMinute; f++)
            {
                game.Step(BenchScene.FrameLength);
                if (DialogueManager.IsActive)
                {
                    dialogues++;
                    Singleton.Live(UIManager.Instance)?.End(null);
                }
            }

            Print(minute, game, dialogues);
        }

        bench.Cleanup();
    }

    // The full collections this probe forces to weigh the heap, left out of the game's own.
    private static int forced;

    private static void Print(int minute, GameHost game, int dialogues)
    {
        int gen0 = GC.CollectionCount(0) - forced, gen1 = GC.CollectionCount(1) - forced, gen2 = GC.CollectionCount(2) - forced;
        int before = GC.CollectionCount(2);
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        forced += GC.CollectionCount(2) - before;
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{minute} {self.WorkingSet64 / 1048576.0:F1} {heap / 1048576.0:F1} {game.CountObjects()} {gen0} {gen1} {gen2} {dialogues}"));
    }
}
