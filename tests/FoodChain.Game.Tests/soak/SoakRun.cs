using System.Numerics;
using System.Text;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Barn;
using FoodChain.Game.Research;
using FoodChain.Game.Scenes;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// The real game scene at 60 frames per second, driven by the random player (or by a recorded list of its moves),
/// with the watchdog checking after every frame.
/// </summary>
public sealed class SoakRun : IDisposable
{
    private const double MaxPausedSeconds = 2;
    private const double MaxDialogueSeconds = 60;
    private const double BaselineAfterSeconds = 60;
    private const int ObjectMargin = 200;
    private const int MaxFramesToGame = 600;
    private const double MaxLoadingSeconds = 5;

    private readonly RandomPlayer? player;
    private readonly IReadOnlyList<InputEvent>? replay;
    private readonly SceneProbe probe;
    private readonly GameChecks checks;
    private static readonly string[] BarnReveals =
        ["BarnPlace", "BarnCameraButton", "GarbageWastePanel", "VeterinaryPanel", "HormonePanel", "BuyExtraSlotButton"];

    private readonly List<InputEvent> recorded = [];
    private readonly HashSet<CowInBarn> cowsSeen = [];
    private int gamesStarted;
    private int replayIndex;
    private int sceneIndex = -1;
    private double sceneStart;
    private double pausedFor;
    private double dialogueFor;
    private string? dialogue;
    private int? objectBaseline;
    private int runningBaseline;
    private int errorsSeen;
    private bool setupDue;
    private bool inSetup;

    private SoakRun(int seed, IReadOnlyList<InputEvent>? replay, Action<SoakRun>? setup = null, ILogSink? echo = null)
    {
        Seed = seed;
        Setup = setup;
        Host = new TestHost(GameScenes.Create(), seed, errors: ErrorPolicy.Log);
        LogSink.Echo = echo;
        Log.Sink = LogSink;
        probe = new SceneProbe(Host.Host);
        checks = new GameChecks(Report);
        this.replay = replay;
        if (replay is null)
        {
            player = new RandomPlayer(seed, probe);
        }

        // The player comes in as anyone does: the start screen, then the loading screen.
        Host.LoadScene(GameScenes.StartIndex);
        while (Host.Host.ActiveSceneIndex != GameScenes.GameIndex)
        {
            if (Frame >= MaxFramesToGame)
            {
                throw Fail($"the start and loading screens did not lead into the game within {MaxFramesToGame} frames");
            }

            Step();
        }
    }

    public int Seed { get; }

    public TestHost Host { get; }

    public SoakLogSink LogSink { get; } = new();

    public long Frame { get; private set; }

    /// <summary>The player's moves so far, frame by frame.</summary>
    public IReadOnlyList<InputEvent> Recorded => recorded;

    public int GamesOver { get; private set; }

    /// <summary>Cows seen in the barn, and those of them that left it in play: slaughtered, dead or kicked out.</summary>
    public int CowsArrived { get; private set; }

    public int CowsLeft { get; private set; }

    public int DialoguesSeen { get; private set; }

    public int MaxObjects { get; private set; }

    public int? ObjectBaseline => objectBaseline;

    public int MaxRunning { get; private set; }

    /// <summary>When set, every frame's sync hash goes in.</summary>
    public SyncTrace? Trace { get; init; }

    /// <summary>Called with each move just before it is made, to look at what it will reach.</summary>
    public Action<InputEvent>? BeforeMove { get; init; }

    /// <summary>Called after each frame with its number, before its hash is taken (tests plant faults there).</summary>
    public Action<long>? AfterFrame { get; init; }

    /// <summary>When set, brings each new game to a starting state (the scripted player's road) before the random player has it.</summary>
    public Action<SoakRun>? Setup { get; }

    /// <summary>How many games the setup brought to the starting state, and the game time it took them.</summary>
    public int Setups { get; private set; }

    public double SetupSeconds { get; private set; }

    /// <summary>When set, a failure is kept and the run goes on, to find more than the first fault in one run.</summary>
    public bool KeepGoing { get; init; }

