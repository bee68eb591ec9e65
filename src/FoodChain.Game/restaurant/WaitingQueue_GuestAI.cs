using System.Numerics;

namespace FoodChain.Game.Restaurant;

/// <summary>One admitted guest of a queue: walks it to the entrance, then to the place its queue grants.</summary>
public sealed class WaitingQueue_GuestAI
{
    public enum State
    {
        GointToEntrancePosition = 0,
        WaitingInMiddleOfQueue = 1,
        ArrivedInFrontOfQueue = 2,
    }

    private readonly WaitingQueue waitingQueue;
    private readonly Customer customer;
    private readonly Vector3 entrancePosition;
    private State state;

    public WaitingQueue_GuestAI(WaitingQueue waitingQueue, Customer customer, Vector3 entrancePosition)
    {
        this.waitingQueue = waitingQueue;
        this.customer = customer;
        this.entrancePosition = entrancePosition;
        state = State.GointToEntrancePosition;
    }

    public State CurrentState => state;

    public Customer GetCustomer() => customer;

    public bool IsWaitingInMiddleOfQueue() => state == State.WaitingInMiddleOfQueue;

    public bool IsWaitingInFrontOfQueue() => state == State.ArrivedInFrontOfQueue;

    public void SetQueuePosition(Vector3 position) => customer.MoveTo(position, static ai => ai.ReachedPlace(), this);

    // The queue starts this walk only once the entry is in its list: a guest that reaches the entrance
    // in its very first step must still find itself there and get a place.
    internal void WalkToEntrance() => customer.MoveTo(entrancePosition, static ai => ai.ReachedEntrance(), this);

    private void ReachedEntrance()
    {
        state = State.WaitingInMiddleOfQueue;
        waitingQueue.GuestRequestSetQueuePosition(this);
    }

    private void ReachedPlace() => waitingQueue.CustomerArrivedAtQueuePosition(this);
}
