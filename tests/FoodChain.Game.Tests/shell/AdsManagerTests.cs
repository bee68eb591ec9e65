/*
 * Drives AdsManager through a scripted ad provider, so a test decides when the SDK reports a load,
 * a reward, a failure or a close. Reports raised on the provider take effect when the host runs
 * its next frame, which is why the tests pair a Raise call with Frame before checking the outcome.
 * The provider factory and the ad unit variable belong to the whole process, so the constructor
 * replaces them before a scene exists and Dispose puts them back. Start gives a scene whose SDK is
 * still initialising, and Ready carries it on to a loaded advert.
 */
using FoodChain.Engine;
using FoodChain.Engine.Ads;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Shell;

public sealed class AdsManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so these two hold the values from before
    /// the constructor overwrites them.
    /// </summary>
    private readonly Func<IRewardedAdProvider> savedFactory = AdsManager.ProviderFactory;
    private readonly string? savedUnit = Environment.GetEnvironmentVariable(AdsManager.AdUnitIdVariable);
    private readonly ScriptedAdProvider sdk = new();

    public AdsManagerTests()
    {
        // Clearing the variable makes the manager fall back to TestAdUnitId, which the expected
        // "Load:" entries are built from, whatever the machine running the tests has set.
        Environment.SetEnvironmentVariable(AdsManager.AdUnitIdVariable, null);
        AdsManager.ProviderFactory = () => sdk;
    }

    public void Dispose()
    {
        AdsManager.ProviderFactory = savedFactory;
        Environment.SetEnvironmentVariable(AdsManager.AdUnitIdVariable, savedUnit);
    }

    [Fact]
    public void Loads_once_the_sdk_is_initialised()
    {
        using var host = Start(out var ads, out _);
        Assert.Equal(["Initialize"], sdk.Calls);
        sdk.RaiseInitialized();
        // The SDK's report alone starts nothing; the load is requested in the frame that follows.
        Assert.Equal(0, sdk.Loads);
        host.Frame();
        Assert.Equal(["Initialize", "Load:" + AdsManager.TestAdUnitId], sdk.Calls);
        Assert.True(host.LogSink.Contains("Loading the rewarded ad."));
        Assert.False(ads.ShowRewardedAd());

        sdk.RaiseLoaded("resp-1");
        host.Frame();
        Assert.True(host.LogSink.Contains("Rewarded ad loaded with response : resp-1"));
        Assert.True(ads.IsReady);
    }

    [Fact]
    public void Failed_loads_are_retried_after_5_10_20_40_then_60_seconds()
    {
        using var host = Start(out var ads, out _);
        sdk.RaiseInitialized();
        host.Frame();
        // Each pass fails one load and brackets the retry: for 5 seconds, nothing has loaded after
        // 4.9 and exactly one load has been made after 5.1. Doubling 40 would give 80, so the
        // fifth pass shows the cap of 60 and the sixth shows that the delay stays there.
        foreach (double delay in new[] { 5.0, 10.0, 20.0, 40.0, 60.0, 60.0 })
        {
            int loads = sdk.Loads;
            sdk.RaiseLoadFailed("No fill.");
            host.Frame();
            Assert.False(ads.ShowRewardedAd());
            host.RunSeconds(delay - 0.1);
            Assert.Equal(loads, sdk.Loads);
            host.RunSeconds(0.2);
            Assert.Equal(loads + 1, sdk.Loads);
        }

        Assert.Contains(host.LogSink.Errors, e => e.Message == "Rewarded ad failed to load an ad with error : No fill.");

        // A success starts the count again.
        sdk.RaiseLoaded();
        host.Frame();
        // The loaded advert has to be shown and closed to make the manager request another load,
        // which can then fail.
        Assert.True(ads.ShowRewardedAd());
        sdk.RaiseClosed();
        host.Frame();
        int afterClose = sdk.Loads;
        sdk.RaiseLoadFailed("No fill.");
        host.Frame();
        // After six failures the delay stood at 60 seconds, so a load within 5.1 seconds is
        // possible only if the success reset it to 5.
        host.RunSeconds(5.1);
        Assert.Equal(afterClose + 1, sdk.Loads);
    }

    [Fact]
    public void A_watched_advert_pays_100_once_then_closing_destroys_it_and_loads_the_next()
    {
        using var host = Ready(out var ads, out var store);
        int money = store.money;
        Assert.True(ads.ShowRewardedAd());
        Assert.Equal("Show", sdk.Calls[^1]);
        // A second show is refused while the first advert is still on screen.
        Assert.False(ads.ShowRewardedAd());

        sdk.RaiseOpened();
        sdk.RaiseReward();
        // The reward has been reported but no frame has run, so the money must be unchanged here.
        Assert.Equal(money, store.money);
        host.Frame();
        Assert.Equal(money + 100, store.money);
        Assert.True(host.LogSink.Contains(" Reklam gösterildi"));

        // A repeated report for the same showing must not pay again, so the total stays at 100
        // above the start.
        sdk.RaiseReward();
        host.Frame();
        Assert.Equal(money + 100, store.money);

        int loads = sdk.Loads;
        // Ready has already logged a loading line. Without this clearing, IndexOf would find that
        // older line and the order check below would say nothing about the close.
        host.LogSink.Clear();
        sdk.RaiseClosed();
        host.Frame();
        // Taking the last two calls checks their order as well: the used advert is destroyed
        // before its successor is requested.
        Assert.Equal(["Destroy", "Load:" + AdsManager.TestAdUnitId], sdk.Calls.Skip(sdk.Calls.Count - 2));
        Assert.Equal(loads + 1, sdk.Loads);
        var messages = host.LogSink.Messages.ToList();
        Assert.True(messages.IndexOf("Loading the rewarded ad.") < messages.IndexOf("Rewarded ad full screen content closed."));
        // The next advert has been requested but not yet reported as loaded, so showing is refused
        // until RaiseLoaded and a frame.
        Assert.False(ads.ShowRewardedAd());

        sdk.RaiseLoaded();
        host.Frame();
        Assert.True(ads.ShowRewardedAd());
    }

    [Fact]
    public void Closing_before_the_reward_pays_nothing()
    {
        using var host = Ready(out var ads, out var store);
        int money = store.money;
        Assert.True(ads.ShowRewardedAd());
        sdk.RaiseClosed();
        host.RunFrames(2);
        Assert.Equal(money, store.money);
    }

    [Fact]
    public void A_failed_show_is_logged_and_loads_a_fresh_advert()
    {
        using var host = Ready(out var ads, out var store);
        int money = store.money;
        int loads = sdk.Loads;
        sdk.HasAdvert = true;
        Assert.True(ads.ShowRewardedAd());
        sdk.RaiseFailedToShow("Ad expired.");
        host.Frame();
        Assert.Contains(host.LogSink.Errors, e => e.Message == "Rewarded ad failed to open full screen content with error : Ad expired.");
        // A failed show requests the next advert in the same frame, without the 5 second wait that
        // follows a failed load.
        Assert.Equal(loads + 1, sdk.Loads);
        Assert.Contains("Destroy", sdk.Calls);

        // No reward is owed for an advert that never showed.
        sdk.RaiseReward();
        host.Frame();
        Assert.Equal(money, store.money);
    }

    [Fact]
    public void A_reward_reported_on_another_thread_is_paid_on_the_next_frame()
    {
        using var host = Ready(out var ads, out var store);
        int money = store.money;
        Assert.True(ads.ShowRewardedAd());
        // Join waits until all three reports have been made, so the unchanged money below comes
        // from the manager holding them back and not from a thread that is still running. One
        // frame then handles them all, with the reward paid although the close was already
        // reported.
        var sdkThread = new Thread(() =>
        {
            sdk.RaiseOpened();
            sdk.RaiseReward();
            sdk.RaiseClosed();
        });
        sdkThread.Start();
        sdkThread.Join();
        Assert.Equal(money, store.money);
        Assert.False(host.LogSink.Contains("Rewarded ad full screen content closed."));

        host.Frame();
        Assert.Equal(money + 100, store.money);
        Assert.True(host.LogSink.Contains("Rewarded ad full screen content closed."));
    }

    [Fact]
    public void Advert_events_are_written_to_the_log()
    {
        using var host = Ready(out _, out _);
        sdk.RaisePaid(1500, "USD");
        sdk.RaiseImpression();
        sdk.RaiseClicked();
        sdk.RaiseOpened();
        host.Frame();
        Assert.True(host.LogSink.Contains("Rewarded ad paid 1500 USD."));
        Assert.True(host.LogSink.Contains("Rewarded ad recorded an impression."));
        Assert.True(host.LogSink.Contains("Rewarded ad was clicked."));
        Assert.True(host.LogSink.Contains("Rewarded ad full screen content opened."));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Free_research_is_earned_only_when_the_advert_starts(bool ready)
    {
        // Both branches assign the same ads variable. With ready false the SDK is never reported
        // as initialised, so there is no advert to show.
        using var host = ready ? Ready(out var ads, out _) : Start(out ads, out _);
        var label = new SceneObject("ResearchLabel").AddComponent(new Label { Text = "Get free Research" });
        ads.rewardTextADS = label;
        ads.ShowRewardedResearch();
        // No reward is raised in this test: the free research is granted as soon as the show
        // succeeds, and a refused show leaves the flag and the label as they were.
        Assert.Equal(ready, ads.adWatchedResearch);
        Assert.Equal(ready ? "1 free search" : "Get free Research", label.Text);
        Assert.Equal(!ready, host.LogSink.Contains("Araştırma reklamı gösterilemedi"));
    }

    [Fact]
    public void Ad_unit_comes_from_the_environment()
    {
        // This must come before Start, because the manager is created there; Dispose restores the
        // variable afterwards.
        Environment.SetEnvironmentVariable(AdsManager.AdUnitIdVariable, "ca-app-pub-1111111111111111/2222222222");
        using var host = Start(out var ads, out _);
        sdk.RaiseInitialized();
        host.Frame();
        Assert.Equal("ca-app-pub-1111111111111111/2222222222", ads.AdUnitId);
        Assert.Equal("Load:ca-app-pub-1111111111111111/2222222222", sdk.Calls[^1]);
    }

    /// <summary>
    /// Each SDK report gets its own frame, since the load is requested only in the frame after
    /// initialisation and an advert can be reported as loaded only once it was asked for. The
    /// caller disposes the host.
    /// </summary>
    private TestHost Ready(out AdsManager ads, out GameManager store)
    {
        var host = Start(out ads, out store);
        sdk.RaiseInitialized();
        host.Frame();
        sdk.RaiseLoaded();
        host.Frame();
        Assert.True(ads.IsReady);
        return host;
    }

    private static TestHost Start(out AdsManager ads, out GameManager store)
    {
        var host = TestHost.ForScene(_ =>
        {
            var managers = new SceneObject("Managers");
            new SceneObject("GameManager", managers).AddComponent<GameManager>();
            new SceneObject("AdsManager", managers).AddComponent<AdsManager>();
        });
        // Both singletons are read after a first frame, and by then the manager has also made its
        // "Initialize" call, which is the only entry the provider holds.
        host.Frame();
        ads = AdsManager.Instance!;
        store = GameManager.Instance!;
        return host;
    }
}
