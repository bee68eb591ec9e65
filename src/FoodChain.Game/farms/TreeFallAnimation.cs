using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Farms;

/// <summary>
/// The "FarmCutting" clip of a forest: its trees fall over one after another, away from the camera; the clip's end
/// event calls the forest's <see cref="Forest.CutTree"/>.
/// </summary>
public sealed class TreeFallAnimation : Component
{
    public float length = 3f;
    public List<SceneObject> trees = [];

    private Animator? animator;
    private Forest? forest;

    protected override void OnWake()
    {
        animator = GetComponent<Animator>();
        forest = GetComponent<Forest>();
        if (animator is not null && forest is not null)
        {
            animator.AddEvent(Forest.CuttingState, length, forest.CutTree);
        }
    }

    protected override void OnFrame()
    {
        if (animator?.CurrentState != Forest.CuttingState || trees.Count == 0)
        {
            return;
        }

        float t = length <= 0f ? 1f : MathUtil.Clamp01(animator.StateTime / length);
        float slot = 0.75f / trees.Count;
        for (int i = 0; i < trees.Count; i++)
        {
            // Each tree starts its fall a little after the one before and lands with a quick ease-in.
            float k = MathUtil.Clamp01((t - (i * slot)) / 0.25f);
            trees[i].Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, k * k * 1.45f);
        }
    }
}
