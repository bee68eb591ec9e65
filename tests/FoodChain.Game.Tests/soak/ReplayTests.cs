/*
 * Checks that a seeded soak run can be replayed frame for frame, in this process and in another,
 * and that the sync hash sees small changes. Record plays random moves and turns them into a
 * Recording; replaying it gives a SyncTrace with one hash per frame. DesyncReport.Find compares
 * two traces and is handed two SyncSide objects, whose functions rerun a side for a window of
 * frames or list its values at one frame. Another process gets the recording as a temporary file,
 * runs ReplayProgram, and answers through a hash file and its output.
 */
using System.Diagnostics;
using System.Globalization;
using FoodChain.Engine;
using FoodChain.Game.Core;
using Xunit.Abstractions;

namespace FoodChain.Game.Tests.Soak;

public sealed class ReplayTests(ITestOutputHelper output)
{
    private const int Seed = 4711;
    /// <summary>
    /// 1,200 seconds of game time; Record allows 1200 * 60 * 4 = 288,000 frames to reach it.
    /// </summary>
    private const double GameSeconds = 20 * 60;

    /// <summary>
    /// Compares the play, hashed while it is recorded, with a replay here and one in a child
    /// process. Frames are compared before the rolling hash, since they can show where two runs
    /// part and the rolling hash just that they do.
    /// </summary>
    [Fact]
    public async Task Same_seed_and_moves_give_the_same_frames_here_and_in_another_process()
    {
        var played = new SyncTrace();
        var clock = Stopwatch.StartNew();
        var recording = Record(played);
        output.WriteLine($"played with a sync hash every frame in {clock.Elapsed.TotalSeconds:F1} s");
        var file = RecordingFile(recording, "replay");
        try
        {
            // The other process replays while this one does.
            var other = ReplayInOtherProcess(file, SameIsa);

            var play = PlaySide(recording);
            // RunToFrame stops before the frame it is given, so to + 1 gets frame to hashed as
            // well.
            var here = new SyncSide("the replay here", (from, to) => recording.ReplayTrace(from, to, to + 1), f => recording.DescribeAt(f));
            var replayed = recording.ReplayTrace();
            Same(DesyncReport.Find(played, replayed, play, here));
            Assert.Equal(played.RollingText, replayed.RollingText);

            var (otherTrace, otherOut) = await other;
            output.WriteLine($"other process: {otherOut}");
            var there = new SyncSide("the replay in another process", (from, to) => TraceInOtherProcess(file, from, to, SameIsa), frame => DescribeInOtherProcess(file, frame, SameIsa));
            Same(DesyncReport.Find(played, otherTrace, play, there));
            Assert.Equal("hash " + played.RollingText, otherOut);
            output.WriteLine($"{played.Frames.Count} frames compared, {clock.Elapsed.TotalSeconds:F1} s in all");
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Both sides are replays hashed without floats, so Record needs no trace of the play. Hashes
    /// with and without floats cannot be compared, so the setting must reach the local trace, the
    /// local listing and, through WithoutAvx2, the child's arguments.
    /// </summary>
    [Fact]
    public async Task A_replay_without_avx2_plays_the_same_game_to_the_last_whole_number()
    {
        var recording = Record();
        var file = RecordingFile(recording, "replay-isa");
        try
        {
            var other = ReplayInOtherProcess(file, WithoutAvx2);
            var replayed = recording.ReplayTrace(floats: false);
            var (otherTrace, otherOut) = await other;
            output.WriteLine($"other process, without AVX2: {otherOut}");

            var here = new SyncSide("the replay here", (from, to) => recording.ReplayTrace(from, to, to + 1, floats: false), f => recording.DescribeAt(f, floats: false));
            var there = new SyncSide("the replay without AVX2", (from, to) => TraceInOtherProcess(file, from, to, WithoutAvx2), frame => DescribeInOtherProcess(file, frame, WithoutAvx2));
            Same(DesyncReport.Find(replayed, otherTrace, here, there));
            Assert.Equal("hash " + replayed.RollingText, otherOut);
            output.WriteLine($"{replayed.Frames.Count} frames agree in every value but the floating-point ones");
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void The_hash_notices_one_coin_one_private_field_and_one_step_and_names_it()
    {
        using var run = SoakRun.Play(Seed);
        run.RunFrames(600);
        var host = run.Host.Host;
        ulong before = StateHash.Of(host);
        var lines = StateHash.Describe(host);
        // Hashing and listing must leave the game as it was, or the later comparisons with before
        // would mean nothing.
        Assert.Equal(before, StateHash.Of(host));

        var store = GameManager.Instance!;
        store.money++;
        Assert.NotEqual(before, StateHash.Of(host));
        Assert.Contains("| GameManager | money |", StateHash.FirstDifference(lines, StateHash.Describe(host)), StringComparison.Ordinal);
        // Whole coins come back exactly by counting down. The floats below are put back from saved
        // copies, as adding and then subtracting a small amount can leave other last bits.
        store.money--;
        Assert.Equal(before, StateHash.Of(host));

        // A private field of an engine component, and an object moved by a hair.
        var camera = Camera.Main!;
        var near = camera.Near;
        camera.Near = near + 1e-3f;
        Assert.NotEqual(before, StateHash.Of(host));
        Assert.Contains("| Camera | <Near>k__BackingField |", StateHash.FirstDifference(lines, StateHash.Describe(host)), StringComparison.Ordinal);
        camera.Near = near;
        var spot = camera.Object.Transform.LocalPosition;
        camera.Object.Transform.LocalPosition = spot + new System.Numerics.Vector3(0, 1e-4f, 0);
        Assert.Contains("| (object) | shown, transform |", StateHash.FirstDifference(lines, StateHash.Describe(host)), StringComparison.Ordinal);
        camera.Object.Transform.LocalPosition = spot;
        Assert.Equal(before, StateHash.Of(host));

        // Without floats the coin still counts, and a hair's move does not.
        ulong whole = StateHash.Of(host, floats: false);
        store.money++;
        Assert.NotEqual(whole, StateHash.Of(host, floats: false));
        store.money--;
        camera.Near = near + 1e-3f;
        camera.Object.Transform.LocalPosition = spot + new System.Numerics.Vector3(0, 1e-4f, 0);
        Assert.Equal(whole, StateHash.Of(host, floats: false));
        camera.Near = near;
        camera.Object.Transform.LocalPosition = spot;

        // The game moves on every frame, and so does the hash.
        run.Step();
        // The changes above have been undone by now, so a difference from before comes from the
        // step alone.
        Assert.NotEqual(before, StateHash.Of(host));
    }

    [Fact]
    public void A_planted_desync_is_named_by_its_frame_and_field()
    {
        Recording recording;
        long planted;
        // The run is disposed before the replays start, as they reach the game through static
        // instances such as TimeController.Instance.
        using (var run = SoakRun.Play(Seed, keepGoing: true))
        {
            // A private flag flipped between two light frames, well before the next full hash.
            planted = run.Frame + 1000;
            // A frame fewer than ten short of the next multiple of FullEvery moves past it: a
            // remainder of FullEvery - 3 becomes 7. From frame S the flag flips at S + 1000 or S +
            // 1010 and the recording ends at S + 1500, so at least 490 frames follow the fault.
            planted += planted % SyncTrace.FullEvery > SyncTrace.FullEvery - 10 ? 10 : 0;
            run.RunFrames(1500);
            recording = new Recording(Seed, run.Frame, [.. run.Recorded]);
        }

        // The field is looked up by its name as text: after a rename this still compiles, but
        // GetField returns null and the flip throws.
        var flag = typeof(TimeController).GetField("watchedRewardedAd", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
        void Plant(long frame)
        {
            // Runs after every frame but acts on one. The flip has to be in that frame's own hash,
            // as the report is expected to name planted and not the frame after it.
            if (frame == planted)
            {
                flag.SetValue(TimeController.Instance, !(bool)flag.GetValue(TimeController.Instance)!);
            }
        }

        // from and to bound the window of full hashes, and frames is where the run stops. The
        // first comparison passes -1 and -1, like the defaults of ReplayTrace.
        SyncTrace Faulty(long from, long to, long frames)
        {
            var trace = new SyncTrace(from, to);
            using var run = SoakRun.Replay(Seed, recording.Moves, trace, afterFrame: Plant);
            run.RunToFrame(frames);
            return trace;
        }

        List<string> DescribeFaulty(long frame)
        {
            using var run = SoakRun.Replay(Seed, recording.Moves, afterFrame: Plant);
            run.RunToFrame(frame + 1);
            return StateHash.Describe(run.Host.Host);
        }

        var sound = new SyncSide("the replay", (from, to) => recording.ReplayTrace(from, to, to + 1), f => recording.DescribeAt(f));
        var faulty = new SyncSide("the faulty replay", (from, to) => Faulty(from, to, to + 1), DescribeFaulty);
        string? report = DesyncReport.Find(recording.ReplayTrace(), Faulty(-1, -1, recording.Frames), sound, faulty);
        output.WriteLine(report);
        Assert.NotNull(report);
        // The space after the number keeps frame 1600 from matching a report about frame 16000.
        Assert.Contains($"differ first at frame {planted} ", report, StringComparison.Ordinal);
        Assert.Contains("| TimeController | watchedRewardedAd |", report, StringComparison.Ordinal);
    }

    /// <summary>
    /// Replays the recording once per sampled tap with that tap left out. A tap may change nothing,
    /// but if the hashes differ, they must do so first on the tap's own frame; a later first
    /// difference means the hash missed the change when it happened.
    /// </summary>
    [Fact]
    public void Leaving_out_a_tap_that_did_something_changes_the_hash_first_at_its_frame()
    {
        const double seconds = 4 * 60;
        Recording recording;
        using (var run = SoakRun.Play(Seed, keepGoing: true))
        {
            // The cap of 240 * 60 * 4 = 57,600 frames ends the run even if game time stands still.
            run.RunUntilGameTime(seconds, maxFrames: (long)(seconds * 60 * 4));
            recording = new Recording(Seed, run.Frame, [.. run.Recorded]);
        }

        // What each tap lands on, seen as the frame's input dispatch will see it.
        var reached = new Dictionary<long, string>();
        using (var look = SoakRun.Replay(Seed, recording.Moves, beforeMove: m =>
               {
                   if (m.Kind == InputKind.Tap)
                   {
                       reached[m.Frame] = TapTarget.Of(GameHost.Current!, m.Point);
                   }
               }))
        {
            look.RunToFrame(recording.Frames);
        }

        var taps = recording.Moves.Where(m => m.Kind == InputKind.Tap).ToList();
        var onSomething = taps.Where(t => reached[t.Frame] != TapTarget.Nothing).ToList();
        var onNothing = taps.Where(t => reached[t.Frame] == TapTarget.Nothing).ToList();
        Assert.True(onSomething.Count >= 12, $"only {onSomething.Count} of {taps.Count} taps reached something");
        // Up to fifteen taps, twelve that reached something and at most three that did not, put
        // back in frame order.
        var sample = Spread(onSomething, 12).Concat(Spread(onNothing, 3)).OrderBy(t => t.Frame).ToList();

        // The full hash on each sampled tap's frame, in every run, so each run compares like for like.
        var fullAt = sample.Select(t => t.Frame).ToHashSet();
        var baseline = new SyncTrace(fullAt: fullAt);
        using (var run = SoakRun.Replay(Seed, recording.Moves, baseline))
        {
            run.RunToFrame(recording.Frames);
        }

        var wrong = new List<string>();
        int changed = 0;
        foreach (var tap in sample)
        {
            // A move holds its frame, so a tap on the same point at another time stays in.
            var without = recording.Moves.Where(m => m != tap).ToList();
            var trace = new SyncTrace(fullAt: fullAt);
            using (var run = SoakRun.Replay(Seed, without, trace))
            {
                run.RunToFrame(tap.Frame + 2);
                // Frames is indexed by frame number, and the run has hashed the tap's frame and
                // the one after. If the tap's frame already differs, the first difference can be
                // found without playing the rest.
                if (trace.Frames[(int)tap.Frame] == baseline.Frames[(int)tap.Frame])
                {
                    // Its frame's whole state is as if it had been made: then so is every later frame.
                    run.RunToFrame(recording.Frames);
                }
            }

            // The baseline is cut to the length of this run, which may have stopped early: a tap
            // at frame 900 leaves 902 hashes, for frames 0 to 901.
            long? first = SyncTrace.FirstDifference(baseline.Frames.Take(trace.Frames.Count).ToList(), trace.Frames);
            string target = reached[tap.Frame];
            output.WriteLine($"tap at frame {tap.Frame} on {target}: " + (first is { } f
                ? $"the hash differs first at frame {f}"
                : $"no effect: all {trace.Frames.Count} frames agree"));
            changed += first is null ? 0 : 1;
            if (first is not null && first != tap.Frame)
            {
                wrong.Add($"tap at frame {tap.Frame} on {target}: first difference at frame {first}");
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // By integer division, a full sample of fifteen needs seven taps that changed something.
        Assert.True(changed >= sample.Count / 2, $"only {changed} of {sample.Count} taps changed anything");
    }

    /// <summary>
    /// 1919.9999f is the last float below 1920, so a text form that rounded to three places would
    /// load as another number. The added moves lie at or past the recording's end, which does no
    /// harm as nothing is replayed here.
    /// </summary>
    [Fact]
    public void Recording_survives_its_text_form()
    {
        using var run = SoakRun.Play(Seed);
        run.RunFrames(3600);
        // Every kind of move, with points that need every digit of a float.
        var recording = new Recording(Seed, run.Frame, [
            .. run.Recorded,
            new InputEvent(run.Frame, InputKind.Tap, new System.Numerics.Vector2(0.1f, 1919.9999f)),
            new InputEvent(run.Frame + 1, InputKind.Key, Key: FoodChain.Engine.Key.Escape),
            new InputEvent(run.Frame + 2, InputKind.Click, Index: 7),
        ]);
        var file = Path.GetTempFileName();
        try
        {
            recording.Save(file);
            var loaded = Recording.Load(file);
            Assert.Equal(recording.Seed, loaded.Seed);
            Assert.Equal(recording.Frames, loaded.Frames);
            Assert.Equal(recording.Moves, loaded.Moves);
            // Counts the played moves without the three added ones, so the comparison cannot pass
            // on a nearly empty list.
            Assert.True(run.Recorded.Count > 50);
        }
        finally
        {
            File.Delete(file);
        }
    }

    // Each as a full disk or a copy stopped half-way leaves the file.
    public static TheoryData<string, string, string> BadRecordings => new()
    {
        { "empty", "", "is empty" },
        { "the header cut", "seed 47", "is not a soak recording" },
        { "a move cut in its frame number", "seed 4711 frames 600\n12 tap 640 360\n4", "line 3" },
        { "a move cut in its kind", "seed 4711 frames 600\n12 tap 640 360\n40 ta", "line 3" },
        { "a tap cut before its y", "seed 4711 frames 600\n12 tap 640", "line 2" },
        { "cut after a whole line", "seed 4711 frames 600\n12 tap 640 360\n", "cut short: no end line after 1 move." },
        { "an end line that miscounts", "seed 4711 frames 600\n12 tap 640 360\nend 2\n", "does not count the 1 move before it" },
    };

    [Theory]
    [MemberData(nameof(BadRecordings))]
    public async Task The_replay_tool_refuses_an_empty_or_cut_recording_in_one_line_and_exits_1(string what, string text, string reason)
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, text);
            using var tool = StartReplayProcess(SameIsa, ReplayProgram.ReplayHashFlag, file);
            // Standard error is read in the background while standard output is read to its end;
            // left unread, a full pipe could block the tool and this test with it.
            var stderrRead = tool.StandardError.ReadToEndAsync();
            string stdout = await tool.StandardOutput.ReadToEndAsync();
            string stderr = await stderrRead;
            await tool.WaitForExitAsync();
            string[] lines = stderr.TrimEnd().Split('\n');
            // Empty standard error also splits into one line, so the line must hold the path and
            // the reason too.
            Assert.True(tool.ExitCode == 1 && lines.Length == 1 && lines[0].Contains(file, StringComparison.Ordinal) && lines[0].Contains(reason, StringComparison.Ordinal) && stdout.Length == 0,
                $"{what}: exit {tool.ExitCode}, stdout \"{stdout}\", stderr \"{stderr}\"");
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Picks count moves at even distances by integer division: 30 moves and a count of 12 give
    /// places 0, 2, 5, 7 and so on to 27. A list no longer than count comes back whole.
    /// </summary>
    private static List<InputEvent> Spread(List<InputEvent> moves, int count) =>
        moves.Count <= count ? moves : [.. Enumerable.Range(0, count).Select(i => moves[i * moves.Count / count])];

    /// <summary>
    /// A null report means the traces agree; otherwise its text becomes the failure message.
    /// </summary>
    private static void Same(string? report)
    {
        if (report is not null)
        {
            Assert.Fail(report);
        }
    }

    // The test's twenty game minutes of random play. Faults are the soak's business; here only sameness counts, so the
    // run goes on past them.
    private Recording Record(SyncTrace? trace = null)
    {
        using var run = SoakRun.Play(Seed, keepGoing: true, trace: trace);
        run.RunUntilGameTime(GameSeconds, maxFrames: (long)(GameSeconds * 60 * 4));
        output.WriteLine(run.Describe());
        // The run can also stop at the frame cap, which would leave a recording shorter than the
        // tests count on.
        Assert.True(GameTime.Time >= GameSeconds, run.Describe());
        return new Recording(Seed, run.Frame, [.. run.Recorded]);
    }

    /// <summary>
    /// The name, process id and seed keep files of different tests and test processes apart. The
    /// caller deletes the file.
    /// </summary>
    private static string RecordingFile(Recording recording, string name)
    {
        var file = Path.Combine(Path.GetTempPath(), $"foodchain-{name}-{Environment.ProcessId}-{Seed}.txt");
        recording.Save(file);
        return file;
    }

    // The whole recording replayed in another process: every frame's hash, and the line with its rolling hash.
    private static async Task<(SyncTrace Trace, string Out)> ReplayInOtherProcess(string recordingFile, OtherProcess how)
    {
        var hashes = recordingFile + ".hashes";
        try
        {
            using var other = StartReplayProcess(how, ReplayProgram.ReplayHashFlag, recordingFile, hashes);
            var stdout = other.StandardOutput.ReadToEndAsync();
            var stderr = other.StandardError.ReadToEndAsync();
            using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(5));
            await other.WaitForExitAsync(timeout.Token);
            string text = (await stdout).Trim();
            Assert.True(other.ExitCode == 0, $"the other process failed ({other.ExitCode}): {text} {(await stderr).Trim()}");
            var trace = new SyncTrace(floats: how.Floats);
            // The file holds eight bytes per frame in frame order, so frame n lands at place n.
            // The rolling hash is not in it and comes back as the printed line.
            trace.Frames.AddRange(Recording.LoadHashes(hashes));
            return (trace, text);
        }
        finally
        {
            // Deleting a missing file is no error, so this also works when the process failed
            // before writing its hashes.
            File.Delete(hashes);
        }
    }

    // The play again, up to a frame: the random player makes the same moves from the same seed.
    private static SyncSide PlaySide(Recording recording) => new(
        "the play",
        (from, to) =>
        {
            var trace = new SyncTrace(from, to);
            // keepGoing must match Record, or a fault could end this run before the frame asked
            // for.
            using var run = SoakRun.Play(recording.Seed, keepGoing: true, trace: trace);
            run.RunToFrame(to + 1);
            return trace;
        },
        frame =>
        {
            using var run = SoakRun.Play(recording.Seed, keepGoing: true);
            run.RunToFrame(frame + 1);
            return StateHash.Describe(run.Host.Host);
        });

    /// <summary>
    /// The tool stops after frame to, so the trace covers frames 0 to to, with full hashes inside
    /// the window. It blocks instead of awaiting because SyncSide is given plain functions. A
    /// failed process leaves the trace without frames.
    /// </summary>
    private static SyncTrace TraceInOtherProcess(string recordingFile, long from, long to, OtherProcess how)
    {
        var hashes = recordingFile + ".window";
        try
        {
            using var other = StartReplayProcess(how, ReplayProgram.ReplayHashFlag, recordingFile, hashes, from.ToString(CultureInfo.InvariantCulture), to.ToString(CultureInfo.InvariantCulture));
            other.StandardOutput.ReadToEnd();
            other.WaitForExit();
            var trace = new SyncTrace(from, to, floats: how.Floats);
            if (other.ExitCode == 0)
            {
                trace.Frames.AddRange(Recording.LoadHashes(hashes));
            }

            return trace;
        }
        finally
        {
            File.Delete(hashes);
        }
    }

    /// <summary>
    /// Reads one hashed value per line until the output ends. If the process fails, its error text
    /// stands in as the single line, so the cause is not lost.
    /// </summary>
    private static List<string> DescribeInOtherProcess(string recordingFile, long frame, OtherProcess how)
    {
        using var other = StartReplayProcess(how, ReplayProgram.ReplayDescribeFlag, recordingFile, frame.ToString(CultureInfo.InvariantCulture));
        var stderr = other.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (other.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        other.WaitForExit();
        return other.ExitCode == 0 ? lines : [$"the other process failed: {stderr.Result}"];
    }

    // How the other process replays: on the same instruction set, every value agrees; with AVX2 (and so fused
    // multiply-add) turned off, the floating-point values may differ in their last bits and are left out.
    private sealed record OtherProcess(bool Floats, string? DisabledIsa);

    private static readonly OtherProcess SameIsa = new(true, null);
    /// <summary>
    /// The runtime reads this variable when it starts, so AVX2 can be turned off this way in a new
    /// process but not in the running one.
    /// </summary>
    private static readonly OtherProcess WithoutAvx2 = new(false, "DOTNET_EnableAVX2");

    /// <summary>
    /// Takes the dotnet host from DOTNET_HOST_PATH if that file exists, else this process's own
    /// program if it is called dotnet, else dotnet from the search path. The caller disposes the
    /// process and reads its redirected output.
    /// </summary>
    private static Process StartReplayProcess(OtherProcess how, params string[] args)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (string.IsNullOrEmpty(dotnet) || !File.Exists(dotnet))
        {
            dotnet = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        }

        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        // The test assembly is itself the program to run, with ReplayProgram.Main as its entry
        // point.
        start.ArgumentList.Add(typeof(ReplayProgram).Assembly.Location);
        foreach (var arg in args)
        {
            // Added one by one, arguments need no quoting, even a temporary path with spaces.
            start.ArgumentList.Add(arg);
        }

        if (!how.Floats)
        {
            // ReplayProgram takes this flag out before it counts its arguments, so it does not
            // upset the count.
            start.ArgumentList.Add(ReplayProgram.NoFloatsFlag);
        }

        if (how.DisabledIsa is { } isa)
        {
            // Changes the child's variables alone, which start as a copy of this process's. Like
            // the redirected streams, this needs UseShellExecute to be false.
            start.Environment[isa] = "0";
        }

        return Process.Start(start) ?? throw new InvalidOperationException("could not start the replay process");
    }
}
