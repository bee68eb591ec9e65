using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// Poses a figure built from primitives after its animator's bools: swinging legs and arms while "isWalking",
/// arms stirring at the stove while "isCooking", arms waving overhead while "isPanicking".
/// </summary>
public sealed class FigurePose : Component
{
    private const float StepRate = 9f;
    private const float LegSwing = 0.6f;

    public SceneObject? body;
    public SceneObject? leftArm;
    public SceneObject? rightArm;
    public SceneObject? leftLeg;
    public SceneObject? rightLeg;

    private Animator? animator;
    private Vector3 bodyRest;
    private float phase;

    protected override void OnWake()
    {
        animator = GetComponent<Animator>();
        bodyRest = body?.Transform.LocalPosition ?? Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (animator is null)
        {
            return;
        }

        phase += GameTime.Delta * StepRate;
        bool walking = animator.GetBool("isWalking");
        bool cooking = animator.GetBool("isCooking");
        bool panicking = animator.GetBool("isPanicking");

        float legs = walking ? MathF.Sin(phase) * LegSwing : 0f;
        Turn(leftLeg, Vector3.UnitX, legs);
        Turn(rightLeg, Vector3.UnitX, -legs);

        float bob = 0f;
        if (panicking)
        {
            // Arms thrown up and waving, with a nervous hop.
            float wave = MathF.Sin(phase * 1.6f) * 0.35f;
            TurnArm(leftArm, -2.7f, wave);
            TurnArm(rightArm, -2.7f, -wave);
            bob = MathF.Abs(MathF.Sin(phase * 1.2f)) * 0.12f;
        }
        else if (cooking)
        {
            // Both hands over the pan, stirring in turn.
            float stir = MathF.Sin(phase * 1.5f) * 0.18f;
            TurnArm(leftArm, -1.3f + stir, 0f);
            TurnArm(rightArm, -1.3f - stir, 0f);
        }
        else
        {
            TurnArm(leftArm, -legs * 0.8f, 0f);
            TurnArm(rightArm, legs * 0.8f, 0f);
            bob = walking ? MathF.Abs(MathF.Sin(phase)) * 0.06f : 0f;
        }

        if (body is not null)
        {
            body.Transform.LocalPosition = bodyRest + new Vector3(0f, bob, 0f);
        }
    }

    private static void Turn(SceneObject? limb, Vector3 axis, float radians)
    {
        if (limb is not null)
        {
            limb.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(axis, radians);
        }
    }

    // A negative pitch lifts a hanging arm forward; roll swings it sideways.
    private static void TurnArm(SceneObject? arm, float pitch, float roll)
    {
        if (arm is not null)
        {
            arm.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch);
        }
    }
}
