using FoodChain.Engine;

namespace FoodChain.Game.Content;

/// <summary>The game's sounds, generated from short recipes when first asked for (no sound files ship).</summary>
public static class SoundLibrary
{
    public const int SampleRate = 22050;

    private static readonly Dictionary<string, Func<float[]>> Recipes = new(StringComparer.Ordinal)
    {
        // A cash-register "ka-ching": a short click, then two bright bell partials.
        [Sounds.SelledBurger] = () => Synth.Mix(
            Synth.Noise(0.03f, 0.5f),
            Synth.Delay(Synth.Bell(1568f, 0.35f, 0.5f), 0.05f),
            Synth.Delay(Synth.Bell(2093f, 0.45f, 0.4f), 0.09f)),

        // A bubbly pop: a quick upward blip over a soft tick.
        [Sounds.OpenDialog] = () => Synth.Mix(
            Synth.Tone(300f, 1100f, 0.08f, 0.6f),
            Synth.Noise(0.012f, 0.2f, seed: 3)),

        // A short airy whoosh.
        [Sounds.OpenPanel] = () => Synth.Whoosh(0.28f, 0.7f, 300f, 3200f),

        // A low, wobbly "moo" that ends in a thump.
        [Sounds.CowKick] = () => Synth.Mix(
            Synth.Buzz(170f, 120f, 0.45f, 0.55f, vibrato: 6f),
            Synth.Delay(Synth.Tone(140f, 45f, 0.14f, 0.8f), 0.36f),
            Synth.Delay(Synth.Noise(0.03f, 0.35f, seed: 5), 0.36f)),

        // Dry stalks brushing: a few quick, soft noise bursts.
        [Sounds.GrasshHarvestSound] = () => Synth.Mix(
            Synth.Whoosh(0.07f, 0.45f, 1800f, 6000f, seed: 21),
            Synth.Delay(Synth.Whoosh(0.06f, 0.4f, 2000f, 7000f, seed: 22), 0.05f),
            Synth.Delay(Synth.Whoosh(0.08f, 0.45f, 1500f, 6500f, seed: 23), 0.11f),
            Synth.Delay(Synth.Whoosh(0.06f, 0.35f, 2200f, 7000f, seed: 24), 0.18f)),

        // A rising three-note chime.
        [Sounds.OpenResearchPanel] = () => Synth.Mix(
            Synth.Bell(1047f, 0.5f, 0.35f),
            Synth.Delay(Synth.Bell(1319f, 0.5f, 0.3f), 0.07f),
            Synth.Delay(Synth.Bell(1568f, 0.6f, 0.3f), 0.14f)),

        // A crisp button click.
        [Sounds.ResearchSelect] = () => Synth.Mix(
            Synth.Noise(0.008f, 0.45f, seed: 9),
            Synth.Tone(2200f, 1600f, 0.025f, 0.35f)),

        // A little brass fanfare: three quick notes and a long high one.
        [Sounds.ResearchComplate001] = () => Synth.Gain(
            Synth.Sequence(
                Synth.Buzz(523f, 523f, 0.12f, 0.6f),
                Synth.Buzz(659f, 659f, 0.12f, 0.6f),
                Synth.Buzz(784f, 784f, 0.12f, 0.6f),
                Synth.Buzz(1047f, 1047f, 0.5f, 0.65f, vibrato: 4f)),
            0.9f),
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
