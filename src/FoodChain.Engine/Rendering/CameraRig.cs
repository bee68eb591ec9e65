using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// A state-driven camera rig: each state of its animator names one child camera, and the rig's output
/// camera (the live one) blends to that camera's view whenever the state changes. The child camera of
/// the current state is the rig's live child from the moment the state is played.
/// </summary>
public sealed class CameraRig : Component
{
    private readonly List<(string State, Camera Camera)> views = [];
    private Vector3 fromPosition;
    private Quaternion fromRotation = Quaternion.Identity;
    private float fromFieldOfView;
    private float blendElapsed;
    private Animator? subscribed;

    /// <summary>The animator whose current state picks the view.</summary>
    public Animator? Animator { get; set; }

    /// <summary>The camera the scene is drawn with; it is made live and moved by the rig.</summary>
    public Camera? Output { get; set; }

    /// <summary>Seconds of real time a change of view takes; camera moves ignore the game speed.</summary>
    public float BlendTime { get; set; } = 1f;

    public Ease BlendEase { get; set; } = Ease.InOutCubic;

    /// <summary>The child camera of the current state, or null before any known state.</summary>
    public Camera? LiveChild { get; private set; }

    /// <summary>The live child camera's object name, or null.</summary>
    public string? LiveChildName => LiveChild.IsAlive() ? LiveChild!.Object.Name : null;

    public bool IsBlending { get; private set; }

    /// <summary>Makes <paramref name="camera"/> the view of <paramref name="state"/>.</summary>
    public void AddView(string state, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        views.Add((state, camera));
    }

    public Camera? ViewOf(string? state)
    {
        foreach (var (s, c) in views)
        {
            if (s == state)
            {
                return c;
            }
        }

        return null;
    }

    protected override void OnEnabled()
    {
        subscribed = Animator;
        if (subscribed is not null)
        {
            subscribed.StatePlayed += OnStatePlayed;
        }

        Output?.MakeLive();

        // The first view is shown as it stands; only later changes blend.
        var first = ViewOf(Animator?.CurrentState) ?? (views.Count > 0 ? views[0].Camera : null);
        if (LiveChild is null && first is not null)
        {
            LiveChild = first;
            Snap();
        }
    }

    protected override void OnDisabled()
    {
        if (subscribed is not null)
        {
            subscribed.StatePlayed -= OnStatePlayed;
            subscribed = null;
        }
    }

    protected override void OnFrame()
    {
        if (!IsBlending || Output is null || !LiveChild.IsAlive())
        {
            return;
        }

        blendElapsed += GameTime.UnscaledDelta;
        float t = BlendTime <= 0f ? 1f : MathUtil.Clamp01(blendElapsed / BlendTime);
        float k = Easing.Evaluate(BlendEase, t);
        var target = LiveChild!;
        var output = Output.Transform;
        output.Position = Vector3.Lerp(fromPosition, target.Transform.Position, k);
        output.Rotation = Quaternion.Slerp(fromRotation, target.Transform.Rotation, k);
        Output.FieldOfView = MathUtil.Lerp(fromFieldOfView, target.FieldOfView, k);
        if (t >= 1f)
        {
            IsBlending = false;
        }
    }

    private void OnStatePlayed(string state)
    {
        var next = ViewOf(state);
        if (next is null || next == LiveChild)
        {
            return;
        }

        LiveChild = next;
        if (Output is null)
        {
            return;
        }

        Output.MakeLive();
        fromPosition = Output.Transform.Position;
        fromRotation = Output.Transform.Rotation;
        fromFieldOfView = Output.FieldOfView;
        blendElapsed = 0f;
        IsBlending = true;
    }

    private void Snap()
    {
        if (Output is null || LiveChild is null)
        {
            return;
        }

        Output.Transform.Position = LiveChild.Transform.Position;
        Output.Transform.Rotation = LiveChild.Transform.Rotation;
        Output.FieldOfView = LiveChild.FieldOfView;
        IsBlending = false;
    }
}
