/*
 * Assembles people and cows as trees of empty pivots with coloured primitives hung from them, so
 * that turning a pivot swings a whole limb from its joint. Person and Cow build the tree under a
 * holder and return a record of its pivots and of renderers grouped for repainting. The Pose
 * overloads then copy those pivots into a FigurePose and attach it to the holder. Sizes and
 * offsets are in unscaled model units, because the style's scale is set once on the model root.
 */
using System.Numerics;
using FoodChain.Engine;
using static FoodChain.Game.Scenes.Shapes;

namespace FoodChain.Game.Scenes;

/// <summary>
/// Builds the scene's people and animals from a style, out of the renderer's primitives, with one limb naming
/// (Torso, Head, LegLeft, LegRight, ArmLeft, ArmRight; an animal's Body, Head, LegFrontLeft ... LegBackRight) that
/// <see cref="FigurePose"/> turns. Feet stand at the origin of the model, which faces +z.
/// </summary>
public static class FigureKit
{
    /// <summary>
    /// Both builders give their root this name, so code that looks a model up by name depends on
    /// it.
    /// </summary>
    public const string ModelName = "Model";

    // A person: hips at 0.62, shoulders 0.54 above them, the head's centre 0.78 above them (before the style's scale).
    private const float HipHeight = 0.62f;
    /// <summary>
    /// The length must equal HipHeight: a leg hung from 0.62 and 0.62 long ends at 0, where the
    /// ground is.
    /// </summary>
    private static readonly Vector3 LegSize = new(0.17f, 0.62f, 0.2f);
    private static readonly Vector3 BodySize = new(0.48f, 0.58f, 0.28f);
    /// <summary>
    /// Measured from the torso pivot at the hips, so the head's centre stands at 0.62 + 0.78 = 1.4
    /// above the feet.
    /// </summary>
    private static readonly Vector3 HeadCentre = new(0, 0.78f, 0);
    private static readonly Vector3 ArmSize = new(0.13f, 0.4f, 0.15f);
    /// <summary>
    /// Half the body (0.24) plus half an arm (0.065) is 0.305, so at 0.31 the sleeves just clear
    /// the body's sides.
    /// </summary>
    private const float ShoulderX = 0.31f;
    private const float ShoulderY = 0.54f;
    private const float HipX = 0.12f;
    private static readonly Color HatWhite = Color.FromBytes(250, 250, 250);

    // A cow: the body's centre at 0.85, legs hanging from 0.6, the neck at the body's front top.
    private const float CowBodyHeight = 0.85f;
    /// <summary>
    /// Equals the leg's length, which puts the hooves at 0. The body's underside is at 0.85 - 0.3 =
    /// 0.55, so the legs reach 0.05 into it and a small upward bob opens no gap.
    /// </summary>
    private const float CowHipHeight = 0.6f;
    private static readonly Vector3 CowBodySize = new(0.7f, 0.6f, 1.4f);
    private static readonly Vector3 CowLegSize = new(0.16f, 0.6f, 0.16f);
    /// <summary>
    /// Relative to the body's centre: 0.7 is half the body's length, so the pivot lies in its front
    /// face, at a height of 0.85 + 0.2 = 1.05.
    /// </summary>
    private static readonly Vector3 CowNeck = new(0, 0.2f, 0.7f);
    private static readonly Color Muzzle = Color.FromBytes(232, 170, 170);
    private static readonly Color Hoof = Color.FromBytes(52, 44, 40);
    private static readonly Color Horn = Color.FromBytes(238, 228, 200);