    /// <summary>The failures kept while <see cref="KeepGoing"/>, one per distinct reason.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>A run played by the random player from <paramref name="seed"/>, recording its moves; <paramref name="echo"/> gets every log line too.</summary>
    public static SoakRun Play(int seed, bool keepGoing = false, SyncTrace? trace = null, Action<SoakRun>? setup = null, ILogSink? echo = null) =>
        new(seed, null, setup, echo) { KeepGoing = keepGoing, Trace = trace };

    /// <summary>A run that repeats recorded moves with the same seed; it checks state, so faults do not stop it.</summary>
    public static SoakRun Replay(int seed, IReadOnlyList<InputEvent> moves, SyncTrace? trace = null, Action<InputEvent>? beforeMove = null, Action<long>? afterFrame = null) =>
        new(seed, moves) { KeepGoing = true, Trace = trace, BeforeMove = beforeMove, AfterFrame = afterFrame };

    public void RunFrames(long frames)
    {
        for (long i = 0; i < frames; i++)
        {
            Step();
        }
    }

    /// <summary>Runs until <see cref="Frame"/> reaches <paramref name="frame"/>, as a recording's length counts.</summary>
    public void RunToFrame(long frame)
    {
        while (Frame < frame)
        {
            Step();
        }
    }

    /// <summary>Plays until the game clock reaches the given seconds, or the frame budget is spent.</summary>
    public void RunUntilGameTime(double gameSeconds, long maxFrames)
    {
        for (long i = 0; i < maxFrames && GameTime.Time < gameSeconds; i++)
        {
            Step();
        }
    }

    public void Step()
    {
        bool inGame = Host.Host.ActiveSceneIndex == GameScenes.GameIndex;
        var move = NextMove();
        if (move is { } m)
        {
            // The start and loading screens' moves are made again on replay, not recorded.
            if (inGame)
            {
                recorded.Add(m);
                BeforeMove?.Invoke(m);
            }

            Apply(m);
        }

        try
        {
            Host.Frame();
        }
        catch (Exception ex)
        {
            throw Fail($"unhandled {ex.GetType().Name} escaped the frame: {ex.Message}", ex);
        }

        Frame++;
        Check();
        AfterFrame?.Invoke(Frame - 1);
        Trace?.Record(Frame - 1, Host.Host);
        if (setupDue && Setup is not null && !inSetup && Host.Host.ActiveSceneIndex == GameScenes.GameIndex)
        {
            RunSetup();
        }
    }

    // The scripted player steps the host itself; the watchdog takes over again from the next frame.
    private void RunSetup()
    {
        setupDue = false;
        inSetup = true;
        double start = GameTime.Time;
        try
        {
            Setup!(this);
        }
        catch (Exception ex) when (ex is not SoakFailedException)
        {
            throw Fail($"the scripted player could not reach the starting state: {ex.Message}", ex);
        }
        finally
        {
            inSetup = false;
        }

        Setups++;
        SetupSeconds += GameTime.Time - start;
    }

    public string Describe() =>
        $"seed {Seed}: {Frame} frames, {GameTime.Time:F0} s of game time, {recorded.Count} moves, {DialoguesSeen} dialogues, " +
        $"{GamesOver} games over, {CowsArrived} cows in the barn and {CowsLeft} left it, objects {objectBaseline?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "-"} after the first minute, at most {MaxObjects}, at most {MaxRunning} routines and tweens, " +
        $"{LogSink.Warnings} warnings, {LogSink.Lines} log lines" +
        (Setup is null ? string.Empty : FormattableString.Invariant($", {Setups} games brought to the starting state in {SetupSeconds:F0} s of game time"));

    public void Dispose() => Host.Dispose();

    private InputEvent? NextMove()
    {
        if (Host.Host.ActiveSceneIndex != GameScenes.GameIndex)
        {
            return ShellPlayer.Next(Host.Host, Frame);
        }

        if (player is not null)
        {
            return player.Next(Host.Host, Frame);
        }

        if (replay is not null && replayIndex < replay.Count && replay[replayIndex].Frame == Frame)
        {
            return replay[replayIndex++];
        }

        return null;
    }

