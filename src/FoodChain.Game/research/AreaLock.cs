using FoodChain.Engine;

namespace FoodChain.Game.Research;

/// <summary>Keeps an area's context button out of use until the area is bought: its panel acts on what the area holds.</summary>
public sealed class AreaLock : Component
{
    public Button? button;
    public SceneObject? place;

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh() => button?.Interactable = place is { ActiveSelf: true };
}
