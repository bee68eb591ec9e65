using System.Globalization;
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Core;

/// <summary>
/// Flies coin, meat and feed icons to the counters. Coins are decoration and fly only while the restaurant is
/// shown; each meat or feed icon credits 5 units when it lands. Icons come from pools made once at start.
/// </summary>
public sealed class MoneyAnimation : Component
{
    /// <summary>Units one meat or feed icon carries.</summary>
    public const int UnitsPerIcon = 5;

    public static MoneyAnimation? Instance;

    public int maxPrefabCount = 10;
    private static readonly Action<GameManager> CreditMeat = static store => store.meat += UnitsPerIcon;
    private static readonly Action<GameManager> CreditFeed = static store => store.animalFeed += UnitsPerIcon;
    private readonly Queue<IconFlight> moneyQueue = new();
    private readonly Queue<IconFlight> meatQueue = new();
    private readonly Queue<IconFlight> feedQueue = new();
    public float minAnimDuration = 0.8f;
    public float maxAnimDuration = 1.2f;
    private Camera? mainCamera;
    public SceneObject? mainCanvas;
    public SceneObject? AnimatedMoneyPrefab;
    public RectTransform? targetMoneyUI;
    public SceneObject? targetMeatUI;
    public SceneObject? startMeatUI;
    public SceneObject? AnimatedMeetPrefab;
    public SceneObject? startFeedUI;
    public SceneObject? targetFeedUI;
    public SceneObject? AnimatedFeedPrefab;
    public int cameraNO = 1;

    /// <summary>The camera areas whose changes <see cref="cameraNO"/> follows; the scene's builder sets it.</summary>
    public ICameraAreas? areas;

    /// <summary>Free icons of each kind, for tests and the debug overlay.</summary>
    public int FreeCoins => moneyQueue.Count;

    public int FreeMeatIcons => meatQueue.Count;

    public int FreeFeedIcons => feedQueue.Count;

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    protected override void OnStart()
    {
        if (areas.Live() is { } shown)
        {
            shown.FollowArea(Instance_OnSelectedCounterChanged);
        }
        else
        {
            Log.Error("MoneyAnimation has no camera areas; coins will fly in every area.");
        }

        FillPool(AnimatedMoneyPrefab, moneyQueue, ownSorting: false, credit: null);
        FillPool(AnimatedMeetPrefab, meatQueue, ownSorting: true, CreditMeat);
        FillPool(AnimatedFeedPrefab, feedQueue, ownSorting: false, CreditFeed);
        mainCamera = Camera.Main;
    }

    /// <summary>Flies up to <paramref name="amount"/> coins from a world point to the money counter; money is unchanged.</summary>
    public void AnimateMoney(Vector3 worldPosition, int amount)
    {
        if (cameraNO != 1 || targetMoneyUI is null)
        {
            return;
        }

        var camera = mainCamera.IsAlive() ? mainCamera! : Camera.Main;
        if (camera is null)
        {
            return;
        }

        var screen = camera.WorldToScreen(worldPosition);
        var from = Canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        var to = targetMoneyUI.Position;
        for (int i = 0; i < amount; i++)
        {
            if (moneyQueue.Count == 0)
            {
                continue;
            }

            Fly(moneyQueue.Dequeue(), from, to);
        }
    }

    public void AddMoney(Vector3 worldPosition, int amount) => AnimateMoney(worldPosition, amount);

    /// <summary>Flies up to <paramref name="amount"/> meat icons; each adds 5 meat when it lands.</summary>
    public void AddMeatAnimation(int amount) =>
        FlyStock(amount, meatQueue, startMeatUI, targetMeatUI, CreditMeat);

    /// <summary>Flies up to <paramref name="amount"/> feed icons; each adds 5 feed when it lands.</summary>
    public void AddFeedAnimation(int amount) =>
        FlyStock(amount, feedQueue, startFeedUI, targetFeedUI, CreditFeed);

    private void FlyStock(int amount, Queue<IconFlight> pool, SceneObject? start, SceneObject? target, Action<GameManager> credit)
    {
        var from = CanvasPoint(start);
        var to = CanvasPoint(target);
        for (int i = 0; i < amount; i++)
        {
            if (pool.Count == 0)
            {
                // The purchase is already paid for: what has no icon to carry it arrives at once.
                if (Singleton.Live(GameManager.Instance) is { } store)
                {
                    credit(store);
                }

                continue;
            }

            Fly(pool.Dequeue(), from, to);
        }
    }

    private void Fly(IconFlight flight, Vector2 from, Vector2 to)
    {
        var icon = flight.Icon;
        icon.SetActive(true);
        var rect = icon.GetComponent<RectTransform>() ?? icon.AddComponent<RectTransform>();
        rect.Position = to;
        var end = rect.AnchoredPosition;
        rect.Position = from;
        float duration = GameRandom.Range(minAnimDuration, maxAnimDuration);
        Tween.AnchoredPosition(rect, end, duration).SetEase(Ease.InOutBack).OnComplete(static f => f.Land(), flight);
    }

    private void FillPool(SceneObject? template, Queue<IconFlight> pool, bool ownSorting, Action<GameManager>? credit)
    {
        if (template is null)
        {
            return;
        }

        for (int i = 0; i < maxPrefabCount; i++)
        {
            var icon = SceneObject.Instantiate(template, mainCanvas);
            icon.SetActive(false);
            pool.Enqueue(new IconFlight(icon, pool, credit));
            if (ownSorting && NearestCanvas(icon) is { } canvas)
            {
                canvas.SortingOrder = 10;
            }
        }
    }

    private void Instance_OnSelectedCounterChanged(int shownArea)
    {
        cameraNO = shownArea;
        Log.Debug("MoneyAnimation area " + cameraNO.ToString(CultureInfo.InvariantCulture));
    }

    private static Canvas? NearestCanvas(SceneObject icon)
    {
        for (var o = icon; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    private static Vector2 CanvasPoint(SceneObject? obj) =>
        obj?.GetComponent<RectTransform>() is { } rect ? rect.Position : new Vector2(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f);
}
