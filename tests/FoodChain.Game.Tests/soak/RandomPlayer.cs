using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Research;
using FoodChain.Game.Scenes;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// Plays like a restless player: taps buttons, figures and empty spots, the office's desks and the graph button,
/// opens the research panel and starts what it offers, taps the farms and drags buildings about, presses keys and the speed buttons,
/// and taps through whatever dialogue opens. Its choices come from its own seeded source, never the game's.
/// </summary>
public sealed class RandomPlayer(int seed, SceneProbe probe)
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(k => k != Key.None)];
    // What a player taps in the world on purpose, each with the map button that brings its area into view.
    private static readonly (string Name, string Map)[] Desks =
    [
        ("BribeDesk", "OfficeCameraButton"), ("AdvertisingDesk", "OfficeCameraButton"), ("CeoDesk", "OfficeCameraButton"),
        ("CookTable1", "RestaurantCameraButton"), ("CookTable2", "RestaurantCameraButton"), ("CookTable3", "RestaurantCameraButton"),
    ];
    private readonly Random random = new(seed);

    /// <summary>The player's move before the given frame, if it makes one.</summary>
    public InputEvent? Next(GameHost host, long frame)
    {
        if (host.ActiveSceneIndex != GameScenes.GameIndex)
        {
            return null;
        }

        // A player reads a line or a row of choices before pressing on.
        if (SceneProbe.OpenDialogue is not null && Singleton.Live(Game.Shell.UIManager.Instance) is { TakesPresses: false })
        {
            return null;
        }

        // A few moves a second; more while a dialogue waits for an answer.
        double rate = SceneProbe.OpenDialogue is null ? 0.12 : 0.3;
        if (random.NextDouble() >= rate)
        {
            return null;
        }

        int roll = random.Next(100);
        if (roll < 40)
        {
            probe.CollectButtons();
            RemoveSpeedButtons();
            return probe.Buttons.Count == 0
                ? RandomPoint(frame)
                : new InputEvent(frame, InputKind.Tap, SceneProbe.ScreenCentre(probe.Buttons[random.Next(probe.Buttons.Count)]));
        }

        if (roll < 50)
        {
            probe.CollectButtons();
            int pick = PickNonSpeedButton();
            return pick < 0 ? RandomPoint(frame) : new InputEvent(frame, InputKind.Click, Index: pick);
        }

        if (roll < 68)
        {
            probe.CollectTapTargets();
            return probe.TapTargets.Count == 0
                ? RandomPoint(frame)
                : new InputEvent(frame, InputKind.Tap, probe.TapTargets[random.Next(probe.TapTargets.Count)]);
        }

        if (roll < 74)
        {
            return RandomPoint(frame);
        }

        if (roll < 80)
        {
            return Research(host, frame);
        }

        if (roll < 86)
        {
            return DeskOrGraph(host, frame);
        }

        if (roll < 90)
        {
            return FarmMove(host, frame);
        }

        if (roll < 95)
        {
            return new InputEvent(frame, InputKind.Key, Key: Keys[random.Next(Keys.Length)]);
        }

        // Mostly normal speed, so that game time moves on.
        var speed = host.Find(random.Next(8) == 0 ? "SlowTimeButton" : "NormalTimeButton")?.GetComponent<Button>();
        return speed is null ? RandomPoint(frame) : new InputEvent(frame, InputKind.Tap, SceneProbe.ScreenCentre(speed));
    }

    // The office's desks and the kitchen's cook tables while their area is in view, else its map button when it is
    // shown; the graph button otherwise and now and then.
    private InputEvent DeskOrGraph(GameHost host, long frame)
    {
        int pick = random.Next(Desks.Length + 1);
        if (pick < Desks.Length)
        {
            var (name, mapName) = Desks[pick];
            if (host.Find(name)?.GetComponent<Collider>() is { } desk && desk.Object.ActiveInHierarchy && SceneProbe.OnScreen(desk) is { } point)
            {
                return new InputEvent(frame, InputKind.Tap, point);
            }

            if (host.Find(mapName)?.GetComponent<Button>() is { } map && map.Object.ActiveInHierarchy)
            {
                return new InputEvent(frame, InputKind.Tap, SceneProbe.ScreenCentre(map));
            }
        }

        return host.Find("GraphButton")?.GetComponent<Button>() is { } graph && graph.Object.ActiveInHierarchy
            ? new InputEvent(frame, InputKind.Tap, SceneProbe.ScreenCentre(graph))
            : RandomPoint(frame);
    }

    // On the farmland: a tap on a farm, a drag of a building being placed, or the farm's map button to get there.
    private InputEvent FarmMove(GameHost host, long frame)
    {
        if (Game.Farms.BuildingManager.Instance is not { machine.LiveChildName: Game.Farms.BuildingManager.FarmCameraName })
        {
            return host.Find("FarmCameraButton")?.GetComponent<Button>() is { } map && map.Object.ActiveInHierarchy
                ? new InputEvent(frame, InputKind.Tap, SceneProbe.ScreenCentre(map))
                : RandomPoint(frame);
        }

        if (random.Next(2) == 0)
        {
            var delta = new Vector2(random.Next(-80, 81), random.Next(-80, 81));
            return new InputEvent(frame, InputKind.Drag, delta);
        }

        foreach (var c in host.Colliders)
        {
            if (c.Object.Tag == Game.Farms.SelectionManager.FarmTag && random.Next(3) == 0 && SceneProbe.OnScreen(c) is { } point)
            {
                return new InputEvent(frame, InputKind.Tap, point);
            }
        }

        return RandomPoint(frame);
    }

    // The research panel: opened while closed; while open, an item that can start, and now and then a close.
    private InputEvent Research(GameHost host, long frame)
    {
        if (host.Find(ResearchPanelBuilder.HudButtonName)?.GetComponent<Button>() is not { } toggle || !toggle.Object.ActiveInHierarchy)
        {
            return RandomPoint(frame);
        }

        if (Singleton.Live(ResearchScript.Instance) is not { IsOpen: true } || random.Next(5) == 0)
        {
            return new InputEvent(frame, InputKind.Tap, SceneProbe.ScreenCentre(toggle));
        }

        probe.CollectButtons();
        probe.Buttons.RemoveAll(static b => b.GetComponent<ResearchItemLook>() is null);
        var pick = probe.Buttons.Count == 0 ? toggle : probe.Buttons[random.Next(probe.Buttons.Count)];
        return new InputEvent(frame, InputKind.Tap, SceneProbe.ScreenCentre(pick));
    }

    private InputEvent RandomPoint(long frame) =>
        new(frame, InputKind.Tap, new Vector2((float)(random.NextDouble() * Screen.Width), (float)(random.NextDouble() * Screen.Height)));

    // A direct click names the button by its place among all clickable ones, so a replay finds the same one.
    private int PickNonSpeedButton()
    {
        int others = 0;
        foreach (var b in probe.Buttons)
        {
            others += IsSpeedButton(b) ? 0 : 1;
        }

        if (others == 0)
        {
            return -1;
        }

        int nth = random.Next(others);
        for (int i = 0; i < probe.Buttons.Count; i++)
        {
            if (!IsSpeedButton(probe.Buttons[i]) && nth-- == 0)
            {
                return i;
            }
        }

        return -1;
    }

    private static bool IsSpeedButton(Button b) => b.Object.Name is "SlowTimeButton" or "NormalTimeButton";

    // The speed buttons have their own, weighted move; among all buttons they would keep the game slow half the time.
    private void RemoveSpeedButtons() =>
        probe.Buttons.RemoveAll(IsSpeedButton);
}
