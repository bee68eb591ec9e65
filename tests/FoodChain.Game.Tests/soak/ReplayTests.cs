using System.Diagnostics;
using FoodChain.Game.Core;
using Xunit.Abstractions;

namespace FoodChain.Game.Tests.Soak;

public sealed class ReplayTests(ITestOutputHelper output)
{
    private const int Seed = 4711;
    private const double GameSeconds = 20 * 60;

    [Fact]
    public async Task Same_seed_and_moves_give_the_same_state_here_and_in_another_process()
    {
        Recording recording;
        string played;
        // Faults are the soak's business; here only sameness counts, so the run goes on past them.
        using (var run = SoakRun.Play(Seed, keepGoing: true))
        {
            run.RunUntilGameTime(GameSeconds, maxFrames: (long)(GameSeconds * 60 * 4));
            output.WriteLine(run.Describe());
            Assert.True(FoodChain.Engine.GameTime.Time >= GameSeconds, run.Describe());
            recording = new Recording(Seed, run.Frame, [.. run.Recorded]);
            played = StateHash.Of(run.Host.Host);
        }

        var file = Path.Combine(Path.GetTempPath(), $"foodchain-replay-{Environment.ProcessId}-{Seed}.txt");
        recording.Save(file);
        try
        {
            // The other process replays while this one does.
            using var other = StartReplayProcess(file);
            var stdout = other.StandardOutput.ReadToEndAsync();
            var stderr = other.StandardError.ReadToEndAsync();

            string replayed;
            using (var run = SoakRun.Replay(Seed, recording.Moves))
            {
                run.RunToFrame(recording.Frames);
                replayed = StateHash.Of(run.Host.Host);

                // The hash must notice a single coin.
                GameManager.Instance!.money++;
                Assert.NotEqual(replayed, StateHash.Of(run.Host.Host));
            }

            using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(5));
            await other.WaitForExitAsync(timeout.Token);
            string otherOut = (await stdout).Trim();
            output.WriteLine($"other process: {otherOut} {(await stderr).Trim()}");
            Assert.Equal(0, other.ExitCode);
            Assert.Equal(played, replayed);
            Assert.Equal("hash " + played, otherOut);
        }
        finally
        {
            File.Delete(file);
        }
    }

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
            Assert.True(run.Recorded.Count > 50);
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static Process StartReplayProcess(string recordingFile)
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
        start.ArgumentList.Add(typeof(ReplayProgram).Assembly.Location);
        start.ArgumentList.Add(ReplayProgram.ReplayHashFlag);
        start.ArgumentList.Add(recordingFile);
        return Process.Start(start) ?? throw new InvalidOperationException("could not start the replay process");
    }
}
