/*
 * Turns a style into a rigged figure through three linked tables: pivots, parts that each hang
 * from a pivot, and the colour slots the parts are painted from. Person and PersonOn build people
 * and Cow builds cattle; both ways end in one FigureRig drawn by one FigureRenderer on the model.
 * Parts and poses refer to pivots and slots by number, so the order of those arrays must match the
 * constants in Figure and AnimalFigure. The Pose overloads come after building: they tell a
 * FigurePose which pivot is which limb and add it to the holder.
 */
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Kit;

/// <summary>
/// Builds the scene's people and animals from a style: one "Model" object whose figure renderer draws every part
/// from the renderer's primitives, hung from pivots (a person's Torso, LegLeft, LegRight, ArmLeft, ArmRight; an
/// animal's Body, Head, LegFrontLeft ... LegBackRight) that <see cref="FigurePose"/> turns. Feet stand at the origin
/// of the model, which faces +z.
/// </summary>
public static class FigureKit
{
    public const string ModelName = "Model";

    // A person: hips at 0.62, shoulders 0.54 above them, the head's centre 0.78 above them (before the style's scale).
    private const float HipHeight = 0.62f;
    /// <summary>
    /// The leg's height equals HipHeight, which is what puts the soles at the model's origin;
    /// change the two together.
    /// </summary>
    private static readonly Vector3 LegSize = new(0.17f, 0.62f, 0.2f);
    private static readonly Vector3 BodySize = new(0.48f, 0.58f, 0.28f);
    private static readonly Vector3 HeadCentre = new(0, 0.78f, 0);
    private static readonly Vector3 ArmSize = new(0.13f, 0.4f, 0.15f);
    private const float ShoulderX = 0.31f;
    private const float ShoulderY = 0.54f;
    private const float HipX = 0.12f;
    private static readonly Color HatWhite = Color.FromBytes(250, 250, 250);

    // A cow: the body's centre at 0.85, legs hanging from 0.6, the neck at the body's front top.
    private const float CowBodyHeight = 0.85f;
    /// <summary>
    /// The body's underside is at 0.85 - 0.3 = 0.55, so the legs reach 0.05 into it. The 0.03
    /// walking bob lifts only the body and opens no gap at the hips.
    /// </summary>
    private const float CowHipHeight = 0.6f;
    private static readonly Vector3 CowBodySize = new(0.7f, 0.6f, 1.4f);
    private static readonly Vector3 CowLegSize = new(0.16f, 0.6f, 0.16f);
    /// <summary>
    /// Measured from the body's centre, not from the ground: 0.7 is half the body's length, and the
    /// neck ends up at 0.85 + 0.2 = 1.05.
    /// </summary>
    private static readonly Vector3 CowNeck = new(0, 0.2f, 0.7f);
    private static readonly Color Muzzle = Color.FromBytes(232, 170, 170);
    private static readonly Color Hoof = Color.FromBytes(52, 44, 40);
    private static readonly Color Horn = Color.FromBytes(238, 228, 200);

    /// <summary>A person in <paramref name="style"/>, as the "Model" child of <paramref name="holder"/>.</summary>
    public static Figure Person(SceneObject holder, FigureStyle style) => PersonOn(new SceneObject(ModelName, holder), style);

