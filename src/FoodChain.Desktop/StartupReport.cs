using System.Diagnostics;
using System.Globalization;
using FoodChain.Engine;
using FoodChain.Game.Scenes;

namespace FoodChain.Desktop;

/// <summary>
/// The start-up times of <c>--report-startup</c>: process start to the first drawn frame of the first scene and of
/// the game scene. Started on the start screen, it goes the player's way in as quickly as a player could: Play on
/// the frame after the start screen is shown, and a press on every loading frame, so the game scene is swapped in
/// as soon as it is built; then it prints Play to the game scene's first drawn frame, and the program ends.
/// </summary>
public sealed class StartupReport(bool fromStartScreen)
{
    private bool firstShown;
    private long playPressed;

    /// <summary>Whether the report is complete and the program should end.</summary>
    public bool Done { get; private set; }

    /// <summary>Puts the press of the way in into the frame's input.</summary>
    public void BeforeStep(GameHost host, InputSnapshot input)
    {
        if (!fromStartScreen || !firstShown)
        {
            return;
        }

        if (host.ActiveSceneIndex == GameScenes.StartIndex && playPressed == 0
            && ScriptedTaps.ScreenPoint(host, StartScene.PlayButton) is { } play)
        {
            ScriptedTaps.Press(input, play);
            playPressed = Stopwatch.GetTimestamp();
        }
        else if (host.ActiveSceneIndex == GameScenes.LoadingIndex)
        {
            ScriptedTaps.Press(input, default);
        }
    }

    /// <summary>Called once a frame is drawn; prints each time as it is reached.</summary>
    public void AfterDraw(GameHost host)
    {
        if (Done)
        {
            return;
        }

        bool inGame = host.ActiveSceneIndex == GameScenes.GameIndex;
        if (!firstShown)
        {
            firstShown = true;
            if (!inGame)
            {
                Print($"startup first_scene_ms={SinceProcessStart():F0} scene={host.ActiveSceneIndex}");
                return;
            }
        }

        if (!inGame)
        {
            return;
        }

        string play = playPressed == 0 ? "" : string.Create(CultureInfo.InvariantCulture, $" play_to_game_ms={Stopwatch.GetElapsedTime(playPressed).TotalMilliseconds:F0}");
        Print($"startup first_frame_ms={SinceProcessStart():F0}{play}");
        Done = true;
    }

    private static double SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }

    private static void Print(FormattableString line) => Console.WriteLine(line.ToString(CultureInfo.InvariantCulture));
}
