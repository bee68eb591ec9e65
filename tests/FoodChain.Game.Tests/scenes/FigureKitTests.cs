using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Scenes;

namespace FoodChain.Game.Tests.Scenes;

public sealed class FigureKitTests
{
    private const string Walking = "isWalking";
    private const string Eating = "isEating";

    private static (TestHost Host, AnimalFigure Cow, Animator Animator) NewCow(AnimalStyle style)
    {
        AnimalFigure? cow = null;
        var host = TestHost.ForScene(_ =>
        {
            var obj = new SceneObject("Cow");
            obj.AddComponent<Animator>();
            cow = FigureKit.Cow(obj, style);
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
        host.RunFrames(8);

        // Front left goes with back right, against the other pair.
        var frontLeft = cow.LegFrontLeft.Transform.LocalRotation;
        Assert.True(MathUtil.Angle(frontLeft, Quaternion.Identity) > 5f);
        Assert.True(MathUtil.Angle(frontLeft, cow.LegBackRight.Transform.LocalRotation) < 0.01f);
        Assert.True(MathUtil.Angle(frontLeft, cow.LegFrontRight.Transform.LocalRotation) > 10f);
        Assert.True(MathUtil.Angle(cow.LegFrontRight.Transform.LocalRotation, cow.LegBackLeft.Transform.LocalRotation) < 0.01f);

        animator.SetBool(Walking, false);
        host.RunSeconds(0.5);
        Assert.Equal(Quaternion.Identity, cow.LegFrontLeft.Transform.LocalRotation);
        Assert.Equal(Quaternion.Identity, cow.LegBackLeft.Transform.LocalRotation);
    }

    [Fact]
    public void An_eating_cow_lowers_its_head_and_lifts_it_again()
    {
        var (host, cow, animator) = NewCow(AnimalStyle.Brown);
        using var _ = host;
        animator.SetBool(Eating, true);
        host.RunFrames(10);
        Assert.True(cow.Head.Transform.Forward.Y < -0.3f, "the muzzle points down to the trough");

        animator.SetBool(Eating, false);
        host.Frame();
        Assert.Equal(Quaternion.Identity, cow.Head.Transform.LocalRotation);
    }

    public static TheoryData<CoatPattern, int> Patterns => new() { { CoatPattern.Plain, 0 }, { CoatPattern.Spotted, 3 }, { CoatPattern.Belted, 1 } };

    [Theory]
    [MemberData(nameof(Patterns))]
    public void A_cow_has_named_limbs_its_coat_and_the_markings_of_its_pattern(CoatPattern pattern, int markings)
    {
        var coat = Color.FromBytes(150, 92, 56);
        var spots = Color.FromBytes(20, 20, 20);
        var (host, cow, _) = NewCow(new AnimalStyle(coat, spots, pattern) { Scale = 0.8f });
        using var _ = host;
        foreach (var limb in new[] { "Body", "Head", "LegFrontLeft", "LegFrontRight", "LegBackLeft", "LegBackRight" })
        {
            Assert.NotNull(cow.Model.FindDeep(limb));
        }

        Assert.Equal(new Vector3(0.8f), cow.Model.Transform.LocalScale);
        Assert.All(cow.Coat, r => Assert.Equal(coat, r.Color));
        Assert.Equal(markings, cow.Markings.Length);
        Assert.All(cow.Markings, r => Assert.Equal(spots, r.Color));
    }

    [Fact]
    public void A_style_dresses_a_person_with_its_hat_apron_and_tie()
    {
        var shirt = Color.FromBytes(1, 2, 3);
        var style = new FigureStyle(shirt, Color.Black, Color.White, Color.Red) { Hat = FigureHat.ChefHat, Apron = Color.Blue, Tie = Color.Red };
        Figure? figure = null;
        using var host = TestHost.ForScene(_ => figure = FigureKit.Person(new SceneObject("Chef"), style));
        Assert.NotNull(figure!.Torso.Find("HatTop"));
        Assert.Null(figure.Torso.Find("Hair"));
        Assert.Equal(Color.Blue, figure.Torso.Find("Apron")!.GetComponent<MeshRenderer>()!.Color);
        Assert.NotNull(figure.Torso.Find("Tie"));
        Assert.All(figure.Shirt, r => Assert.Equal(shirt, r.Color));

        var plain = FigureKit.Person(new SceneObject("Guest"), style with { Hat = FigureHat.Hair, Apron = null, Tie = null });
        Assert.NotNull(plain.Torso.Find("Hair"));
        Assert.Null(plain.Torso.Find("Apron"));
        Assert.Null(plain.Torso.Find("Tie"));
    }
}
