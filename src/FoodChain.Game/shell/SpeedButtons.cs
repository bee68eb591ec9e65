using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>Marks the speed button whose game speed is in force, so the player sees which one is on; none while the game is held.</summary>
public sealed class SpeedButtons : Component
{
    /// <summary>The buttons' images, each beside the time scale it sets in <see cref="scales"/>.</summary>
    public Image[] buttons = [];
    public float[] scales = [];
    public Color normalColor = Color.White;
    public Color selectedColor = Color.White;

    private float shown = float.NaN;

    protected override void OnFrame()
    {
        float scale = GameTime.Scale;
        if (scale == shown)
        {
            return;
        }

        shown = scale;
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].Color = i < scales.Length && scales[i] == scale ? selectedColor : normalColor;
        }
    }
}
