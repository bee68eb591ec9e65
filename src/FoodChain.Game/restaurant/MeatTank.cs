/*
 * Copies the store's meat count each frame onto the child boxes of TankObject, switching them on
 * in child order.
 */
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Restaurant;

/// <summary>The kitchen's meat display: one box shown for every started 10 meat in the store.</summary>
public sealed class MeatTank : Component
{
    public GameManager? Manager;
    public SceneObject? TankObject;
    public int maxMeatBoxes = 30;

    protected override void OnStart() => Manager = GameManager.Instance;

    protected override void OnFrame()
    {
        if (TankObject is null || !Manager.IsAlive())
        {
            return;
        }

        int meat = Manager!.meat;
        var boxes = TankObject.Children;
        int count = boxes.Count;
        for (int i = 0; i < count; i++)
        {
            // Box i needs more than i * 10 meat: 0 shows none, 10 shows one, 11 shows two.
            boxes[i].SetActive(i * 10 < meat);
        }
    }
}
