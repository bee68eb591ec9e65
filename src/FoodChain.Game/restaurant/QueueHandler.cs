/*
 * Moves customers from a spawn point into a waiting queue and out again at its front. Three
 * endless routines do the work: one spawns customers, one admits them and one sells. They meet
 * only through shared state: the spawn point's children, the waiting queue, and
 * ThereIsCustomerFrontOfQueue, which the queue's arrival event sets and a sale clears. A fourth
 * routine waits for the office controller and subscribes to it, so that a change in the seller's
 * speed changes the time between sales.
 */
using System.Collections;
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Office;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// The customer side of one hired register: spawns customers, admits them into its queue and sells the
/// front guest one burger per period of the seller's pace.
/// </summary>
public sealed class QueueHandler : Component
{
    private const int PlaceCount = 5;
    private const float BaseSalePeriod = 3f;
    private const float OfficeRetrySeconds = 3f;
    private const float DebugTextSeconds = 1f;
    private static readonly Vector3 AddedTextPosition = Vector3.Zero;
    private static readonly Vector3 FrontTextPosition = new(1, 0, 1);

    public SceneObject? SellerPerson;
    public SceneObject? customerPrefab;
    public SceneObject? spawnCustomerPoint;
    public SceneObject? CustomerInQueue;
    public WaitingQueue? waitingQueue;
    public readonly int maxCustomerCount = 5;
    public float addCustomerFromSpawnPointToQeueTime = 0.5f;
    /// <summary>
    /// A distance, not a place: new customers appear this far along -x from the spawn point.
    /// </summary>
    public float spawnPoint = 0.1f;
    public float spawnCustomerTimeBaseTime = 4f;
    public float GetFirstInQueueTimeRate = BaseSalePeriod;
    public bool ThereIsCustomerFrontOfQueue;

    private OfficeControllerButton? office;

    protected override void OnStart()
    {
        Singleton.Live(QueueManager.Instance)?.RegisterQueueHandler(this);
        // Must come before the routines start, since the admitting and selling loops use the queue
        // without a null check.
        waitingQueue = new WaitingQueue(CreateWaitingQueuePositionList());
        DebugOverlay.MarkQueue(waitingQueue, Object);
        StartRoutine(AddQueueCustomerFromSpawnPointCoroutine());
        waitingQueue.OnCustomerArrivedAtFrontOfQueue += WaitingQueue_OnCustomerArrivedAtFrontOfQueue;
        waitingQueue.OnCustomerAdded += WaitingQueue_OnCustomerAdded;
        StartRoutine(CheckAndSubscribe());
        StartRoutine(InstantiateCustomerCoroutine());
        StartRoutine(SellBurgerCoroutine());
        FollowSellerSpeed();
    }

    protected override void OnDestroyed()
    {
        Singleton.Live(QueueManager.Instance)?.UnregisterQueueHandler(this);
        Log.Debug("sıra kapalı");
        // The field is set only when the subscription is made, so null means there is nothing to
        // undo.
        if (office is not null)
        {
            office.OnSellerSalaryUpdated -= OnSellerSpeedUpdate;
            office = null;
        }
    }

    /// <summary>Five places, the first at the handler, each next one a unit further along world -z.</summary>
    public List<Vector3> CreateWaitingQueuePositionList()
    {
        // Read once, when the queue is made: a handler at z 5 gets places at z 5, 4, 3, 2 and 1,
        // and they stay there if it moves later.
        var origin = Transform.Position;
        var places = new List<Vector3>(PlaceCount);
        for (int i = 0; i < PlaceCount; i++)
        {
            places.Add(origin + new Vector3(0, 0, -i));
        }

        return places;
    }

    public void SetSpawnCustomerTime(float time) => spawnCustomerTimeBaseTime = time;

    public void OnSellerSpeedUpdate()
    {
        Log.Debug("test001");
        FollowSellerSpeed();
    }

