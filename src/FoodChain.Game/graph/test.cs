/*
 * On start, fills a list with seven points, then makes one line per neighbouring pair and one
 * marker per point, all as children of the component's own object. Either prefab may be left
 * unset, and its half of the drawing is then skipped.
 */
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Graph;

#pragma warning disable CS8981 // The stand-alone drawing keeps the name it has always had.

/// <summary>A static drawing of seven fixed points joined by lines, in world units as they stand. No scene uses it.</summary>
public sealed class test : Component
{
    public SceneObject? linePrefab;
    public SceneObject? pointPrefab;

    private readonly List<Vector2> dataPoints = [];

    protected override void OnStart()
    {
        dataPoints.AddRange([new(1, 50), new(2, 100), new(3, 75), new(4, 120), new(5, 90), new(6, 150), new(7, 200)]);
        for (int i = 0; i < dataPoints.Count - 1; i++)
        {
            DrawLine(dataPoints[i], dataPoints[i + 1]);
            DrawPoint(dataPoints[i]);
        }

        // The loop stops one short because each pass needs a next point to draw to, so the last
        // point gets its marker here: six lines, seven markers.
        DrawPoint(dataPoints[^1]);
    }

    private void DrawLine(Vector2 from, Vector2 to)
    {
        if (linePrefab is null)
        {
            return;
        }

        var line = SceneObject.Instantiate(linePrefab, Object).GetComponent<LineRenderer>();
        if (line is null)
        {
            return;
        }

        line.PositionCount = 2;
        line.SetPosition(0, new Vector3(from, 0));
        line.SetPosition(1, new Vector3(to, 0));
    }

    private void DrawPoint(Vector2 at)
    {
        if (pointPrefab is not null)
        {
            SceneObject.Instantiate(pointPrefab, Object).Transform.Position = new Vector3(at, 0);
        }
    }
}
