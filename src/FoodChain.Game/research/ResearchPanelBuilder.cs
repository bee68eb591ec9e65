using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Scenes;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Research;

/// <summary>What the research panel's builder made: the panel, its four trees and the HUD button that opens it.</summary>
public sealed record ResearchPanelParts(
    ResearchScript Panel,
    ResearchBarnScript Barn,
    ResearchFarmScript Farm,
    ResearchOfficeScript Office,
    ResearchRestaurantScript Restaurant,
    Button HudButton,
    Label FreeResearchLabel);

/// <summary>
/// Builds the research panel on the HUD: a row per tree with its four items, the advert button for a free
/// research, and the HUD button that opens and closes it. The items' reveals are wired later, by name.
/// </summary>
public static class ResearchPanelBuilder
{
    public const string PanelName = "ResearchPanel";
    public const string HudButtonName = "ResearchButton";
    public const string FreeResearchButtonName = "FreeResearchButton";

    public static readonly Vector2 PanelSize = new(1500, 840);
    public static readonly Vector2 ItemSize = new(260, 130);
    private const float RowHeight = 158f;
    private const float FirstRowY = 132f;
    private const float FirstItemX = 330f;
    private const float ItemStep = 290f;

    private static readonly Color RunningFill = new(0.3f, 0.62f, 1f, 0.55f);
    private static readonly Color LockInk = Color.FromBytes(96, 100, 110);

    public static ResearchPanelParts Build(SceneObject hud, AdsManager? ads)
    {
        var panelImage = Ui.Panel(hud, PanelName, Ui.Center, Vector2.Zero, PanelSize, Palette.PanelBack, 0.06f);
        panelImage.Outline = Palette.ButtonEdge;
        var panelObj = panelImage.Object;

        // Closed means scale 0 from the very first frame, so the panel never flashes open at start.
        panelObj.Transform.LocalScale = Vector3.Zero;
        var panel = panelObj.AddComponent<ResearchScript>();

        var title = Ui.Label(panelObj, "ResearchTitle", "Research", Ui.Top, new Vector2(0, 24), new Vector2(600, 76), 56f, Palette.Ink);
        title.Bold = true;
        Ui.Button(panelObj, "ResearchCloseButton", "X", Ui.TopRight, new Vector2(-24, 24), new Vector2(72, 72), panel.TogglePanelPosition, Palette.Accent, 36f)
            .Object.GetComponent<RectTransform>()!.Pivot = new Vector2(1, 0);

        var barn = Tree<ResearchBarnScript>(panelObj, "BarnTree", "Barn", "barn", 0);
        var barnItems = Items(barn.Object, [("Barn", "Barn"), ("GarbageWaste", "Garbage Waste"), ("Veterinary", "Veterinary"), ("Hormone", "Hormone")], [barn.Barn, barn.GarbageWaste, barn.Veretirany, barn.Hormone]);
        (barn.BarnButton, barn.BarnloadingImage) = (barnItems[0].Button, barnItems[0].Loading);
        (barn.GarbageWasteButton, barn.GarbageWasteloadingImage, barn.GarbageWasteFrame) = (barnItems[1].Button, barnItems[1].Loading, barnItems[1].Frame);
        (barn.VeterinaryButton, barn.VeterinaryLoadingImage, barn.VeterinaryFrame) = (barnItems[2].Button, barnItems[2].Loading, barnItems[2].Frame);
        (barn.HormoneButton, barn.HormoneloadingImage, barn.HormoneFrame) = (barnItems[3].Button, barnItems[3].Loading, barnItems[3].Frame);
        barn.particleEffect = Sparks(barn.Object);

        var farm = Tree<ResearchFarmScript>(panelObj, "FarmTree", "Farm", "farm", 1);
        var farmItems = Items(farm.Object, [("Farm", "Farm"), ("Fertilizer", "Fertilizer"), ("ModifiyGenetics", "Modified Genetics"), ("RaisingCows", "Raising Cows")], [farm.Farm, farm.Fertilizer, farm.ModifiyGenetics, farm.RaisingCows]);
        (farm.FarmButton, farm.FarmloadingImage) = (farmItems[0].Button, farmItems[0].Loading);
        (farm.FertilizerButton, farm.FertilizerloadingImage, farm.FertilizerFrame) = (farmItems[1].Button, farmItems[1].Loading, farmItems[1].Frame);
        (farm.ModifiyGeneticsButton, farm.ModifiyGeneticsloadingImage, farm.ModifiyGeneticsFrame) = (farmItems[2].Button, farmItems[2].Loading, farmItems[2].Frame);
        (farm.RaisingCowsButton, farm.RaisingCowsloadingImage, farm.RaisingCowsFrame) = (farmItems[3].Button, farmItems[3].Loading, farmItems[3].Frame);
        farm.particleEffect = Sparks(farm.Object);

        // The farm is reached through the barn: the barn tree unlocks the farm tree's first item.
        barn.FarmButton = farm.FarmButton;

        var office = Tree<ResearchOfficeScript>(panelObj, "OfficeTree", "Office", "office", 2);
        var officeItems = Items(office.Object, [("Office", "Office"), ("SalaryAdjust", "Salary Adjust"), ("Ads", "Advertising"), ("Bribe", "Bribe")], [office.Office, office.SalaryAdjust, office.Ads, office.Bribe]);
        (office.OfficeButton, office.OfficeloadingImage) = (officeItems[0].Button, officeItems[0].Loading);
        (office.SalaryAdjustButton, office.SalaryAdjustloadingImage, office.SalaryAdjustFrame) = (officeItems[1].Button, officeItems[1].Loading, officeItems[1].Frame);
        (office.AdsButton, office.AdsloadingImage, office.AdsButtonFrame) = (officeItems[2].Button, officeItems[2].Loading, officeItems[2].Frame);
        (office.BribeButton, office.BribeloadingImage, office.BribeButtonFrame) = (officeItems[3].Button, officeItems[3].Loading, officeItems[3].Frame);
        office.particleEffect = Sparks(office.Object);

        var restaurant = Tree<ResearchRestaurantScript>(panelObj, "RestaurantTree", "Restaurant", "restaurant", 3);
        var restaurantItems = Items(restaurant.Object, [("MoreStand", "More Stands"), ("Delivery", "Delivery"), ("Workers", "Workers"), ("BurgerArge", "Burger R&D")],
            [restaurant.MoreStand, restaurant.Delivery, restaurant.WorkersEvent, restaurant.BurgerArge]);
        (restaurant.MoreStandButton, restaurant.MoreStandloadingImage) = (restaurantItems[0].Button, restaurantItems[0].Loading);
        (restaurant.DeliveryButton, restaurant.DeliveryloadingImage, restaurant.DeliveryButtonFrame) = (restaurantItems[1].Button, restaurantItems[1].Loading, restaurantItems[1].Frame);
        (restaurant.WorkersEventButton, restaurant.WorkersEventloadingImage, restaurant.WorkersEventButtonFrame) = (restaurantItems[2].Button, restaurantItems[2].Loading, restaurantItems[2].Frame);
        (restaurant.BurgerArgeButton, restaurant.BurgerArgeloadingImage, restaurant.BurgerArgeButtonFrame) = (restaurantItems[3].Button, restaurantItems[3].Loading, restaurantItems[3].Frame);
        restaurant.particleEffect = Sparks(restaurant.Object);

        // The first item of the barn, office and restaurant trees is open from the start; every other waits.
        farm.FarmButton!.Interactable = false;
        foreach (var items in new[] { barnItems, farmItems, officeItems, restaurantItems })
        {
            for (int i = 1; i < items.Length; i++)
            {
                items[i].Button.Interactable = false;
            }
        }

        var label = FreeResearch(panelObj, ads);
        var hudButton = HudButton(hud, panel);
        return new ResearchPanelParts(panel, barn, farm, office, restaurant, hudButton, label);
    }

