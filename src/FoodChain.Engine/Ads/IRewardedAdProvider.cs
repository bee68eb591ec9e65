namespace FoodChain.Engine.Ads;

/// <summary>
/// A rewarded-video advertising SDK, one advert at a time. Calls come from the game thread; the events may be
/// raised on any thread, during a call or later, so a subscriber must not touch game state from its handler.
/// </summary>
public interface IRewardedAdProvider
{
    /// <summary>The SDK is ready to load adverts.</summary>
    event Action? Initialized;

    /// <summary>An advert was loaded; carries the SDK's response information (may be empty).</summary>
    event Action<string>? Loaded;

    /// <summary>A load ended without an advert; carries the error's text (may be empty).</summary>
    event Action<string>? LoadFailed;

    /// <summary>The advert earned money: value in micros of the currency, and the currency code.</summary>
    event Action<long, string>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    /// <summary>The advert took the screen.</summary>
    event Action? Opened;

    /// <summary>The advert gave the screen back; the advert is used up.</summary>
    event Action? Closed;

    /// <summary>A show did not start; carries the error's text. The advert stays loaded.</summary>
    event Action<string>? FailedToShow;

    /// <summary>The viewer watched long enough to earn the reward.</summary>
    event Action? RewardEarned;

    /// <summary>Whether a loaded advert can be shown now. Answered at once, on the game thread.</summary>
    bool CanShow { get; }

    void Initialize();

    /// <summary>Starts loading an advert of the ad unit; ends with <see cref="Loaded"/> or <see cref="LoadFailed"/>.</summary>
    void Load(string adUnitId);

    /// <summary>Shows the loaded advert.</summary>
    void Show();

    /// <summary>Drops the loaded advert, if any; it raises no further events.</summary>
    void Destroy();

    /// <summary>Called once a frame on the game thread, for providers that do their work there.</summary>
    void Poll();
}
