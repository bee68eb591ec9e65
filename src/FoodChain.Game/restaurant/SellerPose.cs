/*
 * Turns a short countdown into a two-state pose: a consumed sale trigger fills the timer, later
 * frames drain it, and both pivots are set from it each frame.
 */
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>Poses the cashier from its animator: on "SellBurger" it raises a hand over the counter for a moment.</summary>
public sealed class SellerPose : Component
{
    private const string SellTrigger = "SellBurger";

    public SceneObject? ArmRaised;
    public SceneObject? Torso;
    public float poseSeconds = 0.4f;
    /// <summary>
    /// Turning a hanging arm by -150 degrees about X points it up and forward, to about (0, 0.87,
    /// 0.5).
    /// </summary>
    public float raisedDegrees = -150f;
    public float leanDegrees = 8f;

    private Animator? animator;
    private float poseLeft;

    /// <summary>Whether the sale pose is showing now.</summary>
    public bool IsPosing => poseLeft > 0f;

    protected override void OnWake() => animator = GetComponent<Animator>();

    protected override void OnFrame()
    {
        if (animator is not null && animator.ConsumeTrigger(SellTrigger))
        {
            // A new sale refills the timer instead of adding to it. With 0.4 and frames of 0.15 it
            // runs 0.4, 0.25, 0.1, -0.05, so the pose shows for three frames.
            poseLeft = poseSeconds;
        }
        else if (poseLeft > 0f)
        {
            poseLeft -= GameTime.Delta;
        }

        bool posing = poseLeft > 0f;
        if (ArmRaised is not null)
        {
            ArmRaised.Transform.LocalRotation = posing
                ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, raisedDegrees * MathUtil.Deg2Rad)
                : Quaternion.Identity;
        }

        if (Torso is not null)
        {
            Torso.Transform.LocalRotation = posing
                ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, leanDegrees * MathUtil.Deg2Rad)
                : Quaternion.Identity;
        }
    }
}