    private static T Tree<T>(SceneObject panel, string name, string heading, string icon, int row)
        where T : ResearchTree, new()
    {
        var rowObj = Ui.Group(panel, name, Ui.Top, new Vector2(0, FirstRowY + (row * RowHeight) + (RowHeight / 2f)), new Vector2(PanelSize.X - 60, RowHeight - 12));
        var back = rowObj.AddComponent(new Image { Color = Palette.PanelShade.WithAlpha(0.06f), Roundness = 0.2f });
        back.RaycastTarget = false;
        var iconImage = Ui.Panel(rowObj, "Icon", Ui.Left, new Vector2(66, -14), new Vector2(84, 84), Color.White, 0f);
        iconImage.Sprite = icon;
        iconImage.RaycastTarget = false;
        var head = Ui.Label(rowObj, "Heading", heading, Ui.Left, new Vector2(132, 48), new Vector2(240, 44), 32f, Palette.Ink);
        head.Bold = true;
        return rowObj.AddComponent<T>();
    }

    private readonly record struct Item(Button Button, Image Loading, SceneObject Frame);

    private static readonly int[] Prices = [200, 400, 600, 1000];

    private static Item[] Items(SceneObject row, (string Id, string Title)[] names, Action[] starts)
    {
        var items = new Item[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            float x = FirstItemX + (i * ItemStep);
            items[i] = ItemCard(row, names[i].Id, names[i].Title, Prices[i], new Vector2(x, 0), starts[i], i > 0);
            if (i > 0)
            {
                var arrow = Ui.Label(row, "Arrow" + i, ">", Ui.Left, new Vector2(x - (ItemStep / 2f), 0), new Vector2(30, 60), 40f, Palette.ButtonEdge);
                arrow.Bold = true;
            }
        }

        return items;
    }