    /// <summary>
    /// A person in <paramref name="style"/> drawn by <paramref name="model"/> itself, which takes the style's scale: for a
    /// template copied often, one object fewer a copy.
    /// </summary>
    public static Figure PersonOn(SceneObject model, FigureStyle style)
    {
        model.Transform.LocalScale = new Vector3(style.Scale);
        // Listed in the order of Figure's pivot constants. A parent of -1 means none; the arms
        // name Torso, so they move with its bob and lean, and their shoulders lie at 0.62 + 0.54 =
        // 1.16 above the feet. The legs have no parent and stay planted when the torso moves.
        FigurePivot[] pivots =
        [
            new("Torso", -1, new Vector3(0, HipHeight, 0)),
            new("LegLeft", -1, new Vector3(-HipX, HipHeight, 0)),
            new("LegRight", -1, new Vector3(HipX, HipHeight, 0)),
            new("ArmLeft", Figure.Torso, new Vector3(-ShoulderX, ShoulderY, 0)),
            new("ArmRight", Figure.Torso, new Vector3(ShoulderX, ShoulderY, 0)),
        ];

        // Part positions are centres relative to their pivot. A limb's centre lies half its length
        // below the pivot, so turning the pivot swings the limb from its top end, not about its
        // middle.
        var parts = new List<FigurePart>(16)
        {
            new("LegLeft", MeshShape.Cube, Figure.LegLeft, new Vector3(0, -LegSize.Y / 2f, 0), LegSize, Figure.Trousers),
            new("LegRight", MeshShape.Cube, Figure.LegRight, new Vector3(0, -LegSize.Y / 2f, 0), LegSize, Figure.Trousers),
            new("Body", MeshShape.Cube, Figure.Torso, new Vector3(0, BodySize.Y / 2f, 0), BodySize, Figure.Shirt),
        };

        // The body's front face is at z = 0.14; a 0.02 thick panel centred at 0.145 reaches 0.155
        // and so shows in front of the shirt.
        if (style.Apron is not null)
        {
            parts.Add(new("Apron", MeshShape.Cube, Figure.Torso, new Vector3(0, 0.22f, 0.145f), new Vector3(0.42f, 0.5f, 0.02f), Figure.Apron));
        }

        if (style.Tie is not null)
        {
            parts.Add(new("Tie", MeshShape.Cube, Figure.Torso, new Vector3(0, 0.36f, 0.145f), new Vector3(0.07f, 0.34f, 0.02f), Figure.Tie));
        }

        parts.Add(new("Head", MeshShape.Sphere, Figure.Torso, HeadCentre, new Vector3(0.36f, 0.38f, 0.36f), Figure.Skin));
        parts.Add(new("Nose", MeshShape.Cube, Figure.Torso, HeadCentre + new Vector3(0, -0.01f, 0.19f), new Vector3(0.07f, 0.07f, 0.07f), Figure.Skin));
        switch (style.Hat)
        {
            case FigureHat.ChefHat:
                parts.Add(new("HatBand", MeshShape.Cylinder, Figure.Torso, HeadCentre + new Vector3(0, 0.19f, 0), new Vector3(0.34f, 0.12f, 0.34f), Figure.ChefHat));
                parts.Add(new("HatTop", MeshShape.Sphere, Figure.Torso, HeadCentre + new Vector3(0, 0.34f, 0), new Vector3(0.46f, 0.3f, 0.46f), Figure.ChefHat));
                break;
            case FigureHat.Cap:
                // The hair block doubles as the cap's crown. The brim uses the same slot, so
                // repainting Hair recolours the whole cap.
                parts.Add(Hair());
                parts.Add(new("CapBrim", MeshShape.Cube, Figure.Torso, HeadCentre + new Vector3(0, 0.12f, 0.2f), new Vector3(0.3f, 0.03f, 0.16f), Figure.Hair));
                break;
            case FigureHat.Helmet:
                // Takes the place of the hair and is painted from its slot, so a look that
                // repaints Hair recolours the helmet.
                parts.Add(new("Helmet", MeshShape.Sphere, Figure.Torso, HeadCentre + new Vector3(0, 0.04f, -0.02f), new Vector3(0.44f, 0.42f, 0.44f), Figure.Hair));
                break;
            default:
                parts.Add(Hair());
                break;
        }

        parts.Add(new("ArmLeft", MeshShape.Cube, Figure.ArmLeft, new Vector3(0, -ArmSize.Y / 2f, 0), ArmSize, Figure.Shirt));
        // The arm ends 0.4 below the shoulder and the hand starts at 0.45 - 0.06 = 0.39, a small
        // overlap that keeps them joined.
        parts.Add(new("HandLeft", MeshShape.Sphere, Figure.ArmLeft, new Vector3(0, -0.45f, 0), new Vector3(0.12f, 0.12f, 0.12f), Figure.Skin));
        parts.Add(new("ArmRight", MeshShape.Cube, Figure.ArmRight, new Vector3(0, -ArmSize.Y / 2f, 0), ArmSize, Figure.Shirt));
        parts.Add(new("HandRight", MeshShape.Sphere, Figure.ArmRight, new Vector3(0, -0.45f, 0), new Vector3(0.12f, 0.12f, 0.12f), Figure.Skin));

        // Indexed by Figure's slot constants. A missing apron or tie still takes its place, as
        // Clear, so that ChefHat stays at index 6; no part is painted from the slot in that case.
        Color[] slots = [style.Shirt, style.Trousers, style.Skin, style.Hair, style.Apron ?? Color.Clear, style.Tie ?? Color.Clear, HatWhite];
        var renderer = model.AddComponent(new FigureRenderer(new FigureRig(pivots, parts, slots)));
        return new Figure(model, renderer);

        static FigurePart Hair() =>
            new("Hair", MeshShape.Cube, Figure.Torso, HeadCentre + new Vector3(0, 0.16f, -0.02f), new Vector3(0.38f, 0.12f, 0.38f), Figure.Hair);
    }

