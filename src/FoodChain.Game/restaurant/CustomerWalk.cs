using System.Collections;
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// One walk of a customer to a point, as the body of a routine: a straight line at the customer's pace, turning
/// toward where it goes, then a snap onto the point and the call back. Walks are kept for reuse: a sale sets off
/// half a dozen along its queue, and a walk that ends is the next one's.
/// </summary>
internal sealed class CustomerWalk : IEnumerator, IDisposable
{
    private const float ArrivalDistance = 0.25f;
    private const float SpeedFactor = 1.7f;
    private static readonly Stack<CustomerWalk> Free = new();
    private static readonly Action<Delegate, object?> CallPlain = static (d, _) => ((Action)d)();

    private Customer? customer;
    private Vector3 target;
    private Delegate? reached;
    private object? state;
    private Action<Delegate, object?>? call;
    private bool free;

    public object? Current => Wait.NextFrame;

    public static CustomerWalk To(Customer customer, Vector3 target, Action? reached) =>
        Rent(customer, target, reached, null, reached is null ? null : CallPlain);

    public static CustomerWalk To<T>(Customer customer, Vector3 target, Action<T> reached, T state)
        where T : class =>
        Rent(customer, target, reached, state, static (d, s) => ((Action<T>)d)((T)s!));

    public bool MoveNext()
    {
        if (customer is not { } c)
        {
            return false;
        }

        var position = c.Transform.Position;
        var toTarget = target - position;
        float distance = toTarget.Length();
        if (distance > ArrivalDistance && c.elapsedTime < c.timeout)
        {
            float dt = GameTime.Delta;
            c.elapsedTime += dt;
            c.m_Animator?.SetBool(AnimatorParameters.Walking, true);
            var direction = distance > 0.00001f ? toTarget / distance : Vector3.Zero;
            var facing = MathUtil.LookRotation(direction, Vector3.UnitY);
            c.Transform.Rotation = Quaternion.Slerp(c.Transform.Rotation, facing, MathF.Min(1f, dt * c.turnSpeed));
            c.Transform.Position = position + (direction * (c.moveSpeed * dt * SpeedFactor));
            return true;
        }

        c.Transform.Position = target;
        c.m_Animator?.SetBool(AnimatorParameters.Walking, false);
        var (callback, with, invoke) = (reached, state, call);
        customer = null;
        reached = null;
        state = null;
        call = null;

        // Last: what the call back starts may take walks of its own, and this one is done with its fields.
        invoke?.Invoke(callback!, with);
        return false;
    }

    public void Reset() => throw new NotSupportedException("A walk runs once per use.");

    /// <summary>The routine is over, by arrival or because the customer went: the walk is free again.</summary>
    public void Dispose()
    {
        if (free)
        {
            return;
        }

        free = true;
        customer = null;
        reached = null;
        state = null;
        call = null;
        Free.Push(this);
    }

    private static CustomerWalk Rent(Customer customer, Vector3 target, Delegate? reached, object? state, Action<Delegate, object?>? call)
    {
        if (!Free.TryPop(out var walk))
        {
            walk = new CustomerWalk();
        }

        walk.free = false;
        walk.customer = customer;
        walk.target = target;
        walk.reached = reached;
        walk.state = state;
        walk.call = call;
        return walk;
    }
}
