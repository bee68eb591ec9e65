using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>The shared sound player: plays a named clip once, over whatever is already playing.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager? Instance;

    public AudioSource? audioSource;
    public AudioClip[] soundEffects = [];

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    /// <summary>Plays the first clip whose name is exactly <paramref name="clipName"/>; an unknown name plays nothing.</summary>
    public void PlaySound(string clipName)
    {
        foreach (var clip in soundEffects)
        {
            if (clip is not null && string.Equals(clip.Name, clipName, StringComparison.Ordinal))
            {
                audioSource?.PlayOneShot(clip);
                return;
            }
        }
    }
}
