using System.Collections;
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Graph;

/// <summary>
/// Draws the balance history as an animated line graph: one point per month, a head that draws the segment to
/// it, a red marker and the month's label. Every request removes the last drawing and draws afresh.
/// </summary>
/// <remarks>
/// The drawing lies in its holder's space, which is world space for a holder at the world's origin; the scene
/// parents the holder to the graph window, so the drawing follows the window and is hidden with it.
/// </remarks>
public sealed class LineGraphManager : Component, IBalanceGraph
{
    private const float HeadSpeed = 5f;
    private const float ArriveDistance = 0.2f;
    private const float LabelDrop = 0.18f;
    private const float TopHeight = 7f;
    private const int LabelLength = 3;

    public static LineGraphManager? Instance;

    public SceneObject? linerenderer;
    public SceneObject? pointer;
    public SceneObject? pointerRed;
    public SceneObject? pointerBlue;
    public SceneObject? HolderPrefb;
    public SceneObject? holder;
    public SceneObject? xLineNumber;
    public Color bluemat = Color.Blue;
    public Color greenmat = Color.Green;
    public Label? topValue;
    public List<GraphData> graphDataPlayer1 = [];
    public List<GraphData> graphDataPlayer2 = [];
    public Transform? origin;
    public WorldLabel? player1name;
    public WorldLabel? player2name;

    /// <summary>Where each drawing's holder is placed: the graph window.</summary>
    public SceneObject? holderParent;

    private readonly float highestValue = 2000f;
    private readonly float lrWidth = 0.1f;
    private int dataGap;
    private IReadOnlyList<KeyValuePair<string, int>>? TempbalanceHistory;
    private Routine? drawing;

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    /// <summary>Takes the calendar's history (the list itself, oldest first) and draws it again.</summary>
    public void AddData(IReadOnlyList<KeyValuePair<string, int>> balanceHistory)
    {
        TempbalanceHistory = balanceHistory;
        foreach (var entry in balanceHistory)
        {
            graphDataPlayer1.Add(new GraphData(entry.Value));
            graphDataPlayer2.Add(new GraphData(3));
        }

        ShowGraph();
        graphDataPlayer1.Clear();
        graphDataPlayer2.Clear();
    }

    public void AddPlayer1Data(int numOfStones) => graphDataPlayer1.Add(new GraphData(numOfStones));

    public void AddPlayer2Data(int numOfStones) => graphDataPlayer2.Add(new GraphData(numOfStones));

    public void ShowGraph()
    {
        ClearGraph();
        if (graphDataPlayer1.Count == 0 || graphDataPlayer2.Count == 0 || HolderPrefb is null)
        {
            return;
        }

        holder = SceneObject.Instantiate(HolderPrefb, holderParent);
        holder.Name = "h2";
        holder.Transform.LocalPosition = Vector3.Zero;
        holder.Transform.LocalRotation = Quaternion.Identity;

        // Copies, so that scaling the values never touches the series.
        var player1 = new GraphData[graphDataPlayer1.Count];
        for (int i = 0; i < player1.Length; i++)
        {
            player1[i] = new GraphData(graphDataPlayer1[i].marbles);
        }

        int length = graphDataPlayer2.Count;
        dataGap = GetDataGap(length);
        ShowData(player1, 1, Spacing(length, dataGap));
    }

    /// <summary>Removes the current drawing; a drawing still under way stops with it.</summary>
    public void ClearGraph()
    {
        StopRoutine(drawing);
        drawing = null;
        if (holder is not null)
        {
            SceneObject.Destroy(holder);
            holder = null;
        }
    }

    public void ShowData(GraphData[] gdlist, int playerNum, float gap)
    {
        foreach (var data in gdlist)
        {
            data.marbles = data.marbles / highestValue * TopHeight;
        }

        if (playerNum == 1 && holder is not null)
        {
            drawing = StartRoutine(DrawSeries(gdlist, gap, holder));
        }
    }

    /// <summary>Every value under 40; past that, every second value up to 59, every third up to 79, and so on.</summary>
    public static int GetDataGap(int dataCount) => dataCount < 40 ? 1 : ((dataCount - 40) / 20) + 2;

    /// <summary>The indices the drawing visits in a series of <paramref name="count"/> values: the first, every gap-th and the last.</summary>
    public static IEnumerable<int> SampledIndices(int count, int gap)
    {
        bool reached = false;
        for (int i = 0; i < count; i = Next(i, count, gap, ref reached))
        {
            yield return i;
        }
    }

