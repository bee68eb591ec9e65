using FoodChain.Engine;
using FoodChain.Engine.Ads;

namespace FoodChain.Game.Shell;

/// <summary>
/// A stand-in advertising SDK for the window: a loaded advert plays as a full-screen overlay with a countdown in
/// real time. Watching it to the end earns the reward; the close button ends it, early or not. Everything happens
/// on the game thread.
/// </summary>
public sealed class OverlayRewardedAdProvider : IRewardedAdProvider
{
    private bool loading;
    private double readyAt;
    private bool loaded;
    private RewardedAdOverlay? overlay;

    public event Action? Initialized;

    public event Action<string>? Loaded;

    public event Action<string>? LoadFailed;

    // A simulated advert earns nothing.
    public event Action<long, string>? Paid
    {
        add { }
        remove { }
    }

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public event Action? RewardEarned;

    /// <summary>Real seconds from a load request to a ready advert.</summary>
    public float LoadDelay { get; set; } = 1f;

    /// <summary>Real seconds the advert must play before it earns the reward.</summary>
    public float WatchSeconds { get; set; } = 5f;

    /// <summary>The advert on screen now, if any.</summary>
    public RewardedAdOverlay? Overlay => overlay is not null && overlay.Object.IsAlive() ? overlay : null;

    public bool CanShow => loaded && Overlay is null;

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
        if (!loaded || Overlay is not null)
        {
            FailedToShow?.Invoke("No advert is loaded.");
            return;
        }

        if (GameHost.Current is null)
        {
            FailedToShow?.Invoke("No screen to show the advert on.");
            return;
        }

        loaded = false;
        overlay = RewardedAdOverlay.Create(WatchSeconds);
        overlay.CountdownEnded += HandleCountdownEnded;
        overlay.CloseClicked += HandleCloseClicked;
        overlay.PlayClicked += HandlePlayClicked;
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
    }

    public void Destroy()
    {
        loaded = false;
        loading = false;
        DropOverlay();
    }

    public void Poll()
    {
        if (loading && GameTime.UnscaledTime >= readyAt)
        {
            loading = false;
            loaded = true;
            Loaded?.Invoke("simulated");
        }

        // Something else took the overlay down (a scene change): the advert is over all the same.
        if (overlay is not null && !overlay.Object.IsAlive())
        {
            overlay = null;
            Closed?.Invoke();
        }
    }

    private void HandleCountdownEnded() => RewardEarned?.Invoke();

    private void HandlePlayClicked() => Clicked?.Invoke();

    private void HandleCloseClicked()
    {
        DropOverlay();
        Closed?.Invoke();
    }

    private void DropOverlay()
    {
        if (overlay is null)
        {
            return;
        }

        overlay.CountdownEnded -= HandleCountdownEnded;
        overlay.CloseClicked -= HandleCloseClicked;
        overlay.PlayClicked -= HandlePlayClicked;
        SceneObject.Destroy(overlay.Object);
        overlay = null;
    }
}
