namespace FoodChain.Engine;

/// <summary>A drawn UI element: an image or a label.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the element catches the pointer (and so counts for the pointer-over-UI test).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform Rect => rect ??= Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    private RectTransform? rect;
}
