using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FoodChain.Engine;
using Raylib_cs;

namespace FoodChain.Desktop;

/// <summary>
/// Plays the game's clips on the sound device. Each clip becomes one raylib sound the first time it plays
/// (16-bit mono at the clip's rate); each source plays through its own alias of it, so sources that share a
/// clip do not cut each other off.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> sounds = [];
    private readonly Dictionary<AudioSource, Voice> voices = [];
    private readonly List<AudioSource> gone = [];
    private readonly Dictionary<AudioClip, List<Sound>> oneShots = [];

    // Overlapping one-shots of one clip (quick taps on panels) each get a voice, up to this many.
    private const int OneShotVoices = 4;

    private RaylibAudioOutput()
    {
    }

    /// <summary>Opens the sound device; null when there is none (the game then runs silent).</summary>
    public static RaylibAudioOutput? Open()
    {
        QuietAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new RaylibAudioOutput() : null;
    }

    public static void Close()
    {
        if (Raylib.IsAudioDeviceReady())
        {
            Raylib.CloseAudioDevice();
        }
    }

    // On a machine without a sound card, ALSA prints a screen of errors while the device is probed.
    // A missing device is normal here (the game runs silent), so its messages are dropped.
    private static void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            return;
        }

        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler = &IgnoreAlsaMessage;
            ((delegate* unmanaged[Cdecl]<nint, int>)setHandler)((nint)handler);
        }
    }

    // ALSA's handler is variadic; the fixed leading arguments are all it reads here (none).
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaMessage(nint file, int line, nint function, int err, nint fmt)
    {
    }

    public void Play(AudioSource source, AudioClip clip)
    {
        if (clip.Samples.Length == 0 || clip.SampleRate <= 0)
        {
            return;
        }

        if (!voices.TryGetValue(source, out var voice))
        {
            ForgetDestroyedSources();
            voice = new Voice();
            voices[source] = voice;
        }

        if (voice.Clip != clip)
        {
            voice.Release();
            voice.Clip = clip;
            voice.Sound = Raylib.LoadSoundAlias(SoundOf(clip));
            voice.Loaded = true;
        }

        Raylib.SetSoundVolume(voice.Sound, Math.Clamp(source.Volume, 0f, 1f));

        // Playing a sound starts it from the beginning, also when it is still playing.
        Raylib.PlaySound(voice.Sound);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip)
    {
        if (clip.Samples.Length == 0 || clip.SampleRate <= 0)
        {
            return;
        }

        if (!oneShots.TryGetValue(clip, out var pool))
        {
            pool = [];
            oneShots[clip] = pool;
        }

        int free = pool.FindIndex(static s => !Raylib.IsSoundPlaying(s));
        Sound voice;
        if (free >= 0)
        {
            voice = pool[free];
        }
        else if (pool.Count < OneShotVoices)
        {
            voice = Raylib.LoadSoundAlias(SoundOf(clip));
            pool.Add(voice);
        }
        else
        {
            // Every voice is busy: the oldest one starts over.
            voice = pool[0];
            pool.RemoveAt(0);
            pool.Add(voice);
        }

        Raylib.SetSoundVolume(voice, Math.Clamp(source.Volume, 0f, 1f));
        Raylib.PlaySound(voice);
    }

    public void Stop(AudioSource source)
    {
        if (voices.TryGetValue(source, out var voice) && voice.Loaded)
        {
            Raylib.StopSound(voice.Sound);
        }
    }

    public bool IsPlaying(AudioSource source) =>
        voices.TryGetValue(source, out var voice) && voice.Loaded && Raylib.IsSoundPlaying(voice.Sound);

    public void Dispose()
    {
        foreach (var voice in voices.Values)
        {
            voice.Release();
        }

        voices.Clear();
        foreach (var pool in oneShots.Values)
        {
            foreach (var alias in pool)
            {
                Raylib.UnloadSoundAlias(alias);
            }
        }

        oneShots.Clear();
        foreach (var sound in sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        sounds.Clear();
    }

    private unsafe Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound))
        {
            return sound;
        }

        var pcm = new short[clip.Samples.Length];
        for (int i = 0; i < pcm.Length; i++)
        {
            float s = clip.Samples[i];
            pcm[i] = (short)(float.IsFinite(s) ? Math.Clamp(s, -1f, 1f) * short.MaxValue : 0f);
        }

        // raylib copies the samples into its own buffer; the array only has to live through the call.
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }

        sounds[clip] = sound;
        return sound;
    }

    // Sources of unloaded scenes would otherwise keep their aliases for the whole run.
    private void ForgetDestroyedSources()
    {
        foreach (var (source, voice) in voices)
        {
            if (!source.Object.IsAlive())
            {
                voice.Release();
                gone.Add(source);
            }
        }

        foreach (var source in gone)
        {
            voices.Remove(source);
        }

        gone.Clear();
    }

    private sealed class Voice
    {
        public AudioClip? Clip;
        public Sound Sound;
        public bool Loaded;

        public void Release()
        {
            if (Loaded)
            {
                Raylib.StopSound(Sound);
                Raylib.UnloadSoundAlias(Sound);
                Loaded = false;
            }
        }
    }
}
