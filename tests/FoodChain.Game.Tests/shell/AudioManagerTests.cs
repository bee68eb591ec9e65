/*
 * Checks that AudioManager finds a sound effect by name and plays it as a one-shot, and that the
 * clips in SoundLibrary are usable. The scene tests read what the host's audio recorded, while the
 * test on duplicate names swaps in ClipRecorder to see which clip object was played.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Content;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Shell;

public sealed class AudioManagerTests
{
    [Fact]
    public void The_scene_holds_a_clip_for_every_name_the_game_plays()
    {
        using var host = GameSceneFixture.Started();
        var names = AudioManager.Instance!.soundEffects.Select(c => c.Name);
        // The comparison covers order and count too, so adding, removing or moving a clip in the
        // scene means changing this list.
        Assert.Equal(["OpenDialog", "OpenPanel", "CowKick", "GrasshHarvestSound", "OpenResearchPanel", "ResearchSelect", "ResearchComplate001"], names);
    }

    [Fact]
    public void Plays_by_exact_name_overlapping_and_a_name_in_another_case_plays_nothing()
    {
        using var host = GameSceneFixture.Started();
        var audio = AudioManager.Instance!;
        audio.PlaySound("OpenPanel");
        audio.PlaySound("OpenPanel");
        // Wrong case, a trailing space and an unknown name are all ignored without a warning or an
        // error in the log.
        audio.PlaySound("openpanel");
        audio.PlaySound("OpenPanel ");
        audio.PlaySound("NoSuchSound");
        Assert.Equal(["OpenPanel", "OpenPanel"], host.Audio.Played);
        Assert.DoesNotContain(host.LogSink.Entries, e => e.Level is LogLevel.Warning or LogLevel.Error);
    }

    [Fact]
    public void Of_two_clips_with_one_name_the_first_plays_as_a_one_shot()
    {
        var output = new ClipRecorder();
        var first = new AudioClip("Beep", [0.1f], 100);
        var second = new AudioClip("Beep", [0.2f], 100);
        AudioManager? audio = null;
        using var host = TestHost.ForScene(_ =>
        {
            var obj = new SceneObject("Audio");
            audio = obj.AddComponent(new AudioManager { audioSource = obj.AddComponent<AudioSource>(), soundEffects = [first, second] });
        });
        AudioSource.Output = output;
        audio!.PlaySound("Beep");
        Assert.Equal([first], output.OneShots);
    }

    public static TheoryData<string> SoundNames() => [.. SoundLibrary.Names];

    [Theory]
    [MemberData(nameof(SoundNames))]
    public void Every_sound_is_short_audible_and_never_clips(string name)
    {
        var clip = SoundLibrary.Get(name)!;
        Assert.InRange(clip.Length, 0.005f, 2f);
        // Taking absolute values counts negative swings as well; a peak above 1 would clip.
        float peak = clip.Samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.1f, 1f);
        // Max passes over NaN when other samples are present, so the peak check alone would miss
        // one.
        Assert.DoesNotContain(clip.Samples, float.IsNaN);
    }

    private sealed class ClipRecorder : IAudioOutput
    {
        public List<AudioClip> OneShots { get; } = [];

        /// <summary>
        /// Play would cut off a sound already running on the source, so reaching it fails the test.
        /// </summary>
        public void Play(AudioSource source, AudioClip clip) => throw new InvalidOperationException("A sound effect must not restart the source.");

        public void PlayOneShot(AudioSource source, AudioClip clip) => OneShots.Add(clip);

        public void Stop(AudioSource source)
        {
        }

        public bool IsPlaying(AudioSource source) => false;
    }
}
