using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// Animates one value of a scene object over a duration. Created playing; the start value is taken
/// when it is created. A tween whose target is destroyed ends silently, without its completion.
/// </summary>
public sealed class Tween
{
    private const float EndTolerance = 1e-4f;

    // What the tween moves and between which values, kept here rather than in a closure, so that starting a tween
    // allocates the tween alone.
    private readonly Channel channel;
    private readonly Transform? transform;
    private readonly RectTransform? rect;
    private readonly Vector4 from;
    private readonly Vector4 to;
    private readonly Action<float>? setter;
    private Action? onComplete;
    private Delegate? completeWithState;
    private object? completeState;
    private Action<Delegate, object?>? invokeWithState;

    private Tween(SceneObject target, float duration, Channel channel)
    {
        Target = target;
        Duration = duration;
        this.channel = channel;
        CreatedFrame = GameTime.Frame;
        (GameHost.Current ?? throw new InvalidOperationException("No game host is running.")).Tweens.Add(this);
    }

    private Tween(Transform transform, float duration, Channel channel, Vector3 from, Vector3 to)
        : this(transform.Owner, duration, channel)
    {
        this.transform = transform;
        this.from = new Vector4(from, 0f);
        this.to = new Vector4(to, 0f);
    }

    private Tween(Transform transform, float duration, Quaternion from, Quaternion to)
        : this(transform.Owner, duration, Channel.Rotation)
    {
        this.transform = transform;
        this.from = new Vector4(from.X, from.Y, from.Z, from.W);
        this.to = new Vector4(to.X, to.Y, to.Z, to.W);
    }

    private Tween(RectTransform rect, float duration, Vector2 from, Vector2 to)
        : this(rect.Object, duration, Channel.AnchoredPosition)
    {
        this.rect = rect;
        this.from = new Vector4(from, 0f, 0f);
        this.to = new Vector4(to, 0f, 0f);
    }

    private Tween(SceneObject target, float duration, float from, float to, Action<float> setter)
        : this(target, duration, Channel.Value)
    {
        this.from = new Vector4(from, 0f, 0f, 0f);
        this.to = new Vector4(to, 0f, 0f, 0f);
        this.setter = setter;
    }

    private enum Channel
    {
        Position,
        LocalPosition,
        LocalScale,
        Rotation,
        AnchoredPosition,
        Value,
    }

    public SceneObject Target { get; }

    public float Duration { get; }

    public float Elapsed { get; private set; }

    public Ease EaseKind { get; private set; } = Ease.OutQuad;

    public bool Unscaled { get; private set; }

    public bool IsDone { get; private set; }

    internal long CreatedFrame { get; }

    public static Tween Move(Transform transform, Vector3 to, float duration) =>
        new(transform, duration, Channel.Position, transform.Position, to);

    public static Tween MoveLocal(Transform transform, Vector3 to, float duration) =>
        new(transform, duration, Channel.LocalPosition, transform.LocalPosition, to);

    public static Tween Scale(Transform transform, Vector3 to, float duration) =>
        new(transform, duration, Channel.LocalScale, transform.LocalScale, to);

    /// <summary>Rotates the local rotation to the given Euler angles (degrees), the shortest way round.</summary>
    public static Tween Rotate(Transform transform, Vector3 toEulerDegrees, float duration)
    {
        var from = transform.LocalRotation;
        var to = MathUtil.FromEulerDegrees(toEulerDegrees);
        if (Quaternion.Dot(from, to) < 0f)
        {
            to = Quaternion.Negate(to);
        }

        return new Tween(transform, duration, from, to);
    }

    public static Tween AnchoredPosition(RectTransform rect, Vector2 to, float duration) =>
        new(rect, duration, rect.AnchoredPosition, to);

    /// <summary>A tween of any float, for values that have no dedicated tween.</summary>
    public static Tween Value(SceneObject target, float from, float to, float duration, Action<float> setter) =>
        new(target, duration, from, to, setter);

    public Tween SetEase(Ease ease)
    {
        EaseKind = ease;
        return this;
    }

    /// <summary>Runs on real time, unaffected by the game time scale.</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>
    /// A completion that gets <paramref name="state"/>: with a static callback (<c>static coin =&gt; ...</c>) it needs
    /// no closure, so a tween started every sale allocates nothing more for its ending. Runs after any
    /// <see cref="OnComplete(Action)"/>; one per tween, a second replaces the first.
    /// </summary>
    public Tween OnComplete<T>(Action<T> callback, T state)
        where T : class
    {
        completeWithState = callback;
        completeState = state;
        invokeWithState = static (d, s) => ((Action<T>)d)((T)s!);
        return this;
    }

    /// <summary>Tweens play from creation; kept for call sites that read as "configure, then play".</summary>
    public Tween Play() => this;

    /// <summary>Stops the tween where it is, without its completion.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Advances by this frame's time. Returns false once finished.</summary>
    internal bool Advance()
    {
        if (IsDone)
        {
            return false;
        }

        if (!Target.IsAlive())
        {
            IsDone = true;
            return false;
        }

        if (CreatedFrame >= GameTime.Frame)
        {
            return true;
        }

        Elapsed += Unscaled ? GameTime.UnscaledDelta : GameTime.Delta;
        // Frame lengths summed in floats fall a hair short of round durations; that hair must not cost a frame.
        float progress = Duration <= 0f || Elapsed + EndTolerance >= Duration ? 1f : MathUtil.Clamp01(Elapsed / Duration);
        float eased = progress >= 1f ? 1f : Easing.Evaluate(EaseKind, progress);
        Apply(eased);
        if (progress < 1f)
        {
            return true;
        }

        IsDone = true;
        onComplete?.Invoke();
        invokeWithState?.Invoke(completeWithState!, completeState);
        return false;
    }

    private void Apply(float t)
    {
        switch (channel)
        {
            case Channel.Position:
                transform!.Position = Lerp3(t);
                break;
            case Channel.LocalPosition:
                transform!.LocalPosition = Lerp3(t);
                break;
            case Channel.LocalScale:
                transform!.LocalScale = Lerp3(t);
                break;
            case Channel.Rotation:
                transform!.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(
                    new Quaternion(from.X, from.Y, from.Z, from.W), new Quaternion(to.X, to.Y, to.Z, to.W), t));
                break;
            case Channel.AnchoredPosition:
                rect!.AnchoredPosition = Vector2.Lerp(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), t);
                break;
            case Channel.Value:
                setter!(MathUtil.Lerp(from.X, to.X, t));
                break;
        }
    }

    private Vector3 Lerp3(float t) => Vector3.Lerp(new Vector3(from.X, from.Y, from.Z), new Vector3(to.X, to.Y, to.Z), t);
}
