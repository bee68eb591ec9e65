/*
 * Runs a timed load as a coroutine: ResetButton empties the image and disables the button at the
 * start, and OnButtonClick starts Load, which advances the fill once a frame.
 */
using System.Collections;
using FoodChain.Engine;

namespace FoodChain.Game.Research;

/// <summary>A loading button: its image fills from red to green over a time, and then the button can be pressed.</summary>
public sealed class ButtonLoader : Component
{
    public Button? myButton;
    public Image? loadingFillImage;
    public float loadingTime = 10.0f;
    public Action? onLoadingComplete;

    protected override void OnStart() => ResetButton();

    public void OnButtonClick() => StartRoutine(Load());

    public void ResetButton()
    {
        if (loadingFillImage is not null)
        {
            loadingFillImage.FillAmount = 0f;
            loadingFillImage.Color = Color.Red;
        }

        myButton?.Interactable = false;
    }

    private IEnumerator Load()
    {
        float elapsed = 0f;
        // A loadingTime of 0 or less skips the loop, and with it the division, and completes at
        // once.
        while (elapsed < loadingTime)
        {
            elapsed += GameTime.Delta;
            loadingFillImage?.FillAmount = elapsed / loadingTime;
            yield return Wait.NextFrame;
        }

        if (loadingFillImage is not null)
        {
            // The last step can overshoot, as 10.02 / 10 does, so the fill is set to exactly 1.
            loadingFillImage.FillAmount = 1f;
            loadingFillImage.Color = Color.Green;
        }

        myButton?.Interactable = true;
        onLoadingComplete?.Invoke();
    }
}
