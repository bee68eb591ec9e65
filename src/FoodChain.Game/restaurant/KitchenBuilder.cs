/*
 * Builds the kitchen's staff, cook tables and panels in code and wires them to the store, the HUD
 * and the scenery already placed. Build makes one cook table per counter, then the owner, then the
 * owner panel, whose buttons and labels are bound to that owner. The chefs, their panels, the
 * warning sign, the owner panel and the buy-counter button all start inactive. Objects that need
 * each other are joined in two steps: the component is made first, then the panel that calls it,
 * and the panel is then stored on the component.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// The kitchen: a cook table with its chef and panels at each cook counter, and the owner with the warning sign and
/// the owner panel (the store's chef panel, opened by the restaurant's context button).
/// </summary>
public static class KitchenBuilder
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so these colours and
    /// StaffScale's users must keep their order: the two styles below read the colours and would
    /// get unset ones if they stood above them.
    /// </summary>
    private static readonly Color ChefTrousers = Color.FromBytes(58, 60, 72);
    private static readonly Color Skin = Color.FromBytes(244, 204, 168);
    private static readonly Color Hair = Color.FromBytes(70, 48, 32);

    // The kitchen's people stand a head taller than the guests, so they read at a glance.
    private const float StaffScale = 1.3f;

    private static readonly FigureStyle ChefStyle = new(Color.FromBytes(248, 248, 246), ChefTrousers, Skin, Hair)
    {
        Hat = FigureHat.ChefHat,
        Apron = Color.FromBytes(96, 110, 140),
        Scale = StaffScale,
    };

    /// <summary>
    /// Shares the chef's trousers, skin and hair, so changing one of those colours changes the
    /// owner as well.
    /// </summary>
    private static readonly FigureStyle OwnerStyle = new(Color.FromBytes(40, 56, 108), ChefTrousers, Skin, Hair)
    {
        Tie = Color.FromBytes(200, 40, 40),
        Scale = StaffScale,
    };

    /// <summary>
    /// Expects at least three counters in the kitchen, since the owner is given the second and
    /// third by index.
    /// </summary>
    public static KitchenParts Build(GameManager store, HudParts hud, RestaurantPlaces places)
    {
        var kitchen = places.Kitchen;
        var tables = new CookTable[kitchen.Counters.Length];
        for (int i = 0; i < tables.Length; i++)
        {
            // Arrays count from 0 but names and titles from 1, so the counter at index 0 gets
            // "Chef1" and "CookTable1HirePanel".
            tables[i] = BuildCookTable(hud.Hud, kitchen.Counters[i], i + 1, kitchen.Fridge);
        }

        var owner = BuildOwner(store, kitchen, places.OwnerSpot);
        var (panel, buyCounter) = BuildOwnerPanel(store, hud, owner);
        return new KitchenParts(tables, buyCounter);
    }

    private static CookTable BuildCookTable(SceneObject hud, CookCounterPlace place, int number, SceneObject fridgeSpot)
    {
        string n = Formatting.Int(number);
        // The flame hangs on the burner and is handed to this table's chef below, so each chef has
        // its own fire and stove, while the fridge spot is the same for all of them.
        var fireObj = new SceneObject("Fire", place.Burner);
        fireObj.Transform.LocalScale = RestaurantLayout.FireSize;
        var fire = fireObj.AddComponent(new ParticleEffect { Color = Palette.Fire });

        // A newly hired chef starts beside its table.
        var start = place.ChefSpot.Transform;
        // The chef is a child of the counter, not of the chef spot; the spot only lends its
        // position and rotation.
        var chefObj = Staff(place.Counter, "Chef" + n, start.Position, start.Rotation, ChefStyle);
        chefObj.AddComponent(new ChefBehavior { fridge = fridgeSpot, stove = place.Stove, fire = fire });
        chefObj.SetActive(false);

        // The table must exist before its two panels are built, because their buttons call its
        // methods. The panels are then stored on it.
        var table = place.Table.AddComponent(new CookTable { worker = chefObj });
        place.Table.AddComponent(new Collider { Center = RestaurantLayout.CookTableTapCenter, Size = RestaurantLayout.CookTableTapSize });
        table.hirePanel = BuildHirePanel(hud, table, n);
        table.ManageButtons = BuildManageButtons(hud, table, n);
        return table;
    }

    private static SceneObject BuildHirePanel(SceneObject hud, CookTable table, string n)
    {
        var panel = Ui.InFront(Ui.Panel(hud, "CookTable" + n + "HirePanel", KitchenPanelLayout.HirePanel, Palette.PanelBack));
        panel.Outline = Palette.ButtonEdge;
        Ui.Label(panel.Object, "Title", "Hire a chef for table " + n, KitchenPanelLayout.HireTitle, 40f);
        for (int q = 1; q <= 3; q++)
        {
            // A for loop has one variable for all its passes, and it ends at 4. Each click handler
            // therefore captures its own copy; capturing q itself would make every button ask for
            // quality 4.
            int quality = q;
            // Whole seconds only: a fraction is cut off, and a quality without a cook time shows
            // 0.
            string seconds = Formatting.Int((int)(CookTable.CookTimeFor(q) ?? 0f));
            // Each button sits 100 below the one before, at offsets 160, 260 and 360. A fourth
            // quality would need a taller panel as well as a longer loop.
            Ui.Button(panel.Object, "HireQuality" + Formatting.Int(q), "Quality " + Formatting.Int(q) + " - " + seconds + " s per burger",
                KitchenPanelLayout.HireQuality1.Moved(new Vector2(0, (q - 1) * KitchenPanelLayout.HireQualityStep)), () => table.HireButtonClick(quality), fontSize: 32f);
        }

        Ui.Button(panel.Object, "CloseButton", "X", KitchenPanelLayout.CloseButton, table.CloseButton, Palette.Accent, 34f);
        panel.Object.SetActive(false);
        return panel.Object;
    }

    /// <summary>
    /// The panel hangs on the HUD rather than on the table, so the number in its name and title is
    /// what tells one table's panel from another's.
    /// </summary>
    private static SceneObject BuildManageButtons(SceneObject hud, CookTable table, string n)
    {
        var panel = Ui.InFront(Ui.Panel(hud, "CookTable" + n + "ManageButtons", KitchenPanelLayout.ManagePanel, Palette.PanelBack));
        panel.Outline = Palette.ButtonEdge;
        Ui.Label(panel.Object, "Title", "Chef at table " + n, KitchenPanelLayout.ManageTitle, 38f);
        Ui.Button(panel.Object, "FireButton", "Fire", KitchenPanelLayout.FireButton, table.FireButtonButtonClick, Palette.Accent);
        Ui.Button(panel.Object, "RewardButton", "Reward", KitchenPanelLayout.RewardButton, table.RewardButtonClick);
        panel.Object.SetActive(false);
        return panel.Object;
    }

    private static PatronManager BuildOwner(GameManager store, KitchenPlaces places, SceneObject ownerSpot)
    {
        var spot = ownerSpot.Transform;
        var ownerObj = Staff(places.Root, "Owner", spot.Position, spot.Rotation, OwnerStyle);
        // The first counter is not passed on, because the owner starts with a counter count of 1
        // and only ever switches on the second and third.
        var owner = ownerObj.AddComponent(new PatronManager
        {
            gameManager = store,
            CookerCounter2 = places.Counters[1].Counter,
            CookerCounter3 = places.Counters[2].Counter,
        });

        // A child of the owner with a local offset, so the sign keeps its place over the owner's
        // figure.
        var sign = new SceneObject("WarningSign", ownerObj);
        sign.Transform.LocalPosition = RestaurantLayout.WarningSignOffset;
        Shapes.Mesh(sign, "Ball", MeshShape.Sphere, Vector3.Zero, new Vector3(RestaurantLayout.WarningSignSize), Palette.Penalty);
        sign.AddComponent(new WorldLabel { Text = "!", Color = Color.White, FontSize = 44f });
        sign.AddComponent(new Collider { Size = new Vector3(RestaurantLayout.WarningSignTapSize) });
        sign.AddComponent(new OwnerWarningSign { patron = owner });
        // The owner starts in the idle state and SetState ignores a state it is already in, so
        // nothing would hide the sign at the start if it were left active here.
        sign.SetActive(false);
        owner.warningPanel = sign;
        return owner;
    }

    /// <summary>The owner panel, on the left of the screen; the store opens and closes it as its chef panel.</summary>
    private static (SceneObject Panel, SceneObject BuyCounter) BuildOwnerPanel(GameManager store, HudParts hud, PatronManager owner)
    {
        var back = Ui.InFront(Ui.Panel(hud.Hud, "ChefPanel", KitchenPanelLayout.OwnerPanel, Palette.PanelBack));
        back.Outline = Palette.ButtonEdge;
        var panelObj = back.Object;
        panelObj.SetActive(false);
        // Store and owner hold the same panel object; the close button goes through the store's
        // toggle.
        store.ChefPanel = panelObj;
        owner.ChefPanel = panelObj;
        Ui.Label(panelObj, "Title", "Restaurant Owner", KitchenPanelLayout.OwnerTitle, 42f).Bold = true;
        Ui.Button(panelObj, "CloseButton", "X", KitchenPanelLayout.CloseButton, store.OpenCloseChefPanel, Palette.Accent, 34f);

        // Level and price are passed by value, only for the first captions. The two out arguments
        // write the new labels straight into the owner's fields, where its level-up methods find
        // them to update the text later.
        MenuRow(panelObj, "Burger", 0, owner.LevelUpBurger, owner.burgerLevel, owner.burgerLevelUpPrice, out owner.burgerLevelText, out owner.burgerLevelUpPriceText);
        MenuRow(panelObj, "Chips", 1, owner.LevelUpChips, owner.chipsLevel, owner.chipsLevelUpPrice, out owner.chipsLevelText, out owner.chipsLevelUpPriceText);
        MenuRow(panelObj, "Drink", 2, owner.LevelUpDrink, owner.drinkLevel, owner.drinkLevelUpPrice, out owner.drinkLevelText, out owner.drinkLevelUpPriceText);

        // Both price labels start empty and get their text when the owner's OnStart calls
        // UpdateBurgerPrice.
        owner.burgerCostText = Ui.Label(panelObj, "BurgerCostText", string.Empty, KitchenPanelLayout.BurgerCost, 36f);
        owner.salePriceText = Ui.Label(panelObj, "SalePriceText", string.Empty, KitchenPanelLayout.SalePrice, 36f, Palette.Money);
        owner.salePriceText.Bold = true;
        // Has to be set before the owner's OnStart, which subscribes to the scrollbar once. With
        // all levels at 1 the cost is 3.3, so the middle position gives a sale price of 3.96.
        owner.priceScrollbar = PriceScrollbar(panelObj, 0.5f);

        var buyMeat = Ui.Button(panelObj, "BuyMeatButton", "Buy 10 Meat - 10$", KitchenPanelLayout.BuyMeat, owner.BuyMeatButton, fontSize: 32f);

        // Bought meat flies from the button that bought it.
        hud.Flights.startMeatUI = Ui.Group(buyMeat.Object, "MeatIconStart", KitchenPanelLayout.MeatIconStart);
        // The button's caption is kept as counterPrice, because BuyCounter rewrites it after each
        // purchase.
        var buyCounter = Ui.Button(panelObj, "BuyCounterButton", "1 Counter 200$", KitchenPanelLayout.BuyCounter, owner.BuyCounter, out var counterPrice, fontSize: 32f);
        owner.BuyCounterButton = buyCounter;
        owner.counterPrice = counterPrice;

        // Research reveals the counter purchase.
        buyCounter.Object.SetActive(false);
        return (panelObj, buyCounter.Object);
    }

    /// <summary>
    /// Lays out one row by shifting the shared row rectangles down: row 0 lies at 140, row 1 at 232
    /// and row 2 at 324.
    /// </summary>
    private static void MenuRow(SceneObject panel, string item, int row, Action levelUp, int level, int price, out Label? levelText, out Label? priceText)
    {
        Ui.Label(panel, item + "Name", item, KitchenPanelLayout.InMenuRow(KitchenPanelLayout.MenuName, row), 36f, align: TextAlign.Left).Bold = true;
        levelText = Ui.Label(panel, item + "LevelText", Formatting.Level(level), KitchenPanelLayout.InMenuRow(KitchenPanelLayout.MenuLevel, row), 32f, align: TextAlign.Left);
        // The price has no label of its own: it is the button's caption, handed back through
        // priceText.
        Ui.Button(panel, item + "LevelUpButton", Formatting.LevelUp(price), KitchenPanelLayout.InMenuRow(KitchenPanelLayout.MenuLevelUp, row), levelUp, out var caption, fontSize: 26f);
        priceText = caption;
    }

    private static Scrollbar PriceScrollbar(SceneObject panel, float start)
    {
        var track = Ui.Panel(panel, "PriceScrollbar", KitchenPanelLayout.PriceScrollbar, Palette.PanelShade, 1f);
        var bar = track.Object.AddComponent(new Scrollbar { HandleSize = 0.1f });
        // Set without raising ValueChanged, so the handle is given the same start position by hand
        // below.
        bar.SetValueWithoutNotify(start);
        var handle = Ui.Panel(track.Object, "Handle", new Vector2(start, 0.5f), Vector2.Zero, KitchenPanelLayout.PriceHandleSize, Palette.ButtonFace, 1f);
        handle.Outline = Palette.ButtonEdge;
        handle.Rect.Pivot = new Vector2(0.5f, 0.5f);
        var handleRect = handle.Rect;
        // The handle is a plain panel that follows the bar through this event: a value of 0.25
        // anchors it a quarter of the way along the track, at mid-height.
        bar.ValueChanged += v => handleRect.Anchor(new Vector2(v, 0.5f), new Vector2(0.5f, 0.5f));
        return bar;
    }

    /// <summary>A chef or the owner, standing at <paramref name="position"/>: its own object carries the animator and the pose.</summary>
    private static SceneObject Staff(SceneObject parent, string name, Vector3 position, Quaternion rotation, FigureStyle style)
    {
        var root = new SceneObject(name, parent);
        // World values, set after the parent is given, so the figure stands on the spot wherever
        // its parent lies.
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        // FigurePose looks for the animator once, when it wakes, and poses nothing without it, so
        // the animator goes on before the figure is posed.
        root.AddComponent<Animator>();
        var figure = FigureKit.Person(root, style);
        FigureKit.Pose(root, figure);
        return root;
    }


}
