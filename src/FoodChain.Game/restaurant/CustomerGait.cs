/*
 * Animates limbs by code instead of clips: each frame it reads the walking bool, eases a blend
 * weight toward 1 or 0, and turns a running phase into limb angles and torso height. The weight
 * scales every movement, so starts and stops are gradual.
 */
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>Poses a walking figure from its animator's "Walking" bool: legs and arms swing, the body bobs.</summary>
public sealed class CustomerGait : Component
{
    private const string WalkingParameter = "Walking";
    private const float BlendRate = 8f;

    public SceneObject? Torso;
    public SceneObject? LegLeft;
    public SceneObject? LegRight;
    public SceneObject? ArmLeft;
    public SceneObject? ArmRight;
    public float strideRate = 14f;
    public float swingDegrees = 34f;
    public float bobHeight = 0.05f;

    private Animator? animator;
    private Vector3 torsoRest;
    private float phase;
    private float blend;

    protected override void OnWake()
    {
        animator = GetComponent<Animator>();
        torsoRest = Torso?.Transform.LocalPosition ?? Vector3.Zero;
    }

    protected override void OnFrame()
    {
        bool walking = animator?.GetBool(WalkingParameter) ?? false;
        float dt = GameTime.Delta;
        // At 8 per second a full change takes 0.125 s; a 0.025 s frame moves the weight by 0.2.
        blend = Math.Clamp(blend + ((walking ? 1f : -1f) * BlendRate * dt), 0f, 1f);
        if (walking)
        {
            phase = (phase + (dt * strideRate)) % (2f * MathF.PI);
        }
        else if (blend <= 0f)
        {
            // Reset only at zero weight, where the jump in phase cannot be seen; until then the
            // frozen phase lets the limbs settle smoothly.
            phase = 0f;
        }

        float swing = MathF.Sin(phase) * swingDegrees * MathUtil.Deg2Rad * blend;
        Swing(LegLeft, swing);
        Swing(LegRight, -swing);
        Swing(ArmLeft, -swing * 0.8f);
        Swing(ArmRight, swing * 0.8f);
        if (Torso is not null)
        {
            // The absolute sine lifts the body twice per cycle, once for each step, and adding to
            // the stored rest position keeps the bob from accumulating.
            Torso.Transform.LocalPosition = torsoRest + new Vector3(0, MathF.Abs(MathF.Sin(phase)) * bobHeight * blend, 0);
        }
    }

    private static void Swing(SceneObject? limb, float radians)
    {
        if (limb is not null)
        {
            limb.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);
        }
    }
}