    /// <summary>A cow in <paramref name="style"/>, as the "Model" child of <paramref name="holder"/>, facing +z.</summary>
    public static AnimalFigure Cow(SceneObject holder, AnimalStyle style)
    {
        var model = new SceneObject(ModelName, holder);
        model.Transform.LocalScale = new Vector3(style.Scale);
        FigurePivot[] pivots =
        [
            new("Body", -1, new Vector3(0, CowBodyHeight, 0)),
            new("Head", AnimalFigure.Body, CowNeck),
            new("LegFrontLeft", -1, new Vector3(-0.22f, CowHipHeight, 0.5f)),
            new("LegFrontRight", -1, new Vector3(0.22f, CowHipHeight, 0.5f)),
            new("LegBackLeft", -1, new Vector3(-0.22f, CowHipHeight, -0.5f)),
            new("LegBackRight", -1, new Vector3(0.22f, CowHipHeight, -0.5f)),
        ];

        const int body = AnimalFigure.Body;
        const int head = AnimalFigure.Head;
        var parts = new List<FigurePart>(24) { new("Torso", MeshShape.Cube, body, Vector3.Zero, CowBodySize, AnimalFigure.Coat) };
        // A plain coat adds no parts here; its Markings colour still fills its slot, but nothing
        // is painted with it.
        switch (style.Pattern)
        {
            case CoatPattern.Spotted:
                // Patches standing just proud of the flanks and back.
                float side = (CowBodySize.X / 2f) + 0.01f;
                parts.Add(new("SpotLeft", MeshShape.Cube, body, new Vector3(-side, 0.05f, 0.25f), new Vector3(0.02f, 0.3f, 0.42f), AnimalFigure.Markings));
                parts.Add(new("SpotRight", MeshShape.Cube, body, new Vector3(side, -0.04f, -0.3f), new Vector3(0.02f, 0.34f, 0.38f), AnimalFigure.Markings));
                parts.Add(new("SpotBack", MeshShape.Cube, body, new Vector3(0.1f, (CowBodySize.Y / 2f) + 0.01f, -0.1f), new Vector3(0.32f, 0.02f, 0.36f), AnimalFigure.Markings));
                break;
            case CoatPattern.Belted:
                // Scaling the body's size makes the band 0.721 wide against 0.7, about 0.01 proud
                // on each flank, and a quarter of the body's length.
                parts.Add(new("Belt", MeshShape.Cube, body, Vector3.Zero, CowBodySize * new Vector3(1.03f, 1.03f, 0.25f), AnimalFigure.Markings));
                break;
        }

        parts.Add(new("Udder", MeshShape.Sphere, body, new Vector3(0, -0.33f, -0.4f), new Vector3(0.3f, 0.16f, 0.3f), AnimalFigure.Muzzle));
        parts.Add(new("Tail", MeshShape.Cube, body, new Vector3(0, -0.08f, -0.72f), new Vector3(0.06f, 0.5f, 0.06f), AnimalFigure.Coat));
        // From here to the horns, positions are relative to the neck, so these parts dip together
        // when the pose turns the head. The skull starts at z = 0.22 - 0.25 = -0.03, just inside
        // the body.
        parts.Add(new("Skull", MeshShape.Cube, head, new Vector3(0, 0, 0.22f), new Vector3(0.42f, 0.42f, 0.5f), AnimalFigure.Coat));
        parts.Add(new("Muzzle", MeshShape.Cube, head, new Vector3(0, -0.1f, 0.5f), new Vector3(0.36f, 0.22f, 0.12f), AnimalFigure.Muzzle));
        parts.Add(new("EarLeft", MeshShape.Cube, head, new Vector3(-0.27f, 0.12f, 0.12f), new Vector3(0.16f, 0.06f, 0.1f), AnimalFigure.Coat));
        parts.Add(new("EarRight", MeshShape.Cube, head, new Vector3(0.27f, 0.12f, 0.12f), new Vector3(0.16f, 0.06f, 0.1f), AnimalFigure.Coat));
        parts.Add(new("HornLeft", MeshShape.Cube, head, new Vector3(-0.15f, 0.26f, 0.14f), new Vector3(0.06f, 0.14f, 0.06f), AnimalFigure.Horn));
        parts.Add(new("HornRight", MeshShape.Cube, head, new Vector3(0.15f, 0.26f, 0.14f), new Vector3(0.06f, 0.14f, 0.06f), AnimalFigure.Horn));
        // Relies on the four leg constants being consecutive and on the pivots being listed in the
        // same order, since the loop number serves as both array index and pivot.
        for (int leg = AnimalFigure.LegFrontLeft; leg <= AnimalFigure.LegBackRight; leg++)
        {
            string name = pivots[leg].Name;
            parts.Add(new(name, MeshShape.Cube, leg, new Vector3(0, -CowLegSize.Y / 2f, 0), CowLegSize, AnimalFigure.Coat));
            // Dropping the first three letters turns "LegFrontLeft" into "HoofFrontLeft". The
            // hoof's centre is half its 0.06 height above the leg's end, so its sole is level with
            // the ground, and it is 0.01 wider than the leg so that it shows.
            parts.Add(new("Hoof" + name[3..], MeshShape.Cube, leg, new Vector3(0, -CowLegSize.Y + 0.03f, 0), new Vector3(0.17f, 0.06f, 0.17f), AnimalFigure.Hoof));
        }

        // In the order of AnimalFigure's slot constants. Only the first two colours come from the
        // style; the udder shares the muzzle's.
        Color[] slots = [style.Coat, style.Markings, Muzzle, Hoof, Horn];
        var renderer = model.AddComponent(new FigureRenderer(new FigureRig(pivots, parts, slots)));
        return new AnimalFigure(model, renderer);
    }

