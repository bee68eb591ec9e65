/*
 * Raises the speed and salary of two staff groups, sellers and cookers, and takes money for each
 * level-up. Both groups share the same private methods, which take a Side: a row of delegates that
 * reach that group's fields, labels and update steps. A level-up runs through LevelUp, the side's
 * UpdateSpeed and RaiseSpeed to the salary update, so the salary comes from the new level. A
 * slider move enters at the salary update alone. The results stay in public fields.
 */
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Office;

/// <summary>
/// The office staff panel: seller and cooker level-ups, their speeds, and the two salary sliders.
/// The restaurant reads <see cref="sellerSpeed"/>, <see cref="sellerSalary"/> and <see cref="cookerSallary"/>.
/// </summary>
public sealed class OfficeControllerButton : Component
{
    /// <summary>
    /// Limits sellerSpeed only. Nine level-ups of 15% from 1.0 give about 3.52; a tenth raise would
    /// reach 4.05 and be cut to 4.
    /// </summary>
    private const float MAX_SPEED_MULTIPLIER = 4.0f;
    private const int MaxLevel = 10;

    public SceneObject? ControllerPanel;
    public GameManager? gameManager;

    public int sellerLevel = 1;
    public int sellerLevelUpPrice = 100;
    public int baseSellerSalary = 3;
    public float sellerSpeed = 1.0f;
    /// <summary>
    /// Keeps this starting value until the first slider move or level-up, because OnStart only
    /// subscribes.
    /// </summary>
    public float sellerSalary = 4.0f;
    public Button? sellerLwUpButton;

    public int cookerLevel = 1;
    public int cookerLevelUpPrice = 100;
    public int baseCookerSalary = 3;
    public float cookerSpeed = 1.0f;
    public float cookerSallary = 4.0f;
    public Button? cookerLwUpButton;

    public Scrollbar? sellerSalaryScrollbar;
    public Scrollbar? cookerSalaryScrollbar;
    public Label? sellerLevelUpPriceText;
    public Label? sellerLevelText;
    public Label? sellerSalaryText;
    public Label? sellerSpeedText;
    public Label? cookerLevelUpPriceText;
    public Label? cookerLevelText;
    public Label? cookerSalaryText;
    public Label? cookerSpeedText;

    private static OfficeControllerButton? instance;

    public static OfficeControllerButton? Instance => instance;

    /// <summary>Raised by every seller salary update: each slider move and each level-up, after the speed rose.</summary>
    public event Action? OnSellerSalaryUpdated;

    /// <summary>
    /// Raised by a cooker level-up only. Moving the cooker's slider changes cookerSallary without
    /// this event.
    /// </summary>
    public event Action? OnCookerSalaryUpdated;

    protected override void OnWake() => Singleton.Claim(ref instance, this);

    /// <summary>
    /// One side of the panel: the names of its column, its values and controls, what its level-up button calls, and
    /// how its speed and salary are updated (the seller's speed has a cap; only the seller's salary update raises
    /// its event).
    /// </summary>
    internal sealed record Side(
        string Key,
        string Heading,
        Slot<OfficeControllerButton, int> Level,
        Slot<OfficeControllerButton, int> LevelUpPrice,
        Func<OfficeControllerButton, int> BaseSalary,
        Slot<OfficeControllerButton, float> Speed,
        float MaxSpeed,
        Slot<OfficeControllerButton, float> Salary,
        Slot<OfficeControllerButton, Button?> LevelUpButton,
        Slot<OfficeControllerButton, Scrollbar?> SalaryScrollbar,
        Slot<OfficeControllerButton, Label?> LevelUpPriceText,
        Slot<OfficeControllerButton, Label?> LevelText,
        Slot<OfficeControllerButton, Label?> SalaryText,
        Slot<OfficeControllerButton, Label?> SpeedText,
        Func<OfficeControllerButton, Action> LevelUp,
        Action<OfficeControllerButton> UpdateSpeed,
        Action<OfficeControllerButton> UpdateSalary);

    /// <summary>
    /// The slots return refs, so writing through them changes the component's own fields. Seller
    /// and Cooker must stay above Sides: static initialisers run in textual order, and Sides would
    /// otherwise hold nulls.
    /// </summary>
    internal static readonly Side Seller = new(
        "Seller", "Sellers", o => ref o.sellerLevel, o => ref o.sellerLevelUpPrice, o => o.baseSellerSalary,
        o => ref o.sellerSpeed, MAX_SPEED_MULTIPLIER, o => ref o.sellerSalary, o => ref o.sellerLwUpButton, o => ref o.sellerSalaryScrollbar,
        o => ref o.sellerLevelUpPriceText, o => ref o.sellerLevelText, o => ref o.sellerSalaryText, o => ref o.sellerSpeedText,
        o => o.LevelUpSeller, o => o.UpdateSellerSalery(), o => o.UpdateSellerSalaryPrice());

