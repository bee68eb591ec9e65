/*
 * Checks which objects ViewFrustum counts as visible, for a mesh shape under a world matrix and
 * for a single point. Both tests place a camera, take the frustum from it and ask Intersects; the
 * second derives its points from the camera's own matrices, so that the frustum is held to what
 * the projection really shows. An empty scene is hosted for the length of each test.
 */
using System.Numerics;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class ViewFrustumTests
{
    // The camera stands at (0, 5, -10) looking at the origin.
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, true)]
    [InlineData(0f, 5f, -20f, 1f, false)]
    [InlineData(0f, 5f, -10.5f, 1f, true)]
    [InlineData(40f, 0f, 0f, 1f, false)]
    [InlineData(-40f, 0f, 0f, 1f, false)]
    [InlineData(0f, 40f, 0f, 1f, false)]
    [InlineData(0f, -40f, 0f, 1f, false)]
    [InlineData(0f, 0f, 2000f, 1f, false)]
    [InlineData(40f, 0f, 0f, 100f, true)]
    public void A_primitive_is_drawn_when_its_bounds_reach_into_the_view(float x, float y, float z, float scale, bool seen)
    {
        using var host = Scenes.Empty();
        var camera = Scenes.Camera(new Vector3(0, 5, -10));
        var view = ViewFrustum.Of(camera);
        // Row-vector order: scale first, then move. Reversed, a scale of 100 would also carry x =
        // 40 out to 4000, and the last row would no longer test a big cube reaching into the view.
        var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(x, y, z);

        Assert.Equal(seen, view.Intersects(MeshShape.Cube, world));
    }

    [Fact]
    public void A_point_that_shows_on_screen_is_inside_and_one_just_off_screen_is_not()
    {
        using var host = Scenes.Empty();
        var camera = Scenes.Camera(new Vector3(3, 8, -12));
        var view = ViewFrustum.Of(camera);
        var inv = Matrix4x4.Invert(camera.ViewMatrix * camera.ProjectionMatrix, out var m) ? m : throw new InvalidOperationException();

        // Points at the screen's edges, half-way into the depth range, nudged just inside and just outside.
        foreach (var (nx, ny) in new[] { (1f, 0f), (-1f, 0f), (0f, 1f), (0f, -1f) })
        {
            foreach (var (nudge, inside) in new[] { (0.98f, true), (1.02f, false) })
            {
                var clip = Vector4.Transform(new Vector4(nx * nudge, ny * nudge, 0.5f, 1f), inv);
                // The inverse projection yields homogeneous coordinates, so only the division by W
                // gives a world position.
                var point = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
                Assert.Equal(inside, view.Intersects(point, 0f));
            }
        }
    }
}
