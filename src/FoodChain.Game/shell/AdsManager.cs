using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using FoodChain.Engine;
using FoodChain.Engine.Ads;
using FoodChain.Game.Core;

namespace FoodChain.Game.Shell;

/// <summary>
/// Keeps one rewarded advert loaded and shows it on request. Every reward the SDK reports pays 100 money;
/// after each advert closes the next one is loaded.
/// </summary>
public sealed class AdsManager : Component, IRewardedAdvert
{
    /// <summary>Google's public test unit for rewarded adverts; real builds set FOODCHAIN_AD_UNIT_ID.</summary>
    public const string TestAdUnitId = "ca-app-pub-3940256099942544/5224354917";

    public const string AdUnitIdVariable = "FOODCHAIN_AD_UNIT_ID";

    public const int RewardMoney = 100;

    private const float FirstRetryDelay = 5f;
    private const float MaxRetryDelay = 60f;

    public static AdsManager? Instance;

    public Label? rewardTextADS;
    public bool adWatchedResearch;

    private readonly string _adUnitId = ReadAdUnitId();
    private IRewardedAdProvider? _rewardedAd;

    // SDK callbacks may come from any thread; their effects wait here for the game thread.
    private readonly ConcurrentQueue<Action> pending = new();
    private IRewardedAdProvider? provider;
    private bool loading;
    private int showsAwaitingReward;
    private float nextRetryDelay = FirstRetryDelay;
    private Routine? retryRoutine;

    /// <summary>
    /// Makes the advertising SDK for each game scene. Hosts replace it before the scene loads
    /// (the desktop with its on-screen advert); the default needs no screen.
    /// </summary>
    public static Func<IRewardedAdProvider> ProviderFactory { get; set; } = static () => new SimulatedRewardedAdProvider();

    public string AdUnitId => _adUnitId;

    /// <summary>Whether an advert is loaded and could be shown now.</summary>
    public bool IsReady => _rewardedAd is { CanShow: true };

    public static string ReadAdUnitId()
    {
        var value = Environment.GetEnvironmentVariable(AdUnitIdVariable);
        return string.IsNullOrWhiteSpace(value) ? TestAdUnitId : value.Trim();
    }

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    protected override void OnStart()
    {
        provider = ProviderFactory();
        provider.Initialized += HandleInitialized;
        provider.Loaded += HandleLoaded;
        provider.LoadFailed += HandleLoadFailed;
        provider.Paid += HandlePaid;
        provider.ImpressionRecorded += HandleImpression;
        provider.Clicked += HandleClicked;
        provider.Opened += HandleOpened;
        provider.Closed += HandleClosed;
        provider.FailedToShow += HandleFailedToShow;
        provider.RewardEarned += HandleReward;
        provider.Initialize();
    }

    protected override void OnFrame()
    {
        provider?.Poll();
        while (pending.TryDequeue(out var apply))
        {
            apply();
        }
    }

    protected override void OnDestroyed()
    {
        if (provider is null)
        {
            return;
        }

        provider.Initialized -= HandleInitialized;
        provider.Loaded -= HandleLoaded;
        provider.LoadFailed -= HandleLoadFailed;
        provider.Paid -= HandlePaid;
        provider.ImpressionRecorded -= HandleImpression;
        provider.Clicked -= HandleClicked;
        provider.Opened -= HandleOpened;
        provider.Closed -= HandleClosed;
        provider.FailedToShow -= HandleFailedToShow;
        provider.RewardEarned -= HandleReward;
        provider.Destroy();
        provider = null;
        _rewardedAd = null;
    }

    /// <summary>Starts the loaded advert; true when one has started. The caller grants its benefit at once.</summary>
    public bool ShowRewardedAd()
    {
        if (_rewardedAd is null || !_rewardedAd.CanShow)
        {
            return false;
        }

        showsAwaitingReward++;
        _rewardedAd.Show();
        return true;
    }

