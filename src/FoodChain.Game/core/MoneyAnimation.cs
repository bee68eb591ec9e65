using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Core;

/// <summary>Flies coin, meat and feed icons to the counters; meat and feed icons credit 5 units on arrival.</summary>
/// <remarks>Placeholder with the public surface; the fly-to-counter work replaces its body.</remarks>
public sealed class MoneyAnimation : Component
{
    public static MoneyAnimation? Instance;

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    public void AnimateMoney(Vector3 worldPosition, int amount)
    {
    }

    public void AddMoney(Vector3 worldPosition, int amount) => AnimateMoney(worldPosition, amount);

    public void AddMeatAnimation(int amount)
    {
        if (GameManager.Instance is { } store)
        {
            store.meat += 5 * amount;
        }
    }

    public void AddFeedAnimation(int amount)
    {
        if (GameManager.Instance is { } store)
        {
            store.animalFeed += 5 * amount;
        }
    }
}