    // The farmland plays from the start, as bought: its land and its map button shown, its lot no longer for sale.
    private static void OpenFarmland(GameHost host)
    {
        host.Find("FarmPlace")?.SetActive(true);
        host.Find("FarmBuyPanel")?.SetActive(false);
        host.Find("FarmCameraButton")?.SetActive(true);
    }

    private void Apply(InputEvent move)
    {
        switch (move.Kind)
        {
            case InputKind.Tap:
                Host.Tap(move.Point);
                break;
            case InputKind.Drag:
                Host.Touch(new Touch(0, new Vector2(Screen.Width / 2f, Screen.Height / 2f), TouchPhase.Moved, move.Point));
                break;
            case InputKind.Key:
                Host.PressKey(move.Key);
                break;
            case InputKind.Click:
                probe.CollectButtons();
                if (move.Index < probe.Buttons.Count)
                {
                    var button = probe.Buttons[move.Index];
                    try
                    {
                        button.Click();
                    }
                    catch (Exception ex)
                    {
                        Report($"unhandled {ex.GetType().Name} from a click on '{PathOf(button.Object)}': {ex.Message}\n{ex.StackTrace}");
                    }
                }

                break;
        }
    }

    private void Check()
    {
        while (errorsSeen < LogSink.Errors.Count)
        {
            Report("error logged: " + LogSink.Errors[errorsSeen++].Message);
        }

        var host = Host.Host;
        double dt = GameTime.UnscaledDelta;
        if (host.ActiveSceneIndex != sceneIndex)
        {
            if (host.ActiveSceneIndex == GameScenes.StartIndex && sceneIndex == GameScenes.GameIndex)
            {
                GamesOver++;
            }

            sceneIndex = host.ActiveSceneIndex;
            sceneStart = GameTime.UnscaledTime;
            // A game the scripted player brings to its starting state opens the areas as a player does.
            if (sceneIndex == GameScenes.GameIndex && Setup is null)
            {
                OpenBarn(host);
                OpenFarmland(host);
            }

            setupDue = sceneIndex == GameScenes.GameIndex;
            dialogue = null;
            dialogueFor = 0;
        }

        if (sceneIndex == GameScenes.LoadingIndex && GameTime.UnscaledTime - sceneStart > MaxLoadingSeconds)
        {
            Report($"the loading screen still showed after {MaxLoadingSeconds} s of the player's taps");
            sceneStart = GameTime.UnscaledTime;
        }

        if (SceneProbe.OpenDialogue is { } open)
        {
            if (open != dialogue)
            {
                dialogue = open;
                dialogueFor = 0;
                DialoguesSeen++;
            }

            pausedFor = 0;
            dialogueFor += dt;
            if (dialogueFor > MaxDialogueSeconds)
            {
                Report($"dialogue '{open}' stayed open for {MaxDialogueSeconds} s despite the player's taps");
                dialogueFor = 0;
            }
        }
        else
        {
            dialogue = null;
            dialogueFor = 0;
            pausedFor = GameTime.Scale == 0f ? pausedFor + dt : 0;
            if (pausedFor > MaxPausedSeconds)
            {
                Report($"time scale left at 0 for {MaxPausedSeconds} s with no dialogue open");
                pausedFor = 0;
            }
        }

        if (sceneIndex == GameScenes.GameIndex)
        {
            checks.EveryFrame();
        }

        if (Frame % 60 == 0 && sceneIndex == GameScenes.GameIndex)
        {
            CountCows();
            int count = host.CountObjects();
            checks.EverySecond(host, count);
            MaxObjects = Math.Max(MaxObjects, count);
            int running = host.RoutineCount + host.TweenCount;
            MaxRunning = Math.Max(MaxRunning, running);

            // The first game's first minute sets the bar for the whole run, so what piles up across games counts too.
            if (objectBaseline is null)
            {
                if (GameTime.UnscaledTime - sceneStart >= BaselineAfterSeconds)
                {
                    objectBaseline = count;
                    runningBaseline = running;
                }
            }
            else
            {
                if (count > (2 * objectBaseline) + ObjectMargin)
                {
                    Report($"scene objects grew from {objectBaseline} to {count}; most common: {Census(host)}");
                    objectBaseline = count;
                }

                if (running > (2 * runningBaseline) + ObjectMargin)
                {
                    Report($"routines and tweens grew from {runningBaseline} to {running} ({host.RoutineCount} routines, {host.TweenCount} tweens)");
                    runningBaseline = running;
                }
            }
        }
    }

