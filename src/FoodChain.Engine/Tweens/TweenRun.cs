using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// What one playing tween animates and how far it is, reused by the engine once the tween ends: a coin flies every
/// sale. Game code holds a <see cref="Tween"/> handle instead, which knows the generation it was made for.
/// </summary>
internal sealed class TweenRun
{
    private const float EndTolerance = 1e-4f;

    // What the tween moves and between which values, kept here rather than in a closure, so that starting a tween
    // needs no allocation of its own.
    private Channel channel;
    private Transform? transform;
    private RectTransform? rect;
    private Vector4 from;
    private Vector4 to;
    private Action<float>? setter;
    private Action? onComplete;
    private Delegate? completeWithState;
    private object? completeState;
    private Action<Delegate, object?>? invokeWithState;

    internal enum Channel
    {
        Position,
        LocalPosition,
        LocalScale,
        Rotation,
        AnchoredPosition,
        Value,
    }

    /// <summary>Counts the uses of this run; a handle of an earlier use no longer matches.</summary>
    public int Generation { get; private set; }

    public SceneObject? Target { get; private set; }

    public float Duration { get; private set; }

    public float Elapsed { get; private set; }

    public Ease EaseKind { get; set; }

    public bool Unscaled { get; set; }

    public bool IsDone { get; private set; }

    public long CreatedFrame { get; private set; }

    public void Begin(SceneObject target, float duration, Channel kind, Vector4 start, Vector4 end)
    {
        Target = target;
        Duration = duration;
        channel = kind;
        from = start;
        to = end;
        Elapsed = 0f;
        EaseKind = Ease.OutQuad;
        Unscaled = false;
        IsDone = false;
        CreatedFrame = GameTime.Frame;
    }

    public void Moving(Transform moved) => transform = moved;

    public void Moving(RectTransform moved) => rect = moved;

    public void Setting(Action<float> set) => setter = set;

    public void OnComplete(Action callback) => onComplete += callback;

    public void OnComplete<T>(Action<T> callback, T state)
        where T : class
    {
        completeWithState = callback;
        completeState = state;
        invokeWithState = static (d, s) => ((Action<T>)d)((T)s!);
    }

    public void Kill() => IsDone = true;

    /// <summary>Forgets the ended use, so that nothing it pointed at is kept, and outdates its handles.</summary>
    public void Recycle()
    {
        Generation++;
        Target = null;
        transform = null;
        rect = null;
        setter = null;
        onComplete = null;
        completeWithState = null;
        completeState = null;
        invokeWithState = null;
    }

    /// <summary>Advances by this frame's time. Returns false once finished.</summary>
    public bool Advance()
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
