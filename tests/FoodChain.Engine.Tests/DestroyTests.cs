/*
 * Checks when a destroyed object is gone and what then counts as none. Destroy marks an object,
 * the end of the frame carries it out, and IsAlive answers false for null, for destroyed objects
 * and for those of an earlier host. The Singleton tests build on this: a claim succeeds if the
 * held reference is no longer alive and is refused while it is. Probes write their events to a
 * Journal, from which the order is read.
 */
using FoodChain.Engine.Testing;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class DestroyTests
{
    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        var victim = Probe.On(new SceneObject("Victim"), journal);
        var child = Probe.On(new SceneObject("Child", victim.Object), journal);
        bool aliveLaterInFrame = false;
        var killer = Probe.On(new SceneObject("Killer"), journal);
        // The watcher is created after the killer so that its turn comes later in the same frame;
        // it must still find the victim alive there.
        var watcher = Probe.On(new SceneObject("Watcher"), journal);
        killer.EachFrame = p =>
        {
            if (p.Frames == 2)
            {
                SceneObject.Destroy(victim.Object);
            }
        };
        watcher.EachFrame = p =>
        {
            if (p.Frames == 2)
            {
                aliveLaterInFrame = victim.Object.IsAlive();
            }
        };

        host.RunFrames(2);
        Assert.True(aliveLaterInFrame);
        Assert.False(victim.Object.IsAlive());
        Assert.False(child.IsAlive());
        Assert.False(victim.IsAlive());
        Assert.Null(host.Find("Victim"));
        Assert.Null(host.Find("Child"));
        // Children go before their parent, and each component is disabled before it is destroyed.
        Assert.Equal(["Child:disabled", "Child:destroyed", "Victim:disabled", "Victim:destroyed"], journal.Entries.Where(e => e.EndsWith("destroyed", StringComparison.Ordinal) || e.EndsWith("disabled", StringComparison.Ordinal)));

        host.RunFrames(2);
        // The victim still had its turn in frame 2, the one in which it was destroyed, and gets
        // none in the two frames after.
        Assert.Equal(2, victim.Frames);
    }

    [Fact]
    public void Destroying_twice_destroys_once_and_handlers_may_destroy_more_in_the_same_pass()
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        var other = Probe.On(new SceneObject("Other"), journal);
        var first = new SceneObject("First");
        // First's destruction destroys Other while the pass is already running, and the single
        // frame below must finish both.
        first.AddComponent(new DestroysOnDestroy { Target = other.Object });
        Probe.On(first, journal);

        SceneObject.Destroy(first);
        SceneObject.Destroy(first);
        host.Frame();

        Assert.Single(journal.Entries, "First:destroyed");
        Assert.Single(journal.Entries, "Other:destroyed");
        Assert.False(other.Object.IsAlive());
    }

    [Fact]
    public void Null_tests_as_none()
    {
        SceneObject? obj = null;
        Component? component = null;
        Assert.False(obj.IsAlive());
        Assert.False(component.IsAlive());
        // A component that was never added to an object counts as none too.
        Assert.False(new Probe().IsAlive());
    }

    [Fact]
    public void Objects_of_an_earlier_host_test_as_none()
    {
        SceneObject old;
        Probe? oldInstance = null;
        using (var first = Scenes.Empty())
        {
            old = new SceneObject("Old");
            var probe = Probe.On(old, new Journal());
            // The local variable plays the part of a static instance field, which outlives the
            // host whose object it refers to.
            Assert.True(Singleton.Claim(ref oldInstance, probe));
            Assert.True(old.IsAlive());
        }

        Assert.False(old.IsAlive());
        // Keeps the old reference, because the claim below overwrites the variable through ref.
        var stale = oldInstance;

        // The earlier host is not even disposed: a new one alone makes its objects none.
        using var leftOpen = Scenes.Empty();
        var kept = new SceneObject("Kept");
        using var second = Scenes.Empty();
        Assert.False(kept.IsAlive());

        var fresh = Probe.On(new SceneObject("Fresh"), new Journal());
        // The variable is not null here, but what it refers to is no longer alive, so the claim
        // must succeed and replace it.
        Assert.True(Singleton.Claim(ref oldInstance, fresh));
        Assert.Same(fresh, oldInstance);
        Assert.NotSame(stale, oldInstance);
        // A refused claim would destroy its object at the end of this frame, so being alive
        // afterwards shows that the claim held.
        second.Frame();
        Assert.True(fresh.IsAlive());
    }

    [Fact]
    public void A_second_instance_destroys_its_own_object_and_the_first_stays()
    {
        using var host = Scenes.Empty();
        Probe? instance = null;
        var first = Probe.On(new SceneObject("First"), new Journal());
        var second = Probe.On(new SceneObject("Second"), new Journal());
        Assert.True(Singleton.Claim(ref instance, first));
        Assert.False(Singleton.Claim(ref instance, second));
        // The refused claim has only marked Second's object, and the frame carries that out.
        host.Frame();

        Assert.Same(first, instance);
        Assert.False(second.Object.IsAlive());
        Assert.True(first.Object.IsAlive());
    }
}
