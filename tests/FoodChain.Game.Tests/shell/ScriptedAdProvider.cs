/*
 * Records what the game asks of an advertising SDK and raises that SDK's events only when a test
 * calls the matching Raise method. No request triggers an event by itself: Load just adds an entry
 * to the call list, and the test decides whether RaiseLoaded or RaiseLoadFailed follows. HasAdvert
 * joins the two halves, since RaiseLoaded sets it and Show and Destroy clear it.
 */
using FoodChain.Engine.Ads;

namespace FoodChain.Game.Tests.Shell;

/// <summary>An advertising SDK that does what the test says, when it says so, on whichever thread it runs.</summary>
public sealed class ScriptedAdProvider : IRewardedAdProvider
{
    private readonly List<string> calls = [];

    public event Action? Initialized;

    public event Action<string>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<long, string>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public event Action? RewardEarned;

    /// <summary>What the game asked of the SDK, in order: "Initialize", "Load:unit", "Show", "Destroy".</summary>
    public IReadOnlyList<string> Calls => calls;

    /// <summary>
    /// Counts by prefix, so loads of different units add up: "Load:a" and "Load:b" give 2.
    /// </summary>
    public int Loads => calls.Count(c => c.StartsWith("Load:", StringComparison.Ordinal));

    public bool HasAdvert { get; set; }

    public bool CanShow => HasAdvert;

    public void Initialize() => calls.Add("Initialize");

    public void Load(string adUnitId) => calls.Add("Load:" + adUnitId);

    public void Show()
    {
        calls.Add("Show");
        HasAdvert = false;
    }

    public void Destroy()
    {
        calls.Add("Destroy");
        HasAdvert = false;
    }

    public void Poll()
    {
    }

    public void RaiseInitialized() => Initialized?.Invoke();

    public void RaiseLoaded(string response = "test response")
    {
        // Set before the event goes out, so a handler that reads CanShow inside Loaded already
        // sees the advert.
        HasAdvert = true;
        Loaded?.Invoke(response);
    }

    public void RaiseLoadFailed(string error) => LoadFailed?.Invoke(error);

    public void RaisePaid(long value, string currency) => Paid?.Invoke(value, currency);

    public void RaiseImpression() => ImpressionRecorded?.Invoke();

    public void RaiseClicked() => Clicked?.Invoke();

    public void RaiseOpened() => Opened?.Invoke();

    public void RaiseClosed() => Closed?.Invoke();

    public void RaiseFailedToShow(string error) => FailedToShow?.Invoke(error);

    public void RaiseReward() => RewardEarned?.Invoke();
}
