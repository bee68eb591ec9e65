using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Barn;

/// <summary>
/// Plays a barn cow's animator triggers as motions the player can read: sick (pale green, swaying), crazy
/// (bucking), cut (led off, vanishing), dead (falls over and lies still) and kick (kicked out through the barn
/// door, raising <see cref="CowInBarn.KickCownEnd"/> at its end). Also gives each cow its coat.
/// </summary>
public sealed class CowAnimation : Component
{
    public const string KickState = AnimatorParameters.CowKick;
    public const string CutState = AnimatorParameters.CowCut;
    public const string DeadState = AnimatorParameters.CowDead;

    /// <summary>Length of the kick-out; its end event comes after the sick cow's 3.98 s sound wait.</summary>
    public const float KickSeconds = 4.6f;
    public const float CutSeconds = 1.6f;
    public const float FallSeconds = 0.7f;
    private const float KickRearSeconds = 0.5f;
    private const float KickFadeSeconds = 0.4f;
    private const float CutFadeSeconds = 0.6f;
    private const float CutTurnSeconds = 0.4f;
    private const float TintSeconds = 1.2f;
    private const float BuckPeriod = 1.4f;
    private const float BuckSeconds = 0.55f;
    private const float HopHeight = 0.35f;
    private const float MealSeconds = 2f;

    private static readonly Color SickGreen = new(0.62f, 0.82f, 0.55f);

    // Coats: the body's colour and its patches' colour.
    private static readonly (Color Main, Color Patch)[] Coats =
    [
        (new Color(0.96f, 0.96f, 0.94f), new Color(0.12f, 0.12f, 0.13f)),
        (new Color(0.58f, 0.36f, 0.20f), new Color(0.95f, 0.93f, 0.88f)),
        (new Color(0.16f, 0.15f, 0.15f), new Color(0.94f, 0.94f, 0.92f)),
        (new Color(0.74f, 0.52f, 0.30f), new Color(0.58f, 0.36f, 0.20f)),
        (new Color(0.95f, 0.92f, 0.85f), new Color(0.55f, 0.30f, 0.18f)),
    ];

    public CowInBarn? cow;

    /// <summary>The part that moves; the cow's own object keeps its stall place, scale and collider.</summary>
    public SceneObject? model;

    /// <summary>The cow's figure, whose coat and markings slots this paints.</summary>
    public FigureRenderer? figure;

    /// <summary>Where a kicked cow leaves the barn.</summary>
    public SceneObject? barnDoor;

    private Animator? animator;
    private Color coatColor;
    private Color patchColor;
    private float time;
    private float sickTime = -1f;
    private float crazyTime = -1f;
    private float leaveTime;
    private string? leaving;
    private Vector3 kickStart;
    private double lastFullness = double.NaN;
    private float eating;

    /// <summary>The index of the cow's coat in the coat table.</summary>
    public int CoatIndex { get; private set; }

    public bool IsSickLooking => sickTime >= 0f;

    public bool IsBucking => crazyTime >= 0f;

    /// <summary>The leaving motion being played (kick, cut or dead), or null.</summary>
    public string? Leaving => leaving;

    protected override void OnWake()
    {
        animator = GetComponent<Animator>();
        cow ??= GetComponent<CowInBarn>();
        CoatIndex = GameRandom.Range(0, Coats.Length);
        (coatColor, patchColor) = Coats[CoatIndex];
        figure?.SetColor(AnimalFigure.Coat, coatColor);
        figure?.SetColor(AnimalFigure.Markings, patchColor);
        animator?.AddEvent(KickState, KickSeconds, KickEnd);
    }

    protected override void OnFrame()
    {
        if (animator is null || model is null)
        {
            return;
        }

        float dt = GameTime.Delta;
        time += dt;
        TakeTriggers(animator);
        ShowMeal(animator, dt);
        var pose = model.Transform;
        if (leaving is null)
        {
            pose.LocalPosition = Vector3.Zero;
            pose.LocalRotation = Living();
        }
        else
        {
            leaveTime += dt;
            Leave(pose);
        }

        Tint();
    }

    private void TakeTriggers(Animator a)
    {
        if (a.ConsumeTrigger(CowInBarn.SickTrigger) && sickTime < 0f)
        {
            sickTime = 0f;
        }

        if (a.ConsumeTrigger(CowInBarn.CrazyTrigger) && crazyTime < 0f)
        {
            crazyTime = 0f;
        }

        // The kick-out wins over any other way out: nothing cuts its end event short.
        if (a.ConsumeTrigger(CowInBarn.KickTrigger) && leaving != KickState)
        {
            kickStart = model!.Transform.Position;
            Begin(a, KickState);
        }

        if (a.ConsumeTrigger(CowInBarn.CutTrigger) && leaving is null)
        {
            Begin(a, CutState);
        }

        if (a.ConsumeTrigger(CowInBarn.DeadTrigger) && leaving is null)
        {
            Begin(a, DeadState);
        }
    }

