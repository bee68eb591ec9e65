using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Farms;

/// <summary>
/// The "WheatGrow" clip of a wheat plant: while it plays the plant rises from a sprout and turns from green to the
/// colour of its ear's material; its end event ripens the plant. A harvested plant shows its cut stubble until the
/// clip plays again.
/// </summary>
public sealed class WheatGrowAnimation : Component
{
    private const float SproutHeight = 0.15f;
    private const float StubbleHeight = 0.12f;

    public float length = 8f;
    public SceneObject? plant;
    public MeshRenderer? stalk;
    public Color youngColor = Color.FromBytes(110, 176, 70);
    public Color stalkRipeColor = Color.FromBytes(214, 178, 92);

    private Animator? animator;
    private Wheat? wheat;
    private float shownGrowth = -1f;
    private Material? shownMaterial;

    /// <summary>The plant's growth from 0 (sprout) to 1 (ripe height and colour).</summary>
    public float Growth { get; private set; }

    protected override void OnWake()
    {
        animator = GetComponent<Animator>();
        wheat = GetComponent<Wheat>();
        if (animator is not null && wheat is not null)
        {
            var owner = wheat;
            animator.AddEvent(Wheat.GrowState, length, owner.OnAnimationComplete);
        }
    }

    protected override void OnFrame()
    {
        if (animator is null || plant is null)
        {
            return;
        }

        bool growing = animator.CurrentState == Wheat.GrowState;
        Growth = growing && length > 0f ? MathUtil.Clamp01(animator.StateTime / length) : 0f;
        bool cut = Growth >= 1f && wheat is { isCollectible: false };
        float k = cut ? 0f : Growth;
        var ear = wheat?.wheatRenderer;

        // A ripe or cut plant stands still; only a change is written.
        float shown = cut ? -2f : k;
        if (shown == shownGrowth && ear?.Material == shownMaterial)
        {
            return;
        }

        shownGrowth = shown;
        shownMaterial = ear?.Material;
        float height = cut ? StubbleHeight : MathUtil.Lerp(SproutHeight, 1f, Ease(k));
        plant.Transform.LocalScale = new Vector3(MathUtil.Lerp(0.6f, 1f, k), height, MathUtil.Lerp(0.6f, 1f, k));
        if (ear is not null)
        {
            ear.Visible = !cut;
            var ripe = ear.Material?.Color ?? stalkRipeColor;
            ear.Color = Color.Lerp(youngColor, ripe, k * k);
        }

        if (stalk is not null)
        {
            stalk.Color = Color.Lerp(youngColor, stalkRipeColor, cut ? 1f : k * k);
        }
    }

    private static float Ease(float t) => 1f - ((1f - t) * (1f - t));
}
