using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Scenes;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// The kitchen: a cook table with its chef and panels at each cook counter, and the owner with the warning sign and
/// the owner panel (the store's chef panel, opened by the restaurant's context button).
/// </summary>
public static class KitchenBuilder
{
    // The tap area of a cook table, from its floor point.
    private static readonly Vector3 CookTableTapCenter = new(0, 0.5f, 0);
    private static readonly Vector3 CookTableTapSize = new(2.2f, 1f, 1.1f);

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

    private static readonly FigureStyle OwnerStyle = new(Color.FromBytes(40, 56, 108), ChefTrousers, Skin, Hair)
    {
        Tie = Color.FromBytes(200, 40, 40),
        Scale = StaffScale,
    };

    public static KitchenParts Build(GameManager store, HudParts hud, RestaurantPlaces places)
    {
        var kitchen = places.Kitchen;
        var tables = new CookTable[kitchen.Counters.Length];
        for (int i = 0; i < tables.Length; i++)
        {
            tables[i] = BuildCookTable(hud.Hud, kitchen.Counters[i], i + 1, kitchen.Fridge);
        }

        var owner = BuildOwner(store, kitchen, places.OwnerSpot);
        var (panel, buyCounter) = BuildOwnerPanel(store, hud, owner);
        return new KitchenParts(tables, owner, panel, buyCounter);
    }

    private static CookTable BuildCookTable(SceneObject hud, CookCounterPlace place, int number, SceneObject fridgeSpot)
    {
        string n = Formatting.Int(number);
        var fireObj = new SceneObject("Fire", place.Burner);
        fireObj.Transform.LocalScale = new Vector3(0.5f, 0.3f, 0.5f);
        var fire = fireObj.AddComponent(new ParticleEffect { Color = Palette.Fire });

        // A newly hired chef starts beside its table.
        var start = place.ChefSpot.Transform;
        var chefObj = Staff(place.Counter, "Chef" + n, start.Position, start.Rotation, ChefStyle);
        chefObj.AddComponent(new ChefBehavior { fridge = fridgeSpot, stove = place.Stove, fire = fire });
        chefObj.SetActive(false);

        var table = place.Table.AddComponent(new CookTable { worker = chefObj });
        place.Table.AddComponent(new Collider { Center = CookTableTapCenter, Size = CookTableTapSize });
        table.hirePanel = BuildHirePanel(hud, table, n);
        table.ManageButtons = BuildManageButtons(hud, table, n);
        return table;
    }

    private static SceneObject BuildHirePanel(SceneObject hud, CookTable table, string n)
    {
        var panel = Ui.Panel(hud, "CookTable" + n + "HirePanel", Ui.Center, Vector2.Zero, new Vector2(640, 470), Palette.PanelBack);
        panel.Outline = Palette.ButtonEdge;
        Ui.Label(panel.Object, "Title", "Hire a chef for table " + n, Ui.Top, new Vector2(0, 56), new Vector2(520, 70), 40f);
        for (int q = 1; q <= 3; q++)
        {
            int quality = q;
            string seconds = Formatting.Int((int)(CookTable.CookTimeFor(q) ?? 0f));
            Ui.Button(panel.Object, "HireQuality" + Formatting.Int(q), "Quality " + Formatting.Int(q) + " - " + seconds + " s per burger",
                Ui.Top, new Vector2(0, 60 + (q * 100)), new Vector2(520, 84), () => table.HireButtonClick(quality), fontSize: 32f);
        }

        Ui.Button(panel.Object, "CloseButton", "X", Ui.TopRight, new Vector2(-44, 44), new Vector2(64, 64), table.CloseButton, Palette.Accent, 34f);
        panel.Object.SetActive(false);
        return panel.Object;
    }

    private static SceneObject BuildManageButtons(SceneObject hud, CookTable table, string n)
    {
        var panel = Ui.Panel(hud, "CookTable" + n + "ManageButtons", Ui.Center, Vector2.Zero, new Vector2(560, 250), Palette.PanelBack);
        panel.Outline = Palette.ButtonEdge;
        Ui.Label(panel.Object, "Title", "Chef at table " + n, Ui.Top, new Vector2(0, 50), new Vector2(500, 64), 38f);
        Ui.Button(panel.Object, "FireButton", "Fire", Ui.Bottom, new Vector2(-130, -56), new Vector2(220, 84), table.FireButtonButtonClick, Palette.Accent);
        Ui.Button(panel.Object, "RewardButton", "Reward", Ui.Bottom, new Vector2(130, -56), new Vector2(220, 84), table.RewardButtonClick);
        panel.Object.SetActive(false);
        return panel.Object;
    }

    private static PatronManager BuildOwner(GameManager store, KitchenPlaces places, SceneObject ownerSpot)
    {
        var spot = ownerSpot.Transform;
        var ownerObj = Staff(places.Root, "Owner", spot.Position, spot.Rotation, OwnerStyle);
        var owner = ownerObj.AddComponent(new PatronManager
        {
            gameManager = store,
            CookerCounter2 = places.Counters[1].Counter,
            CookerCounter3 = places.Counters[2].Counter,
        });

        var sign = new SceneObject("WarningSign", ownerObj);
        sign.Transform.LocalPosition = new Vector3(0, 2.7f, 0);
        Shapes.Mesh(sign, "Ball", MeshShape.Sphere, Vector3.Zero, new Vector3(0.6f, 0.6f, 0.6f), Palette.Penalty);
        sign.AddComponent(new WorldLabel { Text = "!", Color = Color.White, FontSize = 44f });
        sign.AddComponent(new Collider { Size = new Vector3(0.9f, 0.9f, 0.9f) });
        sign.AddComponent(new OwnerWarningSign { patron = owner });
        sign.SetActive(false);
        owner.warningPanel = sign;
        return owner;
    }

