namespace FoodChain.Game.Content;

/// <summary>Tiny sound synthesis for the sound recipes: tones, noise, envelopes and mixing.</summary>
public static class Synth
{
    private const int Rate = SoundLibrary.SampleRate;

    /// <summary>A sine tone sliding from <paramref name="from"/> to <paramref name="to"/> Hz with a fast attack and linear fade.</summary>
    public static float[] Tone(float from, float to, float seconds, float volume)
    {
        int n = (int)(seconds * Rate);
        var s = new float[n];
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)n;
            double f = from + ((to - from) * t);
            phase += 2 * Math.PI * f / Rate;
            s[i] = (float)Math.Sin(phase) * volume * Envelope(i, n);
        }

        return s;
    }

    /// <summary>A struck bell: a decaying sine with a quieter octave partial.</summary>
    public static float[] Bell(float freq, float seconds, float volume)
    {
        int n = (int)(seconds * Rate);
        var s = new float[n];
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            double decay = Math.Exp(-6.0 * t / seconds);
            s[i] = (float)(((Math.Sin(2 * Math.PI * freq * t) * 0.7) + (Math.Sin(4 * Math.PI * freq * t) * 0.3)) * decay * volume);
        }

        return s;
    }

    /// <summary>Fading white noise (deterministic, so every run sounds the same).</summary>
    public static float[] Noise(float seconds, float volume, int seed = 7)
    {
        int n = (int)(seconds * Rate);
        var s = new float[n];
        var r = new Random(seed);
        for (int i = 0; i < n; i++)
        {
            s[i] = (float)((r.NextDouble() * 2) - 1) * volume * (1f - (i / (float)n));
        }

        return s;
    }

    /// <summary>
    /// A reedy tone (a few harmonics) sliding from <paramref name="from"/> to <paramref name="to"/> Hz, with a
    /// slow vibrato of <paramref name="vibrato"/> Hz depth: voices, horns and moos.
    /// </summary>
    public static float[] Buzz(float from, float to, float seconds, float volume, float vibrato = 0f)
    {
        int n = (int)(seconds * Rate);
        var s = new float[n];
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)n;
            double time = i / (double)Rate;
            double f = from + ((to - from) * t) + (vibrato * Math.Sin(2 * Math.PI * 5.5 * time));
            phase += 2 * Math.PI * f / Rate;
            double wave = Math.Sin(phase) + (0.5 * Math.Sin(2 * phase)) + (0.3 * Math.Sin(3 * phase)) + (0.15 * Math.Sin(4 * phase));
            s[i] = (float)(wave / 1.95) * volume * Swell(t);
        }

        return s;
    }

    /// <summary>Noise through a low-pass filter whose cutoff sweeps up and back, swelling in and out: a whoosh.</summary>
    public static float[] Whoosh(float seconds, float volume, float lowHz, float highHz, int seed = 11)
    {
        int n = (int)(seconds * Rate);
        var s = new float[n];
        var r = new Random(seed);
        double y = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)n;
            double cutoff = lowHz + ((highHz - lowHz) * Math.Sin(Math.PI * t));
            double a = 1 - Math.Exp(-2 * Math.PI * cutoff / Rate);
            y += a * (((r.NextDouble() * 2) - 1) - y);
            s[i] = (float)(y * volume * 2.5 * Math.Sin(Math.PI * t));
        }

        return Clip(s);
    }

    /// <summary>Scales a sound's loudness.</summary>
    public static float[] Gain(float[] sound, float gain)
    {
        var s = new float[sound.Length];
        for (int i = 0; i < s.Length; i++)
        {
            s[i] = Math.Clamp(sound[i] * gain, -1f, 1f);
        }

        return s;
    }

    /// <summary>Shifts a sound later by <paramref name="seconds"/> of silence.</summary>
    public static float[] Delay(float[] sound, float seconds)
    {
        int pad = (int)(seconds * Rate);
        var s = new float[pad + sound.Length];
        Array.Copy(sound, 0, s, pad, sound.Length);
        return s;
    }

    /// <summary>Adds sounds together, clipped to -1..1.</summary>
    public static float[] Mix(params float[][] sounds)
    {
        int n = 0;
        foreach (var snd in sounds)
        {
            n = Math.Max(n, snd.Length);
        }

        var s = new float[n];
        foreach (var snd in sounds)
        {
            for (int i = 0; i < snd.Length; i++)
            {
                s[i] += snd[i];
            }
        }

        for (int i = 0; i < n; i++)
        {
            s[i] = Math.Clamp(s[i], -1f, 1f);
        }

        return s;
    }

    /// <summary>Joins sounds one after another.</summary>
    public static float[] Sequence(params float[][] sounds)
    {
        var s = new float[sounds.Sum(x => x.Length)];
        int at = 0;
        foreach (var snd in sounds)
        {
            Array.Copy(snd, 0, s, at, snd.Length);
            at += snd.Length;
        }

        return s;
    }

    // Rises over the first fifth, holds, then fades over the last third.
    private static float Swell(float t) => t < 0.2f ? t / 0.2f : t > 0.67f ? (1f - t) / 0.33f : 1f;

    private static float[] Clip(float[] s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            s[i] = Math.Clamp(s[i], -1f, 1f);
        }

        return s;
    }

    private static float Envelope(int i, int n)
    {
        int attack = Math.Min(n / 10, Rate / 200);
        if (i < attack)
        {
            return i / (float)Math.Max(1, attack);
        }

        return 1f - ((i - attack) / (float)Math.Max(1, n - attack));
    }
}
