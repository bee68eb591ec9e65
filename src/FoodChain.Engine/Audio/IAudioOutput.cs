namespace FoodChain.Engine;

/// <summary>Where sounds are played: the sound device in the game, nothing (or a recorder) in tests.</summary>
public interface IAudioOutput
{
    /// <summary>Plays the clip from its start; a clip still playing on that source starts over.</summary>
    void Play(AudioSource source, AudioClip clip);

    /// <summary>Plays the clip once on top of whatever the source is playing; outputs that cannot mix fall back to <see cref="Play"/>.</summary>
    void PlayOneShot(AudioSource source, AudioClip clip) => Play(source, clip);

    void Stop(AudioSource source);

    bool IsPlaying(AudioSource source);
}

/// <summary>Plays nothing: the game without a sound device.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public void Play(AudioSource source, AudioClip clip)
    {
    }

    public void Stop(AudioSource source)
    {
    }

    public bool IsPlaying(AudioSource source) => false;
}

/// <summary>Remembers what was played, for tests.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    public List<string> Played { get; } = [];

    public void Play(AudioSource source, AudioClip clip) => Played.Add(clip.Name);

    public void Stop(AudioSource source)
    {
    }

    public bool IsPlaying(AudioSource source) => false;
}