    /// <summary>The owner panel, on the left of the screen; the store opens and closes it as its chef panel.</summary>
    private static (SceneObject Panel, SceneObject BuyCounter) BuildOwnerPanel(GameManager store, HudParts hud, PatronManager owner)
    {
        var back = Ui.Panel(hud.Hud, "ChefPanel", Ui.Left, new Vector2(40, 0), new Vector2(640, 800), Palette.PanelBack);
        back.Outline = Palette.ButtonEdge;
        var panelObj = back.Object;
        panelObj.SetActive(false);
        store.ChefPanel = panelObj;
        owner.ChefPanel = panelObj;
        Ui.Label(panelObj, "Title", "Restaurant Owner", Ui.Top, new Vector2(0, 50), new Vector2(460, 70), 42f).Bold = true;
        Ui.Button(panelObj, "CloseButton", "X", Ui.TopRight, new Vector2(-44, 44), new Vector2(64, 64), store.OpenCloseChefPanel, Palette.Accent, 34f);

        MenuRow(panelObj, "Burger", 0, owner.LevelUpBurger, owner.burgerLevel, owner.burgerLevelUpPrice, out owner.burgerLevelText, out owner.burgerLevelUpPriceText);
        MenuRow(panelObj, "Chips", 1, owner.LevelUpChips, owner.chipsLevel, owner.chipsLevelUpPrice, out owner.chipsLevelText, out owner.chipsLevelUpPriceText);
        MenuRow(panelObj, "Drink", 2, owner.LevelUpDrink, owner.drinkLevel, owner.drinkLevelUpPrice, out owner.drinkLevelText, out owner.drinkLevelUpPriceText);

        owner.burgerCostText = Ui.Label(panelObj, "BurgerCostText", string.Empty, Ui.Top, new Vector2(0, 424), new Vector2(560, 56), 36f);
        owner.salePriceText = Ui.Label(panelObj, "SalePriceText", string.Empty, Ui.Top, new Vector2(0, 478), new Vector2(560, 56), 36f, Palette.Money);
        owner.salePriceText.Bold = true;
        owner.priceScrollbar = PriceScrollbar(panelObj, 0.5f);

        var buyMeat = Ui.Button(panelObj, "BuyMeatButton", "Buy 10 Meat - 10$", Ui.Top, new Vector2(0, 612), new Vector2(440, 84), owner.BuyMeatButton, fontSize: 32f);

        // Bought meat flies from the button that bought it.
        hud.Flights.startMeatUI = Ui.Group(buyMeat.Object, "MeatIconStart", Ui.Center, Vector2.Zero, new Vector2(10, 10));
        var buyCounter = Ui.Button(panelObj, "BuyCounterButton", "1 Counter 200$", Ui.Top, new Vector2(0, 706), new Vector2(440, 84), owner.BuyCounter, fontSize: 32f);
        owner.BuyCounterButton = buyCounter;
        owner.counterPrice = buyCounter.Object.Find("Text")?.GetComponent<Label>();

        // Research reveals the counter purchase.
        buyCounter.Object.SetActive(false);
        return (panelObj, buyCounter.Object);
    }

    private static void MenuRow(SceneObject panel, string item, int row, Action levelUp, int level, int price, out Label? levelText, out Label? priceText)
    {
        float y = 140 + (row * 92);
        Ui.Label(panel, item + "Name", item, Ui.TopLeft, new Vector2(40, y), new Vector2(170, 70), 36f, align: TextAlign.Left).Bold = true;
        levelText = Ui.Label(panel, item + "LevelText", Formatting.Level(level), Ui.TopLeft, new Vector2(220, y), new Vector2(150, 70), 32f, align: TextAlign.Left);
        var button = Ui.Button(panel, item + "LevelUpButton", Formatting.LevelUp(price), Ui.TopRight, new Vector2(-40, y), new Vector2(210, 84), levelUp, fontSize: 26f);
        priceText = button.Object.Find("Text")?.GetComponent<Label>();
    }

    private static Scrollbar PriceScrollbar(SceneObject panel, float start)
    {
        var track = Ui.Panel(panel, "PriceScrollbar", Ui.Top, new Vector2(0, 550), new Vector2(520, 40), Palette.PanelShade, 1f);
        var bar = track.Object.AddComponent(new Scrollbar { HandleSize = 0.1f });
        bar.SetValueWithoutNotify(start);
        var handle = Ui.Panel(track.Object, "Handle", new Vector2(start, 0.5f), Vector2.Zero, new Vector2(48, 60), Palette.ButtonFace, 1f);
        handle.Outline = Palette.ButtonEdge;
        handle.Rect.Pivot = new Vector2(0.5f, 0.5f);
        var handleRect = handle.Rect;
        bar.ValueChanged += v => handleRect.Anchor(new Vector2(v, 0.5f), new Vector2(0.5f, 0.5f));
        return bar;
    }

    /// <summary>A chef or the owner, standing at <paramref name="position"/>: its own object carries the animator and the pose.</summary>
    private static SceneObject Staff(SceneObject parent, string name, Vector3 position, Quaternion rotation, FigureStyle style)
    {
        var root = new SceneObject(name, parent);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        root.AddComponent<Animator>();
        var figure = FigureKit.Person(root, style);
        FigureKit.Pose(root, figure);
        return root;
    }


}
