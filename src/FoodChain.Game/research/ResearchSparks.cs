using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Research;

/// <summary>
/// Draws a particle effect on the screen as a ring of sparks flying out and fading from its centre, for as
/// long as the effect plays.
/// </summary>
public sealed class ResearchSparks : Component
{
    public ParticleEffect? effect;
    public Image[] sparks = [];
    public float distance = 150f;
    public float lifetime = 1.2f;

    private bool shown = true;

    protected override void OnFrame()
    {
        bool playing = effect is { IsPlaying: true };
        if (!playing)
        {
            SetShown(false);
            return;
        }

        SetShown(true);
        float t = MathUtil.Clamp01(effect!.PlayTime / lifetime);
        float reach = distance * (1f - ((1f - t) * (1f - t)));
        for (int i = 0; i < sparks.Length; i++)
        {
            float angle = i * MathF.Tau / sparks.Length;
            float ring = (i % 2 == 0) ? 1f : 0.65f;
            var rect = sparks[i].Rect;
            rect.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * ring;
            float size = MathUtil.Lerp(30f, 8f, t);
            rect.SizeDelta = new Vector2(size, size);
            sparks[i].Color = effect.Color.WithAlpha(1f - (t * t));
        }
    }

    private void SetShown(bool value)
    {
        if (shown == value)
        {
            return;
        }

        shown = value;
        foreach (var s in sparks)
        {
            s.Object.SetActive(value);
        }
    }
}
