using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Kit;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Barn;

/// <summary>
/// The barn's cow: the figure kit's cow, head forward (+z), with the tap box, the hidden kick-out sign over it, its
/// animator, pose and motions, and its own sound source. The barn manager copies it into the stalls.
/// </summary>
public static class CowTemplate
{
    public const string Name = "Cow";
    public const string KillButtonName = "KillButton";

    private static readonly Color KickPlate = Color.FromBytes(214, 52, 44);
    private static readonly Vector3 TapCentre = new(0, 0.85f, 0.1f);
    private static readonly Vector3 TapSize = new(1f, 1.5f, 2.3f);
    private static readonly Vector3 PlateSize = new(1.9f, 0.08f, 0.72f);

    /// <summary>How every cow stands in its stall: side-on to the barn camera, which looks from the barn's front (-z).</summary>
    public static readonly Quaternion Facing = MathUtil.FromEulerDegrees(new Vector3(0, -90, 0));

    /// <summary>A grown cow's back: the top of its tap box.</summary>
    public const float BackHeight = 1.6f;

    /// <summary>A new template; <paramref name="barnDoor"/> is where kicked cows leave.</summary>
    public static SceneObject Build(SceneObject? barnDoor)
    {
        var cow = SceneObject.CreateTemplate(Name);
        var animator = cow.AddComponent<Animator>();
        var figure = FigureKit.Cow(cow, AnimalStyle.Holstein);
        FigureKit.Pose(cow, figure);
        var barnCow = cow.AddComponent(new CowInBarn { animator = animator });
        cow.AddComponent<AudioSource>();
        cow.AddComponent(new Collider { Center = TapCentre, Size = TapSize });
        cow.AddComponent(new CowAnimation
        {
            cow = barnCow,
            model = figure.Model,
            figure = figure.Renderer,
            barnDoor = barnDoor,
        });

        barnCow.killButton = KillButton(cow, barnCow);
        return cow;
    }

    private static SceneObject KillButton(SceneObject cow, CowInBarn barnCow)
    {
        var button = Place(cow, KillButtonName, Vector3.Zero);
        var plate = Mesh(button, "Plate", MeshShape.Cylinder, Vector3.Zero, PlateSize, KickPlate);
        plate.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Sign(button, "Text", "KICK OUT", new Vector3(0, 0, -0.1f), Palette.Trim, 24f);
        button.AddComponent(new Collider { Size = new Vector3(PlateSize.X, PlateSize.Z, 0.3f) });
        button.AddComponent(new CowKillButton { cow = barnCow, plateHalfHeight = PlateSize.Z / 2f });
        button.SetActive(false);
        return button;
    }
}
