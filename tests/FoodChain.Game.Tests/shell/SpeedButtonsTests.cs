/*
 * Takes one game scene through the slow, normal and double speeds and then a pausing dialogue,
 * checking after each step which speed button has the chosen colour. The steps build on each
 * other, so their order matters.
 */
using FoodChain.Engine;
using FoodChain.Game.Kit;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Shell;

/// <summary>The calendar's speed buttons show which speed is in force.</summary>
public sealed class SpeedButtonsTests
{
    /// <summary>
    /// This order gives the expected arrays their meaning: [true, false, false] is slow, [false,
    /// false, true] is double speed.
    /// </summary>
    private static readonly string[] Buttons = ["SlowTimeButton", "NormalTimeButton", "SpeedUpTimeButton"];

    [Fact]
    public void The_button_of_the_speed_in_force_is_drawn_as_chosen_also_after_the_advert_and_none_while_paused()
    {
        using var host = GameSceneFixture.Started();
        host.Frame();
        Assert.Equal([false, true, false], Chosen(host));

        host.PressButton("SlowTimeButton");
        host.Frame();
        Assert.Equal([true, false, false], Chosen(host));

        // The first 2x shows the advert, which holds the game while it is open.
        Assert.True(host.RunUntil(() => AdsManager.Instance!.IsReady, 10));
        host.PressButton("SpeedUpTimeButton");
        host.RunFrames(3);
        Assert.Equal([false, false, true], Chosen(host));

        host.PressButton("NormalTimeButton");
        host.Frame();
        Assert.Equal([false, true, false], Chosen(host));

        UIManager.Instance!.AssignAndBegin("ControlBankruptcyDialog");
        // The dialogue stops the clock only once its panel is fully open, so the test waits for
        // scale 0 before reading the colours.
        Assert.True(host.RunUntil(() => GameTime.Scale == 0f, 1));
        host.Frame();
        Assert.Equal([false, false, false], Chosen(host));
    }

    private static bool[] Chosen(Engine.Testing.TestHost host) =>
        [.. Buttons.Select(b => host.Get<Image>(b).Color == Palette.ButtonFace)];
}
