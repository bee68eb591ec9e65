using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Scenes;

namespace FoodChain.Game.Restaurant;

/// <summary>The front of house: the queue manager, the three registers with their cashiers, queues and buttons.</summary>
public static class RestaurantBuilder
{
    /// <summary>The register's buttons float above the cashier's head, clear of the counter that is tapped.</summary>
    private static readonly Vector3 RegisterButtonOffset = new(0, 2.2f, 1.3f);

    private static readonly Color UniformShirt = Color.FromBytes(214, 48, 49);
    private static readonly Color UniformTrousers = Color.FromBytes(45, 45, 52);
    private static readonly Color CashierSkin = Color.FromBytes(234, 192, 134);
    private static readonly Color CapWhite = Color.FromBytes(250, 250, 250);
    private static readonly Color NeutralPart = Color.FromBytes(200, 200, 200);

    public static RestaurantParts Build(SceneObject managers, SceneObject canvas, RestaurantPlaces places)
    {
        var queues = new SceneObject("QueueManager", managers).AddComponent<QueueManager>();
        // The world names each register's places; the queue's own layout follows register 1's.
        var first = places.Registers[0];
        var spawnOffset = first.QueueSpawn.Transform.Position - first.QueueFront.Transform.Position;
        var queueTemplate = QueueTemplate(CustomerTemplate(), spawnOffset);

        var buttons = Ui.Group(canvas, "CashRegisterButtons", Ui.TopLeft, Vector2.Zero, Vector2.Zero);
        buttons.GetComponent<RectTransform>()!.Stretch();

        var registers = new CashRegister[places.Registers.Length];
        for (int i = 0; i < registers.Length; i++)
        {
            registers[i] = Register(places.Registers[i], i + 1, buttons, queueTemplate);
        }

        new SceneObject("CashRegisterEventLink", managers).AddComponent(new CashRegisterEventLink
        {
            cash1 = registers[0],
            cash2 = registers[1],
            cash3 = registers[2],
        });
        return new RestaurantParts(queues, registers);
    }

    private static CashRegister Register(RegisterPlace place, int n, SceneObject buttons, SceneObject queueTemplate)
    {
        string number = Core.Formatting.Int(n);
        var obj = place.Register;

        // The tap target is the machine and the stretch of counter in front of it.
        obj.AddComponent(new Collider { Center = new Vector3(0, -0.35f, 0.2f), Size = new Vector3(1.6f, 1.5f, 1.2f) });
        var register = obj.AddComponent<CashRegister>();

        // One figure is both the cashier that is hired and the seller who is paid, so only hired cashiers draw a salary.
        var cashier = Cashier(place.CashierSpot);
        cashier.SetActive(false);
        register.CashWorker = cashier;
        register.SellerPerson = cashier;
        register.queueManagerPrefab = queueTemplate;

        var hire = Ui.Button(buttons, "HireButton" + number, "Hire cashier", Ui.TopLeft, Vector2.Zero, new Vector2(210, 64), register.HireButtonButtonClick, fontSize: 26f);
        Anchor(hire.Object, obj, RegisterButtonOffset);
        hire.Object.SetActive(false);
        register.hireButton = hire.Object;

        var manage = Ui.Group(buttons, "ManageButtons" + number, Ui.TopLeft, Vector2.Zero, new Vector2(170, 132));
        Anchor(manage, obj, RegisterButtonOffset);
        Ui.Button(manage, "FireButton" + number, "Fire", Ui.Top, new Vector2(0, 0), new Vector2(150, 58), register.FireButtonButtonClick, Palette.Accent, 26f);
        Ui.Button(manage, "RewardButton" + number, "Reward", Ui.Bottom, new Vector2(0, 0), new Vector2(150, 58), register.RewardButtonClick, fontSize: 26f);
        Ui.Button(manage, "CloseManageButton" + number, "x", Ui.TopRight, new Vector2(44, -8), new Vector2(40, 40), () => manage.SetActive(false), Palette.PanelBack, 24f);
        manage.SetActive(false);
        register.ManageButtons = manage;
        return register;
    }

