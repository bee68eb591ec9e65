using FoodChain.Engine;
using FoodChain.Game.Office;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// Hands this scene's registers to the event manager when the game starts. The manager outlives the scene
/// and is built after the restaurant, so it is reached at run time, once every object has woken.
/// </summary>
public sealed class CashRegisterEventLink : Component
{
    public CashRegister? cash1;
    public CashRegister? cash2;
    public CashRegister? cash3;

    protected override void OnStart()
    {
        if (Singleton.Live(EventManager.Instance) is not { } events)
        {
            return;
        }

        events.cash1 = cash1;
        events.cash2 = cash2;
        events.cash3 = cash3;
    }
}