    // A faster seller sells in a shorter period.
    private void FollowSellerSpeed()
    {
        if (Singleton.Live(OfficeControllerButton.Instance) is { } staff)
        {
            // Speed 1 keeps the base period of 3 seconds, and speed 2 halves it to 1.5.
            GetFirstInQueueTimeRate = 1f / staff.sellerSpeed * BaseSalePeriod;
        }
    }

    public void WaitingQueue_OnCustomerAdded(object? sender, EventArgs e) =>
        DebugOverlay.Say("add guesttt", AddedTextPosition, DebugTextSeconds);

    public void WaitingQueue_OnCustomerArrivedAtFrontOfQueue(object? sender, EventArgs e)
    {
        DebugOverlay.Say("İlk sıraya müşteri geldi", FrontTextPosition, DebugTextSeconds);
        ThereIsCustomerFrontOfQueue = true;
    }

    private IEnumerator CheckAndSubscribe()
    {
        // The office controller may come alive after this register, so it is looked for again
        // every 3 seconds.
        while (!OfficeControllerButton.Instance.IsAlive())
        {
            yield return Wait.Seconds(OfficeRetrySeconds);
        }

        // Kept in a field so that OnDestroyed unsubscribes from this same instance.
        office = OfficeControllerButton.Instance;
        office!.OnSellerSalaryUpdated += OnSellerSpeedUpdate;
    }

    private IEnumerator InstantiateCustomerCoroutine()
    {
        while (true)
        {
            // The wait comes first, so the first customer appears one full period after the start.
            // A new time from SetSpawnCustomerTime counts from the next wait.
            yield return Wait.Seconds(spawnCustomerTimeBaseTime);
            // The limit covers the children still at the spawn point; customers moved under
            // CustomerInQueue no longer count.
            if (spawnCustomerPoint is null || customerPrefab is null || spawnCustomerPoint.Children.Count >= maxCustomerCount)
            {
                continue;
            }

            var customer = SceneObject.Instantiate(customerPrefab, spawnCustomerPoint);
            customer.Transform.Position = spawnCustomerPoint.Transform.Position + new Vector3(-spawnPoint, 0, 0);
            customer.Transform.Rotation = Quaternion.Identity;
        }
    }

    private IEnumerator AddQueueCustomerFromSpawnPointCoroutine()
    {
        while (true)
        {
            // Admits at most one customer per pass, and only while the queue has room.
            if (waitingQueue!.CanAddCustomer() && spawnCustomerPoint?.GetComponentInChildren<Customer>() is { } customer)
            {
                if (CustomerInQueue is not null)
                {
                    // Changing the parent takes the customer out of the next search at the spawn
                    // point; keeping the world position stops it from jumping.
                    customer.Object.SetParent(CustomerInQueue, worldPositionStays: true);
                }

                waitingQueue.AddCustomerToQueue(customer);
            }

            yield return Wait.Seconds(addCustomerFromSpawnPointToQeueTime);
        }
    }

    private IEnumerator SellBurgerCoroutine()
    {
        while (true)
        {
            // With no burger in stock the flag stays set, so the waiting guest is served on a
            // later pass once there is one.
            if (ThereIsCustomerFrontOfQueue && Singleton.Live(GameManager.Instance) is { burger: > 0 } store)
            {
                // Cleared before the next guest moves up: that guest may reach the front inside the release,
                // and its signal must count for the next pass.
                ThereIsCustomerFrontOfQueue = false;
                waitingQueue!.GetFirstInQueue();
                store.SelledBurger();
                SellerPerson?.GetComponent<Seller>()?.SellBurgerAnimation();
            }

            // Waits after a pass without a sale too, so a guest who has just arrived may stand for
            // up to one period. The rate is read each time, so a new speed counts from the next
            // wait.
            yield return Wait.Seconds(GetFirstInQueueTimeRate);
        }
    }
}