    /// <summary>A person in <paramref name="style"/>, as the "Model" child of <paramref name="holder"/>.</summary>
    public static Figure Person(SceneObject holder, FigureStyle style)
    {
        var model = new SceneObject(ModelName, holder);
        // Scaling the root resizes parts and offsets together and keeps the feet at the origin.
        model.Transform.LocalScale = new Vector3(style.Scale);
        var legLeft = Place(model, "LegLeft", new Vector3(-HipX, HipHeight, 0));
        var legRight = Place(model, "LegRight", new Vector3(HipX, HipHeight, 0));
        // The mesh is centred half its length below the pivot, at -0.31, so its top end stays at
        // the hip when the pivot turns.
        var legMeshLeft = Part(legLeft, "Leg", MeshShape.Cube, new Vector3(0, -LegSize.Y / 2f, 0), LegSize, style.Trousers);
        var legMeshRight = Part(legRight, "Leg", MeshShape.Cube, new Vector3(0, -LegSize.Y / 2f, 0), LegSize, style.Trousers);

        // The torso pivot sits at the hips and carries the head, hat and arms, so a lean takes
        // them along while the legs, children of the model, stay put.
        var torso = Place(model, "Torso", new Vector3(0, HipHeight, 0));
        var body = Part(torso, "Body", MeshShape.Cube, new Vector3(0, BodySize.Y / 2f, 0), BodySize, style.Shirt);
        if (style.Apron is { } apron)
        {
            // The body's front face is at z 0.14. This panel spans 0.135 to 0.155, so it is sunk
            // slightly into the body and its front stays visible.
            Part(torso, "Apron", MeshShape.Cube, new Vector3(0, 0.22f, 0.145f), new Vector3(0.42f, 0.5f, 0.02f), apron);
        }

        if (style.Tie is { } tie)
        {
            Part(torso, "Tie", MeshShape.Cube, new Vector3(0, 0.36f, 0.145f), new Vector3(0.07f, 0.34f, 0.02f), tie);
        }

        var head = Part(torso, "Head", MeshShape.Sphere, HeadCentre, new Vector3(0.36f, 0.38f, 0.36f), style.Skin);
        var nose = Part(torso, "Nose", MeshShape.Cube, HeadCentre + new Vector3(0, -0.01f, 0.19f), new Vector3(0.07f, 0.07f, 0.07f), style.Skin);
        // Whatever covers the head is returned as the figure's hair. For a chef's hat that means
        // the two white hat parts, with no hair mesh built, so repainting Hair recolours the hat;
        // a cap's brim takes the hair colour.
        MeshRenderer[] hair = style.Hat switch
        {
            FigureHat.ChefHat =>
            [
                Part(torso, "HatBand", MeshShape.Cylinder, HeadCentre + new Vector3(0, 0.19f, 0), new Vector3(0.34f, 0.12f, 0.34f), HatWhite),
                Part(torso, "HatTop", MeshShape.Sphere, HeadCentre + new Vector3(0, 0.34f, 0), new Vector3(0.46f, 0.3f, 0.46f), HatWhite),
            ],
            FigureHat.Cap =>
            [
                Part(torso, "Hair", MeshShape.Cube, HeadCentre + new Vector3(0, 0.16f, -0.02f), new Vector3(0.38f, 0.12f, 0.38f), style.Hair),
                Part(torso, "CapBrim", MeshShape.Cube, HeadCentre + new Vector3(0, 0.12f, 0.2f), new Vector3(0.3f, 0.03f, 0.16f), style.Hair),
            ],
            _ => [Part(torso, "Hair", MeshShape.Cube, HeadCentre + new Vector3(0, 0.16f, -0.02f), new Vector3(0.38f, 0.12f, 0.38f), style.Hair)],
        };

        var armLeft = Place(torso, "ArmLeft", new Vector3(-ShoulderX, ShoulderY, 0));
        var armRight = Place(torso, "ArmRight", new Vector3(ShoulderX, ShoulderY, 0));
        var sleeveLeft = Part(armLeft, "Arm", MeshShape.Cube, new Vector3(0, -ArmSize.Y / 2f, 0), ArmSize, style.Shirt);
        var sleeveRight = Part(armRight, "Arm", MeshShape.Cube, new Vector3(0, -ArmSize.Y / 2f, 0), ArmSize, style.Shirt);
        // The sleeve ends at -0.4, so a hand centred at -0.45 shows below it; as a child of the
        // arm pivot it swings with the sleeve.
        var handLeft = Part(armLeft, "Hand", MeshShape.Sphere, new Vector3(0, -0.45f, 0), new Vector3(0.12f, 0.12f, 0.12f), style.Skin);
        var handRight = Part(armRight, "Hand", MeshShape.Sphere, new Vector3(0, -0.45f, 0), new Vector3(0.12f, 0.12f, 0.12f), style.Skin);

        // The apron and tie are in none of these arrays, so repainting through the figure leaves
        // their colours as built.
        return new Figure(
            model, torso, legLeft, legRight, armLeft, armRight,
            [body, sleeveLeft, sleeveRight], [legMeshLeft, legMeshRight], [head, nose, handLeft, handRight], hair);
    }

