namespace FoodChain.Game.Graph;

/// <summary>One value of a graph series: money before drawing, its height in graph units while drawing.</summary>
public sealed class GraphData
{
    public float marbles;

    public GraphData(float marbles) => this.marbles = marbles;
}
