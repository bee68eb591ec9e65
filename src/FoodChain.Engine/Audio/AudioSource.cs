namespace FoodChain.Engine;

/// <summary>Plays clips on behalf of its scene object.</summary>
public sealed class AudioSource : Component
{
    public static IAudioOutput Output { get; set; } = new SilentAudioOutput();

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public bool IsPlaying => Output.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Clip is not null)
        {
            Output.Play(this, Clip);
        }
    }

    /// <summary>Plays a clip once, leaving <see cref="Clip"/> as it is.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null)
        {
            Output.PlayOneShot(this, clip);
        }
    }

    public void Stop() => Output.Stop(this);
}
