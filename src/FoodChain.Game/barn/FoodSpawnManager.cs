using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Barn;

/// <summary>The barn's feed tank: its fill and its surface rise in steps with the feed stock.</summary>
public sealed class FoodSpawnManager : Component
{
    public SceneObject? TankZone;

    /// <summary>The heights of the tank's surface and of its fill for a stock.</summary>
    public static (float TankZone, float Own) LevelsFor(int animalFeed) => animalFeed switch
    {
        >= 151 => (1.4f, 0.6f),
        >= 101 => (1.0f, 0.3f),
        >= 51 => (0.5f, 0.2f),
        >= 21 => (0.2f, 0.1f),
        _ => (0f, 0f),
    };

    protected override void OnFrame()
    {
        if (Singleton.Live(GameManager.Instance) is not { } store)
        {
            return;
        }

        var (zone, own) = LevelsFor(store.animalFeed);
        if (TankZone is not null)
        {
            TankZone.Transform.LocalPosition = new Vector3(0f, zone, 0f);
        }

        Transform.LocalPosition = new Vector3(0f, own, 0f);
    }
}
