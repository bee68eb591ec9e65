/*
 * Assembles the in-game HUD once and connects it to components that already exist. Build makes the
 * canvas, then each section in turn, and writes the labels, panels and icons it creates into the
 * store, the calendar and the managers that use them. The counters come before the flying icons,
 * because the flights need the counter icons as targets. What later builders must still connect,
 * such as the context buttons and the speed-up button, is returned in HudParts.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Shell;

/// <summary>
/// The HUD on the main canvas: the stock and money counters, the calendar with its speed buttons, the map panel with
/// the tutorial that reveals its buttons, the context button bar and the icons that fly to the counters.
/// Every position comes from <see cref="HudLayout"/>.
/// </summary>
public static class HudBuilder
{
    public static HudParts Build(CoreParts core, AreaParts areas)
    {
        var canvas = Ui.Canvas("Canvas");
        // Created with no size and then stretched over the canvas, so that sections anchored to a
        // corner or an edge are placed against the whole screen.
        var hud = Ui.Group(canvas, "Hud", Ui.TopLeft, Vector2.Zero, Vector2.Zero);
        hud.GetComponent<RectTransform>()!.Stretch();
        var icons = BuildCounters(hud, core.Store);
        var speedUp = BuildCalendar(hud, core.Calendar);
        var map = BuildCameraPanel(hud, core.Managers, areas.Areas);
        var context = BuildContextBar(hud, core.Store);
        var flights = BuildFlyingIcons(hud, core.Managers, canvas, icons);
        flights.areas = areas.Areas;
        return new HudParts(hud, map, context, flights, speedUp);
    }

    /// <summary>
    /// Makes the four counters and hands their panels and labels to the store. The labels are
    /// passed as out arguments straight into the store's members, which works only while those are
    /// fields, not properties. The icons returned are the targets of the flights; the burger's is
    /// discarded because no flight goes there.
    /// </summary>
    private static CounterIcons BuildCounters(SceneObject hud, GameManager store)
    {
        var counters = Ui.Group(hud, "Counters", HudLayout.Counters);
        counters.GetComponent<RectTransform>()!.Pivot = Vector2.Zero;
        store.meatPanel = Counter(counters, "Meat", Sprites.Meat, 0, out store.meatCountUI, out var meatIcon);
        store.burgerPanel = Counter(counters, "Burger", Sprites.Burger, 1, out store.hamburgerCountUI, out _);
        store.animalFeedPanel = Counter(counters, "AnimalFeed", Sprites.Feed, 2, out store.animalFeedUI, out var feedIcon);
        store.moneyPanel = Counter(counters, "Money", Sprites.Coin, 3, out store.MoneyUI, out var moneyIcon);

        var money = store.moneyPanel.Object;
        // Starts empty and inactive. The text and its destination share the money panel as parent,
        // so their positions are measured in the same space.
        store.PenaltyText = Ui.Label(money, "PenaltyText", string.Empty, HudLayout.PenaltyText, 44f, Palette.Penalty);
        store.PenaltyText.Bold = true;
        store.PenaltyText.Object.SetActive(false);
        store.PenaltyTextRectDestination = Ui.Group(money, "PenaltyTextDestination", HudLayout.PenaltyTextDestination);
        return new CounterIcons(meatIcon, feedIcon, moneyIcon);
    }

    /// <summary>
    /// Places a counter by its index: the left edge is index * CounterStep, so index 0 starts at
    /// the group's left edge and index 3 three steps to the right. The count reads "0" until
    /// something else writes to the label.
    /// </summary>
    private static Image Counter(SceneObject parent, string name, string icon, int index, out Label text, out SceneObject iconObject)
    {
        var panel = Ui.Panel(parent, name + "Panel", Ui.TopLeft, new Vector2(index * HudLayout.CounterStep, 0), HudLayout.CounterSize, Color.White, 0.4f);
        panel.Rect.Pivot = Vector2.Zero;
        panel.Outline = Palette.ButtonEdge;
        var iconObj = Ui.Panel(panel.Object, name + "Icon", HudLayout.CounterIcon, Color.White, 0f);
        iconObj.Sprite = icon;
        iconObj.RaycastTarget = false;
        iconObject = iconObj.Object;
        text = Ui.Label(panel.Object, name + "Count", "0", HudLayout.CounterText, 40f, Palette.Ink, TextAlign.Center);
        text.Bold = true;
        return panel;
    }

    private static Button BuildCalendar(SceneObject hud, TimeController calendar)
    {
        var panel = Ui.Panel(hud, "Calendar", HudLayout.Calendar, Palette.PanelBack, 0.3f);
        // The pivot is the top right corner, so the layout's position fixes that corner and the
        // panel extends left and down from it.
        panel.Rect.Pivot = new Vector2(1, 0);
        calendar.timeText = Ui.Label(panel.Object, "MonthLabel", string.Empty, HudLayout.MonthLabel, 40f, Palette.Ink);
        calendar.timeText.Bold = true;
        // Despite its name, the StopTimeButton handler belongs to the slow speed: the caption says
        // 0.1x and the button is paired with SlowScale below.
        var slow = Ui.Button(panel.Object, "SlowTimeButton", "0.1x", HudLayout.SlowTimeButton, calendar.StopTimeButton, fontSize: 28f);
        var normal = Ui.Button(panel.Object, "NormalTimeButton", "1x", HudLayout.NormalTimeButton, calendar.NormalTimeButton, fontSize: 28f);
        var speedUp = Ui.Button(panel.Object, "SpeedUpTimeButton", "2x", HudLayout.SpeedUpTimeButton, calendar.SpeedUpTimeButton, fontSize: 28f);
        // The two arrays are matched by position: slow, normal, fast. A button added or moved in
        // one needs the same change in the other, or the wrong speed is highlighted.
        panel.Object.AddComponent(new SpeedButtons
        {
            buttons = [slow.Object.GetComponent<Image>()!, normal.Object.GetComponent<Image>()!, speedUp.Object.GetComponent<Image>()!],
            scales = [TimeController.SlowScale, TimeController.NormalScale, TimeController.FastScale],
            normalColor = Color.White,
            selectedColor = Palette.ButtonFace,
        });

        // The tag is a child of the speed-up button and so moves with it; it takes no raycasts, so
        // its panel does not block a tap meant for the button. The calendar receives the tag
        // object as its rewardText.
        var tag = Ui.Panel(speedUp.Object, "RewardText", HudLayout.AdvertTag, Palette.Accent, 1f);
        tag.RaycastTarget = false;
        Ui.Label(tag.Object, "Text", "AD", Ui.Center, Vector2.Zero, HudLayout.AdvertTag.Size, 20f, Palette.Paper).Bold = true;
        calendar.rewardText = tag.Object;
        return speedUp;
    }

    private static SceneObject BuildCameraPanel(SceneObject hud, SceneObject managers, AreaManager areas)
    {
        // Its direct children are the map buttons only: the panel's width counts them.
        var panel = Ui.Panel(hud, "CameraPanel", HudLayout.CameraPanel, Palette.PanelBack, 0.3f);
        // With the pivot at the bottom centre, a change of width spreads equally to both sides and
        // the bottom edge stays where it is.
        panel.Rect.Pivot = new Vector2(0.5f, 1f);
        panel.Outline = Palette.ButtonEdge;
        panel.Object.AddComponent(new HorizontalLayout { Padding = 20f, Spacing = 20f });

        // The text passed to ChanceCamera must be the area's number, since it selects the camera
        // state and is parsed for the area event. The same numbers key the context buttons: 1
        // restaurant, 2 barn, 3 farm, 4 office.
        var restaurant = MapButton(panel.Object, "RestaurantCameraButton", "Burgers", Sprites.Restaurant, Palette.Restaurant, () => areas.ChanceCamera("1"));
        var barn = MapButton(panel.Object, "BarnCameraButton", "Barn", Sprites.Barn, Palette.Barn, () => areas.ChanceCamera("2"));
        var farm = MapButton(panel.Object, "FarmCameraButton", "Farm", Sprites.Farm, Palette.Farm, () => areas.ChanceCamera("3"));
        var office = MapButton(panel.Object, "OfficeCameraButton", "Office", Sprites.Office, Palette.Office, () => areas.ChanceCamera("4"));
        // Only the restaurant's button is visible at first; OpenMapButton activates the others and
        // widens the panel.
        barn.Object.SetActive(false);
        farm.Object.SetActive(false);
        office.Object.SetActive(false);

        // Placed under the managers rather than in the panel, where ResizeCameraPanel would count
        // it as one more button.
        var tutorial = new SceneObject("GameTutorialManager", managers).AddComponent<GameTutorialManager>();
        tutorial.CameraPanelImage = panel.Object;
        tutorial.restaurantCameraButton = restaurant.Object;
        tutorial.barnCameraButton = barn.Object;
        tutorial.farmCameraButton = farm.Object;
        tutorial.officeCameraButton = office.Object;
        return panel.Object;
    }

    private static Button MapButton(SceneObject panel, string name, string caption, string sprite, Color color, Action onClick)
    {
        // The button's own caption is left empty because the icon and a smaller caption are added
        // as separate children, one above the other.
        var button = Ui.Button(panel, name, string.Empty, Ui.Left, Vector2.Zero, HudLayout.MapButtonSize, onClick, color);

        // Centred, so that its attention pop grows from the middle; the panel's layout places it.
        button.Object.GetComponent<RectTransform>()!.Pivot = Ui.Center;
        var icon = Ui.Panel(button.Object, "Icon", Ui.Top, new Vector2(0, 8), new Vector2(60, 60), Color.White, 0f);
        icon.Rect.Pivot = new Vector2(0.5f, 0f);
        icon.Sprite = sprite;
        icon.RaycastTarget = false;
        // The pivot is on the caption's bottom edge, so the offset of -4 puts that edge 4 above
        // the button's bottom.
        var text = Ui.Label(button.Object, "Caption", caption, Ui.Bottom, new Vector2(0, -4), new Vector2(100, 28), 20f, Palette.Paper);
        text.Rect.Pivot = new Vector2(0.5f, 1f);
        text.Bold = true;

        var animator = button.Object.AddComponent<Animator>();
        button.Object.AddComponent(new UiPopAnimation { animator = animator, triggerName = AnimatorParameters.PlayFirst, startScale = 0.5f, duration = 0.5f });
        button.Object.AddComponent<MapButtonAnimation>();
        return button;
    }

    private static HudParts.ContextButtons BuildContextBar(SceneObject hud, GameManager store)
    {
        var bar = Ui.Group(hud, "ControlButtons", HudLayout.ContextBar);
        bar.GetComponent<RectTransform>()!.Pivot = Ui.Center;
        var animator = bar.AddComponent<Animator>();
        // ControlButtonsManager plays this state at each area switch and the pop animation below
        // watches for the same name, so all three must use the one constant.
        animator.States.Add(AnimatorParameters.ChangedButtonsAnimation);
        bar.AddComponent(new UiPopAnimation { animator = animator, stateName = AnimatorParameters.ChangedButtonsAnimation, startScale = 0.7f, duration = 0.35f });

        var chef = ContextButton(bar, "ChefButton", "Kitchen", Sprites.Chef, store.OpenCloseChefPanel);
        // The barn, farm and manager buttons get empty actions here and are returned for other
        // builders to connect, as the farm guide does. The chef button already has its action from
        // the store and is not returned.
        var barn = ContextButton(bar, "BarnButton", "Barn", Sprites.Cow, static () => { });
        var farm = ContextButton(bar, "FarmButton", "Farm", Sprites.Farm, static () => { });
        var manager = ContextButton(bar, "ManagerButton", "Manager", Sprites.Accountant, static () => { });

        // The restaurant is shown first, so its button is the one on screen until the first switch.
        barn.Object.SetActive(false);
        farm.Object.SetActive(false);
        manager.Object.SetActive(false);

        // The fields must be set before this component's OnStart runs, because that is when it
        // copies them into its area map.
        var buttons = bar.AddComponent<ControlButtonsManager>();
        buttons.ButtonsPanelAnimator = animator;
        buttons.ChefButton = chef.Object;
        buttons.BarnButton = barn.Object;
        buttons.FarmButton = farm.Object;
        buttons.ManagerButton = manager.Object;
        return new HudParts.ContextButtons(barn, farm, manager);
    }

    private static Button ContextButton(SceneObject bar, string name, string caption, string sprite, Action onClick)
    {
        // Each context button takes the bar's full size at its centre, so the four lie on top of
        // one another. That works only because no more than one is active at a time.
        var button = Ui.Button(bar, name, string.Empty, Ui.Center, Vector2.Zero, HudLayout.ContextBar.Size, onClick);
        var icon = Ui.Panel(button.Object, "Icon", Ui.Left, new Vector2(16, 0), new Vector2(80, 80), Color.White, 0f);
        icon.Sprite = sprite;
        icon.RaycastTarget = false;
        var text = Ui.Label(button.Object, "Caption", caption, Ui.Left, new Vector2(100, 0), new Vector2(128, 60), 28f, Palette.ButtonText);
        text.Bold = true;
        return button;
    }

    private static MoneyAnimation BuildFlyingIcons(SceneObject hud, SceneObject managers, SceneObject canvas, CounterIcons icons)
    {
        // Bought meat starts from the kitchen's buy button, which the kitchen builder hands to the flights.
        var feedStart = Ui.Group(hud, "FeedIconStart", HudLayout.FlyingIconStart);

        // The flights' settings and references are filled in here, except for the area manager,
        // which Build adds afterwards. Only the meat template asks for a canvas of its own.
        var flights = new SceneObject("MoneyAnimation", managers).AddComponent<MoneyAnimation>();
        flights.maxPrefabCount = 10;
        flights.minAnimDuration = 0.8f;
        flights.maxAnimDuration = 1.2f;
        flights.mainCanvas = canvas;
        flights.AnimatedMoneyPrefab = IconTemplate("AnimatedMoney", Sprites.Coin, ownCanvas: false);
        flights.AnimatedMeetPrefab = IconTemplate("AnimatedMeat", Sprites.Meat, ownCanvas: true);
        flights.AnimatedFeedPrefab = IconTemplate("AnimatedFeed", Sprites.Feed, ownCanvas: false);
        // The money target is the icon's RectTransform, while the meat and feed targets are the
        // scene objects themselves.
        flights.targetMoneyUI = icons.Money.GetComponent<RectTransform>();
        flights.targetMeatUI = icons.Meat;
        flights.targetFeedUI = icons.Feed;
        flights.startFeedUI = feedStart;

        // The stand-alone coin burst gathers at the money counter's icon.
        var burst = Ui.Group(icons.Money, "CollectMoney", Ui.Center, Vector2.Zero, new Vector2(10, 10));
        var collect = burst.AddComponent<CollectMoney>();
        collect.moneyPrefab = IconTemplate("CollectedCoin", Sprites.Coin, ownCanvas: false);
        return flights;
    }

    /// <summary>
    /// Makes the pattern for one kind of flying icon, 56 by 56. It is anchored to its parent's top
    /// left with the pivot in its middle, so a position given to it is where the icon's centre
    /// goes.
    /// </summary>
    private static SceneObject IconTemplate(string name, string sprite, bool ownCanvas)
    {
        var template = SceneObject.CreateTemplate(name);
        var rect = template.AddComponent<RectTransform>();
        rect.Anchor(Ui.TopLeft, new Vector2(0.5f, 0.5f));
        rect.SizeDelta = new Vector2(56, 56);
        if (ownCanvas)
        {
            // Bought meat draws over every panel while it flies.
            template.AddComponent<Canvas>();
        }

        // An icon in flight passes over buttons; without raycasts it cannot take a tap meant for
        // them.
        template.AddComponent(new Image { Sprite = sprite, Color = Color.White, RaycastTarget = false });
        return template;
    }

    /// <summary>
    /// The three members have the same type, so arguments in the wrong order would still compile
    /// and send icons to the wrong counter.
    /// </summary>
    private sealed record CounterIcons(SceneObject Meat, SceneObject Feed, SceneObject Money);
}
