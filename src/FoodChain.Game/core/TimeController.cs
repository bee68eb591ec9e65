using System.Collections;
using FoodChain.Engine;

namespace FoodChain.Game.Core;

/// <summary>The calendar: one month per minute of game time, the balance history and the speed buttons.</summary>
public sealed class TimeController : Component
{
    public static TimeController? Instance;

    public event Action? OnNewMonthEvent;

    private readonly float dayTime = 60f;
    public SceneObject? rewardText;
    public Label? timeText;
    public SceneObject? MoneyGraph;
    private DateTime currentDate = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    private readonly List<KeyValuePair<string, int>> balanceHistory = [];
    private bool watchedRewardedAd;

    /// <summary>The advert service that the speed-up button offers; the scene's builder sets it.</summary>
    public IRewardedAdvert? ads;

    /// <summary>The graph that the graph button draws; the scene's builder sets it.</summary>
    public IBalanceGraph? graph;

    /// <summary>The balance history, oldest first; the same list for the calendar's whole life.</summary>
    public IReadOnlyList<KeyValuePair<string, int>> BalanceHistory => balanceHistory;

    /// <summary>The month that the next tick shows.</summary>
    public DateTime CurrentDate => currentDate;

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    protected override void OnStart() => StartRoutine(LunarCycleRoutine());

    public const float SlowScale = 0.1f;
    public const float NormalScale = 1f;
    public const float FastScale = 2f;

    public void StopTimeButton() => GameTime.Scale = SlowScale;

    public void NormalTimeButton() => GameTime.Scale = NormalScale;

    /// <summary>Double speed; until one advert has been shown from here, each press offers it.</summary>
    public void SpeedUpTimeButton()
    {
        GameTime.Scale = FastScale;
        if (watchedRewardedAd)
        {
            return;
        }

        if (ads.Live()?.ShowRewardedAd() == true)
        {
            watchedRewardedAd = true;
            rewardText?.SetActive(false);
        }
    }

    /// <summary>Opens or closes the graph window and draws the history again, on every press.</summary>
    public void SentDataToGraph()
    {
        MoneyGraph?.SetActive(!MoneyGraph.ActiveSelf);
        graph.Live()?.AddData(balanceHistory);
    }

    private IEnumerator LunarCycleRoutine()
    {
        while (true)
        {
            var label = Formatting.Month(currentDate);
            if (timeText is not null)
            {
                timeText.Text = label;
            }

            balanceHistory.Add(new KeyValuePair<string, int>(label, Singleton.Live(GameManager.Instance)?.money ?? 0));
            if (balanceHistory.Count > 6)
            {
                balanceHistory.RemoveAt(0);
            }

            currentDate = currentDate.AddMonths(1);
            OnNewMonthEvent?.Invoke();
            yield return Wait.Seconds(dayTime);
        }
    }
}