    /// <summary>A cow in <paramref name="style"/>, as the "Model" child of <paramref name="holder"/>, facing +z.</summary>
    public static AnimalFigure Cow(SceneObject holder, AnimalStyle style)
    {
        var model = new SceneObject(ModelName, holder);
        model.Transform.LocalScale = new Vector3(style.Scale);
        // The body pivot carries the head, tail and markings, but the legs hang from the model, so
        // bobbing the body leaves the hooves on the ground.
        var body = Place(model, "Body", new Vector3(0, CowBodyHeight, 0));
        var coat = new List<MeshRenderer> { Part(body, "Torso", MeshShape.Cube, Vector3.Zero, CowBodySize, style.Coat) };
        var markings = new List<MeshRenderer>();
        // A pattern with no case here adds nothing and leaves Markings empty.
        switch (style.Pattern)
        {
            case CoatPattern.Spotted:
                // Patches standing just proud of the flanks and back.
                float side = (CowBodySize.X / 2f) + 0.01f;
                // The flank is at 0.35, so side is 0.36 and the 0.02 thick patch spans 0.35 to
                // 0.37, resting on the coat instead of sharing its surface.
                markings.Add(Part(body, "SpotLeft", MeshShape.Cube, new Vector3(-side, 0.05f, 0.25f), new Vector3(0.02f, 0.3f, 0.42f), style.Markings));
                markings.Add(Part(body, "SpotRight", MeshShape.Cube, new Vector3(side, -0.04f, -0.3f), new Vector3(0.02f, 0.34f, 0.38f), style.Markings));
                markings.Add(Part(body, "SpotBack", MeshShape.Cube, new Vector3(0.1f, (CowBodySize.Y / 2f) + 0.01f, -0.1f), new Vector3(0.32f, 0.02f, 0.36f), style.Markings));
                break;
            case CoatPattern.Belted:
                // A belt 3% larger than the body, 0.721 against 0.7 wide, wraps around it without
                // coinciding faces; a quarter of the length makes it 0.35 long.
                markings.Add(Part(body, "Belt", MeshShape.Cube, Vector3.Zero, CowBodySize * new Vector3(1.03f, 1.03f, 0.25f), style.Markings));
                break;
        }

        // The udder, muzzle, horns and hooves join neither list, so they keep their fixed colours
        // when coat or markings are repainted.
        Part(body, "Udder", MeshShape.Sphere, new Vector3(0, -0.33f, -0.4f), new Vector3(0.3f, 0.16f, 0.3f), Muzzle);
        coat.Add(Part(body, "Tail", MeshShape.Cube, new Vector3(0, -0.08f, -0.72f), new Vector3(0.06f, 0.5f, 0.06f), style.Coat));

        // The head parts are offset forward from this neck pivot, so turning it about X swings the
        // muzzle up or down.
        var head = Place(body, "Head", CowNeck);
        coat.Add(Part(head, "Skull", MeshShape.Cube, new Vector3(0, 0, 0.22f), new Vector3(0.42f, 0.42f, 0.5f), style.Coat));
        Part(head, "Muzzle", MeshShape.Cube, new Vector3(0, -0.1f, 0.5f), new Vector3(0.36f, 0.22f, 0.12f), Muzzle);
        coat.Add(Part(head, "EarLeft", MeshShape.Cube, new Vector3(-0.27f, 0.12f, 0.12f), new Vector3(0.16f, 0.06f, 0.1f), style.Coat));
        coat.Add(Part(head, "EarRight", MeshShape.Cube, new Vector3(0.27f, 0.12f, 0.12f), new Vector3(0.16f, 0.06f, 0.1f), style.Coat));
        Part(head, "HornLeft", MeshShape.Cube, new Vector3(-0.15f, 0.26f, 0.14f), new Vector3(0.06f, 0.14f, 0.06f), Horn);
        Part(head, "HornRight", MeshShape.Cube, new Vector3(0.15f, 0.26f, 0.14f), new Vector3(0.06f, 0.14f, 0.06f), Horn);

        // Each call also appends its mesh to coat, so all legs must be made before the list is
        // copied into the returned record.
        SceneObject Leg(string name, float x, float z)
        {
            var leg = Place(model, name, new Vector3(x, CowHipHeight, z));
            coat.Add(Part(leg, "Leg", MeshShape.Cube, new Vector3(0, -CowLegSize.Y / 2f, 0), CowLegSize, style.Coat));
            // The centre is at -0.6 + 0.03 = -0.57, so the 0.06 high hoof ends level with the leg
            // at the ground; being 0.17 wide, it covers the 0.16 wide leg.
            Part(leg, "Hoof", MeshShape.Cube, new Vector3(0, -CowLegSize.Y + 0.03f, 0), new Vector3(0.17f, 0.06f, 0.17f), Hoof);
            return leg;
        }

        var frontLeft = Leg("LegFrontLeft", -0.22f, 0.5f);
        var frontRight = Leg("LegFrontRight", 0.22f, 0.5f);
        var backLeft = Leg("LegBackLeft", -0.22f, -0.5f);
        var backRight = Leg("LegBackRight", 0.22f, -0.5f);
        return new AnimalFigure(model, body, head, frontLeft, frontRight, backLeft, backRight, [.. coat], [.. markings]);
    }

