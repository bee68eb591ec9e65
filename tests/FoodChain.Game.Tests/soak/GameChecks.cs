using System.Collections;
using System.Reflection;
using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Core;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// The soak's look at the game's own books after a frame: the store's counters within what play can reach, each
/// cow off the barn's list once and only as it leaves, the barn's sick count matching its sick cows, nothing
/// running on a destroyed object, and no more objects than the game can hold.
/// </summary>
public sealed class GameChecks(Action<string> report)
{
    /// <summary>
    /// Lowest balance play can reach: the third month in the red ends the game below -300, and no three months of
    /// salaries, campaigns, options and research come near this.
    /// </summary>
    public const int MoneyFloor = -20_000;

    /// <summary>Far above an hour of any stock or earnings; beyond it a counter runs away or wraps.</summary>
    public const int CounterCeiling = 10_000_000;

    /// <summary>Cows eat feed only while some is left, and take two at a time.</summary>
    public const int FeedFloor = -1;

    /// <summary>The scene's objects, the start of any game included, stay well under this.</summary>
    public const int MaxSceneObjects = 20_000;

    private static readonly PropertyInfo RoutinesProperty = typeof(GameHost).GetProperty("Routines", BindingFlags.Instance | BindingFlags.NonPublic)!;
    private static readonly PropertyInfo TweensProperty = typeof(GameHost).GetProperty("Tweens", BindingFlags.Instance | BindingFlags.NonPublic)!;

    // A playing tween's state is the engine's own, reused once it ends; read by name.
    private static readonly Type TweenRunType = typeof(GameHost).Assembly.GetType("FoodChain.Engine.TweenRun", throwOnError: true)!;
    private static readonly PropertyInfo TweenDone = TweenRunType.GetProperty("IsDone")!;
    private static readonly PropertyInfo TweenTarget = TweenRunType.GetProperty("Target")!;

    private readonly HashSet<CowInBarn> listed = [];
    private readonly HashSet<CowInBarn> listedNow = [];
    private readonly HashSet<CowInBarn> offTheList = [];
    private HashSet<SceneObject> deadTweenTargets = [];
    private HashSet<SceneObject> deadTweenTargetsNow = [];
    private AnimalSpawnManager? barn;

    /// <summary>The cheap checks, every frame of the game scene.</summary>
    public void EveryFrame()
    {
        if (Singleton.Live(GameManager.Instance) is { } store)
        {
            Counter("meat", store.meat, 0);
            Counter("burgers", store.burger, 0);
            Counter("feed", store.animalFeed, FeedFloor);
            Counter("money", store.money, MoneyFloor);
        }

        CheckBarn();
    }

    /// <summary>The walks over the whole scene, once a second.</summary>
    public void EverySecond(GameHost host, int objects)
    {
        if (objects > MaxSceneObjects)
        {
            report($"scene objects above {MaxSceneObjects}: {objects}");
        }

        foreach (var routine in (IEnumerable)Inner(RoutinesProperty.GetValue(host)!, "routines"))
        {
            var r = (Routine)routine;
            if (!r.IsDone && !r.Owner.Object.IsAlive())
            {
                report($"routine of {r.Owner.GetType().Name} still running on destroyed '{r.Owner.Object.Name}'");
            }
        }

        // A tween ends at its first step after its object goes; one still there a second later is kept going.
        (deadTweenTargets, deadTweenTargetsNow) = (deadTweenTargetsNow, deadTweenTargets);
        deadTweenTargetsNow.Clear();
        foreach (var tween in (IEnumerable)Inner(TweensProperty.GetValue(host)!, "tweens"))
        {
            if (TweenTarget.GetValue(tween) is not SceneObject target)
            {
                continue;
            }

            if (!(bool)TweenDone.GetValue(tween)! && !target.IsAlive() && deadTweenTargetsNow.Add(target) && deadTweenTargets.Contains(target))
            {
                report($"tweens still running on destroyed '{target.Name}' a second after it went");
            }
        }
    }

    private static object Inner(object owner, string field) =>
        owner.GetType().GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(owner)!;

    private void Counter(string name, int value, int floor)
    {
        if (value < floor)
        {
            report($"{name} below {floor}: {value}");
        }
        else if (value > CounterCeiling)
        {
            report($"{name} above {CounterCeiling}: {value}");
        }
    }

    private void CheckBarn()
    {
        var live = Singleton.Live(AnimalSpawnManager.Instance);
        if (live != barn)
        {
            // A new game's barn starts its own books.
            barn = live;
            listed.Clear();
            offTheList.Clear();
        }

        if (live is null)
        {
            return;
        }

        listedNow.Clear();
        int sick = 0;
        foreach (var cow in live.cows)
        {
            if (!listedNow.Add(cow))
            {
                report($"cow '{cow.Object.Name}' on the barn's list twice");
                continue;
            }

            if (!cow.IsAlive())
            {
                report($"cow '{cow.Object.Name}' destroyed but still on the barn's list");
            }

            if (offTheList.Contains(cow))
            {
                report($"cow '{cow.Object.Name}' back on the barn's list after it left");
            }

            sick += cow.isSick ? 1 : 0;
        }

        foreach (var cow in listed)
        {
            if (!listedNow.Contains(cow))
            {
                offTheList.Add(cow);
                if (cow.IsAlive() && !cow.HasLeft)
                {
                    report($"cow '{cow.Object.Name}' taken off the barn's list while still in its stall");
                }
            }
        }

        listed.Clear();
        listed.UnionWith(listedNow);

        if (live.sickCowNumber != sick)
        {
            report($"the barn counts {live.sickCowNumber} sick cows but {sick} are");
        }

        if (live.cows.Count > live.spawnPoints.Length)
        {
            report($"more cows than stalls: {live.cows.Count} for {live.spawnPoints.Length}");
        }
    }
}