    // Random play seldom gets as far as a bought barn with a cow farm, so every other game opens it as research, the
    // purchase and a cow farm would: the area bought, its map button, options and extra stalls, and one farm's cows.
    // The player reaches the rest by its own taps; the other games leave the research and the purchase to it.
    private void OpenBarn(GameHost host)
    {
        if (gamesStarted++ % 2 != 0)
        {
            return;
        }

        foreach (var name in BarnReveals)
        {
            host.Find(name)?.SetActive(true);
        }

        host.Find("BarnBuyPanel")?.SetActive(false);
        Singleton.Live(AnimalSpawnManager.Instance)?.IncreaseCowProductionArea();
    }

    private void CountCows()
    {
        if (Singleton.Live(AnimalSpawnManager.Instance) is not { } barn)
        {
            return;
        }

        foreach (var cow in barn.cows)
        {
            if (cowsSeen.Add(cow))
            {
                CowsArrived++;
            }
        }

        cowsSeen.RemoveWhere(cow =>
        {
            if (cow.IsAlive())
            {
                return false;
            }

            CowsLeft += cow.HasLeft ? 1 : 0;
            return true;
        });
    }

    private void Report(string reason)
    {
        if (!KeepGoing)
        {
            throw Fail(reason);
        }

        // One line per kind of fault: the first line of the reason, without the stack.
        string key = reason.Split('\n')[0];
        if (Failures.Count < 50 && !Failures.Exists(f => f.StartsWith(key, StringComparison.Ordinal)))
        {
            Failures.Add($"{key} (frame {Frame})" + (reason.Length > key.Length ? reason[key.Length..] : string.Empty));
        }
    }

    private SoakFailedException Fail(string reason, Exception? inner = null)
    {
        var text = new StringBuilder();
        text.AppendLine($"Soak failed at frame {Frame} (seed {Seed}, replay with FOODCHAIN_SOAK_SEED={Seed}): {reason}");
        text.AppendLine(Describe());
        text.AppendLine("Last moves:");
        foreach (var m in recorded.Skip(Math.Max(0, recorded.Count - 10)))
        {
            text.AppendLine("  " + m.Format());
        }

        text.AppendLine("Last log lines:");
        foreach (var e in LogSink.Recent)
        {
            text.AppendLine($"  [{e.Level}] {e.Message}");
        }

        return new SoakFailedException(text.ToString(), inner);
    }

    /// <summary>The most common object names with their parent's name, to point at what piles up.</summary>
    private static string Census(GameHost host)
    {
        var counts = new Dictionary<string, int>();
        foreach (var root in host.Roots)
        {
            Tally(root);
        }

        return string.Join(", ", counts.OrderByDescending(p => p.Value).ThenBy(p => p.Key, StringComparer.Ordinal).Take(6).Select(p => $"{p.Key} x{p.Value}"));

        void Tally(SceneObject o)
        {
            string key = (o.Parent?.Name ?? string.Empty) + "/" + o.Name;
            counts[key] = counts.GetValueOrDefault(key) + 1;
            foreach (var c in o.Children)
            {
                Tally(c);
            }
        }
    }

    private static string PathOf(SceneObject obj) => obj.Parent is { } p ? PathOf(p) + "/" + obj.Name : obj.Name;
}
