/*
 * Builds the research panel from the top down: the panel object, a row per tree, a card per item,
 * then the free-research strip and the HUD button. Each tree component is created before its
 * cards, because the cards' clicks are bound to that instance's methods; the finished buttons,
 * fills and frames are then stored back on the tree. Names, prices and start methods are matched
 * by index only, so their order must agree. Build returns the parts that ResearchReveals.Wire
 * later completes with the objects to reveal.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Kit;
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
/// research, and the HUD button that opens and closes it. The items' reveals are wired later, from what the areas' builders return.
/// </summary>
public static class ResearchPanelBuilder
{
    public const string PanelName = "ResearchPanel";
    public const string HudButtonName = "ResearchButton";
    public const string FreeResearchButtonName = "FreeResearchButton";

    /// <summary>
    /// Half see-through, so the card's face stays visible under the running fill.
    /// ResearchScript.Fill replaces this colour with its own green when the time is up.
    /// </summary>
    private static readonly Color RunningFill = new(0.3f, 0.62f, 1f, 0.55f);
    private static readonly Color LockInk = Color.FromBytes(96, 100, 110);
    private static readonly Color DoneInk = Color.FromBytes(28, 110, 48);

    /// <summary>
    /// Besides returning the parts, this sets ads.rewardTextADS through FreeResearch.
    /// </summary>
    public static ResearchPanelParts Build(SceneObject hud, AdsManager ads)
    {
        var panelImage = Ui.InFront(Ui.Panel(hud, PanelName, ResearchLayout.Panel, Palette.PanelBack, 0.06f));
        panelImage.Outline = Palette.ButtonEdge;
        var panelObj = panelImage.Object;

        // Closed means scale 0 from the very first frame, so the panel never flashes open at start.
        panelObj.Transform.LocalScale = Vector3.Zero;
        // The component must sit on the panel's own object, since its tweens scale and rotate its
        // own Transform. It is added before the close and HUD buttons, which need its toggle
        // method.
        var panel = panelObj.AddComponent<ResearchScript>();

        var title = Ui.Label(panelObj, "ResearchTitle", "Research", ResearchLayout.Title, 52f, Palette.Ink);
        title.Bold = true;
        Ui.Button(panelObj, "ResearchCloseButton", "X", ResearchLayout.CloseButton, panel.TogglePanelPosition, Palette.Accent, 34f);

        var barn = Tree<ResearchBarnScript>(panelObj, "BarnTree", "Barn", Sprites.Barn, 0);
        // The two lists run in parallel: the second name goes with the second method and lands in
        // barnItems[1]. Swapping entries in one list alone would make a card start another item's
        // research. The first item's frame is not stored, as it is shown from the start.
        var barnItems = Items(barn.Object, [("Barn", "Barn"), ("GarbageWaste", "Garbage Waste"), ("Veterinary", "Veterinary"), ("Hormone", "Hormone")], [barn.Barn, barn.GarbageWaste, barn.Veretirany, barn.Hormone]);
        (barn.BarnButton, barn.BarnloadingImage) = (barnItems[0].Button, barnItems[0].Loading);
        (barn.GarbageWasteButton, barn.GarbageWasteloadingImage, barn.GarbageWasteFrame) = (barnItems[1].Button, barnItems[1].Loading, barnItems[1].Frame);
        (barn.VeterinaryButton, barn.VeterinaryLoadingImage, barn.VeterinaryFrame) = (barnItems[2].Button, barnItems[2].Loading, barnItems[2].Frame);
        (barn.HormoneButton, barn.HormoneloadingImage, barn.HormoneFrame) = (barnItems[3].Button, barnItems[3].Loading, barnItems[3].Frame);
        barn.particleEffect = Sparks(barn.Object);

        var farm = Tree<ResearchFarmScript>(panelObj, "FarmTree", "Farm", Sprites.Farm, 1);
        // firstLocked hides the first card's frame and gives it to ResearchItemLook, because the
        // farm tree is not given that frame to show.
        var farmItems = Items(farm.Object, [("Farm", "Farm"), ("Fertilizer", "Fertilizer"), ("ModifiyGenetics", "Genetics"), ("RaisingCows", "Raising Cows")], [farm.Farm, farm.Fertilizer, farm.ModifiyGenetics, farm.RaisingCows], firstLocked: true);
        (farm.FarmButton, farm.FarmloadingImage) = (farmItems[0].Button, farmItems[0].Loading);
        (farm.FertilizerButton, farm.FertilizerloadingImage, farm.FertilizerFrame) = (farmItems[1].Button, farmItems[1].Loading, farmItems[1].Frame);
        (farm.ModifiyGeneticsButton, farm.ModifiyGeneticsloadingImage, farm.ModifiyGeneticsFrame) = (farmItems[2].Button, farmItems[2].Loading, farmItems[2].Frame);
        (farm.RaisingCowsButton, farm.RaisingCowsloadingImage, farm.RaisingCowsFrame) = (farmItems[3].Button, farmItems[3].Loading, farmItems[3].Frame);
        farm.particleEffect = Sparks(farm.Object);

        // The farm is reached through the barn: the barn tree unlocks the farm tree's first item.
        barn.FarmButton = farm.FarmButton;

        var office = Tree<ResearchOfficeScript>(panelObj, "OfficeTree", "Office", Sprites.Office, 2);
        // The methods can be handed over before the buttons are assigned: Office() and the others
        // read their button and image fields only when a click runs them.
        var officeItems = Items(office.Object, [("Office", "Office"), ("SalaryAdjust", "Salary Adjust"), ("Ads", "Advertising"), ("Bribe", "Bribe")], [office.Office, office.SalaryAdjust, office.Ads, office.Bribe]);
        (office.OfficeButton, office.OfficeloadingImage) = (officeItems[0].Button, officeItems[0].Loading);
        (office.SalaryAdjustButton, office.SalaryAdjustloadingImage, office.SalaryAdjustFrame) = (officeItems[1].Button, officeItems[1].Loading, officeItems[1].Frame);
        (office.AdsButton, office.AdsloadingImage, office.AdsButtonFrame) = (officeItems[2].Button, officeItems[2].Loading, officeItems[2].Frame);
        (office.BribeButton, office.BribeloadingImage, office.BribeButtonFrame) = (officeItems[3].Button, officeItems[3].Loading, officeItems[3].Frame);
        office.particleEffect = Sparks(office.Object);

        var restaurant = Tree<ResearchRestaurantScript>(panelObj, "RestaurantTree", "Restaurant", Sprites.Restaurant, 3);
        // The order here is also the unlocking order: each item's completion in
        // ResearchRestaurantScript opens the next card to the right.
        var restaurantItems = Items(restaurant.Object, [("MoreStand", "More Stands"), ("Delivery", "Delivery"), ("Workers", "Workers"), ("BurgerArge", "Burger R&D")],
            [restaurant.MoreStand, restaurant.Delivery, restaurant.WorkersEvent, restaurant.BurgerArge]);
        (restaurant.MoreStandButton, restaurant.MoreStandloadingImage) = (restaurantItems[0].Button, restaurantItems[0].Loading);
        (restaurant.DeliveryButton, restaurant.DeliveryloadingImage, restaurant.DeliveryButtonFrame) = (restaurantItems[1].Button, restaurantItems[1].Loading, restaurantItems[1].Frame);
        (restaurant.WorkersEventButton, restaurant.WorkersEventloadingImage, restaurant.WorkersEventButtonFrame) = (restaurantItems[2].Button, restaurantItems[2].Loading, restaurantItems[2].Frame);
        (restaurant.BurgerArgeButton, restaurant.BurgerArgeloadingImage, restaurant.BurgerArgeButtonFrame) = (restaurantItems[3].Button, restaurantItems[3].Loading, restaurantItems[3].Frame);
        restaurant.particleEffect = Sparks(restaurant.Object);

        // The first item of the barn, office and restaurant trees is open from the start; every other waits.
        farm.FarmButton!.Interactable = false;
        // Starting at 1 leaves each tree's first button alone. That locks 4 x 3 = 12 buttons, and
        // the farm's first makes 13 of 16, so three can be pressed at the start.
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

    /// <summary>
    /// Adds one tree's row and its component. Row 3 is moved down by 3 x 140 = 420, so its top edge
    /// is at 88 + 420 = 508 and its bottom at 640. The free-research strip starts at 740 - 16 - 76
    /// = 648, which leaves no room for a fifth row.
    /// </summary>
    private static T Tree<T>(SceneObject panel, string name, string heading, string icon, int row)
        where T : ResearchTree, new()
    {
        var rowObj = Ui.Group(panel, name, ResearchLayout.FirstRow.Moved(new Vector2(0, row * ResearchLayout.RowStep)));
        var back = rowObj.AddComponent(new Image { Color = Palette.PanelShade.WithAlpha(0.06f), Roundness = 0.2f });
        // The backdrop and icon are decoration and must not take clicks.
        back.RaycastTarget = false;
        var iconImage = Ui.Panel(rowObj, "Icon", ResearchLayout.TreeIcon, Color.White, 0f);
        iconImage.Sprite = icon;
        iconImage.RaycastTarget = false;
        var head = Ui.Label(rowObj, "Heading", heading, ResearchLayout.TreeHeading, 30f, Palette.Ink, TextAlign.Left);
        head.Bold = true;
        return rowObj.AddComponent<T>();
    }

    /// <summary>
    /// What a tree needs from a card: the button to lock or unlock, the image to fill and the frame
    /// to show.
    /// </summary>
    private readonly record struct Item(Button Button, Image Loading, SceneObject Frame);

    /// <summary>
    /// Display prices by position in the row, shared by the four trees. What is charged comes from
    /// the trees' own price fields, so a change here alone alters only the label. A row with more
    /// than four names would run past the end of this array.
    /// </summary>
    private static readonly int[] Prices = [200, 400, 600, 1000];

    /// <summary>
    /// Lays out one row's cards from left to right. Names and starts need the same length, as one
    /// index reads both. The fourth card begins at 300 + 3 x 286 = 1158 and ends at 1408, inside
    /// the 1440 wide row.
    /// </summary>
    private static Item[] Items(SceneObject row, (string Id, string Title)[] names, Action[] starts, bool firstLocked = false)
    {
        var items = new Item[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            var at = ResearchLayout.FirstItem.Moved(new Vector2(i * ResearchLayout.ItemStep, 0));
            // Cards after the first hide their frame until the previous item completes; only a
            // locked first card asks for the frame to follow its own opening.
            items[i] = ItemCard(row, names[i].Id, names[i].Title, Prices[i], at, starts[i], i > 0, firstLocked && i == 0);
            if (i > 0)
            {
                // Placed relative to the card it points at. For i = 1 the card starts at 586, so
                // the arrow spans 553 to 583, in the gap after the first card's end at 550.
                var arrow = Ui.Label(row, "Arrow" + i, ">", ResearchLayout.Arrow.Moved(at.Position), 40f, Palette.ButtonEdge);
                arrow.Bold = true;
            }
        }

        return items;
    }

    /// <summary>
    /// Builds one card in layers: frame, backing, then the pressable face with everything else as
    /// its children. The order matters, since the backing has to cover the frame and lie under the
    /// face.
    /// </summary>
    private static Item ItemCard(SceneObject row, string id, string name, int price, UiRect at, Action start, bool hiddenFrame, bool frameWhenOpen)
    {
        var card = Ui.Group(row, id + "Item", at);
        var size = at.Size;

        // The margin makes the frame 264 x 134 behind a 250 x 120 card, so a rim of 7 shows on
        // each side.
        var frame = Ui.Panel(card, "Frame", Ui.Center, Vector2.Zero, size + ResearchLayout.FrameMargin, Palette.ButtonFace, 0.3f);
        frame.Outline = Palette.ButtonEdge;
        frame.RaycastTarget = false;
        // Visible at once only for a first card that starts open. Later cards get (true, false)
        // and a locked first card (false, true), and both start hidden.
        frame.Object.SetActive(!hiddenFrame && !frameWhenOpen);

        // A button that cannot be pressed is drawn see-through; the backing keeps the frame from showing through it.
        Ui.Panel(card, "Backing", Ui.Center, Vector2.Zero, size, Palette.Paper, 0.25f).RaycastTarget = false;
        var face = Ui.Panel(card, "Button", Ui.Center, Vector2.Zero, size, Palette.Paper, 0.25f);
        face.Outline = Palette.ButtonEdge.WithAlpha(0.6f);
        var button = face.Object.AddComponent<Button>();
        // The tree's item method runs directly on the click; payment and the timed fill follow
        // from its Begin call.
        button.Clicked += start;

        // Starts empty and is driven from 0 to 1 by ResearchScript.Fill. It covers the whole face,
        // so it must let clicks through to the button.
        var loading = Ui.Panel(face.Object, "Loading", Ui.Center, Vector2.Zero, size, RunningFill, 0.25f);
        loading.Fill = FillMethod.Horizontal;
        loading.FillAmount = 0f;
        loading.RaycastTarget = false;

        var nameLabel = Ui.Label(face.Object, "Name", name, ResearchLayout.ItemName, 28f, Palette.Ink);
        nameLabel.Bold = true;

        // The price, the lock and the done mark share the lower part of the card, so all three are
        // handed to ResearchItemLook below along with the button and the fill.
        var priceTag = Ui.Group(face.Object, "Price", ResearchLayout.PriceTag);
        var coin = Ui.Panel(priceTag, "Coin", ResearchLayout.PriceCoin, Color.White, 0f);
        coin.Sprite = Sprites.Coin;
        coin.RaycastTarget = false;
        Ui.Label(priceTag, "Amount", Core.Formatting.Int(price), ResearchLayout.PriceAmount, 30f, Palette.Ink, TextAlign.Left).Bold = true;

        var lockMark = Ui.Group(face.Object, "Lock", ResearchLayout.Lock);
        var shackle = Ui.Panel(lockMark, "Shackle", ResearchLayout.LockShackle, Color.Clear, 1f);
        shackle.Outline = LockInk;
        shackle.RaycastTarget = false;
        Ui.Panel(lockMark, "Body", ResearchLayout.LockBody, LockInk, 0.2f).RaycastTarget = false;

        var done = Ui.Label(face.Object, "Done", "DONE", ResearchLayout.Done, 30f, DoneInk);
        done.Bold = true;

        // openFrame stays null for ordinary cards, whose frames are shown by their tree; setting
        // it there too would give one frame two owners.
        face.Object.AddComponent(new ResearchItemLook
        {
            button = button,
            progress = loading,
            lockMark = lockMark,
            priceTag = priceTag,
            doneMark = done.Object,
            face = face,
            availableFace = Palette.Paper,
            openFrame = frameWhenOpen ? frame.Object : null,
        });
        return new Item(button, loading, frame.Object);
    }

    /// <summary>
    /// Makes a tree's effect and the images that draw it. The returned effect is what the tree
    /// exposes as Particles, while ResearchSparks watches the same instance to know when to draw.
    /// </summary>
    private static ParticleEffect Sparks(SceneObject row)
    {
        var obj = Ui.Group(row, "Sparks", Ui.Center, Vector2.Zero, new Vector2(10, 10));
        var effect = obj.AddComponent(new ParticleEffect { Color = Palette.Gold });
        // ResearchSparks spreads the images evenly, so 12 stand 30 degrees apart, with every
        // second one flying only 0.65 as far.
        var sparks = new Image[12];
        for (int i = 0; i < sparks.Length; i++)
        {
            sparks[i] = Ui.Panel(obj, "Spark" + (i + 1), Ui.Center, Vector2.Zero, new Vector2(20, 20), Palette.Gold, 1f);
            sparks[i].RaycastTarget = false;
            // The images are switched off one by one, not their parent, which carries the
            // component that switches them on again.
            sparks[i].Object.SetActive(false);
        }

        obj.AddComponent(new ResearchSparks { effect = effect, sparks = sparks });
        return effect;
    }

    /// <summary>
    /// The strip is 1100 wide: a 620 button on the left and a 440 label on the right leave 40
    /// between them.
    /// </summary>
    private static Label FreeResearch(SceneObject panel, AdsManager ads)
    {
        var strip = Ui.Group(panel, "FreeResearch", ResearchLayout.FreeResearch);
        Ui.Button(strip, FreeResearchButtonName, "Watch an advert: 1 free research", ResearchLayout.FreeResearchButton, ads.ShowRewardedResearch, fontSize: 30f);
        // A status beside the button, in the panel's own ink: nothing here to press.
        var label = Ui.Label(strip, "rewardTextADS", ResearchTree.FreeResearchText, ResearchLayout.FreeResearchLabel, 30f, Palette.Ink, TextAlign.Left);
        // The advert manager and the returned parts share this one label, so text set through
        // either shows in the same place.
        ads.rewardTextADS = label;

        return label;
    }

    /// <summary>
    /// Uses the same toggle as the close button, so a press while the panel is open closes it.
    /// </summary>
    private static Button HudButton(SceneObject hud, ResearchScript panel)
    {
        var button = Ui.Button(hud, HudButtonName, "Research", HudLayout.ResearchButton, panel.TogglePanelPosition, out var caption, fontSize: 36f);
        // The caption is moved to the right to make room for the icon, which takes the space from
        // 20 to 84 at the button's left.
        var text = caption.Rect;
        text.Anchor(ResearchLayout.HudButtonText.Anchor);
        text.AnchoredPosition = ResearchLayout.HudButtonText.Position;
        text.SizeDelta = ResearchLayout.HudButtonText.Size;
        var icon = Ui.Panel(button.Object, "Icon", ResearchLayout.HudButtonIcon, Color.White, 0f);
        icon.Sprite = Sprites.Research;
        icon.RaycastTarget = false;
        return button;
    }
}