    /// <summary>The pose for <paramref name="figure"/>, on <paramref name="holder"/>, which carries (or gets) the animator it follows.</summary>
    public static FigurePose Pose(SceneObject holder, Figure figure, FigurePose? settings = null)
    {
        // The settings object itself is filled in and becomes the component, so each figure needs
        // its own; reusing one would point the earlier pose at the new figure. Head and hind legs
        // are not set here, and a pivot left at -1 is skipped by the pose.
        var pose = settings ?? new FigurePose();
        pose.figure = figure.Renderer;
        pose.body = Figure.Torso;
        pose.leftLeg = Figure.LegLeft;
        pose.rightLeg = Figure.LegRight;
        pose.leftArm = Figure.ArmLeft;
        pose.rightArm = Figure.ArmRight;
        // Added last because FigurePose reads its figure and body pivot once, in OnWake, to record
        // the rest position that the bob is added to.
        return holder.AddComponent(pose);
    }

    /// <summary>The pose for an animal: four legs in a walk, the head dipping at work (its "eating").</summary>
    public static FigurePose Pose(SceneObject holder, AnimalFigure animal, FigurePose? settings = null)
    {
        // The gentler bob and swing (0.03 and 0.45 against the usual 0.06 and 0.6) apply only when
        // no settings are passed; a caller's own settings keep their values.
        var pose = settings ?? new FigurePose { bobHeight = 0.03f, legSwing = 0.45f };
        pose.figure = animal.Renderer;
        pose.body = AnimalFigure.Body;
        pose.head = AnimalFigure.Head;
        pose.leftLeg = AnimalFigure.LegFrontLeft;
        pose.rightLeg = AnimalFigure.LegFrontRight;
        pose.hindLeftLeg = AnimalFigure.LegBackLeft;
        pose.hindRightLeg = AnimalFigure.LegBackRight;
        return holder.AddComponent(pose);
    }
}
