/*
 * Drives the loading screen through a small build of three scenes: a start scene, the loading
 * scene and a target that takes four steps to build. Most tests enter the loading scene through
 * Play, advance the host frame by frame, and check the label and bar or the scene that ends up
 * active. The private Frame helper also records what the screen showed, while host.Frame and
 * host.RunFrames advance without recording. The static LoadingScreen.nextScene carries the
 * target's name from one scene to the next, so it is cleared before and after each test.
 */
using System.Collections;
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Scenes;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Shell;

public sealed class LoadingScreenTests : IDisposable
{
    /// <summary>A start scene, the loading scene, and a target built in four steps.</summary>
    private readonly TestHost host = new(new SceneBuildList()
        .Add("Start", _ => new SceneObject("StartScreen").AddComponent<StartScreen>())
        .Add(LoadingScene.Name, _ =>
        {
            var obj = new SceneObject("LoadingScreen");
            obj.AddComponent(new LoadingScreen
            {
                loadingText = new SceneObject("LoadingText", obj).AddComponent(new Label { Text = "As built" }),
                loadingBar = new SceneObject("LoadingBar", obj).AddComponent(new Image { Fill = FillMethod.Horizontal, FillAmount = 0.3f }),
            });
        })
        .AddSteps("Target", _ => TargetSteps(), 4));

    /// <summary>
    /// Frame adds to texts and fills together, so the same index in both describes the same frame.
    /// </summary>
    private readonly List<string> texts = [];
    private readonly List<float> fills = [];

    public LoadingScreenTests()
    {
        LoadingScreen.nextScene = null;
        host.LoadScene(0);
        host.Frame();
    }

    public void Dispose()
    {
        LoadingScreen.nextScene = null;
        host.Dispose();
    }

    /// <summary>
    /// Pauses after parts 0, 1 and 2 but not after part 3, so the fourth step creates the last
    /// object and ends the sequence. That matches the step count of 4 given to AddSteps; a
    /// different count here would shift the percentages the tests expect.
    /// </summary>
    private static IEnumerable TargetSteps()
    {
        for (int i = 0; i < 4; i++)
        {
            new SceneObject("Part" + i);
            if (i < 3)
            {
                yield return null;
            }
        }
    }

    private Label Text => host.Get<Label>("LoadingText");

    private Image Bar => host.Get<Image>("LoadingBar");

    /// <summary>Runs a frame and notes what the screen showed at its end.</summary>
    private void Frame(InputSnapshot? input = null)
    {
        if (input is null)
        {
            host.Frame();
        }
        else
        {
            // A test's own snapshot goes straight to Step, with the same frame length as an
            // ordinary frame.
            host.Host.Step(host.FrameLength, input);
        }

        // A frame that ends outside the loading scene has no label and records nothing.
        if (host.Find("LoadingText") is { } label)
        {
            texts.Add(label.GetComponent<Label>()!.Text);
            fills.Add(Bar.FillAmount);
        }
    }

    /// <summary>
    /// Asks for the target through the start screen and runs one recorded frame, so on return the
    /// loading scene is active and texts already holds one entry.
    /// </summary>
    private void Play()
    {
        host.Get<StartScreen>("StartScreen").ChangeSceneWithLoadingScreen("Target");
        Frame();
        Assert.Equal(LoadingScene.Name, SceneManager.ActiveSceneName);
    }

