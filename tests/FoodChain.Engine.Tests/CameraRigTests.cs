/*
 * Checks how a camera rig follows its animator: the state's name picks a view, and the output
 * camera blends towards it. Start builds a rig with two views placed symmetrically at x = -10 and
 * x = 10, so the output's x shows how far a blend has come.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;

namespace FoodChain.Engine.Tests;

public sealed class CameraRigTests
{
    private static TestHost Start(out CameraRig rig, out Animator animator)
    {
        // Lambdas cannot capture out parameters, so the scene builder fills these locals and they
        // are copied out after the first frame.
        CameraRig? r = null;
        Animator? a = null;
        var host = TestHost.ForScene(_ =>
        {
            var obj = new SceneObject("Rig");
            a = obj.AddComponent<Animator>();
            var left = new SceneObject("LeftCamera", obj).AddComponent<Camera>();
            left.Transform.LocalPosition = new Vector3(-10, 5, 0);
            // Differs from the left view in position, field of view and rotation, so the end of a
            // blend can be checked on all three.
            var right = new SceneObject("RightCamera", obj).AddComponent(new Camera { FieldOfView = 30f });
            right.Transform.LocalPosition = new Vector3(10, 5, 0);
            right.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            var output = new SceneObject("Output", obj).AddComponent<Camera>();
            r = obj.AddComponent(new CameraRig { Animator = a, Output = output });
            r.AddView("Left", left);
            r.AddView("Right", right);
        });
        host.Frame();
        rig = r!;
        animator = a!;
        return host;
    }

    [Fact]
    public void The_first_view_is_shown_at_once_and_the_output_is_live()
    {
        using var host = Start(out var rig, out _);

        Assert.Equal("LeftCamera", rig.LiveChildName);
        Assert.Same(rig.Output, Camera.Main);
        Assert.Equal(new Vector3(-10, 5, 0), rig.Output!.Transform.Position);
        Assert.False(rig.IsBlending);
    }

    [Fact]
    public void A_new_state_switches_the_live_child_at_once_and_blends_the_view_eased()
    {
        using var host = Start(out var rig, out var animator);

        animator.Play("Right");
        // No frame has run since Play: the live child's name changes at once, and only the picture
        // takes time.
        Assert.Equal("RightCamera", rig.LiveChildName);
        host.RunSeconds(0.25);
        float quarter = rig.Output!.Transform.Position.X;
        host.RunSeconds(0.25);
        float half = rig.Output.Transform.Position.X;
        host.RunSeconds(0.55);

        // A linear one-second blend would be at -10 + 20 × 0.25 = -5 here, outside the range, so
        // this passes only with a slow start.
        Assert.InRange(quarter, -10f, -7f);
        // Halfway in time is also about halfway in space, near x = 0, as an easing that is
        // symmetric about its middle gives.
        Assert.InRange(half, -1f, 1f);
        Assert.Equal(new Vector3(10, 5, 0), rig.Output.Transform.Position);
        Assert.Equal(30f, rig.Output.FieldOfView, 3);
        Assert.True(MathUtil.Angle(rig.Output.Transform.Rotation, MathUtil.FromEulerDegrees(new Vector3(0, 90, 0))) < 0.01f);
        Assert.False(rig.IsBlending);
    }

    [Fact]
    public void A_state_without_a_view_keeps_the_current_one()
    {
        using var host = Start(out var rig, out var animator);

        animator.Play("Elsewhere");
        host.RunSeconds(0.5);

        Assert.Equal("LeftCamera", rig.LiveChildName);
        Assert.False(rig.IsBlending);
    }

    [Fact]
    public void A_switch_during_a_blend_starts_from_where_the_view_is()
    {
        using var host = Start(out var rig, out var animator);
        animator.Play("Right");
        host.RunSeconds(0.5);

        animator.Play("Left");
        // Read after the switch but before a frame, so it is the position at which the first blend
        // was interrupted.
        float from = rig.Output!.Transform.Position.X;
        host.Frame();

        // One frame may move the view only slightly, and towards the left; a jump to either
        // camera's place would fall outside the range.
        Assert.InRange(rig.Output.Transform.Position.X, from - 0.5f, from + 0.01f);
        // The new blend gets its full time from the moment of the switch, plus a few frames'
        // margin.
        host.RunSeconds(1.05);
        Assert.Equal(new Vector3(-10, 5, 0), rig.Output.Transform.Position);
    }
}
