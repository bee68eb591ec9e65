/*
 * Checks the order and number of trigger contact reports. Trigger builds an object with a trigger
 * collider and a ContactLog, which adds a line "self<other" to a list shared by the objects of one
 * test. The tests run frames and compare that list with the exact sequence they expect.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;

namespace FoodChain.Engine.Tests;

public sealed class ContactOrderTests
{
    [Fact]
    public void Two_triggers_meeting_are_reported_once_each_earlier_one_first()
    {
        const int pairs = 24;
        var reports = new List<string>();
        using var host = TestHost.ForScene(_ =>
        {
            for (int i = 0; i < pairs; i++)
            {
                // Pairs far apart, each pair overlapping.
                Trigger($"A{i}", new Vector3(i * 10, 0, 0), reports);
                Trigger($"B{i}", new Vector3((i * 10) + 0.5f, 0, 0), reports);
            }
        });

        // Each pair stays overlapped for all three frames, yet only one report per side is
        // expected, so a lasting contact must not be reported again. For i = 0 the list starts
        // with A0<B0, B0<A0, and then comes pair 1.
        host.RunFrames(3);
        var expected = Enumerable.Range(0, pairs).SelectMany(i => new[] { $"A{i}<B{i}", $"B{i}<A{i}" });
        Assert.Equal(expected, reports);
    }

    [Fact]
    public void A_copy_of_a_shown_trigger_reports_after_the_original()
    {
        var reports = new List<string>();
        SceneObject? original = null;
        using var host = TestHost.ForScene(_ => original = Trigger("Original", Vector3.Zero, reports));
        host.Frame();
        var copy = SceneObject.Instantiate(original!);
        // ContactLog reads the name when the contact is reported, so the copy has to be renamed
        // before the next frame.
        copy.Name = "Copy";
        host.Frame();
        Assert.Equal(["Original<Copy", "Copy<Original"], reports);
    }

    private static SceneObject Trigger(string name, Vector3 position, List<string> reports)
    {
        var obj = new SceneObject(name);
        obj.Transform.LocalPosition = position;
        obj.AddComponent(new Collider { IsTrigger = true });
        // The list is wrapped in a ReportSink so that a copied ContactLog still writes to the same
        // list as its source.
        obj.AddComponent(new ContactLog(new ReportSink(reports)));
        return obj;
    }

    // A plain holder, which a copy shares (instantiation gives a copy its own lists and drops delegates).
    private sealed record ReportSink(List<string> Lines);

    private sealed class ContactLog(ReportSink sink) : Component
    {
        protected override void OnTriggerContact(Collider other) => sink.Lines.Add($"{Object.Name}<{other.Object.Name}");
    }
}
