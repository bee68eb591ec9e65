/*
 * Pins the order of work inside one frame, both between phases and between objects. The first test
 * builds a scene where each phase has something to do, runs one frame and compares the marks left
 * in a shared journal. The second builds a small tree and compares the order of its starts and
 * frames.
 */
using System.Numerics;
using FoodChain.Engine.Testing;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class FramePhaseTests
{
    [Fact]
    public void One_frame_runs_its_phases_in_order()
    {
        var journal = new Journal();
        var scenes = new SceneBuildList()
            .Add("First", _ =>
            {
                Scenes.Camera();
                var target = new SceneObject("Target");
                target.AddComponent<Collider>();
                Probe.On(target, journal);

                var trigger = new SceneObject("Trigger");
                // Trigger and Other share a place far from the origin, so they touch each other
                // but stay clear of Target and of the tap.
                trigger.Transform.Position = new Vector3(50, 0, 0);
                trigger.AddComponent(new Collider { IsTrigger = true });
                Probe.On(trigger, journal);
                var other = new SceneObject("Other");
                other.Transform.Position = new Vector3(50, 0, 0);
                other.AddComponent<Collider>();

                var driver = new SceneObject("Driver").AddComponent<PhaseDriver>();
                driver.Journal = journal;
                Probe.On(new SceneObject("Victim"), journal);
            })
            .Add("Second", _ => Probe.On(new SceneObject("Next"), journal));
        using var host = new TestHost(scenes);
        host.LoadScene(0);
        journal.Clear();

        // The camera looks at the origin, so the centre of the screen lies over Target.
        host.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        host.Frame();

        string[] phases =
        [
            "Driver:start:pointer=True", "Driver:frame", "Target:tapped", "Trigger:contact:Other",
            "Driver:routine", "Driver:tween", "Victim:destroyed", "Next:wake",
        ];
        // Filtering drops marks outside the list, such as Target's own frame, but keeps repeats,
        // so a phase that ran twice would fail as well.
        Assert.Equal(phases, journal.Entries.Where(phases.Contains));
    }

    [Fact]
    public void Frames_run_in_scene_order_depth_first_and_components_in_the_order_added()
    {
        var journal = new Journal();
        using var host = TestHost.ForScene(_ =>
        {
            var a = new SceneObject("A");
            Probe.On(a, journal, "A.1");
            Probe.On(a, journal, "A.2");
            var a1 = new SceneObject("A1", a);
            // A1x gets its probe before its parent A1 does, yet A1 is expected first: the order
            // comes from the tree, not from when components were added.
            Probe.On(new SceneObject("A1x", a1), journal);
            Probe.On(a1, journal);
            Probe.On(new SceneObject("A2", a), journal);
            Probe.On(new SceneObject("B"), journal);
        });

        host.Frame();
        Assert.Equal(["A.1:frame", "A.2:frame", "A1:frame", "A1x:frame", "A2:frame", "B:frame"], journal.EndingWith(":frame"));
        Assert.Equal(["A.1:start", "A.2:start", "A1:start", "A1x:start", "A2:start", "B:start"], journal.EndingWith(":start"));
    }
}
