using FoodChain.Engine;
using FoodChain.Game.Content;

namespace FoodChain.Bench;

/// <summary>A silent sound output that counts sales by their till sound, which a sale and nothing else plays.</summary>
internal sealed class SaleCounter : IAudioOutput
{
    public long Sales { get; private set; }

    public void Play(AudioSource source, AudioClip clip)
    {
        if (clip.Name == Sounds.SelledBurger)
        {
            Sales++;
        }
    }

    public void Stop(AudioSource source)
    {
    }

    public bool IsPlaying(AudioSource source) => false;
}
