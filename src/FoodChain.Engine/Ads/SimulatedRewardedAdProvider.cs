namespace FoodChain.Engine.Ads;

/// <summary>
/// A stand-in advertising SDK for headless runs: an advert is ready a short while after it is asked for,
/// and a show is watched to the end at once.
/// </summary>
public sealed class SimulatedRewardedAdProvider : IRewardedAdProvider
{
    private readonly SimulatedAdLoad load = new();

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
    public float LoadDelay
    {
        get => load.Delay;
        set => load.Delay = value;
    }

    public bool CanShow => load.Ready;

    public void Initialize() => Initialized?.Invoke();

    public void Load(string adUnitId)
    {
        if (load.Begin(adUnitId) is { } error)
        {
            LoadFailed?.Invoke(error);
        }
    }

    public void Show()
    {
        if (!load.Ready)
        {
            FailedToShow?.Invoke("No advert is loaded.");
            return;
        }

        load.Use();
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        RewardEarned?.Invoke();
        Closed?.Invoke();
    }

    public void Destroy()
    {
        load.Cancel();
    }

    public void Poll()
    {
        if (load.Poll())
        {
            Loaded?.Invoke("simulated");
        }
    }
}
