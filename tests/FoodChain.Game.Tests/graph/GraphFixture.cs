/*
 * Builds a small scene around LineGraphManager so that drawings can be checked by position.
 * Started sets up the templates, the window and the calendar, runs one frame and hands over the
 * host; a test then feeds the graph and lets the host run. Parts reads the drawn pieces back from
 * the current holder, and At gives the world position a graph point should have. The manager is
 * reached through its static Instance, so a test works with one fixture and disposes it at the
 * end.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Graph;

namespace FoodChain.Game.Tests.Graph;

/// <summary>The graph manager with small templates, an origin off the world's centre and a calendar whose window holds the drawing.</summary>
internal sealed class GraphFixture : IDisposable
{
    public static readonly Vector3 Origin = new(2f, 1f, 3f);

    private GraphFixture(TestHost host) => Host = host;

    public TestHost Host { get; }

    public LineGraphManager Graph => LineGraphManager.Instance!;

    public SceneObject Window => Host.Get("MoneyGraph");

    /// <summary>The current drawing's holder, if there is one.</summary>
    public SceneObject? Holder => Graph.holder;

    public static GraphFixture Started(bool inWindow = false)
    {
        var host = TestHost.ForScene(_ => Build(inWindow));
        host.Frame();
        return new GraphFixture(host);
    }

    /// <summary>History entries Jan 2000 onwards with these balances.</summary>
    public static List<KeyValuePair<string, int>> History(params int[] balances) =>
        [.. balances.Select((b, i) => new KeyValuePair<string, int>(Formatting.Month(new DateTime(2000, 1, 1).AddMonths(i)), b))];

    /// <summary>The drawing's parts of one kind ("Head", "Marker", "Label" or a segment's index), in drawing order.</summary>
    public List<SceneObject> Parts(string kind) =>
        Holder is null ? [] : [.. Holder.Children.Where(c => kind == "Segment" ? c.GetComponent<LineRenderer>() is not null : c.Name == kind)];

    /// <summary>
    /// Graph x and height count from Origin, so At(1, 3.5f) is (3, 4.5, 3); a drawing that left the
    /// origin out would miss it.
    /// </summary>
    public static Vector3 At(float x, float height) => Origin + new Vector3(x, height, 0);

    public void Dispose() => Host.Dispose();

    private static void Build(bool inWindow)
    {
        var origin = new SceneObject("GraphOrigin");
        origin.Transform.LocalPosition = Origin;
        var window = new SceneObject("MoneyGraph");
        // Starts closed, so the first press of the graph button opens it.
        window.SetActive(false);
        var calendar = new SceneObject("Calendar").AddComponent(new TimeController { MoneyGraph = window });

        var head = SceneObject.CreateTemplate("Head");
        head.AddComponent(new MeshRenderer { Shape = MeshShape.Sphere });
        var marker = SceneObject.CreateTemplate("Marker");
        // The turn lets a test see that markers keep their template's rotation.
        marker.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        marker.AddComponent(new MeshRenderer { Shape = MeshShape.Cube, Color = Color.Red });
        var label = SceneObject.CreateTemplate("Label");
        label.AddComponent<WorldLabel>();
        var segment = SceneObject.CreateTemplate("Segment");
        segment.AddComponent<LineRenderer>();

        // Without a parent the holder stands at the root of the scene; under the window it is
        // shown and hidden with it.
        calendar.graph = new SceneObject("Graph").AddComponent(new LineGraphManager
        {
            HolderPrefb = SceneObject.CreateTemplate("Holder"),
            pointer = head,
            pointerRed = marker,
            xLineNumber = label,
            linerenderer = segment,
            origin = origin.Transform,
            bluemat = Color.Blue,
            holderParent = inWindow ? window : null,
        });
    }
}
