using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// A handle to a tween, which animates one value of a scene object over a duration. Created playing; the start value
/// is taken when it is created. A tween whose target is destroyed ends silently, without its completion.
/// </summary>
/// <remarks>
/// The engine reuses a tween's state once it has ended, so starting one allocates nothing. A handle kept past the
/// end (to kill a tween that may long be over) stays safe: it belongs to its own use alone, reads as done, and its
/// calls do nothing, whatever tween now plays in the reused state.
/// </remarks>
public readonly struct Tween
{
    private readonly TweenRun? run;
    private readonly int generation;

    private Tween(TweenRun run)
    {
        this.run = run;
        generation = run.Generation;
    }

    /// <summary>The tween's object, or null once the handle is outdated.</summary>
    public SceneObject? Target => Live?.Target;

    public float Duration => Live?.Duration ?? 0f;

    public float Elapsed => Live?.Elapsed ?? 0f;

    public Ease EaseKind => Live?.EaseKind ?? Ease.OutQuad;

    public bool Unscaled => Live?.Unscaled ?? false;

    /// <summary>True once the tween has ended, also for an outdated handle and for the default one.</summary>
    public bool IsDone => Live?.IsDone ?? true;

    // The run, while it still plays this handle's tween.
    private TweenRun? Live => run is not null && run.Generation == generation ? run : null;

    public static Tween Move(Transform transform, Vector3 to, float duration) =>
        Start(transform, duration, TweenRun.Channel.Position, transform.Position, to);

    public static Tween MoveLocal(Transform transform, Vector3 to, float duration) =>
        Start(transform, duration, TweenRun.Channel.LocalPosition, transform.LocalPosition, to);

    public static Tween Scale(Transform transform, Vector3 to, float duration) =>
        Start(transform, duration, TweenRun.Channel.LocalScale, transform.LocalScale, to);

    /// <summary>Rotates the local rotation to the given Euler angles (degrees), the shortest way round.</summary>
    public static Tween Rotate(Transform transform, Vector3 toEulerDegrees, float duration)
    {
        var from = transform.LocalRotation;
        var to = MathUtil.FromEulerDegrees(toEulerDegrees);
        if (Quaternion.Dot(from, to) < 0f)
        {
            to = Quaternion.Negate(to);
        }

        var run = Rent();
        run.Begin(transform.Owner, duration, TweenRun.Channel.Rotation, new Vector4(from.X, from.Y, from.Z, from.W), new Vector4(to.X, to.Y, to.Z, to.W));
        run.Moving(transform);
        return Play(run);
    }

    public static Tween AnchoredPosition(RectTransform rect, Vector2 to, float duration)
    {
        var run = Rent();
        run.Begin(rect.Object, duration, TweenRun.Channel.AnchoredPosition, new Vector4(rect.AnchoredPosition, 0f, 0f), new Vector4(to, 0f, 0f));
        run.Moving(rect);
        return Play(run);
    }

    /// <summary>A tween of any float, for values that have no dedicated tween.</summary>
    public static Tween Value(SceneObject target, float from, float to, float duration, Action<float> setter)
    {
        var run = Rent();
        run.Begin(target, duration, TweenRun.Channel.Value, new Vector4(from, 0f, 0f, 0f), new Vector4(to, 0f, 0f, 0f));
        run.Setting(setter);
        return Play(run);
    }

    public Tween SetEase(Ease ease)
    {
        if (Live is { } r)
        {
            r.EaseKind = ease;
        }

        return this;
    }

    /// <summary>Runs on real time, unaffected by the game time scale.</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        if (Live is { } r)
        {
            r.Unscaled = unscaled;
        }

        return this;
    }

    public Tween OnComplete(Action callback)
    {
        Live?.OnComplete(callback);
        return this;
    }

    /// <summary>
    /// A completion that gets <paramref name="state"/>: with a static callback (<c>static coin =&gt; ...</c>) it needs
    /// no closure, so a tween started every sale allocates nothing for its ending. Runs after any
    /// <see cref="OnComplete(Action)"/>; one per tween, a second replaces the first.
    /// </summary>
    public Tween OnComplete<T>(Action<T> callback, T state)
        where T : class
    {
        Live?.OnComplete(callback, state);
        return this;
    }

    /// <summary>Tweens play from creation; kept for call sites that read as "configure, then play".</summary>
    public Tween Play() => this;

    /// <summary>Stops the tween where it is, without its completion; nothing for a tween that has ended.</summary>
    public void Kill() => Live?.Kill();

    private static Tween Start(Transform transform, float duration, TweenRun.Channel channel, Vector3 from, Vector3 to)
    {
        var run = Rent();
        run.Begin(transform.Owner, duration, channel, new Vector4(from, 0f), new Vector4(to, 0f));
        run.Moving(transform);
        return Play(run);
    }

    private static TweenRun Rent() => Host.Tweens.Rent();

    private static Tween Play(TweenRun run)
    {
        Host.Tweens.Add(run);
        return new Tween(run);
    }

    private static GameHost Host => GameHost.Current ?? throw new InvalidOperationException("No game host is running.");
}
