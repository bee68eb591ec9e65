/*
 * Builds the camera rig that moves between the four areas and the part of the HUD that depends on
 * the area. BuildAreas creates the animator, the AreaManager and the rig, all keyed by the state
 * names from AreaState. BuildAreaHud later adds the map buttons, the context buttons and the
 * flying icons, and stores them in the shared parts object. It reads the area manager, store,
 * canvas, managers object and counter icons from there, so those must exist first.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Scenes;

public static partial class GameScene
{
    /// <summary>Area numbers as the map buttons pass them, with the views they show.</summary>
    private static readonly string[] AreaNames = ["Restaurant", "Barn", "Farm", "Office"];

    static partial void BuildAreas(GameSceneParts parts)
    {
        // The camera animator: one state per area; the rig follows it.
        var rig = parts.CameraRigObject;
        var animator = rig.AddComponent<Animator>();
        for (int i = 1; i <= AreaNames.Length; i++)
        {
            // States are numbered from 1, as the map buttons count; all are registered before the
            // first is played.
            animator.States.Add(AreaState(i));
        }

        animator.Play(AreaState(1));
        parts.AreaManager = rig.AddComponent<AreaManager>();
        // The rig gets the same animator that holds the area states, so playing a state is what
        // selects a view.
        parts.CameraRig = rig.AddComponent(new CameraRig { Animator = animator, Output = parts.Camera, BlendTime = 1f, BlendEase = Ease.InOutCubic });
        // Each view is registered under exactly the name of its animator state. A new area needs
        // an entry in AreaNames, a view here and a map button passing its number.
        parts.CameraRig.AddView(AreaState(1), parts.RestaurantCamera);
        parts.CameraRig.AddView(AreaState(2), parts.BarnCamera);
        parts.CameraRig.AddView(AreaState(3), parts.FarmCamera);
        parts.CameraRig.AddView(AreaState(4), parts.OfficeCamera);
    }

    /// <summary>
    /// Area 2 gives "Camera2". States and views both take their names from here, so they cannot
    /// drift apart.
    /// </summary>
    private static string AreaState(int area) => "Camera" + area.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The camera panel, the context-button bar and the flying icons; called once the HUD exists.</summary>
    private static void BuildAreaHud(GameSceneParts parts)
    {
        BuildCameraPanel(parts);
        BuildContextBar(parts);
        BuildFlyingIcons(parts);
    }

    private static void BuildCameraPanel(GameSceneParts parts)
    {
        // Its direct children are the map buttons only: the panel's width counts them.
        var panel = Ui.Panel(parts.Hud, "CameraPanel", Ui.Bottom, new Vector2(0, -24), new Vector2(140, 130), Palette.PanelBack, 0.3f);
        // With the pivot on the bottom edge, the offset of -24 leaves a margin of 24 below the
        // panel.
        panel.Rect.Pivot = new Vector2(0.5f, 1f);
        panel.Outline = Palette.ButtonEdge;
        // The starting width of 140 fits one button: 20 padding + 100 + 20 padding. Each further
        // button needs 120 more, its width plus the spacing.
        panel.Object.AddComponent(new HorizontalLayout { Padding = 20f, Spacing = 20f });
        parts.CameraPanel = panel.Object;

        // The click handlers capture this reference, so the area manager must be in place before
        // the panel is built.
        var areas = parts.AreaManager;
        parts.RestaurantMapButton = MapButton(panel.Object, "RestaurantCameraButton", "Burgers", "restaurant", Palette.Restaurant, () => areas.ChanceCamera("1"));
        parts.BarnMapButton = MapButton(panel.Object, "BarnCameraButton", "Barn", "barn", Palette.Barn, () => areas.ChanceCamera("2"));
        parts.FarmMapButton = MapButton(panel.Object, "FarmCameraButton", "Farm", "farm", Palette.Farm, () => areas.ChanceCamera("3"));
        parts.OfficeMapButton = MapButton(panel.Object, "OfficeCameraButton", "Office", "office", Palette.Office, () => areas.ChanceCamera("4"));
        // Only the restaurant's button is active at the start, which matches the first camera
        // state and the one-button width.
        parts.BarnMapButton.Object.SetActive(false);
        parts.FarmMapButton.Object.SetActive(false);
        parts.OfficeMapButton.Object.SetActive(false);

        var tutorial = new SceneObject("GameTutorialManager", parts.Managers).AddComponent<GameTutorialManager>();
        // The tutorial receives the very objects built above, including the inactive ones, so it
        // needs no lookup by name.
        tutorial.CameraPanelImage = panel.Object;
        tutorial.restaurantCameraButton = parts.RestaurantMapButton.Object;
        tutorial.barnCameraButton = parts.BarnMapButton.Object;
        tutorial.farmCameraButton = parts.FarmMapButton.Object;
        tutorial.officeCameraButton = parts.OfficeMapButton.Object;
        parts.Tutorial = tutorial;
    }

    private static Button MapButton(SceneObject panel, string name, string caption, string sprite, Color color, Action onClick)
    {
        // The position is left at zero because the layout sets it; icon and caption are added as
        // children.
        var button = Ui.Button(panel, name, string.Empty, Ui.Left, Vector2.Zero, new Vector2(100, 100), onClick, color);

        // Centred, so that its attention pop grows from the middle; the panel's layout places it.
        button.Object.GetComponent<RectTransform>()!.Pivot = Ui.Center;
        var icon = Ui.Panel(button.Object, "Icon", Ui.Top, new Vector2(0, 8), new Vector2(60, 60), Color.White, 0f);
        icon.Rect.Pivot = new Vector2(0.5f, 0f);
        icon.Sprite = sprite;
        // The icon lies over the button, so it must not take pointer hits meant for the button.
        icon.RaycastTarget = false;
        var text = Ui.Label(button.Object, "Caption", caption, Ui.Bottom, new Vector2(0, -4), new Vector2(100, 28), 20f, Palette.Paper);
        text.Rect.Pivot = new Vector2(0.5f, 1f);
        text.Bold = true;

        var animator = button.Object.AddComponent<Animator>();
        // The pop listens for the trigger "PlayFirst" on this button's own animator, so one button
        // can pop without the others.
        button.Object.AddComponent(new UiPopAnimation { animator = animator, triggerName = "PlayFirst", startScale = 0.5f, duration = 0.5f });
        button.Object.AddComponent<MapButtonAnimation>();
        return button;
    }

    private static void BuildContextBar(GameSceneParts parts)
    {
        // Pivot in the middle, so that the bar's change pop grows from its centre.
        var bar = Ui.Group(parts.Hud, "ControlButtons", Ui.BottomRight, new Vector2(-24 - 120, -24 - 65), new Vector2(240, 130));
        bar.GetComponent<RectTransform>()!.Pivot = Ui.Center;
        var animator = bar.AddComponent<Animator>();
        // The name must match the pop's stateName below, or the pop would not follow this state.
        animator.States.Add("ChangedButtonsAnimation");
        bar.AddComponent(new UiPopAnimation { animator = animator, stateName = "ChangedButtonsAnimation", startScale = 0.7f, duration = 0.35f });

        var store = parts.Store;
        parts.ChefButton = ContextButton(bar, "ChefButton", "Kitchen", "chef", store.OpenCloseChefPanel);
        parts.BarnButton = ContextButton(bar, "BarnButton", "Barn", "cow", static () => { });
        parts.FarmButton = ContextButton(bar, "FarmButton", "Farm", "farm", static () => { });
        parts.ManagerButton = ContextButton(bar, "ManagerButton", "Manager", "accountant", static () => { });

        // The restaurant is shown first, so its button is the one on screen until the first switch.
        parts.BarnButton.Object.SetActive(false);
        parts.FarmButton.Object.SetActive(false);
        parts.ManagerButton.Object.SetActive(false);

        var manager = bar.AddComponent<ControlButtonsManager>();
        manager.ButtonsPanelAnimator = animator;
        manager.ChefButton = parts.ChefButton.Object;
        manager.BarnButton = parts.BarnButton.Object;
        manager.FarmButton = parts.FarmButton.Object;
        manager.ManagerButton = parts.ManagerButton.Object;
        parts.ControlButtons = manager;
    }

    private static Button ContextButton(SceneObject bar, string name, string caption, string sprite, Action onClick)
    {
        // Every context button is centred and fills the whole 240 by 130 bar, so they lie on top
        // of each other and just one should be active at a time.
        var button = Ui.Button(bar, name, string.Empty, Ui.Center, Vector2.Zero, new Vector2(240, 130), onClick);
        var icon = Ui.Panel(button.Object, "Icon", Ui.Left, new Vector2(16, 0), new Vector2(80, 80), Color.White, 0f);
        icon.Sprite = sprite;
        icon.RaycastTarget = false;
        var text = Ui.Label(button.Object, "Caption", caption, Ui.Left, new Vector2(100, 0), new Vector2(128, 60), 28f, Palette.ButtonText);
        text.Bold = true;
        return button;
    }

    private static void BuildFlyingIcons(GameSceneParts parts)
    {
        var hud = parts.Hud;
        // Positive y runs downwards in this HUD, so both start points lie 80 below the middle of
        // the screen.
        parts.MeatIconStart = Ui.Group(hud, "MeatIconStart", Ui.Center, new Vector2(0, 80), new Vector2(10, 10));
        parts.FeedIconStart = Ui.Group(hud, "FeedIconStart", Ui.Center, new Vector2(0, 80), new Vector2(10, 10));

        var icons = new SceneObject("MoneyAnimation", parts.Managers);
        var flights = icons.AddComponent<MoneyAnimation>();
        // At most ten icons per pool setting, with flight times between 0.8 and 1.2 seconds.
        flights.maxPrefabCount = 10;
        flights.minAnimDuration = 0.8f;
        flights.maxAnimDuration = 1.2f;
        flights.mainCanvas = parts.Canvas;
        flights.AnimatedMoneyPrefab = IconTemplate("AnimatedMoney", "coin", ownCanvas: false);
        flights.AnimatedMeetPrefab = IconTemplate("AnimatedMeat", "meat", ownCanvas: true);
        flights.AnimatedFeedPrefab = IconTemplate("AnimatedFeed", "feed", ownCanvas: false);
        // The icons are found by the names that Counter builds, such as "Money" + "Icon", so
        // renaming a counter breaks these lookups.
        flights.targetMoneyUI = Icon(parts, "MoneyIcon").GetComponent<RectTransform>();
        flights.targetMeatUI = Icon(parts, "MeatIcon");
        flights.targetFeedUI = Icon(parts, "AnimalFeedIcon");
        flights.startMeatUI = parts.MeatIconStart;
        flights.startFeedUI = parts.FeedIconStart;
        parts.MoneyAnimation = flights;

        // The stand-alone coin burst gathers at the money counter's icon.
        var money = Icon(parts, "MoneyIcon");
        // As a child of the icon, the burst stays at the counter if the HUD layout moves.
        var burst = Ui.Group(money, "CollectMoney", Ui.Center, Vector2.Zero, new Vector2(10, 10));
        var collect = burst.AddComponent<CollectMoney>();
        collect.moneyPrefab = IconTemplate("CollectedCoin", "coin", ownCanvas: false);
    }

    /// <summary>
    /// Throws when the name is missing, so a renamed or unbuilt counter stops the scene's
    /// construction here instead of leaving a null target for later.
    /// </summary>
    private static SceneObject Icon(GameSceneParts parts, string name) =>
        parts.Hud.FindDeep(name) ?? throw new InvalidOperationException($"The HUD has no '{name}'.");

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

        // Icons in flight cross buttons and panels, so they take no pointer hits.
        template.AddComponent(new Image { Sprite = sprite, Color = Color.White, RaycastTarget = false });
        return template;
    }
}
