namespace FoodChain.Engine;

/// <summary>A looping visual effect (fire, sparks) that plays until stopped.</summary>
public sealed class ParticleEffect : Component
{
    public Color Color { get; set; } = new(1f, 0.5f, 0.1f);

    /// <summary>How many bits the effect shows at once; a small glint needs only a few.</summary>
    public int Count { get; set; } = 14;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the effect last started, for the renderer's animation.</summary>
    public float PlayTime { get; private set; }

    public void Play() => IsPlaying = true;

    public void Stop()
    {
        IsPlaying = false;
        PlayTime = 0f;
    }

    protected override void OnFrame()
    {
        if (IsPlaying)
        {
            PlayTime += GameTime.Delta;
        }
    }
}
