namespace FoodChain.Game.Office;

/// <summary>
/// The event manager's state for one game: the five pressure groups' meters (the higher, the angrier), the things
/// that change how fast they rise, and the months-in-debt count. A new game takes it whole.
/// </summary>
public struct PressureMeters
{
    public int Union;
    public int Customer;
    public float Politic;
    public float Doctor;
    public float Environmental;

    public bool ProfessionalLawyers;
    public bool Hormone;
    public int ActiveBarnProperties;

    /// <summary>How many month ends in a row found the money below 0, up to 2.</summary>
    public int Bankruptcy;

    /// <summary>What a new game starts with.</summary>
    public static PressureMeters Fresh => new() { Union = 5, Politic = 5f, Doctor = 5f, Environmental = 5f };
}
