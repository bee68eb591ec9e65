using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Kit;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// The delivery scooter template: a low-poly scooter with its rider and a burger box, nose towards -z at the
/// identity rotation, since scooters never turn.
/// </summary>
public static class ScooterModel
{
    private static readonly Color Body = Color.FromBytes(214, 64, 52);
    private static readonly Color Tyre = Color.FromBytes(34, 36, 42);
    private static readonly Color Helmet = Color.FromBytes(250, 246, 236);
    private static readonly FigureStyle RiderStyle = new(Color.FromBytes(240, 140, 30), Color.FromBytes(58, 60, 72), Color.FromBytes(244, 204, 168), Helmet)
    {
        Hat = FigureHat.Helmet,
    };

    // The rider's hips on the seat.
    private static readonly Vector3 RiderSeat = new(0, 0.26f, 0.34f);

    public static SceneObject Template()
    {
        var root = SceneObject.CreateTemplate("DeliveryScooter");
        root.AddComponent<DeliverScooter>();

        // Wheels: cylinders turned onto their side, axles along x.
        foreach (var (name, z) in new[] { ("FrontWheel", -0.55f), ("RearWheel", 0.55f) })
        {
            var wheel = Mesh(root, name, MeshShape.Cylinder, new Vector3(0, 0.25f, z), new Vector3(0.5f, 0.16f, 0.5f), Tyre);
            wheel.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        }

        Box(root, "Deck", new Vector3(0, 0.42f, 0), new Vector3(0.5f, 0.16f, 1.2f), Body);
        Box(root, "RearBody", new Vector3(0, 0.62f, 0.42f), new Vector3(0.56f, 0.36f, 0.62f), Body);
        Box(root, "Seat", new Vector3(0, 0.84f, 0.36f), new Vector3(0.46f, 0.08f, 0.56f), Palette.Ink);
        var column = Box(root, "Column", new Vector3(0, 0.8f, -0.52f), new Vector3(0.3f, 0.8f, 0.16f), Body);
        column.Transform.LocalEulerAngles = new Vector3(-15, 0, 0);
        Box(root, "Handlebar", new Vector3(0, 1.2f, -0.6f), new Vector3(0.8f, 0.07f, 0.07f), Palette.SteelDark);
        Mesh(root, "Headlight", MeshShape.Sphere, new Vector3(0, 1.02f, -0.68f), new Vector3(0.16f, 0.16f, 0.1f), Palette.ButtonFace);

        // The burger box behind the rider.
        Box(root, "DeliveryBox", new Vector3(0, 1.12f, 0.7f), new Vector3(0.6f, 0.5f, 0.5f), Palette.ButtonFace);
        Box(root, "DeliveryBoxLid", new Vector3(0, 1.39f, 0.7f), new Vector3(0.64f, 0.05f, 0.54f), Palette.ButtonEdge);

        // The rider, from the figure kit (which faces +z): turned round, sat on the seat, hands on the handlebar.
        var rider = FigureKit.Person(root, RiderStyle);
        rider.Model.Transform.LocalPosition = RiderSeat;
        rider.Model.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        var seated = rider.Renderer;
        seated.SetPivotRotation(Figure.LegLeft, MathUtil.FromEulerDegrees(new Vector3(-80, 0, 0)));
        seated.SetPivotRotation(Figure.LegRight, MathUtil.FromEulerDegrees(new Vector3(-80, 0, 0)));
        seated.SetPivotRotation(Figure.ArmLeft, MathUtil.FromEulerDegrees(new Vector3(-70, 0, 0)));
        seated.SetPivotRotation(Figure.ArmRight, MathUtil.FromEulerDegrees(new Vector3(-70, 0, 0)));
        seated.SetPivotRotation(Figure.Torso, MathUtil.FromEulerDegrees(new Vector3(10, 0, 0)));
        return root;
    }
}
