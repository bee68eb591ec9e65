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

            yield return MoveToPosition(PositionOf(fridge));
            SetWalking(false);

            // Test and take in one step: of several chefs at the fridge only one gets the last meat.
            if (Store is not { meat: > 0 } store)
            {
                continue;
            }

            store.meat--;
            yield return MoveToPosition(PositionOf(stove));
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

    public IEnumerator MoveToPosition(Vector3 targetPosition)
    {
        SetWalking(true);
        while (Vector3.Distance(Transform.Position, targetPosition) > ArriveDistance)
        {
            var position = Transform.Position;
            var look = MathUtil.LookRotation(targetPosition - position, Vector3.UnitY);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, look, MathF.Min(1f, GameTime.Delta * turnSpeed));
            Transform.Position = MathUtil.MoveTowards(position, targetPosition, WalkSpeed * GameTime.Delta);
            yield return Wait.NextFrame;
        }
    }

    private static GameManager? Store => Singleton.Live(GameManager.Instance);

    private static bool HasMeat() => Store is { meat: > 0 };

    private Vector3 PositionOf(SceneObject? target) => target?.Transform.Position ?? Transform.Position;
}
