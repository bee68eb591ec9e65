using System.Collections;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Restaurant;

/// <summary>A cashier's cooking routine that was never put to work: it only writes its debug lines.</summary>
public sealed class CashWorker : Component
{
    public GameManager? Manager;
    public float cookTime = 0.5f;
    public Animator? workerAnimator;
    public Routine? cookCoroutine;

    protected override void OnEnabled()
    {
        workerAnimator = GetComponent<Animator>();
        StopRoutine(cookCoroutine);
        cookCoroutine = StartRoutine(CookBurgerRoutine());
    }

    protected override void OnDisabled()
    {
        StopRoutine(cookCoroutine);
        cookCoroutine = null;
    }

    public IEnumerator CookBurgerRoutine()
    {
        Log.Debug("Numerator");
        while (true)
        {
            // One pass a frame, meat or not: a pass without a wait would never hand the frame back.
            Log.Debug("Numerator2");
            yield return Wait.NextFrame;
        }
    }
}
