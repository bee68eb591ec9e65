/*
 * Checks loading a scene in steps while another scene keeps running. The Host helper starts each
 * test in scene "First" with an emptied journal, and Steps writes a "build" entry for each step
 * while the probes on the objects record their lifecycle calls. The tests read that one journal,
 * the load operation and the host's roots to tell what was built, what woke and which scene is
 * active.
 */
using System.Collections;
using FoodChain.Engine.Testing;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class BackgroundLoadTests
{
    private readonly Journal journal = new();

    /// <summary>Scene 0 holds "Old"; scene 1 "Stepped" is built in four steps, one root each.</summary>
    private TestHost Host(Func<int, Action>? stepBody = null)
    {
        // The 4 given to AddSteps matches the number of pieces Steps yields; progress is reckoned
        // from it, so the two must change together.
        var scenes = new SceneBuildList()
            .Add("First", _ => Probe.On(new SceneObject("Old"), journal))
            .AddSteps("Stepped", _ => Steps(stepBody), 4);
        var host = new TestHost(scenes);
        host.LoadScene(0);
        host.Frame();
        // Drops the entries from bringing up "Old", so tests see only what happens after this
        // point.
        journal.Clear();
        return host;
    }

    private IEnumerable Steps(Func<int, Action>? stepBody)
    {
        for (int i = 0; i < 4; i++)
        {
            // Yielding before each part but the first gives three yields, which cut the body into
            // four steps with one part in each.
            if (i > 0)
            {
                yield return null;
            }

            journal.Add("build:" + i);
            // With no stepBody the whole chain is skipped, including the second call. It runs
            // after the journal entry and before the part is made, so a step that throws leaves
            // its "build" entry but no part.
            stepBody?.Invoke(i)();
            var obj = new SceneObject("Part" + i);
            Probe.On(obj, journal);
            if (i == 1)
            {
                // A child made in a later step of a root from an earlier one, as builders wire their parts.
                new SceneObject("Child", obj);
            }
        }
    }

    [Fact]
    public void The_build_runs_one_step_a_frame_out_of_the_running_scene_and_holds_at_0_9()
    {
        using var host = Host();
        var op = SceneManager.LoadSceneAsync("Stepped")!;
        // Holds the finished scene back, so the frames after the last step can be observed.
        op.AllowSceneActivation = false;
        var seen = new List<float>();
        for (int frame = 0; frame < 6; frame++)
        {
            host.Frame();
            seen.Add(op.Progress);

            // Nothing built is part of the running scene yet: not found, not woken, while the old scene runs on.
            Assert.Null(host.Find("Part0"));
            Assert.DoesNotContain(host.Host.Roots, r => r.Name.StartsWith("Part", StringComparison.Ordinal));
        }

        // Building accounts for 0.9 of the progress: one step of four gives 0.9 / 4 = 0.225, the
        // fourth reaches 0.9, and the two spare frames stay there.
        Assert.Equal([0.225, 0.45, 0.675, 0.9, 0.9, 0.9], seen.Select(p => Math.Round(p, 4)));
        Assert.Equal(["build:0", "build:1", "build:2", "build:3"], journal.Entries.Where(e => e.StartsWith("build", StringComparison.Ordinal)));
        Assert.Equal(6, journal.Of("Old").Count(e => e.EndsWith(":frame", StringComparison.Ordinal)));
        Assert.False(op.IsDone);
        Assert.Equal("First", SceneManager.ActiveSceneName);

        journal.Clear();
        op.AllowSceneActivation = true;
        host.Frame();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("Stepped", SceneManager.ActiveSceneName);
        Assert.Null(host.Find("Old"));
        Assert.NotNull(host.Find("Part1/Child"));
        // The old scene gets its last frame before it is torn down, and only then do the new roots
        // wake, each enabled before the next one wakes.
        Assert.Equal(
            ["Old:frame", "Old:disabled", "Old:destroyed", "Part0:wake", "Part0:enabled", "Part1:wake", "Part1:enabled", "Part2:wake", "Part2:enabled", "Part3:wake", "Part3:enabled"],
            journal.Entries);
        // Start calls are not part of the activation frame; they come on the next one.
        host.Frame();
        Assert.Equal(["Part0:start", "Part1:start", "Part2:start", "Part3:start"], journal.EndingWith(":start"));
    }

    [Fact]
    public void A_load_at_once_runs_every_step_in_the_same_order()
    {
        using var host = Host();
        SceneManager.LoadScene("Stepped");
        host.Frame();
        // One frame is enough here, although the builder yields three times: a direct load does
        // not spread its steps.
        Assert.Equal(["Part0", "Part1", "Part2", "Part3"], host.Host.Roots.Select(r => r.Name));
        Assert.Equal(["build:0", "build:1", "build:2", "build:3"], journal.Entries.Where(e => e.StartsWith("build", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_load_left_unallowed_activates_on_the_frame_after_its_last_step_once_allowed_and_keeps_lasting_roots()
    {
        using var host = Host();
        var kept = new SceneObject("Kept");
        kept.DontDestroyOnLoad();
        var op = SceneManager.LoadSceneAsync("Stepped")!;
        // Four frames run the four steps, so the scene is built but not yet active.
        // AllowSceneActivation is left at its default, and the fifth frame activates it.
        host.RunFrames(4);
        Assert.True(op.IsBuilt);
        Assert.False(op.IsDone);
        host.Frame();
        Assert.True(op.IsDone);
        Assert.True(kept.IsAlive());
        // "Old" went with its scene, while the root marked to survive loads stays, ahead of the
        // new ones.
        Assert.Equal(["Kept", "Part0", "Part1", "Part2", "Part3"], host.Host.Roots.Select(r => r.Name));
    }

    [Fact]
    public void A_scene_loaded_at_once_meanwhile_drops_the_half_built_scene_without_a_sound()
    {
        using var host = Host();
        var op = SceneManager.LoadSceneAsync("Stepped")!;
        // Two frames complete two of the four steps, so the direct load arrives halfway through
        // the build.
        host.RunFrames(2);
        SceneManager.LoadScene("First");
        host.RunFrames(5);

        Assert.False(op.IsDone);
        Assert.Equal("First", SceneManager.ActiveSceneName);
        Assert.Equal(["Old"], host.Host.Roots.Select(r => r.Name));
        // The discarded parts never woke, so they get no disable or destroy calls either.
        Assert.DoesNotContain(journal.Entries, e => e.StartsWith("Part", StringComparison.Ordinal));
        // Still two after five more frames: the abandoned build was not resumed.
        Assert.Equal(2, journal.Entries.Count(e => e.StartsWith("build", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_step_that_throws_is_reported_and_leaves_the_running_scene_as_it_was()
    {
        using var host = Host(i => () =>
        {
            // The third step fails, when two parts already exist and have to be discarded.
            if (i == 2)
            {
                throw new InvalidOperationException("broken step");
            }
        });
        // Errors go to the log under this policy, where the test then looks for the exception's
        // message.
        host.Host.Errors = ErrorPolicy.Log;
        var op = SceneManager.LoadSceneAsync("Stepped")!;
        host.RunFrames(6);

        Assert.False(op.IsDone);
        Assert.Equal("First", SceneManager.ActiveSceneName);
        Assert.NotNull(host.Find("Old"));
        Assert.Contains(host.LogSink.Errors, e => e.Message.Contains("broken step", StringComparison.Ordinal));
        Assert.True(host.LogSink.Contains("Loading scene 'Stepped' failed; it stays unloaded."));
        Assert.DoesNotContain(journal.Entries, e => e.StartsWith("Part", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Missing", "Scene 'Missing' is not in the build list.")]
    [InlineData(null, "No scene was named to load.")]
    public void An_unknown_or_missing_name_loads_nothing_and_says_so(string? name, string message)
    {
        using var host = Host();
        // A bad name gives a null operation and a log message instead of an exception, so callers
        // have to check the result.
        Assert.Null(SceneManager.LoadSceneAsync(name));
        host.RunFrames(3);
        Assert.True(host.LogSink.Contains(message));
        Assert.Equal("First", SceneManager.ActiveSceneName);
    }
}