    /// <summary>The horizontal step: 1, or narrower so that a long series ends within 13 units of the origin.</summary>
    public static float Spacing(int count, int gap)
    {
        if (count < 14)
        {
            return 1f;
        }

        if (count < 40)
        {
            return 13f / count;
        }

        return 13f / (SampledIndices(count, gap).Count() + 1);
    }

    private static int Next(int index, int count, int gap, ref bool reached)
    {
        int j = index + gap;
        if (gap == 1)
        {
            return j;
        }

        if (j == count)
        {
            reached = true;
            return count - 1;
        }

        if (j > count)
        {
            if (reached)
            {
                return j;
            }

            reached = true;
            return count - 1;
        }

        if (j == count - 1)
        {
            reached = true;
        }

        return j;
    }

    private IEnumerator DrawSeries(GraphData[] heights, float gap, SceneObject into)
    {
        int count = heights.Length;
        float x = gap;
        var o = OriginIn(into);
        var start = new Vector3(o.X + x, o.Y + heights[0].marbles, o.Z);
        bool reached = false;
        int index = 0;
        while (index < count)
        {
            // A newer request has replaced this holder: its objects are gone, and the new one is not ours.
            if (!Owns(into) || pointer is null || xLineNumber is null || linerenderer is null || pointerRed is null)
            {
                yield break;
            }

            o = OriginIn(into);
            var end = new Vector3(o.X + x, o.Y + heights[index].marbles, o.Z);
            start.Z = o.Z;

            var head = Place(pointer, into, start, Quaternion.Identity);
            var label = Place(xLineNumber, into, new Vector3(o.X + x, o.Y - LabelDrop, o.Z), Quaternion.Identity);
            if (label.GetComponentInChildren<WorldLabel>(includeInactive: true) is { } text)
            {
                text.Text = MonthLabel(index);
            }

            var segment = Place(linerenderer, into, start, Quaternion.Identity);
            segment.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var line = segment.GetComponent<LineRenderer>();
            if (line is not null)
            {
                line.Color = bluemat;
                line.StartWidth = lrWidth;
                line.EndWidth = lrWidth;
                line.UseWorldSpace = false;
                line.PositionCount = 2;
            }

            while (Vector3.Distance(head.Transform.LocalPosition, end) > ArriveDistance)
            {
                head.Transform.LocalPosition = MathUtil.MoveTowards(head.Transform.LocalPosition, end, HeadSpeed * GameTime.Delta);
                SetSegment(line, start, head.Transform.LocalPosition);
                yield return Wait.NextFrame;
                if (!Owns(into))
                {
                    yield break;
                }
            }

            SetSegment(line, start, end);
            head.Transform.LocalPosition = end;
            Place(pointerRed, into, end, pointerRed.Transform.LocalRotation);
            start = end;
            index = Next(index, count, dataGap, ref reached);
            x += gap;
            yield return Wait.NextFrame;
        }
    }

    private bool Owns(SceneObject into) => ReferenceEquals(into, holder) && into.IsAlive();

    private Vector3 OriginIn(SceneObject into)
    {
        var world = origin?.Position ?? Vector3.Zero;
        return Matrix4x4.Invert(into.Transform.WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : world;
    }

    // The first three characters of the point's month label ("Jan" of "Jan 2000"); a shorter label whole.
    private string MonthLabel(int index)
    {
        var history = TempbalanceHistory;
        if (history is null || index >= history.Count)
        {
            return string.Empty;
        }

        var month = history[index].Key ?? string.Empty;
        return month.Length <= LabelLength ? month : month[..LabelLength];
    }

    private static SceneObject Place(SceneObject template, SceneObject into, Vector3 position, Quaternion rotation)
    {
        var copy = SceneObject.Instantiate(template, into);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        return copy;
    }

    // The segment's points, given in the holder's space, kept in the segment's own space.
    private static void SetSegment(LineRenderer? line, Vector3 from, Vector3 to)
    {
        if (line is null || line.PositionCount < 2)
        {
            return;
        }

        var local = Matrix4x4.Invert(line.Transform.LocalMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
        line.SetPosition(0, Vector3.Transform(from, local));
        line.SetPosition(1, Vector3.Transform(to, local));
    }
}
