/*
 * Checks the game screen's layout by measuring the canvas rectangles of named HUD elements at
 * several screen sizes. Groups lists the names that must not overlap one another, Rect finds the
 * rectangle behind a name or path, and Overlap compares two of them. An element may stand in
 * several groups, and a clash between elements that share no group goes unreported, so a new HUD
 * element has to be added where it can collide.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Scenes;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Scenes;

public sealed class HudLayoutTests
{
    // Each group lies side by side: the screen's top-level elements, then the parts of the month panel.
    private static readonly string[][] Groups =
    [
        ["MeatPanel", "BurgerPanel", "AnimalFeedPanel", "MoneyPanel", "Calendar", "CameraPanel", "ControlButtons", "ResearchButton"],
        ["MonthLabel", "GraphButton", "SlowTimeButton", "NormalTimeButton", "SpeedUpTimeButton"],
        ["ChefButton/Icon", "ChefButton/Caption"],
        ["RestaurantCameraButton/Icon", "RestaurantCameraButton/Caption"],

        // The office desks' panels leave the standing HUD in view.
        .. new[] { "BribeControlPanel", "AdvertPanel", "CeoPanel" }.Select(panel => new[]
        {
            panel, "MeatPanel", "BurgerPanel", "AnimalFeedPanel", "MoneyPanel", "Calendar", "LanguageButtons", "CameraPanel", "ControlButtons", "ResearchButton",
        }),
        ["UnionPortrait", "UnionName", "UnionHappyImage", "UnionBribeButton"],
        ["UnionHappyTrack", "UnionHappyImage", "UnionBribeButton"],
    ];

    /// <summary>
    /// The sizes cover 16:9 twice, a narrow 4:3 and a wide screen of about 2.37:1, since a layout
    /// that fits one shape can collide in another.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Nothing_overlaps_and_everything_is_on_screen(int width, int height)
    {
        using var host = new TestHost(GameScenes.Create());
        // The size is set before the scene loads, so that the scene is built and laid out for it.
        Screen.Width = width;
        Screen.Height = height;
        host.LoadScene(GameScenes.GameIndex);
        host.Frame();
        foreach (var type in Enum.GetValues<GameTutorialManager.MapType>())
        {
            GameTutorialManager.Instance!.OpenMapButton(type);
        }

        // Rectangles are measured only after the maps have been opened and 0.6 seconds have run.
        host.RunSeconds(0.6);
        // CanvasRect answers in canvas units, so the screen's far corner is converted before
        // comparing.
        var canvas = Canvas.ScreenToCanvas(new Vector2(width, height));
        foreach (var group in Groups)
        {
            var rects = group.Select(n => (Name: n, Rect: Rect(host, n))).ToList();
            foreach (var (name, (pos, size)) in rects)
            {
                Assert.True(pos.X >= 0 && pos.Y >= 0 && pos.X + size.X <= canvas.X + 0.01f && pos.Y + size.Y <= canvas.Y + 0.01f, name + " leaves the screen");
            }

            for (int i = 0; i < rects.Count; i++)
            {
                // Starting at i + 1 tests a pair once and never an element against itself; eight
                // names give 28 pairs.
                for (int j = i + 1; j < rects.Count; j++)
                {
                    Assert.False(Overlap(rects[i].Rect, rects[j].Rect), $"{rects[i].Name} overlaps {rects[j].Name}");
                }
            }
        }

        // The map buttons sit inside their panel, side by side.
        var panel = host.Get<RectTransform>("CameraPanel").CanvasRect();
        foreach (var button in new[] { "RestaurantCameraButton", "BarnCameraButton", "FarmCameraButton", "OfficeCameraButton" })
        {
            var (pos, size) = host.Get<RectTransform>(button).CanvasRect();
            Assert.True(pos.Y >= panel.Position.Y && pos.Y + size.Y <= panel.Position.Y + panel.Size.Y + 0.01f, button);
            Assert.True(pos.X >= panel.Position.X && pos.X + size.X <= panel.Position.X + panel.Size.X + 0.01f, button);
        }
    }

    /// <summary>
    /// The first name is looked up in the whole scene and the rest step by step below it, so
    /// ChefButton/Icon is the Icon of that button and not of another.
    /// </summary>
    private static (Vector2 Position, Vector2 Size) Rect(TestHost host, string path)
    {
        var parts = path.Split('/');
        var obj = host.Get(parts[0]);
        for (int i = 1; i < parts.Length; i++)
        {
            obj = obj.Find(parts[i])!;
        }

        return obj.GetComponent<RectTransform>()!.CanvasRect();
    }

    /// <summary>
    /// The strict comparisons let edges touch: a box from 0 to 10 and one starting at 10 do not
    /// overlap.
    /// </summary>
    private static bool Overlap((Vector2 Position, Vector2 Size) a, (Vector2 Position, Vector2 Size) b) =>
        a.Position.X < b.Position.X + b.Size.X && b.Position.X < a.Position.X + a.Size.X
        && a.Position.Y < b.Position.Y + b.Size.Y && b.Position.Y < a.Position.Y + a.Size.Y;
}