    private static Item ItemCard(SceneObject row, string id, string name, int price, Vector2 at, Action start, bool hiddenFrame)
    {
        var card = Ui.Group(row, id + "Item", Ui.Left, at, ItemSize);

        var frame = Ui.Panel(card, "Frame", Ui.Center, Vector2.Zero, ItemSize + new Vector2(14, 14), Palette.ButtonFace, 0.3f);
        frame.Outline = Palette.ButtonEdge;
        frame.RaycastTarget = false;
        frame.Object.SetActive(!hiddenFrame);

        var face = Ui.Panel(card, "Button", Ui.Center, Vector2.Zero, ItemSize, Palette.Paper, 0.25f);
        face.Outline = Palette.ButtonEdge.WithAlpha(0.6f);
        var button = face.Object.AddComponent<Button>();
        button.Clicked += start;

        var loading = Ui.Panel(face.Object, "Loading", Ui.Center, Vector2.Zero, ItemSize, RunningFill, 0.25f);
        loading.Fill = FillMethod.Horizontal;
        loading.FillAmount = 0f;
        loading.RaycastTarget = false;

        var nameLabel = Ui.Label(face.Object, "Name", name, Ui.Top, new Vector2(0, 12), new Vector2(ItemSize.X - 20, 44), 28f, Palette.Ink);
        nameLabel.Bold = true;

        var priceTag = Ui.Group(face.Object, "Price", Ui.Bottom, new Vector2(14, -36), new Vector2(160, 44));
        var coin = Ui.Panel(priceTag, "Coin", Ui.Left, new Vector2(10, 0), new Vector2(36, 36), Color.White, 0f);
        coin.Sprite = "coin";
        coin.RaycastTarget = false;
        Ui.Label(priceTag, "Amount", Core.Formatting.Int(price), Ui.Left, new Vector2(80, 0), new Vector2(96, 44), 30f, Palette.Ink, TextAlign.Left).Bold = true;

        var lockMark = Ui.Group(face.Object, "Lock", Ui.BottomLeft, new Vector2(34, -36), new Vector2(40, 44));
        var shackle = Ui.Panel(lockMark, "Shackle", Ui.Top, new Vector2(0, 10), new Vector2(24, 26), Color.Clear, 0.6f);
        shackle.Outline = LockInk;
        shackle.RaycastTarget = false;
        Ui.Panel(lockMark, "Body", Ui.Bottom, new Vector2(0, -14), new Vector2(34, 24), LockInk, 0.2f).RaycastTarget = false;

        var done = Ui.Label(face.Object, "Done", "DONE", Ui.Bottom, new Vector2(0, -34), new Vector2(200, 44), 30f, Palette.Money);
        done.Bold = true;

        face.Object.AddComponent(new ResearchItemLook
        {
            button = button,
            progress = loading,
            lockMark = lockMark,
            priceTag = priceTag,
            doneMark = done.Object,
            face = face,
            availableFace = Palette.Paper,
        });
        return new Item(button, loading, frame.Object);
    }

    private static ParticleEffect Sparks(SceneObject row)
    {
        var obj = Ui.Group(row, "Sparks", Ui.Center, Vector2.Zero, new Vector2(10, 10));
        var effect = obj.AddComponent(new ParticleEffect { Color = Palette.Gold });
        var sparks = new Image[12];
        for (int i = 0; i < sparks.Length; i++)
        {
            sparks[i] = Ui.Panel(obj, "Spark" + (i + 1), Ui.Center, Vector2.Zero, new Vector2(20, 20), Palette.Gold, 1f);
            sparks[i].RaycastTarget = false;
            sparks[i].Object.SetActive(false);
        }

        obj.AddComponent(new ResearchSparks { effect = effect, sparks = sparks });
        return effect;
    }

    private static Label FreeResearch(SceneObject panel, AdsManager? ads)
    {
        var strip = Ui.Group(panel, "FreeResearch", Ui.Bottom, new Vector2(0, -58), new Vector2(1100, 84));
        Ui.Button(strip, FreeResearchButtonName, "Watch an advert: 1 free research", Ui.Left, new Vector2(300, 0), new Vector2(600, 80),
            () => Singleton.Live(AdsManager.Instance)?.ShowRewardedResearch(), fontSize: 30f);
        var label = Ui.Label(strip, "rewardTextADS", ResearchTree.FreeResearchText, Ui.Right, new Vector2(-220, 0), new Vector2(400, 80), 34f, Palette.Accent);
        label.Bold = true;
        if (ads is not null)
        {
            ads.rewardTextADS = label;
        }

        return label;
    }

    private static Button HudButton(SceneObject hud, ResearchScript panel)
    {
        var button = Ui.Button(hud, HudButtonName, "Research", Ui.BottomLeft, new Vector2(24, -24), new Vector2(260, 96), panel.TogglePanelPosition, fontSize: 36f);
        var rect = button.Object.GetComponent<RectTransform>()!;
        rect.Pivot = new Vector2(0, 1);
        var text = button.Object.Find("Text")!.GetComponent<RectTransform>()!;
        text.AnchoredPosition = new Vector2(36, 0);
        var icon = Ui.Panel(button.Object, "Icon", Ui.Left, new Vector2(50, 0), new Vector2(64, 64), Color.White, 0f);
        icon.Sprite = "research";
        icon.RaycastTarget = false;
        return button;
    }
}
