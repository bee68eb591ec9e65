/*
 * Waking claims the shared Instance, and starting launches one endless routine that polls the
 * GameManager's stock, so a change in feed shows only at the next pass. The garbage heap is
 * switched separately, by whoever calls OpenCloseGarbageWaste.
 */
using System.Collections;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Barn;

/// <summary>The feed shed's piles, one per full 100 feed, redrawn every 10 s; and the barn's garbage heap.</summary>
public sealed class FeedController : Component
{
    public const float RefreshSeconds = 10f;
    public const int FeedPerPile = 100;

    public static FeedController? Instance;

    public List<SceneObject> feeds = [];
    public SceneObject? GarbageWaste;

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    protected override void OnStart() => StartRoutine(ControlFeedAmount());

    public void OpenCloseGarbageWaste(bool isOpen) => GarbageWaste?.SetActive(isOpen);

    public IEnumerator ControlFeedAmount()
    {
        while (true)
        {
            // With no live GameManager the stock counts as 0, so the piles stay hidden.
            int stock = Singleton.Live(GameManager.Instance)?.animalFeed ?? 0;
            foreach (var pile in feeds)
            {
                pile?.SetActive(false);
            }

            if (stock >= FeedPerPile)
            {
                int piles = stock / FeedPerPile;
                // Stock beyond the list adds nothing: 750 feed makes 7 piles, but a list of 5
                // shows 5.
                for (int i = 0; i < piles && i < feeds.Count; i++)
                {
                    feeds[i]?.SetActive(true);
                }
            }

            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
