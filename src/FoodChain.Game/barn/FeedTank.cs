/*
 * Each frame compares the GameManager's feed stock with the place of each child of FeedTankObject,
 * so the order of the children decides which boxes disappear last.
 */
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Barn;

/// <summary>The feed boxes in the shed: one per started 10 feed, redrawn each frame.</summary>
public sealed class FeedTank : Component
{
    public const int FeedPerBox = 10;

    public GameManager? Manager;
    public SceneObject? FeedTankObject;
    public int maxMeatBoxes = 30;

    protected override void OnStart() => Manager = GameManager.Instance;

    protected override void OnFrame()
    {
        if (FeedTankObject is null || !Manager.IsAlive())
        {
            return;
        }

        int stock = Manager!.animalFeed;
        var boxes = FeedTankObject.Children;
        for (int i = 0; i < boxes.Count; i++)
        {
            // Box 0 needs stock above 0 and box 2 above 20, so 20 feed shows two boxes and 21
            // shows three.
            boxes[i].SetActive(i * FeedPerBox < stock);
        }
    }
}
