/*
 * Tests figures built from a FigureRig, which holds the pivots, parts and starting colours, and a
 * FigureRenderer, which holds one figure's current pose and colours. The tests cover what copies
 * share, how world matrices follow from the pivot chain and the object's transform, whether the
 * bounding sphere holds the parts, and which rigs are refused. The last ones count objects and
 * allocated bytes to show that copies vanish fully and do not grow with the number of parts.
 */
using System.Numerics;
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

public sealed class FigureRendererTests
{
    // A torso with an arm hanging from its shoulder, and a leg from the hip.
    private const int Torso = 0;
    private const int Arm = 1;
    private const int Leg = 2;

    /// <summary>
    /// Pivots give a parent index and a position relative to it; parts give a pivot, an offset, a
    /// size and a colour slot. An index of -1 hangs the item from the figure itself. Torso, Arm and
    /// Leg are positions in the pivot list, so reordering it means changing them.
    /// </summary>
    private static FigureRig Rig() => new(
        [new("Torso", -1, new Vector3(0, 1, 0)), new("Arm", Torso, new Vector3(0.5f, 0.5f, 0)), new("Leg", -1, new Vector3(0.2f, 1, 0))],
        [
            new("Chest", MeshShape.Cube, Torso, new Vector3(0, 0.3f, 0), new Vector3(0.5f, 0.6f, 0.3f), 0),
            new("Sleeve", MeshShape.Cube, Arm, new Vector3(0, -0.2f, 0), new Vector3(0.1f, 0.4f, 0.1f), 0),
            new("Shin", MeshShape.Cube, Leg, new Vector3(0, -0.5f, 0), new Vector3(0.2f, 1f, 0.2f), 1),
            new("Badge", MeshShape.Sphere, -1, new Vector3(0, 2, 0), new Vector3(0.1f), 1),
        ],
        [Color.Red, Color.Blue]);

    [Fact]
    public void A_copy_shares_the_rig_and_keeps_its_own_pose_and_colours()
    {
        using var host = Scenes.Empty();
        var template = SceneObject.CreateTemplate("Person");
        var original = template.AddComponent(new FigureRenderer(Rig()));
        var a = SceneObject.Instantiate(template).GetComponent<FigureRenderer>()!;
        var b = SceneObject.Instantiate(template).GetComponent<FigureRenderer>()!;

        Assert.Same(original.Rig, a.Rig);
        Assert.Same(original.Rig, b.Rig);
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1f);
        a.SetPivotRotation(Arm, turned);
        a.SetPivotPosition(Torso, new Vector3(0, 1.2f, 0));
        a.SetColor(1, Color.Green);

        Assert.Equal(turned, a.GetPivotRotation(Arm));
        Assert.Equal(Color.Green, a.GetColor(1));
        // Neither the source of the copy nor its sibling may move: both still show the rig's
        // starting pose and colour.
        foreach (var other in new[] { original, b })
        {
            Assert.Equal(Quaternion.Identity, other.GetPivotRotation(Arm));
            Assert.Equal(new Vector3(0, 1, 0), other.GetPivotPosition(Torso));
            Assert.Equal(Color.Blue, other.GetColor(1));
        }

