using FoodChain.Engine;

namespace FoodChain.Game.Content;

/// <summary>The game's sounds, generated from short recipes when first asked for (no sound files ship).</summary>
public static class SoundLibrary
{
    public const int SampleRate = 22050;

    private static readonly Dictionary<string, Func<float[]>> Recipes = new(StringComparer.Ordinal)
    {
        // A cash-register "ka-ching": a short click, then two bright bell partials.
        ["SelledBurger"] = () => Synth.Mix(
            Synth.Noise(0.03f, 0.5f),
            Synth.Delay(Synth.Bell(1568f, 0.35f, 0.5f), 0.05f),
            Synth.Delay(Synth.Bell(2093f, 0.45f, 0.4f), 0.09f)),
    };

    private static readonly Dictionary<string, AudioClip> Cache = new(StringComparer.Ordinal);

    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>The clip of that exact name, or null when there is none.</summary>
    public static AudioClip? Get(string name)
    {
        if (Cache.TryGetValue(name, out var clip))
        {
            return clip;
        }

        if (!Recipes.TryGetValue(name, out var recipe))
        {
            return null;
        }

        clip = new AudioClip(name, recipe(), SampleRate);
        Cache[name] = clip;
        return clip;
    }
}
