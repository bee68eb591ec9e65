using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Scenes;

/// <summary>The title screen with the button that starts a game.</summary>
public static class StartScene
{
    public const string Name = "StartScene";

    public static void Build(GameHost host)
    {
        var camera = new SceneObject("Main Camera");
        camera.AddComponent(new Camera { Background = Color.FromBytes(250, 214, 120) });

        var canvas = Ui.Canvas("Canvas");
        Ui.Fill(canvas, "Backdrop", Color.FromBytes(250, 214, 120));
        Ui.Label(canvas, "Title", "FoodChain", Ui.Center, new Vector2(0, -160), new Vector2(1200, 200), 140f, Palette.Ink);
        Ui.Label(canvas, "Subtitle", "From wheat to burger", Ui.Center, new Vector2(0, -40), new Vector2(1200, 80), 48f, Palette.ButtonText);
        Ui.Button(canvas, "StartButton", "Start", Ui.Center, new Vector2(0, 140), new Vector2(360, 110),
            () => SceneManager.LoadScene(GameScene.Name), fontSize: 52f);
    }
}
