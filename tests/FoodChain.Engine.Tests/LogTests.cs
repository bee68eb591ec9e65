/*
 * Checks where log lines go and what happens when game code throws. The first tests write to the
 * test sink and to ConsoleLogSink directly. The others run failing components, routines and tween
 * completions: with ErrorPolicy.Log the failure becomes a log entry and the frame continues, while
 * the host from Scenes.Empty lets the exception reach the caller of Frame.
 */
using FoodChain.Engine.Testing;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class LogTests
{
    [Fact]
    public void Lines_reach_the_test_sink_with_their_level_as_written()
    {
        using var host = Scenes.Empty();
        Log.Debug("start pos money(0.00, 1.00, 2.00)");
        Log.Info("loaded");
        Log.Warning("careful");
        Log.Error("broken");

        Assert.Equal(
            [new LogEntry(LogLevel.Debug, "start pos money(0.00, 1.00, 2.00)"), new LogEntry(LogLevel.Info, "loaded"), new LogEntry(LogLevel.Warning, "careful"), new LogEntry(LogLevel.Error, "broken")],
            host.LogSink.Entries);
        Assert.True(host.LogSink.Contains("careful"));
        Assert.Equal(["broken"], host.LogSink.Errors.Select(e => e.Message));
    }

    /// <summary>
    /// Info goes to standard output in both modes and debug lines join it in debug mode. Warnings
    /// and errors go to standard error with their level in brackets, whatever the mode.
    /// </summary>
    [Theory]
    [InlineData(false, "loaded\n")]
    [InlineData(true, "Dava açılmadı.\nloaded\n")]
    public void The_console_prints_debug_lines_only_in_debug_mode_and_problems_always_on_stderr(bool debug, string expectedOut)
    {
        var (stdout, stderr) = (Console.Out, Console.Error);
        // The fixed line ending keeps the expected text the same on every platform.
        var (o, e) = (new StringWriter { NewLine = "\n" }, new StringWriter { NewLine = "\n" });
        try
        {
            Console.SetOut(o);
            Console.SetError(e);
            DebugMode.Enabled = debug;
            var sink = new ConsoleLogSink();
            sink.Write(new LogEntry(LogLevel.Debug, "Dava açılmadı."));
            sink.Write(new LogEntry(LogLevel.Info, "loaded"));
            sink.Write(new LogEntry(LogLevel.Warning, "careful"));
            sink.Write(new LogEntry(LogLevel.Error, "broken"));
        }
        finally
        {
            // The console writers and the debug switch are shared by the whole process, so they
            // are put back even when a write throws.
            DebugMode.Enabled = false;
            Console.SetOut(stdout);
            Console.SetError(stderr);
        }

        Assert.Equal(expectedOut, o.ToString());
        Assert.Equal("[Warning] careful\n[Error] broken\n", e.ToString());
    }

    [Fact]
    public void In_the_game_a_failing_component_is_logged_and_the_frame_goes_on()
    {
        var journal = new Journal();
        using var host = new TestHost(new SceneBuildList().Add("Test", _ =>
        {
            var bad = Probe.On(new SceneObject("Bad"), journal);
            bad.EachFrame = _ => throw new InvalidOperationException("boom");
            Probe.On(new SceneObject("Good"), journal);
        }), errors: ErrorPolicy.Log);
        host.LoadScene(0);

        host.RunFrames(2);
        // Bad comes first in the scene and throws in both frames, yet Good runs both times. Two
        // logged errors show that the failing component is not switched off after its first
        // failure.
        Assert.Equal(2, journal.Entries.Count(e => e == "Good:frame"));
        Assert.Equal(2, host.LogSink.Errors.Count(e => e.Message.Contains("boom", StringComparison.Ordinal)));
    }

    [Fact]
    public void In_tests_a_failing_component_fails_the_frame()
    {
        using var host = Scenes.Empty();
        var bad = Probe.On(new SceneObject("Bad"), new Journal());
        bad.EachFrame = _ => throw new InvalidOperationException("boom");
        // The host is passed as a method group, so the exception is caught from the frame itself
        // and not from the setup.
        Assert.Throws<InvalidOperationException>(host.Frame);
    }

    [Fact]
    public void In_the_game_a_failing_routine_or_completion_is_logged_and_the_others_still_run_that_frame()
    {
        using var host = new TestHost(new SceneBuildList().Add("Test", _ => { }), errors: ErrorPolicy.Log);
        host.LoadScene(0);
        var owner = new SceneObject("Owner").AddComponent<Fixtures.Probe>();
        var log = new List<string>();
        // In both pairs the failing one is registered first, so it would block the second if its
        // exception escaped.
        owner.StartRoutine(Body("first", fail: true));
        owner.StartRoutine(Body("second", fail: false));
        Tween.Value(owner.Object, 0, 1, 0f, _ => { }).OnComplete(() => throw new InvalidOperationException("tween"));
        Tween.Value(owner.Object, 0, 1, 0f, _ => { }).OnComplete(() => log.Add("tween"));

        host.Frame();
        // The routines resume before the tweens complete, which gives this order. A tween of zero
        // length completes in the first frame.
        Assert.Equal(["second", "tween"], log);
        Assert.Equal(2, host.LogSink.Errors.Count());
        // More frames show that a failed routine or completion is removed and not tried again: no
        // work is left and the errors stay at two.
        host.RunFrames(3);
        Assert.Equal(0, host.Host.RoutineCount);
        Assert.Equal(0, host.Host.TweenCount);
        Assert.Equal(2, host.LogSink.Errors.Count());

        System.Collections.IEnumerator Body(string name, bool fail)
        {
            // Yielding first puts the exception in the resumed part of the routine, inside the
            // frame, and not in the setup above.
            yield return Wait.NextFrame;
            if (fail)
            {
                throw new InvalidOperationException(name);
            }

            log.Add(name);
        }
    }
}