        // A copy of a changed copy starts from that copy's pose and colours, and is free of it too.
        var c = SceneObject.Instantiate(a.Object).GetComponent<FigureRenderer>()!;
        Assert.Equal(turned, c.GetPivotRotation(Arm));
        Assert.Equal(Color.Green, c.GetColor(1));
        c.SetColor(1, Color.White);
        Assert.Equal(Color.Green, a.GetColor(1));
    }

    [Fact]
    public void A_part_follows_its_pivot_chain_and_the_figure_s_own_transform()
    {
        using var host = Scenes.Empty();
        var obj = new SceneObject("Person");
        obj.Transform.LocalPosition = new Vector3(10, 0, 0);
        obj.Transform.LocalScale = new Vector3(2f);
        var figure = obj.AddComponent(new FigureRenderer(Rig()));
        int sleeve = figure.Rig.PartIndex("Sleeve");

        // Shoulder at 2 * (0.5, 1.5, 0) from the origin, the sleeve's centre 2 * 0.2 below it.
        Assert.Equal(new Vector3(11, 2.6f, 0), figure.PartWorldMatrix(sleeve).Translation, new Vector3Comparer(1e-5f));

        // The torso leaning forward half a turn about x carries the arm with it: the sleeve now hangs above the shoulder.
        figure.SetPivotRotation(Torso, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI));
        var shoulder = figure.PivotWorldMatrix(Arm).Translation;
        // The half turn takes the arm's offset (0.5, 0.5, 0) to (0.5, -0.5, 0), so the shoulder is
        // at x = 10 + 2 * 0.5 = 11 and y = 2 * (1 - 0.5) = 1.
        Assert.Equal(new Vector3(11, 1f, 0), shoulder, new Vector3Comparer(1e-5f));
        Assert.Equal(shoulder + new Vector3(0, 0.4f, 0), figure.PartWorldMatrix(sleeve).Translation, new Vector3Comparer(1e-5f));
        // The arm has no turn of its own; its up axis points down because it inherits the torso's
        // rotation.
        Assert.Equal(-1f, Vector3.Transform(Vector3.UnitY, figure.PivotWorldRotation(Arm)).Y, 4);

        // The bulk writer agrees with the one-by-one answers.
        var worlds = new Matrix4x4[figure.Rig.PivotCount];
        // The array needs one entry per pivot, in the rig's pivot order.
        figure.WritePivotWorldMatrices(worlds);
        for (int i = 0; i < worlds.Length; i++)
        {
            Assert.Equal(figure.PivotWorldMatrix(i).Translation, worlds[i].Translation, new Vector3Comparer(1e-5f));
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.3f)]
    [InlineData(3f)]
    public void The_bounds_hold_every_part_however_the_pivots_turn(float angle)
    {
        using var host = Scenes.Empty();
        var obj = new SceneObject("Person");
        obj.Transform.LocalPosition = new Vector3(-3, 0, 5);
        obj.Transform.LocalScale = new Vector3(1.5f);
        var figure = obj.AddComponent(new FigureRenderer(Rig()));
        figure.SetPivotRotation(Torso, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle));
        figure.SetPivotRotation(Arm, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle));
        figure.SetPivotRotation(Leg, Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle));
        // Moves the torso from its starting height of 1, so bounds taken from the rig's starting
        // pose alone would be wrong.
        figure.SetPivotPosition(Torso, new Vector3(0, 1.4f, 0));
        var (center, radius) = figure.WorldBounds();
        for (int i = 0; i < figure.Rig.PartCount; i++)
        {
            // Each corner of the part's unit box, in the world.
            var m = figure.PartWorldMatrix(i);
            for (int corner = 0; corner < 8; corner++)
            {
                // Bits 0, 1 and 2 of corner choose the side on x, y and z. Corner 5, binary 101,
                // gives (0.5, -0.5, 0.5).
                var local = new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f);
                Assert.True(Vector3.Distance(Vector3.Transform(local, m), center) <= radius + 1e-4f, $"part {i} corner {corner}");
            }
        }
    }

    [Fact]
    public void A_rig_refuses_a_pivot_or_part_that_hangs_from_nothing_or_a_slot_it_lacks()
    {
        FigurePivot[] pivots = [new("A", -1, Vector3.Zero), new("B", 0, Vector3.One)];
        // A's parent, index 1, exists but comes later in the list: a parent must stand before its
        // children.
        Assert.Throws<ArgumentException>(() => new FigureRig([new("A", 1, Vector3.Zero), new("B", -1, Vector3.Zero)], [], [Color.Red]));
        // Two pivots have indices 0 and 1, so 2 is out of range; in the next case slot 1 is out of
        // range for a single colour. The final rig corrects both values and is accepted.
        Assert.Throws<ArgumentException>(() => new FigureRig(pivots, [new("P", MeshShape.Cube, 2, Vector3.Zero, Vector3.One, 0)], [Color.Red]));
        Assert.Throws<ArgumentException>(() => new FigureRig(pivots, [new("P", MeshShape.Cube, 1, Vector3.Zero, Vector3.One, 1)], [Color.Red]));
        Assert.Equal(1, new FigureRig(pivots, [new("P", MeshShape.Cube, 1, Vector3.Zero, Vector3.One, 0)], [Color.Red]).PartCount);
    }

    [Fact]
    public void Destroying_copies_of_a_figure_leaves_the_scene_as_it_was()
    {
        using var host = Scenes.Empty();
        var template = SceneObject.CreateTemplate("Person");
        var model = new SceneObject("Model", template);
        model.AddComponent(new FigureRenderer(Rig()));
        host.Frame();
        int objects = host.Host.CountObjects();
        var copies = Enumerable.Range(0, 5).Select(_ => SceneObject.Instantiate(template)).ToList();
        host.Frame();
        // Each copy is two objects, the template's root and its Model child, so five copies add
        // ten.
        Assert.Equal(objects + 10, host.Host.CountObjects());

        copies.ForEach(SceneObject.Destroy);
        host.Frame();
        Assert.Equal(objects, host.Host.CountObjects());
        Assert.All(copies, c => Assert.False(c.IsAlive()));
        Assert.Equal(0, host.Host.RoutineCount);
    }

    [Fact]
    public void A_copy_costs_the_same_however_many_parts_the_figure_has()
    {
        using var host = Scenes.Empty();
        // Returns the bytes this thread allocates for 20 rounds of copying and destroying.
        // Counting starts after the rig and template are built and stops before the frame, so
        // neither is included.
        long Bytes(int parts)
        {
            var rig = new FigureRig(
                [new("Torso", -1, Vector3.UnitY)],
                Enumerable.Range(0, parts).Select(i => new FigurePart("Part" + i, MeshShape.Cube, 0, new Vector3(0, i * 0.1f, 0), Vector3.One, 0)),
                [Color.White]);
            var template = SceneObject.CreateTemplate("Figure");
            template.AddComponent<Animator>();
            template.AddComponent(new FigureRenderer(rig));
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++)
            {
                SceneObject.Destroy(SceneObject.Instantiate(template));
            }

            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            host.Frame();
            return bytes;
        }

        // The first round grows the host's own lists once.
        Bytes(40);
        // Equal to the byte: ten times the parts must add nothing, which holds only if copies
        // share the rig's part data.
        Assert.Equal(Bytes(4), Bytes(40));
    }

    /// <summary>
    /// Compares positions within a distance, since matrix products round. Vectors that count as
    /// equal may differ in their bits, so the hash is the same for all of them.
    /// </summary>
    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
