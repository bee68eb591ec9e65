using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// Orders the shown UI for drawing and hit-testing, tracks what the pointer is over and turns a press and
/// release over the same button into a click.
/// </summary>
public sealed class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Graphic> drawList = [];
    private readonly List<Canvas> drawOwners = [];
    private readonly List<ShownInFront> raised = [];
    private readonly List<SceneObject> worldWindows = [];
    private GameHost? host;
    private long raises;
    private Button? pressedButton;
    private Scrollbar? draggedScrollbar;
    private readonly VanishedButtons vanished = new();

    /// <summary>Shown graphics in drawing order, back to front; rebuilt each frame.</summary>
    public IReadOnlyList<Graphic> DrawList => drawList;

    /// <summary>How many graphics at the start of <see cref="DrawList"/> belong to canvases that stand in the world.</summary>
    public int WorldLayerCount { get; private set; }

    public bool PointerOverUi { get; private set; }

    /// <summary>The pointer is over a graphic of a canvas that keeps taps from the world.</summary>
    public bool PointerBlocksWorld { get; private set; }

    /// <summary>The pointer is over a button: a press there is the button's, not also a tap on the world.</summary>
    public bool PointerOverButton { get; private set; }

    /// <summary>The pointer is over a button the player can click now.</summary>
    public bool PointerOverClickable { get; private set; }

    /// <summary>
    /// The pointer is where a button stood a moment ago: a press there was aimed at the button the player still
    /// saw, so it is no tap on the world behind.
    /// </summary>
    public bool PointerWhereButtonVanished { get; private set; }

    /// <summary>The frame in which the pointer was last pressed, or -1 once that press no longer counts.</summary>
    public long PressFrame { get; private set; } = -1;

    /// <summary>Real (unscaled) time at which the pointer was last pressed.</summary>
    public double PressTime { get; private set; }

    internal void Rebuild(GameHost host)
    {
        this.host = host;
        canvases.Clear();
        drawList.Clear();
        drawOwners.Clear();
        worldWindows.Clear();
        foreach (var root in host.RootList)
        {
            CollectCanvases(root);
        }

        // Stable sort, the world's canvases first, then by sorting order (insertion sort keeps scene order among
        // equals, and allocates nothing).
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && DrawsAfter(canvases[j], c))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }

            canvases[j + 1] = c;
        }

        vanished.BeginFrame();
        WorldLayerCount = 0;
        foreach (var canvas in canvases)
        {
            CollectCanvasGraphics(canvas);
            if (canvas.InWorld)
            {
                WorldLayerCount = drawList.Count;
            }
        }

        vanished.EndFrame(GameTime.UnscaledTime);
        PointerWhereButtonVanished = vanished.Contains(Canvas.ScreenToCanvas(Input.PointerPosition), GameTime.UnscaledTime);
        int hit = HitIndex(Input.PointerPosition);
        PointerOverUi = hit >= 0;
        PointerBlocksWorld = hit >= 0 && drawOwners[hit].BlocksWorldTaps;
        var button = hit >= 0 ? ButtonOf(drawList[hit].Object) : null;
        PointerOverButton = button is not null;
        PointerOverClickable = button is { Interactable: true };
    }

    /// <summary>The topmost pointer-catching graphic at a screen point, if any.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        int hit = HitIndex(screenPoint);
        return hit >= 0 ? drawList[hit] : null;
    }

    private int HitIndex(Vector2 screenPoint)
    {
        var p = Canvas.ScreenToCanvas(screenPoint);
        for (int i = drawList.Count - 1; i >= 0; i--)
        {
            var g = drawList[i];
            if (g.RaycastTarget && g.Object.ActiveInHierarchy && g.Rect.Contains(p))
            {
                // Everything further down stands in the world too: a window floating in front of the view hides it.
                return i < WorldLayerCount && WorldWindowAt(screenPoint) ? -1 : i;
            }
        }

        return -1;
    }

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.InWorld != b.InWorld ? b.InWorld : a.SortingOrder > b.SortingOrder;

    // Whether the live camera's ray through the point meets a collider of a window drawn over the world.
    private bool WorldWindowAt(Vector2 screenPoint)
    {
        if (worldWindows.Count == 0 || host is null || Camera.Main is not { } camera)
        {
            return false;
        }

        var ray = camera.ScreenPointToRay(screenPoint);
        foreach (var c in host.ColliderList)
        {
            if (c.IsEnabledInScene && InWorldWindow(c.Object) && c.Intersect(ray) is not null)
            {
                return true;
            }
        }

        return false;
    }

    private bool InWorldWindow(SceneObject obj)
    {
        foreach (var window in worldWindows)
        {
            if (obj.IsSelfOrUnder(window))
            {
                return true;
            }
        }

        return false;
    }

    internal void DispatchPointer()
    {
        if (Input.GetPointerDown(0))
        {
            PressFrame = GameTime.Frame;
            PressTime = GameTime.UnscaledTime;
            pressedButton = ButtonAt(Input.PointerPosition);
            draggedScrollbar = ScrollbarAt(Input.PointerPosition);
        }

        if (draggedScrollbar is { } bar && (Input.GetPointer(0) || Input.GetPointerDown(0)))
        {
            if (bar.Interactable && bar.Object.ActiveInHierarchy)
            {
                var (pos, size) = bar.Rect.CanvasRect();
                var p = Canvas.ScreenToCanvas(Input.PointerPosition);
                bar.Value = size.X <= 0 ? 0f : (p.X - pos.X) / size.X;
            }
        }

        if (Input.GetPointerUp(0))
        {
            draggedScrollbar = null;
        }

        if (Input.GetPointerUp(0))
        {
            var released = ButtonAt(Input.PointerPosition);
            var pressed = pressedButton;
            pressedButton = null;
            if (pressed is not null && released == pressed)
            {
                pressed.Click();
            }
        }
    }

    /// <summary>
    /// The press held now counts for nothing more: its release clicks no button and it drags no scrollbar
    /// (for a window that opened over it, such as a dialogue).
    /// </summary>
    public void CancelPress()
    {
        pressedButton = null;
        draggedScrollbar = null;
        PressFrame = -1;
    }

    /// <summary>The next stamp of a raised panel: the highest is in front.</summary>
    internal long NextRaise() => ++raises;

    internal void Reset()
    {
        pressedButton = null;
        draggedScrollbar = null;
        vanished.Clear();
        PressFrame = -1;
        PointerWhereButtonVanished = false;
        canvases.Clear();
        drawList.Clear();
        drawOwners.Clear();
        raised.Clear();
        worldWindows.Clear();
        host = null;
        WorldLayerCount = 0;
        PointerOverUi = false;
        PointerBlocksWorld = false;
        PointerOverButton = false;
        PointerOverClickable = false;
    }

    private Scrollbar? ScrollbarAt(Vector2 screenPoint)
    {
        for (var o = HitTest(screenPoint)?.Object; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Scrollbar>() is { } s)
            {
                return s.Interactable ? s : null;
            }
        }

        return null;
    }

    private Button? ButtonAt(Vector2 screenPoint) => ButtonOf(HitTest(screenPoint)?.Object) is { Interactable: true } b ? b : null;

    // The press goes to the nearest button at or above the hit graphic, as a click bubbles up.
    private static Button? ButtonOf(SceneObject? hit)
    {
        for (var o = hit; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Button>() is { } b)
            {
                return b;
            }
        }

        return null;
    }

    private void CollectCanvases(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        if (obj.GetComponent<Canvas>() is { } canvas)
        {
            canvases.Add(canvas);
        }

        if (obj.GetComponent<DrawnOnTop>() is not null)
        {
            worldWindows.Add(obj);
        }

        foreach (var child in obj.ChildList)
        {
            CollectCanvases(child);
        }
    }

    // The canvas in scene order, then its raised panels, the one raised last at the end.
    private void CollectCanvasGraphics(Canvas canvas)
    {
        raised.Clear();
        CollectGraphics(canvas.Object, canvas, null);
        for (int i = 1; i < raised.Count; i++)
        {
            var r = raised[i];
            int j = i - 1;
            while (j >= 0 && raised[j].Stamp > r.Stamp)
            {
                raised[j + 1] = raised[j];
                j--;
            }

            raised[j + 1] = r;
        }

        // A raised panel inside a raised panel joins the list as it is met, in front of its own panel.
        for (int i = 0; i < raised.Count; i++)
        {
            CollectGraphics(raised[i].Object, canvas, raised[i]);
        }
    }

    private void CollectGraphics(SceneObject obj, Canvas owner, ShownInFront? front)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        if (obj != owner.Object && obj.GetComponent<Canvas>() is not null)
        {
            return;
        }

        if (obj.GetComponent<ShownInFront>() is { } panel && panel != front)
        {
            raised.Add(panel);
            return;
        }

        foreach (var c in obj.ComponentList)
        {
            if (c is Graphic g)
            {
                drawList.Add(g);
                drawOwners.Add(owner);
            }
            else if (c is Button b)
            {
                vanished.Shown(b);
            }
        }

        foreach (var child in obj.ChildList)
        {
            CollectGraphics(child, owner, front);
        }
    }
}
