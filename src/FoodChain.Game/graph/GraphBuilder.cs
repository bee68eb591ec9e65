using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;
using FoodChain.Game.Shell;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Graph;

/// <summary>
/// The balance graph: its window, a board that floats in front of whichever area is shown, the templates its
/// drawing is made of, the manager that draws, and the graph button in the calendar bar that opens it.
/// </summary>
public static class GraphBuilder
{
    private static readonly Color Line = Color.FromBytes(44, 110, 200);
    private static readonly Color Head = Color.FromBytes(30, 50, 110);
    private static readonly Color Marker = Color.FromBytes(220, 40, 40);
    private static readonly Color Grid = Color.FromBytes(200, 204, 212);

    public static void Build(CoreParts core, Camera mainCamera, HudParts hud)
    {
        var window = Place(mainCamera.Object, "MoneyGraph", GraphLayout.WindowOffset);
        window.Transform.LocalScale = new Vector3(GraphLayout.Scale);
        window.AddComponent<DrawnOnTop>();

        // Painted back to front: the frame, the board, the lines, then the drawing. The frame also takes taps, so
        // that the world behind an open graph is not tapped through it.
        var frame = Box(window, "Frame", GraphLayout.FrameCentre, GraphLayout.FrameSize, Palette.ButtonEdge);
        frame.AddComponent<Collider>();
        Box(window, "Board", GraphLayout.BoardCentre, GraphLayout.BoardSize, Palette.Paper);
        Sign(window, "Title", "Balance, last six months", GraphLayout.Title, Palette.Ink, 34f);
        ValueLine(window, "ZeroLine", 0f, "0", Palette.Ink, GraphLayout.AxisWidth);
        ValueLine(window, "Line1000", 3.5f, "1000", Grid, GraphLayout.GridWidth);
        ValueLine(window, "Line2000", 7f, "2000", Grid, GraphLayout.GridWidth);
        var origin = Place(window, "GraphOrigin", Vector3.Zero);

        var manager = new SceneObject("LineGraphManager", core.Managers).AddComponent(new LineGraphManager
        {
            HolderPrefb = SceneObject.CreateTemplate("GraphHolder"),
            linerenderer = Template("GraphSegment", t => t.AddComponent<LineRenderer>()),
            pointer = Template("GraphHead", t => Dot(t, GraphLayout.HeadSize, Head)),
            pointerRed = Template("GraphMarker", t => Dot(t, GraphLayout.MarkerSize, Marker)),
            xLineNumber = Template("GraphMonth", t => t.AddComponent(new WorldLabel { Color = Palette.Ink, FontSize = 26f })),
            bluemat = Line,
            origin = origin.Transform,
            holderParent = window,
        });

        core.Calendar.MoneyGraph = window;
        core.Calendar.graph = manager;
        window.SetActive(false);

        // The speed-up button's parent is the calendar bar.
        var calendarBar = hud.SpeedUpTimeButton.Object.Parent!;
        // White like the speeds not chosen, so that it never reads as a chosen speed beside them.
        var button = Ui.Button(calendarBar, "GraphButton", string.Empty, HudLayout.GraphButton, core.Calendar.SentDataToGraph, Color.White);
        var icon = Ui.Panel(button.Object, "Icon", Ui.Center, Vector2.Zero, HudLayout.GraphIconSize, Color.White, 0f);
        icon.Sprite = Sprites.Graph;
        icon.RaycastTarget = false;
    }

    private static SceneObject Template(string name, Action<SceneObject> build)
    {
        var template = SceneObject.CreateTemplate(name);
        build(template);
        return template;
    }

    private static void Dot(SceneObject obj, Vector3 size, Color color)
    {
        obj.Transform.LocalScale = size;
        obj.AddComponent(new MeshRenderer { Shape = MeshShape.Sphere, Color = color });
    }

    private static void ValueLine(SceneObject window, string name, float height, string value, Color color, float width)
    {
        var line = new SceneObject(name, window).AddComponent(new LineRenderer { Color = color, StartWidth = width, EndWidth = width, UseWorldSpace = false });
        line.PositionCount = 2;
        line.SetPosition(0, new Vector3(GraphLayout.AxisStart, height, 0.2f));
        line.SetPosition(1, new Vector3(GraphLayout.AxisEnd, height, 0.2f));
        Sign(window, name + "Value", value, new Vector3(GraphLayout.ValueLabelX, height, 0f), Palette.Ink, 22f);
    }
}
