/*
 * Creates the staff manager first, then its panel with one column per staff side, and writes the
 * finished controls back into the manager. The Side descriptors let one loop serve sellers and
 * cookers: each supplies the texts, the price, the click handler and references to the manager's
 * fields. Salary controls hang from a separate object so that they can be switched apart from the
 * rest. The panel ends up hidden, and the office's context button is wired to open it.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Office;

/// <summary>The office's staff panel and the manager that runs it, opened by the office's context button.</summary>
public static class OfficeBuilder
{
    /// <summary>The office's number among the camera areas.</summary>
    public const int AreaNumber = 4;

    private const float PriceFontSize = 34f;

    /// <summary>
    /// A further kind of staff needs an entry here with its own Side and column position; the loop
    /// in Build does the rest.
    /// </summary>
    private static readonly (OfficeControllerButton.Side Side, float X)[] Columns =
        [(OfficeControllerButton.Seller, OfficeLayout.SellerColumnX), (OfficeControllerButton.Cooker, OfficeLayout.CookerColumnX)];

    public static OfficeParts Build(CoreParts core, HudParts hud)
    {
        // Has to exist before the columns are built, since the descriptors read prices from it and
        // store controls in it.
        var office = new SceneObject("OfficeControllerButton", core.Managers).AddComponent<OfficeControllerButton>();
        office.gameManager = core.Store;

        var panel = Ui.InFront(Ui.Panel(hud.Hud, "OfficePanel", OfficeLayout.StaffPanel, Palette.PanelBack, 0.12f));
        panel.Outline = Palette.ButtonEdge;
        office.ControllerPanel = panel.Object;
        var title = Ui.Label(panel.Object, "OfficeTitle", "Office", OfficeLayout.StaffTitle, 52f, Palette.Ink);
        title.Bold = true;
        // The X and the context button share this one handler, so it must both open and close the
        // panel.
        Ui.Button(panel.Object, "OfficeCloseButton", "X", OfficeLayout.StaffClose, office.OpenCloseOfficeControllerPanel, fontSize: 36f);

        // The salary controls stay hidden until research opens them.
        var salaries = Ui.Fill(panel.Object, "SalaryAdjustPanel");
        foreach (var (side, x) in Columns)
        {
            // The descriptor's members return references to the office's fields, so the
            // assignments below fill the manager and not a copy.
            var column = OfficeStaffColumn(panel.Object, salaries, side.Key, side.Heading, x);
            side.LevelText(office) = column.Level;
            side.SpeedText(office) = column.Speed;
            side.SalaryText(office) = column.Salary;
            side.SalaryScrollbar(office) = column.Slider;
            // The caption shows the price the office holds at build time. The price label comes
            // back through the out parameter and is stored too, so that the caption can be updated
            // later.
            side.LevelUpButton(office) = Ui.Button(
                column.Column, side.Key + "LevelUpButton", Formatting.LevelUp(side.LevelUpPrice(office)), OfficeLayout.ColumnLevelUp, side.LevelUp(office), out var price, fontSize: PriceFontSize);
            side.LevelUpPriceText(office) = price;
        }

        panel.Object.SetActive(false);

        // The office area's context button opens the panel; the area itself is reached through research.
        hud.Context.Manager.Clicked += office.OpenCloseOfficeControllerPanel;
        // The salary object goes out with the result because the office itself is not given it
        // here.
        return new OfficeParts(office, panel.Object, salaries);
    }

    /// <summary>
    /// Builds one side's labels and slider and returns them unwired; Build connects them to the
    /// office.
    /// </summary>
    private static (SceneObject Column, Label Level, Label Speed, Label Salary, Scrollbar Slider) OfficeStaffColumn(SceneObject panel, SceneObject salaries, string name, string heading, float x)
    {
        var column = Ui.Group(panel, name + "Column", OfficeLayout.StaffColumn.Moved(new Vector2(x, 0)));
        // Same offset as the main column but under the other parent, so the salary controls line
        // up with it while one object governs both sides' salaries.
        var salaryColumn = Ui.Group(salaries, name + "Salary", OfficeLayout.StaffColumn.Moved(new Vector2(x, 0)));
        var head = Ui.Label(column, name + "Heading", heading, OfficeLayout.ColumnHeading, 44f, Palette.Accent);
        head.Bold = true;
        // The starting texts for level 1, speed 1 and salary 4 are literals, not read from the
        // office, so they must be kept in step with its starting values.
        var level = Ui.Label(column, name + "LevelText", Formatting.Level(1), OfficeLayout.ColumnLevel, 38f);
        var speed = Ui.Label(column, name + "SpeedText", Formatting.Speed(1f), OfficeLayout.ColumnSpeed, 34f);
        var salary = Ui.Label(salaryColumn, name + "SalaryText", Formatting.Salary(4f), OfficeLayout.ColumnSalary, 34f);
        var slider = Ui.Scrollbar(salaryColumn, name + "SalaryScrollbar", OfficeLayout.ColumnSalarySlider.Anchor, OfficeLayout.ColumnSalarySlider.Position, OfficeLayout.ColumnSalarySlider.Size, 0.5f);
        return (column, level, speed, salary, slider);
    }
}
