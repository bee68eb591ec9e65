/*
 * Builds the barn scene that the barn tests share. Start registers the barn as scene 0 and an
 * empty scene as scene 1 and loads the barn; Started also runs one frame, and most tests begin
 * there. Build assembles the objects from BarnOptions, adding the optional managers only when
 * asked. The shortcuts for the barn, store and worker read static instances, so they are of use
 * only once a scene has been loaded.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Engine.Testing;
using FoodChain.Game.Barn;
using FoodChain.Game.Content;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Barn;

/// <summary>What a small barn scene holds besides the barn manager, the worker and the cow template.</summary>
internal sealed record BarnOptions
{
    public int Stalls { get; init; } = 3;

    /// <summary>
    /// Built inactive after the shown stalls and also passed on as the extra slots. With one shown
    /// and two hidden, Stall2 and Stall3 are the hidden ones.
    /// </summary>
    public int HiddenStalls { get; init; }

    public bool Calendar { get; init; } = true;

    public bool Events { get; init; } = true;

    public bool Dialogues { get; init; }

    public bool Adverts { get; init; }

    public int Feed { get; init; }

    public int Money { get; init; } = 1000;
}

/// <summary>A barn scene with just the parts the barn works with, built in the game's creation order.</summary>
internal static class BarnFixture
{
    public static TestHost Start(BarnOptions? options = null, int seed = 1234)
    {
        var o = options ?? new BarnOptions();
        // The options are captured by the build callback, so loading scene 0 again builds the same
        // barn afresh.
        var host = new TestHost(new SceneBuildList().Add("Barn", _ => Build(o)).Add("Other", _ => { }), seed);
        host.LoadScene(0);
        return host;
    }

    /// <summary>Starts the scene and runs its first frame, when everything in it has started.</summary>
    public static TestHost Started(BarnOptions? options = null, int seed = 1234)
    {
        var host = Start(options, seed);
        host.Frame();
        return host;
    }

    /// <summary>
    /// Read anew at each use, so after a scene reload it gives the current instance and not one
    /// kept from before.
    /// </summary>
    public static AnimalSpawnManager BarnManager => AnimalSpawnManager.Instance!;

    public static GameManager Store => GameManager.Instance!;

    public static BarnEmployee Worker => BarnEmployee.Instance!;

    /// <summary>
    /// Hidden stalls are included, in the order they were built.
    /// </summary>
    public static IEnumerable<SceneObject> Stalls(TestHost host) => host.Get("Stalls").Children;

    /// <summary>Buys cows into every free shown stall (the purchase's 50 each is paid when its tween ends).</summary>
    public static List<CowInBarn> BuyCows(int count)
    {
        for (int i = 0; i < count; i++)
        {
            BarnManager.MaunelSpawnCown();
        }

        // A copy of the whole herd, not just the cows bought here: the fourth cow is
        // BuyCows(1)[3], and BuyCows(0) is a plain snapshot.
        return [.. BarnManager.cows];
    }

    /// <summary>
    /// Needs the Dialogues option, as no UIManager is built without it. The list goes on filling
    /// after the return, with dialogues begun from then on.
    /// </summary>
    public static List<string> RecordDialogues()
    {
        var begun = new List<string>();
        UIManager.Instance!.DialogBegun += begun.Add;
        return begun;
    }

    /// <summary>
    /// Converts at 60 frames a second: 18.5 s make 1110 frames.
    /// </summary>
    public static int Frames(double seconds) => (int)Math.Round(seconds * 60);

    private static void Build(BarnOptions o)
    {
        var managers = new SceneObject("Managers");
        var store = new SceneObject("GameManager", managers).AddComponent<GameManager>();
        store.animalFeed = o.Feed;
        store.money = o.Money;
        if (o.Calendar)
        {
            new SceneObject("TimeController", managers).AddComponent<TimeController>();
        }

        if (o.Events)
        {
            // Placed at the root, while its scene link sits under Managers: this manager outlives
            // a scene reload, whereas a link is built with each barn.
            new SceneObject("EventManager").AddComponent<EventManager>();
            new SceneObject("EventSceneLink", managers).AddComponent<EventSceneLink>();
        }

        if (o.Dialogues)
        {
            var runner = new SceneObject("UIManager", managers);
            runner.AddComponent(new DialogueSelector { Database = DialogueLibrary.Database });
            runner.AddComponent<UIManager>();
            var audio = new SceneObject("AudioManager", managers);
            audio.AddComponent(new AudioManager
            {
                audioSource = audio.AddComponent<AudioSource>(),
                soundEffects = [new AudioClip(CowInBarn.KickSound, [0f], 8000)],
            });
        }

        if (o.Adverts)
        {
            new SceneObject("AdsManager", managers).AddComponent<AdsManager>();
        }

        var camera = new SceneObject("Camera");
        camera.Transform.LocalPosition = new Vector3(0, 12, -14);
        camera.Transform.LookAt(new Vector3(0, 0, 2));
        camera.AddComponent<Camera>();

        var garbage = new SceneObject("GarbageWaste");
        // Hidden from the start, so a test can tell when the garbage option shows it.
        garbage.SetActive(false);
        var shed = new SceneObject("FeedShed");
        var piles = new List<SceneObject>();
        for (int i = 0; i < 3; i++)
        {
            piles.Add(new SceneObject("FeedPile" + (i + 1), shed));
        }

        new SceneObject("FeedController").AddComponent(new FeedController { feeds = piles, GarbageWaste = garbage });

        var workerObj = new SceneObject("BarnWorker");
        workerObj.Transform.LocalPosition = new Vector3(-8, 0, 0);
        workerObj.AddComponent<Animator>();
        // Worker and sign refer to each other, so the sign's object is made first, then the worker
        // that takes it, then the sign component that takes the worker.
        var sign = new SceneObject("WarningSign", workerObj);
        var worker = workerObj.AddComponent(new BarnEmployee { canvasPanel = sign });
        sign.AddComponent(new Collider());
        sign.AddComponent(new BarnWarningSign { worker = worker });

        var door = new SceneObject("BarnDoor");
        door.Transform.LocalPosition = new Vector3(0, 0, -6);
        var stallRoot = new SceneObject("Stalls");
        // One array holds both kinds, shown stalls first, so a search in order meets a free shown
        // stall before a hidden one.
        var stalls = new SceneObject[o.Stalls + o.HiddenStalls];
        var extra = new List<SceneObject>();
        for (int i = 0; i < stalls.Length; i++)
        {
            var stall = new SceneObject("Stall" + (i + 1), stallRoot);
            // Three stalls to a row, 3 apart in x and 2 in z: index 4 lands at (3, 0, 2).
            stall.Transform.LocalPosition = new Vector3((i % 3) * 3f, 0, (i / 3) * 2f);
            stalls[i] = stall;
            if (i >= o.Stalls)
            {
                stall.SetActive(false);
                extra.Add(stall);
            }
        }

        var extraButton = new SceneObject("BuyExtraSlotButton");
        // Comes last because it takes the stalls, the button and a cow template tied to the door,
        // which must exist by then.
        new SceneObject("AnimalSpawnManager").AddComponent(new AnimalSpawnManager
        {
            spawnPoints = stalls,
            cow = CowTemplate.Build(door),
            extraSlotList = extra,
            BuyExtraSlotButton = extraButton,
        });
    }
}
