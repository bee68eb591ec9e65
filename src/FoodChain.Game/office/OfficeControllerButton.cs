using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Office;

/// <summary>
/// The office staff panel: seller and cooker level-ups, their speeds, and the two salary sliders.
/// The restaurant reads <see cref="sellerSpeed"/>, <see cref="sellerSalary"/> and <see cref="cookerSallary"/>.
/// </summary>
public sealed class OfficeControllerButton : Component
{
    private const float MAX_SPEED_MULTIPLIER = 4.0f;
    private const int MaxLevel = 10;

    public SceneObject? ControllerPanel;
    public GameManager? gameManager;

    public int sellerLevel = 1;
    public int sellerLevelUpPrice = 100;
    public int baseSellerSalary = 3;
    public float sellerSpeed = 1.0f;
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

    public event Action? OnCookerSalaryUpdated;

    protected override void OnWake() => Singleton.Claim(ref instance, this);

    protected override void OnStart()
    {
        if (Instance != this)
        {
            return;
        }

        // The sliders read their own value; the passed one is not needed.
        if (sellerSalaryScrollbar is not null)
        {
            sellerSalaryScrollbar.ValueChanged += _ => UpdateSellerSalaryPrice();
        }

        if (cookerSalaryScrollbar is not null)
        {
            cookerSalaryScrollbar.ValueChanged += _ => UpdateCookerSalaryPrice();
        }
    }

    public void OpenCloseOfficeControllerPanel()
    {
        if (ControllerPanel is not null)
        {
            ControllerPanel.SetActive(!ControllerPanel.ActiveSelf);
        }
    }

    public void LevelUpSeller()
    {
        sellerLevel++;
        sellerLevelUpPrice += sellerLevel * 10;
        sellerLevelUpPriceText?.Text = Formatting.LevelUp(sellerLevelUpPrice);
        sellerLevelText?.Text = Formatting.Level(sellerLevel);
        UpdateSellerSalery();
        gameManager?.ChangeMoney(-sellerLevelUpPrice);
        if (sellerLevel == MaxLevel)
        {
            sellerLevelText?.Text = "Level MAX";
            if (sellerLwUpButton is not null)
            {
                sellerLwUpButton.Interactable = false;
            }
        }
    }

    public void LevelUpCooker()
    {
        cookerLevel++;
        cookerLevelUpPrice += cookerLevel * 10;
        cookerLevelUpPriceText?.Text = Formatting.LevelUp(cookerLevelUpPrice);
        cookerLevelText?.Text = Formatting.Level(cookerLevel);
        UpdateCookerSalery();
        gameManager?.ChangeMoney(-cookerLevelUpPrice);
        if (cookerLevel == MaxLevel)
        {
            cookerLevelText?.Text = "Level MAX";
            if (cookerLwUpButton is not null)
            {
                cookerLwUpButton.Interactable = false;
            }
        }
    }

    public void UpdateSellerSalery()
    {
        sellerSpeed = MathF.Min(sellerSpeed + (sellerSpeed * 0.15f), MAX_SPEED_MULTIPLIER);
        sellerSpeedText?.Text = Formatting.Speed(sellerSpeed);
        UpdateSellerSalaryPrice();
    }

    private void UpdateCookerSalery()
    {
        cookerSpeed += cookerSpeed * 0.15f;
        cookerSpeedText?.Text = Formatting.Speed(cookerSpeed);
        UpdateCookerSalaryPrice();
        OnCookerSalaryUpdated?.Invoke();
    }

    private void UpdateSellerSalaryPrice()
    {
        sellerSalary = Salary(baseSellerSalary, sellerLevel, sellerSalaryScrollbar);
        sellerSalaryText?.Text = Formatting.Salary(sellerSalary);
        OnSellerSalaryUpdated?.Invoke();
    }

    private void UpdateCookerSalaryPrice()
    {
        cookerSallary = Salary(baseCookerSalary, cookerLevel, cookerSalaryScrollbar);
        cookerSalaryText?.Text = Formatting.Salary(cookerSallary);
    }

    /// <summary>From 0.7 of the level's base pay at the slider's left end to 1.5 of it at the right end.</summary>
    private static float Salary(int baseSalary, int level, Scrollbar? slider)
    {
        float b = baseSalary * level / 2;
        float t = MathUtil.Clamp01(slider?.Value ?? 0f);
        return (b * 0.7f) + (((b * 1.5f) - (b * 0.7f)) * t);
    }

}
