using System.Collections;
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// A customer figure: walks in a straight line to a point, turns toward where it goes, snaps onto the point
/// and calls back whoever sent it. Walks run side by side; none cancels another.
/// </summary>
public sealed class Customer : Component
{
    private const float ArrivalDistance = 0.25f;
    private const float SpeedFactor = 1.7f;

    public float moveSpeed = 4f;
    public float turnSpeed = 4f;
    public Animator? m_Animator;
    public SceneObject? CustomerPrefab;

    /// <summary>Walking time this customer may use over its whole life; after that every walk ends at once.</summary>
    public readonly float timeout = 5f;
    public float elapsedTime;

    protected override void OnWake() => m_Animator = CustomerPrefab?.GetComponent<Animator>();

    public void MoveTo(Vector3 targetPoint, Action? onDestinationReached) =>
        StartRoutine(MoveCoroutine(targetPoint, onDestinationReached));

    public void MoveTo(Vector3 targetPoint) => MoveTo(targetPoint, null);

    /// <summary>Walks by <paramref name="targetPoint"/> from where the figure stands now.</summary>
    public void MoveToExit(Vector3 targetPoint, Action? onDestinationReached) =>
        MoveTo(Transform.Position + targetPoint, onDestinationReached);

    public void DestroyCustomer() => SceneObject.Destroy(Object);

    private IEnumerator MoveCoroutine(Vector3 targetPoint, Action? onDestinationReached)
    {
        while (true)
        {
            var position = Transform.Position;
            var toTarget = targetPoint - position;
            float distance = toTarget.Length();
            if (distance <= ArrivalDistance || elapsedTime >= timeout)
            {
                break;
            }

            float dt = GameTime.Delta;
            elapsedTime += dt;
            m_Animator?.SetBool(AnimatorParameters.Walking, true);
            var direction = distance > 0.00001f ? toTarget / distance : Vector3.Zero;
            var facing = MathUtil.LookRotation(direction, Vector3.UnitY);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, MathF.Min(1f, dt * turnSpeed));
            Transform.Position = position + (direction * (moveSpeed * dt * SpeedFactor));
            yield return Wait.NextFrame;
        }

        Transform.Position = targetPoint;
        m_Animator?.SetBool(AnimatorParameters.Walking, false);
        onDestinationReached?.Invoke();
    }
}
