/*
 * Runs one counter through a cycle of taps and button clicks, with haveWorker deciding which
 * buttons a tap brings up. Hiring shows the cashier, spawns a queue from the prefab and adds one
 * to the game manager's cashMachine count. Firing hides the cashier, destroys that queue and takes
 * the count back. Rewarding only costs money and lowers unionHappy, leaving the worker and the
 * queue as they are.
 */
using System.Collections;
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Office;

namespace FoodChain.Game.Restaurant;

/// <summary>A counter where a cashier is hired, which opens the register's customer queue, and fired, which closes it.</summary>
public sealed class CashRegister : Component
{
    private const float HireButtonSeconds = 3f;
    private const int RewardPrice = 25;
    private const int RewardCalming = 5;
    private static readonly Vector3 QueueOffset = new(0, -1, -1);

    public SceneObject? CashWorker;
    public bool haveWorker;
    public SceneObject? hireButton;
    public SceneObject? ManageButtons;
    public SceneObject? SellerPerson;
    public SceneObject? queueManagerPrefab;
    public SceneObject? queueManager;

    /// <summary>
    /// Whatever value the field was given before the start is overwritten, so a register opens
    /// without a cashier.
    /// </summary>
    protected override void OnStart() => haveWorker = false;

    // Taps reach the register also through on-screen elements.
    protected override void OnTapped()
    {
        if (haveWorker)
        {
            ManageButtons?.SetActive(true);
            return;
        }

        hireButton?.SetActive(true);
        StartRoutine(CloseButtonAfterDelayHireButton(HireButtonSeconds));
    }

    public IEnumerator CloseButtonAfterDelayHireButton(float delay)
    {
        yield return Wait.Seconds(delay);
        hireButton?.SetActive(false);
    }

    public void HireButtonButtonClick()
    {
        hireButton?.SetActive(false);
        CashWorker?.SetActive(true);
        haveWorker = true;
        if (queueManagerPrefab is not null)
        {
            queueManager = SceneObject.Instantiate(queueManagerPrefab, Object);
            // The offset is added in world axes, whichever way the register faces: one at (4, 1,
            // 6) puts its queue at (4, 0, 5).
            queueManager.Transform.Position = Transform.Position + QueueOffset;
            queueManager.Transform.Rotation = Quaternion.Identity;
            if (queueManager.GetComponent<QueueHandler>() is { } handler)
            {
                handler.SellerPerson = SellerPerson;
            }
        }

        if (Singleton.Live(GameManager.Instance) is { } store)
        {
            store.cashMachine += 1;
        }
    }

    public void FireButtonButtonClick()
    {
        CashWorker?.SetActive(false);
        ManageButtons?.SetActive(false);
        haveWorker = false;
        // The first fire clears the field, so a repeated one ends here and cannot lower
        // cashMachine twice.
        if (!queueManager.IsAlive())
        {
            queueManager = null;
            return;
        }

        if (Singleton.Live(GameManager.Instance) is { } store)
        {
            store.cashMachine -= 1;
        }

        // The queue goes at the end of the frame; forgetting it now keeps a second fire in this frame harmless.
        SceneObject.Destroy(queueManager);
        queueManager = null;
    }

    public void RewardButtonClick()
    {
        Log.Debug("Ödül verildi");
        // ChangeMoney takes a signed amount, so the positive price is negated: one reward costs
        // 25.
        Singleton.Live(GameManager.Instance)?.ChangeMoney(-RewardPrice);
        if (Singleton.Live(EventManager.Instance) is { } events)
        {
            events.unionHappy -= RewardCalming;
        }

        ManageButtons?.SetActive(false);
    }
}
