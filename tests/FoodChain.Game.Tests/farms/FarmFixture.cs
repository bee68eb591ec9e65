/*
 * Builds a small farm world inside a test host and offers shortcuts that bring it to a wanted
 * state. Start creates the host, has the scene built through a callback, runs one frame and gives
 * the store 1000 money. Tests then fetch plots by number and use Build and Ripen, which run frames
 * until a farm stands or its plants are ripe and fail the test if that takes too long. The
 * managers are read through their static instances, while the plots and the camera are kept here.
 * The caller must dispose the fixture, which disposes the host.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Barn;
using FoodChain.Game.Content;
using FoodChain.Game.Core;
using FoodChain.Game.Farms;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Farms;

/// <summary>
/// A small farmland: the store, the barn manager, the sound player, a camera over the plots and as many plots as
/// asked for, each with its panels, both finished farms and the two build templates, made by the game's own models.
/// </summary>
internal sealed class FarmFixture : IDisposable
{
    public const float PlotSpacing = 7.5f;

    private FarmFixture(int plots, int seed)
    {
        // Created before the host, because the scene callback writes each plot into this array.
        Plots = new EmptyFarm[plots];
        Host = TestHost.ForScene(_ => Build(plots), seed);
        Host.Frame();
        Store.money = 1000;
    }

    public TestHost Host { get; }

    public EmptyFarm[] Plots { get; }

    public GameManager Store => GameManager.Instance!;

    public AnimalSpawnManager Barn => AnimalSpawnManager.Instance!;

    /// <summary>
    /// Assigned while the scene is built, before the constructor returns, so callers do not see the
    /// null placeholder.
    /// </summary>
    public Camera Camera { get; private set; } = null!;

    public SceneObject Farmland { get; private set; } = null!;

    public static FarmFixture Start(int plots = 1, int seed = 1234) => new(plots, seed);

    /// <summary>
    /// Counts from 1 like the object names: Plot(1) is Plots[0], named LandPlot1. A number outside
    /// the range throws.
    /// </summary>
    public EmptyFarm Plot(int n = 1) => Plots[n - 1];

    public static FarmArea FeedArea(EmptyFarm plot) => plot.FeedFarm!.GetComponent<FarmArea>()!;

    /// <summary>Buys the plot and builds on it, then runs the build animation to its end.</summary>
    public void Build(EmptyFarm plot, bool cowFarm)
    {
        // The money is raised for the orders and put back at the end, so building costs the caller
        // nothing.
        int before = Store.money;
        Store.money = 10_000;
        // Turns the research on for a cow farm and otherwise leaves it as it was. It stays on
        // after the build.
        Store.canRaisingCows |= cowFarm;
        // The buy panel is hidden once the plot is bought, so a plot that is already owned goes
        // straight to building.
        if (plot.BuyPanel!.ActiveSelf)
        {
            plot.BuyPlace();
        }

        if (cowFarm)
        {
            plot.ActiveCowFarm();
        }
        else
        {
            plot.ActiveFeedFarm();
        }

        var farm = cowFarm ? plot.CowFarm! : plot.FeedFarm!;
        // Half a second beyond the animation's length leaves room for the last frames.
        Assert.True(Host.RunUntil(() => farm.ActiveSelf, FarmModels.BuildSeconds + 0.5), "The farm was not built.");
        Store.money = before;
    }

    /// <summary>Runs until every shown plant of the farm is ripe.</summary>
    public void Ripen(FarmArea farm) =>
        Assert.True(Host.RunUntil(() => farm.wheatScripts.TrueForAll(w => w.isCollectible), 60), "The field did not ripen.");

    public void Dispose() => Host.Dispose();

    private void Build(int plots)
    {
        var managers = new SceneObject("Managers");
        new SceneObject("GameManager", managers).AddComponent<GameManager>();
        new SceneObject("AnimalSpawnManager", managers).AddComponent<AnimalSpawnManager>();
        var audio = new SceneObject("AudioManager", managers);
        audio.AddComponent(new AudioManager
        {
            audioSource = audio.AddComponent<AudioSource>(),
            soundEffects = [SoundLibrary.Get(Wheat.HarvestSound)!],
        });

        var cameraObj = new SceneObject("FarmCamera");
        cameraObj.Transform.Position = new Vector3(0, 25, -25);
        cameraObj.Transform.LookAt(Vector3.Zero);
        Camera = cameraObj.AddComponent<Camera>();
        Camera.MakeLive();

        Farmland = new SceneObject("Farmland");
        var ground = new SceneObject("Ground", Farmland);
        // A thin, wide box under the plots, so that a tap beside the farms still hits something.
        ground.AddComponent(new Collider { Size = new Vector3(60, 0.02f, 60) });
        // The templates and wheat models are made once and handed to each plot.
        var cow = FarmModels.FarmCow();
        var cowBuild = FarmModels.BuildAnimation(cowFarm: true);
        var feedBuild = FarmModels.BuildAnimation(cowFarm: false);
        var ripe = FarmModels.RipeWheat();
        var genetic = FarmModels.GeneticWheat();
        for (int i = 0; i < plots; i++)
        {
            var obj = new SceneObject("LandPlot" + (i + 1), Farmland);
            // Places the plots in rows of three, centred on the second column. Index 0 lands at x
            // -7.5, z 7.5; index 4 at the origin; index 5 at x 7.5, z 0.
            obj.Transform.LocalPosition = new Vector3(((i % 3) - 1) * PlotSpacing, 0, (1 - (i / 3)) * PlotSpacing);
            var buy = new SceneObject("BuyPanel", obj);
            var build = new SceneObject("BuildPanel", obj);
            // Only the build panel is hidden, so a new plot starts as for sale.
            build.SetActive(false);
            var cowFarm = FarmModels.CowFarm(obj, cow).Object;
            var feedFarm = FarmModels.FeedFarm(obj, ripe, genetic).Object;
            Plots[i] = obj.AddComponent(new EmptyFarm
            {
                BuyPanel = buy,
                BuildPanel = build,
                CowFarm = cowFarm,
                FeedFarm = feedFarm,
                BuildCowFarmAnimationPrefab = cowBuild,
                BuildFeedFarmAnimationPrefab = feedBuild,
            });
        }
    }
}
