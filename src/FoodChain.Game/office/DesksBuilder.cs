/*
 * Builds the three desks along one pattern: TapBox gives the desk a collider, a component is added
 * to the desk, and Window makes a hidden panel under the HUD that this component then holds.
 * Campaign, SummaryRow and Icon fill the panels, with places taken from DesksLayout. Components
 * are created before their panels' contents, because buttons are wired straight to component
 * methods and the finished images, labels and buttons are stored back in component fields. The
 * kitchen's tables must exist beforehand, since the summary counts chefs from them.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Office;

/// <summary>
/// The bribe, advertising and CEO desks of the office with their panels: the pressure groups' bars and faces,
/// the four campaigns' switches, and the company summary.
/// </summary>
public static class DesksBuilder
{
    public static void Build(HudParts hud, OfficePlaces places, KitchenParts kitchen)
    {
        BuildBribeDesk(hud.Hud, places.BribeDesk);
        BuildAdvertDesk(hud.Hud, places.AdvertisingDesk);
        BuildCeoDesk(hud.Hud, places.CeoDesk, kitchen.Tables);
    }

    /// <summary>
    /// Only the width differs between desks; centre, height and depth are shared, so a change to
    /// them in DesksLayout moves the tap area of all three.
    /// </summary>
    private static void TapBox(SceneObject desk, float width) =>
        desk.AddComponent(new Collider { Center = DesksLayout.DeskTapCenter, Size = new Vector3(width, DesksLayout.DeskTapHeight, DesksLayout.DeskTapDepth) });

    /// <summary>
    /// Takes the width from the X scale of the desk's child named "Top", so renaming that child
    /// silently changes the tap box to the fallback width of 3.
    /// </summary>
    private static float Width(SceneObject desk) => desk.Find("Top")?.Transform.LocalScale.X ?? 3f;

    private static BribeTable BuildBribeDesk(SceneObject hud, SceneObject desk)
    {
        TapBox(desk, Width(desk));
        var table = desk.AddComponent(new BribeTable
        {
            lowHappySprite = Sprites.FaceAngry,
            mediumHappySprite = Sprites.FaceUneasy,
            highHappySprite = Sprites.FaceCalm,
        });

        // The table must exist before its window, because the close button is bound to the table's
        // own ClosePanel; the finished panel is handed to the table right after. The amounts in
        // the subtitle are literal text, not read from BribeTable, and so is the price on each
        // row's button.
        var panel = Window(hud, "BribeControlPanel", DesksLayout.BribePanel, "Pressure groups", "A small bribe: 40 $ for 10 points less anger", table.ClosePanel);
        table.BribeControlPanel = panel;
        for (int i = 0; i < BribeTable.Groups.Length; i++)
        {
            var group = BribeTable.Groups[i];
            string key = group.Key;
            // Rows go down the panel by index: i = 2 gives 150 + 2 * 135 = 420. The group's key
            // prefixes the names of the row and its parts, so keys have to differ for the names to
            // stay distinct.
            var row = Ui.Group(panel, key + "Row", Ui.Top, new Vector2(0, DesksLayout.BribeRowTop + (i * DesksLayout.BribeRowStep)), DesksLayout.BribeRowSize);
            // The row offset is measured to the row's top edge, so the pivot goes there; a centred
            // pivot would shift the row up by half its height.
            row.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 0f);
            Icon(row, key + "Portrait", DesksLayout.Portrait, group.Portrait);
            Ui.Label(row, key + "Name", group.Name, DesksLayout.GroupName, 38f, Palette.Ink, TextAlign.Left).Bold = true;

            var track = Ui.Panel(row, key + "HappyTrack", DesksLayout.BarTrack, Palette.PanelShade, 0.5f);
            track.Outline = Palette.ButtonEdge;
            var bar = new SceneObject(key + "HappyBar", track.Object);
            // Stretched over the whole track, so that the fill amount alone decides how much of
            // the bar is seen.
            bar.AddComponent<RectTransform>().Stretch();

            // The meters start at 5 of 100.
            var fill = bar.AddComponent(new Image { Color = Palette.Penalty, Roundness = 0.5f, Fill = FillMethod.Horizontal, FillAmount = 0.05f, RaycastTarget = false });
            var face = Icon(row, key + "HappyImage", DesksLayout.Face, Sprites.FaceCalm);
            Ui.Button(row, key + "BribeButton", "Bribe\n40 $", DesksLayout.BribeButton, group.Bribe(table), fontSize: 32f);
            // Bar and Face return references to fields, so these assignments store the images in
            // the table itself. Without them the table would have no link to the row's meter and
            // face.
            group.Bar(table) = fill;
            group.Face(table) = face;
        }

        return table;
    }

    private static AdvertTable BuildAdvertDesk(SceneObject hud, SceneObject desk)
    {
        TapBox(desk, Width(desk));
        var table = desk.AddComponent(new AdvertTable { ActiveSprite = Sprites.CampaignOn, InactiveSprite = Sprites.CampaignOff });
        // Declared before the call because the close handler captures the variable, not its value.
        // By the time the button can be pressed the variable holds the finished window, which is
        // why the handler may use it with "!".
        SceneObject? panel = null;
        panel = Window(hud, "AdvertPanel", DesksLayout.AdvertPanel, "Advertising", "Each campaign that is on is paid for every month", () => panel!.SetActive(false));
        table.advertUI = panel;
        // The fees passed here end up only in the row's caption. A changed price has to be changed
        // in this text as well as wherever the campaign is charged.
        table.BrochureButton = Campaign(panel, 0, "Brochure", "Brochure", 20, table.BrochureADS);
        table.TvShowButton = Campaign(panel, 1, "TvShow", "TV show", 50, table.TvShowADS);
        table.TiktikButton = Campaign(panel, 2, "Tiktik", "Tiktik", 30, table.TiktikADS);
        table.MyTubeButton = Campaign(panel, 3, "MyTube", "MyTube", 30, table.MyTubeADS);
        return table;
    }

    /// <summary>
    /// Builds one campaign row and returns its switch, which the caller stores in the table. The
    /// index picks the place: index 3 lies at 170 + 3 * 126 = 548.
    /// </summary>
    private static Button Campaign(SceneObject panel, int index, string key, string name, int fee, Action onSwitch)
    {
        var row = Ui.Panel(panel, key + "Row", Ui.Top, new Vector2(0, DesksLayout.CampaignRowTop + (index * DesksLayout.CampaignRowStep)), DesksLayout.CampaignRowSize, Palette.Paper, 0.3f);
        row.Rect.Pivot = new Vector2(0.5f, 0f);
        // The row's background takes no taps, so the switch is the only part of the row that
        // reacts.
        row.RaycastTarget = false;
        Ui.Label(row.Object, key + "Name", name, DesksLayout.CampaignName, 40f, Palette.Ink, TextAlign.Left).Bold = true;
        Ui.Label(row.Object, key + "Fee", Formatting.Int(fee) + " $ a month", DesksLayout.CampaignFee, 30f, Palette.Ink, TextAlign.Left);
        var button = Ui.Button(row.Object, key + "Button", string.Empty, DesksLayout.CampaignSwitch, onSwitch, Color.White);
        var image = button.HitImage!;
        // The switch has no caption; its sprite alone tells the state. It starts with the same
        // sprite the table holds as InactiveSprite, so a new row reads as off.
        image.Sprite = Sprites.CampaignOff;
        image.Outline = Color.Clear;
        return button;
    }

    private static CEO BuildCeoDesk(SceneObject hud, SceneObject desk, CookTable[] tables)
    {
        TapBox(desk, Width(desk));
        var ceo = desk.AddComponent<CEO>();
        SceneObject? panel = null;
        panel = Window(hud, "CeoPanel", DesksLayout.CeoPanel, "CEO", "How the company stands", () => panel!.SetActive(false));
        ceo.CeoPanel = panel;
        // Window has already hidden the panel, so the labels assigned below are in place before a
        // tap first shows it. The component sits on the panel, not the desk, which ties its
        // refreshing to the panel being shown.
        var summary = panel.AddComponent(new CeoSummary { cookTables = tables });
        summary.balanceText = SummaryRow(panel, 0, 0, "Balance", Sprites.Coin);
        summary.monthText = SummaryRow(panel, 0, 1, "Month", Sprites.Graph);
        summary.priceText = SummaryRow(panel, 0, 2, "Burger price", Sprites.Burger);
        summary.registersText = SummaryRow(panel, 0, 3, "Registers open", Sprites.Cashier);
        summary.sellerLevelText = SummaryRow(panel, 0, 4, "Seller level", Sprites.Accountant);
        summary.chefsText = SummaryRow(panel, 1, 0, "Chefs at work", Sprites.Chef);
        summary.cookerLevelText = SummaryRow(panel, 1, 1, "Cook level", Sprites.Chef);
        summary.meatText = SummaryRow(panel, 1, 2, "Meat", Sprites.Meat);
        summary.burgerText = SummaryRow(panel, 1, 3, "Burgers", Sprites.Burger);
        summary.feedText = SummaryRow(panel, 1, 4, "Animal feed", Sprites.Feed);
        return ceo;
    }

    /// <summary>
    /// Returns the value label, left empty here for CeoSummary to fill; icon and caption stay as
    /// built.
    /// </summary>
    private static Label SummaryRow(SceneObject panel, int column, int row, string caption, string icon)
    {
        // Column 0 goes left of the centre line and any other number goes right, so a third column
        // would land on top of the second.
        float x = column == 0 ? -DesksLayout.SummaryColumnX : DesksLayout.SummaryColumnX;
        // The object name comes from the caption with its spaces removed: "Burger price" gives
        // "BurgerpriceRow". Rewording a caption therefore renames the row.
        var group = Ui.Group(panel, caption.Replace(" ", string.Empty, StringComparison.Ordinal) + "Row", Ui.Top, new Vector2(x, DesksLayout.SummaryRowTop + (row * DesksLayout.SummaryRowStep)), DesksLayout.SummaryRowSize);
        group.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 0f);
        Icon(group, "Icon", DesksLayout.SummaryIcon, icon);
        Ui.Label(group, "Caption", caption, DesksLayout.SummaryCaption, 34f, Palette.Ink, TextAlign.Left);
        var value = Ui.Label(group, "Value", string.Empty, DesksLayout.SummaryValue, 38f, Palette.Ink, TextAlign.Right);
        value.Bold = true;
        return value;
    }

    /// <summary>A panel with its title, a line under it and a close button; hidden.</summary>
    private static SceneObject Window(SceneObject hud, string name, UiRect rect, string title, string subtitle, Action close)
    {
        var panel = Ui.InFront(Ui.Panel(hud, name, rect, Palette.PanelBack, 0.12f));
        panel.Outline = Palette.ButtonEdge;
        Ui.Label(panel.Object, "Title", title, DesksLayout.Title, 52f, Palette.Ink).Bold = true;
        Ui.Label(panel.Object, "Subtitle", subtitle, DesksLayout.Subtitle, 30f, Palette.Accent);
        Ui.Button(panel.Object, "CloseButton", "X", DesksLayout.CloseButton, close, fontSize: 36f);
        // Hidden here so that callers get a closed window; they go on adding rows to it while it
        // is inactive.
        panel.Object.SetActive(false);
        return panel.Object;
    }

    /// <summary>
    /// Images are kept out of hit testing so that an icon never swallows a tap.
    /// </summary>
    private static Image Icon(SceneObject parent, string name, UiRect rect, string sprite)
    {
        var icon = Ui.Panel(parent, name, rect, Color.White, 0f);
        icon.Sprite = sprite;
        icon.RaycastTarget = false;
        return icon;
    }
}
