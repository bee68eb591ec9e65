/*
 * Moves the renderer's alpha a little each frame and turns round at either end, with isFadingOut
 * holding the direction between frames.
 */
using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>Makes a shape blink by its alpha, fading down to 0 and back up to 1; the colour itself stays.</summary>
public sealed class Test001 : Component
{
    public MeshRenderer? circleMaterial;
    public float blinkSpeed = 1f;
    public bool isFadingOut;

    protected override void OnFrame()
    {
        if (circleMaterial is null)
        {
            return;
        }

        var color = circleMaterial.Color;
        // The step is alpha per unit of frame time: at blinkSpeed 0.5 a full fade from 1 to 0
        // takes 2 seconds.
        float d = blinkSpeed * GameTime.Delta;
        float alpha;
        if (isFadingOut)
        {
            alpha = color.A - d;
            // Overshoot is cut off: 0.01 less a step of 0.02 becomes 0, and the next frame starts
            // to rise.
            if (alpha <= 0f)
            {
                alpha = 0f;
                isFadingOut = false;
            }
        }
        else
        {
            alpha = color.A + d;
            if (alpha >= 1f)
            {
                alpha = 1f;
                isFadingOut = true;
            }
        }

        circleMaterial.Color = color.WithAlpha(alpha);
    }
}
