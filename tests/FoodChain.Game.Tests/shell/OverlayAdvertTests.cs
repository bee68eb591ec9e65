/*
 * Plays a rewarded advert in the game scene and checks its countdown, its single payout, early
 * closing, the blocking of input and a change of scene. The constructor replaces the static
 * AdsManager.ProviderFactory with one that remembers the provider it makes, and Dispose puts the
 * saved factory back so later tests are unaffected. Ready relies on that swap: it starts the game
 * and waits until the first advert has loaded. The tests then call ShowRewardedAd and advance with
 * host.RunSeconds, which moves the countdown on even when GameTime.Scale is 0.
 */
using FoodChain.Engine;
using FoodChain.Engine.Ads;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Shell;

/// <summary>The window's on-screen advert, played through the advert service in the real game scene.</summary>
public sealed class OverlayAdvertTests : IDisposable
{
    private const string Overlay = "RewardedAdOverlay";
    private const string Close = "RewardedAdOverlay/CloseButton";

    /// <summary>
    /// Field initializers run before the constructor body, so this holds the factory as it was
    /// before the swap.
    /// </summary>
    private readonly Func<IRewardedAdProvider> savedFactory = AdsManager.ProviderFactory;
    private OverlayRewardedAdProvider? provider;

    public OverlayAdvertTests()
    {
        // The assignment both stores and returns the provider. The field stays null until the
        // factory is called, which Ready checks.
        AdsManager.ProviderFactory = () => provider = new OverlayRewardedAdProvider();
    }

    public void Dispose() => AdsManager.ProviderFactory = savedFactory;

    [Fact]
    public void A_loaded_advert_shows_over_everything_and_counts_down_in_real_time_while_the_game_is_held()
    {
        using var host = Ready(out var ads);
        Assert.Null(host.Find(Overlay));
        Assert.True(ads.ShowRewardedAd());
        // A second request is refused while the first advert is on screen.
        Assert.False(ads.ShowRewardedAd());

        var overlay = host.Get<RewardedAdOverlay>(Overlay);
        var canvas = overlay.Object.GetComponent<Canvas>()!;
        Assert.True(canvas.BlocksWorldTaps);
        Assert.True(canvas.SortingOrder > ShellBuilder.DialogueSortingOrder);
        Assert.Equal("burger", host.Get<Image>("RewardedAdOverlay/Card/Burger").Sprite);
        Assert.Equal("Reward in 5", overlay.countdownText!.Text);
        Assert.Equal(RewardedAdOverlay.EarlyCloseText, overlay.closeLabel!.Text);

        host.Frame();
        Assert.True(host.LogSink.Contains("Rewarded ad full screen content opened."));
        Assert.True(host.LogSink.Contains("Rewarded ad recorded an impression."));

        // With game time stopped, the countdown can only advance on real time.
        GameTime.Scale = 0f;
        host.RunSeconds(3.5);
        // After 3.5 of the 5 seconds about 1.5 remain, and the text rounds up to 2. The fill is
        // 3.5 / 5 = 0.7, with a little room for the extra frame run above.
        Assert.Equal("Reward in 2", overlay.countdownText.Text);
        Assert.InRange(overlay.progressFill!.FillAmount, 0.68f, 0.72f);
        host.RunSeconds(1.0);
        Assert.Equal("Reward in 1", overlay.countdownText.Text);
        Assert.False(overlay.Finished);

        // Brings the total to about 5.1 seconds, just past the end.
        host.RunSeconds(0.6);
        Assert.True(overlay.Finished);
        Assert.Equal(RewardedAdOverlay.EarnedText, overlay.countdownText.Text);
        Assert.Equal(RewardedAdOverlay.CloseText, overlay.closeLabel.Text);
        Assert.True(overlay.closeButton!.Interactable);
    }

    [Fact]
    public void Watching_to_the_end_pays_100_once_and_closing_loads_the_next_advert()
    {
        using var host = Ready(out var ads);
        var store = GameManager.Instance!;
        int money = store.money;
        Assert.True(ads.ShowRewardedAd());
        GameTime.Scale = 0f;
        // The checks stand on both sides of the five-second mark: nothing is paid at 4.9 and the
        // full reward at 5.1.
        host.RunSeconds(4.9);
        Assert.Equal(money, store.money);
        host.RunSeconds(0.2);
        Assert.Equal(money + AdsManager.RewardMoney, store.money);
        Assert.True(host.LogSink.Contains(" Reklam gösterildi"));

        // Lingering on the finished advert earns nothing more.
        host.RunSeconds(10);
        Assert.Equal(money + AdsManager.RewardMoney, store.money);
        Assert.True(host.Find(Overlay).IsAlive());

        host.TapUi(Close);
        Assert.False(host.Find(Overlay).IsAlive());
        host.Frame();
        Assert.True(host.LogSink.Contains("Rewarded ad full screen content closed."));
        Assert.Equal(money + AdsManager.RewardMoney, store.money);
        // The closed advert is used up, so the service is not ready until the next one has loaded,
        // for which three seconds are allowed.
        Assert.False(ads.IsReady);
        Assert.True(host.RunUntil(() => ads.IsReady, 3));
        Assert.True(ads.ShowRewardedAd());
        Assert.True(host.Find(Overlay).IsAlive());
    }

