using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// A screen canvas laid out on a 1920x1080 reference size, scaled uniformly to fit the window.
/// A wider or taller window widens the canvas, so edge-anchored elements follow the edges.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    /// <summary>Canvases draw in ascending order; a higher one is on top and is hit first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// A press on one of this canvas's pointer catchers never reaches the world behind, whether or not the
    /// tapped object asks if the pointer is over the UI (for screens that take the whole game, such as adverts).
    /// </summary>
    public bool BlocksWorldTaps { get; set; }

    /// <summary>
    /// Its graphics stand for things in the world (buttons over a plot, a card over a lot): they are drawn with the
    /// world, before every other canvas and beneath the world's windows that float in front of the view
    /// (<see cref="DrawnOnTop"/>), and a press where such a window covers them is the window's.
    /// </summary>
    public bool InWorld { get; set; }

    public static float ScaleFactor => MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceWidth, Screen.Height / ReferenceHeight));

    public Vector2 CanvasSize => new(Screen.Width / ScaleFactor, Screen.Height / ScaleFactor);

    public static Vector2 ScreenToCanvas(Vector2 screen) => screen / ScaleFactor;

    public static Vector2 CanvasToScreen(Vector2 canvas) => canvas * ScaleFactor;
}
