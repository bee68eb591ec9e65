/*
 * Checks the helpers that other tests lean on: running by seconds or until a condition holds,
 * finding objects, pressing buttons, recording sounds and loading scenes. A TestHost drives the
 * engine in frames of a fixed length, and the tests read the result back from static state such as
 * GameTime and SceneManager or from the host itself. Wrong use must throw instead of passing
 * quietly, so several tests provoke a failure on purpose.
 */
using System.Numerics;
using FoodChain.Engine.Testing;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class TestHostTests
{
    [Theory]
    [InlineData(1f / 60f, 1.0, 60)]
    [InlineData(0.1f, 0.5, 5)]
    [InlineData(0.25f, 60.0, 240)]
    public void Run_seconds_runs_whole_frames_of_the_fixed_length(float frameLength, double seconds, int frames)
    {
        using var host = Scenes.Empty(frameLength);
        host.RunSeconds(seconds);
        Assert.Equal(frames, GameTime.Frame);
        // Compared to four decimals, because frame lengths such as 1/60 are not exact in floating
        // point.
        Assert.Equal(seconds, GameTime.UnscaledTime, 4);
    }

    [Fact]
    public void Run_until_stops_as_soon_as_the_condition_holds_or_the_time_is_up()
    {
        using var host = Scenes.Empty(0.1f);
        Assert.True(host.RunUntil(() => GameTime.Frame == 7, 10));
        Assert.Equal(7, GameTime.Frame);
        // The condition never holds, so the full second runs: ten frames of 0.1 s on top of frame
        // 7 give 17.
        Assert.False(host.RunUntil(() => false, 1));
        Assert.Equal(17, GameTime.Frame);
    }

    [Fact]
    public void Objects_are_found_by_name_path_or_deep_name_and_missing_ones_fail_clearly()
    {
        using var host = TestHost.ForScene(_ =>
        {
            var canvas = Scenes.Canvas();
            var panel = new SceneObject("Panel", canvas);
            new SceneObject("Button", panel).AddComponent<Button>();
        });

        Assert.Same(host.Get("Canvas/Panel/Button"), host.Get("Button"));
        Assert.Equal("Canvas", host.Get("Canvas").Name);
        Assert.NotNull(host.Get<Button>("Canvas/Panel/Button"));
        // A path has to name every level, and this one skips Panel. Find answers null, while Get
        // throws for a missing object.
        Assert.Null(host.Find("Canvas/Button"));
        Assert.Contains("Nowhere", Assert.Throws<InvalidOperationException>(() => host.Get("Nowhere")).Message, StringComparison.Ordinal);
        // Panel exists but has no Camera, and a missing component throws as well.
        Assert.Throws<InvalidOperationException>(() => host.Get<Camera>("Panel"));
    }

    [Fact]
    public void Press_button_clicks_like_the_player_and_refuses_a_hidden_or_disabled_button()
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        int clicks = 0;
        var button = Scenes.Button(canvas, "Button", new Vector2(100, 100), new Vector2(80, 40), () => clicks++);
        new SceneObject("NotAButton", canvas);

        host.PressButton("Button");
        host.TapUi("Button");
        Assert.Equal(2, clicks);

        button.Interactable = false;
        Assert.Throws<InvalidOperationException>(() => host.PressButton("Button"));
        // Made usable again first, so the next throw can only come from the button being hidden.
        button.Interactable = true;
        button.Object.SetActive(false);
        Assert.Throws<InvalidOperationException>(() => host.PressButton("Button"));
        Assert.Throws<InvalidOperationException>(() => host.PressButton("NotAButton"));
        // None of the refused presses may have reached the click handler.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Sounds_played_are_recorded_by_clip_name()
    {
        using var host = Scenes.Empty();
        var source = new SceneObject("Speaker").AddComponent(new AudioSource { Clip = new AudioClip("Ding", new float[10], 22050) });
        source.Play();
        source.PlayOneShot(new AudioClip("Dong", new float[10], 22050));
        // Playing no clip neither throws nor leaves an entry in the record.
        source.PlayOneShot(null);
        Assert.Equal(["Ding", "Dong"], host.Audio.Played);
        // One-shot sounds leave the source's own clip in place.
        Assert.Equal("Ding", source.Clip!.Name);
    }

    [Fact]
    public void A_scene_load_asked_for_by_game_code_happens_at_the_end_of_the_frame()
    {
        var journal = new Journal();
        var scenes = new SceneBuildList()
            .Add("One", _ => Probe.On(new SceneObject("Old"), journal))
            .Add("Two", _ => Probe.On(new SceneObject("New"), journal));
        using var host = new TestHost(scenes);
        host.LoadScene(0);
        var kept = new SceneObject("Kept");
        kept.DontDestroyOnLoad();
        host.Frame();

        SceneManager.LoadScene("Two");
        // The request only marks the load; the old scene stays active until the frame ends.
        Assert.Equal("One", SceneManager.ActiveSceneName);
        host.Frame();

        Assert.Equal("Two", SceneManager.ActiveSceneName);
        Assert.Null(host.Find("Old"));
        Assert.True(kept.IsAlive());
        // The five skipped entries were written before the switch. The four that follow show that
        // the old scene is disabled and destroyed before the new one wakes.
        Assert.Equal(["Old:disabled", "Old:destroyed", "New:wake", "New:enabled"], journal.Entries.Skip(5).Take(4));
        SceneManager.LoadScene("Missing");
        // No frame is run in between: an unknown name is reported in the call itself.
        Assert.True(host.LogSink.Contains("Scene 'Missing' is not in the build list."));
    }
}
