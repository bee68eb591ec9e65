/*
 * Checks when touching colliders report contact. Two objects, each with a Collider and a Probe,
 * write to one shared Journal, and the tests move or hide them, run frames and count the entries
 * containing ":contact:". A contact needs at least one trigger among the two and is reported as
 * contact begins, not in each frame it lasts.
 */
using System.Numerics;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class TriggerTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void Contact_is_reported_to_both_sides_once_each_time_they_begin_to_touch(bool aTrigger, bool bTrigger, bool reported)
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        var a = new SceneObject("A");
        a.AddComponent(new Collider { IsTrigger = aTrigger });
        Probe.On(a, journal);
        var b = new SceneObject("B");
        b.Transform.Position = new Vector3(5, 0, 0);
        b.AddComponent(new Collider { IsTrigger = bTrigger });
        Probe.On(b, journal);

        host.RunFrames(2);
        Assert.Empty(journal.EndingWith(":A").Concat(journal.EndingWith(":B")));

        b.Transform.Position = new Vector3(0.5f, 0, 0);
        host.RunFrames(5);
        string[] once = reported ? ["A:contact:B", "B:contact:A"] : [];
        // Five frames of touching still give one entry per side. Sorting leaves open which side is
        // told first.
        Assert.Equal(once, journal.Entries.Where(e => e.Contains(":contact:", StringComparison.Ordinal)).Order());

        b.Transform.Position = new Vector3(5, 0, 0);
        host.RunFrames(2);
        b.Transform.Position = new Vector3(-0.5f, 0, 0);
        host.Frame();
        // Parting and touching again counts as a new contact: two contacts with two sides each
        // make 4.
        Assert.Equal(reported ? 4 : 0, journal.Entries.Count(e => e.Contains(":contact:", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_hidden_trigger_reports_nothing()
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        var a = new SceneObject("A");
        a.AddComponent(new Collider { IsTrigger = true });
        Probe.On(a, journal);
        var b = new SceneObject("B");
        b.AddComponent<Collider>();
        Probe.On(b, journal);
        // Both objects stand at the same default position, so only hiding A, before any frame has
        // run, keeps the contact from being reported.
        a.SetActive(false);
        host.RunFrames(3);
        Assert.DoesNotContain(journal.Entries, e => e.Contains(":contact:", StringComparison.Ordinal));
    }
}
