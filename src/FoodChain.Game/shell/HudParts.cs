using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Shell;

/// <summary>What the HUD builder made, for the area builders that add their panels and wire its buttons.</summary>
/// <param name="Hud">The main canvas's stretched HUD group: the parent of every area's panels.</param>
/// <param name="MapPanel">The map panel, whose buttons the tutorial reveals.</param>
/// <param name="Flights">The icons that fly to the counters; bought meat's and feed's starts are the kitchen's and the barn's to set.</param>
public sealed record HudParts(SceneObject Hud, SceneObject MapPanel, HudParts.ContextButtons Context, MoneyAnimation Flights, Button SpeedUpTimeButton)
{
    /// <summary>The context bar's buttons that other areas' builders wire: what each opens, and the lots that sell their area.</summary>
    public sealed record ContextButtons(Button Barn, Button Farm, Button Manager);
}