    /// <summary>
    /// One case closes at once and the other just short of the five seconds.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(4.8)]
    public void Closing_before_the_countdown_ends_earns_nothing(double watched)
    {
        using var host = Ready(out var ads);
        var store = GameManager.Instance!;
        GameTime.Scale = 0f;
        int money = store.money;
        Assert.True(ads.ShowRewardedAd());
        host.RunSeconds(watched);

        host.TapUi(Close);
        // Six seconds outlast a whole countdown, so one that kept running after the close would
        // show up as a payout. The wait also gives the next advert time to load.
        host.RunSeconds(6);
        Assert.Null(host.Find(Overlay));
        Assert.Equal(money, store.money);
        Assert.False(host.LogSink.Contains(" Reklam gösterildi"));
        Assert.True(host.LogSink.Contains("Rewarded ad full screen content closed."));
        Assert.True(ads.IsReady);
    }

    [Fact]
    public void While_the_advert_shows_presses_reach_neither_the_hud_nor_the_world_behind_it()
    {
        using var host = Ready(out var ads);
        var register = host.Get<CashRegister>("CashRegister1");
        Assert.True(ads.ShowRewardedAd());
        host.Frame();

        // A second tap where the advert was started from must not close it either.
        host.TapUi("SpeedUpTimeButton");
        // The scale stays at 1 because the tap never reached the speed button; the same tap after
        // closing gives 2.
        Assert.Equal(1f, GameTime.Scale);
        Assert.True(host.Find(Overlay).IsAlive());
        host.TapObject("CashRegister1");
        Assert.False(register.hireButton!.ActiveSelf);

        // The advert's own call to action is reported as a click, and leaves the advert playing.
        host.TapUi("RewardedAdOverlay/Card/PlayButton");
        host.Frame();
        Assert.True(host.LogSink.Contains("Rewarded ad was clicked."));
        Assert.True(host.Find(Overlay).IsAlive());

        // With the advert gone, both taps are repeated and now work, which shows that the overlay
        // was what stopped them.
        host.TapUi(Close);
        host.Frame();
        host.TapUi("SpeedUpTimeButton");
        Assert.Equal(2f, GameTime.Scale);
        host.TapObject("CashRegister1");
        Assert.True(register.hireButton.ActiveSelf);
    }

    [Fact]
    public void A_scene_change_during_the_advert_leaves_no_overlay_and_no_reward()
    {
        using var host = Ready(out var ads);
        Assert.True(ads.ShowRewardedAd());
        host.RunSeconds(1);
        // Kept in a local, because the field would point to another provider if the factory ran
        // again after the scene change.
        var shown = provider!;
        host.LoadScene(0);
        host.RunSeconds(6);
        Assert.Null(host.Find(Overlay));
        Assert.Null(shown.Overlay);
        Assert.False(shown.CanShow);
    }

    [Fact]
    public void Play_now_is_lettering_of_the_advert_s_picture_with_no_button_drawn_under_it()
    {
        using var host = Ready(out var ads);
        Assert.True(ads.ShowRewardedAd());
        host.Frame();

        var (pos, size) = host.Get<RectTransform>("RewardedAdOverlay/Card/PlayButton").CanvasRect();
        var hit = host.Host.Ui.HitTest(Canvas.CanvasToScreen(pos + (size / 2f)))!;
        // The element that takes the click is fully transparent, so the spot can be pressed
        // although nothing is drawn there.
        Assert.Equal(0f, hit.Color.A);
        Assert.All(host.Get("RewardedAdOverlay/Card/PlayButton").Components, c => Assert.False(c is Image or Button, c.GetType().Name));
    }

    private TestHost Ready(out AdsManager ads)
    {
        var host = GameSceneFixture.Started();
        ads = AdsManager.Instance!;
        // A lambda cannot capture an out parameter, so the wait uses a local copy.
        var live = ads;
        Assert.True(host.RunUntil(() => live.IsReady, 3));
        Assert.NotNull(provider);
        return host;
    }
}
