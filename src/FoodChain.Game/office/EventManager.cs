using FoodChain.Engine;
using FoodChain.Game.Restaurant;

namespace FoodChain.Game.Office;

/// <summary>The pressure groups' meters, their monthly checks and the events' outcomes.</summary>
/// <remarks>Placeholder with the fields other areas use; the events work replaces its body.</remarks>
public sealed class EventManager : Component
{
    public static EventManager? Instance;

    public int unionHappy = 5;
    public CashRegister? cash1;
    public CashRegister? cash2;
    public CashRegister? cash3;

    protected override void OnWake() => Singleton.Claim(ref Instance, this);
}
