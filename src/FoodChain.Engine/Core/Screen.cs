namespace FoodChain.Engine;

/// <summary>The size of the window's drawing area in pixels.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1920;

    public static int Height { get; set; } = 1080;
}