    // A meal shows as the head down in the trough for a moment.
    private void ShowMeal(Animator a, float dt)
    {
        double fullness = cow?.EatenFood ?? 0;
        if (fullness > lastFullness && leaving is null)
        {
            eating = MealSeconds;
        }

        lastFullness = fullness;
        eating = MathF.Max(0f, eating - dt);
        a.SetBool(AnimatorParameters.IsCooking, eating > 0f);
    }

    private void Begin(Animator a, string state)
    {
        leaving = state;
        leaveTime = 0f;
        a.Play(state);

        // Led off or kicked out, the cow walks; fallen, it lies still.
        a.SetBool(AnimatorParameters.IsWalking, state != DeadState);
    }

    private Quaternion Living()
    {
        float dt = GameTime.Delta;
        if (sickTime >= 0f)
        {
            sickTime += dt;
        }

        float roll = sickTime >= 0f ? MathF.Sin(time * 2.6f) * 0.1f : 0f;
        float pitch = 0f;
        if (crazyTime >= 0f)
        {
            crazyTime += dt;
            float b = crazyTime % BuckPeriod;
            if (b < BuckSeconds)
            {
                // Front down, hind legs up, then back: a buck.
                float s = MathF.Sin(b / BuckSeconds * MathF.PI);
                pitch = s * 0.45f;
                model!.Transform.LocalPosition = new Vector3(0f, s * HopHeight, 0f);
            }
        }

        return Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll);
    }

    private void Leave(Transform pose)
    {
        switch (leaving)
        {
            case KickState:
                Kick(pose);
                break;
            case CutState:
                {
                    // Turned round and led out of the stall, then gone.
                    float turn = MathUtil.Clamp01(leaveTime / CutTurnSeconds);
                    float walk = MathUtil.Clamp01((leaveTime - CutTurnSeconds) / (CutSeconds - CutTurnSeconds));
                    pose.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * turn);
                    pose.LocalPosition = new Vector3(0f, 0f, -1.6f * walk);
                    float fade = MathUtil.Clamp01((CutSeconds - leaveTime) / CutFadeSeconds);
                    pose.LocalScale = new Vector3(fade);
                    break;
                }

            case DeadState:
                {
                    float t = MathUtil.Clamp01(leaveTime / FallSeconds);
                    float fall = t * t * MathF.PI / 2f;
                    pose.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, fall);
                    pose.LocalPosition = new Vector3(0f, -0.25f * t, 0f);
                    break;
                }
        }
    }

    private void Kick(Transform pose)
    {
        float t = leaveTime;
        if (t < KickRearSeconds)
        {
            // The kick lands: the cow jolts up and forward.
            float s = MathF.Sin(t / KickRearSeconds * MathF.PI);
            pose.LocalPosition = new Vector3(0f, s * 0.5f, 0f);
            pose.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -s * 0.5f);
            return;
        }

        // Out of the stall into the aisle, then down the aisle and out of the door.
        var door = barnDoor?.Transform.Position ?? kickStart;
        var aisle = new Vector3(door.X, kickStart.Y, kickStart.Z);
        float first = Vector3.Distance(kickStart, aisle);
        float total = first + Vector3.Distance(aisle, door);
        float run = MathUtil.Clamp01((t - KickRearSeconds) / (KickSeconds - KickRearSeconds - KickFadeSeconds)) * total;
        var (from, to) = run < first ? (kickStart, aisle) : (aisle, door);
        float leg = run < first ? (first > 0f ? run / first : 1f) : (total > first ? (run - first) / (total - first) : 1f);
        float hop = MathF.Abs(MathF.Sin(t * 9f)) * HopHeight;
        pose.Position = Vector3.Lerp(from, to, leg) + new Vector3(0f, hop, 0f);
        var heading = to - from;
        heading.Y = 0f;
        if (heading.LengthSquared() > 0.001f)
        {
            pose.Rotation = MathUtil.LookRotation(heading, Vector3.UnitY);
        }

        float fade = MathUtil.Clamp01((KickSeconds - t) / KickFadeSeconds);
        pose.LocalScale = new Vector3(fade);
    }

    private void Tint()
    {
        if (sickTime < 0f || figure is null)
        {
            return;
        }

        float t = MathUtil.Clamp01(sickTime / TintSeconds) * 0.75f;
        figure.SetColor(AnimalFigure.Coat, Pale(coatColor, t));
        figure.SetColor(AnimalFigure.Markings, Pale(patchColor, t));
    }

    private static Color Pale(Color c, float t) => new(
        MathUtil.Lerp(c.R, SickGreen.R, t),
        MathUtil.Lerp(c.G, SickGreen.G, t),
        MathUtil.Lerp(c.B, SickGreen.B, t));

    private void KickEnd() => cow?.KickCownEnd();
}
