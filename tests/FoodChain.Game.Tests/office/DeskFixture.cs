/*
 * Sets up the objects the desk tests act on and finds them again by name. Started builds the
 * scene, sets the frame length, runs the first frame and returns the fixture, whose properties
 * look each object up when asked. The store and the event manager come from their static Instance,
 * the rest from the host. Names tie the two halves together: Build makes a bar called unionBar,
 * and Bar("union") finds it, so a name must change in both places.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Office;

namespace FoodChain.Game.Tests.Office;

/// <summary>
/// A small office: the store, the event manager, a calendar, a camera looking at the three desks, the bribe
/// panel with its bars and faces, the campaign panel and the CEO panel, and a full-screen panel that can be
/// opened over the desks to test taps through the UI.
/// </summary>
internal sealed class DeskFixture : IDisposable
{
    /// <summary>
    /// Tests compare lists of bars and faces in this order, so reordering the groups changes what
    /// they expect.
    /// </summary>
    public static readonly string[] Groups = ["union", "politic", "doctor", "environmental"];

    private DeskFixture(TestHost host) => Host = host;

    public TestHost Host { get; }

    public GameManager Store => GameManager.Instance!;

    public EventManager Events => EventManager.Instance!;

    public BribeTable Bribes => Host.Get<BribeTable>("BribeDesk");

    public AdvertTable Adverts => Host.Get<AdvertTable>("AdsDesk");

    public SceneObject BribePanel => Host.Get("BribePanel");

    public SceneObject AdvertPanel => Host.Get("AdvertPanel");

    public SceneObject CeoPanel => Host.Get("CeoPanel");

    public SceneObject Overlay => Host.Get("Overlay");

    /// <summary>The office after its first frame; one frame lasts <paramref name="frame"/> seconds.</summary>
    public static DeskFixture Started(float frame = 1f / 60f)
    {
        var host = TestHost.ForScene(_ => Build());
        // Set before the first frame, so that frame has the chosen length too.
        host.FrameLength = frame;
        host.Frame();
        return new DeskFixture(host);
    }

    /// <summary>
    /// Works while the bribe panel is closed as well; several tests read bars and faces without
    /// opening it.
    /// </summary>
    public Image Bar(string group) => Host.Get<Image>(group + "Bar");

    public Image Face(string group) => Host.Get<Image>(group + "Face");

    public void Dispose() => Host.Dispose();

    private static void Build()
    {
        new SceneObject("Store").AddComponent<GameManager>();
        new SceneObject("Calendar").AddComponent<TimeController>();
        new SceneObject("Events").AddComponent<EventManager>();

        var camera = new SceneObject("Camera");
        // Set back from the desks, which stand at z 0 and at x -3, 0 and 3, so that each can be
        // tapped separately.
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().MakeLive();

        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();

        // The sprites are named for happiness while the meters count anger: the low one shows from
        // 50 up, the high one from 0 to below 20. Plain words stand in for pictures so that tests
        // can compare them.
        var bribes = Desk("BribeDesk", -3).AddComponent(new BribeTable
        {
            BribeControlPanel = Panel(canvas, "BribePanel"),
            lowHappySprite = "angry",
            mediumHappySprite = "uneasy",
            highHappySprite = "calm",
        });
        // The bars and faces are children of the panel, so it has to exist before they can be made
        // and handed to the desk.
        var bribePanel = bribes.BribeControlPanel!;
        bribes.unionHappyBar = Bar(bribePanel, "union");
        bribes.unionHappyImage = Face(bribePanel, "union");
        bribes.politicHappyBar = Bar(bribePanel, "politic");
        bribes.politicHappyImage = Face(bribePanel, "politic");
        bribes.doctorHappyBar = Bar(bribePanel, "doctor");
        bribes.doctorHappyImage = Face(bribePanel, "doctor");
        bribes.environmentalHappyBar = Bar(bribePanel, "environmental");
        bribes.environmentalHappyImage = Face(bribePanel, "environmental");

        var adverts = Desk("AdsDesk", 0).AddComponent(new AdvertTable
        {
            advertUI = Panel(canvas, "AdvertPanel"),
            ActiveSprite = "on",
            InactiveSprite = "off",
        });
        // The buttons live inside the campaign panel and are handed over after it is made, for the
        // same reason.
        adverts.BrochureButton = Switch(adverts.advertUI!, "Brochure");
        adverts.TvShowButton = Switch(adverts.advertUI!, "TvShow");
        adverts.TiktikButton = Switch(adverts.advertUI!, "Tiktik");
        adverts.MyTubeButton = Switch(adverts.advertUI!, "MyTube");

        Desk("CeoDesk", 3).AddComponent(new CEO { CeoPanel = Panel(canvas, "CeoPanel") });

        // Covers the whole screen when shown, as an open panel would.
        var overlay = new SceneObject("Overlay", canvas);
        overlay.AddComponent<RectTransform>().Stretch();
        overlay.AddComponent(new Image { Color = Color.Black.WithAlpha(0.5f) });
        // Hidden at first, so taps reach the desks until a test shows it.
        overlay.SetActive(false);
    }

    private static SceneObject Desk(string name, float x)
    {
        var desk = new SceneObject(name);
        desk.Transform.LocalPosition = new Vector3(x, 0, 0);
        // Gives a tap on the desk something to hit.
        desk.AddComponent<Collider>();
        return desk;
    }

    // A small panel in a corner, so that it never lies over the desks.
    private static SceneObject Panel(SceneObject canvas, string name)
    {
        var panel = new SceneObject(name, canvas);
        var rect = panel.AddComponent<RectTransform>();
        rect.Anchor(Vector2.Zero);
        rect.SizeDelta = new Vector2(10, 10);
        // Panels start closed, so the first tap on a desk opens its panel.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Starts empty, so a fill that begins here runs from 0 to its target.
    /// </summary>
    private static Image Bar(SceneObject panel, string group) =>
        new SceneObject(group + "Bar", panel).AddComponent(new Image { Fill = FillMethod.Horizontal, FillAmount = 0f });

    /// <summary>
    /// Starts on the calm picture; a test that needs to see a face kept or changed sets another one
    /// first.
    /// </summary>
    private static Image Face(SceneObject panel, string group) =>
        new SceneObject(group + "Face", panel).AddComponent(new Image { Sprite = "calm" });

    private static Button Switch(SceneObject panel, string name)
    {
        var obj = new SceneObject(name + "Button", panel);
        // The button's picture starts as the desk's InactiveSprite, matching a campaign that is
        // off.
        obj.AddComponent(new Image { Sprite = "off" });
        return obj.AddComponent<Button>();
    }
}
