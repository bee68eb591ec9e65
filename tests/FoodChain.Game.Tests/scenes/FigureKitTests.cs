/*
 * Checks the cow and person figures that FigureKit builds: their pivots, parts, colours, and the
 * way a FigurePose moves them. The cow tests get a one-cow scene from NewCow, set an Animator
 * bool, run frames, then read pivot rotations back from the FigureRenderer. The person test builds
 * figures directly and compares parts and colours through ColorOf. The copy test makes its own
 * template, to show what instances share and what they keep to themselves.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Tests.Scenes;

public sealed class FigureKitTests
{
    private const string Walking = "isWalking";
    private const string Eating = "isEating";

    /// <summary>
    /// The scene callback fills cow through the closure, so it is null until the host has built the
    /// scene. One frame runs before the caller gets the figure, and the caller owns the host and
    /// must dispose it.
    /// </summary>
    private static (TestHost Host, AnimalFigure Cow, Animator Animator) NewCow(AnimalStyle style)
    {
        AnimalFigure? cow = null;
        var host = TestHost.ForScene(_ =>
        {
            var obj = new SceneObject("Cow");
            obj.AddComponent<Animator>();
            cow = FigureKit.Cow(obj, style);
            // The pose is told to lower the head on the same bool that the eating test sets; the
            // walking bool is not passed here.
            FigureKit.Pose(obj, cow, new FigurePose { workingBool = Eating, bobHeight = 0.03f, legSwing = 0.45f });
        });
        host.Frame();
        return (host, cow!, host.Get<Animator>("Cow"));
    }

    [Fact]
    public void A_walking_cow_swings_its_legs_in_diagonal_pairs_and_settles_when_it_stops()
    {
        var (host, cow, animator) = NewCow(AnimalStyle.Holstein);
        using var _ = host;
        animator.SetBool(Walking, true);
        // Eight frames bring the legs far enough into a swing to measure; a change to the swing's
        // speed or start could put this moment near the rest pose and fail the angles below.
        host.RunFrames(8);

        // Front left goes with back right, against the other pair.
        var legs = cow.Renderer;
        var frontLeft = legs.GetPivotRotation(AnimalFigure.LegFrontLeft);
        // The limits fit together: if one pair is more than 5 degrees off rest and the other
        // swings equally far the opposite way, the two are more than 10 degrees apart. Legs of one
        // pair may differ by rounding only.
        Assert.True(MathUtil.Angle(frontLeft, Quaternion.Identity) > 5f);
        Assert.True(MathUtil.Angle(frontLeft, legs.GetPivotRotation(AnimalFigure.LegBackRight)) < 0.01f);
        Assert.True(MathUtil.Angle(frontLeft, legs.GetPivotRotation(AnimalFigure.LegFrontRight)) > 10f);
        Assert.True(MathUtil.Angle(legs.GetPivotRotation(AnimalFigure.LegFrontRight), legs.GetPivotRotation(AnimalFigure.LegBackLeft)) < 0.01f);

        // The hooves go where the legs swing.
        var hoof = legs.PartWorldMatrix(legs.Rig.PartIndex("HoofFrontLeft")).Translation;
        var hip = legs.PivotWorldMatrix(AnimalFigure.LegFrontLeft).Translation;
        Assert.True(MathF.Abs(hoof.Z - hip.Z) > 0.05f, "the front hoof stays under its hip while the leg swings");

        animator.SetBool(Walking, false);
        // Half a second leaves time for the legs to ease back. The result must then be exactly the
        // identity, so the pose has to land on rest and not merely come near it.
        host.RunSeconds(0.5);
        Assert.Equal(Quaternion.Identity, legs.GetPivotRotation(AnimalFigure.LegFrontLeft));
        Assert.Equal(Quaternion.Identity, legs.GetPivotRotation(AnimalFigure.LegBackLeft));
    }

    [Fact]
    public void An_eating_cow_lowers_its_head_and_lifts_it_again()
    {
        var (host, cow, animator) = NewCow(AnimalStyle.Brown);
        using var _ = host;
        animator.SetBool(Eating, true);
        host.RunFrames(10);
        // The head's forward axis has length one, so its Y is the sine of the pitch: below -0.3
        // means tilted down by more than about 17 degrees.
        Assert.True(Vector3.Transform(Vector3.UnitZ, cow.Renderer.PivotWorldRotation(AnimalFigure.Head)).Y < -0.3f, "the muzzle points down to the trough");

        animator.SetBool(Eating, false);
        // The head gets a single frame to return to rest, where the legs get half a second.
        host.Frame();
        Assert.Equal(Quaternion.Identity, cow.Renderer.GetPivotRotation(AnimalFigure.Head));
    }

    /// <summary>
    /// Pairs a coat pattern with the number of rig parts expected in the markings slot.
    /// </summary>
    public static TheoryData<CoatPattern, int> Patterns => new() { { CoatPattern.Plain, 0 }, { CoatPattern.Spotted, 3 }, { CoatPattern.Belted, 1 } };

    [Theory]
    [MemberData(nameof(Patterns))]
    public void A_cow_has_named_limbs_its_coat_and_the_markings_of_its_pattern(CoatPattern pattern, int markings)
    {
        var coat = Color.FromBytes(150, 92, 56);
        var spots = Color.FromBytes(20, 20, 20);
        var (host, cow, _) = NewCow(new AnimalStyle(coat, spots, pattern) { Scale = 0.8f });
        using var _ = host;
        var rig = cow.Renderer.Rig;
        string[] limbs = ["Body", "Head", "LegFrontLeft", "LegFrontRight", "LegBackLeft", "LegBackRight"];
        // Compares names in index order, so reordering the pivots fails here even when the names
        // are all present.
        Assert.Equal(limbs, Enumerable.Range(0, rig.PivotCount).Select(i => rig.Pivot(i).Name));
        Assert.Equal(AnimalFigure.Head, rig.PivotIndex("Head"));

        // One object draws the whole cow.
        Assert.Empty(cow.Model.Children);
        Assert.Same(cow.Renderer, cow.Model.GetComponent<FigureRenderer>());
        Assert.Equal(new Vector3(0.8f), cow.Model.Transform.LocalScale);
        var parts = Enumerable.Range(0, rig.PartCount).Select(rig.Part).ToList();
        // The coat count is the same for the three patterns: markings are extra parts and do not
        // replace coat parts.
        Assert.Equal(9, parts.Count(p => p.Slot == AnimalFigure.Coat));
        Assert.Equal(markings, parts.Count(p => p.Slot == AnimalFigure.Markings));
        Assert.Equal(coat, cow.Renderer.GetColor(AnimalFigure.Coat));
        Assert.Equal(spots, cow.Renderer.GetColor(AnimalFigure.Markings));
        Assert.All(parts.Where(p => p.Name.StartsWith("Hoof", StringComparison.Ordinal)), p => Assert.Equal(AnimalFigure.Hoof, p.Slot));
    }

    [Fact]
    public void A_style_dresses_a_person_with_its_hat_apron_and_tie()
    {
        var shirt = Color.FromBytes(1, 2, 3);
        var style = new FigureStyle(shirt, Color.Black, Color.White, Color.Red) { Hat = FigureHat.ChefHat, Apron = Color.Blue, Tie = Color.Red };
        Figure? figure = null;
        using var host = TestHost.ForScene(_ => figure = FigureKit.Person(new SceneObject("Chef"), style));
        var chef = figure!.Renderer;
        Assert.True(chef.Rig.PartIndex("HatTop") >= 0);
        // PartIndex gives -1 for a part the rig lacks, so the chef's hat is built instead of hair.
        Assert.Equal(-1, chef.Rig.PartIndex("Hair"));
        Assert.Equal(Color.Blue, ColorOf(chef, "Apron"));
        Assert.Equal(Color.Red, ColorOf(chef, "Tie"));
        string[] shirted = ["Body", "ArmLeft", "ArmRight"];
        string[] bare = ["Head", "Nose", "HandLeft", "HandRight"];
        // The style's first colour must reach the body and arms, its third the bare skin; the
        // fourth shows up as hair or helmet further down.
        Assert.All(shirted, part => Assert.Equal(shirt, ColorOf(chef, part)));
        Assert.All(bare, part => Assert.Equal(Color.White, ColorOf(chef, part)));

        // The torso's parts lean with it; the legs hang from the hips.
        Assert.Equal(Figure.Torso, chef.Rig.Part(chef.Rig.PartIndex("Apron")).Pivot);
        Assert.Equal(Figure.LegLeft, chef.Rig.Part(chef.Rig.PartIndex("LegLeft")).Pivot);
        Assert.Equal(Figure.Torso, chef.Rig.Pivot(Figure.ArmRight).Parent);

        // The with expression keeps the four colours and changes only hat, apron and tie; a null
        // apron or tie leaves the part out of the rig.
        var plain = FigureKit.Person(new SceneObject("Guest"), style with { Hat = FigureHat.Hair, Apron = null, Tie = null }).Renderer;
        Assert.Equal(Color.Red, ColorOf(plain, "Hair"));
        Assert.Equal(-1, plain.Rig.PartIndex("Apron"));
        Assert.Equal(-1, plain.Rig.PartIndex("Tie"));

        // The rider's helmet takes the hair's place, in the hair's colour.
        var rider = FigureKit.Person(new SceneObject("Rider"), style with { Hat = FigureHat.Helmet }).Renderer;
        Assert.Equal(Color.Red, ColorOf(rider, "Helmet"));
        Assert.Equal(-1, rider.Rig.PartIndex("Hair"));
    }

    [Fact]
    public void A_copied_cow_has_its_own_pose_and_coat_and_leaves_nothing_when_destroyed()
    {
        SceneObject? template = null;
        using var host = TestHost.ForScene(_ =>
        {
            template = SceneObject.CreateTemplate("Cow");
            template.AddComponent<Animator>();
            FigureKit.Pose(template, FigureKit.Cow(template, AnimalStyle.Holstein));
        });
        host.Frame();
        // Taken after a frame and before copying, this is the baseline for both the growth and the
        // clean-up check.
        int objects = host.Host.CountObjects();
        var walker = SceneObject.Instantiate(template!);
        var stander = SceneObject.Instantiate(template!);
        // A copy adds two objects, the root and the one model object that draws the cow, so two
        // copies add four.
        Assert.Equal(objects + 4, host.Host.CountObjects());
        var walking = walker.GetComponentInChildren<FigureRenderer>()!;
        var standing = stander.GetComponentInChildren<FigureRenderer>()!;
        // The copied pose must point to the renderer of its own copy; if it still held the
        // template's, walking would move the wrong cow.
        Assert.Same(walker.GetComponent<FigurePose>()!.figure, walking);
        // The rig is shared between template and copy, so pose and colour must live in the
        // renderer and not in the rig.
        Assert.Same(template!.GetComponentInChildren<FigureRenderer>()!.Rig, walking.Rig);

        walker.GetComponent<Animator>()!.SetBool(Walking, true);
        walking.SetColor(AnimalFigure.Coat, Color.Green);
        host.RunFrames(8);
        Assert.True(MathUtil.Angle(walking.GetPivotRotation(AnimalFigure.LegFrontLeft), Quaternion.Identity) > 5f);
        Assert.Equal(Quaternion.Identity, standing.GetPivotRotation(AnimalFigure.LegFrontLeft));
        Assert.Equal(AnimalStyle.Holstein.Coat, standing.GetColor(AnimalFigure.Coat));
        Assert.Equal(AnimalStyle.Holstein.Coat, template.GetComponentInChildren<FigureRenderer>()!.GetColor(AnimalFigure.Coat));

        SceneObject.Destroy(walker);
        SceneObject.Destroy(stander);
        // The count is taken one frame after the destroy calls, giving the removal that frame to
        // finish.
        host.Frame();
        Assert.Equal(objects, host.Host.CountObjects());
        Assert.False(walking.IsAlive());
    }

    /// <summary>
    /// Colours belong to slots, not parts, so the lookup goes from name to part to slot to colour.
    /// The part must exist in the rig.
    /// </summary>
    private static Color ColorOf(FigureRenderer figure, string part) => figure.GetColor(figure.Rig.Part(figure.Rig.PartIndex(part)).Slot);
}
