namespace FoodChain.Engine.Ads;

/// <summary>
/// A stand-in advertising SDK for headless runs: an advert is ready a short while after it is asked for,
/// and a show is watched to the end at once.
/// </summary>
public sealed class SimulatedRewardedAdProvider : IRewardedAdProvider
{
    private bool loading;
    private double readyAt;
    private bool loaded;

    public event Action? Initialized;

    public event Action<string>? Loaded;

    public event Action<string>? LoadFailed;

    // A simulated advert earns nothing and has nothing to click.
    public event Action<long, string>? Paid
    {
        add { }
        remove { }
    }

    public event Action? ImpressionRecorded;

    public event Action? Clicked
    {
        add { }
        remove { }
    }

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public event Action? RewardEarned;

    /// <summary>Real seconds from a load request to a ready advert.</summary>
    public float LoadDelay { get; set; } = 1f;

    public bool CanShow => loaded;

    public void Initialize() => Initialized?.Invoke();

    public void Load(string adUnitId)
    {
        if (string.IsNullOrEmpty(adUnitId))
        {
            LoadFailed?.Invoke("No ad unit identifier.");
            return;
        }

        loaded = false;
        loading = true;
        readyAt = GameTime.UnscaledTime + LoadDelay;
    }

    public void Show()
    {
        if (!loaded)
        {
            FailedToShow?.Invoke("No advert is loaded.");
            return;
        }

        loaded = false;
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        RewardEarned?.Invoke();
        Closed?.Invoke();
    }

    public void Destroy()
    {
        loaded = false;
        loading = false;
    }

    public void Poll()
    {
        if (loading && GameTime.UnscaledTime >= readyAt)
        {
            loading = false;
            loaded = true;
            Loaded?.Invoke("simulated");
        }
    }
}
