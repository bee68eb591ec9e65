using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>
/// Poses a UI element from its animator: when the named state plays or the named trigger is set, the element
/// pops from a smaller scale back to its own. Runs on real time, so it also plays while the game is paused.
/// </summary>
public sealed class UiPopAnimation : Component
{
    public Animator? animator;
    public string? stateName;
    public string? triggerName;
    public float startScale = 0.6f;
    public float duration = 0.4f;

    private Animator? subscribed;
    private Tween? pop;

    protected override void OnEnabled()
    {
        subscribed = animator;
        if (subscribed is null)
        {
            return;
        }

        subscribed.StatePlayed += OnStatePlayed;
        subscribed.TriggerSet += OnTriggerSet;
        if (triggerName is not null && subscribed.ConsumeTrigger(triggerName))
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        pop?.Kill();
        pop = null;
        Transform.LocalScale = Vector3.One;
        if (subscribed is not null)
        {
            subscribed.StatePlayed -= OnStatePlayed;
            subscribed.TriggerSet -= OnTriggerSet;
            subscribed = null;
        }
    }

    private void OnStatePlayed(string state)
    {
        if (state == stateName)
        {
            Play();
        }
    }

    private void OnTriggerSet(string trigger)
    {
        if (trigger == triggerName && animator!.ConsumeTrigger(trigger))
        {
            Play();
        }
    }

    private void Play()
    {
        if (!Object.ActiveInHierarchy)
        {
            return;
        }

        pop?.Kill();
        Transform.LocalScale = new Vector3(startScale, startScale, 1f);
        pop = Tween.Scale(Transform, Vector3.One, duration).SetEase(Ease.OutBack).SetUnscaled();
    }
}
