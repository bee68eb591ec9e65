using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Office;

/// <summary>
/// Lives and dies with the game scene and tells the surviving event manager when its game starts and ends,
/// so the checks follow this game's calendar and nothing pending outlives the game.
/// </summary>
public sealed class EventSceneLink : Component
{
    protected override void OnStart() => Singleton.Live(EventManager.Instance)?.JoinGame(TimeController.Instance);

    protected override void OnDestroyed() => Singleton.Live(EventManager.Instance)?.LeaveGame();
}
