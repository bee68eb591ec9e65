namespace FoodChain.Engine;

/// <summary>
/// A highlight drawn around every shown mesh of the object and its children: a band of <see cref="Color"/>
/// <see cref="Width"/> pixels wide at a 1080-pixel-high window, scaled with the window like the UI.
/// Switched on and off with <see cref="Enabled"/>; it stays on the object either way.
/// </summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.Red;

    public float Width { get; set; } = 2f;

    public bool Enabled { get; set; } = true;

    /// <summary>Shown: enabled on an object that is shown in the scene.</summary>
    public bool IsShown => Enabled && IsEnabledInScene;

    /// <summary>The band's width in pixels of a window <paramref name="screenHeight"/> pixels high.</summary>
    public float ScreenWidth(int screenHeight) => MathF.Max(0f, Width) * screenHeight / Canvas.ReferenceHeight;
}
