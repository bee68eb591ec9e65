using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Barn;

namespace FoodChain.Game.Farms;

/// <summary>
/// A shown cow farm: one cow production area of the barn, which makes cows arrive there faster, and the two or
/// three small cows that wander about on the farm, made the first time it starts.
/// </summary>
public sealed class CowProductionArea : Component
{
    public SceneObject? cowInFarm;
    public List<SceneObject> spawnPoints = [];

    protected override void OnEnabled() => Singleton.Live(AnimalSpawnManager.Instance)?.IncreaseCowProductionArea();

    protected override void OnDisabled()
    {
        if (Singleton.Live(AnimalSpawnManager.Instance) is { } barn && barn.cowProductionArea > 0)
        {
            barn.cowProductionArea--;
        }
    }

    protected override void OnStart()
    {
        int r = GameRandom.Range(0, 101);
        if (r > 50)
        {
            Spawn(0, 0.2f, 0f);
            Spawn(1, 0.15f, 15f);
        }
        else
        {
            Spawn(0, 0.15f, 0f);
            Spawn(1, 0.2f, 15f);
            Spawn(1, 0.25f, 30f);
        }
    }

    private void Spawn(int point, float scale, float yaw)
    {
        if (cowInFarm is null || point >= spawnPoints.Count || spawnPoints[point] is not { } spot)
        {
            return;
        }

        var cow = SceneObject.Instantiate(cowInFarm, spot);
        cow.Transform.Position = spot.Transform.Position;
        cow.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        cow.Transform.LocalScale = new Vector3(scale);
    }
}
