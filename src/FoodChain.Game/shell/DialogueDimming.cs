using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>
/// Darkens the whole game behind the dialogue panel, as far as the panel has popped open: a shade of its own,
/// so that it neither turns nor grows with the panel's pop-in.
/// </summary>
public sealed class DialogueDimming : Component
{
    public const float Strength = 0.55f;

    public SceneObject? panel;
    public Image? shade;

    protected override void OnFrame()
    {
        if (shade is null)
        {
            return;
        }

        float open = panel is { ActiveInHierarchy: true } shown ? Math.Clamp(shown.Transform.LocalScale.X, 0f, 1f) : 0f;
        shade.Color = shade.Color.WithAlpha(Strength * open);
    }
}
