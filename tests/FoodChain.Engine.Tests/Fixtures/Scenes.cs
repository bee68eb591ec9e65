using System.Numerics;
using FoodChain.Engine.Testing;

namespace FoodChain.Engine.Tests.Fixtures;

/// <summary>Small scenes shared by several tests.</summary>
public static class Scenes
{
    /// <summary>An empty loaded scene; the test creates what it needs between frames.</summary>
    public static TestHost Empty(float frameLength = 1f / 60f)
    {
        var host = TestHost.ForScene(_ => { });
        host.FrameLength = frameLength;
        return host;
    }

    /// <summary>A camera at (0, 0, -10) looking along +Z at the origin.</summary>
    public static Camera Camera(Vector3? position = null)
    {
        var obj = new SceneObject("Camera");
        obj.Transform.Position = position ?? new Vector3(0, 0, -10);
        var camera = obj.AddComponent<Camera>();
        obj.Transform.LookAt(Vector3.Zero);
        return camera;
    }

    /// <summary>A canvas on the reference size with a rectangle stretched over the screen.</summary>
    public static SceneObject Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var obj = new SceneObject(name);
        obj.AddComponent(new Canvas { SortingOrder = sortingOrder });
        obj.AddComponent<RectTransform>().Stretch();
        return obj;
    }

    /// <summary>An image with its top-left corner at <paramref name="position"/> on the parent.</summary>
    public static Image Image(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name, parent);
        var rect = obj.AddComponent<RectTransform>();
        rect.Anchor(Vector2.Zero);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return obj.AddComponent<Image>();
    }

    /// <summary>A clickable button that counts its clicks.</summary>
    public static Button Button(SceneObject parent, string name, Vector2 position, Vector2 size, Action onClick)
    {
        var image = Image(parent, name, position, size);
        var button = image.Object.AddComponent<Button>();
        button.Clicked += onClick;
        return button;
    }
}
