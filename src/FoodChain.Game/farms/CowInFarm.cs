/*
 * Alternates between walking and standing, with isMoving as the switch. ChooseDestination sets a
 * target and starts the walk, OnFrame ends it on arrival, and the timer then runs down until the
 * next choice. The same flag drives the walking animation at the end of each frame.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Farms;

/// <summary>
/// A small cow on a cow farm: walks to a random spot of its area, stands a while, and walks on. Distances are
/// in its parent's local space.
/// </summary>
public sealed class CowInFarm : Component
{
    private const float Arrived = 0.1f;
    private const string WalkingBool = AnimatorParameters.IsWalking;

    public float moveSpeed = 5f;
    public float rotationSpeed = 1f;
    /// <summary>
    /// Length of the first stand only; later ones last between 4 and 7 seconds.
    /// </summary>
    public float changeDestinationTime = 2f;
    public float boundaryX = 10f;
    public float boundaryZ = 10f;
    public Vector3 localDestination;
    public bool isMoving;
    public float changeDestinationTimer;

    private Animator? animator;

    protected override void OnStart()
    {
        animator = GetComponent<Animator>();
        ChooseDestination();
        changeDestinationTimer = changeDestinationTime;
    }

    protected override void OnFrame()
    {
        float dt = GameTime.Delta;
        var t = Transform;
        if (isMoving)
        {
            var pos = t.LocalPosition;
            var look = localDestination - pos;
            // At the target there is no direction left to look in, so the turn is skipped.
            if (look.LengthSquared() > 1e-12f)
            {
                var target = MathUtil.LookRotation(look, Vector3.UnitY);
                // Turns by a share of the remaining angle, so the cow swings round gradually while
                // it already walks. The clamp keeps a long frame from turning past the target.
                t.LocalRotation = Quaternion.Slerp(t.LocalRotation, target, MathUtil.Clamp01(rotationSpeed * dt));
            }

            pos = MathUtil.MoveTowards(pos, localDestination, moveSpeed * dt);
            t.LocalPosition = pos;
            if (Vector3.Distance(pos, localDestination) < Arrived)
            {
                isMoving = false;
            }
        }
        else
        {
            // Counts only while standing. The value drawn below is therefore kept through the
            // coming walk and spent on the stand after it.
            changeDestinationTimer -= dt;
            if (changeDestinationTimer <= 0f)
            {
                ChooseDestination();
                changeDestinationTimer = GameRandom.Range(4f, 7f);
            }
        }

        var p = t.LocalPosition;
        if (p.X > boundaryX || p.X < -boundaryX || p.Z > boundaryZ || p.Z < -boundaryZ)
        {
            // Repeats on each frame spent outside. Since targets are drawn from within the bounds,
            // the cow heads back in.
            ChooseDestination();
        }

        animator?.SetBool(WalkingBool, isMoving);
    }

    private void ChooseDestination()
    {
        float x = GameRandom.Range(-boundaryX, boundaryX);
        float z = GameRandom.Range(-boundaryZ, boundaryZ);
        // Keeping the present height makes the walk and the look direction level.
        localDestination = new Vector3(x, Transform.LocalPosition.Y, z);
        isMoving = true;
    }
}
