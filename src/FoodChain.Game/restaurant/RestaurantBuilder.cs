using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Restaurant;

/// <summary>The front of house: the queue manager, the three registers with their cashiers, queues and buttons.</summary>
public static class RestaurantBuilder
{

    /// <summary>The register uniform: red shirt, white cap.</summary>
    private static readonly FigureStyle CashierStyle = new(
        Color.FromBytes(214, 48, 49), Color.FromBytes(45, 45, 52), Color.FromBytes(234, 192, 134), Color.FromBytes(250, 250, 250))
    {
        Hat = FigureHat.Cap,
        Scale = 1.05f,
    };

    /// <summary>Neutral: each guest's look paints it in colours of its own.</summary>
    private static readonly FigureStyle GuestStyle = new(Neutral, Neutral, Neutral, Neutral);

    private static readonly Color Neutral = Color.FromBytes(200, 200, 200);

    /// <summary>Below the HUD's canvas: a panel opened over a register covers its buttons and takes the clicks there.</summary>
    public const int WorldButtonsSortingOrder = -1;

    public static void Build(SceneObject managers, RestaurantPlaces places)
    {
        new SceneObject("QueueManager", managers).AddComponent<QueueManager>();
        // The world names each register's places; the queue's own layout follows register 1's.
        var first = places.Registers[0];
        var spawnOffset = first.QueueSpawn.Transform.Position - first.QueueFront.Transform.Position;
        var queueTemplate = QueueTemplate(CustomerTemplate(), spawnOffset);

        var canvas = Ui.InWorld(Ui.Canvas("WorldButtonCanvas", WorldButtonsSortingOrder));

        // A press on a register's buttons is theirs alone: it never also taps the kitchen standing behind them.
        canvas.GetComponent<Canvas>()!.BlocksWorldTaps = true;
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
    }

    private static CashRegister Register(RegisterPlace place, int n, SceneObject buttons, SceneObject queueTemplate)
    {
        string number = Core.Formatting.Int(n);
        var obj = place.Register;

        // The tap target is the machine and the stretch of counter in front of it.
        obj.AddComponent(new Collider { Center = RestaurantLayout.RegisterTapCenter, Size = RestaurantLayout.RegisterTapSize });
        var register = obj.AddComponent<CashRegister>();

        // One figure is both the cashier that is hired and the seller who is paid, so only hired cashiers draw a salary.
        var cashier = Cashier(place.CashierSpot);
        cashier.SetActive(false);
        register.CashWorker = cashier;
        register.SellerPerson = cashier;
        register.queueManagerPrefab = queueTemplate;

        var hire = Ui.Button(buttons, "HireButton" + number, "Hire cashier", Ui.TopLeft, Vector2.Zero, RestaurantLayout.HireButtonSize, register.HireButtonButtonClick, fontSize: 26f);
        Anchor(hire.Object, obj, RestaurantLayout.RegisterButtonOffset);
        hire.Object.SetActive(false);
        register.hireButton = hire.Object;

        var manage = Ui.Group(buttons, "ManageButtons" + number, Ui.TopLeft, Vector2.Zero, RestaurantLayout.ManageButtonsSize);

        // An invisible catcher: a press in the gap between Fire and Reward is the group's too.
        manage.AddComponent(new Image { Color = Color.Clear });
        Anchor(manage, obj, RestaurantLayout.RegisterButtonOffset);
        Ui.Button(manage, "FireButton" + number, "Fire", RestaurantLayout.ManageFire, register.FireButtonButtonClick, Palette.Accent, 26f);
        Ui.Button(manage, "RewardButton" + number, "Reward", RestaurantLayout.ManageReward, register.RewardButtonClick, fontSize: 26f);
        Ui.Button(manage, "CloseManageButton" + number, "x", RestaurantLayout.ManageClose, () => manage.SetActive(false), Palette.PanelBack, 24f);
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
        // Drawn by its own object: a guest is copied at every arrival.
        var figure = FigureKit.PersonOn(root, GuestStyle);
        customer.CustomerPrefab = figure.Model;
        figure.Model.AddComponent<Animator>();
        FigureKit.Pose(figure.Model, figure, new FigurePose
        {
            walkingBool = AnimatorParameters.Walking,
            strideRate = 14f,
            legSwing = 34f * MathUtil.Deg2Rad,
            bobHeight = 0.05f,
        });
        figure.Model.AddComponent(new CustomerLook { figure = figure.Renderer });
        return root;
    }

    /// <summary>The cashier, standing on its spot behind the counter and facing the way the spot does.</summary>
    private static SceneObject Cashier(SceneObject spot)
    {
        var cashier = new SceneObject("Cashier", spot);
        var figure = FigureKit.Person(cashier, CashierStyle);
        cashier.AddComponent<Animator>();
        cashier.AddComponent<Seller>();
        FigureKit.Pose(cashier, figure);
        return cashier;
    }
}
