using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// The places of one queue and the guests admitted to it. Guests take places in the order in which they
/// reach the entrance; index 0 is the front and the next to be served.
/// </summary>
public sealed class WaitingQueue
{
    private static readonly Vector3 EntranceStep = new(0, 0, -1);
    private static readonly Vector3 FirstExitStep = new(-1, 0, -1);
    private static readonly Vector3 SecondExitStep = new(0, 0, -10);

    /// <summary>Raised when the guest at the front reaches a place it was sent to.</summary>
    public event EventHandler? OnCustomerArrivedAtFrontOfQueue;

    public event EventHandler? OnCustomerAdded;

    public readonly List<WaitingQueue_GuestAI> customerAIList;
    public readonly IReadOnlyList<Vector3> positionList;
    public readonly Vector3 entrancePosition;

    public WaitingQueue(IReadOnlyList<Vector3> positionList)
    {
        ArgumentNullException.ThrowIfNull(positionList);
        if (positionList.Count == 0)
        {
            throw new ArgumentException("A queue needs at least one place.", nameof(positionList));
        }

        this.positionList = positionList;
        entrancePosition = positionList[^1] + EntranceStep;
        customerAIList = [];
    }

    public bool CanAddCustomer() => customerAIList.Count < positionList.Count;

    /// <summary>Admits a guest at the back; the caller tests <see cref="CanAddCustomer"/> first.</summary>
    public void AddCustomerToQueue(Customer customer)
    {
        var entry = new WaitingQueue_GuestAI(this, customer, entrancePosition);
        customerAIList.Add(entry);
        entry.WalkToEntrance();
        OnCustomerAdded?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>A guest reached the entrance: it overtakes at most one guest still on the way, then walks to its place.</summary>
    public void GuestRequestSetQueuePosition(WaitingQueue_GuestAI customerAI)
    {
        int own = customerAIList.IndexOf(customerAI);
        if (own < 0)
        {
            return;
        }

        for (int i = 0; i < own; i++)
        {
            if (!customerAIList[i].IsWaitingInMiddleOfQueue())
            {
                (customerAIList[i], customerAIList[own]) = (customerAIList[own], customerAIList[i]);
                own = i;
                break;
            }
        }

        if (own < positionList.Count)
        {
            customerAIList[own].SetQueuePosition(positionList[own]);
        }
    }

    /// <summary>Serves the front guest: it walks out and goes, and the others move up.</summary>
    public Customer? GetFirstInQueue()
    {
        if (customerAIList.Count == 0)
        {
            return null;
        }

        var customer = customerAIList[0].GetCustomer();
        if (!customer.IsAlive())
        {
            return null;
        }

        customer.MoveToExit(FirstExitStep, static c => c.MoveToExit(SecondExitStep, static c => c.DestroyCustomer(), c), customer);
        customerAIList.RemoveAt(0);
        RelocateAllGuests();
        return customer;
    }

    /// <summary>Sends every guest standing in the queue to the place of its index; guests still on the way keep walking.</summary>
    public void RelocateAllGuests()
    {
        for (int i = 0; i < customerAIList.Count && i < positionList.Count; i++)
        {
            if (customerAIList[i].IsWaitingInMiddleOfQueue())
            {
                customerAIList[i].SetQueuePosition(positionList[i]);
            }
        }
    }

    public void CustomerArrivedAtQueuePosition(WaitingQueue_GuestAI customerAI)
    {
        if (customerAIList.Count > 0 && customerAIList[0] == customerAI)
        {
            OnCustomerArrivedAtFrontOfQueue?.Invoke(this, EventArgs.Empty);
        }
    }
}
