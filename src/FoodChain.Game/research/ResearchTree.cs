using System.Collections;
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Core;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Research;

/// <summary>
/// What the four research trees share: starting an item (sound, button off, payment, timed fill on this
/// component) and finishing it (sound, particle burst). Each tree keeps its own items and reveals.
/// </summary>
public abstract class ResearchTree : Component
{
    public const float ResearchTime = 5.0f;

    public const string FreeResearchText = "Get free Research";

    /// <summary>How long the completion's particle burst plays.</summary>
    private const float BurstSeconds = 1.2f;

    private Routine? burstRoutine;

    protected abstract ParticleEffect? Particles { get; }

    /// <summary>
    /// Starts one item: its button goes off for good, the tree's own <paramref name="payResearch"/> pays for it, and
    /// its image fills over 5 s.
    /// </summary>
    protected void Begin<TItem>(Button? button, Image? image, TItem item, Action<TItem> payResearch, Action unlocks)
    {
        Singleton.Live(AudioManager.Instance)?.PlaySound(Sounds.ResearchSelect);
        button?.Interactable = false;
        payResearch(item);
        var panel = Singleton.Live(ResearchScript.Instance) ?? throw new InvalidOperationException("The research panel is missing.");
        StartRoutine(panel.LoadButtonCoroutine(image, ResearchTime, () =>
        {
            unlocks();
            Singleton.Live(AudioManager.Instance)?.PlaySound(Sounds.ResearchComplate001);
            Burst(image);
        }));
    }

    /// <summary>Charges a price (stored negative) unless an advert has won a free research, which this uses up.</summary>
    protected static void Pay(int price)
    {
        var store = Singleton.Live(GameManager.Instance);
        if (Singleton.Live(AdsManager.Instance) is { adWatchedResearch: true } ads)
        {
            store?.ChangeMoney(0);
            ads.adWatchedResearch = false;
            ads.rewardTextADS?.Text = FreeResearchText;
            return;
        }

        store?.ChangeMoney(price);
    }

    /// <summary>Buys an area once it is researched: 500, then the area is shown as bought.</summary>
    protected static void BuyArea(bool canBuy, int price, Action showBought)
    {
        if (!canBuy)
        {
            Log.Debug("Cant buy notification");
            return;
        }

        Singleton.Live(GameManager.Instance)?.ChangeMoney(price);
        showBought();
    }

    /// <summary>An area bought: its buy panel goes, what it holds comes.</summary>
    protected static void ShowBought(SceneObject? buyPanel, SceneObject? place, SceneObject? alsoShown = null)
    {
        alsoShown?.SetActive(true);
        buyPanel?.SetActive(false);
        place?.SetActive(true);
    }

    protected static void On(Button? button) => button?.Interactable = true;

    protected static void Show(SceneObject? obj) => obj?.SetActive(true);

    /// <summary>The burst plays over the item just done.</summary>
    private void Burst(Image? over)
    {
        if (Particles is not { } effect)
        {
            return;
        }

        if (over is not null && effect.GetComponent<RectTransform>() is { } rect)
        {
            var (pos, size) = over.Rect.CanvasRect();
            rect.Position = pos + (size / 2f);
        }

        StopRoutine(burstRoutine);
        effect.Stop();
        effect.Play();
        burstRoutine = StartRoutine(StopAfter(effect, BurstSeconds));
    }

    private static IEnumerator StopAfter(ParticleEffect effect, float seconds)
    {
        yield return Wait.Seconds(seconds);
        effect.Stop();
    }
}
