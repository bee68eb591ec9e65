using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Farms;

/// <summary>
/// The clip of a farm build: on its animator trigger the scaffold rises, the farm grows up inside it and the
/// scaffold comes down; the clip's end event tells the build's relay on the same object.
/// </summary>
public sealed class FarmBuildAnimation : Component
{
    public const string BuildState = AnimatorParameters.Build;

    public string trigger = EmptyFarm.FeedFarmTrigger;
    public float length = 4f;
    public SceneObject? scaffold;
    public SceneObject? building;
    public ParticleEffect? dust;

    private Animator? animator;

    protected override void OnWake()
    {
        animator = GetComponent<Animator>();
        animator?.AddEvent(BuildState, length, OnBuildEnd);
        Pose(0f);
    }

    protected override void OnFrame()
    {
        if (animator is null)
        {
            return;
        }

        if (animator.CurrentState != BuildState)
        {
            if (animator.ConsumeTrigger(trigger))
            {
                animator.Play(BuildState);
                dust?.Play();
            }

            return;
        }

        Pose(length <= 0f ? 1f : MathUtil.Clamp01(animator.StateTime / length));
    }

    private void Pose(float t)
    {
        if (scaffold is not null)
        {
            // Up in the first third, down again in the last tenth.
            float up = Smooth(t / 0.3f) * (1f - Smooth((t - 0.88f) / 0.12f));
            scaffold.SetActive(up > 0.01f);
            scaffold.Transform.LocalScale = new Vector3(1f, MathF.Max(0.01f, up), 1f);
        }

        if (building is not null)
        {
            float grow = Smooth((t - 0.25f) / 0.6f);
            building.SetActive(grow > 0.01f);
            building.Transform.LocalScale = new Vector3(0.9f + (0.1f * grow), MathF.Max(0.01f, grow), 0.9f + (0.1f * grow));
        }
    }

    private void OnBuildEnd()
    {
        dust?.Stop();
        GetComponent<BuildCowFarmAnimationPrefab>()?.CowFarmAnimationEnd();
        GetComponent<BuildFeedFarmAnimation>()?.FeedFarmAnimationEnd();
    }

    private static float Smooth(float t)
    {
        t = MathUtil.Clamp01(t);
        return t * t * (3f - (2f * t));
    }
}
