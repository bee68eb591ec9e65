/*
 * Checks the camera's projection and picking against each other, the delivery of taps to
 * colliders, and the choice of Camera.Main. The picking tests go from world to screen with
 * WorldToScreen and back with ScreenPointToRay, so an error in one that the other does not share
 * shows up. The tap tests attach a Probe that writes to a Journal, and read the journal once the
 * tap has been delivered. Each test opens its own empty scene before it creates cameras or
 * objects, and the scene is disposed when the test ends.
 */
using System.Numerics;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1920, 1080, 0f, 0f, 0f)]
    [InlineData(1920, 1080, 2f, 1f, 3f)]
    [InlineData(1280, 720, -4f, 0.5f, -1f)]
    [InlineData(800, 600, 1.5f, -2f, 4f)]
    public void A_point_on_screen_casts_a_ray_back_through_the_world_point(int width, int height, float x, float y, float z)
    {
        using var host = Scenes.Empty();
        Screen.Width = width;
        Screen.Height = height;
        var camera = Scenes.Camera(new Vector3(3, 8, -12));
        var world = new Vector3(x, y, z);

        var screen = camera.WorldToScreen(world);
        // A positive Z marks a point in front of the camera; without that, the ray cast back from
        // its pixel would not be expected to meet it.
        Assert.True(screen.Z > 0);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var toPoint = world - ray.Origin;
        // The dot product with the direction gives the distance along the ray only if the
        // direction has length 1, which the last assertion checks. If the ray runs through the
        // world point, GetPoint at that distance lands on it again.
        float along = Vector3.Dot(toPoint, ray.Direction);
        Assert.True(along > 0);
        Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 1e-3f);
        Assert.Equal(1f, ray.Direction.Length(), 4);
    }

    [Fact]
    public void The_looked_at_point_is_the_screen_centre_and_screen_y_grows_downwards()
    {
        using var host = Scenes.Empty();
        var camera = Scenes.Camera(new Vector3(0, 5, -10));
        var centre = camera.WorldToScreen(Vector3.Zero);
        var above = camera.WorldToScreen(new Vector3(0, 1, 0));
        // The camera looks from (0, 5, -10) towards the origin, so a point at z = -20 lies 10
        // units at its back and must get a negative Z.
        var behind = camera.WorldToScreen(new Vector3(0, 5, -20));

        // 960 and 540 are half of 1920 by 1080, a screen size this test relies on without setting
        // it.
        Assert.Equal(960f, centre.X, 2);
        Assert.Equal(540f, centre.Y, 2);
        Assert.True(above.Y < centre.Y);
        Assert.True(behind.Z < 0);
    }

    [Fact]
    public void Looking_along_plus_z_the_objects_right_is_the_screens_right()
    {
        using var host = Scenes.Empty();
        var camera = Scenes.Camera(new Vector3(0, 0, -10));
        Assert.Equal(Vector3.UnitZ, camera.Transform.Forward);

        // A point 10 units ahead and one unit to the object's right must land right of 960; a
        // mirrored projection would put it on the left. The next check does the reverse, from a
        // pixel near the right edge to a ray that leans towards +X.
        var right = camera.WorldToScreen(camera.Transform.Position + (camera.Transform.Forward * 10) + camera.Transform.Right);
        Assert.True(right.X > 960f);
        Assert.True(camera.ScreenPointToRay(new Vector2(1900, 540)).Direction.X > 0);
    }

    [Fact]
    public void A_tap_reaches_the_nearest_shown_collider_under_it()
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        Scenes.Camera();
        // Near stays at the origin and Far stands 5 units deeper with a wider box, so both lie
        // under the screen centre and only the distance decides.
        var near = new SceneObject("Near");
        near.AddComponent<Collider>();
        Probe.On(near, journal);
        var far = new SceneObject("Far");
        far.Transform.Position = new Vector3(0, 0, 5);
        far.AddComponent(new Collider { Size = new Vector3(4, 4, 1) });
        Probe.On(far, journal);
        var centre = new Vector2(960, 540);

        host.Tap(centre);
        host.Frame();
        Assert.Equal(["Near:tapped"], journal.EndingWith(":tapped"));

        near.SetActive(false);
        host.Tap(centre);
        host.Frame();
        // The journal is never emptied, so Near's entry from the first tap is still there and only
        // Far's is new.
        Assert.Equal(["Near:tapped", "Far:tapped"], journal.EndingWith(":tapped"));

        // Neither a tap in the empty corner nor a pointer held and then released over the centre
        // may add an entry, so the count stays at 2.
        host.Tap(new Vector2(10, 10));
        host.Frame();
        host.Host.Step(1f / 60f, Pointer.Held(centre));
        host.Host.Step(1f / 60f, Pointer.Up(centre));
        Assert.Equal(2, journal.EndingWith(":tapped").Length);
    }

    [Fact]
    public void A_tap_finds_a_turned_and_scaled_collider_and_the_test_host_can_tap_it_by_name()
    {
        var journal = new Journal();
        using var host = Scenes.Empty();
        Scenes.Camera(new Vector3(0, 10, -10));
        var box = new SceneObject("Box");
        box.Transform.Position = new Vector3(3, 0, 2);
        // The turn and the uneven scale mean that picking has to take the whole transform into
        // account, not just the position.
        box.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        box.Transform.LocalScale = new Vector3(2, 1, 0.5f);
        box.AddComponent<Collider>();
        Probe.On(box, journal);
        host.Frame();

        // No frame is run after this call, so TapObject must have delivered the tap by the time it
        // returns.
        host.TapObject("Box");
        Assert.Equal(["Box:tapped"], journal.EndingWith(":tapped"));
    }

    [Fact]
    public void The_live_camera_is_the_main_one_while_it_is_shown()
    {
        using var host = Scenes.Empty();
        var front = Scenes.Camera();
        var side = Scenes.Camera(new Vector3(-10, 0, 0));

        // Before any MakeLive call, the camera created first is the main one; it is also the one
        // to fall back on once the live camera is hidden.
        Assert.Same(front, Camera.Main);
        side.MakeLive();
        Assert.Same(side, Camera.Main);
        side.Object.SetActive(false);
        Assert.Same(front, Camera.Main);
    }

    [Fact]
    public void The_live_camera_stays_live_when_objects_beside_or_below_it_are_destroyed_and_goes_with_its_ancestor()
    {
        using var host = Scenes.Empty();
        var first = Scenes.Camera();
        var rig = new SceneObject("Rig");
        var live = new SceneObject("Live", rig).AddComponent<Camera>();
        var beside = new SceneObject("Beside", rig);
        var below = new SceneObject("Below", live.Object);
        live.MakeLive();

        SceneObject.Destroy(below);
        SceneObject.Destroy(beside);
        // Destroy takes effect at the end of a frame, so Camera.Main is read only after one has
        // run.
        host.Frame();
        Assert.Same(live, Camera.Main);

        // The live camera sits under the rig and is destroyed with it, which leaves the first
        // camera as the main one.
        SceneObject.Destroy(rig);
        host.Frame();
        Assert.Same(first, Camera.Main);
    }
}
