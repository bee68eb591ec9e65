/*
 * Offers instantiation tests a component whose fields range from plain values to object
 * references, collections and a delegate, and records in OnStart what Number held at that moment.
 */
using System.Numerics;

namespace FoodChain.Engine.Tests.Fixtures;

/// <summary>A component with one field of each kind that instantiation treats differently.</summary>
public sealed class Copied : Component
{
    public int Number;
    public string Text = string.Empty;
    public Vector3 Offset;
    public SceneObject? Inside;
    public Probe? InsideProbe;
    public Transform? InsideTransform;
    public SceneObject? Outside;
    public List<SceneObject> Items = [];
    public int[] Values = [];
    public Dictionary<string, int> Lookup = [];
    public Action? Callback;
    public MeshRenderer[] Parts = [];
    public List<Vector3> Path = [];
    public object? Anything;
    public IReadOnlyList<SceneObject> Seen = [];

    /// <summary>
    /// Stays -1 until OnStart, so a Number of 0 at start can be told from not having started.
    /// </summary>
    public int NumberAtStart { get; private set; } = -1;

    public bool Started { get; private set; }

    protected override void OnStart()
    {
        Started = true;
        NumberAtStart = Number;
    }
}
