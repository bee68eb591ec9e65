namespace FoodChain.Game.Core;

/// <summary>The advert service as the calendar's speed-up button sees it.</summary>
public interface IRewardedAdvert
{
    /// <summary>Starts a loaded rewarded advert; true when one has started.</summary>
    bool ShowRewardedAd();
}
