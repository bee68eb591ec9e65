using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Scenes;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Office;

/// <summary>The office's staff panel and the manager that runs it, with the two ways in: the office's context button and the HUD's office button.</summary>
public static class OfficeBuilder
{
    public static OfficeParts Build(CoreParts core, HudParts hud)
    {
        var office = new SceneObject("OfficeControllerButton", core.Managers).AddComponent<OfficeControllerButton>();
        office.gameManager = core.Store;

        var panel = Ui.Panel(hud.Hud, "OfficePanel", Ui.Center, Vector2.Zero, new Vector2(1120, 640), Palette.PanelBack, 0.12f);
        panel.Outline = Palette.ButtonEdge;
        office.ControllerPanel = panel.Object;
        var title = Ui.Label(panel.Object, "OfficeTitle", "Office", Ui.Top, new Vector2(0, 24), new Vector2(600, 70), 52f, Palette.Ink);
        title.Bold = true;
        Ui.Button(panel.Object, "OfficeCloseButton", "X", Ui.TopRight, new Vector2(-20, 20), new Vector2(70, 70), office.OpenCloseOfficeControllerPanel, fontSize: 36f);

        var seller = OfficeStaffColumn(panel.Object, "Seller", "Sellers", -270);
        office.sellerLevelText = seller.Level;
        office.sellerSpeedText = seller.Speed;
        office.sellerSalaryText = seller.Salary;
        office.sellerSalaryScrollbar = seller.Slider;
        office.sellerLwUpButton = Ui.Button(seller.Column, "SellerLevelUpButton", Formatting.LevelUp(office.sellerLevelUpPrice), Ui.Bottom, new Vector2(0, -10), new Vector2(360, 120), office.LevelUpSeller);
        office.sellerLevelUpPriceText = OfficePriceLabel(office.sellerLwUpButton);

        var cooker = OfficeStaffColumn(panel.Object, "Cooker", "Cookers", 270);
        office.cookerLevelText = cooker.Level;
        office.cookerSpeedText = cooker.Speed;
        office.cookerSalaryText = cooker.Salary;
        office.cookerSalaryScrollbar = cooker.Slider;
        office.cookerLwUpButton = Ui.Button(cooker.Column, "CookerLevelUpButton", Formatting.LevelUp(office.cookerLevelUpPrice), Ui.Bottom, new Vector2(0, -10), new Vector2(360, 120), office.LevelUpCooker);
        office.cookerLevelUpPriceText = OfficePriceLabel(office.cookerLwUpButton);

        panel.Object.SetActive(false);

        // The office area's context button opens the panel. The office's map button appears only through research,
        // so the HUD keeps a way in meanwhile.
        hud.Context.Manager.Clicked += office.OpenCloseOfficeControllerPanel;
        var officeButton = Ui.Button(hud.Hud, "OfficeButton", "Office", HudLayout.OfficeButton, office.OpenCloseOfficeControllerPanel, fontSize: 38f);
        return new OfficeParts(office, panel.Object, officeButton);
    }

    private static (SceneObject Column, Label Level, Label Speed, Label Salary, Scrollbar Slider) OfficeStaffColumn(SceneObject panel, string name, string heading, float x)
    {
        var column = Ui.Group(panel, name + "Column", Ui.Center, new Vector2(x, 40), new Vector2(480, 480));
        var head = Ui.Label(column, name + "Heading", heading, Ui.Top, Vector2.Zero, new Vector2(480, 60), 44f, Palette.Accent);
        head.Bold = true;
        var level = Ui.Label(column, name + "LevelText", Formatting.Level(1), Ui.Top, new Vector2(0, 70), new Vector2(480, 50), 38f);
        var speed = Ui.Label(column, name + "SpeedText", Formatting.Speed(1f), Ui.Top, new Vector2(0, 125), new Vector2(480, 50), 34f);
        var salary = Ui.Label(column, name + "SalaryText", Formatting.Salary(4f), Ui.Top, new Vector2(0, 180), new Vector2(480, 50), 34f);
        var slider = Ui.Scrollbar(column, name + "SalaryScrollbar", Ui.Top, new Vector2(0, 260), new Vector2(400, 28), 0.5f);
        return (column, level, speed, salary, slider);
    }

    private static Label OfficePriceLabel(Button button)
    {
        var label = button.Object.Find("Text")!.GetComponent<Label>()!;
        label.FontSize = 34f;
        return label;
    }
}
