/*
 * Checks the balance graph by running the scene for a set time and comparing the drawn parts with
 * positions worked out by hand. A balance becomes a height of balance / 2000 * 7, and points
 * follow one another along x, closer together when the series is long. AddData draws the first
 * point at once and the rest as heads travel, so most tests feed the graph, run the host and only
 * then read the parts. Further tests cover sampling, replacing a drawing under way, the calendar's
 * graph button and the separate test component.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Graph;

namespace FoodChain.Game.Tests.Graph;

public sealed class LineGraphTests
{
    /// <summary>
    /// The values cover a rise, a fall, a loss and a zero: 1000 / 2000 * 7 gives 3.5, and -300
    /// gives -1.05, below the axis.
    /// </summary>
    private static readonly int[] SixMonths = [1000, 2000, -300, 0, 500, 1500];
    private static readonly string[] SixLabels = ["Jan", "Feb", "Mar", "Apr", "May", "Jun"];

    [Fact]
    public void Six_months_draw_six_points_one_unit_apart_at_seven_units_per_two_thousand()
    {
        using var graph = GraphFixture.Started();
        graph.Graph.AddData(GraphFixture.History(SixMonths));

        // The first point, with its head, label and marker, is there at once; the second head is on its way.
        Assert.Single(graph.Parts("Marker"));
        Assert.Equal(GraphFixture.At(1, 3.5f), graph.Parts("Marker")[0].Transform.Position);
        Assert.Equal("Jan", graph.Parts("Label")[0].GetComponent<WorldLabel>()!.Text);

        // The whole path is about 18.9 units long, under four seconds at five units a second, so
        // ten seconds finish the drawing with time to spare.
        graph.Host.RunSeconds(10);
        float[] heights = [3.5f, 7f, -1.05f, 0f, 1.75f, 5.25f];
        var markers = graph.Parts("Marker");
        var heads = graph.Parts("Head");
        var labels = graph.Parts("Label");
        var segments = graph.Parts("Segment");
        Assert.Equal(6, markers.Count);
        Assert.Equal(6, heads.Count);
        Assert.Equal(6, segments.Count);
        for (int i = 0; i < 6; i++)
        {
            var point = GraphFixture.At(i + 1, heights[i]);
            AssertNear(point, markers[i].Transform.Position);
            AssertNear(point, heads[i].Transform.Position);
            Assert.Equal(45f, markers[i].Transform.LocalEulerAngles.Y, 3);
            AssertNear(GraphFixture.At(i + 1, -0.18f), labels[i].Transform.Position);
            Assert.Equal(SixLabels[i], labels[i].GetComponent<WorldLabel>()!.Text);

            var line = segments[i].GetComponent<LineRenderer>()!;
            Assert.Equal(i.ToString(System.Globalization.CultureInfo.InvariantCulture), segments[i].Name);
            Assert.Equal((2, 0.1f, 0.1f, Color.Blue), (line.PositionCount, line.StartWidth, line.EndWidth, line.Color));
            // Segment i joins point i - 1 to point i. The first has no point before it, so both
            // its ends lie on point 0.
            AssertNear(i == 0 ? point : GraphFixture.At(i, heights[i - 1]), line.GetWorldPosition(0));
            AssertNear(point, line.GetWorldPosition(1));
        }
    }

    [Fact]
    public void Heads_travel_five_units_a_second_of_game_time_and_stand_still_at_scale_zero()
    {
        using var graph = GraphFixture.Started();
        // From (1, 0) to (2, 7) is about 7.07 units, or 1.4 seconds of travel. The head is
        // therefore still moving through all the checks below, which cover about one unit.
        graph.Graph.AddData(GraphFixture.History(0, 2000));
        graph.Host.Frame();
        // Head 0 stands on the first point; head 1 is the one that travels.
        var head = graph.Parts("Head")[1];
        var start = head.Transform.Position;
        graph.Host.RunSeconds(0.1);
        float travelled = Vector3.Distance(start, head.Transform.Position);
        Assert.InRange(travelled, 0.49f, 0.51f);
        // The line's far end moves with the head, so the segment grows during the travel instead
        // of appearing whole.
        var line = graph.Parts("Segment")[1].GetComponent<LineRenderer>()!;
        AssertNear(head.Transform.Position, line.GetWorldPosition(1));

        GameTime.Scale = 0f;
        graph.Host.RunSeconds(1);
        Assert.Equal(travelled, Vector3.Distance(start, head.Transform.Position), 4);
        // At double scale 0.05 seconds count as 0.1, which adds the same half unit as the first
        // run.
        GameTime.Scale = 2f;
        graph.Host.RunSeconds(0.05);
        Assert.InRange(Vector3.Distance(start, head.Transform.Position), travelled + 0.49f, travelled + 0.51f);
    }

    [Fact]
    public void One_entry_is_shown_whole_at_once_and_an_empty_history_clears_the_board()
    {
        using var graph = GraphFixture.Started();
        graph.Graph.AddData(GraphFixture.History(1000));
        Assert.Single(graph.Parts("Head"));
        Assert.Single(graph.Parts("Label"));
        Assert.Equal(GraphFixture.At(1, 3.5f), graph.Parts("Marker").Single().Transform.Position);
        // Drawing uses the values up: both lists are empty afterwards, so the next request doesn't
        // start with old balances.
        Assert.Empty(graph.Graph.graphDataPlayer1);
        Assert.Empty(graph.Graph.graphDataPlayer2);

        // Holder reads the manager's current drawing, so the old one has to be kept here before
        // the next request replaces it.
        var old = graph.Holder!;
        graph.Graph.AddData(GraphFixture.History());
        graph.Host.Frame();
        Assert.False(old.IsAlive());
        Assert.Null(graph.Holder);
        Assert.Null(graph.Host.Find("h2"));
    }

    /// <summary>
    /// With gap 1 the spacing is 13 / count, held at 1 up to 13 entries. In the sampled rows the
    /// divisor is one more than the points drawn: 60 entries at gap 3 give 0, 3, ... 57 and then
    /// 59, which is 21 points and 13 / 22.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1f)]
    [InlineData(13, 1, 1f)]
    [InlineData(14, 1, 13f / 14)]
    [InlineData(39, 1, 13f / 39)]
    [InlineData(45, 2, 13f / 24)]
    [InlineData(46, 2, 13f / 25)]
    [InlineData(59, 2, 13f / 31)]
    [InlineData(60, 3, 13f / 22)]
    public void Long_series_are_sampled_and_squeezed_within_thirteen_units(int count, int gap, float spacing)
    {
        Assert.Equal(gap, LineGraphManager.GetDataGap(count));
        Assert.Equal(spacing, LineGraphManager.Spacing(count, gap), 5);

        var indices = LineGraphManager.SampledIndices(count, gap).ToList();
        Assert.Equal(0, indices[0]);
        Assert.Equal(count - 1, indices[^1]);
        // The last index is added only when the steps miss it: 45 entries at gap 2 already end on
        // 44, while 46 need 45 added after 44.
        Assert.Equal(indices.Count, indices.Distinct().Count());
        Assert.All(indices.Take(indices.Count - 1), i => Assert.Equal(0, i % gap));
    }

    [Theory]
    [InlineData(45, 23, 44)]
    [InlineData(46, 24, 45)]
    public void A_sampled_series_draws_the_first_every_second_and_the_last_value(int count, int points, int lastIndex)
    {
        using var graph = GraphFixture.Started();
        // Values of ten times the index let a marker's height tell which entry it was drawn from.
        for (int i = 0; i < count; i++)
        {
            graph.Graph.AddPlayer1Data(i * 10);
            graph.Graph.AddPlayer2Data(3);
        }

        graph.Graph.ShowGraph();
        graph.Host.RunSeconds(30);
        var markers = graph.Parts("Marker");
        Assert.Equal(points, markers.Count);
        // For 45 entries this is 13 / 24, about 0.54, which puts the last of 23 points at x 12.46,
        // inside the thirteen units.
        float g = 13f / (points + 1);
        AssertNear(GraphFixture.At(points * g, lastIndex * 10 / 2000f * 7f), markers[^1].Transform.Position);
        AssertNear(GraphFixture.At(2 * g, 20 / 2000f * 7f), markers[1].Transform.Position);

        // No history was given: the labels are empty rather than someone else's months.
        Assert.All(graph.Parts("Label"), l => Assert.Equal(string.Empty, l.GetComponent<WorldLabel>()!.Text));
    }

    [Fact]
    public void Labels_take_three_characters_and_shorter_ones_whole()
    {
        using var graph = GraphFixture.Started();
        // Two entries are shorter than three characters, where a plain cut to three would throw.
        graph.Graph.AddData([new("Q1", 10), new(string.Empty, 20), new("Sept 2001", 30), new("Mar", 40)]);
        graph.Host.RunSeconds(5);
        Assert.Equal(["Q1", string.Empty, "Sep", "Mar"], graph.Parts("Label").Select(l => l.GetComponent<WorldLabel>()!.Text));
    }

    /// <summary>
    /// The second request comes before any frame has run, after one frame, and after thirty.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void A_newer_request_stops_the_drawing_under_way_and_leaves_one_complete_drawing(int framesBetween)
    {
        using var graph = GraphFixture.Started();
        graph.Graph.AddData(GraphFixture.History(SixMonths));
        graph.Host.RunFrames(framesBetween);
        var first = graph.Holder!;
        int partsThen = first.Children.Count;

        graph.Graph.AddData(GraphFixture.History(500, 700, 900));
        var second = graph.Holder!;
        Assert.NotSame(first, second);
        // The old drawing must gain no parts from the new request, neither now nor in the ten
        // seconds that follow.
        Assert.Equal(partsThen, first.Children.Count);
        graph.Host.RunSeconds(10);

        Assert.False(first.IsAlive());
        Assert.Equal(partsThen, first.Children.Count);
        var holders = graph.Host.Host.Roots.Where(r => r.Name == "h2").ToList();
        Assert.Equal([second], holders);
        Assert.Equal(3, graph.Parts("Marker").Count);
        // Three points make twelve parts: a head, a marker, a label and a segment for each.
        Assert.Equal(12, second.Children.Count);
    }

    [Fact]
    public void The_graph_button_opens_and_closes_the_window_and_draws_on_every_press()
    {
        using var graph = GraphFixture.Started(inWindow: true);
        var calendar = TimeController.Instance!;
        // Just over a month of sixty seconds, so the history holds the starting entry and one
        // more, labelled Jan and Feb below.
        graph.Host.RunSeconds(60.1);
        Assert.Equal(2, calendar.BalanceHistory.Count);

        calendar.SentDataToGraph();
        Assert.True(graph.Window.ActiveSelf);
        graph.Host.RunSeconds(3);
        var first = graph.Holder!;
        Assert.Same(graph.Window, first.Parent);
        Assert.True(first.ActiveInHierarchy);
        Assert.Equal(["Jan", "Feb"], graph.Parts("Label").Select(l => l.GetComponent<WorldLabel>()!.Text));

        // Closing draws as well: the first holder is replaced by a new one, which is completed
        // inside the hidden window.
        calendar.SentDataToGraph();
        graph.Host.RunSeconds(3);
        Assert.False(graph.Window.ActiveSelf);
        Assert.False(first.IsAlive());
        Assert.False(graph.Holder!.ActiveInHierarchy);
        Assert.Equal(2, graph.Parts("Marker").Count);
    }

    [Fact]
    public void The_stand_alone_drawing_has_six_lines_and_seven_points()
    {
        using var host = Engine.Testing.TestHost.ForScene(_ =>
        {
            var line = SceneObject.CreateTemplate("Line");
            line.AddComponent<LineRenderer>();
            var point = SceneObject.CreateTemplate("Point");
            var drawing = new SceneObject("Drawing");
            // The offset shows that the parts are placed in world space: the positions expected
            // below don't include it.
            drawing.Transform.LocalPosition = new Vector3(10, 10, 10);
            drawing.AddComponent(new test { linePrefab = line, pointPrefab = point });
        });
        host.Frame();
        var children = host.Get("Drawing").Children;
        var lines = children.Where(c => c.Name == "Line").Select(c => c.GetComponent<LineRenderer>()!).ToList();
        var points = children.Where(c => c.Name == "Point").ToList();
        Assert.Equal(6, lines.Count);
        Assert.Equal(7, points.Count);
        // Points stand one unit apart in x, and line i runs from point i to point i + 1, so seven
        // points need six lines.
        Assert.Equal((new Vector3(1, 50, 0), new Vector3(2, 100, 0)), (lines[0].GetWorldPosition(0), lines[0].GetWorldPosition(1)));
        Assert.Equal(new Vector3(6, 150, 0), lines[^1].GetWorldPosition(0));
        Assert.Equal(new Vector3(7, 200, 0), points[^1].Transform.Position);
        Assert.Equal(["Line", "Point", "Line"], children.Take(3).Select(c => c.Name));
    }

    /// <summary>
    /// Positions come from float arithmetic and many small moves, so they are compared within 1e-4
    /// instead of exactly.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");
    }
}
