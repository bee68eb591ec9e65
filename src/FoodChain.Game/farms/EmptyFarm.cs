/*
 * Takes a plot from purchase to finished farm, with each step showing the object for the next.
 * BuyPlace swaps the buy panel for the build panel, and ActiveCowFarm or ActiveFeedFarm charges
 * the store and starts an animation copy through StartBuild. When the clip ends, the relay
 * component on that copy calls the matching finished method, and Finish shows the farm and removes
 * the copy.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Farms;

/// <summary>
/// A land plot of the farmland: bought for 100, then a cow farm (50, after the cow-raising research) or a feed
/// farm (60) is built on it through a build animation. Which of its objects is shown is the plot's state.
/// </summary>
public sealed class EmptyFarm : Component
{
    /// <summary>
    /// As with the two farm prices, the store must hold more than this: exactly 100 is refused, and
    /// 101 leaves 1.
    /// </summary>
    public const int PlotPrice = 100;
    public const int CowFarmPrice = 50;
    public const int FeedFarmPrice = 60;
    public const string CowFarmTrigger = AnimatorParameters.ActiveBuildCowFarmAnimation;
    public const string FeedFarmTrigger = AnimatorParameters.ActiveBuildFeedFarmAnimation;

    public SceneObject? BuyPanel;
    public SceneObject? CowFarm;
    public SceneObject? FeedFarm;
    public SceneObject? BuildPanel;
    public SceneObject? BuildCowFarmAnimationPrefab;
    public SceneObject? BuildFeedFarmAnimationPrefab;
    /// <summary>
    /// Holds the running copy, not a template: set when a build starts and destroyed by Finish.
    /// </summary>
    public SceneObject? templateBuildPanelAnimationPrefab;

    public void BuyPlace()
    {
        if (Store() is not { } store || store.money <= PlotPrice)
        {
            Log.Debug("Para yokkk");
            return;
        }

        store.money -= PlotPrice;
        BuyPanel?.SetActive(false);
        BuildPanel?.SetActive(true);
    }

    public void ActiveCowFarm()
    {
        var store = Store();
        // Research is checked before money, so a player lacking both gets the research message.
        if (store is null || !store.canRaisingCows)
        {
            Log.Debug("Araştırma yapılmadı notification");
            return;
        }

        if (store.money <= CowFarmPrice)
        {
            Log.Debug("paran yok notification");
            return;
        }

        store.money -= CowFarmPrice;
        // Hiding the panel takes both build buttons away, so a second farm cannot be ordered from
        // it during the animation.
        BuildPanel?.SetActive(false);
        // The lambda is static and captures nothing, so StartBuild hands it the copy and the plot.
        var copy = StartBuild(BuildCowFarmAnimationPrefab, CowFarmTrigger, static (copy, plot) =>
        {
            if (copy.GetComponent<BuildCowFarmAnimationPrefab>() is { } relay)
            {
                relay.EmptyfarmTemp = plot;
            }
        });
        templateBuildPanelAnimationPrefab = copy;
    }

    public void ActiveFeedFarm()
    {
        if (Store() is not { } store || store.money <= FeedFarmPrice)
        {
            Log.Debug("Paranız yetersiz");
            return;
        }

        store.money -= FeedFarmPrice;
        BuildPanel?.SetActive(false);
        var copy = StartBuild(BuildFeedFarmAnimationPrefab, FeedFarmTrigger, static (copy, plot) =>
        {
            if (copy.GetComponent<BuildFeedFarmAnimation>() is { } relay)
            {
                relay.EmptyfarmTemp = plot;
            }
        });
        templateBuildPanelAnimationPrefab = copy;
    }

    public void CowFarmAnimatonFinished() => Finish(CowFarm);

    public void FeedFarmAnimatonFinished() => Finish(FeedFarm);

    /// <summary>
    /// Shared by both farm kinds; only the template, the trigger name and the relay type that bind
    /// fills differ. Returns null when there is no template.
    /// </summary>
    private SceneObject? StartBuild(SceneObject? template, string trigger, Action<SceneObject, EmptyFarm> bind)
    {
        if (template is null)
        {
            return null;
        }

        var copy = SceneObject.Instantiate(template, Object);
        copy.Transform.Position = Transform.Position;
        copy.Transform.Rotation = Quaternion.Identity;
        // The relay must know its plot before the clip ends. Without the link it only logs, and
        // the farm would stay hidden.
        bind(copy, this);
        copy.GetComponent<Animator>()?.SetTrigger(trigger);
        return copy;
    }

    private void Finish(SceneObject? farm)
    {
        farm?.SetActive(true);
        SceneObject.Destroy(templateBuildPanelAnimationPrefab);
    }

    private static GameManager? Store() => Singleton.Live(GameManager.Instance);
}
