using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Scenes;

/// <summary>The loading screen between the title and the game.</summary>
public static class LoadingScene
{
    public const string Name = "LoadingScreen";

    public static void Build(GameHost host)
    {
        var camera = new SceneObject("Main Camera");
        camera.AddComponent(new Camera { Background = Palette.Ink });
        var canvas = Ui.Canvas("Canvas");
        Ui.Fill(canvas, "Backdrop", Palette.Ink);
        Ui.Label(canvas, "LoadingText", "Loading... ", Ui.Center, new Vector2(0, 0), new Vector2(1000, 100), 56f, Palette.Paper);
    }
}
