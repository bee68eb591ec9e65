/*
 * Sets up the restaurant's kitchen on spots that are already placed: cook tables with their chefs,
 * fires and panels, the owner with his warning sign and menu panel, and the calendar's 2x button.
 * BuildKitchen drives it, first pairing the separate spot arrays into one record per table, then
 * building each table and the owner from those records. GameSceneParts carries data in and results
 * out, so the store, calendar, HUD and world spots must be in it beforehand. A component is
 * created before the buttons that call its methods, and its panels are assigned to it afterwards.
 * Chefs, panels and the warning sign are built inactive and stay reachable through the component
 * that holds them.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Scenes;

public static partial class GameScene
{
    // Where the fire burns on a stove, from the chef's place in front of it (the grill against the back wall).
    private static readonly Vector3 StoveBurnerOffset = new(0, 1.05f, 1.2f);

    // The tap area of a cook table, from its floor point.
    private static readonly Vector3 CookTableTapCenter = new(0, 0.5f, 0);
    /// <summary>
    /// The height of 1 is twice the centre's y of 0.5, so the box stands on the floor point instead
    /// of sinking into it; change the two together.
    /// </summary>
    private static readonly Vector3 CookTableTapSize = new(2.2f, 1f, 1.1f);

    private static readonly Color ChefCoat = Color.FromBytes(248, 248, 246);
    /// <summary>
    /// The owner wears these too: BuildOwner passes them along with his own suit colour.
    /// </summary>
    private static readonly Color ChefTrousers = Color.FromBytes(58, 60, 72);
    private static readonly Color OwnerSuit = Color.FromBytes(40, 56, 108);
    private static readonly Color OwnerTie = Color.FromBytes(200, 40, 40);
    private static readonly Color Skin = Color.FromBytes(244, 204, 168);
    private static readonly Color Hair = Color.FromBytes(70, 48, 32);
    private static readonly Color Fire = Color.FromBytes(255, 120, 30);

    /// <summary>
    /// Needs the store, calendar, HUD, managers and restaurant spots in the parts already. Hiding
    /// the counters comes last, once everything that hangs on them is in place.
    /// </summary>
    static partial void BuildKitchen(GameSceneParts parts)
    {
        parts.Ads = new SceneObject("AdsManager", parts.Managers).AddComponent<AdsManager>();

        var places = BuildKitchenPlaces(parts);
        parts.KitchenTables = new CookTable[places.Tables.Length];
        // The index is zero-based but the number given to each table starts at 1, so the first
        // table's objects are named Chef1, CookTable1HirePanel and so on.
        for (int i = 0; i < places.Tables.Length; i++)
        {
            parts.KitchenTables[i] = BuildCookTable(parts, places.Tables[i], i + 1, places.FridgeSpot);
        }

        BuildOwner(parts, places);
        BuildSpeedUpButton(parts);

        // Bought counters appear later; their tables pay and hire only from then on.
        for (int c = 1; c < places.Counters.Length; c++)
        {
            // Starting at 1 leaves the first counter active. Each chef is a child of its counter,
            // so a hidden counter keeps its chef hidden too, whatever the chef's own active state.
            places.Counters[c].SetActive(false);
        }
    }

    /// <summary>The world's kitchen places that the kitchen's figures and behaviour are wired onto.</summary>
    private static KitchenPlaces BuildKitchenPlaces(GameSceneParts parts)
    {
        // The cook tables set the count. Stoves, counters and chef spots are read at the same
        // index, so they must be in the same order and at least as long, or the build stops with
        // an index error.
        var tables = new KitchenTablePlace[parts.CookTables.Length];
        for (int i = 0; i < tables.Length; i++)
        {
            var cookSpot = parts.Stoves[i];
            // As a child of the stove, the burner takes the offset in the stove's own space, so it
            // stays over the grill if the stove is moved or turned.
            var burner = new SceneObject("Burner", cookSpot);
            burner.Transform.LocalPosition = StoveBurnerOffset;
            tables[i] = new KitchenTablePlace(parts.CookerCounters[i], parts.CookTables[i], cookSpot, burner, parts.ChefSpots[i]);
        }

        // The owner is later parented to this object. It is taken from the first counter, with the
        // restaurant area as the fallback when that counter has no parent.
        var kitchen = parts.CookerCounters[0].Parent ?? parts.RestaurantArea;
        return new KitchenPlaces(kitchen, parts.Fridge, parts.CookerCounters, tables, parts.OwnerSpot);
    }

    /// <summary>
    /// Table and panels refer to each other: the panels' buttons need the table's methods, and the
    /// table needs the panels to show them. So the table is added first and its two panel fields
    /// are filled at the end.
    /// </summary>
    private static CookTable BuildCookTable(GameSceneParts parts, KitchenTablePlace place, int number, SceneObject fridgeSpot)
    {
        string n = Formatting.Int(number);
        var fireObj = new SceneObject("Fire", place.Burner);
        // The scale sits on the fire's own object, so the burner stays unscaled and the flame is
        // wider (0.5) than it is high (0.3).
        fireObj.Transform.LocalScale = new Vector3(0.5f, 0.3f, 0.5f);
        var fire = fireObj.AddComponent(new ParticleEffect { Color = Fire });

        // A newly hired chef starts beside its table.
        var start = place.ChefSpot.Transform;
        var chefObj = BuildFigure(place.Counter, "Chef" + n, start.Position, start.Rotation, ChefCoat, ChefTrousers, chef: true);
        chefObj.AddComponent(new ChefBehavior { fridge = fridgeSpot, stove = place.CookSpot, fire = fire });
        // Inactive from the start; the table reaches the chef through its worker field.
        chefObj.SetActive(false);

        var table = place.Table.AddComponent(new CookTable { worker = chefObj });
        // A table that already has a collider keeps it, so the tap area is not doubled.
        if (place.Table.GetComponent<Collider>() is null)
        {
            place.Table.AddComponent(new Collider { Center = CookTableTapCenter, Size = CookTableTapSize });
        }

        table.hirePanel = BuildHirePanel(parts, table, n);
        table.ManageButtons = BuildManageButtons(parts, table, n);
        return table;
    }

    private static SceneObject BuildHirePanel(GameSceneParts parts, CookTable table, string n)
    {
        var panel = Ui.Panel(parts.Hud, "CookTable" + n + "HirePanel", Ui.Center, Vector2.Zero, new Vector2(640, 470), Palette.PanelBack);
        panel.Outline = Palette.ButtonEdge;
        Ui.Label(panel.Object, "Title", "Hire a chef for table " + n, Ui.Top, new Vector2(0, 56), new Vector2(520, 70), 40f);
        // The rows stand at y 160, 260 and 360. With buttons 84 high, that leaves 16 between them,
        // and a fourth row at 460 would not fit the panel's height of 470.
        for (int q = 1; q <= 3; q++)
        {
            // Each click handler needs its own copy. A for loop has one variable for all its
            // passes, so handlers that captured q itself would all ask for quality 4, its value
            // after the loop.
            int quality = q;
            // The cast drops any fraction, so 7.5 would read as 7, and a quality without a cook
            // time shows 0.
            string seconds = Formatting.Int((int)(CookTable.CookTimeFor(q) ?? 0f));
            Ui.Button(panel.Object, "HireQuality" + Formatting.Int(q), "Quality " + Formatting.Int(q) + " - " + seconds + " s per burger",
                Ui.Top, new Vector2(0, 60 + (q * 100)), new Vector2(520, 84), () => table.HireButtonClick(quality), fontSize: 32f);
        }

        Ui.Button(panel.Object, "CloseButton", "X", Ui.TopRight, new Vector2(-44, 44), new Vector2(64, 64), table.CloseButton, Palette.Accent, 34f);
        // Hidden only after its children are added; the table holds the returned object to show it
        // later.
        panel.Object.SetActive(false);
        return panel.Object;
    }

    /// <summary>
    /// Made like the hire panel, but with the two actions for a chef already at work. The buttons'
    /// centres are 260 apart and each is 220 wide, which leaves a gap of 40.
    /// </summary>
    private static SceneObject BuildManageButtons(GameSceneParts parts, CookTable table, string n)
    {
        var panel = Ui.Panel(parts.Hud, "CookTable" + n + "ManageButtons", Ui.Center, Vector2.Zero, new Vector2(560, 250), Palette.PanelBack);
        panel.Outline = Palette.ButtonEdge;
        Ui.Label(panel.Object, "Title", "Chef at table " + n, Ui.Top, new Vector2(0, 50), new Vector2(500, 64), 38f);
        Ui.Button(panel.Object, "FireButton", "Fire", Ui.Bottom, new Vector2(-130, -56), new Vector2(220, 84), table.FireButtonButtonClick, Palette.Accent);
        Ui.Button(panel.Object, "RewardButton", "Reward", Ui.Bottom, new Vector2(130, -56), new Vector2(220, 84), table.RewardButtonClick);
        panel.Object.SetActive(false);
        return panel.Object;
    }

    /// <summary>
    /// The PatronManager comes first because the sign and the panel both link back to it. It is
    /// given the second and third counters by index, so the kitchen must have at least three.
    /// </summary>
    private static void BuildOwner(GameSceneParts parts, KitchenPlaces places)
    {
        var spot = places.OwnerSpot.Transform;
        var ownerObj = BuildFigure(places.Root, "Owner", spot.Position, spot.Rotation, OwnerSuit, ChefTrousers, chef: false);
        var owner = ownerObj.AddComponent(new PatronManager
        {
            gameManager = parts.Store,
            CookerCounter2 = places.Counters[1],
            CookerCounter3 = places.Counters[2],
        });

        // A child of the owner, so it follows him. At 2.7 it floats clear of his head, whose
        // centre is at 0.8 + 0.98 = 1.78.
        var sign = new SceneObject("WarningSign", ownerObj);
        sign.Transform.LocalPosition = new Vector3(0, 2.7f, 0);
        Shape(sign, "Ball", MeshShape.Sphere, Vector3.Zero, new Vector3(0.6f, 0.6f, 0.6f), Palette.Penalty);
        sign.AddComponent(new WorldLabel { Text = "!", Color = Color.White, FontSize = 44f });
        // Larger than the 0.6 ball, so a tap that just misses the ball still counts.
        sign.AddComponent(new Collider { Size = new Vector3(0.9f, 0.9f, 0.9f) });
        sign.AddComponent(new OwnerWarningSign { patron = owner });
        sign.SetActive(false);
        owner.warningPanel = sign;

        BuildOwnerPanel(parts, owner);
        parts.Owner = owner;
    }

    /// <summary>
    /// Fills the owner's menu panel and stores its changing labels, scrollbar and counter button on
    /// the owner. It reads the owner's levels and prices for the first captions, so they must hold
    /// their starting values by now.
    /// </summary>
    private static void BuildOwnerPanel(GameSceneParts parts, PatronManager owner)
    {
        var store = parts.Store;
        // A panel the store already has is reused; otherwise one is made and given to the store,
        // since the close button below calls the store's toggle. Both cases then get the same
        // anchor, position and size, so the size of one unit used at creation does not last.
        var panelObj = store.ChefPanel;
        if (panelObj is null)
        {
            panelObj = Ui.Panel(parts.Hud, "ChefPanel", Ui.Left, Vector2.Zero, Vector2.One, Palette.PanelBack).Object;
            store.ChefPanel = panelObj;
        }

        var rect = panelObj.GetComponent<RectTransform>()!;
        rect.Anchor(Ui.Left);
        rect.AnchoredPosition = new Vector2(40, 0);
        rect.SizeDelta = new Vector2(640, 800);
        if (panelObj.GetComponent<Image>() is { } back)
        {
            back.Outline = Palette.ButtonEdge;
        }

        owner.ChefPanel = panelObj;
        Ui.Label(panelObj, "Title", "Restaurant Owner", Ui.Top, new Vector2(0, 50), new Vector2(460, 70), 42f).Bold = true;
        Ui.Button(panelObj, "CloseButton", "X", Ui.TopRight, new Vector2(-44, 44), new Vector2(64, 64), store.OpenCloseChefPanel, Palette.Accent, 34f);

        // The out arguments write straight into the owner's members, which works only while those
        // are fields: C# does not accept a property there.
        MenuRow(panelObj, "Burger", 0, owner.LevelUpBurger, owner.burgerLevel, owner.burgerLevelUpPrice, out owner.burgerLevelText, out owner.burgerLevelUpPriceText);
        MenuRow(panelObj, "Chips", 1, owner.LevelUpChips, owner.chipsLevel, owner.chipsLevelUpPrice, out owner.chipsLevelText, out owner.chipsLevelUpPriceText);
        MenuRow(panelObj, "Drink", 2, owner.LevelUpDrink, owner.drinkLevel, owner.drinkLevelUpPrice, out owner.drinkLevelText, out owner.drinkLevelUpPriceText);

        owner.burgerCostText = Ui.Label(panelObj, "BurgerCostText", string.Empty, Ui.Top, new Vector2(0, 424), new Vector2(560, 56), 36f);
        owner.salePriceText = Ui.Label(panelObj, "SalePriceText", string.Empty, Ui.Top, new Vector2(0, 478), new Vector2(560, 56), 36f, Palette.Money);
        owner.salePriceText.Bold = true;
        // The scrollbar starts in the middle of its range.
        owner.priceScrollbar = PriceScrollbar(panelObj, 0.5f);

        var buyMeat = Ui.Button(panelObj, "BuyMeatButton", "Buy 10 Meat - 10$", Ui.Top, new Vector2(0, 612), new Vector2(440, 84), owner.BuyMeatButton, fontSize: 32f);

        // Bought meat flies from the button that bought it.
        if (parts.MeatIconStart is { } iconStart)
        {
            // The icon moves under the button, and its offset is then zeroed about the button's
            // centre, so the flight starts there wherever the button is placed.
            iconStart.SetParent(buyMeat.Object);
            if (iconStart.GetComponent<RectTransform>() is { } startRect)
            {
                startRect.Anchor(Ui.Center);
                startRect.AnchoredPosition = Vector2.Zero;
            }
        }
        var buyCounter = Ui.Button(panelObj, "BuyCounterButton", "1 Counter 200$", Ui.Top, new Vector2(0, 706), new Vector2(440, 84), owner.BuyCounter, fontSize: 32f);
        owner.BuyCounterButton = buyCounter;
        // This is the button's own caption, so writing a price to it replaces the whole text. It
        // stays null if the button has no Text child.
        owner.counterPrice = buyCounter.Object.Find("Text")?.GetComponent<Label>();

        // Research reveals the counter purchase.
        buyCounter.Object.SetActive(false);
        // Hidden separately from the counter button above, so opening the panel does not bring
        // that button into view.
        panelObj.SetActive(false);

        parts.OwnerPanel = panelObj;
        parts.BuyCounterButton = buyCounter.Object;
        parts.OwnerPanelToggle = parts.ChefButton;
    }

    /// <summary>
    /// Adds one dish's line to the menu: name, level and a level-up button. The level and price
    /// only set the first captions; later changes go through the two labels handed back.
    /// </summary>
    private static void MenuRow(SceneObject panel, string item, int row, Action levelUp, int level, int price, out Label? levelText, out Label? priceText)
    {
        // Rows 0, 1 and 2 land at 140, 232 and 324. A fourth would land at 416 and run into the
        // burger cost text at 424.
        float y = 140 + (row * 92);
        Ui.Label(panel, item + "Name", item, Ui.TopLeft, new Vector2(40, y), new Vector2(170, 70), 36f, align: TextAlign.Left).Bold = true;
        levelText = Ui.Label(panel, item + "LevelText", "Level " + Formatting.Int(level), Ui.TopLeft, new Vector2(220, y), new Vector2(150, 70), 32f, align: TextAlign.Left);
        var button = Ui.Button(panel, item + "LevelUpButton", "Level UP!\n " + Formatting.Int(price) + " $", Ui.TopRight, new Vector2(-40, y), new Vector2(210, 84), levelUp, fontSize: 26f);
        // The price label is the button's caption, so an update must write the "Level UP!" line
        // again along with the price.
        priceText = button.Object.Find("Text")?.GetComponent<Label>();
    }

    /// <summary>
    /// Builds a track with a handle that follows the value. The start is used twice, for the bar's
    /// value and for the handle's anchor, because setting the value without notice moves nothing.
    /// </summary>
    private static Scrollbar PriceScrollbar(SceneObject panel, float start)
    {
        var track = Ui.Panel(panel, "PriceScrollbar", Ui.Top, new Vector2(0, 550), new Vector2(520, 40), Palette.PanelShade, 1f);
        var bar = track.Object.AddComponent(new Scrollbar { HandleSize = 0.1f });
        bar.SetValueWithoutNotify(start);
        var handle = Ui.Panel(track.Object, "Handle", new Vector2(start, 0.5f), Vector2.Zero, new Vector2(48, 60), Palette.ButtonFace, 1f);
        handle.Outline = Palette.ButtonEdge;
        // With the pivot in its middle, the handle is centred on the value, so at 0 or 1 half its
        // width of 48 hangs over the track's end.
        handle.Rect.Pivot = new Vector2(0.5f, 0.5f);
        var handleRect = handle.Rect;
        // The value doubles as the horizontal anchor: 0.25 puts the handle a quarter along the
        // 520-wide track, at 130. The pivot is passed again so that the handle stays centred.
        bar.ValueChanged += v => handleRect.Anchor(new Vector2(v, 0.5f), new Vector2(0.5f, 0.5f));
        return bar;
    }

    /// <summary>
    /// Puts the 2x button into the calendar panel if the panel and both existing speed buttons are
    /// found, and straight onto the HUD if any of them is missing.
    /// </summary>
    private static void BuildSpeedUpButton(GameSceneParts parts)
    {
        var calendar = parts.Calendar;

        // In the 1x button's place, with the slower buttons moved one step left and the panel grown by as much.
        var calendarPanel = calendar.timeText?.Object.Parent;
        var slow = calendarPanel?.Find("SlowTimeButton")?.GetComponent<RectTransform>();
        var normal = calendarPanel?.Find("NormalTimeButton")?.GetComponent<RectTransform>();
        Button button;
        if (calendarPanel?.GetComponent<RectTransform>() is { } panelRect && slow is not null && normal is not null)
        {
            // The spacing of the two existing buttons is the step: at x -150 and -80 it would be
            // 70. The absolute value keeps it positive whichever of them is further left.
            var step = new Vector2(MathF.Abs(normal.AnchoredPosition.X - slow.AnchoredPosition.X), 0);
            panelRect.SizeDelta += step;
            // Created before the other two move, because it copies the normal button's current
            // place. After the shift it would land on top of that button.
            button = Ui.Button(calendarPanel, "SpeedUpTimeButton", "2x", normal.AnchorMin, normal.AnchoredPosition, normal.SizeDelta, calendar.SpeedUpTimeButton, fontSize: 28f);
            slow.AnchoredPosition -= step;
            normal.AnchoredPosition -= step;
        }
        else
        {
            button = Ui.Button(parts.Hud, "SpeedUpTimeButton", "2x", Ui.TopRight, new Vector2(-24, 124), new Vector2(90, 60), calendar.SpeedUpTimeButton, fontSize: 28f);
        }

        // The hint that the first press plays an advert.
        var hint = Ui.Panel(button.Object, "RewardText", Ui.TopRight, new Vector2(10, -12), new Vector2(48, 28), Palette.Accent, 1f);
        // Lets a tap on the badge through to the button beneath it.
        hint.RaycastTarget = false;
        Ui.Label(hint.Object, "Text", "AD", Ui.Center, Vector2.Zero, new Vector2(48, 28), 20f, Palette.Paper).Bold = true;
        calendar.rewardText = hint.Object;
        parts.SpeedUpTimeButton = button;
    }

    /// <summary>
    /// Builds a standing figure whose origin is at its feet. Legs hang from the root and arms from
    /// the body, so turning the body carries the arms and head but leaves the legs standing. The
    /// joints go to FigurePose at the end, so they must all exist by then.
    /// </summary>
    private static SceneObject BuildFigure(SceneObject parent, string name, Vector3 position, Quaternion rotation, Color coat, Color trousers, bool chef)
    {
        var root = new SceneObject(name, parent);
        // Set in world space after parenting, so the figure stands exactly on the given spot even
        // if its parent is moved or turned.
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        root.AddComponent<Animator>();

        // The hip is at 0.8 and the leg is 0.8 long, so the foot just reaches the floor. Change
        // one and the figure floats or sinks.
        var leftLeg = Limb(root, "LeftLeg", new Vector3(-0.14f, 0.8f, 0), new Vector3(0.18f, 0.8f, 0.18f), trousers);
        var rightLeg = Limb(root, "RightLeg", new Vector3(0.14f, 0.8f, 0), new Vector3(0.18f, 0.8f, 0.18f), trousers);
        // The body's origin is at hip height, so it bends at the hips and the heights of its
        // shapes count from there.
        var body = new SceneObject("Body", root);
        body.Transform.LocalPosition = new Vector3(0, 0.8f, 0);
        Shape(body, "Coat", MeshShape.Cylinder, new Vector3(0, 0.38f, 0), new Vector3(0.56f, 0.76f, 0.42f), coat);
        Shape(body, "Head", MeshShape.Sphere, new Vector3(0, 0.98f, 0), new Vector3(0.38f, 0.4f, 0.38f), Skin);
        if (chef)
        {
            Shape(body, "HatBand", MeshShape.Cylinder, new Vector3(0, 1.2f, 0), new Vector3(0.36f, 0.16f, 0.36f), ChefCoat);
            Shape(body, "HatTop", MeshShape.Sphere, new Vector3(0, 1.36f, 0), new Vector3(0.5f, 0.34f, 0.5f), ChefCoat);
        }
        else
        {
            Shape(body, "Hair", MeshShape.Sphere, new Vector3(0, 1.07f, 0.03f), new Vector3(0.4f, 0.24f, 0.4f), Hair);
            Shape(body, "Tie", MeshShape.Cube, new Vector3(0, 0.5f, 0.21f), new Vector3(0.08f, 0.42f, 0.02f), OwnerTie);
        }

        var leftArm = Limb(body, "LeftArm", new Vector3(-0.34f, 0.7f, 0), new Vector3(0.14f, 0.6f, 0.14f), coat);
        var rightArm = Limb(body, "RightArm", new Vector3(0.34f, 0.7f, 0), new Vector3(0.14f, 0.6f, 0.14f), coat);
        // The arm ends 0.6 below the shoulder, so a hand centred at 0.64 overlaps its end. It
        // hangs on the joint and not on the arm's mesh, whose scale would squash it.
        Shape(leftArm, "Hand", MeshShape.Sphere, new Vector3(0, -0.64f, 0), new Vector3(0.14f, 0.14f, 0.14f), Skin);
        Shape(rightArm, "Hand", MeshShape.Sphere, new Vector3(0, -0.64f, 0), new Vector3(0.14f, 0.14f, 0.14f), Skin);

        root.AddComponent(new FigurePose { body = body, leftArm = leftArm, rightArm = rightArm, leftLeg = leftLeg, rightLeg = rightLeg });
        return root;
    }

    // A limb hangs from its joint, so turning the joint swings it.
    private static SceneObject Limb(SceneObject parent, string name, Vector3 joint, Vector3 size, Color color)
    {
        var limb = new SceneObject(name, parent);
        limb.Transform.LocalPosition = joint;
        // Moving the mesh down by half its length puts its top at the joint: a 0.6 arm is centred
        // at -0.3 and reaches from 0 to -0.6. Only the mesh is scaled, so things hung on the joint
        // keep their own size.
        Shape(limb, "Mesh", MeshShape.Cylinder, new Vector3(0, -size.Y / 2f, 0), size, color);
        return limb;
    }

    /// <summary>
    /// Position and scale are relative to the parent. The scale would also act on anything parented
    /// to the returned object, so further pieces belong on the unscaled parent.
    /// </summary>
    private static SceneObject Shape(SceneObject parent, string name, MeshShape shape, Vector3 position, Vector3 scale, Color color)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        obj.AddComponent(new MeshRenderer { Shape = shape, Color = color });
        return obj;
    }

    /// <summary>A cook table's places: its counter, the tap target, where its chef cooks, where the fire burns, where a new chef starts.</summary>
    private sealed record KitchenTablePlace(SceneObject Counter, SceneObject Table, SceneObject CookSpot, SceneObject Burner, SceneObject ChefSpot);

    /// <summary>The kitchen's places; counter 1 is owned from the start, the others are bought.</summary>
    private sealed record KitchenPlaces(SceneObject Root, SceneObject FridgeSpot, SceneObject[] Counters, KitchenTablePlace[] Tables, SceneObject OwnerSpot);
}
