/*
 * Builds the title screen in code: a camera, then a canvas with the title, a row of product icons
 * and two buttons. Build makes the canvas and its StartScreen component first, because both button
 * callbacks capture that component and ask it to change the scene when pressed. Nothing is kept
 * after Build returns except what the scene objects hold.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Kit;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Scenes;

/// <summary>The title screen: play through the loading screen, or go straight into the game.</summary>
public static class StartScene
{
    public const string Name = "StartScene";
    public const string PlayButton = "StartButton";
    public const string QuickStartButton = "QuickStartButton";

    private static readonly Color Backdrop = Color.FromBytes(250, 214, 120);

    /// <summary>The chain the game is named after, drawn under the title.</summary>
    private static readonly string[] Chain = [Sprites.Feed, Sprites.Cow, Sprites.Meat, Sprites.Burger];

    /// <summary>
    /// Positions are offsets from the canvas centre with y growing downwards, so the title at -300
    /// stands above the buttons at 200 and 340.
    /// </summary>
    public static void Build(GameHost host)
    {
        var camera = new SceneObject("Main Camera");
        camera.AddComponent(new Camera { Background = Backdrop });

        var canvas = Ui.Canvas("Canvas");
        var screen = canvas.AddComponent<StartScreen>();
        Ui.Fill(canvas, "Backdrop", Backdrop);
        Ui.Label(canvas, "Title", "FoodChain", Ui.Center, new Vector2(0, -300), new Vector2(1200, 200), 140f, Palette.Ink);
        Ui.Label(canvas, "Subtitle", "From wheat to burger", Ui.Center, new Vector2(0, -185), new Vector2(1200, 80), 48f, Palette.ButtonText);
        BuildChain(canvas);

        Ui.Button(canvas, PlayButton, "Play", Ui.Center, new Vector2(0, 200), new Vector2(420, 120),
            () => screen.ChangeSceneWithLoadingScreen(GameScene.Name), fontSize: 56f);

        // For a player who wants no stop on the way: the game itself, with no loading screen.
        Ui.Button(canvas, QuickStartButton, "Quick Start", Ui.Center, new Vector2(0, 340), new Vector2(320, 84),
            () => screen.ChangeSceneByIndex(GameScenes.GameIndex), Palette.Paper, 36f);
    }

    private static void BuildChain(SceneObject canvas)
    {
        const float Size = 120f;
        const float Gap = 90f;
        // Four icons and three gaps give 4 * 120 + 3 * 90 = 750, so the row stays centred if the
        // chain's length changes.
        float width = (Chain.Length * Size) + ((Chain.Length - 1) * Gap);
        var row = Ui.Group(canvas, "Chain", Ui.Center, new Vector2(0, -10), new Vector2(width, Size));
        for (int i = 0; i < Chain.Length; i++)
        {
            // The left edges fall at 0, 210, 420 and 630; the last icon ends at 750, the row's
            // full width.
            float x = i * (Size + Gap);
            var icon = Ui.Panel(row, "Icon" + i, Ui.TopLeft, new Vector2(x, 0), new Vector2(Size, Size), Color.White, 0f);
            icon.Rect.Pivot = Vector2.Zero;
            icon.Sprite = Chain[i];
            icon.RaycastTarget = false;
            if (i > 0)
            {
                // The arrow fills the gap before its icon: for i = 1 it runs from 120 to 210. The
                // first icon has nothing before it, hence the check on i.
                var arrow = Ui.Label(row, "Arrow" + i, ">", Ui.TopLeft, new Vector2(x - Gap, 0), new Vector2(Gap, Size), 64f, Palette.ButtonEdge);
                arrow.Rect.Pivot = Vector2.Zero;
                arrow.Bold = true;
            }
        }
    }
}
