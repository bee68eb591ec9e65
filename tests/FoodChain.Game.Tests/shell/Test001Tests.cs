/*
 * Checks the blinking of Test001 on a bare scene with one mesh, stepping frames of fixed length
 * and reading the alpha and the fading direction at each turning point.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Shell;

public sealed class Test001Tests
{
    [Fact]
    public void Blinks_the_alpha_between_0_and_1_at_its_speed_keeping_the_colour()
    {
        MeshRenderer? shape = null;
        Test001? blink = null;
        using var host = TestHost.ForScene(_ =>
        {
            var obj = new SceneObject("Circle");
            shape = obj.AddComponent(new MeshRenderer { Color = new Color(0.2f, 0.4f, 0.6f, 0.5f) });
            blink = obj.AddComponent(new Test001 { circleMaterial = shape, blinkSpeed = 2f });
        });
        // An eighth of a second at speed 2 moves the alpha by 0.25. These fractions are exact in
        // binary, so the alpha can be compared without a tolerance.
        host.FrameLength = 0.125f;

        // Up from 0.5 by 0.25 a frame: full in the second frame, then fading down to 0, then up again.
        host.RunFrames(2);
        Assert.Equal(1f, shape!.Color.A);
        Assert.True(blink!.isFadingOut);
        // Four steps of 0.25 take the alpha from 1 to 0, where the direction turns again.
        host.RunFrames(4);
        Assert.Equal(0f, shape.Color.A);
        Assert.False(blink.isFadingOut);
        host.RunFrames(1);
        Assert.Equal(0.25f, shape.Color.A);
        Assert.Equal((0.2f, 0.4f, 0.6f), (shape.Color.R, shape.Color.G, shape.Color.B));
    }
}
