using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Scenes;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// The player on the start and loading screens: plays after a short look at the title, taps impatiently while the
/// bar fills (those taps must count for nothing) and taps again at the prompt. It draws no random numbers, so a run
/// and its replay pass these screens alike and its moves need no recording.
/// </summary>
public static class ShellPlayer
{
    public static InputEvent? Next(GameHost host, long frame)
    {
        if (host.ActiveSceneIndex == GameScenes.StartIndex)
        {
            return frame % 30 == 0 && host.Find(StartScene.PlayButton)?.GetComponent<Button>() is { } play
                ? new InputEvent(frame, InputKind.Tap, SceneProbe.ScreenCentre(play))
                : null;
        }

        if (host.ActiveSceneIndex == GameScenes.LoadingIndex)
        {
            bool ready = host.Find(LoadingScene.LoadingText)?.GetComponent<Label>()?.Text == LoadingScreen.PromptText;
            return frame % (ready ? 10 : 3) == 0 ? new InputEvent(frame, InputKind.Tap, new Vector2(Screen.Width / 2f, Screen.Height / 3f)) : null;
        }

        return null;
    }
}
