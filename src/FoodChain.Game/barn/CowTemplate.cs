using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Scenes;
using static FoodChain.Game.Scenes.Shapes;

namespace FoodChain.Game.Barn;

/// <summary>
/// The barn's cow: a low-poly body on four legs, head forward (+z), with the tap box, the hidden kick-out
/// sign over it, its animator and its own sound source. The barn manager copies it into the stalls.
/// </summary>
public static class CowTemplate
{
    public const string Name = "Cow";
    public const string KillButtonName = "KillButton";

    private static readonly Color Muzzle = Color.FromBytes(236, 170, 160);
    private static readonly Color Horn = Color.FromBytes(236, 222, 186);
    private static readonly Color Hoof = Color.FromBytes(54, 44, 40);
    private static readonly Color Eye = Color.FromBytes(24, 24, 28);
    private static readonly Color KickPlate = Color.FromBytes(214, 52, 44);

    /// <summary>A new template; <paramref name="barnDoor"/> is where kicked cows leave.</summary>
    public static SceneObject Build(SceneObject? barnDoor)
    {
        var cow = SceneObject.CreateTemplate(Name);
        var model = Place(cow, "Model", Vector3.Zero);

        var body = Box(model, "Body", new Vector3(0, 0.95f, 0), new Vector3(0.9f, 0.72f, 1.6f), Color.White);
        var rump = Box(model, "Rump", new Vector3(0, 1.0f, -0.62f), new Vector3(0.86f, 0.7f, 0.4f), Color.White);
        var neck = Box(model, "Neck", new Vector3(0, 1.12f, 0.82f), new Vector3(0.5f, 0.5f, 0.3f), Color.White);
        var head = Box(model, "Head", new Vector3(0, 1.28f, 1.08f), new Vector3(0.48f, 0.48f, 0.52f), Color.White);
        var patchA = Box(model, "PatchA", new Vector3(0, 1.06f, -0.28f), new Vector3(0.94f, 0.46f, 0.46f), Color.Black);
        var patchB = Box(model, "PatchB", new Vector3(0.05f, 1.2f, 0.36f), new Vector3(0.82f, 0.34f, 0.34f), Color.Black);
        var patchC = Box(model, "PatchC", new Vector3(0, 1.42f, 1.1f), new Vector3(0.5f, 0.08f, 0.3f), Color.Black);
        Box(model, "Muzzle", new Vector3(0, 1.14f, 1.38f), new Vector3(0.42f, 0.26f, 0.16f), Muzzle);
        Box(model, "EyeL", new Vector3(0.2f, 1.36f, 1.3f), new Vector3(0.08f, 0.08f, 0.08f), Eye);
        Box(model, "EyeR", new Vector3(-0.2f, 1.36f, 1.3f), new Vector3(0.08f, 0.08f, 0.08f), Eye);
        var earL = Box(model, "EarL", new Vector3(0.34f, 1.4f, 0.98f), new Vector3(0.22f, 0.08f, 0.12f), Color.White);
        var earR = Box(model, "EarR", new Vector3(-0.34f, 1.4f, 0.98f), new Vector3(0.22f, 0.08f, 0.12f), Color.White);
        Mesh(model, "HornL", MeshShape.Cone, new Vector3(0.16f, 1.6f, 1.0f), new Vector3(0.08f, 0.2f, 0.08f), Horn);
        Mesh(model, "HornR", MeshShape.Cone, new Vector3(-0.16f, 1.6f, 1.0f), new Vector3(0.08f, 0.2f, 0.08f), Horn);
        Mesh(model, "Udder", MeshShape.Sphere, new Vector3(0, 0.58f, -0.35f), new Vector3(0.34f, 0.22f, 0.34f), Muzzle);
        var tail = Box(model, "Tail", new Vector3(0, 0.95f, -0.86f), new Vector3(0.07f, 0.6f, 0.07f), Color.White);
        tail.Transform.LocalEulerAngles = new Vector3(-15, 0, 0);

        var legs = new SceneObject[4];
        var legRenderers = new MeshRenderer[4];
        for (int i = 0; i < legs.Length; i++)
        {
            float x = (i % 2 == 0) ? 0.28f : -0.28f;
            float z = (i < 2) ? 0.58f : -0.58f;
            legs[i] = Place(model, "Leg" + (i + 1), new Vector3(x, 0.66f, z));
            legRenderers[i] = Box(legs[i], "Shin", new Vector3(0, -0.3f, 0), new Vector3(0.2f, 0.6f, 0.2f), Color.White).GetComponent<MeshRenderer>()!;
            Box(legs[i], "Hoof", new Vector3(0, -0.6f, 0), new Vector3(0.22f, 0.1f, 0.22f), Hoof);
        }

        var animator = cow.AddComponent<Animator>();
        var barnCow = cow.AddComponent(new CowInBarn { animator = animator });
        cow.AddComponent<AudioSource>();
        cow.AddComponent(new Collider { Center = new Vector3(0, 0.9f, 0.1f), Size = new Vector3(1f, 1.5f, 2.3f) });
        cow.AddComponent(new CowAnimation
        {
            cow = barnCow,
            model = model,
            coat = [R(body), R(rump), R(neck), R(head), R(earL), R(earR), R(tail), .. legRenderers],
            patches = [R(patchA), R(patchB), R(patchC)],
            legs = legs,
            barnDoor = barnDoor,
        });

        barnCow.killButton = KillButton(cow, barnCow);
        return cow;
    }

    private static SceneObject KillButton(SceneObject cow, CowInBarn barnCow)
    {
        var button = Place(cow, KillButtonName, new Vector3(0, 2.3f, 0));
        var plate = Mesh(button, "Plate", MeshShape.Cylinder, Vector3.Zero, new Vector3(1.3f, 0.08f, 0.62f), KickPlate);
        plate.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Sign(button, "Text", "KICK OUT", new Vector3(0, 0, -0.1f), Palette.Trim, 26f);
        button.AddComponent(new Collider { Size = new Vector3(1.3f, 0.62f, 0.3f) });
        button.AddComponent(new CowKillButton { cow = barnCow });
        button.SetActive(false);
        return button;
    }

    private static MeshRenderer R(SceneObject part) => part.GetComponent<MeshRenderer>()!;
}
