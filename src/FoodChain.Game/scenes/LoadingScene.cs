using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Kit;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Scenes;

/// <summary>The loading screen: the percentage and a bar while the game builds, then the prompt to start.</summary>
public static class LoadingScene
{
    public const string Name = "LoadingScreen";
    public const string LoadingText = "LoadingText";
    public const string LoadingBar = "LoadingBar";

    /// <summary>The bar on the reference canvas, centred below the text; the window check reads it there.</summary>
    public static readonly Vector2 BarPosition = new(0, 90);
    public static readonly Vector2 BarSize = new(1000, 44);

    public static void Build(GameHost host)
    {
        var camera = new SceneObject("Main Camera");
        camera.AddComponent(new Camera { Background = Palette.Ink });
        var canvas = Ui.Canvas("Canvas");
        Ui.Fill(canvas, "Backdrop", Palette.Ink);
        Ui.Label(canvas, "Title", "FoodChain", Ui.Center, new Vector2(0, -220), new Vector2(1200, 140), 96f, Palette.ButtonFace);
        var text = Ui.Label(canvas, LoadingText, "Loading... ", Ui.Center, new Vector2(0, 0), new Vector2(1200, 100), 56f, Palette.Paper);

        var track = Ui.Panel(canvas, "LoadingTrack", Ui.Center, BarPosition, BarSize, Palette.SteelDark, 0.5f);
        track.Outline = Palette.ButtonEdge;
        var bar = Ui.Panel(track.Object, LoadingBar, Ui.Center, Vector2.Zero, BarSize, Palette.ButtonFace, 0.5f);
        bar.Fill = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;

        canvas.AddComponent(new LoadingScreen { loadingText = text, loadingBar = bar });
    }
}
