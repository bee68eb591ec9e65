using System.Collections;
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Restaurant;

/// <summary>A chef at a cook table: fetches one meat from the fridge, cooks it at the stove into one burger, again and again.</summary>
public sealed class ChefBehavior : Component
{
    public const float WalkSpeed = 2f;
    public const float ArriveDistance = 0.1f;

    public SceneObject? fridge;
    public SceneObject? stove;
    public Animator? animator;
    public bool isCooking;
    public bool isWalking;
    public float turnSpeed = 4f;
    public float cookTime = 5f;
    public ParticleEffect? fire;

    public void SetWalking(bool value)
    {
        isWalking = value;
        animator?.SetBool(AnimatorParameters.IsWalking, value);
    }

    public void SetCooking(bool value)
    {
        isCooking = value;
        animator?.SetBool(AnimatorParameters.IsCooking, value);
    }

    public void SetIdle()
    {
        isCooking = false;
        isWalking = false;
        animator?.SetBool(AnimatorParameters.IsWalking, false);
        animator?.SetBool(AnimatorParameters.IsCooking, false);
    }

    protected override void OnEnabled()
    {
        // The cycle's first step already poses the figure, so the animator must be known before it.
        animator ??= GetComponent<Animator>();
        StartRoutine(WorkCycle());
    }

    protected override void OnDisabled()
    {
        // A chef fired at the stove leaves no fire burning behind.
        if (isCooking)
        {
            fire?.Stop();
        }

        SetIdle();
    }

    public IEnumerator WorkCycle()
    {
        while (true)
        {
            if (!HasMeat())
            {
                SetIdle();
                yield return Wait.NextFrame;
                continue;
            }

            // The walks are stepped here rather than in a routine of their own: a chef walks every few seconds.
            var at = PositionOf(fridge);
            SetWalking(true);
            while (StepToward(at))
            {
                yield return Wait.NextFrame;
            }

            SetWalking(false);

            // Test and take in one step: of several chefs at the fridge only one gets the last meat.
            if (Store is not { meat: > 0 } store)
            {
                continue;
            }

            store.meat--;
            at = PositionOf(stove);
            SetWalking(true);
            while (StepToward(at))
            {
                yield return Wait.NextFrame;
            }

            SetWalking(false);
            SetCooking(true);
            fire?.Play();
            yield return Wait.Seconds(cookTime);
            SetCooking(false);
            fire?.Stop();
            if (Store is { } cooked)
            {
                cooked.burger++;
            }
        }
    }

    /// <summary>One frame's step toward a point; false, without a step, once there.</summary>
    private bool StepToward(Vector3 targetPosition)
    {
        if (Vector3.Distance(Transform.Position, targetPosition) <= ArriveDistance)
        {
            return false;
        }

        var position = Transform.Position;
        var look = MathUtil.LookRotation(targetPosition - position, Vector3.UnitY);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, look, MathF.Min(1f, GameTime.Delta * turnSpeed));
        Transform.Position = MathUtil.MoveTowards(position, targetPosition, WalkSpeed * GameTime.Delta);
        return true;
    }

    private static GameManager? Store => Singleton.Live(GameManager.Instance);

    private static bool HasMeat() => Store is { meat: > 0 };

    private Vector3 PositionOf(SceneObject? target) => target?.Transform.Position ?? Transform.Position;
}
