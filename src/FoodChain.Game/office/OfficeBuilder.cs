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

        var panel = Ui.Panel(hud.Hud, "OfficePanel", OfficeLayout.StaffPanel, Palette.PanelBack, 0.12f);
        panel.Outline = Palette.ButtonEdge;
        office.ControllerPanel = panel.Object;
        var title = Ui.Label(panel.Object, "OfficeTitle", "Office", OfficeLayout.StaffTitle, 52f, Palette.Ink);
        title.Bold = true;
        Ui.Button(panel.Object, "OfficeCloseButton", "X", OfficeLayout.StaffClose, office.OpenCloseOfficeControllerPanel, fontSize: 36f);

        var seller = OfficeStaffColumn(panel.Object, "Seller", "Sellers", OfficeLayout.SellerColumnX);
        office.sellerLevelText = seller.Level;
        office.sellerSpeedText = seller.Speed;
        office.sellerSalaryText = seller.Salary;
        office.sellerSalaryScrollbar = seller.Slider;
        office.sellerLwUpButton = Ui.Button(seller.Column, "SellerLevelUpButton", Formatting.LevelUp(office.sellerLevelUpPrice), OfficeLayout.ColumnLevelUp, office.LevelUpSeller);
        office.sellerLevelUpPriceText = OfficePriceLabel(office.sellerLwUpButton);

        var cooker = OfficeStaffColumn(panel.Object, "Cooker", "Cookers", OfficeLayout.CookerColumnX);
        office.cookerLevelText = cooker.Level;
        office.cookerSpeedText = cooker.Speed;
        office.cookerSalaryText = cooker.Salary;
        office.cookerSalaryScrollbar = cooker.Slider;
        office.cookerLwUpButton = Ui.Button(cooker.Column, "CookerLevelUpButton", Formatting.LevelUp(office.cookerLevelUpPrice), OfficeLayout.ColumnLevelUp, office.LevelUpCooker);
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
        var column = Ui.Group(panel, name + "Column", OfficeLayout.StaffColumn.Moved(new Vector2(x, 0)));
        var head = Ui.Label(column, name + "Heading", heading, OfficeLayout.ColumnHeading, 44f, Palette.Accent);
        head.Bold = true;
        var level = Ui.Label(column, name + "LevelText", Formatting.Level(1), OfficeLayout.ColumnLevel, 38f);
        var speed = Ui.Label(column, name + "SpeedText", Formatting.Speed(1f), OfficeLayout.ColumnSpeed, 34f);
        var salary = Ui.Label(column, name + "SalaryText", Formatting.Salary(4f), OfficeLayout.ColumnSalary, 34f);
        var slider = Ui.Scrollbar(column, name + "SalaryScrollbar", OfficeLayout.ColumnSalarySlider.Anchor, OfficeLayout.ColumnSalarySlider.Position, OfficeLayout.ColumnSalarySlider.Size, 0.5f);
        return (column, level, speed, salary, slider);
    }

    private static Label OfficePriceLabel(Button button)
    {
        var label = button.Object.Find("Text")!.GetComponent<Label>()!;
        label.FontSize = 34f;
        return label;
    }
}
