using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>The shared sound player: plays a named clip once.</summary>
/// <remarks>Placeholder with the public surface; the sound work replaces its body.</remarks>
public sealed class AudioManager : Component
{
    public static AudioManager? Instance;

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    public void PlaySound(string clipName)
    {
    }
}
