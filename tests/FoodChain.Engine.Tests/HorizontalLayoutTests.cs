/*
 * Lays out a row of three equal children with the middle one hidden, and checks where the two
 * shown ones land on the canvas.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;

namespace FoodChain.Engine.Tests;

public sealed class HorizontalLayoutTests
{
    [Fact]
    public void Shown_children_line_up_from_the_left_and_hidden_ones_leave_no_gap()
    {
        var children = new List<SceneObject>();
        using var host = TestHost.ForScene(_ =>
        {
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<RectTransform>().Stretch();
            var row = new SceneObject("Row", canvas);
            var rect = row.AddComponent<RectTransform>();
            rect.Anchor(Vector2.Zero);
            rect.SizeDelta = new Vector2(500, 100);
            row.AddComponent(new HorizontalLayout { Padding = 20, Spacing = 20 });
            for (int i = 0; i < 3; i++)
            {
                var child = new SceneObject("Item" + i, row);
                child.AddComponent<RectTransform>().SizeDelta = new Vector2(100, 80);
                children.Add(child);
            }
        });
        // Hidden after the scene was built, so the frame that follows has to lay the row out
        // without it.
        children[1].SetActive(false);
        host.Frame();

        var first = children[0].GetComponent<RectTransform>()!.CanvasRect();
        var third = children[2].GetComponent<RectTransform>()!.CanvasRect();
        // The first child starts after the padding, at x = 20. The third follows at 20 + 100 + 20
        // = 140; a kept gap would put it at 260. The y of 10 is half the 20 units left over by an
        // 80 high child in a 100 high row.
        Assert.Equal(new Vector2(20, 10), first.Position);
        Assert.Equal(new Vector2(140, 10), third.Position);
    }
}
