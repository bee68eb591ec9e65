using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// Lines up the shown direct children of its rectangle from the left edge, vertically centred, so that
/// hiding or showing one closes or opens its gap. Children keep their own sizes.
/// </summary>
public sealed class HorizontalLayout : Component
{
    public float Padding { get; set; } = 20f;

    public float Spacing { get; set; } = 20f;

    public void Arrange()
    {
        float x = Padding;
        var children = Object.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.GetComponent<RectTransform>() is not { } rect)
            {
                continue;
            }

            // The child's own pivot stays, so that it still scales about it.
            var size = rect.SizeDelta;
            rect.AnchorMin = new Vector2(0f, 0.5f);
            rect.AnchorMax = new Vector2(0f, 0.5f);
            rect.AnchoredPosition = new Vector2(x + (rect.Pivot.X * size.X), (rect.Pivot.Y - 0.5f) * size.Y);
            x += size.X + Spacing;
        }
    }

    protected override void OnEnabled() => Arrange();

    protected override void OnFrame() => Arrange();
}
