/*
 * Pins the order and timing of component callbacks. Each test puts Probes on objects that share
 * one journal, then creates, hides, moves or destroys objects between or during frames and
 * compares the entries. Wake and enable happen inside the call that makes an object active, or
 * once the builder has finished while a scene loads. Start waits for the next point in a frame
 * where pending starts run, ahead of the frame updates.
 */
using FoodChain.Engine.Testing;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void A_component_goes_through_wake_enabled_start_frame_disabled_destroyed()
    {
        var journal = new Journal();
        using var host = TestHost.ForScene(_ => Probe.On(new SceneObject("A"), journal));
        // No frame has run yet: loading the scene alone wakes and enables the component.
        Assert.Equal(["A:wake", "A:enabled"], journal.Entries);

        host.Frame();
        Assert.Equal(["A:wake", "A:enabled", "A:start", "A:frame"], journal.Entries);

        var a = host.Get("A");
        a.SetActive(false);
        // A frame spent hidden leaves no mark, so the list goes straight from disabled to enabled.
        host.Frame();
        a.SetActive(true);
        host.Frame();
        // Destroy takes effect late in the next frame: the component still gets one more frame,
        // then is disabled and destroyed. The extra frame after it shows that nothing follows.
        SceneObject.Destroy(a);
        host.Frame();
        host.Frame();

        Assert.Equal(
            ["A:wake", "A:enabled", "A:start", "A:frame", "A:disabled", "A:enabled", "A:frame", "A:frame", "A:disabled", "A:destroyed"],
            journal.Entries);
    }

    [Fact]
    public void Nothing_wakes_while_the_builder_runs_and_every_object_wakes_before_any_starts()
    {
        var journal = new Journal();
        // Starts at -1, a count the journal cannot have, so the test fails if the builder did not
        // run.
        int seenDuringBuild = -1;
        using var host = TestHost.ForScene(_ =>
        {
            var a = new SceneObject("A");
            Probe.On(a, journal);
            Probe.On(new SceneObject("A1", a), journal);
            Probe.On(new SceneObject("B"), journal);
            seenDuringBuild = journal.Entries.Count;
        });

        Assert.Equal(0, seenDuringBuild);
        host.Frame();
        // Wake and enable go together for each object in tree order, then come the starts of all
        // three, then their frames.
        Assert.Equal(
            ["A:wake", "A:enabled", "A1:wake", "A1:enabled", "B:wake", "B:enabled", "A:start", "A1:start", "B:start", "A:frame", "A1:frame", "B:frame"],
            journal.Entries);
    }

    [Fact]
    public void A_start_sees_objects_made_later_in_the_same_scene_awake()
    {
        var journal = new Journal();
        bool laterWasAwake = false;
        using var host = TestHost.ForScene(_ =>
        {
            var first = Probe.On(new SceneObject("First"), journal);
            // First is ahead of Last in the scene, so this holds just because waking is finished
            // for the whole scene before starts begin.
            first.WhenStarted = _ => laterWasAwake = journal.IndexOf("Last:wake") >= 0;
            Probe.On(new SceneObject("Last"), journal);
        });

        host.Frame();
        Assert.True(laterWasAwake);
    }

    /// <summary>
    /// Covers both ways an object can be made: in the builder, where waking is held back until the
    /// end, and in a running scene, where it would otherwise happen at once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Objects_under_a_hidden_parent_wake_only_when_first_shown(bool hiddenWhileBuilding)
    {
        var journal = new Journal();
        SceneObject? parent = null;
        void Make()
        {
            parent = new SceneObject("Parent");
            // The parent is hidden before the child gets its probe; in a running scene the probe
            // would wake immediately under a shown parent.
            parent.SetActive(false);
            Probe.On(new SceneObject("Child", parent), journal);
        }

        using var host = TestHost.ForScene(_ =>
        {
            if (hiddenWhileBuilding)
            {
                Make();
            }
        });
        if (!hiddenWhileBuilding)
        {
            host.Frame();
            Make();
        }

        host.RunFrames(3);
        Assert.Empty(journal.Entries);

        parent!.SetActive(true);
        Assert.Equal(["Child:wake", "Child:enabled"], journal.Entries);
        host.Frame();
        Assert.Equal(["Child:wake", "Child:enabled", "Child:start", "Child:frame"], journal.Entries);
    }

    /// <summary>
    /// One initial enable plus three more gives 4, against 3 disables. Frames also come to 4,
    /// because the frames spent hidden do not count, while wake and start stay at one.
    /// </summary>
    [Fact]
    public void Showing_again_enables_again_but_never_wakes_or_starts_twice()
    {
        var journal = new Journal();
        using var host = TestHost.ForScene(_ => Probe.On(new SceneObject("A"), journal));
        host.Frame();
        var a = host.Get("A");
        for (int i = 0; i < 3; i++)
        {
            a.SetActive(false);
            host.Frame();
            a.SetActive(true);
            host.Frame();
        }

        Assert.Single(journal.Of("A"), "A:wake");
        Assert.Single(journal.Of("A"), "A:start");
        Assert.Equal(4, journal.Of("A").Count(e => e == "A:enabled"));
        Assert.Equal(3, journal.Of("A").Count(e => e == "A:disabled"));
        Assert.Equal(4, journal.Of("A").Count(e => e == "A:frame"));
    }

    [Fact]
    public void An_object_made_during_a_frame_wakes_at_once_and_starts_before_its_first_frame()
    {
        var journal = new Journal();
        using var host = TestHost.ForScene(_ => { });
        var spawner = Probe.On(new SceneObject("Spawner"), journal);
        spawner.EachFrame = p =>
        {
            // Frames is raised before EachFrame is called, so this is true in the spawner's first
            // frame and only one object is made.
            if (p.Frames == 1)
            {
                Probe.On(new SceneObject("New"), journal);
                journal.Add("spawned");
            }
        };

        host.Frame();
        // The "spawned" mark comes after New's wake and enable, which shows that both ran inside
        // AddComponent. New gets no start or frame in the frame that made it.
        Assert.Equal(["Spawner:wake", "Spawner:enabled", "Spawner:start", "Spawner:frame", "New:wake", "New:enabled", "spawned"], journal.Entries);
        host.Frame();
        // New starts before the spawner's frame, although it comes later in the scene, as starts
        // run ahead of the frame updates.
        Assert.Equal(["New:start", "Spawner:frame", "New:frame"], journal.Entries.Skip(7));
    }

    [Fact]
    public void An_object_made_in_a_start_starts_in_the_same_frame_before_any_frame()
    {
        var journal = new Journal();
        using var host = TestHost.ForScene(_ =>
        {
            var maker = Probe.On(new SceneObject("Maker"), journal);
            maker.WhenStarted = _ => Probe.On(new SceneObject("Made"), journal);
        });

        host.Frame();
        // The first two entries are Maker's own wake and enable. Made is created while starts are
        // running and is still picked up by them, so it gets its first frame together with Maker.
        Assert.Equal(["Maker:start", "Made:wake", "Made:enabled", "Made:start", "Maker:frame", "Made:frame"], journal.Entries.Skip(2));
    }

    [Fact]
    public void A_component_hidden_before_its_first_frame_starts_when_shown()
    {
        var journal = new Journal();
        using var host = TestHost.ForScene(_ => Probe.On(new SceneObject("A"), journal));
        var a = host.Get("A");
        a.SetActive(false);
        // Starting needs the component to be enabled, so these frames leave the start pending
        // instead of dropping it.
        host.RunFrames(2);
        Assert.DoesNotContain("A:start", journal.Entries);

        a.SetActive(true);
        host.Frame();
        Assert.Equal(["A:wake", "A:enabled", "A:disabled", "A:enabled", "A:start", "A:frame"], journal.Entries);
    }

    [Fact]
    public void A_component_destroyed_before_its_first_frame_never_starts()
    {
        var journal = new Journal();
        using var host = TestHost.ForScene(_ =>
        {
            var doomed = Probe.On(new SceneObject("Doomed"), journal);
            // Destroys the object from inside its own wake. The enable still follows, and the pair
            // of disabled and destroyed comes in the next frame without a start or a frame.
            doomed.WhenWoken = p => SceneObject.Destroy(p.Object);
        });

        host.Frame();
        Assert.Equal(["Doomed:wake", "Doomed:enabled", "Doomed:disabled", "Doomed:destroyed"], journal.Entries);
    }

    [Fact]
    public void A_component_added_to_a_shown_object_wakes_inside_the_call()
    {
        var journal = new Journal();
        using var host = TestHost.ForScene(_ => new SceneObject("A"));
        host.Frame();
        // The object has already been through a frame, so the late component has to catch up by
        // itself: wake and enable now, start in the next frame.
        Probe.On(host.Get("A"), journal, "Late");
        Assert.Equal(["Late:wake", "Late:enabled"], journal.Entries);
        host.Frame();
        Assert.Equal(["Late:wake", "Late:enabled", "Late:start", "Late:frame"], journal.Entries);
    }

    [Fact]
    public void Moving_an_object_between_hidden_and_shown_parents_wakes_enables_and_disables_it()
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        var shown = new SceneObject("Shown");
        var mover = new SceneObject("Mover", hidden);
        Probe.On(mover, journal);
        host.Frame();
        Assert.Empty(journal.Entries);

        // Changing the parent changes whether the object is shown, and the callbacks run inside
        // SetParent. Leaving for a hidden parent disables it in the same way.
        mover.SetParent(shown);
        Assert.Equal(["Mover:wake", "Mover:enabled"], journal.Entries);
        host.Frame();
        mover.SetParent(hidden);
        Assert.Equal(["Mover:wake", "Mover:enabled", "Mover:start", "Mover:frame", "Mover:disabled"], journal.Entries);
        // Mover is a child of Hidden by now, so this would make a loop in the tree and is refused
        // with an exception.
        Assert.Throws<InvalidOperationException>(() => hidden.SetParent(mover));
    }
}
