/*
 * Tests opening and closing panels by name through PanelController, first in a small scene made by
 * Scene and then with the real buttons of the game. OpenClosePanel is a single toggle: it pops a
 * hidden panel in and shrinks an open one away, and a call during either movement ends with the
 * panel hidden. The small scene uses linear easing, so values halfway through a tween are easy to
 * predict. Tests advance the host and read the panel's active flag, scale and tilt, along with the
 * sounds played.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Barn;
using FoodChain.Game.Content;
using FoodChain.Game.Shell;

using FoodChain.Game.Tests.Soak;

namespace FoodChain.Game.Tests.Shell;

public sealed class PanelControllerTests
{
    /// <summary>
    /// Builds the scene and runs one frame. The host comes back inside a tuple, so each caller puts
    /// it in a using variable to have it disposed.
    /// </summary>
    private static (TestHost Host, PanelController Panels, SceneObject Panel) Scene()
    {
        // Filled in by the scene builder below, which has run by the time the tuple is returned.
        PanelController? controller = null;
        SceneObject? panel = null;
        var host = TestHost.ForScene(_ =>
        {
            var audio = new SceneObject("AudioManager");
            audio.AddComponent(new AudioManager { audioSource = audio.AddComponent<AudioSource>(), soundEffects = [SoundLibrary.Get("OpenPanel")!] });
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<RectTransform>().Stretch();
            panel = new SceneObject("BarnPanel", canvas);
            panel.AddComponent<RectTransform>();
            panel.SetActive(false);
            var other = new SceneObject("OtherPanel", canvas);
            other.AddComponent<RectTransform>();
            var bare = new SceneObject("NoRect", canvas);
            // The four entries cover a normal panel that starts hidden, an empty slot, a second
            // panel, and an object without a RectTransform that must be reported and left out.
            controller = new SceneObject("PanelController").AddComponent(new PanelController { panels = [panel, null, other, bare], easePanel = Ease.Linear });
        });
        host.Frame();
        return (host, controller!, panel!);
    }

    /// <summary>
    /// Turns an angle above 180 into its negative equal, so a tilt read as 340 becomes -20.
    /// </summary>
    private static float Tilt(SceneObject panel) => MathUtil.ToEulerDegrees(panel.Transform.LocalRotation).Z is var z && z > 180f ? z - 360f : z;

    [Fact]
    public void Registers_the_listed_panels_by_name_skipping_empty_entries()
    {
        var (host, panels, _) = Scene();
        using var _host = host;
        Assert.Equal(["BarnPanel", "OtherPanel"], panels.panelTransforms.Keys);
        Assert.True(host.LogSink.Contains("Panel NoRect has no UI rectangle and cannot be opened."));
    }

    [Fact]
    public void Pops_in_from_a_25_degree_tilt_and_out_towards_minus_20_in_0_3_seconds_with_the_sound_each_time()
    {
        var (host, panels, panel) = Scene();
        using var _host = host;
        panels.OpenClosePanel("BarnPanel");
        Assert.True(panel.ActiveSelf);
        // The start pose is set by the call itself, before any time passes.
        Assert.Equal(Vector3.Zero, panel.Transform.LocalScale);
        Assert.Equal(25f, Tilt(panel), 3);

        host.RunSeconds(0.15);
        // Half of the 0.3 seconds gives a scale near 0.5 with linear easing; the range leaves room
        // for whole frames.
        Assert.InRange(panel.Transform.LocalScale.X, 0.4f, 0.6f);
        host.RunSeconds(0.15);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
        Assert.Equal(0f, Tilt(panel), 3);

        panels.OpenClosePanel("BarnPanel");
        host.RunSeconds(0.15);
        // The panel stays active while it shrinks and is hidden only when the tween ends. Halfway
        // from 0 to -20 the tilt is about -10.
        Assert.True(panel.ActiveSelf);
        Assert.InRange(Tilt(panel), -11f, -9f);
        host.RunSeconds(0.15);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(-20f, Tilt(panel), 3);
        Assert.Equal(["OpenPanel", "OpenPanel"], host.Audio.Played);
    }

    [Fact]
    public void A_call_during_the_pop_in_closes_and_a_call_during_the_pop_out_ends_hidden()
    {
        var (host, panels, panel) = Scene();
        using var _host = host;

        // Half open, then closed: the pop-in's end must not leave it open.
        panels.OpenClosePanel("BarnPanel");
        host.RunSeconds(0.15);
        panels.OpenClosePanel("BarnPanel");
        // Twice the length of a tween, so the interrupted pop-in would have had time to finish and
        // show itself.
        host.RunSeconds(0.6);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(Vector3.Zero, panel.Transform.LocalScale);

        // Open, then two calls while it shrinks: both are closes, and it stays hidden.
        panels.OpenClosePanel("BarnPanel");
        host.RunSeconds(0.4);
        panels.OpenClosePanel("BarnPanel");
        host.RunSeconds(0.1);
        // Comes 0.1 seconds into the 0.3-second shrink, when the panel is still active.
        panels.OpenClosePanel("BarnPanel");
        host.RunSeconds(0.6);
        Assert.False(panel.ActiveSelf);
        // Two calls in the first half and three in the second, each with its own sound.
        Assert.Equal(5, host.Audio.Played.Count);
    }

    /// <summary>
    /// The first name differs from BarnPanel only in case, so the lookup must be case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("barnpanel")]
    [InlineData("Missing")]
    [InlineData("")]
    public void An_unknown_name_only_warns(string name)
    {
        var (host, panels, panel) = Scene();
        using var _host = host;
        panels.OpenClosePanel(name);
        Assert.True(host.LogSink.Contains("Panel " + name + " bulunamadı."));
        Assert.False(panel.ActiveSelf);
        Assert.Empty(host.Audio.Played);
    }

    [Fact]
    public void The_tweens_follow_game_time_so_a_slow_game_opens_slowly()
    {
        var (host, panels, panel) = Scene();
        using var _host = host;
        // At half speed, 0.3 host seconds are 0.15 game seconds, which is half the tween; it takes
        // 0.6 to finish.
        GameTime.Scale = 0.5f;
        panels.OpenClosePanel("BarnPanel");
        host.RunSeconds(0.3);
        Assert.InRange(panel.Transform.LocalScale.X, 0.4f, 0.6f);
        host.RunSeconds(0.3);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
    }

    [Fact]
    public void In_the_game_the_barn_button_and_the_panel_cross_open_and_close_the_barn_panel_through_the_controller_alone()
    {
        using var host = GameSceneFixture.Started();
        new ScriptedPlayer(host).Open("Barn");
        // Drops the sounds made while the area was being opened, so that only the two taps below
        // are counted.
        host.Audio.Played.Clear();
        var panel = host.Get("Canvas/Hud/" + BarnBuilder.ControlPanelName);
        var controller = host.Get<PanelController>("PanelController");
        Assert.Equal([BarnBuilder.ControlPanelName, GuidePanelBuilder.FarmGuide], controller.panelTransforms.Keys);
        Assert.False(panel.ActiveSelf);

        host.TapUi("BarnButton");
        Assert.True(panel.ActiveSelf);
        host.RunSeconds(PanelController.Duration);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);

        host.TapUi("Canvas/Hud/" + BarnBuilder.ControlPanelName + "/CloseButton");
        host.RunSeconds(PanelController.Duration);
        Assert.False(panel.ActiveSelf);
        // Exactly two sounds mean that each tap reached the controller once. A second handler on
        // either button would add a third sound and toggle the panel back.
        Assert.Equal(["OpenPanel", "OpenPanel"], host.Audio.Played.Where(n => n == "OpenPanel"));
    }

    [Fact]
    public void In_the_game_the_farm_button_opens_the_farmland_guide_and_its_x_closes_it()
    {
        using var host = GameSceneFixture.Started();
        new ScriptedPlayer(host).Open("Farm");
        var guide = host.Get("Canvas/Hud/" + GuidePanelBuilder.FarmGuide);
        Assert.False(guide.ActiveSelf);
        host.TapUi("FarmButton");
        host.RunSeconds(PanelController.Duration);
        Assert.True(guide.ActiveSelf);
        Assert.Equal(Vector3.One, guide.Transform.LocalScale);
        host.TapUi("Canvas/Hud/" + GuidePanelBuilder.FarmGuide + "/CloseButton");
        // The guide remains active until the pop-out ends, so a full tween must pass before it can
        // be checked as hidden.
        host.RunSeconds(PanelController.Duration);
        Assert.False(guide.ActiveSelf);
    }
}
