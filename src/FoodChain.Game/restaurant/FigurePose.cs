using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// Poses a figure built from primitives after its animator's bools: legs and arms swing and the body bobs while
/// walking (the bool named by <see cref="walkingBool"/>), arms stir at the stove while "isCooking", arms wave
/// overhead while "isPanicking". Guests and kitchen staff share it; only their bool names and stride differ.
/// </summary>
public sealed class FigurePose : Component
{
    private const float BlendRate = 8f;

    // Every motion here repeats within 20 pi, so wrapping there keeps the phase small without a jump.
    private const float PhasePeriod = 20f * MathF.PI;

    public SceneObject? body;
    public SceneObject? leftArm;
    public SceneObject? rightArm;
    public SceneObject? leftLeg;
    public SceneObject? rightLeg;

    /// <summary>The animator bool that means walking: guests set "Walking", the kitchen "isWalking".</summary>
    public string walkingBool = "isWalking";

    /// <summary>Phase gained per second; the stride, stir and wave all follow it.</summary>
    public float strideRate = 9f;

    /// <summary>How far a leg swings either way, in radians.</summary>
    public float legSwing = 0.6f;

    public float bobHeight = 0.06f;

    private Animator? animator;
    private Vector3 bodyRest;
    private float phase;
    private float blend;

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

        bool walking = animator.GetBool(walkingBool);
        bool cooking = animator.GetBool("isCooking");
        bool panicking = animator.GetBool("isPanicking");
        float dt = GameTime.Delta;

        // The stride fades in and out instead of snapping, so a stop settles the legs.
        blend = Math.Clamp(blend + ((walking ? 1f : -1f) * BlendRate * dt), 0f, 1f);
        if (walking || cooking || panicking)
        {
            phase = (phase + (dt * strideRate)) % PhasePeriod;
        }
        else if (blend <= 0f)
        {
            phase = 0f;
        }

        float legs = MathF.Sin(phase) * legSwing * blend;
        Turn(leftLeg, legs);
        Turn(rightLeg, -legs);

        float bob;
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
            bob = 0f;
        }
        else
        {
            TurnArm(leftArm, -legs * 0.8f, 0f);
            TurnArm(rightArm, legs * 0.8f, 0f);
            bob = MathF.Abs(MathF.Sin(phase)) * bobHeight * blend;
        }

        if (body is not null)
        {
            body.Transform.LocalPosition = bodyRest + new Vector3(0f, bob, 0f);
        }
    }

    private static void Turn(SceneObject? limb, float radians)
    {
        if (limb is not null)
        {
            limb.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);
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
