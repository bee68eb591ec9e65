/*
 * Checks the office panel's level-ups, salary sliders and opening, for the seller and the cooker.
 * A level-up charges the store, multiplies the speed and recomputes the salary from the slider's
 * position; moving a slider recomputes the salary alone. The table test and the panel test reach
 * the office through OpenOffice, which researches and buys it first, while the others use the
 * controller directly in a started game. Side gives the table test one shape for both staff
 * members.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Shell;
using FoodChain.Game.Tests.Soak;

namespace FoodChain.Game.Tests.Office;

public sealed class OfficePanelTests
{
    // Per level-up: price charged, speed label, salary at the slider's left and right ends, and the truncated pay there.
    private static readonly (int Price, string Speed, string Low, string High, int LowPay, int HighPay)[] Levels =
    [
        (120, "1.15", "2.10", "4.50", 2, 4),
        (150, "1.32", "2.80", "6.00", 2, 6),
        (190, "1.52", "4.20", "9.00", 4, 9),
        (240, "1.75", "4.90", "10.50", 4, 10),
        (300, "2.01", "6.30", "13.50", 6, 13),
        (370, "2.31", "7.00", "15.00", 7, 15),
        (450, "2.66", "8.40", "18.00", 8, 18),
        (540, "3.06", "9.10", "19.50", 9, 19),
        (640, "3.52", "10.50", "22.50", 10, 22),
    ];

    /// <summary>
    /// The rows build on one another, so their order matters: row i is the step from level i + 1 to
    /// i + 2. Speed grows by 1.15 a step, as in 1.15 x 1.15 = 1.3225, shown as 1.32. The salary
    /// ends are 0.70 and 1.50 times a shared factor, for example 3 in the first row (2.10 and 4.50)
    /// and 15 in the last (10.50 and 22.50).
    /// </summary>
    [Theory]
    [InlineData("Seller")]
    [InlineData("Cooker")]
    public void Nine_level_ups_follow_the_price_speed_and_salary_table(string side)
    {
        using var host = GameSceneFixture.Started();
        var office = OfficeControllerButton.Instance!;
        var store = GameManager.Instance!;
        OpenOffice(host);
        // Read after the office has been researched and bought, so those costs stay out of the
        // total checked at the end.
        int start = store.money;
        var staff = Side.Of(office, side);

        for (int i = 0; i < Levels.Length; i++)
        {
            var level = Levels[i];
            int before = store.money;
            host.PressButton(side + "LevelUpButton");
            host.RunSeconds(1);
            Assert.Equal(level.Price, before - store.money);
            Assert.Equal("Level UP!\n " + level.Price + " $", staff.PriceText.Text);
            Assert.Equal("Speed x" + level.Speed, staff.SpeedText.Text);
            // Staff start at level 1, so pass i reaches level i + 2; the last pass, i = 8, reaches
            // 10 and shows the MAX label instead of a number.
            Assert.Equal(i + 2 == 10 ? "Level MAX" : "Level " + (i + 2), staff.LevelText.Text);

            staff.Slider.Value = 0f;
            Assert.Equal("Salary: $" + level.Low, staff.SalaryText.Text);
            // The cast drops the fraction and does not round: 2.80 pays 2, and 10.50 pays 10.
            Assert.Equal(level.LowPay, (int)staff.Salary());
            staff.Slider.Value = 1f;
            Assert.Equal("Salary: $" + level.High, staff.SalaryText.Text);
            Assert.Equal(level.HighPay, (int)staff.Salary());
        }

        // The nine prices add up to 3000.
        Assert.Equal(start - 3000, store.money);
        Assert.False(host.Get<Button>(side + "LevelUpButton").Interactable);
        // Nine steps of 1.15 give 1.15^9, about 3.5179. The label shows 3.52, so the field is
        // compared to make sure the speed was not built up from rounded values.
        Assert.Equal(3.5179f, side == "Seller" ? office.sellerSpeed : office.cookerSpeed, 0.0001f);
    }

    [Fact]
    public void Salaries_keep_four_until_the_first_update_then_follow_the_slider()
    {
        using var host = GameSceneFixture.Started();
        var office = OfficeControllerButton.Instance!;
        // The starting 4 does not come from the slider: at level 1 the slider spans 0.70 to 1.50,
        // so the first move replaces it with a much lower salary.
        Assert.Equal((4f, 4f), (office.sellerSalary, office.cookerSallary));

        int sellerUpdates = 0;
        int cookerUpdates = 0;
        office.OnSellerSalaryUpdated += () => sellerUpdates++;
        office.OnCookerSalaryUpdated += () => cookerUpdates++;

        office.sellerSalaryScrollbar!.Value = 0f;
        Assert.Equal("Salary: $0.70", office.sellerSalaryText!.Text);
        // At the left end 0.70 truncates to 0, and at the right end 1.50 truncates to 1.
        Assert.Equal(0, (int)office.sellerSalary);
        office.sellerSalaryScrollbar.Value = 1f;
        Assert.Equal("Salary: $1.50", office.sellerSalaryText.Text);
        Assert.Equal(1, (int)office.sellerSalary);
        Assert.Equal(2, sellerUpdates);

        office.cookerSalaryScrollbar!.Value = 0f;
        Assert.Equal(0.7f, office.cookerSallary, 0.0001f);
        // The cooker's slider changes the salary without raising the cooker's event, unlike the
        // seller's, which has raised its own once per move. The cooker's event comes with the
        // level-up further down.
        Assert.Equal((2, 0), (sellerUpdates, cookerUpdates));

        // A level-up recomputes the salary where the slider stands and tells the queues once.
        office.sellerSalaryScrollbar.Value = 0.5f;
        // Moving the slider to the middle has raised the event, so the counter is cleared to count
        // the level-up alone.
        sellerUpdates = 0;
        float speedSeen = 0f;
        // Reads the speed from inside the event: a listener must already find the new 1.15 there,
        // so the speed has to be set before the event is raised.
        office.OnSellerSalaryUpdated += () => speedSeen = office.sellerSpeed;
        office.LevelUpSeller();
        Assert.Equal(1, sellerUpdates);
        Assert.Equal(1.15f, speedSeen, 0.0001f);
        // Halfway between the level 2 ends: 2.10 + 0.5 x (4.50 - 2.10) = 3.30.
        Assert.Equal(3.3f, office.sellerSalary, 0.0001f);

        office.LevelUpCooker();
        Assert.Equal((1, 1), (sellerUpdates, cookerUpdates));
    }

    [Fact]
    public void Level_up_charges_the_full_price_even_when_money_is_short()
    {
        using var host = GameSceneFixture.Started();
        GameManager.Instance!.money = 50;
        OfficeControllerButton.Instance!.LevelUpSeller();
        host.RunSeconds(1);
        // The first level-up costs 120, so 50 - 120 leaves -70: the charge is neither refused nor
        // cut off at zero.
        Assert.Equal(-70, GameManager.Instance.money);
    }

    [Fact]
    public void Panel_opens_from_the_office_button_and_its_slider_drags()
    {
        using var host = GameSceneFixture.Started();
        var panel = host.Get("OfficePanel");
        Assert.False(panel.ActiveSelf);

        OpenOffice(host, tap: true);
        Assert.True(panel.ActiveSelf);
        var (pos, size) = host.Get<RectTransform>("SellerSalaryScrollbar").CanvasRect();
        // Taps the middle of the slider's right edge, which stands for a value of 1. The rectangle
        // is in canvas units, so the point is converted to screen units before the tap.
        host.Tap(Canvas.CanvasToScreen(pos + new System.Numerics.Vector2(size.X, size.Y / 2f)));
        host.Frame();
        Assert.Equal(1f, OfficeControllerButton.Instance!.sellerSalaryScrollbar!.Value, 0.01f);
        Assert.Equal("Salary: $1.50", host.Get<Label>("SellerSalaryText").Text);
        // The handle's anchor is read a frame after the value, once the drawn handle has followed
        // it.
        host.Frame();
        Assert.Equal(1f, host.Get("SellerSalaryScrollbar").Find("Handle")!.GetComponent<RectTransform>()!.AnchorMin.X);

        host.TapUi("OfficeCloseButton");
        Assert.False(panel.ActiveSelf);
    }

    /// <summary>
    /// Salary is a delegate, not a number, so that it reads the controller's field at the time of
    /// the call; a stored value would go stale after the first slider move.
    /// </summary>
    private sealed record Side(Label PriceText, Label LevelText, Label SpeedText, Label SalaryText, Scrollbar Slider, Func<float> Salary)
    {
        /// <summary>
        /// Anything other than "Seller" selects the cooker, so a misspelt side would quietly test
        /// the cooker.
        /// </summary>
        public static Side Of(OfficeControllerButton o, string side) => side == "Seller"
            ? new Side(o.sellerLevelUpPriceText!, o.sellerLevelText!, o.sellerSpeedText!, o.sellerSalaryText!, o.sellerSalaryScrollbar!, () => o.sellerSalary)
            : new Side(o.cookerLevelUpPriceText!, o.cookerLevelText!, o.cookerSpeedText!, o.cookerSalaryText!, o.cookerSalaryScrollbar!, () => o.cookerSallary);
    }

    /// <summary>
    /// Researches the office and its salary controls, buys it, and opens its panel with the context button, as a
    /// player does.
    /// </summary>
    private static void OpenOffice(TestHost host, bool tap = false)
    {
        var player = new ScriptedPlayer(host);
        player.Research("Office", "SalaryAdjust");
        player.Buy("Office");
        // The tap goes through the button's place on the screen, while the press addresses the
        // button by name and is followed by a frame of its own.
        if (tap)
        {
            host.TapUi("ManagerButton");
        }
        else
        {
            host.PressButton("ManagerButton");
            host.Frame();
        }
    }
}
