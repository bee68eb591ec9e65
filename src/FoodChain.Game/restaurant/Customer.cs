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
    public float moveSpeed = 4f;
    public float turnSpeed = 4f;
    public Animator? m_Animator;
    public SceneObject? CustomerPrefab;

    /// <summary>Walking time this customer may use over its whole life; after that every walk ends at once.</summary>
    public readonly float timeout = 5f;
    public float elapsedTime;

    protected override void OnWake() => m_Animator = CustomerPrefab?.GetComponent<Animator>();

    public void MoveTo(Vector3 targetPoint, Action? onDestinationReached) =>
        RunRoutine(CustomerWalk.To(this, targetPoint, onDestinationReached));

    /// <summary>A walk whose call back gets <paramref name="state"/>: with a static call back it needs no closure.</summary>
    public void MoveTo<T>(Vector3 targetPoint, Action<T> onDestinationReached, T state)
        where T : class =>
        RunRoutine(CustomerWalk.To(this, targetPoint, onDestinationReached, state));

    public void MoveTo(Vector3 targetPoint) => MoveTo(targetPoint, null);

    /// <summary>Walks by <paramref name="targetPoint"/> from where the figure stands now.</summary>
    public void MoveToExit(Vector3 targetPoint, Action? onDestinationReached) =>
        MoveTo(Transform.Position + targetPoint, onDestinationReached);

    public void MoveToExit<T>(Vector3 targetPoint, Action<T> onDestinationReached, T state)
        where T : class =>
        MoveTo(Transform.Position + targetPoint, onDestinationReached, state);

    public void DestroyCustomer() => SceneObject.Destroy(Object);
}
