using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Shell;

/// <summary>What the HUD builder made, for the area builders that add their panels and wire its buttons.</summary>
/// <param name="Hud">The main canvas's stretched HUD group: the parent of every area's panels.</param>
/// <param name="Flights">The icons that fly to the counters; bought meat's start is the kitchen's to set.</param>
/// <param name="FeedIconStart">Where bought feed icons start.</param>
public sealed record HudParts(
    SceneObject Canvas, SceneObject Hud, HudParts.MapButtons Map, HudParts.ContextButtons Context,
    MoneyAnimation Flights, SceneObject FeedIconStart, Button SpeedUpTimeButton)
{
    /// <summary>The map panel's buttons, one per area; all but the restaurant's hidden until the tutorial shows them.</summary>
    public sealed record MapButtons(SceneObject Panel, Button Restaurant, Button Barn, Button Farm, Button Office, GameTutorialManager Tutorial);

    /// <summary>The context bar: one button per area, the shown area's on screen. The areas' builders wire what theirs open.</summary>
    public sealed record ContextButtons(ControlButtonsManager Bar, Button Chef, Button Barn, Button Farm, Button Manager);
}
