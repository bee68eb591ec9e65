using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Barn;

/// <summary>The sign over a tapped cow: pressing it kicks the cow out of the barn.</summary>
public sealed class CowKillButton : Component
{
    public CowInBarn? cow;

    protected override void OnTapped() => cow?.OnKickCowButtonClick();

    // The cow grows and shrinks; its sign stays one readable size.
    protected override void OnFrame()
    {
        if (Object.Parent is { } owner && owner.Transform.LocalScale.X > 0.01f)
        {
            Transform.LocalScale = new Vector3(1f / owner.Transform.LocalScale.X);
        }
    }
}
