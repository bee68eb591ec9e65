/*
 * Builds the canvas and the HUD on it, and hands the created labels and panels straight to the
 * store and the calendar, which must therefore exist already. BuildHud lays out the counters,
 * penalty text, calendar and chef panel, with Counter making each resource panel. It ends with
 * BuildAreaHud, whose flying icons aim at the counters made here.
 */
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Scenes;

public static partial class GameScene
{
    private static void BuildHud(GameSceneParts parts)
    {
        parts.Canvas = Ui.Canvas("Canvas");
        parts.Hud = Ui.Group(parts.Canvas, "Hud", Ui.TopLeft, Vector2.Zero, Vector2.Zero);
        // Stretching makes the group cover the canvas, so the corner and edge anchors of its
        // children refer to the screen.
        parts.Hud.GetComponent<RectTransform>()!.Stretch();
        var store = parts.Store;

        var counters = Ui.Group(parts.Hud, "Counters", Ui.TopLeft, new Vector2(24, 20), new Vector2(1040, 84));
        counters.GetComponent<RectTransform>()!.Pivot = Vector2.Zero;
        // The out argument writes the label directly into the store's field, while the returned
        // panel goes into its partner field.
        store.meatPanel = Counter(counters, "Meat", "meat", 0, out store.meatCountUI);
        store.burgerPanel = Counter(counters, "Burger", "burger", 1, out store.hamburgerCountUI);
        store.animalFeedPanel = Counter(counters, "AnimalFeed", "feed", 2, out store.animalFeedUI);
        store.moneyPanel = Counter(counters, "Money", "coin", 3, out store.MoneyUI);

        // The penalty text starts under the money counter and flies up into it.
        var money = store.moneyPanel.Object;
        store.PenaltyText = Ui.Label(money, "PenaltyText", string.Empty, Ui.Bottom, new Vector2(0, 60), new Vector2(240, 60), 44f, Palette.Penalty);
        store.PenaltyText.Bold = true;
        store.PenaltyText.Object.SetActive(false);
        // The destination shares the text's parent and anchor, so the flight from y 60 to -20 is
        // always 80 upwards, wherever the counter stands.
        store.PenaltyTextRectDestination = Ui.Group(money, "PenaltyTextDestination", Ui.Bottom, new Vector2(0, -20), new Vector2(10, 10));

        var calendar = Ui.Panel(parts.Hud, "Calendar", Ui.TopRight, new Vector2(-24, 20), new Vector2(480, 84), Palette.PanelBack, 0.3f);
        calendar.Rect.Pivot = new Vector2(1, 0);
        parts.Calendar.timeText = Ui.Label(calendar.Object, "MonthLabel", string.Empty, Ui.Left, new Vector2(20, 0), new Vector2(210, 70), 40f, Palette.Ink);
        parts.Calendar.timeText.Bold = true;
        var calendarObj = parts.Calendar;
        Ui.Button(calendar.Object, "SlowTimeButton", "0.1x", Ui.Right, new Vector2(-126, 0), new Vector2(96, 60), calendarObj.StopTimeButton, fontSize: 28f);
        Ui.Button(calendar.Object, "NormalTimeButton", "1x", Ui.Right, new Vector2(-20, 0), new Vector2(90, 60), calendarObj.NormalTimeButton, fontSize: 28f);

        store.ChefPanel = Ui.Panel(parts.Hud, "ChefPanel", Ui.Left, new Vector2(260, 0), new Vector2(480, 560), Palette.PanelBack).Object;
        // Starts hidden; the chef context button is wired to the store's OpenCloseChefPanel.
        store.ChefPanel.SetActive(false);

        BuildAreaHud(parts);
    }

    private static Image Counter(SceneObject parent, string name, string icon, int index, out Label text)
    {
        // A step of 260 with a width of 240 leaves gaps of 20. Index 3 starts at 780 and ends at
        // 1020, inside the 1040 wide group.
        var panel = Ui.Panel(parent, name + "Panel", Ui.TopLeft, new Vector2(index * 260, 0), new Vector2(240, 84), Color.White, 0.4f);
        panel.Rect.Pivot = Vector2.Zero;
        panel.Outline = Palette.ButtonEdge;
        var iconObj = Ui.Panel(panel.Object, name + "Icon", Ui.Left, new Vector2(46, 0), new Vector2(64, 64), Color.White, 0f);
        iconObj.Sprite = icon;
        iconObj.RaycastTarget = false;
        text = Ui.Label(panel.Object, name + "Count", "0", Ui.Left, new Vector2(86, 0), new Vector2(148, 70), 40f, Palette.Ink, TextAlign.Center);
        text.Bold = true;
        return panel;
    }
}
