/*
 * Runs one endless routine from its start: it copies the scooter prefab, puts the copy on the
 * spawn point, hands it the delivery and destination positions, then waits before the next copy.
 * The four scene references must be set before the component starts, because they are checked once
 * and a missing one ends the routine for good.
 */
using System.Collections;
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>Sends out a delivery scooter every <see cref="spawnTime"/> seconds of game time, never waiting for one.</summary>
public sealed class DeliveryCashRegister : Component
{
    public SceneObject? ScooterPrefab;
    public SceneObject? ScrooterSpawnPoint;
    public SceneObject? TempScooterDeliveryPoint;
    public SceneObject? TempScooterDestinationPoint;
    public float spawnTime = 7f;

    protected override void OnStart() => StartRoutine(SpawnScooterRoutine());

    public IEnumerator SpawnScooterRoutine()
    {
        if (ScooterPrefab is null || ScrooterSpawnPoint is null || TempScooterDeliveryPoint is null || TempScooterDestinationPoint is null)
        {
            Log.Error("DeliveryCashRegister on " + Object.Name + " lacks its scooter or one of its three points; no scooters drive.");
            yield break;
        }

        while (true)
        {
            var scooter = SceneObject.Instantiate(ScooterPrefab);
            scooter.Transform.Position = ScrooterSpawnPoint.Transform.Position;
            scooter.Transform.Rotation = Quaternion.Identity;
            scooter.GetComponent<DeliverScooter>()?.SetMovePoints(TempScooterDeliveryPoint.Transform.Position, TempScooterDestinationPoint.Transform.Position);
            // Read again on each pass, so a changed spawnTime counts from the next wait.
            yield return Wait.Seconds(spawnTime);
        }
    }
}