    internal static readonly Side Cooker = new(
        "Cooker", "Cookers", o => ref o.cookerLevel, o => ref o.cookerLevelUpPrice, o => o.baseCookerSalary,
        o => ref o.cookerSpeed, float.PositiveInfinity, o => ref o.cookerSallary, o => ref o.cookerLwUpButton, o => ref o.cookerSalaryScrollbar,
        o => ref o.cookerLevelUpPriceText, o => ref o.cookerLevelText, o => ref o.cookerSalaryText, o => ref o.cookerSpeedText,
        o => o.LevelUpCooker, o => o.UpdateCookerSalery(), o => o.UpdateCookerSalaryPrice());

    /// <summary>The panel's sides, left to right.</summary>
    internal static readonly Side[] Sides = [Seller, Cooker];

    protected override void OnStart()
    {
        // A component that is not the claimed instance leaves here, so its sliders get no handler.
        if (Instance != this)
        {
            return;
        }

        // The sliders read their own value; the passed one is not needed.
        foreach (var side in Sides)
        {
            if (side.SalaryScrollbar(this) is { } slider)
            {
                // Uses the side's own delegate instead of UpdateSalary(side), because the seller's
                // version also raises its event.
                slider.ValueChanged += _ => side.UpdateSalary(this);
            }
        }
    }

    public void OpenCloseOfficeControllerPanel()
    {
        if (ControllerPanel is not null)
        {
            ControllerPanel.SetActive(!ControllerPanel.ActiveSelf);
        }
    }

    public void LevelUpSeller() => LevelUp(Seller);

    public void LevelUpCooker() => LevelUp(Cooker);

    /// <summary>
    /// Raises the speed first, then the salary, and the event comes last, so a handler sees both
    /// new values. Each call adds another 15%, so it is no plain refresh.
    /// </summary>
    public void UpdateSellerSalery()
    {
        RaiseSpeed(Seller);
        UpdateSellerSalaryPrice();
    }

    private void UpdateCookerSalery()
    {
        RaiseSpeed(Cooker);
        UpdateCookerSalaryPrice();
        OnCookerSalaryUpdated?.Invoke();
    }

    private void UpdateSellerSalaryPrice()
    {
        UpdateSalary(Seller);
        OnSellerSalaryUpdated?.Invoke();
    }

    private void UpdateCookerSalaryPrice() => UpdateSalary(Cooker);

    private void LevelUp(Side side)
    {
        ref int level = ref side.Level(this);
        ref int price = ref side.LevelUpPrice(this);
        level++;
        // The rise uses the new level, and the raised price is what is charged below. From level 1
        // and price 100, the first call gives level 2 and takes 120; the next gives level 3 and
        // takes 150.
        price += level * 10;
        side.LevelUpPriceText(this)?.Text = Formatting.LevelUp(price);
        side.LevelText(this)?.Text = Formatting.Level(level);
        side.UpdateSpeed(this);
        gameManager?.ChangeMoney(-price);
        // Must come after the plain level text is written, since it replaces that text at level
        // 10.
        if (level == MaxLevel)
        {
            side.LevelText(this)?.Text = "Level MAX";
            if (side.LevelUpButton(this) is { } button)
            {
                button.Interactable = false;
            }
        }
    }

    private void RaiseSpeed(Side side)
    {
        ref float speed = ref side.Speed(this);
        speed = MathF.Min(speed + (speed * 0.15f), side.MaxSpeed);
        side.SpeedText(this)?.Text = Formatting.Speed(speed);
    }

    private void UpdateSalary(Side side)
    {
        float salary = Salary(side.BaseSalary(this), side.Level(this), side.SalaryScrollbar(this));
        side.Salary(this) = salary;
        side.SalaryText(this)?.Text = Formatting.Salary(salary);
    }

    /// <summary>From 0.7 of the level's base pay at the slider's left end to 1.5 of it at the right end.</summary>
    private static float Salary(int baseSalary, int level, Scrollbar? slider)
    {
        // The halving is done on ints and drops the remainder: base 3 gives 1 at level 1, 3 at
        // level 2 and 4 at level 3.
        float b = baseSalary * level / 2;
        float t = MathUtil.Clamp01(slider?.Value ?? 0f);
        // With b at 3 the ends are 2.1 and 4.5, so a slider halfway gives 3.3. A missing slider
        // counts as 0 and gives the lower end.
        return (b * 0.7f) + (((b * 1.5f) - (b * 0.7f)) * t);
    }
}
