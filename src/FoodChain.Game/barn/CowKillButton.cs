using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Barn;

/// <summary>
/// The sign over a tapped cow: pressing it kicks the cow out of the barn. It rests on the cow's back, a little
/// towards the barn camera, so that the camera sees it on its own cow rather than up over the cow in the stall
/// behind, and the cow's lower body stays free to tap.
/// </summary>
public sealed class CowKillButton : Component
{
    /// <summary>Towards the camera (the barn's -z), in a grown cow's units.</summary>
    public const float TowardCamera = 0.6f;

    public CowInBarn? cow;
    public float plateHalfHeight = 0.36f;

    protected override void OnTapped() => cow?.OnKickCowButtonClick();

    // The cow grows and shrinks; its sign stays one readable size, its lower edge on the cow's back.
    protected override void OnFrame()
    {
        if (Object.Parent is not { } owner || owner.Transform.LocalScale.X <= 0.01f)
        {
            return;
        }

        float scale = owner.Transform.LocalScale.X;
        Transform.LocalScale = new Vector3(1f / scale);
        var inBarn = new Vector3(0, CowTemplate.BackHeight + (plateHalfHeight / scale), -TowardCamera);
        Transform.LocalPosition = Vector3.Transform(inBarn, Quaternion.Inverse(CowTemplate.Facing));
    }
}