    /// <summary>The pose for <paramref name="figure"/>, on <paramref name="holder"/>, which carries (or gets) the animator it follows.</summary>
    public static FigurePose Pose(SceneObject holder, Figure figure, FigurePose? settings = null)
    {
        // The passed settings object is itself filled in and attached, not copied, so each figure
        // needs its own instance.
        var pose = settings ?? new FigurePose();
        pose.body = figure.Torso;
        pose.leftLeg = figure.LegLeft;
        pose.rightLeg = figure.LegRight;
        pose.leftArm = figure.ArmLeft;
        pose.rightArm = figure.ArmRight;
        // The limbs are assigned before the component is added, so it already has them when it
        // joins the holder.
        return holder.AddComponent(pose);
    }

    /// <summary>The pose for an animal: four legs in a walk, the head dipping at work (its "eating").</summary>
    public static FigurePose Pose(SceneObject holder, AnimalFigure animal, FigurePose? settings = null)
    {
        // The gentler bob and swing apply only when no settings are given; a caller that passes
        // its own must choose both values itself.
        var pose = settings ?? new FigurePose { bobHeight = 0.03f, legSwing = 0.45f };
        pose.body = animal.Body;
        pose.head = animal.Head;
        // The front pair uses the slots that hold a person's legs; the back pair has slots of its
        // own, and the arms stay unset.
        pose.leftLeg = animal.LegFrontLeft;
        pose.rightLeg = animal.LegFrontRight;
        pose.hindLeftLeg = animal.LegBackLeft;
        pose.hindRightLeg = animal.LegBackRight;
        return holder.AddComponent(pose);
    }

    /// <summary>
    /// Returns the renderer instead of the object, so callers can collect it for repainting. The
    /// null-forgiving mark relies on Mesh attaching a MeshRenderer.
    /// </summary>
    private static MeshRenderer Part(SceneObject parent, string name, MeshShape shape, Vector3 position, Vector3 size, Color color) =>
        Mesh(parent, name, shape, position, size, color).GetComponent<MeshRenderer>()!;
}
