using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Kit;

/// <summary>
/// Poses a figure of the figure kit after its animator: legs (two or four) and arms swing and the body bobs while
/// walking (the bool named by <see cref="walkingBool"/>); at work the arms stir over the stove and an animal's head
/// dips; panicking throws the arms up with a nervous hop; each "SellBurger" trigger raises the right hand over the
/// counter and leans the body in for a moment. Every person and animal in the scene uses it; only the settings differ.
/// </summary>
public sealed class FigurePose : Component
{
    private const float BlendRate = 8f;

    // Every motion here repeats within 20 pi, so wrapping there keeps the phase small without a jump.
    private const float PhasePeriod = 20f * MathF.PI;

    /// <summary>The figure whose pivots this turns; each pivot below is one of its rig's, or -1 for none.</summary>
    public FigureRenderer? figure;

    public int body = -1;
    public int head = -1;
    public int leftArm = -1;
    public int rightArm = -1;
    public int leftLeg = -1;
    public int rightLeg = -1;

    // An animal's hind legs; they swing with the opposite front leg.
    public int hindLeftLeg = -1;
    public int hindRightLeg = -1;

    /// <summary>The animator bool that means walking: guests set "Walking", the kitchen "isWalking".</summary>
    public string walkingBool = AnimatorParameters.IsWalking;

    public string workingBool = AnimatorParameters.IsCooking;
    public string panickingBool = AnimatorParameters.IsPanicking;
    public string sellTrigger = AnimatorParameters.SellBurger;

    /// <summary>Phase gained per second; the stride, stir and wave all follow it.</summary>
    public float strideRate = 9f;

    /// <summary>How far a leg swings either way, in radians.</summary>
    public float legSwing = 0.6f;

    public float bobHeight = 0.06f;

    /// <summary>How long the sale pose lasts, with the hand raised this far (radians, about the shoulder) and the body leaning in.</summary>
    public float sellSeconds = 0.4f;
    public float sellArmPitch = -150f * MathUtil.Deg2Rad;
    public float sellLean = 8f * MathUtil.Deg2Rad;

    private Animator? animator;
    private Vector3 bodyRest;
    private Quaternion headRest = Quaternion.Identity;
    private float phase;
    private float blend;
    private float sellLeft;

    /// <summary>Whether the sale pose is showing now.</summary>
    public bool IsSelling => sellLeft > 0f;

    protected override void OnWake()
    {
        animator = GetComponent<Animator>();
        bodyRest = Has(body) ? figure!.GetPivotPosition(body) : Vector3.Zero;
        headRest = Has(head) ? figure!.GetPivotRotation(head) : Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        if (animator is null || figure is null)
        {
            return;
        }

        bool walking = animator.GetBool(walkingBool);
        bool working = animator.GetBool(workingBool);
        bool panicking = animator.GetBool(panickingBool);
        float dt = GameTime.Delta;
        if (animator.ConsumeTrigger(sellTrigger))
        {
            sellLeft = sellSeconds;
        }
        else if (sellLeft > 0f)
        {
            sellLeft -= dt;
        }

        // The stride fades in and out instead of snapping, so a stop settles the legs.
        blend = Math.Clamp(blend + ((walking ? 1f : -1f) * BlendRate * dt), 0f, 1f);
        if (walking || working || panicking)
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
        Turn(hindLeftLeg, -legs);
        Turn(hindRightLeg, legs);

        float bob;
        if (panicking)
        {
            // Arms thrown up and waving, with a nervous hop.
            float wave = MathF.Sin(phase * 1.6f) * 0.35f;
            TurnArm(leftArm, -2.7f, wave);
            TurnArm(rightArm, -2.7f, -wave);
            bob = MathF.Abs(MathF.Sin(phase * 1.2f)) * 0.12f;
        }
        else if (working)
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
            TurnArm(rightArm, IsSelling ? sellArmPitch : legs * 0.8f, 0f);
            bob = MathF.Abs(MathF.Sin(phase)) * bobHeight * blend;
        }

        if (Has(head))
        {
            // An animal at work lowers its head to the trough, nodding as it eats.
            figure.SetPivotRotation(head, working
                ? headRest * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f + (MathF.Sin(phase * 1.5f) * 0.12f))
                : headRest);
        }

        if (Has(body))
        {
            figure.SetPivotPosition(body, bodyRest + new Vector3(0f, bob, 0f));
            figure.SetPivotRotation(body, IsSelling ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, sellLean) : Quaternion.Identity);
        }
    }

    private bool Has(int pivot) => figure is not null && (uint)pivot < (uint)figure.Rig.PivotCount;

    private void Turn(int limb, float radians)
    {
        if (Has(limb))
        {
            figure!.SetPivotRotation(limb, Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians));
        }
    }

    // A negative pitch lifts a hanging arm forward; roll swings it sideways.
    private void TurnArm(int arm, float pitch, float roll)
    {
        if (Has(arm))
        {
            figure!.SetPivotRotation(arm, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch));
        }
    }
}