    private static void Anchor(SceneObject ui, SceneObject target, Vector3 offset)
    {
        ui.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 0.5f);
        ui.AddComponent(new WorldAnchoredRect { target = target, worldOffset = offset });
    }

    private static SceneObject QueueTemplate(SceneObject customerTemplate, Vector3 spawnOffset)
    {
        var queue = SceneObject.CreateTemplate("Queue");
        var spawn = new SceneObject("SpawnPoint", queue);
        spawn.Transform.LocalPosition = spawnOffset;
        var inQueue = new SceneObject("CustomerInQueue", queue);
        queue.AddComponent(new QueueHandler
        {
            customerPrefab = customerTemplate,
            spawnCustomerPoint = spawn,
            CustomerInQueue = inQueue,
        });
        return queue;
    }

    private static SceneObject CustomerTemplate()
    {
        var root = SceneObject.CreateTemplate("Customer");
        var customer = root.AddComponent<Customer>();
        var figure = Person(root, out var limbs);
        customer.CustomerPrefab = figure;
        figure.AddComponent<Animator>();
        figure.AddComponent(new FigurePose
        {
            body = limbs.Torso,
            leftLeg = limbs.LegLeft,
            rightLeg = limbs.LegRight,
            leftArm = limbs.ArmLeft,
            rightArm = limbs.ArmRight,
            walkingBool = "Walking",
            strideRate = 14f,
            legSwing = 34f * MathUtil.Deg2Rad,
            bobHeight = 0.05f,
        });
        figure.AddComponent(new CustomerLook { shirt = limbs.Shirt, trousers = limbs.Trousers, skin = limbs.Skin, hair = limbs.Hair });
        return root;
    }

    /// <summary>The cashier, standing on its spot behind the counter and facing the way the spot does.</summary>
    private static SceneObject Cashier(SceneObject spot)
    {
        var cashier = new SceneObject("Cashier", spot);
        var model = Person(cashier, out var limbs);
        Paint(limbs.Shirt, UniformShirt);
        Paint(limbs.Trousers, UniformTrousers);
        Paint(limbs.Skin, CashierSkin);
        Paint(limbs.Hair, CapWhite);
        model.Transform.LocalScale = new Vector3(1.05f);
        cashier.AddComponent<Animator>();
        cashier.AddComponent<Seller>();
        cashier.AddComponent(new SellerPose { ArmRaised = limbs.ArmRight, Torso = limbs.Torso });
        return cashier;
    }

    private readonly record struct Limbs(
        SceneObject Torso, SceneObject LegLeft, SceneObject LegRight, SceneObject ArmLeft, SceneObject ArmRight,
        MeshRenderer[] Shirt, MeshRenderer[] Trousers, MeshRenderer[] Skin, MeshRenderer[] Hair);

    /// <summary>
    /// A low-poly person about 1.5 units tall with its feet at the origin, facing +z. Legs and arms hang
    /// from pivots at the hips and shoulders so that they can swing.
    /// </summary>
    private static SceneObject Person(SceneObject parent, out Limbs limbs)
    {
        var model = new SceneObject("Model", parent);
        var legLeft = Pivot(model, "LegLeft", new Vector3(-0.12f, 0.62f, 0));
        var legRight = Pivot(model, "LegRight", new Vector3(0.12f, 0.62f, 0));
        var legMeshLeft = Part(legLeft, "Leg", MeshShape.Cube, new Vector3(0, -0.31f, 0), new Vector3(0.17f, 0.62f, 0.2f), NeutralPart);
        var legMeshRight = Part(legRight, "Leg", MeshShape.Cube, new Vector3(0, -0.31f, 0), new Vector3(0.17f, 0.62f, 0.2f), NeutralPart);

        var torso = Pivot(model, "Torso", new Vector3(0, 0.62f, 0));
        var body = Part(torso, "Body", MeshShape.Cube, new Vector3(0, 0.29f, 0), new Vector3(0.48f, 0.58f, 0.28f), NeutralPart);
        var head = Part(torso, "Head", MeshShape.Sphere, new Vector3(0, 0.78f, 0), new Vector3(0.36f, 0.38f, 0.36f), NeutralPart);
        var nose = Part(torso, "Nose", MeshShape.Cube, new Vector3(0, 0.77f, 0.19f), new Vector3(0.07f, 0.07f, 0.07f), NeutralPart);
        var hair = Part(torso, "Hair", MeshShape.Cube, new Vector3(0, 0.94f, -0.02f), new Vector3(0.38f, 0.12f, 0.38f), NeutralPart);
        var armLeft = Pivot(torso, "ArmLeft", new Vector3(-0.31f, 0.54f, 0));
        var armRight = Pivot(torso, "ArmRight", new Vector3(0.31f, 0.54f, 0));
        var sleeveLeft = Part(armLeft, "Arm", MeshShape.Cube, new Vector3(0, -0.2f, 0), new Vector3(0.13f, 0.4f, 0.15f), NeutralPart);
        var sleeveRight = Part(armRight, "Arm", MeshShape.Cube, new Vector3(0, -0.2f, 0), new Vector3(0.13f, 0.4f, 0.15f), NeutralPart);
        var handLeft = Part(armLeft, "Hand", MeshShape.Sphere, new Vector3(0, -0.45f, 0), new Vector3(0.12f, 0.12f, 0.12f), NeutralPart);
        var handRight = Part(armRight, "Hand", MeshShape.Sphere, new Vector3(0, -0.45f, 0), new Vector3(0.12f, 0.12f, 0.12f), NeutralPart);

        limbs = new Limbs(
            torso, legLeft, legRight, armLeft, armRight,
            [body, sleeveLeft, sleeveRight],
            [legMeshLeft, legMeshRight],
            [head, nose, handLeft, handRight],
            [hair]);
        return model;
    }

    private static SceneObject Pivot(SceneObject parent, string name, Vector3 localPosition)
    {
        var pivot = new SceneObject(name, parent);
        pivot.Transform.LocalPosition = localPosition;
        return pivot;
    }

    private static MeshRenderer Part(SceneObject parent, string name, MeshShape shape, Vector3 localPosition, Vector3 size, Color color) =>
        Shapes.Mesh(parent, name, shape, localPosition, size, color).GetComponent<MeshRenderer>()!;

    private static void Paint(MeshRenderer[] parts, Color color)
    {
        foreach (var part in parts)
        {
            part.Color = color;
        }
    }
}
