/*
 * Keeps the restaurant's total arrival rate steady however many queues are open, by giving each
 * registered handler an interval of the base time multiplied by the handler count. Registering and
 * unregistering both recompute that interval and push it to the handlers still listed; a repeated
 * or unknown handler changes nothing.
 */
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Restaurant;

/// <summary>Knows the open queues and shares the restaurant's one spawn rate among them.</summary>
public sealed class QueueManager : Component
{
    private static QueueManager? instance;

    public static QueueManager? Instance => instance;

    public readonly List<QueueHandler> queueHandlers = [];

    /// <summary>One customer per this many seconds over all queues together.</summary>
    public float baseSpawnCustomerTime = 4f;

    protected override void OnWake() => Singleton.Claim(ref instance, this);

    public void RegisterQueueHandler(QueueHandler queueHandler)
    {
        if (queueHandlers.Contains(queueHandler))
        {
            return;
        }

        queueHandlers.Add(queueHandler);
        UpdateSpawnTimes();
    }

    public void UnregisterQueueHandler(QueueHandler queueHandler)
    {
        if (queueHandlers.Remove(queueHandler))
        {
            UpdateSpawnTimes();
        }
    }

    private void UpdateSpawnTimes()
    {
        int count = queueHandlers.Count;
        // With the base at 4 and three queues, each handler gets 12 seconds, which still averages
        // one customer per 4 seconds overall.
        float time = baseSpawnCustomerTime * count;
        foreach (var handler in queueHandlers)
        {
            Log.Debug("queue manager içerisindeki fonks baseSpawnCustomerTime" + time.ToString(Formatting.Culture) + "ve count" + Formatting.Int(count));
            handler.SetSpawnCustomerTime(time);
        }
    }
}
