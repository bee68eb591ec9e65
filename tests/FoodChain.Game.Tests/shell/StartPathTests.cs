/*
 * Follows the player's routes from the start screen into the game: through the loading screen, by
 * quick start, and with the loading screen opened first. AtStartScreen gives most tests a host
 * with the start scene already running, and each test then presses buttons and runs frames by
 * hand, so a number of frames is also a number of build steps. Tree turns a whole scene into text,
 * which lets the game built in steps be compared with the one built at once.
 */
using System.Text;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Scenes;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Shell;

/// <summary>The real start, loading and game scenes, the way a player goes through them.</summary>
public sealed class StartPathTests
{
    private static TestHost AtStartScreen()
    {
        var host = new TestHost(GameScenes.Create());
        host.LoadScene(GameScenes.StartIndex);
        host.Frame();
        return host;
    }

    /// <summary>Every object of the scene by path, in scene order, with its shown flag and components.</summary>
    private static string Tree(GameHost host)
    {
        var text = new StringBuilder();
        foreach (var root in host.Roots)
        {
            Write(root, string.Empty);
        }

        return text.ToString();

        // Writes an object before its children, depth first. An active root A with a hidden child
        // B gives "/A +" and then "/A/B -", each followed by its component type names.
        void Write(SceneObject o, string parent)
        {
            string path = parent + "/" + o.Name;
            // Uses the object's own flag, so a child of a hidden parent still shows "+" if it is
            // not itself switched off.
            text.Append(path).Append(o.ActiveSelf ? " +" : " -");
            foreach (var c in o.Components)
            {
                text.Append(' ').Append(c.GetType().Name);
            }

            text.AppendLine();
            foreach (var child in o.Children)
            {
                Write(child, path);
            }
        }
    }

    [Fact]
    public void The_game_scene_builds_in_as_many_steps_as_it_says()
    {
        using var host = AtStartScreen();
        var op = SceneManager.LoadSceneAsync(GameScene.Name)!;
        // Keeps the finished scene from taking over, so the loop counts build frames and nothing
        // else.
        op.AllowSceneActivation = false;
        int frames = 0;
        // The limit of 100 makes a build that never finishes fail at the count below instead of
        // hanging the test.
        while (!op.IsBuilt && frames < 100)
        {
            host.Frame();
            frames++;
        }

        // A builder call added without its step, or a step added without the count, makes the bar jump.
        Assert.Equal(GameScene.StepCount, frames);
    }

    [Fact]
    public void Play_goes_through_the_loading_screen_whose_bar_rises_step_by_step_while_the_game_is_built_apart()
    {
        using var host = AtStartScreen();
        host.PressButton(StartScene.PlayButton);
        host.Frame();
        Assert.Equal(GameScenes.LoadingIndex, SceneManager.ActiveSceneIndex);
        Assert.Equal(GameScene.Name, LoadingScreen.nextScene);

        var texts = new List<string>();
        var fills = new List<float>();
        var label = host.Get<Label>(LoadingScene.LoadingText);
        var bar = host.Get<Image>(LoadingScene.LoadingBar);
        // The ten frames beyond the build leave room for the prompt to replace the last
        // percentage, which the checks on the final text and fill rely on.
        for (int i = 0; i < GameScene.StepCount + 10; i++)
        {
            host.Frame();
            texts.Add(label.Text);
            fills.Add(bar.FillAmount);

            // Nothing of the game is part of the running scene, nor has it woken, before the player's press.
            Assert.Null(host.Find("GameManager"));
            Assert.Null(Singleton.Live(GameManager.Instance));
        }

        // Leaves out the prompt and keeps only progress lines, so their number can be compared
        // with the number of steps.
        var percentages = texts.Where(t => t.StartsWith("Loading... ", StringComparison.Ordinal) && t.EndsWith('%')).ToList();
        Assert.Equal("Loading... 0.00%", percentages[0]);
        Assert.Equal(GameScene.StepCount, percentages.Count);
        // No percentage may repeat: together with the count above, each build step must show a
        // value of its own.
        Assert.Equal(percentages.Count, percentages.Distinct().Count());
        // Pairs each fill with the one after it; equal neighbours pass, since the bar may rest but
        // not fall.
        Assert.True(fills.Zip(fills.Skip(1)).All(pair => pair.Second >= pair.First), "the bar went back");
        Assert.Equal(LoadingScreen.PromptText, texts[^1]);
        Assert.Equal(1f, fills[^1]);

        host.Tap(new System.Numerics.Vector2(300, 300));
        host.Frame();
        Assert.Equal(GameScenes.GameIndex, SceneManager.ActiveSceneIndex);
        Assert.Null(host.Find(LoadingScene.LoadingText));
        host.Frame();
        Assert.NotNull(Singleton.Live(GameManager.Instance));
        Assert.Empty(host.LogSink.Errors);
    }

    [Fact]
    public void The_game_built_in_steps_is_the_game_built_at_once()
    {
        using var host = AtStartScreen();
        GameSceneFixture.PlayFromStartScreen(host);
        host.RunFrames(2);
        // Taken as text before the second host starts, so nothing that host does can alter this
        // side of the comparison.
        string stepped = Tree(host.Host);

        using var atOnce = GameSceneFixture.Start();
        // The same two frames as the stepped game had, so both trees are read at the same age.
        atOnce.RunFrames(2);
        Assert.Equal(Tree(atOnce.Host), stepped);
    }

    [Fact]
    public void Quick_start_goes_straight_into_the_game()
    {
        using var host = AtStartScreen();
        host.PressButton(StartScene.QuickStartButton);
        host.Frame();
        Assert.Equal(GameScenes.GameIndex, SceneManager.ActiveSceneIndex);
        Assert.NotNull(Singleton.Live(GameManager.Instance));
    }

    [Fact]
    public void The_loading_screen_opened_first_loads_the_game_as_Play_does()
    {
        // The field is static and may still hold the scene name from another test; null makes sure
        // the loading screen has to find its target without Play.
        LoadingScreen.nextScene = null;
        using var host = new TestHost(GameScenes.Create());
        GameScenes.Open(host.Host, GameScenes.LoadingIndex);
        var label = host.Get<Label>(LoadingScene.LoadingText);
        host.RunFrames(GameScene.StepCount + 10);
        Assert.Equal(LoadingScreen.PromptText, label.Text);

        host.Tap(new System.Numerics.Vector2(300, 300));
        host.Frame();
        Assert.Equal(GameScenes.GameIndex, SceneManager.ActiveSceneIndex);
        host.Frame();
        Assert.NotNull(Singleton.Live(GameManager.Instance));
        Assert.Empty(host.LogSink.Errors);
    }
}