    /// <summary>The research panel's free-research button: one research costs nothing after the advert.</summary>
    public void ShowRewardedResearch()
    {
        if (ShowRewardedAd())
        {
            adWatchedResearch = true;
            if (rewardTextADS is not null)
            {
                rewardTextADS.Text = "1 free search";
            }
        }
        else
        {
            Log.Debug("Araştırma reklamı gösterilemedi");
        }
    }

    private void LoadRewardedAd()
    {
        if (provider is null)
        {
            return;
        }

        StopRoutine(retryRoutine);
        retryRoutine = null;
        if (_rewardedAd is not null)
        {
            _rewardedAd.Destroy();
            _rewardedAd = null;
        }

        Log.Debug("Loading the rewarded ad.");
        loading = true;
        provider.Load(_adUnitId);
    }

    private void ApplyLoaded(string response)
    {
        if (!loading)
        {
            return;
        }

        loading = false;
        nextRetryDelay = FirstRetryDelay;
        Log.Debug("Rewarded ad loaded with response : " + response);
        _rewardedAd = provider;
    }

    private void ApplyLoadFailed(string error)
    {
        if (!loading)
        {
            return;
        }

        loading = false;
        Log.Error("Rewarded ad failed to load an ad with error : " + error);

        // Without a retry a single failed load would leave the game without adverts for good.
        float delay = nextRetryDelay;
        nextRetryDelay = MathF.Min(nextRetryDelay * 2f, MaxRetryDelay);
        Log.Debug("Rewarded ad load retried in " + delay.ToString(CultureInfo.InvariantCulture) + " s.");
        retryRoutine = StartRoutine(RetryLoad(delay));
    }

    private IEnumerator RetryLoad(float delay)
    {
        // Real time: the retry goes on while a dialogue holds the game at speed 0.
        yield return Wait.UnscaledSeconds(delay);
        retryRoutine = null;
        LoadRewardedAd();
    }

    private void ApplyReward()
    {
        // One reward per advert shown: a repeated report must not pay twice.
        if (showsAwaitingReward <= 0)
        {
            Log.Warning("Rewarded ad reported a reward without a show; ignored.");
            return;
        }

        showsAwaitingReward--;
        Singleton.Live(GameManager.Instance)?.ChangeMoney(RewardMoney);
        Log.Debug(" Reklam gösterildi");
    }

    private void ApplyClosed()
    {
        if (!loading)
        {
            LoadRewardedAd();
        }

        Log.Debug("Rewarded ad full screen content closed.");
    }

    private void ApplyFailedToShow(string error)
    {
        Log.Error("Rewarded ad failed to open full screen content with error : " + error);
        if (showsAwaitingReward > 0)
        {
            showsAwaitingReward--;
        }

        // The advert that failed is likely stale; a fresh one gives the next request a chance.
        LoadRewardedAd();
    }

    private void HandleInitialized() => pending.Enqueue(LoadRewardedAd);

    private void HandleLoaded(string response) => pending.Enqueue(() => ApplyLoaded(response ?? string.Empty));

    private void HandleLoadFailed(string error) => pending.Enqueue(() => ApplyLoadFailed(error ?? string.Empty));

    private void HandlePaid(long value, string currency) =>
        pending.Enqueue(() => Log.Debug(string.Format(CultureInfo.InvariantCulture, "Rewarded ad paid {0} {1}.", value, currency)));

    private void HandleImpression() => pending.Enqueue(static () => Log.Debug("Rewarded ad recorded an impression."));

    private void HandleClicked() => pending.Enqueue(static () => Log.Debug("Rewarded ad was clicked."));

    private void HandleOpened() => pending.Enqueue(static () => Log.Debug("Rewarded ad full screen content opened."));

    private void HandleClosed() => pending.Enqueue(ApplyClosed);

    private void HandleFailedToShow(string error) => pending.Enqueue(() => ApplyFailedToShow(error ?? string.Empty));

    private void HandleReward() => pending.Enqueue(ApplyReward);
}
