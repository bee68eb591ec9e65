using FoodChain.Engine;

namespace FoodChain.Game.Office;

/// <summary>The office staff panel: seller and cooker levels, speeds and salaries.</summary>
/// <remarks>Placeholder with the values the restaurant reads; the office work replaces its body.</remarks>
public sealed class OfficeControllerButton : Component
{
    public static OfficeControllerButton? Instance { get; private set; }

    public event Action? OnSellerSalaryUpdated;

    public float sellerSpeed = 1.0f;
    public float sellerSalary = 4.0f;
    public float cookerSpeed = 1.0f;
    public float cookerSallary = 4.0f;

    protected override void OnWake()
    {
        var instance = Instance;
        if (Singleton.Claim(ref instance, this))
        {
            Instance = instance;
        }
    }

    internal void RaiseSellerSalaryUpdated() => OnSellerSalaryUpdated?.Invoke();
}
