using System.Collections;
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// A delivery scooter: drives to the delivery point, stands there, drives on to its destination and vanishes.
/// It never turns; its model faces the road at the identity rotation.
/// </summary>
public sealed class DeliverScooter : Component
{
    /// <summary>How close a drive must come to its point before it snaps onto it.</summary>
    public const float StopDistance = 0.05f;

    public float moveSpeed = 3f;
    public float turnSpeed = 3f;
    public Vector3 firstTarget;
    public Vector3 secondTarget;
    public float WaitDeliveryTime = 4f;

    public void SetMovePoints(Vector3 firstTarget, Vector3 secondTarget)
    {
        this.firstTarget = firstTarget;
        this.secondTarget = secondTarget;
        StartRoutine(MoveAndWaitRoutine());
    }

    public void MoveTo(Vector3 targetPoint, Action? onDestinationReached) =>
        StartRoutine(MoveCoroutineScooter(targetPoint, onDestinationReached));

    // One routine for the whole trip, so that a trip allocates nothing after its start, every scooter of the day.
    public IEnumerator MoveAndWaitRoutine()
    {
        while (DriveToward(firstTarget))
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(WaitDeliveryTime);
        while (DriveToward(secondTarget))
        {
            yield return Wait.NextFrame;
        }

        DestroyScooter();
    }

    public IEnumerator MoveCoroutineScooter(Vector3 targetPoint, Action? onDestinationReached)
    {
        while (DriveToward(targetPoint))
        {
            yield return Wait.NextFrame;
        }

        onDestinationReached?.Invoke();
    }

    /// <summary>One frame's drive toward a point; false once there, snapped onto it.</summary>
    private bool DriveToward(Vector3 targetPoint)
    {
        if (Vector3.Distance(Transform.Position, targetPoint) > StopDistance)
        {
            // The last step stops on the point: a long frame must not carry the scooter past it and back.
            Transform.Position = MathUtil.MoveTowards(Transform.Position, targetPoint, moveSpeed * GameTime.Delta);
            return true;
        }

        Transform.Position = targetPoint;
        return false;
    }

    public void DestroyScooter() => SceneObject.Destroy(Object);
}