    /// <summary>
    /// Nine samples are expected: one from Play and eight from the loop. They split into two as
    /// built, four for the steps at 0, 25, 50 and 75 percent, and three at the prompt.
    /// </summary>
    [Fact]
    public void The_bar_rises_with_the_load_then_the_prompt_shows_over_a_full_bar()
    {
        Play();
        for (int i = 0; i < 8; i++)
        {
            Frame();
        }

        Assert.Equal("Target", LoadingScreen.nextScene);
        Assert.Equal(
            ["As built", "As built", "Loading... 0.00%", "Loading... 25.00%", "Loading... 50.00%", "Loading... 75.00%", "Press And Start Game", "Press And Start Game", "Press And Start Game"],
            texts);
        // The fills are floats widened to double, where 0.3f is about 0.3000000119, so they are
        // rounded to four places before the comparison.
        Assert.Equal([0.3, 0.3, 0, 0.25, 0.5, 0.75, 1, 1, 1], fills.Select(f => Math.Round(f, 4)));
        Assert.Equal(LoadingScene.Name, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_press_held_from_before_the_prompt_does_not_start_the_game_and_a_new_tap_does()
    {
        Play();
        var held = new InputSnapshot { PointerPosition = new Vector2(500, 500) };
        held.PointerPressed[0] = true;
        held.Touches.Add(new Touch(0, held.PointerPosition, TouchPhase.Began));
        held.KeysPressed.Add(Key.Space);
        Frame(held);

        // The finger and the key stay down past the point where the load is ready.
        for (int i = 0; i < 10; i++)
        {
            // From here on the snapshot is given only held state and a stationary touch, never a
            // new press, so the prompt appears with the input already down.
            held.BeginFrame();
            held.PointerHeld[0] = true;
            held.KeysHeld.Add(Key.Space);
            held.Touches.Add(new Touch(0, held.PointerPosition, TouchPhase.Stationary));
            Frame(held);
        }

        Assert.Equal("Press And Start Game", Text.Text);
        Assert.Equal(LoadingScene.Name, SceneManager.ActiveSceneName);

        host.Tap(new Vector2(10, 10));
        host.Frame();
        Assert.Equal("Target", SceneManager.ActiveSceneName);
        Assert.NotNull(host.Find("Part3"));
        Assert.Null(host.Find("LoadingScreen"));
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    [InlineData(Key.A)]
    public void Any_key_pressed_at_the_prompt_starts_the_game(Key key)
    {
        Play();
        // By the sequence in the first test, the sixth frame after Play is the first to show the
        // prompt.
        host.RunFrames(6);
        host.PressKey(key);
        host.Frame();
        Assert.Equal("Target", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_touch_alone_starts_the_game()
    {
        Play();
        host.RunFrames(6);
        // Only a touch is filled in, with no pointer button or key, so the touch must be enough by
        // itself.
        var touch = new InputSnapshot();
        touch.Touches.Add(new Touch(3, new Vector2(200, 200), TouchPhase.Began));
        host.Host.Step(host.FrameLength, touch);
        Assert.Equal("Target", SceneManager.ActiveSceneName);
    }

    [Theory]
    [InlineData(null, "No scene was named to load.")]
    [InlineData("NoSuchScene", "Scene 'NoSuchScene' is not in the build list.")]
    public void Reached_without_a_known_scene_it_logs_the_error_and_keeps_its_scene_texts(string? next, string error)
    {
        // Set directly and loaded through SceneManager, because the start screen would fill in a
        // name of its own.
        LoadingScreen.nextScene = next;
        SceneManager.LoadScene(LoadingScene.Name);
        for (int i = 0; i < 10; i++)
        {
            Frame();
        }

        // A tap after the failed load must not leave the scene either.
        host.Tap(new Vector2(10, 10));
        Frame();
        Assert.True(host.LogSink.Contains(error));
        Assert.All(texts, t => Assert.Equal("As built", t));
        Assert.All(fills, f => Assert.Equal(0.3f, f));
        Assert.Equal(LoadingScene.Name, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_build_index_goes_there_at_once_and_an_index_outside_the_build_is_refused()
    {
        // Indexes follow the order of the Add calls: Start is 0, the loading scene 1 and Target 2.
        // Part3 is there after a single frame, so all four steps ran within it.
        host.Get<StartScreen>("StartScreen").ChangeSceneByIndex(2);
        host.Frame();
        Assert.Equal("Target", SceneManager.ActiveSceneName);
        Assert.NotNull(host.Find("Part3"));

        SceneManager.LoadScene(0);
        host.Frame();
        // Only indexes 0 to 2 exist, so 7 must leave Start active.
        host.Get<StartScreen>("StartScreen").ChangeSceneByIndex(7);
        host.Frame();
        Assert.Equal("Start", SceneManager.ActiveSceneName);
        Assert.True(host.LogSink.Contains("Scene index 7 is not in the build list."));
    }
}
