using FoodChain.Engine;

namespace FoodChain.Game.Barn;

// Stand-in until the barn's own manager is merged; only what the farms touch.
public sealed class AnimalSpawnManager : Component
{
    public static AnimalSpawnManager? Instance;

    public int cowProductionArea;
    public float spawnTimeCow = 3;

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    public void IncreaseCowProductionArea()
    {
        cowProductionArea++;
        spawnTimeCow = 3 / cowProductionArea;
    }
}
