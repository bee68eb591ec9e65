/*
 * Checks that a CullGroup never lets an area be skipped while something in it can be seen. Area
 * builds a small tree 200 units off to the side, with a mesh and a figure in it, and takes the
 * camera's view once. The tests ask Group.IsIn about that view before and after changes to the
 * tree, first with named changes and then with a seeded random run that is checked against the
 * bounds of the single objects. The last test covers the components that the group lists in
 * Unbounded.
 */
using System.Numerics;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class CullGroupTests
{
    // The camera at (0, 5, -10) looks at the origin; x = 200 is far off to its side.
    private static readonly Vector3 OutOfView = new(200, 0, 0);

    /// <summary>
    /// The rig has a single pivot, so the tests move the figure's body with SetPivotPosition(0,
    /// ...) and leave the transform of its object alone.
    /// </summary>
    private static FigureRig Rig() => new(
        [new("Body", -1, new Vector3(0, 1, 0))],
        [new("Chest", MeshShape.Cube, 0, Vector3.Zero, new Vector3(0.5f), 0)],
        [Color.Red]);

    /// <summary>An area off to the side: a block and a person in it, each under a child of its own, under a world root.</summary>
    private sealed class Area
    {
        public Area()
        {
            World = new SceneObject("World");
            Root = new SceneObject("Area", World);
            Root.Transform.LocalPosition = OutOfView;
            Group = Root.AddComponent<CullGroup>();
            // The block hangs under a Shed of its own, which the tests reach as Block.Parent to
            // move, hide or regroup the block from one level up.
            Block = new SceneObject("Block", new SceneObject("Shed", Root));
            Block.AddComponent<MeshRenderer>();
            Person = new SceneObject("Person", Root);
            Figure = Person.AddComponent(new FigureRenderer(Rig()));
            // The view is taken once, here, so a test that moved the camera later would still be
            // asking about this old view.
            View = ViewFrustum.Of(Scenes.Camera(new Vector3(0, 5, -10)));
        }

        public SceneObject World { get; }

        public SceneObject Root { get; }

        public CullGroup Group { get; }

        public SceneObject Block { get; }

        public SceneObject Person { get; }

        public FigureRenderer Figure { get; }

        public ViewFrustum View { get; }
    }

    [Fact]
    public void An_area_out_of_view_is_skipped_whole_and_one_in_view_is_not()
    {
        using var host = Scenes.Empty();
        var area = new Area();
        host.RunFrames(1);

        Assert.False(area.Group.IsIn(area.View));
        // No frame runs between this move and the next read, so IsIn must follow a move of the
        // group's own object at once.
        area.Root.Transform.LocalPosition = Vector3.Zero;
        Assert.True(area.Group.IsIn(area.View));
    }

    // Each change brings something of the area into view while the area itself stays where it was.
    public static TheoryData<string> Changes() => new()
    {
        "block moved", "block's parent moved", "block grown", "figure moved", "figure's pivot stretched", "child added",
        "object brought in", "copy made", "hidden block moved then shown", "world root moved", "inner group's block moved",
    };

    /// <summary>
    /// Each case first reads the bounds while the area is out of view, so that there is an earlier
    /// result which could go stale. It then makes one change and expects the area to be in view
    /// after the next frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void Something_that_comes_into_view_after_the_bounds_were_read_is_still_drawn(string change)
    {
        using var host = Scenes.Empty();
        var area = new Area();
        host.RunFrames(1);
        Assert.False(area.Group.IsIn(area.View));

        // As a local offset under the area this cancels its position: 200 + (-200) = 0, the point
        // the camera looks at.
        var here = -OutOfView;
        switch (change)
        {
            case "block moved":
                area.Block.Transform.Position = Vector3.Zero;
                break;
            case "block's parent moved":
                area.Block.Parent!.Transform.LocalPosition = here;
                break;
            case "block grown":
                // The block keeps its centre at x = 200 and comes into view by size alone, so
                // bounds that followed only positions would miss it.
                area.Block.Transform.LocalScale = new Vector3(500f);
                break;
            case "figure moved":
                area.Person.Transform.LocalPosition = here;
                break;
            case "figure's pivot stretched":
                // Only the figure's pose changes here and no transform does, so the bounds must
                // take notice of pivots too.
                area.Figure.SetPivotPosition(0, here);
                break;
            case "child added":
                // The initialiser places the lamp before it gets its renderer, so it is the added
                // mesh, not a later move, that has to widen the bounds.
                new SceneObject("Lamp", area.Block) { Transform = { LocalPosition = here } }.AddComponent<MeshRenderer>();
                break;
            case "object brought in":
                var stray = new SceneObject("Stray");
                stray.AddComponent<MeshRenderer>();
                // The stray was made at the world origin and keeps that place, so it is in view
                // although its new parent is not.
                stray.SetParent(area.Block, worldPositionStays: true);
                break;
            case "copy made":
                var template = SceneObject.CreateTemplate("Crate");
                template.AddComponent<MeshRenderer>();
                // The copy keeps this local position under the area's root and so ends up at the
                // world origin.
                template.Transform.LocalPosition = here;
                SceneObject.Instantiate(template, area.Root);
                break;
            case "hidden block moved then shown":
                area.Block.Parent!.SetActive(false);
                host.RunFrames(1);
                Assert.False(area.Group.IsIn(area.View));
                area.Block.Transform.Position = Vector3.Zero;
                // The block is already at the origin but hidden, and a hidden mesh must not bring
                // the area into view. Showing its parent must then do so without any further move.
                Assert.False(area.Group.IsIn(area.View));
                area.Block.Parent!.SetActive(true);
                break;
            case "world root moved":
                // The world root lies above the group, so the bounds must also follow a move of an
                // ancestor that the group does not contain.
                area.World.Transform.LocalPosition = here;
                break;
            case "inner group's block moved":
                // With a second group in between, the outer one must still learn of a block moving
                // inside the inner one. The frame and the read come first so that the nesting is
                // in place before the move.
                area.Block.Parent!.AddComponent<CullGroup>();
                host.RunFrames(1);
                Assert.False(area.Group.IsIn(area.View));
                area.Block.Transform.Position = Vector3.Zero;
                break;
        }

        host.RunFrames(1);
        Assert.True(area.Group.IsIn(area.View));
    }

    [Fact]
    public void Every_mesh_and_figure_that_shows_lies_in_its_area_s_bounds_through_random_changes()
    {
        using var host = Scenes.Empty();
        var area = new Area();
        // The fixed seed repeats the same changes in each run, so the round and step in a failure
        // message can be reached again.
        var random = new Random(7);
        // These are the objects the random steps may pick. The area's root is not among them, so
        // the group's own object is never moved, hidden or destroyed.
        var objects = new List<SceneObject> { area.Block, area.Block.Parent!, area.Person };

        // A third of the places are in view, the rest off to the side where the area stands.
        Vector3 Anywhere() => random.Next(3) == 0
            ? new Vector3((random.NextSingle() * 16f) - 8f, (random.NextSingle() * 6f) - 3f, random.NextSingle() * 20f)
            : OutOfView + new Vector3((random.NextSingle() * 40f) - 20f, 0, (random.NextSingle() * 40f) - 20f);

        // Each round starts with everything off to the side and the bounds rebuilt, since they only ever grow.
        for (int round = 0; round < 60; round++)
        {
            foreach (var o in objects)
            {
                o.SetActive(true);
                o.Transform.Position = OutOfView;
                o.Transform.LocalScale = Vector3.One;
            }

            area.Figure.SetPivotPosition(0, Vector3.UnitY);
            // Adds a bare object each round, so that the steps which move to a new parent or
            // destroy have more than the first three objects to work on.
            objects.Add(new SceneObject("Child", area.Root));
            host.RunFrames(1);
            // A round proves something only if it starts with the area skipped; bounds left wide
            // by the round before would make the later checks pass for nothing.
            Assert.False(area.Group.IsIn(area.View));
            for (int step = 0; step < 6; step++)
            {
                Change(objects[random.Next(objects.Count)]);
                // A frame runs after only about a third of the steps, so the bounds are also read
                // straight after a change.
                if (random.Next(3) == 0)
                {
                    host.RunFrames(1);
                }

                var figure = area.Figure.WorldBounds();
                // What shows is worked out from the figure and the single meshes, without asking
                // the group, so the two answers can be compared.
                bool shows = area.Person.ActiveInHierarchy && area.View.Intersects(figure.Center, figure.Radius);
                foreach (var o in objects)
                {
                    if (o.ActiveInHierarchy && o.GetComponent<MeshRenderer>() is { } mesh)
                    {
                        shows |= area.View.Intersects(mesh.Shape, mesh.Transform.WorldMatrix);
                    }
                }

                // The check goes one way only. An area that is drawn with nothing in view passes,
                // since that costs only work, while a visible object in a skipped area fails.
                Assert.True(!shows || area.Group.IsIn(area.View), $"round {round}, step {step}: something shows but the area was skipped");
            }
        }

        void Change(SceneObject obj)
        {
            switch (random.Next(7))
            {
                case 0:
                    obj.Transform.Position = Anywhere();
                    break;
                case 1:
                    obj.Transform.LocalScale = new Vector3(random.NextSingle() * 30f);
                    break;
                case 2:
                    var child = new SceneObject("Child", obj);
                    child.Transform.Position = Anywhere();
                    child.AddComponent<MeshRenderer>().Shape = (MeshShape)random.Next(5);
                    objects.Add(child);
                    break;
                // When the guard fails no other label matches, so the step changes nothing. The
                // person therefore stays under the area's root.
                case 3 when obj != area.Person:
                    var parent = objects[random.Next(objects.Count)];
                    // The chosen parent may be the object itself or something below it, and
                    // hanging the object there would make the tree a loop.
                    if (!IsUnder(parent, obj))
                    {
                        // Half the time the object keeps its world position, and otherwise its
                        // local one, which can make it jump with the new parent.
                        obj.SetParent(parent, worldPositionStays: random.Next(2) == 0);
                    }

                    break;
                case 4:
                    // The pivot is given relative to the person, hence the subtraction. A scaled
                    // person puts it elsewhere, which does no harm because the check reads the
                    // real bounds.
                    area.Figure.SetPivotPosition(0, Anywhere() - area.Person.Transform.Position);
                    break;
                case 5 when obj != area.Person && obj != area.Block:
                    SceneObject.Destroy(obj);
                    // The destroyed object goes only at the end of a frame and takes its children
                    // with it, so the frame must run before the list is cleared of destroyed
                    // entries.
                    host.RunFrames(1);
                    objects.RemoveAll(o => o.IsDestroyed);
                    break;
                case 6:
                    obj.SetActive(!obj.ActiveSelf);
                    break;
            }
        }
    }

    [Fact]
    public void A_skipped_area_hands_over_its_labels_particles_lines_and_overlays_in_walk_order()
    {
        using var host = Scenes.Empty();
        var area = new Area();
        var label = area.Block.AddComponent<WorldLabel>();
        var overlay = new SceneObject("Marker", area.Root);
        var onTop = overlay.AddComponent<DrawnOnTop>();
        new SceneObject("MarkerText", overlay).AddComponent<WorldLabel>();
        var smoke = new SceneObject("Smoke", area.Root).AddComponent<ParticleEffect>();
        var fence = area.Person.AddComponent<LineRenderer>();
        host.RunFrames(1);

        // The order is that of the tree, not of creation: the fence was added last but comes
        // second, because Person stands before Marker and Smoke under the root. The label below
        // the overlay is not listed on its own.
        Assert.Equal<Component>([label, fence, onTop, smoke], area.Group.Unbounded);

        var late = new SceneObject("Sign", area.Root).AddComponent<WorldLabel>();
        // The list is read without a frame in between, so an added component must appear in it at
        // once.
        Assert.Equal<Component>([label, fence, onTop, smoke, late], area.Group.Unbounded);
    }

    /// <summary>
    /// The walk begins at the object itself, so an object counts as being under itself.
    /// </summary>
    private static bool IsUnder(SceneObject obj, SceneObject ancestor)
    {
        for (var p = obj; p is not null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
