/*
 * Checks what SceneObject.Instantiate copies and when the copy comes to life. Templates stay
 * outside the scene, so their probes write nothing until a copy is made. The copied probes hold
 * the same journal as their source, which lets one list show the events of both. The tests cover
 * field values and references, the timing of wake and start, hidden parents and children, and
 * copying an object that is already live.
 */
using System.Numerics;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class InstantiateTests
{
    [Fact]
    public void Copies_of_one_animator_keep_their_own_states_and_triggers()
    {
        using var host = Scenes.Empty();
        var template = SceneObject.CreateTemplate("Template");
        template.AddComponent<Animator>().States.Add("Idle");

        var a = SceneObject.Instantiate(template).GetComponent<Animator>()!;
        var b = SceneObject.Instantiate(template).GetComponent<Animator>()!;
        a.SetTrigger("Kick");
        a.States.Add("Kick");

        // Asked of b first: if the two shared their triggers, this call would find the one set on
        // a.
        Assert.False(b.ConsumeTrigger("Kick"));
        Assert.True(a.ConsumeTrigger("Kick"));
        Assert.Equal(["Idle"], b.States);
        Assert.Equal(["Idle"], template.GetComponent<Animator>()!.States);
    }

    /// <summary>
    /// References are treated by where they point. Those to the template's own objects and
    /// components are redirected to their counterparts in the copy, and those to outside objects
    /// are kept. Arrays and lists become new collections whose elements follow the same rule.
    /// </summary>
    [Fact]
    public void A_copy_has_the_field_values_and_points_inside_itself()
    {
        using var host = Scenes.Empty();
        var outside = new SceneObject("Outside");
        var template = SceneObject.CreateTemplate("Template");
        var inner = new SceneObject("Inner", template);
        var innerProbe = Probe.On(inner, new Journal());
        var innerRenderer = inner.AddComponent<MeshRenderer>();
        var source = template.AddComponent(new Copied
        {
            Number = 7,
            Text = "seven",
            Offset = new Vector3(1, 2, 3),
            Inside = inner,
            InsideProbe = innerProbe,
            InsideTransform = inner.Transform,
            Outside = outside,
            Items = [inner, outside],
            Values = [1, 2, 3],
            Lookup = new() { ["a"] = 1 },
            Callback = () => { },
            Parts = [innerRenderer],
            Path = [Vector3.UnitX, Vector3.UnitY],
            Anything = inner,
            Seen = new[] { inner, outside },
        });
        template.Transform.LocalPosition = new Vector3(4, 5, 6);
        template.Tag = "Thing";

        var copy = SceneObject.Instantiate(template);
        var c = copy.GetComponent<Copied>()!;
        var copiedInner = copy.Find("Inner")!;

        // Checking for a different instance as well as equal contents matters here, since a shared
        // collection would pass the equality checks.
        Assert.NotSame(source, c);
        Assert.Equal(7, c.Number);
        Assert.Equal("seven", c.Text);
        Assert.Equal(new Vector3(1, 2, 3), c.Offset);
        Assert.Equal(new Vector3(4, 5, 6), copy.Transform.LocalPosition);
        Assert.Equal("Thing", copy.Tag);
        Assert.Same(copiedInner, c.Inside);
        Assert.Same(copiedInner.GetComponent<Probe>(), c.InsideProbe);
        Assert.Same(copiedInner.Transform, c.InsideTransform);
        Assert.Same(outside, c.Outside);
        Assert.Equal([copiedInner, outside], c.Items);
        Assert.NotSame(source.Items, c.Items);
        Assert.Equal([1, 2, 3], c.Values);
        Assert.NotSame(source.Values, c.Values);
        // The dictionary entry and the callback are not carried over: the copy gets an empty
        // lookup and a null callback, so whoever instantiates it must fill them in.
        Assert.Empty(c.Lookup);
        Assert.Null(c.Callback);
        Assert.Equal([copiedInner.GetComponent<MeshRenderer>()!], c.Parts);
        Assert.NotSame(source.Parts, c.Parts);
        Assert.Equal([Vector3.UnitX, Vector3.UnitY], c.Path);
        Assert.NotSame(source.Path, c.Path);
        Assert.Same(copiedInner, c.Anything);
        Assert.Equal([copiedInner, outside], c.Seen);
        Assert.NotSame(source.Seen, c.Seen);

        // The template itself is untouched and never part of the scene.
        Assert.Same(inner, source.Inside);
        Assert.False(template.IsAlive());
        Assert.True(copy.IsAlive());
    }

    [Fact]
    public void A_copy_wakes_inside_the_call_and_starts_before_its_first_frame_with_the_callers_values()
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        var template = SceneObject.CreateTemplate("Template");
        template.AddComponent(new Copied { Number = 1 });
        Probe.On(template, journal, "Copy");
        Probe.On(new SceneObject("Child", template), journal);
        // Frames pass with the template in existence, to show that it neither wakes nor starts.
        host.RunFrames(2);
        Assert.Empty(journal.Entries);

        var copy = SceneObject.Instantiate(template);
        // No frame has run since Instantiate, so these four entries come from the call itself,
        // with the parent woken and enabled before its child.
        Assert.Equal(["Copy:wake", "Copy:enabled", "Child:wake", "Child:enabled"], journal.Entries);
        var c = copy.GetComponent<Copied>()!;
        Assert.False(c.Started);
        // Set after the wake but before the start, which is the window in which a caller can
        // configure a copy; OnStart must see 42 and not the template's 1.
        c.Number = 42;

        host.Frame();
        Assert.Equal(42, c.NumberAtStart);
        // Skips the four wake and enable entries already checked. Both starts come before either
        // frame.
        Assert.Equal(["Copy:start", "Child:start", "Copy:frame", "Child:frame"], journal.Entries.Skip(4));
    }

    [Fact]
    public void A_copy_goes_under_its_parent_and_waits_there_while_the_parent_is_hidden()
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var template = SceneObject.CreateTemplate("Template");
        Probe.On(template, journal, "Copy");

        // The parent is hidden at this point, so the copy is attached to it but does not wake
        // inside the call, unlike a copy made at the root.
        var copy = SceneObject.Instantiate(template, parent);
        Assert.Same(parent, copy.Parent);
        Assert.Contains(copy, parent.Children);
        host.Frame();
        Assert.Empty(journal.Entries);

        // Showing the parent lets the copy wake and enable, and the next frame starts it.
        parent.SetActive(true);
        host.Frame();
        Assert.Equal(["Copy:wake", "Copy:enabled", "Copy:start", "Copy:frame"], journal.Entries);
    }

    [Fact]
    public void A_hidden_child_of_the_template_stays_hidden_and_asleep_in_the_copy()
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        var template = SceneObject.CreateTemplate("Template");
        var hidden = new SceneObject("Hidden", template);
        Probe.On(hidden, journal);
        // The hidden state belongs to the child itself, so the copy must take it over although its
        // root is shown.
        hidden.SetActive(false);

        var copy = SceneObject.Instantiate(template);
        host.Frame();
        Assert.Empty(journal.Entries);
        Assert.False(copy.Find("Hidden")!.ActiveSelf);

        copy.Find("Hidden")!.SetActive(true);
        // Showing the child wakes it inside SetActive, with no frame in between.
        Assert.Equal(["Hidden:wake", "Hidden:enabled"], journal.Entries);
    }

    [Fact]
    public void A_live_object_can_be_copied_too()
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        var original = new SceneObject("Original");
        var probe = Probe.On(original, journal);
        host.RunFrames(3);

        // The copied probe keeps the name "Original" and the same journal, so its marks add to
        // those of the source and the counts below cover both objects.
        var copy = SceneObject.Instantiate(original);
        host.Frame();

        Assert.NotSame(probe, copy.GetComponent<Probe>());
        Assert.Equal(2, journal.Entries.Count(e => e == "Original:wake"));
        Assert.Equal(2, journal.Entries.Count(e => e == "Original:start"));
        // Three frames of the source alone, then one frame in which both run: 3 + 2 = 5.
        Assert.Equal(5, journal.Entries.Count(e => e == "Original:frame"));
    }
}
