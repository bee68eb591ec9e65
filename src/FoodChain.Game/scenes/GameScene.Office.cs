/*
 * Builds the office panel, where sellers and cookers each have a level, a speed, a salary slider
 * and a level-up button, and links it to one OfficeControllerButton component. BuildOffice creates
 * that component first, since the buttons call its methods, and then hands it the labels, sliders
 * and buttons it works with. OfficeStaffColumn makes the same column for both staff groups, and
 * OfficePriceLabel picks out the price caption of a level-up button. The store, the HUD and the
 * manager button must be in the parts beforehand.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Office;

namespace FoodChain.Game.Scenes;

public static partial class GameScene
{
    /// <summary>
    /// Fixed text for both level-up buttons, not read from the component, so a different starting
    /// price has to be changed here as well.
    /// </summary>
    private const string OfficeStartPrice = "Level UP!\n 100 $";

    static partial void BuildOffice(GameSceneParts parts)
    {
        var office = new SceneObject("OfficeControllerButton", parts.Managers).AddComponent<OfficeControllerButton>();
        office.gameManager = parts.Store;
        parts.Office = office;

        var panel = Ui.Panel(parts.Hud, "OfficePanel", Ui.Center, Vector2.Zero, new Vector2(1120, 640), Palette.PanelBack, 0.12f);
        panel.Outline = Palette.ButtonEdge;
        office.ControllerPanel = panel.Object;
        parts.OfficePanel = panel.Object;
        var title = Ui.Label(panel.Object, "OfficeTitle", "Office", Ui.Top, new Vector2(0, 24), new Vector2(600, 70), 52f, Palette.Ink);
        title.Bold = true;
        Ui.Button(panel.Object, "OfficeCloseButton", "X", Ui.TopRight, new Vector2(-20, 20), new Vector2(70, 70), office.OpenCloseOfficeControllerPanel, fontSize: 36f);

        // The columns are 480 wide and centred at -270 and 270, which leaves 60 between them and
        // 50 to each edge of the 1120-wide panel.
        var seller = OfficeStaffColumn(panel.Object, "Seller", "Sellers", -270);
        office.sellerLevelText = seller.Level;
        office.sellerSpeedText = seller.Speed;
        office.sellerSalaryText = seller.Salary;
        office.sellerSalaryScrollbar = seller.Slider;
        office.sellerLwUpButton = Ui.Button(seller.Column, "SellerLevelUpButton", OfficeStartPrice, Ui.Bottom, new Vector2(0, -10), new Vector2(360, 120), office.LevelUpSeller);
        office.sellerLevelUpPriceText = OfficePriceLabel(office.sellerLwUpButton);

        var cooker = OfficeStaffColumn(panel.Object, "Cooker", "Cookers", 270);
        office.cookerLevelText = cooker.Level;
        office.cookerSpeedText = cooker.Speed;
        office.cookerSalaryText = cooker.Salary;
        office.cookerSalaryScrollbar = cooker.Slider;
        office.cookerLwUpButton = Ui.Button(cooker.Column, "CookerLevelUpButton", OfficeStartPrice, Ui.Bottom, new Vector2(0, -10), new Vector2(360, 120), office.LevelUpCooker);
        office.cookerLevelUpPriceText = OfficePriceLabel(office.cookerLwUpButton);

        panel.Object.SetActive(false);

        // The office area's context button opens the panel. The office's map button appears only through research,
        // so the HUD keeps a way in meanwhile.
        parts.ManagerButton.Clicked += office.OpenCloseOfficeControllerPanel;
        // Runs the same toggle as the close button and the manager button, so any of the three can
        // open or shut the panel.
        parts.OfficeButton = Ui.Button(parts.Hud, "OfficeButton", "Office", Ui.BottomLeft, new Vector2(24, -24), new Vector2(220, 90), office.OpenCloseOfficeControllerPanel, fontSize: 38f);
    }

    /// <summary>
    /// Returns the parts by name so that the caller can assign them to the seller or the cooker
    /// fields. The column itself is returned too, as the parent for the level-up button.
    /// </summary>
    private static (SceneObject Column, Label Level, Label Speed, Label Salary, Scrollbar Slider) OfficeStaffColumn(SceneObject panel, string name, string heading, float x)
    {
        var column = Ui.Group(panel, name + "Column", Ui.Center, new Vector2(x, 40), new Vector2(480, 480));
        var head = Ui.Label(column, name + "Heading", heading, Ui.Top, Vector2.Zero, new Vector2(480, 60), 44f, Palette.Accent);
        head.Bold = true;
        // Level 1, speed 1 and salary 4 are literals that only fill the labels at first; no value
        // is read from the component here.
        var level = Ui.Label(column, name + "LevelText", "Level 1", Ui.Top, new Vector2(0, 70), new Vector2(480, 50), 38f);
        var speed = Ui.Label(column, name + "SpeedText", "Speed x" + Core.Formatting.F2(1f), Ui.Top, new Vector2(0, 125), new Vector2(480, 50), 34f);
        var salary = Ui.Label(column, name + "SalaryText", "Salary: $" + Core.Formatting.F2(4f), Ui.Top, new Vector2(0, 180), new Vector2(480, 50), 34f);
        var slider = Ui.Scrollbar(column, name + "SalaryScrollbar", Ui.Top, new Vector2(0, 260), new Vector2(400, 28), 0.5f);
        return (column, level, speed, salary, slider);
    }

    private static Label OfficePriceLabel(Button button)
    {
        // A button without a Text child or its Label stops the build here with a null reference,
        // so a missing price label shows up at once.
        var label = button.Object.Find("Text")!.GetComponent<Label>()!;
        label.FontSize = 34f;
        return label;
    }
}
