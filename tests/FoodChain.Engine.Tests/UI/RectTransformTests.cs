/*
 * Checks how a RectTransform turns anchors, pivot, anchored position, size delta and scale into a
 * rectangle in canvas units, and how a Canvas derives its own size from the window. Results come
 * from CanvasRect, Position and Contains, read straight after the properties are set, with no
 * frame in between. Each rectangle is worked out within its parent's, so the expected numbers
 * start from the canvas, 1920 by 1080 unless a test changes the window.
 */
using System.Numerics;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests.UI;

public sealed class RectTransformTests
{
    /// <summary>
    /// The size is the parent's size times the anchor span, plus the size delta. The corner is the
    /// anchor point plus the anchored position, less pivot times size.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 10f, 20f, 100f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 1810f, 1010f, 100f, 50f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 860f, 490f, 200f, 100f)]
    [InlineData(0f, 0f, 0f, 0f, 0.5f, 0.5f, 100f, 100f, 100f, 50f, 50f, 75f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 10f, 20f, 1900f, 1040f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 30f, -100f, 80f, 50f, 30f, 1820f, 80f)]
    public void Anchors_pivot_position_and_size_place_the_rectangle(
        float anchorMinX, float anchorMinY, float anchorMaxX, float anchorMaxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float expectedX, float expectedY, float expectedW, float expectedH)
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        var rect = new SceneObject("Rect", canvas).AddComponent<RectTransform>();
        rect.AnchorMin = new Vector2(anchorMinX, anchorMinY);
        rect.AnchorMax = new Vector2(anchorMaxX, anchorMaxY);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.AnchoredPosition = new Vector2(posX, posY);
        rect.SizeDelta = new Vector2(sizeX, sizeY);

        var (pos, size) = rect.CanvasRect();
        Assert.Equal(new Vector2(expectedX, expectedY), pos);
        Assert.Equal(new Vector2(expectedW, expectedH), size);
    }

    [Fact]
    public void Children_are_laid_out_in_their_parents_rectangle()
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        var panel = Scenes.Image(canvas, "Panel", new Vector2(100, 200), new Vector2(400, 300));
        var child = new SceneObject("Child", panel.Object).AddComponent<RectTransform>();
        // Anchor sets the pivot along with both anchors. The panel's far corner is (500, 500), so
        // the pivot lands on (490, 490) and the rectangle starts at (440, 470).
        child.Anchor(new Vector2(1, 1));
        child.AnchoredPosition = new Vector2(-10, -10);
        child.SizeDelta = new Vector2(50, 20);

        Assert.Equal((new Vector2(440, 470), new Vector2(50, 20)), child.CanvasRect());
        Assert.Equal(new Vector2(490, 490), child.Position);
    }

    [Fact]
    public void Scale_grows_a_rectangle_about_its_pivot_and_carries_to_its_children()
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        var parent = new SceneObject("Parent", canvas).AddComponent<RectTransform>();
        parent.SizeDelta = new Vector2(200, 100);
        // The parent's pivot is at the canvas centre, so doubling 200 by 100 gives 400 by 200 from
        // (760, 440). The child's offset of 10 doubles to 20, as does its size to 40, so it spans
        // (780, 460) to (820, 500).
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new SceneObject("Child", parent.Object).AddComponent<RectTransform>();
        child.Anchor(Vector2.Zero);
        child.AnchoredPosition = new Vector2(10, 10);
        child.SizeDelta = new Vector2(20, 20);

        Assert.Equal((new Vector2(760, 440), new Vector2(400, 200)), parent.CanvasRect());
        Assert.Equal((new Vector2(780, 460), new Vector2(40, 40)), child.CanvasRect());
        Assert.True(child.Contains(new Vector2(815, 495)));
        Assert.False(child.Contains(new Vector2(825, 470)));
    }

    [Fact]
    public void A_rectangle_scaled_to_nothing_holds_no_point_not_even_its_pivot()
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        var parent = new SceneObject("Parent", canvas).AddComponent<RectTransform>();
        parent.SizeDelta = new Vector2(200, 100);
        // Without this rule a pointer exactly on the pivot would hit a panel shrunk out of sight.
        // The child inherits the zero scale and is equally empty.
        parent.Transform.LocalScale = Vector3.Zero;
        var child = new SceneObject("Child", parent.Object).AddComponent<RectTransform>();

        Assert.False(parent.Contains(parent.Position));
        Assert.False(child.Contains(child.Position));
        // At a hundredth the rectangle is still 2 by 1 units, enough to hold its pivot again.
        parent.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        Assert.True(parent.Contains(parent.Position));
    }

    [Fact]
    public void Setting_the_position_moves_the_pivot_there_under_a_scaled_parent()
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        var parent = new SceneObject("Parent", canvas).AddComponent<RectTransform>();
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new SceneObject("Child", parent.Object).AddComponent<RectTransform>();

        child.Position = new Vector2(1000, 600);
        Assert.Equal(1000f, child.Position.X, 3);
        Assert.Equal(600f, child.Position.Y, 3);
        // The parent's centre is (960, 540) and its scale 2, so the offset (40, 60) is stored as
        // (20, 30).
        Assert.Equal(new Vector2(20, 30), child.AnchoredPosition);
    }

    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, and the canvas is the window
    /// divided by it. For 2560 by 1080 that is 1, so the canvas grows wider; for 1920 by 1440 it
    /// grows taller.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1920f, 1080f)]
    [InlineData(1280, 720, 1920f, 1080f)]
    [InlineData(2560, 1080, 2560f, 1080f)]
    [InlineData(1920, 1440, 1920f, 1440f)]
    public void The_canvas_keeps_the_reference_scale_and_widens_to_the_window(int width, int height, float canvasW, float canvasH)
    {
        using var host = Scenes.Empty();
        Screen.Width = width;
        Screen.Height = height;
        var canvas = Scenes.Canvas();
        var corner = new SceneObject("Corner", canvas).AddComponent<RectTransform>();
        corner.Anchor(new Vector2(1, 1));
        corner.SizeDelta = new Vector2(100, 100);

        Assert.Equal(new Vector2(canvasW, canvasH), canvas.GetComponent<Canvas>()!.CanvasSize);
        Assert.Equal(new Vector2(canvasW - 100, canvasH - 100), corner.CanvasRect().Position);
        // Mapping back to the screen undoes the scale, so the canvas's far corner must meet the
        // window's.
        Assert.Equal(new Vector2(width, height), Canvas.CanvasToScreen(new Vector2(canvasW, canvasH)));
    }
}
