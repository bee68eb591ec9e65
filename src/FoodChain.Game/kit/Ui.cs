using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Kit;

/// <summary>Builds the UI objects of the scenes: canvases, panels, labels and buttons on the 1920x1080 canvas.</summary>
public static class Ui
{
    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1);
    public static readonly Vector2 Bottom = new(0.5f, 1);
    public static readonly Vector2 BottomRight = new(1, 1);

    public static SceneObject Canvas(string name, int sortingOrder = 0)
    {
        var obj = new SceneObject(name);
        obj.AddComponent(new Canvas { SortingOrder = sortingOrder });
        obj.AddComponent<RectTransform>().Stretch();
        return obj;
    }

    /// <summary>
    /// Makes the object a canvas of UI that stands in the world (buttons and cards over world objects): drawn
    /// beneath the HUD, the panels, the dialogues and the windows floating over the world, keeping its path.
    /// </summary>
    public static SceneObject InWorld(SceneObject obj, int sortingOrder = 0)
    {
        // An object that is a canvas already keeps that one: the UI reads only an object's first canvas.
        var canvas = obj.GetComponent<Canvas>() ?? obj.AddComponent(new Canvas { SortingOrder = sortingOrder });
        canvas.InWorld = true;
        return obj;
    }

    /// <summary>Marks a panel that comes in front of the panels already open when it opens.</summary>
    public static T InFront<T>(T panel)
        where T : Component
    {
        panel.Object.AddComponent<ShownInFront>();
        return panel;
    }

    /// <summary>An empty rectangle to group others.</summary>
    public static SceneObject Group(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name, parent);
        var rect = obj.AddComponent<RectTransform>();
        rect.Anchor(anchor);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return obj;
    }

    public static SceneObject Group(SceneObject parent, string name, UiRect rect) => Group(parent, name, rect.Anchor, rect.Position, rect.Size);

    /// <summary>A rectangle stretched over its whole parent.</summary>
    public static SceneObject Fill(SceneObject parent, string name, Color? color = null)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<RectTransform>().Stretch();
        if (color is { } c)
        {
            obj.AddComponent(new Image { Color = c });
        }

        return obj;
    }

    public static Image Panel(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, float roundness = 0.25f)
    {
        var obj = Group(parent, name, anchor, position, size);
        return obj.AddComponent(new Image { Color = color, Roundness = roundness });
    }

    public static Image Panel(SceneObject parent, string name, UiRect rect, Color color, float roundness = 0.25f) =>
        Panel(parent, name, rect.Anchor, rect.Position, rect.Size, color, roundness);

    public static Label Label(SceneObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, float fontSize = 36f, Color? color = null, TextAlign align = TextAlign.Center)
    {
        var obj = Group(parent, name, anchor, position, size);
        return obj.AddComponent(new Label { Text = text, FontSize = fontSize, Color = color ?? Palette.Ink, Alignment = align });
    }

    public static Label Label(SceneObject parent, string name, string text, UiRect rect, float fontSize = 36f, Color? color = null, TextAlign align = TextAlign.Center) =>
        Label(parent, name, text, rect.Anchor, rect.Position, rect.Size, fontSize, color, align);

    public static Button Button(SceneObject parent, string name, string text, UiRect rect, Action onClick, Color? color = null, float fontSize = 30f) =>
        Button(parent, name, text, rect.Anchor, rect.Position, rect.Size, onClick, color, fontSize);

    /// <summary>A button with a caption; one made before what it acts on has none yet, and gets it later.</summary>
    public static Button Button(SceneObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, Action? onClick, Color? color = null, float fontSize = 30f)
    {
        var image = Panel(parent, name, anchor, position, size, color ?? Palette.ButtonFace, 0.35f);
        image.Outline = Palette.ButtonEdge;
        var button = image.Object.AddComponent<Button>();
        button.Clicked += onClick;
        if (text.Length > 0)
        {
            Caption(button, text, fontSize);
        }

        return button;
    }

    /// <summary>A button with a caption, handing out the caption for texts that change later (prices, levels).</summary>
    public static Button Button(SceneObject parent, string name, string text, UiRect rect, Action onClick, out Label caption, Color? color = null, float fontSize = 30f)
    {
        var button = Button(parent, name, string.Empty, rect, onClick, color, fontSize);
        caption = Caption(button, text, fontSize);
        return button;
    }

    private static Label Caption(Button button, string text, float fontSize)
    {
        var label = new SceneObject("Text", button.Object);
        label.AddComponent<RectTransform>().Stretch();
        return label.AddComponent(new Label { Text = text, FontSize = fontSize, Color = Palette.ButtonText, Bold = true });
    }

    /// <summary>A horizontal slider: a track that takes the drag, with a knob that follows the value.</summary>
    public static Scrollbar Scrollbar(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float value)
    {
        var track = Panel(parent, name, anchor, position, size, Palette.PanelShade, 0.5f);
        var bar = track.Object.AddComponent<Scrollbar>();
        bar.SetValueWithoutNotify(value);
        var knob = Panel(track.Object, "Handle", new Vector2(value, 0.5f), Vector2.Zero, new Vector2(size.Y * 1.4f, size.Y * 1.4f), Palette.ButtonFace, 0.5f);
        knob.Rect.Pivot = new Vector2(0.5f, 0.5f);
        knob.Outline = Palette.ButtonEdge;
        knob.RaycastTarget = false;
        track.Object.AddComponent(new ScrollbarHandle { Bar = bar, Handle = knob.Rect });
        return bar;
    }
}
