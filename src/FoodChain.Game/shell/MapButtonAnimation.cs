using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Shell;

/// <summary>Plays a map button's attention animation each time the button is shown.</summary>
public sealed class MapButtonAnimation : Component
{
    public Animator? animator;

    protected override void OnWake() => animator = Object.GetComponent<Animator>();

    protected override void OnEnabled() => animator?.SetTrigger(AnimatorParameters.PlayFirst);
}
