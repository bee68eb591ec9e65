using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// Animates one value of a scene object over a duration. Created playing; the start value is taken
/// when it is created. A tween whose target is destroyed ends silently, without its completion.
/// </summary>
public sealed class Tween
{
    private const float EndTolerance = 1e-4f;
    private readonly Action<float> apply;
    private Action? onComplete;

    private Tween(SceneObject target, float duration, Action<float> apply)
    {
        Target = target;
        Duration = duration;
        this.apply = apply;
        CreatedFrame = GameTime.Frame;
        (GameHost.Current ?? throw new InvalidOperationException("No game host is running.")).Tweens.Add(this);
    }

    public SceneObject Target { get; }

    public float Duration { get; }

    public float Elapsed { get; private set; }

    public Ease EaseKind { get; private set; } = Ease.OutQuad;

    public bool Unscaled { get; private set; }

    public bool IsDone { get; private set; }

    internal long CreatedFrame { get; }

    public static Tween Move(Transform transform, Vector3 to, float duration)
    {
        var from = transform.Position;
        return new Tween(transform.Owner, duration, t => transform.Position = Vector3.Lerp(from, to, t));
    }

    public static Tween MoveLocal(Transform transform, Vector3 to, float duration)
    {
        var from = transform.LocalPosition;
        return new Tween(transform.Owner, duration, t => transform.LocalPosition = Vector3.Lerp(from, to, t));
    }

    public static Tween Scale(Transform transform, Vector3 to, float duration)
    {
        var from = transform.LocalScale;
        return new Tween(transform.Owner, duration, t => transform.LocalScale = Vector3.Lerp(from, to, t));
    }

    /// <summary>Rotates the local rotation to the given Euler angles (degrees), the shortest way round.</summary>
    public static Tween Rotate(Transform transform, Vector3 toEulerDegrees, float duration)
    {
        var from = transform.LocalRotation;
        var to = MathUtil.FromEulerDegrees(toEulerDegrees);
        if (Quaternion.Dot(from, to) < 0f)
        {
            to = Quaternion.Negate(to);
        }

        return new Tween(transform.Owner, duration, t => transform.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(from, to, t)));
    }

    public static Tween AnchoredPosition(RectTransform rect, Vector2 to, float duration)
    {
        var from = rect.AnchoredPosition;
        return new Tween(rect.Object, duration, t => rect.AnchoredPosition = Vector2.Lerp(from, to, t));
    }

    /// <summary>A tween of any float, for values that have no dedicated tween.</summary>
    public static Tween Value(SceneObject target, float from, float to, float duration, Action<float> setter) =>
        new(target, duration, t => setter(MathUtil.Lerp(from, to, t)));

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
        apply(eased);
        if (progress < 1f)
        {
            return true;
        }

        IsDone = true;
        onComplete?.Invoke();
        return false;
    }
}
