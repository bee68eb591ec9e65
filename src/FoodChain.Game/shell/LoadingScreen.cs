using System.Collections;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Shell;

/// <summary>
/// Builds the next scene in the background while a bar fills, then waits for a fresh press before the scene
/// takes over: a press held since before the load was ready does not count.
/// </summary>
public sealed class LoadingScreen : Component
{
    public const string PromptText = "Press And Start Game";

    public static string? nextScene;

    public Label? loadingText;
    public Image? loadingBar;

    protected override void OnStart() => StartRoutine(LoadNextScene());

    public IEnumerator LoadNextScene()
    {
        yield return Wait.NextFrame;

        // An unknown or missing name is logged by the scene manager; the screen keeps what it shows.
        var operation = SceneManager.LoadSceneAsync(nextScene);
        if (operation is null)
        {
            yield break;
        }

        operation.AllowSceneActivation = false;
        while (!operation.IsDone)
        {
            float progress = MathUtil.Clamp01(operation.Progress / SceneLoadOperation.HoldProgress);
            SetText("Loading... " + Formatting.F2(progress * 100f) + "%");
            if (loadingBar is not null)
            {
                loadingBar.FillAmount = progress;
            }

            if (operation.Progress >= SceneLoadOperation.HoldProgress)
            {
                SetText(PromptText);
                if (PressedThisFrame())
                {
                    operation.AllowSceneActivation = true;
                }
            }

            yield return Wait.NextFrame;
        }
    }

    private static bool PressedThisFrame()
    {
        if (Input.AnyKeyDown)
        {
            return true;
        }

        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                return true;
            }
        }

        return false;
    }

    private void SetText(string text)
    {
        if (loadingText is not null)
        {
            loadingText.Text = text;
        }
    }
}
