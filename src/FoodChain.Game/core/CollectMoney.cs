/*
 * Sprays coin copies around the screen position of a world point and tweens each one to this
 * object's place on the canvas, where it is destroyed. The burst is pure decoration, as no balance
 * changes here. OnWake claims the shared Instance and keeps the main camera; PlayAnim looks the
 * camera up again if the kept one is gone.
 */
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Core;

/// <summary>A one-off burst of coins sprayed around a world point that gather at this object's place on screen.</summary>
public sealed class CollectMoney : Component
{
    public static CollectMoney? Instance;

    public int MaxCoinsCount = 30;
    private Camera? mainCamera;
    public float SpawnCircleRadius = 10f;
    public SceneObject? moneyPrefab;
    public float CoinFlyDuration = 0.5f;

    protected override void OnWake()
    {
        if (Singleton.Claim(ref Instance, this))
        {
            mainCamera = Camera.Main;
        }
    }

    public void PlayAnim(int count, Vector3 worldPosition)
    {
        // A count of 50 gives 30 coins at the default cap; zero or less gives none.
        int n = Math.Min(count, MaxCoinsCount);
        var camera = mainCamera.IsAlive() ? mainCamera! : Camera.Main;
        if (n <= 0 || moneyPrefab is null || camera is null)
        {
            return;
        }

        var screen = camera.WorldToScreen(worldPosition);
        var start = Canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        var end = Object.GetComponent<RectTransform>()?.Position ?? new Vector2(Transform.Position.X, Transform.Position.Y);
        for (int i = 0; i < n; i++)
        {
            // The spray radius is in screen pixels; the canvas works in its own units.
            var offset = GameRandom.InsideUnitCircle() * SpawnCircleRadius / Canvas.ScaleFactor;
            var coin = SceneObject.Instantiate(moneyPrefab, Object);
            coin.Transform.LocalRotation = Quaternion.Identity;
            var rect = coin.GetComponent<RectTransform>() ?? coin.AddComponent<RectTransform>();
            // The tween works in anchored coordinates, so the coin is put at the end first just to
            // read that point as an AnchoredPosition, then moved to its start.
            rect.Position = end;
            var target = rect.AnchoredPosition;
            rect.Position = start + offset;
            Tween.AnchoredPosition(rect, target, CoinFlyDuration).SetEase(Ease.Linear).OnComplete(static c => SceneObject.Destroy(c), coin);
        }
    }
}
